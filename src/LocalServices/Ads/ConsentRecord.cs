using System.Text.Json.Nodes;
using Homeday.Engine.Platform;
using Homeday.LocalServices.Support;

namespace Homeday.LocalServices.Ads;

/// <summary>
/// The player's consent as kept in consent.json. No file (the first run) means consent is
/// required and the form is available; a malformed file is logged and read the same way.
/// </summary>
internal sealed record ConsentRecord(ConsentStatus Status, bool FormAvailable, bool? Agreed)
{
    public static ConsentRecord FirstRun { get; } = new(ConsentStatus.Required, true, null);

    public static ConsentRecord Read(DataFile file, GameLog log)
    {
        var root = file.ReadObject();
        if (root is null)
        {
            return FirstRun;
        }

        try
        {
            var status = Enum.TryParse<ConsentStatus>(root["status"]?.GetValue<string>(), ignoreCase: true, out var parsed)
                && parsed != ConsentStatus.Unknown ? parsed : ConsentStatus.Required;
            return new ConsentRecord(status, root["formAvailable"]?.GetValue<bool>() ?? true, root["agreed"]?.GetValue<bool>());
        }
        catch (Exception e) when (e is InvalidOperationException or FormatException)
        {
            log.Warning($"{file.Name} holds values of the wrong type; consent will be asked again.");
            return FirstRun;
        }
    }

    public void Write(DataFile file) => file.Write(new JsonObject
    {
        ["status"] = Status.ToString().ToLowerInvariant(),
        ["formAvailable"] = FormAvailable,
        ["agreed"] = Agreed,
    });
}
