using System.Numerics;
using Homeday.Content.Building;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Engine.Input;

namespace Homeday.Content.Markers;

/// <summary>
/// The on-screen action button a task spot offers: large, round and coral at the bottom right,
/// with the action's name on it. It starts hidden; the action key presses it while it is shown.
/// </summary>
public sealed class ActionButtonLook(UiKit ui)
{
    public static readonly Vector2 Size = new(170, 170);
    private static readonly Vector2 Place = new(-140, 160);

    public UiButton Build(SceneObject canvas, string name, string caption, Action onPress)
    {
        var button = ui.Button(canvas, name, caption, Place, Size, onPress, Palette.Coral, 28, round: true);
        UiKit.Anchor(button.SceneObject, new Vector2(1, 0));
        UiKit.BindKey(button.SceneObject, InputButtons.Action);
        button.SceneObject.SetActive(false);
        return button;
    }
}
