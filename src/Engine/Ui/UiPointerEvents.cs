using System.Numerics;
using Homeday.Engine.Scenes;

namespace Homeday.Engine.Ui;

/// <summary>
/// Pointer events of an area for anything that is not a standard control: hold buttons (down, up),
/// a touch joystick (DragAxis) or dragging to turn a model (OnDrag). OnDrag receives the pointer's
/// movement since the last drag event in canvas units (y down) and fires only when it moved.
/// DragAxis is the distance dragged from the press over DragRange, y up like the movement axes,
/// its length clamped to 1, and back to zero on release. It needs a raycast graphic on its object or a child.
/// A gesture area sets <see cref="GestureEventsPerSecond"/>: its drag events then come at that rate
/// of game time while the pointer moves, each with its share of the movement, as held keys give them.
/// </summary>
public sealed class UiPointerEvents : SceneComponent, IUiPointerTarget, IUiDragTarget
{
    private readonly UiDragCadence cadence = new();
    private Vector2 dragStart;
    private Vector2 pending;

    public SceneEvent OnPointerDown { get; } = new();

    public SceneEvent OnPointerUp { get; } = new();

    public SceneEvent OnPointerClick { get; } = new();

    public SceneEvent<Vector2> OnDrag { get; } = new();

    /// <summary>Drag events a second of a gesture area; 0 (the default) gives one each frame the pointer moved.</summary>
    public float GestureEventsPerSecond { get; set; }

    /// <summary>Paces drag events that come from elsewhere (held keys) to the same rate as the pointer's.</summary>
    public UiDragCadence Cadence => cadence;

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
        if (GestureEventsPerSecond <= 0f)
        {
            if (delta != Vector2.Zero)
            {
                OnDrag.Invoke(delta);
            }

            return;
        }

        if (delta == Vector2.Zero)
        {
            cadence.Reset();
            return;
        }

        pending += delta;
        var due = cadence.Take(World.Clock.DeltaTime, GestureEventsPerSecond);
        for (var i = 0; i < due; i++)
        {
            OnDrag.Invoke(pending / due);
        }

        if (due > 0)
        {
            pending = Vector2.Zero;
        }
    }

    void IUiDragTarget.EndDrag()
    {
        DragAxis = Vector2.Zero;
        pending = Vector2.Zero;
        cadence.Reset();
    }

    protected internal override void OnDisable()
    {
        IsPressed = false;
        DragAxis = Vector2.Zero;
    }
}
