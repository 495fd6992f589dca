using System.Collections;
using Homeday.Engine.Scenes;
using Homeday.Engine.Timing;
using Homeday.Game.level;

namespace Homeday.Game.scenarios;

/// <summary>
/// A three-stage chore: while shown, the task slider drains a step each frame (125 frames from
/// full); empty, a black screen ends the stage and the next stage's trigger is shown. It never
/// completes the level. Placed on the stage's work animation, which the routine hides, so an
/// empty slider does not start the stage change again.
/// </summary>
public sealed class ValueOfVaccumSlider : SceneComponent
{
    private const float Step = 0.008f;
    private const double FadeWait = 1;

    /// <summary>The black screen shown between stages.</summary>
    public SceneObject? fadeToBlack;

    /// <summary>The work animation of the current stage; hidden when the stage ends.</summary>
    public SceneObject? ploughing_anim;

    public SceneObject? vaccum_trigger1;

    public SceneObject? vaccum_trigger2;

    public SceneObject? vaccum_trigger3;

    protected override void LateUpdate()
    {
        if (Gameplay_Script_Handler.gsh is not { taskslider: { } slider } driver)
        {
            return;
        }

        slider.Value -= Step;
        if (slider.Value == 0)
        {
            slider.SceneObject.SetActive(false);
            driver.vaccumbutton?.SetActive(false);
            StartRoutine(Delayedvacummend());
        }
    }

    private IEnumerator Delayedvacummend()
    {
        yield return new WaitForSeconds(FadeWait);
        fadeToBlack?.SetActive(true);
        yield return new WaitForSeconds(FadeWait);
        fadeToBlack?.SetActive(false);
        ploughing_anim?.SetActive(false);
        var slider = Gameplay_Script_Handler.gsh?.taskslider?.SceneObject;
        if (vaccum_trigger1 is { ActiveSelf: true })
        {
            vaccum_trigger1.SetActive(false);
            vaccum_trigger2?.SetActive(true);
        }
        else if (vaccum_trigger2 is { ActiveSelf: true })
        {
            slider?.SetActive(true);
            vaccum_trigger2.SetActive(false);
            vaccum_trigger3?.SetActive(true);
        }
        else if (vaccum_trigger3 is { ActiveSelf: true })
        {
            slider?.SetActive(true);
            vaccum_trigger3.SetActive(false);
        }
    }
}
