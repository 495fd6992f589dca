using System.Reflection;
using Homeday.Engine.Animation;
using Homeday.Engine.Audio;
using Homeday.Engine.Input;
using Homeday.Engine.Physics;
using Homeday.Engine.Platform;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Engine.Storage;
using Homeday.Engine.Timing;
using Homeday.Engine.Tweens;
using Homeday.Engine.Ui;

namespace Homeday.Engine;

/// <summary>
/// One running game: its scenes, clocks, routines, physics, UI, sound, store and platform. There is
/// no static engine state; a component reaches all of this through its object's World, so two
/// worlds can run side by side in one process.
/// </summary>
public sealed class GameWorld : IDisposable
{
    private readonly List<SceneObject> destroyQueue = [];
    private readonly List<SceneComponent> componentDestroyQueue = [];
    private readonly Dictionary<Type, FieldInfo[]> copyFieldCache = [];
    private readonly FrameLoop loop;
    private readonly DataDirectoryLock? directoryLock;
    private int dormantDepth;

    public GameWorld(WorldOptions? options = null)
    {
        Options = options ?? new WorldOptions { LogToConsole = false };
        var directory = Options.DataDirectory;
        var problem = string.Empty;
        string? movedAside = null;
        var heldByAnother = false;
        if (directory is not null)
        {
            // Taken before anything is written, so a second world on the directory writes nothing of its own.
            directoryLock = DataDirectoryLock.TryTake(directory, out heldByAnother, out movedAside);
        }

        DataDirectoryInUse = heldByAnother;
        DataDirectoryWritable = directory is null || (!heldByAnother && DataDirectoryCheck.IsWritable(directory, out problem));
        Log = new GameLog(DataDirectoryWritable ? directory : null, Options.LogToConsole, Options.CaptureLog, Options.VerboseLog);
        if (Options.Banner is { } banner)
        {
            Log.Info(banner);
        }

        if (movedAside is not null)
        {
            Log.Warning(movedAside);
        }

        if (heldByAnother)
        {
            Log.Error($"Data directory '{directory}' is in use by another running copy of the game; this one keeps its progress in memory only.");
        }
        else if (!DataDirectoryWritable)
        {
            // The one line for the whole directory: the store and the services' files stay quiet about it.
            Log.Error($"Data directory '{directory}' cannot be written ({problem}); progress is kept in memory and saved as soon as the directory takes writes again.");
        }
        else if (directoryLock is not null)
        {
            AtomicFile.DeleteLeftovers(directory!);
        }

        Clock = new GameClock();
        Routines = new RoutineScheduler(Clock, Log);
        Lifecycle = new Lifecycle(this);
        Scenes = new SceneLoader(this);
        Store = new SaveStore(directory, Log, DataDirectoryWritable, readOnly: heldByAnother);
        Input = new InputState();
        Physics = new PhysicsWorld(this);
        Ui = new UiSystem(this);
        Audio = new AudioSystem(Options.SoundBackend ?? Options.SoundBackendFactory?.Invoke(Log) ?? new NullSoundBackend());
        Tweens = new TweenRunner(this);
        Animation = new AnimationSystem();
        Rendering = new RenderingState();
        Device = new Device(Options.DeviceMemoryMb, Options.NetworkReachable);
        App = new AppShell(Log, Options.UrlOpenerFactory?.Invoke(Log));
        Quality = new QualitySettings(Clock);
        Dice = new Dice(Options.Seed);
        loop = new FrameLoop(this);
    }

    public WorldOptions Options { get; }

    /// <summary>False when the data directory could not be made or written at start, or another world holds it (reported once); its files are still read.</summary>
    public bool DataDirectoryWritable { get; }

    /// <summary>Another world, in this process or another, held the data directory's lock at start: this one writes none of its files.</summary>
    public bool DataDirectoryInUse { get; }

    public GameLog Log { get; }

    public GameClock Clock { get; }

    public RoutineScheduler Routines { get; }

