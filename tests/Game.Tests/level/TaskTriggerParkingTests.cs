/*
 * Checks a parking spot that fills a ring while the police car stands in it, then either hands
 * over to the next spot or, as the final one, marks itself completed. The constructor builds the
 * car outside the spot, and Spot creates the volume and runs one frame so that it has picked up
 * the level driver's ring. Tests then move the car or a walker in and out through the rig and read
 * the ring from the driver, not from the spot. A walking player reaches a spot at once, without
 * the ring.
 */
using System.Numerics;
using Homeday.Engine.Kits;
using Homeday.Engine.Physics;
using Homeday.Engine.Scenes;
using Homeday.Game.level;
using Homeday.Game.state;
using Homeday.Game.Tests.scenarios;

namespace Homeday.Game.Tests.level;

[Collection(GameWorldCollection.Name)]
public sealed class TaskTriggerParkingTests : IDisposable
{
    private readonly ScenarioRig rig = new();
    private readonly SceneObject car;

    public TaskTriggerParkingTests()
    {
        // The car kit's controller sits on the root; the body's collider is a child.
        car = rig.Object("police car");
        car.Transform.Position = ScenarioRig.Away;
        car.AddComponent<CarController>();
        car.AddComponent<Body>(b => b.IsKinematic = true);
        rig.Object("body", car).AddComponent<BoxCollider>(b => b.Size = new Vector3(1, 1, 2));
    }

    public void Dispose() => rig.Dispose();

    private float Fill => rig.Driver.imageFiller!.FillAmount;

    /// <summary>
    /// The filler sits in the ring's display, so both objects have to be shown.
    /// </summary>
    private bool RingShown => ScenarioRig.Shown(rig.Driver.imageParent!.SceneObject) && ScenarioRig.Shown(rig.Driver.imageFiller!.SceneObject);

    [Fact]
    public void ASpotTakesTheLevelDriversRingWhenFirstUpdated()
    {
        var spot = Spot();

        Assert.Same(rig.Driver.imageParent, spot.imageParent);
        Assert.Same(rig.Driver.imageFiller, spot.imageFiller);
    }

    [Fact]
    public void AParkedCarFillsTheRingThenTheSpotHandsOverToTheNext()
    {
        var spot = Spot(s => s.islevelobjective = true);

        rig.Enter(car);
        Assert.True(spot.inParkingSpot);
        Assert.True(RingShown);
        // The ring is nearly full at 3.2 s and has been emptied and hidden by 3.4 s, so filling
        // ends between the two.
        rig.Seconds(3.2);
        Assert.InRange(Fill, 0.95f, 0.999f);
        Assert.True(ScenarioRig.Shown(spot.SceneObject));
        rig.Seconds(0.2);

        Assert.False(ScenarioRig.Shown(spot.SceneObject));
        Assert.True(ScenarioRig.Shown(spot.spawnNextTrigger));
        Assert.Equal(0, Fill);
        Assert.False(RingShown);
        Assert.Equal(1, rig.HintsShown);
        Assert.False(spot.levelCompleted);
    }

    [Fact]
    public void LeavingHalfwayEmptiesTheRingAtOnceAndParkingAgainStartsFromZero()
    {
        var spot = Spot();
        rig.Enter(car);
        rig.Seconds(1.5);
        Assert.InRange(Fill, 0.4f, 0.6f);

        rig.Leave(car);
        Assert.False(spot.inParkingSpot);
        Assert.Equal(0, Fill);
        Assert.False(RingShown);
        rig.Seconds(1);
        Assert.Equal(0, Fill);

        rig.Enter(car);
        // Entering already runs a little time, so the fill is just above zero; a value near the
        // earlier half would mean that the old progress was kept.
        Assert.InRange(Fill, 0.001f, 0.03f);
        rig.Seconds(1);
        Assert.InRange(Fill, 0.3f, 0.37f);
    }

    [Fact]
    public void TheFinalSpotCompletesHidesTheButtonsAndShowsTheSecondOfTwoHints()
    {
        var spot = Spot(s =>
        {
            s.finalSpot = true;
            s.islevelobjective = true;
        });
        rig.Enter(car);

        // Stops on the very frame that completes the spot, when no hint is up yet; the hint
        // follows one step later.
        rig.Host.RunUntil(() => spot.levelCompleted, 5);
        Assert.Equal(0, Fill);
        Assert.False(RingShown);
        Assert.All(rig.Groups, g => Assert.False(ScenarioRig.Shown(g)));
        Assert.Equal(0, rig.HintsShown);
        rig.Host.Step(1);
        Assert.Equal(2, rig.HintsShown);
        rig.Seconds(2);

        Assert.Equal(2, rig.HintsShown);
        Assert.True(ScenarioRig.Shown(spot.SceneObject));
        Assert.False(ScenarioRig.Shown(spot.spawnNextTrigger));
        Assert.False(rig.CompletionRequested);
    }

