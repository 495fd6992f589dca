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

    /// <summary>Soft blotches of the second colour over the first, repeating seamlessly: grass, earth, worn floors.</summary>
    Speckle,

    /// <summary>Boards running across, each its own shade between the colours, with seams and staggered ends.</summary>
    Planks,
}
