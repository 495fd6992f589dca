namespace Homeday.Engine.Timing;

/// <summary>One frame of a world, in the order the engine contract fixes.</summary>
internal sealed class FrameLoop
{
    private const double StepEpsilon = 1e-9;
    private readonly GameWorld world;

    public FrameLoop(GameWorld world) => this.world = world;

    public void Run(double realDelta)
    {
        var clock = world.Clock;
        var lifecycle = world.Lifecycle;

        // 1. Focus changes queued since the last frame.
        while (world.App.TryTakeFocusChange(out var hasFocus))
        {
            lifecycle.DeliverFocus(hasFocus);
        }

        // 2. Clocks, with the scale in force at the frame's start.
        clock.BeginFrame(realDelta);

        // 3. First updates.
        lifecycle.StartCheckpoint();

        // 4. Fixed steps.
        RunFixedSteps(clock, lifecycle);

        // 5. Destroy requests so far.
        world.FlushDestroys();

        // 6. Pointer dispatch to the UI.
        world.Ui.Dispatch();

        // 7. Per-frame updates.
        lifecycle.StartCheckpoint();
        lifecycle.UpdatePass();

        // 8. Routines.
        world.Routines.ResumeFrame();

        // 9. Tweens and animation controllers.
        world.Tweens.Advance(clock.FrameDeltaTime, clock.UnscaledDeltaTime);
        world.Animation.Advance(clock.FrameDeltaTime);

        // 10. Late updates.
        lifecycle.StartCheckpoint();
        lifecycle.LateUpdatePass();

        // 11. Destroy requests, then a pending scene load; then the passes forget the destroyed.
        world.FlushDestroys();
        world.Scenes.CarryOutPendingLoad();
        lifecycle.SweepDestroyed();
        world.Input.EndFrame();
    }

    private void RunFixedSteps(GameClock clock, Scenes.Lifecycle lifecycle)
    {
        if (clock.TimeScale <= 0)
        {
            return;
        }

        var step = clock.FixedDeltaTime;
        var maxSteps = Math.Max(1, (int)(clock.MaximumDeltaTime / step + StepEpsilon));
        clock.Accumulator += clock.FrameDeltaTime;
        var steps = 0;
        while (clock.Accumulator + StepEpsilon >= step && steps < maxSteps)
        {
            clock.Accumulator -= step;
            steps++;
            clock.BeginFixedStep();
            try
            {
                lifecycle.StartCheckpoint();
                lifecycle.FixedUpdatePass();
                world.Physics.Step(step);
                world.Routines.ResumeFixedStep();
            }
            finally
            {
                clock.EndFixedStep();
            }
        }

        if (steps == maxSteps && clock.Accumulator >= step)
        {
            // Past the cap the game slows down rather than spiralling into ever more steps.
            clock.Accumulator %= step;
        }
    }
}
