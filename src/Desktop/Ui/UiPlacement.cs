using System.Numerics;
using Homeday.Engine.Ui;
using Raylib_cs;

namespace Homeday.Desktop.Ui;

/// <summary>A canvas rectangle placed in the window: centre, size and rotation in window pixels.</summary>
public readonly record struct UiPlacement(Vector2 Center, Vector2 Size, float Rotation)
{
    /// <summary>The axis-aligned window rectangle (exact when not rotated).</summary>
    public Rectangle Bounds => new(Center - (Size / 2), Size);

    public static UiPlacement Of(UiGeometry geometry, UiRectangle local, UiLetterbox letterbox)
    {
        var centre = letterbox.CanvasToWindow(Vector2.Transform(local.Center, geometry.LocalToCanvas));
        var size = local.Size * geometry.Scale * letterbox.Scale;
        return new UiPlacement(centre, size, geometry.RotationDegrees);
    }

    /// <summary>Where in its rectangle a text sits, as fractions of the free space: 0 left/top, 0.5 centre, 1 right/bottom.</summary>
    public static (float Horizontal, float Vertical) AlignmentFactors(UiTextAlignment alignment)
    {
        var index = (int)alignment;
        return (index % 3 / 2f, index / 3 / 2f);
    }
}
