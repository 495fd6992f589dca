using System.Numerics;

namespace Homeday.Desktop.Input;

/// <summary>
/// What a key snapshot means to the game: axes, buttons and the pointer in canvas coordinates. The
/// WentDown flags say a press came since the last frame, so a tap that is already over still counts.
/// Action, Submit, Cancel and Sprint stand alone because the service screens read them; the other
/// fixed inputs are bits of <see cref="OtherHeld"/> and <see cref="OtherWentDown"/>, one per row of <see cref="InputBindings.Fixed"/>.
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
    ulong OtherHeld = 0,
    ulong OtherWentDown = 0)
{
    public bool CameraTurnLeft { get; init; }

    public bool CameraTurnRight { get; init; }

    public bool CameraReset { get; init; }

    /// <summary>The camera's turning drag and look stick.</summary>
    public CameraInput Camera { get; init; }
}
