using System.Collections;
using System.Globalization;
using Homeday.Engine.Scenes;
using Homeday.Engine.Timing;
using Homeday.Game.services;
using Homeday.Game.state;

namespace Homeday.Game.level;

/// <summary>
/// The end of a level: pause and its buttons, failure, the two-stage completion with its coins,
/// the doubling video, the next-level button and the rate-us buttons. Scenario scripts end a level
/// only through <see cref="level_complete_dailoug"/>, <see cref="CompleteLevel"/>,
/// <see cref="level_fail_dailoug"/> or the two request flags, so results are recorded here alone.
/// </summary>
public sealed partial class Gameplay_Script_Handler
{
    /// <summary>Time scale while paused: near 0, so game-time waits stop but the clock still moves.</summary>
    public const double PausedTimeScale = 0.0000001;

    /// <summary>Time scale once a failed level has settled.</summary>
    public const double FailedTimeScale = 0.001;

    /// <summary>Coins a mode-1 completion pays.</summary>
    public const int CompletionCoins = 100;

    private const double PauseSlowDownSeconds = 0.5;
    private const double FailSlowDownSeconds = 1;
    private const double CompleteScreenSeconds = 2;
    private const double CompletionStepSeconds = 0.01;
    private const string CompletedMode1 = "Level_Completed_";
    private const string CompletedMode2 = "Level_Completed_mode2";
    private const string FailedMode1 = "Level_Failed_";
    private const string FailedMode2 = "Level_Failed_mode2";

    public SceneObject? pause_dailoug;

    public SceneObject? level_fail;

    /// <summary>Short completion screen shown before the level-complete dialog.</summary>
    public SceneObject? complete_screen;

    /// <summary>Level-complete dialog with the next-level and doubling buttons.</summary>
    public SceneObject? level_complete;

    public SceneObject? rate_us_dialoug;

    /// <summary>Ours: the level-complete dialog's own star row, left out when the hub's rating prompt comes with the dialog.</summary>
    public SceneObject? levelRatingRow;

    /// <summary>Set by the first of completion or failure; blocks the other and any repeat.</summary>
    public bool level_complete_or_fail_event;

    /// <summary>Request to complete the level, read every frame; scenario scripts set it.</summary>
    public bool level_complete_test;

    /// <summary>Request to fail the level, read every frame.</summary>
    public bool level_fail_test;

    /// <summary>The game's store page, opened by the rate-us button.</summary>
    public string StorePageUrl = string.Empty;

    // Whether CompletionAsked has been raised this visit: once, whichever entry point asked first.
    private bool completionAnnounced;

    // The slow-down a pause asks for half a second later; a resume before then drops it.
    private Routine? pendingPauseSlowDown;

    // The button groups that were shown when play was paused; a second pause keeps the first record.
    private (bool Pause, bool Movement, bool Action)? groupsBeforePause;

    /// <summary>Whether the level is over: its completion screen is up or a result has been recorded.</summary>
    public bool LevelHasEnded => level_complete_or_fail_event || complete_screen is { ActiveInHierarchy: true };

    private static SoundManager_Script? Sound => SoundManager_Script.IsPresent ? SoundManager_Script._instance : null;

    /// <summary>
    /// Raised once a visit, with the delay asked for, as the level asks to complete through any of
    /// the entry points, before its delay, while the level is still in view: the moment to celebrate.
    /// </summary>
    public SceneEvent<float> CompletionAsked { get; } = new();

    /// <summary>Completes the level after the delay (game seconds): the completion screen, then the result once.</summary>
    public void level_complete_dailoug(float delay) => StartRoutine(CompleteLevel(delay));

    /// <summary>
    /// Stage 1 of the completion: every call shows the completion screen for 2 s of real time;
    /// only the first completion that no failure came before records a result. Started by
    /// <see cref="level_complete_dailoug"/>, by the request flag or directly; the level asks to
    /// complete as the routine starts, before its delay.
    /// </summary>
    public IEnumerator CompleteLevel(float delay)
    {
        if (!LevelHasEnded && !completionAnnounced)
        {
            completionAnnounced = true;
            CompletionAsked.Invoke(delay);
        }

        yield return new WaitForSeconds(delay);
        complete_screen?.SetActive(true);
        yield return new WaitForRealSeconds(CompleteScreenSeconds);
        complete_screen?.SetActive(false);
        StartRoutine(CompleteLevel1());
    }

