using Homeday.Content.Building;
using Homeday.Content.Environments;
using Homeday.Content.Levels.Shared;
using Homeday.Content.Props;
using Homeday.Content.Screens;
using Homeday.Engine.Animation;
using Homeday.Engine.Physics;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Game.behaviours;
using Homeday.Game.poses;
using Homeday.Game.scenarios;
using System.Numerics;

namespace Homeday.Content.Levels.Mode1;

/// <summary>
/// Family day, level 9: the kids' sums. The girl is playing with her blocks in the kids' room and
/// her exercise book is on the bookshelf in the living room. The parent fetches the book, takes
/// the pencil out of the schoolbag by the toys and sharpens it, sits the girl down at her desk,
/// puts the book and pencil down open before her and switches on the desk lamp; then the
/// arithmetic quiz opens beside the girl, who beams at a right answer and frowns at a wrong one.
/// A right answer from the sixth question on completes the level; a second wrong answer fails it.
/// </summary>
public static class L09Homework
{
    public static readonly Vector3 DeskAt = new(-7.45f, 0, 3.4f);
    public static readonly Vector3 HelpSpot = new(-7.0f, 0, 2.3f);
    /// <summary>Time on the level's clock set aside for the quiz, which does not hold it.</summary>
    public const float QuizSeconds = 300;

    private static readonly Vector3 ChildAt = DeskAt + new Vector3(0.7f, 0, 0);

    /// <summary>The bookshelf against the living room's east wall, and where the parent stands at it.</summary>
    public static readonly Vector3 Shelf = new(-0.45f, 0, -4.9f);
    public static readonly Vector3 ShelfSpot = new(-1.4f, 0, -4.9f);
    public static readonly Vector3 Bag = new(-3.4f, 0, 2.6f);
    public static readonly Vector3 BagSpot = new(-4.2f, 0, 2.6f);

    /// <summary>Where the girl plays with her blocks on the rug, and where the parent calls her from.</summary>
    public static readonly Vector3 PlayAt = new(-6.6f, 0, 1.2f);
    public static readonly Vector3 GirlSpot = new(-5.5f, 0, 1.5f);

    public static LevelDefinition Definition { get; } = new()
    {
        Title = "Homework",
        Par = 80,
        Objective = "Help the kids with their sums. Two wrong answers and the lesson is over!",
        Spawn = House.KidsRoom + new Vector3(0.6f, 0, -1.6f),
        FacingDegrees = 150f,
        Result = new LevelResult("ExerciseBookOpen", "Girl"),
        // The timer runs on through the quiz (the quiz says so), so the limit leaves room for a slow pupil's sums.
        TimeLimit = LevelDefinition.RelaxedTimeLimit + QuizSeconds,
        Build = Build,
    };

