using System.Text.Json;
using Homeday.Engine.Platform;

namespace Homeday.Engine.Storage;

/// <summary>
/// The persistent key-value store: ints, floats and strings in save.json in the data directory.
/// Every change is applied in memory at once and written through atomically (a temporary file of
/// this store's own, flushed to disk, renamed over save.json, the previous file kept as
/// save.json.bak, the directory flushed), so a crash or a power cut at any moment leaves either
/// the old or the new file, never a torn one. A file that cannot be read is moved aside and the
/// store starts from the backup or from defaults; a directory that cannot be written keeps the
/// game running on the in-memory values.
/// </summary>
public sealed class SaveStore
{
    public const string FileName = "save.json";

    private readonly GameLog log;
    private readonly string? path;
    private readonly string? tempPath;
    private readonly string? backupPath;
    private readonly WriteFailures failures;
    private readonly Action<Stream> writeData;
    private readonly bool readOnly;
    private SaveData data = new();
    private bool dirty;

    /// <param name="dataDirectory">Where save.json lives; null keeps the store in memory only.</param>
    /// <param name="writable">False when the directory is known not to take writes (and has been reported): values are read and kept in memory; writes are still tried and land once the directory takes them.</param>
    /// <param name="readOnly">True when another world holds the directory: values are read and kept in memory, and nothing there is ever written or moved.</param>
    public SaveStore(string? dataDirectory, GameLog log, bool writable = true, bool readOnly = false)
    {
        this.log = log;
        this.readOnly = readOnly;
        writeData = stream => JsonSerializer.Serialize(stream, data, SaveDataJsonContext.Default.SaveData);
        if (dataDirectory is null)
        {
            failures = new WriteFailures(log, "Save file");
            return;
        }

        path = Path.Combine(dataDirectory, FileName);
        tempPath = AtomicFile.UniqueTempPath(path);
        backupPath = path + ".bak";
        failures = new WriteFailures(log, $"Save file '{path}'");
        if (!writable || readOnly)
        {
            failures.AlreadyReported();
            Read();
            return;
        }

        try
        {
            Directory.CreateDirectory(dataDirectory);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            ReportWriteFailure(e);
            return;
        }

        ClearBackupPlace();
        Read();
    }

    /// <summary>The file behind the store; null when it lives in memory only.</summary>
    public string? FilePath => path;

    /// <summary>Whether the values are reaching the file: failing from an unwritable directory at start or a full disk in play, until a write lands.</summary>
    public WriteFailures Writes => failures;

    /// <summary>This store's own temporary file, which each write renames over save.json.</summary>
    internal string? TempPath => tempPath;

