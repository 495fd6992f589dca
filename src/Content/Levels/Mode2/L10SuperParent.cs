using System.Numerics;
using Homeday.Content.Building;
using Homeday.Content.Characters;
using Homeday.Content.Environments;
using Homeday.Content.Levels.Shared;
using Homeday.Content.Props;
using Homeday.Engine.Animation;
using Homeday.Engine.Physics;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Game.behaviours;
using Homeday.Game.level;
using Homeday.Game.scenarios;

namespace Homeday.Content.Levels.Mode2;

/// <summary>
/// Home and play, level 10: Super parent, played on foot. Three toy robots glide onto the lawn,
/// rotors spinning. The parent steps into the power ring and transforms: a flash, a burst of
/// stars, and the caped hero takes over, floating a little above the grass, with the punch and
/// kick buttons. Each robot knocked down counts down the targets; when the last is down a glowing
/// ring by the house ends the level.
/// </summary>
public static class L10SuperParent
{
    public const int Robots = 3;
    public static readonly Vector3 PowerSpot = Garden.Lawn + new Vector3(0, 0, -1f);
    public static readonly Vector3 FinishSpot = Garden.Lawn + new Vector3(0, 0, 3.5f);
    public static readonly Vector3[] RobotPosts = [Garden.Lawn + new Vector3(-3.5f, 0, 1.5f), Garden.Lawn + new Vector3(0.5f, 0, 2.5f), Garden.Lawn + new Vector3(3.5f, 0, -2f)];
    public static readonly Vector3[] RobotStarts = [Garden.Lawn + new Vector3(-7f, 0, 5f), Garden.Lawn + new Vector3(0.5f, 0, 5.5f), Garden.Lawn + new Vector3(8f, 0, 2f)];
    private static readonly Color[] RobotTrims = [Palette.Coral, Palette.Mint, Palette.Butter];

    public static LevelDefinition Definition { get; } = new()
    {
        Title = "Super parent",
        Par = 60,
        Objective = "Transform into Super Parent and knock down the three toy robots!",
        Spawn = Garden.Lawn + new Vector3(0, 0, -3f),
        Hints =
        [
            "Turn into a super parent!",
            "Knock down the three toy robots.",
            "Hero! Walk to the glowing ring.",
        ],
        Build = Build,
    };

    private static void Build(TaskLevel level)
    {
        var kit = level.Kit;
        var root = level.Level;
        FirstHint.Build(level);

        // The hero's place P: the plain parent (child 0), the start pose, and the transformation
        // effect (child 2). The effect is put where the parent stands; once she is gone it is child 1,
        // whose flash and stars show in turn before it is removed and the hero appears.
        var hero = kit.Scene.Node("Hero", root);
        level.Player.Character.Transform.SetParent(hero.Transform);
        var start = kit.Scene.Node("StartPose", hero, Definition.Spawn);
        Effects(kit, hero);

        var templates = kit.Scene.Node("Templates", root, active: false);
        var fighter = Fighter(level, templates);

        var controls = HeroControls(level, out var buttons);
        var handler = root.AddComponent<LevelHandler>(h =>
        {
            h.personLevel = true;
            h.Player = start.Transform;
            h.TotalTargets = Robots;
            h.SimpleMom = level.Player.Character;
            h.FighterMom = fighter;
            h.MomControls = controls;
            h.vehicleControls = kit.Driver.vehicleControls;
        });

        var finish = FinishTriggerBuilder.Build(level, FinishSpot);
        var allDown = kit.Scene.Node("AllRobotsDown", root, active: false);
        allDown.AddComponent<CustomEventTriggers>(c => c.OnEnableEvent.AddListener(() =>
        {
            finish.SceneObject.SetActive(true);
            level.Tasks.ShowTask();
        }));
        var targets = new List<KnockDownTarget>();
        for (var i = 0; i < Robots; i++)
        {
            targets.Add(Robot(level, i, handler, allDown));
        }

        WireButtons(level, buttons, handler, targets);
        EntrySpotBuilder.Build(level, root, "PowerRing", PowerSpot, h => h.object_on = buttons.GetChild(0));
    }

