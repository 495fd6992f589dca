/*
 * Checks the two-step store review: a request yields a ReviewInfo, and launching with it puts up a
 * sheet that stays until it is dismissed. Both steps return an operation that finishes later, so
 * the tests poll IsDone through Until instead of awaiting. Errors set on the service beforehand
 * end the matching step without a result or a sheet. Only one sheet is up at a time, and a further
 * launch ends without touching it.
 */
using Homeday.LocalServices.Review;
using Homeday.LocalServices.Tests.Support;

namespace Homeday.LocalServices.Tests.Review;

public sealed class StoreReviewTests : IDisposable
{
    private readonly ServiceFixture services = new();

    public void Dispose() => services.Dispose();

    private LocalStoreReview Review => services.Hub.StoreReview;

    [Fact]
    public async Task RequestThenLaunchShowsASheetUntilDismissed()
    {
        var request = Review.RequestReviewFlow();
        await Until(() => request.IsDone);
        Assert.Equal(ReviewErrorCode.NoError, request.Error);
        var info = Assert.IsType<ReviewInfo>(request.Result);

        var launch = Review.LaunchReviewFlow(info);
        await Until(() => Review.PendingReviewSheet is not null);
        var sheet = Review.PendingReviewSheet!;
        Assert.False(string.IsNullOrWhiteSpace(sheet.Title));
        // The launch stays unfinished for as long as the sheet is up; dismissing it is what
        // completes the operation.
        Assert.False(launch.IsDone);

        sheet.Dismiss();
        await Until(() => launch.IsDone);
        Assert.Equal(ReviewErrorCode.NoError, launch.Error);
        Assert.Null(Review.PendingReviewSheet);
    }

    [Theory]
    [InlineData(ReviewErrorCode.PlayStoreNotFound)]
    [InlineData(ReviewErrorCode.InternalError)]
    public async Task SetErrorsEndTheRequestOrTheLaunch(ReviewErrorCode code)
    {
        Review.RequestError = code;
        var request = Review.RequestReviewFlow();
        await Until(() => request.IsDone);
        Assert.Equal(code, request.Error);
        Assert.Null(request.Result);

        // The error is cleared again because a launch needs the info from a successful request;
        // only then can the launch error be tried alone.
        Review.RequestError = ReviewErrorCode.NoError;
        var granted = Review.RequestReviewFlow();
        await Until(() => granted.IsDone);
        Review.LaunchError = code;
        var launch = Review.LaunchReviewFlow(granted.Result!);
        await Until(() => launch.IsDone);
        Assert.Equal(code, launch.Error);
        // A launch that fails must not leave a sheet behind, as nobody would be waiting for its
        // dismissal.
        Assert.Null(Review.PendingReviewSheet);
    }

    [Fact]
    public async Task ALaunchWhileASheetShowsEndsAtOnce()
    {
        var request = Review.RequestReviewFlow();
        await Until(() => request.IsDone);
        var first = Review.LaunchReviewFlow(request.Result!);
        await Until(() => Review.PendingReviewSheet is not null);
        var sheet = Review.PendingReviewSheet;

        // The same info is used a second time while the first sheet is up. This launch finishes
        // without an error, so a caller cannot tell from the result that no new sheet was shown.
        var second = Review.LaunchReviewFlow(request.Result!);
        await Until(() => second.IsDone);

        Assert.Equal(ReviewErrorCode.NoError, second.Error);
        // The first launch is still waiting on the very same sheet, so the second neither
        // completed nor replaced it.
        Assert.False(first.IsDone);
        Assert.Same(sheet, Review.PendingReviewSheet);
    }

    /// <summary>Polls as the game's routine does, frame by frame.</summary>
    private static async Task Until(Func<bool> condition)
    {
        // The limit uses the real clock, because the fixture's clock stands still unless a test
        // moves it and the loop would then never give up.
        var deadline = DateTime.UtcNow + ServiceFixture.Patience;
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < deadline, "the review service did not answer");
            await Task.Delay(1);
        }
    }
}
