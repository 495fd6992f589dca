/*
 * Checks where rectangles land on the canvas, and how the canvas maps to windows of other shapes.
 * Anchors, pivots and anchored positions have y pointing up, while canvas rectangles are measured
 * from the top-left with y down, so many expected values involve a flip. The reference canvas is
 * 1280×720 with its centre at (640, 360), and a rectangle that sets no anchors is placed from that
 * centre. The later tests replace the visible area through SetVisibleArea, which the canvas root
 * then fills. AssertRect does most of the comparing.
 */
using System.Numerics;
using Homeday.Engine.Ui;

namespace Homeday.Engine.Tests.Ui;

public class UiRectLayoutTests
{
    /// <summary>
    /// The size is the parent's size times the anchor span, plus sizeDelta. In the last row the
    /// anchors span half the canvas, 640×360 at (320, 180), and the position (10, 10) moves it
    /// right and up to (330, 170). In the sixth row the bottom-left pivot goes 100 above the
    /// centre, to y 260, so the top is at 210.
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2, Vector2, Vector2, UiRectangle> Layouts => new()
    {
        // anchorMin, anchorMax, pivot, anchoredPosition (y up), sizeDelta → canvas rect (top-left, y down)
        { new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, new(100, 50), new(590, 335, 100, 50) },
        { new(0, 0), new(1, 1), new(0.5f, 0.5f), Vector2.Zero, Vector2.Zero, new(0, 0, 1280, 720) },
        { new(0, 0), new(1, 1), new(0.5f, 0.5f), Vector2.Zero, new(-40, -20), new(20, 10, 1240, 700) },
        { new(0, 1), new(0, 1), new(0, 1), new(10, -20), new(100, 50), new(10, 20, 100, 50) },
        { new(1, 0), new(1, 0), new(1, 0), new(-10, 10), new(100, 50), new(1170, 660, 100, 50) },
        { new(0.5f, 0.5f), new(0.5f, 0.5f), new(0, 0), new(0, 100), new(100, 50), new(640, 210, 100, 50) },
        { new(0, 0), new(1, 0), new(0.5f, 0), new(0, 5), new(0, 80), new(0, 635, 1280, 80) },
        { new(0.25f, 0.25f), new(0.75f, 0.75f), new(0.5f, 0.5f), new(10, 10), Vector2.Zero, new(330, 170, 640, 360) },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void AnchorsPivotAndPositionPlaceTheRectangleOnTheCanvas(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 position, Vector2 sizeDelta, UiRectangle expected)
    {
        var ui = new UiFixture();
        var rect = ui.World.CreateObject("r", ui.Canvas.SceneObject).AddComponent<UiRect>(r =>
        {
            r.AnchorMin = anchorMin;
            r.AnchorMax = anchorMax;
            r.Pivot = pivot;
            r.AnchoredPosition = position;
            r.SizeDelta = sizeDelta;
        });

        AssertRect(expected, rect.CanvasRect);
    }

    [Fact]
    public void TheCanvasRootCoversTheReferenceAreaWhateverItsOwnLayout()
    {
        var ui = new UiFixture();
        var root = ui.Canvas.GetComponent<UiRect>()!;
        // Neither value may have an effect: the root takes the canvas area, not its own layout.
        root.SizeDelta = new Vector2(10, 10);
        root.AnchoredPosition = new Vector2(300, 300);

        AssertRect(new UiRectangle(0, 0, 1280, 720), root.CanvasRect);
    }

    [Fact]
    public void AChildIsLaidOutInItsNearestRectangleAncestorEvenThroughPlainObjects()
    {
        var ui = new UiFixture();
        var panel = ui.Box("panel", 100, 200, 400, 300);
        // The group has no UiRect, so the child's anchors must refer to the panel. They span its
        // right half, 300..500 × 200..500, and sizeDelta takes 10 off each side.
        var group = ui.World.CreateObject("group", panel.SceneObject);
        var child = ui.World.CreateObject("child", group).AddComponent<UiRect>(r =>
        {
            r.AnchorMin = new Vector2(0.5f, 0);
            r.AnchorMax = new Vector2(1, 1);
            r.SizeDelta = new Vector2(-20, -20);
        });

        AssertRect(new UiRectangle(310, 210, 180, 280), child.CanvasRect);
    }

    [Theory]
    [InlineData(0.5f, 0.5f, 2f, 1f, 540, 335, 200, 50)]
    [InlineData(0f, 1f, 2f, 2f, 640, 360, 200, 100)]
    [InlineData(1f, 0f, 0.5f, 0.5f, 590, 335, 50, 25)]
    public void ScaleGrowsTheRectangleAboutItsPivot(float pivotX, float pivotY, float scaleX, float scaleY, float x, float y, float w, float h)
    {
        var ui = new UiFixture();
        var rect = ui.World.CreateObject("r", ui.Canvas.SceneObject).AddComponent<UiRect>(r =>
        {
            r.Pivot = new Vector2(pivotX, pivotY);
            r.SizeDelta = new Vector2(100, 50);
        });
        // The pivot stays at (640, 360) while the size changes around it. With the top-left pivot
        // of the second case the rectangle grows right and down from there; with the bottom-right
        // pivot of the third it shrinks towards it.
        rect.Transform.LocalScale = new Vector3(scaleX, scaleY, 1);

        AssertRect(new UiRectangle(x, y, w, h), rect.CanvasRect);
    }

    [Fact]
    public void AParentScaleScalesItsChildrenAboutTheParentPivot()
    {
        var ui = new UiFixture();
        var parent = ui.World.CreateObject("parent", ui.Canvas.SceneObject).AddComponent<UiRect>(r => r.SizeDelta = new Vector2(200, 200));
        // Unscaled, the parent spans 540..740 × 260..460. Doubling it about its centre pivot moves
        // each side out by 100.
        parent.Transform.LocalScale = new Vector3(2, 2, 1);
        var child = ui.Box("child", 0, 0, 50, 50, parent.SceneObject);

        // The parent spans 440..840 × 160..560 on screen; the child sits in its top-left corner at double size.
        AssertRect(new UiRectangle(440, 160, 400, 400), parent.CanvasRect);
        AssertRect(new UiRectangle(440, 160, 100, 100), child.CanvasRect);
    }

    [Fact]
    public void ContainsHonoursScaleAndRotation()
    {
        var ui = new UiFixture();
        var bar = ui.World.CreateObject("bar", ui.Canvas.SceneObject).AddComponent<UiRect>(r => r.SizeDelta = new Vector2(200, 20));

        Assert.True(bar.Contains(new Vector2(730, 360)));
        Assert.False(bar.Contains(new Vector2(640, 420)));

        bar.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        Assert.False(bar.Contains(new Vector2(730, 360)));
        Assert.True(bar.Contains(new Vector2(640, 440)));
        // For a turned rectangle CanvasRect gives the upright box around it, here with width and
        // height swapped.
        AssertRect(new UiRectangle(630, 260, 20, 200), bar.CanvasRect);

        // Scale works along the bar's own axes, so after the turn x shortens it vertically, to
        // 310..410.
        bar.Transform.LocalScale = new Vector3(0.5f, 1, 1);
        Assert.False(bar.Contains(new Vector2(640, 440)));
        Assert.True(bar.Contains(new Vector2(640, 400)));

        bar.Transform.LocalScale = Vector3.Zero;
        // At zero scale it contains no point, not even its own pivot.
        Assert.False(bar.Contains(new Vector2(640, 360)));
    }

    [Fact]
    public void PositiveZRotationTurnsCounterClockwiseOnScreen()
    {
        var ui = new UiFixture();
        var arrow = ui.World.CreateObject("arrow", ui.Canvas.SceneObject).AddComponent<UiRect>(r =>
        {
            // The pivot at the left end makes the arrow reach from (640, 360) to x 740 before the
            // turn, so the direction of the turn shows.
            r.Pivot = new Vector2(0, 0.5f);
            r.SizeDelta = new Vector2(100, 2);
        });
        arrow.Transform.LocalEulerAngles = new Vector3(0, 0, 90);

        // Pointing right before, it now points up (towards smaller canvas y).
        Assert.True(arrow.Contains(new Vector2(640, 300)));
        Assert.False(arrow.Contains(new Vector2(640, 420)));
        // The sign flips because the canvas angle is measured with y down.
        Assert.Equal(-90f, arrow.Geometry.RotationDegrees, 3);
    }

    [Theory]
    [InlineData(1280, 720, 1f, 0, 0)]
    [InlineData(1920, 1080, 1.5f, 0, 0)]
    [InlineData(1280, 1024, 1f, 0, 152)]
    [InlineData(2560, 1080, 1.5f, 320, 0)]
    public void LetterboxFitsTheReferenceCanvasIntoTheWindow(float width, float height, float scale, float offsetX, float offsetY)
    {
        // The scale is the smaller of width / 1280 and height / 720, and the space left over is
        // split evenly. For 2560×1080 that is 1.5, the canvas takes 1920, and 320 remains on each
        // side.
        var box = UiLetterbox.Fit(width, height);

        Assert.Equal(scale, box.Scale, 4);
        Assert.Equal(new Vector2(offsetX, offsetY), box.Offset);
        Assert.Equal(new Vector2(640, 360), box.WindowToCanvas(new Vector2(width / 2, height / 2)));
        Assert.Equal(new Vector2(width / 2, height / 2), box.CanvasToWindow(new Vector2(640, 360)));
    }

    [Theory]
    [InlineData(1280, 720, 0, 0, 1280, 720)]
    [InlineData(800, 600, 0, -120, 1280, 960)]
    [InlineData(2560, 1080, -213.333f, 0, 1706.667f, 720)]
    public void AWindowOfAnotherShapeShowsMoreCanvasAndEdgeAnchoredElementsFollowItsEdges(float width, float height, float x, float y, float areaWidth, float areaHeight)
    {
        // The visible area is the window size divided by the scale, about the canvas centre.
        // 800×600 has scale 0.625 and shows 1280×960, so it starts at 360 - 480 = -120.
        var area = UiLetterbox.Fit(width, height).VisibleArea(width, height);
        AssertRect(new UiRectangle(x, y, areaWidth, areaHeight), area);

        var ui = new UiFixture();
        ui.World.Ui.SetVisibleArea(area);
        UiRect Anchored(string name, Vector2 anchor, Vector2 at)
        {
            var rect = ui.World.CreateObject(name, ui.Canvas.SceneObject).AddComponent<UiRect>(r =>
            {
                r.AnchorMin = r.AnchorMax = anchor;
                r.AnchoredPosition = at;
                r.SizeDelta = new Vector2(60, 60);
            });
            // The image is needed for the hit test below to find the rectangle.
            rect.SceneObject.AddComponent<UiImage>();
            return rect;
        }

        var corner = Anchored("Corner", Vector2.One, new Vector2(-50, -50));
        var middle = Anchored("Middle", new Vector2(0.5f), Vector2.Zero);

        var cornerCentre = corner.CanvasRect.Center;
        Assert.Equal(area.Right - 50, cornerCentre.X, 3);
        Assert.Equal(area.Top + 50, cornerCentre.Y, 3);
        // The corner can lie beyond the reference canvas, at y -70 for the 800×600 window, and
        // must still be hit.
        Assert.Equal(corner, ui.World.Ui.HitTest(cornerCentre));
        Assert.Equal(new Vector2(640, 360), middle.CanvasRect.Center);
    }

    [Theory]
    [InlineData(1280, 720, 1.25f, 128, 72, 1024, 576)]
    [InlineData(1280, 720, 1.5f, 213.333f, 120, 853.333f, 480)]
    [InlineData(1024, 768, 1.5f, 213.333f, 40, 853.333f, 640)]
    [InlineData(2560, 1080, 1.5f, 71.111f, 120, 1137.778f, 480)]
    public void ALargerUiScaleShowsLessOfTheCanvasRoundItsCentre(float width, float height, float uiScale, float x, float y, float areaWidth, float areaHeight)
    {
        var box = UiLetterbox.Fit(width, height, uiScale);

        // The extra scale multiplies the fitted one. 1024×768 fits at 0.8, times 1.5 is 1.2, which
        // shows 853.333×640 starting at (213.333, 40).
        AssertRect(new UiRectangle(x, y, areaWidth, areaHeight), box.VisibleArea(width, height));
        Assert.Equal(new Vector2(640, 360), box.WindowToCanvas(new Vector2(width / 2, height / 2)));
        Assert.Equal(UiLetterbox.Fit(width, height).Scale * uiScale, box.Scale, 4);
    }

    /// <summary>A panel's size and anchored position, the canvas area it is shown in, and the canvas rectangle it takes.</summary>
    [Theory]
    [InlineData(700, 540, 0, 0, 0, 0, 1280, 720, 290, 90, 700, 540)] // fits: untouched
    [InlineData(700, 540, 0, 0, 200, 120, 880, 480, 341.852f, 130, 596.296f, 460)] // too tall: shrunk about its centre
    [InlineData(400, 200, 300, 0, 320, 180, 640, 360, 550, 260, 400, 200)] // fits but off to the side: moved in
    [InlineData(1400, 300, 200, 0, 0, 0, 1280, 720, 10, 225, 1260, 270)] // too wide and off centre: shrunk and moved in
    public void AShrinkToFitRectangleStaysWholeInsideItsParentLessTheMargin(
        float width, float height, float atX, float atY, float areaX, float areaY, float areaWidth, float areaHeight, float x, float y, float shownWidth, float shownHeight)
    {
        var ui = new UiFixture();
        ui.World.Ui.SetVisibleArea(new UiRectangle(areaX, areaY, areaWidth, areaHeight));
        var panel = ui.World.CreateObject("Panel", ui.Canvas.SceneObject).AddComponent<UiRect>(r =>
        {
            r.SizeDelta = new Vector2(width, height);
            r.AnchoredPosition = new Vector2(atX, atY);
            // The scale is the largest up to 1 that fits the area less 10 on each side. In the
            // second case 460 / 540 = 0.852 rules and 700 becomes 596.296. In the third the panel
            // would end at 1140 and is moved left until it ends at 950.
            r.ShrinkToFit = true;
            r.FitMargin = UiInsets.All(10);
        });
        var child = ui.World.CreateObject("Button", panel.SceneObject).AddComponent<UiRect>(r => r.SizeDelta = new Vector2(width / 2, height / 2));

        var shown = panel.CanvasRect;
        AssertRect(new UiRectangle(x, y, shownWidth, shownHeight), shown);
        Assert.Equal(shown.Center.X, child.CanvasRect.Center.X, 3);
        Assert.Equal(shown.Center.Y, child.CanvasRect.Center.Y, 3);
        // The child was made half as wide as the panel, so it must shrink by the same factor and
        // keep the shared centre.
        Assert.Equal(shownWidth / 2, child.CanvasRect.Width, 3);
    }

    /// <summary>The visible area, the canvas's least room, and where a 100-unit square in its bottom-right corner lands.</summary>
    [Theory]
    [InlineData(0, 0, 1280, 720, 1040, 660, 1160, 600, 100)] // room enough: untouched
    [InlineData(200, 120, 880, 480, 1040, 660, 992.727f, 512.727f, 72.727f)] // too short: laid out 660 tall, drawn smaller
    [InlineData(200, 120, 520, 480, 1040, 660, 660, 540, 50)] // too narrow: the narrow side rules
    public void ACanvasThatNeedsMoreRoomIsLaidOutLargerAndDrawnSmallerToFillTheArea(
        float areaX, float areaY, float areaWidth, float areaHeight, float leastWidth, float leastHeight, float x, float y, float size)
    {
        var ui = new UiFixture();
        var area = new UiRectangle(areaX, areaY, areaWidth, areaHeight);
        ui.World.Ui.SetVisibleArea(area);
        // The scale is the smaller of area / minimum for the two sides, and at most 1. An area of
        // 880×480 gives 480 / 660 = 0.727, so the 100 square is drawn 72.727 wide and its offset
        // of 20 becomes 14.545. An area of 520×480 gives 520 / 1040 = 0.5.
        ui.Canvas.MinimumArea = new Vector2(leastWidth, leastHeight);
        var corner = ui.World.CreateObject("Corner", ui.Canvas.SceneObject).AddComponent<UiRect>(r =>
        {
            r.AnchorMin = r.AnchorMax = new Vector2(1, 0);
            r.Pivot = new Vector2(1, 0);
            r.AnchoredPosition = new Vector2(-20, 20);
            r.SizeDelta = new Vector2(100, 100);
        });
        corner.SceneObject.AddComponent<UiImage>();

        AssertRect(new UiRectangle(x, y, size, size), corner.CanvasRect);
        // The hit test has to use the same reduced geometry as the drawn rectangle.
        Assert.Equal(corner, ui.World.Ui.HitTest(corner.CanvasRect.Center));
    }

    /// <summary>
    /// Compares to three decimals, since expected values such as 341.852 are themselves rounded.
    /// </summary>
    private static void AssertRect(UiRectangle expected, UiRectangle actual)
    {
        Assert.Equal(expected.X, actual.X, 3);
        Assert.Equal(expected.Y, actual.Y, 3);
        Assert.Equal(expected.Width, actual.Width, 3);
        Assert.Equal(expected.Height, actual.Height, 3);
    }
}
