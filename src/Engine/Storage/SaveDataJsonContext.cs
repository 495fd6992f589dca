using System.Text.Json.Serialization;

namespace Homeday.Engine.Storage;

/// <summary>
/// The save file's JSON form, generated at build time. Floats are written in their shortest
/// round-trip form (NaN and infinities as names); unknown members make the file unreadable.
/// </summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    WriteIndented = true)]
[JsonSerializable(typeof(SaveData))]
internal sealed partial class SaveDataJsonContext : JsonSerializerContext;
