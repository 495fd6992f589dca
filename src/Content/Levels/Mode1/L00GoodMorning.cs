using System.Numerics;
using Homeday.Content.Audio;
using Homeday.Content.Building;
using Homeday.Content.Effects;
using Homeday.Content.Environments;
using Homeday.Content.Levels.Shared;
using Homeday.Engine.Animation;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Game.behaviours;
using Homeday.Game.level;
using Homeday.Game.scenarios;

namespace Homeday.Content.Levels.Mode1;

/// <summary>
/// Family day, level 0: the baby wakes up hungry. Fetch her bottle from the kitchen counter, warm
/// the milk at the stove and feed her in the living room; then pick her pacifier up off the
/// floor, wash it at the sink and give it back, which ends on her smiling with it. Each step is a
/// spot with an action button; footprints lead from one to the next.
/// </summary>
public static class L00GoodMorning
{
    public static readonly Vector3 BabyAt = new(-3.0f, 0, -2.8f);
    public static readonly Vector3 BottleSpot = new(6.3f, 0, -1.5f);
    public static readonly Vector3 StoveSpot = new(6.3f, 0, House.StoveZ);
    public static readonly Vector3 FeedSpot = new(-2.1f, 0, -2.8f);
    public static readonly Vector3 SinkSpot = new(6.3f, 0, House.SinkZ);
    public static readonly Vector3 PacifierSpot = new(-3.3f, 0, -1.7f);
    public static readonly Vector3 PacifierOnFloor = new(-1.6f, 0.03f, -1.6f);
    public static readonly Vector3 FloorSpot = new(-1.4f, 0, -2.3f);

    public static readonly TaskStep FetchBottle = new("FetchBottle", "Fetch the baby's bottle", "The baby is hungry! Fetch her bottle from the kitchen.");
    public static readonly TaskStep WarmMilk = new("WarmMilk", "Make warm milk in the kitchen", "Warm the milk at the stove.");
    public static readonly TaskStep FeedBaby = new("FeedBaby", "Feed the baby her milk", "Bring the warm milk to the baby.");
    public static readonly TaskStep PickUpPacifier = new("PickUpPacifier", "Pick her pacifier up off the floor", "Her pacifier fell on the floor: pick it up.");
    public static readonly TaskStep WashPacifier = new("WashPacifier", "Wash the pacifier at the sink", "Wash the pacifier at the sink.");
    public static readonly TaskStep GivePacifier = new("GivePacifier", "Give the baby her pacifier", "Give the clean pacifier back to the baby.");

    public static LevelDefinition Definition { get; } = new()
    {
        Title = "Good morning",
        Par = 90,
        Objective = "Good morning! Make warm milk for the baby and feed her, then wash her pacifier and give it to her.",
        Spawn = new Vector3(2.5f, 0, -2.5f),
        FacingDegrees = 90f,
        Tasks =
        [
            new(Task_Type.milk_making, FetchBottle, WarmMilk, FeedBaby),
            new(Task_Type.pacifier, PickUpPacifier, WashPacifier, GivePacifier),
        ],
        TimeLimit = LevelDefinition.RelaxedTimeLimit,
        Result = new LevelResult("PacifierAtBaby", "Baby", "Parent"),
        EndSound = ResultSound.Giggle,
        Build = Build,
    };

    /// <summary>From the kitchen's east side to the living room, clear of the kitchen table and the piano.</summary>
    private static readonly Vector3[] KitchenToLiving = [new(5.0f, 0, -2.6f), new(0.8f, 0, -2.8f), new(-0.6f, 0, -2.8f)];

