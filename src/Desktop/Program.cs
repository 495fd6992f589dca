using Homeday.Content;
using Homeday.Demo;
using Homeday.Desktop.Folders;
using Homeday.Desktop.Identity;
using Homeday.Desktop.Input;
using Homeday.Desktop.Preferences;
using Homeday.Engine;
using Homeday.Engine.Platform;
using Homeday.Engine.Storage;
using Homeday.Game.state;

namespace Homeday.Desktop;

public static class Program
{
    /// <summary>Exit code for a command line that could not be understood.</summary>
    public const int UsageError = 2;

    /// <summary>Exit code when another copy of the game already runs on the same data directory.</summary>
    public const int AlreadyRunning = 3;

    /// <summary>Exit code when no window could be opened (no display): said in one line, never a crash.</summary>
    public const int NoWindow = 4;

    public static int Main(string[] args)
    {
        WindowsConsole.AttachToParent();
        var commandLine = CommandLine.Parse(args, out var error);
        if (commandLine is null)
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(CommandLine.Usage);
            Console.Error.WriteLine("Homeday --help lists every option.");
            return UsageError;
        }

        if (commandLine.Help)
        {
            Console.WriteLine(CommandLine.HelpText);
            return 0;
        }

        if (commandLine.Version)
        {
            Console.WriteLine(BuildVersion.Title);
            return 0;
        }

        if (commandLine.IconPath is { } iconPath)
        {
            if (GameIcon.Write(iconPath, out var problem))
            {
                return 0;
            }

            Console.Error.WriteLine($"Could not write the icon {iconPath}: {problem}.");
            return 1;
        }

        // A directory that cannot be made or written is no reason to stop: the world says so once and plays on memory.
        var dataDirectory = DataDirectoryFor(commandLine);
        // Asked before any window opens; the world takes the lock itself.
        if (dataDirectory is not null && DataDirectoryLock.IsHeldByAnother(dataDirectory))
        {
            Console.Error.WriteLine(
                $"Homeday is already running on the data directory '{dataDirectory}'. Close it first, or start this copy with --data-dir on another directory.");
            AlreadyRunningNotice.Show(dataDirectory, commandLine.ExitAfter);
            return AlreadyRunning;
        }

        // The window first, with its loading picture, and the world made beside it on a pool thread:
        // nothing the world does is needed for that picture, and the window is the slowest part of a start.
        var making = Task.Run(() => MakeWorld(commandLine, dataDirectory));
        var window = StartWindow.Open(commandLine.Width, commandLine.Height, BuildVersion.Title);
        var (made, preferences, capture) = making.GetAwaiter().GetResult();
        using var world = made;
        using var host = new DesktopHost(world, commandLine, PlatformFolders.ScreenshotDirectory(SystemEnvironment.Current(), dataDirectory), preferences, capture, window);
        return host.Run();
    }

    /// <summary>The world with the game installed and its start-up scene asked for, and the player's preferences.</summary>
    private static (GameWorld World, PreferenceStore Preferences, BindingCapture Capture) MakeWorld(CommandLine commandLine, string? dataDirectory)
    {
        var world = new GameWorld(DesktopWorldOptions.For(commandLine, dataDirectory));
        if (commandLine.Demo)
        {
            DemoScene.Register(world, SceneBuildIndex.Startup);
        }
        else
        {
            HomedayGame.Install(world);
        }

        world.Scenes.Load(SceneBuildIndex.Startup);
        if (dataDirectory is null)
        {
            world.Log.Warning(NoDataDirectory);
        }

        var preferences = PreferenceStore.Load(world.DataDirectoryWritable ? dataDirectory : null, world.Log);
        var capture = PreferenceRows.CaptureFor(preferences);
        PreferenceRows.Register(world.App, preferences, world.Quality, capture);
        return (world, preferences, capture);
    }

    /// <summary>
    /// --data-dir, else the system's place for it; null when the system names none (no home
    /// directory), and then the game keeps everything in memory.
    /// </summary>
    private static string? DataDirectoryFor(CommandLine commandLine)
    {
        if (commandLine.DataDirectory is { } given)
        {
            return Path.GetFullPath(given);
        }

        // None is said once the log is up, which writes to the console too.
        return PlatformFolders.DataDirectory(SystemEnvironment.Current());
    }

    /// <summary>Said on the console and in the log when the system names no data directory.</summary>
    public const string NoDataDirectory =
        "No home directory (and no absolute XDG_DATA_HOME) to keep progress in: this run keeps it in memory only. Start with --data-dir DIR to save.";
}
