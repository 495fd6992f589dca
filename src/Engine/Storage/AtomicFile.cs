using System.Runtime.InteropServices;

namespace Homeday.Engine.Storage;

/// <summary>
/// Replaces a file so that a crash or a power cut at any moment leaves the old or the new one,
/// never a torn one: the content goes to a temporary file of this writer's own, is flushed to
/// disk, renamed over the file, and then the directory is flushed so the rename itself lasts.
/// </summary>
public static class AtomicFile
{
    private const int ReadOnly = 0;

    /// <summary>A temporary name next to the file, unique to one writer: two writers never share (and truncate) one.</summary>
    public static string UniqueTempPath(string path) => $"{path}.{Guid.NewGuid():N}.tmp";

    /// <summary>
    /// Removes temporary files that writers killed mid-write left behind. Only for the one game
    /// holding the directory's lock: another writer's file in use would go too.
    /// </summary>
    public static void DeleteLeftovers(string directory)
    {
        try
        {
            foreach (var file in Directory.EnumerateFiles(directory, "*.tmp"))
            {
                if (IsUniqueTempName(Path.GetFileName(file)))
                {
                    File.Delete(file);
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Left for the next start; they are only clutter.
        }
    }

    /// <summary>Writes through the temporary file and renames it over the file, keeping the old one as the backup when asked.</summary>
    public static void Write(string path, string tempPath, Action<Stream> write, string? backupPath = null)
    {
        // Unbuffered: callers serialise into their own buffers, a second copy would only allocate.
        using (var stream = new FileStream(tempPath, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            write(stream);
            stream.Flush(flushToDisk: true);
        }

        if (backupPath is not null && File.Exists(path))
        {
            // Renames over the file in one step after linking the old file as the backup.
            File.Replace(tempPath, path, backupPath, ignoreMetadataErrors: true);
        }
        else
        {
            File.Move(tempPath, path, overwrite: true);
        }

        var directory = Path.GetDirectoryName(path);
        FlushDirectory(string.IsNullOrEmpty(directory) ? "." : directory);
    }

    /// <summary>
    /// Makes renames in the directory durable. A rename lives in the directory, not in the file,
    /// so until the directory is flushed a power cut may bring the old name back. True when flushed
    /// (or when the system journals renames itself, as Windows does).
    /// </summary>
    public static bool FlushDirectory(string directory)
    {
        if (OperatingSystem.IsWindows())
        {
            return true;
        }

        var handle = open(directory, ReadOnly);
        if (handle < 0)
        {
            return false;
        }

        var flushed = fsync(handle) == 0;
        _ = close(handle);
        return flushed;
    }

    /// <summary>"name.&lt;32 hex digits&gt;.tmp", as <see cref="UniqueTempPath"/> makes them.</summary>
    private static bool IsUniqueTempName(string name)
    {
        const int hexDigits = 32;
        if (!name.EndsWith(".tmp", StringComparison.Ordinal))
        {
            return false;
        }

        var stem = name.AsSpan(0, name.Length - ".tmp".Length);
        var dot = stem.LastIndexOf('.');
        return dot > 0 && stem.Length - dot - 1 == hexDigits && !stem[(dot + 1)..].ContainsAnyExcept("0123456789abcdef");
    }

    // .NET opens no directories as streams, so the directory is flushed through the C library.
    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int handle);

    [DllImport("libc")]
    private static extern int close(int handle);
}
