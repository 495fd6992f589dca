using System.Numerics;
using Homeday.Content.Building;
using Homeday.Content.Environments;
using Homeday.Content.Gameplay;
using Homeday.Content.Levels.Shared;
using Homeday.Content.Props;
using Homeday.Engine.Animation;
using Homeday.Engine.Physics;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.behaviours;
using Homeday.Game.scenarios;

namespace Homeday.Content.Levels.Mode2;

/// <summary>
/// Home and play, level 1 (after the scene's opening flight over the house): a family breakfast.
/// Take the plates from the cupboard and set the table, call the family to the table (they sit
/// down on the stools), then wash last night's dishes at the sink: hold the wash button until the
/// bar is full; the dirty stack shrinks and the foam grows. Then breakfast, in three presses at
/// the table, where the family eats: pour the cereal, toast the bread, make the sandwich; each
/// stays on the table, and the last ends the level.
/// </summary>
public static class L01BreakfastAndDishes
{
    public static readonly Vector3 SinkSpot = new(6.5f, 0, House.SinkZ);
    private static readonly Vector3 Sink = new(7.4f, 0.95f, House.SinkZ);
    private static readonly Vector3 Table = new(3.2f, 0.76f, -4.5f);
    /// <summary>Against the kitchen's north wall, clear of the doorway to the parents' room.</summary>
    public static readonly Vector3 Cupboard = new(3.0f, 0, -0.45f);
    public static readonly Vector3 CupboardSpot = Cupboard + new Vector3(0, 0, -0.9f);

    /// <summary>The parent's side of the table, west of it by the empty stool.</summary>
    public static readonly Vector3 TableSpot = new(1.45f, 0, -4.5f);
    public static readonly Vector3 CallSpot = new(1.0f, 0, -2.8f);
    private const float StageSeconds = 2f;

    /// <summary>The plates fetched, the table set and the family called: the spots before the dishes.</summary>
    private const int TableChoreCount = 3;

    /// <summary>The family's seats round the table (the stools east, north and south) and where each faces.</summary>
    private static readonly (string Name, Vector3 At, float Facing)[] Seats =
    [
        ("Partner", new Vector3(4.35f, 0, -4.5f), -90f),
        ("Girl", new Vector3(3.2f, 0, -3.35f), 180f),
        ("Boy", new Vector3(3.2f, 0, -5.65f), 0f),
    ];

    public static LevelDefinition Definition { get; } = new()
    {
        Title = "Breakfast and dishes",
        Par = 90,
        Objective = "Set the table and call the family, wash last night's dishes, then make breakfast at the table.",
        Spawn = House.Kitchen + new Vector3(-1.5f, 0, 0),
        FacingDegrees = 90f,
        Result = new LevelResult("SandwichServed", "Partner", "Girl", "Boy"),
        Build = Build,
    };

