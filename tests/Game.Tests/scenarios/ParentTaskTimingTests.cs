/*
 * Walks a player into the parent's trigger volumes and the shutter's, runs simulated seconds and
 * compares the names of the shown objects with an expected list. The spot helpers at the end put a
 * component on a volume and register its objects with the scene shots, which the tests read after
 * the wait. Level number and spot are set up before the walker enters, because the entry starts
 * the clock that the rows count from. xUnit builds a new instance for each test case, so rig,
 * level driver and shots start fresh.
 */
using Homeday.Engine.Animation;
using Homeday.Engine.Physics;
using Homeday.Game.scenarios;

namespace Homeday.Game.Tests.scenarios;

/// <summary>
/// The parent's timed spots: what is shown at which second after the player walks in. Each row
/// is checked a tenth of a second either side of its moment, so frame rounding never decides.
/// </summary>
[Collection(GameWorldCollection.Name)]
public sealed class ParentTaskTimingTests : IDisposable
{
    private readonly ScenarioRig rig = new();
    private readonly SceneShots shots;

    /// <summary>
    /// Field initialisers run before the constructor body, so the rig already exists when the shots
    /// take it.
    /// </summary>
    public ParentTaskTimingTests() => shots = new SceneShots(rig);

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The rows bracket moments near 2.2, 3.2 and 5.2 seconds: the item gives way to the fade, then
    /// fade and first dialogue to the second dialogue and the handed item, then the second dialogue
    /// closes. The level picks only what leads on: 4 shows footPrintCook and cookingItem1 at the
    /// third moment, 5, 6, 8 and 10 show Footpair1 at the second, and 7 and 0 show neither.
    /// </summary>
    public static TheoryData<int, double, string> MomTaskTimeline => new()
    {
        // level, seconds after the entry → shown
        { 4, 0.1, "ItemTopick Dialoguebox" },
        { 4, 2.1, "ItemTopick Dialoguebox" },
        { 4, 2.3, "Dialoguebox fadein" },
        { 4, 3.1, "Dialoguebox fadein" },
        { 4, 3.3, "Dialoguebox1 Handover_item" },
        { 4, 5.1, "Dialoguebox1 Handover_item" },
        { 4, 5.3, "Handover_item footPrintCook cookingItem1" },
        { 6, 3.1, "Dialoguebox fadein" },
        { 6, 3.3, "Footpair1 Dialoguebox1 Handover_item" },
        { 6, 5.3, "Footpair1 Handover_item" },
        { 5, 3.3, "Footpair1 Dialoguebox1 Handover_item" },
        { 8, 3.3, "Footpair1 Dialoguebox1 Handover_item" },
        { 10, 3.3, "Footpair1 Dialoguebox1 Handover_item" },
        { 7, 3.3, "Dialoguebox1 Handover_item" },
        { 7, 9.0, "Handover_item" },
        { 0, 9.0, "Handover_item" },
    };

    /// <summary>
    /// Names are listed in the order the helper added them, so an expected string also tells what
    /// is hidden: "Dialoguebox fadein" at level 4 and 2.3 seconds says that ItemTopick has gone as
    /// well.
    /// </summary>
    [Theory]
    [MemberData(nameof(MomTaskTimeline))]
    public void MomTaskTalksFadesHandsOverAndLeadsOnByTheLevelNumber(int level, double seconds, string shown)
    {
        rig.Driver.selectedLevel_Prefs = level;
        MomTaskSpot();

        rig.Enter(rig.Walker());
        rig.Seconds(seconds);

        Assert.Equal(shown, shots.Shown());
    }

    [Fact]
    public void MomTaskSwitchesItsVolumeOffAfterTheFirstMomentSoASecondVisitStartsNothing()
    {
        rig.Driver.selectedLevel_Prefs = 4;
        var spot = MomTaskSpot();
        var walker = rig.Walker();

        rig.Enter(walker);
        // The volume goes off between 0.6 and 0.8 seconds, long before the sequence ends, so the
        // later stages must keep running without it.
        rig.Seconds(0.6);
        Assert.True(spot.GetComponent<BoxCollider>()!.Enabled);
        rig.Seconds(0.2);
        Assert.False(spot.GetComponent<BoxCollider>()!.Enabled);

        rig.Leave(walker);
        // With the 0.8 seconds above this makes 5.8, past the last moment near 5.2, so the first
        // visit has finished before the scene is changed by hand.
        rig.Seconds(5);
        // Shown again as a marker: a second run would hide it after about 2.2 seconds, so its name
        // in the final list proves that nothing started.
        spot.ItemTopick!.SetActive(true);
        rig.Enter(walker);
        rig.Seconds(5);

        Assert.Equal("ItemTopick Handover_item footPrintCook cookingItem1", shots.Shown());
    }

