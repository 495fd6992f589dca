namespace Homeday.LocalServices.Ads;

/// <summary>Revenue of one impression, in millionths of the currency unit.</summary>
public sealed record AdValue(string CurrencyCode, long ValueMicros);
