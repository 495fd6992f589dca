using System.Globalization;
using System.Numerics;
using System.Text;
using Homeday.Content;
using Homeday.Desktop.Diagnostics;
using Homeday.Desktop.Identity;
using Homeday.Desktop.Input;
using Homeday.Desktop.Preferences;
using Homeday.Desktop.Rendering;
using Homeday.Desktop.Text;
using Homeday.Desktop.Ui;
using Homeday.Engine;
using Homeday.Engine.Platform;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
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
public sealed class DesktopHost : IDisposable
{
    /// <summary>Frames the first scene gets to choose a quality level before the window opens: the load, then its first update.</summary>
    private const int StartupSettleFrames = 3;

    private readonly GameWorld world;
    private readonly CommandLine commandLine;
    private readonly string? screenshotDirectory;
    private readonly HostNotice notice = new();
    private readonly PreferenceStore preferences;
    private readonly BindingCapture capture;
    private readonly ServiceOverlays overlays = new();
    private readonly StartupTimes startup = new();
    private DisplaySettings applied;
    private SceneRenderer? renderer;
    private GameFont? font;
    private UiRenderer? ui;
    private ServiceOverlayRenderer? overlayRenderer;
    private MouseCursor cursor = MouseCursor.Default;
    private RenderTexture2D sceneTarget;
    private bool hasSceneTarget;
    private readonly FrameTimeOverlay frameTimes = new();
    private string? pendingScreenshot;
    private bool scriptedScreenshotTaken;

    // The window mode is the player's: the preferences (or --fullscreen for this run), then F11.
    private WindowMode windowMode;
    private Vector2 windowedSize;
    private WindowMode keptWindowMode;

    // The player's bindings with the fixed inputs: the reader and the key caps read the one in force.
    private InputBindings bindings;

    /// <param name="screenshotDirectory">Where F12 writes; null when there is nowhere (no home, no data directory).</param>
    public DesktopHost(GameWorld world, CommandLine commandLine, string? screenshotDirectory, PreferenceStore preferences, BindingCapture capture)
    {
        this.capture = capture;
        this.world = world;
        this.commandLine = commandLine;
        this.screenshotDirectory = screenshotDirectory;
        this.preferences = preferences;
        bindings = new InputBindings(preferences.Current.Bindings);
        preferences.Changed += FollowPreferences;
    }

