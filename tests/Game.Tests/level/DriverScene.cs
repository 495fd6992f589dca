/*
 * Builds a small level-driver scene on demand and exposes its parts to tests. The constructor
 * starts the run, sets up the services hub and registers Build under scene number 3, but builds
 * nothing yet. Load stores the chosen keys and loads that scene, which calls Build to create the
 * objects, hand them to the driver and fill the properties here. Until Load has run, Driver and
 * the other scene properties are null or empty. Dispose ends the run.
 */
using System.Numerics;
using Homeday.Content.Building;
using Homeday.Content.Gameplay;
using Homeday.Engine;
using Homeday.Engine.Animation;
using Homeday.Engine.Audio;
using Homeday.Engine.Hosting;
using Homeday.Engine.Physics;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.level;
using Homeday.Game.services;
using Homeday.Game.state;
using Homeday.Game.Tests.services;
using Homeday.Game.Tests.state;

namespace Homeday.Game.Tests.level;

/// <summary>
/// A gameplay scene reduced to what the level driver touches: 12 + 11 level objects (each with a
/// finish child last), the cut scene, loading screen, player, control groups, tools with sounds,
/// sliders, two doors, the real fade cover, the dialogs and the tutorial. Built as scene 3 on a
/// fresh run with a services hub whose events are recorded.
/// </summary>
internal sealed class DriverScene : IDisposable
{
    /// <summary>
    /// Level indexes run from 0 to 11 in the first mode and from 0 to 10 in the second.
    /// </summary>
    public const int Mode1Count = 12;
    public const int Mode2Count = 11;
    public const float CutSceneSeconds = 6f;
    /// <summary>
    /// BuildDialogs makes one pointer and one picture for each message, so adding a message here
    /// extends those sets too.
    /// </summary>
    public static readonly string[] Messages = ["Walk with the keys.", "Press E.", "Esc pauses.", "Click buttons."];

    private readonly TestRun run = new();

    public DriverScene()
    {
        // Must come first: World is read through Host, so the lines below would fail without it.
        Host = run.Start();
        var hub = World.CreateObject("Services").AddComponent<CSUtility>();
        hub.enableFirebaseLogs = true;
        CSFirebase.Instance._FirebaseOkToUse = true;
        // The recording sink is in place before a scene can load, so events sent while the driver
        // starts up are captured as well.
        CSFirebase.Instance.Sink = Events;
        // Registers the builder without running it; Build runs when scene 3 is loaded.
        World.Scenes.Register(3, "driver-test", _ => Build());
    }

    public HeadlessHost Host { get; }

    public GameWorld World => Host.World;

    public RecordingAnalyticsSink Events { get; } = new();

    public Gameplay_Script_Handler Driver { get; private set; } = null!;

    public SceneObject Content { get; private set; } = null!;

    public List<SceneObject> Mode1 { get; } = [];

    public List<SceneObject> Mode2 { get; } = [];

    public SceneObject CutScene { get; private set; } = null!;

    public SceneObject Loading { get; private set; } = null!;

    public SceneObject Player { get; private set; } = null!;

    public SceneObject PlayerCam { get; private set; } = null!;

    public SceneObject Controls { get; private set; } = null!;

    public SceneObject Vehicle { get; private set; } = null!;

    /// <summary>
    /// Holds the same three objects as the driver's gp_1, gp_2 and gp_3, in that order, so a test
    /// can check them together.
    /// </summary>
    public SceneObject[] Groups { get; private set; } = [];

    public SceneObject Father { get; private set; } = null!;

    public UiText ObjectiveText { get; private set; } = null!;

    public UiText IntroText { get; private set; } = null!;

    public UiText SecondaryText { get; private set; } = null!;

    public Material Pants { get; } = new(Color.White);

    public ProceduralTexture CivilTexture { get; } = ProceduralTexture.Solid(Color.Blue);

    public ProceduralTexture SuitTexture { get; } = ProceduralTexture.Solid(Color.Yellow);

    /// <summary>
    /// True when the object and its parents are active. Null gives false, and so does an active
    /// object below a hidden parent, such as Controls while Content is off.
    /// </summary>
    public static bool Shown(SceneObject? obj) => obj is { ActiveInHierarchy: true };

    /// <summary>
    /// For objects known to carry a sound: a null object throws here, and one without a SoundSource
    /// gives a null result.
    /// </summary>
    public static SoundSource Sound(SceneObject? obj) => obj!.GetComponent<SoundSource>()!;

