/*
 * Starts a whole game on a data directory that already holds an answered consent.json, then drives
 * the menu with simulated clicks and stepped frames. xUnit builds a new instance for each test, so
 * each has its own run, which Dispose ends. One test raises the device's low-memory signal and
 * follows the notice; the other watches a rewarded video and follows the coins into the store and
 * the counter. Waits on the services go through ServiceAnswers.Await, because they answer in
 * wall-clock time while RunFor only advances frames.
 */
using Homeday.Content.Services;
using Homeday.Engine;
using Homeday.Engine.Hosting;
using Homeday.Engine.Ui;
using Homeday.Game.menus;
using Homeday.Game.services;
using Homeday.Game.state;
using Homeday.Game.tuning;
using Homeday.LocalServices.Ads;

namespace Homeday.Playthrough.Tests;

/// <summary>
/// The game from scene 0 on a data directory whose consent was answered in an earlier run: the
/// start-up scene's low-memory watch and the menu's video reward with the stand-ins at their
/// normal answer delays.
/// </summary>
[Collection(GameWorldCollection.Name)]
public sealed class MenuWiringStartupTests : IDisposable
{
    /// <summary>
    /// Consent is stored as obtained and agreed, so the video test can wait for an ad without
    /// answering a form first.
    /// </summary>
    private readonly GameRun run = new GameRun(directory =>
        File.WriteAllText(Path.Combine(directory, "consent.json"), """{"status":"obtained","formAvailable":true,"agreed":true}""")).Start();

    private HeadlessHost Host => run.Host;

    private GameWorld World => run.World;

    public void Dispose() => run.Dispose();

    [Fact]
    public void TheLowMemoryNoticeOfSceneZeroShowsOverTheMenuOnEachWarningAndItsButtonClosesIt()
    {
        Assert.Equal(SceneBuildIndex.Menu, World.Scenes.ActiveScene.BuildIndex);
        var watch = Assert.Single(World.Scenes.FindObjectsOfType<LowMemory>(includeInactive: true));
        Assert.True(World.Scenes.IsPersistent(watch.SceneObject));
        Assert.Equal(60, World.Quality.TargetFrameRate);
        var notice = watch.CachePopupPanel!;
        Assert.False(notice.ActiveInHierarchy);
        var (width, height) = (World.Quality.RenderWidth, World.Quality.RenderHeight);

        World.Device.RaiseLowMemory();
        Host.Step();
        Assert.True(notice.ActiveInHierarchy);
        // Each side falls to 80 percent in integer arithmetic, multiplied before dividing: 1280
        // gives 10240 / 10 = 1024, whereas 8 / 10 taken first would give 0.
        Assert.Equal((width * 8 / 10, height * 8 / 10), (World.Quality.RenderWidth, World.Quality.RenderHeight));
        Host.RunFor(0.3);
        UiPointerDriver.Click(Host, World.Scenes.Find(LowMemoryNoticeBuilder.ObjectName)!.GetComponentInChildren<UiButton>()!.GetComponent<UiRect>()!);
        Assert.False(notice.ActiveInHierarchy);

        // A second warning proves that closing the notice only hides it and leaves the watch
        // listening.
        World.Device.RaiseLowMemory();
        Host.Step();
        Assert.True(notice.ActiveInHierarchy);
    }

    [Fact]
    public void AVideoWatchedFromTheMenuPaysAHundredCoinsThatTheCounterShows()
    {
        var hub = CSUtility.Instance!;
        ServiceAnswers.Await(Host, hub.isRewardedVideoAvailable, "the first rewarded video");
        // Runs past the menu's loading cover with a small margin before anything is clicked.
        Host.RunFor(Menus_Script_Handler.LoadingCoverSeconds + 0.2);
        Assert.Equal("0", Menus_Script_Handler.msh!.CoinsAmount.Text);

        UiPointerDriver.Click(Host, World.Scenes.Find("VideoCoins")!.GetComponent<UiRect>()!);
        ServiceAnswers.Await(Host, () => hub.Services!.AdNetwork.ActiveOverlay is not null, "the sponsored video");
        var overlay = hub.Services!.AdNetwork.ActiveOverlay!;
        // The overlay must play for its full duration before Close, since the reward is checked as
        // earned while it is still open.
        Host.RunFor(AdOverlay.Duration + 0.1);
        Assert.True(overlay.IsRewardEarned);
        overlay.Close();

        ServiceAnswers.Await(Host, () => World.Store.GetInt(SaveKeys.TotalCoins, 0) == 100, "the reward");
        Host.RunFor(0.2);
        Assert.Equal("100", Menus_Script_Handler.msh.CoinsAmount.Text);
    }
}
