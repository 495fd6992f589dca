using System.Numerics;
using Homeday.Engine.Scenes;

namespace Homeday.Engine.Ui;

/// <summary>
/// Pointer events of an area for anything that is not a standard control: hold buttons (down, up),
/// a touch joystick (DragAxis) or dragging to turn a model (OnDrag). OnDrag receives the pointer's
/// movement since the last drag event in canvas units (y down) and fires only when it moved.
/// DragAxis is the distance dragged from the press over DragRange, y up like the movement axes,
/// its length clamped to 1, and back to zero on release. It needs a raycast graphic on its object or a child.
/// </summary>
public sealed class UiPointerEvents : SceneComponent, IUiPointerTarget, IUiDragTarget
{
    private Vector2 dragStart;

    public SceneEvent OnPointerDown { get; } = new();

    public SceneEvent OnPointerUp { get; } = new();

    public SceneEvent OnPointerClick { get; } = new();

    public SceneEvent<Vector2> OnDrag { get; } = new();

    /// <summary>Canvas units of drag that make a full axis.</summary>
    public float DragRange { get; set; } = 100f;

    public Vector2 DragAxis { get; private set; }

    public float HorizontalAxis => DragAxis.X;

    public bool IsPressed { get; private set; }

    float IUiDragTarget.DragThreshold => 0f;

    void IUiPointerTarget.PointerDown()
    {
        IsPressed = true;
        OnPointerDown.Invoke();
    }

    void IUiPointerTarget.PointerUp()
    {
        IsPressed = false;
        DragAxis = Vector2.Zero;
        OnPointerUp.Invoke();
    }

    void IUiPointerTarget.PointerClick() => OnPointerClick.Invoke();

    void IUiDragTarget.BeginDrag(Vector2 pointer) => dragStart = pointer;

    void IUiDragTarget.Drag(Vector2 pointer, Vector2 delta)
    {
        var offset = (pointer - dragStart) / DragRange;
        var axis = new Vector2(offset.X, -offset.Y);
        var length = axis.Length();
        DragAxis = length > 1f ? axis / length : axis;
        if (delta != Vector2.Zero)
        {
            OnDrag.Invoke(delta);
        }
    }

    void IUiDragTarget.EndDrag() => DragAxis = Vector2.Zero;

    protected internal override void OnDisable()
    {
        IsPressed = false;
        DragAxis = Vector2.Zero;
    }
}
