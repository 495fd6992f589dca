using System.Numerics;

namespace Homeday.Engine.Rendering;

/// <summary>
/// How a surface looks: colour times main texture (offset and scale for scrolling), an emission
/// colour for glowing markers, and whether it blends. Renderers share a material by reference, so a
/// change shows on every renderer that uses it.
/// </summary>
public sealed class Material
{
    public const string ColorProperty = "_Color";
    public const string MainTextureProperty = "_MainTex";
    public const string EmissionColorProperty = "_EmissionColor";

    public Material(Color color, ProceduralTexture? mainTexture = null)
    {
        Color = color;
        MainTexture = mainTexture;
    }

    public Color Color { get; set; }

    public ProceduralTexture? MainTexture { get; set; }

    public Vector2 TextureOffset { get; set; }

    public Vector2 TextureScale { get; set; } = Vector2.One;

    /// <summary>Added to the lit colour; black means no glow.</summary>
    public Color EmissionColor { get; set; } = Color.Black;

    /// <summary>Drawn after the opaque surfaces with alpha blending.</summary>
    public bool Transparent { get; set; }

    /// <summary>Drawn last, over whatever stands in front of it: a marker that must never hide.</summary>
    public bool DrawOnTop { get; set; }

    public void SetColor(string property, Color color)
    {
        switch (property)
        {
            case ColorProperty:
                Color = color;
                break;
            case EmissionColorProperty:
                EmissionColor = color;
                break;
            default:
                throw UnknownProperty(property);
        }
    }

    public Color GetColor(string property) => property switch
    {
        ColorProperty => Color,
        EmissionColorProperty => EmissionColor,
        _ => throw UnknownProperty(property),
    };

    public void SetTexture(string property, ProceduralTexture? texture)
    {
        RequireMainTexture(property);
        MainTexture = texture;
    }

    public void SetTextureOffset(string property, Vector2 offset)
    {
        RequireMainTexture(property);
        TextureOffset = offset;
    }

    public void SetTextureScale(string property, Vector2 scale)
    {
        RequireMainTexture(property);
        TextureScale = scale;
    }

    private static void RequireMainTexture(string property)
    {
        if (property != MainTextureProperty)
        {
            throw UnknownProperty(property);
        }
    }

    private static ArgumentException UnknownProperty(string property) =>
        new($"Materials have no property '{property}' (known: {ColorProperty}, {MainTextureProperty}, {EmissionColorProperty}).", nameof(property));
}
