/*
 * Assembles toy-like vehicles from primitive shapes hung under one root node. Build picks the
 * proportions for the requested kind and passes them to Body, Cabin and Wheels, then adds the
 * parts peculiar to that kind. Heights are measured from the ground at y 0 and +Z is the front, so
 * the numbers in one case depend on each other: raising a body means moving its cabin and extras
 * too.
 */
using System.Numerics;
using Homeday.Content.Building;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;

namespace Homeday.Content.Vehicles;

/// <summary>
/// Builds a vehicle from shapes, facing +Z with its wheels on its origin. Every painted part wears
/// the one paint material given, so changing that material's colour recolours the whole body.
/// </summary>
public sealed class VehicleBuilder(SceneKit kit)
{
    /// <summary>
    /// The four materials here are made once per builder and used for all its vehicles, unlike the
    /// paint, which the caller supplies.
    /// </summary>
    private readonly Material glass = SceneKit.Paint(Color.FromHex("#BFD9F2"));
    private readonly Material tyre = SceneKit.Paint(Palette.Ink);
    private readonly Material chrome = SceneKit.Paint(Color.FromHex("#D9D6DC"));
    private readonly Material lamp = new(Palette.Butter) { EmissionColor = Color.FromHex("#5A4A10") };

    public SceneObject Build(string name, SceneObject? parent, Vector3 at, VehicleKind kind, Material paint)
    {
        var root = kit.Node(name, parent, at);
        // A new kind needs its own case here; without one the root comes back with no parts.
        switch (kind)
        {
            case VehicleKind.Hatchback:
                Body(root, paint, new Vector3(1.8f, 0.7f, 3.6f), 0.65f);
                Cabin(root, paint, new Vector3(1.6f, 0.62f, 2.0f), new Vector3(0, 1.28f, -0.35f));
                Wheels(root, 0.62f, 0.92f, 1.15f);
                break;
            case VehicleKind.Pickup:
                Body(root, paint, new Vector3(1.95f, 0.8f, 4.4f), 0.85f);
                Cabin(root, paint, new Vector3(1.8f, 0.75f, 1.5f), new Vector3(0, 1.6f, 0.55f));
                // The body's top is at 0.85 + 0.4 = 1.25, so this floor, spanning 1.24 to 1.32,
                // rests slightly sunk into it behind the cabin.
                kit.Shape("BedFloor", root, MeshShape.Box, new Vector3(1.75f, 0.08f, 1.8f), new Vector3(0, 1.28f, -1.2f), chrome);
                kit.Shape("Tailgate", root, MeshShape.Box, new Vector3(1.9f, 0.35f, 0.1f), new Vector3(0, 1.42f, -2.15f), paint);
                kit.Shape("BedSideL", root, MeshShape.Box, new Vector3(0.1f, 0.35f, 1.9f), new Vector3(-0.92f, 1.42f, -1.2f), paint);
                kit.Shape("BedSideR", root, MeshShape.Box, new Vector3(0.1f, 0.35f, 1.9f), new Vector3(0.92f, 1.42f, -1.2f), paint);
                Wheels(root, 0.8f, 0.98f, 1.45f);
                break;
            case VehicleKind.Coupe:
                Body(root, paint, new Vector3(1.9f, 0.5f, 4.0f), 0.5f);
                Cabin(root, paint, new Vector3(1.5f, 0.42f, 1.6f), new Vector3(0, 0.95f, -0.45f));
                kit.Shape("Spoiler", root, MeshShape.Box, new Vector3(1.7f, 0.06f, 0.35f), new Vector3(0, 0.98f, -1.85f), paint);
                // Spans heights 0.705 to 0.955, from just inside the body, whose top is 0.75, to
                // just inside the spoiler, whose underside is 0.95.
                kit.Shape("SpoilerLeg", root, MeshShape.Box, new Vector3(0.1f, 0.25f, 0.1f), new Vector3(0, 0.83f, -1.85f), tyre);
                Wheels(root, 0.56f, 0.95f, 1.3f);
                break;
            case VehicleKind.Camper:
                Body(root, paint, new Vector3(1.95f, 1.9f, 4.3f), 1.35f);
                // Wider than the 1.95 body by 0.025 on each side, so the glass shows outside the
                // paint instead of being hidden within it. This kind has no separate cabin.
                kit.Shape("WindowBand", root, MeshShape.Box, new Vector3(2.0f, 0.45f, 3.0f), new Vector3(0, 1.75f, -0.35f), glass);
                kit.Shape("Windscreen", root, MeshShape.Box, new Vector3(1.7f, 0.6f, 0.1f), new Vector3(0, 1.7f, 2.12f), glass);
                kit.Shape("Stripe", root, MeshShape.Box, new Vector3(2.0f, 0.16f, 4.32f), new Vector3(0, 1.15f, 0), chrome);
                kit.Shape("RoofBox", root, MeshShape.RoundedBox, new Vector3(1.3f, 0.3f, 1.8f), new Vector3(0, 2.45f, -0.6f), chrome);
                Wheels(root, 0.66f, 0.95f, 1.4f);
                break;
        }

        return root;
    }

