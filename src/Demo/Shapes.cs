using System.Numerics;
using Homeday.Engine;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;

namespace Homeday.Demo;

/// <summary>Creates an object that shows one shape: the building block of the demo's furniture and characters.</summary>
public static class Shapes
{
    public static SceneObject Add(GameWorld world, SceneObject? parent, string name, MeshShape shape, Vector3 size, Vector3 localPosition, Material material)
    {
        var obj = world.CreateObject(name, parent);
        obj.Transform.LocalPosition = localPosition;
        obj.AddComponent<MeshRenderer>(r =>
        {
            r.Shape = shape;
            r.Size = size;
            r.Materials = [material];
        });
        return obj;
    }
}