    public SceneLoader Scenes { get; }

    public SaveStore Store { get; }

    public InputState Input { get; }

    public PhysicsWorld Physics { get; }

    public UiSystem Ui { get; }

    public AudioSystem Audio { get; }

    public TweenRunner Tweens { get; }

    public AnimationSystem Animation { get; }

    public RenderingState Rendering { get; }

    public Device Device { get; }

    public AppShell App { get; }

    public QualitySettings Quality { get; }

    public Dice Dice { get; }

    internal Lifecycle Lifecycle { get; }

    /// <summary>Lets go of the data directory (its lock and the log file) for the next world on it.</summary>
    public void Dispose()
    {
        Log.Dispose();
        directoryLock?.Dispose();
    }

    /// <summary>Runs one frame in the contract's order.</summary>
    public void Frame(double realDelta) => loop.Run(realDelta);

    /// <summary>Creates an object in the scene being built, else under the parent's scene or the active scene.</summary>
    public SceneObject CreateObject(string name, SceneObject? parent = null)
    {
        var scene = parent?.Scene ?? Scenes.BuildingScene ?? Scenes.ActiveScene;
        var live = Scenes.BuildingScene is null && dormantDepth == 0 && (parent is null || parent.IsLive);
        var obj = new SceneObject(this, scene, name, parent?.Transform, live);
        if (live)
        {
            obj.OnHierarchyChanged(false);
        }

        return obj;
    }

    /// <summary>Copies a subtree (see SubtreeCopier); the copy goes live at once unless a scene is being built.</summary>
    public SceneObject Instantiate(SceneObject template, SceneObject? parent = null)
    {
        dormantDepth++;
        SceneObject copy;
        try
        {
            copy = new SubtreeCopier(this, copyFieldCache).Copy(template, parent);
        }
        finally
        {
            dormantDepth--;
        }

        if (parent is null)
        {
            copy.Transform.Position = template.Transform.Position;
            copy.Transform.Rotation = template.Transform.Rotation;
        }

        if (Scenes.BuildingScene is null && dormantDepth == 0 && (parent is null || parent.IsLive))
        {
            MakeLive(copy);
        }

        return copy;
    }

    /// <summary>Asks for the object's destruction at the next flush (deferred, as the contract says).</summary>
    public void Destroy(SceneObject obj)
    {
        if (obj.IsDestroyed || obj.DestroyQueued)
        {
            return;
        }

        obj.DestroyQueued = true;
        destroyQueue.Add(obj);
    }

    public void Destroy(SceneComponent component)
    {
        if (component.IsDestroyed || component.DestroyQueued)
        {
            return;
        }

        component.DestroyQueued = true;
        componentDestroyQueue.Add(component);
    }

    /// <summary>Carries out the destroy requests made so far, including ones made while carrying them out.</summary>
    internal void FlushDestroys()
    {
        while (destroyQueue.Count > 0 || componentDestroyQueue.Count > 0)
        {
            for (var i = 0; i < componentDestroyQueue.Count; i++)
            {
                Lifecycle.DestroyNow(componentDestroyQueue[i]);
            }

            componentDestroyQueue.Clear();
            for (var i = 0; i < destroyQueue.Count; i++)
            {
                Lifecycle.DestroyNow(destroyQueue[i]);
            }

            destroyQueue.Clear();
        }
    }

    internal SceneObject CreateDormant(string name, SceneObject? parent)
    {
        var scene = parent?.Scene ?? Scenes.BuildingScene ?? Scenes.ActiveScene;
        return new SceneObject(this, scene, name, parent?.Transform, live: false);
    }

    internal void MakeLive(SceneObject root)
    {
        SetLive(root);
        root.OnHierarchyChanged(false);
    }

    private static void SetLive(SceneObject obj)
    {
        obj.IsLive = true;
        for (var i = 0; i < obj.ChildCount; i++)
        {
            SetLive(obj.GetChild(i));
        }
    }
}
