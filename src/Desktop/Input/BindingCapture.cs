using Raylib_cs;

namespace Homeday.Desktop.Input;

/// <summary>
/// Rebinding from the settings: a key cap asks to listen, and the next key or pad button pressed
/// is offered to the bindings for that action. A clash or a reserved key is refused and said in
/// the status line; the frame's input goes to nobody else. The strings the panel shows are made
/// once per change, so showing them costs nothing per frame.
/// </summary>
public sealed class BindingCapture
{
    public const string Prompt = "Press a key or pad button\u2026";

    private readonly Func<KeyBindings> current;
    private readonly Action<KeyBindings> keep;
    private readonly string[] shown = new string[KeyBindings.Actions.Count];

    /// <param name="current">The bindings in force.</param>
    /// <param name="keep">Puts new bindings in force (and keeps them).</param>
    public BindingCapture(Func<KeyBindings> current, Action<KeyBindings> keep)
    {
        this.current = current;
        this.keep = keep;
        Refresh();
    }

    /// <summary>The action waiting for its key, or null.</summary>
    public GameAction? Listening { get; private set; }

    /// <summary>Why the last key was refused, else empty.</summary>
    public string Status { get; private set; } = string.Empty;

    /// <summary>What an action's key cap shows: "W / Pad ↑", or the prompt while it listens.</summary>
    public string Shown(GameAction action) => Listening == action ? Prompt : shown[(int)action];

    public void Listen(GameAction action)
    {
        Listening = action;
        Status = string.Empty;
    }

    /// <summary>
    /// While listening, takes the frame's first key or pad button for the action and returns true:
    /// the frame's input is then the capture's alone.
    /// </summary>
    public bool Offer(in KeySnapshot keys)
    {
        if (Listening is not { } action)
        {
            return false;
        }

        // A click anywhere (another key cap, Done) stops listening and goes on as a click.
        if (keys.MouseLeftWentDown)
        {
            Listening = null;
            return false;
        }

        if (keys.FirstKeyPressed == KeyboardKey.Null && keys.FirstPadPressed == GamepadButton.Unknown)
        {
            return true;
        }

        var bound = keys.FirstKeyPressed != KeyboardKey.Null
            ? current().TryBind(action, keys.FirstKeyPressed, out var result, out var refusal)
            : current().TryBind(action, keys.FirstPadPressed, out result, out refusal);
        Listening = null;
        Status = refusal ?? string.Empty;
        if (bound)
        {
            keep(result);
        }

        Refresh();
        return true;
    }

    /// <summary>Every action back to its default key and button.</summary>
    public void ResetToDefaults()
    {
        Listening = null;
        Status = string.Empty;
        keep(KeyBindings.Defaults);
        Refresh();
    }

    private void Refresh()
    {
        var bindings = current();
        foreach (var action in KeyBindings.Actions)
        {
            shown[(int)action] = $"{KeyNames.Of(bindings[action].Key)} / {KeyNames.Of(bindings[action].Pad)}";
        }
    }
}
