using Raylib_cs;

namespace Homeday.Desktop.Input;

/// <summary>Reads the keyboard, mouse and first gamepad into a snapshot; the only input code that touches Raylib.</summary>
public static class RaylibInputReader
{
    public static KeySnapshot Read()
    {
        var pad = Raylib.IsGamepadAvailable(0);
        bool action = false, enter = false, escape = false, reset = false;

        // The queue of keys that went down since the last frame keeps taps shorter than a frame.
        for (var key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed())
        {
            action |= key is KeyboardKey.E or KeyboardKey.Space;
            enter |= key is KeyboardKey.Enter or KeyboardKey.KpEnter;
            escape |= key == KeyboardKey.Escape;
            reset |= key == KeyboardKey.C;
        }

        return new KeySnapshot
        {
            MouseLeftWentDown = MouseTapHook.TakePress() || Raylib.IsMouseButtonPressed(MouseButton.Left),
            ActionKeyWentDown = action,
            EnterWentDown = enter,
            EscapeWentDown = escape,
            W = Raylib.IsKeyDown(KeyboardKey.W),
            A = Raylib.IsKeyDown(KeyboardKey.A),
            S = Raylib.IsKeyDown(KeyboardKey.S),
            D = Raylib.IsKeyDown(KeyboardKey.D),
            Up = Raylib.IsKeyDown(KeyboardKey.Up),
            Down = Raylib.IsKeyDown(KeyboardKey.Down),
            Left = Raylib.IsKeyDown(KeyboardKey.Left),
            Right = Raylib.IsKeyDown(KeyboardKey.Right),
            E = Raylib.IsKeyDown(KeyboardKey.E),
            Space = Raylib.IsKeyDown(KeyboardKey.Space),
            Enter = Raylib.IsKeyDown(KeyboardKey.Enter) || Raylib.IsKeyDown(KeyboardKey.KpEnter),
            Escape = Raylib.IsKeyDown(KeyboardKey.Escape),
            Shift = Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift),
            MouseLeft = Raylib.IsMouseButtonDown(MouseButton.Left),
            Mouse = Raylib.GetMousePosition(),
            Wheel = Raylib.GetMouseWheelMove(),
            Backspace = Raylib.IsKeyPressed(KeyboardKey.Backspace) || Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace),
            LeftStick = pad
                ? new System.Numerics.Vector2(Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftX), Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftY))
                : default,
            RightTrigger = pad ? Trigger(GamepadAxis.RightTrigger) : 0,
            LeftTrigger = pad ? Trigger(GamepadAxis.LeftTrigger) : 0,
            PadA = pad && Raylib.IsGamepadButtonDown(0, GamepadButton.RightFaceDown),
            PadB = pad && Raylib.IsGamepadButtonDown(0, GamepadButton.RightFaceRight),
            PadStart = pad && Raylib.IsGamepadButtonDown(0, GamepadButton.MiddleRight),
            Z = Raylib.IsKeyDown(KeyboardKey.Z),
            X = Raylib.IsKeyDown(KeyboardKey.X),
            C = Raylib.IsKeyDown(KeyboardKey.C),
            CameraResetWentDown = reset,
            MouseTurn = Raylib.IsMouseButtonDown(MouseButton.Right) || Raylib.IsMouseButtonDown(MouseButton.Middle),
            MouseDelta = Raylib.GetMouseDelta(),
            RightStick = pad
                ? new System.Numerics.Vector2(Raylib.GetGamepadAxisMovement(0, GamepadAxis.RightX), Raylib.GetGamepadAxisMovement(0, GamepadAxis.RightY))
                : default,
            PadRightShoulder = pad && Raylib.IsGamepadButtonDown(0, GamepadButton.RightTrigger1),
            PadLeftShoulder = pad && Raylib.IsGamepadButtonDown(0, GamepadButton.LeftTrigger1),
            PadRightThumb = pad && Raylib.IsGamepadButtonDown(0, GamepadButton.RightThumb),
        };
    }

    // Raylib reports a trigger from -1 (released) to 1 (pulled).
    private static float Trigger(GamepadAxis axis) => (Raylib.GetGamepadAxisMovement(0, axis) + 1f) / 2f;
}
