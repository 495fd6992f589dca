using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.level;

namespace Homeday.Content.Gameplay;

/// <summary>The sliding hint dialog of a gameplay scene, its text and its shown and parked places.</summary>
public sealed record HintDialog(SceneObject Dialog, UiText Text, SceneObject ShownAt, SceneObject ParkedAt)
{
    /// <summary>Gives a level's task driver this dialog.</summary>
    public void Wire(level_model1 tasks)
    {
        tasks.Task_dialogue = Dialog;
        tasks.TaskText = Text;
        tasks.TaskDialogueLocation = ShownAt;
        tasks.DefaultLocation = ParkedAt;
    }
}
