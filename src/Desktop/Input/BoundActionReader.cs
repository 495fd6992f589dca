using Raylib_cs;

namespace Homeday.Desktop.Input;

/// <summary>
/// Reads the bound actions through the bindings: which are held (their key or pad button is down)
/// and which went down (their key came through the queue of pressed keys, or their button was
/// pressed). Kept apart from Raylib so the bindings can be driven from a test.
/// </summary>
public static class BoundActionReader
{
    public static int Held(KeyBindings bindings, Func<KeyboardKey, bool> keyDown, Func<GamepadButton, bool> padDown)
    {
        var held = 0;
        // Indexed, not enumerated: this runs every frame and an interface enumerator would allocate.
        for (var i = 0; i < KeyBindings.Actions.Count; i++)
        {
            var action = KeyBindings.Actions[i];
            var binding = bindings[action];
            if (keyDown(binding.Key) || (binding.Pad != GamepadButton.Unknown && padDown(binding.Pad)))
            {
                held |= KeySnapshot.Bit(action);
            }
        }

        return held;
    }

    /// <summary>The actions bound to a key that went down, or to a pad button that did.</summary>
    public static int WentDown(KeyBindings bindings, KeyboardKey key, GamepadButton pad)
    {
        var down = 0;
        for (var i = 0; i < KeyBindings.Actions.Count; i++)
        {
            var action = KeyBindings.Actions[i];
            var binding = bindings[action];
            if ((key != KeyboardKey.Null && binding.Key == key) || (pad != GamepadButton.Unknown && binding.Pad == pad))
            {
                down |= KeySnapshot.Bit(action);
            }
        }

        return down;
    }
}
