/*
 * Checks how keys move the focus within a UiFocusScope, press its controls and are kept from the
 * game while a dialog is open. Most tests build a Dialog, send it inputs through Tap and then read
 * Focused or Clicks. The scope works on active objects: switching the panel on or off opens or
 * closes the dialog, and the focus is checked after a host step. The last test needs no scope and
 * covers a key bound straight to a control.
 */
using System.Numerics;
using Homeday.Engine.Input;
using Homeday.Engine.Ui;

namespace Homeday.Engine.Tests.Ui;

public class UiFocusTests
{
    /// <summary>A dialog of four buttons in a square, B greyed out, D its default; what each button's click records.</summary>
    private sealed class Dialog
    {
        /// <summary>
        /// The buttons are made before the scope because the scope's default and way back refer to
        /// them. The closing step lets an open dialog place its focus, so a test starts with D
        /// focused.
        /// </summary>
        public Dialog(bool open = true)
        {
            Panel = Ui.Panel("Dialog", 0, 0, 600, 500);
            foreach (var (name, x, y) in new[] { ("A", 100f, 100f), ("B", 300f, 100f), ("C", 100f, 300f), ("D", 300f, 300f), ("Back", 450f, 420f) })
            {
                var button = Ui.Button(name, x, y, parent: Panel.SceneObject);
                button.OnClick.AddListener(() => Clicks.Add(name));
                Buttons[name] = button;
            }

            Buttons["B"].Interactable = false;
            Scope = Panel.SceneObject.AddComponent<UiFocusScope>(s =>
            {
                s.Defaults.Add(Buttons["D"]);
                s.Back = Buttons["Back"];
            });
            // A closed dialog is still built in full, so a test can open it later just by
            // activating the panel.
            Panel.SceneObject.SetActive(open);
            Ui.Host.Step();
        }

        public UiFixture Ui { get; } = new();

        public UiRect Panel { get; }

        public UiFocusScope Scope { get; }

        public Dictionary<string, UiButton> Buttons { get; } = [];

        public List<string> Clicks { get; } = [];

        /// <summary>
        /// Null when no control has the focus, as while the dialog is closed.
        /// </summary>
        public string? Focused => Ui.World.Ui.FocusedControl?.Name;

        /// <summary>
        /// The press and the release each get a frame of their own, so tapping the same input twice
        /// counts as two presses.
        /// </summary>
        public void Tap(string input)
        {
            Ui.World.Input.SetButton(input, true);
            Ui.Host.Step();
            Ui.World.Input.SetButton(input, false);
            Ui.Host.Step();
        }
    }

    [Theory]
    [InlineData("", "D")] // the default starts focused
    [InlineData(InputButtons.NavigateNext, "Back")]
    [InlineData(InputButtons.NavigateNext + " " + InputButtons.NavigateNext, "A")] // Tab wraps round from the last
    [InlineData(InputButtons.NavigateNext + " " + InputButtons.NavigateNext + " " + InputButtons.NavigateNext, "C")] // B is greyed out: Tab skips it
    [InlineData(InputButtons.NavigatePrevious, "C")]
    [InlineData(InputButtons.NavigateUp, "A")] // straight up is B, greyed out: the nearest one up is A
    [InlineData(InputButtons.NavigateLeft, "C")]
    [InlineData(InputButtons.NavigateLeft + " " + InputButtons.NavigateUp, "A")]
    [InlineData(InputButtons.NavigateDown, "Back")]
    [InlineData(InputButtons.NavigateLeft + " " + InputButtons.NavigateLeft, "C")] // nothing further left: the focus stays
    public void TheFocusMovesAmongTheInteractableButtons(string inputs, string focused)
    {
        var dialog = new Dialog();
        // An empty string gives no taps at all and so checks the starting focus. Tab follows the
        // order in which the buttons were made: A, B, C, D, Back.
        foreach (var input in inputs.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            dialog.Tap(input);
        }

        Assert.Equal(focused, dialog.Focused);
        // Moving the focus must not press anything on the way.
        Assert.Empty(dialog.Clicks);
    }

    [Theory]
    [InlineData(InputButtons.Submit, "D")]
    [InlineData(InputButtons.Action, "D")]
    [InlineData(InputButtons.Cancel, "Back")]
    public void PressingGoesToTheFocusedControlAndCancelToTheWayBack(string input, string clicked)
    {
        var dialog = new Dialog();
        dialog.Tap(input);
        // Cancel clicks Back although the focus is on D; the other two inputs click the focused
        // button.
        Assert.Equal([clicked], dialog.Clicks);
    }

    [Theory]
    [InlineData(InputButtons.NavigateLeft, "D")]
    [InlineData(InputButtons.NavigateUp, "A")]
    [InlineData(InputButtons.NavigateNext, "Back")]
    public void AScreenThatKeepsLeftAndRightMovesTheFocusOnlyTheOtherWays(string input, string focused)
    {
        var dialog = new Dialog();
        // With this set, left no longer moves the focus from D to C, while up and Tab work as
        // before.
        dialog.Scope.SidewaysToScreen = true;
        dialog.Tap(input);
        Assert.Equal(focused, dialog.Focused);
    }

