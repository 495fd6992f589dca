using Homeday.Engine.Input;
using Raylib_cs;

namespace Homeday.Desktop.Input;

/// <summary>
/// Which keys and pad buttons press each named input: the one table the mapper reads, and the key
/// caps on the on-screen buttons show. To add an input, add a row; to rebind, build another table.
/// The movement keys (WASD, arrows) and the stick are axes, not rows; the arrows and the d-pad also
/// move the dialog focus through the navigation rows.
/// </summary>
public sealed class InputBindings
{
    // The caps are drawn every frame: their texts are made once.
    private readonly Dictionary<string, string> caps = [];

    public InputBindings(IReadOnlyList<InputBinding> rows)
    {
        Rows = rows;
        foreach (var row in rows)
        {
            if (!caps.TryAdd(row.Name, row.Keys.Count > 0 ? CapText(row.Keys[0].Key) : string.Empty))
            {
                throw new ArgumentException($"The input '{row.Name}' is bound twice.", nameof(rows));
            }
        }
    }

    /// <summary>The bindings the game starts with.</summary>
    public static InputBindings Defaults { get; } = new(
    [
        new(InputButtons.Action, [KeyboardKey.E, KeyboardKey.Space], [GamepadButton.RightFaceDown]),
        new(InputButtons.Submit, [KeyboardKey.Enter, KeyboardKey.KpEnter], [GamepadButton.MiddleRight]),
        new(InputButtons.Cancel, [KeyboardKey.Escape], [GamepadButton.RightFaceRight]),
        new(InputButtons.Sprint, [KeyboardKey.LeftShift, KeyboardKey.RightShift], [GamepadButton.LeftThumb]),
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
    ]);

    public IReadOnlyList<InputBinding> Rows { get; }

    /// <summary>Every key some row reads, for the reader to look at.</summary>
    public IEnumerable<KeyboardKey> Keys => Rows.SelectMany(r => r.Keys).Select(k => k.Key).Distinct();

    /// <summary>Every pad button some row reads.</summary>
    public IEnumerable<GamepadButton> PadButtons => Rows.SelectMany(r => r.PadButtons).Distinct();

    public InputBinding? Find(string name)
    {
        foreach (var row in Rows)
        {
            if (row.Name == name)
            {
                return row;
            }
        }

        return null;
    }

    /// <summary>The short name of the input's first key, as a key cap shows it ("E", "1", "Tab"); empty when unbound.</summary>
    public string CapOf(string name) => caps.GetValueOrDefault(name, string.Empty);

    private static string CapText(KeyboardKey key) => key switch
    {
        >= KeyboardKey.Zero and <= KeyboardKey.Nine => ((char)('0' + (key - KeyboardKey.Zero))).ToString(),
        >= KeyboardKey.Kp0 and <= KeyboardKey.Kp9 => ((char)('0' + (key - KeyboardKey.Kp0))).ToString(),
        >= KeyboardKey.A and <= KeyboardKey.Z => ((char)('A' + (key - KeyboardKey.A))).ToString(),
        KeyboardKey.Escape => "Esc",
        KeyboardKey.Enter or KeyboardKey.KpEnter => "Enter",
        KeyboardKey.LeftShift or KeyboardKey.RightShift => "Shift",
        _ => key.ToString(),
    };
}
