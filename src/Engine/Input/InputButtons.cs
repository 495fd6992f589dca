namespace Homeday.Engine.Input;

/// <summary>Names of the buttons hosts write into the input state.</summary>
public static class InputButtons
{
    /// <summary>E (or the key bound to it), Space or the gamepad's south button: presses the shown action button.</summary>
    public const string Action = "Action";

    /// <summary>Enter: confirms the open dialog.</summary>
    public const string Submit = "Submit";

    /// <summary>Esc: pauses or goes back.</summary>
    public const string Cancel = "Cancel";

    /// <summary>Shift: sprint.</summary>
    public const string Sprint = "Sprint";

    /// <summary>Z (or the key bound to it): turns the camera left.</summary>
    public const string CameraTurnLeft = "CameraTurnLeft";

    /// <summary>X (or the key bound to it): turns the camera right.</summary>
    public const string CameraTurnRight = "CameraTurnRight";

    /// <summary>C (or the key bound to it): puts the camera back behind the player.</summary>
    public const string CameraReset = "CameraReset";
}
