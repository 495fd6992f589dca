using System.Numerics;
using Homeday.Content.Audio;
using Homeday.Content.Building;
using Homeday.Content.Environments;
using Homeday.Content.Gameplay;
using Homeday.Content.Levels.Shared;
using Homeday.Content.Props;
using Homeday.Engine.Animation;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.behaviours;
using Homeday.Game.level;
using Homeday.Game.poses;
using Homeday.Game.scenarios;

namespace Homeday.Content.Levels.Mode2;

/// <summary>
/// Home and play, level 0: the living room is a mess. Pick the teddy and the blocks off the floor,
/// carry them to the toy box in the kids' room, fetch the vacuum cleaner from its corner and
/// switch it on where the dust lies; then hold the clean button: the bar fills while the parent
/// vacuums and the dust patches shrink away; full, the house is clean and the baby on her mat
/// laughs.
/// </summary>
public static class L00CleanTheHouse
{
    public static readonly Vector3 TeddyAt = House.LivingRoom + new Vector3(1.4f, 0, 1.6f);
    public static readonly Vector3 TeddySpot = TeddyAt + new Vector3(0, 0, -0.7f);
    public static readonly Vector3 BlocksAt = House.LivingRoom + new Vector3(-2.2f, 0, 1.5f);
    public static readonly Vector3 BlocksSpot = BlocksAt + new Vector3(0.7f, 0, 0);
    public static readonly Vector3 ToyBox = new(-3.6f, 0, 5.3f);
    public static readonly Vector3 ToyBoxSpot = ToyBox + new Vector3(0, 0, -0.9f);
    public static readonly Vector3 CleanerAt = new(-6.0f, 0, -0.45f);
    public static readonly Vector3 CleanerSpot = CleanerAt + new Vector3(0, 0, -0.8f);

    /// <summary>In the middle of the dust, walked into from the south, so the cleaner is pushed away from the camera.</summary>
    public static readonly Vector3 VacuumSpot = House.LivingRoom + new Vector3(0.8f, 0, 0.6f);
    public static readonly Vector3 BabyAt = House.LivingRoom + new Vector3(2.9f, 0, -0.7f);

    /// <summary>The spots before the vacuum, in the order they are due.</summary>
    public const int StepsBeforeVacuum = 4;

    /// <summary>How full the bar is when the baby starts to cheer: seen before the level's last fill.</summary>
    private const float CheerAt = 0.6f;

    public static LevelDefinition Definition { get; } = new()
    {
        Title = "Clean the house",
        Par = 75,
        Objective = "The living room is a mess! Put the toys in the toy box, then vacuum the dust until the bar is full.",
        Spawn = House.LivingRoom,
        Result = new LevelResult("Dust", "VaccumMan", "Baby"),
        EndSound = ResultSound.Sparkle,
        Build = Build,
    };

    private static void Build(TaskLevel level)
    {
        var kit = level.Kit;
        var root = level.Level;
        var driver = kit.Driver;
        FirstHint.Build(level, "Pick the teddy up off the floor.");
        var (details, hold) = new ChorePanel(kit.Ui).Build(level.Buttons, "Vacuum", "Hold the button to vacuum up the dust.", "Clean");

        var baby = LevelProps.Baby(kit, "Baby", root, BabyAt, -60f);
        LevelProps.Item(kit, "PlayMat", root, MeshShape.Cylinder, new Vector3(1.2f, 0.02f, 1.2f), BabyAt + new Vector3(0, 0.035f, 0), Palette.Mint);

        // The vacuuming chore rides on the driver's vacuum character, for this level only; it
        // pushes the cleaner north, away from the camera, so the cleaner is seen at once.
        root.AddComponent<CustomEventTriggers>(c => c.OnEnableEvent.AddListener(() =>
        {
            driver.taskslider?.Value = 0;
            kit.Hud.TaskBarLabel.Text = "Clean";
            var vacuum = driver.VaccumMan!.AddComponent<vacuum_on_button>(v =>
            {
                v.task_slider = driver.taskslider?.SceneObject;
                v.task_details = details;
            });
            hold.Held.AddListener(vacuum.Set_val);
            hold.Held.AddListener(_ => BabyCheers(driver, baby));
            driver.vaccumbutton?.GetComponent<UiButton>()?.OnClick.AddListener(() => driver.VaccumMan.Transform.Rotation = LevelProps.Yaw(0));
        }));
        details.AddComponent<CustomEventTriggers>(c => c.OnEnableEvent.AddListener(level.Hint("Vacuum on! Hold the Clean button until the bar is full.")));

        var vacuumPlace = VacuumPlace(level, root);
        Chores(level, root, vacuumPlace);
        DustPatches(kit, root);
        baby.GetComponent<FaceAnimator>()?.mood = FaceMood.Frown;
    }

