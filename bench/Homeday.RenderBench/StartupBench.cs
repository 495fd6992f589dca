using System.Diagnostics;
using System.Globalization;
using Homeday.Desktop;

namespace Homeday.RenderBench;

/// <summary>
/// `startup`: launches the real game several times and reads from its log how long after the
/// process started the first frame was presented and the menu took input; launches a .NET hello
/// world (this program's `hello`) the same way as the yardstick. Cold runs drop the system's file
/// cache first where that is allowed (as root) and start on a fresh data directory; warm runs reuse both.
/// </summary>
public static class StartupBench
{
    private const int Runs = 5;

    public static void Run()
    {
        var here = AppContext.BaseDirectory;
        var game = Path.Combine(here, "Homeday.dll");
        var self = Path.Combine(here, "Homeday.RenderBench.dll");
        var canDropCache = TryDropFileCache();
        Console.WriteLine($"{Runs} launches each; cold = {(canDropCache ? "file cache dropped and a fresh data directory" : "a fresh data directory (the file cache could not be dropped)")}");
        Console.WriteLine("launch | hello world ms | first frame ms | menu takes input ms | first frame / hello");
        foreach (var cold in (bool[])[true, false])
        {
            var warmData = Directory.CreateTempSubdirectory("homeday-startup-").FullName;
            var hello = new List<double>();
            var first = new List<double>();
            var menu = new List<double>();
            for (var run = 0; run < Runs; run++)
            {
                if (cold)
                {
                    TryDropFileCache();
                }

                hello.Add(TimeToExit(self, "hello"));
                if (cold)
                {
                    TryDropFileCache();
                }

                var data = cold ? Directory.CreateTempSubdirectory("homeday-startup-").FullName : warmData;
                var (frame, ready) = GameStart(game, data);
                first.Add(frame);
                menu.Add(ready);
            }

            Console.WriteLine($"{(cold ? "cold" : "warm")} | {Median(hello):F0} | {Median(first):F0} | {Median(menu):F0} | {Median(first) / Median(hello):F1}×");
        }
    }

    private static double TimeToExit(string dll, string arguments)
    {
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(new ProcessStartInfo("dotnet") { ArgumentList = { dll, arguments }, RedirectStandardOutput = true })!;
        process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return clock.Elapsed.TotalMilliseconds;
    }

    private static (double FirstFrame, double MenuReady) GameStart(string game, string data)
    {
        var log = Path.Combine(data, "game.log");
        var before = File.Exists(log) ? File.ReadAllLines(log).Length : 0;
        using (var process = Process.Start(new ProcessStartInfo("dotnet") { ArgumentList = { game, "--data-dir", data, "--exit-after", "1.5", "--verbose" }, RedirectStandardOutput = true, RedirectStandardError = true })!)
        {
            process.StandardOutput.ReadToEnd();
            process.WaitForExit();
        }

        var lines = File.ReadAllLines(log).Skip(before).ToArray();
        return (Read(lines, StartupTimes.FirstFramePrefix), Read(lines, StartupTimes.MenuReadyPrefix));
    }

    private static double Read(string[] lines, string prefix)
    {
        var line = lines.First(l => l.Contains(prefix, StringComparison.Ordinal));
        var figure = line[(line.IndexOf(prefix, StringComparison.Ordinal) + prefix.Length)..].Split(' ')[0];
        return double.Parse(figure, CultureInfo.InvariantCulture);
    }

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

    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);
}
