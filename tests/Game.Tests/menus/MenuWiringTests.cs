/*
 * Exercises the loaded menu scene through simulated clicks and stepped frames. The constructor
 * installs the game into the rig's world, a test then prepares the store, the settings file or the
 * ad hub, and only after that opens the menu, because the scene is checked against what was there
 * when it loaded. Results are read from the store, the counter's text, scene objects, the log and
 * the opened links. Timed checks sit about a tenth of a second either side of the expected moment.
 */
using Homeday.Content;
using Homeday.Content.Menus;
using Homeday.Content.Scenes;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.behaviours;
using Homeday.Game.menus;
using Homeday.Game.state;
using Homeday.Game.Tests.services;
using Homeday.LocalServices.Ads;

namespace Homeday.Game.Tests.menus;

/// <summary>
/// The menu scene as the game builds it, over a services hub that answers at once: the coin
/// counter and its rewards, the daily reminder, the promotion button, the tips and the panels'
/// entrances, each working in the real scene.
/// </summary>
[Collection(GameWorldCollection.Name)]
public sealed class MenuWiringTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so balances, files and logs
    /// start afresh with a new rig.
    /// </summary>
    private readonly ServicesRig rig = new();

    public MenuWiringTests() => HomedayGame.Install(rig.World);

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Read through the static on each use, so after a second load it yields whichever handler is
    /// current. A test must open the menu before touching it.
    /// </summary>
    private static Menus_Script_Handler Menu => Menus_Script_Handler.msh!;

    private static SceneObject Counter => Menu.CoinsAmount.SceneObject.Parent!;

    /// <summary>
    /// Read from the store and not from the label, which lets a test tell the moment coins are paid
    /// from the moment they are shown.
    /// </summary>
    private int Balance => rig.World.Store.GetInt(SaveKeys.TotalCoins, 0);

    /// <summary>
    /// The expected texts fit a count that starts at 10 and adds half the balance in whole numbers,
    /// stopping at the balance. For 350 that is 10, 10 + 175 = 185, then 350; for 25 it is 10, 10 +
    /// 12 = 22, then 25. Balances of 10 and 0 show no change at all.
    /// </summary>
    [Theory]
    [InlineData(350, new[] { "350", "10", "185", "350" })]
    [InlineData(25, new[] { "25", "10", "22", "25" })]
    [InlineData(10, new[] { "10" })]
    [InlineData(0, new[] { "0" })]
    public void UnderTheCoverTheStoredBalanceWaitsHiddenThenTheCounterCountsUpOnceItLifts(int coins, string[] shown)
    {
        // The balance has to be stored before the scene loads, since the first text expected is
        // the full stored amount.
        rig.World.Store.SetInt(SaveKeys.TotalCoins, coins);
        Open();
        rig.Host.RunFor(Menus_Script_Handler.LoadingCoverSeconds - 0.1);
        Assert.False(Counter.ActiveInHierarchy);

        // Stops on the frame the cover goes, so the full balance is still on the label and the
        // count is caught from its start.
        rig.Host.RunUntil(() => !Menu.loadingScreenObject.ActiveSelf, 1);
        Assert.True(Counter.ActiveInHierarchy);
        Assert.Equal(shown, TextsOverFrames(12));
        Assert.Same(Counter.GetComponent<coins_handler>(), coins_handler._instance);
    }

    [Fact]
    public void TheGiftAddsAHundredAtOnceAndCountsUpWhenItsCoinsReachTheCounter()
    {
        rig.World.Store.SetInt(SaveKeys.TotalCoins, 200);
        OpenPastCover();
        var coins = Menu.main_menu_screen.Transform.Find("coins_Anim")!.SceneObject;
        var rect = coins.GetComponent<UiRect>()!;

        Click("Gift");
        Assert.Equal(300, Balance);
        Assert.True(coins.ActiveSelf);
        // Just before the coins land the store already holds 300 while the label still reads 200.
        rig.Host.RunFor(CoinCounterBuilder.FlightSeconds - 0.1);
        Assert.Equal("200", Menu.CoinsAmount.Text);

        // The first entry is the text before any new frame. The count restarts from 10, not from
        // 200: 10 + 150 = 160, then 300.
        Assert.Equal(["200", "10", "160", "300"], TextsOverFrames(20));
        Assert.False(coins.ActiveSelf);
        var icon = Counter.Transform.Find("CoinIcon")!.SceneObject.GetComponent<UiRect>()!;
        // The coins must end their flight over the counter's icon, compared across the screen with
        // a tolerance of 1.
        Assert.Equal(icon.CanvasRect.Center.X, rect.CanvasRect.Center.X, 1f);
    }

    [Theory]
    [InlineData("VideoCoins", 100)]
    [InlineData("Video2xCoins", 50)]
    public void AVideoWatchedToItsEndPaysItsCoinsAndTheCounterShowsThem(string button, int paid)
    {
        OpenWithVideoReady();

        Click(button);
        WatchAndClose(toTheEnd: true);

        // No balance was stored beforehand, so the total equals the payment itself. The short run
        // afterwards gives the label time to finish counting.
        rig.Pump(() => Balance == paid, "the reward");
        rig.Host.RunFor(0.2);
        Assert.Equal(paid.ToString(System.Globalization.CultureInfo.InvariantCulture), Menu.CoinsAmount.Text);
    }

    [Fact]
    public void AHalfVideoClosedEarlyPaysNothingAndMakesTheNextWatchedVideoPayFifty()
    {
        // The half payment asked for by the first button outlives the video that was closed early:
        // VideoCoins, which pays 100 in the test above, pays 50 here.
        OpenWithVideoReady();

        Click("Video2xCoins");
        WatchAndClose(toTheEnd: false);
        rig.PumpUntilLogged("Rewarded Video Ad is not completed or callback is Null.");
        Assert.Equal(0, Balance);

        // The first video has been used up, so the hub must hold another before the second button
        // is clicked.
        rig.Pump(rig.Hub.isRewardedVideoAvailable, "the next video");
        Click("VideoCoins");
        WatchAndClose(toTheEnd: true);
        rig.Pump(() => Balance == 50, "the reward");
    }

    [Fact]
    public void TheDailyReminderIsScheduledOnceInARunHoweverOftenTheMenuOpens()
    {
        rig.Build();
        rig.Host.Step();
        // Two loads in one run must leave a single scheduled notification and a single success
        // line in the log.
        Open();
        Open();

        var scheduled = Assert.Single(rig.Services.Notifications.ScheduledNotifications);
        // Taken after both loads, yet compared exactly with the fire time, so it relies on the
        // rig's clock reading the same as when the reminder was scheduled.
        var start = rig.Time.GetLocalNow().DateTime;
        Assert.Equal(MenuSceneBuilder.ReminderText, scheduled.Notification.Text);
        Assert.Equal(start.AddHours(MenuSceneBuilder.ReminderHours), scheduled.Notification.FireTime);
        Assert.Equal(1, rig.Log.Count(l => l.Text == "Notification: Scheduled Success."));
    }

    [Fact]
    public void ThePromotionButtonPulsesEveryFrameAndOpensTheSiblingGameFromTheSettingsFile()
    {
        rig.WriteFile("settings.json", """{"links":{"siblingGame":"https://example.org/garden","privacyPolicy":"https://example.org/privacy"}}""");
        OpenPastCover();
        var button = rig.World.Scenes.Find("CrossPromotion")!;

        // The scale is sampled after each of 24 frames, which must be enough to come near both
        // ends of the pulse, about 0.9 and 1. The ranges allow a small overshoot at either end.
        var scales = new List<float>();
        for (var frame = 0; frame < 24; frame++)
        {
            rig.Host.Step();
            scales.Add(button.Transform.LocalScale.X);
        }

        Assert.InRange(scales.Min(), 0.885f, 0.9f);
        Assert.InRange(scales.Max(), 1f, 1.015f);
        Click("CrossPromotion");
        Click("Privacy");
        Assert.Equal(["https://example.org/garden", "https://example.org/privacy"], rig.World.App.OpenedUrls);
    }

    [Fact]
    public void ThePlayHintAppearsAfterALingerAndGoesAgainWhileTheNewsRibbonGoesOnceAfterThirteenSeconds()
    {
        Open();
        // Two starting points are kept because the ribbon's thirteen seconds run from the opening,
        // while the hint's delay runs from the lifting of the cover.
        var opened = rig.World.Clock.Time;
        rig.Host.RunUntil(() => !Menu.loadingScreenObject.ActiveSelf, Menus_Script_Handler.LoadingCoverSeconds + 1);
        var lifted = rig.World.Clock.Time;
        var hint = Menu.main_menu_screen.Transform.Find("Content")!.Find("PlayHint")!.SceneObject;
        var ribbon = rig.World.Scenes.Find("NewsRibbon")!;

        rig.Host.RunFor(MenuTipsBuilder.HintDelay - 0.1);
        Assert.False(hint.ActiveSelf);
        rig.Host.RunFor(0.2);
        Assert.True(hint.ActiveSelf);

        // Subtracting the current time turns a fixed moment into the time left to run, so earlier
        // steps do not add up to a drift.
        rig.Host.RunFor(opened + 12.9 - rig.World.Clock.Time);
        Assert.True(ribbon.ActiveSelf);
        rig.Host.RunFor(0.2);
        Assert.False(ribbon.ActiveSelf);

        rig.Host.RunFor(lifted + MenuTipsBuilder.HintDelay + MenuTipsBuilder.HintSeconds - 0.1 - rig.World.Clock.Time);
        Assert.True(hint.ActiveSelf);
        rig.Host.RunFor(0.2);
        Assert.False(hint.ActiveSelf);
    }

    [Theory]
    [InlineData(-1, true)]
    [InlineData(9, true)]
    [InlineData(10, false)]
    public void TheNewsRibbonIsNewsOnlyUntilTheNewestLevelHasBeenPlayed(int savedModeTwoLevel, bool shown)
    {
        // A value of -1 leaves the key unset, which stands for a player who has never saved a
        // level in that mode.
        if (savedModeTwoLevel >= 0)
        {
            rig.World.Store.SetInt(SaveKeys.SelectedLevel1, savedModeTwoLevel);
        }

        Open();
        rig.Host.Step();

        // A ribbon that is missing and one that is present but hidden both count as not shown.
        Assert.Equal(shown, rig.World.Scenes.Find("NewsRibbon") is { ActiveInHierarchy: true });
    }

    [Fact]
    public void LeavingTheMainMenuBeforeTheHintIsDueCancelsIt()
    {
        OpenPastCover();
        Click("Play");
        // Waits past the moment the hint was due while another screen is open. On return it must
        // still be hidden, and a full new delay must pass before it shows.
        rig.Host.RunFor(MenuTipsBuilder.HintDelay + 0.5);
        Click("Back");

        Assert.False(Menu.main_menu_screen.Transform.Find("Content")!.Find("PlayHint")!.SceneObject.ActiveSelf);
        rig.Host.RunFor(MenuTipsBuilder.HintDelay + 0.1);
        Assert.True(Menu.main_menu_screen.Transform.Find("Content")!.Find("PlayHint")!.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData("Settings", "Panel")]
    [InlineData("Exit", "Panel")]
    [InlineData("Play", "Wardrobe")]
    public void DialogsGrowInOnRealTimeWhileTheGameIsPaused(string opener, string panelName)
    {
        OpenPastCover();
        // With the time scale at 0 a tween on game time would stay at its small starting size, so
        // reaching full size proves that it runs on real time.
        rig.World.Clock.TimeScale = 0;

        Click(opener);
        var panel = rig.World.Scenes.Find(panelName)!;
        Assert.True(panel.Transform.LocalScale.X < 0.95f);
        Assert.NotNull(panel.GetComponent<RectTweener>());

        rig.Host.RunFor(PanelTweens.PopSeconds + 0.05);
        Assert.Equal(1f, panel.Transform.LocalScale.X, 1e-4f);
        Assert.Equal(1f, panel.Transform.LocalScale.Y, 1e-4f);
    }

    private void Open()
    {
        // One frame is stepped after the load so the scene has run before a test reads it.
        rig.Host.LoadScene(SceneBuildIndex.Menu);
        rig.Host.Step();
    }

    private void OpenPastCover()
    {
        Open();
        rig.Host.RunFor(Menus_Script_Handler.LoadingCoverSeconds + 0.2);
        // Checked here so that a cover still in place fails at once and not as a puzzling click
        // later on.
        Assert.False(Menu.loadingScreenObject.ActiveSelf);
    }

    /// <summary>The hub with the network started and a video held, then the menu past its cover.</summary>
    private void OpenWithVideoReady()
    {
        // The hub comes up and fetches its video before the menu opens, so the video buttons have
        // something to play when clicked.
        var hub = rig.Build();
        rig.Host.Step();
        rig.StartAnalytics();
        hub.initCSUtility();
        rig.Pump(hub.isRewardedVideoAvailable, "the first video");
        OpenPastCover();
    }

    /// <summary>The sponsored video the button asked for: watched to its reward or not, then closed.</summary>
    private void WatchAndClose(bool toTheEnd)
    {
        // The overlay is fetched only after the log reports the ad opening; before that there may
        // be none to fetch.
        rig.PumpUntilLogged("HandleRewardedAdOpening event received");
        var overlay = rig.Services.AdNetwork.ActiveOverlay!;
        if (toTheEnd)
        {
            rig.Host.RunFor(AdOverlay.Duration + 0.1);
            Assert.True(overlay.IsRewardEarned);
        }

        overlay.Close();
    }

    /// <summary>The balance text at the end of each of the next frames, repeats dropped.</summary>
    private List<string> TextsOverFrames(int frames)
    {
        var texts = new List<string> { Menu.CoinsAmount.Text };
        for (var i = 0; i < frames; i++)
        {
            rig.Host.Step();
            // Only neighbouring repeats are dropped, so a value that comes back later is listed
            // again, as 350 is at both ends of its count.
            if (Menu.CoinsAmount.Text != texts[^1])
            {
                texts.Add(Menu.CoinsAmount.Text);
            }
        }

        return texts;
    }

    /// <summary>
    /// An unknown name throws with that name in the message, in place of a bare null failure.
    /// </summary>
    private void Click(string name) =>
        UiPointerDriver.Click(rig.Host, (rig.World.Scenes.Find(name) ?? throw new InvalidOperationException($"Nothing named '{name}' is shown.")).GetComponent<UiRect>()!);
}
