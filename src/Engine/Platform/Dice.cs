using Homeday.Engine.Rendering;

namespace Homeday.Engine.Platform;

/// <summary>Seedable random draws: the same seed gives the same game.</summary>
public sealed class Dice(int seed)
{
    // Steps of the inclusive unit draw: 2^24 keeps every step exact in a float.
    private const int UnitSteps = 1 << 24;

    private readonly Random random = new(seed);

    /// <summary>A float in 0..1, both ends included.</summary>
    public float Value => random.Next(UnitSteps + 1) / (float)UnitSteps;

    /// <summary>
    /// An int from <paramref name="min"/> up to but not including <paramref name="maxExclusive"/>.
    /// Equal bounds give min. The second argument is always the excluded end, so a reversed pair
    /// (min &gt; max) gives a value in (max, min].
    /// </summary>
    public int Range(int min, int maxExclusive)
    {
        if (min == maxExclusive)
        {
            return min;
        }

        return min < maxExclusive
            ? random.Next(min, maxExclusive)
            : (int)random.NextInt64(maxExclusive + 1L, min + 1L);
    }

    /// <summary>A float between the bounds, both included, in either order.</summary>
    public float Range(float min, float max)
    {
        var value = min + ((max - min) * Value);
        return Math.Clamp(value, Math.Min(min, max), Math.Max(min, max));
    }

    /// <summary>A colour from hue, saturation, value and alpha ranges (all 0..1), opaque by default.</summary>
    public Color ColorHsv(
        float hueMin = 0f,
        float hueMax = 1f,
        float saturationMin = 0f,
        float saturationMax = 1f,
        float valueMin = 0f,
        float valueMax = 1f,
        float alphaMin = 1f,
        float alphaMax = 1f)
    {
        var h = Range(hueMin, hueMax);
        var s = Range(saturationMin, saturationMax);
        var v = Range(valueMin, valueMax);
        var a = Range(alphaMin, alphaMax);
        return FromHsv(h, s, v, a);
    }

    private static Color FromHsv(float hue, float saturation, float value, float alpha)
    {
        var h = (hue - MathF.Floor(hue)) * 6f;
        var sector = (int)h % 6;
        var f = h - MathF.Floor(h);
        var p = value * (1f - saturation);
        var q = value * (1f - (saturation * f));
        var t = value * (1f - (saturation * (1f - f)));
        return sector switch
        {
            0 => new Color(value, t, p, alpha),
            1 => new Color(q, value, p, alpha),
            2 => new Color(p, value, t, alpha),
            3 => new Color(p, q, value, alpha),
            4 => new Color(t, p, value, alpha),
            _ => new Color(value, p, q, alpha),
        };
    }
}
