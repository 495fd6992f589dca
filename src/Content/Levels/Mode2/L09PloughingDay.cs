using System.Numerics;
using Homeday.Content.Building;
using Homeday.Content.Environments;
using Homeday.Content.Gameplay;
using Homeday.Content.Levels.Shared;
using Homeday.Engine.Physics;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.behaviours;
using Homeday.Game.level;
using Homeday.Game.scenarios;

namespace Homeday.Content.Levels.Mode2;

/// <summary>
/// Home and play, level 9, on the farm beside the barn: climb the barn's ladder for the tractor key
/// (the climbing bar drains by itself), then plough the field strip by strip. At each strip's ring
/// the tractor drives down the strip, the furrow growing behind it, while the task bar drains and
/// the joystick is locked; a black screen ends each stage and shows the next strip's ring. After the
/// third strip the finish ring appears beside the field.
/// </summary>
public static class L09PloughingDay
{
    /// <summary>Seconds the level keeps the joystick hidden while the tractor warms up.</summary>
    public const float TractorWarmUp = 3f;

    /// <summary>Seconds the joystick stays locked while a strip is ploughed (its bar empties in about two at 60 frames a second).</summary>
    public const float StageLock = 2.5f;
    public static readonly Vector3 Barn = Garden.Lawn + new Vector3(-4f, 0, -4f);
    public static readonly Vector3 LadderFoot = Barn + new Vector3(2.35f, 0, 0.8f);

    /// <summary>Where each strip starts, west end; the strips run east, clear of the flowers along the front fence.</summary>
    public static readonly Vector3[] StripStarts = [new(-0.4f, 0, -18.1f), new(-0.4f, 0, -19.2f), new(-0.4f, 0, -20.3f)];
    public static readonly Vector3 FinishSpot = new(2.2f, 0, -17.2f);
    // The strips stop short of the family car parked by the gate.
    private const float StripLength = 5f;

    /// <summary>What each strip's ring says as it comes up: the first after the key, then the next two.</summary>
    private static readonly string[] StripHints =
    [
        "You found the key! Drive the tractor down the first strip.",
        "Next strip: follow the footprints to the ring.",
        "Last strip! Finish the ploughing.",
    ];

    public static LevelDefinition Definition { get; } = new()
    {
        Title = "Ploughing day",
        Par = 90,
        Objective = "Climb the barn ladder for the tractor key, plough the field in three stages, then walk to the finish.",
        Spawn = Garden.Lawn + new Vector3(3f, 0, -2f),
        Result = new LevelResult("Ploughed3", "Parent"),
        Build = Build,
    };

    private static void Build(TaskLevel level)
    {
        var kit = level.Kit;
        var scenery = level.AddScenery();
        FirstHint.Build(level, "The tractor key is up in the barn loft: climb the ladder.");
        Scenery(level, scenery);
        var fade = kit.Ui.Cover(level.Buttons, "FadeToBlack", Color.Black, active: false);
        var finish = FinishTriggerBuilder.Build(level, FinishSpot).SceneObject;

        var stageTriggers = new SceneObject[StripStarts.Length];
        var ploughs = new SceneObject[StripStarts.Length];
        for (var i = 0; i < StripStarts.Length; i++)
        {
            stageTriggers[i] = LevelProps.Volume(kit, "StageTrigger" + (i + 1), level.Level, StripStarts[i], new Vector3(1.1f, 2f, 1.0f));
            stageTriggers[i].SetActive(false);
        }

        var trailToField = kit.Trails.Build("TrailToField", level.Level, LadderFoot + new Vector3(0.8f, 0, 0), StripStarts[0] + new Vector3(0.6f, 0, 0.8f), StripStarts[0]);
        for (var i = 0; i < StripStarts.Length; i++)
        {
            ploughs[i] = Plough(level, i, stageTriggers, fade);
            var ring = kit.Rings.Build(stageTriggers[i]);
            var trail = i == 0 ? trailToField : kit.Trails.Build("TrailToStrip" + (i + 1), level.Level, StripStarts[i - 1], StripStarts[i]);
            stageTriggers[i].AddComponent<objects_on_off>(o =>
            {
                o.object_off = [ring, trail];
                o.object_on = [ploughs[i]];
            });
            if (i > 0)
            {
                stageTriggers[i].AddComponent<CustomEventTriggers>(c => c.OnEnableEvent.AddListener(() => trail.SetActive(true)));
            }

            level.HintWhenShown(stageTriggers[i], StripHints[i]);
        }

        // The third strip's trigger goes when its stage ends: the field is ploughed.
        var toFinish = kit.Trails.Build("TrailToFinish", level.Level, StripStarts[2], FinishSpot);
        var ploughed = level.Hint("Ploughed! Walk to the finish ring.");
        stageTriggers[2].AddComponent<CustomEventTriggers>(c => c.OnDisableEvent.AddListener(() =>
        {
            if (ploughs[2].ActiveSelf || !level.Level.ActiveInHierarchy)
            {
                return;
            }

            kit.Driver.taskslider?.SceneObject.SetActive(false);
            toFinish.SetActive(true);
            finish.SetActive(true);
            ploughed();
        }));
        Ladder(level, trailToField, stageTriggers[0]);
    }

