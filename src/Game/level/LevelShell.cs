using System.Collections;
using Homeday.Engine.Scenes;
using Homeday.Engine.Timing;

namespace Homeday.Game.level;

/// <summary>
/// Stand-in for a level's task driver until the level's tasks are built: when the level starts it
/// hands its character, camera and controls to the level driver and, after its cut-scene time,
/// gives the player the controls and opens the objective dialog.
/// </summary>
public sealed class LevelShell : SceneComponent
{
    public SceneObject? character;

    public SceneObject? player_cam;

    public SceneObject? controls;

    public string objective_text = string.Empty;

    /// <summary>Seconds of game time from the level start to the objective dialog.</summary>
    public float wait = 2;

    protected override void Start()
    {
        var driver = Gameplay_Script_Handler.gsh;
        if (driver is null)
        {
            World.Log.Warning($"Level '{Name}' started without a level driver in the scene.");
            return;
        }

        driver.thirdPersonPlayerCam = player_cam;
        driver.thirdPersonControl = controls;
        driver.thirdPersonPlayer_Mother = character;
        StartRoutine(wait_for_dialogue(driver));
    }

    private IEnumerator wait_for_dialogue(Gameplay_Script_Handler driver)
    {
        yield return new WaitForSeconds(wait);
        controls?.SetActive(true);
        driver.initializeObjective_Text(objective_text);
    }
}
