/*
 * Drives one AnimationController through the KidAnimations graph in a headless world and checks
 * its state after counted frames. Tests set triggers, flags or speed, step the host, then read the
 * current state, normalised time and blend. Within a frame the controller first takes a transition
 * and then plays the new state, so a state entered in a frame already stands 0.25 s in when that
 * frame ends. Changes to Enabled, the active flag or the asset show at once, without a step.
 */
using Homeday.Engine.Animation;
using Homeday.Engine.Hosting;

namespace Homeday.Engine.Tests.Animation;

/// <summary>Triggers, flags, speed, enabling and asset swaps. Frames of 0.25 s keep every sample exact.</summary>
public class AnimationControllerTests
{
    private readonly HeadlessHost host = new(frameDelta: 0.25);
    private readonly AnimationController kid;
    private readonly List<string> events = [];

    /// <summary>
    /// xUnit builds a new instance for each test case, so no state carries over. The asset is set
    /// in the component's init callback, and the kid stands in Idle before a frame has run.
    /// </summary>
    public AnimationControllerTests()
    {
        kid = host.World.CreateObject("kid").AddComponent<AnimationController>(c => c.Asset = KidAnimations.Create());
        kid.OnAnimationEvent.AddListener(events.Add);
    }

    /// <summary>Normalised time in the 1 s looping Walk state after a second of game time, by speed.</summary>
    public static TheoryData<double, double> SpeedCases => new()
    {
        { 0, 0 },
        { 0.5, 0.5 },
        { 1, 0 },
        { 1.5, 0.5 },
        { -1, 0 },
    };

    [Fact]
    public void StartsInTheEntryState()
    {
        Assert.Equal("Idle", kid.CurrentState);
        Assert.Null(kid.PreviousState);
        // Full weight, because there is no previous state to fade from.
        Assert.Equal(1, kid.BlendWeight);
        Assert.Equal(1, host.World.Animation.Count);
    }

    [Fact]
    public void TriggerIsConsumedByTheTransitionThatUsesIt()
    {
        kid.SetTrigger("wave");
        host.Step();

        Assert.Equal("Wave", kid.CurrentState);
        Assert.Equal("Idle", kid.PreviousState);
        Assert.False(kid.IsTriggerSet("wave"));
        Assert.Equal("wave", kid.LastTrigger);

        // Two more frames bring Wave to 0.75 of its 1 s, short of the end where it would exit to
        // Idle.
        host.Step(2);

        Assert.Equal("Wave", kid.CurrentState);
    }

    [Fact]
    public void TriggerStaysSetUntilAStateUsesIt()
    {
        kid.SetBool("walking", true);
        host.Step();
        kid.SetTrigger("wave");
        // Walk has no transition on "wave", so eight frames pass and the trigger stays pending.
        host.Step(8);

        Assert.Equal("Walk", kid.CurrentState);
        Assert.True(kid.IsTriggerSet("wave"));

        kid.SetBool("walking", false);
        host.Step();

        Assert.Equal("Idle", kid.CurrentState);

        // Returning to Idle used up the previous frame's transition; the waiting trigger is taken
        // only in this one.
        host.Step();

        Assert.Equal("Wave", kid.CurrentState);
        Assert.Empty(kid.PendingTriggers);
    }

    [Fact]
    public void ResetTriggerWithdrawsIt()
    {
        kid.SetTrigger("wave");
        kid.ResetTrigger("wave");
        host.Step(4);

        Assert.Equal("Idle", kid.CurrentState);
        Assert.Empty(kid.PendingTriggers);
    }

    [Fact]
    public void UnknownNamesAreRecordedWithoutEffect()
    {
        // None of these names occurs in the graph. The values are stored and can be read back, and
        // a flag that was never set reads as false.
        kid.SetTrigger("juggle");
        kid.SetBool("flying", true);
        kid.SetFloat("mood", 0.5f);
        host.Step(4);

        Assert.Equal("Idle", kid.CurrentState);
        Assert.True(kid.IsTriggerSet("juggle"));
        Assert.Equal("juggle", kid.LastTrigger);
        Assert.True(kid.GetBool("flying"));
        Assert.True(kid.Flags["flying"]);
        Assert.Equal(0.5f, kid.GetFloat("mood"));
        Assert.False(kid.GetBool("never-set"));
    }

