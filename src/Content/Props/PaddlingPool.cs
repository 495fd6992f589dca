using System.Numerics;
using Homeday.Content.Building;
using Homeday.Engine.Physics;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;

namespace Homeday.Content.Props;

/// <summary>
/// A round paddling pool: a soft coral rim around clear blue water, with a floating ring. The
/// rim is solid, so the parent walks round it and steps in only where a scene puts her.
/// </summary>
public static class PaddlingPool
{
    public const float Radius = 1.8f;

    public static SceneObject Build(SceneKit kit, string name, SceneObject parent, Vector3 at)
    {
        var pool = kit.Node(name, parent, at);
        kit.Shape("Rim", pool, MeshShape.Cylinder, new Vector3(Radius * 2, 0.45f, Radius * 2), new Vector3(0, 0.225f, 0), SceneKit.Paint(Palette.Coral));
        kit.Shape("Water", pool, MeshShape.Cylinder, new Vector3((Radius * 2) - 0.3f, 0.02f, (Radius * 2) - 0.3f), new Vector3(0, 0.46f, 0), new Material(Palette.SoftBlue) { EmissionColor = Color.FromHex("#2A5080") });
        kit.Shape("Float", pool, MeshShape.Ring, new Vector3(0.7f, 1, 0.7f), new Vector3(0.6f, 0.5f, 0.4f), SceneKit.Paint(Palette.Butter));
        kit.Shape("Ball", pool, MeshShape.Sphere, new Vector3(0.3f), new Vector3(-0.7f, 0.56f, -0.3f), SceneKit.Paint(Palette.Lilac));
        pool.AddComponent<BoxCollider>(c =>
        {
            c.Size = new Vector3(Radius * 1.6f, 0.45f, Radius * 1.6f);
            c.Center = new Vector3(0, 0.225f, 0);
        });
        return pool;
    }
}
