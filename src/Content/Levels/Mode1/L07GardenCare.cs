using System.Numerics;
using Homeday.Content.Building;
using Homeday.Content.Levels.Shared;
using Homeday.Content.Props;
using Homeday.Engine.Kits;
using Homeday.Engine.Physics;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.behaviours;
using Homeday.Game.scenarios;

namespace Homeday.Content.Levels.Mode1;

/// <summary>
/// Family day, level 7: new flowers for the garden. The parent fetches the trowel from the shed
/// and digs a hole in each of the three beds round the garden tap on the lawn (a round bed, a
/// tub and a planter box); then she carries the seedlings one at a time from the potting table
/// by the shed and plants each in its own bed. Last she takes up the hose at the tap: it sweeps
/// from bed to bed, the note under the bar naming the bed under the water, and the seedlings grow into flowers
/// as the growing bar drains. When it is empty the garden is done. Watering drains the task
/// slider from the same aim but more slowly, so the growing bar is the one shown.
/// </summary>
public static class L07GardenCare
{
    /// <summary>The garden tap on the lawn, where the hose is taken up: the three beds stand round it at the jet's reach.</summary>
    public static readonly Vector3 HoseSpot = new(1.5f, 0, -15.5f);

    /// <summary>The shed by the west fence, its door facing east onto the lawn, and where the parent stands at it.</summary>
    public static readonly Vector3 Shed = new(-9.6f, 0, -9f);
    public static readonly Vector3 ShedSpot = new(-7.5f, 0, -9f);

    /// <summary>The potting table beside the shed, off the walk from the gate side to the shed, and where the parent stands at it.</summary>
    public static readonly Vector3 Table = new(-8.7f, 0, -12.0f);
    public static readonly Vector3 TableSpot = Table + new Vector3(0, 0, -1.0f);
    private const float TableTop = 0.8f;

    /// <summary>Where the ways between the table and the beds turn, round the round bed: north of it, and south-west of it by the fire pit.</summary>
    private static readonly Vector3 NorthOfRoundBed = new(-1.5f, 0, -11.6f);
    private static readonly Vector3 WestOfRoundBed = new(-3.0f, 0, -14.8f);

    /// <summary>How far the beds stand from the tap: where the jet comes down.</summary>
    private const float Reach = 3.7f;

    /// <summary>The three beds, west to east round the tap: each one's name, heading from the tap, hints, and what the note under the bar says while it is watered.</summary>
    private static readonly (string Name, float Degrees, string DigHint, string PlantHint, string Watering)[] Plans =
    [
        ("Round bed", -55f, "Dig a hole in the round bed.", "Plant it in the round bed.", "Watering the round bed"),
        ("Tub", 0f, "Dig a hole in the tub.", "Plant it in the tub.", "Watering the tub"),
        ("Planter box", 55f, "Dig a hole in the planter box.", "Plant it in the planter box.", "Watering the planter box"),
    ];

    /// <summary>Where each bed stands on the lawn.</summary>
    public static readonly Vector3[] Beds = [.. Plans.Select(p => HoseSpot + (Reach * Heading(p.Degrees)))];

    public static LevelDefinition Definition { get; } = new()
    {
        Title = "Garden care",
        Par = 100,
        Objective = "Fetch the trowel from the shed, dig a hole in each bed, plant the three seedlings, then water them with the hose until they bloom.",
        // By the front fence, west of the fire pit, with the shed straight ahead.
        Spawn = new Vector3(-6.8f, 0, -19f),
        FacingDegrees = -5f,
        TimeLimit = LevelDefinition.RelaxedTimeLimit,
        Result = new LevelResult("GardenBeds", "hoseInHand_Person"),
        Build = Build,
    };

    /// <summary>Where the parent stands to dig and plant at a bed: on its tap side, facing it.</summary>
    public static Vector3 BedSpot(int bed) => Beds[bed] + Vector3.Normalize(HoseSpot - Beds[bed]);

