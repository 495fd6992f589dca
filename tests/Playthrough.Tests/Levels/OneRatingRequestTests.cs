/*
 * Plays mode 1's review level with the birthday script, then checks that the rating prompt and the
 * dialog's own star row never ask together, either while the prompt is up or after it is put off.
 */
using Homeday.Content.Services;
using Homeday.Game.services;
using Homeday.Playthrough.Tests.Bot;
using Homeday.Playthrough.Tests.Levels.Scripts;

namespace Homeday.Playthrough.Tests.Levels;

/// <summary>The review level played to its end: the player is asked for one rating at a time.</summary>
[Collection(GameWorldCollection.Name)]
public sealed class OneRatingRequestTests : IDisposable
{
    private readonly PlaythroughBot bot = new();

    public void Dispose() => bot.Dispose();

    [Fact]
    public void TheRatingPromptAtTheReviewLevelComesWithoutTheDialogsOwnStarRow()
    {
        bot.StartGame();
        var hub = CSUtility.Instance!;
        // The level index comes from the hub but the script below is fixed, so changing the review
        // level means changing the script too.
        bot.ChooseLevel(1, hub.UserReviewLevelNo);
        bot.ConfirmObjective();
        new M1L05BirthdayParty().Play(bot);

        var driver = PlaythroughBot.Driver;
        bot.RunUntil(() => PlaythroughBot.Shown(driver.level_complete), 8, "the level-complete dialog");
        var row = driver.level_complete!.Transform.Find("Panel")!.Find("RateBox")!.SceneObject;
        Assert.True(PlaythroughBot.Shown(hub.RateUsDialog));
        Assert.False(PlaythroughBot.Shown(row), "The star row asks for a second rating under the prompt.");

        // Putting the prompt off must close it alone: the level-complete dialog stays, the star
        // row stays hidden and no review is saved.
        bot.Click(bot.World.Scenes.Find(RateUsDialogBuilder.NotNowName));
        Assert.False(PlaythroughBot.Shown(hub.RateUsDialog));
        Assert.True(PlaythroughBot.Shown(driver.level_complete));
        Assert.False(PlaythroughBot.Shown(row));
        Assert.Equal(0, bot.World.Store.GetInt(Homeday.Game.state.SaveKeys.UserHasReviewed));
    }
}
