using System.Numerics;
using Homeday.Engine.Scenes;

namespace Homeday.Engine.Ui;

/// <summary>
/// A rectangle laid out inside its parent's rectangle, as in common UI systems: anchors, pivot and
/// anchored position are measured with y upward (anchor 0,0 is the parent's bottom-left), while the
/// resulting CanvasRect is in canvas coordinates with the origin top-left and y downward, like the
/// pointer. The object's LocalScale (X, Y) scales it about its pivot and its local Z rotation turns
/// it counter-clockwise on screen; the Transform's LocalPosition plays no part.
/// The parent rectangle is that of the nearest ancestor with a UiRect, or the canvas area.
/// Everything is computed on demand from the current values, so nothing goes stale.
/// </summary>
public sealed class UiRect : SceneComponent
{
    private const float ToRadians = MathF.PI / 180f;

    public Vector2 AnchorMin
    {
        get;
        set => Placed(ref field, value);
    } = new(0.5f, 0.5f);

    public Vector2 AnchorMax
    {
        get;
        set => Placed(ref field, value);
    } = new(0.5f, 0.5f);

    public Vector2 Pivot
    {
        get;
        set => Placed(ref field, value);
    } = new(0.5f, 0.5f);

    /// <summary>Size added to the span between the anchors (the whole size when the anchors meet).</summary>
    public Vector2 SizeDelta
    {
        get;
        set => Placed(ref field, value);
    } = new(100f, 100f);

    /// <summary>Pivot offset from the anchors' reference point, y up; Z is kept for depth ordering and tweens.</summary>
    public Vector3 AnchoredPosition3D
    {
        get;
        set => Placed(ref field, value);
    }

    /// <summary>
    /// Shrinks the rectangle (about its pivot, with everything in it) just enough to fit inside its
    /// parent less <see cref="FitMargin"/>, and moves it in where it would stick out:
    /// a dialog laid out for the reference area stays whole when the window shows less of the
    /// canvas (a larger UI scale, a window of another shape). Never grows it.
    /// </summary>
    public bool ShrinkToFit
    {
        get;
        set => Placed(ref field, value);
    }

    /// <summary>Room kept clear inside each edge of the parent for a rectangle that shrinks to fit, in the parent's units.</summary>
    public UiInsets FitMargin
    {
        get;
        set => Placed(ref field, value);
    }

    public Vector2 AnchoredPosition
    {
        get => new(AnchoredPosition3D.X, AnchoredPosition3D.Y);
        set => AnchoredPosition3D = new Vector3(value, AnchoredPosition3D.Z);
    }

    /// <summary>Placement on the canvas, computed from this rectangle and its parents.</summary>
    public UiGeometry Geometry => GetComponent<UiCanvas>() is { } canvas ? World.Ui.RootOf(canvas) : ComputeGeometry(ParentGeometry());

    /// <summary>Canvas rectangle (top-left origin, y down) including scale; the bounds when rotated.</summary>
    public UiRectangle CanvasRect => Geometry.Bounds;

    /// <summary>Unscaled width and height.</summary>
    public Vector2 Size => Geometry.LocalRect.Size;

    /// <summary>The canvas this rectangle belongs to, if any.</summary>
    public UiCanvas? Canvas => GetComponentInParent<UiCanvas>();

    /// <summary>Hit test in canvas coordinates honouring scale and rotation.</summary>
    public bool Contains(Vector2 canvasPoint) => Geometry.Contains(canvasPoint);

    internal UiGeometry ComputeGeometry(in UiGeometry parent)
    {
        var localToParent = ComputeLocal(parent.LocalRect, out var localRect);
        return new UiGeometry(localToParent * parent.LocalToCanvas, localRect);
    }

    /// <summary>The matrix from this rectangle's local space to its parent's, given the parent's local rectangle.</summary>
    internal Matrix3x2 ComputeLocal(in UiRectangle parent, out UiRectangle localRect)
    {
        var left = parent.Left + (AnchorMin.X * parent.Width);
        var right = parent.Left + (AnchorMax.X * parent.Width);
        var top = parent.Top + ((1f - AnchorMax.Y) * parent.Height);
        var bottom = parent.Top + ((1f - AnchorMin.Y) * parent.Height);
        var size = new Vector2(right - left + SizeDelta.X, bottom - top + SizeDelta.Y);
        var pivotPoint = new Vector2(
            left + (Pivot.X * (right - left)) + AnchoredPosition3D.X,
            bottom - (Pivot.Y * (bottom - top)) - AnchoredPosition3D.Y);
        localRect = new UiRectangle(-Pivot.X * size.X, -(1f - Pivot.Y) * size.Y, size.X, size.Y);
        var fit = ShrinkToFit ? Fit(parent, localRect, ref pivotPoint) : 1f;

        var transform = Transform;
        var scale = transform.LocalScale * fit;
        var rotation = transform.LocalRotation;
        var turn = rotation.IsIdentity ? Matrix3x2.Identity : Matrix3x2.CreateRotation(-transform.LocalEulerAngles.Z * ToRadians);
        return Matrix3x2.CreateScale(scale.X, scale.Y) * turn * Matrix3x2.CreateTranslation(pivotPoint);
    }

    /// <summary>The factor that fits the rectangle inside the parent's room, with its pivot moved in so nothing sticks out.</summary>
    private float Fit(in UiRectangle parent, in UiRectangle local, ref Vector2 pivotPoint)
    {
        var room = FitMargin.Inside(parent);
        if (room.Width <= 0 || room.Height <= 0 || local.Width <= 0 || local.Height <= 0)
        {
            return 1f;
        }

        var fit = MathF.Min(1f, MathF.Min(room.Width / local.Width, room.Height / local.Height));
        pivotPoint = new Vector2(
            Within(pivotPoint.X, room.Left - (local.Left * fit), room.Right - (local.Right * fit)),
            Within(pivotPoint.Y, room.Top - (local.Top * fit), room.Bottom - (local.Bottom * fit)));
        return fit;
    }

    // Not Math.Clamp: a rectangle shrunk to fill the room exactly can leave the bounds a rounding error the wrong way round.
    private static float Within(float value, float low, float high) => MathF.Min(MathF.Max(value, low), high);

    /// <summary>Tells the UI its placements need computing again; it keeps them between frames otherwise.</summary>
    private void Placed<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (field.Equals(value))
        {
            return;
        }

        field = value;
        if (SceneObject is { } owner)
        {
            owner.World.Ui.GeometryChanged();
        }
    }

    private UiGeometry ParentGeometry()
    {
        for (var o = SceneObject.Parent; o is not null; o = o.Parent)
        {
            if (o.GetComponent<UiRect>() is { } rect)
            {
                return rect.Geometry;
            }

            if (o.GetComponent<UiCanvas>() is { } canvas)
            {
                return World.Ui.RootOf(canvas);
            }
        }

        return World.Ui.RootOf(null);
    }
}
