using System.Numerics;

namespace Homeday.Desktop.Input;

/// <summary>The keys, mouse and gamepad as read at the start of a frame; the mapping to game input is a pure function of it.</summary>
public readonly record struct KeySnapshot
{
    public bool W { get; init; }

    public bool A { get; init; }

    public bool S { get; init; }

    public bool D { get; init; }

    public bool Up { get; init; }

    public bool Down { get; init; }

    public bool Left { get; init; }

    public bool Right { get; init; }

    public bool E { get; init; }

    public bool Space { get; init; }

    public bool Enter { get; init; }

    public bool Escape { get; init; }

    public bool Shift { get; init; }

    public bool MouseLeft { get; init; }

    /// <summary>The left button went down since the last frame, even if it is already up again (a tap).</summary>
    public bool MouseLeftWentDown { get; init; }

    /// <summary>E or Space went down since the last frame, even if already released.</summary>
    public bool ActionKeyWentDown { get; init; }

    public bool EnterWentDown { get; init; }

    public bool EscapeWentDown { get; init; }

    /// <summary>Mouse position in window pixels.</summary>
    public Vector2 Mouse { get; init; }

    public float Wheel { get; init; }

    public bool Backspace { get; init; }

    /// <summary>Left stick, X right and Y down as gamepads report it.</summary>
    public Vector2 LeftStick { get; init; }

    /// <summary>Right trigger, 0 released to 1 pulled: throttle.</summary>
    public float RightTrigger { get; init; }

    /// <summary>Left trigger, 0 released to 1 pulled: brake and reverse.</summary>
    public float LeftTrigger { get; init; }

    /// <summary>South face button.</summary>
    public bool PadA { get; init; }

    /// <summary>East face button.</summary>
    public bool PadB { get; init; }

    public bool PadStart { get; init; }

    /// <summary>Z and X turn the camera, C puts it back behind the player.</summary>
    public bool Z { get; init; }

    public bool X { get; init; }

    public bool C { get; init; }

    /// <summary>C went down since the last frame, even if already released.</summary>
    public bool CameraResetWentDown { get; init; }

    /// <summary>Right or middle mouse button: held, a drag turns the camera.</summary>
    public bool MouseTurn { get; init; }

    /// <summary>How far the mouse moved since the last frame, in window pixels.</summary>
    public Vector2 MouseDelta { get; init; }

    /// <summary>Right stick, X right and Y down as gamepads report it.</summary>
    public Vector2 RightStick { get; init; }

    /// <summary>Shoulder buttons: the right one zooms in, the left one out.</summary>
    public bool PadRightShoulder { get; init; }

    public bool PadLeftShoulder { get; init; }

    /// <summary>The right stick pressed in.</summary>
    public bool PadRightThumb { get; init; }
}
