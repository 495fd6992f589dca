using Homeday.Engine.Animation;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;

namespace Homeday.Game.scenarios;

/// <summary>
/// The hold-to-fill chores: while the hold button is held (<see cref="Set_val"/> 1) the slider
/// fills a step each displayed frame and the workers move; let go (0), they freeze mid-motion
/// and the slider keeps its value. What a full slider does is the chore's own.
/// </summary>
public abstract class HoldToFill : SceneComponent
{
    /// <summary>The chore's progress slider.</summary>
    public SceneObject? task_slider;

    /// <summary>The chore's instruction panel.</summary>
    public SceneObject? task_details;

    /// <summary>1 while the hold button is held, else 0.</summary>
    protected int trigger_val;

    /// <summary>Slider filled per held frame.</summary>
    protected abstract float Step { get; }

    /// <summary>Bound to the hold button: 1 on press, 0 on release.</summary>
    public void Set_val(int value) => trigger_val = value;

    /// <summary>Sets the playback speed of the chore's workers.</summary>
    protected abstract void Animate(double speed);

    /// <summary>What a full slider does.</summary>
    protected abstract void Full(UiSlider slider);

    protected override void Update()
    {
        if (trigger_val != 1)
        {
            Animate(0);
            return;
        }

        if (task_slider?.GetComponent<UiSlider>() is not { } slider)
        {
            return;
        }

        slider.Value += Step;
        Animate(1);
        if (slider.Value == 1)
        {
            Full(slider);
        }
    }

    protected static void SetSpeed(AnimationController? animator, double speed) => animator?.Speed = speed;
}
