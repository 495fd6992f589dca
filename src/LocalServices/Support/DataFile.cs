using System.Text.Json;
using System.Text.Json.Nodes;
using Homeday.Engine.Platform;

namespace Homeday.LocalServices.Support;

/// <summary>
/// One JSON file of a client in the data directory (or none, in memory). Reads never throw; writes
/// go to a temporary file that replaces the old one, so a crash leaves the old or the new file.
/// </summary>
internal sealed class DataFile(string? path, GameLog log)
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    public string Name => path is null ? "(memory)" : Path.GetFileName(path);

    public bool Exists => path is not null && File.Exists(path);

    /// <summary>The file's JSON object; null when absent, unreadable or not an object (the last two logged).</summary>
    public JsonObject? ReadObject()
    {
        if (!Exists)
        {
            return null;
        }

        try
        {
            if (JsonNode.Parse(File.ReadAllText(path!)) is JsonObject root)
            {
                return root;
            }

            log.Warning($"{Name} is not a JSON object; ignoring it.");
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            log.Warning($"{Name} could not be read ({e.Message}); ignoring it.");
        }

        return null;
    }

    public void Write(JsonNode content)
    {
        if (path is null)
        {
            return;
        }

        var temp = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(temp, content.ToJsonString(Indented));
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"{Name} could not be written ({e.Message}); the change is kept in memory only.");
        }
    }

    /// <summary>Appends one line; false when the file cannot be written.</summary>
    public bool AppendLine(string line)
    {
        if (path is null)
        {
            return true;
        }

        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.AppendAllText(path, line + "\n");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"{Name} could not be written ({e.Message}); further lines are kept in memory only.");
            return false;
        }
    }
}
