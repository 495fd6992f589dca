using Homeday.Engine.Platform;

namespace Homeday.Game.tuning;

/// <summary>
/// What one quality level looks like: multisampling and vertical sync (held by the engine's
/// preset), the fraction of the window the 3D view is rendered at, how far the fog lets the eye
/// reach, and how much optional scenery is drawn (see <see cref="DetailLevelGate"/>).
/// </summary>
public readonly record struct GraphicsPreset(
    string Name,
    int AntiAliasing,
    int VSyncCount,
    float RenderScale,
    float FogStart,
    float FogEnd,
    int DetailLevel)
{
    public QualityPreset ToEngine() => new(Name, AntiAliasing, VSyncCount);
}
