using Homeday.Engine.Platform;

namespace Homeday.Engine.Scenes;

/// <summary>
/// Scenes by build index and name. A load is carried out at the end of the frame: every object
/// not marked to persist is destroyed, the new scene is built dormant, then made live.
/// </summary>
public sealed class SceneLoader
{
    // Searches walk the active and the persistent scene by index: an iterator, or a foreach over a
    // root list, would allocate on every call, and some callers search every frame.
    private const int LoadedSceneCount = 2;

    private readonly GameWorld world;
    private readonly Dictionary<int, (string Name, Action<Scene> Build)> byIndex = [];
    private readonly Dictionary<string, int> indexByName = [];
    private int? pendingIndex;

    internal SceneLoader(GameWorld world)
    {
        this.world = world;
        ActiveScene = new Scene(world, "Untitled", -1);
        PersistentScene = new Scene(world, "Persistent", -1);
    }

    /// <summary>The scene new objects go to, and the one replaced by a load.</summary>
    public Scene ActiveScene { get; private set; }

    /// <summary>Holds the roots marked to persist across loads.</summary>
    public Scene PersistentScene { get; }

    /// <summary>The scene a builder is filling right now, if any.</summary>
    internal Scene? BuildingScene { get; private set; }

    public bool IsLoadPending => pendingIndex is not null;

    public int LoadsCompleted { get; private set; }

    /// <summary>Raised after a scene is built and live.</summary>
    public event Action<Scene>? Loaded;

    private GameLog Log => world.Log;

    public void Register(int buildIndex, string name, Action<Scene> build)
    {
        byIndex[buildIndex] = (name, build);
        indexByName[name] = buildIndex;
    }

    public bool HasScene(int buildIndex) => byIndex.ContainsKey(buildIndex);

    public void Load(int buildIndex)
    {
        if (!byIndex.ContainsKey(buildIndex))
        {
            Log.Error($"Scene {buildIndex} is not registered; load ignored.");
            return;
        }

        pendingIndex = buildIndex;
    }

    public void Load(string name)
    {
        if (!indexByName.TryGetValue(name, out var index))
        {
            Log.Error($"Scene '{name}' is not registered; load ignored.");
            return;
        }

        pendingIndex = index;
    }

    /// <summary>Marks a root object so that it and its subtree survive scene loads.</summary>
    public void Persist(SceneObject root)
    {
        if (root.Parent is not null)
        {
            Log.Warning($"Persist mark ignored: '{root.Name}' is not a root object.");
            return;
        }

        if (root.Scene != PersistentScene)
        {
            root.MoveRootToScene(PersistentScene);
        }
    }

    public bool IsPersistent(SceneObject obj) => obj.Scene == PersistentScene;

    /// <summary>First enabled component of the type on an active object of the loaded scenes.</summary>
    public T? FindObjectOfType<T>(bool includeInactive = false)
        where T : class
    {
        for (var s = 0; s < LoadedSceneCount; s++)
        {
            var roots = LoadedScene(s).Roots;
            for (var i = 0; i < roots.Count; i++)
            {
                var found = roots[i].GetComponentInChildren<T>(includeInactive);
                if (found is not null)
                {
                    return found;
                }
            }
        }

        return null;
    }

    public List<T> FindObjectsOfType<T>(bool includeInactive = false)
        where T : class
    {
        var results = new List<T>();
        FindObjectsOfType(results, includeInactive);
        return results;
    }

    /// <summary>The same search into a list the caller keeps (cleared first), for a search repeated during play that must not allocate.</summary>
    public void FindObjectsOfType<T>(List<T> into, bool includeInactive = false)
        where T : class
    {
        into.Clear();
        for (var s = 0; s < LoadedSceneCount; s++)
        {
            var roots = LoadedScene(s).Roots;
            for (var i = 0; i < roots.Count; i++)
            {
                roots[i].CollectInChildren(into, includeInactive);
            }
        }
    }

    /// <summary>First active object with the tag.</summary>
    public SceneObject? FindWithTag(string tag) => FindActive(tag, static (o, t) => o.Tag == t);

    /// <summary>First active object with the name.</summary>
    public SceneObject? Find(string name) => FindActive(name, static (o, n) => o.Name == n);

    internal void CarryOutPendingLoad()
    {
        if (pendingIndex is not { } index)
        {
            return;
        }

        pendingIndex = null;
        LoadNow(index);
    }

    /// <summary>Replaces the active scene at once; for hosts before the first frame and for load requests at frame end.</summary>
    internal void LoadNow(int index)
    {
        var (name, build) = byIndex[index];
        var old = ActiveScene;
        for (var i = old.Roots.Count - 1; i >= 0; i--)
        {
            world.Lifecycle.DestroyNow(old.Roots[i]);
        }

        var scene = new Scene(world, name, index);
        ActiveScene = scene;
        BuildingScene = scene;
        try
        {
            build(scene);
        }
        catch (Exception e)
        {
            Log.Exception($"Building scene '{name}'", e);
        }
        finally
        {
            BuildingScene = null;
        }

        foreach (var root in scene.Roots.ToArray())
        {
            world.MakeLive(root);
        }

        // A root the builder marked to persist has left the new scene's list but is just as new.
        foreach (var root in PersistentScene.Roots.ToArray())
        {
            if (!root.IsLive)
            {
                world.MakeLive(root);
            }
        }

        LoadsCompleted++;
        Log.Info($"Scene loaded: {name} ({index})");
        Loaded?.Invoke(scene);
    }

    private Scene LoadedScene(int index) => index == 0 ? ActiveScene : PersistentScene;

    private SceneObject? FindActive(string value, Func<SceneObject, string, bool> match)
    {
        for (var s = 0; s < LoadedSceneCount; s++)
        {
            var roots = LoadedScene(s).Roots;
            for (var i = 0; i < roots.Count; i++)
            {
                var found = FindIn(roots[i], value, match);
                if (found is not null)
                {
                    return found;
                }
            }
        }

        return null;
    }

    private static SceneObject? FindIn(SceneObject obj, string value, Func<SceneObject, string, bool> match)
    {
        if (!obj.ActiveInHierarchy)
        {
            return null;
        }

        if (match(obj, value))
        {
            return obj;
        }

        for (var i = 0; i < obj.ChildCount; i++)
        {
            var found = FindIn(obj.GetChild(i), value, match);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }
}
