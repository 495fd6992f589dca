using System.Runtime.InteropServices;
using Homeday.Desktop.Rendering;
using Raylib_cs;

namespace Homeday.Desktop;

/// <summary>
/// Opens the window and says whether it opened. Raylib cannot be asked first: when its windowing
/// library finds no display it crashes the process inside the open. So on Linux the display is
/// tried here first, with the same X11 library the windowing library loads, and the caller stops
/// with a line of its own (and its own exit code) when this returns false.
/// </summary>
public static partial class GameWindow
{
    /// <summary>Opens a window (with the flags set before); false with the reason when there is no display to open it on.</summary>
    public static bool TryOpen(int width, int height, string title, out string reason)
    {
        nint probe = 0;
        if (OperatingSystem.IsLinux() && !TryConnect(out probe, out reason))
        {
            return false;
        }

        Raylib.InitWindow(width, height, title);
        if (probe != 0)
        {
            // Closed only now: an X server resets when its last client leaves, and the window's
            // own connection made during a reset would fail.
            _ = XCloseDisplay(probe);
        }

        if (!Raylib.IsWindowReady())
        {
            reason = "the system refused to create an OpenGL window";
            return false;
        }

        reason = string.Empty;
        return true;
    }

    /// <summary>
    /// Opens a window with the given flags, but without multisampling when the GPU turns out to draw
    /// in software: the sample count is fixed with the window, so that window is closed and opened
    /// again. <paramref name="software"/> says whether the GPU draws in software.
    /// </summary>
    public static bool TryOpen(int width, int height, string title, ConfigFlags flags, out string reason, out bool software)
    {
        software = false;
        Raylib.SetConfigFlags(flags);
        if (!TryOpen(width, height, title, out reason))
        {
            return false;
        }

        software = GpuRenderer.IsSoftware(GpuRenderer.Read());
        if (!software || !flags.HasFlag(ConfigFlags.Msaa4xHint))
        {
            return true;
        }

        return TryReopen(width, height, title, flags & ~ConfigFlags.Msaa4xHint, out reason);
    }

    /// <summary>Closes the open window and opens it again with the given flags; false with the reason when none opened.</summary>
    public static bool TryReopen(int width, int height, string title, ConfigFlags flags, out string reason)
    {
        // A connection of our own across the gap, or the X server resets as its last client leaves.
        nint hold = 0;
        if (OperatingSystem.IsLinux())
        {
            _ = TryConnect(out hold, out _);
        }

        Raylib.CloseWindow();
        Raylib.SetConfigFlags(flags);
        var opened = TryOpen(width, height, title, out reason);
        if (hold != 0)
        {
            _ = XCloseDisplay(hold);
        }

        return opened;
    }

    /// <summary>The line for the console and the log when no window opened.</summary>
    public static string NoWindowLine(string reason) => $"No window could be opened: {reason}.";

    private static bool TryConnect(out nint connection, out string reason)
    {
        connection = 0;
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            reason = "no display is set (DISPLAY is empty); start the game from a desktop session";
            return false;
        }

        try
        {
            connection = XOpenDisplay(display);
            if (connection == 0)
            {
                reason = $"the display '{display}' could not be reached";
                return false;
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            reason = "the X11 library (libX11.so.6) is not installed";
            return false;
        }

        reason = string.Empty;
        return true;
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);
}
