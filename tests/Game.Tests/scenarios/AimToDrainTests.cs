/*
 * Points a hose nozzle at a tagged target and checks how the three chore components drain a slider
 * while the ray hits. A test builds a ChoreRig, places targets, adds one component through Add or
 * Nozzle, then steps the host and reads sliders, log and completion. Watering drains the Task
 * slider; fire fighting and planting share the Fire slider. What happens at empty depends on the
 * component and the level.
 */
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.scenarios;

namespace Homeday.Game.Tests.scenarios;

[Collection(GameWorldCollection.Name)]
public sealed class AimToDrainTests
{
    public enum Chore
    {
        Watering,
        FireFighting,
        Planting,
    }

    [Theory]
    [InlineData(Chore.Watering, "water", 250)]
    [InlineData(Chore.FireFighting, "Fire", 1001)]
    [InlineData(Chore.Planting, "water", 201)]
    public void OnTargetTheSliderDrainsFromFullToExactlyZeroInTheStatedFrames(Chore chore, string tag, int frames)
    {
        using var chores = new ChoreRig(level: 7);
        chores.Target(tag);
        Add(chores, chore);
        var drained = Drained(chores, chore);

        // The drain goes by frames: watering takes 250 from a full slider, about 0.004 a frame,
        // and planting 201, about 0.005. A changed rate shows up here as another count.
        Assert.Equal(frames, chores.FramesUntilEmpty(drained));
        Assert.False(ScenarioRig.Shown(drained.SceneObject));
        // The slider that does not belong to the chore must still be full, which shows that the
        // component drains only its own.
        var other = drained == chores.Task ? chores.Fire : chores.Task;
        Assert.Equal(1, other.Value);
    }

    [Theory]
    [InlineData(Chore.Watering, "Fire")]
    [InlineData(Chore.FireFighting, "water")]
    [InlineData(Chore.Planting, "Untagged")]
    public void AHitOnAnythingElseDrainsNothingButIsLoggedByName(Chore chore, string tag)
    {
        using var chores = new ChoreRig(level: 7);
        chores.Target(tag);
        Add(chores, chore);

        chores.Rig.Host.Step(30);

        Assert.Equal(1, chores.Task.Value);
        Assert.Equal(1, chores.Fire.Value);
        Assert.True(chores.Rig.World.Log.Contains("target " + tag));
    }

    [Theory]
    [InlineData(Chore.Watering)]
    [InlineData(Chore.Planting)]
    public void WateringAndPlantingShutTheHoseDownAndCompleteTheLevelTwoSecondsLater(Chore chore)
    {
        using var chores = new ChoreRig(level: 7, sliders: 0.01f);
        chores.Target("water");
        Add(chores, chore);

        // Starting at 0.01, three frames are enough for either chore to empty its slider, at about
        // 0.004 or 0.005 a frame.
        chores.Rig.Host.Step(3);

        Assert.All(chores.Rig.Groups, g => Assert.False(ScenarioRig.Shown(g)));
        Assert.False(ScenarioRig.Shown(chores.Driver.sprayWater));
        // With the three frames above, this comes to about 1.85 seconds, still short of the
        // two-second delay; the next 0.3 goes past it.
        chores.Rig.Seconds(1.8);
        Assert.False(chores.Rig.CompletionRequested);
        chores.Rig.Seconds(0.3);
        Assert.True(chores.Rig.CompletionRequested);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(7, false)]
    public void TheEmptyFireSliderIsHiddenAndOnlyTheFireLevelShutsTheHoseDownWithoutCompleting(int level, bool shutDown)
    {
        using var chores = new ChoreRig(level, sliders: 0.002f);
        chores.Target("Fire");
        chores.Nozzle<FireHoseRaycast_Detector>();

        chores.Rig.Host.Step(3);
        // Three seconds is longer than the two after which watering and planting complete the
        // level, so a completion that was merely delayed would show up below.
        chores.Rig.Seconds(3);

        Assert.False(ScenarioRig.Shown(chores.Fire.SceneObject));
        Assert.Equal(!shutDown, ScenarioRig.Shown(chores.Driver.sprayWater));
        Assert.All(chores.Rig.Groups, g => Assert.Equal(!shutDown, ScenarioRig.Shown(g)));
        Assert.False(chores.Rig.CompletionRequested);
    }

    [Fact]
    public void PlantingOutsideTheGardenLevelOnlyLogsThatItRan()
    {
        using var chores = new ChoreRig(level: 2);
        chores.Target("water");
        chores.Nozzle<PlantingScenario>();

        chores.Rig.Host.Step(5);

        var log = chores.Rig.World.Log;
        // The target carries the tag that planting drains on in level 7, so it is the level alone
        // that keeps the slider full here.
        Assert.Equal(1, chores.Fire.Value);
        Assert.True(log.Contains("machutun1"));
        Assert.False(log.Contains("machutun2") || log.Contains("machutun3"));
    }

    [Fact]
    public void TheRayHasNoLengthLimitAndSkipsTheIgnoreRaycastLayer()
    {
        using var chores = new ChoreRig();
        var hidden = chores.Target("Untagged", z: 3);
        // The hidden object stands at 3, in front of the fire at 400. If the ray did not skip this
        // layer it would stop there and the fire slider would stay at 1.
        hidden.Layer = Layers.IgnoreRaycast;
        chores.Target("Fire", z: 400);
        chores.Nozzle<FireHoseRaycast_Detector>().rayDistance = 0.01f;

        chores.Rig.Host.Step(10);

        // Ten frames at 0.001 each take the slider from 1 to 0.99, so the ray reached the fire on
        // each frame although rayDistance was set to 0.01.
        Assert.Equal(0.99f, chores.Fire.Value, 0.0001f);
    }

    private static void Add(ChoreRig chores, Chore chore)
    {
        switch (chore)
        {
            case Chore.Watering:
                chores.Nozzle<ValueOfSlider>();
                break;
            case Chore.FireFighting:
                chores.Nozzle<FireHoseRaycast_Detector>();
                break;
            default:
                chores.Nozzle<PlantingScenario>();
                break;
        }
    }

    /// <summary>
    /// Planting drains the fire slider just as fire fighting does, so watering is the only special
    /// case.
    /// </summary>
    private static UiSlider Drained(ChoreRig chores, Chore chore) => chore == Chore.Watering ? chores.Task : chores.Fire;
}
