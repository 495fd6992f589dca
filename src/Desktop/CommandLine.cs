using System.Globalization;

namespace Homeday.Desktop;

/// <summary>
/// The game's command line; <see cref="Options"/> lists every option with its one line of help, and
/// the usage and help texts are made from it.
/// </summary>
public sealed record CommandLine
{
    /// <summary>Every option, in the order help lists them: the name, its value's shape (empty for a switch) and what it does.</summary>
    public static readonly IReadOnlyList<(string Name, string Value, string Help)> Options =
    [
        ("--data-dir", "DIR", "keep the save, the log and the preferences in DIR instead of the usual place"),
        ("--size", "WxH", "open the window W by H pixels (default 1280x720)"),
        ("--fullscreen", "", "start in borderless full screen"),
        ("--quality", "0-5", "play at this quality level instead of the one picked for this machine"),
        ("--level", "MODE:LEVEL", "open a level (mode 1 or 2, level from 0) straight after start-up"),
        ("--seed", "N", "seed the game's random numbers, to repeat a run"),
        ("--screenshot", "FILE", "write a screenshot to FILE (a PNG) once --after has passed"),
        ("--after", "SECONDS", "when --screenshot is taken (default 1)"),
        ("--exit-after", "SECONDS", "close the game after this many seconds"),
        ("--demo", "", "open the renderer's demo room instead of the game"),
        ("--verbose", "", "also log the engine's and the window's own lines"),
        ("--write-icon", "FILE", "write the game's icon to FILE (a PNG) and exit"),
        ("--version", "", "print the version and exit"),
        ("--help", "", "print this help and exit"),
    ];

    /// <summary>One line: the program and every option with its value.</summary>
    public static string Usage =>
        "Usage: Homeday " + string.Join(' ', Options.Select(o => o.Value.Length == 0 ? $"[{o.Name}]" : $"[{o.Name} {o.Value}]"));

    /// <summary>The usage, then one line per option.</summary>
    public static string HelpText
    {
        get
        {
            var width = Options.Max(o => o.Name.Length + o.Value.Length + 1);
            var lines = Options.Select(o => "  " + $"{o.Name} {o.Value}".TrimEnd().PadRight(width) + "  " + o.Help);
            return Usage + Environment.NewLine + Environment.NewLine + string.Join(Environment.NewLine, lines);
        }
    }

    /// <summary>Print the help and exit.</summary>
    public bool Help { get; init; }

    /// <summary>Print the version and exit.</summary>
    public bool Version { get; init; }

    /// <summary>Write the icon to this file and exit (the release archive's icon is made so).</summary>
    public string? IconPath { get; init; }

    public string? DataDirectory { get; init; }

    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    public bool FullScreen { get; init; }

    /// <summary>Open the renderer's demo room instead of the game (to try the host on its own).</summary>
    public bool Demo { get; init; }

    public int? Seed { get; init; }

    /// <summary>Also log the engine's and the window's own debug lines (left out otherwise, to keep the log to the game's).</summary>
    public bool Verbose { get; init; }

    public string? ScreenshotPath { get; init; }

    /// <summary>Real seconds after start when the screenshot is taken.</summary>
    public double ScreenshotAfter { get; init; } = 1;

    public double? ExitAfter { get; init; }

    /// <summary>Open this mode's level straight after start-up instead of the menu (to look at a level, or take its screenshot).</summary>
    public (int Mode, int Level)? Level { get; init; }

    /// <summary>The quality level to play at in place of the one start-up picks for the machine (to compare the presets).</summary>
    public int? Quality { get; init; }

    /// <summary>Parses the arguments; on bad input returns null and a message saying what is wrong.</summary>
    public static CommandLine? Parse(IReadOnlyList<string> args, out string? error)
    {
        var result = new CommandLine();
        var afterGiven = false;
        error = null;
        for (var i = 0; i < args.Count; i++)
        {
            var name = args[i];
            if (name == "--fullscreen")
            {
                result = result with { FullScreen = true };
                continue;
            }

            if (name == "--demo")
            {
                result = result with { Demo = true };
                continue;
            }

            if (name is "--help" or "-h")
            {
                result = result with { Help = true };
                continue;
            }

            if (name == "--version")
            {
                result = result with { Version = true };
                continue;
            }

            if (name == "--verbose")
            {
                result = result with { Verbose = true };
                continue;
            }

            if (!IsValueOption(name))
            {
                error = $"Unknown argument '{name}'.";
                return null;
            }

            if (i + 1 >= args.Count)
            {
                error = $"{name} needs a value.";
                return null;
            }

            var value = args[++i];
            switch (name)
            {
                case "--data-dir" when value.Length > 0:
                    result = result with { DataDirectory = value };
                    break;
                case "--size" when TryParseSize(value, out var width, out var height):
                    result = result with { Width = width, Height = height };
                    break;
                case "--seed" when int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var seed):
                    result = result with { Seed = seed };
                    break;
                case "--screenshot" when value.Length > 0:
                    result = result with { ScreenshotPath = value };
                    break;
                case "--after" when TryParseSeconds(value, out var after):
                    result = result with { ScreenshotAfter = after };
                    afterGiven = true;
                    break;
                case "--exit-after" when TryParseSeconds(value, out var exitAfter):
                    result = result with { ExitAfter = exitAfter };
                    break;
                case "--quality" when int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var quality) && quality <= 5:
                    result = result with { Quality = quality };
                    break;
                case "--write-icon" when value.Length > 0:
                    result = result with { IconPath = value };
                    break;
                case "--level" when TryParseLevel(value, out var mode, out var level):
                    result = result with { Level = (mode, level) };
                    break;
                default:
                    error = $"Bad value '{value}' for {name}.";
                    return null;
            }
        }

        if (afterGiven && result.ScreenshotPath is null)
        {
            error = "--after needs --screenshot.";
            return null;
        }

        return result;
    }

    private static bool IsValueOption(string name) =>
        name is "--data-dir" or "--size" or "--seed" or "--screenshot" or "--after" or "--exit-after" or "--level" or "--quality" or "--write-icon";

    private static bool TryParseSize(string text, out int width, out int height)
    {
        width = height = 0;
        var parts = text.Split('x', 'X');
        return parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out width)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out height)
            && width is >= 320 and <= 16384
            && height is >= 200 and <= 16384;
    }

    /// <summary>A mode (1 or 2) and a level index from 0, as "2:4"; whether the mode has that level is the game's to check.</summary>
    private static bool TryParseLevel(string text, out int mode, out int level)
    {
        mode = level = 0;
        var parts = text.Split(':');
        return parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out mode)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out level)
            && mode is 1 or 2;
    }

    private static bool TryParseSeconds(string text, out double seconds) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out seconds)
        && double.IsFinite(seconds)
        && seconds >= 0;
}
