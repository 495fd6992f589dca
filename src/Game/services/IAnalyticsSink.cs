namespace Homeday.Game.services;

/// <summary>Where analytics events go once <see cref="CSFirebase"/> has decided to send them.</summary>
public interface IAnalyticsSink
{
    void Send(string eventName);

    void Send(string eventName, string parameterName, string parameterValue);
}
