/*
 * Builds a car's four wheels as spinning nodes, each carrying a tyre and a hub, and returns the
 * spin components so the caller can reach them later.
 */
using System.Numerics;
using Homeday.Content.Building;
using Homeday.Engine.Kits;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;

namespace Homeday.Content.Environments;

/// <summary>Shapes every car of the town shares.</summary>
public static class CarShapes
{
    /// <summary>Four wheels that roll about their axles while the car goes; returns their rotations.</summary>
    public static List<ConstantRotation> Wheels(SceneKit kit, SceneObject car, float halfTrack = 0.85f, float halfBase = 1.15f)
    {
        var rotations = new List<ConstantRotation>();
        var tyre = SceneKit.Paint(Palette.Ink);
        var hub = SceneKit.Paint(Color.FromHex("#C8CCD2"));
        foreach (var (x, z) in new[] { (-halfTrack, halfBase), (halfTrack, halfBase), (-halfTrack, -halfBase), (halfTrack, -halfBase) })
        {
            // The height is half the tyre's 0.64 diameter, so the tyre just touches the car's y =
            // 0.
            var wheel = kit.Node("Wheel", car, new Vector3(x, 0.32f, z));
            var rotation = wheel.AddComponent<ConstantRotation>(r =>
            {
                r.Axis = Vector3.UnitX;
                r.DegreesPerSecond = 360f;
            });
            // A quarter turn about Z lays the upright cylinder along the X axle. It sits on the
            // child, apart from the wheel node that spins.
            kit.Shape("Tyre", wheel, MeshShape.Cylinder, new Vector3(0.64f, 0.26f, 0.64f), Vector3.Zero, tyre)
                .Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
            // At 0.3 the hub is wider than the 0.26 tyre, so it shows 0.02 on each side.
            kit.Shape("Hub", wheel, MeshShape.Box, new Vector3(0.28f, 0.3f, 0.12f), Vector3.Zero, hub);
            rotations.Add(rotation);
        }

        return rotations;
    }
}
