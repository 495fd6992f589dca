/*
 * Fills eight existing levels with hand-placed scenery and puts a time-out on the door-open
 * button. Build takes the two level lists from the driver, has Scenery make a node inside the
 * level at each index, and passes that node to the method that furnishes it. Those methods run
 * once and mostly wire things up: they add shapes, then give components the references, delays and
 * listeners they act on later, when a level is shown or the player walks into a volume. The level
 * lists and the named on-screen controls must exist first, because they are looked up without null
 * checks.
 */
using System.Numerics;
using Homeday.Content.Assets;
using Homeday.Content.Building;
using Homeday.Content.Characters;
using Homeday.Content.Environments;
using Homeday.Engine.Animation;
using Homeday.Engine.Kits;
using Homeday.Engine.Physics;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Game.behaviours;
using Homeday.Game.level;

namespace Homeday.Content.Levels.Shared;

/// <summary>
/// Dresses the levels with the small scenery that puts the reusable behaviours to work: a partner
/// at nap time, the hospital's automatic door, the birthday table and its sparkles, the evening
/// street with a car that waits for the player, the story corner, the park's slide and rolling
/// ball, the ploughing barn with its ladder, the toy robot, and a time-out on the door-open button.
/// Each level's pieces hang under one "Scenery" node kept before the level's last child, which the
/// driver shows as the finish trigger. Run it after the levels and the on-screen controls exist.
/// </summary>
public sealed class ShellBehaviours(SceneKit kit, GameAssets assets, Gameplay_Script_Handler driver)
{
    public const string SceneryName = "Scenery";

    // Level indices within each mode.
    public const int NapTime = 1;
    public const int ToTheHospital = 3;
    public const int BirthdayParty = 5;
    public const int NightDrive = 10;
    public const int BedtimeStory = 11;
    public const int ParkDay = 7;
    public const int PloughingDay = 9;
    /// <summary>
    /// The same number as NightDrive, without a clash: Build uses this one on totalLevels_Parent1
    /// and NightDrive on totalLevels_Parent. An index means nothing without its list.
    /// </summary>
    public const int SuperParent = 10;

    /// <summary>Seconds the door-open button stays offered after a touch.</summary>
    public const float DoorOfferSeconds = 8f;

    /// <summary>Seconds the ploughing level keeps the joystick hidden while the tractor warms up.</summary>
    public const float TractorWarmUp = 3f;

    public const float StoryHintSeconds = 3f;

    public static readonly Vector3 NapPartnerSpot = new(5.4f, 0, -1.4f);
    /// <summary>
    /// The south edge of the doorway. The posts, the sign and the door are all placed from this
    /// point, so moving it moves the whole entrance.
    /// </summary>
    public static readonly Vector3 HospitalDoorHinge = Garden.Lawn + new Vector3(6.5f, 0, 3.4f);
    public static readonly Vector3 CakeTable = new(3.2f, 0.75f, -4.5f);
    public static readonly Vector3 PartySparkleSpot = new(1.8f, 0, -3f);
    /// <summary>
    /// The car's first position and its western waypoint. The road's length and middle are computed
    /// from this point and RoadEnd, so changing either one resizes the road as well.
    /// </summary>
    public static readonly Vector3 RoadStart = new(-7f, 0, -16.5f);
    public static readonly Vector3 RoadEnd = new(7f, 0, -16.5f);
    public static readonly Vector3 StoryCorner = new(-6.5f, 0, 2.2f);
    /// <summary>
    /// Must stay above SlideLadder and SlideFoot: static fields are initialised in the order they
    /// are written, so a point declared before this one would be built from a zero vector. The same
    /// holds for Barn and LadderFoot.
    /// </summary>
    public static readonly Vector3 SlideArea = Garden.Lawn + new Vector3(5f, 0, -3.5f);
    public static readonly Vector3 SlideLadder = SlideArea + new Vector3(1f, 0, -1f);
    /// <summary>
    /// Lies outside the ladder's 0.8-wide volume, so a player put here is not standing in the
    /// trigger that sent them. It is still inside the 4 by 4 slide area.
    /// </summary>
    public static readonly Vector3 SlideFoot = SlideArea + new Vector3(-1f, 0, 1f);
    /// <summary>
    /// The height of 0.25 is the ball's radius, which puts its underside level with the lawn point.
    /// </summary>
    public static readonly Vector3 BallStart = Garden.Lawn + new Vector3(-3f, 0.25f, -4f);
    public static readonly Vector3 BallReset = Garden.Lawn + new Vector3(-8f, 0, -4f);
    public static readonly Vector3 Barn = Garden.Lawn + new Vector3(-4f, 0, -4f);
    /// <summary>
    /// The barn's east wall is centred at x = 2 and is 0.2 thick, so its outer face is at 2.1. At
    /// 2.35 the ladder stands just outside it.
    /// </summary>
    public static readonly Vector3 LadderFoot = Barn + new Vector3(2.35f, 0, 0.8f);
    public static readonly Vector3 RobotStart = Garden.Lawn + new Vector3(-5f, 0, -2f);
    public static readonly Vector3 RobotPost = Garden.Lawn + new Vector3(-3f, 0, 1f);

