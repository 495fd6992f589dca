/*
 * Words a GameAction for the player from one table in Of; Caption capitalises that phrase, except
 * for Action, which would otherwise read "The action button".
 */
namespace Homeday.Desktop.Input;

/// <summary>How the settings and refusals name an action: "walk forward".</summary>
public static class ActionNames
{
    /// <summary>
    /// CameraReset has no arm of its own, so a new action without one would also read "camera
    /// reset". No phrase may be empty, since Caption indexes the first character.
    /// </summary>
    public static string Of(GameAction action) => action switch
    {
        GameAction.WalkForward => "walk forward",
        GameAction.WalkBack => "walk back",
        GameAction.WalkLeft => "walk left",
        GameAction.WalkRight => "walk right",
        GameAction.Sprint => "sprint",
        GameAction.Action => "the action button",
        GameAction.Pause => "pause",
        GameAction.CameraTurnLeft => "camera turn left",
        GameAction.CameraTurnRight => "camera turn right",
        _ => "camera reset",
    };

    /// <summary>The settings row's caption: "Walk forward".</summary>
    public static string Caption(GameAction action) => action == GameAction.Action ? "Action" : char.ToUpperInvariant(Of(action)[0]) + Of(action)[1..];
}
