/*
 * Drives the rewarded video component through the services hub and checks which of the caller's
 * two callbacks runs, how often and on which frame. Ready builds a hub holding a loaded ad; a test
 * then asks for a showing, acts on the overlay as a player would, and pumps frames until a log
 * line or flag proves the worker threads' answers were handled. Reward and close arrive
 * separately, and the tests pin how they combine. The counters completed and failed record the
 * callbacks, so a test that passes its own lambda can tell requests apart.
 */
using Homeday.Game.services;
using Homeday.LocalServices.Ads;

namespace Homeday.Game.Tests.services;

/// <summary>
/// Classes in one xUnit collection do not run in parallel with each other. That matters here
/// because the rig works through static instances such as CSFirebase.Instance.
/// </summary>
[Collection(GameWorldCollection.Name)]
public sealed class RewardedVideoTests : IDisposable
{
    /// <summary>
    /// Expected log lines are written without the rig's prefix, since Lines() strips it, and they
    /// are compared as whole lines.
    /// </summary>
    private const string NotCompleted = "Rewarded Video Ad is not completed or callback is Null.";
    private const string NoAd = "Rewarded Ad is Null or SDK Not Initialized, Returning.";
    private const string Closed = "HandleRewardedVideoAdClosed event received";

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so the data directory is fresh
    /// and both counters start at zero.
    /// </summary>
    private readonly ServicesRig rig = new();
    private int completed;
    private int failed;

    public void Dispose() => rig.Dispose();

    private CSRewardedVideo Video => rig.Video;

    /// <summary>
    /// Has a value only while an ad is on screen, so tests wait for the opening line, or test for
    /// null themselves, before they use it.
    /// </summary>
    private AdOverlay Overlay => rig.Services.AdNetwork.ActiveOverlay!;

    [Fact]
    public void WatchedToTheRewardThenClosedCompletesOnceOnTheFrameTheCloseIsHandled()
    {
        var hub = Ready();

        hub.showRewardedVideoAds(Completed, Failed);
        rig.PumpUntilLogged("HandleRewardedAdOpening event received");
        rig.Host.RunFor(AdOverlay.Duration + 0.1);
        rig.Pump(() => Video.rewardedVideoAdisCompleted, "the reward");
        // Earning the reward only raises a flag. The callback has to wait for the close, so it
        // must not have run yet.
        Assert.Equal(0, completed);
        Overlay.ClickVideo();
        Overlay.Close();
        rig.PumpUntilLogged(Closed);

        Assert.Equal(1, completed);
        // Both flags and the stored callback must be cleared once the request is paid; left set,
        // they could complete a later showing. The extra frames below would expose a second call.
        Assert.False(Video.rewardedVideoAdisCompleted || Video.rewardedVideoAdClosed);
        Assert.Null(Video.rewardedVideoAdCallbackAction);
        rig.Pump(Video.isRewardedVideoAdAvailable, "the next video");
        rig.Host.Step(3);
        Assert.Equal((1, 0), (completed, failed));
        // The first-day impression is expected because the rig starts with no stored launch date,
        // which makes this day zero. The order is part of the check.
        Assert.Equal(["RewardedVideoShown", "D0_Rewarded_Imp", "RewardedVideoClicked"], rig.Sent());
        Assert.Contains("HandleRewardedVideoAdImpressionRecorded event received", rig.Lines());
        Assert.Contains("HandleRewardedVideoAdClicked event received", rig.Lines());
    }

    [Fact]
    public void ClosedBeforeTheRewardCallsNothingAndTheNextVideoIsAlreadyLoading()
    {
        var hub = Ready();

        hub.showRewardedVideoAds(Completed, Failed);
        rig.PumpUntilLogged("HandleRewardedAdOpening event received");
        Overlay.Close();
        rig.PumpUntilLogged(NotCompleted);

        Assert.Equal((0, 0), (completed, failed));
        // Same compares references, so the component must hold the hub's own id string and not an
        // equal copy.
        Assert.Same(hub.RewardedVideo_Id, Video.currentRewardVideoAdID);
        rig.Pump(hub.isRewardedVideoAvailable, "the next video");
    }

