using Homeday.Content;
using Homeday.Content.Assets;
using Homeday.Engine.Audio;
using Homeday.Engine.Hosting;
using Homeday.Engine.Input;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.menus;
using Homeday.Game.services;
using Homeday.Game.state;
using Homeday.Game.Tests.services;
using Homeday.Game.Tests.state;

namespace Homeday.Game.Tests.menus;

/// <summary>
/// A run of the real game on a fresh data directory with a services hub whose events are recorded;
/// opens the menu scene as the game registers it and works it through the real pointer path.
/// </summary>
internal sealed class MenuRun : IDisposable
{
    private readonly TestRun run = new();

    public MenuRun()
    {
        Host = run.Start(Sound);
        Assets = HomedayGame.Install(World);
        World.CreateObject("Services").AddComponent<CSUtility>();
        CSFirebase.Instance.Sink = Analytics;
        CSFirebase.Instance._FirebaseOkToUse = true;
    }

    public HeadlessHost Host { get; }

    public Engine.GameWorld World => Host.World;

    public GameAssets Assets { get; }

    public RecordingSoundBackend Sound { get; } = new();

    public RecordingAnalyticsSink Analytics { get; } = new();

    public static Menus_Script_Handler Menu => Menus_Script_Handler.msh!;

    /// <summary>Loads the menu and runs its first frame (its first update).</summary>
    public void Open()
    {
        Host.LoadScene(SceneBuildIndex.Menu);
        Host.Step();
    }

    /// <summary>Opens the menu and waits until its loading cover has gone.</summary>
    public void OpenPastCover()
    {
        Open();
        Host.RunFor(Menus_Script_Handler.LoadingCoverSeconds + 0.1);
        Assert.False(Menu.loadingScreenObject.ActiveSelf);
    }

    /// <summary>Clicks the shown element of that name where a player would.</summary>
    public void Click(string name) => UiPointerDriver.Click(Host, Shown(name).GetComponent<UiRect>()!);

    public SceneObject Shown(string name) =>
        World.Scenes.Find(name) ?? throw new InvalidOperationException($"Nothing named '{name}' is shown.");

    public void Press(string inputButton)
    {
        World.Input.SetButton(inputButton, true);
        Host.Step();
        World.Input.SetButton(inputButton, false);
        Host.Step();
    }

    public void Enter() => Press(InputButtons.Submit);

    public void Escape() => Press(InputButtons.Cancel);

    public int Clicks => Sound.Voices.Count(v => v.Clip.Name == "click");

    public void Dispose() => run.Dispose();
}
