/*
 * Checks that the splash scene picks a quality level from the device memory and goes on to the
 * menu, and that a focus change sets the listener volume. StartUp registers a splash scene and an
 * empty menu scene in a fresh run and loads the first, leaving the frames to the test.
 */
using Homeday.Engine.Hosting;
using Homeday.Game.menus;
using Homeday.Game.Tests.state;

namespace Homeday.Game.Tests.menus;

[Collection(GameWorldCollection.Name)]
public sealed class SplashVideoTests : IDisposable
{
    private readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The rows sit on both sides of each limit: 2047 gives 0 and 2048 gives 1, 3071 gives 1 and
    /// 3072 gives 3.
    /// </summary>
    [Theory]
    [InlineData(1024, 0)]
    [InlineData(2047, 0)]
    [InlineData(2048, 1)]
    [InlineData(3071, 1)]
    [InlineData(3072, 3)]
    [InlineData(12288, 3)]
    public void QualityFollowsDeviceMemoryAndTheMenuLoads(int memoryMb, int level)
    {
        var host = StartUp(memoryMb);
        // No row expects 5, so the splash must set the level itself.
        host.World.Quality.SetQualityLevel(5, true);

        host.Step(2);

        Assert.Equal(level, host.World.Quality.Level);
        Assert.Equal(host.World.Quality.Presets[level].AntiAliasing, host.World.Quality.AntiAliasing);
        Assert.Equal(1, host.World.Scenes.ActiveScene.BuildIndex);
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 1f)]
    public void FocusSetsTheListenerVolume(bool hasFocus, float volume)
    {
        var host = StartUp(4096);
        host.World.Audio.ListenerVolume = 0.5f;

        // The change is only queued; the step below delivers it.
        host.World.App.QueueFocusChange(hasFocus);
        host.Step();

        Assert.Equal(volume, host.World.Audio.ListenerVolume);
    }

    private HeadlessHost StartUp(int memoryMb)
    {
        var host = run.Start(memoryMb: memoryMb);
        host.World.Scenes.Register(0, "startup", scene => scene.World.CreateObject("splash").AddComponent<SplashVideo>());
        host.World.Scenes.Register(1, "menu", _ => { });
        host.LoadScene(0);
        return host;
    }
}