    /// <summary>The main body at its height above the ground, with lamps at both ends.</summary>
    private void Body(SceneObject root, Material paint, Vector3 size, float centreHeight)
    {
        kit.Shape("Body", root, MeshShape.RoundedBox, size, new Vector3(0, centreHeight, 0), paint);
        var front = size.Z / 2f;
        var lampHeight = centreHeight + (size.Y * 0.1f);
        // Lamps mirror each other about the centreline and are centred on the end faces, so half
        // of each stands out. For the hatchback that is x ±0.576, height 0.72 and z ±1.8.
        foreach (var x in new[] { -size.X * 0.32f, size.X * 0.32f })
        {
            kit.Shape("Headlamp", root, MeshShape.Sphere, new Vector3(0.28f, 0.2f, 0.1f), new Vector3(x, lampHeight, front), lamp);
            kit.Shape("TailLamp", root, MeshShape.Box, new Vector3(0.3f, 0.14f, 0.06f), new Vector3(x, lampHeight, -front), SceneKit.Paint(Palette.ButtonRed));
        }

        kit.Shape("Bumper", root, MeshShape.RoundedBox, new Vector3(size.X * 0.96f, 0.16f, 0.16f), new Vector3(0, centreHeight - (size.Y * 0.4f), front), chrome);
    }

    /// <summary>A painted roof over a band of glass, so the windows read from every side.</summary>
    private void Cabin(SceneObject root, Material paint, Vector3 size, Vector3 at)
    {
        // Glass reaches from 0.45 of the height below the centre to 0.25 above it, and the roof
        // starts at 0.175 above, so the two overlap without a gap. For the hatchback the glass
        // starts at 1.001, right on the body's top at 1.0.
        kit.Shape("Windows", root, MeshShape.RoundedBox, new Vector3(size.X * 1.02f, size.Y * 0.7f, size.Z * 0.92f), at - new Vector3(0, size.Y * 0.1f, 0), glass);
        kit.Shape("Roof", root, MeshShape.RoundedBox, new Vector3(size.X, size.Y * 0.35f, size.Z), at + new Vector3(0, size.Y * 0.35f, 0), paint);
    }

    /// <summary>
    /// The track and base are half distances from the vehicle's centre to the wheel centres, and
    /// each wheel's centre is raised by its radius so that it touches the ground.
    /// </summary>
    private void Wheels(SceneObject root, float diameter, float halfTrack, float halfBase)
    {
        foreach (var (x, z) in new[] { (-halfTrack, halfBase), (halfTrack, halfBase), (-halfTrack, -halfBase), (halfTrack, -halfBase) })
        {
            var wheel = kit.Shape("Wheel", root, MeshShape.Cylinder, new Vector3(diameter, 0.28f, diameter), new Vector3(x, diameter / 2f, z), tyre);
            // The cylinder's thickness lies along its Y axis; a quarter turn about Z lays that
            // axis across the vehicle, so the wheel rolls along Z.
            wheel.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
            // As a child of the wheel it takes on the same turn, and being 0.02 thicker it shows
            // 0.01 on either face.
            kit.Shape("Hub", wheel, MeshShape.Cylinder, new Vector3(diameter * 0.55f, 0.3f, diameter * 0.55f), Vector3.Zero, chrome);
        }
    }
}
