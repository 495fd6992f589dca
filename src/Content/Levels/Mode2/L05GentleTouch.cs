using System.Numerics;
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
/// Home and play, level 5: the baby lies on the parents' bed. Walking up opens a close-up by the
/// bed with the massage choice (lotion, then oil, then a soft towel); after the towel the view
/// moves to her head and the player strokes her hair by dragging (the mouse, or the keys or a
/// pad) until five bars are full, which ends the level.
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

    public static LevelDefinition Definition { get; } = new()
    {
        Title = "Gentle touch",
        Par = 105,
        Objective = "Give the baby a gentle massage with oil and lotion, then stroke her hair.",
        Spawn = new Vector3(4.4f, 0, 1.4f),
        Hints =
        [
            "Give the baby a gentle massage with oil, lotion and a towel.",
            "Now stroke her hair softly.",
        ],
        Build = Build,
    };

    private static void Build(TaskLevel level)
    {
        var kit = level.Kit;
        var root = level.Level;
        var baby = LevelProps.LyingBaby(kit, "Baby", root, BabyAt, 90f);
        var trail = kit.Trails.Build("TrailToBed", root, Definition.Spawn, new Vector3(4.2f, 0, 2.6f), MassageSpot);
        trail.SetActive(true);

        var choice = CloseUp(level, baby);
        var spot = LevelProps.Volume(kit, "MassageSpot", root, MassageSpot, ButtonSpotBuilder.VolumeSize);
        kit.Rings.Build(spot);
        spot.AddComponent<object_handler>(h =>
        {
            h.GameScript = kit.Driver;
            h.object_on = choice.dilog;
            h.footprints_off = trail;
            h.wait1 = 0.3f;
            h.noObj = true;
        });

        // The level has no task list: each massage item counts one step, and after the last the hair stroking opens.
        var hair = HairStroke(level, choice);
        level.Tasks.ProgressChanged.AddListener(() =>
        {
            if (level.Tasks.present_task == MassageItems)
            {
                hair.SetActive(true);
            }
        });
    }

    /// <summary>The close-up by the bed: a second parent with the oil, the lotion and the towel, her own camera, and the choice dialog.</summary>
    private static object_selection CloseUp(TaskLevel level, SceneObject baby)
    {
        var kit = level.Kit;
        var stand = MassageSpot + new Vector3(0.35f, 0, 0.1f);
        var carer = kit.Characters.Parent("MassageParent", level.Level, stand, kit.Assets.Top_GP, kit.Assets.Bottom_GP);
        carer.Transform.LocalRotation = LevelProps.Yaw(90f);
        carer.SetActive(false);
        var hand = Characters.CharacterFactory.Hand(carer);
        var oil = LevelProps.Item(kit, "Oil", hand, MeshShape.Cylinder, new Vector3(0.08f, 0.2f, 0.08f), new Vector3(0, -0.12f, 0.04f), Palette.Butter, active: false);
        var lotion = LevelProps.Item(kit, "Lotion", hand, MeshShape.Capsule, new Vector3(0.08f, 0.2f, 0.06f), new Vector3(0, -0.12f, 0.04f), Palette.Mint, active: false);
        var towel = LevelProps.Item(kit, "TowelInHand", hand, MeshShape.RoundedBox, new Vector3(0.3f, 0.35f, 0.05f), new Vector3(0, -0.2f, 0.05f), Palette.White, active: false);

        // With the towel the close-up parent gives way to one drying the baby, the towel over her.
        var drying = kit.Scene.Node("mom_towel", level.Level, active: false);
        LevelProps.Item(kit, "Towel", drying, MeshShape.RoundedBox, new Vector3(0.38f, 0.08f, 0.36f), BabyAt + new Vector3(0.25f, 0.16f, 0), Palette.White);
        var dryer = kit.Characters.Parent("DryingParent", drying, stand, kit.Assets.Top_GP, kit.Assets.Bottom_GP);
        dryer.Transform.LocalRotation = LevelProps.Yaw(90f);
        drying.AddComponent<CustomEventTriggers>(c => c.OnEnableEvent.AddListener(() => dryer.GetComponent<AnimationController>()!.SetBool("towel_anim", true)));

        var cam = CloseUpShot.Build(kit, level.Level, "MassageCam", BabyAt + new Vector3(-0.5f, 1.0f, -1.9f), BabyAt + new Vector3(-0.5f, -0.1f, 0));

        var choice = level.Level.AddComponent<object_selection>(s =>
        {
            s.ismassage = true;
            s.player2 = carer;
            s.player2_anim = carer.GetComponent<AnimationController>();
            s.cam2 = cam;
            s.main_player = level.Player.Character;
            s.main_cam = level.Player.Camera;
            s.mom_towel = drying;
            s.objects_to_on_player_hand = [oil, lotion, towel];
        });
        ChoiceDialogBuilder.Build(level, choice, "Massage time: what comes next?", ["Oil", "Lotion", "Towel"], firstOffered: 1, choice.ok_button_massage, "Gently does it!");
        return choice;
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

        // She lies with her head to the east, towards the pillows' end of the mattress.
        CloseUpShot.Build(kit, stroke, "HairCam", BabyAt + new Vector3(1.15f, 0.8f, -0.4f), BabyAt + new Vector3(0.45f, 0.05f, 0)).SetActive(true);

        var canvas = ui.Canvas("HairCanvas", 6, stroke);
        var area = ui.Image(canvas, "StrokeArea", new Vector2(0, -30), new Vector2(760, 420), Palette.White with { A = 0.08f }, catchesPointer: true).SceneObject;
        var barsPanel = ui.Panel(canvas, "Bars", new Vector2(0, -70), new Vector2(700, 90), Palette.PanelBack);
        UiKit.Anchor(barsPanel, new Vector2(0.5f, 1));
        var bars = new UiImage?[5];
        for (var i = 0; i < bars.Length; i++)
        {
            var x = (i - 2) * 130f;
            ui.Image(barsPanel, "Slot" + i, new Vector2(x, 0), new Vector2(110, 40), Palette.Cream);
            bars[i] = ui.Image(barsPanel, "Fill" + i, new Vector2(x, 0), new Vector2(110, 40), Palette.Coral);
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
