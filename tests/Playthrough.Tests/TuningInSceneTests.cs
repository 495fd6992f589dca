using Homeday.Game.state;
using Homeday.Game.tuning;

namespace Homeday.Playthrough.Tests;

/// <summary>The gameplay scene carries the resolution steps and keeps the quality level it was given.</summary>
[Collection(GameWorldCollection.Name)]
public sealed class TuningInSceneTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void ALevelKeepsTheQualityChosenBeforeIt(int chosen)
    {
        run.World.Device.MemoryMb = 8192;
        run.World.Quality.SetQualityLevel(chosen);

        run.Open(SceneBuildIndex.Gameplay, mode: 1, level: 4);
        run.Open(SceneBuildIndex.Gameplay, mode: 1, level: 5);

        Assert.Equal(chosen, run.World.Quality.Level);
    }

    [Fact]
    public void ALowFrameRateStepsTheRenderingResolutionDown()
    {
        run.Open(SceneBuildIndex.Gameplay, mode: 1, level: 4);
        Assert.NotNull(run.World.Scenes.FindObjectOfType<QualitySettingsAdjusterScript>());
        var before = run.World.Quality.RenderWidth;

        // Four frames a second for a while: the adjuster takes the picture down a step.
        run.Host.FrameDelta = 1.0 / 4;
        run.Host.RunFor(12);

        Assert.True(run.World.Quality.RenderWidth < before, $"render width stayed {before}");
    }
}