    private static void Build(TaskLevel level)
    {
        var kit = level.Kit;
        var root = level.Level;
        var driver = kit.Driver;

        FirstHint.Build(level, "Take the plates from the cupboard.");
        var family = Family(level);
        var breakfast = Breakfast(level, family);
        var dishes = kit.Scene.Node("DishWashing", root, SinkSpot, active: false);
        var (details, hold) = new ChorePanel(kit.Ui).Build(level.Buttons, "Dishes", "Hold the button to scrub the dishes clean.", "Scrub");
        var plate = kit.Scene.Shape("PlateInSink", dishes, MeshShape.Cylinder, new Vector3(0.34f, 0.03f, 0.34f), Sink - SinkSpot + new Vector3(0, 0.05f, 0), SceneKit.Paint(Palette.White));
        var washing = dishes.AddComponent<washing_dishes>(w =>
        {
            w.task_slider = driver.taskslider?.SceneObject;
            w.press_button = hold.SceneObject;
            w.task_details = details;
            w.mom = level.Animator;
            w.dish = plate.AddComponent<AnimationController>();
            w.triger = false;
        });
        hold.Held.AddListener(washing.Set_val);
        var dirty = Dishes(kit, dishes, Sink - SinkSpot + new Vector3(0, 0, 0.7f), Palette.Butter, DriverSlider.Task, inverse: true);
        Foam(kit, dishes, Sink - SinkSpot + new Vector3(0, 0.08f, 0));
        var shot = CloseUpShot.Build(kit, dishes, "SinkCloseUp", new Vector3(-1.3f, 2.4f, 1.9f), Sink);
        shot.SetActive(true);
        var clean = Dishes(kit, root, new Vector3(7.4f, 0.95f, -1.5f), Palette.White, DriverSlider.Task, inverse: false);
        clean.SetActive(false);

        // Washing holds the parent at the sink in the washing pose; the first full bar ends the dishes and opens breakfast.
        var holdToScrub = level.Hint("Hold the Scrub button until the dishes are clean.");
        dishes.AddComponent<CustomEventTriggers>(c =>
        {
            c.OnEnableEvent.AddListener(() =>
            {
                driver.thirdPersonControl?.SetActive(false);
                kit.Hud.TaskBarLabel.Text = "Dishes";
                level.Animator.SetBool("dishwashing", true);
                holdToScrub();
            });
            c.OnDisableEvent.AddListener(() => level.Animator.SetBool("dishwashing", false));
        });

        // Breakfast is made at the table, from the parent's side of it, where the family waits.
        var trailToSink = kit.Trails.Build("TrailToSink", root, CallSpot, new Vector3(5.2f, 0, -2.4f), SinkSpot);
        var trailBack = kit.Trails.Build("TrailBackToTable", root, SinkSpot, new Vector3(2.0f, 0, -2.4f), TableSpot);
        var backToTable = ButtonSpotBuilder.Build(level, root, "StartBreakfast", TableChoreCount, TableSpot, Table with { Y = 0 }, "Make breakfast", s =>
        {
            s.wait1 = 0.2f;
            s.wait2 = 0.2f;
            s.wait3 = 0.1f;
            s.object_on = breakfast;
            s.footprints_off = trailBack;
            s.trigerEvent.AddListener(level.Hint("Press each breakfast step in turn."));
        });
        backToTable.SceneObject.SetActive(false);
        var onToBreakfast = level.Hint("Clean! Now make breakfast at the table.");
        washing.eventTriger.AddListener(() =>
        {
            driver.taskslider?.SceneObject.SetActive(false);
            details.SetActive(false);
            dishes.SetActive(false);
            dirty.SetActive(false);
            clean.SetActive(true);

            // Washed: the parent walks back to the table.
            driver.thirdPersonControl?.SetActive(true);
            backToTable.SceneObject.SetActive(true);
            trailBack.SetActive(true);
            onToBreakfast();
        });

        var spot = LevelProps.Volume(kit, "SinkSpot", root, SinkSpot, new Vector3(1.3f, 2f, 1.3f));
        var ring = kit.Rings.Build(spot);
        spot.AddComponent<objects_on_off>(o =>
        {
            o.object_off = [ring, trailToSink, spot];
            o.object_on = [dishes];
        });
        spot.SetActive(false);
        TableChores(level, family, spot, trailToSink);
    }