    /// <summary>Fails the level unless it has already ended; the world slows down a second later.</summary>
    public void level_fail_dailoug()
    {
        if (level_complete_or_fail_event)
        {
            return;
        }

        var mode = World.Store.GetInt(SaveKeys.ModeNum);
        if (ResultEvent(mode, FailedMode1, FailedMode2) is { } failed)
        {
            CSFirebase.Instance.logSimpleEvent(failed);
            ChosenLevel?.SetActive(false);
        }

        level_complete_or_fail_event = true;
        var sound = Sound;
        sound?.gp_Sound_Stop();
        sound?.levelFail_Or_CompleteSound(sound.levelFail);
        World.Device.Vibrate();
        level_fail?.SetActive(true);
        sound?.listenerEnabled = false;
        StartRoutine(delayedTimeScaler_CompleteFail());
    }

    /// <summary>The doubling button: a rewarded video whose reward doubles the whole balance.</summary>
    public void Reward2x()
    {
        CSUtility.Instance?.showRewardedVideoAds(onRewardGranted, null);
        World.Log.Error("2xxxxxxxxxx");
    }

    /// <summary>The video's reward: the balance doubles, stopping at the top of the 32-bit range; a shown counter counts up to it.</summary>
    public void onRewardGranted()
    {
        CoinBalance.Add(World.Store, World.Store.GetInt(SaveKeys.TotalCoins, 0));
        if (coins_handler._instance is { IsActiveAndEnabled: true } counter)
        {
            counter.Update_coins();
        }
    }

    /// <summary>On to the mode's next level, or back to the menu's outfit screen after its last.</summary>
    public void next_button_pressed()
    {
        SoundManager_Script.ClickIfPresent();
        Sound?.Stop_levelFail_Or_CompleteSound();

        var mode = World.Store.GetInt(SaveKeys.ModeNum);
        var key = mode switch
        {
            1 => SaveKeys.SelectedLevel,
            2 => SaveKeys.SelectedLevel1,
            _ => null,
        };
        if (key is null)
        {
            return;
        }

        // Widened: a hand-edited index at the top of the range must not wrap round to a level.
        if ((long)selectedLevel_Prefs + 1 < ListOfMode(mode)!.Count)
        {
            World.Store.SetInt(key, World.Store.GetInt(key) + 1);
            World.Scenes.Load(World.Scenes.ActiveScene.BuildIndex);
            return;
        }

        World.Store.SetInt(SaveKeys.FromGame, 1);
        World.Scenes.Load(SceneBuildIndex.Menu);
    }

    public void pause_game_play()
    {
        SoundManager_Script.ClickIfPresent();
        Sound?.gp_Sound_Stop();
        groupsBeforePause ??= (IsShown(gp_1), IsShown(gp_2), IsShown(gp_3));
        hide_all_game_play_buttons();
        StopRoutine(pendingPauseSlowDown);
        pendingPauseSlowDown = StartRoutine(delayedTimeScaler_Pause());
        pause_dailoug?.SetActive(true);
    }

    /// <summary>
    /// Back to play: all groups while the follow camera is off (driving, cut scene); while walking,
    /// exactly the groups that were shown before the pause, so a mouse player keeps the joystick.
    /// </summary>
    public void resume_game_play()
    {
        SoundManager_Script.ClickIfPresent();
        Sound?.gp_Sound_Resume();
        if (thirdPersonPlayerCam is not { ActiveInHierarchy: true })
        {
            show_all_game_play_buttons();
        }
        else if (groupsBeforePause is { } before)
        {
            gp_1?.SetActive(before.Pause);
            gp_2?.SetActive(before.Movement);
            gp_3?.SetActive(before.Action);
        }
        else
        {
            gp_1?.SetActive(true);
        }

        groupsBeforePause = null;
        StopRoutine(pendingPauseSlowDown);
        pendingPauseSlowDown = null;
        World.Clock.TimeScale = 1;
        pause_dailoug?.SetActive(false);
    }

