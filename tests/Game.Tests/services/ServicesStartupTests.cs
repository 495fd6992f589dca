using Homeday.Engine.Platform;
using Homeday.Content.Services;
using Homeday.Game.services;
using Homeday.Game.state;
using Homeday.LocalServices.Ads;

namespace Homeday.Game.Tests.services;

[Collection(GameWorldCollection.Name)]
public sealed class ServicesStartupTests : IDisposable
{
    private readonly ServicesRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Pairs a way through the consent flow with the last line it should log; null means the last
    /// line is not checked.
    /// </summary>
    public static TheoryData<string, string?> ConsentEndings => new()
    {
        { "agree", "No Error in OnShowForm " },
        { "decline", "No Error in OnShowForm " },
        { "update error", "Error in OnConsentInfoUpdated Network unreachable." },
        { "no form", null },
        { "already obtained", null },
        { "load error", "Error in OnLoadConsentForm Form server down." },
        { "show error", "Error in OnShowForm A consent form is already showing." },
    };

    [Theory]
    [MemberData(nameof(ConsentEndings))]
    public void EveryConsentEndingStartsAnalyticsOnceOnTheNextFrame(string path, string? line)
    {
        if (path == "no form")
        {
            rig.WriteFile("consent.json", """{"status":"notrequired","formAvailable":false}""");
        }
        else if (path == "already obtained")
        {
            rig.WriteFile("consent.json", """{"status":"obtained","formAvailable":true,"agreed":true}""");
        }

        // Leaves out the fetch of remote values, so analytics readiness depends on the consent
        // flow alone.
        var hub = rig.Build(h => h.GetValuesFromFirebase = false);
        if (path == "update error")
        {
            // The network is reached through the hub, so this can only be set after Build. It
            // still comes in time, because the hub's first update waits for the next frame.
            rig.Services.AdNetwork.ConsentUpdateError = "Network unreachable.";
        }

        // Stops at whichever comes first: paths without a form raise the request directly, while
        // the others wait with a form on screen.
        rig.Pump(() => hub.StartFirebaseInitialization || rig.Services.AdNetwork.PendingConsentForm is not null, "the consent flow");
        var form = rig.Services.AdNetwork.PendingConsentForm;
        switch (path)
        {
            case "agree" or "decline":
                form!.Answer(path == "agree");
                break;
            case "load error":
                // Calls the hub's handler directly with an error, as if loading the form had
                // failed, although a form is already pending.
                hub.OnLoadConsentForm(null, new FormError(2, "Form server down."));
                break;
            case "show error":
                // Hands the hub the form that is already on screen, so showing it a second time
                // produces the expected error.
                hub.OnLoadConsentForm(hub._consentForm, null);
                break;
        }

        rig.Pump(() => hub.StartFirebaseInitialization, "the analytics request");
        // The consent flow only raises a flag. Analytics is started by the next update, which also
        // lowers the flag again.
        Assert.False(CSFirebase.Instance.canUseFirebase());
        if (line is not null)
        {
            Assert.Equal(line, rig.Lines()[^1]);
        }

        rig.Host.Step();
        Assert.False(hub.StartFirebaseInitialization);
        rig.Pump(() => CSFirebase.Instance.canUseFirebase(), "analytics to be ready");
        // Ten more frames, with time for worker threads before each, so that a second start would
        // show up in the count below.
        for (var i = 0; i < 10; i++)
        {
            ServicesRig.Settle();
            rig.Host.Step();
        }

        Assert.Equal(1, rig.Count("Firebase is ready"));
        Assert.False(hub.StartFirebaseInitialization);
    }

    [Fact]
    public void TheFirstUpdateKeepsTheScreenAwakeAndStartsWithTheDayCheck()
    {
        rig.Build();

        rig.Host.Step();

        Assert.Equal(QualitySettings.NeverSleep, rig.World.Quality.SleepTimeout);
        // Only the first two lines are compared, since the consent flow may log more in the same
        // frame.
        Assert.Equal(["Start Method Called.", "Today is D0"], rig.Lines()[..2]);
    }

