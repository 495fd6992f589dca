/*
 * Checks the two texts CountdownTexts gives for a remaining time, minutes with seconds and plain
 * seconds, for a countdown built from its limit. One test counts down to a value and compares both
 * texts with fixed strings and with direct formatting; the other covers times below zero.
 */
using System.Globalization;
using Homeday.Game.level;

namespace Homeday.Game.Tests.level;

public sealed class CountdownTextsTests
{
    [Theory]
    [InlineData(95f, 0, "01:35", "95")]
    [InlineData(95f, 1, "01:34", "94")]
    [InlineData(95f, 66, "00:29", "29")]
    [InlineData(95f, 95, "00:00", "0")]
    [InlineData(600f, 1, "09:59", "599")]
    [InlineData(90.5f, 2, "01:29", "88.5")]
    public void EachSecondOfTheCountdownReadsAsFormattedOnTheSpot(float limit, int secondsGone, string minutesSeconds, string plain)
    {
        var texts = new CountdownTexts(limit);
        var value = limit;
        // Takes off one second at a time, as a countdown would, so the value carries the same
        // float steps.
        for (var i = 0; i < secondsGone; i++)
        {
            value -= 1;
        }

        Assert.Equal(minutesSeconds, texts.MinutesSeconds(value));
        Assert.Equal(plain, texts.PlainSeconds(value));
        // Formats the value independently as a cross-check. For 90.5 less 2 the value is 88.5: one
        // minute and 28.5 seconds, which the 00 format rounds to 29.
        Assert.Equal(string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", MathF.Floor(value / 60), value % 60), texts.MinutesSeconds(value));
    }

    [Theory]
    [InlineData(10f, -1f)]
    [InlineData(10f, -5f)]
    [InlineData(10f, -61.5f)]
    public void APastZeroTimeReadsAsZero(float limit, float value)
    {
        // The values lie below zero by a second, by several and by more than a minute, so neither
        // a minus sign nor a negative minute may reach the text.
        var texts = new CountdownTexts(limit);

        Assert.Equal("00:00", texts.MinutesSeconds(value));
        Assert.Equal("0", texts.PlainSeconds(value));
    }
}
