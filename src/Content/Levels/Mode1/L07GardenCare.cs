using System.Numerics;
using Homeday.Content.Building;
using Homeday.Content.Environments;
using Homeday.Content.Levels.Shared;
using Homeday.Engine.Physics;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Game.behaviours;
using Homeday.Game.scenarios;

namespace Homeday.Content.Levels.Mode1;

/// <summary>
/// Family day, level 7: three seedlings wait on the potting table by the lawn. Carry each one to
/// its hole in the new patch in front of the flower bed and plant it, then take up the hose at the
/// marked spot: the hose turns to the beds, the water flows, and the seedlings grow into flowers as the
/// growing bar drains. When it is empty the garden is done. Watering drains the task slider from
/// the same aim but more slowly, so the growing bar is the one shown.
/// </summary>
public static class L07GardenCare
{
    // Beside the lawn, clear of the family car parked in front of the bed, so the follow camera sees the ring.
    public static readonly Vector3 HoseSpot = Garden.FlowerBed + new Vector3(-3.2f, 0, -3.6f);
    public static readonly Vector3[] Holes = [.. new[] { -1f, 0f, 1f }.Select(x => Garden.FlowerBed + new Vector3(x, 0, -1.6f))];
    private static readonly Vector3 Stand = new(0, 0, -1f);

    /// <summary>The potting table by the lawn, and where the parent stands at it.</summary>
    public static readonly Vector3 Table = Garden.FlowerBed + new Vector3(-3.6f, 0, -1.4f);
    public static readonly Vector3 TableSpot = Table + new Vector3(0, 0, -1.0f);
    private const float TableTop = 0.8f;

    /// <summary>What each seedling's two steps say next: on taking it up, and once it is planted.</summary>
    private static readonly (string Taken, string Planted)[] SeedlingHints =
    [
        ("Plant it in its hole in the new patch.", "Fetch the next seedling from the table."),
        ("Plant it beside the first one.", "Fetch the last seedling."),
        ("Plant the last one.", "All planted! Follow the footprints to the hose."),
    ];

    public static LevelDefinition Definition { get; } = new()
    {
        Title = "Garden care",
        Par = 90,
        Objective = "Plant the three seedlings in front of the flower bed, then water them with the hose until they bloom.",
        Spawn = Garden.FlowerBed + new Vector3(-2f, 0, -4f),
        FacingDegrees = 30f,
        TimeLimit = LevelDefinition.RelaxedTimeLimit,
        Result = new LevelResult("SeedlingPatch", "hoseInHand_Person"),
        Build = Build,
    };

    /// <summary>Where the parent stands to plant in a hole.</summary>
    public static Vector3 PlantingSpot(int hole) => Holes[hole] + Stand;

