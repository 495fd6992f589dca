using System.Numerics;
using Homeday.Content.Building;
using Homeday.Content.Environments;
using Homeday.Content.Levels.Shared;
using Homeday.Content.Props;
using Homeday.Engine.Animation;
using Homeday.Engine.Audio;
using Homeday.Engine.Physics;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Game.behaviours;
using Homeday.Game.level;
using Homeday.Game.scenarios;

namespace Homeday.Content.Levels.Mode2;

/// <summary>
/// Home and play, level 7: a day at the park on the lawn with the kids. Three rings, in any order:
/// a splash in the paddling pool with the baby, a ride down the slide (its ladder puts the parent at
/// the foot; the slide area keeps the sprint button away), and a go on the swing. Each counts one
/// of the swimming task's three and ticks its row; the level ends two seconds after the last. The
/// kids stay where they played (the baby by the pool, the girl at the slide, the boy on his swing).
/// A bicycle waits by the path, offered with a Ride button, to ride over to the swing, and a ball
/// rolls along the hedge, starting over each time it rolls into it. Slide, swing and bikes are solid.
/// </summary>
public static class L07ParkDay
{
    public static readonly Vector3 PoolAt = Garden.Lawn + new Vector3(-1.5f, 0, 0);
    public static readonly Vector3 PoolSpot = PoolAt + new Vector3(0, 0, -2.5f);
    public static readonly Vector3 SlideArea = Garden.Lawn + new Vector3(4.5f, 0, -4f);
    public static readonly Vector3 SlideLadder = SlideArea + PlaySlide.LadderFoot;
    public static readonly Vector3 SlideFoot = SlideArea + PlaySlide.ChuteEnd + new Vector3(-0.5f, 0, 0);
    public static readonly Vector3 SwingAt = Garden.Lawn + new Vector3(-6.5f, 0, -5.5f);
    public static readonly Vector3 SwingSpot = SwingAt + new Vector3(-0.6f, 0, -1.2f);
    public static readonly Vector3 BikeAt = Garden.Lawn + new Vector3(2f, 0, -6.5f);
    public static readonly Vector3 BikeStand = BikeAt + new Vector3(0, 0, -1.1f);
    public static readonly Vector3 BallStart = Garden.Lawn + new Vector3(-3f, 0.25f, -8.6f);
    public static readonly Vector3 BallReset = Garden.Lawn + new Vector3(-8f, 0, -8.6f);

    public static readonly TaskStep Swim = new("Pool", "Splash in the pool with the baby", "Splash in the pool with the baby.");
    public static readonly TaskStep Slide = new("Slide", "Whoosh down the slide", "Whoosh down the slide!");
    public static readonly TaskStep Swing = new("Swing", "Have a go on the swing", "Have a go on the swing.");

    private const float SwimSeconds = 3f;
    private const float SlideSeconds = 1.6f;
    private const float SwingSeconds = 3.5f;

    public static LevelDefinition Definition { get; } = new()
    {
        Title = "Park day",
        Par = 75,
        Objective = "Take the baby swimming, then play on the slide and the swing with the kids.",
        Spawn = Garden.Lawn + new Vector3(0, 0, -8f),
        Tasks =
        [
            new(Task_Type.swimming, Swim, Slide, Swing),
        ],
        Result = new LevelResult("SwingingBoy", "SwingingBoy"),
        Build = Build,
    };

    private static void Build(TaskLevel level)
    {
        var kit = level.Kit;
        var scenery = level.AddScenery();
        var riding = Bike(level, scenery, out var parked, out var bySwing);
        Pool(level);
        SlideRide(level, scenery);
        SwingRide(level, riding, bySwing);
        RollingBall(kit, scenery);
        RideOffer(level, scenery, parked, riding);
    }

    /// <summary>By the parked bike a Ride button shows; pressing it puts the parent on the bike.</summary>
    private static void RideOffer(TaskLevel level, SceneObject scenery, SceneObject parked, SceneObject riding)
    {
        var kit = level.Kit;
        var stand = LevelProps.Volume(kit, "BikeStand", scenery, BikeStand, new Vector3(1.3f, 2f, 1.3f));
        var ring = kit.Rings.Build(stand);
        Homeday.Engine.Ui.UiButton? ride = null;
        ride = kit.Buttons.Build(level.Buttons, "RideBikeButton", "Ride", () =>
        {
            parked.SetActive(false);
            riding.SetActive(true);
            ride!.SceneObject.SetActive(false);
            stand.SetActive(false);
        });
        ride.SceneObject.SetActive(false);
        stand.AddComponent<objects_on_off>(o => o.object_on = [ride.SceneObject]);
        stand.AddComponent<CustomEventTriggers>(c => c.OnDisableEvent.AddListener(() => ring.SetActive(false)));
    }