    /// <summary>The toys to the toy box, then the cleaner from its corner: each a spot with the verb on its button.</summary>
    private static void Chores(TaskLevel level, SceneObject root, SceneObject vacuumPlace)
    {
        var kit = level.Kit;
        var teddy = TeddyProp.Build(kit.Scene, "Teddy", root, TeddyAt, 1.3f);
        teddy.Transform.LocalRotation = LevelProps.Yaw(200f) * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 1.2f);
        kit.Arrows.Build(teddy, 0.4f);
        var blocks = Blocks(kit, root, BlocksAt);
        kit.Arrows.Build(blocks, 0.5f);
        var cleaner = Cleaner(kit, root, CleanerAt);
        kit.Arrows.Build(cleaner, 1.2f);

        // Both toys ride in the right hand, the blocks tucked in front of the teddy once picked up too.
        SceneObject? blocksInHand = null;
        var carried = LevelProps.InHand(level, hand =>
        {
            var toys = kit.Scene.Node("ToysInHand", hand);
            TeddyProp.Build(kit.Scene, "TeddyInHand", toys, Vector3.Zero);
            blocksInHand = Blocks(kit, toys, new Vector3(0, 0.05f, 0.18f), 0.5f);
            blocksInHand.SetActive(false);
            return toys;
        });
        var inBox = kit.Scene.Node("ToysInBox", root, ToyBox + new Vector3(0, 0.6f, 0), active: false);
        TeddyProp.Build(kit.Scene, "TeddyInBox", inBox, new Vector3(-0.2f, 0, 0));
        Blocks(kit, inBox, new Vector3(0.25f, 0, 0), 0.6f);

        var trailToTeddy = kit.Trails.Build("TrailToTeddy", root, Definition.Spawn, TeddySpot);
        trailToTeddy.SetActive(true);
        var trailToBlocks = kit.Trails.Build("TrailToBlocks", root, TeddySpot, BlocksSpot);
        var trailToBox = kit.Trails.Build("TrailToToyBox", root, BlocksSpot, new Vector3(-5.3f, 0, -0.8f), new Vector3(-5.3f, 0, 1.0f), new Vector3(-4.2f, 0, 2.6f), ToyBoxSpot);
        var trailToCleaner = kit.Trails.Build("TrailToCleaner", root, ToyBoxSpot, new Vector3(-4.2f, 0, 2.6f), new Vector3(-5.3f, 0, 1.0f), new Vector3(-5.3f, 0, -0.8f), CleanerSpot);
        var trailToDust = kit.Trails.Build("TrailToDust", root, CleanerSpot, VacuumSpot + new Vector3(0, 0, -1.4f), VacuumSpot);

