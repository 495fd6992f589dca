/*
 * Follows camera input from a device snapshot to the world. InputMapper.Map turns a KeySnapshot
 * and the window's letterbox into mapped input, and Apply hands that to the world's input, where
 * the first test reads drag, stick and buttons. The second test stops after Map, since only the
 * scaling of the drag matters there.
 */
using System.Numerics;
using Homeday.Desktop.Input;
using Homeday.Engine.Hosting;
using Homeday.Engine.Input;
using Homeday.Engine.Ui;

namespace Homeday.Desktop.Tests;

/// <summary>The mouse and pad that turn the camera, and its keys, as the world receives them.</summary>
public class CameraInputMappingTests
{
    /// <summary>
    /// Each row holds a label for failure messages, the snapshot, the expected drag, the expected
    /// stick and the one button held, or null for none. Mouse movement counts only with MouseTurn
    /// set. The stick's Y changes sign, so (1, -0.5) arrives as (1, 0.5), and a slight tilt of
    /// (0.1, 0.1) is dropped to zero.
    /// </summary>
    public static TheoryData<string, KeySnapshot, Vector2, Vector2, string?> Cases => new()
    {
        { "a plain mouse move", new KeySnapshot { MouseDelta = new Vector2(30, 0) }, Vector2.Zero, Vector2.Zero, null },
        { "a right drag", new KeySnapshot { MouseTurn = true, Mouse = new Vector2(640, 360), MouseDelta = new Vector2(30, -10) }, new Vector2(30, -10), Vector2.Zero, null },
        { "the right stick", new KeySnapshot { RightStick = new Vector2(1, -0.5f) }, Vector2.Zero, new Vector2(1, 0.5f), null },
        { "a resting stick", new KeySnapshot { RightStick = new Vector2(0.1f, 0.1f) }, Vector2.Zero, Vector2.Zero, null },
        { "Z", new KeySnapshot { Held = KeySnapshot.Bit(GameAction.CameraTurnLeft) }, Vector2.Zero, Vector2.Zero, InputButtons.CameraLeft },
        { "X", new KeySnapshot { Held = KeySnapshot.Bit(GameAction.CameraTurnRight) }, Vector2.Zero, Vector2.Zero, InputButtons.CameraRight },
        { "C", new KeySnapshot { Held = KeySnapshot.Bit(GameAction.CameraReset) }, Vector2.Zero, Vector2.Zero, InputButtons.CameraReset },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void CameraControlsReachTheWorld(string what, KeySnapshot keys, Vector2 drag, Vector2 stick, string? button)
    {
        var host = new HeadlessHost();
        InputMapper.Apply(InputMapper.Map(keys, UiLetterbox.Fit(1280, 720)), host.World.Input);
        var input = host.World.Input;

        Assert.True(Vector2.Distance(drag, input.LookDelta) < 1e-3f, $"{what}: drag {input.LookDelta}");
        Assert.True(Vector2.Distance(stick, input.LookStick) < 1e-3f, $"{what}: stick {input.LookStick}");
        foreach (var name in new[] { InputButtons.CameraLeft, InputButtons.CameraRight, InputButtons.CameraReset })
        {
            // Checks all three buttons in every case, so a key that also pressed a second one
            // would fail; with a null button none may be held.
            Assert.Equal(name == button, input.GetButton(name));
        }
    }

    [Fact]
    public void ADragInABigWindowTurnsByCanvasUnitsNotPixels()
    {
        var keys = new KeySnapshot { MouseTurn = true, Mouse = new Vector2(1280, 720), MouseDelta = new Vector2(200, 0) };
        var look = InputMapper.Map(keys, UiLetterbox.Fit(2560, 1440)).Camera.LookDelta;
        // A 2560x1440 window shows the 1280x720 canvas at twice its size, so 200 pixels become 200
        // / 2 = 100 units, and a drag turns the camera equally far in any window size.
        Assert.Equal(100f, look.X, 3);
    }
}
