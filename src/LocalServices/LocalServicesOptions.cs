using Homeday.LocalServices.Analytics;

namespace Homeday.LocalServices;

/// <summary>How the local stand-ins behave: their clock and how long their answers take.</summary>
public sealed class LocalServicesOptions
{
    /// <summary>Wall clock for ad expiry, fetch caching, event times and notification schedules.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Real time the ad network takes to report its initialisation.</summary>
    public TimeSpan InitializeDelay { get; init; } = TimeSpan.FromSeconds(0.3);

    /// <summary>Real time a rewarded ad takes to load.</summary>
    public TimeSpan AdLoadDelay { get; init; } = TimeSpan.FromSeconds(1);

    /// <summary>Real time of every other answer: consent, dependency check, remote config, review.</summary>
    public TimeSpan ResponseDelay { get; init; } = TimeSpan.FromSeconds(0.1);

    /// <summary>What the analytics dependency check reports.</summary>
    public DependencyStatus AnalyticsDependencies { get; init; } = DependencyStatus.Available;
}
