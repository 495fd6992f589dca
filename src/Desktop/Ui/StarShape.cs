using System.Numerics;

namespace Homeday.Desktop.Ui;

/// <summary>The corners of a five-pointed star, point up, alternating outer and inner, clockwise on screen.</summary>
public static class StarShape
{
    public const int CornerCount = 10;

    /// <summary>Inner corners sit at this share of the outer radius.</summary>
    public const float InnerRatio = 0.45f;

    /// <summary>Writes the ten corners into the span, turned by the rotation in degrees.</summary>
    public static void Corners(Vector2 centre, float radius, float rotationDegrees, Span<Vector2> corners)
    {
        for (var i = 0; i < CornerCount; i++)
        {
            var angle = (-MathF.PI / 2) + (i * MathF.PI / 5) + (rotationDegrees * MathF.PI / 180);
            var r = i % 2 == 0 ? radius : radius * InnerRatio;
            corners[i] = centre + (new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * r);
        }
    }
}
