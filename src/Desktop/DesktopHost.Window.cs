using System.Numerics;
using Homeday.Desktop.Identity;
using Homeday.Desktop.Input;
using Homeday.Desktop.Preferences;
using Homeday.Game.state;
using Raylib_cs;

namespace Homeday.Desktop;

/// <summary>The window: its mode (windowed, borderless, exclusive), vsync and frame cap as the quality settings and the preferences ask, applied as they change.</summary>
public sealed partial class DesktopHost
{
    private DisplaySettings applied;

    // The window mode is the player's: the preferences (or --fullscreen for this run), then F11.
    private WindowMode windowMode;
    private Vector2 windowedSize;
    private WindowMode keptWindowMode;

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
    /// The window as the settled start-up asks: multisampling (a new window, never on a software
    /// rasteriser, where it costs more than the rest of the frame), then resizing, vsync, the frame
    /// cap and the window mode. False, with the one line that says why, when the new window did not open.
    /// </summary>
    private bool SetUpWindow(DisplaySettings settings)
    {
        world.Quality.MultisamplingWithheld = window.Software;
        if (settings.AntiAliasing && window.Software)
        {
            world.Log.Info("Multisampling is off: this computer's GPU draws in software.");
        }
        else if (settings.AntiAliasing && !window.TryReopenWithMultisampling(out var reason))
        {
            world.Log.Error(GameWindow.NoWindowLine(reason));
            return false;
        }

        settings = settings with { AntiAliasing = window.Multisampled };
        GameIcon.ApplyToWindow();
        Raylib.SetWindowState(ConfigFlags.ResizableWindow);
        if (settings.VSync)
        {
            Raylib.SetWindowState(ConfigFlags.VSyncHint);
        }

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
}
