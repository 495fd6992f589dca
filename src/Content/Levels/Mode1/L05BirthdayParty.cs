using System.Numerics;
using Homeday.Content.Building;
using Homeday.Content.Levels.Shared;
using Homeday.Content.Props;
using Homeday.Engine.Animation;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Game.behaviours;
using Homeday.Game.level;
using Homeday.Game.scenarios;

namespace Homeday.Content.Levels.Mode1;

/// <summary>
/// Family day, level 5: a birthday. The parent lifts the cake off the kitchen counter as she walks
/// up and puts it on the party table, where its candles light and the balloons come out; then she
/// brings the three wrapped gifts from the living room one by one, each handed over with a word
/// from the birthday girl. With the last gift the party's close-up plays: the table, then the kids
/// cheering, and the task list ends the level.
/// </summary>
public static class L05BirthdayParty
{
    public static readonly Vector3 CakeTable = new(3.2f, 0.75f, -4.5f);
    public static readonly Vector3 PartySparkleSpot = new(1.8f, 0, -3f);
    public static readonly Vector3 CakeSpot = new(6.3f, 0, -3.3f);
    public static readonly Vector3 TableSpot = new(3.2f, 0, -2.55f);
    public static readonly Vector3[] GiftSpots = [new(-1.4f, 0, -4.3f), new(-2.5f, 0, -4.3f), new(-3.6f, 0, -4.3f)];
    private static readonly Vector3 Counter = new(7.4f, 0.92f, -3.3f);
    private static readonly Vector3 OnTheFloor = new(0, 0, -0.9f);

    /// <summary>The doorway between the kitchen and the living room, kitchen side first.</summary>
    private static readonly Vector3[] Doorway = [new(0.8f, 0, -3.0f), new(-0.6f, 0, -3.0f)];

    public static readonly TaskStep PickUpCake = new("PickUpCake", "Pick up the birthday cake");
    public static readonly TaskStep CakeOnTable = new("PutCakeOnTable", "Put the cake on the party table");
    public static readonly TaskStep RedGift = new("RedGift", "Put the red gift on the table");
    public static readonly TaskStep BlueGift = new("BlueGift", "Put the blue gift on the table");
    public static readonly TaskStep YellowGift = new("YellowGift", "Put the yellow gift on the table");

    private static readonly (TaskStep Step, Color Paper, Color Ribbon)[] Gifts =
    [
        (RedGift, Palette.ButtonRed, Palette.Butter),
        (BlueGift, Palette.ButtonBlue, Palette.White),
        (YellowGift, Palette.Butter, Palette.Coral),
    ];

    public static LevelDefinition Definition { get; } = new()
    {
        Title = "Birthday party",
        Par = 105,
        Objective = "It is a birthday! Put the cake and the gifts on the table.",
        Spawn = new Vector3(-0.6f, 0, -2.6f),
        FacingDegrees = 90f,
        Tasks =
        [
            new(Task_Type.pick_and_drop_cake, PickUpCake, CakeOnTable),
            new(Task_Type.pick_and_drop_gifts, RedGift, BlueGift, YellowGift),
        ],
        Hints =
        [
            "It's party time! Pick up the birthday cake.",
            "Put the cake on the party table.",
            "Now bring the gifts to the table, one by one.",
        ],
        TimeLimit = LevelDefinition.RelaxedTimeLimit,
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

        var firstGift = Cake(level);
        var party = Party(level, kids);
        var table = level.TriggerOf(RedGift);
        var fade = ScreenFade.Build(kit, root, "GiftFade");
        var isItForMe = SpeechBubble.Build(kit, root, "IsItForMe", "Birthday girl: \"Is that for me?\"");
        var thanks = SpeechBubble.Build(kit, root, "Thanks", "Birthday girl: \"Thank you! I love it!\"");
        var legOut = firstGift;
        for (var i = 0; i < Gifts.Length; i++)
        {
            var (step, paper, ribbon) = Gifts[i];
            var spot = GiftSpots[i];
            var onFloor = GiftProp.Build(kit.Scene, step.Spot + "OnFloor", table, spot + OnTheFloor, paper, ribbon);
            kit.Arrows.Build(onFloor, 0.6f);
            var inArms = LevelProps.InArms(level, arms => GiftProp.Build(kit.Scene, step.Spot + "InArms", arms, Vector3.Zero, paper, ribbon, 0.3f));
            var onTable = GiftProp.Build(kit.Scene, step.Spot + "OnTable", root, CakeTable + new Vector3(-0.35f + (0.35f * i), 0, 0.45f), paper, ribbon, 0.24f, active: false);

            // Back to the table: the footprints (with the ring at their end) and the hand-over spot.
            var legBack = kit.Scene.Node(step.Spot + "ToTable", table, active: false);
            var trailBack = kit.Trails.Build("Footprints", legBack, [spot, .. Enumerable.Reverse(Doorway), TableSpot]);
            trailBack.SetActive(true);
            kit.Rings.Build(trailBack).Transform.LocalPosition = TableSpot;
            legOut.AddComponent<MomTask2>(m =>
            {
                m.pickup_btn = SpeechBubble.Build(kit, legOut, "Picking", "Careful, it's a present!");
                m.gift2 = onFloor;
                m.Itemtoshow = inArms;
                m.Footpair = legBack;
                m.Itemtohide = legOut.Transform.Parent!.SceneObject;
            });

            var last = i == Gifts.Length - 1;
            var next = last ? null : GiftLeg(level, table, GiftSpots[i + 1], Gifts[i + 1].Step.Spot);
            LevelProps.Volume(kit, step.Spot, legBack, TableSpot, ButtonSpotBuilder.VolumeSize).AddComponent<MomTask>(m =>
            {
                m.Footpair = trailBack;
                m.Footpair1 = next?.Transform.Parent!.SceneObject;
                m.Dialoguebox = isItForMe;
                m.Dialoguebox1 = thanks;
                m.fadein = fade;
                m.ItemTopick = inArms;
                m.Handover_item = onTable;
            });

            // The last gift on the table starts the party; the others report their step at once.
            if (last)
            {
                onTable.AddComponent<CustomEventTriggers>(c => c.OnEnableEvent.AddListener(() => party.SetActive(true)));
            }
            else
            {
                StepReport.WhenShown(onTable);
            }

            legOut = next!;
        }

        PartyScenery(level, level.AddScenery());
    }