    [Fact]
    public void AFinalSpotLeftRightAfterFillingShowsNoHint()
    {
        var spot = Spot(s =>
        {
            s.finalSpot = true;
            s.islevelobjective = true;
        });
        rig.Enter(car);
        rig.Host.RunUntil(() => spot.levelCompleted, 5);

        // Moved out before another frame runs, in the gap between completion and the hint, which
        // is then dropped.
        car.Transform.Position = ScenarioRig.Away;
        rig.Seconds(1);

        Assert.Equal(0, rig.HintsShown);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(2, true)]
    [InlineData(4, true)]
    public void OnlyLevelThreeHidesTheCameraObjectWhenASpotIsFilled(int level, bool cameraStays)
    {
        rig.World.Store.SetInt(SaveKeys.SelectedLevel, level);
        var spot = Spot();

        rig.Enter(car);
        // Longer than the roughly 3.3 s a fill takes, so the spot has finished by now.
        rig.Seconds(3.5);

        Assert.False(ScenarioRig.Shown(spot.SceneObject));
        Assert.Equal(cameraStays, ScenarioRig.Shown(spot.cameraOff));
    }

    /// <summary>
    /// Both ranges fit about 200 steps: at 60 frames a second 200 / 60 = 3.33 s, at 100 frames 200
    /// / 100 = 2 s.
    /// </summary>
    [Theory]
    [InlineData(60, 3.3, 3.4)]
    [InlineData(100, 1.95, 2.05)]
    public void ARingFillsInOneStepAFrameButNoFasterThanEveryHundredthSecond(int fps, double from, double to)
    {
        var spot = Spot();
        rig.Host.FrameDelta = 1.0 / fps;
        car.Transform.Position = ScenarioRig.Inside;
        rig.Host.RunUntil(() => spot.inParkingSpot, 1);
        // Timed from the frame on which the spot notices the car, so the time taken to enter does
        // not count.
        var start = rig.World.Clock.Time;

        rig.Host.RunUntil(() => !ScenarioRig.Shown(spot.SceneObject), 10);

        Assert.InRange(rig.World.Clock.Time - start, from, to);
    }

    [Fact]
    public void ACarWhoseCollidersBothComeInFillsAtTheUsualPace()
    {
        var spot = Spot();
        rig.Object("bumper", car).AddComponent<BoxCollider>(b => b.Size = new Vector3(1, 0.5f, 0.5f));

        rig.Enter(car);
        rig.Seconds(1);

        // The same range as for one collider after a second; counting each collider would give
        // about twice as much.
        Assert.InRange(Fill, 0.3f, 0.37f);
        Assert.True(spot.inParkingSpot);
    }

    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(false, true, 0)]
    [InlineData(true, false, 1)]
    public void ThePlayerWalkingInReachesASpotOnce(bool finalSpot, bool noHint, int hints)
    {
        var spot = Spot(s =>
        {
            s.finalSpot = finalSpot;
            s.islevelobjective = !noHint;
        });
        var player = rig.Walker();

        rig.Enter(player);
        rig.Leave(player);
        // The second entry must change nothing: the first one disabled the spot's collider, so the
        // hint count stays the same.
        rig.Enter(player);

        Assert.False(spot.GetComponent<BoxCollider>()!.Enabled);
        Assert.Equal(hints, rig.HintsShown);
        // A final spot remains visible and leaves the next trigger hidden; any other spot swaps
        // places with it.
        Assert.Equal(finalSpot, ScenarioRig.Shown(spot.SceneObject));
        Assert.Equal(!finalSpot, ScenarioRig.Shown(spot.spawnNextTrigger));
        Assert.False(RingShown);
    }

    [Fact]
    public void NothingElseWalkingInReachesTheSpot()
    {
        var spot = Spot(s => s.islevelobjective = true);

        rig.Enter(rig.Walker("Untagged"));

        Assert.True(spot.GetComponent<BoxCollider>()!.Enabled);
        Assert.Equal(0, rig.HintsShown);
        Assert.False(spot.inParkingSpot);
    }

    [Fact]
    public void TheWirelessPickUpOpensTheFirstSecondaryObjective()
    {
        var spot = Spot();

        spot.pickup_wireless();

        Assert.True(ScenarioRig.Shown(rig.Driver.secObjective_dailoug));
    }

    /// <summary>
    /// The init callback runs after the defaults, so a test can override them.
    /// </summary>
    private LevelTaskHandler Spot(Action<LevelTaskHandler>? init = null)
    {
        var next = rig.Object("next spot", active: false);
        var camera = rig.Object("camera off");
        var spot = rig.Volume<LevelTaskHandler>(s =>
        {
            s.spawnNextTrigger = next;
            s.cameraOff = camera;
            init?.Invoke(s);
        });
        // Runs the spot's first update, in which it takes over the driver's ring.
        rig.Host.Step(1);
        return spot;
    }
}
