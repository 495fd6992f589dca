/*
 * Checks Letterbox.Fit, which places the 1280 × 720 canvas in a window of another shape, and the
 * point conversions of the box it returns.
 */
using System.Numerics;
using Homeday.Desktop.Ui;

namespace Homeday.Desktop.Tests;

public class LetterboxTests
{
    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720, and the space left over is
    /// halved. For 640 × 720 that is 0.5, so the canvas is 360 high and (720 - 360) / 2 = 180
    /// remains above it.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1f, 0f, 0f)]
    [InlineData(1920, 1080, 1.5f, 0f, 0f)]
    [InlineData(1280, 1024, 1f, 0f, 152f)] // taller window: bars top and bottom
    [InlineData(2560, 720, 1f, 640f, 0f)] // wider window: bars left and right
    [InlineData(640, 720, 0.5f, 0f, 180f)]
    public void FitsTheCanvasCentredWithUniformScale(float width, float height, float scale, float offsetX, float offsetY)
    {
        var box = Letterbox.Fit(width, height, 1280, 720);
        Assert.Equal(scale, box.Scale, 4);
        Assert.Equal(offsetX, box.Offset.X, 3);
        Assert.Equal(offsetY, box.Offset.Y, 3);
    }

    [Theory]
    [InlineData(1280, 1024)]
    [InlineData(2560, 720)]
    [InlineData(1000, 999)]
    public void WindowAndCanvasPointsMapBothWays(float width, float height)
    {
        var box = Letterbox.Fit(width, height, 1280, 720);
        Assert.Equal(Vector2.Zero, box.ToCanvas(box.Offset));
        var bottomRight = box.ToWindow(new Vector2(1280, 720));
        // The bars are equal on opposite sides, so the far corner lies one offset in from the
        // window's.
        Assert.Equal(new Vector2(width, height) - box.Offset, bottomRight);
        var point = new Vector2(321, 456);
        var back = box.ToCanvas(box.ToWindow(point));
        Assert.Equal(point.X, back.X, 3);
        Assert.Equal(point.Y, back.Y, 3);
    }

    [Fact]
    public void AMinimisedWindowGivesAUsableIdentity()
    {
        // A scale of 0 could not be divided by, so points must come back unchanged.
        var box = Letterbox.Fit(0, 0, 1280, 720);
        Assert.Equal(new Vector2(5, 6), box.ToCanvas(new Vector2(5, 6)));
    }
}
