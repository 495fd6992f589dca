/*
 * Checks the way from keys, pad and mouse to the world's input: a KeySnapshot goes through
 * InputMapper.Map with a letterbox, and InputMapper.Apply hands the result to the input of a
 * headless world. Rebindable actions travel as bits in Held and WentDown, while the fixed keys and
 * buttons travel as plain lists, and the helpers at the end of the class build both. Other tests
 * cover the binding table itself, its key caps and its refusals. Where a test needs two frames,
 * host.Step must run between two calls of Apply, as it ends the frame and its edges.
 */
using System.Numerics;
using Homeday.Desktop.Input;
using Homeday.Engine.Ui;
using Homeday.Engine.Hosting;
using Homeday.Engine.Input;
using Raylib_cs;

namespace Homeday.Desktop.Tests;

public class InputMapperTests
{
    /// <summary>
    /// A window as large as the canvas, so pointer positions pass through unscaled and tests can
    /// give them in canvas units.
    /// </summary>
    private static readonly UiLetterbox Identity = UiLetterbox.Fit(1280, 720);

    /// <summary>
    /// Each row is one frame and the movement it must give, with forward as positive y. Opposite
    /// inputs cancel, and two sources for one direction do not add up: the forward key with the Up
    /// arrow still gives 1, not 2.
    /// </summary>
    public static TheoryData<KeySnapshot, Vector2> MoveCases => new()
    {
        { new KeySnapshot(), Vector2.Zero },
        { Holding(GameAction.WalkForward), new Vector2(0, 1) },
        { Holding(GameAction.WalkBack), new Vector2(0, -1) },
        { Holding(GameAction.WalkLeft), new Vector2(-1, 0) },
        { Holding(GameAction.WalkRight), new Vector2(1, 0) },
        { new KeySnapshot { Up = true, Right = true }, Vector2.Normalize(new Vector2(1, 1)) },
        { Holding(GameAction.WalkForward, GameAction.WalkBack), Vector2.Zero },
        { Holding(GameAction.WalkForward) with { Up = true }, new Vector2(0, 1) },
        { new KeySnapshot { LeftStick = new Vector2(0, -1) }, new Vector2(0, 1) }, // stick up is forward
        { new KeySnapshot { LeftStick = new Vector2(0.5f, 0) }, new Vector2(0.5f, 0) },
        { new KeySnapshot { LeftStick = new Vector2(0.1f, 0.1f) }, Vector2.Zero }, // inside the dead zone
        { Holding(GameAction.WalkRight) with { LeftStick = new Vector2(1, 0) }, new Vector2(1, 0) },
        { new KeySnapshot { RightTrigger = 1 }, new Vector2(0, 1) }, // the right trigger is the throttle
        { new KeySnapshot { LeftTrigger = 0.6f }, new Vector2(0, -0.6f) }, // the left one brakes and reverses
        { new KeySnapshot { RightTrigger = 0.1f }, Vector2.Zero }, // a trigger at rest
        { new KeySnapshot { RightTrigger = 1, LeftTrigger = 1 }, Vector2.Zero },
    };

    [Theory]
    [MemberData(nameof(MoveCases))]
    public void KeysAndStickGiveMovementAxes(KeySnapshot keys, Vector2 expected)
    {
        // Compared to four decimals, because the diagonal (1, 1) is scaled to length 1 and gives
        // about 0.7071 on each axis.
        var move = InputMapper.Map(keys, Identity).Move;
        Assert.Equal(expected.X, move.X, 4);
        Assert.Equal(expected.Y, move.Y, 4);
    }

