using System.Numerics;
using Homeday.Engine.Hosting;
using Homeday.Engine.Physics;
using Homeday.Engine.Scenes;

namespace Homeday.Engine.Tests.Physics;

/// <summary>
/// A headless world whose frames each hold exactly one fixed step, with helpers that make
/// collider objects wired to one callback journal.
/// </summary>
public sealed class PhysicsScene
{
    public HeadlessHost Host { get; } = new(frameDelta: 0.02);

    public GameWorld World => Host.World;

    public List<string> Journal { get; } = [];

    public SceneObject Object(string name, Vector3 position, SceneObject? parent = null)
    {
        var obj = World.CreateObject(name, parent);
        obj.Transform.Position = position;
        obj.AddComponent<CallbackRecorder>(r => r.Journal = Journal);
        return obj;
    }

    public BoxCollider Box(string name, Vector3 position, Vector3 size, bool trigger = false, SceneObject? parent = null) =>
        Object(name, position, parent).AddComponent<BoxCollider>(c =>
        {
            c.Size = size;
            c.IsTrigger = trigger;
        });

    public SphereCollider Sphere(string name, Vector3 position, float radius, bool trigger = false, SceneObject? parent = null) =>
        Object(name, position, parent).AddComponent<SphereCollider>(c =>
        {
            c.Radius = radius;
            c.IsTrigger = trigger;
        });

    /// <summary>A sphere that moves with a body on its own object.</summary>
    public Body MovingSphere(string name, Vector3 position, float radius, bool kinematic = true, bool trigger = false)
    {
        var sphere = Sphere(name, position, radius, trigger);
        return sphere.SceneObject.AddComponent<Body>(b => b.IsKinematic = kinematic);
    }

    public CharacterMotor Motor(string name, Vector3 position, float radius = 0.5f, float height = 2f) =>
        Object(name, position).AddComponent<CharacterMotor>(m =>
        {
            m.Radius = radius;
            m.Height = height;
            m.UseInput = false;
        });

    /// <summary>Runs one frame (one fixed step) and returns the callbacks it caused, in order.</summary>
    public string[] Step()
    {
        Journal.Clear();
        Host.Step();
        return [.. Journal];
    }

    /// <summary>Runs frames and returns every callback they caused.</summary>
    public string[] Steps(int frames)
    {
        Journal.Clear();
        Host.Step(frames);
        return [.. Journal];
    }
}
