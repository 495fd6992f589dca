namespace Homeday.LocalServices.RemoteConfig;

/// <summary>The fault of a failed fetch.</summary>
public sealed class RemoteConfigFetchException(string message) : Exception(message);
