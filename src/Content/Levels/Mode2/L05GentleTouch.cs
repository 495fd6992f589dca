using System.Numerics;
using Homeday.Content.Audio;
using Homeday.Content.Building;
using Homeday.Content.Levels.Shared;
using Homeday.Engine.Animation;
using Homeday.Engine.Audio;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.behaviours;
using Homeday.Game.scenarios;

namespace Homeday.Content.Levels.Mode2;

/// <summary>
/// Home and play, level 5: a calm hour for the baby. Pick her up from her cot in the kids' room,
/// lay her on the parents' bed, fetch the massage basket from the bathroom shelf and walk up to
/// the bed: a close-up by the bed offers the massage items in their order (lotion, then oil, then
/// a soft towel); after the towel the view moves to her face and the player strokes her hair by
/// dragging (the mouse, or the keys or a pad) until five bars are full, which ends the level.
/// </summary>
public static class L05GentleTouch
{
    public const int MassageItems = 3;

    /// <summary>Drag events a second of the hair stroke, by mouse, keys or stick alike.</summary>
    public const float StrokesPerSecond = 60f;

    public const string StrokeInstruction = "Stroke her hair: drag across her ◀ ▶, or hold ◀ ▶ / the stick";
    public static readonly Vector3 Bed = new(5.8f, 0, 4.4f);
    public static readonly Vector3 BabyAt = new(5.05f, 0.7f, 4.0f);
    public static readonly Vector3 MassageSpot = new(4.2f, 0, 3.9f);
    public static readonly Vector3 Cot = new(-6.6f, 0, 4.9f);
    public static readonly Vector3 CotSpot = Cot + new Vector3(0.3f, 0, -1.0f);
    public static readonly Vector3 LaySpot = new(4.2f, 0, 2.6f);
    public static readonly Vector3 Shelf = new(1.6f, 0, 5.6f);
    public static readonly Vector3 ShelfSpot = Shelf + new Vector3(0, 0, -0.9f);

    /// <summary>Where the carer stands by the bed: clear of its frame, within reach of the baby.</summary>
    private static readonly Vector3 CarerAt = MassageSpot + new Vector3(0.2f, 0, 0.1f);

    public static LevelDefinition Definition { get; } = new()
    {
        Title = "Gentle touch",
        Par = 135,
        Objective = "Lay the baby on the big bed, fetch the massage basket and give her a gentle massage, then stroke her hair.",
        Spawn = new Vector3(-4.4f, 0, 1.4f),
        Result = new LevelResult("Baby", "Baby"),
        EndSound = ResultSound.Lullaby,
        Build = Build,
    };

    private static void Build(TaskLevel level)
    {
        var kit = level.Kit;
        var root = level.Level;
        FirstHint.Build(level, "Pick the baby up from her cot.");
        var baby = LevelProps.LyingBaby(kit, "Baby", root, BabyAt, 90f, active: false);

        // On her back, face up, her head to the east by the pillows: the hair close-up sees her face.
        baby.Transform.LocalRotation = LevelProps.Yaw(-90f) * Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2);
        SoftHair(kit, baby);
        var inCot = LevelProps.LyingBaby(kit, "BabyInCot", root, Cot + new Vector3(0, 0.85f, 0), 90f);
        var inArms = LevelProps.BabyInArms(level, "BabyInArms");

        var basket = Basket(kit, root, Shelf + new Vector3(0, 0.95f, 0));
        kit.Scene.Shape("Shelf", root, MeshShape.RoundedBox, new Vector3(0.9f, 0.9f, 0.4f), Shelf + new Vector3(0, 0.45f, 0), SceneKit.Paint(Palette.Wood));
        kit.Arrows.Build(basket, 0.4f);
        var basketInHand = LevelProps.InHand(level, hand => Basket(kit, hand, Vector3.Zero));

