using System.Numerics;
using Homeday.Engine;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;

namespace Homeday.Demo;

/// <summary>A toy-like parent: big head, short limbs, each part its own child object so it can swing.</summary>
public static class DemoCharacter
{
    public static SceneObject Build(GameWorld world, DemoPalette palette, Vector3 at)
    {
        var root = world.CreateObject("Parent");
        root.Transform.LocalPosition = at;
        // Forward is +Z; it starts turned round to greet the camera.
        root.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        Shapes.Add(world, root, "Body", MeshShape.Capsule, new Vector3(0.55f, 0.8f, 0.4f), new Vector3(0, 0.85f, 0), palette.Shirt);
        var head = Shapes.Add(world, root, "Head", MeshShape.Sphere, new Vector3(0.62f), new Vector3(0, 1.55f, 0), palette.Skin);
        Shapes.Add(world, head, "Hair", MeshShape.Sphere, new Vector3(0.66f, 0.4f, 0.66f), new Vector3(0, 0.18f, -0.04f), palette.Hair);
        Shapes.Add(world, head, "EyeLeft", MeshShape.Sphere, new Vector3(0.08f), new Vector3(-0.11f, 0.02f, 0.28f), palette.Eye);
        Shapes.Add(world, head, "EyeRight", MeshShape.Sphere, new Vector3(0.08f), new Vector3(0.11f, 0.02f, 0.28f), palette.Eye);

        var walker = root.AddComponent<DemoWalker>();
        walker.LeftArm = AddLimb(world, root, "ArmLeft", new Vector3(-0.36f, 1.15f, 0), 0.45f, palette.Skin);
        walker.RightArm = AddLimb(world, root, "ArmRight", new Vector3(0.36f, 1.15f, 0), 0.45f, palette.Skin);
        walker.LeftLeg = AddLimb(world, root, "LegLeft", new Vector3(-0.14f, 0.5f, 0), 0.5f, palette.Trousers);
        walker.RightLeg = AddLimb(world, root, "LegRight", new Vector3(0.14f, 0.5f, 0), 0.5f, palette.Trousers);
        return root;
    }

    /// <summary>A limb hangs from a pivot at its shoulder or hip, so rotating the pivot swings it.</summary>
    private static Transform AddLimb(GameWorld world, SceneObject root, string name, Vector3 pivot, float length, Material material)
    {
        var joint = world.CreateObject(name, root);
        joint.Transform.LocalPosition = pivot;
        Shapes.Add(world, joint, name + "Shape", MeshShape.Capsule, new Vector3(0.16f, length, 0.16f), new Vector3(0, -length / 2, 0), material);
        return joint.Transform;
    }
}
