namespace Homeday.LocalServices.Ads;

/// <summary>Why a consent operation failed.</summary>
public sealed record FormError(int ErrorCode, string Message);
