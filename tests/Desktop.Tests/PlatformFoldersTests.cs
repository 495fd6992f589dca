/*
 * Checks which data and screenshot folders PlatformFolders picks for a platform, a home and a set
 * of environment variables. The tables hold the cases, and the System helper turns each row into a
 * SystemEnvironment whose variables and files come from the row alone, so the machine running the
 * tests has no say. A null result means that there is no folder. Screenshots are asked for with
 * the data directory as their fallback, so that one is worked out first.
 */
using Homeday.Desktop.Folders;

namespace Homeday.Desktop.Tests;

public class PlatformFoldersTests
{
    /// <summary>
    /// The only path the made-up file system answers for. The code under test has to ask for
    /// exactly this path, or the rows with user-dirs text would get the default folder.
    /// </summary>
    private const string UserDirsFile = "/home/ann/.config/user-dirs.dirs";

    /// <summary>Platform, home, environment ("NAME=value;…"), the data directory (null: kept in memory).</summary>
    public static TheoryData<HostPlatform, string?, string, string?> DataDirectories => new()
    {
        { HostPlatform.Linux, "/home/ann", "", "/home/ann/.local/share/homeday" },
        { HostPlatform.Linux, "/home/ann", "XDG_DATA_HOME=/data/ann", "/data/ann/homeday" },
        { HostPlatform.Linux, "/home/ann", "XDG_DATA_HOME=", "/home/ann/.local/share/homeday" },
        { HostPlatform.Linux, "/home/ann", "XDG_DATA_HOME=   ", "/home/ann/.local/share/homeday" },
        // A relative value is ignored, never taken against the working directory.
        { HostPlatform.Linux, "/home/ann", "XDG_DATA_HOME=data", "/home/ann/.local/share/homeday" },
        { HostPlatform.Linux, "/home/ann", "XDG_DATA_HOME=./data", "/home/ann/.local/share/homeday" },
        { HostPlatform.Linux, null, "XDG_DATA_HOME=/data/ann", "/data/ann/homeday" },
        // No home and nothing absolute: no directory at all, the run keeps its progress in memory.
        { HostPlatform.Linux, null, "", null },
        { HostPlatform.Linux, "", "", null },
        { HostPlatform.Linux, "ann", "", null },
        { HostPlatform.Linux, null, "XDG_DATA_HOME=data", null },
        { HostPlatform.Windows, @"C:\Users\ann", @"APPDATA=C:\Users\ann\AppData\Roaming", @"C:\Users\ann\AppData\Roaming\Homeday" },
        { HostPlatform.Windows, @"C:\Users\ann", @"APPDATA=D:\Profiles\ann", @"D:\Profiles\ann\Homeday" },
        { HostPlatform.Windows, @"C:\Users\ann", "", @"C:\Users\ann\AppData\Roaming\Homeday" },
        { HostPlatform.Windows, @"C:\Users\ann", "APPDATA=Roaming", @"C:\Users\ann\AppData\Roaming\Homeday" },
        { HostPlatform.Windows, null, "", null },
        { HostPlatform.Windows, "/home/ann", "XDG_DATA_HOME=/data/ann", null },
        { HostPlatform.MacOS, "/Users/ann", "", "/Users/ann/Library/Application Support/Homeday" },
        // The XDG variables are Linux's; a Mac keeps to its own place.
        { HostPlatform.MacOS, "/Users/ann", "XDG_DATA_HOME=/data/ann", "/Users/ann/Library/Application Support/Homeday" },
        { HostPlatform.MacOS, null, "", null },
    };

