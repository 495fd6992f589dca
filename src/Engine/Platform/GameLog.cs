namespace Homeday.Engine.Platform;

/// <summary>
/// The log: normal, warning and error lines, to the console, to game.log in the data directory
/// and, for tests, kept in memory. Writing never throws; a log that cannot be written is skipped.
/// Outside services answer from worker threads, so writes are serialised.
/// </summary>
public sealed class GameLog
{
    private readonly bool toConsole;
    private readonly List<LogLine>? captured;
    private readonly Lock gate = new();
    private StreamWriter? file;

    public GameLog(string? dataDirectory, bool toConsole, bool capture)
    {
        this.toConsole = toConsole;
        captured = capture ? [] : null;
        if (dataDirectory is not null)
        {
            try
            {
                Directory.CreateDirectory(dataDirectory);
                file = new StreamWriter(new FileStream(Path.Combine(dataDirectory, "game.log"), FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                file = null;
                Write(LogLevel.Error, $"Log file unavailable in '{dataDirectory}': {e.Message}");
            }
        }
    }

    /// <summary>Raised for every line; hosts and tests may listen.</summary>
    public event Action<LogLine>? LineWritten;

    public IReadOnlyList<LogLine> Captured => captured ?? (IReadOnlyList<LogLine>)[];

    public void Info(string text) => Write(LogLevel.Info, text);

    public void Warning(string text) => Write(LogLevel.Warning, text);

    public void Error(string text) => Write(LogLevel.Error, text);

    public void Exception(string context, Exception e) => Write(LogLevel.Error, $"{context}: {e}");

    public bool Contains(string text)
    {
        lock (gate)
        {
            return captured?.Exists(l => l.Text.Contains(text, StringComparison.Ordinal)) ?? false;
        }
    }

    public void Write(LogLevel level, string text)
    {
        var line = new LogLine(level, text);
        lock (gate)
        {
            WriteLocked(line);
        }

        LineWritten?.Invoke(line);
    }

    private void WriteLocked(LogLine line)
    {
        var (level, text) = (line.Level, line.Text);
        captured?.Add(line);
        var prefix = level switch
        {
            LogLevel.Error => "[error] ",
            LogLevel.Warning => "[warn] ",
            _ => string.Empty,
        };
        if (toConsole)
        {
            (level == LogLevel.Error ? Console.Error : Console.Out).WriteLine(prefix + text);
        }

        if (file is not null)
        {
            try
            {
                file.WriteLine($"{DateTime.UtcNow:O} {prefix}{text}");
            }
            catch (Exception e) when (e is IOException or ObjectDisposedException)
            {
                file = null;
            }
        }
    }
}
