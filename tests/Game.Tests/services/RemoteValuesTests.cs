/*
 * Follows remote configuration and analytics through CSFirebase and the hub. Starting analytics
 * checks dependencies and registers defaults taken from the hub's switches; if
 * GetValuesFromFirebase is on, values are then fetched, activated and copied back into those
 * switches. Tests play the server by writing remote-config.json before analytics starts, then pump
 * frames until the FetchLine text is logged. Later tests cover failures at each stage and how the
 * hub's getters and events behave before and after readiness.
 */
using System.Globalization;
using Homeday.Engine.Platform;
using Homeday.Game.services;
using Homeday.LocalServices;
using Homeday.LocalServices.Analytics;

namespace Homeday.Game.Tests.services;

[Collection(GameWorldCollection.Name)]
public sealed class RemoteValuesTests : IDisposable
{
    /// <summary>
    /// Start of the line logged once values have been copied into the switches, so waiting for it
    /// means the hub can be read.
    /// </summary>
    private const string FetchLine = "FirebaseFetchData:Complete: ";

    private readonly ServicesRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void DefaultsAreTheSwitchesInTableOrderWithTheConstantFive()
    {
        var hub = rig.Build(h =>
        {
            h.GetValuesFromFirebase = false;
            h.EnableTestMode = true;
            h.UserReviewLevelNo = 9;
        }, inAppReview: false);

        rig.StartAnalytics();

        var defaults = CSFirebase.Instance.defaults!;
        Assert.Equal(
            ["SDKEnableLogs", "SDKTestMode", "SDKEnableQualityControl", "SDKEnableInAppReview", "SDKEnableFirebaseLogs", "UserReviewLevelNo"],
            defaults.Keys);
        // Values pair with the keys above by position: test mode is true and in-app review false
        // because of the setup. The level is 5 although the hub holds 9, since that default is a
        // constant and not read from the hub.
        Assert.Equal([true, true, false, false, true, 5], defaults.Values);
        Assert.Equal(5, rig.Services.RemoteConfig.GetValue("UserReviewLevelNo").LongValue);
        // Nothing is fetched in this setup, so the registered 5 is not copied back over the hub's
        // 9.
        Assert.Equal(9, hub.UserReviewLevelNo);
    }

    [Fact]
    public void WithoutGetValuesAnalyticsIsReadyButNothingIsFetched()
    {
        // The file offers values that differ from the hub's, so an unwanted fetch would show up in
        // the assertions below.
        rig.WriteFile("remote-config.json", """{"SDKEnableLogs": false, "UserReviewLevelNo": 2}""");
        var hub = rig.Build(h => h.GetValuesFromFirebase = false);

        rig.StartAnalytics();
        ServicesRig.Settle();
        rig.Host.Step(3);

        Assert.True(hub.EnableLogs);
        Assert.Equal(5, hub.UserReviewLevelNo);
        Assert.DoesNotContain(rig.Lines(), l => l.StartsWith(FetchLine, StringComparison.Ordinal));
        Assert.False(File.Exists(rig.DataFile("remote-config.state.json")));
        hub.logSimpleEvent("Play_button_clicked");
        Assert.Equal(["Play_button_clicked"], rig.Sent());
    }

    [Fact]
    public void FetchedValuesAreActivatedAndCopiedIntoTheSwitches()
    {
        rig.WriteFile("remote-config.json", """
            {"SDKEnableLogs": true, "SDKTestMode": true, "SDKEnableQualityControl": true,
             "SDKEnableFirebaseLogs": false, "SDKEnableInAppReview": false, "UserReviewLevelNo": 7}
            """);
        var hub = rig.Build();

        rig.StartAnalytics();
        rig.Pump(() => rig.Lines().Any(l => l.StartsWith(FetchLine, StringComparison.Ordinal)), "the fetched values");

        Assert.Equal("FirebaseFetchData:Complete: EnableLogs:True TestMode:True QC: True enableFirebaseLogs:False EnableReview:FalseUserReviewLevelNo:7", rig.Lines()[^1]);
        Assert.True(hub.EnableTestMode && hub.EnableQualityControl);
        Assert.False(hub.enableFirebaseLogs || rig.Review.EnableInAppReview);
        Assert.Equal(7, hub.UserReviewLevelNo);

        // Analytics is ready here, but the fetched enableFirebaseLogs is false, so the event is
        // dropped with a log line and never reaches the sink.
        hub.logSimpleEvent("Play_button_clicked");
        Assert.Equal("Firebase Custom Logs are Disabled. No Custom event will be logged.", rig.Lines()[^1]);
        Assert.Empty(rig.Sent());
    }

    /// <summary>
    /// One case fetches an object with no values, the other cannot be parsed. Both still copy the
    /// registered defaults: the level goes from 9 to the constant 5, while quality control stays
    /// true because its default came from the hub's own switch.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("not json at all")]
    public void AnEmptyOrFailedFetchStillCopiesTheRegisteredDefaults(string server)
    {
        rig.WriteFile("remote-config.json", server);
        var hub = rig.Build(h =>
        {
            h.EnableQualityControl = true;
            h.UserReviewLevelNo = 9;
        });

        rig.StartAnalytics();
        rig.Pump(() => rig.Lines().Any(l => l.StartsWith(FetchLine, StringComparison.Ordinal)), "the fetched values");

        Assert.Equal("FirebaseFetchData:Complete: EnableLogs:True TestMode:False QC: True enableFirebaseLogs:True EnableReview:TrueUserReviewLevelNo:5", rig.Lines()[^1]);
        Assert.Equal(5, hub.UserReviewLevelNo);
    }

