namespace Homeday.Engine.Storage;

/// <summary>
/// A running game's hold on its data directory: an operating-system lock on one file in it, let go
/// when the game ends or dies. Two copies writing one directory would overwrite each other's
/// saves, so the second copy finds the lock taken and does not start.
/// </summary>
public sealed class DataDirectoryLock : IDisposable
{
    public const string FileName = "homeday.lock";

    private readonly FileStream handle;

    private DataDirectoryLock(FileStream handle) => this.handle = handle;

    /// <summary>
    /// Takes the lock. Null with <paramref name="heldByAnother"/> set when another copy holds it;
    /// null without when the directory cannot be used at all (the world reports that itself).
    /// </summary>
    public static DataDirectoryLock? TryTake(string directory, out bool heldByAnother)
    {
        heldByAnother = false;
        var path = Path.Combine(directory, FileName);
        try
        {
            Directory.CreateDirectory(directory);
            // Read access is enough for the lock and works on a read-only disk that has the file already.
            return new DataDirectoryLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException) when (File.Exists(path))
        {
            heldByAnother = true;
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return null;
        }
    }

    public void Dispose() => handle.Dispose();
}