    private static void Build(TaskLevel level)
    {
        var kit = level.Kit;
        var root = level.Level;
        FirstHint.Build(level, "Homework time! Fetch her exercise book from the bookshelf in the living room.");
        var note = StepNote.Build(kit, root, "Fetch her exercise book from the living room's bookshelf.");

        // Each step's press brings the next one's hint, and the note keeps it while it is due.
        void Next(object_handler_kids_mode spot, string step)
        {
            spot.trigerEvent.AddListener(level.Hint(step));
            spot.trigerEvent.AddListener(() => StepNote.Say(note, step));
        }

        var desk = StudyDesk.Build(kit.Scene, "StudyDesk", root, DeskAt, -90f);
        var lampGlow = LampGlow(kit, desk);
        var playing = kit.Characters.Child("GirlPlaying", root, PlayAt, 0);
        playing.Transform.LocalRotation = LevelProps.Yaw(-120f);
        var girl = kit.Characters.Child("Girl", root, ChildAt, 0);
        girl.Transform.LocalRotation = LevelProps.Yaw(-90f);
        girl.SetActive(false);
        var pupil = girl.GetComponent<AnimationController>()!;
        girl.AddComponent<CustomEventTriggers>(c => c.OnEnableEvent.AddListener(() => pupil.SetBool("sitting", true)));

        var (bookOnShelf, bookInHand) = Bookshelf(level, root);
        var (pencilInBag, pencilOnBook) = SchoolBag(kit, root, bookInHand);
        var bookOnDesk = StorybookProp.Build(kit.Scene, "ExerciseBookOpen", root, DeskAt + new Vector3(0.2f, 0.78f, -0.1f), open: true, active: false);

        var toShelf = kit.Trails.Build("TrailToShelf", root, Definition.Spawn, new Vector3(-5.3f, 0, -0.9f), new Vector3(-3.0f, 0, -2.6f), ShelfSpot);
        toShelf.SetActive(true);
        var toBag = kit.Trails.Build("TrailToBag", root, ShelfSpot, new Vector3(-3.0f, 0, -2.6f), new Vector3(-5.3f, 0, -0.9f), BagSpot);
        var toGirl = kit.Trails.Build("TrailToGirl", root, BagSpot, GirlSpot);
        var toDesk = kit.Trails.Build("TrailToDesk", root, GirlSpot, HelpSpot);

        // While the quiz is open the parent sits still: the walking controls and their buttons are put away.
        // A failed level hides the level, quiz and all, and then slows time almost to a stop, so the
        // quiz's fade would stay black over the level-failed dialog: it goes with the quiz.
        var quiz = QuizScreenBuilder.Build(kit.Ui, root);
        var lesson = Lesson(kit, root, girl);
        quiz.SceneObject.AddComponent<CustomEventTriggers>(c =>
        {
            c.OnEnableEvent.AddListener(() =>
            {
                StepNote.Say(note, null);
                level.Player.Controls.SetActive(false);
                kit.Hud.Movement.SetActive(false);
                kit.Driver.hideAllControls();
                lesson.SetActive(true);
            });
            c.OnDisableEvent.AddListener(() => kit.Driver.fadeToBlack?.SetActive(false));
        });
        Reactions(quiz, girl);

        // The spots here are played in order without a task list: the quiz ends the level itself.
        ButtonSpotBuilder.Build(level, root, "TakeExerciseBook", 0, ShelfSpot, Shelf, "Take", s =>
        {
            ButtonSpotBuilder.Stage(s, "pick_shelf", 0.6f, 0.3f, 0.3f);
            s.object_off = bookOnShelf;
            s.object_on = bookInHand;
            s.footprints_off = toShelf;
            s.footprints_on = toBag;
            Next(s, "Sharpen her pencil: it is in the schoolbag by the toys.");
        });
        ButtonSpotBuilder.Build(level, root, "SharpenPencil", 1, BagSpot, Bag, "Sharpen", s =>
        {
            ButtonSpotBuilder.Stage(s, "floorPick", 0.6f, 0.4f, 0.3f);
            s.object_off = pencilInBag;
            s.object_on = pencilOnBook;
            s.footprints_off = toBag;
            s.footprints_on = toGirl;
            Next(s, "Call her from her blocks to sit at her desk.");
        });
        ButtonSpotBuilder.Build(level, root, "SitGirlDown", 2, GirlSpot, PlayAt, "Sit down", s =>
        {
            ButtonSpotBuilder.Stage(s, "Talking", 0.4f, 0.3f, 0.3f);
            s.object_off = playing;
            s.object_on = girl;
            s.footprints_off = toGirl;
            s.footprints_on = toDesk;
            Next(s, "Put the book and the pencil down on her desk.");
        });

        // At the desk: the book down, then the lamp on, then the parent sits with her there and the sums open.
        var help = EntrySpotBuilder.Build(level, root, "HelpWithSums", HelpSpot, h =>
        {
            h.object_on = quiz.SceneObject;
            h.wait3 = 0.3f;
        });
        help.SceneObject.SetActive(false);
        var lamp = ButtonSpotBuilder.Build(level, root, "SwitchOnLamp", 4, HelpSpot, DeskAt, "Lamp on", s =>
        {
            ButtonSpotBuilder.Stage(s, "TablePickUp", 0.3f, 0.2f, 0.3f);
            s.object_on = lampGlow;
            s.next_trigger = help.SceneObject;
            Next(s, "Sit with her and help with the sums.");
        });

        // Shown only once the book is down, since the parent is then already standing in its ring.
        lamp.SceneObject.SetActive(false);
        ButtonSpotBuilder.Build(level, root, "PutBookOnDesk", 3, HelpSpot, DeskAt, "Put down", s =>
        {
            ButtonSpotBuilder.Stage(s, "TablePickUp", 0.5f, 0.3f, 0.3f);
            s.object_off = bookInHand;
            s.object_on = bookOnDesk;
            s.footprints_off = toDesk;
            s.next_trigger = lamp.SceneObject;
            Next(s, "Switch on her desk lamp.");
        });

        // Every family-day level keeps its finish trigger last, for the driver to show; the quiz ends this one itself.
        FinishTriggerBuilder.Build(level);
    }