    /// <summary>The plates from the cupboard to the table, then the call that brings the family to it.</summary>
    private static void TableChores(TaskLevel level, SceneObject family, SceneObject sinkSpot, SceneObject trailToSink)
    {
        var kit = level.Kit;
        var root = level.Level;
        var cupboard = kit.Scene.Node("Cupboard", root, Cupboard);
        kit.Scene.Shape("Body", cupboard, MeshShape.RoundedBox, new Vector3(1.1f, 0.9f, 0.5f), new Vector3(0, 0.45f, 0), SceneKit.Paint(Palette.SoftBlue));
        cupboard.AddComponent<BoxCollider>(c =>
        {
            c.Size = new Vector3(1.1f, 0.9f, 0.5f);
            c.Center = new Vector3(0, 0.45f, 0);
        });
        var stacked = Dishes(kit, cupboard, new Vector3(0, 0.9f, 0), Palette.White, DriverSlider.Task, inverse: false);
        kit.Arrows.Build(stacked, 0.4f);
        var carried = LevelProps.InArms(level, arms => Dishes(kit, arms, Vector3.Zero, Palette.White, DriverSlider.Task, inverse: false));
        var laid = kit.Scene.Node("TableLaid", root, Table, active: false);
        for (var i = 0; i < 4; i++)
        {
            var angle = i * MathF.PI / 2;
            PlateProp.Build(kit.Scene, "Place" + i, laid, new Vector3(0.5f * MathF.Cos(angle), 0, 0.5f * MathF.Sin(angle)));
        }

        var trailToCupboard = kit.Trails.Build("TrailToCupboard", root, Definition.Spawn, CupboardSpot);
        trailToCupboard.SetActive(true);
        var trailToTable = kit.Trails.Build("TrailToTable", root, CupboardSpot, new Vector3(2.0f, 0, -2.4f), TableSpot);
        var trailToCall = kit.Trails.Build("TrailToCall", root, TableSpot, CallSpot);

        var step = 0;
        ButtonSpotBuilder.Build(level, root, "FetchPlates", step++, CupboardSpot, Cupboard, "Pick up", s =>
        {
            ButtonSpotBuilder.Stage(s, "PickUp", 0.5f, 0.3f, 0.2f);
            s.object_off = stacked;
            s.object_on = carried;
            s.footprints_off = trailToCupboard;
            s.footprints_on = trailToTable;
            s.trigerEvent.AddListener(level.Hint("Set the table with the plates."));
        });
        ButtonSpotBuilder.Build(level, root, "SetTable", step++, TableSpot, Table with { Y = 0 }, "Set table", s =>
        {
            ButtonSpotBuilder.Stage(s, "HandOver", 0.4f, 0.5f, 0.2f);
            s.object_off = carried;
            s.object_on = laid;
            s.footprints_off = trailToTable;
            s.footprints_on = trailToCall;
            s.trigerEvent.AddListener(level.Hint("Call the family to the table."));
        });
        ButtonSpotBuilder.Build(level, root, "CallFamily", step, CallSpot, House.LivingRoom, "Call", s =>
        {
            ButtonSpotBuilder.Stage(s, "Talking", 0.3f, 1.2f, 0.2f);
            s.object_on = family;
            s.next_trigger = sinkSpot;
            s.footprints_off = trailToCall;
            s.footprints_on = trailToSink;
            s.trigerEvent.AddListener(level.Hint("Here they come! Now wash last night's dishes at the sink."));
        });
    }

    /// <summary>The partner and the two children on the stools round the table, hidden until they are called.</summary>
    private static SceneObject Family(TaskLevel level)
    {
        var kit = level.Kit;
        var family = kit.Scene.Node("Family", level.Level, active: false);
        foreach (var (name, at, facing) in Seats)
        {
            var member = name switch
            {
                "Partner" => kit.Characters.Partner(name, family, at),
                "Girl" => kit.Characters.Child(name, family, at, 0),
                _ => kit.Characters.Child(name, family, at, 1),
            };
            member.Transform.LocalRotation = LevelProps.Yaw(facing);
            member.AddComponent<CustomEventTriggers>(c => c.OnEnableEvent.AddListener(() => member.GetComponent<AnimationController>()!.SetBool("sitting", true)));
        }

        return family;
    }

    /// <summary>A stack of plates that follows the dish bar: the dirty one shrinks away, the clean one is what is left.</summary>
    private static SceneObject Dishes(LevelKit kit, SceneObject parent, Vector3 at, Color color, DriverSlider slider, bool inverse)
    {
        var stack = kit.Scene.Node("Plates", parent, at);
        for (var i = 0; i < 4; i++)
        {
            // Centres rise by 0.035 for plates 0.03 thick, which leaves a gap of 0.005: heights
            // 0.02, 0.055, 0.09 and 0.125.
            kit.Scene.Shape("Plate", stack, MeshShape.Cylinder, new Vector3(0.32f, 0.03f, 0.32f), new Vector3(0, 0.02f + (0.035f * i), 0), SceneKit.Paint(color));
        }

        // Without inverse no SliderProgress is added, so the clean stack keeps its full size and
        // the slider argument has no effect.
        if (inverse)
        {
            stack.AddComponent<SliderProgress>(s =>
            {
                s.slider = slider;
                s.inverse = true;
            });
        }

        return stack;
    }

