using System.Numerics;
using Homeday.Content.Environments;
using Homeday.Content.Levels.Shared;
using Homeday.Content.Props;
using Homeday.Engine.Animation;
using Homeday.Game.behaviours;
using Homeday.Game.poses;
using Homeday.Game.level;
using Homeday.Game.scenarios;

namespace Homeday.Content.Levels.Mode1;

/// <summary>
/// Family day, level 4: the kids (and the baby) are hungry. The parent takes the plates from the
/// cupboard and lays them on the kitchen table where the kids wait, opens the fridge and takes out
/// a steak; then footprints lead on to the stove. There the steak scene plays: the meat browns
/// in the pan behind a short fade, the cook button lifts it onto the spatula and then onto the
/// plates, and the kids cheer over their dinner at the kitchen table, which ends the level.
/// </summary>
public static class L04CookingForKids
{
    public static readonly Vector3 FridgeSpot = new(6.3f, 0, -1.1f);
    public static readonly Vector3 StoveSpot = new(6.3f, 0, House.StoveZ);
    public static readonly Vector3 Pan = new(7.4f, 0.95f, House.StoveZ - 0.17f);
    public static readonly Vector3 KitchenTable = new(3.2f, 0.75f, -4.5f);
    public static readonly Vector3 CupboardSpot = new(6.3f, 0, -3.2f);
    public static readonly Vector3 LaySpot = new(5.1f, 0, -4.5f);
    private static readonly Vector3 Cupboard = new(7.4f, 0.92f, -3.2f);
    private static readonly Vector3[] Places = [new(-0.45f, 0, 0), new(0, 0, 0.45f)];

    private static readonly Quaternion HandleToTheRoom = LevelProps.Yaw(180f);

    public static readonly TaskStep TakePlates = new("TakePlates", "Take two plates from the cupboard", "The kids are hungry. Take two plates from the kitchen cupboard.");
    public static readonly TaskStep LayPlates = new("LayPlates", "Lay the plates for the kids", "Lay the plates on the table for the kids.");
    public static readonly TaskStep FollowFootprints = new("FollowTheFootprints", "Open the fridge and take a steak", "Open the fridge and take out a steak.");
    public static readonly TaskStep CookSteak = new("CookSteak", "Cook a steak at the stove", "You found a steak! Cook it at the stove.");
    public static readonly TaskStep ServeDinner = new("ServeDinner", "Serve dinner to the kids", "Serve dinner while it is hot.");

    public static LevelDefinition Definition { get; } = new()
    {
        Title = "Cooking for kids",
        Par = 90,
        Objective = "The kids are hungry. Cook them a tasty steak in the kitchen.",
        Spawn = new Vector3(-1.5f, 0, -2.6f),
        FacingDegrees = 90f,
        Tasks =
        [
            // Two short lists, so every row of the panel is in view while it is due.
            new(Task_Type.cooking_for_kids, TakePlates, LayPlates, FollowFootprints),
            new(Task_Type.cooking_for_kids, CookSteak, ServeDinner),
        ],
        TimeLimit = LevelDefinition.RelaxedTimeLimit,
        Result = new LevelResult("Served", "Girl", "Boy"),
        Build = Build,
    };