    [Fact]
    public void FlagTransitionsFollowTheFlagAndDoNotRestartWhileItHolds()
    {
        kid.SetBool("walking", true);
        host.Step(3);

        Assert.Equal("Walk", kid.CurrentState);
        // Three frames of 0.25 s. Had the flag restarted Walk in each frame, the time would still
        // be 0.25.
        Assert.Equal(0.75, kid.NormalizedTime, 9);

        kid.SetBool("walking", false);
        host.Step();

        Assert.Equal("Idle", kid.CurrentState);
        Assert.Equal("Walk", kid.PreviousState);
    }

    [Fact]
    public void AnyStateTransitionLeavesWhicheverStateIsCurrent()
    {
        kid.SetBool("walking", true);
        host.Step();
        // The sit transition has no source state, so it applies in Walk as it would in Idle.
        kid.SetTrigger("sit");
        host.Step();

        Assert.Equal("Sit", kid.CurrentState);
        Assert.Equal("Walk", kid.PreviousState);

        kid.SetTrigger("fall");
        host.Step();

        Assert.Equal("Fall", kid.CurrentState);
    }

    [Theory]
    [MemberData(nameof(SpeedCases))]
    public void SpeedScalesPlayback(double speed, double normalized)
    {
        kid.SetBool("walking", true);
        host.Step();
        var before = kid.NormalizedTime;
        kid.Speed = speed;
        host.RunFor(1);

        Assert.Equal("Walk", kid.CurrentState);
        // Walk already stands at 0.25 after its entry frame. At speed 1.5 a second adds one and a
        // half loops: (0.25 + 0.5) % 1 = 0.75.
        Assert.Equal((before + normalized) % 1, kid.NormalizedTime, 9);
    }

    [Theory]
    [InlineData(double.PositiveInfinity)]
    [InlineData(double.NegativeInfinity)]
    [InlineData(double.NaN)]
    public void ASpeedThatIsNotFiniteIsRefusedAndPlaybackGoesOn(double speed)
    {
        kid.SetBool("walking", true);
        host.Step();

        // The setter throws before it stores the value, so the speed stays 1 and the next two
        // frames take Walk from 0.25 to 0.75.
        Assert.Throws<ArgumentOutOfRangeException>(() => kid.Speed = speed);
        host.Step(2);

        Assert.Equal(1, kid.Speed);
        Assert.Equal(0.75, kid.NormalizedTime, 9);
    }

    [Fact]
    public void SpeedZeroFreezesPoseAndHoldsTriggersBack()
    {
        kid.Speed = 0;
        kid.SetTrigger("wave");
        // At speed 0 the transitions wait as well as the pose: the trigger is kept through eight
        // frames and used in the first frame after the speed returns.
        host.Step(8);

        Assert.Equal("Idle", kid.CurrentState);
        Assert.Equal(0, kid.NormalizedTime);
        Assert.True(kid.IsTriggerSet("wave"));

        kid.Speed = 1;
        host.Step();

        Assert.Equal("Wave", kid.CurrentState);
    }

    [Fact]
    public void TimeScaleZeroFreezesPlayback()
    {
        host.World.Clock.TimeScale = 0;
        host.Step(8);

        Assert.Equal(0, kid.NormalizedTime);
    }

    [Fact]
    public void LoopingStateWrapsItsNormalizedTime()
    {
        host.RunFor(2.5);

        Assert.Equal("Idle", kid.CurrentState);
        // Idle lasts 2 s, so 2.5 s is 1.25 loops.
        Assert.Equal(0.25, kid.NormalizedTime, 9);
    }

    [Fact]
    public void TransitionCrossFadesFromThePreviousState()
    {
        host.Step();
        kid.SetTrigger("wave");
        host.Step();

        // Wave has played 0.25 s of its 0.5 s fade.
        Assert.Equal(0.5f, kid.BlendWeight, 5);
        Assert.True(kid.IsInTransition);
        // The state being left keeps playing during the fade: two frames make 0.5 s of Idle's 2 s,
        // which is 0.25.
        Assert.Equal(0.25, kid.PreviousNormalizedTime, 9);

        host.Step();

        Assert.Equal(1, kid.BlendWeight);
        Assert.False(kid.IsInTransition);
    }

    [Fact]
    public void NonLoopingStateLeavesAtItsEndThroughItsExitTransition()
    {
        kid.SetTrigger("wave");
        host.Step(3); // the transition's own frame plays the first 0.25 s

        Assert.Equal("Wave", kid.CurrentState);
        Assert.Equal(0.75, kid.NormalizedTime, 9);

        // The fourth frame completes the 1 s, and the exit is taken in that same frame.
        host.Step();

        Assert.Equal("Idle", kid.CurrentState);
        Assert.Equal("Wave", kid.PreviousState);
    }

