/*
 * Turns a DesktopPreferences record into JSON text and back, and moves that text to and from the
 * data directory. Load checks the file and hands its text to Parse, which starts from the defaults
 * and lays each good entry over them; Save writes what Format produces. The entry names are
 * spelled out in both Parse and Format, so a new preference needs the same name in each. No state
 * is kept here: PreferenceStore holds the record in force, loads it once and calls Save after each
 * real change.
 */
using System.Text;
using System.Text.Json;
using Homeday.Desktop.Input;
using Homeday.Engine.Input;
using Homeday.Engine.Platform;
using Homeday.Engine.Storage;
using Raylib_cs;

namespace Homeday.Desktop.Preferences;

/// <summary>
/// Reads and writes preferences.json. A missing file is the defaults; a value that is unknown or
/// out of range falls back to its default, and an unreadable file to all of them, each time with
/// one log line that names what was dropped. Writes are atomic, like the save's.
/// </summary>
public static class PreferencesFile
{
    public const string FileName = "preferences.json";

    /// <summary>Larger than any preferences file the game writes; anything bigger is not one.</summary>
    private const long LargestFile = 64 * 1024;

    public static DesktopPreferences Load(string? directory, GameLog log)
    {
        if (directory is null)
        {
            return new DesktopPreferences();
        }

        var path = Path.Combine(directory, FileName);
        string text;
        try
        {
            // The size is checked before the text is read, so an oversized file is never pulled
            // into memory. Exactly 65,536 bytes still passes.
            var file = new FileInfo(path);
            if (!file.Exists)
            {
                return new DesktopPreferences();
            }

            if (file.Length > LargestFile)
            {
                log.Warning($"Preferences: {path} is too large to be a preferences file; every preference is at its default.");
                return new DesktopPreferences();
            }

            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // This also covers a file that vanishes between the Exists check and the read, since
            // FileNotFoundException is an IOException.
            log.Warning($"Preferences: {path} could not be read ({e.Message}); every preference is at its default.");
            return new DesktopPreferences();
        }

        var preferences = Parse(text, out var dropped);
        // Nothing is written back here. A dropped entry stays in the file until the next Save,
        // which writes the whole record and so leaves unknown names out.
        if (dropped.Count > 0)
        {
            log.Warning($"Preferences: {path} had unknown or bad values ({string.Join(", ", dropped)}); they are at their defaults.");
        }

        return preferences;
    }

    /// <summary>The preferences in the text, and the names of the entries that were dropped ("file" when none could be read).</summary>
    public static DesktopPreferences Parse(string text, out List<string> dropped)
    {
        dropped = [];
        var result = new DesktopPreferences();
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(text);
        }
        catch (JsonException)
        {
            dropped.Add("file");
            return result;
        }

        using (document)
        {
            // Text such as [] or 5 is valid JSON and gets this far, but EnumerateObject would
            // throw on it.
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                dropped.Add("file");
                return result;
            }

