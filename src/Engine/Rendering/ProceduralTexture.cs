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
            TexturePattern.Grain => Color.Lerp(First, Second, Grain(u, v, count)),
            TexturePattern.Planks => Plank(u, v, count),
            _ => First,
        };
    }

    private Color Plank(float u, float v, int count)
    {
        var row = (int)(v * count);
        var across = (v * count) - row;

        // Each row's boards are a texture wide, their ends staggered row to row.
        var shift = Hash(row, 7, count);
        var along = (u + shift) % 1f;
        var shade = (0.65f * Hash(row, (int)((u + shift) >= 1f ? 1 : 0), count)) + (0.35f * Grain(u * 4f % 1f, v, count * 4));
        var wood = Color.Lerp(First, Second, shade);
        var seam = across < 0.06f || along < 0.015f;
        return seam ? Color.Lerp(wood, Color.Black, 0.25f) : wood;
    }

    /// <summary>Smooth value noise in 0..1 on a lattice of count × count cells that wraps, plus a finer octave.</summary>
    private static float Grain(float u, float v, int count) =>
        (0.7f * ValueNoise(u * count, v * count, count)) + (0.3f * ValueNoise(u * count * 2, v * count * 2, count * 2));

    private static float ValueNoise(float x, float y, int period)
    {
        var x0 = (int)MathF.Floor(x);
        var y0 = (int)MathF.Floor(y);
        var fx = SmoothStep(x - x0);
        var fy = SmoothStep(y - y0);
        var top = float.Lerp(Hash(x0, y0, period), Hash(x0 + 1, y0, period), fx);
        var bottom = float.Lerp(Hash(x0, y0 + 1, period), Hash(x0 + 1, y0 + 1, period), fx);
        return float.Lerp(top, bottom, fy);
    }

    private static float SmoothStep(float t) => t * t * (3f - (2f * t));

    /// <summary>A repeatable value in 0..1 for a lattice point, wrapped to the period so the texture tiles.</summary>
    private static float Hash(int x, int y, int period)
    {
        var h = (uint)(((x % period) + period) % period) * 374761393u + ((uint)(((y % period) + period) % period) * 668265263u);
        h = (h ^ (h >> 13)) * 1274126177u;
        return (h ^ (h >> 16)) / (float)uint.MaxValue;
    }

    private static bool IsInDot(float u, float v, int count)
    {
        var du = (u * count) - MathF.Floor(u * count) - 0.5f;
        var dv = (v * count) - MathF.Floor(v * count) - 0.5f;
        return (du * du) + (dv * dv) < 0.3f * 0.3f;
    }
}
