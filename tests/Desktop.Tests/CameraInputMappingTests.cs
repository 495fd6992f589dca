using System.Numerics;
using Homeday.Desktop.Input;
using Homeday.Engine.Hosting;
using Homeday.Engine.Input;
using Homeday.Engine.Ui;

namespace Homeday.Desktop.Tests;

/// <summary>The keys, mouse and pad that turn, zoom and reset the camera, as the world receives them.</summary>
public class CameraInputMappingTests
{
    public static TheoryData<string, KeySnapshot, Vector2, Vector2, float, string?> Cases => new()
    {
        { "nothing", new KeySnapshot { MouseDelta = new Vector2(30, 0) }, Vector2.Zero, Vector2.Zero, 0f, null },
        { "right drag", new KeySnapshot { MouseTurn = true, Mouse = new Vector2(640, 360), MouseDelta = new Vector2(30, -10) }, new Vector2(30, -10), Vector2.Zero, 0f, null },
        { "right stick", new KeySnapshot { RightStick = new Vector2(1, -0.5f) }, Vector2.Zero, new Vector2(1, 0.5f), 0f, null },
        { "resting stick", new KeySnapshot { RightStick = new Vector2(0.1f, 0.1f) }, Vector2.Zero, Vector2.Zero, 0f, null },
        { "right shoulder", new KeySnapshot { PadRightShoulder = true }, Vector2.Zero, Vector2.Zero, 1f, null },
        { "left shoulder", new KeySnapshot { PadLeftShoulder = true }, Vector2.Zero, Vector2.Zero, -1f, null },
        { "Z", new KeySnapshot { Z = true }, Vector2.Zero, Vector2.Zero, 0f, InputButtons.CameraLeft },
        { "X", new KeySnapshot { X = true }, Vector2.Zero, Vector2.Zero, 0f, InputButtons.CameraRight },
        { "C", new KeySnapshot { C = true }, Vector2.Zero, Vector2.Zero, 0f, InputButtons.CameraReset },
        { "right-stick click", new KeySnapshot { PadRightThumb = true }, Vector2.Zero, Vector2.Zero, 0f, InputButtons.CameraReset },
        { "C tapped between frames", new KeySnapshot { CameraResetWentDown = true }, Vector2.Zero, Vector2.Zero, 0f, InputButtons.CameraReset },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void CameraControlsReachTheWorld(string what, KeySnapshot keys, Vector2 drag, Vector2 stick, float zoom, string? button)
    {
        var host = new HeadlessHost();
        InputMapper.Apply(InputMapper.Map(keys, UiLetterbox.Fit(1280, 720)), host.World.Input);
        var input = host.World.Input;

        Assert.True(Vector2.Distance(drag, input.LookDelta) < 1e-3f, $"{what}: drag {input.LookDelta}");
        Assert.True(Vector2.Distance(stick, input.LookStick) < 1e-3f, $"{what}: stick {input.LookStick}");
        Assert.Equal(zoom, input.ZoomHold);
        foreach (var name in new[] { InputButtons.CameraLeft, InputButtons.CameraRight, InputButtons.CameraReset })
        {
            Assert.Equal(name == button, input.GetButton(name) || input.GetButtonDown(name));
        }
    }

    [Fact]
    public void ADragInABigWindowTurnsByCanvasUnitsNotPixels()
    {
        var keys = new KeySnapshot { MouseTurn = true, Mouse = new Vector2(1280, 720), MouseDelta = new Vector2(200, 0) };
        var look = InputMapper.Map(keys, UiLetterbox.Fit(2560, 1440)).Camera.LookDelta;
        Assert.Equal(100f, look.X, 3);
    }
}
