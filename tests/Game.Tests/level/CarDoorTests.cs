/*
 * Covers the handover between the walking parent and the car: getting in, getting out, and the tag
 * the car carries meanwhile. The constructor gives the driver plain objects for its cameras,
 * controls and levels, set up as they are while the parent walks. Most tests then add a
 * PlayerEntering_Car volume, send a body into it with Enter and let the two second fade pass
 * before checking what was switched. The flag set on the volume decides the direction of the
 * handover.
 */
using System.Numerics;
using Homeday.Engine.Kits;
using Homeday.Engine.Physics;
using Homeday.Engine.Scenes;
using Homeday.Game.level;
using Homeday.Game.Tests.scenarios;

namespace Homeday.Game.Tests.level;

[Collection(GameWorldCollection.Name)]
public sealed class CarDoorTests : IDisposable
{
    private readonly ScenarioRig rig = new();
    private readonly Gameplay_Script_Handler driver;
    private readonly CarController car;
    private readonly SceneObject finish;

    public CarDoorTests()
    {
        driver = rig.Driver;
        car = rig.Object("playerCar").AddComponent<CarController>();
        car.Transform.Position = new Vector3(0, 0, 40);
        driver.playerCar = car.SceneObject;
        // What belongs to driving starts hidden and what belongs to walking starts shown, so a
        // handover that misses one of them is seen.
        driver.carcam = rig.Object("carcam", active: false);
        driver.vehicleCam = rig.Object("vehicleCam", active: false);
        driver.thirdPersonPlayerCam = rig.Object("follow cam");
        driver.thirdPersonControl = rig.Object("walk controls");
        driver.vehicleControls = rig.Object("car controls", active: false);
        driver.playerCarEnter = rig.Object("door marker");
        driver.Legacy_dad = rig.Object("partner");
        driver.AI_position = rig.Object("seat");
        // The seat stands away from where the partner starts, so equal positions later prove that
        // the partner was moved there.
        driver.AI_position.Transform.Position = new Vector3(1, 0.6f, 40);
        driver.AI_position.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1f);
        driver.fadeToBlack = rig.Object("fade", active: false);
        driver.gp_2!.SetActive(false);
        var level = rig.Object("level");
        finish = rig.Object("finish", level, active: false);
        // All twelve entries are the same object, so whichever level a test selects leads to the
        // one hidden finish.
        driver.totalLevels = [.. Enumerable.Range(0, 12).Select(_ => level)];
        driver.thirdPersonPlayer_Mother = rig.Walker();
    }

    public void Dispose() => rig.Dispose();

    private SceneObject Parent => driver.thirdPersonPlayer_Mother!;

    /// <summary>
    /// Level 1 uses the vehicle camera alone, 6 the car camera alone, and 3 and 10 both. The button
    /// group comes back just where both cameras are on.
    /// </summary>
    [Theory]
    [InlineData(1, false, true, false)]
    [InlineData(3, true, true, true)]
    [InlineData(6, true, false, false)]
    [InlineData(10, true, true, true)]
    public void TwoSecondsIntoTheFadeTheCarTakesOverWithTheLevelsCamera(int level, bool carcam, bool vehicleCam, bool groupShown)
    {
        driver.selectedLevel_Prefs = level;
        var door = rig.Volume<PlayerEntering_Car>(d => d.enableCarControls = true);

        rig.Enter(Parent);
        // The collider goes off on entry, so the door cannot fire again while the fade runs.
        Assert.False(door.GetComponent<BoxCollider>()!.Enabled);
        Assert.True(ScenarioRig.Shown(driver.fadeToBlack));
        // 1.9 seconds and then 0.15 more bracket the two second mark: nothing may be handed over
        // at 1.9, and everything must be by 2.05.
        rig.Seconds(1.9);
        Assert.False(car.CanDrive);
        rig.Seconds(0.15);

        Assert.True(car.CanDrive);
        Assert.Equal((carcam, vehicleCam), (ScenarioRig.Shown(driver.carcam), ScenarioRig.Shown(driver.vehicleCam)));
        Assert.Equal(groupShown, ScenarioRig.Shown(driver.gp_2));
        Assert.False(ScenarioRig.Shown(Parent) || ScenarioRig.Shown(driver.thirdPersonPlayerCam) || ScenarioRig.Shown(driver.playerCarEnter));
        Assert.True(ScenarioRig.Shown(driver.vehicleControls));
        Assert.False(ScenarioRig.Shown(driver.thirdPersonControl));
        Assert.True(ScenarioRig.Shown(finish));
        // Of these four levels only 3 seats the partner in the car; in the others the partner must
        // stay put.
        Assert.Equal(level == 3, driver.Legacy_dad!.Transform.Position == driver.AI_position!.Transform.Position);
    }

    [Fact]
    public void TheCarCountsAsThePlayerOnlyWhileItMayBeDriven()
    {
        car.SceneObject.AddComponent<PlayerCarTag>();
        // The tag is brought up to date as frames run, so each change needs a step before it is
        // read.
        rig.Host.Step(1);
        Assert.Equal("Untagged", car.SceneObject.Tag);

        car.CanDrive = true;
        rig.Host.Step(1);
        Assert.Equal(Tags.Player, car.SceneObject.Tag);

        // Parking must also end the permission to drive: the test does not clear CanDrive itself,
        // yet expects the tag to go back.
        car.Park();
        rig.Host.Step(1);
        Assert.Equal("Untagged", car.SceneObject.Tag);
    }

    [Fact]
    public void SomethingElseAtTheDoorIsLoggedAndLeavesTheTriggerArmed()
    {
        // The door is set up to hand over the car, so the walker's tag is the one thing that holds
        // it back. Waiting 2.5 seconds would show a late handover too.
        var door = rig.Volume<PlayerEntering_Car>(d => d.enableCarControls = true);

        rig.Enter(rig.Walker("Untagged"));
        rig.Seconds(2.5);

        Assert.True(rig.World.Log.Contains(" Triggeringggg"));
        Assert.True(door.GetComponent<BoxCollider>()!.Enabled);
        Assert.False(ScenarioRig.Shown(driver.fadeToBlack));
        Assert.False(car.CanDrive);
    }

    [Fact]
    public void ADoorWithNeitherSwitchOnlyFades()
    {
        // With neither flag set the parent still starts the fade, but after 2.5 seconds the
        // controls, the car and the parent are as they were.
        rig.Volume<PlayerEntering_Car>();

        rig.Enter(Parent);
        rig.Seconds(2.5);

        Assert.True(ScenarioRig.Shown(driver.fadeToBlack));
        Assert.False(car.CanDrive);
        Assert.True(ScenarioRig.Shown(driver.thirdPersonControl));
        Assert.False(ScenarioRig.Shown(driver.vehicleControls));
        Assert.True(ScenarioRig.Shown(Parent));
    }

    [Fact]
    public void GettingOutGivesTheWalkingControlsBackAndShowsTheParentAtTheCarDoor()
    {
        // Puts the driver into the driving state by hand, with the walking controls away and the
        // button groups hidden, so that each later check needs a real change.
        car.CanDrive = true;
        driver.loadCarControls();
        driver.vehicleCam!.SetActive(true);
        driver.hide_all_game_play_buttons();
        var doorSpot = rig.Object("driver door");
        doorSpot.Transform.Position = new Vector3(-1.4f, 0, 40);
        var exit = rig.Volume<PlayerEntering_Car>(d => d.enableThirdPersonControl = true);
        var stepOut = exit.SceneObject.AddComponent<CarDoorExit>(e => e.door = doorSpot.Transform);
        // The step to the door spot hangs on this event, so the parent is placed when the walking
        // controls return and not on entry.
        exit.WalkingControlsBack.AddListener(stepOut.StepOut);
        var carBody = rig.Walker();

        rig.Enter(carBody);
        // The parent and the follow camera are hidden only after the exit has been entered, so
        // finding them shown at 2.05 seconds proves that the handover did it.
        Parent.SetActive(false);
        driver.thirdPersonPlayerCam!.SetActive(false);
        rig.Seconds(1.9);
        Assert.False(ScenarioRig.Shown(Parent));
        rig.Seconds(0.15);

        Assert.True(ScenarioRig.Shown(driver.thirdPersonControl));
        Assert.False(ScenarioRig.Shown(driver.vehicleControls));
        Assert.False(car.CanDrive);
        Assert.Equal(0, car.Speed);
        Assert.False(ScenarioRig.Shown(driver.vehicleCam) || ScenarioRig.Shown(driver.carcam));
        Assert.True(ScenarioRig.Shown(Parent) && ScenarioRig.Shown(driver.thirdPersonPlayerCam));
        Assert.Equal(doorSpot.Transform.Position, Parent.Transform.Position);
        Assert.All(rig.Groups, g => Assert.True(ScenarioRig.Shown(g)));
    }
}
