using System.Numerics;
using Homeday.Content.Audio;
using Homeday.Content.Building;
using Homeday.Content.Environments;
using Homeday.Content.Gameplay;
using Homeday.Content.Levels.Shared;
using Homeday.Engine.Kits;
using Homeday.Engine.Physics;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Game.behaviours;
using Homeday.Game.level;

namespace Homeday.Content.Levels.Mode1;

/// <summary>
/// Family day, level 10: the drive home at night. The van waits in the hospital car park, where a
/// man walks his rounds and stops for whoever is in his way. Drive out: the first checkpoint shows
/// the others on the car park's way out (where no traffic comes), then the way home runs through
/// the traffic to the home drive, where the van parks. Grandma waits at the front door; then the glowing ring.
/// </summary>
public static class L10NightDrive
{
    public static readonly Quaternion CarFacing = Quaternion.Identity;
    public static readonly Vector3 CarStart = TownLayout.HospitalParking;
    public static readonly Vector3 CheckpointsStart = new(TownLayout.HospitalParking.X, 0, -41.4f);

    /// <summary>The checkpoints that count whatever passes, on the car park's way out to the street, which traffic never takes.</summary>
    public static readonly float[] CountingCheckpointsZ = [-39.2f, -36.9f];

    /// <summary>The way home: out of the car park through its checkpoints, west along the near lane, up the home drive.</summary>
    public static readonly Vector3[] Road =
    [
        CarStart, CheckpointsStart, new(CarStart.X, 0, CountingCheckpointsZ[0]), new(CarStart.X, 0, CountingCheckpointsZ[1]), new(74f, 0, -33.5f), new(68f, 0, TownLayout.WestboundZ),
        new(50f, 0, TownLayout.WestboundZ), new(12f, 0, TownLayout.WestboundZ), new(7f, 0, -29f), new(6f, 0, -25f), new(6f, 0, -21.5f), TownLayout.HomeParking,
    ];

    public static readonly Vector3 DriveCheckpoint = TownLayout.Driveway + new Vector3(0, 0, -1.5f);
    public static readonly Vector3 WalkerFrom = new(70.5f, 0, -39f);
    public static readonly Vector3 WalkerTo = new(70.5f, 0, -50f);
    /// <summary>Grandma comes out onto the garden path to meet the van, where the parent sees her on getting out.</summary>
    public static readonly Vector3 GrandmaSpot = new(0f, 0, -10.5f);

    /// <summary>The garden path from grandma round to the front door.</summary>
    public static readonly Vector3[] PathToTheDoor = [new(-3f, 0, -11f), new(-7f, 0, -8.5f)];
    public static readonly Vector3 FinishAt = new(-8.7f, 0, -2.6f);

    private const string DriveHome = "Drive home through the night traffic and pass every checkpoint on the way.";

    public static LevelDefinition Definition { get; } = new()
    {
        Title = "Night drive",
        EndSound = ResultSound.Lullaby,
        Par = 120,
        Objective = "Drive the family home through the evening traffic and pass every checkpoint.",
        Spawn = CarStart + new Vector3(-2.5f, 0, -3.5f),
        TimeLimit = LevelDefinition.RelaxedTimeLimit,
        Build = Build,
    };

    private static void Build(TaskLevel level)
    {
        var kit = level.Kit;
        var scenery = DrivingSpots.Prologue(level, CarStart, CarFacing);
        scenery.AddComponent<NightSky>();
        DrivingSpots.CarStartsAt(level, scenery, CarStart, CarFacing);
        Walker(level, scenery);

        // The stages, in the order they come: the way out of the car park, the checkpoints with the
        // home bay, the way out of the van and grandma on the garden path.
        var opener = level.Stage("CheckpointsStart", scenery, DriveHome);
        var checkpoints = level.Stage("Checkpoints", scenery);
        var exit = level.Stage("CarExit", scenery, "Home at last! Grandma is waiting in the garden.");
        var porch = level.Stage("FrontDoor", scenery);

        DrivingSpots.CarDoor(level, scenery, CarStart, CarFacing, opener);
        LevelProps.Volume(opener, CheckpointsStart, new Vector3(6f, 2.5f, 0.6f)).AddComponent<OnCheckPoints>(o => o.checkPonts = checkpoints);
        var (gates, bay) = Checkpoints(level, checkpoints, exit);
        WayShown.Build(level, scenery, DriveHome, Road, [.. gates, bay], gates);
        scenery.AddComponent<EnvironmentWaker>(w => w.environment = kit.Driver.Legacy_dad);
        DrivingSpots.Passengers(level, scenery, kit.Driver.Legacy_dad!);
        DrivingSpots.CarExit(level, exit, TownLayout.HomeParking, porch);
        var toFinish = Grandma(level, porch);

        var finish = FinishTriggerBuilder.Build(level, FinishAt);
        DrivingSpots.OpenFinishWhenShown(finish, toFinish);
    }