    private static Vector3 Heading(float degrees)
    {
        var radians = degrees * MathF.PI / 180f;
        return new Vector3(MathF.Sin(radians), 0, MathF.Cos(radians));
    }

    private static void Build(TaskLevel level)
    {
        var kit = level.Kit;
        var root = level.Level;
        var note = StepNote.Build(kit, root, "Fetch the trowel from the shed.");
        FirstHint.Build(level, "Fetch the trowel from the shed by the fence.");

        // Each step's press brings the next one's hint, and the note keeps it while it is due.
        void Next(object_handler_kids_mode spot, string step)
        {
            spot.trigerEvent.AddListener(level.Hint(step));
            spot.trigerEvent.AddListener(() => StepNote.Say(note, step));
        }

        var beds = kit.Scene.Node("GardenBeds", root);
        var hoseSpot = HoseSpotBuilder(kit, root);
        var aim = HoseSweep(level, root, beds, note);

        // The trowel hangs on the shed's tool board; taken, it goes into the hand for the digging.
        var shed = GardenShed.Build(kit.Scene, "GardenShed", root, Shed, -90f);
        var onBoard = Trowel(kit, shed);
        onBoard.Transform.LocalPosition = GardenShed.ToolHook;
        kit.Arrows.Build(onBoard, 0.35f);
        var inHand = LevelProps.InHand(level, hand => Trowel(kit, hand));
        var taken = kit.Scene.Node("TrowelTaken", root, active: false);
        taken.AddComponent<PlantsinHand>(p => p.Plants = inHand);
        PottingTable(kit, root);

        var toShed = kit.Trails.Build("TrailToShed", root, Definition.Spawn, ShedSpot);
        toShed.SetActive(true);
        var toFirstBed = kit.Trails.Build("TrailToBed0", root, ShedSpot, WestOfRoundBed, BedSpot(0));
        var take = ButtonSpotBuilder.Build(level, root, "TakeTrowel", 0, ShedSpot, Shed, "Take", s =>
        {
            ButtonSpotBuilder.Stage(s, "pick_shelf", 0.5f, 0.3f, 0.3f);
            s.object_off = onBoard;
            s.footprints_off = toShed;
            s.footprints_on = toFirstBed;
            s.next_trigger = taken;
            Next(s, Plans[0].DigHint);
        });

        // Round the beds with the trowel: a hole in each.
        var digs = new object_handler_kids_mode[Beds.Length];
        var toDig = toFirstBed;
        for (var i = 0; i < Beds.Length; i++)
        {
            var bed = Bed(kit, beds, i);
            var last = i == Beds.Length - 1;
            var onward = last ? kit.Trails.Build("TrailFromBed" + i, root, BedSpot(i), NorthOfRoundBed, TableSpot) : kit.Trails.Build("TrailFromBed" + i, root, BedSpot(i), BedSpot(i + 1));
            var incoming = toDig;
            digs[i] = ButtonSpotBuilder.Build(level, root, "DigHole" + i, 1 + i, BedSpot(i), Beds[i], "Dig", s =>
            {
                ButtonSpotBuilder.Stage(s, "floorPick", 0.4f, 0.4f, 0.3f);
                s.object_on = bed.Hole;
                s.footprints_off = incoming;
                s.footprints_on = onward;
                Next(s, last ? "Fetch a seedling from the potting table." : Plans[i + 1].DigHint);
            });
            toDig = onward;
        }

        // Then the seedlings, one at a time from the table to their own bed; the arrow shows the one to take.
        var onTable = new SceneObject[Beds.Length];
        var arrows = new SceneObject[Beds.Length];
        for (var i = 0; i < Beds.Length; i++)
        {
            onTable[i] = Seedling(kit, root, Table + new Vector3(-0.35f + (0.35f * i), TableTop, 0), 1f, blooms: false);
            arrows[i] = kit.Arrows.Build(onTable[i], 0.45f);
            arrows[i].SetActive(false);
        }

        var picks = new object_handler_kids_mode[Beds.Length];
        var plants = new object_handler_kids_mode[Beds.Length];
        var toTable = toDig;
        toTable.AddComponent<CustomEventTriggers>(c => c.OnEnableEvent.AddListener(() => arrows[0].SetActive(true)));
        for (var i = 0; i < Beds.Length; i++)
        {
            var inArms = LevelProps.InArms(level, arms => Seedling(kit, arms, Vector3.Zero, 0.95f, blooms: false));
            var toBed = i == 0 ? kit.Trails.Build("TrailToPlant" + i, root, TableSpot, BedSpot(i)) : kit.Trails.Build("TrailToPlant" + i, root, TableSpot, NorthOfRoundBed, BedSpot(i));
            var last = i == Beds.Length - 1;
            var onward = last ? kit.Trails.Build("TrailToHose", root, BedSpot(i), HoseSpot)
                : i == 0 ? kit.Trails.Build("TrailBack" + i, root, BedSpot(i), TableSpot) : kit.Trails.Build("TrailBack" + i, root, BedSpot(i), NorthOfRoundBed, TableSpot);
            var planted = Planted(kit, root, i, last ? hoseSpot : null);
            var incoming = toTable;
            picks[i] = ButtonSpotBuilder.Build(level, root, "PickSeedling" + i, 4 + (2 * i), TableSpot, Table, "Pick up", s =>
            {
                ButtonSpotBuilder.Stage(s, "TablePickUp", 0.5f, 0.2f, 0.3f);
                s.object_off = onTable[i];
                s.object_on = inArms;
                s.footprints_off = incoming;
                s.footprints_on = toBed;
                Next(s, Plans[i].PlantHint);
            });
            plants[i] = ButtonSpotBuilder.Build(level, root, "PlantSeedling" + i, 5 + (2 * i), BedSpot(i), Beds[i], "Plant", s =>
            {
                ButtonSpotBuilder.Stage(s, "floorPick", 0.5f, 0.5f, 0.3f);
                s.object_off = inArms;
                s.footprints_off = toBed;
                s.footprints_on = onward;
                s.next_trigger = planted;
                Next(s, last ? "All planted! Take up the hose at the tap." : "Fetch the next seedling from the table.");
            });
            if (!last)
            {
                var nextArrow = arrows[i + 1];
                onward.AddComponent<CustomEventTriggers>(c => c.OnEnableEvent.AddListener(() => nextArrow.SetActive(true)));
            }

            toTable = onward;
        }

        // Each spot is put out only once it is due, so arriving early (or standing where the last
        // step left her, as at a bed she digs and later plants in) never leaves a ring that will
        // not answer: a spot shown round her answers at once.
        object_handler_kids_mode[] order = [take, .. digs, .. picks.Zip(plants).SelectMany(p => new[] { p.First, p.Second })];
        for (var i = 1; i < order.Length; i++)
        {
            var spot = order[i].SceneObject;
            spot.SetActive(false);
            var before = order[i - 1];
            if (before.next_trigger is { } shown)
            {
                shown.AddComponent<CustomEventTriggers>(c => c.OnEnableEvent.AddListener(() => spot.SetActive(true)));
            }
            else
            {
                before.next_trigger = spot;
            }
        }

        level.Level.AddComponent<CustomEventTriggers>(c => c.OnEnableEvent.AddListener(() =>
        {
            var driver = kit.Driver;
            driver.thirdPersonPlayer_father = level.Player.Character;
            driver.taskslider?.Value = 1;
            driver.fireSlider?.Value = 1;
            kit.Hud.FireBarLabel.Text = "Flowers";
            kit.Hud.TaskBarLabel.Text = "Water";

            // The hose follows the sweep over the three beds, not the grown bed by the house.
            if (driver.Water.Count > 1)
            {
                driver.Water[1] = aim;
            }

            driver.hoseInHand_Person?.AddComponent<CustomEventTriggers>(h => h.OnEnableEvent.AddListener(() =>
            {
                StepNote.Say(note, Plans[0].Watering);
                aim.SetActive(true);
            }));
        }));
    }

