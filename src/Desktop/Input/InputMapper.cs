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
            keys.Backspace);
    }

    public static void Apply(in MappedInput input, InputState state)
    {
        state.SetMove(input.Move);
        state.SetButton(InputButtons.Action, input.Action);
        state.SetButton(InputButtons.Submit, input.Submit);
        state.SetButton(InputButtons.Cancel, input.Cancel);
        state.SetButton(InputButtons.Sprint, input.Sprint);
        state.SetPointer(input.Pointer, input.PointerHeld);
        state.Scroll = input.Scroll;
        state.BackspacePressed = input.Backspace;
    }

    private static float Pulled(float trigger) => trigger < StickDeadZone ? 0 : trigger;

    private static float Axis(bool positive, bool negative) => (positive ? 1f : 0f) - (negative ? 1f : 0f);
}
