/*
 * Polls Raylib once per frame and packs the result into a KeySnapshot, which InputMapper then
 * turns into game input. Read first drains the key queue and checks for a new pad press, then
 * samples what is held. Queued keys and the mouse tap count are used up by reading, so a second
 * call in the same frame would miss those taps. The snapshot's collections are the static lists
 * themselves, so it must be used before the next Read refills them.
 */
using Raylib_cs;

namespace Homeday.Desktop.Input;

/// <summary>
/// Reads the keyboard, mouse and first gamepad into a snapshot: the bound actions through the
/// player's bindings, the fixed inputs' keys and buttons as they are. The only input code that touches Raylib.
/// </summary>
public static class RaylibInputReader
{
    private static readonly Func<KeyboardKey, bool> KeyDown = static key => Raylib.IsKeyDown(key);
    private static readonly Func<GamepadButton, bool> PadDown = static button => Raylib.IsGamepadButtonDown(0, button);
    /// <summary>
    /// Takes the place of PadDown when no gamepad is connected, so held actions then come from keys
    /// alone.
    /// </summary>
    private static readonly Func<GamepadButton, bool> NoPad = static _ => false;

    // One window, one reader: the lists are filled afresh each frame instead of made anew.
    private static readonly List<KeyboardKey> Held = [];
    private static readonly List<KeyboardKey> WentDown = [];
    private static readonly List<GamepadButton> PadHeld = [];

    public static KeySnapshot Read(KeyBindings bindings)
    {
        var pad = Raylib.IsGamepadAvailable(0);
        Held.Clear();
        WentDown.Clear();
        PadHeld.Clear();
        var wentDown = 0;
        var first = KeyboardKey.Null;

        // The queue of keys that went down since the last frame keeps taps shorter than a frame.
        for (var key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed())
        {
            // Only the earliest key is kept here: with E then Tab queued, first stays E while both
            // enter WentDown.
            first = first == KeyboardKey.Null ? key : first;
            WentDown.Add(key);
            wentDown |= BoundActionReader.WentDown(bindings, key, GamepadButton.Unknown);
        }

        var padPressed = pad ? (GamepadButton)Raylib.GetGamepadButtonPressed() : GamepadButton.Unknown;
        // Counts only a button that was up in the last frame and is down now, so holding one does
        // not repeat the press; otherwise the value is reset and the snapshot reports Unknown.
        if (padPressed != GamepadButton.Unknown && Raylib.IsGamepadButtonPressed(0, padPressed))
        {
            wentDown |= BoundActionReader.WentDown(bindings, KeyboardKey.Null, padPressed);
        }
        else
        {
            padPressed = GamepadButton.Unknown;
        }

        var fixedKeys = InputBindings.FixedKeys;
        for (var i = 0; i < fixedKeys.Count; i++)
        {
            if (Raylib.IsKeyDown(fixedKeys[i]))
            {
                Held.Add(fixedKeys[i]);
            }
        }

        var fixedPad = InputBindings.FixedPadButtons;
        // Without a pad the loop body never runs and PadHeld stays empty.
        for (var i = 0; pad && i < fixedPad.Count; i++)
        {
            if (Raylib.IsGamepadButtonDown(0, fixedPad[i]))
            {
                PadHeld.Add(fixedPad[i]);
            }
        }

        // TakePress must come before the Raylib check: the other way round, || would skip it on an
        // ordinary click, and the count left over would report a second press next frame. Triggers
        // are set to 0 without a pad rather than passed through Trigger, where an axis value of 0
        // gives (0 + 1) / 2 = 0.5, a half-pulled trigger.
        return new KeySnapshot
        {
            Held = BoundActionReader.Held(bindings, KeyDown, pad ? PadDown : NoPad),
            WentDown = wentDown,
            FirstKeyPressed = first,
            FirstPadPressed = padPressed,
            Keys = Held,
            KeysWentDown = WentDown,
            PadButtons = PadHeld,
            MouseLeftWentDown = MouseTapHook.TakePress() || Raylib.IsMouseButtonPressed(MouseButton.Left),
            Up = Raylib.IsKeyDown(KeyboardKey.Up),
            Down = Raylib.IsKeyDown(KeyboardKey.Down),
            Left = Raylib.IsKeyDown(KeyboardKey.Left),
            Right = Raylib.IsKeyDown(KeyboardKey.Right),
            MouseLeft = Raylib.IsMouseButtonDown(MouseButton.Left),
            Mouse = Raylib.GetMousePosition(),
            Wheel = Raylib.GetMouseWheelMove(),
            Backspace = Raylib.IsKeyPressed(KeyboardKey.Backspace) || Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace),
            LeftStick = pad
                ? new System.Numerics.Vector2(Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftX), Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftY))
                : default,
            RightTrigger = pad ? Trigger(GamepadAxis.RightTrigger) : 0,
            LeftTrigger = pad ? Trigger(GamepadAxis.LeftTrigger) : 0,
            MouseTurn = Raylib.IsMouseButtonDown(MouseButton.Right) || Raylib.IsMouseButtonDown(MouseButton.Middle),
            MouseDelta = Raylib.GetMouseDelta(),
            RightStick = pad
                ? new System.Numerics.Vector2(Raylib.GetGamepadAxisMovement(0, GamepadAxis.RightX), Raylib.GetGamepadAxisMovement(0, GamepadAxis.RightY))
                : default,
        };
    }

    // Raylib reports a trigger from -1 (released) to 1 (pulled).
    private static float Trigger(GamepadAxis axis) => (Raylib.GetGamepadAxisMovement(0, axis) + 1f) / 2f;
}
