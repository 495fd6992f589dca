using System.Collections;
using Homeday.Engine.Scenes;
using Homeday.Engine.Timing;
using Homeday.Game.level;

namespace Homeday.Game.scenarios;

/// <summary>
/// Drains the guitar's progress slider, one step per displayed frame, while its object is shown;
/// when the slider is empty the playing ends and the level completes. Placed on the object the
/// ending hides (<see cref="ploughing_anim"/>), it stops draining and stops repeating its ending.
/// </summary>
public sealed class guitarplaying : SceneComponent
{
    /// <summary>Per displayed frame: a full slider empties on frame 1112.</summary>
    public const float DrainPerFrame = 0.0009f;

    private const double EndSeconds = 1;
    private const float CompleteDelay = 0.5f;

    /// <summary>A black screen, hidden when the playing ends.</summary>
    public SceneObject? fadeToBlack;

    /// <summary>An animation object, hidden when the playing ends.</summary>
    public SceneObject? ploughing_anim;

    protected override void LateUpdate()
    {
        var slider = Gameplay_Script_Handler.gsh?.taskslider;
        if (slider is null)
        {
            return;
        }

        slider.Value -= DrainPerFrame;
        if (slider.Value == 0)
        {
            slider.SceneObject.SetActive(false);
            StartRoutine(Delayedvacummend());
        }
    }

    private IEnumerator Delayedvacummend()
    {
        yield return new WaitForSeconds(EndSeconds);
        var driver = Gameplay_Script_Handler.gsh;
        driver?.vaccumbutton?.SetActive(false);
        fadeToBlack?.SetActive(false);
        ploughing_anim?.SetActive(false);
        driver?.taskslider?.SceneObject.SetActive(true);
        driver?.StartRoutine(driver.CompleteLevel(CompleteDelay));
    }
}
