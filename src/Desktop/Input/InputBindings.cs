using Homeday.Engine.Input;
using Raylib_cs;

namespace Homeday.Desktop.Input;

/// <summary>
/// Which keys and pad buttons press each named input: the player's <see cref="KeyBindings"/> for the
/// rebindable actions (walking, action, pause, sprint, camera), and a fixed table for the inputs that
/// keep their keys (Space as a second action key, Enter, the dialog navigation, the tools, skip). The
/// mapper and the reader read both; the key caps on the on-screen buttons show the keys as bound now.
/// Immutable: new player bindings give a new table.
/// </summary>
public sealed class InputBindings
{
    // The caps are drawn every frame: their texts are made once per table.
    private readonly Dictionary<string, string> caps = [];

    public InputBindings(KeyBindings player)
    {
        Player = player;
        foreach (var row in Fixed)
        {
            caps[row.Name] = row.Keys.Count > 0 ? KeyNames.Short(row.Keys[0].Key) : string.Empty;
        }

        foreach (var action in KeyBindings.Actions)
        {
            if (NamedInput(action) is { } name)
            {
                caps[name] = KeyNames.Short(player[action].Key);
            }
        }
    }

    /// <summary>The keys and buttons of fixed meaning, one row per named input; the arrows and the d-pad also walk.</summary>
    public static IReadOnlyList<InputBinding> Fixed { get; } =
    [
        new(InputButtons.Action, [KeyboardKey.Space], []),
        new(InputButtons.Submit, [KeyboardKey.Enter, KeyboardKey.KpEnter], [GamepadButton.MiddleRight]),
        new(InputButtons.NavigateUp, [KeyboardKey.Up], [GamepadButton.LeftFaceUp]),
        new(InputButtons.NavigateDown, [KeyboardKey.Down], [GamepadButton.LeftFaceDown]),
        new(InputButtons.NavigateLeft, [KeyboardKey.Left], [GamepadButton.LeftFaceLeft]),
        new(InputButtons.NavigateRight, [KeyboardKey.Right], [GamepadButton.LeftFaceRight]),
        new(InputButtons.NavigateNext, [new KeyChord(KeyboardKey.Tab, Shift: false)], [GamepadButton.MiddleLeft]),
        new(InputButtons.NavigatePrevious, [new KeyChord(KeyboardKey.Tab, Shift: true)], [GamepadButton.RightThumb]),
        new(InputButtons.Tool1, [KeyboardKey.One, KeyboardKey.Kp1], [GamepadButton.RightFaceLeft]),
        new(InputButtons.Tool2, [KeyboardKey.Two, KeyboardKey.Kp2], [GamepadButton.RightFaceUp]),
        new(InputButtons.Tool3, [KeyboardKey.Three, KeyboardKey.Kp3], [GamepadButton.LeftTrigger1]),
        new(InputButtons.Tool4, [KeyboardKey.Four, KeyboardKey.Kp4], [GamepadButton.RightTrigger1]),

        // Select moves the focus in a dialog and skips in play: the two never meet, as a dialog holds the keys.
        new(InputButtons.Skip, [KeyboardKey.Q], [GamepadButton.MiddleLeft]),
    ];

    /// <summary>Every key a fixed row reads, and Shift where a row needs it up or down, for the reader to look at.</summary>
    public static IReadOnlyList<KeyboardKey> FixedKeys { get; } =
    [
        .. Fixed.SelectMany(r => r.Keys).SelectMany(k => k.Shift is null ? new[] { k.Key } : new[] { k.Key, KeyboardKey.LeftShift, KeyboardKey.RightShift }).Distinct(),
    ];

    /// <summary>Every pad button a fixed row reads.</summary>
    public static IReadOnlyList<GamepadButton> FixedPadButtons { get; } = [.. Fixed.SelectMany(r => r.PadButtons).Distinct()];

    /// <summary>The bindings the game starts with.</summary>
    public static InputBindings Defaults { get; } = new(KeyBindings.Defaults);

    /// <summary>The player's bindings of the rebindable actions.</summary>
    public KeyBindings Player { get; }

    /// <summary>The named input a bound action presses; null for the walking actions, which are axes.</summary>
    public static string? NamedInput(GameAction action) => action switch
    {
        GameAction.Action => InputButtons.Action,
        GameAction.Pause => InputButtons.Cancel,
        GameAction.Sprint => InputButtons.Sprint,
        GameAction.CameraTurnLeft => InputButtons.CameraLeft,
        GameAction.CameraTurnRight => InputButtons.CameraRight,
        GameAction.CameraReset => InputButtons.CameraReset,
        _ => null,
    };

    /// <summary>Whether a fixed row reads the key: such a key cannot be bound to an action.</summary>
    public static bool IsFixed(KeyboardKey key) => FixedKeys.Contains(key) && key is not (KeyboardKey.LeftShift or KeyboardKey.RightShift);

    /// <summary>
    /// Whether a fixed row reads the pad button in play. The navigation rows' buttons are left out:
    /// they walk and reset the camera in play and only move the focus in a dialog, which holds the keys.
    /// </summary>
    public static bool IsFixedInPlay(GamepadButton button)
    {
        foreach (var row in Fixed)
        {
            if (!IsNavigation(row.Name) && row.PadButtons.Contains(button))
            {
                return true;
            }
        }

        return false;
    }

    public static bool IsNavigation(string name) =>
        name is InputButtons.NavigateUp or InputButtons.NavigateDown or InputButtons.NavigateLeft
            or InputButtons.NavigateRight or InputButtons.NavigateNext or InputButtons.NavigatePrevious;

    /// <summary>What a fixed key is kept for, in the words of a refusal ("skipping"); null when no fixed row reads it.</summary>
    public static string? FixedUseOf(KeyboardKey key)
    {
        foreach (var row in Fixed)
        {
            foreach (var chord in row.Keys)
            {
                if (chord.Key == key)
                {
                    return UseOf(row.Name);
                }
            }
        }

        return null;
    }

    /// <summary>What a pad button is kept for in play; null when it can be bound.</summary>
    public static string? FixedUseOf(GamepadButton button)
    {
        foreach (var row in Fixed)
        {
            if (!IsNavigation(row.Name) && row.PadButtons.Contains(button))
            {
                return UseOf(row.Name);
            }
        }

        return null;
    }

    private static string UseOf(string name) => name switch
    {
        InputButtons.Action => "the action",
        InputButtons.Submit => "confirming",
        InputButtons.Skip => "skipping",
        InputButtons.Tool1 or InputButtons.Tool2 or InputButtons.Tool3 or InputButtons.Tool4 => "the tools",
        _ => "moving between buttons",
    };

    public static InputBinding? Find(string name)
    {
        foreach (var row in Fixed)
        {
            if (row.Name == name)
            {
                return row;
            }
        }

        return null;
    }

    /// <summary>The short name of the input's key as bound now, as a key cap shows it ("E", "1", "Tab"); empty when unbound.</summary>
    public string CapOf(string name) => caps.GetValueOrDefault(name, string.Empty);
}