    /// <summary>
    /// The ladder's action button climbs to the loft: the parent is seen up the ladder while the
    /// climbing bar drains by itself; when it has gone the parent is back down with the key and the
    /// first strip's ring shows.
    /// </summary>
    private static void Ladder(TaskLevel level, SceneObject trailToField, SceneObject firstStage)
    {
        var kit = level.Kit;
        var driver = kit.Driver;
        var climber = kit.Characters.Parent("Climber", level.Level, LadderFoot + new Vector3(0.45f, 1.4f, 0), kit.Assets.Top_GP, kit.Assets.Bottom_GP);
        climber.Transform.LocalRotation = LevelProps.Yaw(-90f);
        climber.SetActive(false);
        var climb = kit.Ui.Slider(level.Buttons, "ClimbSlider", new Vector2(0, -110), new Vector2(440, 30), 1f, Palette.Butter);
        UiKit.Anchor(climb.SceneObject, new Vector2(0.5f, 1));
        BarTag.Build(kit.Ui, climb.SceneObject, "Climb");
        climb.SceneObject.SetActive(false);
        climb.SceneObject.AddComponent<TaskSlider>(t => t.Task_Slider = climb);
        // The key she brings down, held until she climbs onto the tractor.
        var key = LevelProps.InHand(level, hand =>
        {
            var held = kit.Scene.Node("TractorKey", hand);
            kit.Scene.Shape("Bow", held, MeshShape.Cylinder, new Vector3(0.08f, 0.02f, 0.08f), Vector3.Zero, SceneKit.Paint(Palette.Butter));
            kit.Scene.Shape("Blade", held, MeshShape.Box, new Vector3(0.03f, 0.02f, 0.1f), new Vector3(0, 0, 0.08f), SceneKit.Paint(Palette.Butter));
            return held;
        });
        firstStage.AddComponent<CustomEventTriggers>(c => c.OnDisableEvent.AddListener(() => key.SetActive(false)));
        var shot = CloseUpShot.Build(kit, level.Level, "LadderShot", LadderFoot + new Vector3(4f, 3f, -2.5f), LadderFoot + new Vector3(0, 2f, 0));
        var parent = level.Player.Character;
        climb.SceneObject.AddComponent<CustomEventTriggers>(c =>
        {
            c.OnEnableEvent.AddListener(() =>
            {
                parent.SetActive(false);
                climber.SetActive(true);
                shot.SetActive(true);
            });
            c.OnDisableEvent.AddListener(() =>
            {
                if (!climber.ActiveSelf)
                {
                    return;
                }

                // Back down a step from the ladder's foot, so its action button is not offered again.
                climber.SetActive(false);
                shot.SetActive(false);
                parent.Transform.Position = LadderFoot + new Vector3(0.9f, 0, 0);
                parent.SetActive(true);
                key.SetActive(true);
                trailToField.SetActive(true);
                firstStage.SetActive(true);
            });
        });

        // While this level is shown the action button the ladder offers starts the climb, once.
        var climbed = false;
        void Climb()
        {
            driver.ActionButton?.SetActive(false);
            if (!climbed)
            {
                climbed = true;
                climb.SceneObject.SetActive(true);
            }
        }

        var action = driver.ActionButton?.GetComponent<UiButton>();
        level.Level.AddComponent<CustomEventTriggers>(c =>
        {
            c.OnEnableEvent.AddListener(() => action?.OnClick.AddListener(Climb));
            c.OnDisableEvent.AddListener(() => action?.OnClick.RemoveListener(Climb));
        });
        kit.Trails.Build("TrailToLadder", level.Level, Definition.Spawn, LadderFoot + new Vector3(1.4f, 0, 0.4f), LadderFoot + new Vector3(0.6f, 0, 0)).SetActive(true);
    }

