using System.Collections;
using Homeday.Engine.Scenes;
using Homeday.Engine.Timing;

namespace Homeday.Game.level;

/// <summary>
/// A level's task driver. When its level object starts it hands the level's character, camera and
/// controls to the level driver, places the character, plays the level's cut scene, opens the
/// objective dialog and the task panel, and then tracks the level's ordered tasks until the last
/// one is done. Scenario scripts reach it through <see cref="instance_level_model"/>. This file holds
/// the level start; the task list and the hint dialog are in their own files.
/// </summary>
public sealed partial class level_model1 : SceneComponent
{
    private const double DialogueDelaySeconds = 2;
    private const double PlayerBeforeCutEndSeconds = 1;
    private const double EnvironmentDelaySeconds = 1;

    /// <summary>The registered task driver of the open level.</summary>
    public static level_model1? instance_level_model;

    /// <summary>The level's player character.</summary>
    public SceneObject? character;

    /// <summary>The level's walking controls.</summary>
    public SceneObject? controls;

    /// <summary>The level's follow camera.</summary>
    public SceneObject? player_cam;

    /// <summary>Start position and rotation of the character, if the level moves it.</summary>
    public Transform? positions;

    /// <summary>Shown when the level starts.</summary>
    public SceneObject? object_on;

    /// <summary>Hidden when the level starts.</summary>
    public SceneObject? object_off;

    /// <summary>The level's opening cut scene.</summary>
    public SceneObject? cutscene;

    /// <summary>Length of the cut scene in seconds; the player is shown 1 s before it ends.</summary>
    public float wait;

    /// <summary>Text of the level's objective dialog.</summary>
    public string objective_text = string.Empty;

    /// <summary>Environment pieces copied into the scene 1 s after the start.</summary>
    public SceneObject? traffic;

    public SceneObject? wash;

    /// <summary>Copy <see cref="hospital_exterior"/> in 1 s after the start.</summary>
    public bool hospital_ext;

    /// <summary>Copy <see cref="hospital_interior"/> in 1 s after the start.</summary>
    public bool hospital_int;

    /// <summary>Copy <see cref="market"/> in 1 s after the start.</summary>
    public bool mar_ket;

    public SceneObject? hospital_exterior;

    public SceneObject? hospital_interior;

    public SceneObject? market;

    internal static void ResetStatics() => instance_level_model = null;

    protected override void Awake()
    {
        if (instance_level_model is null || instance_level_model.IsDestroyed)
        {
            instance_level_model = this;
        }
    }

    protected override void Start()
    {
        object_on?.SetActive(true);
        object_off?.SetActive(false);

        var driver = Gameplay_Script_Handler.gsh;
        if (driver is null)
        {
            World.Log.Warning($"Level '{SceneObject.Name}' started without a level driver in the scene.");
            return;
        }

        driver.thirdPersonPlayerCam = player_cam;
        driver.thirdPersonControl = controls;
        driver.thirdPersonPlayer_Mother = character;
        if (positions is not null && character is not null)
        {
            character.Transform.Position = positions.Position;
            character.Transform.Rotation = positions.Rotation;
        }

        StartRoutine(wait_for_dialogue(driver));
        StartRoutine(wait_for_load());
        if (kids_mode)
        {
            ShowTaskObjectives();
        }
    }

    private IEnumerator wait_for_dialogue(Gameplay_Script_Handler driver)
    {
        yield return new WaitForSeconds(DialogueDelaySeconds);
        if (cutscene is not null)
        {
            cutscene.SetActive(true);
            yield return new WaitForSeconds(wait - PlayerBeforeCutEndSeconds);
            driver.Mom_Spawn();
            yield return new WaitForSeconds(PlayerBeforeCutEndSeconds);
            cutscene.SetActive(false);
        }

        controls?.SetActive(true);
        driver.initializeObjective_Text(objective_text);
        if (tasks_panel is not null)
        {
            tasks_panel.SetActive(true);
            ShowTaskObjectives();
        }
    }

    private IEnumerator wait_for_load()
    {
        yield return new WaitForSeconds(EnvironmentDelaySeconds);
        CopyIn(traffic, true);
        CopyIn(wash, true);
        CopyIn(hospital_exterior, hospital_ext);
        CopyIn(hospital_interior, hospital_int);
        CopyIn(market, mar_ket);
    }

    private void CopyIn(SceneObject? template, bool wanted)
    {
        if (wanted && template is not null)
        {
            World.Instantiate(template);
        }
    }
}
