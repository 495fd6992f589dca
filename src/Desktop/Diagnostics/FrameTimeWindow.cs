namespace Homeday.Desktop.Diagnostics;

/// <summary>
/// The last few seconds of frame times, summarised on demand as the frame rate, the median and the
/// 95th percentile. Fixed arrays: adding and summarising allocate nothing.
/// </summary>
public sealed class FrameTimeWindow
{
    private readonly double[] times;
    private readonly double[] sorted;
    private int count;
    private int next;

    public FrameTimeWindow(int capacity = 120)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(capacity, 1);
        times = new double[capacity];
        sorted = new double[capacity];
    }

    /// <summary>Adds one frame's time in seconds; the oldest falls out once the window is full.</summary>
    public void Add(double seconds)
    {
        times[next] = seconds;
        next = (next + 1) % times.Length;
        count = Math.Min(count + 1, times.Length);
    }

    /// <summary>Frames per second over the window and the median and 95th percentile frame times in milliseconds; zeros while empty.</summary>
    public (double FramesPerSecond, double MedianMilliseconds, double P95Milliseconds) Summarise()
    {
        if (count == 0)
        {
            return (0, 0, 0);
        }

        Array.Copy(times, sorted, count);
        Array.Sort(sorted, 0, count);
        var total = 0.0;
        for (var i = 0; i < count; i++)
        {
            total += sorted[i];
        }

        return (total > 0 ? count / total : 0, Rank(0.5) * 1000, Rank(0.95) * 1000);
    }

    /// <summary>The nearest-rank percentile of the sorted times.</summary>
    private double Rank(double share) => sorted[Math.Clamp((int)Math.Ceiling(count * share) - 1, 0, count - 1)];
}
