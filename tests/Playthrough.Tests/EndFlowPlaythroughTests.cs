/*
 * Plays levels of mode 1 to their end in the gameplay scene and checks what follows: the screens
 * in order, the payment, and where Next leads. A test opens a saved level, confirms the objective,
 * and lets PlayEveryTask report the sub-tasks straight to the level model, with no walking or
 * gestures. Time then runs until each screen shows. The driver is a static that a scene load
 * replaces, so the tests keep the one they started with and fetch it again after Next. A further
 * test covers pausing and resuming.
 */
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.level;
using Homeday.Game.menus;
using Homeday.Game.state;

namespace Homeday.Playthrough.Tests;

/// <summary>
/// The end of a level in the real gameplay scene: the tasks played as the spots report them, the
/// completion screen, the coins, the level-complete dialog, Next, and the doubling video.
/// </summary>
[Collection(GameWorldCollection.Name)]
public sealed class EndFlowPlaythroughTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The level is a zero-based index into totalLevels, and the second number is how many tasks
    /// that level must have.
    /// </summary>
    [Theory]
    [InlineData(4, 2)]
    [InlineData(5, 4)]
    public void PlayingEveryTaskCompletesTheLevelPaysAHundredAndNextOpensTheNextLevel(int level, int taskCount)
    {
        run.Open(SceneBuildIndex.Gameplay, mode: 1, level: level);
        var d = GameRun.Driver;
        ConfirmObjective(run, d);

        var tasks = level_model1.instance_level_model!;
        Assert.Same(d.totalLevels[level], tasks.SceneObject);
        Assert.Equal(taskCount, tasks.Tasks.Count);
        Assert.Equal(taskCount, tasks.task_triggers.Count);
        PlayEveryTask(run, tasks);

        run.RunUntil(() => GameRun.Shown(d.complete_screen), 1.2, "the completion screen");
        // Nothing is paid while the completion screen shows; the 100 coins are in the store once
        // the level-complete dialog is up.
        Assert.Equal(0, run.World.Store.GetInt(SaveKeys.TotalCoins, 0));
        run.RunUntil(() => GameRun.Shown(d.level_complete), 2.2, "the level-complete dialog");
        Assert.False(GameRun.Shown(d.complete_screen));
        Assert.False(GameRun.Shown(d.totalLevels[level]));
        Assert.Equal(100, run.World.Store.GetInt(SaveKeys.TotalCoins, 0));
        var balance = d.level_complete!.GetComponentInChildren<coins_handler>()!.SceneObject.GetChild(0).GetComponent<UiText>()!;
        // The store already holds 100 here, but the label counts up to it, so its text has to be
        // waited for.
        run.RunUntil(() => balance.Text == "100", 3, "the counter counts up to the balance");

        run.Click(Button(d.level_complete, "NextButton"));
        // The click only asks for the next scene; the new driver is there to read after a further
        // frame.
        run.Host.Step();
        var next = GameRun.Driver;
        Assert.NotSame(d, next);
        Assert.Equal(level + 1, next.selectedLevel_Prefs);
        Assert.Equal(level + 1, run.World.Store.GetInt(SaveKeys.SelectedLevel));
        // Comparing the whole list of shown levels proves that the next level is visible and that
        // no other one is.
        Assert.Equal([next.totalLevels[level + 1]], next.totalLevels.Where(GameRun.Shown));
        Assert.False(next.level_complete_or_fail_event);
        run.RunUntil(() => GameRun.Shown(next.objective_dailoug), 3, "the next level's objective");
    }

    [Fact]
    public void NextAfterTheLastLevelOfModeOneOpensTheMenuOnTheOutfitScreen()
    {
        run.Open(SceneBuildIndex.Gameplay, mode: 1, level: 11);
        var d = GameRun.Driver;
        ConfirmObjective(run, d);
        PlayEveryTask(run, level_model1.instance_level_model!);
        run.RunUntil(() => GameRun.Shown(d.level_complete), 3.5, "the level-complete dialog");

        run.Click(Button(d.level_complete, "NextButton"));
        // Next leaves this flag for the menu, which uses it to open on the outfit screen and sets
        // it back to 0. It has to be read before the step that loads the menu.
        Assert.Equal(1, run.World.Store.GetInt(SaveKeys.FromGame, 0));
        run.Host.Step();

        Assert.Equal(SceneBuildIndex.Menu, run.World.Scenes.ActiveScene.BuildIndex);
        Assert.True(GameRun.Shown(Menus_Script_Handler.msh!.Dress_selection));
        Assert.False(GameRun.Shown(Menus_Script_Handler.msh.main_menu_screen));
        Assert.Equal(0, run.World.Store.GetInt(SaveKeys.FromGame, 0));
    }

    [Fact]
    public void ThePauseButtonPausesAndResumeGivesBackTheButtonsShownBefore()
    {
        run.Open(SceneBuildIndex.Gameplay, mode: 1, level: 4);
        var d = GameRun.Driver;
        ConfirmObjective(run, d);

        run.Click(d.gp_1!.GetChild(0));
        Assert.True(GameRun.Shown(d.pause_dailoug));
        // The time scale is read after 0.6 s, not directly after the click.
        run.Host.RunFor(0.6);
        Assert.Equal(Gameplay_Script_Handler.PausedTimeScale, run.World.Clock.TimeScale);

        run.Click(Button(d.pause_dailoug, "ResumeButton"));
        Assert.Equal(1, run.World.Clock.TimeScale);
        Assert.True(GameRun.Shown(d.gp_1));
        Assert.True(GameRun.Shown(d.gp_2));
    }

    /// <summary>
    /// Call it right after opening a gameplay scene. It waits for the objective, clicks the
    /// dialog's third child to confirm, and returns once the gameplay buttons are back, so callers
    /// can play or pause at once.
    /// </summary>
    internal static void ConfirmObjective(GameRun run, Gameplay_Script_Handler d)
    {
        run.RunUntil(() => GameRun.Shown(d.objective_dailoug), 5, "the objective dialog");
        run.Click(d.objective_dailoug!.GetChild(2));
        run.RunUntil(() => GameRun.Shown(d.gp_1), 2.5, "the gameplay buttons");
    }

    /// <summary>Each sub-task as a spot reports it when its action has played: tick, advance, check.</summary>
    internal static void PlayEveryTask(GameRun run, level_model1 tasks)
    {
        // Nothing here changes objective_count; the loop ends because check_status moves it on
        // when a task's sub-tasks are done.
        while (tasks.objective_count < tasks.Tasks.Count)
        {
            var task = tasks.Tasks[tasks.objective_count];
            var row = task.objective[tasks.present_task];
            // The tick must come before present_task is raised, since it marks the current
            // sub-task's row, the one fetched above.
            tasks.set_tick(true);
            Assert.True(GameRun.Shown(row.objectiveStatus!.SceneObject));
            tasks.present_task++;
            tasks.check_status();
            run.Host.Step();
        }
    }

    /// <summary>
    /// Single throws when the dialog has no button of that name or more than one, so a renamed or
    /// duplicated button fails here.
    /// </summary>
    internal static SceneObject Button(SceneObject? dialog, string name) =>
        dialog!.GetComponentsInChildren<UiButton>().Single(b => b.Name == name).SceneObject;
}