    private static void Build(TaskLevel level)
    {
        var kit = level.Kit;
        var root = level.Level;
        var baby = LevelProps.Baby(kit, "Baby", root, BabyAt, 90f);
        var babyAnim = baby.GetComponent<AnimationController>()!;
        LevelProps.Item(kit, "PlayMat", root, MeshShape.Cylinder, new Vector3(1.4f, 0.02f, 1.4f), BabyAt + new Vector3(0, 0.035f, 0), Palette.Mint);
        Bubble(kit, root);

        var trailToBottle = kit.Trails.Build("TrailToBottle", root, Definition.Spawn, new Vector3(5.0f, 0, -1.6f), BottleSpot);
        trailToBottle.SetActive(true);
        var trailToStove = kit.Trails.Build("TrailToStove", root, BottleSpot, StoveSpot);
        var trailToBaby = kit.Trails.Build("TrailToBaby", root, [StoveSpot, .. KitchenToLiving, FeedSpot]);
        var trailToPacifier = kit.Trails.Build("TrailToPacifier", root, FeedSpot, FloorSpot);
        var trailToSink = kit.Trails.Build("TrailToSink", root, [FloorSpot, .. Enumerable.Reverse(KitchenToLiving), SinkSpot]);
        var trailBack = kit.Trails.Build("TrailBackToBaby", root, [SinkSpot, .. KitchenToLiving, PacifierSpot]);

        var counterTop = new Vector3(7.35f, 0.92f, 0);
        var bottle = LevelProps.Bottle(kit, "BottleOnCounter", root, counterTop with { Z = BottleSpot.Z }, milk: false);
        kit.Arrows.Build(bottle, 0.35f);
        var emptyInHand = LevelProps.InHand(level, hand => LevelProps.Bottle(kit, "BottleInHand", hand, Vector3.Zero, milk: false));
        var milkInHand = LevelProps.InHand(level, hand => LevelProps.Bottle(kit, "MilkInHand", hand, Vector3.Zero, milk: true));
        // Held to her mouth, teat first, so the close-up shows her drinking.
        var milkAtBaby = LevelProps.Bottle(kit, "MilkAtBaby", baby, new Vector3(0, 0.62f, 0.42f), milk: true, active: false);
        milkAtBaby.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -2.09f);

        // The pacifier lies on the living-room floor; its arrow shows once it is the thing to fetch.
        var dirtyPaint = SceneKit.Paint(new ProceduralTexture(TexturePattern.Dots, Palette.Coral, Palette.DarkWood, 3));
        var pacifier = kit.Scene.Shape("PacifierOnFloor", root, MeshShape.Sphere, new Vector3(0.12f, 0.06f, 0.12f), PacifierOnFloor, dirtyPaint);
        var pacifierArrow = kit.Arrows.Build(pacifier, 0.3f);
        pacifierArrow.SetActive(false);
        trailToPacifier.AddComponent<CustomEventTriggers>(c => c.OnEnableEvent.AddListener(() => pacifierArrow.SetActive(true)));
        var dirtyInHand = LevelProps.InHand(level, hand => kit.Scene.Shape("DirtyPacifierInHand", hand, MeshShape.Sphere, new Vector3(0.1f, 0.05f, 0.1f), Vector3.Zero, dirtyPaint));
        // One material for the pacifier from the washing on: the washing makes it shine.
        var washed = SceneKit.Paint(Palette.Coral);
        var pacifierInHand = LevelProps.InHand(level, hand => kit.Scene.Shape("PacifierInHand", hand, MeshShape.Sphere, new Vector3(0.1f, 0.05f, 0.1f), Vector3.Zero, washed));
        var pacifierAtBaby = kit.Scene.Shape("PacifierAtBaby", baby, MeshShape.Sphere, new Vector3(0.1f, 0.05f, 0.06f), new Vector3(0, 0.5f, 0.2f), washed);
        pacifierAtBaby.SetActive(false);

        // Walking into the living room the parent calls out to the baby.
        LevelProps.Volume(kit, "HelloZone", root, new Vector3(0.2f, 0, -2.8f), new Vector3(0.8f, 2f, 2.4f)).Tag = "Talking";

