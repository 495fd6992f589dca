namespace Homeday.Engine.Timing;

/// <summary>
/// The world's clocks, all doubles so that a time scale of 0.0000001 does not round game time away.
/// Read during a fixed step, DeltaTime and Time are the fixed step's.
/// </summary>
public sealed class GameClock
{
    private double timeScale = 1;
    private double fixedDeltaTime = 0.02;
    private double maximumDeltaTime = 1.0 / 3.0;

    /// <summary>Multiplier of game time; 0 stops fixed steps and game-time waits. Never negative.</summary>
    public double TimeScale
    {
        get => timeScale;
        set => timeScale = double.IsFinite(value) ? Math.Max(0, value) : 1;
    }

    /// <summary>Scaled time of this frame (or the fixed step inside one).</summary>
    public double DeltaTime => InFixedStep ? FixedDeltaTime : FrameDeltaTime;

    public float DeltaTimeF => (float)DeltaTime;

    /// <summary>Scaled delta of the current frame, capped before scaling.</summary>
    public double FrameDeltaTime { get; private set; }

    /// <summary>Real time of the current frame, uncapped and unscaled.</summary>
    public double UnscaledDeltaTime { get; private set; }

    public float UnscaledDeltaTimeF => (float)UnscaledDeltaTime;

    /// <summary>Scaled game time since the world started (the fixed time inside a fixed step).</summary>
    public double Time => InFixedStep ? FixedTime : FrameTime;

    public double FrameTime { get; private set; }

    public double FixedTime { get; private set; }

    public double UnscaledTime { get; private set; }

    /// <summary>Real seconds since the world started; advances with the host's real clock.</summary>
    public double RealTimeSinceStartup { get; private set; }

    public double FixedDeltaTime
    {
        get => fixedDeltaTime;
        set => fixedDeltaTime = value > 0 && double.IsFinite(value) ? value : fixedDeltaTime;
    }

    /// <summary>Upper bound of a frame's delta before scaling; also bounds fixed steps per frame.</summary>
    public double MaximumDeltaTime
    {
        get => maximumDeltaTime;
        set => maximumDeltaTime = value > 0 && double.IsFinite(value) ? value : maximumDeltaTime;
    }

    /// <summary>Frames begun so far; the first frame is 1.</summary>
    public long FrameCount { get; private set; }

    public long FixedStepCount { get; private set; }

    public bool InFixedStep { get; private set; }

    internal double Accumulator { get; set; }

    internal void BeginFrame(double realDelta)
    {
        realDelta = double.IsFinite(realDelta) ? Math.Max(0, realDelta) : 0;
        FrameCount++;
        UnscaledDeltaTime = realDelta;
        UnscaledTime += realDelta;
        RealTimeSinceStartup += realDelta;
        FrameDeltaTime = Math.Min(realDelta, maximumDeltaTime) * timeScale;
        FrameTime += FrameDeltaTime;
    }

    internal void BeginFixedStep()
    {
        InFixedStep = true;
        FixedStepCount++;
        FixedTime += fixedDeltaTime;
    }

    internal void EndFixedStep() => InFixedStep = false;

    /// <summary>Lets a host move real time on between frames (a headless test standing in for a slow frame or a wait).</summary>
    internal void AdvanceRealTime(double seconds) => RealTimeSinceStartup += Math.Max(0, seconds);
}
