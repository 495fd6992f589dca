/*
 * Checks the script that lowers the render resolution when a gameplay scene runs too slowly. Tests
 * choose the simulated frame length through host.FrameDelta, run the host for some seconds and
 * read the resolution along with the script's counter, timer and measured rate. Steps are taken
 * from the native size set in the constructor, 1280x720. The counter limits how many steps are
 * taken until QualityChange clears it.
 */
using Homeday.Engine.Hosting;
using Homeday.Game.Tests.state;
using Homeday.Game.tuning;

namespace Homeday.Game.Tests.tuning;

[Collection(GameWorldCollection.Name)]
public sealed class QualitySettingsAdjusterTests : IDisposable
{
    /// <summary>
    /// A quarter of a second per frame is 4 frames a second, just under the limit of 5 that
    /// triggers a step.
    /// </summary>
    private const double SlowFrame = 0.25;
    private readonly TestRun run = new();
    private readonly HeadlessHost host;

    public QualitySettingsAdjusterTests()
    {
        host = run.Start();
        host.World.Quality.SetScreenSize(1280, 720);
        host.World.Quality.SetRenderResolution(1280, 720);
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void CreatedItGoesFullScreenTakesTheNativeSizeAndOnItsFirstFrameSetsTheThirtyHertzPhysicsStep()
    {
        // Sets values that differ from the expected ones, to show that creation replaces them with
        // Gameplay and 5.
        var adjuster = Adjuster(a =>
        {
            a.thisSceneType = SceneType.Mainmenu;
            a.timerForFPS_Low = 1;
        });

        Assert.True(host.World.Quality.FullScreen);
        Assert.Equal((SceneType.Gameplay, 5f), (adjuster.thisSceneType, adjuster.timerForFPS_Low));
        Assert.Equal((1280f, 720f), (adjuster.screenWidth, adjuster.screenHeight));
        host.Step();
        Assert.Equal(0.0334, host.World.Quality.FixedDeltaTime, 6);
    }

    [Fact]
    public void UnderFiveFramesASecondTheResolutionStepsDownEveryFiveSecondsFourTimesAndNoFurther()
    {
        var adjuster = Adjuster();
        host.FrameDelta = SlowFrame;
        var sizes = new List<(int, int)>();
        var stepTimes = new List<double>();
        var last = host.World.Quality.RenderWidth;
        // 120 frames of 0.25 seconds make 30 seconds. That is room for six steps, so stopping
        // after four is visible.
        for (var frame = 0; frame < 30 * 4; frame++)
        {
            host.Step();
            if (host.World.Quality.RenderWidth != last)
            {
                last = host.World.Quality.RenderWidth;
                stepTimes.Add(host.World.Clock.Time);
                sizes.Add((host.World.Quality.RenderWidth, host.World.Quality.RenderHeight));
            }
        }

        Assert.Equal(4f, adjuster.currentFrameRate, 3);
        // The sizes are 95, 90, 85 and 80 percent of the native size, losing 64x36 each time. They
        // do not compound, or the second would be 1155 wide and not 1152.
        Assert.Equal([(1216, 684), (1152, 648), (1088, 612), (1024, 576)], sizes);
        // Exact comparison works because 0.25 has an exact binary form, so adding it up brings no
        // rounding error.
        Assert.Equal([5.0, 10.0, 15.0, 20.0], stepTimes);
        Assert.Equal(4, adjuster.counter);
    }

    [Fact]
    public void AFastGameOrAMenuSceneKeepsItsResolution()
    {
        var adjuster = Adjuster();
        host.RunFor(20);
        Assert.Equal(60f, adjuster.currentFrameRate, 1);

        // From here the game is slow enough to step down, so only the scene type can be holding
        // the resolution.
        adjuster.thisSceneType = SceneType.Mainmenu;
        host.FrameDelta = SlowFrame;
        host.RunFor(20);

        Assert.Equal(1280, host.World.Quality.RenderWidth);
        Assert.Equal(0, adjuster.counter);
    }

    [Fact]
    public void QualityChangeLetsTheStepsStartAgainFromNinetyFivePercentOfTheNativeSize()
    {
        var adjuster = Adjuster();
        host.FrameDelta = SlowFrame;
        // One second past the fourth step at 20 seconds, so the counter has reached its limit.
        host.RunFor(21);
        Assert.Equal(1024, host.World.Quality.RenderWidth);

        adjuster.QualityChange();
        Assert.Equal((0, 0f), (adjuster.counter, adjuster.timer));
        // QualityChange resets the counting but leaves the size. The next step, five slow seconds
        // later, raises the width from 1024 to 1216 because it is again the first step from
        // native.
        Assert.Equal(1024, host.World.Quality.RenderWidth);
        host.RunFor(5);

        Assert.Equal((1216, 684), (host.World.Quality.RenderWidth, host.World.Quality.RenderHeight));
        Assert.Equal(1, adjuster.counter);
    }

    [Fact]
    public void APauseOfTimeScaleZeroMeasuresNothingAndDoesNotBreakTheRate()
    {
        var adjuster = Adjuster();
        host.RunFor(2);
        // With time scale 0 no game time passes per frame, and a rate computed by dividing by that
        // would not be finite. The rate measured before the pause must remain.
        host.World.Clock.TimeScale = 0;
        host.RunFor(10);

        Assert.True(float.IsFinite(adjuster.currentFrameRate));
        Assert.Equal(60f, adjuster.currentFrameRate, 1);
        Assert.Equal(1280, host.World.Quality.RenderWidth);
    }

    /// <summary>
    /// The component type is inferred from the type of init, so the call names none. A null init
    /// leaves the script as creation sets it up.
    /// </summary>
    private QualitySettingsAdjusterScript Adjuster(Action<QualitySettingsAdjusterScript>? init = null) =>
        host.World.CreateObject("adjuster").AddComponent(init);
}
