/*
 * Checks which of the three service screens is on top, where their parts lie, what their captions
 * say and how input answers them. The layout and caption tests call static functions directly. The
 * input tests feed frames to one ServiceOverlayInput, whose Read remembers what was down before,
 * where the focus is and whether the game's input is withheld. The order of the Read calls
 * therefore matters, idle frames included. Frame builds most of those inputs, and Apart tells
 * whether two rectangles are clear of each other.
 */
using System.Numerics;
using Homeday.Desktop.Input;
using Homeday.Desktop.Ui;
using Homeday.Engine.Ui;

namespace Homeday.Desktop.Tests;

public class ServiceOverlayTests
{
    /// <summary>
    /// Lies outside the canvas, which starts at (0, 0), so a frame that uses it can only be
    /// answered through keys.
    /// </summary>
    private static readonly Vector2 Nowhere = new(-1, -1);

    /// <summary>
    /// The rows with several flags set fix the order of precedence; the last shows consent ahead of
    /// the review sheet with no video in between.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, ServiceOverlayKind.None)]
    [InlineData(false, false, true, ServiceOverlayKind.ReviewSheet)]
    [InlineData(false, true, true, ServiceOverlayKind.SponsoredVideo)]
    [InlineData(true, true, true, ServiceOverlayKind.ConsentForm)]
    [InlineData(true, false, true, ServiceOverlayKind.ConsentForm)]
    public void TheConsentFormWinsThenTheVideoThenTheReviewSheet(bool consent, bool video, bool review, ServiceOverlayKind top) =>
        Assert.Equal(top, ServiceOverlayLayout.Top(consent, video, review));

    /// <summary>
    /// The rows expecting None aim at parts that are no buttons, or at a button of another screen:
    /// the place of Agree means nothing while the review sheet is up, because a click is read
    /// against the given kind.
    /// </summary>
    public static TheoryData<ServiceOverlayKind, UiRectangle, ServiceOverlayAction> Targets => new()
    {
        { ServiceOverlayKind.ConsentForm, ServiceOverlayLayout.AgreeButton, ServiceOverlayAction.Agree },
        { ServiceOverlayKind.ConsentForm, ServiceOverlayLayout.DeclineButton, ServiceOverlayAction.Decline },
        { ServiceOverlayKind.ConsentForm, ServiceOverlayLayout.ConsentText, ServiceOverlayAction.None },
        { ServiceOverlayKind.SponsoredVideo, ServiceOverlayLayout.VideoArea, ServiceOverlayAction.ClickVideo },
        { ServiceOverlayKind.SponsoredVideo, ServiceOverlayLayout.CloseButton, ServiceOverlayAction.CloseVideo },
        { ServiceOverlayKind.SponsoredVideo, ServiceOverlayLayout.ProgressTrack, ServiceOverlayAction.None },
        { ServiceOverlayKind.ReviewSheet, ServiceOverlayLayout.DismissButton, ServiceOverlayAction.Dismiss },
        { ServiceOverlayKind.ReviewSheet, ServiceOverlayLayout.Star(4), ServiceOverlayAction.Dismiss },
        { ServiceOverlayKind.ReviewSheet, ServiceOverlayLayout.ReviewTitle, ServiceOverlayAction.None },
        { ServiceOverlayKind.ReviewSheet, ServiceOverlayLayout.AgreeButton, ServiceOverlayAction.None },
    };

    [Theory]
    [MemberData(nameof(Targets))]
    public void AClickMeansWhatItsRectangleShows(ServiceOverlayKind kind, UiRectangle target, ServiceOverlayAction action) =>
        Assert.Equal(action, ServiceOverlayLayout.ClickAt(kind, target.Center));