    /// <summary>
    /// One strip's ploughing, shown from its ring: the tractor drives the strip with the task bar,
    /// the furrow grows behind it, the joystick is locked, and the three-stage drain (on this
    /// object, which its routine hides) ends the stage.
    /// </summary>
    private static SceneObject Plough(TaskLevel level, int strip, SceneObject[] stageTriggers, SceneObject fade)
    {
        var kit = level.Kit;
        var driver = kit.Driver;
        var start = StripStarts[strip];
        var plough = kit.Scene.Node("Ploughing" + (strip + 1), level.Level, start, active: false);
        var furrow = kit.Scene.Node("Furrow", plough);
        kit.Scene.Shape("Earth", furrow, MeshShape.Box, new Vector3(1f, 0.06f, 0.9f), new Vector3(0.5f, 0.03f, 0), kit.Assets.Levels.Furrow);
        furrow.Transform.LocalScale = new Vector3(StripLength, 1, 1);
        furrow.AddComponent<SliderProgress>(s =>
        {
            s.slider = DriverSlider.Task;
            s.inverse = true;
            s.scaleAxes = Vector3.UnitX;
        });
        var tractor = Tractor(kit, plough, "MovingTractor");
        tractor.Transform.LocalRotation = LevelProps.Yaw(90f);
        var ploughman = kit.Characters.Parent("Ploughman", tractor, new Vector3(0, 1.0f, -0.5f), kit.Assets.Top_GP, kit.Assets.Bottom_GP);
        tractor.AddComponent<SliderProgress>(s =>
        {
            s.slider = DriverSlider.Task;
            s.inverse = true;
            s.scaleAxes = Vector3.Zero;
            s.travel = new Vector3(StripLength, 0, 0);
        });
        // The stage is watched from beside the field, the whole strip in view.
        CloseUpShot.Build(kit, plough, "PloughShot", new Vector3(StripLength / 2, 6f, -4.6f), start + new Vector3(StripLength / 2, 0.4f, 0)).SetActive(true);
        var done = kit.Scene.Shape("Ploughed" + (strip + 1), level.Level, MeshShape.Box, new Vector3(StripLength, 0.06f, 0.9f), start + new Vector3(StripLength / 2, 0.03f, 0), kit.Assets.Levels.Furrow);
        done.SetActive(false);

        var joystick = plough.AddComponent<LockJoystick>(l => l.joystick = kit.Hud.Joystick);
        var parent = level.Player.Character;
        plough.AddComponent<CustomEventTriggers>(c =>
        {
            c.OnEnableEvent.AddListener(() =>
            {
                driver.taskslider?.Value = 1;
                kit.Hud.TaskBarLabel.Text = "Plough";
                driver.taskslider?.SceneObject.SetActive(true);
                ploughman.GetComponent<Engine.Animation.AnimationController>()?.SetBool("driving", true);
                parent.SetActive(false);
                joystick.LockPositionForTime(StageLock);
            });
            c.OnDisableEvent.AddListener(() =>
            {
                if (!level.Level.ActiveInHierarchy)
                {
                    return;
                }

                parent.SetActive(true);
                done.SetActive(true);
            });
        });
        plough.AddComponent<ValueOfVaccumSlider>(v =>
        {
            v.fadeToBlack = fade;
            v.ploughing_anim = plough;
            (v.vaccum_trigger1, v.vaccum_trigger2, v.vaccum_trigger3) = (stageTriggers[0], stageTriggers[1], stageTriggers[2]);
        });
        return plough;
    }

    private static SceneObject Tractor(LevelKit kit, SceneObject parent, string name)
    {
        // Bigger than the farmer: big rear wheels, small front ones, a bonnet and a cab over the seat.
        var tractor = kit.Scene.Node(name, parent);
        var green = SceneKit.Paint(Palette.ButtonGreen);
        var ink = SceneKit.Paint(Palette.Ink);
        kit.Scene.Shape("Body", tractor, MeshShape.RoundedBox, new Vector3(1.3f, 0.9f, 2.6f), new Vector3(0, 0.95f, 0.2f), green);
        kit.Scene.Shape("Bonnet", tractor, MeshShape.RoundedBox, new Vector3(1.0f, 0.5f, 1.2f), new Vector3(0, 1.6f, 0.8f), green);
        kit.Scene.Shape("Roof", tractor, MeshShape.RoundedBox, new Vector3(1.5f, 0.1f, 1.3f), new Vector3(0, 2.7f, -0.5f), SceneKit.Paint(Palette.Butter));
        foreach (var side in new[] { -1f, 1f })
        {
            kit.Scene.Shape("WheelRear", tractor, MeshShape.Cylinder, new Vector3(1.5f, 0.35f, 1.5f), new Vector3(0.85f * side, 0.75f, -0.6f), ink)
                .Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
            kit.Scene.Shape("WheelFront", tractor, MeshShape.Cylinder, new Vector3(0.8f, 0.25f, 0.8f), new Vector3(0.75f * side, 0.4f, 1.1f), ink)
                .Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
            foreach (var end in new[] { -1.1f, 0.1f })
            {
                kit.Scene.Shape("CabPost", tractor, MeshShape.Box, new Vector3(0.06f, 1.3f, 0.06f), new Vector3(0.7f * side, 2.05f, end), ink);
            }
        }

        return tractor;
    }

