using Homeday.LocalServices.Analytics;

namespace Homeday.Game.services;

/// <summary>Hands the events <see cref="CSFirebase"/> decided to send to the run's analytics client.</summary>
public sealed class LocalAnalyticsSink(LocalAnalytics analytics) : IAnalyticsSink
{
    public void Send(string eventName) => analytics.LogEvent(eventName);

    public void Send(string eventName, string parameterName, string parameterValue) =>
        analytics.LogEvent(eventName, parameterName, parameterValue);
}