    [Theory]
    [InlineData("E", InputButtons.Action)]
    [InlineData("Space", InputButtons.Action)]
    [InlineData("RightFaceDown", InputButtons.Action)]
    [InlineData("Enter", InputButtons.Submit)]
    [InlineData("MiddleRight", InputButtons.Submit)]
    [InlineData("Escape", InputButtons.Cancel)]
    [InlineData("RightFaceRight", InputButtons.Cancel)]
    [InlineData("LeftShift", InputButtons.Sprint)]
    [InlineData("LeftThumb", InputButtons.Sprint)]
    [InlineData("Up", InputButtons.NavigateUp)]
    [InlineData("LeftFaceDown", InputButtons.NavigateDown)]
    [InlineData("Tab", InputButtons.NavigateNext)]
    [InlineData("Q", InputButtons.Skip)]
    [InlineData("One", InputButtons.Tool1)]
    [InlineData("RightFaceLeft", InputButtons.Tool1)]
    [InlineData("Kp2", InputButtons.Tool2)]
    [InlineData("LeftTrigger1", InputButtons.Tool3)]
    [InlineData("Four", InputButtons.Tool4)]
    public void KeysAndPadButtonsPressTheirNamedButtonOnly(string key, string button)
    {
        // The whole list is compared, so a key that also pressed a second named input would fail
        // here.
        Assert.Equal([button], HeldAfter(Press(key)));
    }

    [Fact]
    public void ShiftTabMovesTheFocusBackAndTabAloneForward()
    {
        // Shift is the sprint key as well, so Sprint is held beside NavigatePrevious. The order is
        // that of InputButtons.All, which HeldAfter filters.
        Assert.Equal([InputButtons.Sprint, InputButtons.NavigatePrevious], HeldAfter(Read([KeyboardKey.LeftShift, KeyboardKey.Tab])));
        Assert.Equal([InputButtons.NavigateNext], HeldAfter(Read([KeyboardKey.Tab])));

        // Both tapped and released between two frames: still Shift-Tab.
        var input = new HeadlessHost().World.Input;
        // Nothing is held in this frame, so Shift has to be recognised from the keys that went
        // down, or the tap would count as a plain Tab.
        InputMapper.Apply(InputMapper.Map(Read([], wentDown: [KeyboardKey.LeftShift, KeyboardKey.Tab]), Identity), input);
        Assert.True(input.GetButtonDown(InputButtons.NavigatePrevious));
        Assert.False(input.GetButtonDown(InputButtons.NavigateNext));
    }

    /// <summary>Every named input the game reads can be pressed from the keyboard alone and from the pad alone, and each of its keys and buttons presses it.</summary>
    [Fact]
    public void EveryNamedInputHasAKeyAndAPadButton()
    {
        foreach (var name in InputButtons.All)
        {
            // An input can get its keys from two places: a fixed row, which may be null, and the
            // rebindable actions whose NamedInput is this name. Action has both, Space from the
            // row and E from the bindings.
            var row = InputBindings.Find(name);
            var bound = KeyBindings.Actions.Where(a => InputBindings.NamedInput(a) == name).Select(a => KeyBindings.Defaults[a]).ToList();
            List<KeyChord> keys = [.. row?.Keys ?? [], .. bound.Select(b => new KeyChord(b.Key))];
            // Unknown marks an action without a pad button, so it is left out and cannot count as
            // one.
            List<GamepadButton> pads = [.. row?.PadButtons ?? [], .. bound.Select(b => b.Pad).Where(p => p != GamepadButton.Unknown)];
            Assert.True(keys.Count > 0 && pads.Count > 0, $"'{name}' needs a key and a pad button.");
            foreach (var chord in keys)
            {
                // Shift is nullable, and only true adds the Shift key. A chord with null or false
                // is pressed with its key alone.
                var shift = chord.Shift == true ? new[] { KeyboardKey.LeftShift } : [];
                // Contains rather than an exact list, since a chord's Shift holds Sprint too.
                Assert.Contains(name, HeldAfter(Read([chord.Key, .. shift])));
            }

            foreach (var pad in pads)
            {
                Assert.Contains(name, HeldAfter(Read([], pads: [pad])));
            }

            Assert.NotEmpty(InputBindings.Defaults.CapOf(name));
        }
    }

    /// <summary>
    /// Where an input has several keys the cap names one: Action answers to E and Space and shows
    /// E. A name without any binding gives an empty cap instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(InputButtons.Action, "E")]
    [InlineData(InputButtons.Tool1, "1")]
    [InlineData(InputButtons.Tool4, "4")]
    [InlineData(InputButtons.Cancel, "Esc")]
    [InlineData(InputButtons.Sprint, "Shift")]
    [InlineData("Unbound", "")]
    public void KeyCapsShowTheFirstBoundKey(string name, string cap) => Assert.Equal(cap, InputBindings.Defaults.CapOf(name));

