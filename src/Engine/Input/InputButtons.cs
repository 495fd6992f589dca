namespace Homeday.Engine.Input;

/// <summary>Names of the buttons hosts write into the input state.</summary>
public static class InputButtons
{
    /// <summary>E, Space or the gamepad's south button: presses the shown action button.</summary>
    public const string Action = "Action";

    /// <summary>Enter: confirms the open dialog.</summary>
    public const string Submit = "Submit";

    /// <summary>Esc: pauses or goes back.</summary>
    public const string Cancel = "Cancel";

    /// <summary>Shift: sprint.</summary>
    public const string Sprint = "Sprint";
}
