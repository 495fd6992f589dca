/*
 * Builds a small duck from primitives under one scaled node. Because the body's underside is at y
 * = 0, any scale keeps it resting on the same surface.
 */
using System.Numerics;
using Homeday.Content.Building;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;

namespace Homeday.Content.Props;

/// <summary>A yellow bath duck about 0.2 m long, resting on the origin, facing +Z: body, tail, head, orange beak and eyes.</summary>
public static class DuckProp
{
    public static SceneObject Build(SceneKit scene, string name, SceneObject parent, Vector3 at, float scale = 1f, bool active = true)
    {
        var duck = scene.Node(name, parent, at, active);
        duck.Transform.LocalScale = new Vector3(scale);
        var yellow = SceneKit.Paint(Palette.Butter);
        scene.Shape("Body", duck, MeshShape.Sphere, new Vector3(0.18f, 0.12f, 0.22f), new Vector3(0, 0.06f, 0), yellow);
        scene.Shape("Tail", duck, MeshShape.Cone, new Vector3(0.06f, 0.08f, 0.06f), new Vector3(0, 0.1f, -0.1f), yellow);
        scene.Shape("Head", duck, MeshShape.Sphere, new Vector3(0.11f), new Vector3(0, 0.16f, 0.06f), yellow);
        // The cone points along Y, so a quarter turn about X aims it forwards along +Z. It starts
        // at z 0.10, inside the head, whose front is at 0.115.
        var beak = scene.Shape("Beak", duck, MeshShape.Cone, new Vector3(0.05f, 0.06f, 0.04f), new Vector3(0, 0.15f, 0.13f), SceneKit.Paint(Palette.Coral));
        beak.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);
        foreach (var side in new[] { -1f, 1f })
        {
            // Mirrored in x and centred almost on the head's surface, so about half of each eye
            // shows. Both carry the same name, so a lookup by name cannot tell them apart.
            scene.Shape("Eye", duck, MeshShape.Sphere, new Vector3(0.02f), new Vector3(0.035f * side, 0.18f, 0.1f), SceneKit.Paint(Palette.Ink));
        }

        return duck;
    }
}
