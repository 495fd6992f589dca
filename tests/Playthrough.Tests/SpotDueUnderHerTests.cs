using Homeday.Playthrough.Tests.Bot;

namespace Homeday.Playthrough.Tests;

/// <summary>
/// A player who follows the footprints while the last action still plays can be standing in the
/// next spot before it is due: when it comes due under her feet, its button must show there and
/// then, without her stepping out and back in.
/// </summary>
[Collection(GameWorldCollection.Name)]
public sealed class SpotDueUnderHerTests : IDisposable
{
    private readonly PlaythroughBot bot = new();

    public void Dispose() => bot.Dispose();

    [Theory]
    [InlineData(2, 0, "PickTeddy", "PickBlocks")]
    [InlineData(2, 2, "FetchSongbook", "CallKids")]
    public void ASpotThatComesDueWhileSheStandsInItOffersItsButton(int mode, int level, string first, string next)
    {
        bot.StartGame();
        bot.ChooseLevel(mode, level);
        bot.ConfirmObjective();
        var spot = bot.DueButtonSpot()!;
        Assert.Equal(first, spot.Name);
        var following = bot.World.Scenes.Find(next)!.GetComponent<Homeday.Game.scenarios.object_handler_kids_mode>()!;

        bot.WalkTo(spot.Transform.Position);
        bot.RunUntil(() => PlaythroughBot.Shown(spot.task_button), 1, $"the button of '{first}' shows");
        bot.PressActionKey();
        bot.WalkTo(following.Transform.Position);
        Assert.NotEqual(following.task_num, PlaythroughBot.Tasks.present_task);
        Assert.False(PlaythroughBot.Shown(following.task_button), "Not due yet: no button.");

        bot.RunUntil(() => PlaythroughBot.Tasks.present_task == following.task_num, 10, $"'{next}' comes due");
        bot.Host.RunFor(0.2);
        Assert.True(PlaythroughBot.Shown(following.task_button), $"'{next}' is due and she stands in it: its button shows.");

        // Leaving still takes the button away, and it can be pressed when she comes back.
        bot.WalkTo(spot.Transform.Position);
        Assert.False(PlaythroughBot.Shown(following.task_button));
        bot.WalkTo(following.Transform.Position);
        bot.RunUntil(() => PlaythroughBot.Shown(following.task_button), 1, $"the button of '{next}' shows again");
    }
}
