/*
 * Names the error numbers as int constants, which fit AdError.Code without a cast; the numbering
 * has gaps.
 */
namespace Homeday.LocalServices.Ads;

/// <summary>The codes carried by <see cref="AdError"/>.</summary>
public static class AdErrorCodes
{
    public const int InternalError = 0;

    public const int InvalidRequest = 1;

    public const int NoFill = 3;

    public const int AdReused = 19;

    public const int AdExpired = 20;

    public const int AdAlreadyShowing = 21;
}
