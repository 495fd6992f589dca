using System.Numerics;
using Homeday.Content.Building;
using Homeday.Content.Levels.Shared;
using Homeday.Content.Props;
using Homeday.Engine.Animation;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Game.behaviours;
using Homeday.Game.poses;
using Homeday.Game.level;
using Homeday.Game.scenarios;

namespace Homeday.Content.Levels.Mode1;

/// <summary>
/// Family day, level 5: a birthday. The parent picks the cake up off the kitchen counter and puts
/// it on the party table, where its candles light and the balloons come out; then she picks up the
/// three wrapped gifts in the living room one by one and puts each on the table, with a word from
/// the birthday girl. Last she calls everyone to the table: the party's close-up plays, the table
/// and then the kids cheering, and the task list ends the level.
/// Every pick-up and put-down is a button with its verb.
/// </summary>
public static class L05BirthdayParty
{
    public static readonly Vector3 CakeTable = new(3.2f, 0.75f, -4.5f);
    public static readonly Vector3 PartySparkleSpot = new(1.8f, 0, -3f);
    public static readonly Vector3 CakeSpot = new(6.3f, 0, -3.3f);
    public static readonly Vector3 TableSpot = new(3.2f, 0, -2.55f);

    /// <summary>
    /// Where each gift is put down: along the table's open side, each clear of the one before, so
    /// the parent standing where she put one gift down is not in the next one's spot.
    /// </summary>
    public static readonly Vector3[] PutDownSpots = [TableSpot + new Vector3(-1.3f, 0, 0), TableSpot, TableSpot + new Vector3(1.3f, 0, 0)];

    /// <summary>Where the parent calls the family from: at the table's kitchen end, off every other way, so its ring is walked into.</summary>
    public static readonly Vector3 CallSpot = new(5.7f, 0, -4.6f);
    public static readonly Vector3[] GiftSpots = [new(-1.4f, 0, -4.3f), new(-2.5f, 0, -4.3f), new(-3.6f, 0, -4.3f)];
    private static readonly Vector3 Counter = new(7.4f, 0.92f, -3.3f);

    /// <summary>
    /// The balloons, from the table's middle: floating high over its far side, above the eyes of
    /// the party's cameras, so no balloon hangs in front of a face, their short strings ending
    /// above the kids' heads.
    /// </summary>
    private static readonly (Vector3 At, Color Colour)[] BalloonsAt =
    [
        (new(-1.3f, 1.75f, -1.0f), Palette.Coral),
        (new(0, 1.95f, -1.2f), Palette.Mint),
        (new(1.3f, 1.75f, -1.0f), Palette.Butter),
    ];

    private const float StringLength = 0.5f;

    /// <summary>Each gift lies a little ahead of its spot, away from the follow camera, so it stays in the middle of the view.</summary>
    private static readonly Vector3 OnTheFloor = new(-0.5f, 0, 0.8f);

    /// <summary>The doorway between the kitchen and the living room, kitchen side first.</summary>
    private static readonly Vector3[] Doorway = [new(0.8f, 0, -3.0f), new(-0.6f, 0, -3.0f)];

    public static readonly TaskStep PickUpCake = new("PickUpCake", "Pick up the birthday cake", "It's party time! Pick up the birthday cake.");
    public static readonly TaskStep CakeOnTable = new("PutCakeOnTable", "Put the cake on the party table", "Put the cake on the party table.");
    public static readonly TaskStep PickRedGift = new("PickRedGift", "Pick up the red gift", "Now bring the gifts to the table, one by one.");
    public static readonly TaskStep RedGift = new("RedGift", "Put the red gift on the table", "Put the red gift on the table.");
    public static readonly TaskStep PickBlueGift = new("PickBlueGift", "Pick up the blue gift", "Pick up the blue gift.");
    public static readonly TaskStep BlueGift = new("BlueGift", "Put the blue gift on the table", "Put the blue gift on the table.");
    public static readonly TaskStep PickYellowGift = new("PickYellowGift", "Pick up the yellow gift", "Pick up the yellow gift.");
    public static readonly TaskStep YellowGift = new("YellowGift", "Put the yellow gift on the table", "Put the yellow gift on the table.");
    public static readonly TaskStep CallEveryone = new("CallEveryone", "Call everyone to sing happy birthday", "Everything is ready! Call everyone to the table.");

    private static readonly (TaskStep PickUp, TaskStep PutDown, Color Paper, Color Ribbon)[] Gifts =
    [
        (PickRedGift, RedGift, Palette.ButtonRed, Palette.Butter),
        (PickBlueGift, BlueGift, Palette.ButtonBlue, Palette.White),
        (PickYellowGift, YellowGift, Palette.Butter, Palette.Coral),
    ];

