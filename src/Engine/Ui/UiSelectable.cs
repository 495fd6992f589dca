using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;

namespace Homeday.Engine.Ui;

/// <summary>
/// Base of the controls the player works (button, slider, text field): whether it is interactable,
/// its state under the pointer and the tint a graphic on the same object is drawn with.
/// </summary>
public abstract class UiSelectable : SceneComponent, IUiPointerTarget
{
    public bool Interactable { get; set; } = true;

    public Color NormalColor { get; set; } = Color.White;

    public Color HighlightedColor { get; set; } = new(0.96f, 0.96f, 0.96f);

    public Color PressedColor { get; set; } = new(0.78f, 0.78f, 0.78f);

    public Color DisabledColor { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    /// <summary>Pressed while held since a press on it, highlighted while the pointer is over it.</summary>
    public UiSelectionState State
    {
        get
        {
            if (!Interactable)
            {
                return UiSelectionState.Disabled;
            }

            var ui = World.Ui;
            if (ui.PressedObject == SceneObject)
            {
                return UiSelectionState.Pressed;
            }

            return ui.HoveredObject == SceneObject ? UiSelectionState.Highlighted : UiSelectionState.Normal;
        }
    }

    public Color CurrentTint => State switch
    {
        UiSelectionState.Highlighted => HighlightedColor,
        UiSelectionState.Pressed => PressedColor,
        UiSelectionState.Disabled => DisabledColor,
        _ => NormalColor,
    };

    void IUiPointerTarget.PointerDown()
    {
    }

    void IUiPointerTarget.PointerUp()
    {
    }

    void IUiPointerTarget.PointerClick()
    {
        if (Interactable)
        {
            Clicked();
        }
    }

    private protected virtual void Clicked()
    {
    }
}
