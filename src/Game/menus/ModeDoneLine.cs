using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.state;

namespace Homeday.Game.menus;

/// <summary>
/// On the menu's loading cover: when the menu opens because a mode has just been played to its
/// end, the cover goes on saying so. Read as the menu is built, before the menu's own first
/// update clears the flag that says where it was opened from.
/// </summary>
public sealed class ModeDoneLine : SceneComponent
{
    /// <summary>What the cover says after each mode, mode 1 first.</summary>
    public string[] lines = [];

    /// <summary>What is shown with the line: its text's element and whatever goes with it.</summary>
    public SceneObject[] shown = [];

    public UiText? text;

    protected override void Awake()
    {
        var mode = World.Store.GetInt(SaveKeys.ModeNum);
        var done = World.Store.GetInt(SaveKeys.FromGame, 0) == 1 && mode >= 1 && mode <= lines.Length;
        text?.Text = done ? lines[mode - 1] : string.Empty;
        foreach (var element in shown)
        {
            element.SetActive(done);
        }
    }
}
