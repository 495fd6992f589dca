using System.Numerics;

namespace Homeday.Engine.Ui;

/// <summary>
/// Where a rectangle lies on its canvas: its rectangle in its own local space (origin at its pivot,
/// y down, unscaled) and the matrix from that space to canvas coordinates (scale, rotation and
/// position of the element and all its parents).
/// </summary>
public readonly record struct UiGeometry(Matrix3x2 LocalToCanvas, UiRectangle LocalRect)
{
    private const float ToDegrees = 180f / MathF.PI;

    /// <summary>The rectangle of every canvas root: the area of the canvas the window shows.</summary>
    public static UiGeometry CanvasRoot(UiRectangle visibleArea) => new(Matrix3x2.Identity, visibleArea);

    /// <summary>
    /// The root of a canvas that needs at least <paramref name="minimum"/> of room: in a smaller
    /// visible area it is laid out larger, to that size on its short side, and drawn scaled down
    /// round the area's centre so it still fills the area exactly.
    /// </summary>
    public static UiGeometry CanvasRoot(UiRectangle visibleArea, Vector2 minimum)
    {
        var scale = MathF.Min(1f, MathF.Min(
            minimum.X > 0 ? visibleArea.Width / minimum.X : 1f,
            minimum.Y > 0 ? visibleArea.Height / minimum.Y : 1f));
        if (scale >= 1f || scale <= 0f)
        {
            return CanvasRoot(visibleArea);
        }

        var centre = visibleArea.Center;
        var size = visibleArea.Size / scale;
        return new(Matrix3x2.CreateScale(scale, centre), new UiRectangle(centre.X - (size.X / 2f), centre.Y - (size.Y / 2f), size.X, size.Y));
    }

    /// <summary>Canvas bounds of the (possibly rotated) rectangle; exact when it is not rotated.</summary>
    public UiRectangle Bounds
    {
        get
        {
            var r = LocalRect;
            var a = Vector2.Transform(new Vector2(r.Left, r.Top), LocalToCanvas);
            var b = Vector2.Transform(new Vector2(r.Right, r.Top), LocalToCanvas);
            var c = Vector2.Transform(new Vector2(r.Right, r.Bottom), LocalToCanvas);
            var d = Vector2.Transform(new Vector2(r.Left, r.Bottom), LocalToCanvas);
            var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
            var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
            return UiRectangle.FromEdges(min.X, min.Y, max.X, max.Y);
        }
    }

    /// <summary>Canvas position of the rectangle's centre.</summary>
    public Vector2 Center => Vector2.Transform(LocalRect.Center, LocalToCanvas);

    /// <summary>Accumulated scale along the element's own axes.</summary>
    public Vector2 Scale => new(
        new Vector2(LocalToCanvas.M11, LocalToCanvas.M12).Length(),
        new Vector2(LocalToCanvas.M21, LocalToCanvas.M22).Length());

    /// <summary>Accumulated rotation in degrees, clockwise on screen (as screen-space drawing calls take it).</summary>
    public float RotationDegrees => MathF.Atan2(LocalToCanvas.M12, LocalToCanvas.M11) * ToDegrees;

    /// <summary>The canvas point in local space; false when the element is scaled to nothing.</summary>
    public bool TryToLocal(Vector2 canvasPoint, out Vector2 local)
    {
        if (!Matrix3x2.Invert(LocalToCanvas, out var inverse))
        {
            local = default;
            return false;
        }

        local = Vector2.Transform(canvasPoint, inverse);
        return true;
    }

    /// <summary>Hit test honouring scale and rotation.</summary>
    public bool Contains(Vector2 canvasPoint) => TryToLocal(canvasPoint, out var local) && LocalRect.Contains(local);
}
