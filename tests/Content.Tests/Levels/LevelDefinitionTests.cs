/*
 * Checks the static level tables that LevelCatalog.Game exposes for modes 1 and 2. Some tests
 * sweep a whole mode and check the form of each level, task and step; others pick levels by their
 * zero-based index and pin their task kinds or result. The order of levels in the catalog is
 * therefore part of what is tested, and moving a level means moving its rows here. The definitions
 * are shared statics, so the tests only read them; the one test that changes anything does so on a
 * model made by NewModel.
 */
using Homeday.Content.Levels;
using Homeday.Content.Levels.Mode1;
using Homeday.Game.level;

namespace Homeday.Content.Tests.Levels;

/// <summary>The level definitions of both modes as the menus, the timer and the task drivers read them.</summary>
public sealed class LevelDefinitionTests
{
    public static TheoryData<int> Modes => [1, 2];

    [Theory]
    [MemberData(nameof(Modes))]
    public void EveryLevelHasItsTitleAndWellFormedSteps(int mode)
    {
        var levels = LevelCatalog.Game.Levels(mode);

        // The counts match only when no title repeats within the mode. The modes are checked
        // separately, so a title used once in each would pass.
        Assert.Equal(levels.Count, levels.Select(l => l.Title).Distinct().Count());
        Assert.All(levels, level =>
        {
            Assert.False(string.IsNullOrWhiteSpace(level.Title));
            Assert.False(string.IsNullOrWhiteSpace(level.Objective));
            Assert.All(level.Tasks, task =>
            {
                Assert.NotEqual(string.Empty, TaskHeading.Of(task.Type));
                Assert.NotEmpty(task.Steps);

                // A step declared below the definition would still be null when the definition is made.
                Assert.All(task.Steps, step =>
                {
                    Assert.NotNull(step);
                    Assert.False(string.IsNullOrWhiteSpace(step.Line));
                    Assert.False(string.IsNullOrWhiteSpace(step.Spot));
                    // A hint may be left out as null, but one that is given must hold text; the
                    // step's spot is the failure message that tells which step is wrong.
                    Assert.True(step.Hint is null || !string.IsNullOrWhiteSpace(step.Hint), step.Spot);
                });
            });
        });
    }

    [Fact]
    public void ModeOneLevelsHoldTheTimerTableAndModeTwoLevelsNone()
    {
        Assert.All(LevelCatalog.Game.Mode2, l => Assert.Null(l.TimeLimit));
        // Mode 2 reads the entry of the mode-1 level played last, so even the fire's, the tightest,
        // leaves three minutes for a mode-2 level.
        var fire = L02FireInTheGarden.Definition.TimeLimit;
        Assert.Equal(180f, fire);
        // The comparison is strict and the limit is nullable: a second level at 180 fails, and so
        // does a level without a limit, because null > 180 is false.
        Assert.All(LevelCatalog.Game.Mode1.Where(l => l != L02FireInTheGarden.Definition), l => Assert.True(l.TimeLimit > fire, l.Title));
    }

    /// <summary>
    /// Each row gives the mode, the level's index and its task kinds in playing order, repeats
    /// included: level 5 of mode 1 is one cake task followed by three gift tasks. An empty array
    /// demands a level with no tasks.
    /// </summary>
    [Theory]
    [InlineData(1, 0, new[] { Task_Type.milk_making, Task_Type.pacifier })]
    [InlineData(1, 1, new[] { Task_Type.pick_and_drop_kids_on_cot, Task_Type.pick_and_drop_kids_on_cot })]
    [InlineData(1, 2, new Task_Type[0])]
    [InlineData(1, 4, new[] { Task_Type.cooking_for_kids, Task_Type.cooking_for_kids })]
    [InlineData(1, 5, new[] { Task_Type.pick_and_drop_cake, Task_Type.pick_and_drop_gifts, Task_Type.pick_and_drop_gifts, Task_Type.pick_and_drop_gifts })]
    [InlineData(1, 8, new[] { Task_Type.kids_bath, Task_Type.kids_bath, Task_Type.sleeping_dress })]
    [InlineData(1, 11, new[] { Task_Type.sleeping_dress, Task_Type.story })]
    [InlineData(2, 4, new[] { Task_Type.find_toys, Task_Type.find_toys })]
    [InlineData(2, 7, new[] { Task_Type.change_clothes, Task_Type.swimming })]
    [InlineData(2, 0, new Task_Type[0])]
    public void LevelsCarryTheirPlannedTaskKinds(int mode, int level, Task_Type[] kinds) =>
        Assert.Equal(kinds, LevelCatalog.Game.Levels(mode)[level].Tasks.Select(t => t.Type));

    /// <summary>
    /// Indexes 3, 6 and 10 have no row, so this test demands no result of those levels.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(11)]
    public void FamilyDayLevelsAtHomeNameWhatTheyEndOnAndWhoIsSeenWithIt(int level)
    {
        var result = LevelCatalog.Game.Mode1[level].Result;

        Assert.NotNull(result);
        Assert.False(string.IsNullOrWhiteSpace(result.Object));
        Assert.NotEmpty(result.Characters);
        Assert.All(result.Characters, c => Assert.False(string.IsNullOrWhiteSpace(c)));
    }

    [Fact]
    public void EachTaskModelIsFresh()
    {
        // The task belongs to a shared definition, so a change leaking through its model would
        // reach the next one made. Both a flag and the sub-task list are changed, which also
        // catches a new model that still shares the old list.
        var task = L00GoodMorning.Definition.Tasks[0];
        var first = task.NewModel();
        first.isCompleted = true;
        first.sub_tasks.Add("extra");

        var second = task.NewModel();

        Assert.False(second.isCompleted);
        Assert.Equal(["Fetch the baby's bottle", "Make warm milk in the kitchen", "Feed the baby her milk"], second.sub_tasks);
    }
}
