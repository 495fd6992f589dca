using System.Numerics;
using Homeday.Content.Building;
using Homeday.Content.Environments;
using Homeday.Content.Gameplay;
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
/// Home and play, level 7: a day at the park on the lawn with the kids. First the getting ready:
/// find the swim bag by the family car, spread the picnic blanket by the pool where the baby sits,
/// put her armbands on, and fetch the bicycle from its rack and get on it. Then three rings, in
/// any order: a splash in the paddling pool with the baby, a ride down the slide (its ladder puts
/// the parent at the foot; the slide area keeps the sprint button away), and a go on the swing.
/// Each counts one of the swimming task's and ticks its row; the level ends two seconds after the
/// last. The kids stay where they played (the baby on the blanket, the girl at the slide, the boy
/// on his swing), and the bike is parked by the swing. A ball rolls along the hedge, starting over
/// each time it rolls into it. Slide, swing, rack and bikes are solid. After the last ride the view
/// draws back over the whole park.
/// </summary>
public static class L07ParkDay
{
    public static readonly Vector3 PoolAt = Garden.Lawn + new Vector3(-1.5f, 0, 0);
    public static readonly Vector3 PoolSpot = PoolAt + new Vector3(0, 0, -2.5f);

    // North of the family car parked on the lawn, so the ladder's ring is clear of the car.
    public static readonly Vector3 SlideArea = Garden.Lawn + new Vector3(4.5f, 0, -3.6f);
    public static readonly Vector3 SlideLadder = SlideArea + PlaySlide.LadderFoot;
    public static readonly Vector3 SlideFoot = SlideArea + PlaySlide.ChuteEnd + new Vector3(-0.5f, 0, 0);
    public static readonly Vector3 SwingAt = Garden.Lawn + new Vector3(-6.5f, 0, -5.5f);
    public static readonly Vector3 SwingSpot = SwingAt + new Vector3(-0.6f, 0, -1.2f);
    public static readonly Vector3 BallStart = Garden.Lawn + new Vector3(-3f, 0.25f, -8.6f);
    public static readonly Vector3 BallReset = Garden.Lawn + new Vector3(-8f, 0, -8.6f);

    /// <summary>The end shot's eye, high over the front lawn, and the middle of the park it looks at.</summary>
    public static readonly Vector3 EndShotFrom = Garden.Lawn + new Vector3(-2.5f, 10f, -14f);
    public static readonly Vector3 EndShotAt = Garden.Lawn + new Vector3(-2.5f, 0, -3f);

    /// <summary>The swim bag on the grass by the family car's side, and where the parent stands to take it.</summary>
    public static readonly Vector3 BagAt = FamilyCar.HomeSpot + new Vector3(-1.45f, 0, 0.8f);
    public static readonly Vector3 BagSpot = BagAt + new Vector3(-0.9f, 0, 0);

    /// <summary>The picnic blanket by the pool, where the baby sits all day, with its two sides to stand at.</summary>
    public static readonly Vector3 BlanketAt = PoolAt + new Vector3(-2.6f, 0, 0.6f);
    public static readonly Vector3 BlanketSpot = BlanketAt + new Vector3(0, 0, -1.3f);
    public static readonly Vector3 ArmbandSpot = BlanketAt + new Vector3(-1.3f, 0, 0);

    /// <summary>The bicycle rack east of the flower bed, clear of the way past the slide's ladder, and where the parent takes the bike from it.</summary>
    public static readonly Vector3 RackAt = Garden.Lawn + new Vector3(9.5f, 0, 0.5f);
    public static readonly Vector3 RackSpot = RackAt + new Vector3(0, 0, -1.2f);