    /// <summary>A solid box round part of a standing prop, in the prop's own space, so the parent walks round it.</summary>
    private static void Solid(SceneObject prop, Vector3 centre, Vector3 size) =>
        prop.AddComponent<BoxCollider>(c =>
        {
            c.Center = centre;
            c.Size = size;
        });

    /// <summary>
    /// A sub-task of the swimming task done: counted on the counting model, its own row ticked (the
    /// count alone ticks no row until the last), the parent back in play.
    /// </summary>
    private static SceneObject Done(TaskLevel level, string name, TaskStep step, Action? also = null)
    {
        var done = level.Kit.Scene.Node(name, level.Level, active: false);
        var row = IndexOf(step);
        done.AddComponent<CustomEventTriggers>(c => c.OnEnableEvent.AddListener(() =>
        {
            level.Player.Character.SetActive(true);
            also?.Invoke();
            level.Tasks.ExecuteTask(Task_Type.swimming);
            var task = level.Tasks.Tasks[0];
            for (var i = 0; i < task.objective.Count; i++)
            {
                if (level.Level.Transform.Find(DoneNames[i]) is { SceneObject.ActiveSelf: true } || i == row)
                {
                    task.objective[i]?.objectiveStatus?.SceneObject.SetActive(true);
                }
            }
        }));
        return done;
    }

    private static readonly string[] DoneNames = ["SwimDone", "SlideDone", "SwingDone"];

    private static int IndexOf(TaskStep step) => step == Swim ? 0 : step == Slide ? 1 : 2;

    /// <summary>The paddling pool: the parent swims a few strokes with the girl splashing beside her.</summary>
    private static void Pool(TaskLevel level)
    {
        var kit = level.Kit;
        PaddlingPool.Build(kit.Scene, "PaddlingPool", level.Level, PoolAt);
        var swim = kit.Scene.Node("Swimming", level.Level, active: false);
        var swimmer = kit.Characters.Parent("Swimmer", swim, PoolAt + new Vector3(0.3f, 0.15f, 0), kit.Assets.Top_GP, kit.Assets.Bottom_GP);
        var baby = kit.Characters.Baby("SplashingBaby", swim, PoolAt + new Vector3(-0.7f, 0.2f, 0.4f));
        swim.AddComponent<CustomEventTriggers>(c => c.OnEnableEvent.AddListener(() =>
        {
            swimmer.GetComponent<AnimationController>()!.SetBool("swimming", true);
            baby.GetComponent<AnimationController>()!.SetBool("happy", true);
        }));

        // After the swim she sits on her towel by the pool and stays there.
        var babyByPool = kit.Scene.Node("BabyByPool", level.Level, active: false);
        LevelProps.Item(kit, "BeachTowel", babyByPool, MeshShape.RoundedBox, new Vector3(0.9f, 0.02f, 0.6f), PoolAt + new Vector3(-2.1f, 0.02f, 0.4f), Palette.Butter);
        var onTowel = LevelProps.Baby(kit, "BabyOnTowel", babyByPool, PoolAt + new Vector3(-2.1f, 0.03f, 0.4f), 90f);
        onTowel.AddComponent<TriggerOnStart>(t => t.eventOnStart.AddListener(() => onTowel.GetComponent<AnimationController>()!.SetBool("happy", true)));
        swim.AddComponent<SoundSource>(s =>
        {
            s.Clip = kit.Assets.Clips.WaterNoise();
            s.PlayOnAwake = true;
        });
        EntrySpotBuilder.Build(level, level.TriggerOf(Swim), Swim.Spot, PoolSpot, h =>
        {
            h.object_off = level.Player.Character;
            h.cut_scene = swim;
            h.object_on = Done(level, "SwimDone", Swim, () => babyByPool.SetActive(true));
            h.wait3 = 0.2f;
            h.wait1 = SwimSeconds;
            h.wait2 = 0.05f;
        });
    }