    [Fact]
    public void MomTaskHeldByAPauseResumesWhereItStood()
    {
        rig.Driver.selectedLevel_Prefs = 4;
        MomTaskSpot();
        rig.Enter(rig.Walker());
        rig.Seconds(2.5);

        // Ten seconds at time scale 0 must add nothing to the sequence, which stands at 2.5.
        rig.World.Clock.TimeScale = 0;
        rig.Seconds(10);
        Assert.Equal("Dialoguebox fadein", shots.Shown());

        rig.World.Clock.TimeScale = 1;
        // Game time is now 2.5 + 0.7 = 3.2, the handover; the two seconds after it reach 5.2,
        // where the cooking step shows.
        rig.Seconds(0.7);
        Assert.Equal("Dialoguebox1 Handover_item", shots.Shown());
        rig.Seconds(2);
        Assert.Equal("Handover_item footPrintCook cookingItem1", shots.Shown());
    }

    [Fact]
    public void OnlyThePlayerStartsASpot()
    {
        rig.Driver.selectedLevel_Prefs = 4;
        MomTaskSpot();
        // A second kind of spot in the same scene lets one assertion cover both components.
        var swap = rig.Volume<MomTask1>(s =>
        {
            s.Itemtohide = shots.Add("hidden item", active: true);
            s.Itemtoshow = shots.Add("shown item");
        });
        swap.Transform.Position = new System.Numerics.Vector3(0, 0, 0.5f);

        rig.Enter(rig.Walker("Untagged"));
        // Six seconds outlast both sequences (about 5.2 and 1.4), so finding the starting objects
        // unchanged means that neither began. Footpair counts here too, since a player's entry
        // hides it within a tenth of a second.
        rig.Seconds(6);

        Assert.Equal("Footpair ItemTopick hidden item", shots.Shown());
    }

    /// <summary>
    /// Hiding comes near 1.0 and showing near 1.4, so there is a gap with neither item; the shots
    /// write an empty scene as "-".
    /// </summary>
    public static TheoryData<double, string> SwapTimeline => new()
    {
        { 0.9, "Itemtohide" },
        { 1.1, "-" },
        { 1.3, "-" },
        { 1.5, "Itemtoshow" },
    };

    [Theory]
    [MemberData(nameof(SwapTimeline))]
    public void MomTask1HidesOneItemAfterASecondAndShowsTheOtherAfterOnePointFour(double seconds, string shown)
    {
        SwapSpot();

        rig.Enter(rig.Walker());
        rig.Seconds(seconds);

        Assert.Equal(shown, shots.Shown());
    }

    [Fact]
    public void MomTask1KeepsItsVolumeSoEveryVisitSwapsAgain()
    {
        var spot = SwapSpot();
        var walker = rig.Walker();
        rig.Enter(walker);
        rig.Seconds(2);
        rig.Leave(walker);
        // Puts the scene back as it was before the first visit, otherwise the second swap would
        // change nothing that can be seen.
        spot.Itemtohide!.SetActive(true);
        spot.Itemtoshow!.SetActive(false);

        rig.Enter(walker);
        rig.Seconds(0.9);
        Assert.Equal("Itemtohide", shots.Shown());
        rig.Seconds(0.6);

        Assert.True(spot.GetComponent<BoxCollider>()!.Enabled);
        Assert.Equal("Itemtoshow", shots.Shown());
    }

    /// <summary>
    /// The volume goes off before the item appears, so the wait for the item must survive the loss
    /// of its own trigger.
    /// </summary>
    public static TheoryData<double, string, bool> ShowTimeline => new()
    {
        // seconds after the entry → shown, volume still on
        { 0.6, "-", true },
        { 0.8, "-", false },
        { 0.9, "-", false },
        { 1.1, "Itemtoshow", false },
    };

    [Theory]
    [MemberData(nameof(ShowTimeline))]
    public void MomTask3ShowsItsItemASecondAfterTheEntryAndRunsOnce(double seconds, string shown, bool volumeOn)
    {
        var spot = rig.Volume<MomTask3>(s => s.Itemtoshow = shots.Add("Itemtoshow"));

        rig.Enter(rig.Walker());
        rig.Seconds(seconds);

        Assert.Equal(shown, shots.Shown());
        Assert.Equal(volumeOn, spot.GetComponent<BoxCollider>()!.Enabled);
    }

