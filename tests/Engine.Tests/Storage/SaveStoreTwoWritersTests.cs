/*
 * Runs two SaveStore instances against one temporary directory, each writing from its own parallel
 * worker, while a background task keeps parsing save.json. It passes when no read met a torn or
 * locked file, the stores' TempPath values differ, and both can still save afterwards. The writers
 * finish first, then the token stops the reader, and awaiting it makes its counters final before
 * they are asserted.
 */
using System.Text.Json;
using Homeday.Engine.Platform;
using Homeday.Engine.Storage;

namespace Homeday.Engine.Tests.Storage;

/// <summary>Two writers on one directory (two copies of the game before the lock stops the second).</summary>
public sealed class SaveStoreTwoWritersTests : IDisposable
{
    private readonly TempDirectory dir = new();

    public void Dispose() => dir.Dispose();

    [Fact]
    public async Task EachWriterHasItsOwnTemporaryFileSoAReaderAlwaysFindsAWholeSave()
    {
        var log = new GameLog(null, toConsole: false, capture: true);
        var stores = new[] { new SaveStore(dir.Path, log), new SaveStore(dir.Path, log) };
        Assert.NotEqual(stores[0].TempPath, stores[1].TempPath);

        using var stop = new CancellationTokenSource();
        var unreadable = 0;
        var reads = 0;
        var reader = Task.Run(() =>
        {
            while (!stop.IsCancellationRequested)
            {
                // Until a first save lands there is nothing to parse, so such a pass is not
                // counted as a read.
                if (!File.Exists(dir.File("save.json")))
                {
                    continue;
                }

                reads++;
                try
                {
                    using var json = JsonDocument.Parse(File.ReadAllBytes(dir.File("save.json")));
                }
                catch (Exception e) when (e is JsonException or IOException)
                {
                    // Torn, or still held open by a writer that shared another's temporary file.
                    unreadable++;
                }
            }
        });
        Parallel.For(0, 2, w =>
        {
            for (var i = 0; i < 500; i++)
            {
                stores[w].SetString($"writer{w}", new string((char)('a' + (i % 26)), 50 + i));
            }
        });
        stop.Cancel();
        await reader;

        // With no reads at all, unreadable would be zero without proving anything.
        Assert.True(reads > 0);
        Assert.Equal(0, unreadable);
        Assert.All(stores, s => Assert.True(s.Save()));
    }
}
