/*
 * Feeds task executions to a level and checks when its tasks, and then the level, count as
 * completed. The numbers given to TaskListScene.Start are how many executions each task needs, in
 * task order. ExecuteTask adds to the task of the given type, and when the last open task is done,
 * one completion with a delay of two seconds is recorded.
 */
using Homeday.Game.level;

namespace Homeday.Game.Tests.level;

[Collection(GameWorldCollection.Name)]
public sealed class TaskListCountingTests
{
    /// <summary>
    /// The first task, milk_making, needs two executions and the second, pacifier, needs one. Order
    /// does not matter and surplus ones are ignored, so pacifier, milk, pacifier, milk completes
    /// both. Types that no task has change nothing.
    /// </summary>
    public static TheoryData<Task_Type[], bool[], bool> Executions => new()
    {
        { [Task_Type.milk_making], [false, false], false },
        { [Task_Type.milk_making, Task_Type.milk_making], [true, false], false },
        { [Task_Type.pacifier], [false, true], false },
        { [Task_Type.milk_making, Task_Type.milk_making, Task_Type.pacifier], [true, true], true },
        { [Task_Type.pacifier, Task_Type.milk_making, Task_Type.pacifier, Task_Type.milk_making], [true, true], true },
        { [Task_Type.story, Task_Type.find_toys], [false, false], false },
    };

    [Theory]
    [MemberData(nameof(Executions))]
    public void ExecutionsCompleteTasksByCountAndAllCompletedEndTheLevelAfterTwoSeconds(Task_Type[] executed, bool[] completed, bool levelDone)
    {
        using var scene = TaskListScene.Start(2, 1).UntilPanel();

        foreach (var type in executed)
        {
            scene.Level.ExecuteTask(type);
        }

        Assert.Equal(completed, scene.Level.Tasks.Select(t => t.isCompleted));
        // Comparing the whole list also rules out a second completion, not just a wrong delay.
        Assert.Equal(levelDone ? [2f] : [], scene.Completions.Select(c => c.Delay));
        Assert.Equal(0, scene.Level.objective_count);
    }

    [Fact]
    public void ACompletedTaskIgnoresFurtherExecutionsAndTicksTheCurrentRow()
    {
        using var scene = TaskListScene.Start(2, 1, 1).UntilPanel();

        scene.Level.ExecuteTask(Task_Type.milk_making);
        Assert.False(scene.Ticked(0));
        scene.Level.ExecuteTask(Task_Type.milk_making);
        Assert.True(scene.Ticked(0));
        // A third execution goes beyond the two needed; the row must stay ticked and not switch
        // back.
        scene.Level.ExecuteTask(Task_Type.milk_making);
        Assert.True(scene.Ticked(0));
        scene.Level.ExecuteTask(Task_Type.pacifier);
        scene.Level.ExecuteTask(Task_Type.pacifier);
        scene.Level.ExecuteTask(Task_Type.pick_and_drop_kids_on_cot);

        // The surplus milk and pacifier executions neither end the level early nor end it twice.
        Assert.Equal([2f], scene.Completions.Select(c => c.Delay));
    }

    [Fact]
    public void TheFirstTaskOfATypeCountsWhenTwoShareIt()
    {
        // Both tasks now have the same type and need one execution each. The second call meets the
        // finished first task again and is ignored, so the other stays open and the level does not
        // end.
        using var scene = TaskListScene.Start(s => s.Level.Tasks[1].taskType = Task_Type.milk_making, 1, 1).UntilPanel();

        scene.Level.ExecuteTask(Task_Type.milk_making);
        scene.Level.ExecuteTask(Task_Type.milk_making);

        Assert.Equal([true, false], scene.Level.Tasks.Select(t => t.isCompleted));
        Assert.Empty(scene.Completions);
    }
}
