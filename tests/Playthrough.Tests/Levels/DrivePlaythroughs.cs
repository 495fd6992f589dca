using Homeday.Content.Levels;
using Homeday.Content.Levels.Shared;
using Homeday.Game.level;
using Homeday.Playthrough.Tests.Bot;
using Homeday.Playthrough.Tests.Levels.Scripts;

namespace Homeday.Playthrough.Tests.Levels;

/// <summary>
/// Every drive of mode 1 finished as a new player would: from the start of the game through the
/// menus, into the van, then following only the way arrow and the metres shown, with key taps,
/// to the last bay; then the level is played to its end, all within its time limit.
/// </summary>
[Collection(GameWorldCollection.Name)]
public sealed class DrivePlaythroughs : IDisposable
{
    private readonly PlaythroughBot bot = new();

    public static TheoryData<int> Drives => [3, 6, 10];

    public void Dispose() => bot.Dispose();

    [Theory]
    [MemberData(nameof(Drives))]
    public void EveryDriveIsFinishedByFollowingTheWay(int level)
    {
        IDriveScript script = level switch
        {
            3 => new M1L03ToTheHospital(),
            6 => new M1L06MarketDay(),
            _ => new M1L10NightDrive(),
        };
        var limit = LevelCatalog.Game.Levels(1)[level].TimeLimit ?? LevelDefinition.RelaxedTimeLimit;

        bot.StartGame();
        bot.ChooseLevel(1, level);
        bot.ConfirmObjective();
        var started = bot.World.Clock.Time;
        script.GetIn(bot);

        Assert.True(PlaythroughBot.Shown(bot.World.Scenes.Find(WayShown.ArrowName)), "no way arrow over the van");
        var taps = bot.FollowTheWay(maxSeconds: limit);
        Assert.True(taps > 5, $"the way was driven with only {taps} taps");

        script.GetOutAndFinish(bot);
        bot.RunUntil(() => PlaythroughBot.Shown(Gameplay_Script_Handler.gsh!.level_complete), 8, "the level-complete dialog");
        Assert.InRange(bot.World.Clock.Time - started, 0, limit);
    }
}
