namespace Homeday.Game.services;

/// <summary>Sends nowhere: the sink until an analytics client is put behind <see cref="CSFirebase"/>.</summary>
public sealed class NullAnalyticsSink : IAnalyticsSink
{
    public void Send(string eventName)
    {
    }

    public void Send(string eventName, string parameterName, string parameterValue)
    {
    }
}
