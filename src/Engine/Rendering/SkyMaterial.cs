namespace Homeday.Engine.Rendering;

/// <summary>The background behind everything: a vertical gradient from the horizon up to the top.</summary>
public sealed class SkyMaterial
{
    public Color Top { get; set; } = Color.FromHex("#8EC5F0");

    public Color Horizon { get; set; } = Color.FromHex("#F6E7D3");
}
