using System.Numerics;
using Homeday.Content.Audio;
using Homeday.Content.Building;
using Homeday.Content.Levels.Shared;
using Homeday.Content.Props;
using Homeday.Engine.Audio;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Game.behaviours;
using Homeday.Game.level;
using Homeday.Game.scenarios;

namespace Homeday.Content.Levels.Mode1;

/// <summary>
/// Family day, level 11: bedtime. At the wardrobe the parent picks one of three night shirts and
/// changes into it behind a fade; then she takes a storybook from the shelf in the kids' room,
/// tucks the baby in and reads the story in the corner by the cot: six passages typed on screen,
/// each with a soft chime.
/// </summary>
public static class L11BedtimeStory
{
    public const float StoryHintSeconds = 3f;
    public static readonly Vector3 StoryCorner = new(-6.5f, 0, 2.2f);
    public static readonly Vector3 ChangingSpot = new(3.7f, 0, 4.5f);
    public static readonly Vector3 Shelf = new(-4.7f, 0, 5.7f);
    public static readonly Vector3 ShelfSpot = new(-4.7f, 0, 4.7f);
    public static readonly Vector3 Cot = new(-6.6f, 0, 4.9f);
    public static readonly Vector3 CotSpot = new(-6.6f, 0, 3.75f);
    private static readonly Vector3 Wardrobe = new(3.7f, 0, 5.2f);

    /// <summary>From the wardrobe round the foot of the bed, out of the parents' room, through the kitchen, past the partition's end and south of the piano and its stool, into the kids' room.</summary>
    public static readonly Vector3[] WardrobeToShelf =
    [
        new(4.0f, 0, 3.0f), new(5.3f, 0, 1.6f), new(5.3f, 0, -0.6f), new(0.4f, 0, -0.5f), new(-0.5f, 0, -0.6f),
        new(-1.2f, 0, -2.3f), new(-5.3f, 0, -2.3f), new(-5.3f, 0, 1.0f), ShelfSpot,
    ];

    public static readonly string[] Story =
    [
        "Once upon a time, a little bear lived in a wood.",
        "Every evening he watched the stars come out.",
        "One night a tiny star fell into the soft grass.",
        "The bear carried it home and kept it warm.",
        "In the morning it floated back up to the sky.",
        "Now it twinkles brightest, just for him. The end.",
    ];

    public static readonly TaskStep ChangeShirt = new("ChangingSpot", "Change into a night shirt at the wardrobe", "Time for bed! Pick a night shirt at the wardrobe.");
    public static readonly TaskStep ChooseBook = new("ChooseStorybook", "Choose a storybook from the shelf", "Choose a storybook from the shelf in the kids' room.");
    public static readonly TaskStep TuckIn = new("TuckIn", "Tuck the baby in under her blanket", "Tuck the baby in at the cot.");
    public static readonly TaskStep ReadStory = new("ReadStory", "Sit by the cot and read the story", "Sit by the cot and read them a story.");

    private static readonly string[] ShirtNames = ["Blue stripes", "Brown checks", "Red dots"];
    private static readonly IReadOnlyList<Color> ShirtColours = [Palette.ButtonBlue, Palette.DarkWood, Palette.ButtonRed];
    private static readonly string[] Chimes = ["C5", "D5", "E5", "G5", "A5", "C6"];

    public static LevelDefinition Definition { get; } = new()
    {
        Title = "Bedtime story",
        Par = 105,
        Objective = "Bedtime! Change into your night shirt, then read the kids a bedtime story.",
        Spawn = new Vector3(4.6f, 0, 1.6f),
        Tasks =
        [
            new(Task_Type.sleeping_dress, ChangeShirt),
            new(Task_Type.story, ChooseBook, TuckIn, ReadStory),
        ],
        TimeLimit = LevelDefinition.RelaxedTimeLimit,
        Result = new LevelResult("StorybookOpen", "Girl", "Parent"),
        EndSound = ResultSound.Lullaby,
        ParentTop = assets => assets.boy_mat,
        Build = Build,
    };

    /// <summary>Seconds the story takes: each passage 0.06 s a character and a second, with a second to spare for the last chime.</summary>
    public static float StoryLength => (float)Story.Sum(p => (p.Length * 0.06) + 1) + 1;

    private static void Build(TaskLevel level)
    {
        var kit = level.Kit;
        var root = level.Level;
        LevelProps.LyingBaby(kit, "BabyInCot", root, Cot + new Vector3(0.3f, 0.85f, 0), -90f);
        var blanket = kit.Scene.Shape("Blanket", root, MeshShape.RoundedBox, new Vector3(0.5f, 0.06f, 0.45f), Cot + new Vector3(-0.15f, 0.92f, 0), SceneKit.Paint(Palette.Lilac));
        blanket.SetActive(false);
        var girl = kit.Characters.Child("Girl", root, StoryCorner + new Vector3(-0.7f, 0, 0.9f), 0);
        girl.Transform.LocalRotation = LevelProps.Yaw(150f);

        ChangingSpotAt(level);
        StoryTime(level, blanket);
    }

