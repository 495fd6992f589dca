using Homeday.Content;
using Homeday.Engine;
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
    private readonly string dataDirectory = Directory.CreateTempSubdirectory("homeday-video-").FullName;
    private readonly HeadlessHost host;

    public EndFlowVideoPlaythroughTests()
    {
        host = new HeadlessHost(new WorldOptions
        {
            DataDirectory = dataDirectory,
            CaptureLog = true,
            LogToConsole = false,
            Seed = 1,
            NetworkReachable = true,
            DeviceMemoryMb = 4096,
        });
        HomedayGame.Install(host.World);
    }

    private int Coins => host.World.Store.GetInt(SaveKeys.TotalCoins, 0);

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
    public void AVideoWatchedToTheEndDoublesTheBalanceAndOneClosedEarlyGivesNothing()
    {
        host.LoadScene(HomedayGame.StartupScene);
        host.Step();
        var hub = CSUtility.Instance!;
        var ads = hub.Services!.AdNetwork;
        ServiceAnswers.Await(host, () => ads.PendingConsentForm is not null, "the consent form");
        ads.PendingConsentForm!.Answer(true);
        ServiceAnswers.Await(host, hub.isRewardedVideoAvailable, "the first rewarded video");

        host.World.Store.SetInt(SaveKeys.TotalCoins, 150);
        host.World.Store.SetInt(SaveKeys.ModeNum, 1);
        host.World.Store.SetInt(SaveKeys.SelectedLevel, 4);
        host.LoadScene(HomedayGame.GameplayScene);
        var d = GameRun.Driver;
        Assert.True(host.RunUntil(() => GameRun.Shown(d.objective_dailoug), 5));
        UiPointerDriver.Click(host, d.objective_dailoug!.GetChild(2).GetComponent<UiRect>()!);
        Assert.True(host.RunUntil(() => GameRun.Shown(d.gp_1), 2.5));
        var tasks = level_model1.instance_level_model!;
        while (tasks.objective_count < tasks.Tasks.Count)
        {
            tasks.present_task++;
            tasks.check_status();
        }

        Assert.True(host.RunUntil(() => GameRun.Shown(d.level_complete), 3.5));
        Assert.Equal(250, Coins);
        var doubling = EndFlowPlaythroughTests.Button(d.level_complete, "DoubleCoinsButton").GetComponent<UiRect>()!;

        // Watched to the end: the countdown runs on real time; the reward comes once the close is reported.
        UiPointerDriver.Click(host, doubling);
        var video = ads.ActiveOverlay!;
        host.RunFor(AdOverlayLength - 0.5);
        Assert.False(video.IsRewardEarned);
        host.RunFor(0.6);
        Assert.True(video.IsRewardEarned);
        Assert.Equal(250, Coins);
        video.Close();
        ServiceAnswers.Await(host, () => Coins != 250, "the reward");
        Assert.Equal(500, Coins);
        var shown = d.level_complete!.GetComponentInChildren<coins_handler>()!.SceneObject.GetChild(0).GetComponent<UiText>()!;
        Assert.True(host.RunUntil(() => shown.Text == "500", 3));

        // Closed early: no doubling.
        ServiceAnswers.Await(host, hub.isRewardedVideoAvailable, "the next rewarded video");
        UiPointerDriver.Click(host, doubling);
        var early = ads.ActiveOverlay!;
        Assert.NotSame(video, early);
        host.RunFor(2);
        early.Close();

        // The close starts the next load; once that ad is in, the close has been handled.
        ServiceAnswers.Await(host, hub.isRewardedVideoAvailable, "the close of the early video");
        host.Step(2);
        Assert.Equal(500, Coins);
    }
}