        var trailToCot = kit.Trails.Build("TrailToCot", root, Definition.Spawn, CotSpot);
        trailToCot.SetActive(true);
        var trailToBed = kit.Trails.Build("TrailToBed", root, CotSpot, new Vector3(-5.3f, 0, 1.0f), new Vector3(-5.3f, 0, -0.8f), new Vector3(-3.2f, 0, -2.3f), new Vector3(-1.0f, 0, -2.3f), new Vector3(-0.5f, 0, -0.5f), new Vector3(0.6f, 0, -0.5f), new Vector3(4.0f, 0, -0.8f), new Vector3(5.3f, 0, -0.8f), new Vector3(5.3f, 0, 1.0f), LaySpot);
        var trailToShelf = kit.Trails.Build("TrailToShelf", root, LaySpot, new Vector3(5.3f, 0, 1.0f), new Vector3(5.3f, 0, -0.8f), new Vector3(4.0f, 0, -0.8f), new Vector3(0, 0, -0.5f), new Vector3(0, 0, 1.0f), ShelfSpot);
        var trailToMassage = kit.Trails.Build("TrailToMassage", root, ShelfSpot, new Vector3(0, 0, 1.0f), new Vector3(0, 0, -0.5f), new Vector3(4.0f, 0, -0.8f), new Vector3(5.3f, 0, -0.8f), new Vector3(5.3f, 0, 1.0f), MassageSpot);

        var choice = CloseUp(level);
        var massage = LevelProps.Volume(kit, "MassageSpot", root, MassageSpot, ButtonSpotBuilder.VolumeSize);
        kit.Rings.Build(massage);
        massage.AddComponent<object_handler>(h =>
        {
            h.GameScript = kit.Driver;
            h.object_on = choice.dilog;
            h.object_off = basketInHand;
            h.footprints_off = trailToMassage;
            h.wait1 = 0.3f;
            h.noObj = true;
        });
        massage.SetActive(false);

        var step = 0;
        ButtonSpotBuilder.Build(level, root, "PickUpBaby", step++, CotSpot, Cot, "Pick up", s =>
        {
            ButtonSpotBuilder.Stage(s, "PickUpBaby", 0.6f, 0.4f, 0.2f);
            s.object_off = inCot;
            s.object_on = inArms;
            s.footprints_off = trailToCot;
            s.footprints_on = trailToBed;
            s.trigerEvent.AddListener(level.Hint("Lay her on the big bed in your room."));
        });
        ButtonSpotBuilder.Build(level, root, "LayOnBed", step++, LaySpot, Bed, "Lay down", s =>
        {
            ButtonSpotBuilder.Stage(s, "HandOver", 0.4f, 0.5f, 0.2f);
            s.object_off = inArms;
            s.object_on = baby;
            s.footprints_off = trailToBed;
            s.footprints_on = trailToShelf;
            s.trigerEvent.AddListener(level.Hint("Fetch the massage basket from the bathroom shelf."));
        });
        ButtonSpotBuilder.Build(level, root, "FetchBasket", step, ShelfSpot, Shelf, "Pick up", s =>
        {
            ButtonSpotBuilder.Stage(s, "pick_shelf", 0.6f, 0.3f, 0.2f);
            s.object_off = basket;
            s.object_on = basketInHand;
            s.next_trigger = massage;
            s.footprints_off = trailToShelf;
            s.footprints_on = trailToMassage;
            s.trigerEvent.AddListener(level.Hint("Take the basket to the bed and start the massage."));
        });

