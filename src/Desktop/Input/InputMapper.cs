using System.Numerics;
using Homeday.Engine.Ui;
using Homeday.Engine.Input;

namespace Homeday.Desktop.Input;

/// <summary>Turns a key snapshot into game input and writes it into a world's input state.</summary>
public static class InputMapper
{
    /// <summary>Sticks rest slightly off centre; smaller deflections count as none.</summary>
    public const float StickDeadZone = 0.2f;

    public static MappedInput Map(in KeySnapshot keys, UiLetterbox letterbox)
    {
        var keyboard = new Vector2(
            Axis(keys.D || keys.Right, keys.A || keys.Left),
            Axis(keys.W || keys.Up, keys.S || keys.Down));
        var stick = new Vector2(keys.LeftStick.X, -keys.LeftStick.Y);
        if (stick.Length() < StickDeadZone)
        {
            stick = Vector2.Zero;
        }

        // The pad's triggers drive like the stick: right for throttle, left for brake and reverse.
        var triggers = new Vector2(0, Pulled(keys.RightTrigger) - Pulled(keys.LeftTrigger));
        var move = keyboard + stick + triggers;
        var length = move.Length();
        if (length > 1)
        {
            move /= length;
        }

        return new MappedInput(
            move,
            keys.E || keys.Space || keys.PadA,
            keys.Enter || keys.PadStart,
            keys.Escape || keys.PadB,
            keys.Shift,
            letterbox.WindowToCanvas(keys.Mouse),
            keys.MouseLeft,
            keys.Wheel,
            keys.Backspace,
            keys.MouseLeftWentDown,
            keys.ActionKeyWentDown,
            keys.EnterWentDown,
            keys.EscapeWentDown,
            MapCamera(keys, letterbox));
    }

    /// <summary>A right- or middle-button drag and the right stick turn the camera; the shoulders zoom; Z, X and C as named.</summary>
    public static CameraInput MapCamera(in KeySnapshot keys, UiLetterbox letterbox)
    {
        var drag = keys.MouseTurn
            ? letterbox.WindowToCanvas(keys.Mouse) - letterbox.WindowToCanvas(keys.Mouse - keys.MouseDelta)
            : Vector2.Zero;
        var look = new Vector2(keys.RightStick.X, -keys.RightStick.Y);
        if (look.Length() < StickDeadZone)
        {
            look = Vector2.Zero;
        }

        var zoom = (keys.PadRightShoulder ? 1f : 0f) - (keys.PadLeftShoulder ? 1f : 0f);
        return new CameraInput(drag, look, zoom, keys.Z, keys.X, keys.C || keys.PadRightThumb, keys.CameraResetWentDown);
    }

    /// <summary>
    /// Writes the frame into the world. A press that came and went between two frames is written
    /// as a press and a release, so the world sees both edges this frame; one that came after a
    /// release of the same button as a release and a new press.
    /// </summary>
    public static void Apply(in MappedInput input, InputState state)
    {
        state.SetMove(input.Move);
        Button(state, InputButtons.Action, input.Action, input.ActionWentDown);
        Button(state, InputButtons.Submit, input.Submit, input.SubmitWentDown);
        Button(state, InputButtons.Cancel, input.Cancel, input.CancelWentDown);
        state.SetButton(InputButtons.Sprint, input.Sprint);
        if (input.PointerWentDown && state.PointerHeld == input.PointerHeld)
        {
            state.SetPointer(input.Pointer, !input.PointerHeld);
        }

        state.SetPointer(input.Pointer, input.PointerHeld);
        state.Scroll = input.Scroll;
        state.BackspacePressed = input.Backspace;
        state.LookDelta = input.Camera.LookDelta;
        state.LookStick = input.Camera.LookStick;
        state.ZoomHold = input.Camera.ZoomHold;
        state.SetButton(InputButtons.CameraLeft, input.Camera.Left);
        state.SetButton(InputButtons.CameraRight, input.Camera.Right);
        Button(state, InputButtons.CameraReset, input.Camera.Reset, input.Camera.ResetWentDown);
    }

    private static float Pulled(float trigger) => trigger < StickDeadZone ? 0 : trigger;

    private static void Button(InputState state, string name, bool held, bool wentDown)
    {
        if (wentDown && state.GetButton(name) == held)
        {
            state.SetButton(name, !held);
        }

        state.SetButton(name, held);
    }

    private static float Axis(bool positive, bool negative) => (positive ? 1f : 0f) - (negative ? 1f : 0f);
}
