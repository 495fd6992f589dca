using System.Numerics;
using Homeday.Content.Building;
using Homeday.Content.Props;
using Homeday.Engine.Animation;
using Homeday.Engine.Physics;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Game.behaviours;
using Homeday.Game.level;

namespace Homeday.Content.Environments;

/// <summary>
/// The family's house, 16 × 12 m with its front door in the living room's west wall (out of the
/// way of the camera, which looks north over the low front wall): living room and kitchen
/// at the front, kids' room, bathroom and parents' room at the back. Inner walls and the front
/// wall are low so the camera behind the parent sees over them; every room has its own accent colour.
/// Furniture and the toys on the floor are solid: the parent walks round them, not through them.
/// </summary>
public sealed class House(Props props)
{
    public const float HalfWidth = 8f;
    public const float HalfDepth = 6f;
    /// <summary>Where the front door's opening is centred along the west wall.</summary>
    public const float DoorZ = -3f;
    private const float TallWall = 2.6f;
    private const float LowWall = 1.2f;
    private const float DoorWidth = 1.2f;
    private const float DoorHeight = 2.1f;

    // Lamplight: the rooms' walls and floors give off a little warm light of their own, so the
    // inside reads lit and cosy against the daylight garden.
    private static readonly Color Lamplight = Color.FromHex("#1E1308");

    private readonly Material wall = new(Palette.Cream) { EmissionColor = Lamplight };
    private readonly Material trim = SceneKit.Paint(Palette.DarkWood);
    private readonly Material wood = new(Color.White, new ProceduralTexture(TexturePattern.Planks, Palette.Wood, Color.FromHex("#B98552"), 8, 128)) { TextureScale = new(4, 4), EmissionColor = Lamplight };
    private readonly Material tiles = new(Color.White, new ProceduralTexture(TexturePattern.Checks, Palette.White, Color.FromHex("#E4DCD0"), 8)) { TextureScale = new(3, 3) };
    private readonly Material white = SceneKit.Paint(Palette.White);
    private readonly Material ink = SceneKit.Paint(Palette.Ink);

    /// <summary>Living room, kitchen, kids' room, bathroom, parents' room: centres on the floor.</summary>
    public static Vector3 LivingRoom => new(-4, 0, -3);

    public static Vector3 Kitchen => new(4, 0, -3);

    public static Vector3 KidsRoom => new(-5.3f, 0, 3);

    /// <summary>Where the kids' room doorway in the middle wall (z = 0) runs, west end to east end (x).</summary>
    public static Vector2 KidsDoorway => new(-6.5f, -4.1f);

    public static Vector3 Bathroom => new(0, 0, 3);

    public static Vector3 ParentsRoom => new(5.3f, 0, 3);

    /// <summary>Where the kitchen's stove and sink sit along the counter (z), and the sofa's centre.</summary>
    public const float StoveZ = -4.2f;
    public const float SinkZ = -2.4f;
    public const float SofaX = -4.8f;
    public const float SofaZ = -4.9f;

    /// <summary>The upright piano against the living room's north wall, its keyboard facing south.</summary>
    public static Vector3 Piano => new(-2.3f, 0, -0.55f);

    /// <summary>
    /// Builds the house under the parent and returns its front door. The house sits in a row of
    /// houses and its door in a doorway under it, so the door's grandparent's place in the row is
    /// the house number the door-open button uses.
    /// </summary>
    public SceneObject Build(SceneObject parent)
    {
        var houses = props.Scene.Node("Houses", parent);
        var house = props.Scene.Node("House", houses);
        BuildShell(house);
        BuildLivingRoom(props.Scene.Node("LivingRoom", house));
        BuildKitchen(props.Scene.Node("Kitchen", house));
        BuildKidsRoom(props.Scene.Node("KidsRoom", house));
        BuildBathroom(props.Scene.Node("Bathroom", house));
        BuildParentsRoom(props.Scene.Node("ParentsRoom", house));
        return BuildDoor(house);
    }

