namespace Homeday.Engine.Rendering;

/// <summary>How a procedural texture mixes its two colours.</summary>
public enum TexturePattern
{
    Solid,
    Stripes,
    Dots,
    Checks,

    /// <summary>First colour at the top, second at the bottom.</summary>
    Gradient,
}
