using Homeday.Content;
using Homeday.Content.Assets;
using Homeday.Engine;
using Homeday.Engine.Hosting;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.level;
using Homeday.Game.state;

namespace Homeday.Playthrough.Tests;

/// <summary>A run of the real game, headless, in a fresh data directory, opened straight on a gameplay scene.</summary>
internal sealed class GameplayRun : IDisposable
{
    private readonly string dataDirectory = Directory.CreateTempSubdirectory("homeday-playthrough-").FullName;

    public GameplayRun()
    {
        Host = new HeadlessHost(new WorldOptions { DataDirectory = dataDirectory, CaptureLog = true, LogToConsole = false, Seed = 1 });
        Assets = HomedayGame.Install(Host.World);
    }

    public HeadlessHost Host { get; }

    public GameWorld World => Host.World;

    public GameAssets Assets { get; }

    public static Gameplay_Script_Handler Driver => Gameplay_Script_Handler.gsh ?? throw new InvalidOperationException("No level driver in the scene.");

    public static bool Shown(SceneObject? obj) => obj is { ActiveInHierarchy: true };

    /// <summary>Saves the mode and the level index as the level cards do, then opens the scene.</summary>
    public GameplayRun Open(int scene, int? mode = null, int level = 0)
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

    public void RunUntil(Func<bool> condition, double maxSeconds, string what)
    {
        if (!Host.RunUntil(condition, maxSeconds))
        {
            throw new Xunit.Sdk.XunitException($"Not within {maxSeconds} s: {what}.");
        }
    }

    public void Dispose()
    {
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
