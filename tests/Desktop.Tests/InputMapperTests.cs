using System.Numerics;
using Homeday.Desktop.Input;
using Homeday.Engine.Ui;
using Homeday.Engine.Hosting;
using Homeday.Engine.Input;

namespace Homeday.Desktop.Tests;

public class InputMapperTests
{
    private static readonly UiLetterbox Identity = UiLetterbox.Fit(1280, 720);

    public static TheoryData<KeySnapshot, Vector2> MoveCases => new()
    {
        { new KeySnapshot(), Vector2.Zero },
        { new KeySnapshot { W = true }, new Vector2(0, 1) },
        { new KeySnapshot { S = true }, new Vector2(0, -1) },
        { new KeySnapshot { A = true }, new Vector2(-1, 0) },
        { new KeySnapshot { D = true }, new Vector2(1, 0) },
        { new KeySnapshot { Up = true, Right = true }, Vector2.Normalize(new Vector2(1, 1)) },
        { new KeySnapshot { W = true, S = true }, Vector2.Zero },
        { new KeySnapshot { W = true, Up = true }, new Vector2(0, 1) },
        { new KeySnapshot { LeftStick = new Vector2(0, -1) }, new Vector2(0, 1) }, // stick up is forward
        { new KeySnapshot { LeftStick = new Vector2(0.5f, 0) }, new Vector2(0.5f, 0) },
        { new KeySnapshot { LeftStick = new Vector2(0.1f, 0.1f) }, Vector2.Zero }, // inside the dead zone
        { new KeySnapshot { D = true, LeftStick = new Vector2(1, 0) }, new Vector2(1, 0) },
        { new KeySnapshot { RightTrigger = 1 }, new Vector2(0, 1) }, // the right trigger is the throttle
        { new KeySnapshot { LeftTrigger = 0.6f }, new Vector2(0, -0.6f) }, // the left one brakes and reverses
        { new KeySnapshot { RightTrigger = 0.1f }, Vector2.Zero }, // a trigger at rest
        { new KeySnapshot { RightTrigger = 1, LeftTrigger = 1 }, Vector2.Zero },
    };

