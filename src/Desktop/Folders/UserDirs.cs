namespace Homeday.Desktop.Folders;

/// <summary>
/// Reads the pictures folder out of a user-dirs.dirs file without running it: the file is shell
/// syntax, but only its two documented forms are taken, <c>XDG_PICTURES_DIR="$HOME/sub/dir"</c> and
/// <c>XDG_PICTURES_DIR="/absolute/dir"</c>. Anything else (other variables, commands, "..") is ignored.
/// </summary>
public static class UserDirs
{
    private const string Key = "XDG_PICTURES_DIR=";
    private const string HomePrefix = "$HOME";

    /// <summary>The pictures folder the file names, or null.</summary>
    public static string? Pictures(string? text, string? home)
    {
        if (text is null)
        {
            return null;
        }

        string? found = null;
        foreach (var raw in text.Split('\n'))
        {
            var line = raw.Trim();
            if (!line.StartsWith(Key, StringComparison.Ordinal))
            {
                continue;
            }

            var value = line[Key.Length..];
            if (value.Length < 2 || value[0] != '"' || value[^1] != '"')
            {
                continue;
            }

            // The last assignment wins, as it would in the shell.
            found = Resolve(value[1..^1], home);
        }

        return found;
    }

    private static string? Resolve(string value, string? home)
    {
        if (value.Contains('"') || value.Contains('`') || value.Contains('\\') || value.Any(char.IsControl)
            || value.Split('/').Any(part => part == ".."))
        {
            return null;
        }

        if (value.StartsWith(HomePrefix, StringComparison.Ordinal))
        {
            var rest = value[HomePrefix.Length..];
            if (home is null || (rest.Length > 0 && rest[0] != '/') || rest.Contains('$'))
            {
                return null;
            }

            // "$HOME/" alone means the home itself, which the XDG rules take as "no such folder".
            var sub = rest.Trim('/');
            return sub.Length == 0 ? null : home.TrimEnd('/') + "/" + sub;
        }

        return value.StartsWith('/') && !value.Contains('$') ? value : null;
    }
}