    /// <summary>
    /// The caption changes at exactly 0: with 0.01 left closing still pays nothing, and a value
    /// that has run past the end, such as -1, reads like 0.
    /// </summary>
    [Theory]
    [InlineData(12, ServiceOverlayTexts.CloseWithoutReward)]
    [InlineData(0.01, ServiceOverlayTexts.CloseWithoutReward)]
    [InlineData(0, ServiceOverlayTexts.Close)]
    [InlineData(-1, ServiceOverlayTexts.Close)]
    public void TheCloseButtonSaysClosingPaysNothingUntilTheVideoHasRun(double remaining, string caption) =>
        Assert.Equal(caption, ServiceOverlayTexts.CloseCaption(remaining));

    [Fact]
    public void EveryPartSitsOnTheCanvasAndButtonsDoNotOverlap()
    {
        var canvas = new UiRectangle(0, 0, UiCanvas.ReferenceWidth, UiCanvas.ReferenceHeight);
        UiRectangle[] parts =
        [
            ServiceOverlayLayout.ConsentPanel, ServiceOverlayLayout.VideoArea, ServiceOverlayLayout.CloseButton,
            ServiceOverlayLayout.ProgressTrack, ServiceOverlayLayout.ReviewPanel, ServiceOverlayLayout.Star(0), ServiceOverlayLayout.Star(4),
        ];
        // A rectangle equals its intersection with a container only when it lies wholly inside it,
        // so this one comparison covers all four edges.
        Assert.All(parts, part => Assert.Equal(part, part.Intersect(canvas)));
        Assert.All([ServiceOverlayLayout.AgreeButton, ServiceOverlayLayout.DeclineButton], b => Assert.Equal(b, b.Intersect(ServiceOverlayLayout.ConsentPanel)));
        Assert.All([ServiceOverlayLayout.DismissButton, ServiceOverlayLayout.Star(0), ServiceOverlayLayout.Star(4)], b => Assert.Equal(b, b.Intersect(ServiceOverlayLayout.ReviewPanel)));
        Assert.True(Apart(ServiceOverlayLayout.AgreeButton, ServiceOverlayLayout.DeclineButton));
        Assert.True(Apart(ServiceOverlayLayout.CloseButton, ServiceOverlayLayout.VideoArea));
        Assert.True(Apart(ServiceOverlayLayout.CloseButton, ServiceOverlayLayout.CountdownLabel));
        // Starts at 1 because each star is compared with its left neighbour. Stars may touch but
        // not overlap, and the centre of star i must lead back to the index i.
        for (var i = 1; i < ServiceOverlayLayout.StarCount; i++)
        {
            Assert.True(ServiceOverlayLayout.Star(i).X >= ServiceOverlayLayout.Star(i - 1).Right);
            Assert.Equal(i, ServiceOverlayLayout.StarAt(ServiceOverlayLayout.Star(i).Center));
        }

        // A point on no star gives -1, which cannot be mistaken for the first star, index 0.
        Assert.Equal(-1, ServiceOverlayLayout.StarAt(Nowhere));
    }

    /// <summary>
    /// Part of a second counts as a whole one, so 4.99 shows 5 and 0.01 shows 1. Negative values
    /// and NaN read as earned, and 7 is capped to 5.
    /// </summary>
    [Theory]
    [InlineData(5.0, "Reward in 5")]
    [InlineData(4.99, "Reward in 5")]
    [InlineData(4.0, "Reward in 4")]
    [InlineData(0.01, "Reward in 1")]
    [InlineData(0.0, "Reward earned")]
    [InlineData(-0.5, "Reward earned")]
    [InlineData(double.NaN, "Reward earned")]
    [InlineData(7.0, "Reward in 5")]
    public void TheCountdownShowsWholeSecondsRoundedUp(double remaining, string shown)
    {
        Assert.Equal(shown, ServiceOverlayTexts.Countdown(remaining));
        // Assert.Same compares references, so building a new string on each call would fail here
        // even with equal text.
        Assert.Same(ServiceOverlayTexts.Countdown(remaining), ServiceOverlayTexts.Countdown(remaining));
    }

