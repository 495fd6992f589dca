namespace Homeday.Engine.Storage;

/// <summary>
/// Opens the game's files only when they are what they should be, a regular file: a symlink placed
/// in the data directory is not written or locked through (appending through it would grow a file
/// elsewhere; reading through one changes nothing), a FIFO never blocks the start, and a directory
/// is not mistaken for a missing file.
/// </summary>
public static class RegularFile
{
    /// <summary>The open stream; null when something other than a regular file is at the path. Other failures throw as FileStream does.</summary>
    public static FileStream? Open(string path, RegularFileAccess access)
    {
        if (!OperatingSystem.IsWindows())
        {
            return UnixFile.OpenRegular(path, access);
        }

        // Windows has no FIFOs in the file system; links and directories are told apart before the open.
        if (Directory.Exists(path) || (access != RegularFileAccess.Read && new FileInfo(path).LinkTarget is not null))
        {
            return null;
        }

        return access switch
        {
            RegularFileAccess.Read => new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite),
            RegularFileAccess.Append => new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite),
            _ => new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None),
        };
    }

    /// <summary>Something is at the path and it is not a regular file; a symlink, dangling or not, counts as not one.</summary>
    public static bool IsNotRegular(string path)
    {
        var info = new FileInfo(path);
        if (info.LinkTarget is not null || Directory.Exists(path))
        {
            return true;
        }

        if (!info.Exists || OperatingSystem.IsWindows())
        {
            return false;
        }

        try
        {
            using var stream = UnixFile.OpenRegular(path, RegularFileAccess.Read);
            return stream is null;
        }
        catch (IOException)
        {
            // A regular file this user may not read: its kind is not the problem.
            return false;
        }
    }

    /// <summary>
    /// Renames what is at the path to "&lt;path&gt;.&lt;label&gt;-&lt;UTC time&gt;", a link as the link
    /// itself and a directory with its contents, so nothing the player put there is lost. Says where
    /// it went, or why it could not be moved.
    /// </summary>
    public static bool TryMoveAside(string path, string label, out string description)
    {
        var aside = $"{path}.{label}-{DateTime.UtcNow:yyyyMMdd'T'HHmmssfff'Z'}";
        try
        {
            if (Directory.Exists(path) && new FileInfo(path).LinkTarget is null)
            {
                Directory.Move(path, aside);
            }
            else
            {
                File.Move(path, aside);
            }

            description = $"moved to '{aside}'";
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            description = $"could not move it aside ({e.Message})";
            return false;
        }
    }
}
