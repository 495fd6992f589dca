/*
 * Ties together a node's components, its place in the tree and its activity. The tree shape lives
 * in Transform, which Parent, ChildCount and GetChild read, while activity is the cached
 * ActiveInHierarchy flag. SetActive and Transform.SetParent change something that flag depends on,
 * then call OnHierarchyChanged, which passes real changes on to World.Lifecycle. Attach activates
 * a new component at once if the node is already active. The component searches share one rule: a
 * component marked destroyed but still in the list is not returned.
 */
using Homeday.Engine.Ui;

namespace Homeday.Engine.Scenes;

/// <summary>
/// A node of the scene graph: name, tag, layer, active flag, a transform and components.
/// Objects created while their world builds a scene or copies a subtree stay dormant (no
/// lifecycle calls) until the build is finished and the world makes them live.
/// </summary>
public sealed class SceneObject
{
    private readonly List<SceneComponent> components = [];

    /// <summary>
    /// World and Scene are set before AttachInitial, which adds a root to its scene's list or
    /// reports a new child to the UI. ActiveInHierarchy is still false afterwards, even when live
    /// is true.
    /// </summary>
    internal SceneObject(GameWorld world, Scene scene, string name, Transform? parent, bool live)
    {
        World = world;
        Scene = scene;
        Name = name;
        IsLive = live;
        Transform = new Transform(this);
        Transform.AttachInitial(parent);
    }

    public GameWorld World { get; }

    public Scene Scene { get; private set; }

    public string Name { get; set; }

    public string Tag { get; set; } = Tags.Untagged;

    public int Layer { get; set; }

    public Transform Transform { get; }

    /// <summary>The object's own active flag.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Active itself and under active parents (and live).</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; internal set; }

    internal bool DestroyQueued { get; set; }

    /// <summary>
    /// While this is false, OnHierarchyChanged works out the object as inactive whatever its flags
    /// say. Setting it does not activate anything by itself.
    /// </summary>
    internal bool IsLive { get; set; }

    public SceneObject? Parent => Transform.Parent?.SceneObject;

    public int ChildCount => Transform.ChildCount;

    /// <summary>
    /// A view of the list itself, in attach order, not a snapshot. It can still hold components
    /// marked destroyed, so callers must check IsDestroyed.
    /// </summary>
    public IReadOnlyList<SceneComponent> Components => components;

    public SceneObject GetChild(int index) => Transform.GetChild(index).SceneObject;

    public bool CompareTag(string tag) => Tag == tag;

    public override string ToString() => Name;

    /// <summary>
    /// Under an inactive parent, or while dormant, this records the flag and tells the UI, but no
    /// lifecycle call follows.
    /// </summary>
    public void SetActive(bool value)
    {
        if (ActiveSelf == value || IsDestroyed)
        {
            return;
        }

        var wasActive = ActiveInHierarchy;
        ActiveSelf = value;
        World.Ui.StructureChanged();
        OnHierarchyChanged(wasActive);
    }

    /// <summary>Adds a component; init sets its fields before its creation moment runs.</summary>
    public T AddComponent<T>(Action<T>? init = null)
        where T : SceneComponent, new()
    {
        var component = new T();
        // The component has no object yet, so init may set plain fields but must not use
        // Transform, World or Name, which all go through SceneObject.
        init?.Invoke(component);
        Attach(component);
        return component;
    }

    /// <summary>Attaches a component instance made elsewhere (copies, builders that set fields first).</summary>
    public SceneComponent Attach(SceneComponent component)
    {
        if (component.SceneObject is not null)
        {
            throw new InvalidOperationException("A component can belong to only one object.");
        }

        // The owner must be set before activation, since the component reaches its world through
        // it.
        component.SceneObject = this;
        components.Add(component);
        if (component is UiRect rect)
        {
            // The first rectangle attached wins; later ones stay in the list, and RemoveComponent
            // promotes one if the first goes.
            UiRect ??= rect;
        }

        World.Ui.StructureChanged();
        if (ActiveInHierarchy)
        {
            World.Lifecycle.Activate(component);
        }

        return component;
    }

