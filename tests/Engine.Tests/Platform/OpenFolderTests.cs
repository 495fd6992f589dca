using Homeday.Engine.Platform;

namespace Homeday.Engine.Tests.Platform;

public class OpenFolderTests
{
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("relative/dir")]
    [InlineData("--help")]
    [InlineData("/no/such/folder/at/all")]
    [InlineData("/tmp\n/etc")]
    public void OnlyAnExistingFolderByItsFullPathReachesTheOpener(string? path)
    {
        var opener = new RecordingOpener();
        var log = new GameLog(null, false, true);
        var app = new AppShell(log, opener);

        Assert.False(app.OpenFolder(path));
        Assert.Empty(opener.Opened);
        Assert.Single(log.Captured, l => l.Level == LogLevel.Warning);

        var real = Directory.CreateTempSubdirectory("homeday-open-").FullName;
        try
        {
            Assert.True(app.OpenFolder(real));
            Assert.Equal([real], opener.Opened);
        }
        finally
        {
            Directory.Delete(real);
        }
    }

    private sealed class RecordingOpener : IUrlOpener
    {
        public List<string> Opened { get; } = [];

        public void Open(string url, Action<string> couldNotOpen) => Opened.Add(url);
    }
}
