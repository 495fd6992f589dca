using Homeday.Engine.Platform;
using Homeday.Engine.Rendering;

namespace Homeday.Engine.Tests.Platform;

public sealed class DiceTests
{
    private const int Draws = 4000;

    [Theory]
    [InlineData(0, 10, 0, 9)]
    [InlineData(-3, 3, -3, 2)]
    [InlineData(5, 6, 5, 5)]
    [InlineData(5, 5, 5, 5)]
    [InlineData(-2, -2, -2, -2)]
    [InlineData(10, 0, 1, 10)]
    [InlineData(3, -3, -2, 3)]
    [InlineData(6, 5, 6, 6)]
    public void IntRangeNeverReachesTheSecondBoundAndCoversTheRest(int min, int max, int lowest, int highest)
    {
        var dice = new Dice(7);
        var seen = new HashSet<int>();
        for (var i = 0; i < Draws; i++)
        {
            seen.Add(dice.Range(min, max));
        }

        Assert.Equal(Enumerable.Range(lowest, highest - lowest + 1), seen.Order());
    }

    [Theory]
    [InlineData(int.MinValue, int.MaxValue)]
    [InlineData(int.MaxValue, int.MinValue)]
    [InlineData(int.MaxValue - 1, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue - 1)]
    public void IntRangeHandlesTheExtremes(int min, int max)
    {
        var dice = new Dice(7);
        for (var i = 0; i < Draws; i++)
        {
            var value = dice.Range(min, max);
            Assert.NotEqual(max, value);
            Assert.InRange(value, Math.Min(min, max), Math.Max(min, max));
        }
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-2.5f, 2.5f)]
    [InlineData(3f, 1f)]
    [InlineData(4f, 4f)]
    public void FloatRangeStaysWithinBothBoundsInEitherOrder(float min, float max)
    {
        var dice = new Dice(3);
        for (var i = 0; i < Draws; i++)
        {
            Assert.InRange(dice.Range(min, max), Math.Min(min, max), Math.Max(min, max));
        }
    }

    [Fact]
    public void ValueStaysInTheUnitRangeAndSpreadsAcrossIt()
    {
        var dice = new Dice(11);
        var values = Enumerable.Range(0, Draws).Select(_ => dice.Value).ToList();

        Assert.All(values, v => Assert.InRange(v, 0f, 1f));
        Assert.True(values.Min() < 0.01f && values.Max() > 0.99f);
    }

    [Fact]
    public void TheSameSeedGivesTheSameDraws()
    {
        var a = new Dice(42);
        var b = new Dice(42);
        var c = new Dice(43);

        var drawsA = Enumerable.Range(0, 20).Select(_ => a.Range(0, 1000)).ToList();
        var drawsB = Enumerable.Range(0, 20).Select(_ => b.Range(0, 1000)).ToList();
        var drawsC = Enumerable.Range(0, 20).Select(_ => c.Range(0, 1000)).ToList();

        Assert.Equal(drawsA, drawsB);
        Assert.NotEqual(drawsA, drawsC);
    }

    [Theory]
    [InlineData(0f, 1f, 0f, 0f)]
    [InlineData(1f / 3f, 0f, 1f, 0f)]
    [InlineData(2f / 3f, 0f, 0f, 1f)]
    [InlineData(1f / 6f, 1f, 1f, 0f)]
    [InlineData(0.5f, 0f, 1f, 1f)]
    [InlineData(5f / 6f, 1f, 0f, 1f)]
    [InlineData(1f, 1f, 0f, 0f)]
    public void ColorFromAFixedHueIsThatHue(float hue, float r, float g, float b)
    {
        var color = new Dice(1).ColorHsv(hue, hue, 1f, 1f, 1f, 1f);

        Assert.Equal(r, color.R, 5);
        Assert.Equal(g, color.G, 5);
        Assert.Equal(b, color.B, 5);
        Assert.Equal(1f, color.A);
    }

    [Fact]
    public void ColorWithoutSaturationIsGreyAtItsValue()
    {
        var dice = new Dice(5);
        for (var i = 0; i < 100; i++)
        {
            var color = dice.ColorHsv(0f, 1f, 0f, 0f, 0.2f, 0.6f, 0.5f, 0.5f);

            Assert.Equal(color.R, color.G);
            Assert.Equal(color.G, color.B);
            Assert.InRange(color.R, 0.2f, 0.6f);
            Assert.Equal(new Color(color.R, color.R, color.R, 0.5f), color);
        }
    }
}
