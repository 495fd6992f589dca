/*
 * Checks when analytics events reach the sink and what is logged about them. An event passes
 * through CSFirebase.Instance, which needs a hub in the world, the hub's enableFirebaseLogs switch
 * and the _FirebaseOkToUse flag before it sends. Hub() sets up the hub and a recording sink, and
 * the tests then compare sink.Sent and the prefixed log lines with what they expect. The instance
 * is shared static state, renewed when a run starts, so the constructor starts one for each test.
 */
using Homeday.Engine.Hosting;
using Homeday.Game.services;
using Homeday.Game.Tests.state;

namespace Homeday.Game.Tests.services;

/// <summary>
/// Tests in one xUnit collection do not run in parallel, which matters here because they change the
/// same static CSFirebase.Instance.
/// </summary>
[Collection(GameWorldCollection.Name)]
public sealed class CSFirebaseTests : IDisposable
{
    private const string Prefix = "CustomUtilitiesSettings: ";
    private const string NotReady = Prefix + "Firebase is not Ready to use for Analytics.";
    private const string Disabled = Prefix + "Firebase Custom Logs are Disabled. No Custom event will be logged.";

    private readonly TestRun run = new();
    private readonly HeadlessHost host;
    private readonly RecordingAnalyticsSink sink = new();

    public CSFirebaseTests() => host = run.Start();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Columns are ready, events on, log line and events sent. The last row shows the order of the
    /// checks: with both off the line is about the switch, not about readiness.
    /// </summary>
    public static TheoryData<bool, bool, string, string[]> SimpleEventCases => new()
    {
        { false, true, NotReady, [] },
        { true, true, Prefix + "FBEvent Loged: Play_button_clicked", ["Play_button_clicked"] },
        { true, false, Disabled, [] },
        { false, false, Disabled, [] },
    };

    /// <summary>
    /// The same four combinations for an event with a parameter. The log line separates name and
    /// value by a space, while the recorded event joins them as "level=2".
    /// </summary>
    public static TheoryData<bool, bool, string, string[]> GatedParameterizedCases => new()
    {
        { false, true, NotReady, [] },
        { true, true, Prefix + "FBEvent Loged Parameterized: Level_Completed_ level 2", ["Level_Completed_ level=2"] },
        { true, false, Disabled, [] },
        { false, false, Disabled, [] },
    };

    /// <summary>
    /// A null name or an empty value does not drop the event: it goes out without its parameter,
    /// and no line is logged for it.
    /// </summary>
    public static TheoryData<string?, string, string, string?> ParameterizedCases => new()
    {
        { "level", "3", "Level_Started_ level=3", Prefix + "FBEvent Loged Parameterized: Level_Started_ level 3" },
        { "level", "", "Level_Started_", null },
        { null, "3", "Level_Started_", null },
    };

    [Theory]
    [MemberData(nameof(SimpleEventCases))]
    public void SimpleEventsObeyTheSwitchAndReadiness(bool ready, bool eventsOn, string line, string[] sent)
    {
        var hub = Hub();
        hub.enableFirebaseLogs = eventsOn;
        CSFirebase.Instance._FirebaseOkToUse = ready;

        CSFirebase.Instance.logSimpleEvent("Play_button_clicked");

        Assert.Equal([line], Lines());
        Assert.Equal(sent, sink.Sent);
    }

    [Theory]
    [MemberData(nameof(GatedParameterizedCases))]
    public void ParameterizedEventsObeyTheSwitchAndReadinessAlike(bool ready, bool eventsOn, string line, string[] sent)
    {
        var hub = Hub();
        hub.enableFirebaseLogs = eventsOn;
        CSFirebase.Instance._FirebaseOkToUse = ready;

        CSFirebase.Instance.logParameterizedEvent("Level_Completed_", "level", "2");

        Assert.Equal([line], Lines());
        Assert.Equal(sent, sink.Sent);
    }

