namespace Homeday.Engine.Storage;

/// <summary>
/// A running game's hold on its data directory: an operating-system lock on one file in it, let go
/// when the world is disposed or the process dies. Two worlds writing one directory would overwrite
/// each other's saves, so only the holder writes. The file is opened so that nothing placed at its
/// name can defeat it: a symlink is not followed, a FIFO does not block, and anything that is not a
/// regular file is moved aside before the lock is taken.
/// </summary>
public sealed class DataDirectoryLock : IDisposable
{
    public const string FileName = "homeday.lock";

    private readonly FileStream handle;

    private DataDirectoryLock(FileStream handle) => this.handle = handle;

    /// <summary>
    /// Takes the lock. Null with <paramref name="heldByAnother"/> set when another world or copy
    /// holds it; null without when the directory cannot be used at all (the world reports that itself).
    /// </summary>
    /// <param name="movedAside">The one line to log when something other than a lock file was moved out of the way.</param>
    public static DataDirectoryLock? TryTake(string directory, out bool heldByAnother, out string? movedAside)
    {
        heldByAnother = false;
        movedAside = null;
        var path = Path.Combine(directory, FileName);
        try
        {
            Directory.CreateDirectory(directory);
            var stream = RegularFile.Open(path, RegularFileAccess.Lock);
            if (stream is null)
            {
                var moved = RegularFile.TryMoveAside(path, "moved", out var movedTo);
                movedAside = $"'{path}' is not a regular file; {movedTo}.";
                stream = moved ? RegularFile.Open(path, RegularFileAccess.Lock) : null;
                if (stream is null)
                {
                    return null;
                }
            }

            if (!TryLock(stream, path))
            {
                stream.Dispose();
                heldByAnother = true;
                return null;
            }

            return new DataDirectoryLock(stream);
        }
        catch (IOException) when (OperatingSystem.IsWindows() && File.Exists(path))
        {
            // Windows refuses a second handle on a file opened for no sharing: the lock is held.
            heldByAnother = true;
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return null;
        }
    }

    /// <summary>
    /// Whether a live copy holds the directory, asked before a window opens and without taking the
    /// lock or changing anything; what is not a lock file counts as free (the world clears it).
    /// </summary>
    public static bool IsHeldByAnother(string directory)
    {
        var path = Path.Combine(directory, FileName);
        try
        {
            if (!File.Exists(path) || RegularFile.IsNotRegular(path))
            {
                return false;
            }

            using var stream = RegularFile.Open(path, RegularFileAccess.Read);
            return stream is not null && !TryLock(stream, path);
        }
        catch (IOException) when (OperatingSystem.IsWindows())
        {
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    public void Dispose() => handle.Dispose();

    /// <summary>Windows locks at the open (no sharing); elsewhere the lock is taken on the open file.</summary>
    private static bool TryLock(FileStream stream, string path) => OperatingSystem.IsWindows() || UnixFile.TryLock(stream, path);
}