    /// <summary>Opens the window and runs until it is closed or the exit time passes; returns the process exit code.</summary>
    public int Run()
    {
        keptWindowMode = preferences.Current.WindowMode;
        windowMode = commandLine.FullScreen && preferences.Current.WindowMode == WindowMode.Windowed ? WindowMode.Borderless : preferences.Current.WindowMode;
        SettleStartupQuality();
        ApplyVSyncPreference();
        world.Scenes.Loaded += AfterStartUp;
        var settings = WantedSettings();
        if (!OpenWindow(settings))
        {
            return Program.NoWindow;
        }

        PresentLoadingFrame();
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
    /// The first scene picks the quality level for this machine on its first update, and
    /// multisampling can only be chosen when the window is created: run the world's first frames
    /// (no time passes, nothing is drawn) until a level has been chosen, so the window samples as
    /// the level in force says rather than as the engine's default does.
    /// </summary>
    private void SettleStartupQuality()
    {
        var chosen = false;
        void OnChanged() => chosen = true;
        world.Quality.Changed += OnChanged;
        for (var frame = 0; frame < StartupSettleFrames && !chosen; frame++)
        {
            world.Frame(0);
        }

        world.Quality.Changed -= OnChanged;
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

    /// <summary>The start-up level's vsync gives way to the player's; a quality chosen later in the settings still turns it off.</summary>
    private void ApplyVSyncPreference() => world.Quality.VSyncCount = preferences.Current.VSync ? 1 : 0;

    /// <summary>
    /// A window mode chosen in the settings takes over from --fullscreen; other changes leave the
    /// window alone. Rebound keys take effect at once, on the key caps too.
    /// </summary>
    private void FollowPreferences()
    {
        if (preferences.Current.WindowMode != keptWindowMode)
        {
            keptWindowMode = windowMode = preferences.Current.WindowMode;
        }

        if (!preferences.Current.Bindings.Equals(bindings.Player))
        {
            bindings = new InputBindings(preferences.Current.Bindings);
        }
    }

    /// <summary>The quality settings in force, the window mode, and outside the gameplay scenes the menu's frame cap.</summary>
    private DisplaySettings WantedSettings()
    {
        var inGameplay = world.Scenes.ActiveScene?.BuildIndex is SceneBuildIndex.Gameplay or SceneBuildIndex.TutorialGameplay;
        return DisplaySettings.From(world.Quality, windowMode, inGameplay ? null : preferences.Current.MenuFrameCap);
    }

    /// <summary>
    /// Shows the window at once with a plain loading picture, in Raylib's own font, while the
    /// renderer's shaders, the game font and the first frame's meshes are still being made.
    /// </summary>
    private void PresentLoadingFrame()
    {
        const string title = "Homeday";
        const int size = 48;
        var width = Raylib.GetScreenWidth();
        var height = Raylib.GetScreenHeight();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(RaylibColor.From(world.Rendering.Sky.Horizon));
        Raylib.DrawText(title, (width - Raylib.MeasureText(title, size)) / 2, (height - size) / 2, size, RaylibColor.From(Homeday.Engine.Rendering.Color.FromHex("#5A4636")));
        Raylib.EndDrawing();
        startup.FirstFramePresented(world);
    }

    /// <summary>A vibration on a desktop is a short shake of the view.</summary>
    private void ShakeActiveCamera() => world.Rendering.ActiveCamera()?.Shake();

    /// <summary>False, with the one line that says why, when no window could be opened (no display).</summary>
    private bool OpenWindow(DisplaySettings settings)
    {
        var flags = ConfigFlags.ResizableWindow;
        if (settings.VSync)
        {
            flags |= ConfigFlags.VSyncHint;
        }

        if (settings.AntiAliasing)
        {
            flags |= ConfigFlags.Msaa4xHint;
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(flags);
        if (!GameWindow.TryOpen(commandLine.Width, commandLine.Height, BuildVersion.Title, out var reason))
        {
            world.Log.Error(GameWindow.NoWindowLine(reason));
            return false;
        }

        GameIcon.ApplyToWindow();
        world.Quality.SetScreenSize(Math.Max(Raylib.GetScreenWidth(), 1), Math.Max(Raylib.GetScreenHeight(), 1));
        Raylib.SetWindowMinSize(320, 200);
        // Esc belongs to the game (pause, back); closing is the window's own button.
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(settings.TargetFrameRate);
        applied = settings with { Mode = WindowMode.Windowed };
        EnterWindowMode(settings.Mode);
        applied = settings;
        return true;
    }

    /// <summary>Applies what changed since the last frame; anti-aliasing needs a new window, so it waits for the next start.</summary>
    private void ApplySettings(DisplaySettings wanted)
    {
        if (wanted.VSync != applied.VSync)
        {
            if (wanted.VSync)
            {
                Raylib.SetWindowState(ConfigFlags.VSyncHint);
            }
            else
            {
                Raylib.ClearWindowState(ConfigFlags.VSyncHint);
            }
        }

        if (wanted.TargetFrameRate != applied.TargetFrameRate)
        {
            Raylib.SetTargetFPS(wanted.TargetFrameRate);
        }

        if (wanted.Mode != applied.Mode)
        {
            LeaveWindowMode(applied.Mode);
            EnterWindowMode(wanted.Mode);
        }

        applied = wanted with { AntiAliasing = applied.AntiAliasing };
    }

    /// <summary>From a window: borderless covers the monitor; exclusive takes it at the monitor's own size.</summary>
    private void EnterWindowMode(WindowMode mode)
    {
        if (mode == WindowMode.Windowed)
        {
            return;
        }

        windowedSize = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        if (mode == WindowMode.Borderless)
        {
            Raylib.ToggleBorderlessWindowed();
            return;
        }

        var monitor = Raylib.GetCurrentMonitor();
        Raylib.SetWindowSize(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        Raylib.ToggleFullscreen();
    }

    /// <summary>Back to the window as it was before full screen.</summary>
    private void LeaveWindowMode(WindowMode mode)
    {
        if (mode == WindowMode.Windowed)
        {
            return;
        }

        if (mode == WindowMode.Borderless)
        {
            Raylib.ToggleBorderlessWindowed();
        }
        else
        {
            Raylib.ToggleFullscreen();
            Raylib.SetWindowSize((int)windowedSize.X, (int)windowedSize.Y);
        }
    }

    private void HandleHostKeys()
    {
        if (Raylib.IsKeyPressed(KeyboardKey.F11))
        {
            // F11 goes between a window and borderless full screen, and is kept like any preference.
            var next = windowMode == WindowMode.Windowed ? WindowMode.Borderless : WindowMode.Windowed;
            windowMode = next;
            preferences.Change(p => p with { WindowMode = next });
        }

        if (Raylib.IsKeyPressed(KeyboardKey.F3))
        {
            frameTimes.Shown = !frameTimes.Shown;
        }

        if (Raylib.IsKeyPressed(KeyboardKey.F9))
        {
            world.Device.RaiseLowMemory();
        }

        if (Raylib.IsKeyPressed(KeyboardKey.F12))
        {
            if (screenshotDirectory is null)
            {
                notice.Show("No folder to keep screenshots in (no home directory).", Raylib.GetTime());
            }
            else
            {
                pendingScreenshot = Path.Combine(screenshotDirectory, ScreenshotName(DateTime.Now));
            }
        }
    }

    /// <summary>screenshot-&lt;local time&gt;.png, sortable and safe in any file system.</summary>
    public static string ScreenshotName(DateTime time) =>
        "screenshot-" + time.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture) + ".png";

    private void ReadInput()
    {
        var keys = RaylibInputReader.Read(bindings.Player);
        if (capture.Offer(keys))
        {
            // The key being bound does nothing else; the pointer still works the panel.
            keys = new KeySnapshot { Mouse = keys.Mouse, MouseLeft = keys.MouseLeft, MouseLeftWentDown = keys.MouseLeftWentDown };
        }

        var letterbox = UiLetterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        world.Ui.SetVisibleArea(letterbox.VisibleArea(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        // The service screens answer first; while one is up the game gets no input at all.
        InputMapper.Apply(overlays.Take(InputMapper.Map(keys, letterbox)), world.Input);
        Span<char> utf16 = stackalloc char[2];
        for (var codepoint = Raylib.GetCharPressed(); codepoint > 0; codepoint = Raylib.GetCharPressed())
        {
            if (!overlays.Withholds && Rune.TryCreate(codepoint, out var rune))
            {
                var written = rune.EncodeToUtf16(utf16);
                for (var i = 0; i < written; i++)
                {
                    world.Input.Type(utf16[i]);
                }
            }
        }
    }

    private void DrawFrame()
    {
        var width = Raylib.GetScreenWidth();
        var height = Raylib.GetScreenHeight();
        var scaled = applied.IsScaled(width, height);
        renderer!.DrawShadows(world);
        if (scaled)
        {
            EnsureSceneTarget(applied.RenderWidth, applied.RenderHeight);
            Raylib.BeginTextureMode(sceneTarget);
            renderer!.Draw(world, applied.RenderWidth, applied.RenderHeight);
            Raylib.EndTextureMode();
        }

        Raylib.BeginDrawing();
        if (scaled)
        {
            var texture = sceneTarget.Texture;
            // Render textures are stored bottom-up; a negative source height flips them upright.
            Raylib.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, -texture.Height), new Rectangle(0, 0, width, height), Vector2.Zero, 0, Raylib_cs.Color.White);
        }
        else
        {
            renderer!.Draw(world, width, height);
        }

        var letterbox = UiLetterbox.Fit(width, height);
        ui!.Draw(world, letterbox);
        overlayRenderer!.Draw(overlays, letterbox, width, height);
        frameTimes.Draw(Raylib.GetFrameTime(), renderer);
        UpdateCursor();
        if (pendingScreenshot is { } path)
        {
            pendingScreenshot = null;
            if (WriteScreenshot(path))
            {
                notice.Show("Screenshot saved to " + path, Raylib.GetTime());
            }
        }

        notice.Draw(Raylib.GetTime());

        Raylib.EndDrawing();
    }

    /// <summary>A pointing hand over anything that can be pressed, the arrow elsewhere.</summary>
    private void UpdateCursor()
    {
        var wanted = world.Ui.Hovered?.GetComponent<UiSelectable>() is { Interactable: true } ? MouseCursor.PointingHand : MouseCursor.Default;
        if (wanted != cursor)
        {
            Raylib.SetMouseCursor(wanted);
            cursor = wanted;
        }
    }

    private void EnsureSceneTarget(int width, int height)
    {
        if (hasSceneTarget && sceneTarget.Texture.Width == width && sceneTarget.Texture.Height == height)
        {
            return;
        }

        if (hasSceneTarget)
        {
            Raylib.UnloadRenderTexture(sceneTarget);
        }

        sceneTarget = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(sceneTarget.Texture, TextureFilter.Bilinear);
        hasSceneTarget = true;
    }

    /// <summary>Reads the back buffer before the swap, so the file shows exactly this frame.</summary>
    private bool WriteScreenshot(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            var directory = Path.GetDirectoryName(Path.GetFullPath(path));
            if (directory is not null)
            {
                Directory.CreateDirectory(directory);
            }

            if (Raylib.ExportImage(image, path))
            {
                world.Log.Info($"Screenshot saved to {path}.");
                return true;
            }

            world.Log.Error($"Could not write the screenshot {path}.");
            return false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A file where the folder should be, or a read-only disk: no picture, the game goes on.
            world.Log.Error($"Could not write the screenshot {path} ({e.Message}).");
            return false;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