    public static readonly TaskStep FindBag = new("FindSwimBag", "Find her swim bag by the car", "Park day! The swim bag is by the car: find it.");
    public static readonly TaskStep SpreadBlanket = new("SpreadBlanket", "Spread her blanket by the pool", "You found the swim bag! Spread the blanket by the pool.");
    public static readonly TaskStep Armbands = new("Armbands", "Put the baby's armbands on", "Put the baby's armbands on, ready to swim.");
    public static readonly TaskStep Bike = new("FetchBike", "Fetch the bike from the rack", "Fetch the bike from its rack and ride it.");
    // The rides count in any order, so their hints follow the count, not the ride.
    public static readonly TaskStep Swim = new("Pool", "Splash in the pool with the baby", "On the bike! Ride to the pool, the slide and the swing.");
    public static readonly TaskStep Slide = new("Slide", "Whoosh down the slide", "What fun! Two more to go.");
    public static readonly TaskStep Swing = new("Swing", "Have a go on the swing", "Just one more, then home!");

    private const float SwimSeconds = 3f;
    private const float SlideSeconds = 1.6f;
    private const float SwingSeconds = 3.5f;
    private static readonly Color Orange = Color.FromHex("#FF8A3D");

    public static LevelDefinition Definition { get; } = new()
    {
        Title = "Park day",
        Par = 110,
        Objective = "Get ready for the park, then take the baby swimming and play on the slide and the swing with the kids.",
        Spawn = Garden.Lawn + new Vector3(0, 0, -8f),
        Tasks =
        [
            new(Task_Type.change_clothes, FindBag, SpreadBlanket, Armbands),
            new(Task_Type.swimming, Bike, Swim, Slide, Swing),
        ],
        Result = new LevelResult("SwingingBoy", "SwingingBoy", "CheeringGirl", "ParkBaby"),
        Build = Build,
    };

    private static void Build(TaskLevel level)
    {
        var kit = level.Kit;
        var scenery = level.AddScenery();
        var (baby, toRack) = GettingReady(level, scenery);

        // The rides are offered once the parent is on the bike.
        var rides = kit.Scene.Node("Rides", level.TriggerOf(Swim), active: false);
        var riding = BikeFromTheRack(level, scenery, rides, toRack, out var bySwing);
        var endShot = EndShot(kit, level.Level);
        Pool(level, rides, endShot, baby);
        SlideRide(level, scenery, rides, endShot);
        SwingRide(level, rides, endShot, riding, bySwing);
        RollingBall(kit, scenery);
    }

