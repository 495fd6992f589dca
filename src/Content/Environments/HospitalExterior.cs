/*
 * Builds the hospital's outside as one node tree under the given parent, with the building shell,
 * the sign, the door and the ground in front. Build runs the steps in turn and hands back the root
 * node. The parts take their places from TownLayout and from the footprint corners Min and Max, so
 * moving the building there moves the sign, forecourt, bays and trees with it. Pieces made with
 * props.Solid stand in the walker's way, while those made with Scene.Shape are only seen.
 */
using System.Numerics;
using Homeday.Content.Building;
using Homeday.Engine.Physics;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Game.behaviours;

namespace Homeday.Content.Environments;

/// <summary>
/// The hospital from outside, on the south side of the street: a white building with a red cross
/// over its glass sliding door (it opens as the parent walks up), a car park with marked bays, an
/// ambulance bay and a few trees.
/// </summary>
public sealed class HospitalExterior(Props props)
{
    public const float DoorWidth = 2.4f;
    /// <summary>
    /// The footprint is a Vector2 on the ground, so its Y holds world z. Max.Y is the front wall's
    /// line at the door, and larger z lies towards the street.
    /// </summary>
    private static readonly Vector2 Min = new(TownLayout.HospitalX - 14f, -72f);
    private static readonly Vector2 Max = new(TownLayout.HospitalX + 12f, TownLayout.HospitalDoor.Z);

    public SceneObject Build(SceneObject parent)
    {
        var hospital = props.Scene.Node("hospital_exterior", parent);
        var shell = new BuildingShell(props);
        var white = SceneKit.Paint(Color.FromHex("#F4F6F8"));
        var floor = new Material(Color.White, new ProceduralTexture(TexturePattern.Checks, Palette.White, Color.FromHex("#DCE6EE"), 8)) { TextureScale = new(12, 8) };
        shell.Build("HospitalBuilding", hospital, Min, Max, 4f, white, floor, SceneKit.Paint(Palette.SoftBlue), TownLayout.HospitalX, DoorWidth);
        Cross(hospital, new Vector3(TownLayout.HospitalX, 5.4f, Max.Y + 0.25f));
        SlidingDoor(hospital);
        CarPark(hospital);
        return hospital;
    }

    private void Cross(SceneObject hospital, Vector3 at)
    {
        var red = new Material(Palette.ButtonRed) { EmissionColor = Color.FromHex("#802020") };
        props.Scene.Shape("SignBoard", hospital, MeshShape.RoundedBox, new Vector3(2.2f, 2.2f, 0.2f), at, SceneKit.Paint(Palette.White));
        // The bars' centres sit 0.12 in front of the board's. The board is 0.2 thick and they are
        // 0.1, so they stand 0.07 proud of its face instead of being buried in it.
        props.Scene.Shape("CrossBar", hospital, MeshShape.Box, new Vector3(1.6f, 0.5f, 0.1f), at + new Vector3(0, 0, 0.12f), red);
        props.Scene.Shape("CrossPost", hospital, MeshShape.Box, new Vector3(0.5f, 1.6f, 0.1f), at + new Vector3(0, 0, 0.12f), red);
    }

    /// <summary>Two glass leaves that slide apart for 4 s when the player comes to them.</summary>
    private void SlidingDoor(SceneObject hospital)
    {
        var door = props.Scene.Node("SlidingDoor", hospital, TownLayout.HospitalDoor);
        var glass = new Material(Color.FromHex("#A8D8F0B0")) { EmissionColor = Color.FromHex("#203040") };
        // Each leaf is 1.2 wide and centred 0.6 from the door node, so the closed pair meets at x
        // = 0 and spans exactly DoorWidth, the same width the shell is given.
        var left = props.Scene.Shape("LeafWest", door, MeshShape.Box, new Vector3(DoorWidth / 2, 2.6f, 0.08f), new Vector3(-DoorWidth / 4, 1.3f, 0), glass);
        var right = props.Scene.Shape("LeafEast", door, MeshShape.Box, new Vector3(DoorWidth / 2, 2.6f, 0.08f), new Vector3(DoorWidth / 4, 1.3f, 0), glass);
        BuildingShell.SlidingLeaves(door, left.Transform, right.Transform, DoorWidth / 2);
        door.AddComponent<BoxCollider>(c =>
        {
            c.IsTrigger = true;
            // Centred on the door, the trigger reaches 2.5 to both the street side and the inside,
            // and 0.5 past each edge of the opening.
            c.Size = new Vector3(DoorWidth + 1, 2.5f, 5f);
            c.Center = new Vector3(0, 1.25f, 0);
        });
        door.AddComponent<AutomaticDoorOpen>();
    }

    private void CarPark(SceneObject hospital)
    {
        var (west, east) = TownLayout.HospitalEntrance;
        var asphalt = SceneKit.Paint(Color.FromHex("#5A5760"));
        // The asphalt ends where the pavement begins: from the street's centre line, go back half
        // the road and then the pavement's width.
        var south = TownLayout.StreetZ - TownLayout.RoadHalfWidth - TownLayout.PavementWidth;
        props.Floor("CarPark", hospital, new Vector2(west - 4, Max.Y + 1.5f), new Vector2(Max.X, south), asphalt, lift: 0.015f);
        props.Floor("Forecourt", hospital, new Vector2(Min.X, Max.Y), new Vector2(Max.X, Max.Y + 1.5f), SceneKit.Paint(Color.FromHex("#D8D2C8")), lift: 0.02f);
        var paint = new Material(Palette.White) { EmissionColor = Color.FromHex("#303030") };
        for (var x = west; x <= Max.X; x += 3.2f)
        {
            // A line runs from 1.75 to 6.25 in front of the wall, just clear of the 1.5 deep
            // forecourt, and lies at 0.03, above the asphalt's 0.015 lift.
            props.Scene.Shape("BayLine", hospital, MeshShape.Box, new Vector3(0.12f, 0.01f, 4.5f), new Vector3(x, 0.03f, Max.Y + 4f), paint);
        }

        var ambulance = SceneKit.Paint(Palette.Butter);
        props.Scene.Shape("AmbulanceBay", hospital, MeshShape.Box, new Vector3(4f, 0.01f, 5f), new Vector3(Max.X - 3f, 0.03f, Max.Y + 4f), ambulance);
        foreach (var x in new[] { Min.X - 3f, Max.X + 3f })
        {
            var tree = props.Scene.Node("Tree", hospital, new Vector3(x, 0, Max.Y + 2f));
            props.Solid("Trunk", tree, MeshShape.Cylinder, new Vector3(0.4f, 1.8f, 0.4f), new Vector3(0, 0.9f, 0), SceneKit.Paint(Palette.DarkWood));
            props.Scene.Shape("Crown", tree, MeshShape.Sphere, new Vector3(2.6f), new Vector3(0, 2.8f, 0), SceneKit.Paint(Color.FromHex("#6FB35A")));
        }
    }
}
