using Homeday.Engine.Hosting;
using Homeday.Engine.Ui;
using Homeday.Game.level;
using Homeday.Game.services;
using Homeday.Game.state;

namespace Homeday.Playthrough.Tests;

/// <summary>
/// The doubling video at the end of a level, with the services started from scene 0: watched to
/// the end it doubles the balance; closed early it gives nothing.
/// </summary>
[Collection(GameWorldCollection.Name)]
public sealed class EndFlowVideoPlaythroughTests : IDisposable
{
    private const double AdOverlayLength = Homeday.LocalServices.Ads.AdOverlay.Duration;
    private readonly GameRun run = new();

    private HeadlessHost Host => run.Host;

    private int Coins => Host.World.Store.GetInt(SaveKeys.TotalCoins, 0);

    public void Dispose() => run.Dispose();

    [Fact]
    public void AVideoWatchedToTheEndDoublesTheBalanceAndOneClosedEarlyGivesNothing()
    {
        run.Start();
        var hub = CSUtility.Instance!;
        var ads = hub.Services!.AdNetwork;
        ServiceAnswers.Await(Host, () => ads.PendingConsentForm is not null, "the consent form");
        ads.PendingConsentForm!.Answer(true);
        ServiceAnswers.Await(Host, hub.isRewardedVideoAvailable, "the first rewarded video");

        Host.World.Store.SetInt(SaveKeys.TotalCoins, 150);
        Host.World.Store.SetInt(SaveKeys.ModeNum, 1);
        Host.World.Store.SetInt(SaveKeys.SelectedLevel, 4);
        Host.LoadScene(SceneBuildIndex.Gameplay);
        var d = GameRun.Driver;
        Assert.True(Host.RunUntil(() => GameRun.Shown(d.objective_dailoug), 5));
        UiPointerDriver.Click(Host, d.objective_dailoug!.GetChild(2).GetComponent<UiRect>()!);
        Assert.True(Host.RunUntil(() => GameRun.Shown(d.gp_1), 2.5));
        var tasks = level_model1.instance_level_model!;
        while (tasks.objective_count < tasks.Tasks.Count)
        {
            tasks.present_task++;
            tasks.check_status();
        }

        Assert.True(Host.RunUntil(() => GameRun.Shown(d.level_complete), 3.5));
        Assert.Equal(250, Coins);
        var doubling = EndFlowPlaythroughTests.Button(d.level_complete, "DoubleCoinsButton").GetComponent<UiRect>()!;

        // Watched to the end: the countdown runs on real time; the reward comes once the close is reported.
        UiPointerDriver.Click(Host, doubling);
        var video = ads.ActiveOverlay!;
        Host.RunFor(AdOverlayLength - 0.5);
        Assert.False(video.IsRewardEarned);
        Host.RunFor(0.6);
        Assert.True(video.IsRewardEarned);
        Assert.Equal(250, Coins);
        video.Close();
        ServiceAnswers.Await(Host, () => Coins != 250, "the reward");
        Assert.Equal(500, Coins);
        var shown = d.level_complete!.GetComponentInChildren<coins_handler>()!.SceneObject.GetChild(0).GetComponent<UiText>()!;
        Assert.True(Host.RunUntil(() => shown.Text == "500", 3));

        // Closed early: no doubling.
        ServiceAnswers.Await(Host, hub.isRewardedVideoAvailable, "the next rewarded video");
        UiPointerDriver.Click(Host, doubling);
        var early = ads.ActiveOverlay!;
        Assert.NotSame(video, early);
        Host.RunFor(2);
        early.Close();

        // The close starts the next load; once that ad is in, the close has been handled.
        ServiceAnswers.Await(Host, hub.isRewardedVideoAvailable, "the close of the early video");
        Host.Step(2);
        Assert.Equal(500, Coins);
    }
}
