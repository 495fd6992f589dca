/*
 * Tests a component that shows and hides listed objects after set delays. The constructor makes
 * one hidden and one visible object, and Timetable schedules the first to appear at 1 second and
 * the second to go at 2, with each object paired to the time at the same index. The delays ignore
 * the time scale, begin when the component's object becomes active and are dropped when it is
 * hidden.
 */
using Homeday.Engine.Scenes;
using Homeday.Game.behaviours;

namespace Homeday.Game.Tests.behaviours;

[Collection(GameWorldCollection.Name)]
public sealed class EnableObjectAfterDelayTests : IDisposable
{
    private readonly BehaviourRig rig = new();
    private readonly SceneObject shown;
    private readonly SceneObject hidden;

    public EnableObjectAfterDelayTests()
    {
        shown = rig.Object("appears", active: false);
        hidden = rig.Object("goes");
    }

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(1.0)]
    [InlineData(0.0)]
    public void ItsTimetableRunsInRealTimeEvenWhileThePauseHoldsGameTime(double timeScale)
    {
        rig.World.Clock.TimeScale = timeScale;
        Timetable();

        // The three runs are 54, 12 and 60 frames, so the checks fall at 0.9, 1.1 and 2.1 seconds,
        // on both sides of the first change and just past the second.
        rig.Seconds(0.9);
        Assert.False(shown.ActiveSelf);
        Assert.True(hidden.ActiveSelf);
        rig.Seconds(0.2);
        Assert.True(shown.ActiveSelf);
        Assert.True(hidden.ActiveSelf);
        rig.Seconds(1);
        Assert.False(hidden.ActiveSelf);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void HiddenBeforeItsTimesThePendingChangesNeverHappenButTheFallbackObjectIsShown(bool fallbackOn, bool fallbackShown)
    {
        var fallback = rig.Object("fallback", active: false);
        var timetable = Timetable(t =>
        {
            t.isDisabletoEnableobject = fallbackOn;
            t.ondisableObject = fallback;
        });

        rig.Seconds(0.5);
        // At 0.5 seconds neither change is due yet; the 3 seconds that follow pass both times.
        timetable.SceneObject.SetActive(false);
        rig.Seconds(3);

        Assert.False(shown.ActiveSelf);
        Assert.True(hidden.ActiveSelf);
        Assert.Equal(fallbackShown, fallback.ActiveSelf);
    }

    [Fact]
    public void AnObjectListedTwiceTakesTheTimeOfItsFirstEntryAndUnsetEntriesAreSkipped()
    {
        var other = rig.Object("other", active: false);
        Timetable(t =>
        {
            t.EnableObjects = [null, shown, other, shown];
            // The null entry still occupies index 0, so 0.2 belongs to nothing. The time is looked
            // up by the object's first position, which gives 'shown' 0.5 for both entries and
            // leaves the 3 unused.
            t.EnableTime = [0.2f, 0.5f, 1.5f, 3f];
            t.DisableObjects = [];
        });

        rig.Seconds(0.6);
        Assert.True(shown.ActiveSelf);
        // Hidden again by hand, so that a second showing at 3 seconds would be noticed.
        shown.SetActive(false);
        rig.Seconds(3);

        // Both routines for 'shown' ran at 0.5 s; only 'other' moved later.
        Assert.False(shown.ActiveSelf);
        Assert.True(other.ActiveSelf);
    }

    [Fact]
    public void AnEntryWithoutATimeIsLeftAloneWithAWarningAndTheRestStillRuns()
    {
        var late = rig.Object("late", active: false);
        Timetable(t =>
        {
            t.EnableObjects = [shown, late];
            // One time for two objects: index 1 has no partner, so 'late' is the entry left out.
            t.EnableTime = [0.5f];
        });

        rig.Seconds(3);

        Assert.True(shown.ActiveSelf);
        Assert.False(late.ActiveSelf);
        Assert.True(rig.World.Log.Contains("no time for 'late'"));
    }

    [Fact]
    public void EachShowingStartsTheTimetableAgain()
    {
        var timetable = Timetable();
        rig.Seconds(2.5);
        // Both objects are put back by hand; otherwise the final checks would pass on what the
        // first run left behind.
        shown.SetActive(false);
        hidden.SetActive(true);

        timetable.SceneObject.SetActive(false);
        timetable.SceneObject.SetActive(true);
        rig.Seconds(2.5);

        Assert.True(shown.ActiveSelf);
        Assert.False(hidden.ActiveSelf);
    }

    private EnableObjectAfterDelay Timetable(Action<EnableObjectAfterDelay>? more = null) =>
        rig.Object("timetable").AddComponent<EnableObjectAfterDelay>(t =>
        {
            t.EnableObjects = [shown];
            t.EnableTime = [1f];
            t.DisableObjects = [hidden];
            t.DisableTime = [2f];
            // Overrides run after the defaults and can replace any of them, still inside the
            // initialiser.
            more?.Invoke(t);
        });
}
