/*
 * Outcome codes of review operations; NoError is zero, the unset default.
 */
namespace Homeday.LocalServices.Review;

public enum ReviewErrorCode
{
    NoError,

    ErrorUnknown,

    PlayStoreNotFound,

    InvalidRequest,

    InternalError,
}
