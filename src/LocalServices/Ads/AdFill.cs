namespace Homeday.LocalServices.Ads;

/// <summary>How the next rewarded-ad load ends (the "fill" setting of ads.json).</summary>
public enum AdFill
{
    /// <summary>An ad is delivered.</summary>
    Fill,

    /// <summary>The network has no ad: an error with the no-fill code.</summary>
    NoFill,

    /// <summary>The load fails with the configured error message.</summary>
    Error,

    /// <summary>The answer carries neither an ad nor an error.</summary>
    Empty,
}
