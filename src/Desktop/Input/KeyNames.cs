/*
 * Turns keys and pad buttons into display text with plain switches that keep no state. KeyBindings
 * puts the longer names into its refusal messages. The short form handles only the keys it
 * abbreviates and passes the rest on to the full one, so a name changed there can change on small
 * key caps too. Short names can coincide, as both Shifts give "Shift", so they cannot tell which
 * key is meant.
 */
using Raylib_cs;

namespace Homeday.Desktop.Input;

/// <summary>Short names of keys and pad buttons, as key caps and hints show them.</summary>
public static class KeyNames
{
    /// <summary>
    /// Letters and top-row digits need no table because Raylib numbers these keys by their ASCII
    /// codes: key 65 becomes "A". Keypad digits are counted from Kp0 instead, so Kp3 gives '0' + 3
    /// and reads "Num 3", apart from the top row's "3". A key with no arm shows its enum name, such
    /// as "F5".
    /// </summary>
    public static string Of(KeyboardKey key) => key switch
    {
        >= KeyboardKey.A and <= KeyboardKey.Z => ((char)key).ToString(),
        >= KeyboardKey.Zero and <= KeyboardKey.Nine => ((char)key).ToString(),
        >= KeyboardKey.Kp0 and <= KeyboardKey.Kp9 => "Num " + (char)('0' + (key - KeyboardKey.Kp0)),
        KeyboardKey.LeftShift => "Left Shift",
        KeyboardKey.RightShift => "Right Shift",
        KeyboardKey.LeftControl => "Left Ctrl",
        KeyboardKey.RightControl => "Right Ctrl",
        KeyboardKey.LeftAlt => "Left Alt",
        KeyboardKey.RightAlt => "Right Alt",
        KeyboardKey.Escape => "Esc",
        KeyboardKey.Tab => "Tab",
        KeyboardKey.CapsLock => "Caps Lock",
        KeyboardKey.Comma => ",",
        KeyboardKey.Period => ".",
        KeyboardKey.Slash => "/",
        KeyboardKey.Semicolon => ";",
        KeyboardKey.Apostrophe => "'",
        KeyboardKey.LeftBracket => "[",
        KeyboardKey.RightBracket => "]",
        KeyboardKey.Backslash => "\\",
        KeyboardKey.Minus => "-",
        KeyboardKey.Equal => "=",
        KeyboardKey.Grave => "`",
        KeyboardKey.Insert => "Insert",
        KeyboardKey.Delete => "Delete",
        KeyboardKey.Home => "Home",
        KeyboardKey.End => "End",
        KeyboardKey.PageUp => "Page Up",
        KeyboardKey.PageDown => "Page Down",
        _ => key.ToString(),
    };

    /// <summary>The name as a small key cap on a button has room for: "Shift" for either Shift, "1" for the keypad's 1.</summary>
    public static string Short(KeyboardKey key) => key switch
    {
        >= KeyboardKey.Kp0 and <= KeyboardKey.Kp9 => ((char)('0' + (key - KeyboardKey.Kp0))).ToString(),
        KeyboardKey.LeftShift or KeyboardKey.RightShift => "Shift",
        KeyboardKey.LeftControl or KeyboardKey.RightControl => "Ctrl",
        KeyboardKey.LeftAlt or KeyboardKey.RightAlt => "Alt",
        KeyboardKey.Enter or KeyboardKey.KpEnter => "Enter",
        KeyboardKey.CapsLock => "Caps",
        KeyboardKey.PageUp => "PgUp",
        KeyboardKey.PageDown => "PgDn",
        _ => Of(key),
    };

    /// <summary>
    /// Unknown stands for no button, as in a binding without one, and shows as an en dash; the
    /// other escapes are arrows for the four directions of the D-pad. A button with no arm falls
    /// back to its enum name, so Middle gives "Pad Middle".
    /// </summary>
    public static string Of(GamepadButton button) => button switch
    {
        GamepadButton.RightFaceDown => "Pad A",
        GamepadButton.RightFaceRight => "Pad B",
        GamepadButton.RightFaceLeft => "Pad X",
        GamepadButton.RightFaceUp => "Pad Y",
        GamepadButton.LeftFaceUp => "Pad \u2191",
        GamepadButton.LeftFaceDown => "Pad \u2193",
        GamepadButton.LeftFaceLeft => "Pad \u2190",
        GamepadButton.LeftFaceRight => "Pad \u2192",
        GamepadButton.LeftTrigger1 => "Pad LB",
        GamepadButton.RightTrigger1 => "Pad RB",
        GamepadButton.LeftTrigger2 => "Pad LT",
        GamepadButton.RightTrigger2 => "Pad RT",
        GamepadButton.LeftThumb => "Pad L3",
        GamepadButton.RightThumb => "Pad R3",
        GamepadButton.MiddleRight => "Pad Start",
        GamepadButton.MiddleLeft => "Pad Back",
        GamepadButton.Unknown => "\u2013",
        _ => "Pad " + button,
    };
}
