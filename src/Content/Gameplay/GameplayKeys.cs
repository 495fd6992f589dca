using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.behaviours;
using Homeday.Game.level;

namespace Homeday.Content.Gameplay;

/// <summary>
/// Enter and Esc in a level: Esc pauses (and resumes), Enter confirms the open dialog. Each key
/// presses the dialog's own button, so it runs exactly what a click runs.
/// </summary>
public static class GameplayKeys
{
    public static void Build(Gameplay_Script_Handler driver)
    {
        var keys = driver.SceneObject.AddComponent<DialogKeys>();

        // Lowest first: the last open screen of the list takes the key.
        Add(keys, driver.gp_1, cancel: "PauseButton");
        Add(keys, driver.objective_dailoug, submit: "OkButton");
        Add(keys, driver.secObjective_dailoug, submit: "OkButton");
        Add(keys, driver.IntroductionDialog, submit: "OkButton");
        Add(keys, driver.pause_dailoug, submit: "ResumeButton", cancel: "ResumeButton");
        Add(keys, driver.level_fail, submit: "RestartButton", cancel: "HomeButton");
        Add(keys, driver.level_complete, submit: "NextButton");
        Add(keys, driver.rate_us_dialoug, submit: "RateButton", cancel: "NotNowButton");
    }

    private static void Add(DialogKeys keys, SceneObject? screen, string? submit = null, string? cancel = null)
    {
        if (screen is null)
        {
            return;
        }

        var entry = new DialogKeyScreen(screen) { Cancel = Find(screen, cancel) };
        if (Find(screen, submit) is { } button)
        {
            entry.Submit.Add(button);
        }

        keys.Screens.Add(entry);
    }

    private static UiButton? Find(SceneObject screen, string? name) =>
        name is null ? null : screen.GetComponentsInChildren<UiButton>(includeInactive: true).Find(b => b.Name == name);
}
