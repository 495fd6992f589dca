using Homeday.Engine.Platform;
using Homeday.Engine.Rendering;

namespace Homeday.Game.tuning;

/// <summary>
/// What one quality level looks like: multisampling and vertical sync (held by the engine's
/// preset), how far the fog lets the eye reach and how far anything is drawn at all, how sharply
/// textures are sampled, how shadows are drawn (none, round contact shadows, or a shadow map of
/// the given size), and how much optional scenery is drawn (see <see cref="DetailLevelGate"/>).
/// The rendering resolution is not a preset's: it belongs to the frame-rate steps and the
/// low-memory handling, which always start from the native resolution.
/// </summary>
public readonly record struct GraphicsPreset(
    string Name,
    int AntiAliasing,
    int VSyncCount,
    float FogStart,
    float FogEnd,
    float DrawDistance,
    TextureFiltering Filtering,
    bool ContactShadows,
    int ShadowMapSize,
    int DetailLevel)
{
    public QualityPreset ToEngine() => new(Name, AntiAliasing, VSyncCount);
}
