using Homeday.Content;
using Homeday.Demo;
using Homeday.Engine;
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
        var commandLine = CommandLine.Parse(args, out var error);
        if (commandLine is null)
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(CommandLine.Usage);
            return UsageError;
        }

        // A directory that cannot be made or written is no reason to stop: the world says so once and plays on memory.
        var dataDirectory = Path.GetFullPath(commandLine.DataDirectory ?? WorldOptions.DefaultDataDirectory());
        // Asked before any window opens; the world takes the lock itself.
        if (DataDirectoryLock.IsHeldByAnother(dataDirectory))
        {
            Console.Error.WriteLine(
                $"Homeday is already running on the data directory '{dataDirectory}'. Close it first, or start this copy with --data-dir on another directory.");
            AlreadyRunningNotice.Show(dataDirectory, commandLine.ExitAfter);
            return AlreadyRunning;
        }

        using var world = new GameWorld(DesktopWorldOptions.For(commandLine, dataDirectory));
        if (commandLine.Demo)
        {
            DemoScene.Register(world, SceneBuildIndex.Startup);
        }
        else
        {
            HomedayGame.Install(world);
        }

        world.Scenes.Load(SceneBuildIndex.Startup);
        using var host = new DesktopHost(world, commandLine, dataDirectory);
        return host.Run();
    }
}
