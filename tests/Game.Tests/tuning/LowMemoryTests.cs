/*
 * Checks how the game reacts to low memory warnings: LowMemory shrinks the render resolution and
 * shows a notice, while optimization caps the frame rate. Warnings are raised by hand on
 * World.Device. LowMemory reacts only after its first frame, so tests step the host once before
 * expecting an effect.
 */
using Homeday.Engine.Hosting;
using Homeday.Game.Tests.state;
using Homeday.Game.tuning;

namespace Homeday.Game.Tests.tuning;

[Collection(GameWorldCollection.Name)]
public sealed class LowMemoryTests : IDisposable
{
    private readonly TestRun run = new();
    private readonly HeadlessHost host;

    public LowMemoryTests()
    {
        host = run.Start();
        host.World.Quality.SetScreenSize(1280, 720);
        host.World.Quality.SetRenderResolution(1280, 720);
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void TwoWarningsLeaveAboutSixtyFourPercentWithTheNoticeShownAndOkHidesIt()
    {
        var panel = host.World.CreateObject("cache popup");
        // Hidden first, so finding it active later proves that the warning showed it.
        panel.SetActive(false);
        var handler = host.World.CreateObject("low memory").AddComponent<LowMemory>(l => l.CachePopupPanel = panel);
        host.Step();

        host.World.Device.RaiseLowMemory();
        // Each warning keeps 80 percent of the current size: 1280x720 becomes 1024x576.
        Assert.Equal((1024, 576), (host.World.Quality.RenderWidth, host.World.Quality.RenderHeight));
        Assert.True(panel.ActiveSelf);
        handler.OkBtnPressed();
        Assert.False(panel.ActiveSelf);

        host.World.Device.RaiseLowMemory();
        // 80 percent of 1024x576 is 819.2x460.8, and the fractions are dropped. The width is then
        // 819/1280, about 0.64 of the original.
        Assert.Equal((819, 460), (host.World.Quality.RenderWidth, host.World.Quality.RenderHeight));
        Assert.Equal(0.64f, host.World.Quality.RenderScale, 2);
        Assert.True(panel.ActiveSelf);
    }

    [Fact]
    public void ItListensOnlyFromItsFirstFrameAndSurvivesSceneLoads()
    {
        var handler = host.World.CreateObject("low memory").AddComponent<LowMemory>();
        host.World.Device.RaiseLowMemory();
        // The warning came before the handler's first frame, so the width is unchanged.
        Assert.Equal(1280, host.World.Quality.RenderWidth);

        host.Step();

        Assert.True(host.World.Scenes.IsPersistent(handler.SceneObject));
        host.World.Device.RaiseLowMemory();
        Assert.Equal(1024, host.World.Quality.RenderWidth);
    }

    [Fact]
    public void OptimizationCapsTheFrameRateAtSixtyEachTimeItIsShown()
    {
        var obj = host.World.CreateObject("optimization");
        obj.AddComponent<optimization>();
        Assert.Equal(60, host.World.Quality.TargetFrameRate);

        // Lowered so that the return to 60 can come only from switching the object off and on.
        host.World.Quality.TargetFrameRate = 30;
        obj.SetActive(false);
        obj.SetActive(true);
        Assert.Equal(60, host.World.Quality.TargetFrameRate);

        // The release on a warning leaves the game running as it was.
        host.World.Device.RaiseLowMemory();
        host.Step();
        Assert.False(obj.IsDestroyed);
    }
}
