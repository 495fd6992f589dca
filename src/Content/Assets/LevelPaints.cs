using Homeday.Content.Building;
using Homeday.Engine.Rendering;

namespace Homeday.Content.Assets;

/// <summary>
/// The paints of the levels' own props, made once a run like the other shared materials, so no
/// level holds a material in a static field that would outlive the run that changed it.
/// </summary>
public sealed class LevelPaints
{
    /// <summary>The garden fire's flames and smoke.</summary>
    public Material FlameOrange { get; } = new(Color.FromHex("#F2601C")) { EmissionColor = Color.FromHex("#A02800") };

    public Material FlameYellow { get; } = new(Color.FromHex("#FFD447")) { EmissionColor = Color.FromHex("#E0A020") };

    public Material Smoke { get; } = new(Color.FromHex("#8A8784") with { A = 0.55f }) { Transparent = true };

    /// <summary>The garden's flower pots: the soil, the pots and the leaves.</summary>
    public Material Soil { get; } = SceneKit.Paint(Color.FromHex("#6B4A33"));

    public Material Pot { get; } = SceneKit.Paint(Palette.Coral);

    public Material Leaf { get; } = SceneKit.Paint(Palette.Grass);

    /// <summary>The dust the parent cleans up.</summary>
    public Material Dust { get; } = new(Color.FromHex("#9C9286") with { A = 0.8f }) { Transparent = true };

    /// <summary>The field before and after the plough.</summary>
    public Material Earth { get; } = SceneKit.Paint(Color.FromHex("#7A5234"));

    public Material Furrow { get; } = SceneKit.Paint(Color.FromHex("#5A3A22"));

    /// <summary>The night shirts at the wardrobe, in the order of the changing spot's buttons (1, 2, 3).</summary>
    public IReadOnlyList<ProceduralTexture> NightShirts { get; } =
    [
        new(TexturePattern.Stripes, Palette.SoftBlue, Palette.White, 5),
        new(TexturePattern.Checks, Palette.Wood, Palette.DarkWood, 4),
        new(TexturePattern.Dots, Palette.ButtonRed, Palette.White, 4),
    ];
}
