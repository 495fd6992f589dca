using System.Collections;
using Homeday.Engine.Scenes;
using Homeday.Engine.Timing;

namespace Homeday.Game.level;

/// <summary>
/// When the saved mode and level name no level (always so in the tutorial and garage scene, which
/// holds none), the scene is played as free roam: once the
/// tutorial (if any) and the loading screen are over and the player is shown, a short
/// objective invites the player to explore. Free roam has no time limit, so confirming that
/// objective shows no level timer (whose table would otherwise fail the walk after a while).
/// </summary>
public sealed class FreeRoam : SceneComponent
{
    public string objective_text = string.Empty;

    protected override void Start()
    {
        if (Gameplay_Script_Handler.gsh is { ChosenLevel: null } driver)
        {
            driver.timer = null;
            StartRoutine(OpenWhenPlayerShown(driver));
        }
    }

    private IEnumerator OpenWhenPlayerShown(Gameplay_Script_Handler driver)
    {
        yield return new WaitUntil(() =>
            driver.tutorial is not { ActiveInHierarchy: true }
            && driver.loadingScreenObject is not { ActiveInHierarchy: true }
            && driver.thirdPersonPlayerCam is { ActiveInHierarchy: true });
        driver.initializeObjective_Text(objective_text);
    }
}
