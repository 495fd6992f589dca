namespace Homeday.Engine.Hosting;

/// <summary>
/// Runs a world without a window: a fixed frame delta (1/60 s by default) and a manual real-time
/// clock that advances with each frame. Tests and benchmarks drive the game through it.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public HeadlessHost(WorldOptions? options = null, double frameDelta = 1.0 / 60.0)
    {
        World = new GameWorld(options ?? new WorldOptions { LogToConsole = false, CaptureLog = true, Seed = 1 });
        FrameDelta = frameDelta;
    }

    public GameWorld World { get; }

    /// <summary>Raised after every frame the host runs: a test watches the game with it while something else plays.</summary>
    public event Action? FrameRan;

    /// <summary>Real seconds each frame lasts.</summary>
    public double FrameDelta { get; set; }

    /// <summary>Loads a scene at once, before or between frames.</summary>
    public void LoadScene(int buildIndex) => World.Scenes.LoadNow(buildIndex);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            World.Frame(FrameDelta);
            FrameRan?.Invoke();
        }
    }

    /// <summary>Runs frames for the given span of real time.</summary>
    public void RunFor(double realSeconds)
    {
        var frames = (int)Math.Ceiling((realSeconds / FrameDelta) - 1e-9);
        Step(Math.Max(frames, 0));
    }

    /// <summary>Runs frames until the condition holds; false if the real-time budget runs out first.</summary>
    public bool RunUntil(Func<bool> condition, double maxRealSeconds = 60)
    {
        var frames = (int)Math.Ceiling(maxRealSeconds / FrameDelta);
        for (var i = 0; i < frames; i++)
        {
            if (condition())
            {
                return true;
            }

            World.Frame(FrameDelta);
            FrameRan?.Invoke();
        }

        return condition();
    }

    /// <summary>Ends the run: the world lets go of its data directory.</summary>
    public void Dispose() => World.Dispose();

    /// <summary>Moves real time on without a frame, as a frame stalled by the system would.</summary>
    public void AdvanceRealTime(double seconds) => World.Clock.AdvanceRealTime(seconds);
}