    private readonly CharacterFactory characters = new(kit, assets);

    /// <summary>
    /// Call it once. Nothing checks for an earlier run, so a second call would add another Scenery
    /// node to each of these levels and another time-out to the button.
    /// </summary>
    public void Build()
    {
        var family = driver.totalLevels_Parent!;
        var home = driver.totalLevels_Parent1!;
        NapPartner(Scenery(family, NapTime));
        HospitalDoor(Scenery(family, ToTheHospital));
        Party(Scenery(family, BirthdayParty));
        Street(Scenery(family, NightDrive));
        StoryNook(Scenery(family, BedtimeStory));
        Park(Scenery(home, ParkDay));
        Farm(Scenery(home, PloughingDay));
        Robot(Scenery(home, SuperParent));
        DoorOfferTimeOut();
    }

    /// <summary>
    /// Makes the node that one level's pieces hang under. The level must already have at least one
    /// child, since the node is slotted in before the last one.
    /// </summary>
    private SceneObject Scenery(SceneObject levels, int index)
    {
        var level = levels.GetChild(index);
        var scenery = kit.Node(SceneryName, level);
        // The new node is added at the end and already counted, so Count - 2 is the place just
        // before the former last child. With 4 children before, the count is now 5, the node goes
        // to index 3 and the finish trigger stays last at 4.
        scenery.Transform.SetSiblingIndex(level.ChildCount - 2);
        return scenery;
    }

    /// <summary>
    /// Returns the node that carries the trigger box, so that callers can add the reacting
    /// behaviour to the same object.
    /// </summary>
    private SceneObject Volume(string name, SceneObject parent, Vector3 at, Vector3 size)
    {
        var volume = kit.Node(name, parent, at);
        volume.AddComponent<BoxCollider>(c =>
        {
            c.IsTrigger = true;
            c.Size = size;
            // Raised by half the height so that the box stands on its origin: a height of 2 spans
            // 0 to 2 instead of -1 to 1.
            c.Center = new Vector3(0, size.Y / 2, 0);
        });
        return volume;
    }

