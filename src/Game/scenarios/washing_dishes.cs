using Homeday.Engine.Animation;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.level;

namespace Homeday.Game.scenarios;

/// <summary>
/// Dish washing: hold the button and the slider fills (20 held frames from empty). With
/// <see cref="triger"/> set a full slider completes the level; clear, the first full slider
/// starts over, makes the scene's calls and waits for a new press, and the second completes.
/// </summary>
public sealed class washing_dishes : HoldToFill
{
    /// <summary>The hold button.</summary>
    public SceneObject? press_button;

    /// <summary>The washing character.</summary>
    public AnimationController? mom;

    /// <summary>The dish being washed.</summary>
    public AnimationController? dish;

    /// <summary>When true a full slider completes the level; when false the first fill ends in <see cref="eventTriger"/>.</summary>
    public bool triger = true;

    /// <summary>Calls made when the first of two fills is full.</summary>
    public SceneEvent eventTriger = new();

    protected override float Step => 0.05f;

    protected override void OnEnable()
    {
        task_slider?.SetActive(true);
        press_button?.SetActive(true);
        task_details?.SetActive(true);
        task_slider?.GetComponent<UiSlider>()?.Value = 0;
    }

    protected override void Animate(double speed)
    {
        SetSpeed(mom, speed);
        SetSpeed(dish, speed);
    }

    protected override void Full(UiSlider slider)
    {
        if (triger)
        {
            Gameplay_Script_Handler.gsh?.level_complete_dailoug(0);
            return;
        }

        trigger_val = 0;
        triger = true;
        slider.Value = 0;
        eventTriger.Invoke();
    }
}
