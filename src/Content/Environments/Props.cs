using System.Numerics;
using Homeday.Content.Building;
using Homeday.Engine.Physics;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;

namespace Homeday.Content.Environments;

/// <summary>Shapes the player bumps into: each gets a box volume of its own size, and walls run between two floor points.</summary>
public sealed class Props(SceneKit kit)
{
    public const float KerbHeight = 0.15f;
    private const float KerbSolidHeight = 2.5f;

    public SceneKit Scene { get; } = kit;

    public SceneObject Solid(string name, SceneObject parent, MeshShape shape, Vector3 size, Vector3 at, Material material)
    {
        var obj = Scene.Shape(name, parent, shape, size, at, material);
        obj.AddComponent<BoxCollider>(c => c.Size = size);
        return obj;
    }

    /// <summary>An axis-aligned wall from one floor point (x, z) to another, standing on the floor.</summary>
    public SceneObject Wall(string name, SceneObject parent, Vector2 from, Vector2 to, float height, Material material, float thickness = 0.2f)
    {
        var centre = (from + to) / 2;
        var extent = Vector2.Abs(to - from);
        var size = new Vector3(MathF.Max(extent.X, thickness), height, MathF.Max(extent.Y, thickness));
        return Solid(name, parent, MeshShape.Box, size, new Vector3(centre.X, height / 2, centre.Y), material);
    }

    /// <summary>
    /// A kerb along the x axis from one x to another at a z: it shows a low stone edge, but its
    /// solid stands higher than the car's bumper so that no car climbs onto the pavement.
    /// </summary>
    public SceneObject Kerb(string name, SceneObject parent, float fromX, float toX, float z, float width, Material material)
    {
        var length = toX - fromX;
        var kerb = Scene.Shape(name, parent, MeshShape.Box, new Vector3(length, KerbHeight, width), new Vector3((fromX + toX) / 2, KerbHeight / 2, z), material);
        kerb.AddComponent<BoxCollider>(c =>
        {
            c.Size = new Vector3(length, KerbSolidHeight, width);
            c.Center = new Vector3(0, (KerbSolidHeight - KerbHeight) / 2, 0);
        });
        return kerb;
    }

    /// <summary>A flat coloured floor patch just above the ground, so rooms read apart.</summary>
    public SceneObject Floor(string name, SceneObject parent, Vector2 min, Vector2 max, Material material, float lift = 0.02f)
    {
        var size = max - min;
        var centre = (min + max) / 2;
        return Scene.Shape(name, parent, MeshShape.Plane, new Vector3(size.X, 1, size.Y), new Vector3(centre.X, lift, centre.Y), material);
    }
}