    /// <summary>A rebound key shows on the caps at once; the fixed inputs keep theirs.</summary>
    [Theory]
    [InlineData(GameAction.Action, KeyboardKey.R, InputButtons.Action, "R")]
    [InlineData(GameAction.Pause, KeyboardKey.P, InputButtons.Cancel, "P")]
    [InlineData(GameAction.Sprint, KeyboardKey.LeftControl, InputButtons.Sprint, "Ctrl")]
    [InlineData(GameAction.Action, KeyboardKey.R, InputButtons.Tool2, "2")]
    public void KeyCapsShowTheKeysAsBound(GameAction action, KeyboardKey key, string name, string cap)
    {
        // The caps are read from the rebound table through a new InputBindings. The last row
        // rebinds Action but asks for Tool2, whose cap must stay 2.
        Assert.True(KeyBindings.Defaults.TryBind(action, key, out var rebound, out _));
        Assert.Equal(cap, new InputBindings(rebound).CapOf(name));
    }

    /// <summary>The fixed inputs' keys, and their pad buttons of play, are refused: one key, one meaning.</summary>
    [Theory]
    [InlineData("Tab", "Tab is kept for moving between buttons.")]
    [InlineData("One", "1 is kept for the tools.")]
    [InlineData("Kp3", "Num 3 is kept for the tools.")]
    [InlineData("Q", "Q is kept for skipping.")]
    [InlineData("Space", "Space is kept for the action.")]
    [InlineData("RightFaceLeft", "Pad X is kept for the tools.")]
    [InlineData("LeftTrigger1", "Pad LB is kept for the tools.")]
    [InlineData("MiddleLeft", "Pad Back is kept for skipping.")]
    [InlineData("F12", "F12 is kept for the game's own shortcuts.")]
    [InlineData("Enter", "Enter is kept for confirming.")]
    public void TheFixedInputsKeysAndButtonsCannotBeBound(string keyOrButton, string refusal)
    {
        // The text is tried as a key first and as a pad button only if no key has that name. Both
        // calls fill the same result and reason, so the checks below serve either kind.
        var refused = Enum.TryParse<KeyboardKey>(keyOrButton, out var key)
            ? KeyBindings.Defaults.TryBind(GameAction.Sprint, key, out var result, out var why)
            : KeyBindings.Defaults.TryBind(GameAction.Sprint, Enum.Parse<GamepadButton>(keyOrButton), out result, out why);
        Assert.False(refused);
        Assert.Equal(refusal, why);
        // A refused binding hands back the very same table, so a caller can go on with the result
        // without losing the bindings in force.
        Assert.Same(KeyBindings.Defaults, result);
    }

    /// <summary>
    /// Rows with an action press it through its bit in Held. Rows with null press a fixed key or
    /// pad button by name instead, which shows that Action is reached by both ways.
    /// </summary>
    [Theory]
    [InlineData(GameAction.Action, "Action")]
    [InlineData(GameAction.Pause, "Cancel")]
    [InlineData(GameAction.Sprint, "Sprint")]
    [InlineData(GameAction.CameraTurnLeft, "CameraLeft")]
    [InlineData(GameAction.CameraTurnRight, "CameraRight")]
    [InlineData(GameAction.CameraReset, "CameraReset")]
    [InlineData(null, "Action", "Space")]
    [InlineData(null, "Submit", "Enter")]
    [InlineData(null, "Submit", "MiddleRight")]
    public void KeysPressTheirNamedButtonOnly(GameAction? bound, string button, string? fixedKey = null)
    {
        var keys = fixedKey is null ? new KeySnapshot() : Press(fixedKey);
        if (bound is { } action)
        {
            keys = keys with { Held = KeySnapshot.Bit(action) };
        }

        var host = new HeadlessHost();
        InputMapper.Apply(InputMapper.Map(keys, Identity), host.World.Input);
        // Each of these names is asked for, and only the expected one may be held. A bit or key
        // that spilled into a neighbouring input would fail its own entry.
        string[] names = [InputButtons.Action, InputButtons.Submit, InputButtons.Cancel, InputButtons.Sprint, InputButtons.CameraLeft, InputButtons.CameraRight, InputButtons.CameraReset];
        Assert.All(names, name => Assert.Equal(name == button, host.World.Input.GetButton(name)));
    }

