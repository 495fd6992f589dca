namespace Homeday.LocalServices.Review;

/// <summary>The request of the review flow: when it ends without an error it holds the review information.</summary>
public sealed class ReviewFlowRequest : ReviewOperation
{
    public ReviewInfo? Result { get; private set; }

    internal void Succeed(ReviewInfo info)
    {
        Result = info;
        Finish(ReviewErrorCode.NoError);
    }
}
