/*
 * Checks how an emptied slider ends one of three stages: a fade comes and goes, the stage's
 * trigger is hidden and the next one is shown. The chore rig drains the slider, while the
 * component built by Work() watches over the stage.
 */
using Homeday.Engine.Scenes;
using Homeday.Game.scenarios;

namespace Homeday.Game.Tests.scenarios;

[Collection(GameWorldCollection.Name)]
public sealed class ThreeStageDrainTests : IDisposable
{
    private readonly ChoreRig chores = new();
    private readonly SceneObject[] triggers;
    private readonly SceneObject fade;

    public ThreeStageDrainTests()
    {
        triggers = [Rig.Object("stage 1"), Rig.Object("stage 2", active: false), Rig.Object("stage 3", active: false)];
        fade = Rig.Object("fade", active: false);
    }

    private ScenarioRig Rig => chores.Rig;

    public void Dispose() => chores.Dispose();

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    public void AnEmptySliderFadesToBlackEndsTheStageAndShowsTheNext(int stage, bool sliderShownAgain)
    {
        // Leaves just the tested stage's trigger active, since the constructor starts with the
        // first one on.
        for (var i = 0; i < triggers.Length; i++)
        {
            triggers[i].SetActive(i == stage);
        }

        var work = Work();

        Assert.Equal(125, chores.FramesUntilEmpty(chores.Task));
        Assert.False(ScenarioRig.Shown(chores.Task.SceneObject));
        Assert.False(ScenarioRig.Shown(chores.Driver.vaccumbutton));
        // The fade is still up after 1.05 s and gone after 2.05 s.
        Rig.Seconds(1.05);
        Assert.True(ScenarioRig.Shown(fade));
        Rig.Seconds(1);

        Assert.False(ScenarioRig.Shown(fade));
        Assert.False(ScenarioRig.Shown(work));
        Assert.False(ScenarioRig.Shown(triggers[stage]));
        // The last stage has no successor; testing stage < 2 first keeps the index inside the
        // array.
        Assert.Equal(stage < 2, stage < 2 && ScenarioRig.Shown(triggers[stage + 1]));
        Assert.Equal(sliderShownAgain, ScenarioRig.Shown(chores.Task.SceneObject));
    }

    private SceneObject Work()
    {
        var work = Rig.Object("ploughing");
        work.AddComponent<ValueOfVaccumSlider>(v =>
        {
            v.fadeToBlack = fade;
            // The component sits on the very object it hides at the end of the stage.
            v.ploughing_anim = work;
            (v.vaccum_trigger1, v.vaccum_trigger2, v.vaccum_trigger3) = (triggers[0], triggers[1], triggers[2]);
        });
        return work;
    }
}
