using Homeday.Engine.Ui;

namespace Homeday.Desktop.Ui;

/// <summary>The part of an image that shows for its fill amount.</summary>
public static class UiFill
{
    /// <summary>
    /// The shown part of a local rectangle (y down). Horizontal origin 0 fills from the left, 1 from
    /// the right; vertical origin 0 fills from the bottom, 1 from the top.
    /// </summary>
    public static UiRectangle Linear(UiRectangle local, UiFillMethod method, int origin, float amount)
    {
        amount = Math.Clamp(amount, 0f, 1f);
        if (method == UiFillMethod.Horizontal)
        {
            var width = local.Width * amount;
            return origin == 1 ? local with { X = local.Right - width, Width = width } : local with { Width = width };
        }

        var height = local.Height * amount;
        return origin == 1 ? local with { Height = height } : local with { Y = local.Bottom - height, Height = height };
    }

    /// <summary>
    /// Start and end angles in degrees for a radial fill, in screen convention (0 = right, growing
    /// clockwise because y points down). Origins: 0 bottom, 1 right, 2 top, 3 left.
    /// </summary>
    public static (float Start, float End) RadialAngles(int origin, bool clockwise, float amount)
    {
        var start = (origin & 3) switch
        {
            0 => 90f,
            1 => 0f,
            2 => 270f,
            _ => 180f,
        };
        var sweep = 360f * Math.Clamp(amount, 0f, 1f);
        return clockwise ? (start, start + sweep) : (start - sweep, start);
    }
}
