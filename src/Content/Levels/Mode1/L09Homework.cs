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
using System.Numerics;

namespace Homeday.Content.Levels.Mode1;

/// <summary>
/// Family day, level 9: the kids' sums. The girl sits at her desk in the kids' room, waiting for
/// her exercise book: the parent takes it out of the schoolbag by the toys, puts it open on the
/// desk at her side, and sitting down with her there opens the arithmetic quiz. A right answer from the sixth question on completes the level; a second
/// wrong answer fails it.
/// </summary>
public static class L09Homework
{
    public static readonly Vector3 DeskAt = new(-7.45f, 0, 3.4f);
    public static readonly Vector3 HelpSpot = new(-7.0f, 0, 2.3f);
    /// <summary>Time on the level's clock set aside for the quiz, which does not hold it.</summary>
    public const float QuizSeconds = 300;

    private static readonly Vector3 ChildAt = DeskAt + new Vector3(0.7f, 0, 0);
    public static readonly Vector3 Bag = new(-3.4f, 0, 2.6f);
    public static readonly Vector3 BagSpot = new(-4.2f, 0, 2.6f);

    public static LevelDefinition Definition { get; } = new()
    {
        Title = "Homework",
        Par = 60,
        Objective = "Help the kids with their sums. Two wrong answers and the lesson is over!",
        Spawn = House.KidsRoom + new Vector3(0.6f, 0, -1.6f),
        FacingDegrees = -60f,
        Result = new LevelResult("ExerciseBookOpen", "Girl"),
        // The timer runs on through the quiz (the quiz says so), so the limit leaves room for a slow pupil's sums.
        TimeLimit = LevelDefinition.RelaxedTimeLimit + QuizSeconds,
        Build = Build,
    };

    private static void Build(TaskLevel level)
    {
        var kit = level.Kit;
        var root = level.Level;
        FirstHint.Build(level, "Homework time! Take her exercise book out of the schoolbag.");
        StudyDesk.Build(kit.Scene, "StudyDesk", root, DeskAt, -90f);
        var girl = kit.Characters.Child("Girl", root, ChildAt, 0);
        girl.Transform.LocalRotation = LevelProps.Yaw(-90f);
        girl.AddComponent<TriggerOnStart>(t => t.eventOnStart.AddListener(() => girl.GetComponent<AnimationController>()!.SetBool("sitting", true)));

        var toBag = kit.Trails.Build("TrailToBag", root, Definition.Spawn, BagSpot);
        toBag.SetActive(true);
        var trail = kit.Trails.Build("TrailToDesk", root, BagSpot, new Vector3(-6.0f, 0, 2.0f), HelpSpot);
        var (bookInBag, bookInHand) = SchoolBag(level, root);
        var note = StepNote.Build(kit, root, "Take her exercise book out of the schoolbag.");
        var bookOnDesk = StorybookProp.Build(kit.Scene, "ExerciseBookOpen", root, DeskAt + new Vector3(0.2f, 0.78f, -0.1f), open: true, active: false);

        // While the quiz is open the parent sits still: the walking controls and their buttons are put away.
        // A failed level hides the level, quiz and all, and then slows time almost to a stop, so the
        // quiz's fade would stay black over the level-failed dialog: it goes with the quiz.
        var quiz = QuizScreenBuilder.Build(kit.Ui, root);
        quiz.SceneObject.AddComponent<CustomEventTriggers>(c =>
        {
            c.OnEnableEvent.AddListener(() =>
            {
                StepNote.Say(note, null);
                level.Player.Controls.SetActive(false);
                kit.Hud.Movement.SetActive(false);
                kit.Driver.hideAllControls();
            });
            c.OnDisableEvent.AddListener(() => kit.Driver.fadeToBlack?.SetActive(false));
        });

        // The spots here are played in order without a task list: the quiz ends the level itself.
        ButtonSpotBuilder.Build(level, root, "TakeExerciseBook", 0, BagSpot, Bag, "Take out", s =>
        {
            ButtonSpotBuilder.Stage(s, "floorPick", 0.6f, 0.3f, 0.3f);
            s.object_off = bookInBag;
            s.object_on = bookInHand;
            s.footprints_off = toBag;
            s.footprints_on = trail;
            s.trigerEvent.AddListener(level.Hint("Put the book on her desk."));
            s.trigerEvent.AddListener(() => StepNote.Say(note, "Put the book on her desk."));
        });

        // The book put down where she sits, the sums open as the parent sits down with her there.
        var help = EntrySpotBuilder.Build(level, root, "HelpWithSums", HelpSpot, h =>
        {
            h.object_on = quiz.SceneObject;
            h.wait3 = 0.3f;
        });
        help.SceneObject.SetActive(false);
        ButtonSpotBuilder.Build(level, root, "PutBookOnDesk", 1, HelpSpot, DeskAt, "Put down", s =>
        {
            ButtonSpotBuilder.Stage(s, "TablePickUp", 0.5f, 0.3f, 0.3f);
            s.object_off = bookInHand;
            s.object_on = bookOnDesk;
            s.footprints_off = trail;
            s.next_trigger = help.SceneObject;
            s.trigerEvent.AddListener(level.Hint("Sit with her and help with the sums."));
            s.trigerEvent.AddListener(() => StepNote.Say(note, "Sit with her and help with the sums."));
        });

        // Every family-day level keeps its finish trigger last, for the driver to show; the quiz ends this one itself.
        FinishTriggerBuilder.Build(level);
    }

    /// <summary>The schoolbag standing by the toys with the exercise book in it; the book as the parent carries it.</summary>
    private static (SceneObject InBag, SceneObject InHand) SchoolBag(TaskLevel level, SceneObject root)
    {
        var kit = level.Kit;
        var bag = kit.Scene.Node("SchoolBag", root, Bag);
        kit.Scene.Shape("Bag", bag, MeshShape.RoundedBox, new Vector3(0.45f, 0.5f, 0.25f), new Vector3(0, 0.25f, 0), SceneKit.Paint(Palette.ButtonBlue));
        kit.Scene.Shape("Flap", bag, MeshShape.RoundedBox, new Vector3(0.47f, 0.2f, 0.27f), new Vector3(0, 0.42f, 0), SceneKit.Paint(Palette.Butter));
        bag.AddComponent<BoxCollider>(c =>
        {
            c.Size = new Vector3(0.45f, 0.5f, 0.3f);
            c.Center = new Vector3(0, 0.25f, 0);
        });
        var bookInBag = kit.Scene.Shape("ExerciseBookInBag", bag, MeshShape.Box, new Vector3(0.3f, 0.04f, 0.22f), new Vector3(0, 0.55f, 0), SceneKit.Paint(Palette.Coral));
        kit.Arrows.Build(bookInBag, 0.3f);
        return (bookInBag, LevelProps.InHand(level, hand => StorybookProp.Build(kit.Scene, "ExerciseBookInHand", hand, Vector3.Zero, open: false)));
    }
}
