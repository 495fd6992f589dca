using System.Collections;
using Homeday.Engine.Scenes;
using Homeday.Engine.Timing;
using Homeday.Engine.Ui;

namespace Homeday.Game.level;

/// <summary>
/// The sliding hint dialog: each call slides it in with the next hint text and parks it again
/// 5 s later.
/// </summary>
public sealed partial class level_model1
{
    private const double SlideSeconds = 1;
    private const double HintShownSeconds = 5;

    /// <summary>The hint dialog.</summary>
    public SceneObject? Task_dialogue;

    /// <summary>Where the hint dialog sits while shown.</summary>
    public SceneObject? TaskDialogueLocation;

    /// <summary>Where the hint dialog is parked.</summary>
    public SceneObject? DefaultLocation;

    /// <summary>Text of the hint dialog.</summary>
    public UiText? TaskText;

    /// <summary>Hint texts, shown one after another.</summary>
    public List<string> taskObjectivetexts = [];

    private int taskno;

    /// <summary>Index of the hint text the next call shows.</summary>
    public int NextHint => taskno;

    /// <summary>Slides the hint dialog in with the next hint text; it parks itself 5 s later.</summary>
    public void ShowTask()
    {
        SlideDialogTo(TaskDialogueLocation);
        if (taskno < taskObjectivetexts.Count)
        {
            TaskText?.Text = taskObjectivetexts[taskno];
        }

        taskno++;
        StartRoutine(hideTaskDialogue());
    }

    private IEnumerator hideTaskDialogue()
    {
        yield return new WaitForSeconds(HintShownSeconds);
        SlideDialogTo(DefaultLocation);
    }

    /// <summary>
    /// Slides the dialog to the anchored position of a place beside it. A new slide replaces the
    /// one under way, so the latest call decides where the dialog ends up.
    /// </summary>
    private void SlideDialogTo(SceneObject? place)
    {
        var dialog = Task_dialogue?.GetComponent<UiRect>();
        var target = place?.GetComponent<UiRect>();
        if (dialog is null || target is null)
        {
            return;
        }

        World.Tweens.Kill(dialog);
        World.Tweens.To(dialog, () => dialog.AnchoredPosition, p => dialog.AnchoredPosition = p, target.AnchoredPosition, SlideSeconds);
    }
}
