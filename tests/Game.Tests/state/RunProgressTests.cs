/*
 * Checks what RunProgress keeps from finished levels: best results, totals for each mode, the next
 * level to play and the limits put on odd input. Each test records FinishScore values under a mode
 * and a level on a fresh instance, then queries it, so nothing is shared between tests.
 */
using Homeday.Game.state;

namespace Homeday.Game.Tests.state;

public sealed class RunProgressTests
{
    [Fact]
    public void TheBestStarsAndTheBestTimeAreKeptApart()
    {
        var progress = new RunProgress();
        progress.Record(1, 4, new FinishScore(3, 80, 0));
        progress.Record(1, 4, new FinishScore(2, 50, 1));

        // The pair mixes two finishes: the stars come from the first and the time from the second.
        Assert.Equal((3, 50.0), progress.Best(1, 4));
        Assert.Null(progress.Best(2, 4));
        Assert.Null(progress.Best(1, 5));
    }

    [Fact]
    public void ModesCountTheirOwnFinishesAndStars()
    {
        var progress = new RunProgress();
        progress.Record(1, 0, new FinishScore(3, 10, 0));
        progress.Record(1, 2, new FinishScore(1, 10, 2));
        progress.Record(1, 2, new FinishScore(2, 10, 0));
        progress.Record(2, 0, new FinishScore(1, 10, 0));

        // Level 2 was finished twice but counts once, with its better result: 3 + 2 = 5 stars, not
        // 6.
        Assert.Equal(2, progress.FinishedCount(1));
        Assert.Equal(5, progress.StarTotal(1));
        Assert.Equal(1, progress.FinishedCount(2));
        Assert.Equal(1, progress.StarTotal(2));
    }

    /// <summary>
    /// The last level recorded decides, not the highest: 7 then 2 gives 3. Nothing finished gives
    /// null rather than level 0, and so does 11, because 12 is outside a mode of 12 levels.
    /// </summary>
    [Theory]
    [InlineData(new int[0], null)]
    [InlineData(new[] { 3 }, 4)]
    [InlineData(new[] { 7, 2 }, 3)]
    [InlineData(new[] { 11 }, null)]
    public void TheLevelAfterTheLastFinishedIsNextToPlay(int[] finished, int? next)
    {
        var progress = new RunProgress();
        foreach (var level in finished)
        {
            progress.Record(1, level, new FinishScore(2, 30, 0));
        }

        Assert.Equal(next, progress.NextToPlay(1, 12));
        Assert.Null(progress.NextToPlay(2, 11));
    }

    [Theory]
    [InlineData(0, double.NaN, 1)]
    [InlineData(9, -4, 3)]
    public void OddResultsAreKeptInRange(int stars, double seconds, int kept)
    {
        var progress = new RunProgress();
        progress.Record(1, 0, new FinishScore(stars, seconds, 0));
        var best = progress.Best(1, 0)!.Value;
        Assert.Equal(kept, best.Stars);
        // Any comparison with NaN is false, so this rejects a kept NaN as well as a negative time.
        Assert.True(best.Seconds >= 0);
    }
}
