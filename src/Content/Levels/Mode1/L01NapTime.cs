using System.Numerics;
using Homeday.Content.Audio;
using Homeday.Content.Building;
using Homeday.Content.Environments;
using Homeday.Content.Levels.Shared;
using Homeday.Engine.Animation;
using Homeday.Engine.Physics;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Game.behaviours;
using Homeday.Game.level;
using Homeday.Game.poses;
using Homeday.Game.scenarios;

namespace Homeday.Content.Levels.Mode1;

/// <summary>
/// Family day, level 1 (after the scene's opening flight over the house): the baby has dozed off
/// on the sofa. Pick her up, carry her to the kids' room door and hum her a lullaby, lay her in
/// the cot and dim the lamp: the level ends on her asleep in the dimmed room.
/// </summary>
public static class L01NapTime
{
    public static readonly Vector3 SofaBaby = new(House.SofaX - 0.05f, 0.55f, House.SofaZ);
    public static readonly Vector3 PickUpSpot = new(-6.1f, 0, House.SofaZ);
    public static readonly Vector3 KidsDoorSpot = new(-5.3f, 0, 1.1f);
    public static readonly Vector3 CotSpot = new(-6.6f, 0, 3.75f);
    public static readonly Vector3 Cot = new(-6.6f, 0, 4.9f);
    public static readonly Vector3 PartnerSpot = new(5.4f, 0, -1.4f);
    public static readonly Vector3 Lamp = new(-5.3f, 0, 5.5f);
    public static readonly Vector3 LampSpot = new(-5.1f, 0, 4.3f);

    public static readonly TaskStep PickUpBaby = new("PickUpBaby", "Pick up the sleepy baby", "The baby is yawning. Pick her up.");
    public static readonly TaskStep CarryToKidsRoom = new("CarryToKidsRoom", "Hum her a lullaby at the kids' room door", "Carry her to the kids' room door and hum her a lullaby.");
    public static readonly TaskStep LayInCot = new("LayInCot", "Lay her gently in the cot", "Lay her in the cot.");
    public static readonly TaskStep DimLamp = new("DimLamp", "Dim the lamp so she can sleep", "Dim the lamp by the cot and let her sleep.");

    public static LevelDefinition Definition { get; } = new()
    {
        Title = "Nap time",
        Par = 75,
        Objective = "Nap time! Pick up the little one from the sofa and put her in the cot in the kids' room.",
        Spawn = new Vector3(-2.5f, 0, -2.9f),
        FacingDegrees = -90f,
        Tasks =
        [
            // Two short lists, so every row of the panel is in view while it is due.
            new(Task_Type.pick_and_drop_kids_on_cot, PickUpBaby, CarryToKidsRoom),
            new(Task_Type.pick_and_drop_kids_on_cot, LayInCot, DimLamp),
        ],
        TimeLimit = LevelDefinition.RelaxedTimeLimit,
        Result = new LevelResult("BabyInCot", "BabyInCot", "Parent"),
        EndSound = ResultSound.Lullaby,
        Build = Build,
    };

