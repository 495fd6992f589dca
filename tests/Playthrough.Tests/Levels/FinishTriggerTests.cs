using Homeday.Content.Levels.Mode1;
using Homeday.Content.Levels.Shared;
using Homeday.Game.level;
using Homeday.Game.state;

namespace Homeday.Playthrough.Tests.Levels;

/// <summary>A level's finish trigger ends the level by itself: walking in leads to the level-complete dialog and its coins.</summary>
[Collection(GameWorldCollection.Name)]
public sealed class FinishTriggerTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void WalkingIntoTheShownFinishTriggerCompletesTheLevel()
    {
        var driver = BehavioursPlay.Start(run, mode: 1, level: BehavioursPlay.Index(L09Homework.Definition));
        var level = driver.totalLevels[driver.selectedLevel_Prefs];
        var finish = level.GetChild(level.ChildCount - 1);
        Assert.Equal(FinishTriggerBuilder.Name, finish.Name);
        Assert.False(GameRun.Shown(finish));

        // Car entry shows it in play; here the driver is asked directly.
        driver.enableLevelCompleteTrigger();
        var sparkles = finish.GetChild(0);

        // Into the ring's near half: the kids' room wall stands just behind it.
        BehavioursPlay.WalkTo(run, finish.Transform.Position with { Y = 0, Z = finish.Transform.Position.Z - 0.5f });
        run.RunUntil(() => GameRun.Shown(sparkles), 3, "the finish sparkles");
        Assert.False(GameRun.Shown(driver.gp_2));

        run.RunUntil(() => GameRun.Shown(driver.level_complete), 8, "the level-complete dialog");
        Assert.Equal(Gameplay_Script_Handler.CompletionCoins, run.World.Store.GetInt(SaveKeys.TotalCoins));
    }
}
