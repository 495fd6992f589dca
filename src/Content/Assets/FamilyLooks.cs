using Homeday.Content.Building;
using Homeday.Engine.Rendering;

namespace Homeday.Content.Assets;

/// <summary>
/// The family's shared appearance materials, one set per member, as authored: each launch starts
/// from these looks. A look option swaps a material's main texture (and for skin its glow), so
/// every material is white and carries its colour in its texture.
/// </summary>
public sealed class FamilyLooks
{
    public static Color EyeColor => Palette.Ink;

    public AppearanceMaterials Parent { get; } = Make(Palette.Skin, Palette.DarkWood);

    public AppearanceMaterials Partner { get; } = Make(Palette.Skin, Palette.Ink);

    public AppearanceMaterials Baby { get; } = Make(Palette.Skin, Palette.Wood);

    public AppearanceMaterials Girl { get; } = Make(Palette.Skin, Palette.Wood);

    public AppearanceMaterials Boy { get; } = Make(Palette.Skin, Palette.DarkWood);

    private static AppearanceMaterials Make(Color skin, Color hair) =>
        new(Textured(skin), Textured(EyeColor), Textured(hair));

    private static Material Textured(Color color) => SceneKit.Paint(ProceduralTexture.Solid(color));
}
