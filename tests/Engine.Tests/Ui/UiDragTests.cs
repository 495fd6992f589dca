/*
 * Plays scripted pointer presses, moves, releases and wheel turns against sliders, pointer event
 * areas and scroll lists in a headless world, and checks the values and events that result.
 * Pointer positions are canvas coordinates with y down. A position given to the input takes effect
 * when the host steps, so several can be queued within one frame. The scroll tests share the
 * ScrollList helper, whose viewport top at y 100 is the base of their expected content positions.
 */
using System.Numerics;
using Homeday.Engine.Ui;

namespace Homeday.Engine.Tests.Ui;

public class UiDragTests
{
    // The slider of UiValueTests spans x 100..300 at y 100..120.
    [Theory]
    [InlineData(150, 250, 0.75f)]
    [InlineData(150, 900, 1f)]
    [InlineData(250, 20, 0f)]
    [InlineData(200, 200, 0.5f)]
    public void DraggingASliderSetsItsValueFromThePointer(float fromX, float toX, float expected)
    {
        var ui = new UiFixture();
        var slider = UiValueTests.Slider(ui);

        UiPointerDriver.Drag(ui.Host, new Vector2(fromX, 110), new Vector2(toX, 110));

        // The value is (x - 100) / 200 held to 0..1: 250 gives 0.75, 900 would give 4 and ends at
        // 1, and 20 would give -0.4 and ends at 0.
        Assert.Equal(expected, slider.Value, 4);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AQuickDragWhoseLastMoveAndReleaseShareAFrameEndsWhereItWasLetGo(bool pressInTheSameFrame)
    {
        var ui = new UiFixture();
        var slider = UiValueTests.Slider(ui);
        var input = ui.World.Input;
        if (!pressInTheSameFrame)
        {
            UiPointerDriver.Press(ui.Host, new Vector2(280, 110));
        }
        else
        {
            // Here the press is only queued, so press, move and release are all handled by the
            // single step below.
            input.SetPointer(new Vector2(280, 110), true);
        }

        input.SetPointer(new Vector2(150, 110), true);
        input.SetPointer(new Vector2(150, 110), false);
        ui.Host.Step();

        // Let go at 150, the slider must read (150 - 100) / 200 = 0.25, not the 0.9 of the press
        // at 280.
        Assert.Equal(0.25f, slider.Value, 4);
    }

    [Fact]
    public void PressingASliderJumpsToThePointerAndReportsOnce()
    {
        var ui = new UiFixture();
        var slider = UiValueTests.Slider(ui);
        slider.MinValue = 10;
        slider.MaxValue = 20;
        var seen = new List<float>();
        // Listening starts after the range is set, so only changes made by the press are recorded.
        slider.OnValueChanged.AddListener(seen.Add);

        UiPointerDriver.Press(ui.Host, new Vector2(160, 110));
        ui.Host.Step(2);

        // 160 lies 0.3 along the slider, which gives 10 + 0.3 × 10 = 13. The two further frames
        // with the pointer held still must not report it again.
        Assert.Equal([13f], seen);
        Assert.Equal(UiSelectionState.Pressed, slider.State);
    }

    [Fact]
    public void ASliderThatIsNotInteractableDoesNotMove()
    {
        var ui = new UiFixture();
        var slider = UiValueTests.Slider(ui);
        slider.Interactable = false;

        UiPointerDriver.Drag(ui.Host, new Vector2(150, 110), new Vector2(280, 110));

        Assert.Equal(0f, slider.Value);
    }

    [Fact]
    public void PointerEventsReportPressDragAndRelease()
    {
        var ui = new UiFixture();
        var pad = ui.Panel("pad", 100, 100, 300, 300).SceneObject.AddComponent<UiPointerEvents>(p => p.DragRange = 100);
        var log = new List<string>();
        var dragged = Vector2.Zero;
        pad.OnPointerDown.AddListener(() => log.Add("down"));
        pad.OnPointerUp.AddListener(() => log.Add("up"));
        pad.OnPointerClick.AddListener(() => log.Add("click"));
        pad.OnDrag.AddListener(d => dragged += d);
        var input = ui.World.Input;

        UiPointerDriver.Press(ui.Host, new Vector2(250, 250));
        Assert.True(pad.IsPressed);
        input.SetPointer(new Vector2(300, 250), true);
        ui.Host.Step();
        // The axis is the distance from the press point divided by DragRange: 50 / 100 = 0.5.
        Assert.Equal(new Vector2(0.5f, 0), pad.DragAxis);
        input.SetPointer(new Vector2(250, 150), true);
        ui.Host.Step();
        Assert.Equal(0, pad.HorizontalAxis, 4);
        // The pointer went 100 up the screen, to a smaller canvas y, and the axis reads +1 because
        // its y points up.
        Assert.Equal(1, pad.DragAxis.Y, 4);
        input.SetPointer(new Vector2(650, 250), true);
        ui.Host.Step();
        // 400 / 100 would be 4, so the axis is held to 1.
        Assert.Equal(1, pad.HorizontalAxis, 4);
        UiPointerDriver.Release(ui.Host, new Vector2(650, 250));

        // Unlike the axis, the summed drag is not limited by DragRange: it is the full 400 from
        // press to release, and the vertical moves cancel out.
        Assert.Equal(new Vector2(400, 0), dragged);
        Assert.Equal(Vector2.Zero, pad.DragAxis);
        Assert.False(pad.IsPressed);
        // The release at x 650 is outside the pad, which ends at 400. It still gets its "up", but
        // no click.
        Assert.Equal(["down", "up"], log);
    }

    [Fact]
    public void AHoldBindingAndAButtonOnOneObjectBothHearThePointer()
    {
        var ui = new UiFixture();
        var button = ui.Button("hold", 100, 100);
        var hold = button.SceneObject.AddComponent<UiPointerEvents>();
        var held = 0;
        var clicks = 0;
        hold.OnPointerDown.AddListener(() => held = 1);
        hold.OnPointerUp.AddListener(() => held = 0);
        button.OnClick.AddListener(() => clicks++);

        // One press must reach both components of the object; if either kept it to itself, held or
        // clicks would stay 0.
        UiPointerDriver.Press(ui.Host, new Vector2(150, 125));
        Assert.Equal(1, held);
        UiPointerDriver.Release(ui.Host, new Vector2(150, 125));

        Assert.Equal(0, held);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void DraggingAListByOneOfItsButtonsScrollsInsteadOfClicking()
    {
        var ui = new UiFixture();
        var (scroll, content) = ScrollList(ui, contentHeight: 1000);
        var row = ui.Button("row", 0, 0, 200, 50, content.SceneObject);
        var clicks = 0;
        row.OnClick.AddListener(() => clicks++);

        UiPointerDriver.Drag(ui.Host, new Vector2(150, 130), new Vector2(150, 30), frames: 5);

        Assert.Equal(0, clicks);
        // Content of 1000 in a viewport of 200 leaves 800 to scroll, and the drag went 100 of it.
        // The content top moves from 100 to 0.
        Assert.Equal(100f / 800f, scroll.ScrollPosition.Y, 4);
        Assert.Equal(0f, content.CanvasRect.Y, 3);
    }

    [Theory]
    [InlineData(0.5f, 0.5f, -200f)]
    [InlineData(3f, 1f, -500f)]
    [InlineData(-1f, 0f, 100f)]
    public void ScrollPositionClampsAndPlacesTheContent(float assigned, float expected, float contentTop)
    {
        var ui = new UiFixture();
        var (scroll, content) = ScrollList(ui, contentHeight: 800);

        scroll.ScrollPosition = new Vector2(0, assigned);

        Assert.Equal(expected, scroll.ScrollPosition.Y);
        // The scrollable length is 800 - 200 = 600, so 0.5 puts the top at 100 - 300 = -200 and 1
        // puts it at 100 - 600 = -500.
        Assert.Equal(contentTop, content.CanvasRect.Y, 3);
    }

    [Fact]
    public void DraggingAndTheWheelStopAtTheEnds()
    {
        var ui = new UiFixture();
        var (scroll, _) = ScrollList(ui, contentHeight: 400);

        UiPointerDriver.Drag(ui.Host, new Vector2(150, 250), new Vector2(150, -600));
        Assert.Equal(1f, scroll.ScrollPosition.Y);
        UiPointerDriver.Wheel(ui.Host, new Vector2(150, 200), 2);
        // Two wheel steps take back 0.4 of the 200 scrollable units, which is 40 units a step. Ten
        // more would go 400 and stop at the top.
        Assert.Equal(0.6f, scroll.ScrollPosition.Y, 4);
        UiPointerDriver.Wheel(ui.Host, new Vector2(150, 200), 10);
        Assert.Equal(0f, scroll.ScrollPosition.Y);
    }

    [Fact]
    public void ContentThatFitsDoesNotScrollAndAResizeKeepsItInRange()
    {
        var ui = new UiFixture();
        var (scroll, content) = ScrollList(ui, contentHeight: 150);

        UiPointerDriver.Drag(ui.Host, new Vector2(150, 200), new Vector2(150, 120));
        Assert.Equal(0f, scroll.ScrollPosition.Y);
        Assert.Equal(100f, content.CanvasRect.Y, 3);

        scroll.ContentSize = new Vector2(200, 600);
        scroll.ScrollPosition = Vector2.One;
        Assert.Equal(-300f, content.CanvasRect.Y, 3);
        // The height is changed on the rectangle itself, not through ContentSize, so the scroll
        // has to notice it in the next step. The range shrinks from 400 to 200 and the top moves
        // from -300 to -100.
        content.SizeDelta = new Vector2(200, 400);
        ui.Host.Step();
        Assert.Equal(-100f, content.CanvasRect.Y, 3);
    }

    [Fact]
    public void AMaskKeepsThePointerFromRowsScrolledOutOfView()
    {
        var ui = new UiFixture();
        var (scroll, content) = ScrollList(ui, contentHeight: 1000);
        var row = ui.Button("row", 0, 0, 200, 50, content.SceneObject);
        var clicks = 0;
        row.OnClick.AddListener(() => clicks++);
        scroll.ScrollPosition = new Vector2(0, 0.1f);

        // The row now lies at y 20..70, above the viewport that starts at y 100.
        UiPointerDriver.ClickAt(ui.Host, new Vector2(150, 50));

        Assert.Equal(0, clicks);
        // Nothing else catches the pointer here, so the hit test is null only if the mask cuts the
        // row off.
        Assert.Null(ui.World.Ui.HitTest(new Vector2(150, 50)));
    }

    /// <summary>A 200×200 viewport at (100, 100) with a mask and a content column of the given height.</summary>
    private static (UiScroll Scroll, UiRect Content) ScrollList(UiFixture ui, float contentHeight)
    {
        // The viewport is a Panel so that its image catches the pointer where no row lies. The
        // content is a plain Box and catches nothing itself.
        var viewport = ui.Panel("viewport", 100, 100, 200, 200);
        viewport.SceneObject.AddComponent<UiMask>();
        var content = ui.Box("content", 0, 0, 200, contentHeight, viewport.SceneObject);
        var scroll = viewport.SceneObject.AddComponent<UiScroll>(s => s.Content = content);
        return (scroll, content);
    }
}
