using System.Numerics;
using Homeday.Engine.Scenes;

namespace Homeday.Engine.Ui;

/// <summary>
/// Moves a Content rectangle inside a Viewport (its own rectangle when none is set; the content
/// must be a child of the viewport). ScrollPosition is normalised per axis and clamped to 0..1:
/// 0 shows the content's top (left) edge, 1 its bottom (right) edge. Dragging moves the content
/// with the pointer and the wheel scrolls by WheelStep canvas units per unit. Put a UiMask on the
/// viewport to clip the content.
/// </summary>
public sealed class UiScroll : SceneComponent, IUiDragTarget
{
    // Below this the content is where it belongs; moving it would only add rounding drift each frame.
    private const float SettledSquared = 1e-6f;
    private Vector2 scrollPosition;

    public UiRect? Content { get; set; }

    public UiRect? Viewport { get; set; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public float WheelStep { get; set; } = 40f;

    public Vector2 ScrollPosition
    {
        get => scrollPosition;
        set
        {
            scrollPosition = Vector2.Clamp(value, Vector2.Zero, Vector2.One);
            Apply();
        }
    }

    /// <summary>The content's unscaled size; setting it resizes the content through its SizeDelta.</summary>
    public Vector2 ContentSize
    {
        get => Content?.Size ?? Vector2.Zero;
        set
        {
            if (Content is not { } content)
            {
                return;
            }

            content.SizeDelta += value - content.Size;
            Apply();
        }
    }

    float IUiDragTarget.DragThreshold => 8f;

    void IUiDragTarget.BeginDrag(Vector2 pointer)
    {
    }

    void IUiDragTarget.Drag(Vector2 pointer, Vector2 delta)
    {
        if (ViewportRect is { } viewport && Matrix3x2.Invert(viewport.Geometry.LocalToCanvas, out var inverse))
        {
            ScrollBy(-Vector2.TransformNormal(delta, inverse));
        }
    }

    void IUiDragTarget.EndDrag()
    {
    }

    internal void Wheel(float amount)
    {
        var step = -amount * WheelStep;
        ScrollBy(Vertical ? new Vector2(0, step) : new Vector2(step, 0));
    }

    /// <summary>Scrolls the least distance that brings the rectangle (inside the content) into the viewport.</summary>
    internal void Reveal(UiRect target)
    {
        if (ViewportRect is not { } viewportRect || !Matrix3x2.Invert(viewportRect.Geometry.LocalToCanvas, out var inverse))
        {
            return;
        }

        var viewport = viewportRect.CanvasRect;
        var shown = target.CanvasRect;
        var offset = new Vector2(Overhang(shown.Left, shown.Right, viewport.Left, viewport.Right), Overhang(shown.Top, shown.Bottom, viewport.Top, viewport.Bottom));
        if (offset != Vector2.Zero)
        {
            ScrollBy(Vector2.TransformNormal(offset, inverse));
        }
    }

    private static float Overhang(float low, float high, float viewLow, float viewHigh) =>
        low < viewLow ? low - viewLow : high > viewHigh ? Math.Min(high - viewHigh, low - viewLow) : 0f;

    /// <summary>Keeps the content in place when its size or the viewport changed during the frame.</summary>
    protected internal override void LateUpdate() => Apply();

    protected internal override void Awake() => Apply();

    private UiRect? ViewportRect => Viewport ?? GetComponent<UiRect>();

    /// <summary>Moves the visible window by an offset in viewport units (positive shows more of the bottom and right).</summary>
    private void ScrollBy(Vector2 offset)
    {
        if (!TryMeasure(out _, out _, out var range))
        {
            return;
        }

        var position = scrollPosition;
        if (Horizontal && range.X > 0)
        {
            position.X += offset.X / range.X;
        }

        if (Vertical && range.Y > 0)
        {
            position.Y += offset.Y / range.Y;
        }

        ScrollPosition = position;
    }

    private void Apply()
    {
        if (Content is not { } content || !TryMeasure(out var viewport, out var topLeft, out var range))
        {
            return;
        }

        var wanted = viewport.Position - (scrollPosition * range);
        var move = wanted - topLeft;
        if (move.LengthSquared() < SettledSquared)
        {
            return;
        }

        content.AnchoredPosition += new Vector2(Horizontal ? move.X : 0f, Vertical ? -move.Y : 0f);
    }

    /// <summary>The viewport's local rectangle, the content's top-left corner in it and the distance the content can travel.</summary>
    private bool TryMeasure(out UiRectangle viewport, out Vector2 contentTopLeft, out Vector2 range)
    {
        if (Content is not { } content || ViewportRect is not { } viewportRect)
        {
            viewport = default;
            contentTopLeft = range = default;
            return false;
        }

        viewport = viewportRect.Geometry.LocalRect;
        var toViewport = content.ComputeLocal(viewport, out var local);
        contentTopLeft = Vector2.Transform(local.Position, toViewport);
        var extent = Vector2.TransformNormal(local.Size, toViewport);
        range = Vector2.Max(Vector2.Zero, extent - viewport.Size);
        return true;
    }
}
