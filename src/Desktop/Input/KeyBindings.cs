using Raylib_cs;

namespace Homeday.Desktop.Input;

/// <summary>
/// Which key and which pad button does what: one binding per <see cref="GameAction"/>. A key or
/// button does one action only, so binding one that another action holds is refused and names
/// that action. The keys and pad buttons of the fixed inputs (<see cref="InputBindings.Fixed"/>: the
/// arrows, which always walk, Space, always the action button, Enter, Tab, the tools' 1 to 4, Q; on
/// the pad Start, Select and the tools' X, Y, LB and RB) stay the game's own and cannot be bound,
/// nor can Backspace and the function keys. Immutable: a change gives a new table, which the preferences keep.
/// </summary>
public sealed class KeyBindings : IEquatable<KeyBindings>
{
    public static readonly KeyBindings Defaults = new(
    [
        new(KeyboardKey.W, GamepadButton.LeftFaceUp),
        new(KeyboardKey.S, GamepadButton.LeftFaceDown),
        new(KeyboardKey.A, GamepadButton.LeftFaceLeft),
        new(KeyboardKey.D, GamepadButton.LeftFaceRight),
        new(KeyboardKey.LeftShift, GamepadButton.LeftThumb),
        new(KeyboardKey.E, GamepadButton.RightFaceDown),
        new(KeyboardKey.Escape, GamepadButton.RightFaceRight),
        // The shoulders are the tools' on the pad: the camera turns from the keys alone until a button is bound.
        new(KeyboardKey.Z, GamepadButton.Unknown),
        new(KeyboardKey.X, GamepadButton.Unknown),
        new(KeyboardKey.C, GamepadButton.RightThumb),
    ]);

    private readonly Binding[] bindings;

    private KeyBindings(Binding[] bindings) => this.bindings = bindings;

    public static IReadOnlyList<GameAction> Actions { get; } = Enum.GetValues<GameAction>();

    public Binding this[GameAction action] => bindings[(int)action];

    /// <summary>Keys that keep their fixed meaning whatever the bindings say.</summary>
    public static bool IsReserved(KeyboardKey key) =>
        key is KeyboardKey.Null or KeyboardKey.Backspace or >= KeyboardKey.F1 and <= KeyboardKey.F12 || InputBindings.IsFixed(key);

    public static bool IsReserved(GamepadButton button) =>
        button is GamepadButton.Unknown or GamepadButton.Middle || InputBindings.IsFixedInPlay(button);

    // A reserved key says what it is kept for, so the player knows why and what to pick instead.
    private static string Refusal(string name, string? use) => use is null ? $"{name} cannot be bound." : $"{name} is kept for {use}.";

    /// <summary>
    /// Binds the key to the action. Refused when the key is reserved or another action has it, with
    /// the reason; binding an action's own key again changes nothing and succeeds.
    /// </summary>
    public bool TryBind(GameAction action, KeyboardKey key, out KeyBindings result, out string? refusal)
    {
        result = this;
        refusal = IsReserved(key) ? Refusal(KeyNames.Of(key), key is KeyboardKey.Null ? null : InputBindings.FixedUseOf(key) ?? "the game's own shortcuts") : HolderOf(b => b.Key == key, action) is { } holder
            ? $"{KeyNames.Of(key)} is already {ActionNames.Of(holder)}."
            : null;
        if (refusal is not null)
        {
            return false;
        }

        result = With(action, this[action] with { Key = key });
        return true;
    }

    public bool TryBind(GameAction action, GamepadButton button, out KeyBindings result, out string? refusal)
    {
        result = this;
        refusal = IsReserved(button) ? Refusal(KeyNames.Of(button), InputBindings.FixedUseOf(button)) : HolderOf(b => b.Pad == button, action) is { } holder
            ? $"{KeyNames.Of(button)} is already {ActionNames.Of(holder)}."
            : null;
        if (refusal is not null)
        {
            return false;
        }

        result = With(action, this[action] with { Pad = button });
        return true;
    }

    /// <summary>A table from saved key and button numbers; null when one is unknown, reserved or used twice.</summary>
    public static KeyBindings? From(IReadOnlyList<Binding> bindings)
    {
        if (bindings.Count != Actions.Count)
        {
            return null;
        }

        var keys = new HashSet<KeyboardKey>();
        var pads = new HashSet<GamepadButton>();
        foreach (var b in bindings)
        {
            if (!Enum.IsDefined(b.Key) || IsReserved(b.Key) || !keys.Add(b.Key)
                || !Enum.IsDefined(b.Pad) || (b.Pad != GamepadButton.Unknown && (IsReserved(b.Pad) || !pads.Add(b.Pad))))
            {
                return null;
            }
        }

        return new KeyBindings([.. bindings]);
    }

    public bool Equals(KeyBindings? other) => other is not null && bindings.AsSpan().SequenceEqual(other.bindings);

    public override bool Equals(object? obj) => Equals(obj as KeyBindings);

    public override int GetHashCode()
    {
        var hash = new HashCode();
        foreach (var b in bindings)
        {
            hash.Add(b);
        }

        return hash.ToHashCode();
    }

    private GameAction? HolderOf(Func<Binding, bool> holds, GameAction except)
    {
        foreach (var action in Actions)
        {
            if (action != except && holds(this[action]))
            {
                return action;
            }
        }

        return null;
    }

    private KeyBindings With(GameAction action, Binding binding)
    {
        var copy = (Binding[])bindings.Clone();
        copy[(int)action] = binding;
        return new KeyBindings(copy);
    }
}
