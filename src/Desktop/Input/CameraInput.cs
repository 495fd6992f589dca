using System.Numerics;

namespace Homeday.Desktop.Input;

/// <summary>
/// The camera's part of a frame's input: a turning drag in canvas units, the look stick, a held
/// zoom (positive nearer), the turning keys and the reset.
/// </summary>
public readonly record struct CameraInput(
    Vector2 LookDelta,
    Vector2 LookStick,
    float ZoomHold,
    bool Left,
    bool Right,
    bool Reset,
    bool ResetWentDown = false);