    [Fact]
    public void AButtonCoveredByAnotherPanelOfTheDialogIsSkipped()
    {
        var dialog = new Dialog();
        // The cover spans 90..220 × 290..370 and so hides the whole of C, at 100..200 × 300..350.
        // It is added after the buttons and lies over them.
        dialog.Ui.Panel("Cover", 90, 290, 130, 80, dialog.Panel.SceneObject);
        foreach (var input in new[] { InputButtons.NavigateNext, InputButtons.NavigateNext, InputButtons.NavigateNext })
        {
            dialog.Tap(input);
        }

        // D, Back, A, and past C (under the cover) back to D.
        Assert.Equal("D", dialog.Focused);
    }

    [Fact]
    public void AnOpenDialogHoldsTheKeysAndLetsGoWhenItCloses()
    {
        var dialog = new Dialog(open: false);
        // Play lies outside the dialog's 600×500 panel, so when its key goes dead below, the open
        // scope is the cause and not a panel covering it.
        var play = dialog.Ui.Button("Play", 700, 600);
        play.SceneObject.AddComponent<UiKeyBinding>(b => b.Input = InputButtons.Tool1);
        var played = 0;
        play.OnClick.AddListener(() => played++);
        var input = dialog.Ui.World.Input;

        dialog.Tap(InputButtons.Tool1);
        Assert.Equal(1, played);
        Assert.Null(dialog.Focused);

        dialog.Panel.SceneObject.SetActive(true);
        input.SetMove(new Vector2(1, 0));
        input.SetButton(InputButtons.Sprint, true);
        // The hold on the input applies as soon as the panel is active, without a step in between.
        Assert.Equal(Vector2.Zero, input.Move);
        Assert.False(input.GetButton(InputButtons.Sprint));
        dialog.Tap(InputButtons.Tool1);
        Assert.Equal(1, played);

        dialog.Panel.SceneObject.SetActive(false);
        // The movement set while the dialog was open was only hidden: it reads (1, 0) again
        // without being set anew.
        Assert.Equal(new Vector2(1, 0), input.Move);
        dialog.Tap(InputButtons.Tool1);
        Assert.Equal(2, played);
    }

    [Fact]
    public void TheDialogDrawnOnTopHoldsTheFocusWhicheverOpenedLast()
    {
        var dialog = new Dialog(open: false);
        // Sort order 5 puts this canvas above the fixture's, which has 0.
        var above = dialog.Ui.AddCanvas("Above", 5);
        var notice = dialog.Ui.Panel("Notice", 0, 0, 300, 200, above.SceneObject);
        var ok = dialog.Ui.Button("Ok", 50, 50, parent: notice.SceneObject);
        notice.SceneObject.AddComponent<UiFocusScope>(s => s.Defaults.Add(ok));
        dialog.Ui.Host.Step();

        dialog.Panel.SceneObject.SetActive(true);
        dialog.Ui.Host.Step();

        // The dialog opened last, but the notice is drawn above it and keeps the focus. D gets it
        // only once the notice closes.
        Assert.Equal("Ok", dialog.Focused);
        notice.SceneObject.SetActive(false);
        dialog.Ui.Host.Step();
        Assert.Equal("D", dialog.Focused);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void FramesWithADialogOpenOrPlayBoundToKeysAllocateNothing(bool open)
    {
        var dialog = new Dialog(open);
        dialog.Ui.Button("Play", 700, 600).SceneObject.AddComponent<UiKeyBinding>(b => b.Input = InputButtons.Tool1);
        dialog.Ui.World.Input.SetButton(InputButtons.Tool1, false);
        // A few frames run before the measurement so that one-time costs, such as compiling
        // methods on first use, are not counted.
        dialog.Ui.Host.Step(5);

        // The counter covers this thread alone, so tests running on other threads do not disturb
        // it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        dialog.Ui.Host.Step(60);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void AHeldKeyHoldsTheControlItIsBoundTo()
    {
        var ui = new UiFixture();
        var hold = ui.Panel("Hold", 0, 0, 100, 100).SceneObject;
        var events = hold.AddComponent<UiPointerEvents>();
        hold.AddComponent<UiKeyBinding>(b => b.Input = InputButtons.Action);
        ui.Host.Step();

        ui.World.Input.SetButton(InputButtons.Action, true);
        // The key stays down for several frames, and the press must last until it is let go.
        ui.Host.Step(5);
        Assert.True(events.IsPressed);
        ui.World.Input.SetButton(InputButtons.Action, false);
        ui.Host.Step();
        Assert.False(events.IsPressed);
    }
}
