namespace Homeday.Desktop.Input;

/// <summary>The actions a player can bind to a key and a pad button, in the order the settings list them.</summary>
public enum GameAction
{
    WalkForward,
    WalkBack,
    WalkLeft,
    WalkRight,
    Sprint,
    Action,
    Pause,
    CameraTurnLeft,
    CameraTurnRight,
    CameraReset,
}
