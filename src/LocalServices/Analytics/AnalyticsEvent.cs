namespace Homeday.LocalServices.Analytics;

/// <summary>One sent event: its time, name and at most one string parameter.</summary>
public sealed record AnalyticsEvent(DateTimeOffset Time, string Name, string? ParameterName = null, string? ParameterValue = null);
