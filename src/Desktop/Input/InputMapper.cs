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
            Axis(keys.IsHeld(GameAction.WalkRight) || keys.Right, keys.IsHeld(GameAction.WalkLeft) || keys.Left),
            Axis(keys.IsHeld(GameAction.WalkForward) || keys.Up, keys.IsHeld(GameAction.WalkBack) || keys.Down));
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
            keys.IsHeld(GameAction.Action) || keys.Space,
            keys.Enter || keys.PadStart,
            keys.IsHeld(GameAction.Pause),
            keys.IsHeld(GameAction.Sprint),
            letterbox.WindowToCanvas(keys.Mouse),
            keys.MouseLeft,
            keys.Wheel,
            keys.Backspace,
            keys.MouseLeftWentDown,
            keys.HasGoneDown(GameAction.Action) || keys.SpaceWentDown,
            keys.EnterWentDown,
            keys.HasGoneDown(GameAction.Pause))
        {
            CameraTurnLeft = keys.IsHeld(GameAction.CameraTurnLeft),
            CameraTurnRight = keys.IsHeld(GameAction.CameraTurnRight),
            CameraReset = keys.IsHeld(GameAction.CameraReset),
        };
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
        state.SetButton(InputButtons.CameraTurnLeft, input.CameraTurnLeft);
        state.SetButton(InputButtons.CameraTurnRight, input.CameraTurnRight);
        state.SetButton(InputButtons.CameraReset, input.CameraReset);
        if (input.PointerWentDown && state.PointerHeld == input.PointerHeld)
        {
            state.SetPointer(input.Pointer, !input.PointerHeld);
        }

        state.SetPointer(input.Pointer, input.PointerHeld);
        state.Scroll = input.Scroll;
        state.BackspacePressed = input.Backspace;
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
