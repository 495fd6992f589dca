using System.Numerics;
using Homeday.Engine;
using Homeday.Engine.Audio;
using Homeday.Engine.Hosting;
using Homeday.Engine.Physics;
using Homeday.Engine.Scenes;
using Homeday.Game.Tests.state;

namespace Homeday.Game.Tests.behaviours;

/// <summary>A fresh game run on a headless host (60 frames a second), with a player that can be walked into volumes.</summary>
internal sealed class BehaviourRig : IDisposable
{
    private readonly TestRun run = new();

    public BehaviourRig(ISoundBackend? sound = null) => Host = run.Start(sound);

    public HeadlessHost Host { get; }

    public GameWorld World => Host.World;

    public SceneObject Object(string name, SceneObject? parent = null, bool active = true)
    {
        var obj = World.CreateObject(name, parent);
        obj.SetActive(active);
        return obj;
    }

    /// <summary>A trigger volume at the origin carrying the component under test.</summary>
    public T Volume<T>(Action<T>? init = null)
        where T : SceneComponent, new()
    {
        var volume = Object(typeof(T).Name);
        volume.AddComponent<BoxCollider>(b =>
        {
            b.IsTrigger = true;
            b.Size = new Vector3(2, 2, 2);
        });
        return volume.AddComponent(init);
    }

    /// <summary>A moving sphere, tagged "Player" unless told otherwise, standing well away from the origin.</summary>
    public SceneObject Walker(string tag = Tags.Player, bool kinematic = true)
    {
        var walker = Object("walker");
        walker.Tag = tag;
        walker.Transform.Position = Away;
        walker.AddComponent<Body>(b => b.IsKinematic = kinematic);
        walker.AddComponent<SphereCollider>(s => s.Radius = 0.4f);
        return walker;
    }

    public static Vector3 Away => new(50, 0, 0);

    /// <summary>Puts the walker at a place and runs frames until the physics steps have seen it there.</summary>
    public void Move(SceneObject walker, Vector3 position)
    {
        walker.Transform.Position = position;
        Host.Step(3);
    }

    /// <summary>Runs whole frames for about the given game seconds at time scale 1.</summary>
    public void Seconds(double seconds) => Host.Step((int)Math.Round(seconds * 60));

    public void Dispose() => run.Dispose();
}
