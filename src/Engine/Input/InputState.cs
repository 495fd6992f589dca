using System.Numerics;

namespace Homeday.Engine.Input;

/// <summary>
/// What the player is doing this frame, written by a host (keyboard, mouse, gamepad) or a test
/// before the frame runs: movement axes, named buttons, the pointer in canvas coordinates
/// (1280×720 reference), typed text and the scroll wheel. Edges (pressed, released) last one frame;
/// a press and a release written before the same frame keep both edges, so a quick tap is not lost.
/// An on-screen stick adds its own axes to the host's, as a second pair of hands on the same controls.
/// While an open dialog holds the focus, the axes read zero and the named buttons read up for
/// everything but the UI, so nothing behind the dialog moves or fires.
/// </summary>
public sealed class InputState
{
    private readonly Dictionary<string, ButtonState> buttons = [];
    private readonly List<char> typed = [];
    private bool pointerKnown;

    public const float MinLookSensitivity = 0.25f;
    public const float MaxLookSensitivity = 3f;

    private float lookSensitivity = 1f;
    private Vector2 hostMove;
    private Vector2 screenStick;
    private Vector2 move;

    /// <summary>Movement axes in -1..1: X right, Y forward; the host's axes and the on-screen stick together (zero while captured).</summary>
    public Vector2 Move => IsCaptured ? Vector2.Zero : move;

    /// <summary>An open dialog holds the keys: the UI's focus reads them, nothing else sees them.</summary>
    public bool IsCaptured { get; internal set; }

    /// <summary>The on-screen stick's axes (a drag on the joystick); they stay until the stick writes again.</summary>
    public Vector2 ScreenStick
    {
        get => screenStick;
        set
        {
            screenStick = value;
            move = Clamp(hostMove + screenStick);
        }
    }

    public float Horizontal => Move.X;

    public float Vertical => Move.Y;

    /// <summary>Pointer position in canvas reference coordinates, origin top left.</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>How far the pointer moved this frame, in canvas units (y down).</summary>
    public Vector2 PointerDelta { get; private set; }

    public bool PointerHeld { get; private set; }

    public bool PointerPressed { get; private set; }

    public bool PointerReleased { get; private set; }

    /// <summary>Wheel movement this frame, positive away from the player; in play it zooms the camera in.</summary>
    public float Scroll { get; set; }

    /// <summary>How far a camera-turning drag (right or middle mouse button held) moved this frame, in canvas units (y down).</summary>
    public Vector2 LookDelta { get; set; }

    /// <summary>The look stick (the pad's right stick) in -1..1: X right, Y up; it stays until the host writes again.</summary>
    public Vector2 LookStick { get; set; }

    /// <summary>A held zoom (the pad's shoulder buttons) in -1..1, positive nearer; it stays until the host writes again.</summary>
    public float ZoomHold { get; set; }

    /// <summary>The player's camera speed: a factor on every way of turning it (1 as it comes).</summary>
    public float LookSensitivity
    {
        get => lookSensitivity;
        set => lookSensitivity = float.IsFinite(value) ? Math.Clamp(value, MinLookSensitivity, MaxLookSensitivity) : 1f;
    }

    /// <summary>Turns the camera the other way for the drag and the stick (the keys keep their sides).</summary>
    public bool LookInverted { get; set; }

    /// <summary>Characters typed this frame, in order.</summary>
    public IReadOnlyList<char> TypedCharacters => typed;

    public bool BackspacePressed { get; set; }

    public void SetMove(Vector2 axes)
    {
        hostMove = Clamp(axes);
        move = Clamp(hostMove + screenStick);
    }

    public void SetPointer(Vector2 position, bool held)
    {
        // The first position ever written is where the pointer is, not a movement from the origin.
        if (pointerKnown)
        {
            PointerDelta += position - PointerPosition;
        }

        pointerKnown = true;
        PointerPosition = position;
        if (held && !PointerHeld)
        {
            PointerPressed = true;
        }
        else if (!held && PointerHeld)
        {
            PointerReleased = true;
        }

        PointerHeld = held;
    }

    public void SetButton(string name, bool held)
    {
        if (!buttons.TryGetValue(name, out var state))
        {
            state = new ButtonState();
            buttons[name] = state;
        }

        if (held && !state.Held)
        {
            state.Pressed = true;
        }
        else if (!held && state.Held)
        {
            state.Released = true;
        }

        state.Held = held;
    }

    public bool GetButton(string name) => !IsCaptured && HeldRaw(name);

    public bool GetButtonDown(string name) => !IsCaptured && PressedRaw(name);

    public bool GetButtonUp(string name) => !IsCaptured && ReleasedRaw(name);

    /// <summary>The button as written, captured or not: what the UI's focus and a host's edge keeping read.</summary>
    public bool HeldRaw(string name) => buttons.TryGetValue(name, out var state) && state.Held;

    internal bool PressedRaw(string name) => buttons.TryGetValue(name, out var state) && state.Pressed;

    internal bool ReleasedRaw(string name) => buttons.TryGetValue(name, out var state) && state.Released;

    /// <summary>The movement axes as written, captured or not: for a menu screen's own browsing keys, where nothing walks behind it.</summary>
    public Vector2 MoveRaw => move;

    /// <summary>
    /// A named axis: <see cref="InputAxes.MouseX"/> is the pointer's horizontal movement this frame,
    /// <see cref="InputAxes.MouseSensitivity"/> per canvas unit, positive to the right.
    /// </summary>
    public float GetAxis(string name) => name switch
    {
        InputAxes.MouseX => PointerDelta.X * InputAxes.MouseSensitivity,
        _ => throw new ArgumentException($"There is no input axis '{name}' (known: {InputAxes.MouseX}).", nameof(name)),
    };

    public void Type(char character) => typed.Add(character);

    /// <summary>Clears this frame's edges; the frame loop calls it last.</summary>
    internal void EndFrame()
    {
        PointerPressed = false;
        PointerReleased = false;
        PointerDelta = Vector2.Zero;
        LookDelta = Vector2.Zero;
        Scroll = 0;
        BackspacePressed = false;
        typed.Clear();
        foreach (var state in buttons.Values)
        {
            state.Pressed = false;
            state.Released = false;
        }
    }

    private static Vector2 Clamp(Vector2 axes)
    {
        var length = axes.Length();
        return length > 1 ? axes / length : axes;
    }

    private sealed class ButtonState
    {
        public bool Held { get; set; }

        public bool Pressed { get; set; }

        public bool Released { get; set; }
    }
}
