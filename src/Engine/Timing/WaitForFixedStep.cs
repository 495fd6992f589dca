namespace Homeday.Engine.Timing;

/// <summary>Yield from a routine to resume right after the next fixed step.</summary>
public sealed class WaitForFixedStep
{
}
