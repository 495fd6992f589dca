namespace Homeday.Engine.Tests.Tweens;

/// <summary>A plain value for tweens to animate, with a count of completions.</summary>
internal sealed class Box
{
    public float Value { get; set; }

    public int Completions { get; set; }
}
