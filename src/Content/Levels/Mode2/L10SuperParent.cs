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
using Homeday.Engine.Ui;
using Homeday.Game.behaviours;
using Homeday.Game.level;
using Homeday.Game.scenarios;

namespace Homeday.Content.Levels.Mode2;

/// <summary>
/// Home and play, level 10: Super parent, played on foot. Three toy robots glide onto the lawn,
/// rotors spinning. Fetch the hero's cape from the toy chest and call the kids out to watch; then
/// the parent steps into the power ring and transforms: a flash, a burst of
/// stars, and the caped hero takes over, floating a little above the grass, with the punch and
/// kick buttons. Each robot knocked down counts down the targets; when the last is down the hero
/// cheers, and a glowing ring south of the toppled robots, clear of them, ends the level: the walk
/// back to it keeps the toppled robots and the hero in view. The robots are solid while they stand.
/// </summary>
public static class L10SuperParent
{
    public const int Robots = 3;
    public static readonly Vector3 PowerSpot = Garden.Lawn + new Vector3(0, 0, -1f);
    public static readonly Vector3 FinishSpot = Garden.Lawn + new Vector3(-1.5f, 0, -4.5f);
    public static readonly Vector3[] RobotPosts = [Garden.Lawn + new Vector3(-3.5f, 0, 1.5f), Garden.Lawn + new Vector3(0.5f, 0, 2.5f), Garden.Lawn + new Vector3(3.5f, 0, -2f)];
    public static readonly Vector3[] RobotStarts = [Garden.Lawn + new Vector3(-7f, 0, 5f), Garden.Lawn + new Vector3(0.5f, 0, 5.5f), Garden.Lawn + new Vector3(8f, 0, 2f)];
    public static readonly Vector3 Chest = Garden.Lawn + new Vector3(3f, 0, -4.6f);
    // On the chest's side she comes from: a spot behind it reads as on the chest from the camera, and she stops at the chest.
    public static readonly Vector3 ChestSpot = Chest + new Vector3(-0.8f, 0, 0.4f);
    public static readonly Vector3 CallSpot = Garden.Lawn + new Vector3(-3.5f, 0, -2.5f);
    // West of the fire pit, clear of its stones (the pit is at the garden's fire spot).
    private static readonly Vector3[] KidsAt = [Garden.Lawn + new Vector3(-6.4f, 0, -1.9f), Garden.Lawn + new Vector3(-6.2f, 0, -4.6f)];
    private static readonly IReadOnlyList<Color> RobotTrims = [Palette.Coral, Palette.Mint, Palette.Butter];

    public static LevelDefinition Definition { get; } = new()
    {
        Title = "Super parent",
        Par = 75,
        Objective = "Transform into Super Parent and knock down the three toy robots!",
        Spawn = Garden.Lawn + new Vector3(0, 0, -3f),
        Result = new LevelResult("ToyRobot1", "SuperParent", "Girl", "Boy"),
        Build = Build,
    };

    private static void Build(TaskLevel level)
    {
        var kit = level.Kit;
        var root = level.Level;
        FirstHint.Build(level, "Toy robots on the lawn! Fetch the hero's cape from the toy chest.");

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
        var heroToTheRing = level.Hint("Hero! Walk to the glowing ring.");
        allDown.AddComponent<CustomEventTriggers>(c => c.OnEnableEvent.AddListener(() =>
        {
            kit.Driver.thirdPersonPlayer_Mother?.GetComponent<AnimationController>()?.SetTrigger("cheer");
            finish.SceneObject.SetActive(true);
            heroToTheRing();
        }));
        var kids = Kids(level);
        allDown.AddComponent<CustomEventTriggers>(c => c.OnEnableEvent.AddListener(() =>
        {
            for (var i = 0; i < kids.ChildCount; i++)
            {
                kids.GetChild(i).GetComponent<AnimationController>()?.SetBool("clap", true);
            }
        }));
        var targets = new List<KnockDownTarget>();
        for (var i = 0; i < Robots; i++)
        {
            targets.Add(Robot(level, i, handler, allDown));
        }

        WireButtons(level, buttons, handler, targets);
        var power = EntrySpotBuilder.Build(level, root, "PowerRing", PowerSpot, h => h.object_on = buttons.Transform.SceneObject).SceneObject;
        power.SetActive(false);
        CapeAndKids(level, kids, power);
    }

