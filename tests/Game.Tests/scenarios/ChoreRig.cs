using System.Numerics;
using Homeday.Engine.Physics;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.level;

namespace Homeday.Game.Tests.scenarios;

/// <summary>
/// The scenario rig with what the chores touch on the level driver: its two sliders (full unless
/// told), the water jet, the walking controls and the vacuum button, plus hose targets to aim at.
/// </summary>
internal sealed class ChoreRig : IDisposable
{
    public ChoreRig(int level = 0, float sliders = 1)
    {
        Driver.selectedLevel_Prefs = level;
        Driver.taskslider = Slider("taskslider", sliders);
        Driver.fireSlider = Slider("fireSlider", sliders);
        Driver.sprayWater = Rig.Object("sprayWater");
        Driver.thirdPersonControl = Rig.Object("controls");
        Driver.vaccumbutton = Rig.Object("vacuum button");
    }

    public ScenarioRig Rig { get; } = new();

    public Gameplay_Script_Handler Driver => Rig.Driver;

    public UiSlider Task => Driver.taskslider!;

    public UiSlider Fire => Driver.fireSlider!;

    /// <summary>A box collider with the tag, straight ahead of the origin along +Z.</summary>
    public SceneObject Target(string tag, float z = 5)
    {
        var target = Rig.Object("target " + tag);
        target.Tag = tag;
        target.Transform.Position = new Vector3(0, 0, z);
        target.AddComponent<BoxCollider>(b => b.Size = new Vector3(2, 2, 1));
        return target;
    }

    /// <summary>A nozzle at the origin facing +Z carrying the chore under test.</summary>
    public T Nozzle<T>()
        where T : SceneComponent, new() => Rig.Object("nozzle").AddComponent<T>();

    /// <summary>Runs frames until the slider reads exactly 0; the count, or -1 if it never does.</summary>
    public int FramesUntilEmpty(UiSlider slider, int max = 2000)
    {
        for (var frame = 1; frame <= max; frame++)
        {
            Rig.Host.Step();
            if (slider.Value == 0)
            {
                return frame;
            }
        }

        return -1;
    }

    public void Dispose() => Rig.Dispose();

    private UiSlider Slider(string name, float value)
    {
        var slider = Rig.Object(name).AddComponent<UiSlider>(s => s.Value = value);
        return slider;
    }
}