    [Theory]
    [MemberData(nameof(ParameterizedCases))]
    public void ParameterizedEventsWithoutNameOrValueSendTheBareEvent(string? parameter, string value, string sent, string? line)
    {
        // The hub is needed although its result is not used, since events are dropped without one.
        // Its switch is left alone, so these cases also rely on it being on by default.
        Hub();
        CSFirebase.Instance._FirebaseOkToUse = true;

        CSFirebase.Instance.logParameterizedEvent("Level_Started_", parameter, value);

        Assert.Equal([sent], sink.Sent);
        Assert.Equal(line is null ? [] : [line], Lines());
    }

    /// <summary>
    /// Only the second event may arrive once the flag is set; the first leaves nothing but its "not
    /// ready" line.
    /// </summary>
    [Fact]
    public void AnEventBeforeReadinessIsDroppedNotQueued()
    {
        Hub();
        CSFirebase.Instance.logSimpleEvent("Level_Started_0");

        CSFirebase.Instance._FirebaseOkToUse = true;
        CSFirebase.Instance.logSimpleEvent("Level_Started_1");

        Assert.Equal(["Level_Started_1"], sink.Sent);
        Assert.Equal([NotReady, Prefix + "FBEvent Loged: Level_Started_1"], Lines());
    }

    [Fact]
    public void TheHubForwardsEventsToFirebase()
    {
        var hub = Hub();
        CSFirebase.Instance._FirebaseOkToUse = true;

        // Sent through the hub's own methods, which must pass name, parameter and value on
        // unchanged.
        hub.logSimpleEvent("No Internet");
        hub.logParameterizedEvent("UserRatedInGame", "stars", "5");

        Assert.Equal(["No Internet", "UserRatedInGame stars=5"], sink.Sent);
    }

    [Fact]
    public void WithoutAHubAnEventIsDroppedWithAWarning()
    {
        // Set directly because Hub() is not called here; otherwise the empty sink at the end would
        // prove nothing.
        CSFirebase.Instance.Sink = sink;
        CSFirebase.Instance._FirebaseOkToUse = true;

        CSFirebase.Instance.logSimpleEvent("No Internet");
        CSFirebase.Instance.logParameterizedEvent("No Internet", "p", "v");

        Assert.Empty(sink.Sent);
        // One warning for each of the two calls, which use the same event name on purpose so that
        // one search counts both.
        Assert.Equal(2, host.World.Log.Captured.Count(l => l.Text.Contains("\"No Internet\" dropped", StringComparison.Ordinal)));
    }

    [Fact]
    public void ANewRunStartsWithAnalyticsNotReadyAndNoClient()
    {
        var before = CSFirebase.Instance;
        before._FirebaseOkToUse = true;

        // Starting the run again must replace the instance, so that the flag set on the old one
        // does not carry over.
        run.Start();

        Assert.NotSame(before, CSFirebase.Instance);
        Assert.False(CSFirebase.Instance.canUseFirebase());
        Assert.IsType<NullAnalyticsSink>(CSFirebase.Instance.Sink);
    }

    /// <summary>A hub with its logs on; the recording sink replaces the analytics client it plugs in.</summary>
    private CSUtility Hub()
    {
        var hub = host.World.CreateObject("hub").AddComponent<CSUtility>();
        hub.EnableLogs = true;
        // Has to come after AddComponent, because the hub plugs in its own client when it is added
        // and would overwrite a sink set earlier.
        CSFirebase.Instance.Sink = sink;
        return hub;
    }

    /// <summary>
    /// Keeps only lines with the CSFirebase prefix, in logging order, so other messages in the
    /// world's log cannot upset the exact comparisons.
    /// </summary>
    private string[] Lines() =>
        [.. host.World.Log.Captured.Select(l => l.Text).Where(t => t.StartsWith(Prefix, StringComparison.Ordinal))];
}
