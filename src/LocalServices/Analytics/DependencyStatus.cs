/*
 * Result of LocalAnalytics.CheckAndFixDependenciesAsync, taken from LocalServicesOptions, where
 * Available is the default.
 */
namespace Homeday.LocalServices.Analytics;

public enum DependencyStatus
{
    Available,

    UnavailableDisabled,

    UnavailableInvalid,

    UnavailableMissing,

    UnavailableOther,
}
