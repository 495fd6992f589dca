using Homeday.Content;
using Homeday.Desktop.Input;
using Homeday.Desktop.Preferences;
using Homeday.Engine;
using Homeday.Engine.Hosting;
using Homeday.Engine.Ui;
using Homeday.Game;
using Homeday.Game.state;

namespace Homeday.Desktop.Tests;

/// <summary>The game started on a data directory as the desktop starts it (its preferences, their rows and the key capture), headless, on the menu.</summary>
internal sealed class DesktopLaunch
{
    public DesktopLaunch(string directory, int memoryMb = 2048)
    {
        Host = new HeadlessHost(new WorldOptions { DataDirectory = directory, CaptureLog = true, LogToConsole = false, Seed = 1, DeviceMemoryMb = memoryMb });
        GameStatics.Reset(Host.World);
        Preferences = PreferenceStore.Load(directory, Host.World.Log);
        Capture = PreferenceRows.CaptureFor(Preferences);
        PreferenceRows.Register(Host.World.App, Preferences, Host.World.Quality, Capture);
        // As the desktop does: the kept camera settings handed over, and kept again after each frame.
        var camera = new CameraPreferences(Preferences, Host.World.Input);
        camera.Restore();
        Host.FrameRan += camera.Keep;
        HomedayGame.Install(Host.World);
        Host.LoadScene(SceneBuildIndex.Startup);
        Assert.True(Host.RunUntil(() => Host.World.Scenes.ActiveScene.BuildIndex == SceneBuildIndex.Menu, 15));
        Host.RunFor(5.2); // the menu's loading cover
    }

    public HeadlessHost Host { get; }

    public PreferenceStore Preferences { get; }

    public BindingCapture Capture { get; }

    public void Click(string name) =>
        UiPointerDriver.Click(Host, (Host.World.Scenes.Find(name) ?? throw new InvalidOperationException($"Nothing named '{name}' is shown.")).GetComponent<UiRect>()!);

    public string TextOf(string name) => Host.World.Scenes.Find(name)!.GetComponentsInChildren<UiText>()[0].Text;

    /// <summary>One frame of the keyboard as the desktop reads it: the keys held, through the bindings in force.</summary>
    public void Frame(IReadOnlySet<Raylib_cs.KeyboardKey> held, Raylib_cs.KeyboardKey pressed = Raylib_cs.KeyboardKey.Null)
    {
        var bindings = Preferences.Current.Bindings;
        var keys = new KeySnapshot
        {
            Held = BoundActionReader.Held(bindings, held.Contains, static _ => false),
            WentDown = BoundActionReader.WentDown(bindings, pressed, Raylib_cs.GamepadButton.Unknown),
            FirstKeyPressed = pressed,
        };
        if (Capture.Offer(keys))
        {
            keys = default;
        }

        InputMapper.Apply(InputMapper.Map(keys, UiLetterbox.Fit(1280, 720)), Host.World.Input);
        Host.Step();
    }
}