    /// <summary>
    /// Returns the first match in attach order, or null. T may be an interface or base class, and
    /// disabled components count as well.
    /// </summary>
    public T? GetComponent<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                return match;
            }
        }

        return null;
    }

    public bool TryGetComponent<T>(out T component)
        where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public List<T> GetComponents<T>()
        where T : class
    {
        var results = new List<T>();
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                results.Add(match);
            }
        }

        return results;
    }

    /// <summary>Depth-first from this object; inactive objects are skipped unless asked for.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        // An inactive live object ends the search of its whole branch, since nothing below it can
        // be active. Dormant objects are searched even though they are inactive, so lookups work
        // while a scene is being built.
        if (!includeInactive && !ActiveInHierarchy && IsLive)
        {
            return null;
        }

        var own = GetComponent<T>();
        if (own is not null)
        {
            return own;
        }

        for (var i = 0; i < ChildCount; i++)
        {
            var found = GetChild(i).GetComponentInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var results = new List<T>();
        CollectInChildren(results, includeInactive);
        return results;
    }

    /// <summary>
    /// Appends to the caller's list without clearing it, which lets SceneLoader gather matches from
    /// many roots into one list.
    /// </summary>
    public void CollectInChildren<T>(List<T> results, bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !ActiveInHierarchy && IsLive)
        {
            return;
        }

        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                results.Add(match);
            }
        }

        for (var i = 0; i < ChildCount; i++)
        {
            GetChild(i).CollectInChildren(results, includeInactive);
        }
    }

    /// <summary>This object first, then each parent up to the root.</summary>
    public T? GetComponentInParent<T>()
        where T : class
    {
        for (var o = this; o is not null; o = o.Parent)
        {
            var found = o.GetComponent<T>();
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Asks for this object's destruction at the next flush.</summary>
    public void Destroy() => World.Destroy(this);

    /// <summary>
    /// Works out the state afresh and compares it with the one the caller noted before its change.
    /// For example, a live object with ActiveSelf true, moved from an active parent to an inactive
    /// one, has wasActive true and now false, so its subtree is deactivated; between two active
    /// parents nothing runs. A root counts as having an active parent.
    /// </summary>
    internal void OnHierarchyChanged(bool wasActive)
    {
        var now = IsLive && ActiveSelf && (Parent?.ActiveInHierarchy ?? true);
        if (now == wasActive)
        {
            return;
        }

        World.Ui.StructureChanged();
        if (now)
        {
            World.Lifecycle.ActivateSubtree(this);
        }
        else
        {
            World.Lifecycle.DeactivateSubtree(this);
        }
    }

    /// <summary>This object's first rectangle, kept at hand for the UI's per-frame walks.</summary>
    internal UiRect? UiRect { get; private set; }

    internal void SetActiveInHierarchy(bool value) => ActiveInHierarchy = value;

    internal void RemoveComponent(SceneComponent component)
    {
        // Removal comes before the UiRect lookup, so the search cannot find the same component
        // again.
        components.Remove(component);
        if (component == UiRect)
        {
            UiRect = GetComponent<UiRect>();
        }

        World.Ui.StructureChanged();
    }

    /// <summary>
    /// Updates the scene of the whole subtree but no root list; callers keep those lists right
    /// themselves.
    /// </summary>
    internal void MoveToScene(Scene scene)
    {
        Scene = scene;
        for (var i = 0; i < ChildCount; i++)
        {
            GetChild(i).MoveToScene(scene);
        }
    }

    internal void MoveRootToScene(Scene scene)
    {
        // RemoveRoot must run while Scene is still the old scene; after MoveToScene it would
        // search the new scene's list and leave a stale entry in the old one.
        Scene.RemoveRoot(this);
        MoveToScene(scene);
        scene.AddRoot(this);
    }
}
