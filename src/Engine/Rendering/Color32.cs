namespace Homeday.Engine.Rendering;

/// <summary>A colour of four 8-bit channels, as colour pickers and authored palettes give them.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A = 255)
{
    /// <summary>Each channel c becomes c / 255.</summary>
    public Color ToColor() => Color.FromBytes(R, G, B, A);
}
