/*
 * Plays a breakfast level of three button presses, each starting a timed stage. Breakfast builds
 * the component with its stages, buttons and two animation controllers all off, then activates it.
 * The test calls task1, task2 and task3 in that order and checks around each wait that one stage
 * gives way to the next and its button appears, until the last wait requests completion.
 */
using Homeday.Engine.Animation;
using Homeday.Engine.Scenes;
using Homeday.Game.scenarios;

namespace Homeday.Game.Tests.scenarios;

[Collection(GameWorldCollection.Name)]
public sealed class BreakfastSceneTests : IDisposable
{
    private readonly ScenarioRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ThreePressesPlayTheStagesInTurnAndTheLastCompletesTheLevel()
    {
        var breakfast = Breakfast();
        var (s1, s2, s3) = (breakfast.scene1!, breakfast.scene2!, breakfast.scene3!);
        Assert.True(ScenarioRig.Shown(breakfast.button1));
        Assert.False(ScenarioRig.Shown(breakfast.button2));

        breakfast.task1();
        Assert.True(ScenarioRig.Shown(s1));
        // The first wait is 1 second, so the checks at 0.9 and 1.1 fall on either side of it. The
        // later presses are timed the same way against waits of 2 and 1.5.
        rig.Seconds(0.9);
        Assert.False(ScenarioRig.Shown(s2));
        rig.Seconds(0.2);
        Assert.True(!ScenarioRig.Shown(s1) && ScenarioRig.Shown(s2) && ScenarioRig.Shown(breakfast.button2));

        breakfast.task2();
        Assert.True(breakfast.toaster!.Enabled);
        rig.Seconds(2.1);
        Assert.True(!ScenarioRig.Shown(s2) && ScenarioRig.Shown(s3) && ScenarioRig.Shown(breakfast.button3));
        // The first button is still shown at this point: moving on to a later stage does not hide
        // the earlier buttons.
        Assert.True(ScenarioRig.Shown(breakfast.button1));

        breakfast.task3();
        Assert.True(breakfast.sandwich!.Enabled);
        rig.Seconds(1.4);
        Assert.False(rig.CompletionRequested);
        rig.Seconds(0.2);
        Assert.False(ScenarioRig.Shown(s3));
        Assert.True(rig.CompletionRequested);
    }

    private breakfast_scene Breakfast()
    {
        // The object starts inactive so that the fields are filled before the component comes to
        // life. On activation it shows the first button, which was created hidden like the others.
        var obj = rig.Object("breakfast", active: false);
        var breakfast = obj.AddComponent<breakfast_scene>(b =>
        {
            (b.scene1, b.scene2, b.scene3) = (Hidden("stage 1"), Hidden("stage 2"), Hidden("stage 3"));
            (b.button1, b.button2, b.button3) = (Hidden("button 1"), Hidden("button 2"), Hidden("button 3"));
            (b.wait1, b.wait2, b.wait3) = (1, 2, 1.5f);
            b.toaster = Hidden("toaster").AddComponent<AnimationController>(a => a.Enabled = false);
            b.sandwich = Hidden("sandwich").AddComponent<AnimationController>(a => a.Enabled = false);
        });
        obj.SetActive(true);
        return breakfast;
    }

    private SceneObject Hidden(string name) => rig.Object(name, active: false);
}
