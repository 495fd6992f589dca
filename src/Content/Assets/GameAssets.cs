using Homeday.Content.Audio;
using Homeday.Content.Building;
using Homeday.Engine.Rendering;
using Homeday.Game.state;

namespace Homeday.Content.Assets;

/// <summary>
/// What lives for the whole run and is shared by every scene: the appearance materials that the
/// outfit and family screens change (so a choice shows in every later level), the paint the garage
/// screen's colours put on the garage car, the outfit textures and the synthesized sound clips. Not saved: each launch starts with the materials as authored.
/// </summary>
public sealed class GameAssets
{
    public GameAssets()
    {
        Default_text = ProceduralTexture.Solid(Palette.SoftBlue);
        Tops =
        [
            new ProceduralTexture(TexturePattern.Stripes, Palette.Coral, Palette.White, 6, 64),
            new ProceduralTexture(TexturePattern.Dots, Palette.Mint, Palette.White, 8, 64),
            new ProceduralTexture(TexturePattern.Checks, Palette.Lilac, Palette.White, 4, 64),
            new ProceduralTexture(TexturePattern.Gradient, Palette.Butter, Palette.Coral, 1, 64),
        ];
        Bottoms =
        [
            new ProceduralTexture(TexturePattern.Solid, Palette.Ink, Palette.Ink, 1, 8),
            new ProceduralTexture(TexturePattern.Stripes, Palette.SoftBlue, Palette.Ink, 4, 64),
            new ProceduralTexture(TexturePattern.Checks, Palette.DarkWood, Palette.Wood, 4, 64),
            new ProceduralTexture(TexturePattern.Dots, Palette.Grass, Palette.Cream, 6, 64),
        ];
        Dummy_Top = SceneKit.Paint(Default_text);
        Dummy_bottom = SceneKit.Paint(Default_text);
        Top_GP = SceneKit.Paint(Default_text);
        Bottom_GP = SceneKit.Paint(Default_text);
        Skin = SceneKit.Paint(Palette.Skin);
        boy_mat = SceneKit.Paint(new ProceduralTexture(TexturePattern.Checks, Palette.SoftBlue, Palette.White, 4, 64));
        FinishRing = new Material(Palette.Butter) { EmissionColor = Color.FromHex("#FFC830") };
        FinishSparkle = new Material(Palette.Butter) { EmissionColor = Color.FromHex("#FFE070") };
        BayFrame = new Material(Palette.Butter) { EmissionColor = Color.FromHex("#FFC830") };
        BayBeam = new Material(Color.FromHex("#FFC83090")) { EmissionColor = Color.FromHex("#FFB000") };
        WayArrow = new Material(Color.FromHex("#FF8A3D")) { EmissionColor = Color.FromHex("#C05010") };
    }

    public ProceduralTexture Default_text { get; }

    /// <summary>The best stars and times of the levels finished this run.</summary>
    public RunProgress Progress { get; } = new();

    public ProceduralTexture[] Tops { get; }

    public ProceduralTexture[] Bottoms { get; }

    /// <summary>The menu preview model's top and bottom.</summary>
    public Material Dummy_Top { get; }

    public Material Dummy_bottom { get; }

    /// <summary>The gameplay parent's top and bottom.</summary>
    public Material Top_GP { get; }

    public Material Bottom_GP { get; }

    public Material Skin { get; }

    /// <summary>The partner's shirt, shared by every copy of the partner in the run.</summary>
    public Material boy_mat { get; }

    /// <summary>The glowing ring of a level's finish trigger, and the sparkles of its arrival.</summary>
    public Material FinishRing { get; }

    public Material FinishSparkle { get; }

    /// <summary>The glowing frame of a driving level's parking bays.</summary>
    public Material BayFrame { get; }

    /// <summary>The light beam over a bay, seen over the roofs from anywhere in town.</summary>
    public Material BayBeam { get; }

    /// <summary>The arrow over the van that points the way on a drive.</summary>
    public Material WayArrow { get; }

    /// <summary>The family's skin, eyes and hair, one set per member.</summary>
    public FamilyLooks Family { get; } = new();

    /// <summary>The garage car's paint: the last colour picked on the vehicle screen.</summary>
    public Material GarageCarPaint { get; } = SceneKit.Paint(Palette.ButtonRed);

    public ClipLibrary Clips { get; } = new();

    /// <summary>The paints and textures of the levels' own props.</summary>
    public LevelPaints Levels { get; } = new();
}
