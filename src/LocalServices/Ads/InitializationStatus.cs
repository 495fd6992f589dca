/*
 * Passed to the callback of LocalAdNetwork.Initialize once IsInitialized is set.
 */
namespace Homeday.LocalServices.Ads;

public sealed record InitializationStatus(bool IsReady, string Description);
