using Raylib_cs;

namespace Homeday.Desktop.Input;

/// <summary>Reads the keyboard, mouse and first gamepad into a snapshot through the bindings; the only input code that touches Raylib.</summary>
public static class RaylibInputReader
{
    private static readonly Func<KeyboardKey, bool> KeyDown = static key => Raylib.IsKeyDown(key);
    private static readonly Func<GamepadButton, bool> PadDown = static button => Raylib.IsGamepadButtonDown(0, button);
    private static readonly Func<GamepadButton, bool> NoPad = static _ => false;

    public static KeySnapshot Read(KeyBindings bindings)
    {
        var pad = Raylib.IsGamepadAvailable(0);
        bool space = false, enter = false;
        var wentDown = 0;
        var first = KeyboardKey.Null;

        // The queue of keys that went down since the last frame keeps taps shorter than a frame.
        for (var key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed())
        {
            first = first == KeyboardKey.Null ? key : first;
            space |= key == KeyboardKey.Space;
            enter |= key is KeyboardKey.Enter or KeyboardKey.KpEnter;
            wentDown |= BoundActionReader.WentDown(bindings, key, GamepadButton.Unknown);
        }

        var padPressed = pad ? (GamepadButton)Raylib.GetGamepadButtonPressed() : GamepadButton.Unknown;
        if (padPressed != GamepadButton.Unknown && Raylib.IsGamepadButtonPressed(0, padPressed))
        {
            wentDown |= BoundActionReader.WentDown(bindings, KeyboardKey.Null, padPressed);
        }
        else
        {
            padPressed = GamepadButton.Unknown;
        }

        return new KeySnapshot
        {
            Held = BoundActionReader.Held(bindings, KeyDown, pad ? PadDown : NoPad),
            WentDown = wentDown,
            FirstKeyPressed = first,
            FirstPadPressed = padPressed,
            MouseLeftWentDown = MouseTapHook.TakePress() || Raylib.IsMouseButtonPressed(MouseButton.Left),
            SpaceWentDown = space,
            EnterWentDown = enter,
            Up = Raylib.IsKeyDown(KeyboardKey.Up),
            Down = Raylib.IsKeyDown(KeyboardKey.Down),
            Left = Raylib.IsKeyDown(KeyboardKey.Left),
            Right = Raylib.IsKeyDown(KeyboardKey.Right),
            Space = Raylib.IsKeyDown(KeyboardKey.Space),
            Enter = Raylib.IsKeyDown(KeyboardKey.Enter) || Raylib.IsKeyDown(KeyboardKey.KpEnter),
            MouseLeft = Raylib.IsMouseButtonDown(MouseButton.Left),
            Mouse = Raylib.GetMousePosition(),
            Wheel = Raylib.GetMouseWheelMove(),
            Backspace = Raylib.IsKeyPressed(KeyboardKey.Backspace) || Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace),
            LeftStick = pad
                ? new System.Numerics.Vector2(Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftX), Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftY))
                : default,
            RightTrigger = pad ? Trigger(GamepadAxis.RightTrigger) : 0,
            LeftTrigger = pad ? Trigger(GamepadAxis.LeftTrigger) : 0,
            PadStart = pad && Raylib.IsGamepadButtonDown(0, GamepadButton.MiddleRight),
        };
    }

    // Raylib reports a trigger from -1 (released) to 1 (pulled).
    private static float Trigger(GamepadAxis axis) => (Raylib.GetGamepadAxisMovement(0, axis) + 1f) / 2f;
}
