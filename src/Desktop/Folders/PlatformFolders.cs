namespace Homeday.Desktop.Folders;

/// <summary>
/// Where the game keeps its data and its screenshots, by each system's convention:
/// <list type="bullet">
/// <item>Windows: %APPDATA%\Homeday; pictures in the user's Pictures folder.</item>
/// <item>macOS: ~/Library/Application Support/Homeday; pictures in ~/Pictures.</item>
/// <item>Linux: $XDG_DATA_HOME/homeday, else ~/.local/share/homeday; pictures in XDG_PICTURES_DIR
/// (the environment, else ~/.config/user-dirs.dirs), else ~/Pictures.</item>
/// </list>
/// A relative value in any of these variables is ignored, as the XDG rules say, and so is a home
/// directory that is missing or relative: nothing ever lands under the folder the game was started
/// from. With neither, there is no data directory (the game runs on memory) and screenshots go to
/// the data directory, or nowhere.
/// </summary>
public static class PlatformFolders
{
    public const string PicturesSubfolder = "Homeday";

    /// <summary>The data directory, or null when the system names no usable place.</summary>
    public static string? DataDirectory(SystemEnvironment system)
    {
        var p = system.Platform;
        var home = Absolute(p, system.Home);
        return p switch
        {
            HostPlatform.Windows => Under(p, Absolute(p, system.Variable("APPDATA")) ?? Under(p, home, "AppData", "Roaming"), "Homeday"),
            HostPlatform.MacOS => Under(p, home, "Library", "Application Support", "Homeday"),
            _ => Under(p, Absolute(p, system.Variable("XDG_DATA_HOME")) ?? Under(p, home, ".local", "share"), "homeday"),
        };
    }

    /// <summary>The folder F12 writes into: the pictures folder's Homeday/, else the data directory, else null.</summary>
    public static string? ScreenshotDirectory(SystemEnvironment system, string? dataDirectory) =>
        Under(system.Platform, PicturesDirectory(system), PicturesSubfolder) ?? dataDirectory;

    /// <summary>The user's pictures folder, or null without a home to find it in.</summary>
    public static string? PicturesDirectory(SystemEnvironment system)
    {
        var p = system.Platform;
        var home = Absolute(p, system.Home);
        switch (p)
        {
            case HostPlatform.Windows:
                return Under(p, Absolute(p, system.Variable("USERPROFILE")) ?? home, "Pictures");
            case HostPlatform.MacOS:
                return Under(p, home, "Pictures");
            default:
                if (Absolute(p, system.Variable("XDG_PICTURES_DIR")) is { } fromEnvironment)
                {
                    return fromEnvironment;
                }

                var config = Absolute(p, system.Variable("XDG_CONFIG_HOME")) ?? Under(p, home, ".config");
                var fromFile = config is null ? null : UserDirs.Pictures(system.ReadText(Under(p, config, "user-dirs.dirs")!), home);
                return fromFile ?? Under(p, home, "Pictures");
        }
    }

    /// <summary>
    /// The path when it is absolute by the platform's own rules (a drive or a share on Windows, a
    /// leading slash elsewhere), so the rules read the same whichever system runs the tests.
    /// </summary>
    private static string? Absolute(HostPlatform platform, string? path)
    {
        if (string.IsNullOrWhiteSpace(path) || path.Any(char.IsControl))
        {
            return null;
        }

        var absolute = platform == HostPlatform.Windows
            ? (path.Length >= 3 && char.IsAsciiLetter(path[0]) && path[1] == ':' && path[2] is '\\' or '/') || path.StartsWith(@"\\", StringComparison.Ordinal)
            : path[0] == '/';
        return absolute ? path : null;
    }

    private static string? Under(HostPlatform platform, string? root, params string[] parts)
    {
        if (root is null)
        {
            return null;
        }

        var separator = platform == HostPlatform.Windows ? '\\' : '/';
        return string.Join(separator, [root.TrimEnd('/', separator), .. parts]);
    }
}