    public static LevelDefinition Definition { get; } = new()
    {
        Title = "Birthday party",
        Par = 120,
        Objective = "It is a birthday! Put the cake and the gifts on the table, then call everyone to sing.",
        Spawn = new Vector3(-0.6f, 0, -2.6f),
        FacingDegrees = 90f,
        Tasks =
        [
            new(Task_Type.pick_and_drop_cake, PickUpCake, CakeOnTable),
            new(Task_Type.pick_and_drop_gifts, PickRedGift, RedGift),
            new(Task_Type.pick_and_drop_gifts, PickBlueGift, BlueGift),
            new(Task_Type.pick_and_drop_gifts, PickYellowGift, YellowGift, CallEveryone),
        ],
        TimeLimit = LevelDefinition.RelaxedTimeLimit,
        Result = new LevelResult("CakeTable", "BirthdayGirl", "Brother"),
        Build = Build,
    };

    private static void Build(TaskLevel level)
    {
        var kit = level.Kit;
        var root = level.Level;
        var girl = kit.Characters.Child("BirthdayGirl", root, CakeTable with { X = CakeTable.X - 1.15f, Y = 0 }, 0);
        girl.Transform.LocalRotation = LevelProps.Yaw(90f);
        var boy = kit.Characters.Child("Brother", root, CakeTable with { X = CakeTable.X + 1.15f, Y = 0 }, 1);
        boy.Transform.LocalRotation = LevelProps.Yaw(-90f);
        AnimationController[] kids = [girl.GetComponent<AnimationController>()!, boy.GetComponent<AnimationController>()!];

        var toGifts = new SceneObject[Gifts.Length];
        for (var i = 0; i < Gifts.Length; i++)
        {
            toGifts[i] = kit.Trails.Build("TrailToGift" + i, root, [i == 0 ? TableSpot : PutDownSpots[i - 1], .. Doorway, GiftSpots[i]]);
        }

        var toCall = kit.Trails.Build("TrailToCall", root, PutDownSpots[^1], new Vector3(5.3f, 0, -3.5f), CallSpot);
        Cake(level, toGifts[0]);
        // One grab button for the gifts on the floor: the parent offers it within a gift's reach, and it lifts the gift that is due.
        var picks = new List<object_handler_kids_mode>();
        var grabButton = GrabButton.Build(level, () => picks.Find(p => p.SceneObject.ActiveInHierarchy && p.task_num == level.Tasks.present_task)?.task_perform_onButton());
        var isItForMe = SpeechBubble.Build(kit, root, "IsItForMe", "Birthday girl: \"Is that for me?\"");
        var thanks = SpeechBubble.Build(kit, root, "Thanks", "Birthday girl: \"Thank you! I love it!\"");
        for (var i = 0; i < Gifts.Length; i++)
        {
            var (pickUp, putDown, paper, ribbon) = Gifts[i];
            var spot = GiftSpots[i];
            var onFloor = GiftProp.Build(kit.Scene, pickUp.Spot + "OnFloor", root, spot + OnTheFloor, paper, ribbon);
            // Its arrow shows once the gift is the one to fetch.
            var arrow = kit.Arrows.Build(onFloor, 0.6f);
            arrow.SetActive(false);
            toGifts[i].AddComponent<CustomEventTriggers>(c => c.OnEnableEvent.AddListener(() => arrow.SetActive(true)));
            var inArms = LevelProps.InArms(level, arms => GiftProp.Build(kit.Scene, putDown.Spot + "InArms", arms, Vector3.Zero, paper, ribbon, 0.3f));
            var onTable = GiftProp.Build(kit.Scene, putDown.Spot + "OnTable", root, CakeTable + new Vector3(-0.35f + (0.35f * i), 0, 0.45f), paper, ribbon, 0.24f, active: false);
            var trailBack = kit.Trails.Build("TrailBack" + i, root, [spot, .. Enumerable.Reverse(Doorway), PutDownSpots[i]]);
            var next = i + 1 < Gifts.Length ? toGifts[i + 1] : toCall;

            // "Pick up": the gift is taken where the parent stands, with a word of care.
            var grab = kit.Scene.Node(pickUp.Spot + "Grab", root, active: false);
            LevelProps.Volume(kit, "Reach", grab, spot, ButtonSpotBuilder.VolumeSize).AddComponent<MomTask2>(m =>
            {
                m.pickup_btn = SpeechBubble.Build(kit, grab, "Picking", "Careful, it's a present!");
                m.gift2 = onFloor;
                m.Itemtoshow = inArms;
                m.Footpair = trailBack;
                m.Itemtohide = grab;
            });
            var pick = ButtonSpotBuilder.Build(level, pickUp, spot, spot + OnTheFloor, "Pick up", s =>
            {
                ButtonSpotBuilder.Stage(s, "floorPick", 0.3f, 0.1f, 0.1f);
                s.footprints_off = toGifts[i];
                s.next_trigger = grab;
            }, button: grabButton);
            GrabButton.Reach(level, "GiftReach", pick.SceneObject, Vector3.Zero, ButtonSpotBuilder.VolumeSize);
            picks.Add(pick);

            // After "Put down": the birthday girl's question and her thanks, with no fade over the way on.
            var hand = kit.Scene.Node(putDown.Spot + "HandOver", root, active: false);
            LevelProps.Volume(kit, "Reach", hand, PutDownSpots[i], ButtonSpotBuilder.VolumeSize).AddComponent<MomTask>(m =>
            {
                m.Footpair = trailBack;
                m.Footpair1 = next;
                m.Dialoguebox = isItForMe;
                m.Dialoguebox1 = thanks;
                m.ItemTopick = inArms;
                m.Handover_item = onTable;
            });
            ButtonSpotBuilder.Build(level, putDown, PutDownSpots[i], CakeTable, "Put down", s =>
            {
                // The gift goes onto the table under the press; the birthday girl's words follow.
                ButtonSpotBuilder.Stage(s, "TablePickUp", 0.5f, 0.3f, 0.2f);
                s.object_off = inArms;
                s.object_on = onTable;
                s.footprints_off = trailBack;
                s.footprints_on = next;
                s.next_trigger = hand;
            });
        }

        // "Call": everyone gathers round the table and the party's close-up plays to the end.
        ButtonSpotBuilder.Build(level, CallEveryone, CallSpot, CakeTable, "Call", s =>
        {
            ButtonSpotBuilder.Stage(s, "Talking", 0.4f, 0.2f, 4.6f);
            s.footprints_off = toCall;
            s.object_on = Party(level, kids);
        });

        PartyScenery(level, level.AddScenery());
    }