            foreach (var entry in document.RootElement.EnumerateObject())
            {
                var value = entry.Value;
                // Null marks an entry as dropped, whether its name is unknown or its guard failed.
                // The ValueKind tests come first because TryGetInt32 and TryGetSingle throw on
                // anything but a number. Entries apply in file order, so of two good ones with the
                // same name the later wins: uiScale 125 and then 150 gives 150. An entry missing
                // from the file just keeps its default and is not reported.
                DesktopPreferences? read = entry.Name switch
                {
                    "windowMode" when value.ValueKind == JsonValueKind.String && TryWindowMode(value.GetString()!, out var mode) => result with { WindowMode = mode },
                    "vsync" when value.ValueKind is JsonValueKind.True or JsonValueKind.False => result with { VSync = value.GetBoolean() },
                    "menuFrameCap" when value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var cap) && DesktopPreferences.MenuFrameCaps.Contains(cap) => result with { MenuFrameCap = cap },
                    "colourBlindSafe" when value.ValueKind is JsonValueKind.True or JsonValueKind.False => result with { ColourBlindSafe = value.GetBoolean() },
                    "uiScale" when value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var scale) && DesktopPreferences.UiScales.Contains(scale) => result with { UiScale = scale },
                    "lookSensitivity" when value.ValueKind == JsonValueKind.Number && value.TryGetSingle(out var speed) && IsSensitivity(speed) => result with { LookSensitivity = speed },
                    "lookInverted" when value.ValueKind is JsonValueKind.True or JsonValueKind.False => result with { LookInverted = value.GetBoolean() },
                    "bindings" when ReadBindings(value) is { } bindings => result with { Bindings = bindings },
                    _ => null,
                };
                if (read is null)
                {
                    dropped.Add(Printable(entry.Name));
                }
                else
                {
                    result = read;
                }
            }
        }

        return result;
    }

    /// <summary>Writes the file atomically; false (with one log line) when it cannot be written.</summary>
    public static bool Save(string? directory, DesktopPreferences preferences, GameLog log)
    {
        if (directory is null)
        {
            // Running on memory is not a failure, so this false comes without a log line.
            return false;
        }

        var path = Path.Combine(directory, FileName);
        try
        {
            Directory.CreateDirectory(directory);
            var bytes = Encoding.UTF8.GetBytes(Format(preferences));
            AtomicFile.Write(path, AtomicFile.UniqueTempPath(path), stream => stream.Write(bytes));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The error stops here. PreferenceStore has already taken the new record and ignores
            // the result, so the change still holds for this run.
            log.Error($"Preferences: could not write {path} ({e.Message}).");
            return false;
        }
    }

    public static string Format(DesktopPreferences preferences)
    {
        using var buffer = new MemoryStream();
        // The writer has its own block because disposing it flushes the last bytes into the
        // buffer; ToArray before that could return cut-off JSON.
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteString("windowMode", WindowModeName(preferences.WindowMode));
            json.WriteBoolean("vsync", preferences.VSync);
            json.WriteNumber("menuFrameCap", preferences.MenuFrameCap);
            json.WriteBoolean("colourBlindSafe", preferences.ColourBlindSafe);
            json.WriteNumber("uiScale", preferences.UiScale);
            json.WriteNumber("lookSensitivity", preferences.LookSensitivity);
            json.WriteBoolean("lookInverted", preferences.LookInverted);
            json.WriteStartObject("bindings");
            // Each action is written under its enum name, which ReadBindings looks up again, so
            // renaming an action makes it refuse the bindings of older files.
            foreach (var action in KeyBindings.Actions)
            {
                var binding = preferences.Bindings[action];
                json.WriteStartObject(action.ToString());
                json.WriteString("key", binding.Key.ToString());
                json.WriteString("pad", binding.Pad.ToString());
                json.WriteEndObject();
            }

            json.WriteEndObject();
            json.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <summary>
    /// Every action's key and pad button by name; the table is taken whole or not at all, since a
    /// half-read one could leave two actions on one key.
    /// </summary>
    private static KeyBindings? ReadBindings(JsonElement value)
    {
        if (value.ValueKind != JsonValueKind.Object)
        {
            return null;
        }

        // A Binding does not carry its action, so the list must stay in the order of
        // KeyBindings.Actions.
        var read = new List<Binding>();
        foreach (var action in KeyBindings.Actions)
        {
            if (!value.TryGetProperty(action.ToString(), out var entry) || entry.ValueKind != JsonValueKind.Object
                || !TryName(entry, "key", out KeyboardKey key) || !TryName(entry, "pad", out GamepadButton pad))
            {
                return null;
            }

            read.Add(new Binding(key, pad));
        }

        // Every action has been found by now, so a differing count means an extra or repeated
        // name, and that refuses the table too.
        return value.EnumerateObject().Count() == read.Count ? KeyBindings.From(read) : null;
    }

    /// <summary>An enum value by its exact name (never a number, which any value would parse as).</summary>
    private static bool TryName<T>(JsonElement entry, string property, out T value)
        where T : struct, Enum
    {
        value = default;
        // Enum.TryParse alone would also accept padded names and comma-separated lists, hence the
        // check against the exact names first.
        return entry.TryGetProperty(property, out var name) && name.ValueKind == JsonValueKind.String
            && Enum.GetNames<T>().Contains(name.GetString()) && Enum.TryParse(name.GetString(), out value);
    }

    /// <summary>
    /// Both ends of the range are allowed; NaN and the infinities are not.
    /// </summary>
    private static bool IsSensitivity(float value) =>
        float.IsFinite(value) && value >= InputState.MinLookSensitivity && value <= InputState.MaxLookSensitivity;

    /// <summary>
    /// These strings are the file's format, independent of the enum's member names. A new mode
    /// needs its own arm, or it is saved as "windowed" and comes back as Windowed.
    /// </summary>
    private static string WindowModeName(WindowMode mode) => mode switch
    {
        WindowMode.Borderless => "borderless",
        WindowMode.Exclusive => "exclusive",
        _ => "windowed",
    };

    private static bool TryWindowMode(string name, out WindowMode mode)
    {
        // Searching through WindowModeName keeps reading and writing on one table of names.
        foreach (var candidate in Enum.GetValues<WindowMode>())
        {
            if (WindowModeName(candidate) == name)
            {
                mode = candidate;
                return true;
            }
        }

        mode = WindowMode.Windowed;
        return false;
    }

    /// <summary>A key from the file as a log may show it: short, without control characters.</summary>
    private static string Printable(string name)
    {
        // The ellipsis marks any loss, not just length: 45 plain letters become the first 40 and
        // an ellipsis, while a, newline, b becomes "ab" and an ellipsis.
        var clean = new string([.. name.Where(c => !char.IsControl(c)).Take(40)]);
        return clean.Length < name.Length ? clean + "\u2026" : clean;
    }
}