    /// <summary>Saves the mode and level (null leaves a key missing) and loads the scene.</summary>
    public DriverScene Load(int? mode = null, int? level = null, int? level1 = null)
    {
        // A null argument skips the write instead of deleting the key, so a value that a test
        // stored earlier stays in force.
        if (mode is { } m)
        {
            World.Store.SetInt(SaveKeys.ModeNum, m);
        }

        if (level is { } l)
        {
            World.Store.SetInt(SaveKeys.SelectedLevel, l);
        }

        if (level1 is { } l1)
        {
            World.Store.SetInt(SaveKeys.SelectedLevel1, l1);
        }

        // Comes after the writes so that the scene is built and started with the saved values
        // already in the store.
        Host.LoadScene(3);
        return this;
    }

    public void Dispose() => run.Dispose();

    private void Build()
    {
        var driverObject = World.CreateObject("Driver");
        // The component is added before its fields are filled, so code that runs during
        // AddComponent would see them unset; the fields are ready once Build returns.
        var d = Driver = driverObject.AddComponent<Gameplay_Script_Handler>();
        // Created before its children because Node needs it as their parent. It starts hidden, so
        // what lies below it is not shown until something activates it, whatever its own flag
        // says.
        Content = Node("Content", null, active: false);
        d.All_Game_Objects = Content;
        d.totalLevels_Parent = Levels("Mode1", Mode1Count, Mode1);
        d.totalLevels_Parent1 = Levels("Mode2", Mode2Count, Mode2);
        d.StartCutScene = CutScene = Node("CutScene", null, active: false);
        d.StartCutSceneDelay = CutSceneSeconds;
        d.loadingScreenObject = Loading = Node("Loading", null, active: false);
        d.thirdPersonPlayer_Mother = Player = Node("Player", Content, active: false);
        d.thirdPersonPlayerCam = PlayerCam = Node("PlayerCam", Content);
        d.thirdPersonControl = Controls = Node("Controls", Content);
        d.vehicleControls = Vehicle = Node("Vehicle", Content, active: false);
        Father = Node("Father", Content);
        // A position and a quarter turn unlike the defaults let tests recognise this pose when
        // something is placed by it.
        Father.Transform.Position = new Vector3(3, 0, 4);
        Father.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        d.thirdPersonPlayer_father = Father;
        d.hoseInHand_Person = Node("Hose", Content, active: false);
        d.VaccumMan = Node("Vacuum", Content, active: false);
        d.Guitar_Mom = Node("Guitar", Content, active: false);
        d.sprayWater = Sounding("Spray", Content);
        // The order matters to tests that pick by index: 0 is the fire at x 10 and 1 the plants at
        // z -10, far enough apart to tell which one is meant.
        d.Water = [Node("Fire", Content, new Vector3(10, 0, 0)), Node("Plants", Content, new Vector3(0, 0, -10))];
        d.Door = [Door("DoorA"), Door("DoorB")];
        // Civil clothes start shown and the suit hidden, so a change of clothes is visible as both
        // flags flipping.
        d.civilClothes = Node("Civil", Content);
        d.fireFighterClothes = Node("Suit", Content, active: false);
        d.pantsMaterial = Pants;
        d.civilClothes_tex = CivilTexture;
        d.firefighterClothes_tex = SuitTexture;

        var ui = new UiKit(World);
        var canvas = ui.Canvas("Hud");
        d.Touchpad = ui.Group(canvas, "Touchpad");
        Groups = [ui.Group(canvas, "gp_1", false), ui.Group(canvas, "gp_2", false), ui.Group(canvas, "gp_3", false)];
        (d.gp_1, d.gp_2, d.gp_3) = (Groups[0], Groups[1], Groups[2]);
        d.vaccumbutton = Sounding("VacuumButton", canvas);
        d.Guitar_button = Sounding("GuitarButton", canvas);
        d.DoorOpenBtn = ui.Group(canvas, "DoorButton");
        d.taskslider = ui.Slider(canvas, "TaskSlider", Vector2.Zero, new Vector2(300, 30), 0.5f);
        d.fireSlider = ui.Slider(canvas, "FireSlider", Vector2.Zero, new Vector2(300, 30), 0.5f);
        // Hidden through the scene object after creation, as these slider calls pass no active
        // flag the way the group calls do.
        d.taskslider.SceneObject.SetActive(false);
        d.fireSlider.SceneObject.SetActive(false);
        d.timer = ui.Group(canvas, "Timer", false);
        d.small_dailoug = ui.Group(canvas, "Banner");
        // Uses the game's own FadeCover instead of an empty node, so the fade behaves here as it
        // does in the game.
        d.fadeToBlack = new FadeCover(ui).Build();
        BuildDialogs(ui, canvas, d);
    }

