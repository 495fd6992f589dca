/*
 * Tests the two rating dialogs and the in-app store review behind them. RateUSManager is opened
 * through the hub: a chosen star and a click on its button record events and, for 4 or 5 stars,
 * ask for the store's review sheet. That sheet needs review information requested earlier by
 * initCSUtility, and one launch uses it up. RateSystem is a simpler box that opens a store link
 * instead. Ready, Open, ClickStar and SubmitGood drive the first dialog with real pointer clicks,
 * and Box assembles the second by hand.
 */
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.services;
using Homeday.LocalServices.Review;

namespace Homeday.Game.Tests.services;

[Collection(GameWorldCollection.Name)]
public sealed class RatingTests : IDisposable
{
    /// <summary>
    /// Logged when a launch is asked for while no review information is held, whether its request
    /// failed or an earlier launch used it.
    /// </summary>
    private const string NoInfo = "inAppReviewDialog: Review Manager is Null or _playReviewInfo is Null because it has Failed or Shown once.";

    private readonly ServicesRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Each row holds the stars clicked in order, the events expected and whether the review sheet
    /// should appear. The last click decides: 5 then 2 counts as bad, 2 then 5 as good, and the
    /// line runs between 3 and 4.
    /// </summary>
    public static TheoryData<int[], string[], bool> Submissions => new()
    {
        { [3], ["UserRatedInGame", "BadRatingGiven"], false },
        { [5, 2], ["UserRatedInGame", "BadRatingGiven"], false },
        { [1], ["UserRatedInGame", "BadRatingGiven"], false },
        { [4], ["UserRatedInGame", "GoodRatingGiven"], true },
        { [2, 5], ["UserRatedInGame", "GoodRatingGiven"], true },
    };

    [Theory]
    [MemberData(nameof(Submissions))]
    public void SubmittingRecordsTheLastChoiceAndAsksForTheStoreReviewOnlyForGoodRatings(int[] stars, string[] sent, bool review)
    {
        var hub = Ready();
        var dialog = Open(hub);

        foreach (var star in stars)
        {
            ClickStar(dialog, star);
        }

        // Only the first stars up to the last choice stay filled. After 5 then 2 that means two
        // filled and three cleared again.
        Assert.Equal(Enumerable.Range(0, 5).Select(k => k < stars[^1]), dialog.filledStars.Select(s => s.ActiveSelf));
        Assert.Equal("Submit", dialog.NotNowButtonTxt!.Text);
        Click(dialog.NotNowBtn!.SceneObject);

        Assert.Equal(sent, rig.Sent());
        // The stored value is 1 for good and bad ratings alike: it marks that the player answered,
        // not how many stars were given.
        Assert.Equal(1, hub.getUserReviewValue());
        Assert.False(hub.RateUsDialog!.ActiveSelf);
        Assert.Equal(stars[^1], dialog.mIndex);
        if (review)
        {
            rig.Pump(() => rig.Services.StoreReview.PendingReviewSheet is not null, "the store's review sheet");
        }
        else
        {
            // An absence cannot be waited for, so outstanding work gets time to finish and a few
            // frames to land before the test checks that no sheet came up.
            ServicesRig.Settle();
            rig.Host.Step(3);
            Assert.Null(rig.Services.StoreReview.PendingReviewSheet);
            Assert.DoesNotContain("inAppReviewDialog: Tyring to launch Review Dialog.", rig.Lines());
        }
    }

    [Fact]
    public void NotNowWithoutAStarClosesTheDialogAndRecordsNothing()
    {
        var hub = Ready();
        var dialog = Open(hub);

        Assert.Equal("Not Now", dialog.NotNowButtonTxt!.Text);
        Click(dialog.NotNowBtn!.SceneObject);

        Assert.False(hub.RateUsDialog!.ActiveSelf);
        Assert.False(dialog.SceneObject.ActiveSelf);
        Assert.Empty(rig.Sent());
        Assert.Equal(0, hub.getUserReviewValue());
    }

    [Fact]
    public void TheDialogOpensAfreshEveryTime()
    {
        var hub = Ready();
        var dialog = Open(hub);
        ClickStar(dialog, 4);
        // Both the dialog and its container are hidden, the same state that closing by button
        // leaves behind.
        dialog.SceneObject.SetActive(false);
        hub.RateUsDialog!.SetActive(false);

        var again = Open(hub);

        Assert.Same(dialog, again);
        Assert.Equal("Not Now", again.NotNowButtonTxt!.Text);
        Assert.All(again.filledStars, s => Assert.False(s.ActiveSelf));
        // The same dialog object is reused, so opening it must not add its click handler again; a
        // second handler would submit twice on one click.
        Assert.Equal(1, again.NotNowBtn!.OnClick.Count);
    }

