namespace Homeday.Engine.Rendering;

/// <summary>
/// A texture described by a pattern instead of an image file. Value equality lets the host keep one
/// GPU texture per distinct description however many materials use it.
/// </summary>
/// <param name="Count">Repeats across the texture: stripes, dot rows or check cells.</param>
/// <param name="Size">Width and height in pixels.</param>
public sealed record ProceduralTexture(TexturePattern Pattern, Color First, Color Second, int Count = 4, int Size = 64)
{
    public static ProceduralTexture Solid(Color color) => new(TexturePattern.Solid, color, color, 1, 4);

    /// <summary>The colour of pixel (x, y), y down from the top; the host fills its image from this.</summary>
    public Color ColorAt(int x, int y)
    {
        var size = Math.Max(Size, 1);
        var count = Math.Max(Count, 1);
        var u = (x + 0.5f) / size;
        var v = (y + 0.5f) / size;
        return Pattern switch
        {
            TexturePattern.Stripes => ((int)(u * count * 2) % 2) == 0 ? First : Second,
            TexturePattern.Checks => (((int)(u * count) + (int)(v * count)) % 2) == 0 ? First : Second,
            TexturePattern.Dots => IsInDot(u, v, count) ? Second : First,
            TexturePattern.Gradient => Color.Lerp(First, Second, v),
            _ => First,
        };
    }

    private static bool IsInDot(float u, float v, int count)
    {
        var du = (u * count) - MathF.Floor(u * count) - 0.5f;
        var dv = (v * count) - MathF.Floor(v * count) - 0.5f;
        return (du * du) + (dv * dv) < 0.3f * 0.3f;
    }
}
