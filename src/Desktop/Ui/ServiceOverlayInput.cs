using System.Numerics;
using Homeday.Desktop.Input;

namespace Homeday.Desktop.Ui;

/// <summary>
/// Turns the pointer and the confirm and cancel keys (Enter, Esc and their gamepad buttons) into
/// answers to the service screen on top, on the frame a button goes down. While a screen is up the
/// game gets no input; after it goes, the game keeps getting none until all three are up, so the press that answered the screen never reaches
/// the game as a fresh press of its own. The keys keep a focus on the screen's buttons: the arrows,
/// Tab and the d-pad move it between the consent form's two, Enter, Space or A press it.
/// </summary>
public sealed class ServiceOverlayInput
{
    private static readonly ulong Navigation = NavigationRows();
    private bool pointerWasDown;
    private bool submitWasDown;
    private bool cancelWasDown;
    private bool actionWasDown;
    private ulong otherWasHeld;
    private ServiceOverlayKind shown;
    private bool withholding;

    /// <summary>The button Enter, Space or A would press on the screen on top, for the ring round it; None where the keys press none.</summary>
    public ServiceOverlayAction Focused { get; private set; }

    /// <summary>Whether the game's input is held back this frame; valid after <see cref="Read"/>.</summary>
    public bool Withholds => withholding;

    /// <summary>Reads one frame: the answer to the screen on top (none when nothing is up).</summary>
    public ServiceOverlayAction Read(ServiceOverlayKind top, in MappedInput input)
    {
        var pointerPressed = (input.PointerHeld && !pointerWasDown) || input.PointerWentDown;
        var submitPressed = (input.Submit && !submitWasDown) || input.SubmitWentDown;
        var cancelPressed = (input.Cancel && !cancelWasDown) || input.CancelWentDown;
        var actionPressed = (input.Action && !actionWasDown) || input.ActionWentDown;
        var navigated = (((input.OtherHeld & ~otherWasHeld) | input.OtherWentDown) & Navigation) != 0;
        pointerWasDown = input.PointerHeld;
        submitWasDown = input.Submit;
        cancelWasDown = input.Cancel;
        actionWasDown = input.Action;
        otherWasHeld = input.OtherHeld;
        withholding = top != ServiceOverlayKind.None || (withholding && (input.PointerHeld || input.Submit || input.Cancel || input.Action));
        if (top != shown)
        {
            shown = top;
            Focused = ServiceOverlayLayout.DefaultFocus(top);
        }

        if (navigated && top == ServiceOverlayKind.ConsentForm)
        {
            Focused = Focused == ServiceOverlayAction.Agree ? ServiceOverlayAction.Decline : ServiceOverlayAction.Agree;
        }

        if (top == ServiceOverlayKind.None)
        {
            return ServiceOverlayAction.None;
        }

        var clicked = pointerPressed ? ServiceOverlayLayout.ClickAt(top, input.Pointer) : ServiceOverlayAction.None;
        if (clicked != ServiceOverlayAction.None)
        {
            return clicked;
        }

        // Esc wins over a confirm in the same frame: the cautious answer.
        return !cancelPressed && (submitPressed || actionPressed) && Focused != ServiceOverlayAction.None
            ? Focused
            : ServiceOverlayLayout.KeyAction(top, submitPressed, cancelPressed);
    }

    private static ulong NavigationRows()
    {
        ulong mask = 0;
        for (var i = 0; i < InputBindings.Fixed.Count && i < 64; i++)
        {
            if (InputBindings.IsNavigation(InputBindings.Fixed[i].Name))
            {
                mask |= 1UL << i;
            }
        }

        return mask;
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
        CameraTurnLeft = false,
        CameraTurnRight = false,
        CameraReset = false,
    };
}