    private static void Build(TaskLevel level)
    {
        var kit = level.Kit;
        var root = level.Level;
        var driver = kit.Driver;
        var parent = level.Player.Character;
        var patchTarget = kit.Scene.Node("SeedlingPatch", root, Garden.FlowerBed + new Vector3(0, 0.3f, -1.6f));
        var note = StepNote.Build(kit, root, "Pick up a seedling from the potting table.");
        root.AddComponent<CustomEventTriggers>(c => c.OnEnableEvent.AddListener(() =>
        {
            driver.thirdPersonPlayer_father = parent;
            driver.taskslider?.Value = 1;
            driver.fireSlider?.Value = 1;
            driver.hoseInHand_Person?.AddComponent<CustomEventTriggers>(h => h.OnEnableEvent.AddListener(() => StepNote.Say(note, "Water the seedlings until they bloom.")));
            kit.Hud.FireBarLabel.Text = "Flowers";
            kit.Hud.TaskBarLabel.Text = "Water";

            // The hose turns to the new seedlings, not to the grown bed behind them.
            if (driver.Water.Count > 1)
            {
                driver.Water[1] = patchTarget;
            }
        }));

        // The trowel goes into the parent's hand as the planting starts; the seedlings wait on the
        // potting table by the lawn and are carried to their holes one at a time.
        var trowel = LevelProps.InHand(level, hand =>
        {
            var tool = kit.Scene.Node("Trowel", hand);
            kit.Scene.Shape("Handle", tool, MeshShape.Cylinder, new Vector3(0.04f, 0.16f, 0.04f), Vector3.Zero, SceneKit.Paint(Palette.Wood));
            kit.Scene.Shape("Blade", tool, MeshShape.Box, new Vector3(0.08f, 0.12f, 0.02f), new Vector3(0, -0.13f, 0), SceneKit.Paint(Palette.ButtonGray));
            return tool;
        });
        root.AddComponent<PlantsinHand>(p => p.Plants = trowel);
        PottingTable(kit, root);
        FirstHint.Build(level, "Pick up a seedling from the potting table.");

        kit.Scene.Shape("NewPatch", root, MeshShape.RoundedBox, new Vector3(3.4f, 0.08f, 0.9f), Garden.FlowerBed + new Vector3(0, 0.04f, -1.6f), kit.Assets.Levels.Soil);
        var hoseSpot = HoseSpotBuilder(kit, root);
        var toTable = kit.Trails.Build("TrailToTable", root, Definition.Spawn, TableSpot);
        toTable.SetActive(true);
        for (var i = 0; i < Holes.Length; i++)
        {
            var onTable = Seedling(kit, root, Table + new Vector3(-0.35f + (0.35f * i), TableTop, 0), 1f, blooms: false);
            if (i == 0)
            {
                kit.Arrows.Build(onTable, 0.45f);
            }

            var inArms = LevelProps.InArms(level, arms => Seedling(kit, arms, Vector3.Zero, 0.95f, blooms: false));
            var toHole = kit.Trails.Build("TrailToHole" + i, root, TableSpot, PlantingSpot(i));
            var last = i == Holes.Length - 1;
            var onward = last ? kit.Trails.Build("TrailToHose", root, PlantingSpot(i), HoseSpot) : kit.Trails.Build("TrailBack" + i, root, PlantingSpot(i), TableSpot);
            var hole = Hole(kit, root, i, onward, last ? hoseSpot : null);
            ButtonSpotBuilder.Build(level, root, "PickSeedling" + i, 2 * i, TableSpot, Table, "Pick up", s =>
            {
                ButtonSpotBuilder.Stage(s, "TablePickUp", 0.5f, 0.2f, 0.3f);
                s.object_off = onTable;
                s.object_on = inArms;
                s.footprints_off = i == 0 ? toTable : null;
                s.footprints_on = toHole;
                s.trigerEvent.AddListener(level.Hint(SeedlingHints[i].Taken));
                s.trigerEvent.AddListener(() => StepNote.Say(note, "Plant the seedling in its hole."));
            });
            ButtonSpotBuilder.Build(level, root, "PlantSeedling" + i, (2 * i) + 1, PlantingSpot(i), Holes[i], "Plant", s =>
            {
                ButtonSpotBuilder.Stage(s, "floorPick", 0.5f, 0.5f, 0.3f);
                s.object_off = inArms;
                s.footprints_off = toHole;
                s.next_trigger = hole;
                s.trigerEvent.AddListener(level.Hint(SeedlingHints[i].Planted));
                s.trigerEvent.AddListener(() => StepNote.Say(note, last ? "Take up the hose at the ring." : "Fetch the next seedling from the table."));
            });
        }

        Beds(kit, root);
    }

    /// <summary>The potting table the seedlings stand on, solid where the parent walks.</summary>
    private static void PottingTable(LevelKit kit, SceneObject root)
    {
        var table = kit.Scene.Node("PottingTable", root, Table);
        kit.Scene.Shape("Top", table, MeshShape.Box, new Vector3(1.3f, 0.08f, 0.6f), new Vector3(0, TableTop - 0.04f, 0), SceneKit.Paint(Palette.Wood));
        foreach (var x in new[] { -0.55f, 0.55f })
        {
            kit.Scene.Shape("Leg", table, MeshShape.Box, new Vector3(0.08f, TableTop - 0.08f, 0.5f), new Vector3(x, (TableTop - 0.08f) / 2, 0), SceneKit.Paint(Palette.DarkWood));
        }

        table.AddComponent<BoxCollider>(c =>
        {
            c.Size = new Vector3(1.3f, TableTop, 0.6f);
            c.Center = new Vector3(0, TableTop / 2, 0);
        });
    }

