using System.Numerics;
using Homeday.Content.Audio;
using Homeday.Content.Building;
using Homeday.Content.Effects;
using Homeday.Content.Levels.Shared;
using Homeday.Content.Props;
using Homeday.Engine.Animation;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Game.behaviours;
using Homeday.Game.level;
using Homeday.Game.scenarios;

namespace Homeday.Content.Levels.Mode1;

/// <summary>
/// Family day, level 8: the baby's bath. The parent runs warm water into the tub, picks the baby
/// up from her changing pad and lowers her into the bath; at the tub a close-up opens with the
/// choice of shampoo, soap and towel, one after another; then the walking parent fetches the night
/// dress from the kids' room and dresses the baby on her pad, which ends on her smile.
/// </summary>
public static class L08BathTime
{
    public static readonly Vector3 Tub = new(0, 0, 4.9f);
    public static readonly Vector3 TubSpot = new(0, 0, 3.5f);
    public static readonly Vector3 MatBaby = new(1.2f, 0.04f, 3.9f);
    public static readonly Vector3 DressSpot = new(-3.6f, 0, 4.3f);
    public static readonly Vector3 ToyBox = new(-3.6f, 0, 5.3f);
    public static readonly Vector3 DressBabySpot = new(1.2f, 0, 2.8f);
    public static readonly Vector3 TapSpot = new(-1.7f, 0, 4.9f);
    private static readonly Vector3 TapEnd = new(-1.0f, 0, 4.9f);

    public static readonly TaskStep RunWater = new("RunWater", "Run warm water into the tub", "Bath time! Run warm water into the tub.");
    public static readonly TaskStep PickUpBaby = new("PickUpBathBaby", "Pick the baby up from her pad", "Pick the baby up from her pad.");
    public static readonly TaskStep IntoTheTub = new("IntoTheTub", "Lower her gently into the bath", "Lower her into the warm bath.");
    public static readonly TaskStep Shampoo = new("TubSpot", "Wash her hair with shampoo", "Start with the shampoo.");
    public static readonly TaskStep Soap = new("TubSpot", "Lather the baby with soap", "Now lather her with soap.");
    public static readonly TaskStep Towel = new("TubSpot", "Dry her with a soft towel", "Wrap her in a soft towel.");
    public static readonly TaskStep FetchNightDress = new("FetchNightDress", "Fetch the night dress", "Fetch her night dress.");
    public static readonly TaskStep DressBaby = new("DressBaby", "Dress the baby for bed", "Dress her for bed.");

    public static LevelDefinition Definition { get; } = new()
    {
        Title = "Bath time",
        Par = 120,
        Objective = "Bath time! Shampoo, soap and a warm towel, then put the baby into her night dress.",
        Spawn = new Vector3(0, 0, 1.0f),
        Tasks =
        [
            new(Task_Type.kids_bath, RunWater, PickUpBaby, IntoTheTub),
            new(Task_Type.kids_bath, Shampoo, Soap, Towel),
            new(Task_Type.sleeping_dress, FetchNightDress, DressBaby),
        ],
        TimeLimit = LevelDefinition.RelaxedTimeLimit,
        Result = new LevelResult("NightDress", "BabyOnMat", "Parent"),
        EndSound = ResultSound.Giggle,
        Build = Build,
    };

    /// <summary>Bathroom to the kids' room and back: past the end of the partition, south of the piano and its stool.</summary>
    private static readonly Vector3[] BathToKids = [new(0, 0, 0.6f), new(-0.5f, 0, -0.6f), new(-1.2f, 0, -2.3f), new(-5.3f, 0, -2.3f), new(-5.3f, 0, 1.0f)];

