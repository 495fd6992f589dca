using System.Collections;
using System.Globalization;
using Homeday.Engine.Scenes;
using Homeday.Engine.Timing;
using Homeday.Engine.Ui;
using Homeday.Game.services;
using Homeday.Game.state;

namespace Homeday.Game.menus;

/// <summary>
/// Drives the main menu: the coin balance, the menu music, the five-second loading cover and the
/// chain main menu → outfit → mode → level list; writes the chosen mode and level and loads the
/// gameplay scene. Also serves the settings dialog, the outside links and the exit.
/// </summary>
public sealed class Menus_Script_Handler : SceneComponent
{
    /// <summary>How long the loading cover hides the menu when it opens, in game seconds.</summary>
    public const float LoadingCoverSeconds = 5f;

    /// <summary>The driver of the open menu scene.</summary>
    public static Menus_Script_Handler? msh;

    public SceneObject loadingScreenObject = null!;
    public SceneObject main_menu_screen = null!;
    public SceneObject Dress_selection = null!;
    public SceneObject mode_selection = null!;
    public SceneObject level_selection = null!;
    public SceneObject level_selection1 = null!;
    public SceneObject settings_Dialoug = null!;
    public UiSlider volumeSilder_ref = null!;
    public UiSlider musicSilder_ref = null!;
    public UiText CoinsAmount = null!;
    public SceneObject character = null!;
    public SceneObject babyModel = null!;

    /// <summary>The privacy-policy page.</summary>
    public string PrivacyPolicyUrl = string.Empty;

    /// <summary>This game's page in the store.</summary>
    public string StorePageUrl = string.Empty;

    /// <summary>The maker's page of games in the store.</summary>
    public string DeveloperPageUrl = string.Empty;

    /// <summary>The maker's page on the social network.</summary>
    public string SocialPageUrl = string.Empty;

    /// <summary>The store page of the maker's sibling game.</summary>
    public string SiblingGameUrl = string.Empty;

    public void playButton()
    {
        button_sound();
        main_menu_screen.SetActive(false);
        Dress_selection.SetActive(true);
        LogEvent("Play_button_clicked");
    }

    public void Select_Dress_btn_default()
    {
        button_sound();
        Dress_selection.SetActive(false);
        main_menu_screen.SetActive(false);
        mode_selection.SetActive(true);
        World.Store.SetInt(SaveKeys.ModeNum, 1);
        LogEvent("Dress_button_clicked");
    }

    /// <summary>Only closes the outfit screen; the scene's binding of the same button leads on.</summary>
    public void Select_Dress_btn()
    {
        button_sound();
        Dress_selection.SetActive(false);
    }

    public void backButton_dress()
    {
        button_sound();
        main_menu_screen.SetActive(true);
        Dress_selection.SetActive(false);
    }

    public void mode_selection_button(int i)
    {
        mode_selection.SetActive(false);
        (i == 1 ? level_selection : level_selection1).SetActive(true);
        World.Clock.TimeScale = 1;
        World.Store.SetInt(SaveKeys.ModeNum, i);
        LogEvent("mode_clicked" + Decimal(i));
    }

    public void back_button_mode()
    {
        button_sound();
        main_menu_screen.SetActive(true);
        World.Clock.TimeScale = 1;
        mode_selection.SetActive(false);
    }

    public void backButton_levels()
    {
        button_sound();
        mode_selection.SetActive(true);
        level_selection.SetActive(false);
        level_selection1.SetActive(false);
    }

    /// <summary>Back to the main menu; closes the mode-1 list only.</summary>
    public void backButton()
    {
        button_sound();
        main_menu_screen.SetActive(true);
        level_selection.SetActive(false);
    }

    public void PlayLevel(int levelNumber) => StartLevel(SaveKeys.SelectedLevel, "Level_Clicked_", levelNumber);

    public void PlayLevel1(int levelNumber) => StartLevel(SaveKeys.SelectedLevel1, "Level_Clicked_mode2", levelNumber);

    /// <summary>Opens the tutorial copy of the gameplay scene; the argument only tells the buttons apart.</summary>
    public void Tutorial_show(int Tutorials)
    {
        button_sound();
        loadingScreenObject.SetActive(true);
        World.Scenes.Load(SceneBuildIndex.TutorialGameplay);
    }

    public void settingsDialoug(bool temp)
    {
        button_sound();
        settings_Dialoug.SetActive(temp);
    }

    /// <summary>Not saved: the start-up scene picks the level again at the next launch.</summary>
    public void changeQuality_Settings(int temp)
    {
        button_sound();
        var quality = World.Quality;
        quality.SetQualityLevel(temp, false);
        quality.AntiAliasing = temp is 2 or 3 ? 0 : 1;
        quality.VSyncCount = 0;
    }

    public void privacyButton_Click()
    {
        button_sound();
        World.App.OpenUrl(PrivacyPolicyUrl);
    }

    public void rateUSButton()
    {
        button_sound();
        LogEvent("Rated_from_main_menu");
        World.App.OpenUrl(StorePageUrl);
    }

    public void moreAppsButton()
    {
        button_sound();
        World.App.OpenUrl(DeveloperPageUrl);
    }

    public void facebook_button()
    {
        button_sound();
        World.App.OpenUrl(SocialPageUrl);
    }

    public void brindle_cp() => World.App.OpenUrl(SiblingGameUrl);

    public void Yes_Exit() => World.App.Quit();

    internal static void ResetStatics() => msh = null;

    protected override void Awake()
    {
        World.Clock.TimeScale = 1;
        // Shown as stored: the balance is only displayed here, never corrected.
        CoinsAmount.Text = Decimal(World.Store.GetInt(SaveKeys.TotalCoins, 0));
        msh = this;
    }

    protected override void Start()
    {
        var sound = SoundManager_Script.IsPresent ? SoundManager_Script._instance : null;
        sound?.playMusic_Sound(sound.mmSound);
        StartRoutine(loadScreenDisplay());
        if (World.Store.GetInt(SaveKeys.FromGame, 0) == 1)
        {
            playButton();
            World.Store.SetInt(SaveKeys.FromGame, 0);
        }

        if (sound is null)
        {
            return;
        }

        sound.volumeSilder = volumeSilder_ref;
        sound.musicSilder = musicSilder_ref;
        sound.set_AudioListinerVolume(World.Store.GetFloat(SaveKeys.SavedVolume, SaveKeys.VolumeDefault));
        sound.set_AudioListinerMusic(World.Store.GetFloat(SaveKeys.SavedMusicVolume, SaveKeys.VolumeDefault));
    }

    /// <summary>Focus decides the volume on its own; the saved volume is read again only when the menu reopens.</summary>
    protected override void OnApplicationFocus(bool hasFocus) => World.Audio.ListenerVolume = hasFocus ? 1 : 0;

    private IEnumerator loadScreenDisplay()
    {
        babyModel.SetActive(false);
        loadingScreenObject.SetActive(true);
        yield return new WaitForSeconds(LoadingCoverSeconds);
        loadingScreenObject.SetActive(false);
        character.SetActive(true);
        babyModel.SetActive(true);
    }

    private void StartLevel(string levelKey, string eventPrefix, int levelNumber)
    {
        button_sound();
        loadingScreenObject.SetActive(true);
        World.Store.SetInt(levelKey, levelNumber);
        LogEvent(eventPrefix + Decimal(levelNumber));
        World.Scenes.Load(SceneBuildIndex.Gameplay);
    }

    private static void button_sound() => SoundManager_Script.ClickIfPresent();

    private static void LogEvent(string name) => CSFirebase.Instance.logSimpleEvent(name);

    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);
}
