using Homeday.Content;
using Homeday.Engine;
using Homeday.Engine.Hosting;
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
public sealed class StartupRunTests : IDisposable
{
    private readonly string dataDirectory = Directory.CreateTempSubdirectory("homeday-startup-").FullName;

    public void Dispose()
    {
        try
        {
            Directory.Delete(dataDirectory, recursive: true);
        }
        catch (IOException)
        {
            // game.log may still be open; the system cleans its temp directory.
        }
    }

    [Fact]
    public void FromSceneZeroConsentThenAnalyticsThenAMenuEventInTheFile()
    {
        var host = new HeadlessHost(new WorldOptions
        {
            DataDirectory = dataDirectory,
            CaptureLog = true,
            LogToConsole = false,
            Seed = 1,
            NetworkReachable = true,
            DeviceMemoryMb = 4096,
        });
        HomedayGame.Install(host.World);
        host.LoadScene(HomedayGame.StartupScene);
        host.Step();

        var hub = CSUtility.Instance!;
        Assert.True(host.World.Scenes.IsPersistent(hub.SceneObject));
        Assert.NotNull(CSRewardedVideo.Instance);
        Assert.NotNull(CSGooglePlayReviewManager.Instance);
        Assert.False(hub.RateUsDialog!.ActiveSelf);
        Assert.Equal(QualitySettings.NeverSleep, host.World.Quality.SleepTimeout);
        Assert.True(hub.isDay0);
        Assert.Equal(HomedayGame.MenuScene, host.World.Scenes.ActiveScene.BuildIndex);
        Assert.NotNull(SoundManager_Script._instance);

        ServiceAnswers.Await(host, () => hub.Services!.AdNetwork.PendingConsentForm is not null, "the consent form");
        Assert.False(CSFirebase.Instance.canUseFirebase());
        hub.Services!.AdNetwork.PendingConsentForm!.Answer(true);
        ServiceAnswers.Await(host, () => CSFirebase.Instance.canUseFirebase(), "analytics");
        ServiceAnswers.Await(host, hub.isRewardedVideoAvailable, "the first rewarded video");
        ServiceAnswers.Await(host, () => host.World.Log.Contains("FirebaseFetchData:Complete"), "the remote values");
        Assert.True(hub.AdsSDKInitialized);
        Assert.NotNull(CSGooglePlayReviewManager.Instance!._playReviewInfo);

        host.RunFor(6);
        UiPointerDriver.Click(host, host.World.Scenes.Find("Play")!.GetComponent<UiRect>()!);

        var names = File.ReadAllLines(Path.Combine(dataDirectory, "analytics.jsonl"));
        Assert.Single(names);
        Assert.Contains("\"name\":\"Play_button_clicked\"", names[0], StringComparison.Ordinal);
        Assert.Contains(SaveKeys.FirstLaunchDate, File.ReadAllText(Path.Combine(dataDirectory, "save.json")), StringComparison.Ordinal);
    }
}
