/*
 * Walks one fresh start through its whole service chain in a single test, because each stage
 * depends on the one before. It checks what the start-up scene leaves behind in the menu, answers
 * the consent form, waits for analytics, the first video and the remote values, then clicks Play.
 * The last checks read the files in the data directory, so they cover what was really written.
 */
using Homeday.Engine.Platform;
using Homeday.Engine.Ui;
using Homeday.Game.services;
using Homeday.Game.state;

namespace Homeday.Playthrough.Tests.Services;

/// <summary>
/// The game from its first scene on a fresh data directory, with the stand-ins at their normal
/// answer delays: consent asked and given, analytics and the ad network started, then a menu
/// click that lands in analytics.jsonl.
/// </summary>
[Collection(GameWorldCollection.Name)]
public sealed class StartupRunTests
{
    [Fact]
    public void FromSceneZeroConsentThenAnalyticsThenAMenuEventInTheFile()
    {
        using var run = new GameRun().Start();
        var host = run.Host;

        var hub = CSUtility.Instance!;
        Assert.True(host.World.Scenes.IsPersistent(hub.SceneObject));
        Assert.NotNull(CSRewardedVideo.Instance);
        Assert.NotNull(CSGooglePlayReviewManager.Instance);
        Assert.False(hub.RateUsDialog!.ActiveSelf);
        Assert.Equal(QualitySettings.NeverSleep, host.World.Quality.SleepTimeout);
        Assert.True(hub.isDay0);
        Assert.Equal(SceneBuildIndex.Menu, host.World.Scenes.ActiveScene.BuildIndex);
        Assert.NotNull(SoundManager_Script._instance);

        ServiceAnswers.Await(host, () => hub.Services!.AdNetwork.PendingConsentForm is not null, "the consent form");
        // Checked while the form is still pending, to prove that analytics stays unusable until
        // consent is answered.
        Assert.False(CSFirebase.Instance.canUseFirebase());
        hub.Services!.AdNetwork.PendingConsentForm!.Answer(true);
        ServiceAnswers.Await(host, () => CSFirebase.Instance.canUseFirebase(), "analytics");
        ServiceAnswers.Await(host, hub.isRewardedVideoAvailable, "the first rewarded video");
        // The end of the fetch is recognised by its log line, so this wait depends on that text
        // and on the run keeping its log.
        ServiceAnswers.Await(host, () => host.World.Log.Contains("FirebaseFetchData:Complete"), "the remote values");
        Assert.True(hub.AdsSDKInitialized);
        Assert.NotNull(CSGooglePlayReviewManager.Instance!._playReviewInfo);

        host.RunFor(6);
        UiPointerDriver.Click(host, host.World.Scenes.Find("Play")!.GetComponent<UiRect>()!);

        var names = File.ReadAllLines(Path.Combine(run.DataDirectory, "analytics.jsonl"));
        // Exactly one line means that start-up and consent wrote no events of their own, and that
        // the click was recorded once.
        Assert.Single(names);
        Assert.Contains("\"name\":\"Play_button_clicked\"", names[0], StringComparison.Ordinal);
        Assert.Contains(SaveKeys.FirstLaunchDate, File.ReadAllText(Path.Combine(run.DataDirectory, "save.json")), StringComparison.Ordinal);
    }
}
