using System.Diagnostics;
using Xunit.Abstractions;

namespace Homeday.Playthrough.Tests.Soak;

/// <summary>A seeded random player through menus and levels: nothing throws, nothing logs an error, nothing sticks, nothing piles up.</summary>
[Collection(GameWorldCollection.Name)]
public sealed class RandomInputSoakTests(ITestOutputHelper output)
{
    private const int Frames = 200_000;

    [Fact]
    public void ASeededRandomPlayerMeetsNoErrorNoStuckScreenAndAFlatHeap()
    {
        var data = Directory.CreateTempSubdirectory("homeday-soak-").FullName;
        var soak = new RandomInputSoak(RandomInputSoak.StartGame(data, seed: 19), seed: 19);
        var menuHeaps = new List<long>();
        var clock = Stopwatch.StartNew();

        soak.Run(Frames, s =>
        {
            // Compared at the same moment (a menu just up) so the scene's own size does not count.
            if (s.Frames > Frames / 4)
            {
                menuHeaps.Add(RandomInputSoak.HeapAfterFullCollection());
            }
        });

        output.WriteLine($"{soak.Frames} frames in {clock.Elapsed.TotalSeconds:F1} s: {soak.SceneLoads} scenes, {soak.Clicks} clicks, {soak.ServiceScreens} service screens, levels {string.Join(' ', soak.LevelsOpened.Order())}, longest without a control {soak.LongestWithoutControl:F1} s, menu heaps {string.Join(' ', menuHeaps.Select(h => $"{h / 1e6:F1}"))} MB");
        Assert.Empty(soak.ErrorLines);
        Assert.True(soak.LevelsOpened.Count >= 3, $"only {soak.LevelsOpened.Count} levels opened");
        Assert.True(soak.LongestWithoutControl < 60, $"{soak.LongestWithoutControl:F0} s without any control to press");
        Assert.True(menuHeaps.Count >= 8, $"the menu came up only {menuHeaps.Count} times after warm-up");

        // Medians of the first and the last quarter, so one sample's luck does not decide; a leak of a
        // scene per load would be far outside 5 %.
        var quarter = menuHeaps.Count / 4;
        var early = Median(menuHeaps.Take(quarter));
        var late = Median(menuHeaps.TakeLast(quarter));
        Assert.InRange(late, early * 0.95, early * 1.05);
        Directory.Delete(data, recursive: true);
    }

    private static double Median(IEnumerable<long> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }
}