    /// <summary>
    /// The steps before the rides: the swim bag by the car, the blanket spread where the baby sits
    /// by the pool, and her armbands. Each also counts one execution of the getting-ready task: the
    /// rides end the level by counting, which asks for every task to be completed. Returns the baby
    /// on the blanket and the footprints on to the bike.
    /// </summary>
    private static (SceneObject Baby, SceneObject ToRack) GettingReady(TaskLevel level, SceneObject scenery)
    {
        var kit = level.Kit;
        var bag = SwimBag(kit, "SwimBag", scenery, BagAt + new Vector3(0, 0.2f, 0));
        bag.Transform.LocalRotation = LevelProps.Yaw(90f);
        kit.Arrows.Build(bag, 0.5f);
        var bagInHand = LevelProps.InHand(level, hand => SwimBag(kit, "SwimBagInHand", hand, new Vector3(0, -0.2f, 0)));

        var baby = LevelProps.Baby(kit, "ParkBaby", scenery, BlanketAt + new Vector3(0, 0.03f, 0), 180f);
        var face = baby.GetComponent<AnimationController>()!;
        var armbands = ArmbandsOn(kit, baby);
        var blanket = kit.Scene.Node("PicnicBlanket", scenery, BlanketAt, active: false);
        kit.Scene.Shape("Cloth", blanket, MeshShape.RoundedBox, new Vector3(1.7f, 0.02f, 1.3f), new Vector3(0, 0.01f, 0), SceneKit.Paint(Palette.Coral));
        foreach (var x in new[] { -0.55f, 0f, 0.55f })
        {
            kit.Scene.Shape("Check", blanket, MeshShape.Box, new Vector3(0.2f, 0.025f, 1.3f), new Vector3(x, 0.012f, 0), SceneKit.Paint(Palette.White));
        }

        SwimBag(kit, "BagOnBlanket", blanket, new Vector3(0.55f, 0.2f, 0.35f));

        var toBag = kit.Trails.Build("TrailToBag", scenery, Definition.Spawn, BagSpot);
        toBag.SetActive(true);
        var toBlanket = kit.Trails.Build("TrailToBlanket", scenery, BagSpot, new Vector3(BagSpot.X, 0, BlanketSpot.Z - 1.5f), new Vector3(BlanketSpot.X, 0, BlanketSpot.Z - 1.5f), BlanketSpot);
        var toRack = kit.Trails.Build("TrailToRack", scenery, ArmbandSpot, PoolAt + new Vector3(-3.7f, 0, -1.9f), PoolAt + new Vector3(2f, 0, -2f), RackSpot + new Vector3(-1.5f, 0, -0.5f), RackSpot);

        ButtonSpotBuilder.Build(level, FindBag, BagSpot, BagAt, "Take", s =>
        {
            ButtonSpotBuilder.Stage(s, "floorPick", 0.6f, 0.3f, 0.3f);
            s.object_off = bag;
            s.object_on = bagInHand;
            s.footprints_off = toBag;
            s.footprints_on = toBlanket;
            s.trigerEvent.AddListener(() => level.Tasks.ExecuteTask(Task_Type.change_clothes));
        });
        ButtonSpotBuilder.Build(level, SpreadBlanket, BlanketSpot, BlanketAt, "Spread", s =>
        {
            ButtonSpotBuilder.Stage(s, "floorPick", 0.5f, 0.4f, 0.3f);
            s.object_off = bagInHand;
            s.object_on = blanket;
            s.footprints_off = toBlanket;
            s.trigerEvent.AddListener(() => level.Tasks.ExecuteTask(Task_Type.change_clothes));
        });
        ButtonSpotBuilder.Build(level, Armbands, ArmbandSpot, BlanketAt, "Put on", s =>
        {
            ButtonSpotBuilder.Stage(s, "HandOver", 0.5f, 0.4f, 0.3f);
            s.object_on = armbands;
            s.footprints_on = toRack;
            s.trigerEvent.AddListener(() => level.Tasks.ExecuteTask(Task_Type.change_clothes));
            s.trigerEvent.AddListener(() => face.SetBool("happy", true));
        });
        return (baby, toRack);
    }

    /// <summary>An orange armband round each of the baby's arms, hidden until they are put on.</summary>
    private static SceneObject ArmbandsOn(LevelKit kit, SceneObject baby)
    {
        // The bands sit on the arms, which move; the node that is shown stands for both.
        var bands = kit.Scene.Node("ArmbandsOn", baby, active: false);
        foreach (var right in new[] { true, false })
        {
            var band = kit.Scene.Shape("Armband", Characters.CharacterFactory.Hand(baby, right), MeshShape.Cylinder, new Vector3(0.11f, 0.06f, 0.11f), new Vector3(0, 0.07f, 0), SceneKit.Paint(Orange));
            bands.AddComponent<CustomEventTriggers>(c =>
            {
                c.OnEnableEvent.AddListener(() => band.SetActive(true));
                c.OnDisableEvent.AddListener(() => band.SetActive(false));
            });
            band.SetActive(false);
        }

        return bands;
    }

    /// <summary>A blue swim bag with an orange armband peeking out of it.</summary>
    private static SceneObject SwimBag(LevelKit kit, string name, SceneObject parent, Vector3 at)
    {
        var bag = kit.Scene.Node(name, parent, at);
        kit.Scene.Shape("Bag", bag, MeshShape.RoundedBox, new Vector3(0.5f, 0.34f, 0.26f), Vector3.Zero, SceneKit.Paint(Palette.ButtonBlue));
        kit.Scene.Shape("Strap", bag, MeshShape.Box, new Vector3(0.06f, 0.2f, 0.27f), new Vector3(0, 0.2f, 0), SceneKit.Paint(Palette.Ink));
        kit.Scene.Shape("Armband", bag, MeshShape.Cylinder, new Vector3(0.14f, 0.08f, 0.14f), new Vector3(0.12f, 0.19f, 0), SceneKit.Paint(Orange));
        return bag;
    }