    /// <summary>
    /// The screen size is set before the dialog is shown, and the lookup then finds the version
    /// matching it: 1280 by 720 is wider than tall, so landscape.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, "LandscapeDialog")]
    [InlineData(720, 1280, "PortraitDialog")]
    public void TheVersionFollowsTheScreenOrientation(int width, int height, string version)
    {
        var hub = rig.Build();
        rig.World.Quality.SetScreenSize(width, height);

        hub.ShowRateUsDialog(5);

        var shown = hub.RateUsDialog!.GetComponentInChildren<RateUSManager>()!;
        Assert.Equal(version, shown.SceneObject.Name);
    }

    [Fact]
    public void TheReviewInformationServesOneLaunch()
    {
        var hub = Ready();
        Open(hub);
        SubmitGood(hub);
        rig.Pump(() => rig.Services.StoreReview.PendingReviewSheet is not null, "the store's review sheet");
        Assert.Contains("inAppReviewDialog: Tyring to launch Review Dialog.", rig.Lines());
        // The launch completes only when the sheet is dismissed; after that the log line appears
        // and the review information is gone.
        rig.Services.StoreReview.PendingReviewSheet!.Dismiss();
        rig.PumpUntilLogged("inAppReviewDialog Showing");
        Assert.Null(rig.Review._playReviewInfo);

        // The second submission still records its two events, but its launch finds no review
        // information, so it logs NoInfo and no sheet follows.
        hub.RateUsDialog!.SetActive(true);
        rig.Host.Step();
        SubmitGood(hub);
        rig.PumpUntilLogged(NoInfo);
        ServicesRig.Settle();
        rig.Host.Step(3);

        Assert.Null(rig.Services.StoreReview.PendingReviewSheet);
        Assert.Equal(["UserRatedInGame", "GoodRatingGiven", "UserRatedInGame", "GoodRatingGiven"], rig.Sent());
    }

    [Fact]
    public void ARequestErrorLeavesNoReviewInformation()
    {
        var hub = rig.Build();
        rig.Host.Step();
        rig.StartAnalytics();
        // The error has to be set before initCSUtility, because that call starts the request.
        rig.Services.StoreReview.RequestError = ReviewErrorCode.PlayStoreNotFound;
        hub.initCSUtility();
        rig.PumpUntilLogged("inAppReviewDialog Error While Loading.: PlayStoreNotFound");

        hub.openReviewDialogByGoogle();
        rig.Host.Step();

        Assert.DoesNotContain("inApp Review.LoadDataCallEnd.", rig.Lines());
        Assert.Equal(1, rig.Count(NoInfo));
    }

    [Fact]
    public void ALaunchErrorIsLoggedAndUsesUpTheInformation()
    {
        var hub = Ready();
        // Set after Ready, so the request has already succeeded and only the launch fails. The
        // information is used up even though no sheet was shown.
        rig.Services.StoreReview.LaunchError = ReviewErrorCode.InternalError;

        hub.openReviewDialogByGoogle();
        rig.PumpUntilLogged("inAppReviewDialog Error While Showing..: InternalError");

        Assert.Null(rig.Review._playReviewInfo);
        Assert.Null(rig.Services.StoreReview.PendingReviewSheet);
    }

    [Fact]
    public void WithInAppReviewDisabledNothingIsRequestedOrLaunched()
    {
        var hub = rig.Build(inAppReview: false);
        rig.Host.Step();
        hub.initCSUtility();
        // With review disabled there is no review information to wait for, so the ad network's
        // readiness marks the end of initialization instead.
        rig.Pump(hub.isSDKInitialized, "the ad network");

        hub.openReviewDialogByGoogle();
        rig.Host.Step();

        Assert.DoesNotContain("inApp Review.LoadDataCallStart", rig.Lines());
        Assert.Null(rig.Review._reviewManager);
        Assert.Equal("Cannot Show inApp Review its Disabled.", rig.Lines()[^1]);
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(5, true)]
    [InlineData(3, false)]
    public void TheSimpleBoxOpensTheStorePageForGoodRatings(int stars, bool opens)
    {
        var box = Box();

        box.starCliked(stars);
        box.RateUsSubmit();

        Assert.False(box.RateUsBox!.ActiveSelf);
        Assert.True(box.ThanksBox!.ActiveSelf);
        Assert.Equal(opens ? ["https://example.com/store/homeday"] : [], rig.World.App.OpenedUrls);
        // Submitting here leaves the stored "userhasreviewed" value at 0, even for a good rating.
        Assert.Equal(0, rig.World.Store.GetInt("userhasreviewed", 0));
    }

