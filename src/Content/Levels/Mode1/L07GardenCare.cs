using System.Numerics;
using Homeday.Content.Building;
using Homeday.Content.Environments;
using Homeday.Content.Levels.Shared;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Game.behaviours;
using Homeday.Game.scenarios;

namespace Homeday.Content.Levels.Mode1;

/// <summary>
/// Family day, level 7: the parent starts with three seedlings. Plant each one in the new patch
/// in front of the flower bed (walk onto each marked hole), then take up the hose at the marked
/// spot: the hose turns to the beds, the water flows, and the seedlings grow into flowers as the
/// growing bar drains. When it is empty the garden is done. Watering drains the task slider from
/// the same aim but more slowly, so the growing bar is the one shown.
/// </summary>
public static class L07GardenCare
{
    // Beside the lawn, clear of the family car parked in front of the bed, so the follow camera sees the ring.
    public static readonly Vector3 HoseSpot = Garden.FlowerBed + new Vector3(-3.2f, 0, -3.6f);
    public static readonly Vector3[] Holes = [.. new[] { -1f, 0f, 1f }.Select(x => Garden.FlowerBed + new Vector3(x, 0, -1.6f))];
    private static readonly Vector3 Stand = new(0, 0, -1f);
    private static readonly Material Soil = SceneKit.Paint(Color.FromHex("#6B4A33"));
    private static readonly Material Pot = SceneKit.Paint(Palette.Coral);
    private static readonly Material Leaf = SceneKit.Paint(Palette.Grass);

    public static LevelDefinition Definition { get; } = new()
    {
        Title = "Garden care",
        Objective = "Plant the three seedlings in front of the flower bed, then water them with the hose until they bloom.",
        Spawn = Garden.FlowerBed + new Vector3(-2f, 0, -4f),
        FacingDegrees = 30f,
        Hints =
        [
            "All planted! Follow the footprints to the hose.",
        ],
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
        root.AddComponent<CustomEventTriggers>(c => c.OnEnableEvent.AddListener(() =>
        {
            driver.thirdPersonPlayer_father = parent;
            driver.taskslider?.Value = 1;
            driver.fireSlider?.Value = 1;
            kit.Hud.FireBarLabel.Text = "Flowers";
            kit.Hud.TaskBarLabel.Text = "Water";

            // The hose turns to the new seedlings, not to the grown bed behind them.
            if (driver.Water.Count > 1)
            {
                driver.Water[1] = patchTarget;
            }
        }));

        // The seedlings in the parent's arms from the start; planted, each leaves the basket.
        var basket = kit.Scene.Node("Seedlings", parent, new Vector3(0, 1.05f, 0.45f), active: false);
        var potsInHand = new SceneObject[Holes.Length];
        for (var i = 0; i < Holes.Length; i++)
        {
            potsInHand[i] = Seedling(kit, basket, new Vector3(-0.26f + (0.26f * i), 0, 0), 0.95f, blooms: false);
        }

        basket.AddComponent<CustomEventTriggers>(c =>
        {
            c.OnEnableEvent.AddListener(() => level.Animator.SetBool("basket", true));
            c.OnDisableEvent.AddListener(() => level.Animator.SetBool("basket", false));
        });
        root.AddComponent<PlantsinHand>(p => p.Plants = basket);

        kit.Scene.Shape("NewPatch", root, MeshShape.RoundedBox, new Vector3(3.4f, 0.08f, 0.9f), Garden.FlowerBed + new Vector3(0, 0.04f, -1.6f), Soil);
        var hoseSpot = HoseSpotBuilder(kit, root);
        var trails = new SceneObject[Holes.Length + 1];
        var from = Definition.Spawn;
        for (var i = 0; i <= Holes.Length; i++)
        {
            var to = i < Holes.Length ? PlantingSpot(i) : HoseSpot;
            trails[i] = kit.Trails.Build("Trail" + i, root, from, to);
            from = to;
        }

        trails[0].SetActive(true);
        SceneObject? next = hoseSpot;
        for (var i = Holes.Length - 1; i >= 0; i--)
        {
            next = Hole(kit, root, i, potsInHand[i], trails[i], trails[i + 1], next!, i == Holes.Length - 1 ? basket : null);
        }

        next!.SetActive(true);
        hoseSpot.AddComponent<CustomEventTriggers>(c => c.OnEnableEvent.AddListener(level.Tasks.ShowTask));
        Beds(kit, root);
    }

    /// <summary>A hole to plant in: the parent walking onto its spot plants one seedling; the volume takes one visit.</summary>
    private static SceneObject Hole(LevelKit kit, SceneObject root, int index, SceneObject potInHand, SceneObject trailHere, SceneObject trailOn, SceneObject next, SceneObject? emptyBasket)
    {
        var spot = LevelProps.Volume(kit, "PlantingSpot" + index, root, PlantingSpot(index), new Vector3(0.9f, 2f, 0.9f));
        spot.SetActive(false);
        var ring = kit.Rings.Build(spot);
        var planted = Seedling(kit, root, Holes[index], 1f, blooms: true);
        planted.SetActive(false);
        spot.AddComponent<DestroyPlantTrigger>();
        spot.AddComponent<objects_on_off>(o =>
        {
            o.object_off = [potInHand, ring, trailHere, emptyBasket];
            o.object_on = [planted, next, trailOn];
        });
        return spot;
    }

    /// <summary>A seedling in a pot; planted, its flower grows with the watering.</summary>
    private static SceneObject Seedling(LevelKit kit, SceneObject parent, Vector3 at, float scale, bool blooms)
    {
        var plant = kit.Scene.Node("Seedling", parent, at);
        plant.Transform.LocalScale = new Vector3(scale);
        kit.Scene.Shape("Pot", plant, MeshShape.Cylinder, new Vector3(0.2f, 0.18f, 0.2f), new Vector3(0, 0.09f, 0), Pot);
        kit.Scene.Shape("Sprout", plant, MeshShape.Sphere, new Vector3(0.16f, 0.12f, 0.16f), new Vector3(0, 0.24f, 0), Leaf);
        if (blooms)
        {
            var bloom = kit.Scene.Node("Bloom", plant, new Vector3(0, 0.2f, 0));
            kit.Scene.Shape("Stem", bloom, MeshShape.Cylinder, new Vector3(0.05f, 0.5f, 0.05f), new Vector3(0, 0.25f, 0), Leaf);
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
