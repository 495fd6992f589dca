/*
 * Checks the frame count, then plays one soak per seed, each on its own temporary data directory,
 * and turns the results into an exit code. A seed fails when its soak collected any error line;
 * the heap figures are only printed and do not affect the result.
 */
using System.Diagnostics;
using Homeday.Playthrough.Tests.Soak;

namespace Homeday.Bench;

/// <summary>
/// The long random-input soak: `soak FRAMES [SEED ...]` plays the real game headless for that many
/// frames per seed and prints what it met and how the heap stood at each fresh menu.
/// </summary>
public static class SoakRun
{
    /// <summary>
    /// Returns 2 for a missing or non-positive frame count, 1 if a seed failed, 0 otherwise.
    /// </summary>
    public static int Run(string[] args)
    {
        if (args.Length < 1 || !int.TryParse(args[0], out var frames) || frames <= 0)
        {
            Console.Error.WriteLine("usage: soak FRAMES [SEED ...]");
            return 2;
        }

        // Without seeds it plays seed 1; a seed that is not an integer throws before any soak
        // starts.
        var seeds = args.Length > 1 ? args[1..].Select(int.Parse).ToArray() : [1];
        var failed = false;
        foreach (var seed in seeds)
        {
            // `|=` does not short-circuit, so the remaining seeds still run after a failure.
            failed |= !RunOne(frames, seed);
        }

        return failed ? 1 : 0;
    }

    private static bool RunOne(int frames, int seed)
    {
        var data = Directory.CreateTempSubdirectory("homeday-soak-").FullName;
        var soak = new RandomInputSoak(RandomInputSoak.StartGame(data, seed), seed);
        var heaps = new List<long>();
        var clock = Stopwatch.StartNew();
        soak.Run(frames, s =>
        {
            // Skips samples from the first tenth, so start-up growth stays out of the trend: with
            // 1,000 frames, sampling begins after frame 100.
            if (s.Frames > frames / 10)
            {
                heaps.Add(RandomInputSoak.HeapAfterFullCollection());
            }
        });
        clock.Stop();

        // Bytes to decimal megabytes; a run too short to give a sample prints 0.
        var first = heaps.Count > 0 ? heaps[0] / 1e6 : 0;
        var last = heaps.Count > 0 ? heaps[^1] / 1e6 : 0;
        Console.WriteLine(
            $"seed {seed}: {soak.Frames:N0} frames in {clock.Elapsed.TotalSeconds:F1} s ({soak.Frames / clock.Elapsed.TotalSeconds:N0} frames/s), " +
            $"{soak.SceneLoads} scenes, {soak.Clicks} clicks, {soak.ServiceScreens} service screens, {soak.LevelsOpened.Count} levels, {soak.ErrorLines.Count} error lines, " +
            $"longest without a control {soak.LongestWithoutControl:F1} s, heap at the menu {first:F1} → {last:F1} MB " +
            $"(min {(heaps.Count > 0 ? heaps.Min() / 1e6 : 0):F1}, max {(heaps.Count > 0 ? heaps.Max() / 1e6 : 0):F1})");
        foreach (var line in soak.ErrorLines.Take(5))
        {
            Console.WriteLine("  error: " + line);
        }

        Directory.Delete(data, recursive: true);
        return soak.ErrorLines.Count == 0;
    }
}