    [Theory]
    [MemberData(nameof(MoveCases))]
    public void KeysAndStickGiveMovementAxes(KeySnapshot keys, Vector2 expected)
    {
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
    [InlineData("Up", InputButtons.NavigateUp)]
    [InlineData("LeftFaceDown", InputButtons.NavigateDown)]
    [InlineData("Tab", InputButtons.NavigateNext)]
    [InlineData("Q", InputButtons.Skip)]
    [InlineData("One", InputButtons.Tool1)]
    [InlineData("Kp2", InputButtons.Tool2)]
    [InlineData("LeftTrigger1", InputButtons.Tool3)]
    [InlineData("Four", InputButtons.Tool4)]
    public void KeysAndPadButtonsPressTheirNamedButtonOnly(string key, string button)
    {
        Assert.Equal([button], HeldAfter(Press(key)));
    }

    [Fact]
    public void ShiftTabMovesTheFocusBackAndTabAloneForward()
    {
        Assert.Equal([InputButtons.Sprint, InputButtons.NavigatePrevious], HeldAfter(new KeySnapshot { Keys = [Raylib_cs.KeyboardKey.LeftShift, Raylib_cs.KeyboardKey.Tab] }));
        Assert.Equal([InputButtons.NavigateNext], HeldAfter(new KeySnapshot { Keys = [Raylib_cs.KeyboardKey.Tab] }));

        // Both tapped and released between two frames: still Shift-Tab.
        var input = new HeadlessHost().World.Input;
        InputMapper.Apply(InputMapper.Map(new KeySnapshot { KeysWentDown = [Raylib_cs.KeyboardKey.LeftShift, Raylib_cs.KeyboardKey.Tab] }, Identity), input);
        Assert.True(input.GetButtonDown(InputButtons.NavigatePrevious));
        Assert.False(input.GetButtonDown(InputButtons.NavigateNext));
    }

    /// <summary>Every named input the game reads can be pressed from the keyboard alone and from the pad alone, and each of its keys and buttons presses it.</summary>
    [Fact]
    public void EveryNamedInputHasAKeyAndAPadButton()
    {
        foreach (var name in InputButtons.All)
        {
            var row = InputBindings.Defaults.Find(name);
            Assert.True(row is { Keys.Count: > 0, PadButtons.Count: > 0 }, $"'{name}' needs a key and a pad button.");
            foreach (var chord in row!.Keys)
            {
                var shift = chord.Shift == true ? new[] { Raylib_cs.KeyboardKey.LeftShift } : [];
                Assert.Contains(name, HeldAfter(new KeySnapshot { Keys = [chord.Key, .. shift] }));
            }

            foreach (var pad in row.PadButtons)
            {
                Assert.Contains(name, HeldAfter(new KeySnapshot { PadButtons = [pad] }));
            }

            Assert.NotEmpty(InputBindings.Defaults.CapOf(name));
        }
    }

    [Theory]
    [InlineData(InputButtons.Action, "E")]
    [InlineData(InputButtons.Tool1, "1")]
    [InlineData(InputButtons.Tool4, "4")]
    [InlineData(InputButtons.Cancel, "Esc")]
    [InlineData("Unbound", "")]
    public void KeyCapsShowTheFirstBoundKey(string name, string cap) => Assert.Equal(cap, InputBindings.Defaults.CapOf(name));

    private static KeySnapshot Press(string key) =>
        Enum.TryParse<Raylib_cs.KeyboardKey>(key, out var k) ? new KeySnapshot { Keys = [k] } : new KeySnapshot { PadButtons = [Enum.Parse<Raylib_cs.GamepadButton>(key)] };

    private static List<string> HeldAfter(KeySnapshot keys)
    {
        var input = new HeadlessHost().World.Input;
        InputMapper.Apply(InputMapper.Map(keys, Identity), input);
        return InputButtons.All.Where(input.HeldRaw).ToList();
    }

    [Fact]
    public void ThePointerIsMovedIntoCanvasCoordinates()
    {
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
        InputMapper.Apply(InputMapper.Map(new KeySnapshot { D = true, Keys = [Raylib_cs.KeyboardKey.Space], MouseLeft = true, Mouse = new Vector2(10, 20), Wheel = 1 }, Identity), input);
        Assert.Equal(new Vector2(1, 0), input.Move);
        Assert.True(input.GetButtonDown(InputButtons.Action));
        Assert.True(input.PointerPressed);
        Assert.Equal(new Vector2(10, 20), input.PointerPosition);
        Assert.Equal(1, input.Scroll);
        host.Step();
        InputMapper.Apply(InputMapper.Map(new KeySnapshot { Keys = [Raylib_cs.KeyboardKey.Space] }, Identity), input);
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
        buttonObject.AddComponent<UiRect>(r => r.SizeDelta = new Vector2(200, 100));
        buttonObject.AddComponent<UiImage>();
        var clicks = 0;
        buttonObject.AddComponent<UiButton>().OnClick.AddListener(() => clicks++);
        var centre = new Vector2(640, 360);

        for (var tap = 0; tap < 4; tap++)
        {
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
        InputMapper.Apply(InputMapper.Map(new KeySnapshot { Keys = heldBefore ? [Raylib_cs.KeyboardKey.Enter] : [] }, Identity), input);
        host.Step();

        InputMapper.Apply(InputMapper.Map(new KeySnapshot { Keys = heldBefore ? [Raylib_cs.KeyboardKey.Enter] : [], KeysWentDown = wentDown ? [Raylib_cs.KeyboardKey.Enter] : [] }, Identity), input);

        Assert.Equal(bothEdges, input.GetButtonDown(InputButtons.Submit));
        Assert.Equal(bothEdges, input.GetButtonUp(InputButtons.Submit));
        Assert.Equal(heldBefore, input.GetButton(InputButtons.Submit));
    }
}
