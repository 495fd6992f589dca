/*
 * Checks the order in which a world calls its components, from creation to destruction. Probes
 * write a label and a code into the journal at each call, and tests compare the whole list: C
 * creation, E enable, S start, F fixed step, U update, L the pass after update, D disable, X
 * destroy. Creation and enabling happen inside the call that adds or activates a component; the
 * passes run while host.Step carries out a frame. Within a frame come focus changes, start, fixed
 * steps, update, the later pass, then the flush that destroys.
 */
using Homeday.Engine.Hosting;
using Homeday.Engine.Tests.Support;

namespace Homeday.Engine.Tests.Scenes;

public class LifecycleTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so neither the world nor the
    /// journal carries over.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly List<string> journal = [];

    private GameWorld World => host.World;

    [Fact]
    public void ActiveObjectRunsCreationAndEnableAtOnceThenStartBeforeFirstUpdate()
    {
        var obj = World.CreateObject("a");
        // The callback sets Journal before the creation call; otherwise C and E would go
        // unrecorded.
        obj.AddComponent<Probe>(p => p.Journal = journal);
        Assert.Equal(["probe:C", "probe:E"], journal);

        host.Step();

        // No F here: one frame at the host's default delta is shorter than a fixed step.
        Assert.Equal(["probe:C", "probe:E", "probe:S", "probe:U", "probe:L"], journal);
    }

    [Fact]
    public void FixedStepsRunBetweenStartAndUpdateAsManyAsTheDeltaHolds()
    {
        World.CreateObject("a").AddComponent<Probe>(p => p.Journal = journal);
        host.FrameDelta = 0.05; // 2.5 fixed steps of 0.02
        host.Step();

        // 0.05 holds two steps of 0.02; the remaining 0.01 runs no step in this frame.
        Assert.Equal(["probe:C", "probe:E", "probe:S", "probe:F", "probe:F", "probe:U", "probe:L"], journal);
    }

    [Fact]
    public void InactiveObjectGetsNoCreationUntilFirstActivated()
    {
        var parent = World.CreateObject("parent");
        parent.SetActive(false);
        var child = World.CreateObject("child", parent);
        child.AddComponent<Probe>(p => (p.Journal, p.Label) = (journal, "child"));
        // The child's probe is added first, yet the parent's wakes first: activation goes down the
        // tree, finishing an object's C and E before its children.
        parent.AddComponent<Probe>(p => (p.Journal, p.Label) = (journal, "parent"));
        host.Step(3);
        Assert.Empty(journal);

        parent.SetActive(true);

        Assert.Equal(["parent:C", "parent:E", "child:C", "child:E"], journal);
    }

    [Fact]
    public void ChildWhoseOwnFlagIsOffIsSkippedByTheActivationWalk()
    {
        var parent = World.CreateObject("parent");
        parent.SetActive(false);
        var child = World.CreateObject("child", parent);
        child.SetActive(false);
        child.AddComponent<Probe>(p => p.Journal = journal);

        parent.SetActive(true);
        host.Step();

        Assert.Empty(journal);
        Assert.False(child.ActiveInHierarchy);
    }

    [Fact]
    public void ComponentAddedDuringUpdatePassJoinsFromTheNextPass()
    {
        var obj = World.CreateObject("a");
        var added = false;
        obj.AddComponent<Probe>(p =>
        {
            p.Journal = journal;
            p.Label = "first";
            p.OnUpdate = _ =>
            {
                if (!added)
                {
                    added = true;
                    obj.AddComponent<Probe>(q => (q.Journal, q.Label) = (journal, "late"));
                }
            };
        });

        host.Step();

        // The late one is created at once, starts at the next checkpoint (before L), misses this U.
        Assert.Equal(["first:C", "first:E", "first:S", "first:U", "late:C", "late:E", "late:S", "first:L", "late:L"], journal);
    }

    [Fact]
    public void DestroyIsDeferredToTheFlushWithDisableThenDestroy()
    {
        var obj = World.CreateObject("a");
        obj.AddComponent<Probe>(p =>
        {
            p.Journal = journal;
            p.OnUpdate = self => self.SceneObject.Destroy();
        });

        host.Step();

        // L still runs after the object destroyed itself in U; D and X follow when the frame ends.
        Assert.Equal(["probe:C", "probe:E", "probe:S", "probe:U", "probe:L", "probe:D", "probe:X"], journal);
        Assert.True(obj.IsDestroyed);
        Assert.DoesNotContain(obj, World.Scenes.ActiveScene.Roots);
    }

    [Fact]
    public void DestroyedInactiveObjectThatNeverWokeGetsNoCallbacks()
    {
        var obj = World.CreateObject("a");
        // Switched off before the probe is added, so C never runs and there is nothing to undo
        // with D and X.
        obj.SetActive(false);
        obj.AddComponent<Probe>(p => p.Journal = journal);

        obj.Destroy();
        host.Step();

        Assert.Empty(journal);
        Assert.True(obj.IsDestroyed);
    }

    [Fact]
    public void DisablingAComponentSkipsItsUpdatesAndStart()
    {
        var probe = World.CreateObject("a").AddComponent<Probe>(p => p.Journal = journal);
        probe.Enabled = false;
        host.Step(2);
        Assert.Equal(["probe:C", "probe:E", "probe:D"], journal);

        probe.Enabled = true;
        host.Step();

        // Enabling again gives a second E but no second C. The start put off while disabled comes
        // now, and F appears because the clock went on during the two frames before.
        Assert.Equal(["probe:C", "probe:E", "probe:D", "probe:E", "probe:S", "probe:F", "probe:U", "probe:L"], journal);
    }

    [Fact]
    public void FocusChangesAreDeliveredAtTheStartOfTheNextFrame()
    {
        World.CreateObject("a").AddComponent<Probe>(p => p.Journal = journal);
        World.App.QueueFocusChange(false);
        Assert.DoesNotContain("probe:focus=False", journal);

        host.Step();

        Assert.Equal("probe:focus=False", journal[2]);
    }

    [Theory]
    [InlineData(1.0)]
    [InlineData(0.0)] // no fixed steps run, so no fixed pass gets a chance to tidy up
    public void ADestroyedComponentIsForgottenByEveryPassAtTheEndOfTheFrame(double timeScale)
    {
        World.Clock.TimeScale = timeScale;
        var destroyed = CreateAndDestroyAProbeWithEveryHook();
        host.Step();

        // The weak reference gives the probe back as long as a list in the world still refers to
        // it, so a collection has to empty it first.
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.False(destroyed.TryGetTarget(out _));
    }

    [Fact]
    public void AFailingCallbackIsLoggedAndTheOthersGoOn()
    {
        World.CreateObject("bad").AddComponent<Probe>(p => p.OnUpdate = _ => throw new InvalidOperationException("boom"));
        World.CreateObject("good").AddComponent<Probe>(p => (p.Journal, p.Label) = (journal, "good"));

        host.Step();

        Assert.Contains("good:U", journal);
        Assert.True(World.Log.Contains("boom"));
    }

    [Fact]
    public void TwoWorldsRunSideBySideWithoutSharingState()
    {
        var other = new HeadlessHost();
        World.Clock.TimeScale = 0;
        World.CreateObject("a");

        other.Step(5);

        Assert.Equal(1, other.World.Clock.TimeScale);
        Assert.Empty(other.World.Scenes.ActiveScene.Roots);
        Assert.Equal(5, other.World.Clock.FrameCount);
        Assert.Equal(0, World.Clock.FrameCount);
    }

    /// <summary>
    /// Kept out of line so that obj and probe live in a stack frame that is gone before the
    /// collection; inlined, they could keep the probe reachable. The step lets the probe join the
    /// passes before it is destroyed.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private WeakReference<Probe> CreateAndDestroyAProbeWithEveryHook()
    {
        var obj = World.CreateObject("gone");
        var probe = obj.AddComponent<Probe>(p => p.Journal = journal);
        host.Step();
        World.Destroy(obj);
        return new WeakReference<Probe>(probe);
    }
}
