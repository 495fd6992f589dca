/*
 * Checks how the task panel turns the current task into rows and a heading, and how it cleans up
 * when hidden. The level fires a task-list event, the active list copies its row template once per
 * sub-task, and hiding the panel destroys the newest set of copies. Most tests reach that state
 * through TaskListScene; the last one builds a panel alone, with no level around it.
 */
using System.Numerics;
using Homeday.Content.Building;
using Homeday.Content.Gameplay;
using Homeday.Engine.Ui;
using Homeday.Game.level;
using Homeday.Game.Tests.state;

namespace Homeday.Game.Tests.level;

[Collection(GameWorldCollection.Name)]
public sealed class TaskListPanelTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(7)]
    public void RowsAreAHundredUnitsApartAndTheContentFitsThem(int subTasks)
    {
        using var scene = TaskListScene.Start(subTasks).UntilPanel();
        var list = scene.Panel.List;

        Assert.Equal(subTasks, list.numberOfItems);
        // Three sub-tasks give a content height of 300, with rows at 0, -100 and -200.
        Assert.Equal(new Vector2(0, subTasks * 100), scene.Content.SizeDelta);
        Assert.Equal(subTasks * 100, scene.Content.Size.Y, 3);
        Assert.Equal(scene.Content.GetComponentInParent<UiScroll>()!.Content, scene.Content);
        Assert.Equal(subTasks, list.clones.Length);
        for (var i = 0; i < subTasks; i++)
        {
            var row = list.clones[i];
            Assert.Same(list.SpawnPoint, row.Parent);
            Assert.True(row.ActiveInHierarchy);
            Assert.Equal(new Vector2(0, -100 * i), row.GetComponent<UiRect>()!.AnchoredPosition);
            // The task must hold the very component on the visible row, since ticks and tints
            // reach a row through the task's objective list by index.
            Assert.Same(row.GetComponent<Objective>(), scene.Current.objective[i]);
            Assert.Equal($"Task 0 step {i}", scene.Row(i).objectiveText!.Text);
            Assert.False(scene.Ticked(i));
        }

        // Rows stack downwards on the canvas, each below the one before.
        var tops = list.clones.Select(r => r.GetComponent<UiRect>()!.CanvasRect.Top).ToArray();
        // Anchored Y falls from row to row while the canvas top must not, so ascending order here
        // means further down the screen.
        Assert.Equal(tops.Order(), tops);
    }

    /// <summary>
    /// The last two cases cast plain numbers to the enum, which C# allows without a range check;
    /// they must give an empty heading, not an exception.
    /// </summary>
    [Theory]
    [InlineData(Task_Type.milk_making, "Give milk to baby")]
    [InlineData(Task_Type.pacifier, "Give pacifier to baby")]
    [InlineData(Task_Type.pick_and_drop_kids_on_cot, "Baby wants to sleep")]
    [InlineData(Task_Type.pick_and_drop_cake, "Place cake on table")]
    [InlineData(Task_Type.pick_and_drop_gifts, "Place gifts on table")]
    [InlineData(Task_Type.cooking_for_kids, "Baby is hungry")]
    [InlineData(Task_Type.change_clothes, "Change baby's clothes")]
    [InlineData(Task_Type.swimming, "Baby swimming time")]
    [InlineData(Task_Type.kids_bath, "Baby bath time")]
    [InlineData(Task_Type.sleeping_dress, "Change to night dress")]
    [InlineData(Task_Type.story, "Read them a story")]
    [InlineData(Task_Type.find_toys, "Give baby a toy")]
    [InlineData((Task_Type)12, "")]
    [InlineData((Task_Type)(-1), "")]
    public void ThePanelHeadingFollowsTheCurrentTasksType(Task_Type type, string heading)
    {
        // The type is set before the level starts because the heading is filled in when the panel
        // is built.
        using var scene = TaskListScene.Start(s => s.Level.Tasks[0].taskType = type, 2).UntilPanel();

        Assert.Equal(heading, scene.Panel.Heading.Text);
    }

    [Fact]
    public void HidingTheListBeforeAnyTaskWasShownDestroysNothing()
    {
        // One step is far short of the 2 s at which the panel is built, so the list has no copies
        // yet when it is hidden.
        using var scene = TaskListScene.Start(2);
        scene.Host.Step();
        var panel = scene.Panel.Panel;

        // The panel starts hidden, so it has to be switched on first for the second call to be a
        // real hide.
        panel.SetActive(true);
        panel.SetActive(false);
        scene.Host.Step();

        Assert.Empty(scene.Panel.List.clones);
        Assert.False(scene.Panel.List.item!.IsDestroyed);
        Assert.DoesNotContain(scene.World.Log.Captured, l => l.Level == Engine.Platform.LogLevel.Error);
    }

    [Fact]
    public void ASecondShowingAddsRowsAndHidingDestroysOnlyTheNewest()
    {
        using var scene = TaskListScene.Start(2).UntilPanel();
        // Keep the first array now: the next showing puts a new one in clones, and the old rows
        // can no longer be reached through it.
        var first = scene.Panel.List.clones;

        scene.Level.ShowTaskObjectives();
        var second = scene.Panel.List.clones;
        scene.Panel.Panel.SetActive(false);
        scene.Host.Step();

        // Two showings of two rows make four children; hiding removes the second pair and leaves
        // two.
        Assert.Equal(2, scene.Panel.List.SpawnPoint!.ChildCount);
        Assert.All(first, row => Assert.False(row.IsDestroyed));
        Assert.All(second, row => Assert.True(row.IsDestroyed));
    }

    [Fact]
    public void AHiddenListHearsNoTaskListAndTheEventWithoutListenersDoesNothing()
    {
        using var scene = TaskListScene.Start(2).UntilPanel();
        scene.Panel.Panel.SetActive(false);
        scene.Host.Step();

        // The panel is hidden, so nobody listens. The call must return quietly and add no rows to
        // the spawn point, which hiding has already emptied.
        EventManager.DoFireObjectiveInitializedEvent(scene.Level.Tasks);

        Assert.Equal(0, scene.Panel.List.SpawnPoint!.ChildCount);
    }

    [Fact]
    public void KidsModeBuildsThePanelAsTheLevelStarts()
    {
        // The panel is switched on by hand because a hidden list would miss the event. With
        // kids_mode set, a single step is enough, without the usual 2 s wait.
        using var scene = TaskListScene.Start(
            s =>
            {
                s.Level.kids_mode = true;
                s.Panel.Panel.SetActive(true);
            },
            3);

        scene.Host.Step();

        Assert.Equal(3, scene.Panel.List.clones.Length);
        Assert.Equal("Give milk to baby", scene.Panel.Heading.Text);
    }

    [Fact]
    public void TheBuilderHidesThePanelAndKeepsTheRowTemplateOutOfSight()
    {
        using var run = new TestRun();
        var world = run.Start().World;

        var panel = new TaskPanelBuilder(new UiKit(world)).Build();

        Assert.False(panel.Panel.ActiveSelf);
        // The template is active itself but sits under something inactive, so it stays unseen
        // while a copy under an active parent can show at once.
        Assert.False(panel.List.item!.ActiveInHierarchy);
        Assert.True(panel.List.item.ActiveSelf);
        Assert.NotNull(panel.List.item.GetComponent<Objective>()!.objectiveStatus);
        Assert.Equal(Engine.Rendering.Color.White, panel.List.item.GetComponent<UiImage>()!.Color);
    }
}