    /// <summary>
    /// With both keys down on the consent form, Esc wins and the answer is Decline. Enter does
    /// nothing to the video, which only Esc closes here.
    /// </summary>
    [Theory]
    [InlineData(ServiceOverlayKind.ConsentForm, true, false, ServiceOverlayAction.Agree)]
    [InlineData(ServiceOverlayKind.ConsentForm, false, true, ServiceOverlayAction.Decline)]
    [InlineData(ServiceOverlayKind.ConsentForm, true, true, ServiceOverlayAction.Decline)]
    [InlineData(ServiceOverlayKind.SponsoredVideo, true, false, ServiceOverlayAction.None)]
    [InlineData(ServiceOverlayKind.SponsoredVideo, false, true, ServiceOverlayAction.CloseVideo)]
    [InlineData(ServiceOverlayKind.ReviewSheet, true, false, ServiceOverlayAction.Dismiss)]
    [InlineData(ServiceOverlayKind.ReviewSheet, false, true, ServiceOverlayAction.Dismiss)]
    [InlineData(ServiceOverlayKind.None, true, true, ServiceOverlayAction.None)]
    public void EnterAgreesOrDismissesAndEscDeclinesOrCloses(ServiceOverlayKind kind, bool enter, bool escape, ServiceOverlayAction action)
    {
        var input = new ServiceOverlayInput();

        // The reader is new and has seen no earlier frame, so a key that is down on its first read
        // counts as a press.
        Assert.Equal(action, input.Read(kind, Frame(submit: enter, cancel: escape)));
    }

    /// <summary>
    /// The focus starts on Agree and wraps around: one step right or left reaches Decline, and two
    /// Tabs come back to Agree.
    /// </summary>
    [Theory]
    [InlineData(ServiceOverlayKind.ConsentForm, "", ServiceOverlayAction.Agree)]
    [InlineData(ServiceOverlayKind.ConsentForm, "Right", ServiceOverlayAction.Decline)]
    [InlineData(ServiceOverlayKind.ConsentForm, "Tab Tab", ServiceOverlayAction.Agree)]
    [InlineData(ServiceOverlayKind.ConsentForm, "LeftFaceLeft", ServiceOverlayAction.Decline)]
    [InlineData(ServiceOverlayKind.ReviewSheet, "Right", ServiceOverlayAction.Dismiss)]
    public void TheKeysMoveTheFocusAndSpacePressesIt(ServiceOverlayKind kind, string moves, ServiceOverlayAction action)
    {
        var input = new ServiceOverlayInput();
        // Brings the screen up with nothing pressed, so that the moves below start from the first
        // focus.
        input.Read(kind, Frame());
        foreach (var move in moves.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // A name that is no keyboard key is parsed as a gamepad button: Right is a key,
            // LeftFaceLeft is not.
            var keys = Enum.TryParse<Raylib_cs.KeyboardKey>(move, out var key) ? new KeySnapshot { Keys = [key] } : new KeySnapshot { PadButtons = [Enum.Parse<Raylib_cs.GamepadButton>(move)] };
            input.Read(kind, InputMapper.Map(keys, UiLetterbox.Fit(1280, 720)));
            // The idle frame lets the key go; without it the second Tab would look like the first
            // one still held.
            input.Read(kind, Frame());
        }

        // The focus is checked before Space is read, so a wrong move and a wrong press fail on
        // different lines.
        Assert.Equal(action, input.Focused);
        Assert.Equal(action, input.Read(kind, InputMapper.Map(new KeySnapshot { Keys = [Raylib_cs.KeyboardKey.Space] }, UiLetterbox.Fit(1280, 720))));
    }

    [Fact]
    public void OnlyThePressAnswersAndAHeldButtonDoesNotAnswerAScreenThatAppearsUnderIt()
    {
        var input = new ServiceOverlayInput();
        var onAgree = ServiceOverlayLayout.AgreeButton.Center;

        // The pointer button and Enter go down before any screen is up. The form then appears
        // under them and gets None, letting go gives None, a new press gives Agree, and holding
        // that press gives None again.
        input.Read(ServiceOverlayKind.None, Frame(pointer: onAgree, held: true, submit: true));
        Assert.Equal(ServiceOverlayAction.None, input.Read(ServiceOverlayKind.ConsentForm, Frame(pointer: onAgree, held: true, submit: true)));
        Assert.Equal(ServiceOverlayAction.None, input.Read(ServiceOverlayKind.ConsentForm, Frame(pointer: onAgree)));
        Assert.Equal(ServiceOverlayAction.Agree, input.Read(ServiceOverlayKind.ConsentForm, Frame(pointer: onAgree, held: true)));
        Assert.Equal(ServiceOverlayAction.None, input.Read(ServiceOverlayKind.ConsentForm, Frame(pointer: onAgree, held: true)));
    }