    /// <summary>The door's controller opens it when enabled: one swing, then it stays open.</summary>
    internal static AnimationControllerAsset DoorAnimation() =>
        new AnimationControllerAsset("HouseDoor")
            .AddState(DoorSwing.OpeningState, 1.0)
            .AddState(DoorSwing.OpenState, 1.0, loop: true)
            .SetEntry(DoorSwing.OpeningState)
            .AddExitTransition(DoorSwing.OpeningState, DoorSwing.OpenState, fade: 0);

    private void BuildShell(SceneObject house)
    {
        const float w = HalfWidth;
        const float d = HalfDepth;
        var doorSouth = DoorZ - (DoorWidth / 2);
        var doorNorth = DoorZ + (DoorWidth / 2);
        props.Floor("Floor", house, new Vector2(-w, -d), new Vector2(w, d), wood);
        props.Wall("NorthWall", house, new Vector2(-w, d), new Vector2(w, d), TallWall, wall);
        props.Wall("WestWallSouth", house, new Vector2(-w, -d), new Vector2(-w, doorSouth), TallWall, wall);
        props.Wall("WestWallNorth", house, new Vector2(-w, doorNorth), new Vector2(-w, d), TallWall, wall);
        props.Wall("WestWallOverDoor", house, new Vector2(-w, doorSouth), new Vector2(-w, doorNorth), TallWall - DoorHeight, wall)
            .Transform.LocalPosition += new Vector3(0, DoorHeight, 0);
        props.Wall("EastWall", house, new Vector2(w, -d), new Vector2(w, d), TallWall, wall);
        props.Wall("SouthWall", house, new Vector2(-w, -d), new Vector2(w, -d), LowWall, wall);
        props.Scene.Shape("DoorFrame", house, MeshShape.Box, new Vector3(0.3f, 0.15f, DoorWidth + 0.2f), new Vector3(-w, DoorHeight + 0.075f, DoorZ), trim);

        // Front rooms meet at x = 0, open at the north end so the bathroom doorway stays clear; the back rooms open onto them through doorways in z = 0.
        // The kids' room is the busiest way in the house, so its doorway is the widest: walking
        // straight at it a little off its middle still clears both wall ends with her arms.
        props.Wall("FrontDivideSouth", house, new Vector2(0, -d), new Vector2(0, -3.8f), LowWall, wall);
        props.Wall("FrontDivideNorth", house, new Vector2(0, -2.2f), new Vector2(0, -1.1f), LowWall, wall);
        float[] middle = [-w, KidsDoorway.X, KidsDoorway.Y, -0.8f, 0.8f, 4.5f, 6.1f, w];
        for (var i = 0; i < middle.Length; i += 2)
        {
            props.Wall("MiddleWall" + (i / 2), house, new Vector2(middle[i], 0), new Vector2(middle[i + 1], 0), LowWall, wall);
        }

        props.Wall("BackDivideWest", house, new Vector2(-2.67f, 0), new Vector2(-2.67f, d), LowWall, wall);
        props.Wall("BackDivideEast", house, new Vector2(2.67f, 0), new Vector2(2.67f, d), LowWall, wall);
    }