    private static void Build(TaskLevel level)
    {
        var kit = level.Kit;
        var root = level.Level;
        var tubBaby = LevelProps.Baby(kit, "BabyInTub", root, Tub + new Vector3(0, 0.25f, 0), 180f, active: false);
        for (var i = 0; i < 5; i++)
        {
            LevelProps.Item(kit, "Foam" + i, tubBaby, MeshShape.Sphere, new Vector3(0.22f), new Vector3(-0.3f + (0.15f * i), 0.45f, 0.1f * (i % 2)), Palette.White);
        }

        // Bubbles off the bath water while the baby is in the tub.
        EffectBuilder.Place(kit.Scene, "BathBubbles", tubBaby, EffectPresets.BathBubbles, new Vector3(0, 0.4f, 0));

        // Her changing pad beside the tub: she waits on it before the bath and is dressed on it after.
        LevelProps.Item(kit, "ChangingPad", root, MeshShape.RoundedBox, new Vector3(0.8f, 0.05f, 0.7f), MatBaby + new Vector3(0, -0.015f, 0), Palette.Coral);
        var matBaby = LevelProps.Baby(kit, "BabyOnMat", root, MatBaby, 180f, active: false);
        var towelWrap = LevelProps.Item(kit, "TowelWrap", matBaby, MeshShape.Capsule, new Vector3(0.42f, 0.5f, 0.36f), new Vector3(0, 0.28f, 0), Palette.White);
        var nightDress = LevelProps.Item(kit, "NightDress", matBaby, MeshShape.Capsule, new Vector3(0.44f, 0.52f, 0.38f), new Vector3(0, 0.28f, 0), Palette.Lilac, active: false);

        BeforeTheBath(level, tubBaby);
        var bath = level.TriggerOf(Shampoo);
        var closeUp = BuildCloseUp(level, bath);

        // Shown with its task, right where the parent lowered the baby in: the bath opens at once.
        var tubTrigger = kit.Scene.Node(Shampoo.Spot, bath, TubSpot);
        kit.Rings.Build(tubTrigger);
        tubTrigger.AddComponent<Engine.Physics.BoxCollider>(c =>
        {
            c.IsTrigger = true;
            c.Size = new Vector3(1.3f, 2f, 1.3f);
            c.Center = new Vector3(0, 1f, 0);
        });
        tubTrigger.AddComponent<object_handler>(h =>
        {
            h.GameScript = kit.Driver;
            h.object_on = closeUp.dilog;
            h.wait1 = 0.3f;
            h.noObj = true;
        });

        // Dressing: the walking parent comes back, the baby waits on the mat in her towel.
        var dressing = level.TriggerOf(FetchNightDress);
        var dressOnBox = LevelProps.Item(kit, "NightDressOnBox", dressing, MeshShape.RoundedBox, new Vector3(0.5f, 0.08f, 0.4f), ToyBox + new Vector3(0, 0.64f, 0), Palette.Lilac);
        kit.Arrows.Build(dressOnBox, 0.3f);
        var dressInHand = LevelProps.InHand(level, hand => LevelProps.Item(kit, "NightDressInHand", hand, MeshShape.RoundedBox, new Vector3(0.3f, 0.35f, 0.08f), Vector3.Zero, Palette.Lilac));
        var trailToDress = kit.Trails.Build("TrailToDress", dressing, [TubSpot, .. BathToKids, DressSpot]);
        var trailBack = kit.Trails.Build("TrailToBaby", dressing, [DressSpot, .. Enumerable.Reverse(BathToKids), DressBabySpot]);
        dressing.AddComponent<CustomEventTriggers>(c => c.OnEnableEvent.AddListener(() =>
        {
            closeUp.player2!.SetActive(false);
            closeUp.cam2!.SetActive(false);
            closeUp.mom_towel!.SetActive(false);
            level.Player.Character.SetActive(true);
            level.Player.Camera.SetActive(true);
            tubBaby.SetActive(false);
            matBaby.SetActive(true);
            trailToDress.SetActive(true);
        }));

        // The night dress: a word at the toy box, the dress in hand behind a short fade, and the way back to the baby.
        kit.Rings.Build(trailToDress).Transform.LocalPosition = DressSpot;
        StepReport.WhenShown(dressInHand);
        LevelProps.Volume(kit, FetchNightDress.Spot, dressing, DressSpot, ButtonSpotBuilder.VolumeSize).AddComponent<MomTask>(m =>
        {
            m.Footpair = trailToDress;
            m.Footpair1 = trailBack;
            m.Dialoguebox = SpeechBubble.Build(kit, root, "WhereIsTheDress", "Now, where is her night dress?");
            m.Dialoguebox1 = SpeechBubble.Build(kit, root, "DressFound", "Here it is, nice and cosy!");
            m.fadein = ScreenFade.Build(kit, root, "DressFade");
            m.ItemTopick = dressOnBox;
            m.Handover_item = dressInHand;
        });
        ButtonSpotBuilder.Build(level, DressBaby, DressBabySpot, MatBaby, "Dress", s =>
        {
            s.animation_name = "ChangingDiaper";
            s.isTriggerAnim = true;
            s.wait1 = 0.5f;
            s.wait2 = 1.6f;
            s.wait3 = 1.9f;
            s.cut_scene = Dressing(level);

            // Shown as the dressing's shots end, and left on: the level ends on her smile in the night dress.
            s.audiosource = CloseUpShot.Build(kit, root, "SmileEndShot", MatBaby + new Vector3(1.0f, 1.3f, -1.3f), MatBaby + new Vector3(-0.3f, 0.4f, -0.4f));
            s.object_off = dressInHand;
            s.object_on = nightDress;
            s.trigerEvent.AddListener(() => towelWrap.SetActive(false));
            s.baby = matBaby.GetComponent<AnimationController>();
            s.baby_anim = "happy";
            s.footprints_off = trailBack;
        });
    }

