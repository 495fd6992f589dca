using Homeday.Content;
using Homeday.Content.Assets;
using Homeday.Content.Levels;
using Homeday.Engine;
using Homeday.Engine.Audio;
using Homeday.Engine.Hosting;
using Homeday.Engine.Platform;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.level;
using Homeday.Game.state;

namespace Homeday.Playthrough.Tests;

/// <summary>
/// A run of the real game, headless, in a fresh data directory: opened on scene 0 as a player
/// starts it, or straight on a gameplay scene with a saved mode and level.
/// </summary>
internal sealed class GameRun : IDisposable
{
    private readonly string dataDirectory;
    private readonly bool ownsDirectory;

    /// <param name="prepare">Writes files into the data directory before the game starts (an earlier run's consent, remote values).</param>
    /// <param name="levels">The level lists the run plays; the game's own unless told.</param>
    /// <param name="sound">Where the run's sound goes (a recording backend, to check what plays); nowhere unless told.</param>
    /// <param name="opener">What opens links (a browser that fails, to check what the player is told); links are only recorded unless told.</param>
    /// <param name="dataDirectory">An earlier run's data directory, which the caller keeps; a fresh one of the run's own unless told.</param>
    public GameRun(Action<string>? prepare = null, LevelCatalog? levels = null, ISoundBackend? sound = null, IUrlOpener? opener = null, string? dataDirectory = null)
    {
        ownsDirectory = dataDirectory is null;
        this.dataDirectory = dataDirectory ?? Directory.CreateTempSubdirectory("homeday-playthrough-").FullName;
        prepare?.Invoke(this.dataDirectory);
        Host = new HeadlessHost(new WorldOptions
        {
            DataDirectory = this.dataDirectory,
            CaptureLog = true,
            LogToConsole = false,
            Seed = 1,
            NetworkReachable = true,
            DeviceMemoryMb = 4096,
            SoundBackendFactory = sound is null ? null : _ => sound,
            UrlOpenerFactory = opener is null ? null : _ => opener,
        });
        Assets = HomedayGame.Install(Host.World, levels);
    }

    public HeadlessHost Host { get; }

    public GameWorld World => Host.World;

    public GameAssets Assets { get; }

    public string DataDirectory => dataDirectory;

    public static Gameplay_Script_Handler Driver => Gameplay_Script_Handler.gsh ?? throw new InvalidOperationException("No level driver in the scene.");

    public static bool Shown(SceneObject? obj) => obj is { ActiveInHierarchy: true };

    /// <summary>Starts the game as a player does: the start-up scene, which moves on to the menu.</summary>
    public GameRun Start()
    {
        Host.LoadScene(SceneBuildIndex.Startup);
        Host.Step();
        return this;
    }

    /// <summary>Saves the mode and the level index as the level cards do, then opens the scene.</summary>
    public GameRun Open(int scene, int? mode = null, int level = 0)
    {
        if (mode is { } m)
        {
            World.Store.SetInt(SaveKeys.ModeNum, m);
            World.Store.SetInt(m == 1 ? SaveKeys.SelectedLevel : SaveKeys.SelectedLevel1, level);
        }

        Host.LoadScene(scene);
        return this;
    }

    /// <summary>Clicks a button through the pointer, as the player would.</summary>
    public void Click(SceneObject? button) => UiPointerDriver.Click(Host, button!.GetComponent<UiRect>()!);

    /// <summary>Clicks the shown button of that name.</summary>
    public void Click(string button) => Click(World.Scenes.Find(button) ?? throw new Xunit.Sdk.XunitException($"No shown button '{button}'."));

    public void RunUntil(Func<bool> condition, double maxSeconds, string what)
    {
        if (!Host.RunUntil(condition, maxSeconds))
        {
            throw new Xunit.Sdk.XunitException($"Not within {maxSeconds} s: {what}.");
        }
    }

    public void Dispose()
    {
        Host.Dispose();
        if (!ownsDirectory)
        {
            return;
        }

        try
        {
            Directory.Delete(dataDirectory, recursive: true);
        }
        catch (IOException)
        {
            // The log file may still be open; the system cleans its temp directory.
        }
    }
}