    /// <summary>
    /// The girl answers each answer within the quiz's own feedback: she beams and bounces at a right
    /// one and frowns and shakes her head at a wrong one, and cheers when the sums are done.
    /// </summary>
    private static void Reactions(QuizScreenHandler quiz, SceneObject girl)
    {
        var pose = girl.GetComponent<AnimationController>()!;
        var face = girl.GetComponent<FaceAnimator>();
        quiz.AlertRight!.AddComponent<CustomEventTriggers>(c =>
        {
            c.OnEnableEvent.AddListener(() =>
            {
                face?.mood = FaceMood.Laugh;
                pose.SetBool("happy", true);
            });
            c.OnDisableEvent.AddListener(() =>
            {
                face?.mood = FaceMood.Smile;
                pose.SetBool("happy", false);
            });
        });
        quiz.AlertWrong!.AddComponent<CustomEventTriggers>(c =>
        {
            c.OnEnableEvent.AddListener(() =>
            {
                face?.mood = FaceMood.Frown;
                pose.SetTrigger("no");
            });
            c.OnDisableEvent.AddListener(() => face?.mood = FaceMood.Smile);
        });
        quiz.mQuizScreen!.AddComponent<CustomEventTriggers>(c => c.OnDisableEvent.AddListener(() =>
        {
            face?.mood = FaceMood.Laugh;
            pose.SetBool("sitting", false);
            pose.SetTrigger("cheer");
        }));
    }

    /// <summary>
    /// The lesson's camera: from the girl's open side of the desk, east of her and clear of the
    /// parent sitting in with her on the south, so the girl turned towards it sits in the
    /// picture's right part, clear of the quiz's notebook, with her book behind her on the desk.
    /// </summary>
    private static SceneObject Lesson(LevelKit kit, SceneObject root, SceneObject girl)
    {
        var shot = kit.Scene.Node("LessonShot", root, active: false);
        var head = ChildAt + new Vector3(0, 0.9f, 0);
        var camera = kit.Scene.Node("Camera", shot, head + new Vector3(2.3f, 0.7f, -0.6f));
        camera.AddComponent<Camera>(c =>
        {
            c.FieldOfView = 45;
            c.Depth = 2;
        });

        // Aimed past her shoulder towards the parent, so she sits in the right third of the picture.
        camera.Transform.LookAt(head + new Vector3(0, -0.25f, -1.0f));
        shot.AddComponent<CustomEventTriggers>(c => c.OnEnableEvent.AddListener(() => girl.Transform.LocalRotation = LevelProps.Yaw(150f)));
        return shot;
    }

    /// <summary>The desk lamp's light, a warm glow over the desk once it is switched on.</summary>
    private static SceneObject LampGlow(LevelKit kit, SceneObject desk)
    {
        var lamp = desk.Transform.Find("Lamp")!.SceneObject;
        var glow = kit.Scene.Node("LampLight", lamp, active: false);
        kit.Scene.Shape("Glow", glow, MeshShape.Sphere, new Vector3(0.22f), new Vector3(0, 0.3f, -0.04f), new Material(Palette.Butter with { A = 0.7f }) { EmissionColor = Color.FromHex("#FFE070"), Transparent = true });

        // The pool of light on the desk top, under the shade (the desk's middle, from the lamp's foot).
        kit.Scene.Shape("Pool", glow, MeshShape.Plane, new Vector3(0.9f, 1, 0.5f), new Vector3(0.45f, 0.035f, -0.18f), new Material(Palette.Butter with { A = 0.35f }) { EmissionColor = Color.FromHex("#806A30"), Transparent = true });
        return glow;
    }

