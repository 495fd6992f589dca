using Raylib_cs;

namespace Homeday.Desktop.Input;

/// <summary>Reads the keyboard, mouse and first gamepad into a snapshot; the only input code that touches Raylib.</summary>
public static class RaylibInputReader
{
    // One window, one reader: the lists are filled afresh each frame instead of made anew.
    private static readonly List<KeyboardKey> Held = [];
    private static readonly List<KeyboardKey> WentDown = [];
    private static readonly List<GamepadButton> PadHeld = [];

    public static KeySnapshot Read(InputBindings bindings)
    {
        var pad = Raylib.IsGamepadAvailable(0);
        Held.Clear();
        WentDown.Clear();
        PadHeld.Clear();

        // The queue of keys that went down since the last frame keeps taps shorter than a frame.
        for (var key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed())
        {
            WentDown.Add(key);
        }

        foreach (var key in bindings.Keys)
        {
            if (Raylib.IsKeyDown(key))
            {
                Held.Add(key);
            }
        }

        if (pad)
        {
            foreach (var button in bindings.PadButtons)
            {
                if (Raylib.IsGamepadButtonDown(0, button))
                {
                    PadHeld.Add(button);
                }
            }
        }

        return new KeySnapshot
        {
            MouseLeftWentDown = MouseTapHook.TakePress() || Raylib.IsMouseButtonPressed(MouseButton.Left),
            Keys = Held,
            KeysWentDown = WentDown,
            PadButtons = PadHeld,
            W = Raylib.IsKeyDown(KeyboardKey.W),
            A = Raylib.IsKeyDown(KeyboardKey.A),
            S = Raylib.IsKeyDown(KeyboardKey.S),
            D = Raylib.IsKeyDown(KeyboardKey.D),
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
        };
    }

    // Raylib reports a trigger from -1 (released) to 1 (pulled).
    private static float Trigger(GamepadAxis axis) => (Raylib.GetGamepadAxisMovement(0, axis) + 1f) / 2f;
}
