using System.Text.Json.Nodes;
using Homeday.LocalServices.Support;

namespace Homeday.LocalServices.Analytics;

/// <summary>
/// Our stand-in for the analytics client: a dependency check and events, each appended as one
/// JSON line ({"time","name"} plus "paramName"/"paramValue" when it has a parameter) to
/// analytics.jsonl in the data directory and kept in memory for the run. Lines that cannot be
/// written wait and go out with the next event once writing works again.
/// </summary>
public sealed class LocalAnalytics
{
    private readonly ServiceContext context;
    private readonly DataFile file;
    private readonly List<AnalyticsEvent> sent = [];
    private readonly List<string> unwritten = [];
    private readonly Lock gate = new();

    public LocalAnalytics(ServiceContext context)
    {
        this.context = context;
        file = context.File("analytics.jsonl");
    }

    /// <summary>The events sent in this run, oldest first (a copy).</summary>
    public IReadOnlyList<AnalyticsEvent> SentEvents
    {
        get
        {
            lock (gate)
            {
                return [.. sent];
            }
        }
    }

    /// <summary>Answers, on a worker thread after the response delay, with the configured status.</summary>
    public Task<DependencyStatus> CheckAndFixDependenciesAsync() =>
        context.Callbacks.Reply(context.Options.ResponseDelay, () => context.Options.AnalyticsDependencies);

    public void LogEvent(string name) => Record(new AnalyticsEvent(context.Time.GetUtcNow(), name));

    public void LogEvent(string name, string parameterName, string parameterValue) =>
        Record(new AnalyticsEvent(context.Time.GetUtcNow(), name, parameterName, parameterValue));

    private void Record(AnalyticsEvent sentEvent)
    {
        var line = new JsonObject
        {
            ["time"] = sentEvent.Time.ToString("O"),
            ["name"] = sentEvent.Name,
        };
        if (sentEvent.ParameterName is not null)
        {
            line["paramName"] = sentEvent.ParameterName;
            line["paramValue"] = sentEvent.ParameterValue;
        }

        lock (gate)
        {
            sent.Add(sentEvent);
            // Lines a failed write left behind go first, so the file keeps every event in order.
            unwritten.Add(line.ToJsonString());
            if (file.AppendLines(unwritten))
            {
                unwritten.Clear();
            }
        }
    }
}
