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

    /// <summary>Soft blotches of the two colours, like a lawn or plaster; tiles seamlessly.</summary>
    Grain,

    /// <summary>Boards running across, each its own shade between the colours, with seams and staggered ends.</summary>
    Planks,
}
