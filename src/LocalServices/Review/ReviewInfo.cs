namespace Homeday.LocalServices.Review;

/// <summary>Permission from the store to launch one review sheet.</summary>
public sealed class ReviewInfo
{
    internal ReviewInfo()
    {
    }
}
