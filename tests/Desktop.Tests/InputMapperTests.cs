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
        var move = InputMapper.Map(keys, Identity).Move;
        Assert.Equal(expected.X, move.X, 4);
        Assert.Equal(expected.Y, move.Y, 4);
    }

    [Theory]
    [InlineData(GameAction.Action, "Action")]
    [InlineData(GameAction.Pause, "Cancel")]
    [InlineData(GameAction.Sprint, "Sprint")]
    [InlineData(GameAction.CameraTurnLeft, "CameraTurnLeft")]
    [InlineData(GameAction.CameraTurnRight, "CameraTurnRight")]
    [InlineData(GameAction.CameraReset, "CameraReset")]
    [InlineData(null, "Action", "Space")]
    [InlineData(null, "Submit", "Enter")]
    [InlineData(null, "Submit", "PadStart")]
    public void KeysPressTheirNamedButtonOnly(GameAction? bound, string button, string? fixedKey = null)
    {
        object boxed = bound is { } action ? Holding(action) : new KeySnapshot();
        if (fixedKey is not null)
        {
            typeof(KeySnapshot).GetProperty(fixedKey)!.SetValue(boxed, true);
        }

        var host = new HeadlessHost();
        InputMapper.Apply(InputMapper.Map((KeySnapshot)boxed, Identity), host.World.Input);
        string[] names = [InputButtons.Action, InputButtons.Submit, InputButtons.Cancel, InputButtons.Sprint, InputButtons.CameraTurnLeft, InputButtons.CameraTurnRight, InputButtons.CameraReset];
        Assert.All(names, name => Assert.Equal(name == button, host.World.Input.GetButton(name)));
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
        InputMapper.Apply(InputMapper.Map(Holding(GameAction.WalkRight) with { Space = true, MouseLeft = true, Mouse = new Vector2(10, 20), Wheel = 1 }, Identity), input);
        Assert.Equal(new Vector2(1, 0), input.Move);
        Assert.True(input.GetButtonDown(InputButtons.Action));
        Assert.True(input.PointerPressed);
        Assert.Equal(new Vector2(10, 20), input.PointerPosition);
        Assert.Equal(1, input.Scroll);
        host.Step();
        InputMapper.Apply(InputMapper.Map(new KeySnapshot { Space = true }, Identity), input);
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
        InputMapper.Apply(InputMapper.Map(new KeySnapshot { Enter = heldBefore }, Identity), input);
        host.Step();

        InputMapper.Apply(InputMapper.Map(new KeySnapshot { Enter = heldBefore, EnterWentDown = wentDown }, Identity), input);

        Assert.Equal(bothEdges, input.GetButtonDown(InputButtons.Submit));
        Assert.Equal(bothEdges, input.GetButtonUp(InputButtons.Submit));
        Assert.Equal(heldBefore, input.GetButton(InputButtons.Submit));
    }

    private static KeySnapshot Holding(params GameAction[] actions) => new() { Held = actions.Sum(KeySnapshot.Bit) };
}