    /// <summary>The same level from the start.</summary>
    public void restart_game_play()
    {
        SoundManager_Script.ClickIfPresent();
        World.Clock.TimeScale = 1;
        World.Scenes.Load(World.Scenes.ActiveScene.BuildIndex);
    }

    public void home()
    {
        SoundManager_Script.ClickIfPresent();
        World.Clock.TimeScale = 1;
        World.Scenes.Load(SceneBuildIndex.Menu);
    }

    public void rateUSButton()
    {
        SoundManager_Script.ClickIfPresent();
        World.App.OpenUrl(StorePageUrl);
    }

    public void not_now_rate()
    {
        SoundManager_Script.ClickIfPresent();
        rate_us_dialoug?.SetActive(false);
        level_complete?.SetActive(true);
    }

    /// <summary>Sound follows focus; the saved volume is left alone.</summary>
    protected override void OnApplicationFocus(bool focus) => World.Audio.ListenerVolume = focus ? 1 : 0;

    /// <summary>The two request flags scenario scripts and the scene may set.</summary>
    private void ReadEndFlowRequests()
    {
        if (level_complete_test)
        {
            level_complete_test = false;
            StartRoutine(CompleteLevel(0));
        }

        if (level_fail_test)
        {
            level_fail_test = false;
            level_fail_dailoug();
        }
    }

    /// <summary>Stage 2 of the completion: the result, the coins of mode 1 and the level-complete dialog, once.</summary>
    private IEnumerator CompleteLevel1()
    {
        World.Log.Info(" levle count increasing enter ");
        yield return new WaitForSeconds(CompletionStepSeconds);
        if (!level_complete_or_fail_event)
        {
            level_complete_or_fail_event = true;
            RecordCompletion();
            World.Device.Vibrate();
            var sound = Sound;
            sound?.gp_Sound_Stop();
            sound?.levelFail_Or_CompleteSound(sound.levelComplete);
            sound?.listenerEnabled = false;
            level_complete?.SetActive(true);

            // The rating prompt is offered at one level number only; the gate decides. The player
            // is asked for one rating at a time, so the dialog's own row goes when the prompt comes.
            var hub = CSUtility.Instance;
            hub?.ShowRateUsDialog(selectedLevel_Prefs);
            if (hub?.RateUsDialog is { ActiveSelf: true })
            {
                levelRatingRow?.SetActive(false);
            }
        }

        World.Log.Info("out from if");
    }

    private void RecordCompletion()
    {
        var mode = World.Store.GetInt(SaveKeys.ModeNum);
        if (ResultEvent(mode, CompletedMode1, CompletedMode2) is not { } completed)
        {
            return;
        }

        if (mode == 1)
        {
            World.Log.Info("You are here" + InDecimal(selectedLevel_Prefs));
            CSFirebase.Instance.logSimpleEvent(completed);
            CoinBalance.Add(World.Store, CompletionCoins);
        }
        else
        {
            CSFirebase.Instance.logSimpleEvent(completed);
        }

        ChosenLevel?.SetActive(false);
    }

    private string? ResultEvent(int mode, string mode1Prefix, string mode2Prefix) => mode switch
    {
        1 => mode1Prefix + InDecimal(selectedLevel_Prefs),
        2 => mode2Prefix + InDecimal(selectedLevel_Prefs),
        _ => null,
    };

    private IEnumerator delayedTimeScaler_Pause()
    {
        yield return new WaitForRealSeconds(PauseSlowDownSeconds);
        World.Clock.TimeScale = PausedTimeScale;
        pendingPauseSlowDown = null;
    }

    private IEnumerator delayedTimeScaler_CompleteFail()
    {
        yield return new WaitForSeconds(FailSlowDownSeconds);
        World.Clock.TimeScale = FailedTimeScale;
    }

    private static bool IsShown(SceneObject? group) => group is { ActiveSelf: true };

    private static string InDecimal(int value) => value.ToString(CultureInfo.InvariantCulture);
}
