/*
 * Checks how a level handler prepares its player, vehicle and controls for each kind of level, and
 * how it switches and transforms them later. The constructor builds the object tree that the
 * handler reads by child index, with the level object left inactive. A test first sets the kind
 * flags and then activates the level, which triggers the setup; only after that does it call the
 * handler's other methods. AtStart is the shared test for whether an object was moved to the
 * level's start.
 */
using System.Numerics;
using Homeday.Engine.Scenes;
using Homeday.Game.level;
using Homeday.Game.Tests.scenarios;

namespace Homeday.Game.Tests.level;

[Collection(GameWorldCollection.Name)]
public sealed class TaskTriggerLevelKindTests : IDisposable
{
    /// <summary>
    /// Away from the origin and, with the rotation below, turned, so an object that was left where
    /// it was created does not pass AtStart.
    /// </summary>
    private static readonly Vector3 StartPosition = new(4, 0, -2);
    private static readonly Quaternion StartRotation = Quaternion.CreateFromYawPitchRoll(0.5f, 0, 0);

    private readonly ScenarioRig rig = new();
    private readonly SceneObject moms;
    private readonly SceneObject simpleMom;
    private readonly SceneObject vehicleBody;
    private readonly LevelHandler handler;

    public TaskTriggerLevelKindTests()
    {
        // Children of the parents' object: 0 spare, 1 the two effects, 2 the stand-in, 3 the plain parent.
        moms = rig.Object("moms", active: false);
        rig.Object("spare", moms);
        var effects = rig.Object("effects", moms);
        rig.Object("sparkle", effects, active: false);
        rig.Object("flash", effects, active: false);
        rig.Object("stand-in", moms, active: false);
        simpleMom = rig.Object("simple mom", moms);
        simpleMom.Transform.Position = new Vector3(1, 0, 1);
        simpleMom.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(1.2f, 0, 0);

        // Hidden at first, so that a test sees it shown only if the handler did it; the body is
        // the child that gets moved to the start.
        var police = rig.Object("police", active: false);
        vehicleBody = rig.Object("vehicle body", police);
        var momControls = rig.Object("mom controls", active: false);
        var buttons = rig.Object("buttons", momControls);
        // Four hidden buttons, so a test can tell exactly which indices the handler turns on.
        for (var i = 0; i < 4; i++)
        {
            rig.Object("button " + i, buttons, active: false);
        }

        var start = rig.Object("start").Transform;
        start.Position = StartPosition;
        start.Rotation = StartRotation;
        // Stays inactive until a test has set the kind flags, because activation is what runs the
        // setup.
        var level = rig.Object("level", active: false);
        handler = level.AddComponent<LevelHandler>(h =>
        {
            h.Player = start;
            h.TotalTargets = 3;
            h.SimpleMom = simpleMom;
            h.FighterMom = rig.Object("fighter mom");
            h.policeVehicle = police;
            h.MomControls = momControls;
            h.vehicleControls = rig.Object("vehicle controls");
            h.FPSPlayer = rig.Object("fps player", active: false);
            h.FPSControls = rig.Object("fps controls", active: false);
        });
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The rows cover overlapping flags as well: shooting with person counts as shooting, person
    /// with vehicle counts as person, and no flag at all is a case of its own.
    /// </summary>
    [Theory]
    [InlineData(true, false, false)]
    [InlineData(true, true, false)]
    [InlineData(false, true, false)]
    [InlineData(false, true, true)]
    [InlineData(false, false, true)]
    [InlineData(false, false, false)]
    public void TheLevelKindSetsUpItsPlayerAndControls(bool shooting, bool person, bool vehicle)
    {
        handler.shootingLevel = shooting;
        handler.personLevel = person;
        handler.vehicleLevel = vehicle;

        handler.SceneObject.SetActive(true);

        // Tested in this order: shooting, then person, then vehicle.
        var asShooting = shooting;
        var asPerson = !shooting && person;
        var asVehicle = !shooting && !person && vehicle;
        Assert.Equal(asShooting, ScenarioRig.Shown(handler.FPSControls));
        Assert.Equal(asShooting, ScenarioRig.Shown(handler.FPSPlayer));
        Assert.Equal(asShooting, AtStart(handler.FPSPlayer!));
        Assert.Equal(asPerson, ScenarioRig.Shown(moms));
        Assert.Equal(asPerson, ScenarioRig.Shown(handler.MomControls));
        Assert.Equal(asPerson, AtStart(simpleMom));
        // Only a person level hides the vehicle controls; they stay up in a shooting level and
        // when no flag is set.
        Assert.Equal(!asPerson, ScenarioRig.Shown(handler.vehicleControls));
        Assert.Equal(asVehicle, ScenarioRig.Shown(handler.policeVehicle));
        Assert.Equal(asVehicle, AtStart(vehicleBody));
        // The target count is taken from TotalTargets, 3 here, for shooting and person levels; in
        // the other cases it stays 0.
        Assert.Equal(asShooting || asPerson ? 3 : 0, handler.RemainingTargets);
    }

    [Fact]
    public void AShootingLevelShowsTheFirstPersonPlayerEachTimeItBecomesActive()
    {
        handler.shootingLevel = true;
        handler.SceneObject.SetActive(true);
        handler.SceneObject.SetActive(false);
        // Hides the player separately, since reactivating the level object alone would not show
        // whether the handler turns the player on again.
        handler.FPSPlayer!.SetActive(false);

        handler.SceneObject.SetActive(true);

        Assert.True(ScenarioRig.Shown(handler.FPSPlayer));
    }

    [Fact]
    public void SwitchingBackOnFootHidesTheVehicleAndResetsTheTargets()
    {
        handler.personLevel = true;
        handler.SceneObject.SetActive(true);
        // Two kills take the count from 3 to 1, so the 3 expected after the switch has to come
        // from a reset.
        handler.EnemyKilled();
        handler.EnemyKilled();
        Assert.Equal(1, handler.RemainingTargets);
        // Undoes the on-foot setup by hand: the vehicle and its controls are shown and the parent
        // is moved off the start, giving the switch something to put right.
        handler.policeVehicle!.SetActive(true);
        handler.vehicleControls!.SetActive(true);
        simpleMom.Transform.Position = Vector3.Zero;

        handler.SwitchEngine();

        Assert.False(ScenarioRig.Shown(handler.policeVehicle));
        Assert.False(ScenarioRig.Shown(handler.vehicleControls));
        Assert.True(ScenarioRig.Shown(handler.MomControls));
        Assert.True(AtStart(simpleMom));
        Assert.Equal(3, handler.RemainingTargets);
    }

    [Fact]
    public void SwitchingInAVehicleLevelPutsTheVehicleBackAtTheStart()
    {
        handler.vehicleLevel = true;
        handler.SceneObject.SetActive(true);
        // Hidden and moved away first, so both the showing and the return to the start must come
        // from the switch.
        handler.policeVehicle!.SetActive(false);
        vehicleBody.Transform.Position = Vector3.Zero;

        handler.SwitchEngine();

        Assert.True(ScenarioRig.Shown(handler.policeVehicle));
        Assert.True(ScenarioRig.Shown(handler.vehicleControls));
        Assert.True(AtStart(vehicleBody));
    }

    [Fact]
    public void TheFightButtonsAreChildrenTwoAndThreeOfTheFirstControlGroup()
    {
        handler.personLevel = true;
        handler.SceneObject.SetActive(true);

        handler.DisplayFightButton();

        var buttons = handler.MomControls!.GetChild(0);
        Assert.Equal([false, false, true, true], Enumerable.Range(0, 4).Select(i => ScenarioRig.Shown(buttons.GetChild(i))));
    }

    [Fact]
    public void TheTransformationSwapsTheParentForTheFighterInTimedSteps()
    {
        handler.personLevel = true;
        handler.SceneObject.SetActive(true);
        // Kept now because the object is destroyed during the transformation, while its pose is
        // still needed for the comparisons.
        var momPosition = simpleMom.Transform.Position;
        var momRotation = simpleMom.Transform.Rotation;
        var standIn = moms.GetChild(2);
        var effects = moms.GetChild(1);
        var fighter = handler.FighterMom!;

        handler.StartTransform();
        Assert.All(rig.Groups, g => Assert.False(ScenarioRig.Shown(g)));
        Assert.Equal(momPosition + new Vector3(0, 0.3f, 0), fighter.Transform.Position);
        Assert.Equal(momRotation, fighter.Transform.Rotation);
        Assert.True(ScenarioRig.Shown(standIn));
        Assert.Equal(momPosition, standIn.Transform.Position);
        Assert.Equal(momRotation, standIn.Transform.Rotation);
        // The destruction is checked only after a frame has run, not straight after the call.
        rig.Host.Step(1);
        Assert.True(simpleMom.IsDestroyed);

        // Counted from the step above, the waits bracket four changes: the first effect shows
        // between 0.9 and 1.1 s, the second between 1.9 and 2.1 s, the effects are destroyed
        // between 3.5 and 3.7 s, and the control groups return between 3.7 and 3.9 s.
        rig.Seconds(0.9);
        Assert.False(ScenarioRig.Shown(effects.GetChild(0)));
        rig.Seconds(0.2);
        Assert.True(ScenarioRig.Shown(effects.GetChild(0)));
        rig.Seconds(0.8);
        Assert.False(ScenarioRig.Shown(effects.GetChild(1)));
        rig.Seconds(0.2);
        Assert.True(ScenarioRig.Shown(effects.GetChild(1)));

        rig.Seconds(1.4);
        Assert.False(effects.IsDestroyed);
        rig.Seconds(0.2);
        Assert.True(effects.IsDestroyed);
        // The new fighter is looked up as the last child, as it is added after those already
        // there; it is a separate object with the same name and position.
        var copy = moms.GetChild(moms.ChildCount - 1);
        Assert.Equal("fighter mom", copy.Name);
        Assert.NotSame(fighter, copy);
        Assert.Equal(fighter.Transform.Position, copy.Transform.Position);
        Assert.False(ScenarioRig.Shown(rig.Groups[0]));

        rig.Seconds(0.2);
        Assert.All(rig.Groups, g => Assert.True(ScenarioRig.Shown(g)));
        Assert.True(ScenarioRig.Shown(handler.MomControls!.GetChild(0).GetChild(3)));
    }

    /// <summary>
    /// The absolute value is needed because a quaternion and its negation describe the same
    /// rotation, so a dot product near -1 is a match as well.
    /// </summary>
    private static bool AtStart(SceneObject obj) =>
        Vector3.Distance(obj.Transform.Position, StartPosition) < 1e-4f
        && Math.Abs(Quaternion.Dot(obj.Transform.Rotation, StartRotation)) > 0.9999f;
}