    private static void Foam(LevelKit kit, SceneObject parent, Vector3 at)
    {
        var foam = kit.Scene.Node("Foam", parent, at);
        var bubble = new Material(Palette.White with { A = 0.85f }) { Transparent = true };
        for (var i = 0; i < 7; i++)
        {
            // Seven steps of 0.9 radians run from 0 to 5.4, just short of a full turn (about
            // 6.28), so the bubbles ring the plate without overlapping the first. Sizes cycle
            // through 0.08, 0.095 and 0.11, and odd bubbles sit 0.03 higher.
            var angle = i * 0.9f;
            kit.Scene.Shape("Bubble", foam, MeshShape.Sphere, new Vector3(0.08f + (0.015f * (i % 3))), new Vector3(0.18f * MathF.Cos(angle), 0.03f * (i % 2), 0.22f * MathF.Sin(angle)), bubble);
        }

        // Inverse is left unset, so the foam grows with the same bar that shrinks the dirty
        // plates.
        foam.AddComponent<SliderProgress>(s =>
        {
            s.slider = DriverSlider.Task;
            s.flicker = 0.05f;
            s.flickerRate = 2;
        });
    }

    /// <summary>
    /// Breakfast at the table in three stages, each framed by its own camera and started by its
    /// button. What a stage makes stays on the table as it ends (the cereal in the children's
    /// bowls, the toast on the grown-ups' plates) and the family tucks in; the sandwich is built
    /// on its plate only when its button is pressed.
    /// </summary>
    private static SceneObject Breakfast(TaskLevel level, SceneObject family)
    {
        var kit = level.Kit;
        var root = level.Level;
        var place = kit.Scene.Node("Breakfast", root, Table, active: false);
        var eye = new Vector3(-1.6f, 1.4f, 1.5f);
        var cereal = Stage(kit, place, "PourCereal", eye);
        Bowl(kit, cereal, Vector3.Zero);
        kit.Scene.Shape("Box", cereal, MeshShape.RoundedBox, new Vector3(0.18f, 0.3f, 0.08f), new Vector3(0.12f, 0.35f, 0), SceneKit.Paint(Palette.Coral))
            .Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 1.9f);
        var bowls = kit.Scene.Node("CerealServed", place, active: false);
        Bowl(kit, bowls, new Vector3(0, 0.03f, 0.5f));
        Bowl(kit, bowls, new Vector3(0, 0.03f, -0.5f));
        ServedWhenDone(cereal, bowls, family, "Girl", "Boy");

        var toast = Stage(kit, place, "ToastBread", eye);
        var toaster = kit.Scene.Node("Toaster", toast, new Vector3(0.1f, 0, 0.1f));
        kit.Scene.Shape("Body", toaster, MeshShape.RoundedBox, new Vector3(0.3f, 0.2f, 0.2f), new Vector3(0, 0.1f, 0), SceneKit.Paint(Palette.ButtonGray));
        kit.Scene.Shape("Bread", toaster, MeshShape.RoundedBox, new Vector3(0.12f, 0.14f, 0.03f), new Vector3(0, 0.24f, 0), SceneKit.Paint(Palette.Wood));
        var slices = kit.Scene.Node("ToastServed", place, active: false);
        foreach (var at in new[] { new Vector3(0.5f, 0.045f, 0), new Vector3(-0.45f, 0.045f, 0.12f) })
        {
            kit.Scene.Shape("Toast", slices, MeshShape.RoundedBox, new Vector3(0.16f, 0.03f, 0.15f), at, SceneKit.Paint(Palette.Wood));
        }

        ServedWhenDone(toast, slices, family, "Partner");