    private static SceneObject Trowel(LevelKit kit, SceneObject parent)
    {
        var tool = kit.Scene.Node("Trowel", parent);
        kit.Scene.Shape("Handle", tool, MeshShape.Cylinder, new Vector3(0.04f, 0.16f, 0.04f), Vector3.Zero, SceneKit.Paint(Palette.Wood));
        kit.Scene.Shape("Blade", tool, MeshShape.Box, new Vector3(0.08f, 0.12f, 0.02f), new Vector3(0, -0.13f, 0), SceneKit.Paint(Palette.ButtonGray));
        return tool;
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
    /// One bed on the lawn, each its own kind: its body (solid, low enough for the level aim to
    /// pass over), its soil with the wet sheen that spreads as it is watered, and the hole dug in it.
    /// </summary>
    private static (SceneObject Body, SceneObject Hole) Bed(LevelKit kit, SceneObject beds, int index)
    {
        var bed = kit.Scene.Node(Plans[index].Name.Replace(" ", string.Empty, StringComparison.Ordinal), beds, Beds[index]);
        var soil = kit.Assets.Levels.Soil;
        float top;
        switch (index)
        {
            case 0:
                top = 0.25f;
                kit.Scene.Shape("Rim", bed, MeshShape.Cylinder, new Vector3(1.0f, top, 1.0f), new Vector3(0, top / 2, 0), SceneKit.Paint(Color.FromHex("#B8B0A4")));
                kit.Scene.Shape("Soil", bed, MeshShape.Cylinder, new Vector3(0.85f, 0.02f, 0.85f), new Vector3(0, top, 0), soil);
                break;
            case 1:
                top = 0.5f;
                kit.Scene.Shape("Tub", bed, MeshShape.Cylinder, new Vector3(0.8f, top, 0.8f), new Vector3(0, top / 2, 0), kit.Assets.Levels.Pot);
                kit.Scene.Shape("Soil", bed, MeshShape.Cylinder, new Vector3(0.68f, 0.02f, 0.68f), new Vector3(0, top, 0), soil);
                break;
            default:
                top = 0.4f;
                kit.Scene.Shape("Box", bed, MeshShape.RoundedBox, new Vector3(1.1f, top, 0.7f), new Vector3(0, top / 2, 0), SceneKit.Paint(Palette.Wood));
                kit.Scene.Shape("Soil", bed, MeshShape.Box, new Vector3(0.95f, 0.02f, 0.55f), new Vector3(0, top, 0), soil);
                break;
        }

        bed.AddComponent<BoxCollider>(c =>
        {
            c.Size = new Vector3(0.9f, top, 0.9f);
            c.Center = new Vector3(0, top / 2, 0);
        });

        var water = new ProceduralTexture(TexturePattern.Stripes, Palette.SoftBlue, Palette.White, 6, 64);
        var sheen = kit.Scene.Shape("WetSoil", bed, MeshShape.Plane, new Vector3(0.8f, 1, 0.6f), new Vector3(0, top + 0.02f, 0), new Material(Palette.White with { A = 0.45f }, water) { Transparent = true });
        sheen.AddComponent<water_offset>(w => w.speed = 4);
        sheen.AddComponent<SliderProgress>(s =>
        {
            s.slider = DriverSlider.Fire;
            s.inverse = true;
        });

        var hole = kit.Scene.Node("Hole", bed, new Vector3(0, top, 0), active: false);
        kit.Scene.Shape("Pit", hole, MeshShape.Cylinder, new Vector3(0.3f, 0.02f, 0.3f), new Vector3(0, 0.01f, 0), SceneKit.Paint(Palette.Ink));
        kit.Scene.Shape("Heap", hole, MeshShape.Sphere, new Vector3(0.22f, 0.12f, 0.22f), new Vector3(0.25f, 0.03f, 0.1f), soil);
        return (bed, hole);
    }

    /// <summary>
    /// The seedling in its bed, shown where the parent stands once the "Plant" button has played:
    /// the volume shows the seedling (and, after the last, the hose's ring) and takes one visit.
    /// </summary>
    private static SceneObject Planted(LevelKit kit, SceneObject root, int index, SceneObject? next)
    {
        var spot = LevelProps.Volume(kit, "PlantingSpot" + index, root, BedSpot(index), new Vector3(0.9f, 2f, 0.9f));
        spot.SetActive(false);
        var top = index switch { 0 => 0.25f, 1 => 0.5f, _ => 0.4f };
        var planted = Seedling(kit, root, Beds[index] + new Vector3(0, top - 0.1f, 0), 1f, blooms: true);
        planted.SetActive(false);
        spot.AddComponent<DestroyPlantTrigger>();
        spot.AddComponent<objects_on_off>(o =>
        {
            o.object_off = [];
            o.object_on = next is null ? [planted] : [planted, next];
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
        var tap = kit.Scene.Node("GardenTap", root, HoseSpot + new Vector3(0, 0, -0.9f));
        kit.Scene.Shape("Post", tap, MeshShape.Box, new Vector3(0.14f, 0.8f, 0.14f), new Vector3(0, 0.4f, 0), SceneKit.Paint(Palette.DarkWood));
        kit.Scene.Shape("Tap", tap, MeshShape.Cylinder, new Vector3(0.1f, 0.12f, 0.1f), new Vector3(0, 0.7f, 0.1f), SceneKit.Paint(Palette.ButtonGray));
        kit.Scene.Shape("HoseReel", tap, MeshShape.Cylinder, new Vector3(0.45f, 0.12f, 0.45f), new Vector3(0, 0.35f, -0.12f), SceneKit.Paint(Palette.Mint))
            .Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);
        var spot = LevelProps.Volume(kit, "WaterTrigger", root, HoseSpot, new Vector3(1.3f, 2f, 1.3f));
        spot.SetActive(false);
        kit.Rings.Build(spot);
        spot.AddComponent<WaterTrigger>(w => w.SprayWater = kit.Hud.HoseButton);
        return spot;
    }

    /// <summary>
    /// What the hose aims at: a point on the ground that sweeps from bed to bed while the water
    /// runs (the holder stays upright and the level aim passes over the low beds), over a "water"-tagged band joining the beds, so the aim stays on target all the
    /// way round; the note under the growing bar names the bed it is over.
    /// </summary>
    private static SceneObject HoseSweep(TaskLevel level, SceneObject root, SceneObject beds, UiText note)
    {
        var kit = level.Kit;
        var stops = Beds.Select((b, i) => kit.Scene.Node("AimAt" + i, root, b).Transform).ToList();
        for (var i = 0; i + 1 < Beds.Length; i++)
        {
            var along = Beds[i + 1] - Beds[i];
            var band = LevelProps.Volume(kit, "WaterBand" + i, beds, (Beds[i] + Beds[i + 1]) / 2, new Vector3(1.0f, 2.2f, along.Length() + 1.2f));
            band.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(along.X, along.Z));
            band.Tag = HoseTargets.Water;
        }

        var aim = kit.Scene.Node("HoseAim", root, stops[0].Position, active: false);
        aim.AddComponent<PathMover>(m =>
        {
            m.Waypoints = [stops[1], stops[2], stops[1], stops[0]];
            m.Loop = true;
            m.FaceTarget = false;
            m.Speed = 3f;
        });
        aim.AddComponent<NearestCaption>(c =>
        {
            c.label = note;
            c.point = aim.Transform;
            c.places = stops;
            c.captions = [.. Plans.Select(p => p.Watering)];
        });
        return aim;
    }
}
