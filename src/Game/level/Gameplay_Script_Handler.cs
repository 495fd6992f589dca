using System.Collections;
using System.Globalization;
using Homeday.Engine.Scenes;
using Homeday.Engine.Timing;
using Homeday.Game.services;
using Homeday.Game.state;

namespace Homeday.Game.level;

/// <summary>
/// The level driver of a gameplay scene: it picks the saved mode and level, shows that one level
/// object, runs the loading screen and then shows the player. It also owns the on-screen control
/// groups, the tool modes, the dialogs and the end of the level; scenario scripts reach it
/// through <see cref="gsh"/>. This file holds the set-up and the player and control switches.
/// </summary>
public sealed partial class Gameplay_Script_Handler : SceneComponent
{
    private const string LevelStartedMode1 = "Level_Started_";
    private const string LevelStartedMode2 = "Level_Started_mode2";
    private const double LoadingScreenSeconds = 2;

    /// <summary>The driver of the open gameplay scene.</summary>
    public static Gameplay_Script_Handler? gsh;

    /// <summary>Root of the level content, shown at set-up.</summary>
    public SceneObject? All_Game_Objects;

    /// <summary>Parent whose children, in order, are the mode-1 level objects.</summary>
    public SceneObject? totalLevels_Parent;

    /// <summary>Parent whose children, in order, are the mode-2 level objects.</summary>
    public SceneObject? totalLevels_Parent1;

    public List<SceneObject> totalLevels = [];

    public List<SceneObject> totalLevels1 = [];

    /// <summary>Index of the level being played; scenario scripts tailor their level by it.</summary>
    public int selectedLevel_Prefs;

    /// <summary>Opening cut scene, played only in level 1.</summary>
    public SceneObject? StartCutScene;

    /// <summary>Length of the opening cut scene in seconds of game time.</summary>
    public float StartCutSceneDelay;

    public SceneObject? loadingScreenObject;

    /// <summary>The player character; the level's task driver puts its own here when the level starts.</summary>
    public SceneObject? thirdPersonPlayer_Mother;

    /// <summary>The follow camera of the walking player; replaced by the level's camera.</summary>
    public SceneObject? thirdPersonPlayerCam;

    /// <summary>Walking controls; replaced by the level's controls.</summary>
    public SceneObject? thirdPersonControl;

    /// <summary>Pause button group.</summary>
    public SceneObject? gp_1;

    /// <summary>Movement group: joystick and sprint.</summary>
    public SceneObject? gp_2;

    /// <summary>Action group; the tool modes hide it.</summary>
    public SceneObject? gp_3;

    /// <summary>The on-screen touch area of the gameplay screen.</summary>
    public SceneObject? Touchpad;

    public SceneObject? ActionButton;

    /// <summary>Answer counter of the homework quiz.</summary>
    public int option;

    /// <summary>
    /// The level object chosen at set-up, or null when the stored mode or index names none. Ours,
    /// for the free-roam stand-in and tests; the level itself is shown by the activation routine.
    /// </summary>
    public SceneObject? ChosenLevel { get; private set; }

    public int options_count
    {
        get => option;
        set => option = value;
    }

    public void Mom_Spawn()
    {
        thirdPersonPlayer_Mother?.SetActive(true);
        thirdPersonPlayerCam?.SetActive(true);
    }

    public void hideAllControls() => gp_3?.SetActive(false);

    public void showAllControls() => gp_3?.SetActive(true);

    public void hide_all_game_play_buttons() => SetGameplayButtons(false);

    public void show_all_game_play_buttons() => SetGameplayButtons(true);

    /// <summary>Shows the finish trigger (last child) of the mode-1 level being played.</summary>
    public void enableLevelCompleteTrigger()
    {
        var level = totalLevels[selectedLevel_Prefs];
        level.GetChild(level.ChildCount - 1).SetActive(true);
    }

    internal static void ResetStatics()
    {
        gsh = null;
        countOfIntroMsg = 0;
    }

    protected override void Awake()
    {
        gsh = this;
        All_Game_Objects?.SetActive(true);
        CollectChildren(totalLevels_Parent, totalLevels);
        CollectChildren(totalLevels_Parent1, totalLevels1);

        if (SoundManager_Script.IsPresent)
        {
            var sound = SoundManager_Script._instance!;
            sound.playMusic_Sound(sound.gpSound);
            sound.listenerEnabled = true;
        }

        World.Clock.TimeScale = 1;
        StartChosenLevel();
        StartRoutine(loadScreenDisplay());
    }

    protected override void Start() => thirdPersonPlayerCam?.SetActive(false);

    protected override void Update()
    {
        AimHose();
        ReadEndFlowRequests();
    }

    /// <summary>Shows the level object at the index once the opening cut scene (level 1 only) is over.</summary>
    private IEnumerator DelayLoadNextLevel(int index)
    {
        if (selectedLevel_Prefs == 1)
        {
            StartCutScene?.SetActive(true);
            yield return new WaitForSeconds(StartCutSceneDelay);
            StartCutScene?.SetActive(false);
        }

        var list = ListOfMode(World.Store.GetInt(SaveKeys.ModeNum));
        list?[index].SetActive(true);
    }

    private IEnumerator loadScreenDisplay()
    {
        if (selectedLevel_Prefs == 1)
        {
            yield return new WaitForSeconds(StartCutSceneDelay);
        }

        loadingScreenObject?.SetActive(true);
        yield return new WaitForSeconds(LoadingScreenSeconds);
        loadingScreenObject?.SetActive(false);
        Mom_Spawn();
    }

    /// <summary>
    /// Reads the mode and its level index. A mode other than 1 or 2, or an index outside the
    /// mode's list (negative included), shows no level; the loading screen and the player still come.
    /// </summary>
    private void StartChosenLevel()
    {
        var mode = World.Store.GetInt(SaveKeys.ModeNum);
        var (key, prefix) = mode switch
        {
            1 => (SaveKeys.SelectedLevel, LevelStartedMode1),
            2 => (SaveKeys.SelectedLevel1, LevelStartedMode2),
            _ => (null, null),
        };
        if (key is null)
        {
            return;
        }

        selectedLevel_Prefs = World.Store.GetInt(key);
        CSFirebase.Instance.logSimpleEvent(prefix + selectedLevel_Prefs.ToString(CultureInfo.InvariantCulture));
        var list = ListOfMode(mode)!;
        if (selectedLevel_Prefs >= 0 && selectedLevel_Prefs < list.Count)
        {
            ChosenLevel = list[selectedLevel_Prefs];
            StartRoutine(DelayLoadNextLevel(selectedLevel_Prefs));
        }
    }

    private List<SceneObject>? ListOfMode(int mode) => mode switch
    {
        1 => totalLevels,
        2 => totalLevels1,
        _ => null,
    };

    private void SetGameplayButtons(bool shown)
    {
        gp_1?.SetActive(shown);
        gp_2?.SetActive(shown);
        gp_3?.SetActive(shown);
    }

    private static void CollectChildren(SceneObject? parent, List<SceneObject> into)
    {
        into.Clear();
        if (parent is null)
        {
            return;
        }

        for (var i = 0; i < parent.ChildCount; i++)
        {
            into.Add(parent.GetChild(i));
        }
    }
}
