/*
 * Checks the Mouse X axis that InputState derives from pointer positions. Each test feeds
 * positions with SetPointer and reads GetAxis within the same frame; EndFrame closes the frame and
 * clears the movement gathered so far.
 */
using System.Numerics;
using Homeday.Engine.Input;

namespace Homeday.Engine.Tests.Input;

public sealed class InputStateAxisTests
{
    /// <summary>Pointer positions written in one frame (x only); the Mouse X axis of that frame.</summary>
    [Theory]
    [InlineData(new[] { 500f }, 0f)]
    [InlineData(new[] { 500f, 600f }, 10f)]
    [InlineData(new[] { 500f, 480f }, -2f)]
    [InlineData(new[] { 500f, 520f, 560f }, 6f)]
    public void MouseXIsThisFramesHorizontalPointerMovementScaled(float[] positions, float axis)
    {
        var input = new InputState();
        foreach (var x in positions)
        {
            // Y moves as far as X, so an axis that summed both directions would read double.
            input.SetPointer(new Vector2(x, 300 + x), held: false);
        }

        Assert.Equal(axis, input.GetAxis(InputAxes.MouseX), 4);
    }

    [Fact]
    public void TheMovementEndsWithTheFrame()
    {
        var input = new InputState();
        input.SetPointer(new Vector2(100, 100), true);
        input.SetPointer(new Vector2(300, 100), true);
        input.EndFrame();

        Assert.Equal(0, input.GetAxis(InputAxes.MouseX));
        // EndFrame drops the movement but keeps the last position: 300 to 310 gives 1. Were the
        // position forgotten too, this would read 0.
        input.SetPointer(new Vector2(310, 100), true);
        Assert.Equal(1, input.GetAxis(InputAxes.MouseX), 4);
    }

    [Fact]
    public void AnUnknownAxisIsRefusedByName()
    {
        var error = Assert.Throws<ArgumentException>(() => new InputState().GetAxis("Mouse Z"));
        Assert.Contains("Mouse Z", error.Message, StringComparison.Ordinal);
    }
}
