using System.Numerics;
using Homeday.Content.Gameplay;
using Homeday.Engine.Physics;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Game.behaviours;
using Homeday.Game.level;

namespace Homeday.Content.Levels.Shared;

/// <summary>
/// The spots of a driving level: the car door that puts the parent in the car, the parking bays
/// whose ring fills while the car stands in them, the way out of the car at the driver's door,
/// and a finish that only opens once the errand before it is done.
/// </summary>
public static class DrivingSpots
{
    private static readonly Vector3 DoorVolume = new(1.1f, 2f, 1.4f);
    private static readonly Vector3 BayVolume = new(3.4f, 2.5f, 5.4f);

    /// <summary>Height of the light beam over a bay, seen over the roofs from anywhere in town.</summary>
    private const float BeamHeight = 40f;

    /// <summary>
    /// The car door of a car standing at a pose: walking in shows the first stage of the drive
    /// (with its hint) and puts the parent in the car. The door's ring (on the car) shows while the level does.
    /// </summary>
    public static SceneObject CarDoor(TaskLevel level, SceneObject scenery, Vector3 carAt, Quaternion carFacing, SceneObject firstBay)
    {
        var kit = level.Kit;
        var door = carAt + Vector3.Transform(FamilyCar.DriverDoor, carFacing);
        var trigger = LevelProps.Volume(kit, "CarDoor", scenery, door, DoorVolume);
        trigger.AddComponent<PlayerEntering_Car>(p => p.enableCarControls = true);
        trigger.AddComponent<EnvironmentWaker>(w => w.environment = kit.Driver.playerCarEnter);
        LevelProps.Volume(kit, "CarDoorHint", scenery, door, DoorVolume).AddComponent<LevelTaskHandler>(h => h.spawnNextTrigger = firstBay);
        return trigger;
    }

    /// <summary>
    /// The start of every drive: the level's scenery with the street's traffic copied in, and the
    /// footprints from where the parent starts to the driver's door of the car standing at the pose.
    /// </summary>
    public static SceneObject Prologue(TaskLevel level, Vector3 carAt, Quaternion carFacing)
    {
        var kit = level.Kit;
        var scenery = level.AddScenery();
        kit.Trails.Build("TrailToCar", scenery, level.Definition.Spawn, carAt + Vector3.Transform(FamilyCar.DriverDoor, carFacing)).SetActive(true);
        kit.Town.Traffic.CopyInto(scenery);
        return scenery;
    }

    /// <summary>
    /// For a level played south of the house (the street and the town): the follow camera looks
    /// south from behind the parent, high enough to see over a shop's low front wall, and the
    /// walking keys follow it (forward walks away from the camera).
    /// </summary>
    public static void FollowLookingSouth(TaskLevel level)
    {
        level.Player.Camera.GetComponent<PlayerFollowCamera>()!.offset = new Vector3(0, 7f, 5f);
        level.Player.Character.GetComponent<CharacterMotor>()!.Reference = level.Player.Camera.Transform;
    }

    /// <summary>The family members who ride along: seated as the parent takes the wheel, out beside the van when she gets out.</summary>
    public static void Passengers(TaskLevel level, SceneObject scenery, params SceneObject[] riders)
    {
        var driver = level.Kit.Driver;
        scenery.AddComponent<CarPassengers>(p =>
        {
            p.car = driver.playerCar!.GetComponent<Homeday.Engine.Kits.CarController>();
            p.seats = [driver.AI_position!.Transform];
            p.riders = [.. riders];
        });
    }

    /// <summary>For a level that starts away from home: the car stands at the pose when the level starts.</summary>
    public static void CarStartsAt(TaskLevel level, SceneObject scenery, Vector3 at, Quaternion facing)
    {
        var pose = level.Kit.Scene.Node("CarStart", scenery, at);
        pose.Transform.LocalRotation = facing;
        pose.AddComponent<CarStartPose>();
    }

    /// <summary>Fills a declared stage as a parking bay drawn as a glowing frame; a car standing in it fills the ring, then the next stage shows.</summary>
    public static SceneObject Bay(TaskLevel level, SceneObject bay, Vector3 at, Quaternion facing, SceneObject? next, SceneObject? cameraOff = null)
    {
        var kit = level.Kit;
        LevelProps.Volume(bay, at, BayVolume);
        bay.Transform.LocalRotation = facing;
        (Vector3 At, Vector3 Size)[] sides =
        [
            (new Vector3(-BayVolume.X / 2, 0.04f, 0), new Vector3(0.2f, 0.03f, BayVolume.Z)),
            (new Vector3(BayVolume.X / 2, 0.04f, 0), new Vector3(0.2f, 0.03f, BayVolume.Z)),
            (new Vector3(0, 0.04f, BayVolume.Z / 2), new Vector3(BayVolume.X, 0.03f, 0.2f)),
            (new Vector3(0, 0.04f, -BayVolume.Z / 2), new Vector3(BayVolume.X, 0.03f, 0.2f)),
        ];
        foreach (var (side, size) in sides)
        {
            kit.Scene.Shape("Frame", bay, MeshShape.Box, size, side, kit.Assets.BayFrame);
        }

        kit.Scene.Shape("P", bay, MeshShape.Ring, new Vector3(1.6f, 1, 1.6f), new Vector3(0, 0.05f, 0), kit.Assets.BayFrame);
        kit.Scene.Shape("Beam", bay, MeshShape.Cylinder, new Vector3(1.4f, BeamHeight, 1.4f), new Vector3(0, BeamHeight / 2, 0), kit.Assets.BayBeam);
        bay.AddComponent<LevelTaskHandler>(h =>
        {
            h.spawnNextTrigger = next;
            h.cameraOff = cameraOff;
        });
        return bay;
    }

    /// <summary>
    /// Fills a declared stage as the way out of the car, over a bay: shown once the bay is filled, it fades the screen and
    /// gives the walking controls back; then the parent and her camera stand at the driver's door,
    /// and the first spot on foot shows.
    /// </summary>
    public static SceneObject CarExit(TaskLevel level, SceneObject exit, Vector3 at, SceneObject firstOnFoot)
    {
        var kit = level.Kit;
        LevelProps.Volume(exit, at, BayVolume);
        var entering = exit.AddComponent<PlayerEntering_Car>(p => p.enableThirdPersonControl = true);
        var stepOut = exit.AddComponent<CarDoorExit>(e => e.door = kit.Driver.playerCarEnter!.Transform);
        entering.WalkingControlsBack.AddListener(stepOut.StepOut);
        entering.WalkingControlsBack.AddListener(() => firstOnFoot.SetActive(true));
        return exit;
    }

    /// <summary>
    /// The finish ring shows from the car hand-over on, but lets the parent in only once the object
    /// has been shown for the delay (the errand before it is done); then the extra step runs too.
    /// </summary>
    public static void OpenFinishWhenShown(LevelCompletehandler finish, SceneObject shownWhenDone, float delay = 0, Action? alsoThen = null)
    {
        var volume = finish.GetComponent<BoxCollider>()!;
        volume.Enabled = false;
        shownWhenDone.AddComponent<TriggerOnStart>(t => t.delay = delay).eventOnStart.AddListener(() =>
        {
            volume.Enabled = true;
            alsoThen?.Invoke();
        });
    }
}
