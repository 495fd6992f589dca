/*
 * Walks a level through its tasks in order. CompleteSubTask ticks the current row, raises
 * present_task and calls check_status, which does nothing until all sub-tasks are done. Then
 * present_task returns to 0, objective_count moves on, and the trigger, hint image, heading and
 * rows switch to the next task, or a completion request is raised after the last one. Requests are
 * recorded by the scene as they are raised, so no waiting is needed to see them.
 */
using Homeday.Game.level;

namespace Homeday.Game.Tests.level;

[Collection(GameWorldCollection.Name)]
public sealed class TaskListSequentialTests
{
    [Fact]
    public void ThreeActionsTickTheirRowsAndTheThirdAsksForCompletionAfterOneSecond()
    {
        using var scene = TaskListScene.Start(3).UntilPanel();
        // Hold the task now: after its last sub-task objective_count is 1 in a list of one, and
        // scene.Current would be out of range.
        var task = scene.Current;

        for (var step = 0; step < 2; step++)
        {
            scene.CompleteSubTask();
            Assert.True(scene.Ticked(step));
            Assert.Equal(step + 1, scene.Level.present_task);
            Assert.Equal(0, scene.Level.objective_count);
            Assert.Empty(scene.Completions);
            Assert.True(scene.Panel.Panel.ActiveSelf);
        }

        Assert.False(scene.Ticked(2));
        scene.CompleteSubTask();

        Assert.True(task.objective[2].objectiveStatus!.SceneObject.ActiveSelf);
        // The 1 s is the delay passed with the request, not time that has run in this test.
        Assert.Equal(1f, Assert.Single(scene.Completions).Delay);
        Assert.Equal(0, scene.Level.present_task);
        Assert.Equal(1, scene.Level.objective_count);
        Assert.False(scene.Level.task_triggers[0].ActiveSelf);
        Assert.False(scene.Level.thinking_image[0].ActiveSelf);
        Assert.False(scene.Panel.Panel.ActiveSelf);
    }

    [Fact]
    public void CheckStatusWithSubTasksLeftChangesNothing()
    {
        using var scene = TaskListScene.Start(3, 2).UntilPanel();
        // Two of three sub-tasks count as done, the last value at which the task must stay open.
        scene.Level.present_task = 2;

        scene.Level.check_status();
        scene.Host.Step();

        Assert.Equal(2, scene.Level.present_task);
        Assert.Equal(0, scene.Level.objective_count);
        Assert.True(scene.Level.task_triggers[0].ActiveSelf);
        Assert.False(scene.Level.task_triggers[1].ActiveSelf);
        Assert.Equal(3, scene.Panel.List.clones.Length);
        Assert.All(scene.Panel.List.clones, row => Assert.False(row.IsDestroyed));
        Assert.Empty(scene.Completions);
    }

    [Fact]
    public void FinishingATaskMovesTriggerHintHeadingAndRowsToTheNext()
    {
        using var scene = TaskListScene.Start(2, 3).UntilPanel();
        // These rows are replaced in clones when task 1 is shown, so keep them to check that they
        // were destroyed.
        var firstRows = scene.Panel.List.clones;

        scene.CompleteSubTask();
        scene.CompleteSubTask();
        scene.Host.Step();

        Assert.Equal(1, scene.Level.objective_count);
        Assert.Equal(0, scene.Level.present_task);
        Assert.False(scene.Level.task_triggers[0].ActiveSelf);
        Assert.True(scene.Level.task_triggers[1].ActiveSelf);
        Assert.False(scene.Level.thinking_image[0].ActiveSelf);
        Assert.True(scene.Level.thinking_image[1].ActiveSelf);
        Assert.True(scene.Panel.Panel.ActiveSelf);
        // The scene types each task by its index, so task 1 carries the pacifier heading.
        Assert.Equal(TaskHeading.Of(Task_Type.pacifier), scene.Panel.Heading.Text);
        Assert.All(firstRows, row => Assert.True(row.IsDestroyed));
        Assert.Equal(3, scene.Panel.List.clones.Length);
        // Three texts prove the rows were rebuilt from task 1, which has three sub-tasks where
        // task 0 had two.
        Assert.Equal(["Task 1 step 0", "Task 1 step 1", "Task 1 step 2"], scene.Panel.List.clones.Select(r => r.GetComponent<Objective>()!.objectiveText!.Text));
        Assert.All(scene.Panel.List.clones, row => Assert.False(row.GetComponent<Objective>()!.objectiveStatus!.SceneObject.ActiveSelf));
        Assert.Empty(scene.Completions);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void HintObjectsSwitchPerTaskOrAllTogether(bool thinkAll)
    {
        using var scene = TaskListScene.Start(
            s =>
            {
                s.Level.think_all = thinkAll;
                // The first list starts visible and the second hidden, so a switch in either list
                // can be seen.
                for (var i = 0; i < 3; i++)
                {
                    s.Level.object_to_think.Add(s.World.CreateObject($"Think{i}", s.Level.SceneObject));
                    var next = s.World.CreateObject($"ThinkNext{i}", s.Level.SceneObject);
                    next.SetActive(false);
                    s.Level.object_to_think1.Add(next);
                }
            },
            1,
            1,
            1).UntilPanel();

        scene.CompleteSubTask();

        // Both queries are lazy and read the objects when asserted; nothing may change the scene
        // between here and the checks.
        var hidden = scene.Level.object_to_think.Select(o => o.ActiveSelf);
        var shown = scene.Level.object_to_think1.Select(o => o.ActiveSelf);
        if (thinkAll)
        {
            Assert.Equal([false, false, false], hidden);
            Assert.Equal([true, true, true], shown);
            // With think_all the whole lists swap at once and the per-task hint image is left
            // alone, so image 0 stays on.
            Assert.True(scene.Level.thinking_image[0].ActiveSelf);
        }
        else
        {
            // Per task: entry 0 goes, entry 1 comes back (it was never hidden), the next lists stay as they were.
            Assert.Equal([false, true, true], hidden);
            Assert.Equal([false, false, false], shown);
            Assert.False(scene.Level.thinking_image[0].ActiveSelf);
            Assert.True(scene.Level.thinking_image[1].ActiveSelf);
        }
    }

    [Fact]
    public void ALevelWithoutTriggersOrHintsStillRunsThroughItsTasks()
    {
        using var scene = TaskListScene.Start(
            s =>
            {
                // Empty lists must be tolerated when a task ends, as indexing them would throw.
                // Two tasks are needed to cover both the move to the next task and the end of the
                // level.
                s.Level.task_triggers.Clear();
                s.Level.thinking_image.Clear();
            },
            1,
            1).UntilPanel();

        scene.CompleteSubTask();
        scene.CompleteSubTask();

        Assert.Equal(1f, Assert.Single(scene.Completions).Delay);
    }

    [Fact]
    public void ActionsAfterTheLastTaskChangeNothing()
    {
        using var scene = TaskListScene.Start(1).UntilPanel();
        scene.CompleteSubTask();

        // objective_count now equals the number of tasks, so no current task exists. Each of these
        // calls has to return without indexing the list, and the extra action must not raise a
        // second request.
        scene.Level.false_task();
        scene.Level.set_white();
        scene.CompleteSubTask();

        Assert.Single(scene.Completions);
        Assert.Equal(1, scene.Level.objective_count);
    }
}