    [Fact]
    public void NonLoopingStateWithoutExitHoldsItsLastPose()
    {
        kid.SetTrigger("sit");
        host.Step();
        kid.SetTrigger("fall");
        host.Step(8);

        Assert.Equal("Fall", kid.CurrentState);
        // Fall lasts only two frames and has no exit, so the time stops at 1 for the other six.
        Assert.Equal(1, kid.NormalizedTime);
    }

    [Fact]
    public void DisablingResetsToTheEntryStateAndClearsTriggers()
    {
        kid.SetBool("walking", true);
        host.Step(2);
        kid.SetTrigger("sit");
        kid.Enabled = false;

        // The reset happens inside the Enabled setter; no frame has run since. Triggers are
        // dropped and the controller leaves the animation system, but flags survive, which is why
        // Walk returns after enabling.
        Assert.Equal("Idle", kid.CurrentState);
        Assert.Equal(0, kid.NormalizedTime);
        Assert.Null(kid.PreviousState);
        Assert.Empty(kid.PendingTriggers);
        Assert.Equal(0, host.World.Animation.Count);

        host.Step(4);

        Assert.Equal(0, kid.NormalizedTime);

        kid.Enabled = true;
        host.Step();

        Assert.Equal(1, host.World.Animation.Count);
        Assert.Equal("Walk", kid.CurrentState); // the flag held
    }

    [Fact]
    public void DeactivatingTheObjectResetsLikeDisabling()
    {
        kid.SetTrigger("wave");
        host.Step();
        // Off and on again with no frame between, so deactivation itself must do the reset.
        kid.SceneObject.SetActive(false);
        kid.SceneObject.SetActive(true);

        Assert.Equal("Idle", kid.CurrentState);
        Assert.Equal(1, host.World.Animation.Count);
    }

    [Fact]
    public void SwappingTheAssetStartsAtItsEntryState()
    {
        kid.SetBool("walking", true);
        host.Step(2);
        // Left pending on purpose: the swap must clear it along with the old state.
        kid.SetTrigger("sit");
        kid.Asset = new AnimationControllerAsset("Baby")
            .AddState("Crawl", 1, loop: true)
            .AddState("Sleep", 4, loop: true)
            .SetEntry("Sleep");

        Assert.Equal("Sleep", kid.CurrentState);
        Assert.Null(kid.PreviousState);
        Assert.Equal(0, kid.NormalizedTime);
        Assert.Empty(kid.PendingTriggers);

        host.Step();

        Assert.Equal("Sleep", kid.CurrentState);
        // One frame of 0.25 s in a state of 4 s.
        Assert.Equal(0.0625, kid.NormalizedTime, 9);
    }

    [Fact]
    public void WithoutAnAssetTheControllerHasNoStateButKeepsItsParameters()
    {
        kid.Asset = null;
        // With no graph to consume it, the trigger is simply kept.
        kid.SetTrigger("wave");
        host.Step(2);

        Assert.Null(kid.CurrentState);
        Assert.True(kid.IsTriggerSet("wave"));
    }

    [Fact]
    public void DestroyedControllerLeavesTheSystem()
    {
        kid.SceneObject.Destroy();
        host.Step();

        Assert.Equal(0, host.World.Animation.Count);
    }

    [Fact]
    public void CopiedControllerPlaysOnItsOwnFromTheEntryState()
    {
        kid.SetBool("walking", true);
        host.Step(2);
        var copy = host.World.Instantiate(kid.SceneObject).GetComponent<AnimationController>()!;
        var copyEvents = new List<string>();
        copy.OnAnimationEvent.AddListener(copyEvents.Add);

        Assert.Equal("Idle", copy.CurrentState);
        Assert.Equal(2, host.World.Animation.Count);

        copy.SetTrigger("wave");
        host.Step(2);

        Assert.Equal("Wave", copy.CurrentState);
        Assert.Equal("Walk", kid.CurrentState);
        // Two frames bring the copy's Wave to 0.5, where "hand" fires. The source passes stepRight
        // in the same frames, which must not reach the copy's listener.
        Assert.Equal(["hand"], copyEvents); // none of the source's steps
    }
}
