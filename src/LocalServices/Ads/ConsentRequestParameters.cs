/*
 * Argument of LocalAdNetwork.RequestConsentInfoUpdate, which throws at once when given null.
 */
namespace Homeday.LocalServices.Ads;

public sealed record ConsentRequestParameters(bool TagForUnderAgeOfConsent);
