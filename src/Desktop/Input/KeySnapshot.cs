using System.Numerics;
using Raylib_cs;

namespace Homeday.Desktop.Input;

/// <summary>
/// The keys, mouse and gamepad as read at the start of a frame: the bound actions through the
/// player's bindings, the keys and buttons of the fixed inputs as they are. The mapping to game
/// input is a pure function of it.
/// </summary>
public readonly record struct KeySnapshot
{
    private readonly IReadOnlyCollection<KeyboardKey>? keys;
    private readonly IReadOnlyCollection<KeyboardKey>? keysWentDown;
    private readonly IReadOnlyCollection<GamepadButton>? padButtons;

    /// <summary>The bound actions whose key or pad button is down, one bit per <see cref="GameAction"/>.</summary>
    public int Held { get; init; }

    /// <summary>The bound actions whose key or button went down since the last frame, even if already released.</summary>
    public int WentDown { get; init; }

    /// <summary>The first key that went down since the last frame (what a key being bound takes), else none.</summary>
    public KeyboardKey FirstKeyPressed { get; init; }

    /// <summary>The pad button that went down since the last frame, else unknown.</summary>
    public GamepadButton FirstPadPressed { get; init; }

    public bool Up { get; init; }

    public bool Down { get; init; }

    public bool Left { get; init; }

    public bool Right { get; init; }

    /// <summary>The fixed inputs' keys held down (see <see cref="InputBindings.FixedKeys"/>).</summary>
    public IReadOnlyCollection<KeyboardKey> Keys
    {
        get => keys ?? [];
        init => keys = value;
    }

    /// <summary>The keys that went down since the last frame, even if already released (a tap).</summary>
    public IReadOnlyCollection<KeyboardKey> KeysWentDown
    {
        get => keysWentDown ?? [];
        init => keysWentDown = value;
    }

    /// <summary>The fixed inputs' pad buttons held down.</summary>
    public IReadOnlyCollection<GamepadButton> PadButtons
    {
        get => padButtons ?? [];
        init => padButtons = value;
    }

    /// <summary>Shift held, or tapped with another key between two frames (a quick Shift-Tab is over before the frame reads it).</summary>
    public bool Shift => Keys.Contains(KeyboardKey.LeftShift) || Keys.Contains(KeyboardKey.RightShift)
        || KeysWentDown.Contains(KeyboardKey.LeftShift) || KeysWentDown.Contains(KeyboardKey.RightShift);

    public bool MouseLeft { get; init; }

    /// <summary>The left button went down since the last frame, even if it is already up again (a tap).</summary>
    public bool MouseLeftWentDown { get; init; }

    /// <summary>Mouse position in window pixels.</summary>
    public Vector2 Mouse { get; init; }

    public float Wheel { get; init; }

    public bool Backspace { get; init; }

    /// <summary>Left stick, X right and Y down as gamepads report it.</summary>
    public Vector2 LeftStick { get; init; }

    /// <summary>Right trigger, 0 released to 1 pulled: throttle.</summary>
    public float RightTrigger { get; init; }

    /// <summary>Left trigger, 0 released to 1 pulled: brake and reverse.</summary>
    public float LeftTrigger { get; init; }

    /// <summary>Right or middle mouse button: held, a drag turns the camera.</summary>
    public bool MouseTurn { get; init; }

    /// <summary>How far the mouse moved since the last frame, in window pixels.</summary>
    public Vector2 MouseDelta { get; init; }

    /// <summary>Right stick, X right and Y down as gamepads report it: turns the camera.</summary>
    public Vector2 RightStick { get; init; }

    /// <summary>The bit of an action in <see cref="Held"/> and <see cref="WentDown"/>.</summary>
    public static int Bit(GameAction action) => 1 << (int)action;

    public bool IsHeld(GameAction action) => (Held & Bit(action)) != 0;

    public bool HasGoneDown(GameAction action) => (WentDown & Bit(action)) != 0;
}
