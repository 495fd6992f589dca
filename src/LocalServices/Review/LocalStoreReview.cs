namespace Homeday.LocalServices.Review;

/// <summary>
/// Our stand-in for the store's in-app review: the request yields review information (or the set
/// error) on a worker thread; a launch shows <see cref="PendingReviewSheet"/> and ends when the
/// player dismisses it. A launch while a sheet is showing ends at once and shows nothing more.
/// </summary>
public sealed class LocalStoreReview(ServiceContext context)
{
    private const string SheetTitle = "Enjoying Homeday?";

    private const string SheetText = "Rate it in the store and tell other families what you think.";

    private readonly Lock gate = new();
    private ReviewSheet? pendingReviewSheet;

    /// <summary>When not NoError, every review-flow request fails with this code.</summary>
    public ReviewErrorCode RequestError { get; set; }

    /// <summary>When not NoError, every launch fails with this code and shows nothing.</summary>
    public ReviewErrorCode LaunchError { get; set; }

    /// <summary>The review sheet on screen, or null.</summary>
    public ReviewSheet? PendingReviewSheet
    {
        get
        {
            lock (gate)
            {
                return pendingReviewSheet;
            }
        }
    }

    public ReviewFlowRequest RequestReviewFlow()
    {
        var request = new ReviewFlowRequest();
        context.Callbacks.PostAfter(context.Options.ResponseDelay, () =>
        {
            var error = RequestError;
            if (error == ReviewErrorCode.NoError)
            {
                request.Succeed(new ReviewInfo());
            }
            else
            {
                request.Finish(error);
            }
        });
        return request;
    }

    public ReviewOperation LaunchReviewFlow(ReviewInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        var launch = new ReviewOperation();
        context.Callbacks.PostAfter(context.Options.ResponseDelay, () =>
        {
            var error = LaunchError;
            if (error != ReviewErrorCode.NoError)
            {
                launch.Finish(error);
                return;
            }

            lock (gate)
            {
                if (pendingReviewSheet is null)
                {
                    pendingReviewSheet = new ReviewSheet(SheetTitle, SheetText, sheet => Dismissed(sheet, launch));
                    return;
                }
            }

            launch.Finish(ReviewErrorCode.NoError);
        });
        return launch;
    }

    private void Dismissed(ReviewSheet sheet, ReviewOperation launch)
    {
        lock (gate)
        {
            if (pendingReviewSheet == sheet)
            {
                pendingReviewSheet = null;
            }
        }

        context.Log.Info("Store review: sheet dismissed.");
        context.Callbacks.Post(() => launch.Finish(ReviewErrorCode.NoError));
    }
}