    [Theory]
    [InlineData(true, false, ServiceOverlayAction.Agree)]
    [InlineData(false, true, ServiceOverlayAction.Agree)]
    [InlineData(false, false, ServiceOverlayAction.None)]
    public void ATapThatCameAndWentBetweenTwoFramesStillAnswers(bool clicked, bool enterTapped, ServiceOverlayAction action)
    {
        var input = new ServiceOverlayInput();
        input.Read(ServiceOverlayKind.ConsentForm, Frame());

        // Down and up both fell between two frames, so held and submit are false and only the
        // WentDown flags tell of the tap. The pointer rests on Agree in every row, and the row
        // without a flag shows that resting there answers nothing.
        var tap = Frame(pointer: ServiceOverlayLayout.AgreeButton.Center) with { PointerWentDown = clicked, SubmitWentDown = enterTapped };
        Assert.Equal(action, input.Read(ServiceOverlayKind.ConsentForm, tap));
    }

    [Fact]
    public void TheGameGetsNothingWhileAScreenIsUpNorUntilThePressThatClosedItIsLetGo()
    {
        var input = new ServiceOverlayInput();
        // Movement, action, submit, scroll and a pointer on the canvas are all set, so that the
        // checks on Withheld at the end have something to clear.
        var game = Frame(pointer: new Vector2(100, 100), submit: true) with { Move = Vector2.One, Action = true, Scroll = 1 };

        input.Read(ServiceOverlayKind.None, Frame());
        Assert.False(input.Withholds);
        input.Read(ServiceOverlayKind.ReviewSheet, Frame());
        Assert.True(input.Withholds);
        Assert.Equal(ServiceOverlayAction.Dismiss, input.Read(ServiceOverlayKind.ReviewSheet, Frame(submit: true)));
        // The sheet has gone but the Enter that dismissed it is still down. Handing input back now
        // would let the same press act in the game, so it stays withheld until the idle frame
        // below.
        input.Read(ServiceOverlayKind.None, Frame(submit: true));
        Assert.True(input.Withholds);
        input.Read(ServiceOverlayKind.None, Frame());
        Assert.False(input.Withholds);

        var withheld = ServiceOverlayInput.Withheld(game);
        Assert.Equal(Vector2.Zero, withheld.Move);
        Assert.False(withheld.Action || withheld.Submit || withheld.Cancel || withheld.Sprint || withheld.PointerHeld || withheld.Backspace);
        Assert.Equal(0, withheld.Scroll);
        // The pointer has to leave the canvas as well, or it could still rest on something of the
        // game's own UI.
        Assert.False(new UiRectangle(0, 0, UiCanvas.ReferenceWidth, UiCanvas.ReferenceHeight).Contains(withheld.Pointer));
    }

    /// <summary>
    /// One frame of input in which only what the caller names is set; without a pointer it lies at
    /// Nowhere.
    /// </summary>
    private static MappedInput Frame(Vector2? pointer = null, bool held = false, bool submit = false, bool cancel = false) =>
        new(Vector2.Zero, false, submit, cancel, false, pointer ?? Nowhere, held, 0, false);

    /// <summary>
    /// No shared extent in one direction is enough, so rectangles that only touch along an edge
    /// count as apart.
    /// </summary>
    private static bool Apart(UiRectangle a, UiRectangle b)
    {
        var both = a.Intersect(b);
        return both.Width <= 0 || both.Height <= 0;
    }
}