    /// <summary>Home, environment, the user-dirs.dirs text ("|" for a line break), the screenshot folder.</summary>
    public static TheoryData<string?, string, string?, string?> ScreenshotFolders => new()
    {
        { "/home/ann", "", null, "/home/ann/Pictures/Homeday" },
        { "/home/ann", "XDG_PICTURES_DIR=/photos", null, "/photos/Homeday" },
        { "/home/ann", "XDG_PICTURES_DIR=photos", null, "/home/ann/Pictures/Homeday" },
        { "/home/ann", "", "# written by xdg-user-dirs-update|XDG_PICTURES_DIR=\"$HOME/Bilder\"", "/home/ann/Bilder/Homeday" },
        { "/home/ann", "", "XDG_PICTURES_DIR=\"/mnt/photos\"", "/mnt/photos/Homeday" },
        { "/home/ann", "XDG_PICTURES_DIR=/photos", "XDG_PICTURES_DIR=\"$HOME/Bilder\"", "/photos/Homeday" },
        // Shell tricks and odd forms are never run nor followed: the plain default instead.
        { "/home/ann", "", "XDG_PICTURES_DIR=\"$(rm -rf ~)\"", "/home/ann/Pictures/Homeday" },
        { "/home/ann", "", "XDG_PICTURES_DIR=\"`touch x`\"", "/home/ann/Pictures/Homeday" },
        { "/home/ann", "", "XDG_PICTURES_DIR=\"$HOME/../../etc\"", "/home/ann/Pictures/Homeday" },
        { "/home/ann", "", "XDG_PICTURES_DIR=\"$OTHER/x\"", "/home/ann/Pictures/Homeday" },
        { "/home/ann", "", "XDG_PICTURES_DIR=\"relative/x\"", "/home/ann/Pictures/Homeday" },
        { "/home/ann", "", "XDG_PICTURES_DIR=$HOME/x", "/home/ann/Pictures/Homeday" },
        { "/home/ann", "", "XDG_PICTURES_DIR=\"$HOME/\"", "/home/ann/Pictures/Homeday" },
        { "/home/ann", "", "XDG_PICTURES_DIR=\"$HOMEX/y\"", "/home/ann/Pictures/Homeday" },
        // Without a home the pictures folder is unknown: the data directory, else nowhere.
        { null, "XDG_DATA_HOME=/data/ann", null, "/data/ann/homeday" },
        { null, "", null, null },
    };

    [Theory]
    [MemberData(nameof(DataDirectories))]
    public void TheDataDirectoryFollowsThePlatformsConvention(HostPlatform platform, string? home, string environment, string? expected)
    {
        // No user-dirs text is given, as these rows depend on the platform, the home and the
        // variables alone.
        Assert.Equal(expected, PlatformFolders.DataDirectory(System(platform, home, environment, null)));
    }

    [Theory]
    [MemberData(nameof(ScreenshotFolders))]
    public void ScreenshotsGoToThePicturesFolderUnderHomeday(string? home, string environment, string? userDirs, string? expected)
    {
        // The bar becomes a line break, so a file of several lines fits in one row. A null text
        // stays null and stands for a file that is not there.
        var system = System(HostPlatform.Linux, home, environment, userDirs?.Replace('|', '\n'));
        // The data directory is passed in as the fallback: without a home, XDG_DATA_HOME=/data/ann
        // gives /data/ann/homeday for the screenshots too.
        Assert.Equal(expected, PlatformFolders.ScreenshotDirectory(system, PlatformFolders.DataDirectory(system)));
    }

    [Theory]
    [InlineData(HostPlatform.Windows, @"C:\Users\ann", @"C:\Users\ann\Pictures\Homeday")]
    [InlineData(HostPlatform.MacOS, "/Users/ann", "/Users/ann/Pictures/Homeday")]
    public void OtherPlatformsUseTheirPicturesFolder(HostPlatform platform, string home, string expected)
    {
        var system = System(platform, home, "", null);
        // With null as the fallback, the expected folder can only come from the home directory.
        Assert.Equal(expected, PlatformFolders.ScreenshotDirectory(system, null));
    }

    /// <summary>
    /// Builds the environment a row describes, with lookups that read from the row instead of the
    /// real system.
    /// </summary>
    private static SystemEnvironment System(HostPlatform platform, string? home, string environment, string? userDirs)
    {
        // Splitting in two at the first equals sign keeps any later ones in the value.
        // "XDG_DATA_HOME=" gives a variable that is set but empty, while an empty text gives no
        // variables at all. An entry without an equals sign, or a name given twice, throws, so a
        // row must have neither.
        var variables = environment.Split(';', StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => pair.Split('=', 2))
            .ToDictionary(pair => pair[0], pair => pair[1]);
        // A variable that is not listed reads as null, unlike one set to nothing. The file lookup
        // answers only for the one path and the home /home/ann, and gives null for everything
        // else.
        return new SystemEnvironment(
            platform,
            name => variables.GetValueOrDefault(name),
            home,
            path => path == UserDirsFile && home == "/home/ann" ? userDirs : null);
    }
}
