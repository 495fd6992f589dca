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
            TexturePattern.Speckle => Color.Lerp(First, Second, Blotches(u, v, count)),
            TexturePattern.Planks => Plank(u, v, count),
            _ => First,
        };
    }

    /// <summary>Row <c>count</c> of boards, each a texture long with its ends staggered row to row, shaded with a little grain.</summary>
    private Color Plank(float u, float v, int count)
    {
        var row = (int)(v * count);
        var across = (v * count) - row;
        var shifted = u + Lattice(row, 7, count);
        var along = shifted % 1f;
        var board = Lattice(row, shifted >= 1f ? 1 : 0, count);
        var wood = Color.Lerp(First, Second, (0.65f * board) + (0.35f * Blotches(u * 4f % 1f, v, count * 4)));
        var seam = across < 0.06f || along < 0.015f;
        return seam ? Color.Lerp(wood, Color.Black, 0.25f) : wood;
    }

    /// <summary>Smooth value noise on a count × count lattice that wraps at the edges, so the texture tiles.</summary>
    private static float Blotches(float u, float v, int count)
    {
        var x = u * count;
        var y = v * count;
        var x0 = (int)MathF.Floor(x);
        var y0 = (int)MathF.Floor(y);
        var fx = Smooth(x - x0);
        var fy = Smooth(y - y0);
        var top = Lerp(Lattice(x0, y0, count), Lattice(x0 + 1, y0, count), fx);
        var bottom = Lerp(Lattice(x0, y0 + 1, count), Lattice(x0 + 1, y0 + 1, count), fx);
        return Lerp(top, bottom, fy);
    }

    private static float Lattice(int x, int y, int count)
    {
        var h = (uint)(((x % count) + count) % count) * 73856093u ^ (uint)(((y % count) + count) % count) * 19349663u;
        h ^= h >> 13;
        h *= 0x5bd1e995u;
        h ^= h >> 15;
        return (h & 0xFFFF) / 65535f;
    }

    private static float Smooth(float t) => t * t * (3 - (2 * t));

    private static float Lerp(float a, float b, float t) => a + ((b - a) * t);

    private static bool IsInDot(float u, float v, int count)
    {
        var du = (u * count) - MathF.Floor(u * count) - 0.5f;
        var dv = (v * count) - MathF.Floor(v * count) - 0.5f;
        return (du * du) + (dv * dv) < 0.3f * 0.3f;
    }
}
