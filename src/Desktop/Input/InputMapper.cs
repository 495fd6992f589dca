using System.Numerics;
using Homeday.Engine.Input;
using Homeday.Engine.Ui;

namespace Homeday.Desktop.Input;

/// <summary>Turns a key snapshot into game input through a binding table and writes it into a world's input state.</summary>
public static class InputMapper
{
    /// <summary>Sticks rest slightly off centre; smaller deflections count as none.</summary>
    public const float StickDeadZone = 0.2f;

    public static MappedInput Map(in KeySnapshot keys, UiLetterbox letterbox) => Map(keys, letterbox, InputBindings.Defaults);

    public static MappedInput Map(in KeySnapshot keys, UiLetterbox letterbox, InputBindings bindings)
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

        ulong held = 0, wentDown = 0;
        var shift = keys.Shift;
        var rows = bindings.Rows;
        for (var i = 0; i < rows.Count && i < 64; i++)
        {
            var (isHeld, isDown) = Read(rows[i], keys, shift);
            held |= isHeld ? 1UL << i : 0;
            wentDown |= isDown ? 1UL << i : 0;
        }

        bool Bit(ulong mask, string name) => IndexOf(rows, name) is var at and >= 0 && (mask & (1UL << at)) != 0;
        return new MappedInput(
            move,
            Bit(held, InputButtons.Action),
            Bit(held, InputButtons.Submit),
            Bit(held, InputButtons.Cancel),
            Bit(held, InputButtons.Sprint),
            letterbox.WindowToCanvas(keys.Mouse),
            keys.MouseLeft,
            keys.Wheel,
            keys.Backspace,
            keys.MouseLeftWentDown,
            Bit(wentDown, InputButtons.Action),
            Bit(wentDown, InputButtons.Submit),
            Bit(wentDown, InputButtons.Cancel),
            held,
            wentDown);
    }

    public static void Apply(in MappedInput input, InputState state) => Apply(input, state, InputBindings.Defaults);

    /// <summary>
    /// Writes the frame into the world. A press that came and went between two frames is written
    /// as a press and a release, so the world sees both edges this frame; one that came after a
    /// release of the same button as a release and a new press.
    /// </summary>
    public static void Apply(in MappedInput input, InputState state, InputBindings bindings)
    {
        state.SetMove(input.Move);
        Button(state, InputButtons.Action, input.Action, input.ActionWentDown);
        Button(state, InputButtons.Submit, input.Submit, input.SubmitWentDown);
        Button(state, InputButtons.Cancel, input.Cancel, input.CancelWentDown);
        state.SetButton(InputButtons.Sprint, input.Sprint);
        var rows = bindings.Rows;
        for (var i = 0; i < rows.Count && i < 64; i++)
        {
            if (!IsStandAlone(rows[i].Name))
            {
                Button(state, rows[i].Name, (input.OtherHeld & (1UL << i)) != 0, (input.OtherWentDown & (1UL << i)) != 0);
            }
        }

        if (input.PointerWentDown && state.PointerHeld == input.PointerHeld)
        {
            state.SetPointer(input.Pointer, !input.PointerHeld);
        }

        state.SetPointer(input.Pointer, input.PointerHeld);
        state.Scroll = input.Scroll;
        state.BackspacePressed = input.Backspace;
    }

    private static bool IsStandAlone(string name) =>
        name is InputButtons.Action or InputButtons.Submit or InputButtons.Cancel or InputButtons.Sprint;

    private static (bool Held, bool WentDown) Read(InputBinding row, in KeySnapshot keys, bool shift)
    {
        bool held = false, wentDown = false;
        foreach (var chord in row.Keys)
        {
            if (chord.Matches(shift))
            {
                held |= keys.Keys.Contains(chord.Key);
                wentDown |= keys.KeysWentDown.Contains(chord.Key);
            }
        }

        foreach (var button in row.PadButtons)
        {
            held |= keys.PadButtons.Contains(button);
        }

        return (held, wentDown);
    }

    private static int IndexOf(IReadOnlyList<InputBinding> rows, string name)
    {
        for (var i = 0; i < rows.Count; i++)
        {
            if (rows[i].Name == name)
            {
                return i;
            }
        }

        return -1;
    }

    private static float Pulled(float trigger) => trigger < StickDeadZone ? 0 : trigger;

    private static void Button(InputState state, string name, bool held, bool wentDown)
    {
        if (wentDown && state.HeldRaw(name) == held)
        {
            state.SetButton(name, !held);
        }

        state.SetButton(name, held);
    }

    private static float Axis(bool positive, bool negative) => (positive ? 1f : 0f) - (negative ? 1f : 0f);
}
