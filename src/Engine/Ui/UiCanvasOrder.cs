/*
 * Compares canvases by SortOrder and settles ties by their objects' places in the scene trees. For
 * a tie, CompareHierarchy lifts the deeper object to the other's depth, then climbs both together
 * until they are siblings or roots. Sibling index decides between siblings, while roots compare by
 * scene rank first.
 */
using Homeday.Engine.Scenes;

namespace Homeday.Engine.Ui;

/// <summary>Draw order of canvases: SortOrder, then the active scene before the persistent one, then hierarchy order.</summary>
internal sealed class UiCanvasOrder : IComparer<UiCanvas>
{
    private readonly SceneLoader scenes;

    public UiCanvasOrder(SceneLoader scenes) => this.scenes = scenes;

    public int Compare(UiCanvas? x, UiCanvas? y)
    {
        if (ReferenceEquals(x, y))
        {
            return 0;
        }

        // Null sorts before any canvas, which keeps the order total.
        if (x is null || y is null)
        {
            return x is null ? -1 : 1;
        }

        var bySort = x.SortOrder.CompareTo(y.SortOrder);
        return bySort != 0 ? bySort : CompareHierarchy(x.SceneObject, y.SceneObject);
    }

    /// <summary>Pre-order position of two objects: an ancestor comes before its descendants, earlier siblings first.</summary>
    internal int CompareHierarchy(SceneObject a, SceneObject b)
    {
        var depthA = Depth(a);
        var depthB = Depth(b);
        var upA = a;
        var upB = b;
        for (; depthA > depthB; depthA--)
        {
            upA = upA.Parent!;
        }

        for (; depthB > depthA; depthB--)
        {
            upB = upB.Parent!;
        }

        // Meeting here means one object is the other's ancestor, or both are the same. The loops
        // changed depthA and depthB, so the depths are counted again: 1 against 3 gives -1,
        // ancestor first.
        if (upA == upB)
        {
            return Depth(a).CompareTo(Depth(b));
        }

        // Equal depths make both climbs run out of parents together, so neither dereferences null.
        while (upA.Parent != upB.Parent)
        {
            upA = upA.Parent!;
            upB = upB.Parent!;
        }

        if (upA.Parent is not null)
        {
            return upA.Transform.SiblingIndex.CompareTo(upB.Transform.SiblingIndex);
        }

        var byScene = SceneRank(upA.Scene).CompareTo(SceneRank(upB.Scene));
        return byScene != 0 ? byScene : upA.Transform.SiblingIndex.CompareTo(upB.Transform.SiblingIndex);
    }

    /// <summary>
    /// Read at each comparison, so changing the active scene can reorder roots.
    /// </summary>
    private int SceneRank(Scene scene) => scene == scenes.ActiveScene ? 0 : scene == scenes.PersistentScene ? 1 : 2;

    private static int Depth(SceneObject obj)
    {
        var depth = 0;
        for (var o = obj.Parent; o is not null; o = o.Parent)
        {
            depth++;
        }

        return depth;
    }
}
