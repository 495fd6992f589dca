using System.Numerics;
using Homeday.Content.Building;
using Homeday.Content.Environments;
using Homeday.Content.Gameplay;
using Homeday.Content.Levels.Shared;
using Homeday.Engine.Animation;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.behaviours;
using Homeday.Game.scenarios;

namespace Homeday.Content.Levels.Mode2;

/// <summary>
/// Home and play, level 1 (after the scene's opening flight over the house): last night's dishes
/// wait in the kitchen. At the sink, hold the wash button until the bar is full: the dirty stack
/// shrinks and the foam grows. Then breakfast, in three presses at the table: pour the cereal,
/// toast the bread, make the sandwich; the last ends the level.
/// </summary>
public static class L01BreakfastAndDishes
{
    public static readonly Vector3 SinkSpot = new(6.5f, 0, House.SinkZ);
    private static readonly Vector3 Sink = new(7.4f, 0.95f, House.SinkZ);
    private static readonly Vector3 Table = new(3.2f, 0.76f, -4.5f);
    private const float StageSeconds = 2f;

    public static LevelDefinition Definition { get; } = new()
    {
        Title = "Breakfast and dishes",
        Par = 60,
        Objective = "Wash last night's dishes at the sink, then make breakfast for the family.",
        Spawn = House.Kitchen + new Vector3(-1.5f, 0, 0),
        FacingDegrees = 90f,
        Hints =
        [
            "Hold the Scrub button until the dishes are clean.",
            "Clean! Now breakfast: press each step in turn.",
        ],
        Build = Build,
    };

    private static void Build(TaskLevel level)
    {
        var kit = level.Kit;
        var root = level.Level;
        var driver = kit.Driver;

        var breakfast = Breakfast(level);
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
        dishes.AddComponent<CustomEventTriggers>(c =>
        {
            c.OnEnableEvent.AddListener(() =>
            {
                driver.thirdPersonControl?.SetActive(false);
                level.Animator.SetBool("dishwashing", true);
                level.Tasks.ShowTask();
            });
            c.OnDisableEvent.AddListener(() => level.Animator.SetBool("dishwashing", false));
        });
        washing.eventTriger.AddListener(() =>
        {
            driver.taskslider?.SceneObject.SetActive(false);
            details.SetActive(false);
            dishes.SetActive(false);
            dirty.SetActive(false);
            clean.SetActive(true);
            breakfast.SetActive(true);
            level.Tasks.ShowTask();
        });

        var trail = kit.Trails.Build("TrailToSink", root, Definition.Spawn, SinkSpot);
        trail.SetActive(true);
        var spot = LevelProps.Volume(kit, "SinkSpot", root, SinkSpot, new Vector3(1.3f, 2f, 1.3f));
        var ring = kit.Rings.Build(spot);
        spot.AddComponent<objects_on_off>(o =>
        {
            o.object_off = [ring, trail, spot];
            o.object_on = [dishes];
        });
    }

    /// <summary>A stack of plates that follows the dish bar: the dirty one shrinks away, the clean one is what is left.</summary>
    private static SceneObject Dishes(LevelKit kit, SceneObject parent, Vector3 at, Color color, DriverSlider slider, bool inverse)
    {
        var stack = kit.Scene.Node("Plates", parent, at);
        for (var i = 0; i < 4; i++)
        {
            kit.Scene.Shape("Plate", stack, MeshShape.Cylinder, new Vector3(0.32f, 0.03f, 0.32f), new Vector3(0, 0.02f + (0.035f * i), 0), SceneKit.Paint(color));
        }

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
            var angle = i * 0.9f;
            kit.Scene.Shape("Bubble", foam, MeshShape.Sphere, new Vector3(0.08f + (0.015f * (i % 3))), new Vector3(0.18f * MathF.Cos(angle), 0.03f * (i % 2), 0.22f * MathF.Sin(angle)), bubble);
        }

        foam.AddComponent<SliderProgress>(s =>
        {
            s.slider = DriverSlider.Task;
            s.flicker = 0.05f;
            s.flickerRate = 2;
        });
    }

    /// <summary>Breakfast at the table in three stages, each framed by its own camera and started by its button.</summary>
    private static SceneObject Breakfast(TaskLevel level)
    {
        var kit = level.Kit;
        var root = level.Level;
        var place = kit.Scene.Node("Breakfast", root, Table, active: false);
        var eye = new Vector3(-1.6f, 1.4f, 1.5f);
        var cereal = Stage(kit, place, "PourCereal", eye);
        kit.Scene.Shape("Bowl", cereal, MeshShape.Sphere, new Vector3(0.3f, 0.14f, 0.3f), new Vector3(0, 0.05f, 0), SceneKit.Paint(Palette.SoftBlue));
        kit.Scene.Shape("Cereal", cereal, MeshShape.Cylinder, new Vector3(0.24f, 0.03f, 0.24f), new Vector3(0, 0.1f, 0), SceneKit.Paint(Palette.Butter));
        kit.Scene.Shape("Box", cereal, MeshShape.RoundedBox, new Vector3(0.18f, 0.3f, 0.08f), new Vector3(0.12f, 0.35f, 0), SceneKit.Paint(Palette.Coral))
            .Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 1.9f);

        var toast = Stage(kit, place, "ToastBread", eye);
        var toaster = kit.Scene.Node("Toaster", toast, new Vector3(0.1f, 0, 0.1f));
        kit.Scene.Shape("Body", toaster, MeshShape.RoundedBox, new Vector3(0.3f, 0.2f, 0.2f), new Vector3(0, 0.1f, 0), SceneKit.Paint(Palette.ButtonGray));
        kit.Scene.Shape("Bread", toaster, MeshShape.RoundedBox, new Vector3(0.12f, 0.14f, 0.03f), new Vector3(0, 0.24f, 0), SceneKit.Paint(Palette.Wood));

        var sandwich = Stage(kit, place, "MakeSandwich", eye);
        var stack = kit.Scene.Node("Sandwich", sandwich);
        kit.Scene.Shape("Plate", stack, MeshShape.Cylinder, new Vector3(0.34f, 0.02f, 0.34f), new Vector3(0, 0.01f, 0), SceneKit.Paint(Palette.White));
        Color[] layers = [Palette.Wood, Palette.Grass, Palette.Coral, Palette.Butter, Palette.Wood];
        for (var i = 0; i < layers.Length; i++)
        {
            kit.Scene.Shape("Layer" + i, stack, MeshShape.RoundedBox, new Vector3(0.2f, 0.025f, 0.2f), new Vector3(0, 0.035f + (0.03f * i), 0), SceneKit.Paint(layers[i]));
        }

        var scene = place.AddComponent<breakfast_scene>(b =>
        {
            (b.scene1, b.scene2, b.scene3) = (cereal, toast, sandwich);
            (b.wait1, b.wait2, b.wait3) = (StageSeconds, StageSeconds, StageSeconds);
            b.toaster = toaster.AddComponent<AnimationController>(a => a.Enabled = false);
            b.sandwich = stack.AddComponent<AnimationController>(a => a.Enabled = false);
        });
        scene.button1 = StepButton(level, "PourCerealButton", "Pour cereal", scene.task1);
        scene.button2 = StepButton(level, "ToastBreadButton", "Toast bread", scene.task2);
        scene.button3 = StepButton(level, "MakeSandwichButton", "Make sandwich", scene.task3);
        return place;
    }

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
        UiButton? button = null;
        button = level.Kit.Buttons.Build(level.Buttons, name, caption, () =>
        {
            button!.SceneObject.SetActive(false);
            step();
        });
        return button.SceneObject;
    }
}
