using System.ComponentModel;
using System.Diagnostics;

namespace Homeday.Engine.Platform;

/// <summary>
/// Opens an address in the user's browser through the system's opener (xdg-open, open, explorer),
/// started directly with the address as its only argument: no shell ever sees it. An opener that
/// cannot start, or that ends in failure (no browser to hand the address to), is logged and reported.
/// </summary>
public sealed class SystemUrlOpener(GameLog log) : IUrlOpener
{
    public void Open(string url, Action<string> couldNotOpen)
    {
        Process? process;
        try
        {
            process = Process.Start(StartInfo(url));
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            log.Error($"Could not open {url}: {e.Message}");
            couldNotOpen(url);
            return;
        }

        if (process is null)
        {
            log.Error($"Could not open {url}: the system opener did not start.");
            couldNotOpen(url);
            return;
        }

        // The opener's verdict comes when it exits, on a worker thread; the report is queued for the game.
        process.EnableRaisingEvents = true;
        process.Exited += (_, _) =>
        {
            using (process)
            {
                if (process.ExitCode != 0)
                {
                    log.Error($"Could not open {url}: {OpenerProgram()} ended with code {process.ExitCode}.");
                    couldNotOpen(url);
                }
            }
        };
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
