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
}