    /// <summary>The wardrobe with the three night shirts hanging on it, the changing spot in front, and its shirt panel.</summary>
    private static void ChangingSpotAt(TaskLevel level)
    {
        var kit = level.Kit;
        var ui = kit.Ui;
        var root = level.Level;
        for (var i = 0; i < kit.Assets.Levels.NightShirts.Count; i++)
        {
            var shirt = ShirtProp.Build(kit.Scene, "NightShirt" + (i + 1), root, Wardrobe + new Vector3(-0.5f + (0.5f * i), 1.95f, -0.02f), kit.Assets.Levels.NightShirts[i]);
            shirt.Transform.LocalRotation = LevelProps.Yaw(180f);
        }

        var trail = kit.Trails.Build("TrailToWardrobe", root, Definition.Spawn, new Vector3(4.0f, 0, 3.0f), ChangingSpot);
        trail.SetActive(true);
        var spot = LevelProps.Volume(kit, ChangeShirt.Spot, level.TriggerOf(ChangeShirt), ChangingSpot, ButtonSpotBuilder.VolumeSize);
        var ring = kit.Rings.Build(spot);

        var canvas = ui.Canvas("ClothChanging", 6, root);
        var panel = ui.Panel(canvas, "ClothChanging2d", new Vector2(0, 40 + 120), new Vector2(720, 240), Palette.PanelBack);
        UiKit.Anchor(panel, new Vector2(0.5f, 0));
        UiKit.FocusScope(panel, null);
        ui.Label(panel, "Title", "Pick a night shirt", new Vector2(0, 84), new Vector2(680, 50), 30, Palette.Coral, bold: true);
        panel.SetActive(false);
        var changing = spot.AddComponent<changeclothes>(c =>
        {
            c.ClothChanging2d = panel;
            c.ClothChangingtrigger = ring;
            c.FadeToBlack = ScreenFade.Build(kit, root, "ChangeFade");
            c.boy_mat = kit.Assets.boy_mat;
            c.DadDressBlue = kit.Assets.Levels.NightShirts[0];
            c.DadDress2Brown = kit.Assets.Levels.NightShirts[1];
            c.DadDress3Red = kit.Assets.Levels.NightShirts[2];
        });
        for (var i = 0; i < ShirtNames.Length; i++)
        {
            var num = i + 1;
            ui.Button(panel, "Shirt" + num, ShirtNames[i], new Vector2((i - 1) * 220f, -20), new Vector2(200, 100), () => changing.ClothChangePressed(num), ShirtColours[i], 26);
        }

        // The marker waits while the panel is open; the panel closing with the new shirt on is the step.
        panel.AddComponent<CustomEventTriggers>(c =>
        {
            c.OnEnableEvent.AddListener(() => ring.SetActive(false));
            c.OnEnableEvent.AddListener(() => trail.SetActive(false));
        });
        StepReport.WhenHidden(panel);
    }

