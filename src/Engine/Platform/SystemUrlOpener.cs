using System.ComponentModel;
using System.Diagnostics;

namespace Homeday.Engine.Platform;

/// <summary>
/// Opens an address in the user's browser through the system's opener (xdg-open, open, explorer),
/// started directly with the address as its only argument: no shell ever sees it.
/// </summary>
public sealed class SystemUrlOpener(GameLog log) : IUrlOpener
{
    public void Open(string url)
    {
        try
        {
            using var process = Process.Start(StartInfo(url));
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            log.Error($"Could not open {url}: {e.Message}");
        }
    }

    internal static ProcessStartInfo StartInfo(string url)
    {
        var start = new ProcessStartInfo(OpenerProgram()) { UseShellExecute = false };
        start.ArgumentList.Add(url);
        return start;
    }

    private static string OpenerProgram() =>
        OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
}
