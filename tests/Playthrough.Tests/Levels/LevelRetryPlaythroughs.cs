using Homeday.Content.Levels;
using Homeday.Content.Services;
using Homeday.Game.level;
using Homeday.Game.state;
using Homeday.Playthrough.Tests.Bot;

namespace Homeday.Playthrough.Tests.Levels;

/// <summary>
/// Every level lost first and then won: the bot stands still until the level's time runs out,
/// presses Try again on the level-failed dialog, and plays the fresh level with its own script.
/// Nothing of the lost attempt may get in the way of the second.
/// </summary>
[Collection(GameWorldCollection.Name)]
public sealed class LevelRetryPlaythroughs : IDisposable
{
    private readonly PlaythroughBot bot = new();

    public static TheoryData<int, int> Levels => LevelPlaythroughs.Levels;

    public void Dispose() => bot.Dispose();

    [Theory]
    [MemberData(nameof(Levels))]
    public void EveryLevelIsPlayedAfterAFailure(int mode, int level)
    {
        var script = (ILevelScript)Activator.CreateInstance(LevelPlaythroughs.Scripts[(mode, level)])!;
        bot.StartGame();
        bot.ChooseLevel(mode, level);
        bot.ConfirmObjective();

        // Both modes take the limit from the timer table at the saved mode-1 level.
        var limit = LevelCatalog.Game.Mode1[bot.World.Store.GetInt(SaveKeys.SelectedLevel, 0)].TimeLimit!.Value;
        var failed = PlaythroughBot.Driver;
        bot.Host.RunFor(limit - 5);
        Assert.False(PlaythroughBot.Shown(failed.level_fail), "The level failed before its time was up.");
        bot.RunUntil(() => PlaythroughBot.Shown(failed.level_fail), 6, "the level fails when its time runs out");
        bot.Host.RunFor(1.5);

        bot.Click(failed.level_fail!.Transform.Find("Panel")!.Find("RestartButton")!.SceneObject);
        bot.RunUntil(() => Gameplay_Script_Handler.gsh is { } d && d != failed, 2, "Try again opens the level afresh");
        Assert.Equal(1, bot.World.Clock.TimeScale);
        bot.ConfirmObjective();
        script.Play(bot);

        var driver = PlaythroughBot.Driver;
        bot.RunUntil(() => PlaythroughBot.Shown(driver.level_complete), 8, "the level-complete dialog");
        Assert.False(PlaythroughBot.Shown(driver.level_fail));
        Assert.Equal(mode == 1 ? Gameplay_Script_Handler.CompletionCoins : 0, bot.World.Store.GetInt(SaveKeys.TotalCoins));
        if (bot.World.Scenes.Find(RateUsDialogBuilder.NotNowName) is { } notNow)
        {
            bot.Click(notNow);
        }
    }
}