    /// <summary>
    /// The steps before the bath: the tap at the tub's end runs the water (foam rises), the baby is
    /// picked up from her pad in her day clothes and lowered into the tub.
    /// </summary>
    private static void BeforeTheBath(TaskLevel level, SceneObject tubBaby)
    {
        var kit = level.Kit;
        var root = level.Level;
        var waiting = LevelProps.Baby(kit, "BabyWaiting", root, MatBaby, 180f);
        var inArms = LevelProps.BabyInArms(level, "BathBabyInArms");
        var running = kit.Scene.Node("TubFilling", root);
        running.SetActive(false);
        LevelProps.Item(kit, "TapStream", running, MeshShape.Cylinder, new Vector3(0.06f, 0.3f, 0.06f), TapEnd + new Vector3(0.15f, 0.85f, 0), Palette.SoftBlue);
        EffectBuilder.Place(kit.Scene, "Foam", running, EffectPresets.BathBubbles, Tub + new Vector3(0, 0.7f, 0));
        LevelProps.Item(kit, "Tap", root, MeshShape.Cylinder, new Vector3(0.08f, 0.35f, 0.08f), TapEnd + new Vector3(0.15f, 0.85f, 0), Palette.ButtonGray);

        var toTap = kit.Trails.Build("TrailToTap", root, Definition.Spawn, new Vector3(-1.7f, 0, 2.6f), TapSpot);
        toTap.SetActive(true);
        // South of the tub's spot, so following the footprints to the pad never walks into a step not yet due.
        var toBaby = kit.Trails.Build("TrailToPad", root, TapSpot, new Vector3(-1.7f, 0, 2.2f), new Vector3(0.9f, 0, 2.2f), DressBabySpot);
        var toTub = kit.Trails.Build("TrailToTub", root, DressBabySpot, TubSpot);
        ButtonSpotBuilder.Build(level, RunWater, TapSpot, TapEnd, "Fill", s =>
        {
            ButtonSpotBuilder.Stage(s, "wash", 0.4f, 0.8f, 0.3f);
            s.object_on = running;
            s.footprints_off = toTap;
            s.footprints_on = toBaby;
        });
        ButtonSpotBuilder.Build(level, PickUpBaby, DressBabySpot, MatBaby, "Pick up", s =>
        {
            ButtonSpotBuilder.Stage(s, "PickUpBaby", 0.7f, 0.2f, 0.4f);
            s.object_off = waiting;
            s.object_on = inArms;
            s.footprints_off = toBaby;
            s.footprints_on = toTub;
        });
        ButtonSpotBuilder.Build(level, IntoTheTub, TubSpot, Tub, "Lower in", s =>
        {
            ButtonSpotBuilder.Stage(s, "HandOver", 0.6f, 0.3f, 0.4f);
            s.object_off = inArms;
            s.object_on = tubBaby;
            s.footprints_off = toTub;
        });
    }