    /// <summary>The reader's lists are filled every frame; mapping and applying them must not add garbage.</summary>
    [Fact]
    public void AFrameWithKeysAndButtonsHeldAllocatesNothing()
    {
        // The lists and the snapshot are made before the count starts, as making them allocates.
        List<KeyboardKey> keys = [KeyboardKey.LeftShift, KeyboardKey.Tab, KeyboardKey.One, KeyboardKey.Space];
        List<KeyboardKey> wentDown = [KeyboardKey.Enter, KeyboardKey.Q];
        List<GamepadButton> pads = [GamepadButton.RightFaceUp, GamepadButton.LeftFaceUp];
        var snapshot = new KeySnapshot { Held = KeySnapshot.Bit(GameAction.Sprint) | KeySnapshot.Bit(GameAction.CameraReset), Keys = keys, KeysWentDown = wentDown, PadButtons = pads };
        var host = new HeadlessHost();
        // One round outside the count lets one-time allocations of the first call happen before
        // measuring.
        InputMapper.Apply(InputMapper.Map(snapshot, Identity), host.World.Input);
        host.Step();

        // The counter is the current thread's own, so tests running on other threads do not add to
        // it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 100; frame++)
        {
            // Host.Step is left out of the loop on purpose of the count: 100 rounds measure
            // mapping and applying alone, and a single allocation in any of them makes the
            // difference non-zero.
            InputMapper.Apply(InputMapper.Map(snapshot, Identity), host.World.Input);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Keys win over pad buttons when a name is looked up. A name that is neither makes Enum.Parse
    /// throw, so a misspelt row fails instead of pressing nothing.
    /// </summary>
    private static KeySnapshot Press(string key) =>
        Enum.TryParse<KeyboardKey>(key, out var k) ? Read([k]) : Read([], pads: [Enum.Parse<GamepadButton>(key)]);

    /// <summary>A frame as the desktop's reader makes it: the bound actions through the default bindings, the keys and buttons as they are.</summary>
    private static KeySnapshot Read(KeyboardKey[] held, GamepadButton[]? pads = null, KeyboardKey[]? wentDown = null)
    {
        pads ??= [];
        wentDown ??= [];
        // The same keys go in twice: as action bits, looked up in the default bindings, and as raw
        // lists for the fixed inputs. E therefore reaches Action through its bit, and Space
        // through the list. BoundActionReader.WentDown takes one key at a time, so the bits of
        // several keys are joined with OR.
        var bindings = KeyBindings.Defaults;
        return new KeySnapshot
        {
            Held = BoundActionReader.Held(bindings, held.Contains, pads.Contains),
            WentDown = wentDown.Aggregate(0, (bits, key) => bits | BoundActionReader.WentDown(bindings, key, GamepadButton.Unknown)),
            Keys = held,
            KeysWentDown = wentDown,
            PadButtons = pads,
        };
    }

    /// <summary>
    /// Uses a new host for each call, so nothing held earlier can show up. The input is read
    /// straight after Apply without a Step, and the names come back in the order of
    /// InputButtons.All.
    /// </summary>
    private static List<string> HeldAfter(KeySnapshot keys)
    {
        var input = new HeadlessHost().World.Input;
        InputMapper.Apply(InputMapper.Map(keys, Identity), input);
        return InputButtons.All.Where(input.HeldRaw).ToList();
    }

    [Fact]
    public void ThePointerIsMovedIntoCanvasCoordinates()
    {
        // This window is twice the canvas in both directions, so the mouse at (1280, 720) lands at
        // (640, 360).
        var box = UiLetterbox.Fit(2560, 1440);
        var mapped = InputMapper.Map(new KeySnapshot { Mouse = new Vector2(1280, 720), MouseLeft = true }, box);
        Assert.Equal(new Vector2(640, 360), mapped.Pointer);
        Assert.True(mapped.PointerHeld);
    }

    [Fact]
    public void AppliedInputReachesTheWorldWithEdgesForOneFrame()
    {
        var host = new HeadlessHost();
        var input = host.World.Input;
        InputMapper.Apply(InputMapper.Map(Holding(GameAction.WalkRight) with { Keys = [KeyboardKey.Space], MouseLeft = true, Mouse = new Vector2(10, 20), Wheel = 1 }, Identity), input);
        Assert.Equal(new Vector2(1, 0), input.Move);
        Assert.True(input.GetButtonDown(InputButtons.Action));
        Assert.True(input.PointerPressed);
        Assert.Equal(new Vector2(10, 20), input.PointerPosition);
        Assert.Equal(1, input.Scroll);
        // Ends the first frame. The next Apply is then measured against it: Space is still held,
        // so it stays down without a new edge, and the missing mouse button becomes a release.
        host.Step();
        InputMapper.Apply(InputMapper.Map(new KeySnapshot { Keys = [KeyboardKey.Space] }, Identity), input);
        Assert.True(input.GetButton(InputButtons.Action));
        Assert.False(input.GetButtonDown(InputButtons.Action));
        Assert.True(input.PointerReleased);
        Assert.Equal(Vector2.Zero, input.Move);
    }

    [Fact]
    public void AClickThatCameAndWentBetweenTwoFramesClicksTheButtonUnderIt()
    {
        var host = new HeadlessHost();
        var canvas = host.World.CreateObject("Canvas");
        canvas.AddComponent<UiRect>();
        canvas.AddComponent<UiCanvas>();
        var buttonObject = host.World.CreateObject("Button", canvas);
        // Only the size is set. The button then lies around the middle of the 1280 x 720 canvas,
        // where the taps below are aimed.
        buttonObject.AddComponent<UiRect>(r => r.SizeDelta = new Vector2(200, 100));
        buttonObject.AddComponent<UiImage>();
        var clicks = 0;
        buttonObject.AddComponent<UiButton>().OnClick.AddListener(() => clicks++);
        var centre = new Vector2(640, 360);

        for (var tap = 0; tap < 4; tap++)
        {
            // MouseLeft stays false, so the went-down flag is the only sign of the tap. Press and
            // release must both come out of one frame, and four taps in a row show that each
            // leaves the pointer free for the next.
            InputMapper.Apply(InputMapper.Map(new KeySnapshot { Mouse = centre, MouseLeftWentDown = true }, Identity), host.World.Input);
            host.Step();
        }

        Assert.Equal(4, clicks);
    }

    [Theory]
    [InlineData(false, true, true)]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    public void AKeyTapBetweenTwoFramesGivesBothEdgesInOneFrame(bool heldBefore, bool wentDown, bool bothEdges)
    {
        var host = new HeadlessHost();
        var input = host.World.Input;
        // Sets up the frame before: Enter held or not. The Step closes it, so the edges read below
        // belong to the second frame alone.
        InputMapper.Apply(InputMapper.Map(new KeySnapshot { Keys = heldBefore ? [KeyboardKey.Enter] : [] }, Identity), input);
        host.Step();

        InputMapper.Apply(InputMapper.Map(new KeySnapshot { Keys = heldBefore ? [KeyboardKey.Enter] : [], KeysWentDown = wentDown ? [KeyboardKey.Enter] : [] }, Identity), input);

        // If Enter was held, went down again and is still held, it must have been released in
        // between, so both edges are due. Held without going down again gives neither.
        Assert.Equal(bothEdges, input.GetButtonDown(InputButtons.Submit));
        Assert.Equal(bothEdges, input.GetButtonUp(InputButtons.Submit));
        // The held state follows the key at the end of the frame: a tap from rest has both edges
        // but is not held.
        Assert.Equal(heldBefore, input.GetButton(InputButtons.Submit));
    }

    /// <summary>
    /// Adding works as OR here because each action has its own bit. Naming an action twice would
    /// add up to a different bit, so the actions passed must be distinct.
    /// </summary>
    private static KeySnapshot Holding(params GameAction[] actions) => new() { Held = actions.Sum(KeySnapshot.Bit) };
}