    /// <summary>The bookshelf in the living room with the exercise book among the books; the book as the parent carries it.</summary>
    private static (SceneObject OnShelf, SceneObject InHand) Bookshelf(TaskLevel level, SceneObject root)
    {
        var kit = level.Kit;
        var shelf = kit.Scene.Node("Bookshelf", root, Shelf);
        kit.Scene.Shape("Frame", shelf, MeshShape.RoundedBox, new Vector3(0.4f, 1.5f, 1.0f), new Vector3(0, 0.75f, 0), SceneKit.Paint(Palette.Wood));
        Color[] spines = [Palette.ButtonBlue, Palette.Mint, Palette.Butter, Palette.Lilac];
        for (var i = 0; i < spines.Length; i++)
        {
            kit.Scene.Shape("Books" + i, shelf, MeshShape.Box, new Vector3(0.3f, 0.28f, 0.18f), new Vector3(-0.1f, 0.5f + (0.45f * (i % 2)), -0.35f + (0.24f * i)), SceneKit.Paint(spines[i]));
        }

        shelf.AddComponent<BoxCollider>(c =>
        {
            c.Size = new Vector3(0.4f, 1.5f, 1.0f);
            c.Center = new Vector3(0, 0.75f, 0);
        });
        var onShelf = kit.Scene.Shape("ExerciseBookOnShelf", shelf, MeshShape.Box, new Vector3(0.3f, 0.04f, 0.22f), new Vector3(-0.1f, 1.52f, 0), SceneKit.Paint(Palette.Coral));
        kit.Arrows.Build(onShelf, 0.3f);
        return (onShelf, LevelProps.InHand(level, hand => StorybookProp.Build(kit.Scene, "ExerciseBookInHand", hand, Vector3.Zero, open: false)));
    }

    /// <summary>The schoolbag by the toys with her pencil in it; sharpened, the pencil rides on the book in the parent's hand.</summary>
    private static (SceneObject InBag, SceneObject OnBook) SchoolBag(LevelKit kit, SceneObject root, SceneObject bookInHand)
    {
        var bag = kit.Scene.Node("SchoolBag", root, Bag);
        kit.Scene.Shape("Bag", bag, MeshShape.RoundedBox, new Vector3(0.45f, 0.5f, 0.25f), new Vector3(0, 0.25f, 0), SceneKit.Paint(Palette.ButtonBlue));
        kit.Scene.Shape("Flap", bag, MeshShape.RoundedBox, new Vector3(0.47f, 0.2f, 0.27f), new Vector3(0, 0.42f, 0), SceneKit.Paint(Palette.Butter));
        bag.AddComponent<BoxCollider>(c =>
        {
            c.Size = new Vector3(0.45f, 0.5f, 0.3f);
            c.Center = new Vector3(0, 0.25f, 0);
        });
        var inBag = Pencil(kit, bag, new Vector3(0.1f, 0.6f, 0));
        var arrow = kit.Arrows.Build(inBag, 0.3f);
        arrow.SetActive(false);
        bookInHand.AddComponent<CustomEventTriggers>(c => c.OnEnableEvent.AddListener(() => arrow.SetActive(true)));
        var onBook = Pencil(kit, bookInHand, new Vector3(0, 0.05f, 0));
        onBook.SetActive(false);
        return (inBag, onBook);
    }

    private static SceneObject Pencil(LevelKit kit, SceneObject parent, Vector3 at)
    {
        var pencil = kit.Scene.Node("Pencil", parent, at);
        pencil.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
        kit.Scene.Shape("Wood", pencil, MeshShape.Cylinder, new Vector3(0.03f, 0.22f, 0.03f), Vector3.Zero, SceneKit.Paint(Palette.Butter));
        kit.Scene.Shape("Point", pencil, MeshShape.Cone, new Vector3(0.03f, 0.05f, 0.03f), new Vector3(0, 0.135f, 0), SceneKit.Paint(Palette.Ink));
        return pencil;
    }
}