    /// <summary>
    /// The dressing, in four shots round the bath mat: in her towel from the front and from the
    /// side, then (the dress on) from above and close to her smile. Every shot stays inside the
    /// bathroom and clear of the parent kneeling south of the mat.
    /// </summary>
    private static SceneObject Dressing(TaskLevel level)
    {
        var kit = level.Kit;
        var dressing = kit.Scene.Node("DressingCutScene", level.Level, active: false);
        var look = MatBaby + new Vector3(0, 0.3f, 0);
        SceneObject Shot(string name, Vector3 from) => CloseUpShot.Build(kit, dressing, name, MatBaby + from, look);
        var front = Shot("Front", new Vector3(-0.9f, 1.2f, -1.2f));
        var side = Shot("Side", new Vector3(1.0f, 1.0f, 0.3f));
        var above = Shot("Above", new Vector3(0.3f, 2.0f, -0.5f));
        var smile = Shot("Smile", new Vector3(-0.7f, 0.7f, -0.5f));
        dressing.AddComponent<CutScene_handler>(c =>
        {
            (c.obj1, c.obj2, c.obj3, c.obj4) = (front, side, above, smile);
            (c.time1, c.time2, c.time3, c.time4) = (0.8f, 0.8f, 0.9f, 0.9f);
        });
        return dressing;
    }

    /// <summary>The bath close-up: a second parent kneeling at the tub with her own camera, the three items and the choice dialog.</summary>
    private static object_selection BuildCloseUp(TaskLevel level, SceneObject parent)
    {
        var kit = level.Kit;
        var cam = kit.Scene.Node("BathCam", parent, Tub + new Vector3(2.3f, 1.8f, -1.0f), active: false);
        cam.AddComponent<Camera>(c =>
        {
            c.FieldOfView = 45;
            c.Depth = 2;
        });
        // Aimed low, so the parent's hand and the item in it show above the choice dialog.
        cam.Transform.LookAt(Tub + new Vector3(-0.3f, -0.1f, -0.6f));

        // The bath goes in a fixed order: the title says so, and only the next item is offered.
        var bath = new CareChoice("BathParent", TubSpot + new Vector3(0, 0, 0.3f), 0f, "Bath time, step by step: use the blue one", ["Soap", "Shampoo", "Towel"], "Not yet!", Massage: false);
        return CareChoiceScene.Build(
            level,
            parent,
            bath,
            cam,
            hand =>
            [
                SoapProp.Build(kit.Scene, "Soap", hand, new Vector3(0, -0.16f, 0.04f), 1.2f, active: false),
                ShampooProp.Build(kit.Scene, "Shampoo", hand, new Vector3(0, -0.24f, 0.04f), 1.1f, active: false),
                TowelProp.Build(kit.Scene, "TowelInHand", hand, new Vector3(0, -0.22f, 0.05f), 1.1f, active: false),
            ],
            washer => LevelProps.Item(kit, "mom_towel", washer, MeshShape.RoundedBox, new Vector3(0.7f, 0.5f, 0.06f), new Vector3(0, 1.0f, 0.35f), Palette.White, active: false));
    }
}
