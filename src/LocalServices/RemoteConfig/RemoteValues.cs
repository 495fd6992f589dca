/*
 * Keeps configuration values as plain text under case-sensitive keys. LocalRemoteConfig passes
 * fetched and saved JSON through FromJson and registered defaults through FromDefault, then saves
 * with ToJson. Same tells it whether activation changed anything.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Homeday.LocalServices.RemoteConfig;

/// <summary>Converts remote values between JSON, the game's defaults and the text they are kept as.</summary>
internal static class RemoteValues
{
    /// <summary>A JSON object's members as text: strings as they are, everything else as its JSON.</summary>
    public static Dictionary<string, string> FromJson(JsonObject? json)
    {
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        if (json is null)
        {
            return values;
        }

        foreach (var (key, node) in json)
        {
            // A null member is dropped, so its key falls back to the registered default.
            if (node is null)
            {
                continue;
            }

            // Text loses its quotes; a number such as 1.5 becomes "1.5".
            values[key] = node.GetValueKind() == JsonValueKind.String ? node.GetValue<string>() : node.ToJsonString();
        }

        return values;
    }

    public static JsonObject ToJson(IReadOnlyDictionary<string, string> values)
    {
        var json = new JsonObject();
        foreach (var (key, value) in values)
        {
            json[key] = value;
        }

        return json;
    }

    /// <summary>
    /// Booleans are spelled out because bool.ToString gives "True", while JSON's true is kept as
    /// "true".
    /// </summary>
    public static string FromDefault(object? value) => value switch
    {
        null => string.Empty,
        bool flag => flag ? "true" : "false",
        IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? string.Empty,
    };

    /// <summary>
    /// Keys are unique, so equal counts plus every pair matching means equality.
    /// </summary>
    public static bool Same(IReadOnlyDictionary<string, string> a, IReadOnlyDictionary<string, string> b) =>
        a.Count == b.Count && a.All(pair => b.TryGetValue(pair.Key, out var other) && other == pair.Value);
}