        var sandwich = Stage(kit, place, "MakeSandwich", eye);
        var stack = kit.Scene.Node("Sandwich", sandwich);
        kit.Scene.Shape("Plate", stack, MeshShape.Cylinder, new Vector3(0.34f, 0.02f, 0.34f), new Vector3(0, 0.01f, 0), SceneKit.Paint(Palette.White));
        var fillings = kit.Scene.Node("Fillings", stack, active: false);
        Color[] layers = [Palette.Wood, Palette.Grass, Palette.Coral, Palette.Butter, Palette.Wood];
        for (var i = 0; i < layers.Length; i++)
        {
            kit.Scene.Shape("Layer" + i, i == 0 ? stack : fillings, MeshShape.RoundedBox, new Vector3(0.2f, 0.025f, 0.2f), new Vector3(0, 0.035f + (0.03f * i), 0), SceneKit.Paint(layers[i]));
        }

        // Made, the sandwich is served on the parent's own plate, where the family sees it.
        var served = kit.Scene.Node("SandwichServed", place, new Vector3(-0.5f, 0.03f, 0), active: false);
        kit.Scene.Shape("Bread", served, MeshShape.RoundedBox, new Vector3(0.2f, 0.1f, 0.2f), new Vector3(0, 0.05f, 0), SceneKit.Paint(Palette.Wood));
        kit.Scene.Shape("Filling", served, MeshShape.RoundedBox, new Vector3(0.21f, 0.03f, 0.21f), new Vector3(0, 0.05f, 0), SceneKit.Paint(Palette.Grass));
        ServedWhenDone(sandwich, served, family, "Partner", "Girl", "Boy");

        var scene = place.AddComponent<breakfast_scene>(b =>
        {
            (b.scene1, b.scene2, b.scene3) = (cereal, toast, sandwich);
            (b.wait1, b.wait2, b.wait3) = (StageSeconds, StageSeconds, StageSeconds);
            b.toaster = toaster.AddComponent<AnimationController>(a => a.Enabled = false);
            b.sandwich = stack.AddComponent<AnimationController>(a => a.Enabled = false);
        });
        scene.button1 = StepButton(level, "PourCerealButton", "Pour cereal", scene.task1);
        scene.button2 = StepButton(level, "ToastBreadButton", "Toast bread", scene.task2);
        scene.button3 = StepButton(level, "MakeSandwichButton", "Make sandwich", () =>
        {
            fillings.SetActive(true);
            for (var i = 0; i < family.ChildCount; i++)
            {
                family.GetChild(i).GetComponent<AnimationController>()?.SetBool("clap", true);
            }

            scene.task3();
        });
        return place;
    }

    private static void Bowl(LevelKit kit, SceneObject parent, Vector3 at)
    {
        kit.Scene.Shape("Bowl", parent, MeshShape.Sphere, new Vector3(0.3f, 0.14f, 0.3f), at + new Vector3(0, 0.05f, 0), SceneKit.Paint(Palette.SoftBlue));
        kit.Scene.Shape("Cereal", parent, MeshShape.Cylinder, new Vector3(0.24f, 0.03f, 0.24f), at + new Vector3(0, 0.1f, 0), SceneKit.Paint(Palette.Butter));
    }

    /// <summary>As a stage ends, what it made is served and the named family members beam at it.</summary>
    private static void ServedWhenDone(SceneObject stage, SceneObject served, SceneObject family, params string[] eaters) =>
        stage.AddComponent<CustomEventTriggers>(c => c.OnDisableEvent.AddListener(() =>
        {
            served.SetActive(true);
            foreach (var name in eaters)
            {
                family.Transform.Find(name)?.SceneObject.GetComponent<AnimationController>()?.SetBool("happy", true);
            }
        }));

    private static SceneObject Stage(LevelKit kit, SceneObject place, string name, Vector3 eye)
    {
        var stage = kit.Scene.Node(name, place, active: false);
        var shot = CloseUpShot.Build(kit, stage, name + "Shot", eye, Table);
        shot.SetActive(true);
        return stage;
    }

    /// <summary>A breakfast step's button: it starts the step and goes, so each press is made once.</summary>
    private static SceneObject StepButton(TaskLevel level, string name, string caption, Action step)
    {
        // Declared before it is built because the press handler refers to the button itself; by
        // the time anyone can press it, the variable is set.
        UiButton? button = null;
        button = level.Kit.Buttons.Build(level.Buttons, name, caption, () =>
        {
            button!.SceneObject.SetActive(false);
            step();
        });
        return button.SceneObject;
    }
}