    /// <summary>
    /// The cake: "Pick up" at the counter lifts it into the arms, "Put down" at the party table
    /// sets it there, where its candles light; then the way to the first gift shows.
    /// </summary>
    private static void Cake(TaskLevel level, SceneObject toFirstGift)
    {
        var kit = level.Kit;
        var root = level.Level;
        // North of the table's spots, so the way to the cake does not cross them.
        var trailToCake = kit.Trails.Build("TrailToCake", root, [Definition.Spawn, Doorway[1], Doorway[0], new Vector3(1.6f, 0, -0.9f), new Vector3(5.0f, 0, -0.9f), CakeSpot]);
        trailToCake.SetActive(true);
        var cakeOnCounter = CakeProp.Build(kit.Scene, "CakeOnCounter", root, Counter);
        kit.Arrows.Build(cakeOnCounter, 0.75f);
        var cakeInArms = LevelProps.InArms(level, arms => CakeProp.Build(kit.Scene, "CakeInArms", arms, Vector3.Zero));
        var trailToTable = kit.Trails.Build("TrailToTable", root, CakeSpot, new Vector3(4.6f, 0, -2.8f), TableSpot);
        var lift = LevelProps.Volume(kit, "CakeLift", root, CakeSpot, ButtonSpotBuilder.VolumeSize);
        lift.SetActive(false);
        lift.AddComponent<Objects_Pickup_in_hands>(p =>
        {
            p.pickupObects = cakeOnCounter;
            p.pickupObectinhand = cakeInArms;
            p.footprintoff = trailToCake;
            p.footprinton = trailToTable;
        });
        ButtonSpotBuilder.Build(level, PickUpCake, CakeSpot, Counter with { Y = 0 }, "Pick up", s =>
        {
            ButtonSpotBuilder.Stage(s, "TablePickUp", 0.3f, 0.1f, 0.1f);
            s.next_trigger = lift;
        });

        var cakeOnTable = PartyTable(level);
        ButtonSpotBuilder.Build(level, CakeOnTable, TableSpot, CakeTable, "Put down", s =>
        {
            ButtonSpotBuilder.Stage(s, "TablePickUp", 0.7f, 0.3f, 0.5f);
            s.object_off = cakeInArms;
            s.object_on = cakeOnTable;
            s.footprints_off = trailToTable;
            s.footprints_on = toFirstGift;
        });
    }

