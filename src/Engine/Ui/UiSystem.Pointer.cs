using System.Numerics;
using Homeday.Engine.Scenes;

namespace Homeday.Engine.Ui;

/// <summary>
/// Pointer dispatch. Events go to the nearest object, from the hit target up to its canvas, that
/// carries an enabled handler, and to every handler on that object (a button with a hold binding
/// gets both). A control that is not interactable still takes the event, so it blocks what lies
/// beneath. A drag taken over by a parent (a scroll list under a button) cancels the click.
/// </summary>
public sealed partial class UiSystem
{
    private readonly GameWorld world;
    private Vector2 pressPosition;
    private Vector2 lastDragPosition;
    private bool dragging;
    private bool clickCancelled;

    /// <summary>The object whose controls the pointer is over.</summary>
    public SceneObject? HoveredObject { get; private set; }

    /// <summary>The object whose controls were pressed, while the pointer stays held.</summary>
    public SceneObject? PressedObject { get; private set; }

    public UiTextField? FocusedTextField { get; private set; }

    private SceneObject? DragObject { get; set; }

    internal void Dispatch()
    {
        var input = world.Input;
        var pointer = input.PointerPosition;
        Hovered = HitTest(pointer);
        HoveredObject = Hovered is null ? null : FindHandlerObject<IUiPointerTarget>(Hovered.SceneObject);
        DropInactive();

        // Both edges in one frame: a pointer that ends up held was released first (the end of one
        // tap and the start of the next), otherwise it was a whole tap between two frames.
        var releaseFirst = input.PointerReleased && input.PointerPressed && input.PointerHeld;
        if (releaseFirst)
        {
            Release();
        }

        if (input.PointerPressed)
        {
            Press(pointer);
        }

        // A drag follows the pointer up to where it was let go, even when the release came before
        // the frame could see the pointer held there.
        if (input.PointerHeld || (input.PointerReleased && !releaseFirst))
        {
            Hold(pointer);
        }

        if (input.PointerReleased && !releaseFirst)
        {
            Release();
        }

        if (input.Scroll != 0 && Hovered is not null)
        {
            FindHandler<UiScroll>(Hovered.SceneObject)?.Wheel(input.Scroll);
        }

        FocusedTextField?.TakeTyping(input);
        Navigate();
    }

    internal void Focus(UiTextField? field)
    {
        var previous = FocusedTextField;
        if (previous == field)
        {
            return;
        }

        FocusedTextField = field;
        previous?.OnEndEdit.Invoke(previous.Text);
    }

    /// <summary>Loses the focus quietly: the field is going away, so nothing should run on its behalf.</summary>
    internal void DropFocus(UiTextField field)
    {
        if (FocusedTextField == field)
        {
            FocusedTextField = null;
        }
    }

    private void Press(Vector2 pointer)
    {
        PressedObject = HoveredObject;
        DragObject = Hovered is null ? null : FindHandlerObject<IUiDragTarget>(Hovered.SceneObject);
        pressPosition = lastDragPosition = pointer;
        dragging = false;
        clickCancelled = false;

        var field = PressedObject?.GetComponent<UiTextField>();
        Focus(field is { Interactable: true, IsActiveAndEnabled: true } ? field : null);
        SendPointer(PressedObject, PointerSignal.Down);
        if (DragObject is { } drag && DragThreshold(drag) <= 0f)
        {
            BeginDrag(pointer);
        }
    }

    private void Hold(Vector2 pointer)
    {
        if (DragObject is not { } drag)
        {
            return;
        }

        if (!dragging)
        {
            if (Vector2.Distance(pointer, pressPosition) < DragThreshold(drag))
            {
                return;
            }

            BeginDrag(pointer);
        }

        var delta = pointer - lastDragPosition;
        lastDragPosition = pointer;
        SendDrag(DragObject, DragSignal.Move, pointer, delta);
    }

    private void BeginDrag(Vector2 pointer)
    {
        dragging = true;
        clickCancelled = DragObject != PressedObject;
        SendDrag(DragObject, DragSignal.Begin, pointer, Vector2.Zero);
    }

    private void Release()
    {
        var pressed = PressedObject;
        var drag = DragObject;
        var wasDragging = dragging;
        PressedObject = DragObject = null;
        dragging = false;

        SendPointer(pressed, PointerSignal.Up);
        if (pressed is not null && pressed == HoveredObject && !clickCancelled)
        {
            SendPointer(pressed, PointerSignal.Click);
        }

        if (wasDragging)
        {
            SendDrag(drag, DragSignal.End, default, default);
        }
    }

    /// <summary>A pressed or dragged object that went inactive (or was destroyed) gets no more events.</summary>
    private void DropInactive()
    {
        if (PressedObject is { ActiveInHierarchy: false })
        {
            PressedObject = null;
        }

        if (DragObject is { ActiveInHierarchy: false })
        {
            DragObject = null;
            dragging = false;
        }
    }

    private static SceneObject? FindHandlerObject<T>(SceneObject from)
        where T : class => FindHandler<T>(from) is SceneComponent handler ? handler.SceneObject : null;

    private static T? FindHandler<T>(SceneObject from)
        where T : class
    {
        for (var o = from; o is not null; o = o.Parent)
        {
            var components = o.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is T handler && components[i].IsActiveAndEnabled)
                {
                    return handler;
                }
            }

            if (UiCanvas.IsCanvasRoot(o))
            {
                break;
            }
        }

        return null;
    }

    private static float DragThreshold(SceneObject obj)
    {
        var threshold = float.MaxValue;
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IUiDragTarget target && components[i].IsActiveAndEnabled)
            {
                threshold = MathF.Min(threshold, target.DragThreshold);
            }
        }

        return threshold;
    }

    private static void SendPointer(SceneObject? obj, PointerSignal signal)
    {
        if (obj is null)
        {
            return;
        }

        // Listeners may add components; those join from the next event.
        var components = obj.Components;
        var count = components.Count;
        for (var i = 0; i < count && i < components.Count; i++)
        {
            if (components[i] is not IUiPointerTarget target || !components[i].IsActiveAndEnabled)
            {
                continue;
            }

            switch (signal)
            {
                case PointerSignal.Down:
                    target.PointerDown();
                    break;
                case PointerSignal.Up:
                    target.PointerUp();
                    break;
                default:
                    target.PointerClick();
                    break;
            }
        }
    }

    private static void SendDrag(SceneObject? obj, DragSignal signal, Vector2 pointer, Vector2 delta)
    {
        if (obj is null)
        {
            return;
        }

        var components = obj.Components;
        var count = components.Count;
        for (var i = 0; i < count && i < components.Count; i++)
        {
            if (components[i] is not IUiDragTarget target || !components[i].IsActiveAndEnabled)
            {
                continue;
            }

            switch (signal)
            {
                case DragSignal.Begin:
                    target.BeginDrag(pointer);
                    break;
                case DragSignal.Move:
                    target.Drag(pointer, delta);
                    break;
                default:
                    target.EndDrag();
                    break;
            }
        }
    }

    private enum PointerSignal
    {
        Down,
        Up,
        Click,
    }

    private enum DragSignal
    {
        Begin,
        Move,
        End,
    }
}