    [Fact]
    public void BeforeTheNetworkIsInitialisedARequestOnlyLogs()
    {
        var hub = rig.Build();
        // Runs the hub's first update now, so its start-up lines are already logged and the
        // refusal is the last line.
        rig.Host.Step();

        hub.showRewardedVideoAds(Completed, Failed);
        rig.Host.Step(3);

        Assert.Equal("SDK is not Initialized. Make sure you have called init function.", rig.Lines()[^1]);
        Assert.Equal((0, 0), (completed, failed));
        Assert.False(hub.isRewardedVideoAvailable());
    }

    [Theory]
    [InlineData("""{"fill":"nofill"}""", "HandleRewardedAdFailedToLoad event received with message: No fill.", "SDK_RewardedVideoFailedtoLoad")]
    [InlineData("""{"fill":"error","errorMessage":"Network error."}""", "HandleRewardedAdFailedToLoad event received with message: Network error.", "SDK_RewardedVideoFailedtoLoad")]
    [InlineData("""{"fill":"empty"}""", "HandleRewardedAdFailedToLoad event received", "SDK_RewardedVideoFailedtoLoad_Reward_Is_Null")]
    public void AFailedLoadLeavesTheVideoUnavailableForTheRestOfTheRun(string ads, string line, string sent)
    {
        rig.WriteFile("ads.json", ads);
        var hub = rig.Build();
        rig.StartAnalytics();

        hub.initCSUtility();
        rig.PumpUntilLogged(line);
        Assert.Equal([sent], rig.Sent());
        rig.WriteFile("ads.json", """{"fill":"fill"}""");

        for (var i = 0; i < 3; i++)
        {
            hub.showRewardedVideoAds(Completed, Failed);
            // Real time for worker threads, so an answer to any load started by the request would
            // be handed over in the next frame.
            ServicesRig.Settle();
            rig.Host.Step();
            Assert.Equal(i + 1, rig.Count(NoAd));
        }

        Assert.False(hub.isRewardedVideoAvailable());
        Assert.Equal((0, 0), (completed, failed));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHeldAdThatCannotShowReportsTheKeptFailureOnTheNextFrameAndLoadsAgain(bool secondBringsOne)
    {
        var hub = Ready();
        // Ages the held ad by its whole lifetime, so it is still held but can no longer be shown.
        rig.Time.Advance(RewardedAd.Lifetime);
        var second = 0;

        hub.showRewardedVideoAds(Completed, Failed);
        // Both requests fall in the same frame. A second failure callback replaces the first,
        // while a null one leaves the first in place, giving (0, 1) or (1, 0) after a single
        // report.
        hub.showRewardedVideoAds(Completed, secondBringsOne ? () => second++ : null);
        // The refusal is not reported inside the call; the callback waits for the next frame.
        Assert.Equal((0, 0), (failed, second));
        rig.Host.Step();

        Assert.Equal(secondBringsOne ? (0, 1) : (1, 0), (failed, second));
        Assert.Equal(0, completed);
        rig.Pump(hub.isRewardedVideoAvailable, "a fresh video");
        rig.Host.Step(2);
        Assert.Equal(1, failed + second);
    }

    [Fact]
    public void ARefusedShowWithoutAFailureCallbackOnlyLoadsAgain()
    {
        var hub = Ready();
        rig.Time.Advance(RewardedAd.Lifetime);

        hub.showRewardedVideoAds(Completed, null);
        rig.Host.Step();

        // The failure flag must be down after the frame even though there was no callback to run.
        Assert.False(Video.rewardedVideoAdHasFailed);
        rig.Pump(hub.isRewardedVideoAvailable, "a fresh video");
        Assert.Equal((0, 0), (completed, failed));
    }

    [Fact]
    public void AnAdThatFailsToShowOnlyLogs()
    {
        var hub = Ready();
        var other = LoadOther();
        // Occupies the screen with an ad the hub knows nothing of, so the network refuses the
        // hub's own ad at show time.
        other.Show(_ => { });

        hub.showRewardedVideoAds(Completed, Failed);
        rig.PumpUntilLogged("HandleRewardedAdFailedToShow event received with message: Another ad is showing.");
        rig.Host.Step(3);

        // A failure at show time reaches neither callback, unlike the refusal of an expired ad,
        // which runs the failure callback.
        Assert.Equal((0, 0), (completed, failed));
        Assert.DoesNotContain(Closed, rig.Lines());
    }

    [Fact]
    public void ARewardReportedAfterItsCloseWasHandledCompletesTheNextShownAdEvenIfClosedEarly()
    {
        var hub = Ready();
        hub.showRewardedVideoAds(Completed, null);
        rig.PumpUntilLogged("HandleRewardedAdOpening event received");
        Overlay.Close();
        rig.PumpUntilLogged(NotCompleted);

        // Delivers the reward by hand after the close was handled. The flag goes up with no close
        // left to pair it with, so it carries over to the next showing.
        Video.HandleUserEarnedReward(new Reward("coins", 1));
        Assert.True(Video.rewardedVideoAdisCompleted);
        Assert.Equal(0, completed);
        rig.Pump(hub.isRewardedVideoAvailable, "the next video");

        var later = 0;
        hub.showRewardedVideoAds(() => later++, null);
        rig.Pump(() => Video.rewardedVideoAd is not null && rig.Services.AdNetwork.ActiveOverlay is not null, "the next showing");
        // Closed at once, before this ad could earn anything. The flag left from the first ad is
        // what lets this request complete, and the first request's callback stays uncalled.
        Overlay.Close();
        rig.Pump(() => later == 1, "the late reward to complete the next request");
        Assert.Equal(0, completed);
    }

    [Fact]
    public void WatchedToTheEndWithoutACallbackKeepsTheReward()
    {
        var hub = Ready();

        hub.showRewardedVideoAds(null, null);
        rig.PumpUntilLogged("HandleRewardedAdOpening event received");
        rig.Host.RunFor(AdOverlay.Duration + 0.1);
        rig.Pump(() => Video.rewardedVideoAdisCompleted, "the reward");
        Overlay.Close();
        rig.PumpUntilLogged(NotCompleted);

        // With no callback to pay, the close logs the not-completed line and leaves the reward
        // flag up.
        Assert.True(Video.rewardedVideoAdisCompleted);
    }

    [Theory]
    [InlineData(true, new[] { "RewardedVideoShown", "D0_Rewarded_Imp" })]
    [InlineData(false, new[] { "RewardedVideoShown" })]
    public void PaidReportsSendTheFirstDayImpressionOnlyOnTheFirstDay(bool day0, string[] sent)
    {
        var hub = Ready();
        // Set after Ready, because the hub's first update runs the day check and would overwrite
        // an earlier value.
        hub.isDay0 = day0;

        hub.showRewardedVideoAds(Completed, null);
        rig.PumpUntilLogged("HandleRewardedAdPaid event received (currency: USD, value: 12500");

        Assert.Equal(sent, rig.Sent());
    }

    /// <summary>Analytics ready, the network initialised and the first video held.</summary>
    private CSUtility Ready()
    {
        var hub = rig.Build();
        // The first update decides whether this is day zero, which must be settled before ad
        // events are sent. Analytics follows, and the network comes last so that its events find
        // analytics ready.
        rig.Host.Step();
        rig.StartAnalytics();
        hub.initCSUtility();
        rig.Pump(hub.isRewardedVideoAvailable, "the first video");
        return hub;
    }

    private RewardedAd LoadOther()
    {
        RewardedAd? loaded = null;
        // Loads straight from the network, past the hub, so the hub's own held ad is untouched.
        rig.Services.AdNetwork.LoadRewardedAd("other-unit", new AdRequest(), (ad, _) => loaded = ad);
        rig.Pump(() => loaded is not null, "another ad");
        return loaded!;
    }

    private void Completed() => completed++;

    private void Failed() => failed++;
}