    /// <summary>
    /// starsRated keeps the raw index, while the filled stars are limited to the five that exist:
    /// -2 fills none and 9 fills all five.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(0, 0)]
    [InlineData(-2, 0)]
    [InlineData(9, 5)]
    public void TheSimpleBoxFillsTheFirstStarsUpToTheChoice(int index, int filled)
    {
        var box = Box();

        box.starCliked(index);

        Assert.True(box.SubmitButton!.ActiveSelf);
        Assert.Equal(index, box.starsRated);
        Assert.Equal(Enumerable.Range(0, 5).Select(k => k < filled ? box.ClickedStar : box.UnclickedStar), StarSprites(box));
    }

    /// <summary>
    /// Showing the box again clears both the number and the sprites, so an earlier choice cannot be
    /// submitted by a later showing.
    /// </summary>
    [Fact]
    public void TheSimpleBoxStartsUnratedEachTimeItIsShown()
    {
        var box = Box();
        box.starCliked(5);

        box.SceneObject.SetActive(false);
        box.SceneObject.SetActive(true);

        Assert.Equal(0, box.starsRated);
        Assert.All(StarSprites(box), s => Assert.Same(box.UnclickedStar, s));
    }

    /// <summary>Analytics ready and the review information held.</summary>
    private CSUtility Ready()
    {
        var hub = rig.Build();
        rig.Host.Step();
        rig.StartAnalytics();
        hub.initCSUtility();
        // The request finishes some frames after initCSUtility. Returning sooner would let a test
        // launch without the information and hit the NoInfo path.
        rig.Pump(() => rig.Review._playReviewInfo is not null, "the review information");
        return hub;
    }

    private RateUSManager Open(CSUtility hub)
    {
        hub.ShowRateUsDialog(5);
        rig.Host.Step();
        return hub.RateUsDialog!.GetComponentInChildren<RateUSManager>()!;
    }

    /// <summary>
    /// Expects the dialog to be open already. Four is the lowest rating that leads to the store
    /// review.
    /// </summary>
    private void SubmitGood(CSUtility hub)
    {
        var dialog = hub.RateUsDialog!.GetComponentInChildren<RateUSManager>()!;
        ClickStar(dialog, 4);
        Click(dialog.NotNowBtn!.SceneObject);
    }

    /// <summary>
    /// Stars count from 1 and the list from 0. The filled image is inactive until its star is
    /// chosen, so the click goes to its parent, which carries the UiRect.
    /// </summary>
    private void ClickStar(RateUSManager dialog, int star) =>
        Click(dialog.filledStars[star - 1].Parent!);

    private void Click(SceneObject target) => UiPointerDriver.Click(rig.Host, target.GetComponent<UiRect>()!);

    private RateSystem Box()
    {
        rig.Build();
        var root = rig.World.CreateObject("RateBox");
        var stars = rig.World.CreateObject("Stars", root);
        for (var k = 0; k < 5; k++)
        {
            rig.World.CreateObject("Star" + k, stars).AddComponent<UiImage>();
        }

        // The submit button and the thanks box start hidden, so finding them active later proves
        // that the component showed them.
        var submit = rig.World.CreateObject("Submit", root);
        submit.SetActive(false);
        var thanks = rig.World.CreateObject("Thanks", root);
        thanks.SetActive(false);
        return root.AddComponent<RateSystem>(r =>
        {
            r.ClickedStar = UiSprite.Circle("clicked", "\u2605");
            r.UnclickedStar = UiSprite.Circle("unclicked", "\u2606");
            r.Stars = stars;
            r.RateUsBox = root;
            r.ThanksBox = thanks;
            r.SubmitButton = submit;
            r.StoreLink = "https://example.com/store/homeday";
        });
    }

    /// <summary>
    /// Reads the children by position, so the order in which Box creates the stars is the order
    /// compared.
    /// </summary>
    private static IEnumerable<UiSprite?> StarSprites(RateSystem box) =>
        Enumerable.Range(0, 5).Select(k => box.Stars!.GetChild(k).GetComponent<UiImage>()!.Sprite);
}
