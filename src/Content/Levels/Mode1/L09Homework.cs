using Homeday.Content.Environments;
using Homeday.Content.Levels.Shared;
using Homeday.Content.Props;
using Homeday.Content.Screens;
using Homeday.Engine.Animation;
using Homeday.Game.behaviours;
using System.Numerics;

namespace Homeday.Content.Levels.Mode1;

/// <summary>
/// Family day, level 9: the kids' sums. The girl sits at her desk in the kids' room with her
/// exercise book open; footprints lead the parent to her side, and sitting down with her opens
/// the arithmetic quiz. A right answer from the sixth question on completes the level; a second
/// wrong answer fails it.
/// </summary>
public static class L09Homework
{
    public static readonly Vector3 DeskAt = new(-7.45f, 0, 3.4f);
    public static readonly Vector3 HelpSpot = new(-7.0f, 0, 2.3f);
    /// <summary>Time on the level's clock set aside for the quiz, which does not hold it.</summary>
    public const float QuizSeconds = 300;

    private static readonly Vector3 ChildAt = DeskAt + new Vector3(0.7f, 0, 0);

    public static LevelDefinition Definition { get; } = new()
    {
        Title = "Homework",
        Objective = "Help the kids with their sums. Two wrong answers and the lesson is over!",
        Spawn = House.KidsRoom + new Vector3(0.6f, 0, -1.6f),
        FacingDegrees = -60f,
        Hints =
        [
            "Sit with the kids and help with their sums.",
        ],
        // The timer runs on through the quiz (the quiz says so), so the limit leaves room for a slow pupil's sums.
        TimeLimit = LevelDefinition.RelaxedTimeLimit + QuizSeconds,
        Build = Build,
    };

    private static void Build(TaskLevel level)
    {
        var kit = level.Kit;
        var root = level.Level;
        FirstHint.Build(level);
        StudyDesk.Build(kit.Scene, "StudyDesk", root, DeskAt, -90f);
        var girl = kit.Characters.Child("Girl", root, ChildAt, 0);
        girl.Transform.LocalRotation = LevelProps.Yaw(-90f);
        girl.AddComponent<TriggerOnStart>(t => t.eventOnStart.AddListener(() => girl.GetComponent<AnimationController>()!.SetBool("sitting", true)));

        var trail = kit.Trails.Build("TrailToDesk", root, Definition.Spawn, new Vector3(-6.0f, 0, 2.0f), HelpSpot);
        trail.SetActive(true);

        // While the quiz is open the parent sits still: the walking controls and their buttons are put away.
        // A failed level hides the level, quiz and all, and then slows time almost to a stop, so the
        // quiz's fade would stay black over the level-failed dialog: it goes with the quiz.
        var quiz = QuizScreenBuilder.Build(kit.Ui, root);
        quiz.SceneObject.AddComponent<CustomEventTriggers>(c =>
        {
            c.OnEnableEvent.AddListener(() =>
            {
                level.Player.Controls.SetActive(false);
                kit.Hud.Movement.SetActive(false);
                kit.Driver.hideAllControls();
            });
            c.OnDisableEvent.AddListener(() => kit.Driver.fadeToBlack?.SetActive(false));
        });

        EntrySpotBuilder.Build(level, root, "HelpWithSums", HelpSpot, h =>
        {
            h.object_on = quiz.SceneObject;
            h.footprints_off = trail;
            h.wait3 = 0.3f;
        });

        // Every family-day level keeps its finish trigger last, for the driver to show; the quiz ends this one itself.
        FinishTriggerBuilder.Build(level);
    }
}