    private static void Build(TaskLevel level)
    {
        var kit = level.Kit;
        var root = level.Level;
        var sofaBaby = LevelProps.LyingBaby(kit, "BabyOnSofa", root, SofaBaby, 180f);
        sofaBaby.GetComponent<FaceAnimator>()!.mood = FaceMood.Sleepy;
        var armsBaby = LevelProps.BabyInArms(level, "BabyInArms");
        var cotBaby = LevelProps.LyingBaby(kit, "BabyInCot", root, Cot + new Vector3(0.55f, 0.85f, 0), -90f, active: false);
        cotBaby.GetComponent<FaceAnimator>()!.mood = FaceMood.Sleepy;
        var cotHappy = cotBaby.AddComponent<BabyAnimationTrigger>(b => b.anim = cotBaby.GetComponent<AnimationController>());

        var layDown = kit.Scene.Node("LayDown", root).AddComponent<babypickuptrigger>(b =>
        {
            b.baby_pickup = armsBaby;
            b.baby_drop = cotBaby;
        });

        Partner(level, level.AddScenery());

        var trailToSofa = kit.Trails.Build("TrailToSofa", root, Definition.Spawn, new Vector3(-3.6f, 0, -3.2f), new Vector3(-5.6f, 0, -3.2f), PickUpSpot);
        trailToSofa.SetActive(true);
        var trailToDoor = kit.Trails.Build("TrailToKidsRoom", root, PickUpSpot, new Vector3(-5.9f, 0, -3.2f), new Vector3(-5.3f, 0, -1.4f), KidsDoorSpot);
        var trailToCot = kit.Trails.Build("TrailToCot", root, KidsDoorSpot, CotSpot);
        var trailToLamp = kit.Trails.Build("TrailToLamp", root, CotSpot, LampSpot);
        var (lampOn, lampDim) = BedsideLamp(kit, root);

        // At the sofa the "Pick up" button has the parent reach for the baby; then the lift plays
        // where she stands: a close look at the sofa shows her lifted into the arms, and the way to
        // the kids' room appears.
        var lift = LevelProps.Volume(kit, "LiftBaby", root, PickUpSpot, ButtonSpotBuilder.VolumeSize);
        lift.SetActive(false);
        var liftShot = CloseUpShot.Build(kit, root, "SofaCloseUp", SofaBaby + new Vector3(-0.4f, 1.3f, 2.2f), SofaBaby + new Vector3(-0.6f, 0.3f, 0));
        liftShot.AddComponent<CustomEventTriggers>(c => c.OnEnableEvent.AddListener(() => trailToSofa.SetActive(false)));
        var lifted = kit.Scene.Node("BabyLifted", root, active: false);
        trailToDoor.Transform.SetParent(lifted.Transform);
        trailToDoor.SetActive(true);
        lift.AddComponent<babypickuptriggernew>(b =>
        {
            b.Cut_Scene = liftShot;
            b.baby_pickup = sofaBaby;
            b.baby_drop = armsBaby;
            b.next_trigger = lifted;
        });

        ButtonSpotBuilder.Build(level, PickUpBaby, PickUpSpot, SofaBaby with { Y = 0 }, "Pick up", s =>
        {
            ButtonSpotBuilder.Stage(s, "PickUpBaby", 0.3f, 0.1f, 0.1f);
            s.next_trigger = lift;
        });
        ButtonSpotBuilder.Build(level, CarryToKidsRoom, KidsDoorSpot, Cot, "Hum", s =>
        {
            s.wait1 = 0.3f;
            s.wait2 = 2.0f;
            s.wait3 = 0.3f;
            s.cut_scene = Lullaby(kit, root);
            s.footprints_off = trailToDoor;
            s.footprints_on = trailToCot;
        });
        ButtonSpotBuilder.Build(level, LayInCot, CotSpot, Cot, "Lay down", s =>
        {
            s.animation_name = "PickUpBaby";
            s.isTriggerAnim = true;
            s.wait1 = 0.8f;
            s.wait2 = 1.5f;
            s.wait3 = 1.0f;
            s.cut_scene = CloseUpShot.Build(kit, root, "CotCloseUp", Cot + new Vector3(1.5f, 2.0f, -1.6f), Cot + new Vector3(0, 0.8f, 0));
            s.trigerEvent.AddListener(layDown.Pickupsit);
            s.trigerEvent.AddListener(cotHappy.BabyHappyAnim);
            s.footprints_off = trailToCot;
            s.footprints_on = trailToLamp;
        });
        ButtonSpotBuilder.Build(level, DimLamp, LampSpot, Lamp, "Dim", s =>
        {
            ButtonSpotBuilder.Stage(s, "pick_shelf", 0.4f, 1.0f, 1.6f);
            // The close-up of the cot stays on from the press to the end of the level: it ends on her asleep.
            var endShot = CloseUpShot.Build(kit, root, "SleepCloseUp", Cot + new Vector3(-0.9f, 2.6f, -1.6f), Cot + new Vector3(0.5f, 0.7f, 0.3f));
            s.trigerEvent.AddListener(() => endShot.SetActive(true));
            s.object_off = lampOn;
            s.object_on = lampDim;
            s.footprints_off = trailToLamp;
        });
    }

