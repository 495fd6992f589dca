namespace Homeday.Engine.Timing;

/// <summary>Yield from a routine to wait in real time, unaffected by the time scale. Safe to cache and reuse.</summary>
public sealed class WaitForRealSeconds(double seconds)
{
    public double Seconds { get; } = seconds;
}
