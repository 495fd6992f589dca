using System.Numerics;
using Homeday.Content.Building;
using Homeday.Content.Environments;
using Homeday.Content.Gameplay;
using Homeday.Content.Levels.Shared;
using Homeday.Engine.Scenes;
using Homeday.Game.behaviours;
using Homeday.Game.level;
using Homeday.Game.scenarios;

namespace Homeday.Content.Levels.Mode1;

/// <summary>
/// Family day, level 3: the baby has a fever. Walk to the van, where the partner waits; get in
/// (he takes the passenger seat), drive east along the street to the hospital and park in the
/// marked bay until its ring is full; get out, walk in through the sliding door to the doctor's
/// room, hear what the doctor says, then walk to the glowing ring by the examination bed.
/// </summary>
public static class L03ToTheHospital
{
    public static readonly Vector3 DoctorSpot = new(TownLayout.HospitalX + 1.5f, 0, HospitalInterior.RoomWallZ - 1.6f);
    public static readonly Vector3 FinishAt = TownLayout.DoctorsRoom + new Vector3(0, 0, -2.5f);

    /// <summary>The way to the hospital: out of the drive, east along the far lane, into the car park.</summary>
    public static readonly Vector3[] Road =
    [
        FamilyCar.HomeSpot, new(6f, 0, -25f), new(6.5f, 0, -28.5f), new(10f, 0, TownLayout.EastboundZ), new(40f, 0, TownLayout.EastboundZ), new(71f, 0, TownLayout.EastboundZ),
        new(TownLayout.HospitalParking.X, 0, -32f), new(TownLayout.HospitalParking.X, 0, -38f), TownLayout.HospitalParking,
    ];

    private const string DriveThere = "Drive east to the hospital and park in the glowing bay.";

    public static readonly string[] DoctorLines =
    [
        "Hello! Let me have a look at the little one... Just a small fever.",
        "Plenty to drink and a good rest, and she will be fine by tomorrow.",
    ];

    public static LevelDefinition Definition { get; } = new()
    {
        Title = "To the hospital",
        Par = 150,
        Objective = "The baby has a fever. Drive to the hospital, park at the entrance and see the doctor.",
        Spawn = FamilyCar.HomeSpot + new Vector3(2.5f, 0, 4f),
        FacingDegrees = 200f,
        TimeLimit = LevelDefinition.RelaxedTimeLimit,
        Build = Build,
    };

    /// <summary>Seconds the doctor's talk takes: both lines typed, a second between them, a moment to read.</summary>
    public static float TalkSeconds => (0.06f * (DoctorLines[0].Length + DoctorLines[1].Length)) + 1f + 2f;

    private static void Build(TaskLevel level)
    {
        var kit = level.Kit;
        var scenery = DrivingSpots.Prologue(level, FamilyCar.HomeSpot, FamilyCar.HomeFacing);
        DrivingSpots.FollowLookingSouth(level);
        scenery.AddComponent<EnvironmentWaker>(w => w.environment = kit.Driver.Legacy_dad);

        // The stages, in the order they come: the bay, the way out of the van, the doctor's room and her talk.
        var bay = level.Stage("HospitalBay", scenery, DriveThere);
        var exit = level.Stage("CarExit", scenery, "Go in through the sliding door and see the doctor.");
        var room = level.Stage("DoctorSpot", scenery);
        var talk = DoctorTalk(level);
        var allChecked = level.Hint("All checked! Walk to the glowing ring.");

        DrivingSpots.CarDoor(level, scenery, FamilyCar.HomeSpot, FamilyCar.HomeFacing, bay);
        DrivingSpots.Passengers(level, scenery, kit.Driver.Legacy_dad!);
        DrivingSpots.Bay(level, bay, TownLayout.HospitalParking, FamilyCar.HomeFacing, exit, cameraOff: kit.Driver.vehicleCam);
        WayShown.Build(level, scenery, DriveThere, Road, [bay]);
        DrivingSpots.CarExit(level, exit, TownLayout.HospitalParking, room);
        LevelProps.Volume(room, DoctorSpot, new Vector3(1.6f, 2f, 1.2f)).AddComponent<LevelTaskHandler>(h => h.spawnNextTrigger = talk);
        kit.Rings.Build(room);

        var finish = FinishTriggerBuilder.Build(level, FinishAt);
        DrivingSpots.OpenFinishWhenShown(finish, talk, TalkSeconds, () =>
        {
            talk.SetActive(false);
            allChecked();
        });
    }

    /// <summary>The doctor's two speech boxes; the talk types itself each time it is shown.</summary>
    private static SceneObject DoctorTalk(TaskLevel level)
    {
        var ui = level.Kit.Ui;
        var talk = ui.Element(level.Buttons, "DoctorTalk", Vector2.Zero, new Vector2(1280, 720), active: false);
        var first = ui.Panel(talk, "DoctorSays", new Vector2(0, -220), new Vector2(760, 110), Palette.PanelBack);
        var firstText = ui.Label(first, "Text", string.Empty, Vector2.Zero, new Vector2(720, 100), 26);
        var second = ui.Panel(talk, "DoctorSaysMore", new Vector2(0, -220), new Vector2(760, 110), Palette.PanelBack);
        var secondText = ui.Label(second, "Text", string.Empty, Vector2.Zero, new Vector2(720, 100), 26);
        first.SetActive(false);
        second.SetActive(false);
        talk.AddComponent<Doctor_convo>(d =>
        {
            d.dialogues = [.. DoctorLines];
            d.speech = firstText;
            d.speech1 = secondText;
            d.dialogue = first;
            d.dialogue1 = second;
        });
        return talk;
    }
}