    /// <summary>
    /// A hole to plant in, shown where the parent stands once the "Plant" button has played: the
    /// seedling goes in, the way on shows, and the volume takes one visit.
    /// </summary>
    private static SceneObject Hole(LevelKit kit, SceneObject root, int index, SceneObject trailOn, SceneObject? next)
    {
        var spot = LevelProps.Volume(kit, "PlantingSpot" + index, root, PlantingSpot(index), new Vector3(0.9f, 2f, 0.9f));
        spot.SetActive(false);
        var planted = Seedling(kit, root, Holes[index], 1f, blooms: true);
        planted.SetActive(false);
        spot.AddComponent<DestroyPlantTrigger>();
        spot.AddComponent<objects_on_off>(o =>
        {
            o.object_off = [];
            o.object_on = next is null ? [planted, trailOn] : [planted, next, trailOn];
        });
        return spot;
    }

    /// <summary>A seedling in a pot; planted, its flower grows with the watering.</summary>
    private static SceneObject Seedling(LevelKit kit, SceneObject parent, Vector3 at, float scale, bool blooms)
    {
        var plant = kit.Scene.Node("Seedling", parent, at);
        plant.Transform.LocalScale = new Vector3(scale);
        kit.Scene.Shape("Pot", plant, MeshShape.Cylinder, new Vector3(0.2f, 0.18f, 0.2f), new Vector3(0, 0.09f, 0), kit.Assets.Levels.Pot);
        kit.Scene.Shape("Sprout", plant, MeshShape.Sphere, new Vector3(0.16f, 0.12f, 0.16f), new Vector3(0, 0.24f, 0), kit.Assets.Levels.Leaf);
        if (blooms)
        {
            var bloom = kit.Scene.Node("Bloom", plant, new Vector3(0, 0.2f, 0));
            kit.Scene.Shape("Stem", bloom, MeshShape.Cylinder, new Vector3(0.05f, 0.5f, 0.05f), new Vector3(0, 0.25f, 0), kit.Assets.Levels.Leaf);
            kit.Scene.Shape("Flower", bloom, MeshShape.Sphere, new Vector3(0.3f), new Vector3(0, 0.55f, 0), SceneKit.Paint(Palette.Lilac));
            bloom.AddComponent<SliderProgress>(s =>
            {
                s.slider = DriverSlider.Fire;
                s.inverse = true;
            });
        }

        return plant;
    }

    private static SceneObject HoseSpotBuilder(LevelKit kit, SceneObject root)
    {
        var spot = LevelProps.Volume(kit, "WaterTrigger", root, HoseSpot, new Vector3(1.3f, 2f, 1.3f));
        spot.SetActive(false);
        kit.Rings.Build(spot);
        spot.AddComponent<WaterTrigger>(w => w.SprayWater = kit.Hud.HoseButton);
        return spot;
    }

    /// <summary>The "water"-tagged volume over both beds that the hose aims at, and the wet sheen that spreads as they are watered.</summary>
    private static void Beds(LevelKit kit, SceneObject root)
    {
        var beds = LevelProps.Volume(kit, "WaterBeds", root, Garden.FlowerBed + new Vector3(0, 0, -0.6f), new Vector3(4.4f, 2.2f, 3.0f));
        beds.Tag = HoseTargets.Water;
        var water = new ProceduralTexture(TexturePattern.Stripes, Palette.SoftBlue, Palette.White, 6, 64);
        var sheen = kit.Scene.Shape("WetSoil", root, MeshShape.Plane, new Vector3(3.6f, 1, 2.8f), Garden.FlowerBed + new Vector3(0, 0.27f, -0.7f), new Material(Palette.White with { A = 0.45f }, water) { Transparent = true });
        sheen.AddComponent<water_offset>(w => w.speed = 4);
        sheen.AddComponent<SliderProgress>(s =>
        {
            s.slider = DriverSlider.Fire;
            s.inverse = true;
        });
    }
}
