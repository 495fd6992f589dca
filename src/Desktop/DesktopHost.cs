using Homeday.Content;
using Homeday.Desktop.Input;
using Homeday.Desktop.Preferences;
using Homeday.Desktop.Rendering;
using Homeday.Desktop.Text;
using Homeday.Desktop.Ui;
using Homeday.Engine;
using Homeday.Engine.Scenes;
using Homeday.Game.level;
using Homeday.Game.state;
using Raylib_cs;

namespace Homeday.Desktop;

/// <summary>
/// Runs a world in a Raylib window: each frame reads input into the world, runs the world's frame,
/// draws the active camera's view (optionally at a lower resolution, scaled up), then the UI at
/// window resolution and over it any screen of the local services, which takes the input first.
/// The world's quality settings take effect as they change. F11 toggles full screen (the game's own
/// full-screen request is a phone's and leaves the window alone), F12 writes a
/// screenshot into the pictures folder's Homeday/ and says where, F9 raises the low-memory warning, F3 shows the frame times.
/// </summary>
public sealed partial class DesktopHost : IDisposable
{
    /// <summary>Frames the start-up scene gets to choose a quality level and hand over to the menu: its load, its first update, the menu's load.</summary>
    private const int StartupSettleFrames = 3;

    private readonly GameWorld world;
    private readonly CommandLine commandLine;
    private readonly PreferenceStore preferences;
    private readonly CameraPreferences camera;
    private readonly StartupTimes startup = new();
    private readonly StartWindow window;

    /// <param name="screenshotDirectory">Where F12 writes; null when there is nowhere (no home, no data directory).</param>
    /// <param name="window">The window, opened before the world was made and showing its loading picture.</param>
    public DesktopHost(GameWorld world, CommandLine commandLine, string? screenshotDirectory, PreferenceStore preferences, BindingCapture capture, StartWindow window)
    {
        this.window = window;
        this.capture = capture;
        this.world = world;
        this.commandLine = commandLine;
        this.screenshotDirectory = screenshotDirectory;
        this.preferences = preferences;
        bindings = new InputBindings(preferences.Current.Bindings);
        camera = new CameraPreferences(preferences, world.Input);
        camera.Restore();
        preferences.Changed += FollowPreferences;
    }

    /// <summary>Sets the window up as the start-up settles and runs until it is closed or the exit time passes; returns the process exit code.</summary>
    public int Run()
    {
        if (!window.IsOpen)
        {
            world.Log.Error(GameWindow.NoWindowLine(window.Reason));
            return Program.NoWindow;
        }

        StartupTimes.FirstFramePresented(world, window.FirstFramePresentedAt);
        keptWindowMode = preferences.Current.WindowMode;
        windowMode = commandLine.FullScreen && preferences.Current.WindowMode == WindowMode.Windowed ? WindowMode.Borderless : preferences.Current.WindowMode;
        world.Quality.SetScreenSize(Math.Max(Raylib.GetScreenWidth(), 1), Math.Max(Raylib.GetScreenHeight(), 1));
        world.Scenes.Loaded += AfterStartUp;
        SettleStartupQuality();
        ApplyVSyncPreference();
        if (!SetUpWindow(WantedSettings()))
        {
            return Program.NoWindow;
        }

        MouseTapHook.Install(world.Log);
        world.Device.Vibrated += ShakeActiveCamera;
        renderer = new SceneRenderer();
        if (!renderer.ShaderIsValid)
        {
            world.Log.Warning("The lit shader did not compile; surfaces use Raylib's default shader.");
        }

        font = GameFont.Load(world.Log);
        ui = new UiRenderer(new TextDrawer(font), () => bindings);
        overlayRenderer = new ServiceOverlayRenderer(ui);
        var start = Raylib.GetTime();
        var last = start;
        while (!Raylib.WindowShouldClose() && !world.App.IsQuitRequested)
        {
            var now = Raylib.GetTime();
            var delta = now == last ? 1.0 / 60.0 : now - last;
            last = now;
            var elapsed = now - start;
            if (commandLine.ExitAfter is { } exitAfter && elapsed >= exitAfter)
            {
                break;
            }

            world.Quality.SetScreenSize(Math.Max(Raylib.GetScreenWidth(), 1), Math.Max(Raylib.GetScreenHeight(), 1));
            ApplySettings(WantedSettings());
            HandleHostKeys();
            ReadInput();
            world.Frame(delta);
            camera.Keep();
            world.Audio.Backend.Update();
            if (commandLine.ScreenshotPath is { } scripted && !scriptedScreenshotTaken && elapsed >= commandLine.ScreenshotAfter)
            {
                pendingScreenshot = scripted;
                scriptedScreenshotTaken = true;
            }

            DrawFrame();
            startup.AfterFrame(world);
        }

        return 0;
    }

    public void Dispose()
    {
        preferences.Changed -= FollowPreferences;
        world.Device.Vibrated -= ShakeActiveCamera;
        world.Scenes.Loaded -= AfterStartUp;
        world.Audio.Backend.Dispose();
        if (hasSceneTarget)
        {
            Raylib.UnloadRenderTexture(sceneTarget);
        }

        font?.Dispose();
        renderer?.Dispose();
        if (Raylib.IsWindowReady())
        {
            Raylib.CloseWindow();
        }
    }

    /// <summary>
    /// The start-up scene picks the quality level for this machine on its first update and then
    /// loads the menu, where the command line's quality takes over; multisampling can only be chosen
    /// when the window is created. Run the world's first frames (no time passes, nothing is drawn,
    /// the loading picture stays) until the menu is up, so the window samples as the level in force
    /// says rather than as the engine's default or a first interim pick does.
    /// </summary>
    private void SettleStartupQuality()
    {
        for (var frame = 0; frame < StartupSettleFrames && world.Scenes.ActiveScene?.BuildIndex != SceneBuildIndex.Menu; frame++)
        {
            world.Frame(0);
        }
    }

    /// <summary>
    /// When start-up hands over to the menu: the quality asked for on the command line replaces the
    /// one start-up picked, and an asked-for level is chosen as the level list would choose it and
    /// loaded in the menu's place.
    /// </summary>
    private void AfterStartUp(Scene scene)
    {
        if (scene.BuildIndex != SceneBuildIndex.Menu)
        {
            return;
        }

        world.Scenes.Loaded -= AfterStartUp;
        CodeWarmUp.Start(typeof(HomedayGame).Assembly, typeof(Gameplay_Script_Handler).Assembly);
        if (commandLine.Quality is { } quality)
        {
            world.Quality.SetQualityLevel(quality, false);
            ApplyVSyncPreference();
        }

        if (commandLine.Level is { } level)
        {
            world.Store.SetInt(SaveKeys.ModeNum, level.Mode);
            world.Store.SetInt(level.Mode == 1 ? SaveKeys.SelectedLevel : SaveKeys.SelectedLevel1, level.Level);
            world.Scenes.Load(SceneBuildIndex.Gameplay);
        }
    }

    /// <summary>A vibration on a desktop is a short shake of the view.</summary>
    private void ShakeActiveCamera() => world.Rendering.ActiveCamera()?.Shake();
}
