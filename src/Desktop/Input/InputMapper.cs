using System.Numerics;
using Homeday.Engine.Input;
using Homeday.Engine.Ui;

namespace Homeday.Desktop.Input;

/// <summary>
/// Turns a key snapshot into game input and writes it into a world's input state: the bound actions
/// as the reader found them through the player's bindings, the fixed inputs through <see cref="InputBindings.Fixed"/>.
/// </summary>
public static class InputMapper
{
    /// <summary>Sticks rest slightly off centre; smaller deflections count as none.</summary>
    public const float StickDeadZone = 0.2f;

    private static readonly int ActionRow = IndexOf(InputButtons.Action);
    private static readonly int SubmitRow = IndexOf(InputButtons.Submit);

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

        ulong held = 0, wentDown = 0;
        var shift = keys.Shift;
        var rows = InputBindings.Fixed;
        for (var i = 0; i < rows.Count && i < 64; i++)
        {
            var (isHeld, isDown) = Read(rows[i], keys, shift);
            held |= isHeld ? 1UL << i : 0;
            wentDown |= isDown ? 1UL << i : 0;
        }

        return new MappedInput(
            move,
            keys.IsHeld(GameAction.Action) || Bit(held, ActionRow),
            Bit(held, SubmitRow),
            keys.IsHeld(GameAction.Pause),
            keys.IsHeld(GameAction.Sprint),
            letterbox.WindowToCanvas(keys.Mouse),
            keys.MouseLeft,
            keys.Wheel,
            keys.Backspace,
            keys.MouseLeftWentDown,
            keys.HasGoneDown(GameAction.Action) || Bit(wentDown, ActionRow),
            Bit(wentDown, SubmitRow),
            keys.HasGoneDown(GameAction.Pause),
            held,
            wentDown)
        {
            CameraTurnLeft = keys.IsHeld(GameAction.CameraTurnLeft),
            CameraTurnRight = keys.IsHeld(GameAction.CameraTurnRight),
            CameraReset = keys.IsHeld(GameAction.CameraReset),
            Camera = MapCamera(keys, letterbox),
        };
    }

    /// <summary>A right- or middle-button drag and the right stick turn the camera.</summary>
    public static CameraInput MapCamera(in KeySnapshot keys, UiLetterbox letterbox)
    {
        var drag = keys.MouseTurn
            ? letterbox.WindowToCanvas(keys.Mouse) - letterbox.WindowToCanvas(keys.Mouse - keys.MouseDelta)
            : Vector2.Zero;
        var look = new Vector2(keys.RightStick.X, -keys.RightStick.Y);
        return new CameraInput(drag, look.Length() < StickDeadZone ? Vector2.Zero : look);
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
        state.SetButton(InputButtons.CameraLeft, input.CameraTurnLeft);
        state.SetButton(InputButtons.CameraRight, input.CameraTurnRight);
        state.SetButton(InputButtons.CameraReset, input.CameraReset);
        state.LookDelta = input.Camera.LookDelta;
        state.LookStick = input.Camera.LookStick;
        var rows = InputBindings.Fixed;
        for (var i = 0; i < rows.Count && i < 64; i++)
        {
            if (i != ActionRow && i != SubmitRow)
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

    private static (bool Held, bool WentDown) Read(InputBinding row, in KeySnapshot keys, bool shift)
    {
        bool held = false, wentDown = false;
        // Indexed, not enumerated: this runs every frame and an interface enumerator would allocate.
        for (var k = 0; k < row.Keys.Count; k++)
        {
            var chord = row.Keys[k];
            if (chord.Matches(shift))
            {
                held |= keys.Keys.Contains(chord.Key);
                wentDown |= keys.KeysWentDown.Contains(chord.Key);
            }
        }

        for (var b = 0; b < row.PadButtons.Count; b++)
        {
            held |= keys.PadButtons.Contains(row.PadButtons[b]);
        }

        return (held, wentDown);
    }

    private static bool Bit(ulong mask, int row) => row >= 0 && (mask & (1UL << row)) != 0;

    private static int IndexOf(string name)
    {
        for (var i = 0; i < InputBindings.Fixed.Count; i++)
        {
            if (InputBindings.Fixed[i].Name == name)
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
