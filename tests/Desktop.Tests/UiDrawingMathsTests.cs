/*
 * Checks the geometry behind UI drawing as plain numbers, without a window. The star, fill and
 * alignment tests pass constants to static functions and compare what comes back. The last test
 * instead builds a small canvas in a headless world and follows a rectangle through its anchors,
 * its parent and the letterbox to window pixels. Fills, angles and placed rectangles use a y axis
 * that points down, while anchors and pivots count y upwards.
 */
using System.Numerics;
using Homeday.Desktop.Ui;
using Homeday.Engine.Hosting;
using Homeday.Engine.Ui;

namespace Homeday.Desktop.Tests;

public class UiDrawingMathsTests
{
    /// <summary>
    /// Centred on the origin, so the edges lie at x -50 and 50 and at y -10 (top) and 10 (bottom).
    /// </summary>
    private static readonly UiRectangle Local = new(-50, -10, 100, 20);

    [Theory]
    [InlineData(0f, 0f, -1f)]
    [InlineData(180f, 0f, 1f)]
    public void AStarPointsUpAndAlternatesOuterAndInnerCornersClockwise(float rotation, float tipX, float tipY)
    {
        var centre = new Vector2(100, 100);
        Span<Vector2> corners = stackalloc Vector2[StarShape.CornerCount];
        StarShape.Corners(centre, 20, rotation, corners);

        Assert.Equal(tipX * 20, corners[0].X - centre.X, 3);
        Assert.Equal(tipY * 20, corners[0].Y - centre.Y, 3);
        for (var i = 0; i < StarShape.CornerCount; i++)
        {
            // Even corners are tips on the outer radius of 20; odd ones are the notches between
            // them, at 20 times InnerRatio.
            Assert.Equal(i % 2 == 0 ? 20 : 20 * StarShape.InnerRatio, Vector2.Distance(centre, corners[i]), 3);
        }

        // Clockwise on a screen whose y points down: the next corner lies to the right of the tip.
        Assert.True(rotation == 0 ? corners[1].X > corners[0].X : corners[1].X < corners[0].X);
    }

    /// <summary>
    /// A quarter of the width of 100 is 25, so a fill from the right begins at 50 - 25 = 25. An
    /// amount of 2 counts as 1 and gives the whole rectangle.
    /// </summary>
    [Theory]
    [InlineData(UiFillMethod.Horizontal, 0, 0.25f, -50, -10, 25, 20)] // from the left
    [InlineData(UiFillMethod.Horizontal, 1, 0.25f, 25, -10, 25, 20)] // from the right
    [InlineData(UiFillMethod.Vertical, 0, 0.5f, -50, 0, 100, 10)] // from the bottom (y down)
    [InlineData(UiFillMethod.Vertical, 1, 0.5f, -50, -10, 100, 10)] // from the top
    [InlineData(UiFillMethod.Horizontal, 0, 2f, -50, -10, 100, 20)] // clamped
    public void LinearFillsKeepTheOriginSide(UiFillMethod method, int origin, float amount, float x, float y, float width, float height) =>
        Assert.Equal(new UiRectangle(x, y, width, height), UiFill.Linear(Local, method, origin, amount));

    /// <summary>
    /// Origins 0 to 3 stand at 90, 0, 270 and 180 degrees. The smaller angle comes first either
    /// way: clockwise the origin is the start (90 to 90 + 0.25 × 360 = 180), anticlockwise it is
    /// the end (0 - 90 to 0).
    /// </summary>
    [Theory]
    [InlineData(0, true, 0.25f, 90, 180)] // from the bottom, clockwise on screen: towards the left
    [InlineData(2, true, 0.5f, 270, 450)]
    [InlineData(1, false, 0.25f, -90, 0)]
    [InlineData(3, true, 0f, 180, 180)]
    public void RadialFillsStartAtTheirOrigin(int origin, bool clockwise, float amount, float start, float end) =>
        Assert.Equal((start, end), UiFill.RadialAngles(origin, clockwise, amount));

    [Theory]
    [InlineData(UiTextAlignment.TopLeft, 0, 0)]
    [InlineData(UiTextAlignment.MiddleCenter, 0.5f, 0.5f)]
    [InlineData(UiTextAlignment.BottomRight, 1, 1)]
    [InlineData(UiTextAlignment.MiddleRight, 1, 0.5f)]
    [InlineData(UiTextAlignment.BottomLeft, 0, 1)]
    public void AlignmentsMapToFractionsOfTheFreeSpace(UiTextAlignment alignment, float horizontal, float vertical) =>
        Assert.Equal((horizontal, vertical), UiPlacement.AlignmentFactors(alignment));

    [Fact]
    public void ARectangleIsPlacedThroughItsParentsAndTheLetterbox()
    {
        var world = new HeadlessHost().World;
        var canvas = world.CreateObject("canvas");
        canvas.AddComponent<UiRect>();
        canvas.AddComponent<UiCanvas>();
        var rect = world.CreateObject("box", canvas).AddComponent<UiRect>(r =>
        {
            r.AnchorMin = r.AnchorMax = new Vector2(0, 1);
            r.Pivot = new Vector2(0, 1);
            r.AnchoredPosition = new Vector2(100, -50);
            r.SizeDelta = new Vector2(200, 100);
        });

        // A window twice the canvas height and wider: scale 2, bars of 160 px left and right.
        var placed = UiPlacement.Of(rect.Geometry, rect.Geometry.LocalRect, UiLetterbox.Fit(2880, 1440));
        // The box spans 100 to 300 across and 50 to 150 down from the canvas's top left, so its
        // centre (200, 100) doubles to (400, 200) before the left bar is added.
        Assert.Equal(new Vector2(160 + 400, 200), placed.Center);
        Assert.Equal(new Vector2(400, 200), placed.Size);
        Assert.Equal(0, placed.Rotation);
    }
}