    /// <summary>A solid box round part of a standing prop, in the prop's own space, so the parent walks round it.</summary>
    private static void Solid(SceneObject prop, Vector3 centre, Vector3 size) =>
        prop.AddComponent<BoxCollider>(c =>
        {
            c.Center = centre;
            c.Size = size;
        });

    /// <summary>
    /// A ride of the swimming task done: counted on the counting model, its own row ticked (the
    /// count alone ticks no row until the last, and untick the row it stands on), the parent back in play.
    /// </summary>
    private static SceneObject Done(TaskLevel level, TaskStep step, SceneObject endShot, Action? also = null)
    {
        var done = level.Kit.Scene.Node(DoneName(step), level.Level, active: false);
        done.AddComponent<CustomEventTriggers>(c => c.OnEnableEvent.AddListener(() =>
        {
            level.Player.Character.SetActive(true);
            also?.Invoke();
            level.Tasks.ExecuteTask(Task_Type.swimming);
            var rides = level.Tasks.Tasks[level.Definition.Tasks.Count - 1];
            endShot.SetActive(rides.isCompleted);
            var rows = rides.objective;
            foreach (var ride in Rides)
            {
                var row = level.StepNumber(ride);
                if ((ride == step || level.Level.Transform.Find(DoneName(ride)) is { SceneObject.ActiveSelf: true }) && row < rows.Count)
                {
                    rows[row]?.objectiveStatus?.SceneObject.SetActive(true);
                }
            }
        }));
        return done;
    }

    private static readonly TaskStep[] Rides = [Swim, Slide, Swing];

    /// <summary>
    /// After the last ride, whichever it was, the view draws back over the whole park: the boy on
    /// his swing, the girl by the slide, the baby on her blanket and the parent among them.
    /// </summary>
    private static SceneObject EndShot(LevelKit kit, SceneObject parent)
    {
        var shot = kit.Scene.Node("ParkEndShot", parent, active: false);
        var camera = kit.Scene.Node("Camera", shot, EndShotFrom);
        camera.AddComponent<Camera>(c =>
        {
            c.FieldOfView = 45;
            c.Depth = 2;
        });
        camera.Transform.LookAt(EndShotAt);
        return shot;
    }

    private static string DoneName(TaskStep ride) => ride.Spot + "Done";

    /// <summary>
    /// The paddling pool: the parent swims a few strokes with the baby, in her armbands, splashing
    /// beside her; then the baby is back on her blanket, laughing.
    /// </summary>
    private static void Pool(TaskLevel level, SceneObject rides, SceneObject endShot, SceneObject babyOnBlanket)
    {
        var kit = level.Kit;
        PaddlingPool.Build(kit.Scene, "PaddlingPool", level.Level, PoolAt);
        var swim = kit.Scene.Node("Swimming", level.Level, active: false);
        var swimmer = kit.Characters.Parent("Swimmer", swim, PoolAt + new Vector3(0.3f, 0.15f, 0), kit.Assets.Top_GP, kit.Assets.Bottom_GP);
        var baby = kit.Characters.Baby("SplashingBaby", swim, PoolAt + new Vector3(-0.7f, 0.2f, 0.4f));
        ArmbandsOn(kit, baby).SetActive(true);
        swim.AddComponent<CustomEventTriggers>(c => c.OnEnableEvent.AddListener(() =>
        {
            babyOnBlanket.SetActive(false);
            swimmer.GetComponent<AnimationController>()!.SetBool("swimming", true);
            baby.GetComponent<AnimationController>()!.SetBool("happy", true);
        }));
        swim.AddComponent<SoundSource>(s =>
        {
            s.Clip = kit.Assets.Clips.WaterNoise();
            s.PlayOnAwake = true;
        });
        EntrySpotBuilder.Build(level, rides, Swim.Spot, PoolSpot, h =>
        {
            h.object_off = level.Player.Character;
            h.cut_scene = swim;
            h.object_on = Done(level, Swim, endShot, () =>
            {
                babyOnBlanket.SetActive(true);
                babyOnBlanket.GetComponent<AnimationController>()!.SetBool("happy", true);
            });
            h.wait3 = 0.2f;
            h.wait1 = SwimSeconds;
            h.wait2 = 0.05f;
        });
    }

