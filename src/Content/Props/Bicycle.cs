/*
 * Builds a bicycle from rings, tubes and boxes under one node, with the wheels touching the ground
 * at the node's y = 0. Only the frame tubes and fork take the caller's colour. Tube positions are
 * worked out by hand to meet one another, so changing one usually means moving its neighbours.
 */
using System.Numerics;
using Homeday.Content.Building;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;

namespace Homeday.Content.Props;

/// <summary>A bicycle facing local +Z: two wheels, the frame, a saddle and the handlebar.</summary>
public static class Bicycle
{
    public static SceneObject Build(SceneKit kit, string name, SceneObject parent, Vector3 at, Color paint)
    {
        var bike = kit.Node(name, parent, at);
        var tyre = SceneKit.Paint(Palette.Ink);
        var frame = SceneKit.Paint(paint);
        foreach (var (wheel, z) in new[] { ("FrontWheel", 0.55f), ("BackWheel", -0.55f) })
        {
            // The ring lies flat by default, so a quarter turn about Z stands it up with its axle
            // along X. Its radius of 0.34 equals the centre height, which puts the tyre on the
            // ground.
            kit.Shape(wheel, bike, MeshShape.Ring, new Vector3(0.68f, 1, 0.68f), new Vector3(0, 0.34f, z), tyre)
                .Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
            kit.Shape(wheel + "Hub", bike, MeshShape.Sphere, new Vector3(0.08f), new Vector3(0, 0.34f, z), SceneKit.Paint(Palette.ButtonGray));
        }

        kit.Shape("TopTube", bike, MeshShape.Cylinder, new Vector3(0.05f, 0.95f, 0.05f), new Vector3(0, 0.72f, 0), frame)
            .Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);
        // Tilted 0.9 radians (about 52 degrees) with its top towards +Z. The upper end comes to
        // about y 0.72, z 0.47, which is the front end of the top tube.
        kit.Shape("DownTube", bike, MeshShape.Cylinder, new Vector3(0.05f, 0.7f, 0.05f), new Vector3(0, 0.5f, 0.2f), frame)
            .Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.9f);
        kit.Shape("SeatTube", bike, MeshShape.Cylinder, new Vector3(0.05f, 0.55f, 0.05f), new Vector3(0, 0.58f, -0.3f), frame);
        kit.Shape("Fork", bike, MeshShape.Cylinder, new Vector3(0.05f, 0.55f, 0.05f), new Vector3(0, 0.6f, 0.5f), frame);
        // Its underside at y 0.85 meets the top of the seat tube at 0.855.
        kit.Shape("Saddle", bike, MeshShape.RoundedBox, new Vector3(0.16f, 0.06f, 0.26f), new Vector3(0, 0.88f, -0.32f), tyre);
        kit.Shape("Handlebar", bike, MeshShape.Cylinder, new Vector3(0.04f, 0.55f, 0.04f), new Vector3(0, 0.9f, 0.48f), SceneKit.Paint(Palette.ButtonGray))
            .Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
        return bike;
    }
}
