namespace Homeday.Engine.Input;

/// <summary>
/// Names of the buttons hosts write into the input state. The host's binding table maps keys and
/// pad buttons to these names; the game and the UI read only the names.
/// </summary>
public static class InputButtons
{
    /// <summary>E (or the key bound to it), Space or the gamepad's south button: presses the shown action button, or the focused one in a dialog.</summary>
    public const string Action = "Action";

    /// <summary>Enter: presses the focused button of the open dialog.</summary>
    public const string Submit = "Submit";

    /// <summary>Esc (or the key bound to pause): pauses or goes back.</summary>
    public const string Cancel = "Cancel";

    /// <summary>Shift (or the key bound to it): sprint.</summary>
    public const string Sprint = "Sprint";

    /// <summary>Moves the dialog focus to the nearest button above.</summary>
    public const string NavigateUp = "NavigateUp";

    /// <summary>Moves the dialog focus to the nearest button below.</summary>
    public const string NavigateDown = "NavigateDown";

    /// <summary>Moves the dialog focus to the nearest button on the left.</summary>
    public const string NavigateLeft = "NavigateLeft";

    /// <summary>Moves the dialog focus to the nearest button on the right.</summary>
    public const string NavigateRight = "NavigateRight";

    /// <summary>Moves the dialog focus to the next button in order (Tab).</summary>
    public const string NavigateNext = "NavigateNext";

    /// <summary>Moves the dialog focus to the previous button in order (Shift-Tab).</summary>
    public const string NavigatePrevious = "NavigatePrevious";

    /// <summary>The first on-screen button of play that is not the action button (a tool, the suit, a move).</summary>
    public const string Tool1 = "Tool1";

    /// <summary>The second on-screen button of play.</summary>
    public const string Tool2 = "Tool2";

    /// <summary>The third on-screen button of play.</summary>
    public const string Tool3 = "Tool3";

    /// <summary>The fourth on-screen button of play.</summary>
    public const string Tool4 = "Tool4";

    /// <summary>Skips a walkthrough that plays over the game (the tutorial's messages).</summary>
    public const string Skip = "Skip";

    /// <summary>Z (or the key bound to it), held: turns the follow camera round the player to the left.</summary>
    public const string CameraLeft = "CameraLeft";

    /// <summary>X (or the key bound to it), held: turns the follow camera round the player to the right.</summary>
    public const string CameraRight = "CameraRight";

    /// <summary>C (or the key bound to it): puts the camera back behind the player.</summary>
    public const string CameraReset = "CameraReset";

    /// <summary>Every named button the dialogs and the play buttons read; the camera buttons are the follow camera's own.</summary>
    public static readonly IReadOnlyList<string> All =
    [
        Action, Submit, Cancel, Sprint,
        NavigateUp, NavigateDown, NavigateLeft, NavigateRight, NavigateNext, NavigatePrevious,
        Tool1, Tool2, Tool3, Tool4, Skip,
    ];
}