    [Fact]
    public void MomTask3VisitedAgainAfterItsMomentStartsNothing()
    {
        var spot = rig.Volume<MomTask3>(s => s.Itemtoshow = shots.Add("Itemtoshow"));
        var walker = rig.Walker();
        rig.Enter(walker);
        rig.Seconds(2);
        rig.Leave(walker);
        // Hidden by hand after the first run, so that only a second run could bring it back.
        spot.Itemtoshow!.SetActive(false);

        rig.Enter(walker);
        rig.Seconds(2);

        Assert.Equal("-", shots.Shown());
    }

    /// <summary>
    /// The button appears with the entry and is still there at the end; near 1.8 seconds gift2 and
    /// Itemtohide go while Itemtoshow and Footpair come.
    /// </summary>
    public static TheoryData<double, string, bool> GiftTimeline => new()
    {
        // seconds after the entry → shown, volume still on
        { 0.1, "pickup_btn gift2 Itemtohide", true },
        { 0.8, "pickup_btn gift2 Itemtohide", false },
        { 1.7, "pickup_btn gift2 Itemtohide", false },
        { 1.9, "pickup_btn Itemtoshow Footpair", false },
    };

    [Theory]
    [MemberData(nameof(GiftTimeline))]
    public void MomTask2OffersTheButtonThenTakesTheGiftAndLeadsOnAfterOnePointEight(double seconds, string shown, bool volumeOn)
    {
        var spot = GiftSpot();

        rig.Enter(rig.Walker());
        rig.Seconds(seconds);

        Assert.Equal(shown, shots.Shown());
        Assert.Equal(volumeOn, spot.GetComponent<BoxCollider>()!.Enabled);
    }

    [Fact]
    public void MomTask2VisitedAgainAfterItsMomentOffersNothing()
    {
        var spot = GiftSpot();
        var walker = rig.Walker();
        rig.Enter(walker);
        rig.Seconds(2);
        rig.Leave(walker);
        // The first visit leaves the button shown, so it has to be hidden here for a repeated
        // offer to be noticed.
        spot.pickup_btn!.SetActive(false);

        rig.Enter(walker);
        rig.Seconds(2);

        Assert.Equal("Itemtoshow Footpair", shots.Shown());
    }

    [Fact]
    public void TheShutterOpensWhenThePlayerArrivesAndStaysOpenWhenSheLeaves()
    {
        var shutter = rig.Object("shutter");
        // Starts disabled, because the shutter opens by having its animator switched on; leaving
        // must not switch it off again.
        var animator = shutter.AddComponent<AnimationController>(a => a.Enabled = false);
        rig.Volume<shutterup>(s => s.shutter = shutter);
        var walker = rig.Walker();

        rig.Enter(rig.Walker("Untagged"));
        Assert.False(animator.Enabled);

        rig.Enter(walker);
        Assert.True(animator.Enabled);
        rig.Leave(walker);
        Assert.True(animator.Enabled);
    }

    /// <summary>
    /// Footpair and ItemTopick start shown and the rest hidden. The order of these additions is the
    /// order of names in the expected strings, so moving a line breaks the rows.
    /// </summary>
    private MomTask MomTaskSpot() => rig.Volume<MomTask>(s =>
    {
        s.Footpair = shots.Add("Footpair", active: true);
        s.Footpair1 = shots.Add("Footpair1");
        s.ItemTopick = shots.Add("ItemTopick", active: true);
        s.Dialoguebox = shots.Add("Dialoguebox");
        s.Dialoguebox1 = shots.Add("Dialoguebox1");
        s.fadein = shots.Add("fadein");
        s.Handover_item = shots.Add("Handover_item");
        s.footPrintCook = shots.Add("footPrintCook");
        s.cookingItem1 = shots.Add("cookingItem1");
    });

    private MomTask2 GiftSpot() => rig.Volume<MomTask2>(s =>
    {
        s.pickup_btn = shots.Add("pickup_btn");
        s.gift2 = shots.Add("gift2", active: true);
        s.Itemtohide = shots.Add("Itemtohide", active: true);
        s.Itemtoshow = shots.Add("Itemtoshow");
        s.Footpair = shots.Add("Footpair");
    });

    private MomTask1 SwapSpot() => rig.Volume<MomTask1>(s =>
    {
        s.Itemtohide = shots.Add("Itemtohide", active: true);
        s.Itemtoshow = shots.Add("Itemtoshow");
    });
}