    private static void Build(TaskLevel level)
    {
        var kit = level.Kit;
        var scene = kit.Scene;
        var root = level.Level;
        var kids = Kids(level);

        // The plates: from the cupboard to the kids' places at the table.
        var trailToCupboard = kit.Trails.Build("TrailToCupboard", root, Definition.Spawn, new Vector3(-0.6f, 0, -3.0f), new Vector3(0.8f, 0, -3.0f), new Vector3(5.0f, 0, -1.3f), new Vector3(5.8f, 0, -2.4f), CupboardSpot);
        trailToCupboard.SetActive(true);
        var stack = kit.Scene.Node("PlatesInCupboard", root, Cupboard);
        PlateProp.Build(scene, "Plate", stack, Vector3.Zero);
        PlateProp.Build(scene, "Plate", stack, new Vector3(0, 0.04f, 0));
        kit.Arrows.Build(stack, 0.35f);
        var platesInArms = LevelProps.InArms(level, arms =>
        {
            var held = scene.Node("PlatesInArms", arms);
            PlateProp.Build(scene, "Plate", held, Vector3.Zero);
            PlateProp.Build(scene, "Plate", held, new Vector3(0, 0.04f, 0));
            return held;
        });
        var laid = scene.Node("PlatesOnTable", root, active: false);
        foreach (var place in Places)
        {
            PlateProp.Build(scene, "Plate", laid, KitchenTable + place);
        }

        var trailToTable = kit.Trails.Build("TrailToTable", root, CupboardSpot, new Vector3(5.4f, 0, -3.6f), LaySpot);
        var trailToFridge = kit.Trails.Build("TrailToFridge", root, LaySpot, new Vector3(5.2f, 0, -2.2f), FridgeSpot);
        ButtonSpotBuilder.Build(level, TakePlates, CupboardSpot, Cupboard with { Y = 0 }, "Pick up", s =>
        {
            ButtonSpotBuilder.Stage(s, "TablePickUp", 0.6f, 0.2f, 0.4f);
            s.object_off = stack;
            s.object_on = platesInArms;
            s.footprints_off = trailToCupboard;
            s.footprints_on = trailToTable;
        });
        ButtonSpotBuilder.Build(level, LayPlates, LaySpot, KitchenTable with { Y = 0 }, "Put down", s =>
        {
            ButtonSpotBuilder.Stage(s, "TablePickUp", 0.6f, 0.2f, 0.4f);
            s.object_off = platesInArms;
            s.object_on = laid;
            s.footprints_off = trailToTable;
            s.footprints_on = trailToFridge;
            s.trigerEvent.AddListener(() =>
            {
                foreach (var kid in kids)
                {
                    kid.SceneObject.GetComponent<FaceAnimator>()?.mood = FaceMood.Smile;
                }
            });
        });

        // The fridge: the steak waits on the counter beside it.
        var rawSteak = SteakProp.Build(scene, "SteakOnCounter", root, new Vector3(7.4f, 0.92f, -1.45f), cooked: false);
        // Its arrow shows once the steak is the thing to fetch, so only the plates are marked first.
        var steakArrow = kit.Arrows.Build(rawSteak, 0.3f);
        steakArrow.SetActive(false);
        trailToFridge.AddComponent<CustomEventTriggers>(c => c.OnEnableEvent.AddListener(() => steakArrow.SetActive(true)));
        var steakInHand = LevelProps.InHand(level, hand => SteakProp.Build(scene, "SteakInHand", hand, Vector3.Zero, cooked: false));

        // The stove: its spot and footprints appear when the steak is in hand, and it opens the steak scene.
        var trailToStove = kit.Trails.Build("TrailToStove", root, FridgeSpot, StoveSpot);
        var stove = level.TriggerOf(CookSteak);
        var stoveSpot = LevelProps.Volume(kit, CookSteak.Spot, stove, StoveSpot, ButtonSpotBuilder.VolumeSize);
        stoveSpot.SetActive(false);
        kit.Rings.Build(stoveSpot);
        var steakScene = SteakScene(level, kids);
        stoveSpot.AddComponent<MomTask3>(t => t.Itemtoshow = steakScene.SceneObject);

        // The "Open" button at the fridge; the fridge's talk and hand-over then play where the parent stands.
        var fridge = LevelProps.Volume(kit, "AtTheFridge", root, FridgeSpot, ButtonSpotBuilder.VolumeSize);
        fridge.SetActive(false);
        ButtonSpotBuilder.Build(level, FollowFootprints, FridgeSpot, new Vector3(7.4f, 0, FridgeSpot.Z), "Open", s =>
        {
            ButtonSpotBuilder.Stage(s, "pick_shelf", 0.3f, 0.1f, 0.1f);
            s.next_trigger = fridge;
        });
        fridge.AddComponent<MomTask>(m =>
        {
            m.Footpair = trailToFridge;
            m.Dialoguebox = SpeechBubble.Build(kit, root, "Hungry", "Kids: \"We're so hungry! What's for dinner?\"");
            m.Dialoguebox1 = SpeechBubble.Build(kit, root, "SteakFound", "A juicy steak! Let's cook it at the stove.");
            m.fadein = ScreenFade.Build(kit, root, "FridgeFade");
            m.ItemTopick = rawSteak;
            m.Handover_item = steakInHand;
            m.footPrintCook = trailToStove;
            m.cookingItem1 = stoveSpot;
        });

        // The steak scene takes over: the walking parent's steak goes into the pan and her controls go away.
        steakScene.SceneObject.AddComponent<CustomEventTriggers>(c => c.OnEnableEvent.AddListener(() =>
        {
            steakInHand.SetActive(false);
            trailToStove.SetActive(false);
            stoveSpot.SetActive(false);
            level.Player.Controls.SetActive(false);
            kit.Hud.Movement.SetActive(false);
        }));
    }