        ButtonSpotBuilder.Build(level, FetchBottle, BottleSpot, bottle.Transform.LocalPosition, "Pick up", s =>
        {
            ButtonSpotBuilder.Stage(s, "PickUp", 0.6f, 0.2f, 0.4f);
            s.object_off = bottle;
            s.object_on = emptyInHand;
            s.footprints_off = trailToBottle;
            s.footprints_on = trailToStove;
        });
        ButtonSpotBuilder.Build(level, WarmMilk, StoveSpot, new Vector3(7.4f, 0, House.StoveZ), "Warm milk", s =>
        {
            ButtonSpotBuilder.Stage(s, "MilkMaking", 0.5f, 2.0f, 0.5f);
            s.cut_scene = Steam(kit, root);
            s.object_off = emptyInHand;
            s.object_on = milkInHand;
            s.footprints_off = trailToStove;
            s.footprints_on = trailToBaby;
        });
        ButtonSpotBuilder.Build(level, FeedBaby, FeedSpot, BabyAt, "Feed", s =>
        {
            ButtonSpotBuilder.Stage(s, "HandOver", 0.5f, 1.5f, 1.5f);
            s.cut_scene = CloseUpShot.Build(kit, root, "FeedingCloseUp", BabyAt + new Vector3(1.5f, 1.3f, -1.5f), BabyAt + new Vector3(0.3f, 0.55f, 0));
            s.object_off = milkInHand;
            s.object_on = milkAtBaby;
            s.baby = babyAnim;
            s.baby_anim = "happy";
            s.must_false = true;
            s.footprints_off = trailToBaby;
            s.footprints_on = trailToPacifier;
        });

        ButtonSpotBuilder.Build(level, PickUpPacifier, FloorSpot, PacifierOnFloor, "Pick up", s =>
        {
            ButtonSpotBuilder.Stage(s, "floorPick", 0.5f, 0.6f, 0.4f);
            s.object_off = pacifier;
            s.object_on = dirtyInHand;
            s.footprints_off = trailToPacifier;
            s.footprints_on = trailToSink;
        });

