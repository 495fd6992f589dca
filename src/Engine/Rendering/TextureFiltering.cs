namespace Homeday.Engine.Rendering;

/// <summary>How the host samples textures, from the cheapest to the sharpest at a slant.</summary>
public enum TextureFiltering
{
    Point,
    Bilinear,
    Trilinear,
    Anisotropic,
}