    /// <summary>
    /// The slide: inside its area the sprint button goes; climbing its ladder sends the parent down the
    /// chute (a rider glides down it) and puts her at the foot, where the girl cheers.
    /// </summary>
    private static void SlideRide(TaskLevel level, SceneObject scenery)
    {
        var kit = level.Kit;
        Solid(PlaySlide.Build(kit.Scene, "PlaySlide", scenery, SlideArea, 0), new Vector3(-0.35f, 0.8f, 0), new Vector3(3.1f, 1.6f, 0.8f));
        LevelProps.Volume(kit, "SlideArea", scenery, SlideArea, new Vector3(6f, 2f, 4f)).AddComponent<Sprint_on>(s => s.Sprint_btn = kit.Hud.SprintButton.SceneObject);
        var foot = kit.Scene.Node("SlideFoot", scenery, SlideFoot);
        foot.Transform.LocalRotation = LevelProps.Yaw(180f);

        var ride = kit.Scene.Node("Sliding", level.Level, active: false);
        var top = kit.Scene.Node("ChuteTop", ride, SlideArea + new Vector3(0.55f, 1.55f, 0));
        top.Transform.LocalRotation = LevelProps.Yaw(-90f);
        var bottom = kit.Scene.Node("ChuteBottom", ride, SlideArea + PlaySlide.ChuteEnd + new Vector3(0.2f, 0.1f, 0));
        bottom.Transform.LocalRotation = LevelProps.Yaw(-90f);
        var rider = kit.Characters.Parent("SlideRider", ride, top.Transform.LocalPosition, kit.Assets.Top_GP, kit.Assets.Bottom_GP);
        rider.Transform.LocalRotation = top.Transform.LocalRotation;
        var glide = rider.AddComponent<LerpThisTransform>(l => l.speed = 1f);
        rider.AddComponent<TriggerOnStart>(t => t.eventOnStart.AddListener(() =>
        {
            rider.GetComponent<AnimationController>()!.SetBool("slide", true);
            glide.LerpToTransform(bottom);
        }));
        // The girl who cheers at the foot stays there after the ride, out of the scene that ends.
        var girl = kit.Characters.Child("CheeringGirl", level.Level, SlideFoot + new Vector3(-0.8f, 0, -0.4f), 0);
        girl.SetActive(false);
        girl.AddComponent<TriggerOnStart>(t => t.eventOnStart.AddListener(() => girl.GetComponent<AnimationController>()!.SetTrigger("cheer")));
        ride.AddComponent<slide_scene>(s => s.object_on = [girl]);

        EntrySpotBuilder.Build(level, level.TriggerOf(Slide), Slide.Spot, SlideLadder, h =>
        {
            h.object_off = level.Player.Character;
            h.cut_scene = ride;
            h.object_on = Done(level, "SlideDone", Slide);
            h.wait3 = 0.5f;
            h.wait1 = SlideSeconds;
            h.wait2 = 0.05f;
        });

        // A volume of its own: the spot switches its volume off on the first arrival, which may be the
        // bike's, ridden a step ahead; the parent has half a second to follow it in.
        LevelProps.Volume(kit, "SlideLadder", scenery, SlideLadder, new Vector3(1.3f, 2f, 1.3f)).AddComponent<player_rotation>(p => p.pos_rot = foot);
    }

    /// <summary>The swing: the parent swings beside the boy; arriving by bike parks the bike there.</summary>
    private static void SwingRide(TaskLevel level, SceneObject riding, SceneObject bySwing)
    {
        var kit = level.Kit;
        var (frame, hinges) = SwingSet.Build(kit.Scene, "SwingSet", level.Level, SwingAt, 0);
        var controller = frame.AddComponent<AnimationController>(a => a.Enabled = false);
        foreach (var end in new[] { -1.4f, 1.4f })
        {
            var post = kit.Scene.Node("SwingPost", frame, new Vector3(end, 0, 0));
            Solid(post, new Vector3(0, 1f, 0), new Vector3(0.3f, 2f, 1.8f));
        }

        frame.AddComponent<PendulumSwing>(p =>
        {
            p.controller = controller;
            p.hinge = hinges[0];
        });
        var other = kit.Scene.Node("OtherSeat", frame);
        other.AddComponent<PendulumSwing>(p =>
        {
            p.controller = controller;
            p.hinge = hinges[1];
            p.periodSeconds = 2.1f;
        });

        var rider = Seated(kit.Characters.Parent("SwingRider", hinges[0].SceneObject, new Vector3(0, -1.75f, 0.05f), kit.Assets.Top_GP, kit.Assets.Bottom_GP));
        var boy = Seated(kit.Characters.Child("SwingingBoy", hinges[1].SceneObject, new Vector3(0, -1.75f, 0.05f), 1));
        var ride = kit.Scene.Node("Swinging", level.Level, active: false);
        ride.AddComponent<slide_scene>(s =>
        {
            s.swing = controller;
            s.object_on = [rider, boy];
        });
        var done = Done(level, "SwingDone", Swing, () =>
        {
            rider.SetActive(false);
            if (riding.ActiveSelf)
            {
                riding.SetActive(false);
                bySwing.SetActive(true);
            }
        });
        EntrySpotBuilder.Build(level, level.TriggerOf(Swing), Swing.Spot, SwingSpot, h =>
        {
            h.object_off = level.Player.Character;
            h.cut_scene = ride;
            h.object_on = done;
            h.wait3 = 0.2f;
            h.wait1 = SwingSeconds;
            h.wait2 = 0.05f;
        });
    }