        var step = 0;
        ButtonSpotBuilder.Build(level, root, "PickTeddy", step++, TeddySpot, TeddyAt, "Pick up", s =>
        {
            ButtonSpotBuilder.Stage(s, "floorPick", 0.6f, 0.3f, 0.2f);
            s.object_off = teddy;
            s.object_on = carried;
            s.footprints_off = trailToTeddy;
            s.footprints_on = trailToBlocks;
            s.trigerEvent.AddListener(level.Hint("Now the blocks by the wall."));
        });
        ButtonSpotBuilder.Build(level, root, "PickBlocks", step++, BlocksSpot, BlocksAt, "Pick up", s =>
        {
            ButtonSpotBuilder.Stage(s, "floorPick", 0.6f, 0.3f, 0.2f);
            s.object_off = blocks;
            s.object_on = blocksInHand;
            s.footprints_off = trailToBlocks;
            s.footprints_on = trailToBox;
            s.trigerEvent.AddListener(level.Hint("Take the toys to the toy box in the kids' room."));
        });
        ButtonSpotBuilder.Build(level, root, "ToysInToyBox", step++, ToyBoxSpot, ToyBox, "Put away", s =>
        {
            ButtonSpotBuilder.Stage(s, "HandOver", 0.4f, 0.4f, 0.2f);
            s.object_off = carried;
            s.object_on = inBox;
            s.footprints_off = trailToBox;
            s.footprints_on = trailToCleaner;
            s.trigerEvent.AddListener(level.Hint("Tidy! Fetch the vacuum cleaner from its corner."));
        });
        ButtonSpotBuilder.Build(level, root, "FetchCleaner", step++, CleanerSpot, CleanerAt, "Fetch", s =>
        {
            ButtonSpotBuilder.Stage(s, "PickUp", 0.5f, 0.2f, 0.2f);
            s.object_off = cleaner;
            s.object_on = vacuumPlace;
            s.footprints_off = trailToCleaner;
            s.footprints_on = trailToDust;
            s.trigerEvent.AddListener(level.Hint("Switch the vacuum on where the dust is."));
        });
        if (step != StepsBeforeVacuum)
        {
            throw new InvalidOperationException("The chores before the vacuum are counted wrong.");
        }
    }

    /// <summary>The baby frowns at the dust and, as the last of it goes, laughs and claps.</summary>
    private static void BabyCheers(Gameplay_Script_Handler driver, SceneObject baby)
    {
        if (driver.taskslider is { Value: >= CheerAt } && baby.GetComponent<FaceAnimator>() is { mood: not FaceMood.Laugh } face)
        {
            face.mood = FaceMood.Laugh;
            baby.GetComponent<AnimationController>()?.SetBool("clap", true);
        }
    }

    /// <summary>The ring in the dust, shown once the cleaner is fetched: walking in offers the vacuum button.</summary>
    private static SceneObject VacuumPlace(TaskLevel level, SceneObject root)
    {
        var kit = level.Kit;
        var spot = LevelProps.Volume(kit, "VacuumPlace", root, VacuumSpot, ButtonSpotBuilder.VolumeSize);
        var ring = kit.Rings.Build(spot);
        spot.AddComponent<VaccumOnOff>(v => v.VacuumButton = kit.Driver.vaccumbutton);
        spot.AddComponent<objects_on_off>(o => o.object_off = [ring]);
        spot.SetActive(false);
        return spot;
    }

    /// <summary>Three toy blocks in a little stack, their base at the origin.</summary>
    private static SceneObject Blocks(LevelKit kit, SceneObject parent, Vector3 at, float scale = 1f)
    {
        var blocks = kit.Scene.Node("Blocks", parent, at);
        blocks.Transform.LocalScale = new Vector3(scale);
        Color[] paints = [Palette.Coral, Palette.SoftBlue, Palette.Butter];
        for (var i = 0; i < paints.Length; i++)
        {
            var block = kit.Scene.Shape("Block" + i, blocks, MeshShape.RoundedBox, new Vector3(0.2f), new Vector3(0.12f * (i % 2), 0.1f + (0.2f * (i / 2)), 0.1f * (i == 1 ? 1 : 0)), SceneKit.Paint(paints[i]));
            block.Transform.LocalRotation = LevelProps.Yaw(25f * i);
        }

        return blocks;
    }

    /// <summary>The upright vacuum cleaner standing in its corner.</summary>
    private static SceneObject Cleaner(LevelKit kit, SceneObject parent, Vector3 at)
    {
        var cleaner = kit.Scene.Node("CleanerInCorner", parent, at);
        kit.Scene.Shape("Body", cleaner, MeshShape.RoundedBox, new Vector3(0.45f, 0.25f, 0.35f), new Vector3(0, 0.13f, 0), SceneKit.Paint(Palette.Lilac));
        kit.Scene.Shape("Handle", cleaner, MeshShape.Cylinder, new Vector3(0.06f, 1.0f, 0.06f), new Vector3(0, 0.75f, -0.1f), SceneKit.Paint(Palette.Ink));
        return cleaner;
    }

    /// <summary>Grey dust on the living-room floor, each patch shrinking away as the bar fills.</summary>
    private static void DustPatches(LevelKit kit, SceneObject root)
    {
        var dust = kit.Scene.Node("Dust", root, House.LivingRoom);
        (Vector3 At, float Size)[] patches =
        [
            (new Vector3(0.6f, 0, 0.2f), 1.1f), (new Vector3(1.9f, 0, 1.3f), 0.8f), (new Vector3(1.6f, 0, -0.2f), 0.9f),
            (new Vector3(-0.4f, 0, 1.2f), 1.0f), (new Vector3(2.4f, 0, 0.4f), 0.6f), (new Vector3(0.1f, 0, 1.9f), 0.7f),
        ];
        foreach (var (at, size) in patches)
        {
            var patch = kit.Scene.Node("DustPatch", dust, at);
            kit.Scene.Shape("Fluff", patch, MeshShape.Cylinder, new Vector3(size, 0.02f, size * 0.8f), new Vector3(0, 0.03f, 0), kit.Assets.Levels.Dust);
            kit.Scene.Shape("Bunny", patch, MeshShape.Sphere, new Vector3(0.16f), new Vector3(size * 0.2f, 0.07f, 0), kit.Assets.Levels.Dust);
            patch.AddComponent<SliderProgress>(s =>
            {
                s.slider = DriverSlider.Task;
                s.inverse = true;
            });
        }

    }
}