    public int GetInt(string key, int defaultValue = 0) => data.Ints.TryGetValue(key, out var value) ? value : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) => data.Floats.TryGetValue(key, out var value) ? value : defaultValue;

    public string GetString(string key, string defaultValue = "") => data.Strings.TryGetValue(key, out var value) ? value : defaultValue;

    public bool HasKey(string key) => data.Ints.ContainsKey(key) || data.Floats.ContainsKey(key) || data.Strings.ContainsKey(key);

    public void SetInt(string key, int value) => Set(data.Ints, key, value, static (a, b) => a == b);

    /// <summary>Stores the exact bits: -0, NaN and the infinities come back as they went in.</summary>
    public void SetFloat(string key, float value) =>
        Set(data.Floats, key, value, static (a, b) => BitConverter.SingleToInt32Bits(a) == BitConverter.SingleToInt32Bits(b));

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Set(data.Strings, key, value, static (a, b) => string.Equals(a, b, StringComparison.Ordinal));
    }

    public void DeleteKey(string key)
    {
        if (RemoveEverywhere(key))
        {
            Changed();
        }
    }

    public void DeleteAll()
    {
        if (!HasAnyKey())
        {
            return;
        }

        data.Ints.Clear();
        data.Floats.Clear();
        data.Strings.Clear();
        Changed();
    }

    /// <summary>
    /// Writes anything an earlier write could not make durable. Every change is written at once
    /// anyway; this retries after a failure. True when the file holds every value.
    /// </summary>
    public bool Save() => path is not null && !readOnly && (!dirty || Commit());

    private void Set<T>(Dictionary<string, T> section, string key, T value, Func<T, T, bool> same)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (!dirty && section.TryGetValue(key, out var old) && same(old, value))
        {
            return;
        }

        RemoveEverywhere(key);
        section[key] = value;
        Changed();
    }

    private bool RemoveEverywhere(string key) => data.Ints.Remove(key) | data.Floats.Remove(key) | data.Strings.Remove(key);

    private void Changed()
    {
        if (path is null || readOnly)
        {
            return;
        }

        dirty = true;
        Commit();
    }

    private bool Commit()
    {
        try
        {
            AtomicFile.Write(path!, tempPath!, writeData, backupPath);
        }
        catch (Exception e) when ((e is IOException or UnauthorizedAccessException) && ClearBackupPlace())
        {
            // Something came into the backup's place during play; out of the way, the write is tried once more.
            return Commit();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            ReportWriteFailure(e);
            return false;
        }

        dirty = false;
        failures.Succeeded();
        return true;
    }

    private void ReportWriteFailure(Exception e) => failures.Failed(e, "values are kept in memory and written as soon as writing works again");

    /// <summary>
    /// Moves anything that is not a regular file (a directory, a link, a FIFO) out of the backup's
    /// place, where it would fail every write's backup step or block the reading of the backup.
    /// True when something was moved.
    /// </summary>
    private bool ClearBackupPlace()
    {
        if (!RegularFile.IsNotRegular(backupPath!) || !RegularFile.TryMoveAside(backupPath!, "corrupt", out var movedTo))
        {
            return false;
        }

        log.Warning($"Save backup '{backupPath}' is not a regular file; {movedTo}.");
        return true;
    }

    private void Read()
    {
        string problem;
        if (Directory.Exists(path))
        {
            // A directory in the file's place would fail every write; moved aside, saves work again.
            problem = "a directory, not a file";
        }
        else if (!File.Exists(path))
        {
            return;
        }
        else if (TryRead(path!, out var loaded, out problem))
        {
            data = loaded;
            return;
        }

        var movedTo = "left in place for the copy that holds the directory";
        var moved = !readOnly && RegularFile.TryMoveAside(path!, "corrupt", out movedTo);
        string outcome;
        if (!File.Exists(backupPath) || RegularFile.IsNotRegular(backupPath!))
        {
            outcome = "no backup, starting from defaults";
        }
        else if (TryRead(backupPath!, out var backup, out var backupProblem))
        {
            outcome = "starting from the backup";
            data = backup;
        }
        else
        {
            outcome = $"backup unreadable too ({backupProblem}), starting from defaults";
        }

        log.Error($"Save file '{path}' is unreadable ({problem}); {movedTo}; {outcome}.");
        if (moved && HasAnyKey())
        {
            // Put the recovered values back into save.json so the next launch finds them there.
            dirty = true;
            Commit();
        }
    }

    private bool HasAnyKey() => data.Ints.Count + data.Floats.Count + data.Strings.Count > 0;

    private static bool TryRead(string file, out SaveData loaded, out string problem)
    {
        loaded = new SaveData();
        try
        {
            // Opened so that a FIFO in the file's place cannot block the start.
            using var stream = RegularFile.Open(file, RegularFileAccess.Read);
            if (stream is null)
            {
                problem = "not a regular file";
                return false;
            }

            var read = JsonSerializer.Deserialize(stream, SaveDataJsonContext.Default.SaveData);
            if (read is null || !read.IsWellFormed())
            {
                problem = "not a save file";
                return false;
            }

            loaded = read;
            problem = string.Empty;
            return true;
        }
        catch (JsonException e)
        {
            problem = e.Message;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
        }

        return false;
    }
}
