using Homeday.Game.state;
using Homeday.Game.tuning;

namespace Homeday.Playthrough.Tests;

/// <summary>The gameplay scene carries the device tuning: quality by memory and the resolution steps.</summary>
[Collection(GameWorldCollection.Name)]
public sealed class TuningInSceneTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void ALowFrameRateStepsTheRenderingResolutionDown()
    {
        run.World.Device.MemoryMb = 8192;
        run.Open(SceneBuildIndex.Gameplay, mode: 1, level: 4);
        Assert.Equal(QualityHandler.LevelForMemory(8192), run.World.Quality.Level);
        Assert.NotNull(run.World.Scenes.FindObjectOfType<QualitySettingsAdjusterScript>());
        var before = run.World.Quality.RenderWidth;

        // Four frames a second for a while: the adjuster takes the picture down a step.
        run.Host.FrameDelta = 1.0 / 4;
        run.Host.RunFor(12);

        Assert.True(run.World.Quality.RenderWidth < before, $"render width stayed {before}");
    }
}
