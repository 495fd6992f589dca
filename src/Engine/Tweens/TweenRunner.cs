namespace Homeday.Engine.Tweens;

/// <summary>Placeholder: advances the world's tweens.</summary>
public sealed class TweenRunner
{
    private readonly GameWorld world;

    internal TweenRunner(GameWorld world) => this.world = world;

    internal void Advance(double scaledDelta, double unscaledDelta)
    {
        _ = world;
        _ = scaledDelta + unscaledDelta;
    }
}
