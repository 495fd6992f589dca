/*
 * Checks the star rule through direct calls with no game world: the star count, the line naming
 * the next goal, and the clock text.
 */
using Homeday.Game.level;

namespace Homeday.Game.Tests.level;

public sealed class StarRuleTests
{
    /// <summary>
    /// Both limits are inclusive: with par 60, 60 s still earns three stars and 120 s, twice par,
    /// still two. One mistake caps the result at two stars, two mistakes at one.
    /// </summary>
    [Theory]
    [InlineData(30, 60, 0, 3)]
    [InlineData(60, 60, 0, 3)]
    [InlineData(60.5, 60, 0, 2)]
    [InlineData(120, 60, 0, 2)]
    [InlineData(121, 60, 0, 1)]
    [InlineData(10, 60, 1, 2)]
    [InlineData(100, 60, 1, 2)]
    [InlineData(130, 60, 1, 1)]
    [InlineData(10, 60, 2, 1)]
    [InlineData(0, 0, 0, 3)]
    public void StarsFollowTheTimeAgainstParAndTheMistakes(double seconds, double par, int mistakes, int stars) =>
        Assert.Equal(stars, StarRule.Stars(seconds, par, mistakes));

    /// <summary>
    /// For par 90 the two-star limit shown is 2 × 90 = 180 s, or 3:00.
    /// </summary>
    [Theory]
    [InlineData(30, 90, 0, "Three stars: perfect!")]
    [InlineData(100, 90, 0, "Finish within 1:30 for three stars")]
    [InlineData(30, 90, 1, "Finish with no mistakes for three stars")]
    [InlineData(200, 90, 0, "Finish within 3:00 for two stars")]
    [InlineData(30, 90, 2, "Make at most one mistake for two stars")]
    public void TheLineSaysWhatEarnsTheNextStar(double seconds, double par, int mistakes, string line) =>
        Assert.Equal(line, StarRule.NextStarLine(seconds, par, mistakes));

    /// <summary>
    /// Fractions are cut, not rounded, and minutes run past 59: 3725 = 62 × 60 + 5.
    /// </summary>
    [Theory]
    [InlineData(0, "0:00")]
    [InlineData(59.9, "0:59")]
    [InlineData(90, "1:30")]
    [InlineData(3725, "62:05")]
    [InlineData(-5, "0:00")]
    [InlineData(double.NaN, "0:00")]
    public void TimesReadAsMinutesAndSeconds(double seconds, string shown) => Assert.Equal(shown, StarRule.Clock(seconds));
}