    [Fact]
    public void RemoteLevelNumbersBeyondAnIntAreClamped()
    {
        // 99999999999 is above int.MaxValue, 2147483647. A plain unchecked cast would wrap to an
        // unrelated number, so the copy has to limit it.
        rig.WriteFile("remote-config.json", """{"UserReviewLevelNo": 99999999999}""");
        var hub = rig.Build();

        rig.StartAnalytics();
        rig.Pump(() => rig.Lines().Any(l => l.StartsWith(FetchLine, StringComparison.Ordinal)), "the fetched values");

        Assert.Equal(int.MaxValue, hub.UserReviewLevelNo);
    }

    [Fact]
    public void AFailedActivationCopiesNothing()
    {
        var hub = rig.Build(h => h.UserReviewLevelNo = 9);

        // Hands a faulted activation task straight to the callback, with no server or fetch
        // involved. The failure is logged and the hub keeps its 9, not even falling back to the
        // default 5.
        CSFirebase.Instance.OnActivated(Task.FromException<bool>(new IOException("Disk full.")), Task.CompletedTask);

        Assert.Equal(9, hub.UserReviewLevelNo);
        Assert.Equal("Remote values could not be activated: Disk full.", rig.Lines()[^1]);
    }

    [Fact]
    public void AFailedDependencyCheckLeavesAnalyticsOffForTheRun()
    {
        var hub = rig.Build(options: new LocalServicesOptions
        {
            Time = rig.Time,
            ResponseDelay = TimeSpan.Zero,
            AnalyticsDependencies = DependencyStatus.UnavailableMissing,
        });

        // Setting the flag starts the dependency check. Its failure is logged at error level,
        // which is what the pump waits for.
        hub.StartFirebaseInitialization = true;
        rig.Pump(() => rig.Log.Any(l => l.Level == LogLevel.Error), "the dependency error");

        Assert.Equal("Could not resolve all Firebase dependencies: UnavailableMissing", rig.Log.Single(l => l.Level == LogLevel.Error).Text);
        // The failure also switches fetching off and leaves the defaults unregistered, so events
        // are refused and getters return the caller's default for the rest of the run.
        Assert.False(hub.GetValuesFromFirebase);
        Assert.Null(CSFirebase.Instance.defaults);
        ServicesRig.Settle();
        rig.Host.Step(3);
        Assert.False(CSFirebase.Instance.canUseFirebase());
        hub.logSimpleEvent("Play_button_clicked");
        Assert.Equal("Firebase is not Ready to use for Analytics.", rig.Lines()[^1]);
        Assert.Equal(2.5, hub.getValueDouble("Ratio", 2.5));
    }

    [Fact]
    public void GettersAnswerTheirDefaultsBeforeReadinessAndTheClientAfter()
    {
        rig.WriteFile("remote-config.json", """{"Ratio": 0.75, "Count": 12, "Flag": true, "Name": "garden"}""");
        var hub = rig.Build();

        // Before readiness each getter returns the default passed in and logs no "Getting Remote
        // Value" line.
        Assert.Equal(2.5, hub.getValueDouble("Ratio", 2.5));
        Assert.Equal(3, hub.getRemoteLong("Count", 3));
        Assert.False(hub.getRemoteValuebool("Flag", false));
        Assert.Equal("park", hub.getValueString("Name", "park"));
        Assert.DoesNotContain(rig.Lines(), l => l.StartsWith("Getting Remote Value", StringComparison.Ordinal));

        rig.StartAnalytics();
        rig.Pump(() => rig.Lines().Any(l => l.StartsWith(FetchLine, StringComparison.Ordinal)), "the fetched values");

        Assert.Equal(0.75, hub.getValueDouble("Ratio", 2.5));
        Assert.Equal("Getting Remote Value for Key: Ratio Value:" + 2.5.ToString(CultureInfo.InvariantCulture), rig.Lines()[^1]);
        Assert.Equal(12, hub.getRemoteLong("Count", 3));
        Assert.Equal("Getting Remote Value for Key: Count Value:12", rig.Lines()[^1]);
        Assert.True(hub.getRemoteValuebool("Flag", false));
        Assert.Equal("Getting Remote Value for Key: Flag Value:True", rig.Lines()[^1]);
        Assert.Equal("garden", hub.getValueString("Name", "park"));
        Assert.Equal("Getting Remote Value for Key: Name Value:park", rig.Lines()[^1]);
        // Once ready, the client's answer wins over the caller's default. An unknown key gives 0
        // instead of 3, and UserReviewLevelNo, absent from the file, gives its registered 5.
        Assert.Equal(0, hub.getRemoteLong("Missing", 3));
        Assert.Equal(5, hub.getRemoteLong("UserReviewLevelNo", 3));
    }

    [Fact]
    public void EventsAfterReadinessLandInTheAnalyticsFile()
    {
        var hub = rig.Build();
        // Sent before readiness, this event is dropped and not queued, so only Level_Started_1
        // shows up later.
        hub.logSimpleEvent("Level_Started_0");

        rig.StartAnalytics();
        hub.logSimpleEvent("Level_Started_1");

        Assert.Equal(["Level_Started_1"], rig.Sent());
        // The analytics file holds one JSON object per line, so a single line means a single event
        // was written.
        var line = Assert.Single(File.ReadAllLines(rig.DataFile("analytics.jsonl")));
        Assert.Contains("\"name\":\"Level_Started_1\"", line, StringComparison.Ordinal);
    }
}
