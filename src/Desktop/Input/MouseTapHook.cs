using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Homeday.Engine.Platform;
using Raylib_cs;

namespace Homeday.Desktop.Input;

/// <summary>
/// Counts left-button presses as the window system reports them, between two frames. Raylib keeps
/// one button state per frame, so a press and its release that both land between two frames (a
/// touchpad tap, a quick click) would vanish. The windowing library inside Raylib reports every
/// change to a callback, but it is linked in without being exported, so the hook finds its
/// callback setter by its symbol in the library file and puts a counter in front of Raylib's own
/// callback, which still gets every event. Where that cannot be done (another system, a stripped
/// library) nothing changes except that taps shorter than a frame are lost, as said in one log line.
/// </summary>
public static unsafe class MouseTapHook
{
    private const string Setter = "glfwSetMouseButtonCallback";
    private const string Anchor = "InitWindow";
    private const int LeftButton = 0;
    private const int PressAction = 1;

    // One window per process, and the callback is a plain native function: the count is static.
    private static delegate* unmanaged[Cdecl]<nint, int, int, int, void> previous;
    private static int presses;

    public static bool Installed { get; private set; }

    /// <summary>Installs the counter on the open window; call once, after the window opens.</summary>
    public static void Install(GameLog log)
    {
        if (Installed)
        {
            return;
        }

        try
        {
            if (FindSetter() is not { } setter)
            {
                log.Debug("Mouse taps shorter than a frame are not seen on this system.");
                return;
            }

            var set = (delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, int, int, int, void>, nint>)setter;
            previous = (delegate* unmanaged[Cdecl]<nint, int, int, int, void>)set((nint)Raylib.GetWindowHandle(), &OnButton);
            Installed = true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            log.Debug("Mouse taps shorter than a frame are not seen: " + e.Message);
        }
    }

    /// <summary>Whether the left button went down since the last call.</summary>
    public static bool TakePress() => Interlocked.Exchange(ref presses, 0) > 0;

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnButton(nint window, int button, int action, int mods)
    {
        if (button == LeftButton && action == PressAction)
        {
            presses++;
        }

        if (previous != null)
        {
            previous(window, button, action, mods);
        }
    }

    private static nint? FindSetter()
    {
        if (!OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var library)
            || !NativeLibrary.TryGetExport(library, Anchor, out var anchor)
            || LibraryPath(anchor) is not { } path)
        {
            return null;
        }

        var symbols = ElfSymbols.Find(File.ReadAllBytes(path), [Setter, Anchor]);
        if (!symbols.TryGetValue(Setter, out var setter) || !symbols.TryGetValue(Anchor, out var anchorValue))
        {
            return null;
        }

        return anchor - (nint)anchorValue + (nint)setter;
    }

    /// <summary>The file mapped at the address, from the process's own memory map.</summary>
    private static string? LibraryPath(nint address)
    {
        foreach (var line in File.ReadLines("/proc/self/maps"))
        {
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            var range = fields[0].Split('-');
            if (fields.Length == 6
                && ulong.TryParse(range[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var from)
                && ulong.TryParse(range[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var to)
                && (ulong)address >= from && (ulong)address < to)
            {
                return fields[5].Trim();
            }
        }

        return null;
    }
}
