/*
 * Content rating limit held by RequestConfiguration, which defaults to Unspecified.
 */
namespace Homeday.LocalServices.Ads;

public enum MaxAdContentRating
{
    Unspecified,

    /// <summary>General audiences.</summary>
    G,

    PG,

    T,

    MA,
}
