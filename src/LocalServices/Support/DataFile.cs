using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Homeday.Engine.Platform;
using Homeday.Engine.Storage;

namespace Homeday.LocalServices.Support;

/// <summary>
/// One JSON file of a client in the data directory (or none, in memory). Reads never throw; writes
/// replace the file atomically, so a crash leaves the old or the new file. Failed writes say so once
/// per run of failures, and once more when writing works again.
/// </summary>
internal sealed class DataFile
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private readonly string? path;
    private readonly string? tempPath;
    private readonly AppendFile? appended;
    private readonly GameLog log;
    private readonly WriteFailures failures;
    private readonly bool readOnly;

    /// <param name="writable">False when the directory's own line has reported it unwritable: failures stay quiet.</param>
    /// <param name="readOnly">True when another world holds the directory: the file is read and never written.</param>
    public DataFile(string? path, GameLog log, bool writable = true, bool readOnly = false)
    {
        this.path = path;
        this.readOnly = readOnly;
        this.log = log;
        tempPath = path is null ? null : AtomicFile.UniqueTempPath(path);
        appended = path is null ? null : new AppendFile(path);
        failures = new WriteFailures(log, Name);
        if (!writable)
        {
            failures.AlreadyReported();
        }
    }

    public string Name => path is null ? "(memory)" : Path.GetFileName(path);

    /// <summary>Something is at the path: the file, or wrongly a directory, which reading reports.</summary>
    public bool Exists => path is not null && Path.Exists(path);

    /// <summary>The file's JSON object; null when absent, unreadable or not an object (the last two logged).</summary>
    public JsonObject? ReadObject()
    {
        if (path is not null && Directory.Exists(path))
        {
            log.Warning($"{Name} is a directory, not a file; ignoring it.");
            return null;
        }

        if (!Exists)
        {
            return null;
        }

        try
        {
            // A FIFO or a device at the name would block the start or never end; only a regular file is read.
            using var stream = RegularFile.Open(path!, RegularFileAccess.Read);
            if (stream is null)
            {
                log.Warning($"{Name} is not a regular file; ignoring it.");
                return null;
            }

            if (JsonNode.Parse(stream) is JsonObject root)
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
        if (path is null || readOnly)
        {
            return;
        }

        var bytes = Encoding.UTF8.GetBytes(content.ToJsonString(Indented));
        Try(() => AtomicFile.Write(path, tempPath!, stream => stream.Write(bytes)), "the change is kept in memory only");
    }

    /// <summary>Appends lines; false when the file cannot be written (the caller keeps them to try again).</summary>
    public bool AppendLines(IReadOnlyList<string> lines)
    {
        if (path is null || readOnly)
        {
            return true;
        }

        var text = new StringBuilder();
        foreach (var line in lines)
        {
            text.Append(line).Append('\n');
        }

        var written = Try(() => appended!.Append(text.ToString()), "its lines are kept until writing works again");
        if (appended!.TakeNote() is { } note)
        {
            log.Warning(note);
        }

        return written;
    }

    private bool Try(Action write, string consequence)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            write();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            failures.Failed(e, consequence);
            return false;
        }

        failures.Succeeded();
        return true;
    }
}