    /// <summary>
    /// Only the calendar date counts: 23:30 is still day zero. The dates must be equal, so a stored
    /// date in the future, 15 March seen from 14 March, is not day zero either.
    /// </summary>
    [Theory]
    [InlineData("", "2025-03-14 23:30", true, "Today is D0")]
    [InlineData("2025-03-14", "2025-03-14 00:00", true, "Today is D0")]
    [InlineData("2025-03-13", "2025-03-14 09:00", false, "Today is Not D0")]
    [InlineData("2025-03-15", "2025-03-14 09:00", false, "Today is Not D0")]
    public void TheDayCheckComparesTheFirstLaunchDateWithToday(string stored, string now, bool day0, string line)
    {
        // A second rig with its own clock, because the rig in the field is fixed to the default
        // time. The Z makes the text UTC.
        using var dated = new ServicesRig(DateTimeOffset.Parse(now + "Z", System.Globalization.CultureInfo.InvariantCulture));
        if (stored.Length > 0)
        {
            dated.World.Store.SetString(SaveKeys.FirstLaunchDate, stored);
        }

        var hub = dated.Build();
        dated.Host.Step();

        Assert.Equal(day0, hub.isDay0);
        Assert.Equal(line, dated.Lines()[1]);
        // Reads the date back in a new run, which proves it was saved and not just held in memory.
        // A date stored earlier must survive unchanged; otherwise today's is expected, the first
        // ten characters of now.
        dated.NextRun();
        Assert.Equal(stored.Length > 0 ? stored : now[..10], dated.World.Store.GetString(SaveKeys.FirstLaunchDate, ""));
    }

    [Fact]
    public void ALaterRunOnTheSameDateIsStillDayZeroAndTheNextDayIsNot()
    {
        rig.Build();
        rig.Host.Step();

        rig.NextRun();
        var sameDay = rig.Build();
        rig.Host.Step();
        Assert.True(sameDay.isDay0);

        // Moves the clock from 14 to 15 March at 09:00. The first launch date stays at the 14th,
        // so the next run is past day zero.
        rig.Time.Advance(TimeSpan.FromDays(1));
        rig.NextRun();
        var nextDay = rig.Build();
        rig.Host.Step();
        Assert.False(nextDay.isDay0);
    }

    [Fact]
    public void FocusChangesAreLogged()
    {
        rig.Build();
        rig.Host.Step();

        // The change is queued and reaches the hub in the following frame, so each one needs its
        // own step.
        rig.World.App.QueueFocusChange(false);
        rig.Host.Step();
        rig.World.App.QueueFocusChange(true);
        rig.Host.Step();

        Assert.Equal(["The App is in Bckground", "The App is No Longer in Bckground"], rig.Lines()[^2..]);
    }

    [Fact]
    public void TheAdNetworkStartsWithTheChildSafeConfigurationAndLoadsTheFirstVideo()
    {
        var hub = rig.Build();

        hub.initCSUtility();
        // Read from the full log because this line does not carry the developer log's prefix, and
        // Lines() would drop it.
        Assert.Contains(rig.Log, l => l.Text == "SDK VERSION: v5.7_Single_Id");
        Assert.Equal(new RequestConfiguration(true, true, MaxAdContentRating.G), rig.Services.AdNetwork.RequestConfiguration);
        Assert.Contains("inApp Review.LoadDataCallStart", rig.Lines());
        // Initialising returns before the network has answered, so the hub must not report itself
        // ready yet.
        Assert.False(hub.isSDKInitialized());
        rig.Pump(rig.Video.isRewardedVideoAdAvailable, "the first rewarded video");

        Assert.True(hub.isSDKInitialized());
        Assert.True(hub.isRewardedVideoAvailable());
        Assert.Equal(ServicesSettings.DefaultRewardedVideoId, rig.Video.currentRewardVideoAdID);
        Assert.DoesNotContain("QC Started", rig.Lines());
        var lines = rig.Lines();
        Assert.True(Array.IndexOf(lines, "Ads SDK Initialized") < Array.IndexOf(lines, "HandleRewardedVideoAdLoaded event received"));
    }