    /// <summary>The farm: the field's bare earth, a barn built of bare shapes that gets its colliders at run time, a ladder whose foot offers the action button, and a tractor that holds the joystick while it warms up.</summary>
    private static void Scenery(TaskLevel level, SceneObject scenery)
    {
        var kit = level.Kit;
        kit.Scene.Shape("Field", scenery, MeshShape.Box, new Vector3(StripLength + 0.6f, 0.04f, 3.6f), StripStarts[1] + new Vector3(StripLength / 2, 0.01f, 0), kit.Assets.Levels.Earth);
        var red = SceneKit.Paint(Palette.ButtonRed);
        var barn = kit.Scene.Node("Barn", scenery, Barn);
        kit.Scene.Shape("WallWest", barn, MeshShape.Box, new Vector3(0.2f, 2.6f, 4f), new Vector3(-2f, 1.3f, 0), red);
        kit.Scene.Shape("WallEast", barn, MeshShape.Box, new Vector3(0.2f, 2.6f, 4f), new Vector3(2f, 1.3f, 0), red);
        kit.Scene.Shape("WallNorth", barn, MeshShape.Box, new Vector3(4.2f, 2.6f, 0.2f), new Vector3(0, 1.3f, 2f), red);
        kit.Scene.Shape("WallSouth", barn, MeshShape.Box, new Vector3(4.2f, 2.6f, 0.2f), new Vector3(0, 1.3f, -2f), red);
        var roof = kit.Scene.Node("Roof", barn);
        kit.Scene.Shape("RoofWest", roof, MeshShape.Box, new Vector3(2.4f, 0.15f, 4.4f), new Vector3(-1f, 3.1f, 0), SceneKit.Paint(Palette.DarkWood))
            .Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.45f);
        kit.Scene.Shape("RoofEast", roof, MeshShape.Box, new Vector3(2.4f, 0.15f, 4.4f), new Vector3(1f, 3.1f, 0), SceneKit.Paint(Palette.DarkWood))
            .Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -0.45f);
        barn.AddComponent<AddCollider>(a => a.ModelRoot = barn);

        var ladder = kit.Scene.Node("Ladder", scenery, LadderFoot);
        var wood = SceneKit.Paint(Palette.Wood);
        for (var side = -1; side <= 1; side += 2)
        {
            kit.Scene.Shape(side < 0 ? "RailSouth" : "RailNorth", ladder, MeshShape.Box, new Vector3(0.08f, 2.8f, 0.08f), new Vector3(-0.1f, 1.4f, 0.25f * side), wood);
        }

        for (var i = 0; i < 6; i++)
        {
            kit.Scene.Shape("Rung" + i, ladder, MeshShape.Box, new Vector3(0.06f, 0.06f, 0.5f), new Vector3(-0.1f, 0.3f + (0.45f * i), 0), wood);
        }

        var ladderFoot = kit.Scene.Node("LadderFoot", ladder);
        ladderFoot.AddComponent<BoxCollider>(c =>
        {
            c.Size = new Vector3(0.5f, 0.4f, 0.7f);
            c.Center = new Vector3(0, 0.2f, 0);
        });
        ladderFoot.AddComponent<CollisoinDetect>(c => c.Ladder = true);

        var tractor = Tractor(kit, scenery, "Tractor");
        tractor.Transform.LocalPosition = Barn + new Vector3(0, 0, 3.6f);
        var joystick = kit.Hud.Joystick;
        var lockJoystick = tractor.AddComponent<LockJoystick>(l => l.joystick = joystick);
        tractor.AddComponent<TriggerOnStart>(t => t.eventOnStart.AddListener(() => lockJoystick.LockPositionForTime(TractorWarmUp)));
    }
}