    /// <summary>The shelf with the storybook, the story corner that opens it, and the reading by the cot.</summary>
    private static void StoryTime(TaskLevel level, SceneObject blanket)
    {
        var kit = level.Kit;
        var scene = kit.Scene;
        var root = level.Level;
        var story = level.TriggerOf(ChooseBook);
        var wood = SceneKit.Paint(Palette.Wood);
        var shelf = scene.Node("Bookshelf", root, Shelf);
        scene.Shape("Frame", shelf, MeshShape.RoundedBox, new Vector3(0.9f, 1.1f, 0.35f), new Vector3(0, 0.55f, 0), wood);
        Color[] spines = [Palette.Coral, Palette.Mint, Palette.SoftBlue, Palette.Butter, Palette.Lilac];
        for (var i = 0; i < spines.Length; i++)
        {
            scene.Shape("Book" + i, shelf, MeshShape.Box, new Vector3(0.1f, 0.3f, 0.25f), new Vector3(-0.3f + (0.13f * i), 0.75f, -0.06f), SceneKit.Paint(spines[i]));
        }

        var bookOnShelf = StorybookProp.Build(scene, "StorybookOnShelf", root, Shelf + new Vector3(0, 1.11f, -0.02f), open: false);
        kit.Arrows.Build(bookOnShelf, 0.35f);
        var bookInHand = LevelProps.InHand(level, hand => StorybookProp.Build(scene, "StorybookInHand", hand, Vector3.Zero, open: false));
        var openBook = StorybookProp.Build(scene, "StorybookOpen", root, StoryCorner + new Vector3(-0.35f, 0.01f, 0.55f), open: true, active: false);
        openBook.Transform.LocalScale = new Vector3(1.6f);

        var toShelf = kit.Trails.Build("TrailToShelf", story, [ChangingSpot, .. WardrobeToShelf]);
        toShelf.SetActive(true);
        var toCot = kit.Trails.Build("TrailToCot", story, ShelfSpot, CotSpot);
        var toCorner = kit.Trails.Build("TrailToStoryCorner", story, CotSpot, StoryCorner);

        // The corner opens the carried book on the floor and stops the partner's walk; it wakes with the book in hand.
        var corner = LevelProps.Volume(kit, "StoryCorner", story, StoryCorner, new Vector3(1.2f, 2f, 1.2f));
        corner.SetActive(false);
        var hint = scene.Node("StoryHint", corner, new Vector3(0, 2.1f, 0), active: false);
        scene.Shape("Bubble", hint, MeshShape.RoundedBox, new Vector3(0.8f, 0.4f, 0.08f), Vector3.Zero, SceneKit.Paint(Palette.White));
        scene.Shape("Dots", hint, MeshShape.Box, new Vector3(0.5f, 0.08f, 0.1f), Vector3.Zero, SceneKit.Paint(Palette.Ink));
        hint.AddComponent<fade_hint>(f => f.wait1 = StoryHintSeconds);
        var partner = kit.Characters.Partner("StoryPartner", level.AddScenery(), StoryCorner + new Vector3(-0.9f, 0, -1.1f));
        corner.AddComponent<objects_on_off>(o =>
        {
            o.object_off = [bookInHand];
            o.object_on = [openBook, hint];
            o.dad = partner;
        });

        ButtonSpotBuilder.Build(level, ChooseBook, ShelfSpot, Shelf, "Take book", s =>
        {
            ButtonSpotBuilder.Stage(s, "pick_shelf", 0.8f, 0.2f, 0.4f);
            s.object_off = bookOnShelf;
            s.object_on = bookInHand;
            s.footprints_off = toShelf;
            s.footprints_on = toCot;
            s.next_trigger = corner;
        });
        ButtonSpotBuilder.Build(level, TuckIn, CotSpot, Cot, "Tuck in", s =>
        {
            ButtonSpotBuilder.Stage(s, "giving", 0.5f, 0.4f, 0.4f);
            s.object_on = blanket;
            s.footprints_off = toCot;
            s.footprints_on = toCorner;
        });
        ButtonSpotBuilder.Build(level, ReadStory, StoryCorner, openBook.Transform.LocalPosition, "Read", s =>
        {
            s.animation_name = "reading";
            s.wait1 = 0.5f;
            s.wait2 = StoryLength;
            s.wait3 = 0.5f;
            s.cut_scene = Reading(level);

            // Shown as the reading ends, and left on: the level ends on the story corner with the open book.
            s.audiosource = CloseUpShot.Build(kit, level.Level, "GoodNightShot", StoryCorner + new Vector3(1.4f, 1.6f, 1.8f), StoryCorner + new Vector3(-0.35f, 0.5f, 0.45f));
            s.footprints_off = toCorner;
        });
    }

    /// <summary>The reading: a look at the corner past the cot, the caption box with the passage typed into it, and a chime with each passage.</summary>
    private static SceneObject Reading(TaskLevel level)
    {
        var kit = level.Kit;
        var ui = kit.Ui;
        var reading = CloseUpShot.Build(kit, level.Level, "StoryCloseUp", StoryCorner + new Vector3(1.6f, 1.5f, -1.4f), StoryCorner + new Vector3(-0.5f, 0.5f, 0.6f));
        var canvas = ui.Canvas("StoryCaption", 6, reading);
        var caption = ui.Panel(canvas, "bottom_dialogue", new Vector2(0, 110), new Vector2(1000, 130), Palette.PanelBack);
        UiKit.Anchor(caption, new Vector2(0.5f, 0));
        var text = ui.Label(caption, "bottom_speech", string.Empty, Vector2.Zero, new Vector2(960, 116), 30, Palette.Ink);
        caption.SetActive(false);
        var voice = reading.AddComponent<SoundSource>();
        reading.AddComponent<story_scene>(s =>
        {
            s.story = [.. Story];
            s.voiceoverClips = [.. Chimes.Select(kit.Assets.Clips.PianoNote)];
            s.bottom_speech = text;
            s.bottom_dialogue = caption;
            s.audiosos = voice;
        });
        return reading;
    }
}
