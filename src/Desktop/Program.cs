using Homeday.Content;
using Homeday.Content.Demo;
using Homeday.Desktop.Audio;
using Homeday.Engine;
using Homeday.Game.state;

namespace Homeday.Desktop;

public static class Program
{
    /// <summary>Exit code for a command line that could not be understood.</summary>
    public const int UsageError = 2;

    public static int Main(string[] args)
    {
        var commandLine = CommandLine.Parse(args, out var error);
        if (commandLine is null)
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(CommandLine.Usage);
            return UsageError;
        }

        var dataDirectory = Path.GetFullPath(commandLine.DataDirectory ?? WorldOptions.DefaultDataDirectory());
        Directory.CreateDirectory(dataDirectory);
        var world = new GameWorld(new WorldOptions
        {
            DataDirectory = dataDirectory,
            Seed = commandLine.Seed ?? Environment.TickCount,
            SoundBackendFactory = RaylibSoundBackend.TryCreate,
        });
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
