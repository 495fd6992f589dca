/*
 * Covers chores that fill the task slider while a button is held and ask for level completion once
 * it is full. Set_val(1) starts the work and Set_val(0) stops it; each frame in between adds a
 * fixed step and lets the workers' animations run. The helpers at the end connect each chore to
 * the driver's task slider, which the rig starts at 0. The request comes on the frame after the
 * slider is full, so the tests step once more before checking it.
 */
using Homeday.Engine.Animation;
using Homeday.Engine.Scenes;
using Homeday.Game.scenarios;

namespace Homeday.Game.Tests.scenarios;

[Collection(GameWorldCollection.Name)]
public sealed class HoldToFillTests : IDisposable
{
    private readonly ChoreRig chores = new(sliders: 0);

    public void Dispose() => chores.Dispose();

    private ScenarioRig Rig => chores.Rig;

    [Fact]
    public void HoldingTheVacuumFillsTheSliderIn34FramesAndThenAsksForTheCompletion()
    {
        var details = Rig.Object("details", active: false);
        var vacuum = Vacuum(details);
        var mom = vacuum.GetComponent<AnimationController>()!;
        Rig.Host.Step();
        Assert.True(ScenarioRig.Shown(chores.Task.SceneObject) && ScenarioRig.Shown(details));
        Assert.Equal(0, mom.Speed);

        vacuum.Set_val(1);
        // At 0.03 a frame, 33 frames give 0.99. The next step would pass 1, and the slider stops
        // at exactly 1.
        Rig.Host.Step(33);
        Assert.Equal(0.99f, chores.Task.Value, 0.00001f);
        Assert.Equal(1, mom.Speed);
        Rig.Host.Step();
        Assert.Equal(1, chores.Task.Value);
        Rig.Host.Step();

        Assert.True(Rig.CompletionRequested);
    }

    [Fact]
    public void LettingGoFreezesTheWorkersAndKeepsTheSliderPressingAgainGoesOn()
    {
        var mom = Rig.Animator("mom");
        var dish = Rig.Animator("dish");
        var dishes = Dishes(mom, dish);
        dishes.Set_val(1);
        Rig.Host.Step(5);

        dishes.Set_val(0);
        Rig.Host.Step(10);
        // Five frames of 0.05 give 0.25, and the ten frames after letting go add nothing. The 15
        // frames after the new press supply the missing 0.75.
        Assert.Equal(0.25f, chores.Task.Value, 0.0001f);
        Assert.Equal(0, mom.Speed);
        Assert.Equal(0, dish.Speed);

        dishes.Set_val(1);
        Rig.Host.Step(15);
        Assert.Equal(1, chores.Task.Value);
        Assert.Equal(1, dish.Speed);
        Rig.Host.Step();
        Assert.True(Rig.CompletionRequested);
    }

    [Fact]
    public void DishesWithTwoFillsStartOverAfterTheFirstMakeTheSceneCallsAndWaitForANewPress()
    {
        var calls = 0;
        var dishes = Dishes(Rig.Animator("mom"), Rig.Animator("dish"), twoFills: true);
        dishes.eventTriger.AddListener(() => calls++);
        // A leftover value shows that activating the sink resets the slider. Switching the object
        // off and on is what triggers this.
        chores.Task.Value = 0.6f;
        dishes.SceneObject.SetActive(false);
        dishes.SceneObject.SetActive(true);
        Assert.Equal(0, chores.Task.Value);
        Assert.True(ScenarioRig.Shown(dishes.press_button));

        dishes.Set_val(1);
        // Twenty frames of 0.05 fill the slider, and within the last of them it returns to 0 and
        // the scene calls are made.
        Rig.Host.Step(20);
        Assert.Equal(1, calls);
        Assert.Equal(0, chores.Task.Value);
        // The press was not released, yet the slider stays at 0, so the second fill needs another
        // Set_val(1).
        Rig.Host.Step(10);
        Assert.Equal(0, chores.Task.Value);
        Assert.False(Rig.CompletionRequested);

        dishes.Set_val(1);
        // Twenty frames for the second fill and one for the request. The scene calls belong to the
        // first fill, so their count stays at 1.
        Rig.Host.Step(21);
        Assert.Equal(1, calls);
        Assert.True(Rig.CompletionRequested);
    }

    private vacuum_on_button Vacuum(SceneObject details)
    {
        var character = Rig.Object("VaccumMan");
        character.AddComponent<AnimationController>();
        // Hidden beforehand so that the test can see the chore bring the slider up itself.
        chores.Task.SceneObject.SetActive(false);
        return character.AddComponent<vacuum_on_button>(v =>
        {
            v.task_slider = chores.Task.SceneObject;
            v.task_details = details;
        });
    }

    private washing_dishes Dishes(AnimationController mom, AnimationController dish, bool twoFills = false) =>
        Rig.Object("sink").AddComponent<washing_dishes>(w =>
        {
            w.task_slider = chores.Task.SceneObject;
            w.press_button = Rig.Object("hold", active: false);
            w.task_details = Rig.Object("details", active: false);
            w.mom = mom;
            w.dish = dish;
            // The flag works the other way round: true means a single fill, false means two.
            w.triger = !twoFills;
        });
}