    /// <summary>
    /// The slide: inside its area the sprint button goes; climbing its ladder sends the parent down the
    /// chute (a rider glides down it) and puts her at the foot, where the girl cheers.
    /// </summary>
    private static void SlideRide(TaskLevel level, SceneObject scenery, SceneObject rides, SceneObject endShot)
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

        EntrySpotBuilder.Build(level, rides, Slide.Spot, SlideLadder, h =>
        {
            h.object_off = level.Player.Character;
            h.cut_scene = ride;
            h.object_on = Done(level, Slide, endShot);
            h.wait3 = 0.5f;
            h.wait1 = SlideSeconds;
            h.wait2 = 0.05f;
        });

        // A volume of its own: the spot switches its volume off on the first arrival, which may be the
        // bike's, ridden a step ahead; the parent has half a second to follow it in.
        LevelProps.Volume(kit, "SlideLadder", scenery, SlideLadder, new Vector3(1.3f, 2f, 1.3f)).AddComponent<player_rotation>(p => p.pos_rot = foot);
    }

    /// <summary>The swing: the parent swings beside the boy; arriving by bike parks the bike there.</summary>
    private static void SwingRide(TaskLevel level, SceneObject rides, SceneObject endShot, SceneObject riding, SceneObject bySwing)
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
        var done = Done(level, Swing, endShot, () =>
        {
            rider.SetActive(false);
            if (riding.ActiveSelf)
            {
                riding.SetActive(false);
                bySwing.SetActive(true);
            }
        });
        EntrySpotBuilder.Build(level, rides, Swing.Spot, SwingSpot, h =>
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
    /// The bicycle in its rack, the one the parent rides (it goes along under her, tagged as the
    /// bike so the spots know it arrived) and the one parked by the swing after a ride there. The
    /// rack's spot puts her on the bike and offers the rides. Returns the ridden one.
    /// </summary>
    private static SceneObject BikeFromTheRack(TaskLevel level, SceneObject scenery, SceneObject rides, SceneObject toRack, out SceneObject bySwing)
    {
        var kit = level.Kit;
        Rack(kit, scenery);
        var parked = Bicycle.Build(kit.Scene, "ParkedBike", scenery, RackAt, Palette.ButtonBlue);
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

        ButtonSpotBuilder.Build(level, Bike, RackSpot, RackAt, "Ride", s =>
        {
            ButtonSpotBuilder.Stage(s, "TablePickUp", 0.4f, 0.3f, 0.2f);
            s.object_off = parked;
            s.object_on = riding;
            s.footprints_off = toRack;
            s.next_trigger = rides;
            s.trigerEvent.AddListener(() => level.Tasks.ExecuteTask(Task_Type.swimming));
        });
        return riding;
    }

    /// <summary>A low bicycle rack of two hoops on a rail, solid where it stands.</summary>
    private static void Rack(LevelKit kit, SceneObject scenery)
    {
        var rack = kit.Scene.Node("BikeRack", scenery, RackAt);
        var steel = SceneKit.Paint(Palette.ButtonGray);
        kit.Scene.Shape("Rail", rack, MeshShape.Box, new Vector3(0.08f, 0.06f, 1.3f), new Vector3(0.3f, 0.03f, 0), steel);
        foreach (var z in new[] { -0.4f, 0.4f })
        {
            kit.Scene.Shape("Hoop", rack, MeshShape.Ring, new Vector3(0.6f, 1, 0.6f), new Vector3(0.3f, 0.35f, z), steel)
                .Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
        }

        Solid(rack, new Vector3(0.3f, 0.35f, 0), new Vector3(0.15f, 0.7f, 1.3f));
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
