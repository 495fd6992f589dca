using System.Numerics;
using Homeday.Engine.Scenes;

namespace Homeday.Engine.Ui;

/// <summary>
/// The canvases of a world and the pointer's way into them. Once a frame (after the fixed steps,
/// before the updates) it hit tests the pointer against the canvases, topmost first, and delivers
/// hover, press, click, drag, wheel and typing to the controls. A host draws the canvases from
/// CollectCanvases and CollectElements, in the same order the pointer sees them.
/// </summary>
public sealed partial class UiSystem
{
    private readonly List<UiCanvas> canvases = [];
    private readonly List<UiElement> scratch = [];
    // Sorting through an IComparer makes a fresh comparison delegate on every sort; this one is made once.
    private readonly Comparison<UiCanvas> order;

    internal UiSystem(GameWorld world)
    {
        this.world = world;
        order = new UiCanvasOrder(world.Scenes).Compare;
    }

    /// <summary>
    /// The part of the canvas the window shows, in canvas coordinates: the 1280×720 reference area
    /// until the host reports a window of another shape. Every canvas root fills it.
    /// </summary>
    public UiRectangle VisibleArea { get; private set; } = new(0, 0, UiCanvas.ReferenceWidth, UiCanvas.ReferenceHeight);

    internal UiGeometry CanvasRoot => UiGeometry.CanvasRoot(VisibleArea);

    /// <summary>The host reports what its window shows of the canvas (see UiLetterbox.VisibleArea).</summary>
    public void SetVisibleArea(UiRectangle area) => VisibleArea = area;

    /// <summary>The topmost raycast target under the pointer at this frame's dispatch.</summary>
    public UiRect? Hovered { get; private set; }

    /// <summary>The host shows the cursor, and the game ignores world taps, while this holds.</summary>
    public bool IsPointerOverUi => Hovered is not null;

    /// <summary>Fills the list with the enabled canvases on active objects, in draw order (bottom first).</summary>
    public void CollectCanvases(List<UiCanvas> into)
    {
        canvases.Sort(order);
        into.Clear();
        into.AddRange(canvases);
    }

    /// <summary>
    /// Fills the list with the canvas's rectangles on active objects in draw order: parents before
    /// children, later siblings on top. Nested canvases are left to their own turn.
    /// </summary>
    public void CollectElements(UiCanvas canvas, List<UiElement> into)
    {
        into.Clear();
        if (canvas.IsActiveAndEnabled)
        {
            Collect(canvas.SceneObject, CanvasRoot, null, into, isRoot: true);
        }
    }

    /// <summary>The topmost raycast target containing the canvas point, or null.</summary>
    public UiRect? HitTest(Vector2 canvasPoint)
    {
        canvases.Sort(order);
        for (var c = canvases.Count - 1; c >= 0; c--)
        {
            CollectElements(canvases[c], scratch);
            for (var i = scratch.Count - 1; i >= 0; i--)
            {
                var element = scratch[i];
                if (IsRaycastTarget(element.Rect.SceneObject) && element.Contains(canvasPoint))
                {
                    scratch.Clear();
                    return element.Rect;
                }
            }
        }

        scratch.Clear();
        return null;
    }

    internal void Register(UiCanvas canvas) => canvases.Add(canvas);

    internal void Unregister(UiCanvas canvas) => canvases.Remove(canvas);

    private static void Collect(SceneObject obj, UiGeometry parent, UiRectangle? clip, List<UiElement> into, bool isRoot)
    {
        var geometry = parent;
        if (obj.GetComponent<UiRect>() is { } rect)
        {
            geometry = isRoot ? parent : rect.ComputeGeometry(parent);
            into.Add(new UiElement(rect, geometry, clip));
            if (obj.GetComponent<UiMask>() is { Enabled: true })
            {
                var bounds = geometry.Bounds;
                clip = clip is { } outer ? outer.Intersect(bounds) : bounds;
            }
        }

        for (var i = 0; i < obj.ChildCount; i++)
        {
            var child = obj.GetChild(i);
            if (child.ActiveInHierarchy && !UiCanvas.IsCanvasRoot(child))
            {
                Collect(child, geometry, clip, into, isRoot: false);
            }
        }
    }

    private static bool IsRaycastTarget(SceneObject obj)
    {
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is UiGraphic { RaycastTarget: true } graphic && graphic.IsActiveAndEnabled)
            {
                return true;
            }
        }

        return false;
    }
}
