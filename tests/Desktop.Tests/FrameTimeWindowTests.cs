/*
 * Feeds frame times in seconds into a window of four and checks the summary, which is in frames
 * per second and milliseconds.
 */
using Homeday.Desktop.Diagnostics;

namespace Homeday.Desktop.Tests;

public class FrameTimeWindowTests
{
    [Fact]
    public void AnEmptyWindowSummarisesAsZeros() => Assert.Equal((0.0, 0.0, 0.0), new FrameTimeWindow(4).Summarise());

    /// <summary>
    /// The rate is frames divided by total time: 16 + 16 + 16 + 100 is 148 ms, and 4 / 0.148 is
    /// 1000 / 37. With an even count the median is the lower middle value, 20 in the first row.
    /// </summary>
    [Theory]
    // Frame times in ms; the window holds 4, so older ones drop out.
    [InlineData(new double[] { 10, 20, 30, 40 }, 40.0, 20, 40)]
    [InlineData(new double[] { 500, 10, 10, 10, 10 }, 100.0, 10, 10)]
    [InlineData(new double[] { 16, 16, 16, 100 }, 1000 / 37.0, 16, 100)]
    [InlineData(new double[] { 20 }, 50.0, 20, 20)]
    public void TheSummaryIsTheRateTheMedianAndTheP95OfTheLastFrames(double[] milliseconds, double fps, double median, double p95)
    {
        var window = new FrameTimeWindow(4);
        foreach (var ms in milliseconds)
        {
            window.Add(ms / 1000);
        }

        var summary = window.Summarise();
        Assert.Equal(fps, summary.FramesPerSecond, 6);
        Assert.Equal(median, summary.MedianMilliseconds, 6);
        Assert.Equal(p95, summary.P95Milliseconds, 6);
    }
}