        ButtonSpotBuilder.Build(level, WashPacifier, SinkSpot, new Vector3(7.4f, 0, House.SinkZ), "Wash", s =>
        {
            // The washing scene plays the parent's washing itself.
            s.wait1 = 0.3f;
            s.wait2 = 4.4f;
            s.wait3 = 0.5f;
            s.cut_scene = Washing(level, washed);
            s.object_off = dirtyInHand;
            s.object_on = pacifierInHand;
            s.trigerEvent.AddListener(() => milkAtBaby.SetActive(false));
            s.footprints_off = trailToSink;
            s.footprints_on = trailBack;
        });
        ButtonSpotBuilder.Build(level, GivePacifier, PacifierSpot, BabyAt, "Give", s =>
        {
            ButtonSpotBuilder.Stage(s, "HandOver", 0.5f, 1.0f, 1.0f);
            // The close-up of the baby stays on from the press to the end of the level: it ends on her smile.
            var endShot = CloseUpShot.Build(kit, root, "PacifierCloseUp", BabyAt + new Vector3(1.6f, 1.2f, -1.6f), BabyAt + new Vector3(0.2f, 0.45f, 0));
            s.trigerEvent.AddListener(() => endShot.SetActive(true));
            s.object_off = pacifierInHand;
            s.object_on = pacifierAtBaby;
            s.baby = babyAnim;
            s.baby_anim = "happy";
            s.footprints_off = trailBack;
        });
    }

    /// <summary>The baby's "I'm hungry" bubble: it pops up shortly after the start and goes again by itself.</summary>
    private static void Bubble(LevelKit kit, SceneObject root)
    {
        var canvas = kit.Ui.Canvas("BabyBubble", 3, root);
        var bubble = kit.Ui.Panel(canvas, "Bubble", new Vector2(0, 185), new Vector2(420, 70), Palette.PanelBack);
        UiKit.Anchor(bubble, new Vector2(0.5f, 0));
        kit.Ui.Label(bubble, "Text", "Baby: \"Waaah! I'm hungry!\"", Vector2.Zero, new Vector2(400, 64), 26, Palette.Coral, bold: true);
        bubble.AddComponent<Dialogedelay>();
        bubble.SetActive(false);
        canvas.AddComponent<TriggerOnStart>(t =>
        {
            t.delay = 3;
            t.eventOnStart.AddListener(() => bubble.SetActive(true));
        });
    }

    /// <summary>The milk warming: a close look at the stove with steam rising from the pan.</summary>
    private static SceneObject Steam(LevelKit kit, SceneObject root)
    {
        var stove = new Vector3(7.4f, 0.95f, House.StoveZ);
        var shot = CloseUpShot.Build(kit, root, "MilkCloseUp", stove + new Vector3(-1.4f, 1.3f, 1.9f), stove + new Vector3(-0.4f, 0, 0));
        // The pan and steam are children of the shot, so they are shown and hidden with it. The
        // pan is 0.12 high and centred 0.06 above the stove point, which rests its base on the
        // top; the steam starts at 0.14, just over the rim.
        LevelProps.Item(kit, "Pan", shot, MeshShape.Cylinder, new Vector3(0.4f, 0.12f, 0.4f), stove + new Vector3(0, 0.06f, 0), Palette.ButtonGray);
        EffectBuilder.Place(kit.Scene, "Steam", shot, EffectPresets.Steam, stove + new Vector3(0, 0.14f, 0));

        return shot;
    }

    /// <summary>
    /// The pacifier washing: a close look at the sink with the tap running. The dirty pacifier in the
    /// suds gives way to the clean one, the parent washes it and it shines; then the suds go.
    /// </summary>
    private static SceneObject Washing(TaskLevel level, Material washed)
    {
        var kit = level.Kit;
        var sink = new Vector3(7.4f, 0.95f, House.SinkZ);
        var shot = CloseUpShot.Build(kit, level.Level, "WashingCloseUp", sink + new Vector3(-1.1f, 1.0f, -1.4f), sink + new Vector3(-0.2f, 0, 0));
        LevelProps.Item(kit, "Stream", shot, MeshShape.Cylinder, new Vector3(0.05f, 0.22f, 0.05f), sink + new Vector3(0.25f, 0.12f, 0), Palette.SoftBlue);
        // The suds have a node of their own so that they can go while the shot is still running.
        // The water stream hangs on the shot itself and stays.
        var suds = kit.Scene.Node("Suds", shot);
        // The with expression makes a changed copy, so other users of the BathBubbles preset keep
        // their own radius and rate.
        EffectBuilder.Place(kit.Scene, "Foam", suds, EffectPresets.BathBubbles with { StartRadius = 0.15f, Rate = 8 }, sink + new Vector3(0, 0.04f, 0));
        // The X offsets run -0.10, -0.02, 0.06 and 0.14, while Z alternates between 0 and 0.1,
        // giving a zigzag instead of a straight row.
        for (var i = 0; i < 4; i++)
        {
            LevelProps.Item(kit, "Bubble" + i, suds, MeshShape.Sphere, new Vector3(0.07f), sink + new Vector3(-0.1f + (0.08f * i), 0.04f, 0.1f * (i % 2)), Palette.White);
        }

        var pacifierSize = new Vector3(0.14f, 0.07f, 0.14f);
        var dirty = kit.Scene.Shape("DirtyPacifier", shot, MeshShape.Sphere, pacifierSize, sink + new Vector3(0, 0.05f, 0), SceneKit.Paint(new ProceduralTexture(TexturePattern.Dots, Palette.Coral, Palette.DarkWood, 3)));
        // It has the same size and position as the dirty one, so the swap looks like one pacifier
        // coming clean. It must start hidden or the two would overlap.
        var clean = kit.Scene.Shape("CleanPacifier", shot, MeshShape.Sphere, pacifierSize, sink + new Vector3(0, 0.05f, 0), washed);
        clean.SetActive(false);
        shot.AddComponent<cutscene_washing>(w =>
        {
            w.anim = level.Animator;
            w.wait = 0.6f;
            w.wait1 = 0.6f;
            w.pacifier1 = dirty;
            w.pacifier2 = clean;
            w.tray = suds;
            // This is the same material instance that the pacifiers in the hand and at the baby
            // use, so a change made to it during the washing shows on them as well.
            w.mat = washed;
            w.tex = new ProceduralTexture(TexturePattern.Dots, Palette.Coral, Palette.White, 3);
        });
        return shot;
    }
}
