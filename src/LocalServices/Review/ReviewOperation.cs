namespace Homeday.LocalServices.Review;

/// <summary>An answer of the store's review service that the game polls, frame by frame, until done.</summary>
public class ReviewOperation
{
    private volatile bool isDone;

    public bool IsDone => isDone;

    /// <summary>NoError unless the operation failed; read it once <see cref="IsDone"/>.</summary>
    public ReviewErrorCode Error { get; private set; }

    internal void Finish(ReviewErrorCode error)
    {
        Error = error;
        isDone = true;
    }
}
