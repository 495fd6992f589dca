using Homeday.Engine.Animation;
using Homeday.Engine.Ui;
using Homeday.Game.level;

namespace Homeday.Game.scenarios;

/// <summary>
/// Vacuuming, on the vacuuming character: hold the button and the slider fills (34 held frames
/// from empty); full, the level completes. Held at full, the request repeats; the level ends once.
/// </summary>
public sealed class vacuum_on_button : HoldToFill
{
    private AnimationController? mom;

    protected override float Step => 0.03f;

    protected override void Start()
    {
        task_slider?.SetActive(true);
        task_details?.SetActive(true);
        mom = GetComponent<AnimationController>();
    }

    protected override void Animate(double speed) => SetSpeed(mom, speed);

    protected override void Full(UiSlider slider) => Gameplay_Script_Handler.gsh?.level_complete_dailoug(0);
}
