/*
 * Covers small behaviours that turn an object's life cycle, a delay or the player's arrival into
 * an event or a shown object. Each test sets up its component on the rig, runs simulated frames at
 * 60 a second and looks at a counter, a list or an active flag on either side of the expected
 * moment. Hiding, showing and pausing are done between frames to see what happens to work still
 * waiting.
 */
using Homeday.Engine.Scenes;
using Homeday.Game.behaviours;

namespace Homeday.Game.Tests.behaviours;

[Collection(GameWorldCollection.Name)]
public sealed class EventTriggerTests : IDisposable
{
    private readonly BehaviourRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void CustomEventTriggersRunsEachListAtItsMomentOfTheObjectsLife()
    {
        var journal = new List<string>();
        var obj = rig.Object("panel", active: false);
        obj.AddComponent<CustomEventTriggers>(c =>
        {
            c.OnAwakeEvent.AddListener(() => journal.Add("awake"));
            c.OnEnableEvent.AddListener(() => journal.Add("enable"));
            c.OnStartEvent.AddListener(() => journal.Add("start"));
            c.OnDisableEvent.AddListener(() => journal.Add("disable"));
        });
        // The object was created switched off, so adding the component must not wake it.
        Assert.Empty(journal);

        obj.SetActive(true);
        rig.Host.Step(2);
        obj.SetActive(false);
        obj.SetActive(true);
        rig.Host.Step(2);

        // Awake and start come once in an object's life, so the second showing adds only another
        // enable.
        Assert.Equal(["awake", "enable", "start", "disable", "enable"], journal);
    }

    [Fact]
    public void TriggerOnStartFiresOnceAfterItsDelayOfGameTime()
    {
        var fired = 0;
        rig.Object("host").AddComponent<TriggerOnStart>(t =>
        {
            t.delay = 1.5f;
            t.eventOnStart.AddListener(() => fired++);
        });

        // 84 frames make 1.4 seconds and 12 more make 1.6, on either side of the 1.5 second delay.
        rig.Seconds(1.4);
        Assert.Equal(0, fired);
        rig.Seconds(0.2);
        Assert.Equal(1, fired);
        rig.Seconds(5);
        Assert.Equal(1, fired);
    }

    [Fact]
    public void OverlappingDelayEventCallsEachFireOnceAtTheirOwnTime()
    {
        var firedAt = new List<double>();
        var trigger = rig.Object("host").AddComponent<DelayEventTrigger>();
        trigger.DelayEvent.AddListener(() => firedAt.Add(rig.World.Clock.Time));

        trigger.TriggerDelayEvent(2f);
        rig.Seconds(0.5);
        trigger.TriggerDelayEvent(0.5f);
        rig.Seconds(3);

        // The second call is made at 0.5 with a delay of 0.5 and is due at 1.0, ahead of the first
        // call, due at 2.0. The lower bounds allow for rounding in the summed clock, the upper
        // ones for about three frames of lateness.
        Assert.Collection(
            firedAt,
            t => Assert.InRange(t, 1.0 - 1e-6, 1.05),
            t => Assert.InRange(t, 2.0 - 1e-6, 2.05));
    }

    [Fact]
    public void DelayTriggerEventWaitsItsDelayAndTheGameTimeStopsWithAPause()
    {
        var fired = 0;
        var trigger = rig.Object("host").AddComponent<DelayTriggerEvent>(t =>
        {
            t.delay = 1f;
            t.DelayEvent.AddListener(() => fired++);
        });

        trigger.TriggerDelayEvent();
        // Time stops before any frame has run, so the 3 seconds count for nothing and the whole
        // delay is still to come.
        rig.World.Clock.TimeScale = 0;
        rig.Seconds(3);
        Assert.Equal(0, fired);
        rig.World.Clock.TimeScale = 1;
        rig.Seconds(1.1);
        Assert.Equal(1, fired);
    }

    [Fact]
    public void HidingTheObjectStopsAPendingDelayForGood()
    {
        var fired = 0;
        var obj = rig.Object("host");
        var trigger = obj.AddComponent<DelayEventTrigger>();
        trigger.DelayEvent.AddListener(() => fired++);

        trigger.TriggerDelayEvent(1f);
        rig.Seconds(0.5);
        // No frame runs between hiding and showing: the hiding itself drops the delay, and showing
        // does not resume it. The 2 seconds afterwards go well past the time it was due.
        obj.SetActive(false);
        obj.SetActive(true);
        rig.Seconds(2);

        Assert.Equal(0, fired);
    }

    [Fact]
    public void EnvironmentWakerShowsItsEnvironmentOnTheFirstFrame()
    {
        var environment = rig.Object("garden", active: false);
        rig.Object("waker").AddComponent<EnvironmentWaker>(w => w.environment = environment);
        // Adding the component changes nothing yet; the environment appears when a frame runs.
        Assert.False(environment.ActiveSelf);

        rig.Host.Step();

        Assert.True(environment.ActiveSelf);
    }

    [Fact]
    public void ParticalShowsItsParticlesOnlyForThePlayer()
    {
        var sparks = rig.Object("sparks", active: false);
        rig.Volume<partical>(p => p.particals = sparks);
        // Walkers start 50 units away, so each Move is a true entry into the volume at the origin.
        // The stranger goes first, while the particles are still hidden, so a missing tag check
        // would show.
        var stranger = rig.Walker(tag: "Untagged");
        rig.Move(stranger, System.Numerics.Vector3.Zero);
        Assert.False(sparks.ActiveSelf);

        var player = rig.Walker();
        rig.Move(player, System.Numerics.Vector3.Zero);
        Assert.True(sparks.ActiveSelf);
        Assert.Equal(Tags.Player, player.Tag);
    }
}
