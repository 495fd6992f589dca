using System.Diagnostics;
using Homeday.Desktop;

namespace Homeday.RenderBench;

/// <summary>
/// `startup`: a whole-process timer from outside. Each launch is timed from just before the process
/// is started to the moment its line comes out on stdout: the game's first frame and the menu
/// taking input (its --verbose log lines, written as they happen), a bare Raylib window's first
/// frame (this program's `window`, the floor), and a .NET hello world (this program's `hello`) to
/// its exit, the yardstick. The three are launched in turn within each round, so a busy spell of
/// the machine falls on all of them. Cold rounds drop the system's file cache before every launch
/// where that is allowed (as root) and start the game on a fresh data directory; warm rounds keep both.
/// </summary>
public static class StartupBench
{
    private const int Runs = 7;

    public static void Run()
    {
        var here = AppContext.BaseDirectory;
        var game = Path.Combine(here, "Homeday.dll");
        var self = Path.Combine(here, "Homeday.RenderBench.dll");
        var canDropCache = TryDropFileCache();
        Console.WriteLine($"{Runs} rounds each, medians; cold = {(canDropCache ? "file cache dropped before every launch and a fresh data directory" : "a fresh data directory (the file cache could not be dropped)")}");
        Console.WriteLine("launch | hello world ms | bare window first frame ms | game first frame ms | menu takes input ms | bare / hello | game / hello");
        foreach (var cold in (bool[])[true, false])
        {
            var warmData = Directory.CreateTempSubdirectory("homeday-startup-").FullName;
            var hello = new List<double>();
            var bare = new List<double>();
            var first = new List<double>();
            var menu = new List<double>();
            for (var run = 0; run < Runs; run++)
            {
                hello.Add(Launch(cold, self, ["hello"], [])[^1]);
                bare.Add(Launch(cold, self, ["window"], [BareWindow.PresentedLine])[0]);
                var data = cold ? Directory.CreateTempSubdirectory("homeday-startup-").FullName : warmData;
                var seen = Launch(cold, game, ["--data-dir", data, "--exit-after", "1.5", "--verbose"], [StartupTimes.FirstFramePrefix, StartupTimes.MenuReadyPrefix]);
                first.Add(seen[0]);
                menu.Add(seen[1]);
            }

            var h = Median(hello);
            Console.WriteLine($"{(cold ? "cold" : "warm")} | {h:F0} | {Median(bare):F0} | {Median(first):F0} | {Median(menu):F0} | {Median(bare) / h:F1}× | {Median(first) / h:F1}×");
        }
    }

    /// <summary>Milliseconds from the start to the first line holding each marker, then to the exit (the last entry).</summary>
    private static double[] Launch(bool cold, string dll, string[] arguments, string[] markers)
    {
        if (cold)
        {
            TryDropFileCache();
        }

        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(dll);
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        var times = Enumerable.Repeat(double.NaN, markers.Length + 1).ToArray();
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        while (process.StandardOutput.ReadLine() is { } line)
        {
            for (var i = 0; i < markers.Length; i++)
            {
                if (double.IsNaN(times[i]) && line.Contains(markers[i], StringComparison.Ordinal))
                {
                    times[i] = clock.Elapsed.TotalMilliseconds;
                }
            }
        }

        process.WaitForExit();
        times[^1] = clock.Elapsed.TotalMilliseconds;
        if (Array.IndexOf(times, double.NaN) is var missing and >= 0)
        {
            throw new InvalidOperationException($"'{dll} {string.Join(' ', arguments)}' never wrote '{markers[missing]}' (exit code {process.ExitCode}).");
        }

        return times;
    }

    /// <summary>
    /// Returns false where the write is refused or the path does not exist, as on systems other
    /// than Linux; a missing directory is an IOException too.
    /// </summary>
    private static bool TryDropFileCache()
    {
        try
        {
            File.WriteAllText("/proc/sys/vm/drop_caches", "3");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>
    /// With five runs this is the third smallest; an even count would give the upper of the two
    /// middle values, and an empty list throws.
    /// </summary>
    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);
}
