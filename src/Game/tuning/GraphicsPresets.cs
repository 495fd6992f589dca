using Homeday.Engine.Rendering;

namespace Homeday.Game.tuning;

/// <summary>Quality levels 0 to 5, from the least to the most demanding; each one looks different.</summary>
public static class GraphicsPresets
{
    public static IReadOnlyList<GraphicsPreset> All { get; } =
    [
        // Multisampling doubles a frame on a weak GPU, so only the two top levels have it.
        new("Very Low", 0, 0, 10f, 30f, 32f, TextureFiltering.Point, false, 0, 0),
        new("Low", 0, 0, 14f, 42f, 44f, TextureFiltering.Bilinear, true, 0, 1),
        new("Medium", 0, 1, 18f, 55f, 57f, TextureFiltering.Bilinear, false, 512, 2),
        new("High", 0, 1, 25f, 80f, 82f, TextureFiltering.Trilinear, false, 1024, 3),
        new("Very High", 4, 1, 35f, 110f, 112f, TextureFiltering.Trilinear, false, 2048, 4),
        new("Ultra", 8, 1, 50f, 150f, 152f, TextureFiltering.Anisotropic, false, 4096, 5),
    ];

    /// <summary>The preset of a level, clamped to 0–5 as the engine clamps levels.</summary>
    public static GraphicsPreset For(int level) => All[Math.Clamp(level, 0, All.Count - 1)];
}
