/*
 * Exercises the CSUtility hub in a headless world: its starting field values, which instance
 * becomes the registered one, its prefixed log lines and the review value that outlives a run. The
 * constructor starts a host from a TestRun of its own, and Dispose ends that run. Tests make hubs
 * through Hub and read log output back through Lines. The registered hub is static state, so the
 * class sits in the shared xUnit collection, whose test classes do not run in parallel with each
 * other.
 */
using Homeday.Engine.Hosting;
using Homeday.Game.services;
using Homeday.Game.Tests.state;

namespace Homeday.Game.Tests.services;

[Collection(GameWorldCollection.Name)]
public sealed class CSUtilityTests : IDisposable
{
    private const string Disabled = "CustomUtilitiesSettings: All Logs are Disabled";

    private readonly TestRun run = new();
    private readonly HeadlessHost host;

    public CSUtilityTests() => host = run.Start();

    public void Dispose() => run.Dispose();

    [Fact]
    public void AFreshHubHasTheStatedInitialValues()
    {
        var hub = Hub();

        Assert.Equal("v5.7_Single_Id", hub.sdkVersion);
        Assert.True(hub.enableFirebaseLogs);
        Assert.True(hub.logOnce);
        Assert.False(hub.isSDKInitialized());
        Assert.False(hub.StartFirebaseInitialization || hub.isDay0 || hub.flg_openGoogleReviewDialog);
        Assert.Null(hub._consentForm);
    }

    [Fact]
    public void TheFirstHubIsRegisteredAndKeptAcrossLoadsALaterOneIsLeftAlone()
    {
        host.World.Scenes.Register(0, "first", _ => Hub("hub"));
        host.World.Scenes.Register(1, "second", _ => Hub("second hub"));
        host.LoadScene(0);
        var first = CSUtility.Instance!;

        host.World.Scenes.Load(1);
        host.Step(2);

        Assert.Same(first, CSUtility.Instance);
        Assert.Equal("hub", first.Name);
        Assert.True(host.World.Scenes.IsPersistent(first.SceneObject));
        // The later hub still exists in its own scene. It is neither destroyed nor made
        // persistent, and Instance keeps pointing at the first.
        var second = host.World.Scenes.Find("second hub");
        Assert.NotNull(second);
        Assert.False(host.World.Scenes.IsPersistent(second));
    }

    [Fact]
    public void InstanceSearchesTheLoadedScenesWhenNoHubIsRegistered()
    {
        Assert.Null(CSUtility.Instance);
        var hub = Hub();

        // Reset clears the static reference but leaves the hub object in the scene. _Instance has
        // to be read before Instance below, because the Instance getter stores the hub it finds in
        // _Instance.
        GameStatics.Reset(host.World);

        Assert.Null(CSUtility._Instance);
        Assert.Same(hub, CSUtility.Instance);
        Assert.Same(hub, CSUtility._Instance);
    }

    [Fact]
    public void ALookupThatFoundNoHubDoesNotHideAHubMadeLater()
    {
        CSUtility? missBeforeHub = null;
        CSUtility? foundWhileBuilding = null;
        host.World.Scenes.Register(0, "services", _ =>
        {
            // This lookup runs inside the scene builder before the hub exists. The miss must not
            // be remembered, since the lookup two lines on has to succeed within the same build,
            // before any frame is stepped.
            missBeforeHub = CSUtility.Instance;
            Hub();
            foundWhileBuilding = CSUtility.Instance;
        });
        Assert.Null(CSUtility.Instance);

        host.LoadScene(0);
        host.Step();

        Assert.Null(missBeforeHub);
        Assert.NotNull(foundWhileBuilding);
        Assert.Same(foundWhileBuilding, CSUtility.Instance);
        Assert.True(foundWhileBuilding.IsActiveAndEnabled);
        Assert.True(host.World.Scenes.IsPersistent(foundWhileBuilding.SceneObject));
    }

    [Fact]
    public void LogsCarryThePrefixWhileTheSwitchIsOn()
    {
        var hub = Hub();
        hub.EnableLogs = true;

        hub.log("consent ready");

        Assert.Equal(["CustomUtilitiesSettings: consent ready"], Lines());
    }

    [Fact]
    public void SwitchedOffLogsPrintOneNoticeOnceAndPrintAgainWhenSwitchedBackOn()
    {
        var hub = Hub();

        // A fresh hub has logging off and logOnce set, so "first" prints the notice and "second"
        // prints nothing. "third" prints normally, and "fourth" stays silent because the notice is
        // already used up: four calls, two lines.
        hub.log("first");
        hub.log("second");
        hub.EnableLogs = true;
        hub.log("third");
        hub.EnableLogs = false;
        hub.log("fourth");

        Assert.Equal([Disabled, "CustomUtilitiesSettings: third"], Lines());
    }

    [Fact]
    public void TheReviewValueSurvivesIntoTheNextRun()
    {
        var hub = Hub();
        Assert.Equal(0, hub.getUserReviewValue());

        hub.setUserReviewValue(1);

        // Starting the same run again gives another world with a new hub, so the 1 read here must
        // come from storage that outlives the hub object.
        var next = run.Start();
        var nextHub = next.World.CreateObject("hub").AddComponent<CSUtility>();
        Assert.Equal(1, nextHub.getUserReviewValue());
    }

    [Fact]
    public void AskingForTheStoreReviewRaisesTheRequestFlag()
    {
        var hub = Hub();

        hub.openReviewDialogByGoogle();

        Assert.True(hub.flg_openGoogleReviewDialog);
    }

    private CSUtility Hub(string name = "hub") => host.World.CreateObject(name).AddComponent<CSUtility>();

    /// <summary>
    /// Keeps only texts with the hub's prefix, so log lines from elsewhere in the world cannot
    /// upset the exact comparisons. The disabled notice carries the same prefix and is kept too.
    /// </summary>
    private string[] Lines() =>
        [.. host.World.Log.Captured.Select(l => l.Text).Where(t => t.StartsWith("CustomUtilitiesSettings", StringComparison.Ordinal))];
}