    [Fact]
    public void TestModeAndQualityControlAreTakenAtInitialisationForTheWholeRun()
    {
        var hub = rig.Build(h =>
        {
            h.EnableTestMode = true;
            h.EnableQualityControl = true;
        });

        hub.initCSUtility();
        rig.Pump(rig.Video.isRewardedVideoAdAvailable, "the first rewarded video");
        // Switching test mode off now must have no effect: the reload below still has to use the
        // test id chosen at initialisation.
        hub.EnableTestMode = false;
        rig.Video.loadRewardedVideoAds();

        Assert.Equal(CSUtility.TestRewardedVideoId, rig.Video.currentRewardVideoAdID);
        var texts = rig.Log.Select(l => l.Text).ToList();
        Assert.True(texts.IndexOf("QualityControl: create.") < texts.IndexOf("QualityControl: start."));
        Assert.Contains("QC Started", rig.Lines());
    }

    [Fact]
    public void ASecondInitialisationOnlyPrintsTheVersion()
    {
        var hub = rig.Build();
        hub.initCSUtility();
        rig.Pump(rig.Video.isRewardedVideoAdAvailable, "the first rewarded video");
        var ad = rig.Video.rewardedVideoAd;

        hub.initCSUtility();
        // Gives a repeated initialisation time to answer, so that a second ready line or a
        // replaced ad would be visible.
        ServicesRig.Settle();
        rig.Host.Step(3);

        Assert.Equal(2, rig.Log.Count(l => l.Text == "SDK VERSION: v5.7_Single_Id"));
        Assert.Equal(1, rig.Count("Ads SDK Initialized"));
        Assert.Equal(1, rig.Count("inApp Review.LoadDataCallStart"));
        Assert.Same(ad, rig.Video.rewardedVideoAd);
    }

    /// <summary>
    /// Columns are review enabled, stored review value, level reached and expected line. The rig
    /// sets the prompt level to 5, and 6 fails just as 4 does, so the level must match exactly. The
    /// row with value 1 and level 4 shows that the check for an earlier rating comes before the
    /// level check.
    /// </summary>
    public static TheoryData<bool, int, int, string> GateCases => new()
    {
        { false, 0, 5, "Review System is Disabled." },
        { true, 1, 5, "Cannot Show Review, Already done by User." },
        { true, 1, 4, "Cannot Show Review, Already done by User." },
        { true, 0, 4, "Level Not Matched.Rating Dialog will not be shown." },
        { true, 0, 6, "Level Not Matched.Rating Dialog will not be shown." },
        { true, 0, 5, "Level Matched.Trying to Show Rating Dialog" },
    };

    [Theory]
    [MemberData(nameof(GateCases))]
    public void TheRatingPromptIsOfferedOnlyAtItsLevelToPlayersWhoNeverRated(bool enabled, int reviewed, int level, string line)
    {
        var hub = rig.Build(inAppReview: enabled);
        hub.setUserReviewValue(reviewed);

        hub.ShowRateUsDialog(level);

        Assert.Equal(line, rig.Lines()[^1]);
        // The refusal starts with "Level Not Matched", so this prefix picks out the one case where
        // the dialog opens.
        Assert.Equal(line.StartsWith("Level Matched", StringComparison.Ordinal), hub.RateUsDialog!.ActiveSelf);
    }

    [Fact]
    public void WithoutAReviewManagerThePromptCountsAsDisabled()
    {
        var hub = rig.Build();
        rig.World.Destroy(rig.Review.SceneObject);
        rig.Host.Step();
        GameStatics.Reset(rig.World);

        hub.ShowRateUsDialog(5);

        // The same line as when in-app review is switched off, so a missing manager must not
        // throw.
        Assert.Equal("Review System is Disabled.", rig.Lines()[^1]);
        Assert.False(hub.RateUsDialog!.ActiveSelf);
    }

    [Fact]
    public void NotNowLeavesThePromptToBeOfferedAgain()
    {
        var hub = rig.Build();
        hub.ShowRateUsDialog(5);
        hub.RateUsDialog!.GetComponentInChildren<RateUSManager>()!.closeButtonPressed();

        hub.ShowRateUsDialog(5);

        Assert.True(hub.RateUsDialog.ActiveSelf);
        // Closing the dialog must not store a rating; a value of 1 here would block later offers.
        Assert.Equal(0, hub.getUserReviewValue());
    }
}