    /// <summary>The partner waits in the kitchen; their walk follows the saved walk flag.</summary>
    private void NapPartner(SceneObject scenery)
    {
        var partner = characters.Partner("NapPartner", scenery, NapPartnerSpot);
        partner.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -MathF.PI / 2);
        // The walk drives the animation controller that the partner was created with, so no second
        // one is added here.
        partner.AddComponent<walk_control>(w => w.anim = partner.GetComponent<AnimationController>());
    }

    /// <summary>The hospital entrance: its door swings open as the player walks up and shuts 4 s later.</summary>
    private void HospitalDoor(SceneObject scenery)
    {
        var white = SceneKit.Paint(Palette.White);
        var entrance = kit.Node("HospitalEntrance", scenery);
        // The posts leave an opening from -0.05 to 1.25 along z, measured from the hinge. The
        // 1.2-wide leaf fills 0 to 1.2, with 0.05 to spare on each side.
        kit.Shape("PostSouth", entrance, MeshShape.Box, new Vector3(0.3f, 2.6f, 0.3f), HospitalDoorHinge + new Vector3(0, 1.3f, -0.2f), white);
        kit.Shape("PostNorth", entrance, MeshShape.Box, new Vector3(0.3f, 2.6f, 0.3f), HospitalDoorHinge + new Vector3(0, 1.3f, 1.4f), white);
        kit.Shape("Sign", entrance, MeshShape.Box, new Vector3(0.2f, 0.5f, 1.9f), HospitalDoorHinge + new Vector3(0, 2.85f, 0.6f), SceneKit.Paint(Palette.ButtonRed));

        // Turned like the house door: the leaf runs north from the hinge, the walk-up volume lies west.
        var door = kit.Node("HospitalDoor", entrance, HospitalDoorHinge);
        // A quarter turn that sends local x to north and local z to west. The volume's centre of
        // (0.6, 1, 1.2) therefore ends up 1.2 west and 0.6 north of the hinge.
        door.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -MathF.PI / 2);
        var hinge = kit.Node("Hinge", door);
        // Shifted by half its width so that one edge sits on the hinge node. Turning that node
        // swings the leaf about its edge, not about its middle.
        kit.Shape("Leaf", hinge, MeshShape.Box, new Vector3(1.2f, 2.1f, 0.08f), new Vector3(0.6f, 1.05f, 0), SceneKit.Paint(Palette.SoftBlue));
        // The trigger sits on the door node and not on the hinge, so it stays where it is while
        // the leaf swings.
        door.AddComponent<BoxCollider>(c =>
        {
            c.IsTrigger = true;
            c.Size = new Vector3(2.4f, 2f, 2.4f);
            c.Center = new Vector3(0.6f, 1f, 1.2f);
        });
        var controller = door.AddComponent<AnimationController>(a =>
        {
            a.Asset = House.DoorAnimation();
            a.Enabled = false;
        });
        door.AddComponent<DoorSwing>(s =>
        {
            s.controller = controller;
            s.hinge = hinge.Transform;
        });
        door.AddComponent<AutomaticDoorOpen>();
    }

    /// <summary>The birthday table lights its candles and shows the balloons on a real-time timetable; sparkles burst by the kitchen door.</summary>
    private void Party(SceneObject scenery)
    {
        var table = kit.Node("CakeTable", scenery, CakeTable);
        kit.Shape("Cake", table, MeshShape.Cylinder, new Vector3(0.5f, 0.3f, 0.5f), new Vector3(0, 0.15f, 0), SceneKit.Paint(Palette.Cream));
        // A see-through dome over the cake, which the timetable below takes away before the
        // candles appear.
        var cover = kit.Shape("CakeCover", table, MeshShape.Sphere, new Vector3(0.62f, 0.5f, 0.62f), new Vector3(0, 0.25f, 0), SceneKit.Paint(Palette.SoftBlue with { A = 0.5f }));
        var candles = kit.Node("Candles", table, active: false);
        var flame = new Material(Palette.Butter) { EmissionColor = Color.FromHex("#FFB030") };
        for (var i = 0; i < 3; i++)
        {
            // The cake's top is at 0.3, so a 0.2-tall candle centred at 0.4 stands right on it.
            // The flame, 0.14 higher, starts at the candle's tip at 0.5.
            var at = new Vector3(-0.12f + (0.12f * i), 0.4f, 0);
            kit.Shape("Candle" + i, candles, MeshShape.Cylinder, new Vector3(0.04f, 0.2f, 0.04f), at, SceneKit.Paint(Palette.Lilac));
            kit.Shape("Flame" + i, candles, MeshShape.Sphere, new Vector3(0.05f, 0.08f, 0.05f), at + new Vector3(0, 0.14f, 0), flame);
        }

        var balloons = kit.Node("Balloons", table, active: false);
        Color[] colours = [Palette.Coral, Palette.Mint, Palette.Butter];
        for (var i = 0; i < colours.Length; i++)
        {
            kit.Shape("Balloon" + i, balloons, MeshShape.Sphere, new Vector3(0.35f, 0.42f, 0.35f), new Vector3(-0.9f + (0.9f * i), 1.3f, 0.9f), SceneKit.Paint(colours[i]));
        }

        // Hangs under the scenery and not under the table, so hiding the table does not hide the
        // card too.
        var thanks = kit.Node("ThankYouCard", scenery, CakeTable + new Vector3(0, 0.05f, -0.6f), active: false);
        kit.Shape("Card", thanks, MeshShape.Box, new Vector3(0.3f, 0.02f, 0.2f), Vector3.Zero, SceneKit.Paint(Palette.White));
        // Objects and times are listed in matching order: the cover goes at 1 s, the candles come
        // at 1.5 s and the balloons at 3 s. Keep each pair of arrays the same length.
        table.AddComponent<EnableObjectAfterDelay>(e =>
        {
            e.DisableObjects = [cover];
            e.DisableTime = [1f];
            e.EnableObjects = [candles, balloons];
            e.EnableTime = [1.5f, 3f];
            e.isDisabletoEnableobject = true;
            e.ondisableObject = thanks;
        });

        var sparkles = kit.Node("Sparkles", scenery, PartySparkleSpot, active: false);
        var glow = new Material(Palette.Butter) { EmissionColor = Color.FromHex("#FFE070") };
        for (var i = 0; i < 6; i++)
        {
            // Six sparks 60 degrees apart make a ring of radius 0.5. Even ones hang at 1.6 and odd
            // ones at 1.75, so spark 1 is at about (0.25, 1.75, 0.43).
            var angle = i * MathF.PI / 3;
            kit.Shape("Spark" + i, sparkles, MeshShape.Sphere, new Vector3(0.1f), new Vector3(0.5f * MathF.Cos(angle), 1.6f + (0.15f * (i % 2)), 0.5f * MathF.Sin(angle)), glow);
        }

        sparkles.AddComponent<DisableParticle>();
        // The trigger is a node of its own because the sparkles start inactive and could not
        // notice the player themselves.
        Volume("SparkleSpot", scenery, PartySparkleSpot, new Vector3(1.2f, 2f, 1.2f)).AddComponent<partical>(p => p.particals = sparkles);
    }

    /// <summary>The evening street wakes with the level; its car drives up and down and waits while the player stands in front of it.</summary>
    private void Street(SceneObject scenery)
    {
        var street = kit.Node("Street", scenery, active: false);
        // The waker goes on the scenery node, which is active with the level. On the street, which
        // starts inactive, it would have nothing to wake it.
        scenery.AddComponent<EnvironmentWaker>(w => w.environment = street);
        var middle = (RoadStart + RoadEnd) / 2;
        // The road is 2 longer than the distance between the waypoints, 16 for 14, so it runs 1
        // past each end.
        kit.Shape("Road", street, MeshShape.Plane, new Vector3(RoadEnd.X - RoadStart.X + 2f, 1, 3f), middle + new Vector3(0, 0.025f, 0), SceneKit.Paint(Palette.Ink));
        var start = kit.Node("WaypointWest", street, RoadStart);
        var end = kit.Node("WaypointEast", street, RoadEnd);

        var car = kit.Node("TrafficCar", street, RoadStart);
        kit.Shape("Body", car, MeshShape.RoundedBox, new Vector3(1.6f, 0.7f, 3.2f), new Vector3(0, 0.55f, 0), SceneKit.Paint(Palette.ButtonBlue));
        kit.Shape("Cabin", car, MeshShape.RoundedBox, new Vector3(1.4f, 0.6f, 1.7f), new Vector3(0, 1.15f, -0.2f), SceneKit.Paint(Palette.SoftBlue));
        // Kinematic, because PathMover sets the car's position and physics forces must not push
        // it.
        car.AddComponent<Body>(b => b.IsKinematic = true);
        // The volume covers the car and the road just ahead of it.
        car.AddComponent<BoxCollider>(c =>
        {
            c.IsTrigger = true;
            // With its centre at z = 1 the box reaches from -1.5 to 3.5. The body ends at 1.6,
            // which leaves 1.9 of road ahead of the bumper in which the player is noticed.
            c.Size = new Vector3(1.8f, 2f, 5f);
            c.Center = new Vector3(0, 1f, 1f);
        });
        car.AddComponent<PathMover>(m =>
        {
            // The far end comes first because the car is created at the start point; looping then
            // brings it back west.
            m.Waypoints = [end.Transform, start.Transform];
            m.Speed = 3f;
            m.Loop = true;
        });
        car.AddComponent<stopTrigger>();
    }

    /// <summary>The story corner: stepping in opens the book, shows a short hint and stops the partner's walk.</summary>
    private void StoryNook(SceneObject scenery)
    {
        var closed = kit.Shape("StoryBookClosed", scenery, MeshShape.Box, new Vector3(0.3f, 0.08f, 0.22f), StoryCorner + new Vector3(-0.6f, 0.04f, 0.6f), SceneKit.Paint(Palette.Coral));
        var open = kit.Shape("StoryBookOpen", scenery, MeshShape.Box, new Vector3(0.55f, 0.03f, 0.3f), StoryCorner + new Vector3(-0.6f, 0.02f, 0.6f), SceneKit.Paint(Palette.White));
        // The open book lies in the same place as the closed one, so just one of them may be shown
        // at a time.
        open.SetActive(false);
        var hint = kit.Node("StoryHint", scenery, StoryCorner + new Vector3(0, 2.1f, 0), active: false);
        kit.Shape("Bubble", hint, MeshShape.RoundedBox, new Vector3(0.8f, 0.4f, 0.08f), Vector3.Zero, SceneKit.Paint(Palette.White));
        // Slightly deeper than the bubble, 0.1 against 0.08, so that the bar shows on both faces
        // instead of being buried inside.
        kit.Shape("Dots", hint, MeshShape.Box, new Vector3(0.5f, 0.08f, 0.1f), Vector3.Zero, SceneKit.Paint(Palette.Ink));
        hint.AddComponent<fade_hint>(f => f.wait1 = StoryHintSeconds);
        // Stands outside the corner's volume, which reaches 0.6 from its middle, so the player can
        // step in without walking into the partner.
        var partner = characters.Partner("StoryPartner", scenery, StoryCorner + new Vector3(-0.9f, 0, -1.1f));
        // One step into the corner drives all three effects: the lists swap the books and show the
        // hint, and the partner is the one whose walk stops.
        Volume("StoryCorner", scenery, StoryCorner, new Vector3(1.2f, 2f, 1.2f)).AddComponent<objects_on_off>(o =>
        {
            o.object_off = [closed];
            o.object_on = [open, hint];
            o.dad = partner;
        });
    }

    /// <summary>The park: the slide area hides the sprint button and its ladder puts the player at the slide's foot; a ball rolls into a reset zone and starts over.</summary>
    private void Park(SceneObject scenery)
    {
        var slide = kit.Node("Slide", scenery, SlideArea);
        kit.Shape("Chute", slide, MeshShape.Box, new Vector3(0.7f, 0.08f, 2.6f), new Vector3(0, 0.8f, 0), SceneKit.Paint(Palette.Coral))
            .Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.5f);
        // Subtracting the slide's own position turns the ladder point into an offset from the
        // slide node, here (1, 0, -1). This keeps the steps under the ladder's volume when
        // SlideArea moves.
        kit.Shape("Steps", slide, MeshShape.Box, new Vector3(0.7f, 1.6f, 0.3f), SlideLadder - SlideArea + new Vector3(0, 0.8f, 0), SceneKit.Paint(Palette.Butter));
        // Found by name under the driver's control group, so renaming the button there makes this
        // line throw while the scenery is built.
        var sprint = driver.gp_2!.Transform.Find("SprintButton")!.SceneObject;
        Volume("SlideArea", scenery, SlideArea, new Vector3(4f, 2f, 4f)).AddComponent<Sprint_on>(s => s.Sprint_btn = sprint);
        var foot = kit.Node("SlideFoot", scenery, SlideFoot);
        // The marker passes on its rotation as well as its position: the half turn makes its
        // forward point along negative z.
        foot.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        Volume("SlideLadder", scenery, SlideLadder, new Vector3(0.8f, 2f, 0.8f)).AddComponent<player_rotation>(p => p.pos_rot = foot);

        // A marker separate from the ball, because the ball moves away and the reset zone still
        // needs the starting point.
        var ballStart = kit.Node("BallStart", scenery, BallStart);
        var ball = kit.Shape("Ball", scenery, MeshShape.Sphere, new Vector3(0.5f), BallStart, SceneKit.Paint(Palette.Coral));
        ball.AddComponent<Body>(b => b.IsKinematic = true);
        ball.AddComponent<SphereCollider>(c =>
        {
            c.IsTrigger = true;
            c.Radius = 0.25f;
        });
        ball.AddComponent<move_forward>();
        // Placed 5 units west of the start at the same z, and 3 deep, so it also catches a ball
        // that is a little off its line.
        Volume("BallReset", scenery, BallReset, new Vector3(1f, 2f, 3f)).AddComponent<babyPositionReset>(r => r.startingPosition = ballStart);
    }

    /// <summary>The farm: a barn built of bare shapes that gets its colliders at run time, a ladder whose foot offers the action button, and a tractor that holds the joystick while it warms up.</summary>
    private void Farm(SceneObject scenery)
    {
        var red = SceneKit.Paint(Palette.ButtonRed);
        var barn = kit.Node("Barn", scenery, Barn);
        kit.Shape("WallWest", barn, MeshShape.Box, new Vector3(0.2f, 2.6f, 4f), new Vector3(-2f, 1.3f, 0), red);
        kit.Shape("WallEast", barn, MeshShape.Box, new Vector3(0.2f, 2.6f, 4f), new Vector3(2f, 1.3f, 0), red);
        kit.Shape("WallNorth", barn, MeshShape.Box, new Vector3(4.2f, 2.6f, 0.2f), new Vector3(0, 1.3f, 2f), red);
        kit.Shape("WallSouth", barn, MeshShape.Box, new Vector3(4.2f, 2.6f, 0.2f), new Vector3(0, 1.3f, -2f), red);
        var roof = kit.Node("Roof", barn);
        // Tilted by 0.45 radians, the panel's inner end rises to about 3.62 near x = 0, where it
        // meets its mirrored twin, and its outer end drops to about 2.58, level with the wall tops
        // at 2.6.
        kit.Shape("RoofWest", roof, MeshShape.Box, new Vector3(2.4f, 0.15f, 4.4f), new Vector3(-1f, 3.1f, 0), SceneKit.Paint(Palette.DarkWood))
            .Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.45f);
        kit.Shape("RoofEast", roof, MeshShape.Box, new Vector3(2.4f, 0.15f, 4.4f), new Vector3(1f, 3.1f, 0), SceneKit.Paint(Palette.DarkWood))
            .Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -0.45f);
        // Added once the walls and roof hang under the barn. The ladder and tractor are children
        // of the scenery, so they lie outside this model root.
        barn.AddComponent<AddCollider>(a => a.ModelRoot = barn);

        var ladder = kit.Node("Ladder", scenery, LadderFoot);
        var wood = SceneKit.Paint(Palette.Wood);
        // Stepping by 2 gives just -1 and 1, which puts a rail at z = -0.25 and another at 0.25.
        for (var side = -1; side <= 1; side += 2)
        {
            kit.Shape(side < 0 ? "RailSouth" : "RailNorth", ladder, MeshShape.Box, new Vector3(0.08f, 2.8f, 0.08f), new Vector3(-0.1f, 1.4f, 0.25f * side), wood);
        }

        for (var i = 0; i < 6; i++)
        {
            // Rungs run from 0.3 up to 2.55 in steps of 0.45, which keeps the top one below the
            // rails' end at 2.8. A seventh would land at 3.0, above them.
            kit.Shape("Rung" + i, ladder, MeshShape.Box, new Vector3(0.06f, 0.06f, 0.5f), new Vector3(-0.1f, 0.3f + (0.45f * i), 0), wood);
        }

        // A low box at the base, so that the action is offered at the ladder's foot and not along
        // its whole height.
        var ladderFoot = kit.Node("LadderFoot", ladder);
        ladderFoot.AddComponent<BoxCollider>(c =>
        {
            c.Size = new Vector3(0.5f, 0.4f, 0.7f);
            c.Center = new Vector3(0, 0.2f, 0);
        });
        ladderFoot.AddComponent<CollisoinDetect>(c => c.Ladder = true);

        var tractor = kit.Node("Tractor", scenery, Barn + new Vector3(0, 0, 3.6f));
        kit.Shape("Body", tractor, MeshShape.RoundedBox, new Vector3(1.2f, 0.9f, 1.8f), new Vector3(0, 0.8f, 0), SceneKit.Paint(Palette.ButtonGreen));
        // A cylinder stands upright by default; the quarter turn lays its axis along x so that it
        // becomes a wheel. With a diameter of 1 and its centre at 0.5, it touches the ground.
        kit.Shape("WheelWest", tractor, MeshShape.Cylinder, new Vector3(1f, 0.3f, 1f), new Vector3(-0.7f, 0.5f, -0.4f), SceneKit.Paint(Palette.Ink))
            .Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
        kit.Shape("WheelEast", tractor, MeshShape.Cylinder, new Vector3(1f, 0.3f, 1f), new Vector3(0.7f, 0.5f, -0.4f), SceneKit.Paint(Palette.Ink))
            .Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
        var joystick = driver.gp_2!.Transform.Find("Joystick")!.SceneObject;
        var lockJoystick = tractor.AddComponent<LockJoystick>(l => l.joystick = joystick);
        // The lock is tied to the tractor's start, so the warm-up counts from when the level is
        // running and not from when this scenery is built.
        tractor.AddComponent<TriggerOnStart>(t => t.eventOnStart.AddListener(() => lockJoystick.LockPositionForTime(TractorWarmUp)));
    }

    /// <summary>The toy robot glides to its post when the level starts, its rotor spinning all the while.</summary>
    private void Robot(SceneObject scenery)
    {
        var post = kit.Node("RobotPost", scenery, RobotPost);
        post.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        var robot = kit.Node("ToyRobot", scenery, RobotStart);
        var metal = SceneKit.Paint(Palette.ButtonGray);
        kit.Shape("Body", robot, MeshShape.RoundedBox, new Vector3(0.7f, 0.8f, 0.5f), new Vector3(0, 0.7f, 0), metal);
        kit.Shape("Head", robot, MeshShape.RoundedBox, new Vector3(0.5f, 0.4f, 0.4f), new Vector3(0, 1.35f, 0), metal);
        kit.Shape("Eyes", robot, MeshShape.Box, new Vector3(0.3f, 0.08f, 0.05f), new Vector3(0, 1.4f, 0.2f), new Material(Palette.Mint) { EmissionColor = Color.FromHex("#40C080") });
        var rotor = kit.Node("Rotor", robot, new Vector3(0, 1.6f, 0));
        kit.Shape("Blade", rotor, MeshShape.Box, new Vector3(0.9f, 0.04f, 0.1f), new Vector3(0, 0.05f, 0), SceneKit.Paint(Palette.ButtonRed));
        // The spin is on the rotor node, a child of the robot, so the blade turns without turning
        // the body.
        rotor.AddComponent<continous_rotation>();
        var jets = kit.Node("Jets", robot, active: false);
        kit.Shape("Flame", jets, MeshShape.Cone, new Vector3(0.3f, 0.3f, 0.3f), new Vector3(0, 0.15f, 0), new Material(Palette.Butter) { EmissionColor = Color.FromHex("#F08020") });
        // Kept in a variable because the start event below calls it. The jets stay hidden until
        // the glide raises its event.
        var glide = robot.AddComponent<LerpThisTransform>(l =>
        {
            l.speed = 0.5f;
            l.OnLerpEvent.AddListener(() => jets.SetActive(true));
        });
        robot.AddComponent<TriggerOnStart>(t =>
        {
            t.delay = 1f;
            // The post is a marker node, so the robot's destination can be changed through
            // RobotPost without touching the glide.
            t.eventOnStart.AddListener(() => glide.LerpToTransform(post));
        });
    }

    /// <summary>The door-open button withdraws its offer a while after each showing; touching the door again offers it anew.</summary>
    private void DoorOfferTimeOut()
    {
        var button = driver.DoorOpenBtn!;
        // Created before the listener below, which needs it. Each time the button is enabled, the
        // listener starts the delay, and when 8 s have passed the delay event hides the button.
        var timeOut = button.AddComponent<DelayTriggerEvent>(d =>
        {
            d.delay = DoorOfferSeconds;
            d.DelayEvent.AddListener(() => button.SetActive(false));
        });
        // Tied to enabling rather than to the door, so whatever shows the button also starts its
        // countdown.
        button.AddComponent<CustomEventTriggers>(c => c.OnEnableEvent.AddListener(timeOut.TriggerDelayEvent));
    }
}
