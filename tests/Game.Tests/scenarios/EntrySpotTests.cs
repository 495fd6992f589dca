/*
 * Checks the spot that starts its stages as soon as the player or the bicycle enters it. Entry
 * switches off the spot's collider and hides its ring, then timed stages show the cut scene, swap
 * the objects and footprints, and close with a sound. The flags on the spot decide whether it asks
 * for the level to be completed, ends quietly or brings in a hint. Each test builds its spot with
 * chosen waits and reads the outcome from the rig.
 */
using Homeday.Engine.Physics;
using Homeday.Game.scenarios;

namespace Homeday.Game.Tests.scenarios;

[Collection(GameWorldCollection.Name)]
public sealed class EntrySpotTests : IDisposable
{
    private readonly ScenarioRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Waits of 2, 3 and 1 tell the order apart: the cut scene shows at 1 second, the next objects
    /// at 1 + 2 = 3, and the end comes at 3 + 3 = 6.
    /// </summary>
    [Fact]
    public void TheStagesWaitTheThirdLengthFirstThenTheFirstAndTheSecond()
    {
        var spot = Spot(wait1: 2, wait2: 3, wait3: 1);
        rig.Enter(rig.Walker());

        Assert.False(ScenarioRig.Shown(spot.SceneObject.GetChild(0)));
        rig.Seconds(0.9);
        Assert.False(ScenarioRig.Shown(spot.cut_scene));
        rig.Seconds(0.2);
        Assert.True(ScenarioRig.Shown(spot.cut_scene));
        // The carried object is gone by the first stage, while the placed one waits for the
        // second.
        Assert.False(ScenarioRig.Shown(spot.object_off));
        Assert.False(ScenarioRig.Shown(spot.object_on));

        rig.Seconds(1.8);
        Assert.False(ScenarioRig.Shown(spot.next_trigger));
        rig.Seconds(0.2);
        Assert.True(ScenarioRig.Shown(spot.object_on));
        Assert.True(ScenarioRig.Shown(spot.footprints_on));
        Assert.False(ScenarioRig.Shown(spot.footprints_off));
        Assert.True(ScenarioRig.Shown(spot.next_trigger));

        rig.Seconds(2.8);
        Assert.True(ScenarioRig.Shown(spot.cut_scene));
        Assert.Equal(0, rig.HintsShown);
        rig.Seconds(0.2);
        Assert.False(ScenarioRig.Shown(spot.cut_scene));
        Assert.True(ScenarioRig.Shown(spot.audiosource));
        Assert.Equal(1, rig.HintsShown);
    }

    /// <summary>
    /// Skipping the cut scene completes the level without the closing sound; the final spot
    /// completes it with the sound. With noObj set neither completion nor hint follows, and with no
    /// flag set one hint slides in.
    /// </summary>
    public static TheoryData<bool, bool, bool, bool, int> Endings => new()
    {
        // skipCutscene, isFinal, noObj → level completion requested, hints shown
        { true, false, false, true, 0 },
        { false, true, false, true, 0 },
        { false, false, true, false, 0 },
        { false, false, false, false, 1 },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void ASpotEndsTheLevelEndsSilentlyOrSlidesInTheNextHint(
        bool skipCutscene, bool isFinal, bool noObj, bool completes, int hints)
    {
        var spot = Spot(wait1: 1, wait2: 1, wait3: 1);
        spot.skipCutscene = skipCutscene;
        spot.isFinal = isFinal;
        spot.noObj = noObj;
        var completed = false;

        rig.Enter(rig.Walker());
        // The request is read before each step and kept, so the loop ends soon after it appears.
        // The limit of 240 frames ends the cases that never ask for completion.
        for (var frame = 0; frame < 240 && !completed; frame++)
        {
            completed = rig.CompletionRequested;
            rig.Host.Step(1);
        }

        Assert.Equal(completes, completed);
        Assert.Equal(hints, rig.HintsShown);
        Assert.Equal(!skipCutscene, ScenarioRig.Shown(spot.audiosource));
    }

    [Fact]
    public void TheSpotFiresOnce()
    {
        // With no waits the whole run fits into the second below, so a second firing would show up
        // as a second hint.
        var spot = Spot(wait1: 0, wait2: 0, wait3: 0);
        var walker = rig.Walker();

        rig.Enter(walker);
        rig.Leave(walker);
        rig.Enter(walker);
        rig.Seconds(1);

        // Switching the collider off is what keeps later entries from firing the spot again.
        Assert.False(spot.GetComponent<BoxCollider>()!.Enabled);
        Assert.Equal(1, rig.HintsShown);
    }

    [Fact]
    public void TheBicycleIsStoppedBeforeTheStagesRunAndThePlayerIsNot()
    {
        Spot(wait1: 1, wait2: 1, wait3: 1);
        var bike = rig.Walker(SceneTags.Bike);
        var body = bike.GetComponent<Body>()!;
        // Set to moving first, so that the stop on entry shows as a change.
        body.IsKinematic = false;

        rig.Enter(bike);

        Assert.True(body.IsKinematic);
        Assert.Equal(0, rig.HintsShown);
    }

    [Fact]
    public void APlayerWalkingInKeepsMoving()
    {
        var spot = Spot(wait1: 1, wait2: 1, wait3: 1);
        var player = rig.Walker();
        var body = player.GetComponent<Body>()!;
        body.IsKinematic = false;

        rig.Enter(player);

        // The spot did fire, as its disabled collider shows, yet the player's body is left as it
        // was; stopping applies to the bicycle.
        Assert.False(body.IsKinematic);
        Assert.False(spot.GetComponent<BoxCollider>()!.Enabled);
    }

    [Fact]
    public void InTheFirstLevelThePlacedObjectIsFrozenOnEntry()
    {
        var spot = Spot(wait1: 1, wait2: 1, wait3: 1);
        spot.isLevel1 = true;
        // The body is added while the placed object is still hidden, and it must be frozen at
        // entry, well before the stage that shows the object.
        var placed = spot.object_on!.AddComponent<Body>();

        rig.Enter(rig.Walker());

        Assert.True(placed.IsKinematic);
    }

    [Fact]
    public void OtherObjectsDoNotFireIt()
    {
        var spot = Spot(wait1: 0, wait2: 0, wait3: 0);

        rig.Enter(rig.Walker("Untagged"));

        Assert.True(spot.GetComponent<BoxCollider>()!.Enabled);
        // The ring still showing and the collider still on are the signs that the spot has not
        // fired.
        Assert.True(ScenarioRig.Shown(spot.SceneObject.GetChild(0)));
    }

    private object_handler Spot(float wait1, float wait2, float wait3)
    {
        var spot = rig.Volume<object_handler>(s =>
        {
            s.GameScript = rig.Driver;
            s.wait1 = wait1;
            s.wait2 = wait2;
            s.wait3 = wait3;
            s.cut_scene = rig.Object("cut", active: false);
            s.object_on = rig.Object("placed", active: false);
            s.object_off = rig.Object("carried");
            s.footprints_on = rig.Object("to next", active: false);
            s.footprints_off = rig.Object("to here");
            s.audiosource = rig.Object("sound", active: false);
            s.next_trigger = rig.Object("next spot", active: false);
        });
        // Must be the spot's first child, because the tests look for the ring at index 0.
        rig.Object("ring", spot.SceneObject);
        return spot;
    }
}
