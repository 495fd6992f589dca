namespace Homeday.Engine.Ui;

/// <summary>The look of a button, slider or text field.</summary>
public enum UiSelectionState
{
    Normal,
    Highlighted,
    Pressed,
    Disabled,
}
