/*
 * Enabling the component starts a routine that lowers the assigned slider in timed steps and ends
 * itself at zero.
 */
using System.Collections;
using Homeday.Engine.Scenes;
using Homeday.Engine.Timing;
using Homeday.Engine.Ui;

namespace Homeday.Game.level;

/// <summary>A progress slider that drains by itself while shown, then hides and refills for next time.</summary>
public sealed class TaskSlider : SceneComponent
{
    private const float DrainStep = 0.05f;
    /// <summary>
    /// From 1, emptying takes 1 / 0.05 = 20 steps of 0.2 s, about 4 s.
    /// </summary>
    private const double StepSeconds = 0.2;

    public UiSlider? Task_Slider;

    protected override void OnEnable()
    {
        if (Task_Slider is not null)
        {
            StartRoutine(drain(Task_Slider));
        }
    }

    private static IEnumerator drain(UiSlider slider)
    {
        while (true)
        {
            slider.Value -= DrainStep;
            yield return new WaitForSeconds(StepSeconds);
            // Checked after the wait, so the empty bar stays up one step; only exactly 0 ends the
            // loop.
            if (slider.Value == 0)
            {
                slider.SceneObject.SetActive(false);
                slider.Value = 1;
                yield break;
            }
        }
    }
}
