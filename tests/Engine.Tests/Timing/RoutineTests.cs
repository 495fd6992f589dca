/*
 * Pins down when routines start, wait, resume and stop, by running them in a headless world that
 * advances only when a test steps it. Routine bodies append to a shared log, mostly with the frame
 * number they ran on, and the tests compare that log as a whole. Code before the first wait runs
 * inside the Run call, so entries can appear before any frame has been stepped.
 */
using System.Collections;
using Homeday.Engine.Hosting;
using Homeday.Engine.Tests.Support;
using Homeday.Engine.Timing;

namespace Homeday.Engine.Tests.Timing;

public class RoutineTests
{
    private readonly HeadlessHost host = new();
    private readonly List<string> log = [];

    private RoutineHost NewHost(string name = "owner") => host.World.CreateObject(name).AddComponent<RoutineHost>();

    /// <summary>
    /// Logs before it waits, so a body with count n needs n completed waits to reach "done". The
    /// same wait object is yielded each time, and so has to work when used again.
    /// </summary>
    private IEnumerator Steps(object? wait, int count = 3)
    {
        for (var i = 0; i < count; i++)
        {
            log.Add($"step{i}@{host.World.Clock.FrameCount}");
            yield return wait;
        }

        log.Add("done");
    }

    [Fact]
    public void RunsSynchronouslyToTheFirstWaitThenOneStepPerFrame()
    {
        NewHost().Run(Steps(null));
        Assert.Equal(["step0@0"], log);

        host.Step(3);

        Assert.Equal(["step0@0", "step1@1", "step2@2", "done"], log);
    }

    [Fact]
    public void AWaitAlwaysCostsAtLeastOneFrameEvenAZeroSecondOne()
    {
        var owner = NewHost();
        host.Step();
        owner.Run(Steps(new WaitForSeconds(0), 2));

        host.Step();

        // The second entry falls on frame 2, not frame 1 where the first ran: a wait of zero
        // seconds does not resume within the same frame.
        Assert.Equal(["step0@1", "step1@2"], log);
    }

    [Fact]
    public void StartingOnAnInactiveObjectIsRefusedWithAWarning()
    {
        var owner = NewHost();
        owner.SceneObject.SetActive(false);

        var routine = owner.Run(Steps(null));

        Assert.Null(routine);
        Assert.Empty(log);
        Assert.Contains(host.World.Log.Captured, l => l.Level == Homeday.Engine.Platform.LogLevel.Warning && l.Text.Contains("refused"));
    }

    public static TheoryData<string> Stoppers => ["deactivate", "deactivate parent", "destroy", "destroy component"];

    [Theory]
    [MemberData(nameof(Stoppers))]
    public void StopsForGoodWhenItsObjectStopsBeingActiveOrIsDestroyed(string how)
    {
        var parent = host.World.CreateObject("parent");
        var owner = host.World.CreateObject("child", parent).AddComponent<RoutineHost>();
        // With 100 steps the routine cannot finish by itself in this test, so IsRunning can only
        // turn false through the stopper.
        var routine = owner.Run(Steps(null, 100))!;
        host.Step();

        switch (how)
        {
            case "deactivate": owner.SceneObject.SetActive(false); break;
            case "deactivate parent": parent.SetActive(false); break;
            case "destroy": owner.SceneObject.Destroy(); break;
            case "destroy component": owner.DestroySelf(); break;
        }

        host.Step(2);
        // Switching the objects back on must not revive the routine. The destroy cases skip this,
        // as they have no object or component to bring back.
        if (how.StartsWith("deactivate", StringComparison.Ordinal))
        {
            owner.SceneObject.SetActive(true);
            parent.SetActive(true);
            host.Step(3);
        }

        Assert.False(routine.IsRunning);
        Assert.Equal(["step0@0", "step1@1"], log);
    }

    [Fact]
    public void ResumeInStartOrder()
    {
        var owner = NewHost();
        IEnumerator Tagged(string name)
        {
            yield return null;
            log.Add(name);
        }

        owner.Run(Tagged("a"));
        owner.Run(Tagged("b"));
        owner.Run(Tagged("c"));
        host.Step();

        Assert.Equal(["a", "b", "c"], log);
    }

    [Fact]
    public void WaitsForAConditionCheckedOncePerFrame()
    {
        var go = false;
        NewHost().Run(Steps(new WaitUntil(() => go), 1));
        host.Step(5);
        // Five frames with the condition false must neither resume the body nor run it again from
        // the top.
        Assert.Equal(["step0@0"], log);

        go = true;
        host.Step();

        Assert.Equal(["step0@0", "done"], log);
    }

    [Fact]
    public void WaitsForANestedRoutineToFinish()
    {
        var owner = NewHost();
        IEnumerator Outer()
        {
            yield return Steps(null, 2);
            log.Add("outer");
        }

        owner.Run(Outer());
        // The inner routine starts within the Run call, which gives step0@0, and needs two frames
        // to finish. The remaining frames leave the outer one time to continue.
        host.Step(4);

        Assert.Equal(["step0@0", "step1@1", "done", "outer"], log);
    }

    [Fact]
    public void FixedStepWaitResumesAfterTheNextFixedStepAndNeverAtScaleZero()
    {
        var owner = NewHost();
        host.Step();
        host.World.Clock.TimeScale = 0;
        owner.Run(Steps(new WaitForFixedStep(), 1));
        // At scale zero no game time builds up, so no fixed step runs in these 30 frames.
        host.Step(30);
        Assert.Equal(["step0@1"], log);

        host.World.Clock.TimeScale = 1;
        // A frame of 1/60 s is shorter than a fixed step of 0.02 s and may contain none; two
        // frames give 0.033 s, enough for one.
        host.Step(2);

        Assert.Equal(["step0@1", "done"], log);
    }

    [Fact]
    public void AFailingRoutineIsLoggedAndStopped()
    {
        IEnumerator Failing()
        {
            yield return null;
            throw new InvalidOperationException("routine broke");
        }

        var routine = NewHost().Run(Failing())!;
        // The exception must not escape from Step; it ends up in the log instead.
        host.Step(2);

        Assert.False(routine.IsRunning);
        Assert.True(host.World.Log.Contains("routine broke"));
    }
}
