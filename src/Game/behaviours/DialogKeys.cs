using Homeday.Engine.Input;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;

namespace Homeday.Game.behaviours;

/// <summary>
/// Enter and Esc on menus and dialogs: the topmost open screen takes the key and presses its button, so the
/// keys run exactly what a click runs. Screens are listed in drawing order, so the last open one is
/// on top; an open screen without a button for the key swallows it (a loading cover).
/// </summary>
public sealed class DialogKeys : SceneComponent
{
    public List<DialogKeyScreen> Screens { get; } = [];

    protected override void Update()
    {
        var input = World.Input;
        var submit = input.GetButtonDown(InputButtons.Submit);
        var cancel = input.GetButtonDown(InputButtons.Cancel);
        if (!submit && !cancel)
        {
            return;
        }

        for (var i = Screens.Count - 1; i >= 0; i--)
        {
            var screen = Screens[i];
            if (!screen.Screen.ActiveInHierarchy)
            {
                continue;
            }

            Press(submit ? screen.Submit.Find(IsShown) : screen.Cancel);
            return;
        }
    }

    private static bool IsShown(UiButton? button) => button is { IsActiveAndEnabled: true, Interactable: true };

    private static void Press(UiButton? button)
    {
        if (IsShown(button))
        {
            button!.OnClick.Invoke();
        }
    }
}
