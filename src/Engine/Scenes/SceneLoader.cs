using Homeday.Engine.Platform;

namespace Homeday.Engine.Scenes;

/// <summary>
/// Scenes by build index and name. A load is carried out at the end of the frame: every object
/// not marked to persist is destroyed, the new scene is built dormant, then made live.
/// </summary>
public sealed class SceneLoader
{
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
        foreach (var scene in LoadedScenes())
        {
            foreach (var root in scene.Roots)
            {
                var found = root.GetComponentInChildren<T>(includeInactive);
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
        foreach (var scene in LoadedScenes())
        {
            foreach (var root in scene.Roots)
            {
                root.CollectInChildren(results, includeInactive);
            }
        }

        return results;
    }

    /// <summary>First active object with the tag.</summary>
    public SceneObject? FindWithTag(string tag) => FindActive(o => o.Tag == tag);

    /// <summary>First active object with the name.</summary>
    public SceneObject? Find(string name) => FindActive(o => o.Name == name);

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

        LoadsCompleted++;
        Log.Info($"Scene loaded: {name} ({index})");
        Loaded?.Invoke(scene);
    }

    private IEnumerable<Scene> LoadedScenes()
    {
        yield return ActiveScene;
        yield return PersistentScene;
    }

    private SceneObject? FindActive(Func<SceneObject, bool> match)
    {
        foreach (var scene in LoadedScenes())
        {
            foreach (var root in scene.Roots)
            {
                var found = FindIn(root, match);
                if (found is not null)
                {
                    return found;
                }
            }
        }

        return null;
    }

    private static SceneObject? FindIn(SceneObject obj, Func<SceneObject, bool> match)
    {
        if (!obj.ActiveInHierarchy)
        {
            return null;
        }

        if (match(obj))
        {
            return obj;
        }

        for (var i = 0; i < obj.ChildCount; i++)
        {
            var found = FindIn(obj.GetChild(i), match);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }
}
