using Homeday.Engine.Platform;
using Homeday.Engine.Tests.Storage;

namespace Homeday.Engine.Tests.Platform;

public sealed class GameLogTests : IDisposable
{
    private readonly TempDirectory dir = new();

    public void Dispose() => dir.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void DebugLinesAreWrittenOnlyWhenVerboseAndEveryOtherLevelAlways(bool verbose)
    {
        using (var log = new GameLog(dir.Path, toConsole: false, capture: true, verbose))
        {
            log.Debug("engine detail");
            log.Info("trigger");
            log.Warning("odd value");
            log.Error("2xxxxxxxxxx");

            Assert.Equal(verbose ? 4 : 3, log.Captured.Count);
        }

        var file = File.ReadAllLines(dir.File(GameLog.FileName)).Select(l => l[(l.IndexOf(' ', StringComparison.Ordinal) + 1)..]);
        string[] always = ["trigger", "[warn] odd value", "[error] 2xxxxxxxxxx"];
        Assert.Equal(verbose ? ["[debug] engine detail", .. always] : always, file);
    }

    /// <summary>
    /// A line logged over and over in play (a trigger's line each time the player passes) makes no new
    /// memory once the first has opened the file, and each file line is still the time, the level's
    /// prefix and the text, whatever the text's length or letters.
    /// </summary>
    [Theory]
    [InlineData(LogLevel.Info, "", "boy triggered")]
    [InlineData(LogLevel.Warning, "[warn] ", "Ceiling fan café ✓")]
    [InlineData(LogLevel.Info, "", null)]
    public void ALineLoggedAgainAndAgainMakesNoNewMemoryAndReadsInTheFileAsTimePrefixAndText(LogLevel level, string prefix, string? text)
    {
        text ??= new string('x', 1000);
        const int repeats = 50;
        using (var log = new GameLog(dir.Path, toConsole: false, capture: false))
        {
            log.Write(level, text);
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < repeats; i++)
            {
                log.Write(level, text);
            }

            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        var lines = File.ReadAllLines(dir.File(GameLog.FileName));
        Assert.Equal(repeats + 1, lines.Length);
        Assert.All(lines, line =>
        {
            var space = line.IndexOf(' ', StringComparison.Ordinal);
            Assert.True(DateTime.TryParseExact(line[..space], "O", System.Globalization.CultureInfo.InvariantCulture, System.Globalization.DateTimeStyles.RoundtripKind, out var at), line);
            Assert.Equal(DateTimeKind.Utc, at.Kind);
            Assert.Equal(prefix + text, line[(space + 1)..]);
        });
    }
}
