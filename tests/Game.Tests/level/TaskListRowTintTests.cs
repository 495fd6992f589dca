/*
 * Checks the tint and the tick on the row of the sub-task in progress. false_task, set_white and
 * set_tick act on the level's current task, and present_task picks the row, so the tests move that
 * index with CompleteSubTask and then look at the rows' colours and tick objects.
 */
using Homeday.Engine.Rendering;

namespace Homeday.Game.Tests.level;

[Collection(GameWorldCollection.Name)]
public sealed class TaskListRowTintTests
{
    private static readonly Color DarkRed = new(138f / 255f, 0f, 0f, 1f);

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void AWrongSpotTintsTheCurrentRowDarkRedAndLeavingItTurnsItWhite(int doneBefore)
    {
        // Three sub-tasks keep the task unfinished even with two done, so the expected row index
        // equals doneBefore.
        using var scene = TaskListScene.Start(3).UntilPanel();
        for (var i = 0; i < doneBefore; i++)
        {
            scene.CompleteSubTask();
        }

        scene.Level.false_task();

        for (var i = 0; i < 3; i++)
        {
            Assert.Equal(i == doneBefore ? DarkRed : Color.White, scene.Row(i).Background!.Color);
        }

        scene.Level.set_white();
        Assert.All(scene.Current.objective, row => Assert.Equal(Color.White, row.Background!.Color));
    }

    [Fact]
    public void TheTickOfTheCurrentRowShowsAndHides()
    {
        using var scene = TaskListScene.Start(2).UntilPanel();

        scene.Level.set_tick(true);
        Assert.True(scene.Ticked(0));
        Assert.False(scene.Ticked(1));

        scene.Level.set_tick(false);
        Assert.False(scene.Ticked(0));
    }

    [Fact]
    public void AWrongSpotBeforeThePanelIsBuiltChangesNothing()
    {
        using var scene = TaskListScene.Start(2);
        // At 1 s no panel has been built. The calls must not throw, and the rows built at 2 s must
        // show no trace of them.
        scene.Host.RunFor(1);

        scene.Level.false_task();
        scene.Level.set_tick(true);
        scene.Level.set_white();
        scene.Host.RunFor(1.1);

        Assert.All(scene.Current.objective, row => Assert.Equal(Color.White, row.Background!.Color));
        Assert.False(scene.Ticked(0));
    }

    [Fact]
    public void AWrongSpotAfterTheNextTaskStartsTintsTheNewFirstRow()
    {
        using var scene = TaskListScene.Start(1, 2).UntilPanel();
        // Row looks up the current task on each call, so the old row must be fetched before the
        // single sub-task of task 0 is completed.
        var oldRow = scene.Row(0);
        scene.Level.false_task();

        scene.CompleteSubTask();
        scene.Level.false_task();

        Assert.Equal(DarkRed, scene.Row(0).Background!.Color);
        Assert.NotSame(oldRow, scene.Row(0));
        Assert.Equal(Color.White, scene.Row(1).Background!.Color);
    }
}
