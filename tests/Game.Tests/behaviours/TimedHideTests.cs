/*
 * Pins down how long components wait before hiding an object, and what happens to that wait when
 * the game is paused or the object is hidden and shown again. SelfHiders pairs component names
 * with their times, and SelfHider turns a name into an object carrying that component. The
 * Paneloff tests stand apart because that component hides a different object from its own.
 */
using Homeday.Engine.Scenes;
using Homeday.Game.behaviours;

namespace Homeday.Game.Tests.behaviours;

[Collection(GameWorldCollection.Name)]
public sealed class TimedHideTests : IDisposable
{
    private readonly BehaviourRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>Components that hide their own object a fixed game time after it is shown or first runs.</summary>
    public static TheoryData<string, double> SelfHiders => new()
    {
        { nameof(disable_an_object), 2.0 },
        { nameof(Dialogedelay), 4.5 },
        { nameof(fade_hint), 3.0 },
        { nameof(DisableParticle), 4.0 },
    };

    [Theory]
    [MemberData(nameof(SelfHiders))]
    public void HidesItsOwnObjectAfterItsTime(string kind, double seconds)
    {
        var obj = SelfHider(kind);

        // Checks just before and just after the due time: for 4.5 seconds the object is still
        // shown at 4.4 and hidden at 4.6.
        rig.Seconds(seconds - 0.1);
        Assert.True(obj.ActiveSelf);
        rig.Seconds(0.2);
        Assert.False(obj.ActiveSelf);
    }

    [Theory]
    [MemberData(nameof(SelfHiders))]
    public void APauseHoldsTheTimeBecauseItIsGameTime(string kind, double seconds)
    {
        var obj = SelfHider(kind);
        rig.World.Clock.TimeScale = 0;
        // The pause outlasts the whole wait by five seconds, so any timer on real time would have
        // fired before the assert.
        rig.Seconds(seconds + 5);
        Assert.True(obj.ActiveSelf);

        rig.World.Clock.TimeScale = 1;
        rig.Seconds(seconds + 0.1);
        Assert.False(obj.ActiveSelf);
    }

    [Theory]
    [InlineData(nameof(disable_an_object), 2.0)]
    [InlineData(nameof(Dialogedelay), 4.5)]
    [InlineData(nameof(fade_hint), 3.0)]
    public void HiddenEarlyAndShownAgainItWaitsTheFullTimeAgain(string kind, double seconds)
    {
        var obj = SelfHider(kind);
        // For a wait of 2 seconds, 1.5 are used up before the hide. An old timer that survived
        // would fire 0.5 seconds after the object returns, yet it must still be shown at 1.9 and
        // go by 2.1.
        rig.Seconds(seconds - 0.5);
        obj.SetActive(false);
        obj.SetActive(true);

        rig.Seconds(seconds - 0.1);
        Assert.True(obj.ActiveSelf);
        rig.Seconds(0.2);
        Assert.False(obj.ActiveSelf);
    }

    [Fact]
    public void DisableParticleHiddenAndShownAgainDoesNotStartItsTimerAgain()
    {
        var obj = SelfHider(nameof(DisableParticle));
        // Half of the four seconds has passed when the object is hidden. The ten seconds that
        // follow exceed both the two that were left and a whole new wait, so neither a resumed nor
        // a restarted timer can be at work.
        rig.Seconds(2);
        obj.SetActive(false);
        obj.SetActive(true);

        rig.Seconds(10);

        Assert.True(obj.ActiveSelf);
    }

    [Fact]
    public void PaneloffHidesItsPanelThirteenSecondsAfterItFirstRunsAndOnlyOnce()
    {
        var panel = rig.Object("panel");
        rig.Object("timer").AddComponent<Paneloff>(p => p.Panel = panel);

        rig.Seconds(12.9);
        Assert.True(panel.ActiveSelf);
        rig.Seconds(0.2);
        Assert.False(panel.ActiveSelf);

        // Showing the panel by hand and waiting 20 seconds, longer than the 13-second wait, proves
        // that the timer does not repeat.
        panel.SetActive(true);
        rig.Seconds(20);
        Assert.True(panel.ActiveSelf);
    }

    [Fact]
    public void PaneloffWhoseObjectIsHiddenAndShownAgainNeverHidesThePanel()
    {
        var panel = rig.Object("panel");
        var timer = rig.Object("timer");
        timer.AddComponent<Paneloff>(p => p.Panel = panel);
        rig.Seconds(5);
        // It is the timer's object that is toggled, not the panel. The wait is lost with it and
        // does not begin again, so the panel outlives the 20 seconds.
        timer.SetActive(false);
        timer.SetActive(true);

        rig.Seconds(20);

        Assert.True(panel.ActiveSelf);
    }

    private SceneObject SelfHider(string kind)
    {
        var obj = rig.Object(kind);
        // The cast on the first arm gives the switch a common type, as the arms return different
        // component classes. Two arms set the wait that the tests expect; the other two rely on
        // the component's own time. A kind added to SelfHiders needs an arm here or the test
        // throws.
        _ = kind switch
        {
            nameof(disable_an_object) => (SceneComponent)obj.AddComponent<disable_an_object>(c => c.wait = 2f),
            nameof(Dialogedelay) => obj.AddComponent<Dialogedelay>(),
            nameof(fade_hint) => obj.AddComponent<fade_hint>(c => c.wait1 = 3f),
            nameof(DisableParticle) => obj.AddComponent<DisableParticle>(),
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };
        return obj;
    }
}
