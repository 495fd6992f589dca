/*
 * Plays the dialogs of a level with key presses alone: confirming the objective, pausing, resuming
 * and moving on to the next level. Each test opens level 4 of mode 1, waits for a dialog, sends a
 * button through Press and checks what is shown, how fast the clock runs or what was saved. Press
 * runs the frames itself, so a dialog's closing can be checked straight after it, while the
 * gameplay buttons need a further wait.
 */
using Homeday.Engine.Input;
using Homeday.Game.state;

namespace Homeday.Playthrough.Tests;

/// <summary>The keyboard in a level: Enter confirms the open dialog, Esc pauses and resumes.</summary>
[Collection(GameWorldCollection.Name)]
public sealed class GameplayKeysTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void EnterConfirmsTheObjectiveEscPausesAndEscAgainResumes()
    {
        run.Open(SceneBuildIndex.Gameplay, mode: 1, level: 4);
        var driver = GameRun.Driver;
        run.RunUntil(() => GameRun.Shown(driver.objective_dailoug), 10, "the objective dialog");

        Press(InputButtons.Submit);
        Assert.False(GameRun.Shown(driver.objective_dailoug));
        run.RunUntil(() => GameRun.Shown(driver.gp_1), 3, "the buttons come back");

        Press(InputButtons.Cancel);
        Assert.True(GameRun.Shown(driver.pause_dailoug));
        run.Host.RunFor(1);
        // Paused time is close to zero but need not be exactly zero, so a bound is checked.
        Assert.True(run.World.Clock.TimeScale < 0.001);

        Press(InputButtons.Cancel);
        Assert.False(GameRun.Shown(driver.pause_dailoug));
        Assert.Equal(1, run.World.Clock.TimeScale);
    }

    [Theory]
    [InlineData(InputButtons.Submit)]
    [InlineData(InputButtons.Action)]
    public void TheObjectivesOkIsThereFromTheFirstLetterAndTakesEnterSpaceAndThePadsA(string key)
    {
        run.Open(SceneBuildIndex.Gameplay, mode: 1, level: 4);
        var driver = GameRun.Driver;
        run.RunUntil(() => GameRun.Shown(driver.objective_dailoug), 10, "the objective dialog");
        var text = driver.objective_dailoug!.GetChild(1).GetChild(0).GetComponent<Engine.Ui.UiText>()!;
        var ok = driver.objective_dailoug.GetChild(2);
        // RunUntil stops as soon as the dialog shows, when at most one letter has been typed;
        // waiting any longer here would defeat the check.
        Assert.True(text.Text.Length <= 1 && GameRun.Shown(ok), "OK waits for the typing.");

        Press(key);
        Assert.False(GameRun.Shown(driver.objective_dailoug));
        Assert.True(GameRun.Shown(driver.timer));
        run.RunUntil(() => GameRun.Shown(driver.gp_1), 3, "the buttons come back");
    }

    [Fact]
    public void EnterOnTheLevelCompleteDialogGoesToTheNextLevel()
    {
        run.Open(SceneBuildIndex.Gameplay, mode: 1, level: 4);
        var driver = GameRun.Driver;
        // Asks the driver for the end of the level directly, so no tasks need playing first.
        driver.level_complete_dailoug(0);
        run.RunUntil(() => GameRun.Shown(driver.level_complete), 6, "the level-complete dialog");

        Press(InputButtons.Submit);
        run.Host.Step();

        // Level 4 was opened, so Enter on Next must have saved 4 + 1 = 5.
        Assert.Equal(5, run.World.Store.GetInt("Selected_level"));
    }

    /// <summary>
    /// The button is down for one frame and up for the next. Without a step between the two changes
    /// no frame would see it down, and without the release a second Press of the same button would
    /// look like one long hold.
    /// </summary>
    private void Press(string button)
    {
        run.World.Input.SetButton(button, true);
        run.Host.Step();
        run.World.Input.SetButton(button, false);
        run.Host.Step();
    }
}
