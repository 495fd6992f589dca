namespace Homeday.Engine.Animation;

/// <summary>Placeholder: advances the world's animation controllers.</summary>
public sealed class AnimationSystem
{
    internal void Advance(double scaledDelta) => _ = scaledDelta;
}
