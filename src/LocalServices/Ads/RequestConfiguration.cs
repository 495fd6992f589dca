namespace Homeday.LocalServices.Ads;

/// <summary>Settings every ad request carries; null tags are unspecified.</summary>
public sealed record RequestConfiguration(
    bool? TagForChildDirectedTreatment = null,
    bool? TagForUnderAgeOfConsent = null,
    MaxAdContentRating MaxAdContentRating = MaxAdContentRating.Unspecified);
