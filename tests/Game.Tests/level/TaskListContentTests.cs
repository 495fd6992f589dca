/*
 * Checks the task and hint texts of the levels as plain data, with no world or driver scene. One
 * test walks through both modes and demands usable text, one fixes the order of task types for
 * chosen levels, and one makes sure that callers cannot change each other's tasks.
 */
using Homeday.Content.Levels;
using Homeday.Content.Levels.Mode1;
using Homeday.Content.Levels.Mode2;
using Homeday.Game.level;

namespace Homeday.Game.Tests.level;

public sealed class TaskListContentTests
{
    [Fact]
    public void EveryLevelOfBothModesHasAnEntryWithHints()
    {
        // The counts tie the task entries to the level lists: a level added to one side alone
        // fails here.
        Assert.Equal(Mode1Levels.All.Count, LevelTasks.LevelCount(1));
        Assert.Equal(Mode2Levels.All.Count, LevelTasks.LevelCount(2));
        foreach (var mode in new[] { 1, 2 })
        {
            for (var level = 0; level < LevelTasks.LevelCount(mode); level++)
            {
                Assert.NotEmpty(LevelTasks.Hints(mode, level));
                Assert.All(LevelTasks.Hints(mode, level), h => Assert.False(string.IsNullOrWhiteSpace(h)));
                // Assert.All passes on an empty list, so a level may have no tasks, whereas its
                // hints must not be empty.
                Assert.All(LevelTasks.Tasks(mode, level), t =>
                {
                    Assert.NotEmpty(t.sub_tasks);
                    Assert.All(t.sub_tasks, line => Assert.False(string.IsNullOrWhiteSpace(line)));
                    // A task type without a heading yields an empty string, so a type used by a
                    // level needs a text in TaskHeading.
                    Assert.NotEqual(string.Empty, TaskHeading.Of(t.taskType));
                });
            }
        }
    }

    /// <summary>
    /// The comparison is by order as well as content. An empty array stands for a level that has
    /// hints but no tasks.
    /// </summary>
    [Theory]
    [InlineData(1, 0, new[] { Task_Type.milk_making, Task_Type.pacifier })]
    [InlineData(1, 1, new[] { Task_Type.pick_and_drop_kids_on_cot })]
    [InlineData(1, 2, new Task_Type[0])]
    [InlineData(1, 4, new[] { Task_Type.cooking_for_kids })]
    [InlineData(1, 5, new[] { Task_Type.pick_and_drop_cake, Task_Type.pick_and_drop_gifts })]
    [InlineData(1, 8, new[] { Task_Type.kids_bath, Task_Type.sleeping_dress })]
    [InlineData(1, 11, new[] { Task_Type.change_clothes, Task_Type.story })]
    [InlineData(2, 4, new[] { Task_Type.find_toys })]
    [InlineData(2, 7, new[] { Task_Type.swimming })]
    [InlineData(2, 0, new Task_Type[0])]
    public void LevelsCarryTheirPlannedTaskKinds(int mode, int level, Task_Type[] kinds) =>
        Assert.Equal(kinds, LevelTasks.Tasks(mode, level).Select(t => t.taskType));

    [Fact]
    public void EachCallGivesFreshTasks()
    {
        var first = LevelTasks.Tasks(1, 0);
        // Both the flag and the nested list are changed, so a copy that shared sub_tasks would
        // show 4 entries below instead of 3.
        first[0].isCompleted = true;
        first[0].sub_tasks.Add("extra");

        var second = LevelTasks.Tasks(1, 0);

        Assert.False(second[0].isCompleted);
        Assert.Equal(3, second[0].sub_tasks.Count);
    }
}