    /// <summary>The lamp on its table by the cot: bright, and its dimmed glow for the night.</summary>
    private static (SceneObject On, SceneObject Dim) BedsideLamp(LevelKit kit, SceneObject root)
    {
        var lamp = kit.Scene.Node("BedsideLamp", root, Lamp);
        kit.Scene.Shape("Table", lamp, MeshShape.Box, new Vector3(0.5f, 0.6f, 0.5f), new Vector3(0, 0.3f, 0), SceneKit.Paint(Palette.DarkWood));
        lamp.AddComponent<BoxCollider>(c =>
        {
            c.Size = new Vector3(0.5f, 1.2f, 0.5f);
            c.Center = new Vector3(0, 0.6f, 0);
        });
        kit.Scene.Shape("Stand", lamp, MeshShape.Cylinder, new Vector3(0.05f, 0.35f, 0.05f), new Vector3(0, 0.78f, 0), SceneKit.Paint(Palette.ButtonGray));
        var on = kit.Scene.Shape("ShadeOn", lamp, MeshShape.Cone, new Vector3(0.4f, 0.3f, 0.4f), new Vector3(0, 1.05f, 0), new Material(Palette.Butter) { EmissionColor = Color.FromHex("#FFD070") });
        var dim = kit.Scene.Shape("ShadeDim", lamp, MeshShape.Cone, new Vector3(0.4f, 0.3f, 0.4f), new Vector3(0, 1.05f, 0), new Material(Palette.Lilac) { EmissionColor = Color.FromHex("#302040") });
        dim.SetActive(false);
        return (on, dim);
    }

    /// <summary>The partner waits in the kitchen; their walk follows the saved walk flag.</summary>
    private static void Partner(TaskLevel level, SceneObject scenery)
    {
        var partner = level.Kit.Characters.Partner("NapPartner", scenery, PartnerSpot);
        // A quarter turn about the vertical axis: a direction along +Z ends up along -X, from the
        // kitchen towards the living room.
        partner.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -MathF.PI / 2);
        partner.AddComponent<walk_control>(w => w.anim = partner.GetComponent<AnimationController>());
    }

    /// <summary>The walk into the kids' room: a look over the parent's shoulder with music notes floating up.</summary>
    private static SceneObject Lullaby(LevelKit kit, SceneObject root)
    {
        var shot = CloseUpShot.Build(kit, root, "LullabyCloseUp", KidsDoorSpot + new Vector3(1.8f, 2.2f, -2.0f), KidsDoorSpot + new Vector3(0, 1.1f, 0));
        var paint = new Material(Palette.Lilac) { EmissionColor = Color.FromHex("#503070") };
        // Each note is 0.3 further along -X and 0.25 higher than the last: the X offsets are 0.35,
        // 0.05 and -0.25, at heights 1.9, 2.15 and 2.4. The stem is 0.22 long and centred 0.11
        // above its note, so it starts at the note's middle.
        for (var i = 0; i < 3; i++)
        {
            var at = KidsDoorSpot + new Vector3(0.35f - (0.3f * i), 1.9f + (0.25f * i), 0.2f);
            kit.Scene.Shape("Note" + i, shot, MeshShape.Sphere, new Vector3(0.12f, 0.1f, 0.06f), at, paint);
            kit.Scene.Shape("Stem" + i, shot, MeshShape.Box, new Vector3(0.02f, 0.22f, 0.02f), at + new Vector3(0.05f, 0.11f, 0), paint);
        }

        return shot;
    }
}
