/*
 * Checks how a TaskSlider drains a UiSlider while its object is shown. Slider builds the pair on a
 * hidden object, so SetActive(true) starts the drain, and the tests then run the rig's clock and
 * read the value and visibility. The rig is rebuilt for each test and disposed after it.
 */
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.level;
using Homeday.Game.Tests.scenarios;

namespace Homeday.Game.Tests.level;

[Collection(GameWorldCollection.Name)]
public sealed class TaskTriggerSliderTests : IDisposable
{
    private readonly ScenarioRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ADrainingSliderDisappearsAfterFourSecondsAndIsFullNextTime()
    {
        // Frames of 1/64 s add up exactly, so each 0.2 s wait ends on the first frame past it.
        rig.Host.FrameDelta = 1.0 / 64;
        var (slider, drained) = Slider();

        slider.SetActive(true);
        // Showing takes the first 0.05 at once, before time passes. A further 0.05 goes per wait,
        // so nine waits of 13 frames (0.203 s) cross one half at about 1.83 s and the twentieth
        // ends near 4.06 s.
        Assert.Equal(0.95f, drained.Value, 0.0001f);
        var start = rig.World.Clock.Time;
        rig.Host.RunUntil(() => drained.Value < 0.5f, 10);
        Assert.InRange(rig.World.Clock.Time - start, 1.8, 1.95);
        rig.Host.RunUntil(() => !ScenarioRig.Shown(slider), 10);

        Assert.InRange(rig.World.Clock.Time - start, 4.0, 4.1);
        Assert.Equal(1, drained.Value);

        slider.SetActive(true);
        rig.Seconds(1);

        Assert.True(ScenarioRig.Shown(slider));
        Assert.InRange(drained.Value, 0.7f, 0.8f);
    }

    [Fact]
    public void ASliderHiddenMidwayStopsDrainingAndStartsOverFromItsValue()
    {
        var (slider, drained) = Slider();
        slider.SetActive(true);
        rig.Seconds(1);

        slider.SetActive(false);
        var left = drained.Value;
        rig.Seconds(2);
        Assert.Equal(left, drained.Value);
        slider.SetActive(true);

        // The value carries on from where it was hidden, less the immediate first step, and is not
        // refilled to 1.
        Assert.Equal(left - 0.05f, drained.Value, 0.0001f);
    }

    private (SceneObject Slider, UiSlider Drained) Slider()
    {
        var slider = rig.Object("slider", active: false);
        var drained = slider.AddComponent<UiSlider>(s => s.Value = 1);
        slider.AddComponent<TaskSlider>(t => t.Task_Slider = drained);
        return (slider, drained);
    }
}