    /// <summary>The two children sitting at the kitchen table, waiting for their dinner.</summary>
    private static AnimationController[] Kids(TaskLevel level)
    {
        var kit = level.Kit;
        var girl = kit.Characters.Child("Girl", level.Level, KitchenTable with { X = KitchenTable.X - 1.15f, Y = 0 }, 0);
        girl.Transform.LocalRotation = LevelProps.Yaw(90f);
        var boy = kit.Characters.Child("Boy", level.Level, KitchenTable with { Z = KitchenTable.Z + 1.15f, Y = 0 }, 1);
        boy.Transform.LocalRotation = LevelProps.Yaw(180f);
        return [girl.GetComponent<AnimationController>()!, boy.GetComponent<AnimationController>()!];
    }

    /// <summary>
    /// The cooking: a look into the pan as the meat browns behind a fade; a wider look at the stove
    /// with the cook button; the steak rides the spatula, then the scene cuts to the table, where
    /// the steaks lie on the kids' plates and the kids clap.
    /// </summary>
    private static steak_cutscene SteakScene(TaskLevel level, AnimationController[] kids)
    {
        var kit = level.Kit;
        var scene = kit.Scene;
        var root = scene.Node("SteakScene", level.Level, active: false);
        var inPan = Pan + new Vector3(0, FryingPanProp.Base, 0);

        var pan = CloseUpShot.Build(kit, root, "InThePan", Pan + new Vector3(-0.8f, 0.75f, 0.55f), Pan);
        pan.SetActive(true);
        FryingPanProp.Build(scene, "Pan", pan, Pan).Transform.LocalRotation = HandleToTheRoom;
        var meat1 = SteakProp.Build(scene, "RawSteak", pan, inPan, cooked: false);
        var meat2 = SteakProp.Build(scene, "BrownSteak", pan, inPan, cooked: true, active: false);

        var stove = CloseUpShot.Build(kit, root, "AtTheStove", Pan + new Vector3(-0.95f, 0.8f, -0.9f), Pan + new Vector3(-0.15f, -0.05f, 0.25f));
        FryingPanProp.Build(scene, "Pan", stove, Pan).Transform.LocalRotation = HandleToTheRoom;
        var steak = SteakProp.Build(scene, "SteakInPan", stove, inPan, cooked: true);
        var spatula = SpatulaProp.Build(scene, "Spatula", stove, Pan + new Vector3(-0.1f, 0.05f, 0.5f));
        var spatulaSteak = SteakProp.Build(scene, "SteakOnSpatula", spatula, new Vector3(0, 0.01f, 0), cooked: true, active: false);
        PlateProp.Build(scene, "Plate", stove, new Vector3(7.4f, 0.92f, House.StoveZ + 0.75f));

        // The table shot hangs from the level, not from the steak scene, which hides itself as it
        // completes the level: the kids stay in view over their plates until the level ends. From
        // the window side, so both their faces show.
        var table = CloseUpShot.Build(kit, level.Level, "AtTheTable", KitchenTable + new Vector3(2.3f, 1.4f, -1.3f), KitchenTable + new Vector3(-0.7f, 0.15f, 0.5f));
        var served = scene.Node("Served", table, active: false);
        foreach (var place in Places)
        {
            SteakProp.Build(scene, "Steak", served, KitchenTable + place + new Vector3(0, PlateProp.Top, 0), cooked: true);
        }

        table.AddComponent<CustomEventTriggers>(c => c.OnEnableEvent.AddListener(() =>
        {
            foreach (var kid in kids)
            {
                kid.SetBool("clap", true);
                kid.SceneObject.GetComponent<FaceAnimator>()?.mood = FaceMood.Laugh;
            }

            // The last row ticks as dinner is served; the steak scene itself completes the level.
            TaskProgress.Tick();
        }));

        var steakScene = root.AddComponent<steak_cutscene>(s =>
        {
            s.scene1 = pan;
            s.scene2 = stove;
            s.scene3 = table;
            s.meat1 = meat1;
            s.meat2 = meat2;
            s.fade_in_out = ScreenFade.Build(kit, root, "SteakFade");
            s.steak = steak;
            s.spatula_steak = spatulaSteak;
            s.plate_steak = served;
            s.anim = level.Animator;
            s.anim2 = kids[1];
            s.wait1 = 1.5f;
            s.wait2 = 1.0f;
        });

        // The press cooks once: the button goes and the cooking row ticks.
        var cook = kit.Buttons.Build(level.Buttons, "CookButton", "Cook", () =>
        {
            steakScene.button_cook!.SetActive(false);
            TaskProgress.Step();
            steakScene.cooking_button();
        });
        cook.SceneObject.SetActive(false);
        steakScene.button_cook = cook.SceneObject;
        return steakScene;
    }
}
