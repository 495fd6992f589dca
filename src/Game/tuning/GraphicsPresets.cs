namespace Homeday.Game.tuning;

/// <summary>Quality levels 0 to 5, from the least to the most demanding; each one looks different.</summary>
public static class GraphicsPresets
{
    public static IReadOnlyList<GraphicsPreset> All { get; } =
    [
        new("Very Low", 0, 0, 0.6f, 10f, 30f, 0),
        new("Low", 0, 0, 0.7f, 14f, 42f, 1),
        new("Medium", 0, 1, 0.8f, 18f, 55f, 2),
        new("High", 2, 1, 0.9f, 25f, 80f, 3),
        new("Very High", 4, 1, 1f, 35f, 110f, 4),
        new("Ultra", 8, 1, 1f, 50f, 150f, 5),
    ];

    /// <summary>The preset of a level, clamped to 0–5 as the engine clamps levels.</summary>
    public static GraphicsPreset For(int level) => All[Math.Clamp(level, 0, All.Count - 1)];
}
