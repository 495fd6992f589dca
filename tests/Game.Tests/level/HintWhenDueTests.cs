/*
 * Checks when a level's hints appear and which text they show. TaskListScene.Start takes the
 * number of steps in each task, and WithHint adds hidden controls and one HintWhenDue to that
 * scene. The tests then show the controls, complete steps, let frames run and read the hint label.
 * The last two tests call CarriedHint.Show directly and follow the level's list of texts and its
 * NextHint index.
 */
using Homeday.Engine.Scenes;
using Homeday.Game.level;

namespace Homeday.Game.Tests.level;

/// <summary>The hints that steps and stages carry: each slides in once, when it is due and the player has the controls.</summary>
[Collection(GameWorldCollection.Name)]
public sealed class HintWhenDueTests
{
    /// <summary>
    /// Task -1 comes due at once, just as the first step of task 0 does. Step 1 or task 1 is still
    /// ahead, so the label stays empty.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, "First hint")]
    [InlineData(0, 0, "First hint")]
    [InlineData(0, 1, "")]
    [InlineData(1, 0, "")]
    public void AHintWaitsForTheControlsAndItsStep(int task, int step, string shown)
    {
        SceneObject controls = null!;
        using var scene = TaskListScene.Start(s => (controls, _) = WithHint(s, task, step), 2, 1).UntilPanel();
        // Even a hint that is already due must wait here, because the controls are still hidden.
        Assert.Equal(string.Empty, scene.Hint.Text.Text);

        controls.SetActive(true);
        scene.Host.Step(3);

        Assert.Equal(shown, scene.Hint.Text.Text);
    }

    [Fact]
    public void EachStepsHintComesOnceAsItsStepFallsDue()
    {
        SceneObject controls = null!;
        using var scene = TaskListScene.Start(
            s =>
            {
                (controls, var hints) = WithHint(s, 0, 0);
                // A second hint on the same object is due at the first step of task 1, after both
                // steps of task 0.
                hints.AddComponent<HintWhenDue>(h => (h.tasks, h.task, h.step) = (s.Level, 1, 0));
            },
            2,
            1).UntilPanel();
        controls.SetActive(true);
        scene.Host.Step(3);
        Assert.Equal("First hint", scene.Hint.Text.Text);

        // The task's second step has no hint; the next task's first has.
        scene.CompleteSubTask();
        scene.Host.Step(3);
        Assert.Equal("First hint", scene.Hint.Text.Text);
        scene.CompleteSubTask();
        scene.Host.Step(3);
        Assert.Equal("Second hint", scene.Hint.Text.Text);

        // Another second of frames must neither repeat a hint nor bring up the third text.
        scene.Host.RunFor(1);
        Assert.Equal("Second hint", scene.Hint.Text.Text);
    }

    [Fact]
    public void InATaskCountedInAnyOrderTheNextHintFollowsEachCount()
    {
        SceneObject controls = null!;
        // This is one task of three counts, with the hint on step 1, so it stays away until
        // ExecuteTask has counted once.
        using var scene = TaskListScene.Start(s => (controls, _) = WithHint(s, 0, 1), 3).UntilPanel();
        controls.SetActive(true);
        scene.Host.Step(3);
        Assert.Equal(string.Empty, scene.Hint.Text.Text);

        // A ride that puts the controls away does not hold the hint back.
        controls.SetActive(false);
        scene.Level.ExecuteTask(scene.Level.Tasks[0].taskType);
        scene.Host.Step(3);

        Assert.Equal("First hint", scene.Hint.Text.Text);
    }

    /// <summary>
    /// The shown text changes places with the front entry and the rest stay put: "Third hint" gives
    /// Third, Second, First, where a shift would give Third, First, Second. NextHint then moves
    /// from 0 to 1.
    /// </summary>
    [Theory]
    [InlineData("Third hint", new[] { "Third hint", "Second hint", "First hint" })]
    [InlineData("First hint", new[] { "First hint", "Second hint", "Third hint" })]
    public void ACarriedHintShowsItsOwnTextWhateverItsPlaceInTheList(string carried, string[] listAfter)
    {
        using var scene = TaskListScene.Start(1).UntilPanel();

        CarriedHint.Show(scene.Level, carried);
        scene.Host.Step();

        Assert.Equal(carried, scene.Hint.Text.Text);
        Assert.Equal(listAfter, scene.Level.taskObjectivetexts);
        Assert.Equal(1, scene.Level.NextHint);
    }

    [Fact]
    public void AHintShownAgainShowsNoOtherHintsText()
    {
        using var scene = TaskListScene.Start(1).UntilPanel();
        CarriedHint.Show(scene.Level, "Second hint");
        scene.Host.Step();

        // The text was already used, so the second call must leave both the order and NextHint
        // alone. Moving on would show "First hint", which now stands at index 1.
        CarriedHint.Show(scene.Level, "Second hint");
        scene.Host.Step();

        Assert.Equal("Second hint", scene.Hint.Text.Text);
        Assert.Equal(1, scene.Level.NextHint);
        Assert.Equal(["Second hint", "First hint", "Third hint"], scene.Level.taskObjectivetexts);
    }

    /// <summary>Hidden walking controls (shown when the player gets them) and a hint object on the level with one hint.</summary>
    private static (SceneObject Controls, SceneObject Hints) WithHint(TaskListScene scene, int task, int step)
    {
        var controls = scene.World.CreateObject("gp_2");
        controls.SetActive(false);
        scene.Driver.gp_2 = controls;
        var hints = scene.World.CreateObject("StepHints", scene.Level.SceneObject);
        hints.AddComponent<HintWhenDue>(h => (h.tasks, h.task, h.step) = (scene.Level, task, step));
        return (controls, hints);
    }
}
