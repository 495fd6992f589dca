using System.Numerics;

namespace Homeday.Desktop.Input;

/// <summary>
/// What a key snapshot means to the game: axes, buttons and the pointer in canvas coordinates. The
/// WentDown flags say a press came since the last frame, so a tap that is already over still counts.
/// </summary>
public readonly record struct MappedInput(
    Vector2 Move,
    bool Action,
    bool Submit,
    bool Cancel,
    bool Sprint,
    Vector2 Pointer,
    bool PointerHeld,
    float Scroll,
    bool Backspace,
    bool PointerWentDown = false,
    bool ActionWentDown = false,
    bool SubmitWentDown = false,
    bool CancelWentDown = false,
    CameraInput Camera = default);
