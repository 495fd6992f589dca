using System.Text.Json.Nodes;
using Homeday.LocalServices.Support;

namespace Homeday.LocalServices.RemoteConfig;

/// <summary>
/// Our stand-in for the remote-configuration client. The "server" is remote-config.json in the data
/// directory (a flat JSON object; absent means no remote values). A fetch within the cache
/// expiration of the last successful one is served from the cache; the fetch time, the cache and the
/// active values survive the run in remote-config.state.json. Answers arrive on worker threads.
/// </summary>
public sealed class LocalRemoteConfig
{
    private readonly ServiceContext context;
    private readonly DataFile remoteFile;
    private readonly DataFile stateFile;
    private readonly Lock gate = new();
    private Dictionary<string, string> defaults = new(StringComparer.Ordinal);
    private Dictionary<string, string> active;
    private Dictionary<string, string> cache;
    private Dictionary<string, string>? fetched;
    private DateTimeOffset? lastFetchTime;

    public LocalRemoteConfig(ServiceContext context)
    {
        this.context = context;
        remoteFile = context.File("remote-config.json");
        stateFile = context.File("remote-config.state.json");
        var state = stateFile.ReadObject();
        active = RemoteValues.FromJson(state?["active"] as JsonObject);
        cache = RemoteValues.FromJson(state?["cache"] as JsonObject);
        lastFetchTime = ReadTime(state?["lastFetchTime"]);
        ReportWrongTypes(state);
    }

    /// <summary>Registers the values read when a key has no active remote value.</summary>
    public Task SetDefaultsAsync(IReadOnlyDictionary<string, object> values)
    {
        var converted = values.ToDictionary(pair => pair.Key, pair => RemoteValues.FromDefault(pair.Value), StringComparer.Ordinal);
        return Answer(() =>
        {
            lock (gate)
            {
                defaults = converted;
            }

            return true;
        });
    }

    /// <summary>
    /// Fetches the remote values; within <paramref name="cacheExpiration"/> of the last successful
    /// fetch the cache serves. A remote file that is not a JSON object faults the task.
    /// </summary>
    public Task FetchAsync(TimeSpan cacheExpiration) => Answer(() =>
    {
        var now = context.Time.GetUtcNow();
        lock (gate)
        {
            if (lastFetchTime is { } last && now - last < cacheExpiration)
            {
                fetched = cache;
                return true;
            }
        }

        var values = ReadRemote();
        lock (gate)
        {
            fetched = values;
            cache = values;
            lastFetchTime = now;
            SaveState();
        }

        return true;
    });

    /// <summary>Makes the fetched values active; true when that changed any value.</summary>
    public Task<bool> ActivateAsync() => Answer(() =>
    {
        lock (gate)
        {
            if (fetched is null)
            {
                return false;
            }

            var changed = !RemoteValues.Same(active, fetched);
            active = fetched;
            fetched = null;
            SaveState();
            return changed;
        }
    });

    /// <summary>The active remote value, else the registered default, else the empty static value.</summary>
    public ConfigValue GetValue(string key)
    {
        lock (gate)
        {
            if (active.TryGetValue(key, out var remote))
            {
                return new ConfigValue(remote, ValueSource.RemoteValue);
            }

            return defaults.TryGetValue(key, out var fallback)
                ? new ConfigValue(fallback, ValueSource.DefaultValue)
                : new ConfigValue(string.Empty, ValueSource.StaticValue);
        }
    }

    /// <summary>Says which entries were dropped, before a later save rewrites the file without them.</summary>
    private void ReportWrongTypes(JsonObject? state)
    {
        var wrong = new List<string>();
        if (state?["active"] is { } activeNode && activeNode is not JsonObject)
        {
            wrong.Add("active");
        }

        if (state?["cache"] is { } cacheNode && cacheNode is not JsonObject)
        {
            wrong.Add("cache");
        }

        if (state?["lastFetchTime"] is { } time && ReadTime(time) is null)
        {
            wrong.Add("lastFetchTime");
        }

        if (wrong.Count > 0)
        {
            context.Log.Warning($"{stateFile.Name}: {string.Join(", ", wrong)} of the wrong type, ignored; the next save of the state leaves them out.");
        }
    }

    private static DateTimeOffset? ReadTime(JsonNode? node) =>
        node is JsonValue value && value.TryGetValue<string>(out var text) && DateTimeOffset.TryParse(text, out var time) ? time : null;

    private Dictionary<string, string> ReadRemote()
    {
        if (!remoteFile.Exists)
        {
            return new Dictionary<string, string>(StringComparer.Ordinal);
        }

        var json = remoteFile.ReadObject();
        if (json is null)
        {
            context.Log.Error($"Remote config: fetch failed, {remoteFile.Name} is not a readable JSON object.");
            throw new RemoteConfigFetchException($"{remoteFile.Name} is not a readable JSON object.");
        }

        return RemoteValues.FromJson(json);
    }

    private void SaveState() => stateFile.Write(new JsonObject
    {
        ["lastFetchTime"] = lastFetchTime?.ToString("O"),
        ["cache"] = RemoteValues.ToJson(cache),
        ["active"] = RemoteValues.ToJson(active),
    });

    private Task<T> Answer<T>(Func<T> work) => context.Callbacks.Reply(context.Options.ResponseDelay, work);
}
