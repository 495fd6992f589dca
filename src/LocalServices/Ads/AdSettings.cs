/*
 * Turns ads.json into the outcome of a rewarded ad load. LocalAdNetwork calls Read inside each
 * load that has a usable unit id, then switches on Fill. A missing file, unknown fill or wrongly
 * typed value ends in Default, so the load still gets settings.
 */
using Homeday.Engine.Platform;
using Homeday.LocalServices.Support;

namespace Homeday.LocalServices.Ads;

/// <summary>
/// The ad stand-in's fill and failure settings from ads.json, e.g.
/// {"fill":"nofill"} or {"fill":"error","errorMessage":"Network error."}. Absent: every load fills.
/// </summary>
internal sealed record AdSettings(AdFill Fill, string ErrorMessage)
{
    private const string DefaultErrorMessage = "Internal error.";

    public static AdSettings Default { get; } = new(AdFill.Fill, DefaultErrorMessage);

    /// <summary>Reads the file; anything malformed logs one line and gives the default.</summary>
    public static AdSettings Read(DataFile file, GameLog log)
    {
        if (!file.Exists)
        {
            return Default;
        }

        var root = file.ReadObject();
        if (root is null)
        {
            return Default;
        }

        try
        {
            // A missing key or a JSON null takes the default, while a number or object makes
            // GetValue throw and lands in the catch below.
            var fillText = root["fill"]?.GetValue<string>() ?? "fill";
            var message = root["errorMessage"]?.GetValue<string>() ?? DefaultErrorMessage;
            if (!TryParseFill(fillText, out var fill))
            {
                log.Warning($"{file.Name}: unknown fill \"{fillText}\" (fill, nofill, error or empty); every load fills.");
                return Default;
            }

            return new AdSettings(fill, message);
        }
        catch (Exception e) when (e is InvalidOperationException or FormatException)
        {
            log.Warning($"{file.Name}: fill and errorMessage must be strings; every load fills.");
            return Default;
        }
    }

    private static bool TryParseFill(string text, out AdFill fill)
    {
        // Case is ignored, so "NoFill" matches. Other text, such as "none", becomes -1, which
        // IsDefined rejects as long as AdFill has no member of that value.
        fill = text.ToLowerInvariant() switch
        {
            "fill" => AdFill.Fill,
            "nofill" => AdFill.NoFill,
            "error" => AdFill.Error,
            "empty" => AdFill.Empty,
            _ => (AdFill)(-1),
        };
        return Enum.IsDefined(fill);
    }
}
