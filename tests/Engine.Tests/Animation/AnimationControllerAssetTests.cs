/*
 * Checks what AnimationControllerAsset accepts while a graph is being authored. One theory applies
 * a single mistake to a valid two-state asset and expects an argument exception; the other test
 * reads back the entry state and the event order of a correct asset.
 */
using Homeday.Engine.Animation;

namespace Homeday.Engine.Tests.Animation;

public class AnimationControllerAssetTests
{
    /// <summary>
    /// Each action breaks one rule against the asset built in the theory, where Idle loops and Wave
    /// does not. Event times are fractions of a state's length, so 1.5 lies past the end.
    /// </summary>
    public static TheoryData<string, Action<AnimationControllerAsset>> Mistakes => new()
    {
        { "duplicate state", a => a.AddState("Idle", 1) },
        { "zero length", a => a.AddState("Blink", 0) },
        { "unknown target", a => a.AddTriggerTransition("Idle", "Dance", "dance") },
        { "unknown source", a => a.AddFlagTransition("Dance", "Idle", "dancing", false) },
        { "exit from a loop", a => a.AddExitTransition("Idle", "Wave") },
        { "event past the end", a => a.AddEvent("Wave", 1.5, "late") },
        { "unknown entry", a => a.SetEntry("Dance") },
        { "negative fade", a => a.AddTriggerTransition("Idle", "Wave", "wave", fade: -1) },
    };

    [Theory]
    [MemberData(nameof(Mistakes))]
    public void AuthoringMistakesAreRefused(string mistake, Action<AnimationControllerAsset> author)
    {
        var asset = new AnimationControllerAsset("Kid").AddState("Idle", 1, loop: true).AddState("Wave", 1);

        var error = Record.Exception(() => author(asset));

        // Subclasses of ArgumentException pass too; a null error means the mistake was let through
        // and is reported as "accepted".
        Assert.True(error is ArgumentException, $"{mistake}: {error?.GetType().Name ?? "accepted"}");
    }

    [Fact]
    public void EntryIsTheFirstStateUnlessSetAndEventsAreKeptInTimeOrder()
    {
        var asset = new AnimationControllerAsset("Kid")
            .AddState("Idle", 1, loop: true)
            .AddState("Wave", 1)
            .AddEvent("Wave", 0.8, "b")
            .AddEvent("Wave", 0.2, "a");

        Assert.Equal("Idle", asset.EntryState?.Name);
        // The events were added as b at 0.8, then a at 0.2, so this order comes from sorting by
        // time.
        Assert.Equal(["a", "b"], asset.FindState("Wave")!.Events.Select(e => e.Name));
        Assert.Equal("Wave", asset.SetEntry("Wave").EntryState?.Name);
    }
}
