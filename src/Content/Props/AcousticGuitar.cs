/*
 * Assembles a guitar from primitive shapes under one node, with its base near the node's origin,
 * so moving the returned object moves the whole instrument.
 */
using System.Numerics;
using Homeday.Content.Building;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;

namespace Homeday.Content.Props;

/// <summary>An acoustic guitar standing upright, its face towards local −Z: two rounded bouts, the sound hole, neck and head.</summary>
public static class AcousticGuitar
{
    public static SceneObject Build(SceneKit kit, string name, SceneObject parent, Vector3 at)
    {
        var guitar = kit.Node(name, parent, at);
        var wood = SceneKit.Paint(Palette.Wood);
        var dark = SceneKit.Paint(Palette.DarkWood);
        // Ellipsoids spanning y 0.02 to 0.42 and 0.35 to 0.65: the overlap forms the waist.
        kit.Shape("LowerBout", guitar, MeshShape.Sphere, new Vector3(0.42f, 0.4f, 0.12f), new Vector3(0, 0.22f, 0), wood);
        kit.Shape("UpperBout", guitar, MeshShape.Sphere, new Vector3(0.32f, 0.3f, 0.11f), new Vector3(0, 0.5f, 0), wood);
        // A cylinder stands along Y, so a quarter turn about X points its flat end out of the
        // front. Its z of -0.06 equals the lower bout's half depth, which keeps it from being
        // buried in the wood.
        kit.Shape("SoundHole", guitar, MeshShape.Cylinder, new Vector3(0.1f, 0.01f, 0.1f), new Vector3(0, 0.36f, -0.06f), SceneKit.Paint(Palette.Ink))
            .Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);
        kit.Shape("Bridge", guitar, MeshShape.Box, new Vector3(0.12f, 0.02f, 0.015f), new Vector3(0, 0.18f, -0.06f), dark);
        kit.Shape("Neck", guitar, MeshShape.Box, new Vector3(0.06f, 0.5f, 0.04f), new Vector3(0, 0.88f, 0), dark);
        // Starts at y 1.12, just under the neck's end at 1.13, so no gap shows.
        kit.Shape("Head", guitar, MeshShape.RoundedBox, new Vector3(0.09f, 0.14f, 0.04f), new Vector3(0, 1.19f, 0.01f), dark);
        return guitar;
    }
}
