/*
 * Checks when animation events fire, how often and in what order. A listener added in the
 * constructor records event names from a kid that plays the KidAnimations graph in frames of 0.25
 * s. Tests choose a state through flags or triggers, run frames and compare the recorded list.
 */
using Homeday.Engine.Animation;
using Homeday.Engine.Hosting;

namespace Homeday.Engine.Tests.Animation;

public class AnimationEventTests
{
    private readonly HeadlessHost host = new(frameDelta: 0.25);
    private readonly AnimationController kid;
    private readonly List<string> events = [];

    public AnimationEventTests()
    {
        kid = host.World.CreateObject("kid").AddComponent<AnimationController>(c => c.Asset = KidAnimations.Create());
        kid.OnAnimationEvent.AddListener(events.Add);
    }

    /// <summary>
    /// One frame ends exactly on stepLeft's time of 0.25 and already fires it, so a frame includes
    /// its end point. Three seconds make three passes of two events.
    /// </summary>
    [Theory]
    [InlineData(0.25, 1)]
    [InlineData(0.5, 1)]
    [InlineData(1.0, 2)]
    [InlineData(3.0, 6)]
    public void LoopingStateFiresEachEventOncePerPass(double seconds, int expected)
    {
        kid.SetBool("walking", true);
        host.RunFor(seconds);

        Assert.Equal(expected, events.Count);
        for (var i = 0; i < events.Count; i++)
        {
            Assert.Equal(i % 2 == 0 ? "stepLeft" : "stepRight", events[i]);
        }
    }

    [Fact]
    public void OneLongFrameFiresEveryPassItCovers()
    {
        kid.SetBool("walking", true);
        host.Step();
        // The entry frame has already fired stepLeft at 0.25. The long frame starts from that
        // point and must not fire it again.
        events.Clear();
        kid.Speed = 7;
        host.Step(); // 1.75 s of Walk: from 0.25 through 2.0

        Assert.Equal(["stepRight", "stepLeft", "stepRight"], events);
        Assert.Equal(0, kid.NormalizedTime, 9);
    }

    [Fact]
    public void NonLoopingStateFiresItsEventsOnceIncludingOneAtTheEnd()
    {
        kid.SetTrigger("sit");
        host.Step();
        kid.SetTrigger("fall");
        // Fall ends after two frames and then holds its last pose; the ten further frames must not
        // repeat the event at 1.
        host.Step(12);

        Assert.Equal(["thud"], events);
    }

    [Fact]
    public void ReenteredStateFiresItsEventsAgain()
    {
        kid.SetTrigger("wave");
        // Long enough for Wave to end and return to Idle, where the next trigger can be used.
        host.RunFor(1.5);
        kid.SetTrigger("wave");
        host.RunFor(1.5);

        Assert.Equal(["hand", "hand"], events);
    }

    [Fact]
    public void ListenerThatChangesTheStateStopsTheRestOfThePass()
    {
        kid.OnAnimationEvent.AddListener(name =>
        {
            if (name == "stepLeft")
            {
                kid.Enabled = false;
            }
        });
        kid.SetBool("walking", true);
        // Walk reaches 0.25 here, so the listener disables the controller in this frame and it
        // resets to Idle.
        host.Step();
        kid.Speed = 8;
        host.Step();

        Assert.Equal(["stepLeft"], events);
        Assert.Equal("Idle", kid.CurrentState);
    }

    [Fact]
    public void FailingListenerIsLoggedAndPlaybackGoesOn()
    {
        kid.OnAnimationEvent.AddListener(_ => throw new InvalidOperationException("bad listener"));
        kid.SetBool("walking", true);
        host.RunFor(1);

        Assert.True(host.World.Log.Contains("bad listener"));
        // The exception goes to the world's log, and the later stepRight is still delivered.
        Assert.Equal(["stepLeft", "stepRight"], events);
    }
}