    /// <summary>The hero's controls: child 0 holds the transform button, a badge, and the punch and kick buttons (children 2 and 3).</summary>
    private static SceneObject HeroControls(TaskLevel level, out SceneObject buttons)
    {
        var ui = level.Kit.Ui;
        var canvas = ui.Canvas("HeroCanvas", 3, level.Level);
        var controls = ui.Group(canvas, "MomControls", active: false);
        buttons = ui.Group(controls, "Buttons");
        var transform = ui.Button(buttons, "TransformButton", "\u2605 Transform", new Vector2(-170, 150), new Vector2(260, 90), null, Palette.Lilac, 30);
        UiKit.Anchor(transform.SceneObject, new Vector2(1, 0));
        UiKit.BindKey(transform.SceneObject, Engine.Input.InputButtons.Tool1);
        transform.SceneObject.SetActive(false);
        var badge = ui.Image(buttons, "HeroBadge", new Vector2(-80, -150), new Vector2(90, 90), Palette.Butter, Engine.Ui.UiSprite.Circle("hero-badge", "\u2605"));
        UiKit.Anchor(badge.SceneObject, new Vector2(1, 1));
        badge.SceneObject.SetActive(false);
        var punch = ui.Button(buttons, "PunchButton", "Punch", new Vector2(-130, 140), new Vector2(150, 150), null, Palette.ButtonRed, 30, round: true);
        UiKit.Anchor(punch.SceneObject, new Vector2(1, 0));
        UiKit.BindKey(punch.SceneObject, Engine.Input.InputButtons.Tool1);
        punch.SceneObject.SetActive(false);
        var kick = ui.Button(buttons, "KickButton", "Kick", new Vector2(-300, 90), new Vector2(120, 120), null, Palette.ButtonBlue, 28, round: true);
        UiKit.Anchor(kick.SceneObject, new Vector2(1, 0));
        UiKit.BindKey(kick.SceneObject, Engine.Input.InputButtons.Tool2);
        kick.SceneObject.SetActive(false);
        return controls;
    }

    private static void WireButtons(TaskLevel level, SceneObject buttons, LevelHandler handler, List<KnockDownTarget> targets)
    {
        var transform = buttons.GetChild(0);
        transform.GetComponent<Engine.Ui.UiButton>()!.OnClick.AddListener(() =>
        {
            transform.SetActive(false);
            buttons.GetChild(1).SetActive(true);
            handler.StartTransform();
            level.Tasks.ShowTask();
        });
        foreach (var (index, pose) in new[] { (2, "punch"), (3, "StepUp") })
        {
            buttons.GetChild(index).GetComponent<Engine.Ui.UiButton>()!.OnClick.AddListener(() =>
            {
                level.Kit.Driver.thirdPersonPlayer_Mother?.GetComponent<AnimationController>()?.SetTrigger(pose);
                foreach (var target in targets)
                {
                    target.Hit();
                }
            });
        }
    }

    /// <summary>The caped hero the transformation copies in; it takes over the walking controls and the camera when it comes alive.</summary>
    private static SceneObject Fighter(TaskLevel level, SceneObject templates)
    {
        var kit = level.Kit;
        var suit = SceneKit.Paint(Palette.ButtonBlue);
        var fighter = kit.Characters.Build("SuperParent", templates, Vector3.Zero, CharacterProportions.Parent, new CharacterLook(suit, suit, SceneKit.Paint(Palette.DarkWood), CharacterHair.Long, SceneKit.Paint(Palette.ButtonRed)));
        fighter.Tag = Tags.Player;
        kit.Scene.Shape("Cape", fighter, MeshShape.Box, new Vector3(0.6f, 0.9f, 0.04f), new Vector3(0, 0.95f, -0.22f), SceneKit.Paint(Palette.ButtonRed));
        kit.Scene.Shape("Emblem", fighter, MeshShape.Sphere, new Vector3(0.18f, 0.18f, 0.05f), new Vector3(0, 1.15f, 0.2f), new Material(Palette.Butter) { EmissionColor = Color.FromHex("#806010") });
        fighter.AddComponent<CharacterMotor>(m =>
        {
            m.Radius = 0.3f;
            m.Height = 1.8f;
            m.Center = new Vector3(0, 0.9f, 0);
            m.UseInput = false;
        });
        fighter.AddComponent<PlayerTakeOver>(p =>
        {
            p.controls = level.Player.Controls.GetComponent<WalkControls>();
            p.followCamera = level.Player.Camera.GetComponent<PlayerFollowCamera>();
        });
        return fighter;
    }

