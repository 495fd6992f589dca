using System.Numerics;
using Homeday.Engine;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;

namespace Homeday.Content.Building;

/// <summary>Small helpers that scene builders use to make objects and shapes in one line each.</summary>
public sealed class SceneKit(GameWorld world)
{
    public GameWorld World { get; } = world;

    public SceneObject Node(string name, SceneObject? parent = null, Vector3 at = default, bool active = true)
    {
        var obj = World.CreateObject(name, parent);
        obj.Transform.LocalPosition = at;
        if (!active)
        {
            obj.SetActive(false);
        }

        return obj;
    }

    /// <summary>An object showing one shape of the given size, centred at its position.</summary>
    public SceneObject Shape(string name, SceneObject? parent, MeshShape shape, Vector3 size, Vector3 at, Material material)
    {
        var obj = Node(name, parent, at);
        obj.AddComponent<MeshRenderer>(r =>
        {
            r.Shape = shape;
            r.Size = size;
            r.Materials = [material];
        });
        return obj;
    }

    public static Material Paint(Color color) => new(color);

    public static Material Paint(ProceduralTexture texture) => new(Color.White, texture);
}
