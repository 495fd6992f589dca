namespace Homeday.Engine.Rendering;

/// <summary>The background behind everything: a vertical gradient from the horizon up to the top, and a few clouds.</summary>
public sealed class SkyMaterial
{
    public Color Top { get; set; } = Color.FromHex("#8EC5F0");

    public Color Horizon { get; set; } = Color.FromHex("#F6E7D3");

    /// <summary>How many soft clouds stand round the horizon, fixed in the sky as the view turns; 0 for a clear sky.</summary>
    public int Clouds { get; set; }

    public Color CloudColor { get; set; } = new(1, 1, 1, 0.85f);
}
