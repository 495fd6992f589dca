/*
 * Checks how the clock's scale affects waits, game time and fixed steps, at scales from 0 to 2.
 * Tests build a headless host, set the scale and step frames of 1/60 s unless they pass another
 * length. Waits are judged by the frame number on which the routine body continued.
 */
using System.Collections;
using Homeday.Engine.Hosting;
using Homeday.Engine.Tests.Support;
using Homeday.Engine.Timing;

namespace Homeday.Engine.Tests.Timing;

public class TimeScaleTests
{
    /// <summary>
    /// Frames needed at 60 fps before a 1.01 s wait (off the frame grid, so rounding cannot decide) of each kind resumes; null means not within ten
    /// real seconds. Game-time waits stretch with the scale, real-time waits do not.
    /// </summary>
    public static TheoryData<double, bool, int?> Cases => new()
    {
        { 1, false, 61 },
        { 1, true, 61 },
        { 0.001, false, null },
        { 0.001, true, 61 },
        { 0.0000001, false, null },
        { 0.0000001, true, 61 },
        { 0, false, null },
        { 0, true, 61 },
        { 2, false, 31 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void WaitResumesAfter(double scale, bool realTime, int? frames)
    {
        var host = new HeadlessHost();
        host.World.Clock.TimeScale = scale;
        // Means "has not resumed"; an expected null is turned into the same -1 in the assertion.
        var resumedAt = -1L;
        IEnumerator Wait()
        {
            yield return realTime ? new WaitForRealSeconds(1.01) : new WaitForSeconds(1.01);
            resumedAt = host.World.Clock.FrameCount;
        }

        host.World.CreateObject("o").AddComponent<RoutineHost>().Run(Wait());
        // At scale 1, 60 frames give 1.0 s, short of 1.01, so the wait ends on frame 61. At scale
        // 2 it takes 0.505 s, or 30.3 frames, hence 31.
        host.RunUntil(() => resumedAt >= 0, 10);

        Assert.Equal(frames ?? -1, resumedAt);
    }

    /// <summary>
    /// Adding 1/60 twelve times in floating point may not give exactly 0.2, and a sum just short of
    /// it must not cost an extra frame.
    /// </summary>
    [Theory]
    [InlineData(0.2, 12)]
    [InlineData(0.5, 30)]
    [InlineData(1.0, 60)]
    public void AWaitOnTheFrameGridResumesOnItsFrameNotOneLate(double seconds, int frames)
    {
        var host = new HeadlessHost();
        var resumedAt = -1L;
        IEnumerator Wait()
        {
            yield return new WaitForSeconds(seconds);
            resumedAt = host.World.Clock.FrameCount;
        }

        host.World.CreateObject("o").AddComponent<RoutineHost>().Run(Wait());
        // The two spare frames let a late resume report its real frame number instead of -1.
        host.Step(frames + 2);

        Assert.Equal(frames, resumedAt);
    }

    [Fact]
    public void TinyScaleDoesNotRoundGameTimeAway()
    {
        var host = new HeadlessHost();
        host.World.Clock.TimeScale = 0.0000001;
        host.Step(600);

        // Each frame adds about 1.7e-9 s and the total is about 1e-6 s, so the comparison needs 15
        // decimals to mean anything.
        Assert.Equal(600 * (1.0 / 60) * 0.0000001, host.World.Clock.Time, 15);
        Assert.True(host.World.Clock.Time > 0);
    }

    [Theory]
    [InlineData(1.0 / 60, 1, 0)] // 0.0167: no step yet in the first frame
    [InlineData(0.02, 1, 1)]
    [InlineData(0.1, 1, 5)]
    [InlineData(1.0, 1, 16)] // capped at 1/3 s → 16 steps of 0.02
    [InlineData(0.1, 0, 0)]
    [InlineData(0.1, 0.5, 2)]
    public void FixedStepsPerFrameFollowTheScaledDeltaAndTheCap(double realDelta, double scale, int steps)
    {
        var host = new HeadlessHost(frameDelta: realDelta);
        host.World.Clock.TimeScale = scale;

        host.Step();

        // The host is new, so the total count equals this frame's steps. For example, 0.1 s at
        // scale 0.5 is 0.05 s: two steps of 0.02, with 0.01 left over.
        Assert.Equal(steps, host.World.Clock.FixedStepCount);
    }

    [Fact]
    public void ScaleInForceAtTheFrameStartAppliesToTheWholeFrame()
    {
        var host = new HeadlessHost();
        var obj = host.World.CreateObject("o");
        // Runs in the middle of the first frame, which must still count in full; only the second
        // frame adds no time.
        obj.AddComponent<Probe>(p => p.OnUpdate = _ => host.World.Clock.TimeScale = 0);

        host.Step();

        Assert.Equal(1.0 / 60, host.World.Clock.Time, 12);
        host.Step();
        Assert.Equal(1.0 / 60, host.World.Clock.Time, 12);
    }
}
