namespace Homeday.Engine.Storage;

/// <summary>Whether a data directory can be made and written, tried once at start so a bad one is reported once.</summary>
public static class DataDirectoryCheck
{
    /// <summary>Creates the directory if needed and writes (then removes) a small file in it; false with the reason otherwise.</summary>
    public static bool IsWritable(string directory, out string problem)
    {
        try
        {
            Directory.CreateDirectory(directory);
            // Named as a writer's temporary file, so the lock holder clears it if a kill left it behind.
            var probe = AtomicFile.UniqueTempPath(Path.Combine(directory, ".write-check"));
            using (new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose))
            {
            }

            problem = string.Empty;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            problem = e.Message;
            return false;
        }
    }
}
