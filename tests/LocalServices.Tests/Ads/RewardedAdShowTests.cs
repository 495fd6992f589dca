/*
 * Checks a loaded rewarded ad from Show to its end: expiry, the countdown to the reward, early
 * closing, clicks and refused shows. A test loads an ad through the network, attaches an
 * AdEventLog before showing it, then drives the overlay and waits for events by name. Expiry
 * follows the fixture's hand-moved clock, while the countdown follows the seconds the network is
 * updated with, so moving one does not move the other. Events arrive on worker threads, so a test
 * awaits an event before it reads what the log recorded.
 */
using Homeday.LocalServices.Ads;
using Homeday.LocalServices.Tests.Support;

namespace Homeday.LocalServices.Tests.Ads;

public sealed class RewardedAdShowTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no case sees another's ads
    /// or data directory.
    /// </summary>
    private readonly ServiceFixture services = new();

    public void Dispose() => services.Dispose();

    private LocalAdNetwork Network => services.Hub.AdNetwork;

    /// <summary>
    /// The limit itself counts as expired: 3599 seconds after loading the ad can still be shown, at
    /// 3600 it cannot.
    /// </summary>
    [Theory]
    [InlineData(59 * 60 + 59, true)]
    [InlineData(60 * 60, false)]
    public async Task AdExpiresAnHourAfterLoading(int secondsLater, bool showable)
    {
        var ad = await Network.LoadFilledAsync();
        var events = new AdEventLog(ad);

        services.Time.Advance(TimeSpan.FromSeconds(secondsLater));

        Assert.Equal(showable, ad.CanShowAd());
        if (!showable)
        {
            // Showing an expired ad does not throw; the refusal comes through the failed event,
            // and no overlay is put up.
            ad.Show(events.OnReward);
            await events.WaitFor("failed");
            Assert.Equal(AdErrorCodes.AdExpired, events.ShowError?.Code);
            Assert.Null(Network.ActiveOverlay);
        }
    }

    [Fact]
    public async Task WatchedToTheEndEarnsTheRewardThenCloses()
    {
        var ad = await Network.LoadFilledAsync();
        var events = new AdEventLog(ad);
        services.Host.Step();

        // Run marks this thread for the length of the call, so an event raised inside Show would
        // turn AllFromWorkers false and fail the last assertion.
        CallerScope.Run(() => ad.Show(events.OnReward));
        var overlay = Assert.IsType<AdOverlay>(Network.ActiveOverlay);
        Assert.False(ad.CanShowAd());
        await events.WaitFor("paid");
        Assert.Equal(5, overlay.Remaining, 6);

        // With the game's time scale at zero the countdown must still move: 2.5 of 5 seconds give
        // a progress of 0.5.
        services.Host.World.Clock.TimeScale = 0;
        services.Host.RunFor(2.5);
        services.Hub.Update();
        Assert.Equal(0.5, overlay.Progress, 2);
        Assert.Null(events.Reward);

        // 2.5 + 2.6 = 5.1 seconds passes the five-second mark, and the reward is given in the
        // hub's Update, not by the host running on.
        services.Host.RunFor(2.6);
        CallerScope.Run(services.Hub.Update);
        await events.WaitFor("reward");
        Assert.True(overlay.IsRewardEarned);
        Assert.Equal(0, overlay.Remaining);
        // Earning the reward leaves the overlay up; it goes away only with the Close below.
        Assert.Same(overlay, Network.ActiveOverlay);

        CallerScope.Run(overlay.Close);
        await events.WaitFor("closed");
        Assert.Null(Network.ActiveOverlay);
        Assert.Equal(["opened", "impression", "paid", "reward", "closed"], events.Names);
        Assert.Equal(new AdValue("USD", 12_500), events.Paid);
        Assert.True(events.AllFromWorkers);
    }

    [Fact]
    public async Task ClosedEarlyEarnsNothing()
    {
        const double start = 10.0;
        // A network with its own fixed clock lets the test pick exact instants: the show starts at
        // 10.0, and Update is handed the later times directly.
        var network = new LocalAdNetwork(services.Hub.Context, () => start);
        var ad = await network.LoadFilledAsync();
        var events = new AdEventLog(ad);

        ad.Show(events.OnReward);
        var overlay = network.ActiveOverlay!;
        network.Update(start + 4.99);
        overlay.Close();
        // The overlay was closed at 4.99 seconds, so an update past the five-second mark must not
        // hand out the reward afterwards.
        network.Update(start + 6);

        await events.WaitFor("closed");
        Assert.False(overlay.IsRewardEarned);
        Assert.Null(events.Reward);
        Assert.DoesNotContain("reward", events.Names);
    }

    [Fact]
    public async Task ClickingTheVideoIsReportedOnce()
    {
        var ad = await Network.LoadFilledAsync();
        var events = new AdEventLog(ad);
        ad.Show(events.OnReward);
        var overlay = Network.ActiveOverlay!;

        overlay.ClickVideo();
        overlay.ClickVideo();
        // Closing comes last so that waiting for its event gives both clicks time to be recorded
        // before they are counted.
        overlay.Close();
        await events.WaitFor("closed");

        Assert.True(overlay.WasClicked);
        Assert.Single(events.Names, name => name == "clicked");
    }

    [Fact]
    public async Task AShownAnotherShowingOrDestroyedAdFailsToShow()
    {
        var first = await Network.LoadFilledAsync();
        var second = await Network.LoadFilledAsync();
        var third = await Network.LoadFilledAsync();
        var firstEvents = new AdEventLog(first);
        var secondEvents = new AdEventLog(second);
        var thirdEvents = new AdEventLog(third);
        first.Show(firstEvents.OnReward);

        second.Show(secondEvents.OnReward);
        await secondEvents.WaitFor("failed");
        Assert.Equal(AdErrorCodes.AdAlreadyShowing, secondEvents.ShowError?.Code);
        // Being refused because another ad is on screen does not use the ad up; it is shown
        // successfully further down.
        Assert.True(second.CanShowAd());

        Network.ActiveOverlay!.Close();
        // The overlay is gone by now, so this refusal is about the ad having been shown before,
        // not about another one showing.
        first.Show(firstEvents.OnReward);
        await firstEvents.WaitFor("failed");
        Assert.Equal(AdErrorCodes.AdReused, firstEvents.ShowError?.Code);

        var destroyedEvents = new List<string>();
        third.OnAdFailedToShow += _ => destroyedEvents.Add("failed");
        third.Destroy();
        Assert.False(third.CanShowAd());
        third.Show(thirdEvents.OnReward);
        // An event that must not come cannot be awaited, so a whole show and close of the second
        // ad gives the destroyed ad's events time to turn up before the logs are checked for
        // emptiness.
        second.Show(secondEvents.OnReward);
        Network.ActiveOverlay!.Close();
        await secondEvents.WaitFor("closed");
        Assert.Empty(destroyedEvents);
        Assert.Empty(thirdEvents.Names);
    }
}
