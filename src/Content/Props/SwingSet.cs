/*
 * Builds the frame and two hinge nodes at the height of the top bar, with the ropes and seat of a
 * swing as children of its hinge. Nothing here moves: the caller receives the hinge transforms, −X
 * side first, and swings a seat by rotating its hinge. Legs and bar are visual, while two upright
 * boxes at the ends do the colliding.
 */
using System.Numerics;
using Homeday.Content.Building;
using Homeday.Engine.Physics;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;

namespace Homeday.Content.Props;

/// <summary>
/// A swing frame along local X with two seats hanging from the top bar, facing local −Z. Each
/// seat hangs from a hinge at the bar, so turning the hinge about its x axis swings the seat.
/// </summary>
public static class SwingSet
{
    private const float BarHeight = 2.3f;
    private const float RopeLength = 1.75f;

    public static (SceneObject Frame, Transform[] Hinges) Build(SceneKit kit, string name, SceneObject parent, Vector3 at, float yawDegrees)
    {
        var frame = kit.Node(name, parent, at);
        frame.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yawDegrees * MathF.PI / 180f);
        var wood = SceneKit.Paint(Palette.DarkWood);
        for (var end = -1; end <= 1; end += 2)
        {
            for (var leg = -1; leg <= 1; leg += 2)
            {
                // Length, lean and offset work together: leaning 0.38 radians moves each end of
                // the 2.45 long leg about 0.45 along z. The top thus meets the bar at z 0, height
                // 2.29, and the foot lands near z 0.9. Change one and the others must follow.
                kit.Shape($"Leg{end}{leg}", frame, MeshShape.Cylinder, new Vector3(0.1f, BarHeight + 0.15f, 0.1f), new Vector3(1.4f * end, BarHeight / 2, 0.45f * leg), wood)
                    .Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.38f * leg);
            }
        }

        kit.Shape("TopBar", frame, MeshShape.Cylinder, new Vector3(0.12f, 3f, 0.12f), new Vector3(0, BarHeight, 0), wood)
            .Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
        var hinges = new Transform[2];
        Color[] seats = [Palette.Coral, Palette.Mint];
        // The hinge number also indexes the seat colours, so a longer array needs more colours and
        // its own x positions.
        for (var i = 0; i < hinges.Length; i++)
        {
            var hinge = kit.Node("Hinge" + i, frame, new Vector3(i == 0 ? -0.6f : 0.6f, BarHeight, 0));
            for (var side = -1; side <= 1; side += 2)
            {
                kit.Shape(side < 0 ? "RopeWest" : "RopeEast", hinge, MeshShape.Cylinder, new Vector3(0.03f, RopeLength, 0.03f), new Vector3(0.22f * side, -RopeLength / 2, 0), SceneKit.Paint(Palette.Cream));
            }

            // Hangs a rope's length below the pivot, 0.55 above the ground at rest.
            kit.Shape("Seat", hinge, MeshShape.RoundedBox, new Vector3(0.55f, 0.06f, 0.28f), new Vector3(0, -RopeLength, 0), SceneKit.Paint(seats[i]));
            hinges[i] = hinge.Transform;
        }

        for (var end = -1; end <= 1; end += 2)
        {
            // Separate upright nodes keep the boxes free of the legs' lean. The space from x −1.25
            // to 1.25 stays open for the seats.
            var foot = kit.Node(end < 0 ? "FootWest" : "FootEast", frame, new Vector3(1.4f * end, 0, 0));
            foot.AddComponent<BoxCollider>(c =>
            {
                c.Size = new Vector3(0.3f, BarHeight, 1.4f);
                c.Center = new Vector3(0, BarHeight / 2, 0);
            });
        }

        return (frame, hinges);
    }
}