    /// <summary>
    /// The cake: lifted off the counter as the parent walks up, put down at the table with the
    /// button; on the table its candles light. Returns the walk-in volume of the first gift,
    /// whose way the put-down shows.
    /// </summary>
    private static SceneObject Cake(TaskLevel level)
    {
        var kit = level.Kit;
        var root = level.Level;
        var counter = level.TriggerOf(PickUpCake);
        var trailToCake = kit.Trails.Build("TrailToCake", root, [Definition.Spawn, Doorway[1], Doorway[0], new Vector3(2.0f, 0, -2.4f), new Vector3(5.0f, 0, -2.4f), CakeSpot]);
        trailToCake.SetActive(true);
        var cakeOnCounter = CakeProp.Build(kit.Scene, "CakeOnCounter", root, Counter);
        kit.Arrows.Build(cakeOnCounter, 0.75f);
        var cakeInArms = LevelProps.InArms(level, arms => CakeProp.Build(kit.Scene, "CakeInArms", arms, Vector3.Zero));
        var trailToTable = kit.Trails.Build("TrailToTable", counter, CakeSpot, new Vector3(4.6f, 0, -2.8f), TableSpot);
        var pickUp = LevelProps.Volume(kit, PickUpCake.Spot, counter, CakeSpot, ButtonSpotBuilder.VolumeSize);
        var ring = kit.Rings.Build(pickUp);
        var picked = kit.Scene.Node("CakePicked", counter, active: false);
        StepReport.WhenShown(picked);
        pickUp.AddComponent<Objects_Pickup_in_hands>(p =>
        {
            p.pickupObects = cakeOnCounter;
            p.pickupObectinhand = cakeInArms;
            p.footprintoff = trailToCake;
            p.footprinton = trailToTable;
            p.object_to_off = ring;
            p.object_to_on = picked;
        });

        var cakeOnTable = PartyTable(level);
        var firstGift = GiftLeg(level, level.TriggerOf(RedGift), GiftSpots[0], RedGift.Spot);
        ButtonSpotBuilder.Build(level, CakeOnTable, TableSpot, CakeTable, "Put down", s =>
        {
            ButtonSpotBuilder.Stage(s, "TablePickUp", 0.7f, 0.3f, 0.5f);
            s.object_off = cakeInArms;
            s.object_on = cakeOnTable;
            s.footprints_off = trailToTable;
            s.footprints_on = firstGift.Transform.Parent!.SceneObject;
        });
        return firstGift;
    }

    /// <summary>The way from the table to a gift: its footprints and, at their end, the gift's walk-in volume with its ring.</summary>
    private static SceneObject GiftLeg(TaskLevel level, SceneObject parent, Vector3 spot, string name)
    {
        var kit = level.Kit;
        var leg = kit.Scene.Node(name + "Way", parent, active: false);
        kit.Trails.Build("Footprints", leg, [TableSpot, .. Doorway, spot]).SetActive(true);
        var volume = LevelProps.Volume(kit, name + "PickUp", leg, spot, ButtonSpotBuilder.VolumeSize);
        kit.Rings.Build(volume);
        return volume;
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
        Color[] colours = [Palette.Coral, Palette.Mint, Palette.Butter];
        for (var i = 0; i < colours.Length; i++)
        {
            kit.Scene.Shape("Balloon" + i, balloons, MeshShape.Sphere, new Vector3(0.35f, 0.42f, 0.35f), new Vector3(-0.9f + (0.9f * i), 1.3f, -0.9f), SceneKit.Paint(colours[i]));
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

    /// <summary>The party's close-up: the table with the cake and the gifts, then the kids cheering; their cheer reports the last gift.</summary>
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
            }

            TaskProgress.Step();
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
