using Homeday.Engine.Input;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;

namespace Homeday.Game.scenarios;

/// <summary>Lets the action key press the on-screen action button it sits on, while that button is shown and interactable.</summary>
public sealed class ActionKeyButton : SceneComponent
{
    public UiButton? button;

    protected override void Update()
    {
        if (button is { Interactable: true } && World.Input.GetButtonDown(InputButtons.Action))
        {
            button.OnClick.Invoke();
        }
    }
}
