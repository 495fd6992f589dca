namespace Homeday.Engine.Timing;

/// <summary>Yield from a routine to wait in game time (stretches with the time scale). Safe to cache and reuse.</summary>
public sealed class WaitForSeconds(double seconds)
{
    public double Seconds { get; } = seconds;
}
