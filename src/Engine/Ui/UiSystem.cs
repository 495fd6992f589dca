using System.Numerics;
using Homeday.Engine.Scenes;

namespace Homeday.Engine.Ui;

/// <summary>
/// The canvases of a world and the pointer's way into them. Once a frame (after the fixed steps,
/// before the updates) it hit tests the pointer against the canvases, topmost first, and delivers
/// hover, press, click, drag, wheel and typing to the controls. A host draws the canvases from
/// CollectCanvases and CollectElements, in the same order the pointer sees them. Which rectangles a
/// canvas holds is kept between frames and taken again only after the scene graph changed (an
/// object shown, hidden, moved to another parent, a component added, removed or switched).
/// </summary>
public sealed partial class UiSystem
{
    private readonly List<UiCanvas> canvases = [];
    private readonly List<UiRectangle?> childClips = [];
    private int structureVersion;
    private int geometryVersion;
    // Sorting through an IComparer makes a fresh comparison delegate on every sort; this one is made once.
    private readonly Comparison<UiCanvas> order;
    private readonly UiCanvasOrder canvasOrder;

    internal UiSystem(GameWorld world)
    {
        this.world = world;
        canvasOrder = new UiCanvasOrder(world.Scenes);
        order = canvasOrder.Compare;
    }

    /// <summary>
    /// The part of the canvas the window shows, in canvas coordinates: the 1280×720 reference area
    /// until the host reports a window of another shape. Every canvas root fills it.
    /// </summary>
    public UiRectangle VisibleArea { get; private set; } = new(0, 0, UiCanvas.ReferenceWidth, UiCanvas.ReferenceHeight);

    /// <summary>The geometry of a canvas's root: the visible area, or more of it drawn smaller for a canvas that needs more room.</summary>
    internal UiGeometry RootOf(UiCanvas? canvas) =>
        canvas is { MinimumArea: var minimum } && minimum != Vector2.Zero ? UiGeometry.CanvasRoot(VisibleArea, minimum) : UiGeometry.CanvasRoot(VisibleArea);

    /// <summary>The host reports what its window shows of the canvas (see UiLetterbox.VisibleArea).</summary>
    public void SetVisibleArea(UiRectangle area)
    {
        if (area == VisibleArea)
        {
            return;
        }

        VisibleArea = area;
        // Every canvas root fills the visible area, so every placement follows it.
        GeometryChanged();
    }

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
            into.AddRange(Elements(canvas));
        }
    }

    /// <summary>The topmost raycast target containing the canvas point, or null.</summary>
    public UiRect? HitTest(Vector2 canvasPoint)
    {
        canvases.Sort(order);
        for (var c = canvases.Count - 1; c >= 0; c--)
        {
            var canvas = canvases[c];
            if (!canvas.IsActiveAndEnabled)
            {
                continue;
            }

            var elements = Elements(canvas);
            for (var i = elements.Count - 1; i >= 0; i--)
            {
                var element = elements[i];
                if (IsRaycastTarget(element.Rect.SceneObject) && element.Contains(canvasPoint))
                {
                    return element.Rect;
                }
            }
        }

        return null;
    }

    internal void Register(UiCanvas canvas) => canvases.Add(canvas);

    internal void Unregister(UiCanvas canvas) => canvases.Remove(canvas);

    /// <summary>Something that decides which rectangles a canvas holds has changed.</summary>
    internal void StructureChanged() => structureVersion++;

    /// <summary>A rectangle's placement has changed.</summary>
    internal void GeometryChanged() => geometryVersion++;

    /// <summary>The canvas's rectangles with their placements, taken again only where something changed.</summary>
    private List<UiElement> Elements(UiCanvas canvas)
    {
        var layout = canvas.Layout;
        if (layout.StructureVersion != structureVersion)
        {
            layout.Entries.Clear();
            Collect(canvas.SceneObject, -1, layout.Entries, isRoot: true);
            layout.StructureVersion = structureVersion;
            layout.GeometryVersion = -1;
        }

        if (layout.GeometryVersion != geometryVersion)
        {
            Place(layout, RootOf(canvas));
            layout.GeometryVersion = geometryVersion;
        }

        return layout.Elements;
    }

    private void Place(UiCanvasLayout layout, UiGeometry root)
    {
        var into = layout.Elements;
        into.Clear();
        childClips.Clear();
        var entries = layout.Entries;
        for (var i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            var parent = entry.Parent;
            var geometry = entry.IsRoot ? root : entry.Rect.ComputeGeometry(parent < 0 ? root : into[parent].Geometry);
            var clip = parent < 0 ? null : childClips[parent];
            into.Add(new UiElement(entry.Rect, geometry, clip));
            childClips.Add(entry.Masks ? (clip is { } outer ? outer.Intersect(geometry.Bounds) : geometry.Bounds) : clip);
        }
    }

    private static void Collect(SceneObject obj, int parentEntry, List<UiCanvasLayout.Entry> into, bool isRoot)
    {
        var entry = parentEntry;
        if (obj.UiRect is { } rect)
        {
            entry = into.Count;
            into.Add(new UiCanvasLayout.Entry(rect, parentEntry, isRoot, obj.GetComponent<UiMask>() is { Enabled: true }));
        }

        for (var i = 0; i < obj.ChildCount; i++)
        {
            var child = obj.GetChild(i);
            if (child.ActiveInHierarchy && !UiCanvas.IsCanvasRoot(child))
            {
                Collect(child, entry, into, isRoot: false);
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
