namespace Homeday.Engine.Timing;

/// <summary>Yield from a routine to resume on the first frame the condition holds (checked once per frame).</summary>
public sealed class WaitUntil(Func<bool> condition)
{
    public Func<bool> Condition { get; } = condition;
}