    private void BuildDialogs(UiKit ui, SceneObject canvas, Gameplay_Script_Handler d)
    {
        d.objective_dailoug = ui.Group(canvas, "Objective", false);
        // Created before Body, so the text sits below the second child of the dialog and not the
        // first. The intro dialog repeats this layout with Name and Box.
        ui.Group(d.objective_dailoug, "Title");
        // The label starts with a text the driver would not write, so a test can see whether it
        // was replaced.
        ObjectiveText = ui.Label(ui.Group(d.objective_dailoug, "Body"), "Text", "old text", Vector2.Zero, new Vector2(400, 100));

        d.secObjective_dailoug = ui.Group(canvas, "Secondary", false);
        SecondaryText = ui.Label(d.secObjective_dailoug, "Text", string.Empty, Vector2.Zero, new Vector2(400, 100));
        d.secObjective = ["first", "second"];

        d.TutorialText = [.. Messages];
        d.tutorial = ui.Group(canvas, "Tutorial");
        d.charactersImages = ui.Group(canvas, "Pictures");
        // Pointer and picture share the index of their message and start hidden, so whatever is
        // shown later was shown by the driver.
        for (var i = 0; i < Messages.Length; i++)
        {
            ui.Group(d.tutorial, "Pointer" + i, false);
            ui.Group(d.charactersImages, "Picture" + i, false);
        }

        // Added after the pointers, which keeps pointer indexes equal to message indexes; with
        // four messages Skip is child 4. Unlike the pointers it starts active.
        ui.Group(d.tutorial, "Skip");
        d.IntroductionDialog = ui.Group(canvas, "Intro", false);
        ui.Group(d.IntroductionDialog, "Name");
        IntroText = ui.Label(ui.Group(d.IntroductionDialog, "Box"), "Text", "old", Vector2.Zero, new Vector2(400, 100));
        d.IntroductionDialogOkBtn = ui.Group(d.IntroductionDialog, "Ok", false);
    }

    /// <summary>
    /// Creates the levels of one mode below a shown parent, each level hidden, and returns the
    /// parent for the driver while appending the levels to the list the tests read. List order
    /// matches child order, so index i means the same level in both.
    /// </summary>
    private SceneObject Levels(string name, int count, List<SceneObject> into)
    {
        var parent = Node(name, Content);
        for (var i = 0; i < count; i++)
        {
            var level = Node($"{name} level {i}", parent, active: false);
            Node("Character", level);
            // Must stay the last child, as the scene's layout promises, and starts hidden so that
            // its appearance can be tested.
            Node("Finish", level, active: false);
            into.Add(level);
        }

        return parent;
    }

    private SceneObject Door(string name)
    {
        var door = Node(name, Content);
        door.AddComponent<BoxCollider>();
        // The animation starts disabled, so a door that moves must have been opened by something
        // in the test.
        door.AddComponent<AnimationController>(a => a.Enabled = false);
        return door;
    }

    /// <summary>
    /// Makes an object with a looping sound, so playback goes on until it is stopped and a test can
    /// check for either state.
    /// </summary>
    private SceneObject Sounding(string name, SceneObject parent)
    {
        var obj = Node(name, parent);
        obj.AddComponent<SoundSource>(s =>
        {
            // The samples are left at zero, so the clip is silent but long enough to still be
            // playing when a test looks.
            s.Clip = new SoundClip(name, new float[10_000], 1000);
            s.Loop = true;
        });
        return obj;
    }

    /// <summary>
    /// Base of the helpers here: the position is relative to the parent, and a null parent puts the
    /// object at the top of the scene. Without arguments the node is at the parent's origin and
    /// active.
    /// </summary>
    private SceneObject Node(string name, SceneObject? parent, Vector3 at = default, bool active = true)
    {
        var obj = World.CreateObject(name, parent);
        obj.Transform.LocalPosition = at;
        obj.SetActive(active);
        return obj;
    }
}
