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

    /// <summary>Z (held): turns the follow camera round the player to the left.</summary>
    public const string CameraLeft = "CameraLeft";

    /// <summary>X (held): turns the follow camera round the player to the right.</summary>
    public const string CameraRight = "CameraRight";

    /// <summary>C or the pad's right-stick click: puts the follow camera back behind the player.</summary>
    public const string CameraReset = "CameraReset";
}