    private SceneObject BuildDoor(SceneObject house)
    {
        // The hinge sits at the south end of the opening; the leaf runs north along the wall.
        var doorway = props.Scene.Node("FrontDoorway", house);
        var door = props.Scene.Node("FrontDoor", doorway, new Vector3(-HalfWidth, 0, DoorZ - (DoorWidth / 2)));
        door.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -MathF.PI / 2);
        var hinge = props.Scene.Node("Hinge", door);
        props.Scene.Shape("Leaf", hinge, MeshShape.RoundedBox, new Vector3(DoorWidth, DoorHeight, 0.1f), new Vector3(DoorWidth / 2, DoorHeight / 2, 0), SceneKit.Paint(Palette.Coral));
        props.Scene.Shape("Knob", hinge, MeshShape.Sphere, new Vector3(0.1f), new Vector3(DoorWidth - 0.15f, 1.0f, -0.08f), SceneKit.Paint(Palette.Butter));
        door.AddComponent<BoxCollider>(c =>
        {
            c.Size = new Vector3(DoorWidth, DoorHeight, 0.2f);
            c.Center = new Vector3(DoorWidth / 2, DoorHeight / 2, 0);
        });
        var controller = door.AddComponent<AnimationController>(a =>
        {
            a.Asset = DoorAnimation();
            a.Enabled = false;
        });
        door.AddComponent<DoorSwing>(s =>
        {
            s.controller = controller;
            s.hinge = hinge.Transform;
        });
        door.AddComponent<CollisoinDetect>(c => c.Ladder = false);
        door.AddComponent<DoorOpenOffer>();
        return door;
    }

    /// <summary>The television corner at the south-west, the sofa facing it, the piano by the north wall: the walk from the front door to the back rooms stays clear.</summary>
    private void BuildLivingRoom(SceneObject room)
    {
        var accent = SceneKit.Paint(Palette.Coral);
        props.Floor("Rug", room, new Vector2(-7.2f, -5.8f), new Vector2(-5.4f, -4.0f), new Material(Color.White, new ProceduralTexture(TexturePattern.Dots, Palette.Coral, Color.FromHex("#FCE3D8"), 6)), 0.03f);
        var sofa = props.Scene.Node("Sofa", room, new Vector3(SofaX, 0, SofaZ));
        props.Solid("Seat", sofa, MeshShape.RoundedBox, new Vector3(0.9f, 0.5f, 2.2f), new Vector3(0, 0.3f, 0), accent);
        props.Scene.Shape("Back", sofa, MeshShape.RoundedBox, new Vector3(0.25f, 0.7f, 2.2f), new Vector3(0.35f, 0.75f, 0), accent);
        props.Scene.Shape("ArmSouth", sofa, MeshShape.RoundedBox, new Vector3(0.9f, 0.35f, 0.2f), new Vector3(0, 0.65f, -1.0f), accent);
        props.Scene.Shape("ArmNorth", sofa, MeshShape.RoundedBox, new Vector3(0.9f, 0.35f, 0.2f), new Vector3(0, 0.65f, 1.0f), accent);
        props.Scene.Shape("Cushion", sofa, MeshShape.RoundedBox, new Vector3(0.18f, 0.45f, 0.6f), new Vector3(0.15f, 0.7f, 0.55f), SceneKit.Paint(Palette.Cream));
        props.Solid("Pouf", room, MeshShape.Cylinder, new Vector3(0.6f, 0.4f, 0.6f), new Vector3(-6.7f, 0.2f, -5.6f), SceneKit.Paint(Palette.Butter));
        var tv = props.Scene.Node("Tv", room, new Vector3(-7.7f, 0, -4.9f));
        props.Solid("Stand", tv, MeshShape.Box, new Vector3(0.5f, 0.5f, 1.8f), new Vector3(0, 0.25f, 0), trim);
        props.Scene.Shape("Screen", tv, MeshShape.Box, new Vector3(0.08f, 0.8f, 1.4f), new Vector3(0, 1.0f, 0), ink);
        props.Scene.Shape("Picture", tv, MeshShape.Box, new Vector3(0.02f, 0.66f, 1.24f), new Vector3(0.05f, 1.0f, 0), new Material(Palette.SoftBlue) { EmissionColor = Color.FromHex("#3A5A80") });
        UprightPiano.Build(props.Scene, "Piano", room, Piano, 0);
        Plant(room, new Vector3(-7.4f, 0, -0.6f));
    }

    private void BuildKitchen(SceneObject room)
    {
        var accent = SceneKit.Paint(Palette.Butter);
        props.Floor("Tiles", room, new Vector2(0.1f, -5.9f), new Vector2(7.9f, -0.1f), tiles, 0.03f);
        props.Solid("Counter", room, MeshShape.RoundedBox, new Vector3(0.9f, 0.9f, 4.2f), new Vector3(7.4f, 0.45f, -3.2f), accent);
        props.Scene.Shape("Stove", room, MeshShape.Box, new Vector3(0.7f, 0.04f, 0.7f), new Vector3(7.4f, 0.92f, StoveZ), ink);
        for (var i = 0; i < 2; i++)
        {
            props.Scene.Shape("Hob" + i, room, MeshShape.Cylinder, new Vector3(0.24f, 0.02f, 0.24f), new Vector3(7.4f, 0.95f, StoveZ - 0.17f + (i * 0.34f)), SceneKit.Paint(Palette.ButtonRed));
        }

        props.Scene.Shape("Sink", room, MeshShape.Box, new Vector3(0.6f, 0.05f, 0.8f), new Vector3(7.4f, 0.92f, SinkZ), SceneKit.Paint(Palette.SoftBlue));
        props.Scene.Shape("Tap", room, MeshShape.Cylinder, new Vector3(0.06f, 0.35f, 0.06f), new Vector3(7.75f, 1.08f, SinkZ), SceneKit.Paint(Palette.ButtonGray));
        var fridge = props.Scene.Node("Fridge", room, new Vector3(7.3f, 0, -0.6f));
        props.Solid("Body", fridge, MeshShape.RoundedBox, new Vector3(0.9f, 2f, 0.8f), new Vector3(0, 1f, 0), white);
        props.Scene.Shape("Handle", fridge, MeshShape.Box, new Vector3(0.05f, 0.6f, 0.06f), new Vector3(-0.47f, 1.3f, -0.25f), SceneKit.Paint(Palette.ButtonGray));
        props.Solid("Table", room, MeshShape.Cylinder, new Vector3(1.6f, 0.75f, 1.6f), new Vector3(3.2f, 0.375f, -4.5f), SceneKit.Paint(Palette.Wood));
        for (var i = 0; i < 4; i++)
        {
            var angle = i * MathF.PI / 2;
            var at = new Vector3(3.2f + (1.15f * MathF.Cos(angle)), 0.25f, -4.5f + (1.15f * MathF.Sin(angle)));
            props.Solid("Stool" + i, room, MeshShape.Cylinder, new Vector3(0.45f, 0.5f, 0.45f), at, accent);
        }
    }

    private void BuildKidsRoom(SceneObject room)
    {
        var accent = SceneKit.Paint(Palette.Mint);
        props.Floor("Rug", room, new Vector2(-7f, 1.5f), new Vector2(-4f, 4f), new Material(Color.White, new ProceduralTexture(TexturePattern.Stripes, Palette.Mint, Palette.White, 6)), 0.03f);
        var cot = props.Scene.Node("Cot", room, new Vector3(-6.6f, 0, 4.9f));
        props.Solid("Base", cot, MeshShape.Box, new Vector3(1.6f, 0.5f, 0.9f), new Vector3(0, 0.45f, 0), white);
        props.Scene.Shape("Mattress", cot, MeshShape.RoundedBox, new Vector3(1.5f, 0.12f, 0.8f), new Vector3(0, 0.76f, 0), SceneKit.Paint(Palette.SoftBlue));
        for (var i = 0; i < 9; i++)
        {
            var x = -0.75f + (i * 0.1875f);
            props.Scene.Shape("BarFront" + i, cot, MeshShape.Cylinder, new Vector3(0.05f, 0.6f, 0.05f), new Vector3(x, 1f, -0.43f), white);
            props.Scene.Shape("BarBack" + i, cot, MeshShape.Cylinder, new Vector3(0.05f, 0.6f, 0.05f), new Vector3(x, 1f, 0.43f), white);
        }

        props.Scene.Shape("RailFront", cot, MeshShape.Box, new Vector3(1.6f, 0.06f, 0.06f), new Vector3(0, 1.3f, -0.43f), accent);
        props.Scene.Shape("RailBack", cot, MeshShape.Box, new Vector3(1.6f, 0.06f, 0.06f), new Vector3(0, 1.3f, 0.43f), accent);
        props.Solid("ToyBox", room, MeshShape.RoundedBox, new Vector3(1f, 0.6f, 0.6f), new Vector3(-3.6f, 0.3f, 5.3f), SceneKit.Paint(Palette.Lilac));
        // The toys on the floor lie by the walls, out of the walks from the doorway to the cot and the toy box.
        props.Solid("Ball", room, MeshShape.Sphere, new Vector3(0.4f), new Vector3(-3.3f, 0.2f, 1.0f), SceneKit.Paint(Palette.Coral));
        props.Solid("Blocks", room, MeshShape.RoundedBox, new Vector3(0.35f), new Vector3(-7.5f, 0.18f, 1.0f), SceneKit.Paint(Palette.Butter));
    }

    private void BuildBathroom(SceneObject room)
    {
        var accent = SceneKit.Paint(Palette.SoftBlue);
        props.Floor("Tiles", room, new Vector2(-2.57f, 0.1f), new Vector2(2.57f, 5.9f), tiles, 0.03f);
        var tub = props.Scene.Node("Tub", room, new Vector3(0, 0, 4.9f));
        props.Solid("Basin", tub, MeshShape.RoundedBox, new Vector3(2.2f, 0.7f, 1.1f), new Vector3(0, 0.35f, 0), white);
        props.Scene.Shape("Water", tub, MeshShape.Plane, new Vector3(1.9f, 1, 0.8f), new Vector3(0, 0.71f, 0), accent);
        props.Solid("Sink", room, MeshShape.Cylinder, new Vector3(0.6f, 0.9f, 0.6f), new Vector3(2.1f, 0.45f, 1.2f), white);
        props.Floor("BathMat", room, new Vector2(-0.8f, 3.6f), new Vector2(0.8f, 4.2f), accent, 0.04f);
    }

    private void BuildParentsRoom(SceneObject room)
    {
        var accent = SceneKit.Paint(Palette.Lilac);
        props.Floor("Rug", room, new Vector2(3.4f, 0.8f), new Vector2(7.2f, 2.8f), new Material(Color.White, new ProceduralTexture(TexturePattern.Checks, Palette.Lilac, Palette.White, 6)), 0.03f);
        var bed = props.Scene.Node("Bed", room, new Vector3(5.8f, 0, 4.4f));
        props.Solid("Frame", bed, MeshShape.RoundedBox, new Vector3(2.2f, 0.5f, 2.4f), new Vector3(0, 0.25f, 0), trim);
        props.Scene.Shape("Duvet", bed, MeshShape.RoundedBox, new Vector3(2.1f, 0.2f, 1.8f), new Vector3(0, 0.58f, -0.25f), accent);
        props.Scene.Shape("Pillows", bed, MeshShape.RoundedBox, new Vector3(1.8f, 0.2f, 0.45f), new Vector3(0, 0.6f, 0.9f), white);
        props.Solid("Wardrobe", room, MeshShape.RoundedBox, new Vector3(1.6f, 2.1f, 0.6f), new Vector3(3.7f, 1.05f, 5.5f), SceneKit.Paint(Palette.Wood));
        props.Solid("Nightstand", room, MeshShape.RoundedBox, new Vector3(0.5f, 0.5f, 0.5f), new Vector3(7.4f, 0.25f, 5.4f), trim);
        props.Scene.Shape("Lamp", room, MeshShape.Cone, new Vector3(0.35f, 0.35f, 0.35f), new Vector3(7.4f, 0.7f, 5.4f), new Material(Palette.Butter) { EmissionColor = Color.FromHex("#6A5A30") });
    }

    private void Plant(SceneObject parent, Vector3 at)
    {
        var plant = props.Scene.Node("Plant", parent, at);
        props.Solid("Pot", plant, MeshShape.Cylinder, new Vector3(0.45f, 0.45f, 0.45f), new Vector3(0, 0.225f, 0), SceneKit.Paint(Palette.Coral));
        props.Scene.Shape("Leaves", plant, MeshShape.Sphere, new Vector3(0.8f), new Vector3(0, 0.8f, 0), SceneKit.Paint(Palette.Grass));
    }
}