    /// <summary>The two children, out on the lawn to watch once called, well apart and clear of the robots' way.</summary>
    private static SceneObject Kids(TaskLevel level)
    {
        var kids = level.Kit.Scene.Node("WatchingKids", level.Level, active: false);
        for (var i = 0; i < KidsAt.Length; i++)
        {
            var kid = level.Kit.Characters.Child(i == 0 ? "Girl" : "Boy", kids, KidsAt[i], i);
            kid.Transform.LocalRotation = LevelProps.Yaw(60f);
            kid.AddComponent<BoxCollider>(c =>
            {
                c.Size = new Vector3(0.5f, 1.2f, 0.5f);
                c.Center = new Vector3(0, 0.6f, 0);
            });
        }

        return kids;
    }

    /// <summary>The cape from the toy chest, then the call that brings the kids out; then the power ring shows.</summary>
    private static void CapeAndKids(TaskLevel level, SceneObject kids, SceneObject power)
    {
        var kit = level.Kit;
        var root = level.Level;
        var chest = kit.Scene.Node("ToyChest", root, Chest);
        kit.Scene.Shape("Box", chest, MeshShape.RoundedBox, new Vector3(0.9f, 0.5f, 0.55f), new Vector3(0, 0.25f, 0), SceneKit.Paint(Palette.Coral));
        chest.AddComponent<BoxCollider>(c =>
        {
            c.Size = new Vector3(0.9f, 0.5f, 0.55f);
            c.Center = new Vector3(0, 0.25f, 0);
        });
        var cape = LevelProps.Item(kit, "CapeInChest", chest, MeshShape.RoundedBox, new Vector3(0.5f, 0.06f, 0.35f), new Vector3(0, 0.53f, 0), Palette.ButtonRed);
        kit.Arrows.Build(cape, 0.35f);
        var inHand = LevelProps.InHand(level, hand => LevelProps.Item(kit, "CapeInHand", hand, MeshShape.RoundedBox, new Vector3(0.06f, 0.5f, 0.35f), Vector3.Zero, Palette.ButtonRed));
        power.AddComponent<CustomEventTriggers>(c => c.OnDisableEvent.AddListener(() => inHand.SetActive(false)));

        var toChest = kit.Trails.Build("TrailToChest", root, Definition.Spawn, ChestSpot);
        toChest.SetActive(true);
        var toCall = kit.Trails.Build("TrailToCall", root, ChestSpot, CallSpot);
        var toPower = kit.Trails.Build("TrailToPower", root, CallSpot, PowerSpot);
        power.AddComponent<CustomEventTriggers>(c => c.OnDisableEvent.AddListener(() => toPower.SetActive(false)));
        var step = 0;
        ButtonSpotBuilder.Build(level, root, "FetchCape", step++, ChestSpot, Chest, "Pick up", s =>
        {
            ButtonSpotBuilder.Stage(s, "floorPick", 0.6f, 0.3f, 0.2f);
            s.object_off = cape;
            s.object_on = inHand;
            s.footprints_off = toChest;
            s.footprints_on = toCall;
            s.trigerEvent.AddListener(level.Hint("You found the cape! Call the kids out to watch."));
        });
        ButtonSpotBuilder.Build(level, root, "CallKids", step, CallSpot, KidsAt[0], "Call", s =>
        {
            ButtonSpotBuilder.Stage(s, "Talking", 0.3f, 1.0f, 0.2f);
            s.object_on = kids;
            s.next_trigger = power;
            s.footprints_off = toCall;
            s.footprints_on = toPower;
            s.trigerEvent.AddListener(level.Hint("Step into the power ring and turn into a super parent!"));
        });
    }

