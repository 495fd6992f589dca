using Homeday.Content.Building;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;

namespace Homeday.Content.Gameplay;

/// <summary>
/// The keys in a level: Esc pauses from play (the HUD lends its pause button), and every dialog
/// takes the focus while it is open, its confirming button focused first and Esc on its way back.
/// </summary>
public static class GameplayKeys
{
    public static void Build(SceneObject hud, UiButton pause, IEnumerable<DialogButtons> dialogs)
    {
        UiKit.FocusScope(hud, pause, modal: false);
        foreach (var dialog in dialogs)
        {
            UiKit.FocusScope(dialog.Screen, dialog.Cancel, dialog.Submit is { } submit ? [submit] : []);
        }
    }
}
