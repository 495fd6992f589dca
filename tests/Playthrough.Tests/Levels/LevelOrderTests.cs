using Homeday.Content.Levels;
using Homeday.Content.Levels.Mode1;
using Homeday.Content.Levels.Shared;
using Homeday.Engine.Ui;
using Homeday.Game.level;
using Homeday.Game.menus;
using Homeday.Game.state;

namespace Homeday.Playthrough.Tests.Levels;

/// <summary>A level's definition carries everything that is its own: reordering the mode list moves all of it together.</summary>
[Collection(GameWorldCollection.Name)]
public sealed class LevelOrderTests : IDisposable
{
    private static readonly LevelDefinition Morning = L00GoodMorning.Definition;
    private static readonly LevelDefinition Fire = L02FireInTheGarden.Definition;
    private readonly GameRun run = new(levels: new LevelCatalog(Swapped(Mode1Levels.All, 0, 2), LevelCatalog.Game.Mode2));

    public void Dispose() => run.Dispose();

    [Fact]
    public void SwappingTwoDefinitionsMovesTheirTitlesTasksTimesAndSceneryTogether()
    {
        run.Open(SceneBuildIndex.Menu);
        run.Host.Step();
        var cards = Menus_Script_Handler.msh!.level_selection!.GetComponentsInChildren<UiButton>(includeInactive: true).Where(b => b.Name.StartsWith("Level", StringComparison.Ordinal)).ToList();
        Assert.Equal(Fire.Title, Title(cards[0]));
        Assert.Equal(Morning.Title, Title(cards[2]));

        run.Open(SceneBuildIndex.Gameplay, mode: 1, level: 0);
        run.Host.Step();
        var driver = GameRun.Driver;
        var (first, third) = (driver.totalLevels[0], driver.totalLevels[2]);
        Assert.Equal($"Level00 {Fire.Title}", first.Name);
        Assert.Equal($"Level02 {Morning.Title}", third.Name);

        // Tasks and hints go with the level's own task driver.
        var fireTasks = first.GetComponent<level_model1>()!;
        var morningTasks = third.GetComponent<level_model1>()!;
        Assert.Equal(Fire.Objective, fireTasks.objective_text);
        Assert.Equal(L02FireInTheGarden.FinishWord, fireTasks.taskObjectivetexts[^1]);
        Assert.Empty(fireTasks.Tasks);
        Assert.Equal([Task_Type.milk_making, Task_Type.pacifier], morningTasks.Tasks.Select(t => t.taskType));
        Assert.Equal(Morning.Tasks.SelectMany(t => t.Steps).Select(s => s.Hint), morningTasks.taskObjectivetexts);

        // The timer table follows the list: the short fire limit is now the first entry.
        var times = driver.timer!.GetComponent<TimeScript>()!.times;
        Assert.Equal([Fire.TimeLimit!.Value, L01NapTime.Definition.TimeLimit!.Value, Morning.TimeLimit!.Value], times.Take(3));

        // The scenery moved too: the morning's bottle stands in level 2, the fire's finish trigger ends level 0.
        Assert.NotNull(third.Transform.Find("BottleOnCounter"));
        Assert.Null(first.Transform.Find("BottleOnCounter"));
        Assert.Equal(FinishTriggerBuilder.Name, first.GetChild(first.ChildCount - 1).Name);
        Assert.Same(first, driver.ChosenLevel);
    }

    private static string Title(UiButton card) => card.SceneObject.GetChild(1).GetComponent<UiText>()!.Text;

    private static LevelDefinition[] Swapped(IReadOnlyList<LevelDefinition> levels, int a, int b)
    {
        var list = levels.ToArray();
        (list[a], list[b]) = (list[b], list[a]);
        return list;
    }
}
