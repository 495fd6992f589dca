/*
 * Tests how pointer input turns into button clicks, states and tints, and which of several
 * overlapping elements receives it. A fixture supplies the world, a canvas and buttons, mostly
 * placed so that the point (150, 125) hits them. Input comes either through the pointer driver or
 * from SetPointer calls followed by a host step, the latter where several changes must fall within
 * one frame. Listeners count or record names, so a test sees both whether a click fired and on
 * whom.
 */
using System.Numerics;
using Homeday.Engine.Rendering;
using Homeday.Engine.Ui;

namespace Homeday.Engine.Tests.Ui;

public class UiButtonTests
{
    [Fact]
    public void AClickFiresTheListenersOnce()
    {
        var ui = new UiFixture();
        var button = ui.Button("ok", 100, 100);
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        ui.Click(button);
        // Further frames without new input would expose a click that fires again or arrives late.
        ui.Host.Step(3);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void PressAndReleaseWithinOneFrameStillClicks()
    {
        var ui = new UiFixture();
        var button = ui.Button("ok", 100, 100);
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        // Both changes come before the frame is stepped. Looking only at the final pointer state
        // would show a button that was never down, so each change has to be kept until the frame
        // handles it.
        ui.World.Input.SetPointer(new Vector2(150, 125), true);
        ui.World.Input.SetPointer(new Vector2(150, 125), false);
        ui.Host.Step();

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AReleaseAndTheNextPressWithinOneFrameClickOnceAndLeaveTheButtonPressed()
    {
        var ui = new UiFixture();
        var button = ui.Button("ok", 100, 100);
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        var at = new Vector2(150, 125);

        UiPointerDriver.Press(ui.Host, at);
        // This release completes the first click, and the press after it starts a new one in the
        // same frame. The pointer is down before and after, so comparing only those two states
        // would miss both.
        ui.World.Input.SetPointer(at, false);
        ui.World.Input.SetPointer(at, true);
        ui.Host.Step();
        Assert.Equal(1, clicks);
        Assert.Equal(button.SceneObject, ui.World.Ui.PressedObject);

        // Ends the press left open above, which proves it was a full press and not just a leftover
        // state.
        UiPointerDriver.Release(ui.Host, at);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void ARemovedListenerIsNotCalled()
    {
        var ui = new UiFixture();
        var button = ui.Button("ok", 100, 100);
        var clicks = 0;
        void Count() => clicks++;
        button.OnClick.AddListener(Count);
        // The method is converted to a delegate twice; delegates compare equal by target and
        // method, so the removal finds the listener added above.
        button.OnClick.RemoveListener(Count);

        ui.Click(button);

        Assert.Equal(0, clicks);
    }

    [Fact]
    public void ReleasingAwayFromTheButtonIsNoClick()
    {
        var ui = new UiFixture();
        var button = ui.Button("ok", 100, 100);
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        UiPointerDriver.Press(ui.Host, new Vector2(150, 125));
        // The press began on the button, but a click also needs the release to land on it.
        UiPointerDriver.Release(ui.Host, new Vector2(600, 600));

        Assert.Equal(0, clicks);
    }

    [Fact]
    public void AButtonThatIsNotInteractableIgnoresClicksAndBlocksWhatLiesBeneath()
    {
        var ui = new UiFixture();
        var below = ui.Button("below", 100, 100);
        var above = ui.Button("above", 100, 100);
        above.Interactable = false;
        var clicks = 0;
        below.OnClick.AddListener(() => clicks++);
        // Counts in tens, so a wrong total would tell which button fired: 1 for the one below, 10
        // for the one above.
        above.OnClick.AddListener(() => clicks += 10);

        UiPointerDriver.ClickAt(ui.Host, new Vector2(150, 125));

        Assert.Equal(0, clicks);
        Assert.Equal(UiSelectionState.Disabled, above.State);
        Assert.Equal(above.DisabledColor, above.CurrentTint);
    }

    [Fact]
    public void AButtonOnAnInactiveObjectIgnoresClicksAndLetsThemThrough()
    {
        var ui = new UiFixture();
        var below = ui.Button("below", 100, 100);
        var panel = ui.Box("panel", 0, 0, 400, 400);
        // The panel starts at (0, 0), so the child's (100, 100) lands exactly over the other
        // button.
        var above = ui.Button("above", 100, 100, parent: panel.SceneObject);
        var hits = new List<string>();
        below.OnClick.AddListener(() => hits.Add("below"));
        above.OnClick.AddListener(() => hits.Add("above"));

        // Hiding the parent is enough to take the button out of hit testing. Unlike a button that
        // is not interactable, it then blocks nothing, and the first click reaches the one below.
        panel.SceneObject.SetActive(false);
        UiPointerDriver.ClickAt(ui.Host, new Vector2(150, 125));
        panel.SceneObject.SetActive(true);
        UiPointerDriver.ClickAt(ui.Host, new Vector2(150, 125));

        Assert.Equal(["below", "above"], hits);
    }

    [Fact]
    public void AButtonHiddenBetweenPressAndReleaseDoesNotClick()
    {
        var ui = new UiFixture();
        var button = ui.Button("ok", 100, 100);
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        UiPointerDriver.Press(ui.Host, new Vector2(150, 125));
        button.SceneObject.SetActive(false);
        UiPointerDriver.Release(ui.Host, new Vector2(150, 125));
        // Showing the button again and stepping once more checks that the press was dropped, not
        // kept to fire later.
        button.SceneObject.SetActive(true);
        ui.Host.Step();

        Assert.Equal(0, clicks);
    }

    /// <summary>
    /// The first string selects an arm of the switch in the test below and must match it exactly;
    /// the text row is the one that relies on the default arm. The second names the button expected
    /// to win.
    /// </summary>
    public static TheoryData<string, string> Stackings => new()
    {
        { "later sibling", "top" },
        { "child over parent", "top" },
        { "higher canvas sort order", "top" },
        { "persistent canvas over active at equal order", "top" },
        { "lower canvas sort order loses", "bottom" },
        { "text that is no raycast target", "bottom" },
    };

    [Theory]
    [MemberData(nameof(Stackings))]
    public void TheTopmostElementUnderThePointerTakesTheClick(string stacking, string winner)
    {
        var ui = new UiFixture();
        var bottom = ui.Button("bottom", 100, 100);
        // "bottom" is created first in each case. The child uses (0, 0) because its position is
        // relative to its parent, which puts it on the same spot as the others.
        var top = stacking switch
        {
            "later sibling" => ui.Button("top", 100, 100),
            "child over parent" => ui.Button("top", 0, 0, parent: bottom.SceneObject),
            "higher canvas sort order" => ui.Button("top", 100, 100, parent: ui.AddCanvas("over", 5).SceneObject),
            "persistent canvas over active at equal order" => PersistentButton(ui),
            "lower canvas sort order loses" => ui.Button("top", 100, 100, parent: ui.AddCanvas("under", -1).SceneObject),
            _ => TextButton(ui),
        };
        var hits = new List<string>();
        bottom.OnClick.AddListener(() => hits.Add("bottom"));
        top.OnClick.AddListener(() => hits.Add("top"));

        UiPointerDriver.ClickAt(ui.Host, new Vector2(150, 125));

        // Compares the whole list, so a click that reached both buttons would fail as well.
        Assert.Equal([winner], hits);
    }

    [Fact]
    public void PointingAtStackedCanvasesCostsNoGarbageOnceWarm()
    {
        var ui = new UiFixture();
        ui.Button("bottom", 100, 100);
        ui.Button("top", 100, 100, parent: ui.AddCanvas("over", 5).SceneObject);
        ui.Button("under", 100, 100, parent: ui.AddCanvas("under", -1).SceneObject);
        ui.World.Input.SetPointer(new Vector2(150, 125), false);
        // The first frames may allocate while buffers grow and code is compiled, so they run
        // before the measurement.
        ui.Host.Step(5);

        // Counts this thread's allocations only, so the assertion covers the work that Step does
        // on the calling thread.
        var before = GC.GetAllocatedBytesForCurrentThread();
        ui.Host.Step(60);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Confirms that the pointer really was over the stack; without a hit, zero allocations
        // would prove little.
        Assert.Equal("top", ui.World.Ui.Hovered?.Name);
    }

    [Fact]
    public void ARaycastChildClicksTheButtonItBelongsTo()
    {
        var ui = new UiFixture();
        var button = ui.Button("ok", 100, 100);
        // The icon covers part of the button and is hit in its place, so the click has to pass
        // from the child up to the button that owns it.
        var icon = ui.Panel("icon", 10, 10, 20, 20, button.SceneObject);
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        ui.Click(icon);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void TheStateFollowsThePointerAndTintsTheImage()
    {
        var ui = new UiFixture();
        var button = ui.Button("ok", 100, 100);
        button.HighlightedColor = Color.Yellow;
        button.PressedColor = Color.Gray;
        var image = button.GetComponent<UiImage>()!;
        // The tint multiplies the image's own colour instead of replacing it: pure red under the
        // gray pressed tint is drawn as (0.5, 0, 0).
        image.Color = new Color(1, 0, 0);
        var input = ui.World.Input;

        Assert.Equal(UiSelectionState.Normal, button.State);
        input.SetPointer(new Vector2(150, 125), false);
        ui.Host.Step();
        Assert.Equal(UiSelectionState.Highlighted, button.State);
        Assert.True(ui.World.Ui.IsPointerOverUi);
        Assert.Equal(new Color(1, 0, 0) * Color.Yellow, image.DrawColor);
        input.SetPointer(new Vector2(150, 125), true);
        ui.Host.Step();
        Assert.Equal(UiSelectionState.Pressed, button.State);
        Assert.Equal(new Color(0.5f, 0, 0), image.DrawColor);
        // Moves away and releases in one change, so a single frame has to end both the press and
        // the hover.
        input.SetPointer(new Vector2(900, 600), false);
        ui.Host.Step();
        Assert.Equal(UiSelectionState.Normal, button.State);
        Assert.False(ui.World.Ui.IsPointerOverUi);
    }

    [Fact]
    public void TheDriverRefusesToClickACoveredElement()
    {
        var ui = new UiFixture();
        var button = ui.Button("ok", 100, 100);
        ui.Panel("cover", 0, 0, 400, 400);

        // The driver throws instead of clicking whatever is on top, so a test cannot pass by
        // hitting the wrong element. The message names the element in the way.
        var error = Assert.Throws<InvalidOperationException>(() => ui.Click(button));

        Assert.Contains("cover", error.Message);
    }

    [Fact]
    public void CanvasesAreListedForDrawingInOrderAndLeaveWhenDisabled()
    {
        var ui = new UiFixture();
        var high = ui.AddCanvas("high", 3);
        var low = ui.AddCanvas("low", -2);
        var second = ui.AddCanvas("second", 0);
        var list = new List<UiCanvas>();

        ui.World.Ui.CollectCanvases(list);
        // Lowest sort order comes first. The fixture's canvas precedes "second", which was added
        // later with order 0.
        Assert.Equal([low, ui.Canvas, second, high], list);

        second.SceneObject.SetActive(false);
        high.Enabled = false;
        // The list still holds four canvases from the first call, so the expected two also prove
        // that collecting replaces the old content.
        ui.World.Ui.CollectCanvases(list);
        Assert.Equal([low, ui.Canvas], list);
    }

    private static UiButton PersistentButton(UiFixture ui)
    {
        var canvas = ui.AddCanvas("persistent", 0);
        // Has the same sort order, 0, as the canvas it competes with, so being persistent is what
        // has to decide the winner.
        ui.World.Scenes.Persist(canvas.SceneObject);
        return ui.Button("top", 100, 100, parent: canvas.SceneObject);
    }

    private static UiButton TextButton(UiFixture ui)
    {
        var rect = ui.Box("top", 100, 100, 100, 50);
        // The text is the only thing drawn here and does not catch the pointer. The button has
        // nothing to be hit by, although its box of 100 by 50 is centred on (150, 125), and the
        // click falls through.
        rect.SceneObject.AddComponent<UiText>(t => t.Text = "label");
        return rect.SceneObject.AddComponent<UiButton>();
    }
}
