using Homeday.Content.Building;
using Homeday.Engine.Rendering;

namespace Homeday.Content.Menus;

/// <summary>
/// The looks the family screen offers: skin tones (each with the soft glow it gives the skin),
/// eye and hair colours, the partner's shirts, and the alternative parents with their outfits.
/// </summary>
public static class FamilyLookOptions
{
    public static IReadOnlyList<(ProceduralTexture Tone, Color32 Glow)> Skins { get; } =
    [
        (ProceduralTexture.Solid(Palette.Skin), new Color32(24, 12, 8)),
        (ProceduralTexture.Solid(Color.FromHex("#E2AE86")), new Color32(20, 10, 6)),
        (ProceduralTexture.Solid(Color.FromHex("#B47A52")), new Color32(14, 7, 4)),
        (ProceduralTexture.Solid(Color.FromHex("#7A4E33")), new Color32(10, 5, 3)),
    ];

    public static IReadOnlyList<ProceduralTexture> Eyes { get; } =
    [
        ProceduralTexture.Solid(Palette.Ink),
        ProceduralTexture.Solid(Color.FromHex("#6B4428")),
        ProceduralTexture.Solid(Color.FromHex("#2E6FB0")),
        ProceduralTexture.Solid(Color.FromHex("#3F8A4E")),
    ];

    public static IReadOnlyList<ProceduralTexture> Hair { get; } =
    [
        ProceduralTexture.Solid(Palette.DarkWood),
        ProceduralTexture.Solid(Color.FromHex("#E3C06A")),
        ProceduralTexture.Solid(Color.FromHex("#2A2225")),
        ProceduralTexture.Solid(Color.FromHex("#B5522E")),
        ProceduralTexture.Solid(Color.FromHex("#C9C3CC")),
    ];

    public static IReadOnlyList<ProceduralTexture> Shirts { get; } =
    [
        new(TexturePattern.Checks, Palette.SoftBlue, Palette.White, 4, 64),
        new(TexturePattern.Stripes, Palette.Grass, Palette.White, 6, 64),
        new(TexturePattern.Solid, Palette.ButtonRed, Palette.ButtonRed, 1, 8),
        new(TexturePattern.Dots, Palette.Ink, Palette.Butter, 8, 64),
    ];

    /// <summary>The alternative parents: a name, and the top and bottom choosing them puts on.</summary>
    public static IReadOnlyList<(string Name, ProceduralTexture Top, ProceduralTexture Bottom)> Parents { get; } =
    [
        ("Sunny", new(TexturePattern.Dots, Palette.Butter, Palette.White, 8, 64), new(TexturePattern.Solid, Palette.SoftBlue, Palette.SoftBlue, 1, 8)),
        ("Sporty", new(TexturePattern.Stripes, Palette.ButtonRed, Palette.White, 4, 64), new(TexturePattern.Solid, Palette.Ink, Palette.Ink, 1, 8)),
        ("Smart", new(TexturePattern.Checks, Palette.Lilac, Palette.Ink, 4, 64), new(TexturePattern.Stripes, Palette.DarkWood, Palette.Wood, 6, 64)),
    ];
}
