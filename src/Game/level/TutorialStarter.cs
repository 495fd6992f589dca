using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;

namespace Homeday.Game.level;

/// <summary>
/// Opens the tutorial introduction; each message's OK asks for the next. One dialog at a time:
/// when the scene plays a level, its objective dialog comes first (2 s after the start), so the
/// tutorial, its overlay and skip button included, waits until the objective is confirmed; in free
/// roam there is none, and it opens at once.
/// </summary>
public sealed class TutorialStarter : SceneComponent
{
    /// <summary>The objective dialog's OK button; the tutorial follows its press.</summary>
    public UiButton? objectiveOk;

    protected override void Start()
    {
        if (Gameplay_Script_Handler.gsh is not { } driver)
        {
            return;
        }

        if (driver.ChosenLevel is null || objectiveOk is null)
        {
            driver.TutorialStory();
            return;
        }

        driver.tutorial?.SetActive(false);
        objectiveOk.OnClick.AddListener(StartAfterObjective);
    }

    private void StartAfterObjective()
    {
        objectiveOk?.OnClick.RemoveListener(StartAfterObjective);
        if (Gameplay_Script_Handler.gsh is { } driver)
        {
            driver.tutorial?.SetActive(true);
            driver.TutorialStory();
        }
    }
}