    private static SceneObject Seated(SceneObject character)
    {
        character.Transform.LocalRotation = LevelProps.Yaw(180f);
        character.AddComponent<TriggerOnStart>(t => t.eventOnStart.AddListener(() => character.GetComponent<AnimationController>()!.SetBool("sitting", true)));
        character.SetActive(false);
        return character;
    }

    /// <summary>
    /// The bicycle by the path, and the one the parent rides: it goes along under her, tagged as the
    /// bike so the swing's spot knows it arrived. Returns the ridden one.
    /// </summary>
    private static SceneObject Bike(TaskLevel level, SceneObject scenery, out SceneObject parked, out SceneObject bySwing)
    {
        var kit = level.Kit;
        parked = Bicycle.Build(kit.Scene, "ParkedBike", scenery, BikeAt, Palette.ButtonBlue);
        Solid(parked, new Vector3(0, 0.5f, 0), new Vector3(0.3f, 1f, 1.1f));
        kit.Arrows.Build(parked, 1.2f);
        bySwing = Bicycle.Build(kit.Scene, "BikeBySwing", scenery, SwingSpot + new Vector3(-1.4f, 0, 0), Palette.ButtonBlue);
        Solid(bySwing, new Vector3(0, 0.5f, 0), new Vector3(0.3f, 1f, 1.1f));
        bySwing.SetActive(false);
        var riding = Bicycle.Build(kit.Scene, "RiddenBike", level.Player.Character, new Vector3(0, 0, 0.15f), Palette.ButtonBlue);
        riding.Tag = SceneTags.Bike;
        riding.AddComponent<Body>(b => b.IsKinematic = true);
        riding.AddComponent<BoxCollider>(c =>
        {
            c.IsTrigger = true;
            c.Size = new Vector3(0.4f, 1f, 1.6f);
            c.Center = new Vector3(0, 0.5f, 0);
        });
        riding.SetActive(false);
        return riding;
    }

    /// <summary>A ball rolls west along the hedge at the front fence and vanishes into the hedge's end, where it starts over. The player cannot reach inside the hedge, so only the ball is reset.</summary>
    private static void RollingBall(LevelKit kit, SceneObject scenery)
    {
        var ballStart = kit.Scene.Node("BallStart", scenery, BallStart);
        var ball = kit.Scene.Shape("Ball", scenery, MeshShape.Sphere, new Vector3(0.5f), BallStart, SceneKit.Paint(Palette.Coral));
        ball.AddComponent<Body>(b => b.IsKinematic = true);
        ball.AddComponent<SphereCollider>(c =>
        {
            c.IsTrigger = true;
            c.Radius = 0.25f;
        });
        ball.AddComponent<move_forward>();
        var hedge = kit.Scene.Shape("Hedge", scenery, MeshShape.RoundedBox, new Vector3(2f, 1f, 1.6f), BallReset + new Vector3(0, 0.5f, 0), SceneKit.Paint(Color.FromHex("#6FB35A")));
        hedge.AddComponent<BoxCollider>(c => c.Size = new Vector3(2f, 1f, 1.6f));
        LevelProps.Volume(kit, "BallReset", scenery, BallReset, new Vector3(1f, 2f, 1f)).AddComponent<babyPositionReset>(r => r.startingPosition = ballStart);
    }
}