    /// <summary>
    /// The hero's controls, in the order the level handler counts on (its fight buttons are children
    /// 2 and 3 of the group): the transform button, a badge, and the punch and kick buttons.
    /// </summary>
    private static SceneObject HeroControls(TaskLevel level, out (UiButton Transform, SceneObject Badge, UiButton Punch, UiButton Kick) hero)
    {
        var ui = level.Kit.Ui;
        var canvas = ui.Canvas("HeroCanvas", 3, level.Level);
        var controls = ui.Group(canvas, "MomControls", active: false);
        var buttons = ui.Group(controls, "Buttons");
        var transform = ui.Button(buttons, "TransformButton", "\u2605 Transform", new Vector2(-170, 150), new Vector2(260, 90), null, Palette.Lilac, 30);
        UiKit.Anchor(transform.SceneObject, new Vector2(1, 0));
        UiKit.BindKey(transform.SceneObject, Engine.Input.InputButtons.Tool1);
        transform.SceneObject.SetActive(false);
        // A name badge, not a button: it says who the parent is now.
        var badge = ui.Panel(buttons, "HeroBadge", new Vector2(-150, -150), new Vector2(250, 60), Palette.Butter);
        ui.Label(badge, "Text", "\u2605 Super Parent", Vector2.Zero, new Vector2(240, 54), 26, Palette.Ink, bold: true);
        UiKit.Anchor(badge, new Vector2(1, 1));
        badge.SetActive(false);
        var punch = ui.Button(buttons, "PunchButton", "Punch", new Vector2(-130, 140), new Vector2(150, 150), null, Palette.ButtonRed, 30, round: true);
        UiKit.Anchor(punch.SceneObject, new Vector2(1, 0));
        UiKit.BindKey(punch.SceneObject, Engine.Input.InputButtons.Tool1);
        punch.SceneObject.SetActive(false);
        var kick = ui.Button(buttons, "KickButton", "Kick", new Vector2(-300, 90), new Vector2(120, 120), null, Palette.ButtonBlue, 28, round: true);
        UiKit.Anchor(kick.SceneObject, new Vector2(1, 0));
        UiKit.BindKey(kick.SceneObject, Engine.Input.InputButtons.Tool2);
        kick.SceneObject.SetActive(false);
        hero = (transform, badge, punch, kick);
        return controls;
    }

    private static void WireButtons(TaskLevel level, (UiButton Transform, SceneObject Badge, UiButton Punch, UiButton Kick) hero, LevelHandler handler, List<KnockDownTarget> targets)
    {
        var knockDownRobots = level.Hint("Knock down the three toy robots.");
        hero.Transform.OnClick.AddListener(() =>
        {
            hero.Transform.SceneObject.SetActive(false);
            hero.Badge.SetActive(true);
            handler.StartTransform();
            knockDownRobots();
        });
        foreach (var (button, pose) in new[] { (hero.Punch, "punch"), (hero.Kick, "StepUp") })
        {
            button.OnClick.AddListener(() =>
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

        // Its body is solid while it stands; toppled, it lies out of the way.
        var solid = kit.Scene.Node("Solid", robot);
        solid.AddComponent<BoxCollider>(c =>
        {
            c.Size = new Vector3(0.8f, 1.5f, 0.8f);
            c.Center = new Vector3(0, 0.75f, 0);
        });
        var target = robot.AddComponent<KnockDownTarget>(t =>
        {
            t.levelHandler = handler;
            t.body = robot.Transform;
            t.rotor = spin;
            t.marker = arrow;
            t.allDown = allDown;
        });
        arrow.AddComponent<CustomEventTriggers>(c => c.OnDisableEvent.AddListener(() => solid.SetActive(false)));
        return target;
    }
}
