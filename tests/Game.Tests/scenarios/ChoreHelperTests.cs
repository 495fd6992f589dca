/*
 * Exercises the small scene helpers around the household chores: trigger volumes, a component that
 * shows an object, a scrolling texture and objects that follow a slider. Each test builds its
 * objects through the shared chore rig, then either walks a tagged object into a volume or sets a
 * slider, steps the world and reads the resulting scene state. The helpers take their progress
 * from the two sliders on the level driver, so setting a slider value has no visible effect until
 * a frame has run.
 */
using System.Numerics;
using Homeday.Engine.Physics;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Game.scenarios;

namespace Homeday.Game.Tests.scenarios;

/// <summary>
/// xUnit runs classes of the same collection one after another, so tests that share this collection
/// name do not overlap.
/// </summary>
[Collection(GameWorldCollection.Name)]
public sealed class ChoreHelperTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each case starts with a
    /// fresh rig and both sliders at 1.
    /// </summary>
    private readonly ChoreRig chores = new();

    private ScenarioRig Rig => chores.Rig;

    public void Dispose() => chores.Dispose();

    [Theory]
    [InlineData(Tags.Player, true)]
    [InlineData("Ball", false)]
    public void TakingUpTheHoseStopsTheWalkingAndOffersTheSprayOnlyForThePlayer(string tag, bool taken)
    {
        var spray = Rig.Object("spray", active: false);
        var place = Rig.Volume<WaterTrigger>(w => w.SprayWater = spray);
        var mesh = place.SceneObject.AddComponent<MeshRenderer>();

        // The player's entry swaps three things at once: the spray appears, while the place's mesh
        // and the walking controls go. The "Ball" case must leave all three as they were.
        Rig.Enter(Rig.Walker(tag));

        Assert.Equal(taken, ScenarioRig.Shown(spray));
        Assert.Equal(!taken, mesh.Enabled);
        Assert.Equal(!taken, ScenarioRig.Shown(chores.Driver.thirdPersonControl));
    }

    [Theory]
    [InlineData(Tags.Player, true)]
    [InlineData("Ball", false)]
    public void TheVacuumPlaceOffersTheVacuumButtonToThePlayer(string tag, bool offered)
    {
        var button = Rig.Object("vacuum", active: false);
        Rig.Volume<VaccumOnOff>(v => v.VacuumButton = button);

        Rig.Enter(Rig.Walker(tag));

        Assert.Equal(offered, ScenarioRig.Shown(button));
    }

    [Fact]
    public void APlantingPlaceSwitchesItsVolumeOffTwoSecondsAfterAnythingEnters()
    {
        var place = Rig.Volume<DestroyPlantTrigger>();
        var volume = place.GetComponent<BoxCollider>()!;

        // The tag is neither the player's nor a known one, which shows that the volume does not
        // filter who enters. The checks at 1.9 and 2.1 seconds bracket the two-second delay.
        Rig.Enter(Rig.Walker("Seedling"));
        Rig.Seconds(1.9);
        Assert.True(volume.Enabled);
        Rig.Seconds(0.2);

        Assert.False(volume.Enabled);
    }

    [Fact]
    public void TheSeedlingsAppearInTheHandsOnTheFirstUpdate()
    {
        var plants = Rig.Object("plants", active: false);
        Rig.Object("planting").AddComponent<PlantsinHand>(p => p.Plants = plants);
        Assert.False(ScenarioRig.Shown(plants));

        Rig.Host.Step();

        Assert.True(ScenarioRig.Shown(plants));
    }

    [Fact]
    public void WaterScrollsItsTextureFromTheStartingOffsetByFrameTimeTimesSpeedOverTen()
    {
        var material = new Material(Color.White);
        var water = Rig.Object("water");
        water.AddComponent<MeshRenderer>(m => m.Material = material);
        water.AddComponent<water_offset>(w => w.speed = 6);

        Rig.Seconds(1);

        Assert.Equal(1.98f, material.TextureOffset.X);
        // Speed 6 over ten gives 0.6 per second, so after one second Y has moved from -3.11 to
        // -3.71 while X keeps its start of 1.98. The tolerance absorbs the sum of many frame
        // steps.
        Assert.Equal(-(3.11f + 0.6f), material.TextureOffset.Y, 0.001f);
    }

    [Fact]
    public void ShownProgressFollowsItsSliderAndReportsZeroOnce()
    {
        var flames = Rig.Object("flames");
        flames.Transform.LocalScale = new Vector3(2);
        var zero = 0;
        var follower = flames.AddComponent<SliderProgress>(s => s.slider = DriverSlider.Fire);
        follower.AtZero.AddListener(() => zero++);
        var dust = Rig.Object("dust").AddComponent<SliderProgress>(s => s.inverse = true);
        chores.Task.Value = 0.25f;

        chores.Fire.Value = 0.5f;
        Rig.Host.Step();
        // The slider multiplies the starting scale, so 2 at half fire gives 1. The inverse
        // follower uses one minus the task slider: 1 - 0.25 = 0.75.
        Assert.Equal(new Vector3(1), flames.Transform.LocalScale);
        Assert.Equal(new Vector3(0.75f), dust.Transform.LocalScale);
        chores.Fire.Value = 0;
        Rig.Host.Step(3);

        // Three frames pass with the slider at 0, yet the event is raised once, so it marks
        // reaching zero and is not repeated while the value stays there.
        Assert.Equal(1, zero);
        Assert.True(flames.Transform.LocalScale.X < 0.01f);
    }

    [Fact]
    public void ProgressCanScaleOneAxisAndCarryItsObjectAlongALine()
    {
        var tractor = Rig.Object("tractor");
        tractor.Transform.LocalPosition = new Vector3(1, 0, 0);
        tractor.AddComponent<SliderProgress>(s =>
        {
            s.inverse = true;
            s.scaleAxes = Vector3.Zero;
            s.travel = new Vector3(0, 0, 8);
        });
        var furrow = Rig.Object("furrow").AddComponent<SliderProgress>(s =>
        {
            s.inverse = true;
            s.scaleAxes = Vector3.UnitZ;
        });

        chores.Task.Value = 0.75f;
        Rig.Host.Step();

        // Inverse progress is 1 - 0.75 = 0.25, and a quarter of the 8 units of travel adds 2 on Z
        // to the starting position. Zero scale axes leave the tractor's size alone, while the
        // furrow shrinks along Z only.
        Assert.Equal(new Vector3(1, 0, 2), tractor.Transform.LocalPosition);
        Assert.Equal(Vector3.One, tractor.Transform.LocalScale);
        Assert.Equal(new Vector3(1, 1, 0.25f), furrow.Transform.LocalScale);
    }
}
