using Homeday.Game.services;

namespace Homeday.Game.Tests.services;

/// <summary>Keeps every event sent, as "name" or "name param=value".</summary>
internal sealed class RecordingAnalyticsSink : IAnalyticsSink
{
    public List<string> Sent { get; } = [];

    public void Send(string eventName) => Sent.Add(eventName);

    public void Send(string eventName, string parameterName, string parameterValue) =>
        Sent.Add($"{eventName} {parameterName}={parameterValue}");
}
