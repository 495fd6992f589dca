using System.Numerics;
using Homeday.Desktop.Input;

namespace Homeday.Desktop.Ui;

/// <summary>
/// Turns the pointer and the confirm and cancel keys (Enter, Esc and their gamepad buttons) into
/// answers to the service screen on top, on the frame a button goes down. While a screen is up the
/// game gets no input; after it goes, the game keeps getting none until all three are up, so the press that answered the screen never reaches
/// the game as a fresh press of its own.
/// </summary>
public sealed class ServiceOverlayInput
{
    private bool pointerWasDown;
    private bool submitWasDown;
    private bool cancelWasDown;
    private bool withholding;

    /// <summary>Whether the game's input is held back this frame; valid after <see cref="Read"/>.</summary>
    public bool Withholds => withholding;

    /// <summary>Reads one frame: the answer to the screen on top (none when nothing is up).</summary>
    public ServiceOverlayAction Read(ServiceOverlayKind top, in MappedInput input)
    {
        var pointerPressed = (input.PointerHeld && !pointerWasDown) || input.PointerWentDown;
        var submitPressed = (input.Submit && !submitWasDown) || input.SubmitWentDown;
        var cancelPressed = (input.Cancel && !cancelWasDown) || input.CancelWentDown;
        pointerWasDown = input.PointerHeld;
        submitWasDown = input.Submit;
        cancelWasDown = input.Cancel;
        withholding = top != ServiceOverlayKind.None || (withholding && (input.PointerHeld || input.Submit || input.Cancel));
        if (top == ServiceOverlayKind.None)
        {
            return ServiceOverlayAction.None;
        }

        var clicked = pointerPressed ? ServiceOverlayLayout.ClickAt(top, input.Pointer) : ServiceOverlayAction.None;
        return clicked != ServiceOverlayAction.None ? clicked : ServiceOverlayLayout.KeyAction(top, submitPressed, cancelPressed);
    }

    /// <summary>The game's input for a frame the screens keep: nothing pressed, the pointer up and off the canvas.</summary>
    public static MappedInput Withheld(in MappedInput input) => input with
    {
        Move = Vector2.Zero,
        Action = false,
        Submit = false,
        Cancel = false,
        Sprint = false,
        Pointer = new Vector2(-1, -1),
        PointerHeld = false,
        Scroll = 0,
        Backspace = false,
        PointerWentDown = false,
        ActionWentDown = false,
        SubmitWentDown = false,
        CancelWentDown = false,
        OtherHeld = 0,
        OtherWentDown = 0,
    };
}