    /// <summary>
    /// The party table's cake, shown when the parent puts it down: its cover lifts after a second,
    /// its candles light and the balloons come out, on a real-time timetable.
    /// </summary>
    private static SceneObject PartyTable(TaskLevel level)
    {
        var kit = level.Kit;
        var table = kit.Scene.Node("CakeTable", level.Level, CakeTable, active: false);
        CakeProp.Build(kit.Scene, "Cake", table, Vector3.Zero, out var candles, lit: false);
        var cover = kit.Scene.Shape("CakeCover", table, MeshShape.Sphere, new Vector3(0.7f, 0.6f, 0.7f), new Vector3(0, 0.28f, 0), SceneKit.Paint(Palette.SoftBlue with { A = 0.5f }));
        var balloons = kit.Scene.Node("Balloons", table, active: false);
        for (var i = 0; i < BalloonsAt.Length; i++)
        {
            var (at, colour) = BalloonsAt[i];
            kit.Scene.Shape("Balloon" + i, balloons, MeshShape.Sphere, new Vector3(0.35f, 0.42f, 0.35f), at, SceneKit.Paint(colour));
            kit.Scene.Shape("String" + i, balloons, MeshShape.Cylinder, new Vector3(0.01f, StringLength, 0.01f), at - new Vector3(0, 0.21f + (StringLength / 2), 0), SceneKit.Paint(Palette.White));
        }

        var thanks = kit.Scene.Node("ThankYouCard", level.Level, CakeTable + new Vector3(0, 0.05f, -0.6f), active: false);
        kit.Scene.Shape("Card", thanks, MeshShape.Box, new Vector3(0.3f, 0.02f, 0.2f), Vector3.Zero, SceneKit.Paint(Palette.White));
        table.AddComponent<EnableObjectAfterDelay>(e =>
        {
            e.DisableObjects = [cover];
            e.DisableTime = [1f];
            e.EnableObjects = [candles, balloons];
            e.EnableTime = [1.5f, 3f];
            e.isDisabletoEnableobject = true;
            e.ondisableObject = thanks;
        });
        return table;
    }

    /// <summary>The party's close-up: the table with the cake and the gifts, then the kids cheering.</summary>
    private static SceneObject Party(TaskLevel level, AnimationController[] kids)
    {
        var kit = level.Kit;
        var party = kit.Scene.Node("BirthdayScene", level.Level, active: false);
        var table = CloseUpShot.Build(kit, party, "PartyTable", CakeTable + new Vector3(0, 1.6f, 1.6f), CakeTable + new Vector3(0, 0.1f, -0.1f));
        table.SetActive(true);
        var cheer = CloseUpShot.Build(kit, party, "PartyCheer", CakeTable + new Vector3(-1.6f, 1.3f, 2.4f), CakeTable + new Vector3(0, 0.2f, 0));
        SpeechBubble.Build(kit, cheer, "HappyBirthday", "Everyone: \"Happy birthday!\"").SetActive(true);
        party.AddComponent<CustomEventTriggers>(c => c.OnEnableEvent.AddListener(() => kit.Hud.Movement.SetActive(false)));
        cheer.AddComponent<CustomEventTriggers>(c => c.OnEnableEvent.AddListener(() =>
        {
            foreach (var kid in kids)
            {
                kid.SetBool("clap", true);
                kid.SceneObject.GetComponent<FaceAnimator>()?.mood = FaceMood.Laugh;
            }
        }));
        party.AddComponent<cutscene_birthday>(b =>
        {
            b.scene1 = table;
            b.scene2 = cheer;
            b.wait = 3;
        });
        return party;
    }

    /// <summary>Sparkles burst by the kitchen door as the parent passes.</summary>
    private static void PartyScenery(TaskLevel level, SceneObject scenery)
    {
        var kit = level.Kit;
        var sparkles = kit.Scene.Node("Sparkles", scenery, PartySparkleSpot, active: false);
        var glow = new Material(Palette.Butter) { EmissionColor = Color.FromHex("#FFE070") };
        for (var i = 0; i < 6; i++)
        {
            var angle = i * MathF.PI / 3;
            kit.Scene.Shape("Spark" + i, sparkles, MeshShape.Sphere, new Vector3(0.1f), new Vector3(0.5f * MathF.Cos(angle), 1.6f + (0.15f * (i % 2)), 0.5f * MathF.Sin(angle)), glow);
        }

        sparkles.AddComponent<DisableParticle>();
        LevelProps.Volume(kit, "SparkleSpot", scenery, PartySparkleSpot, new Vector3(1.2f, 2f, 1.2f)).AddComponent<partical>(p => p.particals = sparkles);
    }
}
