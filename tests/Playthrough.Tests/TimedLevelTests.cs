using Homeday.Content.Levels.Mode1;
using Homeday.Game.state;

namespace Homeday.Playthrough.Tests;

/// <summary>The fire in the garden must be put out in time: the timer shown with the objective fails the level when it runs out.</summary>
[Collection(GameWorldCollection.Name)]
public sealed class TimedLevelTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void TheFireLevelFailsWhenItsTimeRunsOut()
    {
        run.Open(SceneBuildIndex.Gameplay, mode: 1, level: 2);
        var driver = GameRun.Driver;
        run.RunUntil(() => GameRun.Shown(driver.objective_dailoug), 10, "the objective dialog");
        run.Click(driver.objective_dailoug!.GetChild(2));
        Assert.True(GameRun.Shown(driver.timer));

        run.Host.RunFor(L02FireInTheGarden.Definition.TimeLimit!.Value - 1);
        Assert.False(GameRun.Shown(driver.level_fail));
        run.Host.RunFor(2);

        Assert.True(GameRun.Shown(driver.level_fail));
        Assert.False(GameRun.Shown(driver.level_complete));
    }
}
