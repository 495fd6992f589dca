using System.Numerics;
using Homeday.Content.Building;
using Homeday.Content.Environments;
using Homeday.Content.Levels.Shared;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Game.behaviours;
using Homeday.Game.level;

namespace Homeday.Content.Levels.Mode1;

/// <summary>Family day, level 5: the cake and the gifts on the table. Its scenery; the spots that play its tasks come with its scenario.</summary>
public static class L05BirthdayParty
{
    public static readonly Vector3 CakeTable = new(3.2f, 0.75f, -4.5f);
    public static readonly Vector3 PartySparkleSpot = new(1.8f, 0, -3f);

    public static readonly TaskStep PickUpCake = new("PickUpCake", "Pick up the birthday cake");
    public static readonly TaskStep CakeOnTable = new("PutCakeOnTable", "Put the cake on the party table");
    public static readonly TaskStep RedGift = new("RedGift", "Put the red gift on the table");
    public static readonly TaskStep BlueGift = new("BlueGift", "Put the blue gift on the table");
    public static readonly TaskStep YellowGift = new("YellowGift", "Put the yellow gift on the table");

    public static LevelDefinition Definition { get; } = new()
    {
        Title = "Birthday party",
        Objective = "It is a birthday! Put the cake and the gifts on the table.",
        Spawn = House.LivingRoom,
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
        Build = level => LevelShell.Build(level, Scenery),
    };

    /// <summary>The birthday table lights its candles and shows the balloons on a real-time timetable; sparkles burst by the kitchen door.</summary>
    private static void Scenery(TaskLevel level, SceneObject scenery)
    {
        var kit = level.Kit;
        var table = kit.Scene.Node("CakeTable", scenery, CakeTable);
        kit.Scene.Shape("Cake", table, MeshShape.Cylinder, new Vector3(0.5f, 0.3f, 0.5f), new Vector3(0, 0.15f, 0), SceneKit.Paint(Palette.Cream));
        var cover = kit.Scene.Shape("CakeCover", table, MeshShape.Sphere, new Vector3(0.62f, 0.5f, 0.62f), new Vector3(0, 0.25f, 0), SceneKit.Paint(Palette.SoftBlue with { A = 0.5f }));
        var candles = kit.Scene.Node("Candles", table, active: false);
        var flame = new Material(Palette.Butter) { EmissionColor = Color.FromHex("#FFB030") };
        for (var i = 0; i < 3; i++)
        {
            var at = new Vector3(-0.12f + (0.12f * i), 0.4f, 0);
            kit.Scene.Shape("Candle" + i, candles, MeshShape.Cylinder, new Vector3(0.04f, 0.2f, 0.04f), at, SceneKit.Paint(Palette.Lilac));
            kit.Scene.Shape("Flame" + i, candles, MeshShape.Sphere, new Vector3(0.05f, 0.08f, 0.05f), at + new Vector3(0, 0.14f, 0), flame);
        }

        var balloons = kit.Scene.Node("Balloons", table, active: false);
        Color[] colours = [Palette.Coral, Palette.Mint, Palette.Butter];
        for (var i = 0; i < colours.Length; i++)
        {
            kit.Scene.Shape("Balloon" + i, balloons, MeshShape.Sphere, new Vector3(0.35f, 0.42f, 0.35f), new Vector3(-0.9f + (0.9f * i), 1.3f, 0.9f), SceneKit.Paint(colours[i]));
        }

        var thanks = kit.Scene.Node("ThankYouCard", scenery, CakeTable + new Vector3(0, 0.05f, -0.6f), active: false);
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
