using System.Collections;
using System.Globalization;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Engine.Timing;
using Homeday.Engine.Ui;
using Homeday.Game.state;

namespace Homeday.Game.level;

/// <summary>
/// The level timer on the time display: each time it is shown it takes the level's limit from
/// its table, counts down once per game second, turns red with a warning below 30 s and fails
/// the level once the time has run out. The count goes on below 0 as the fail check expects, but
/// the display stops at 00:00 and stays as it was once the level has ended (completed or failed),
/// so the result dialogs never sit over a running or negative clock.
/// </summary>
public sealed class TimeScript : SceneComponent
{
    private const float WarningSeconds = 30f;
    private static readonly WaitForSeconds OneSecond = new(1);
    private static readonly WaitForSeconds HalfSecond = new(0.5);

    /// <summary>Time limit per level in seconds, indexed by the saved "Selected_level".</summary>
    public List<float> times = [];

    public float TimerVal;

    public UiText? TimerText;

    /// <summary>Minutes and seconds instead of the plain number of seconds.</summary>
    public bool mm_ss;

    /// <summary>Freezes the count and the display.</summary>
    public bool Stop;

    public SceneObject? TimeupIndicator;

    private CountdownTexts texts = new(0);

    protected override void OnEnable()
    {
        TimerVal = LimitFor(World.Store.GetInt(SaveKeys.SelectedLevel, 0));
        texts = new CountdownTexts(TimerVal);
        if (!Stop)
        {
            ShowMinutesAndSeconds();
        }

        StartRoutine(TimeCounter());
        StartRoutine(delayedLevelFail());
    }

    private IEnumerator TimeCounter()
    {
        while (true)
        {
            yield return OneSecond;
            if (!Stop)
            {
                TimerVal -= 1;
            }

            if (mm_ss)
            {
                if (!Stop)
                {
                    ShowMinutesAndSeconds();
                }
            }
            else if (!Stop && TimerText is not null && !LevelHasEnded)
            {
                TimerText.Text = texts.PlainSeconds(TimerVal);
            }

            if (TimerVal < WarningSeconds)
            {
                TimerText?.Color = new Color(1, 0, 0, 1);
                TimeupIndicator?.SetActive(true);
                World.Log.Info("ye chalata" + TimerVal.ToString(CultureInfo.InvariantCulture));
            }
        }
    }

    private IEnumerator delayedLevelFail()
    {
        while (true)
        {
            yield return HalfSecond;
            if (TimerVal <= 0)
            {
                Gameplay_Script_Handler.gsh?.level_fail_dailoug();
            }
        }
    }

    /// <summary>A saved level past the table (or below it) takes the nearest entry rather than failing at once.</summary>
    private float LimitFor(int level) => times.Count == 0 ? 0 : times[Math.Clamp(level, 0, times.Count - 1)];

    private static bool LevelHasEnded => Gameplay_Script_Handler.gsh?.LevelHasEnded == true;

    /// <summary>Minutes = floor(time / 60) and seconds = time modulo 60, as "{0:00}:{1:00}", never below 00:00.</summary>
    private void ShowMinutesAndSeconds()
    {
        if (TimerText is not null && !LevelHasEnded)
        {
            TimerText.Text = texts.MinutesSeconds(TimerVal);
        }
    }
}
