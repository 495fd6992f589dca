using System.Globalization;
using Homeday.Engine.Storage;

namespace Homeday.Engine.Platform;

/// <summary>
/// The log: debug, normal, warning and error lines, to the console, to game.log in the data
/// directory (kept to a size, the previous file as game.log.1) and, for tests, kept in memory.
/// Debug lines (the engine's and the host's own) are dropped unless asked for. Writing never
/// throws; a log that cannot be written is skipped. Outside services answer from worker threads,
/// so writes are serialised.
/// </summary>
public sealed class GameLog : IDisposable
{
    public const string FileName = "game.log";

    private readonly bool toConsole;
    private readonly bool verbose;
    private readonly List<LogLine>? captured;
    private readonly Lock gate = new();
    private AppendFile? file;

    // The file's line is put together here (under the gate), so a line logged in play makes no new string.
    private char[] fileLine = new char[256];

    public GameLog(string? dataDirectory, bool toConsole, bool capture, bool verbose = false)
    {
        this.toConsole = toConsole;
        this.verbose = verbose;
        captured = capture ? [] : null;
        if (dataDirectory is null)
        {
            return;
        }

        file = new AppendFile(Path.Combine(dataDirectory, FileName));
        try
        {
            Directory.CreateDirectory(dataDirectory);
            // Opened now, so a log that cannot be written is said at once rather than at the first line.
            file.Append(string.Empty);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            file = null;
            Write(LogLevel.Error, $"Log file unavailable in '{dataDirectory}': {e.Message}");
        }

        if (file?.TakeNote() is { } note)
        {
            Write(LogLevel.Warning, note);
        }
    }

    /// <summary>Raised for every line; hosts and tests may listen.</summary>
    public event Action<LogLine>? LineWritten;

    public IReadOnlyList<LogLine> Captured => captured ?? (IReadOnlyList<LogLine>)[];

    public void Debug(string text) => Write(LogLevel.Debug, text);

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
        if (level == LogLevel.Debug && !verbose)
        {
            return;
        }

        var line = new LogLine(level, text);
        lock (gate)
        {
            WriteLocked(line);
        }

        LineWritten?.Invoke(line);
    }

    /// <summary>Closes game.log; later lines go to the console and memory only.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }

    /// <summary>"&lt;UTC time, round-trip format&gt; &lt;prefix&gt;&lt;text&gt;" and a line feed.</summary>
    private ReadOnlySpan<char> FileLine(string prefix, string text)
    {
        const int stampLength = 33;
        var needed = stampLength + 2 + prefix.Length + text.Length;
        if (fileLine.Length < needed)
        {
            fileLine = new char[Math.Max(needed, fileLine.Length * 2)];
        }

        var line = fileLine.AsSpan();
        DateTime.UtcNow.TryFormat(line, out var at, "O", CultureInfo.InvariantCulture);
        line[at++] = ' ';
        prefix.CopyTo(line[at..]);
        at += prefix.Length;
        text.CopyTo(line[at..]);
        at += text.Length;
        line[at++] = '\n';
        return line[..at];
    }

    private void WriteLocked(LogLine line)
    {
        var (level, text) = (line.Level, line.Text);
        captured?.Add(line);
        var prefix = level switch
        {
            LogLevel.Error => "[error] ",
            LogLevel.Warning => "[warn] ",
            LogLevel.Debug => "[debug] ",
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
                file.Append(FileLine(prefix, text));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // A full disk: the console and memory still have the line; the file is tried no more this run.
                file.Dispose();
                file = null;
            }
        }
    }
}
