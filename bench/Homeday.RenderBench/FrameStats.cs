namespace Homeday.RenderBench;

/// <summary>One measured run: mean frame rate, 95th percentile frame time, mean draw-submission time, managed allocation per frame.</summary>
public readonly record struct FrameStats(double FramesPerSecond, double P95Milliseconds, double SubmitMilliseconds, double AllocatedBytesPerFrame)
{
    public static FrameStats From(double[] frameSeconds, double submitSeconds, long allocatedBytes)
    {
        var sorted = frameSeconds.Order().ToArray();
        var p95 = sorted[Math.Min(sorted.Length - 1, (int)Math.Ceiling(sorted.Length * 0.95) - 1)];
        return new FrameStats(frameSeconds.Length / frameSeconds.Sum(), p95 * 1000, submitSeconds * 1000, (double)allocatedBytes / frameSeconds.Length);
    }
}