    /// <summary>The transformation: a glowing column in the parent's place, then a bright flash (child 0), then a ring of stars (child 1).</summary>
    private static void Effects(LevelKit kit, SceneObject hero)
    {
        var effects = kit.Scene.Node("Transformation", hero, active: false);
        var flash = kit.Scene.Node("Flash", effects, active: false);
        kit.Scene.Shape("Glow", flash, MeshShape.Sphere, new Vector3(1.6f, 2.4f, 1.6f), new Vector3(0, 1f, 0), new Material(Palette.White with { A = 0.6f }) { EmissionColor = Color.FromHex("#FFF0B0"), Transparent = true });
        var stars = kit.Scene.Node("Stars", effects, new Vector3(0, 1.2f, 0), active: false);
        var glow = new Material(Palette.Butter) { EmissionColor = Color.FromHex("#FFD040") };
        for (var i = 0; i < 8; i++)
        {
            var angle = i * MathF.PI / 4;
            kit.Scene.Shape("Star" + i, stars, MeshShape.Sphere, new Vector3(0.18f), new Vector3(1.1f * MathF.Cos(angle), 0.3f * MathF.Sin(2 * angle), 1.1f * MathF.Sin(angle)), glow);
        }

        stars.AddComponent<continous_rotation>();
        kit.Scene.Shape("Column", effects, MeshShape.Capsule, new Vector3(0.7f, 1.9f, 0.7f), new Vector3(0, 0.95f, 0), new Material(Palette.Lilac with { A = 0.8f }) { EmissionColor = Color.FromHex("#6040A0"), Transparent = true });
    }

    /// <summary>A toy robot that glides from its start to its post once the level starts, rotor spinning, an arrow over it until it is knocked down.</summary>
    private static KnockDownTarget Robot(TaskLevel level, int i, LevelHandler handler, SceneObject allDown)
    {
        var kit = level.Kit;
        var (robot, rotor) = ToyRobot.Build(kit.Scene, "ToyRobot" + i, level.Level, RobotStarts[i], RobotTrims[i]);
        var spin = rotor.AddComponent<continous_rotation>();
        var arrow = kit.Arrows.Build(robot, 1.7f);
        var post = kit.Scene.Node("RobotPost" + i, level.Level, RobotPosts[i]);
        post.Transform.LocalRotation = LevelProps.Yaw(180f);
        var glide = robot.AddComponent<LerpThisTransform>(l => l.speed = 0.5f);
        robot.AddComponent<TriggerOnStart>(t =>
        {
            t.delay = 1f + (0.4f * i);
            t.eventOnStart.AddListener(() => glide.LerpToTransform(post));
        });
        robot.AddComponent<BoxCollider>(c =>
        {
            c.IsTrigger = true;
            c.Size = new Vector3(2.4f, 2f, 2.4f);
            c.Center = new Vector3(0, 1f, 0);
        });
        return robot.AddComponent<KnockDownTarget>(t =>
        {
            t.levelHandler = handler;
            t.body = robot.Transform;
            t.rotor = spin;
            t.marker = arrow;
            t.allDown = allDown;
        });
    }
}
