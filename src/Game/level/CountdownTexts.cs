using System.Globalization;

namespace Homeday.Game.level;

/// <summary>
/// The texts a countdown will show, made once when it starts: the timer writes one every second
/// for the whole level, and formatting each on the spot would make garbage all through play.
/// Keyed by the exact values the countdown reaches by subtracting one second at a time.
/// </summary>
public sealed class CountdownTexts
{
    private readonly Dictionary<float, string> minutesSeconds = [];
    private readonly Dictionary<float, string> plainSeconds = [];

    public CountdownTexts(float limit)
    {
        // One step past zero, for the second the fail check takes to notice the end.
        for (var value = limit; value >= -1; value -= 1)
        {
            minutesSeconds[value] = FormatMinutesSeconds(value);
            plainSeconds[value] = FormatPlain(value);
        }
    }

    /// <summary>"mm:ss" of a value, from the made texts when the countdown reaches it; a time past zero reads 00:00.</summary>
    public string MinutesSeconds(float value) => minutesSeconds.TryGetValue(value, out var text) ? text : FormatMinutesSeconds(value);

    /// <summary>The value as a plain number of seconds, never below 0.</summary>
    public string PlainSeconds(float value) => plainSeconds.TryGetValue(value, out var text) ? text : FormatPlain(value);

    private static string FormatMinutesSeconds(float value) =>
        string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", MathF.Max(MathF.Floor(value / 60), 0), MathF.Max(value % 60, 0));

    private static string FormatPlain(float value) => MathF.Max(value, 0).ToString(CultureInfo.InvariantCulture);
}