    /// <summary>A man walking his rounds in the car park; he stops while the player (on foot or in the van) is in front of him.</summary>
    private static void Walker(TaskLevel level, SceneObject scenery)
    {
        var kit = level.Kit;
        var from = kit.Scene.Node("WalkerFrom", scenery, WalkerFrom);
        var to = kit.Scene.Node("WalkerTo", scenery, WalkerTo);
        // A stranger in a grey coat: the partner rides home in the van.
        var walker = kit.Characters.Parent("NightWalker", scenery, WalkerFrom, SceneKit.Paint(Palette.ButtonGray), SceneKit.Paint(Palette.Ink));
        walker.AddComponent<Body>(b => b.IsKinematic = true);
        walker.AddComponent<BoxCollider>(c =>
        {
            c.IsTrigger = true;
            c.Size = new Vector3(1.6f, 2f, 3f);
            c.Center = new Vector3(0, 1f, 1.5f);
        });
        walker.AddComponent<PathMover>(m =>
        {
            m.Waypoints = [to.Transform, from.Transform];
            m.Speed = 1.2f;
            m.Loop = true;
        });
        walker.AddComponent<stopTrigger>();
    }

    /// <summary>Fills the checkpoints' stage: two that count whatever passes, one on the home drive for the van only, and the home bay.</summary>
    private static (List<SceneObject> Gates, SceneObject Bay) Checkpoints(TaskLevel level, SceneObject set, SceneObject exit)
    {
        var kit = level.Kit;
        var manager = set.AddComponent<checkPointManger>();
        foreach (var z in CountingCheckpointsZ)
        {
            var gate = Gate(kit, set, "Checkpoint", new Vector3(TownLayout.HospitalParking.X, 0, z));
            gate.AddComponent<CheckPointIsActive>();
            manager.checkpoints.Add(gate);
        }

        var drive = Gate(kit, set, "DriveCheckpoint", DriveCheckpoint);
        drive.AddComponent<checkPointIActive>();
        manager.checkpoints.Add(drive);

        var bay = DrivingSpots.Bay(level, kit.Scene.Node("HomeBay", set), TownLayout.HomeParking, Quaternion.Identity, exit);
        return (manager.checkpoints, bay);
    }

    /// <summary>A glowing arch across the way out (or the drive), with a thin volume between its posts.</summary>
    private static SceneObject Gate(LevelKit kit, SceneObject set, string name, Vector3 at)
    {
        const float span = 6f;
        var gate = LevelProps.Volume(kit, name, set, at, new Vector3(span, 2.5f, 1f));
        var glow = new Material(Palette.Mint) { EmissionColor = Color.FromHex("#40C080") };
        foreach (var end in new[] { -1f, 1f })
        {
            kit.Scene.Shape("Post", gate, MeshShape.Cylinder, new Vector3(0.25f, 3.2f, 0.25f), new Vector3(end * span / 2, 1.6f, 0), glow);
        }

        kit.Scene.Shape("Banner", gate, MeshShape.RoundedBox, new Vector3(span, 0.5f, 0.2f), new Vector3(0, 3.3f, 0), glow);
        return gate;
    }

    /// <summary>Fills grandma's stage, shown once the parent is out of the van; returns the footprints on to the finish.</summary>
    private static SceneObject Grandma(TaskLevel level, SceneObject porch)
    {
        var kit = level.Kit;
        var grandma = kit.Characters.Parent("Grandma", porch, GrandmaSpot + new Vector3(-0.9f, 0, 1.2f), SceneKit.Paint(Palette.Lilac), SceneKit.Paint(Palette.Ink));
        grandma.Transform.LocalRotation = LevelProps.Yaw(150f);
        var lamp = new Material(Palette.Butter) { EmissionColor = Color.FromHex("#FFC060") };
        kit.Scene.Shape("PorchLamp", porch, MeshShape.Sphere, new Vector3(0.35f), FinishAt + new Vector3(0.5f, 2.4f, 1.2f), lamp);
        var keys = LevelProps.InHand(level, hand => LevelProps.Item(kit, "CarKeys", hand, MeshShape.RoundedBox, new Vector3(0.12f, 0.06f, 0.04f), Vector3.Zero, Palette.Butter));
        var handed = LevelProps.Item(kit, "KeysWithGrandma", grandma, MeshShape.RoundedBox, new Vector3(0.12f, 0.06f, 0.04f), new Vector3(0.3f, 1f, 0.25f), Palette.Butter, active: false);
        keys.SetActive(true);

        var door = TownLayout.HomeParking + Vector3.Transform(FamilyCar.DriverDoor, Quaternion.Identity);
        var footpair = kit.Trails.Build("TrailToGrandma", porch, door, new Vector3(1.5f, 0, -14f), GrandmaSpot);
        var toFinish = kit.Trails.Build("TrailToFinish", porch, [GrandmaSpot, .. PathToTheDoor, FinishAt]);
        toFinish.SetActive(false);
        HandOverSpot.Build(level, porch, "Grandma", GrandmaSpot, new Vector3(1.4f, 2f, 1.4f), ("Welcome home! Give me the keys, I will make some cocoa.", "Now off to bed, it is very late!"), keys, handed, footpair, toFinish, "Time for bed! Walk to the glowing ring by the door.");
        return toFinish;
    }
}