        // The level has no task list: after the spots before it, each massage item counts one
        // step, and after the last the hair stroking opens.
        var hair = HairStroke(level, choice);
        var strokeHerHair = level.Hint("Now stroke her hair softly: drag across her head.");
        level.Tasks.ProgressChanged.AddListener(() =>
        {
            if (level.Tasks.present_task == step + 1 + MassageItems && !hair.ActiveSelf)
            {
                hair.SetActive(true);
                strokeHerHair();
            }
        });
    }

    /// <summary>A wicker basket with the oil, the lotion and a folded towel in it.</summary>
    private static SceneObject Basket(LevelKit kit, SceneObject parent, Vector3 at)
    {
        var basket = kit.Scene.Node("MassageBasket", parent, at);
        kit.Scene.Shape("Wicker", basket, MeshShape.Cylinder, new Vector3(0.34f, 0.14f, 0.26f), new Vector3(0, 0.07f, 0), SceneKit.Paint(Palette.Wood));
        kit.Scene.Shape("Oil", basket, MeshShape.Cylinder, new Vector3(0.06f, 0.16f, 0.06f), new Vector3(-0.08f, 0.18f, 0), SceneKit.Paint(Palette.Butter));
        kit.Scene.Shape("Lotion", basket, MeshShape.Capsule, new Vector3(0.06f, 0.15f, 0.05f), new Vector3(0.02f, 0.18f, 0.02f), SceneKit.Paint(Palette.Mint));
        kit.Scene.Shape("Towel", basket, MeshShape.RoundedBox, new Vector3(0.12f, 0.08f, 0.12f), new Vector3(0.1f, 0.16f, -0.02f), SceneKit.Paint(Palette.White));
        return basket;
    }

    /// <summary>Soft baby hair over the top and back of her head, to stroke.</summary>
    private static void SoftHair(LevelKit kit, SceneObject baby)
    {
        var head = Characters.CharacterFactory.Head(baby);
        var s = Characters.CharacterProportions.Baby.HeadSize;
        var hair = kit.Assets.Family.Baby.Hair;
        kit.Scene.Shape("SoftHair", head, MeshShape.Sphere, new Vector3(s * 1.04f, s * 0.6f, s * 1.04f), new Vector3(0, s * 0.22f, -s * 0.05f), hair);
        kit.Scene.Shape("SoftHairNape", head, MeshShape.Sphere, new Vector3(s * 1.02f), new Vector3(0, s * 0.02f, -s * 0.1f), hair);
    }

    /// <summary>The close-up by the bed: a second parent with the oil, the lotion and the towel, her own camera, and the choice dialog.</summary>
    private static object_selection CloseUp(TaskLevel level)
    {
        var kit = level.Kit;
        var cam = CloseUpShot.Build(kit, level.Level, "MassageCam", BabyAt + new Vector3(-0.5f, 1.0f, -1.9f), BabyAt + new Vector3(-0.5f, -0.1f, 0));
        var massage = new CareChoice("MassageParent", CarerAt, 90f, "Massage, step by step: use the blue one", ["Oil", "Lotion", "Towel"], "Gently does it!", Massage: true);
        return CareChoiceScene.Build(
            level,
            level.Level,
            massage,
            cam,
            hand =>
            [
                LevelProps.Item(kit, "Oil", hand, MeshShape.Cylinder, new Vector3(0.08f, 0.2f, 0.08f), new Vector3(0, -0.12f, 0.04f), Palette.Butter, active: false),
                LevelProps.Item(kit, "Lotion", hand, MeshShape.Capsule, new Vector3(0.08f, 0.2f, 0.06f), new Vector3(0, -0.12f, 0.04f), Palette.Mint, active: false),
                LevelProps.Item(kit, "TowelInHand", hand, MeshShape.RoundedBox, new Vector3(0.3f, 0.35f, 0.05f), new Vector3(0, -0.2f, 0.05f), Palette.White, active: false),
            ],
            _ => Drying(level));
    }

    /// <summary>With the towel the close-up parent gives way to one drying the baby, the towel draped over her body, its folds hanging down her sides.</summary>
    private static SceneObject Drying(TaskLevel level)
    {
        var kit = level.Kit;
        var drying = kit.Scene.Node("mom_towel", level.Level, active: false);
        var drape = kit.Scene.Node("Towel", drying, BabyAt + new Vector3(-0.05f, 0.13f, 0));
        kit.Scene.Shape("Cloth", drape, MeshShape.RoundedBox, new Vector3(0.42f, 0.05f, 0.34f), Vector3.Zero, SceneKit.Paint(Palette.White));
        foreach (var side in new[] { -1f, 1f })
        {
            kit.Scene.Shape("Fold", drape, MeshShape.RoundedBox, new Vector3(0.4f, 0.12f, 0.04f), new Vector3(0, -0.06f, 0.17f * side), SceneKit.Paint(Palette.White));
            kit.Scene.Shape("Stripe", drape, MeshShape.Box, new Vector3(0.03f, 0.055f, 0.345f), new Vector3(0.17f * side, 0.002f, 0), SceneKit.Paint(Palette.SoftBlue));
        }

        var dryer = kit.Characters.Parent("DryingParent", drying, CarerAt, kit.Assets.Top_GP, kit.Assets.Bottom_GP);
        dryer.Transform.LocalRotation = LevelProps.Yaw(90f);
        drying.AddComponent<CustomEventTriggers>(c => c.OnEnableEvent.AddListener(() => dryer.GetComponent<AnimationController>()!.SetBool("towel_anim", true)));
        return drying;
    }

    /// <summary>
    /// The hair stroking: a look down at the baby's head, the five bars to fill at the top, and a
    /// drag area over her; the hint hand shows for a moment. Keys and a pad drag there too.
    /// </summary>
    private static SceneObject HairStroke(TaskLevel level, object_selection choice)
    {
        var kit = level.Kit;
        var ui = kit.Ui;
        var stroke = kit.Scene.Node("HairStroke", level.Level, active: false);
        stroke.AddComponent<CustomEventTriggers>(c => c.OnEnableEvent.AddListener(() =>
        {
            choice.mom_towel!.SetActive(false);
            choice.cam2!.SetActive(false);
        }));

        // She lies on her back with her head to the east, towards the pillows: the camera looks
        // down from the side at her face and the hair round it.
        CloseUpShot.Build(kit, stroke, "HairCam", BabyAt + new Vector3(0.6f, 0.8f, -0.75f), BabyAt + new Vector3(0.42f, 0.05f, 0)).SetActive(true);

        var canvas = ui.Canvas("HairCanvas", 6, stroke);
        var area = ui.Image(canvas, "StrokeArea", new Vector2(0, -30), new Vector2(760, 420), Palette.White with { A = 0.08f }, catchesPointer: true).SceneObject;
        var barsPanel = ui.Panel(canvas, "Bars", new Vector2(0, -90), new Vector2(700, 130), Palette.PanelBack);
        UiKit.Anchor(barsPanel, new Vector2(0.5f, 1));
        ui.Label(barsPanel, "Title", "\u2665 Calm: stroke her hair until every bar is full", new Vector2(0, 38), new Vector2(680, 40), 24, Palette.Coral, bold: true);
        var bars = new UiImage?[5];
        for (var i = 0; i < bars.Length; i++)
        {
            var x = (i - 2) * 130f;
            ui.Image(barsPanel, "Slot" + i, new Vector2(x, -18), new Vector2(110, 40), Palette.Cream);
            bars[i] = ui.Image(barsPanel, "Fill" + i, new Vector2(x, -18), new Vector2(110, 40), Palette.Coral);
            bars[i]!.FillMethod = UiFillMethod.Horizontal;
            bars[i]!.FillAmount = 0;
        }

        var hand = ui.Panel(area, "hand", new Vector2(0, -180), new Vector2(440, 70), Palette.PanelBack);
        ui.Label(hand, "Text", "Drag here to stroke her hair  ◀ ▶", Vector2.Zero, new Vector2(420, 60), 26, Palette.Coral, bold: true);
        hand.SetActive(false);

        // What to do, for as long as the stroking is due; the hint hand comes and goes on its own.
        var how = ui.Panel(canvas, "StrokeHow", new Vector2(0, -150), new Vector2(760, 60), Palette.PanelBack);
        UiKit.Anchor(how, new Vector2(0.5f, 1));
        ui.Label(how, "Text", StrokeInstruction, Vector2.Zero, new Vector2(740, 54), 24, Palette.Ink, bold: true);

        var voice = stroke.AddComponent<SoundSource>();
        var events = area.AddComponent<UiPointerEvents>(e => e.GestureEventsPerSecond = StrokesPerSecond);
        var hair = area.AddComponent<touch_hair>(t =>
        {
            t.filler = bars;
            t.hand = hand;
            t.Audio_Source = voice;
            t.my_clip = kit.Assets.Clips.PianoNote("C6");
            t.voice_over = kit.Assets.Clips.PianoNote("G5");
        });
        events.OnDrag.AddListener(hair.OnDrag);
        area.AddComponent<AxisDrag>(a => a.area = events);
        return stroke;
    }
}
