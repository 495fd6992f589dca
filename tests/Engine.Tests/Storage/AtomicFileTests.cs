/*
 * Checks directory flushing and the cleanup of temporary files, using a throwaway directory for
 * each test.
 */
using Homeday.Engine.Storage;

namespace Homeday.Engine.Tests.Storage;

public sealed class AtomicFileTests : IDisposable
{
    private readonly TempDirectory dir = new();

    public void Dispose() => dir.Dispose();

    [Fact]
    public void TheDirectoryOfARenameCanBeFlushed()
    {
        Assert.True(AtomicFile.FlushDirectory(dir.Path));
        Assert.False(AtomicFile.FlushDirectory(dir.File("missing")));
    }

    [Fact]
    public void LeftoversOfKilledWritersGoAndEverythingElseStays()
    {
        var leftovers = new[] { AtomicFile.UniqueTempPath(dir.File("save.json")), AtomicFile.UniqueTempPath(dir.File("ads.json")) };
        // Near misses: names with no unique part, one that is too short, and one with letters that
        // aren't hexadecimal. None may be deleted.
        var kept = new[] { "save.json", "save.json.bak", "notes.tmp", "save.json.tmp", "save.json.0123.tmp", "save.json.ZZZZZZZZZZZZZZZZZZZZZZZZZZZZZZZZ.tmp" }.Select(dir.File).ToArray();
        foreach (var file in leftovers.Concat(kept))
        {
            File.WriteAllText(file, "x");
        }

        AtomicFile.DeleteLeftovers(dir.Path);

        // Both sides are sorted because GetFiles promises no order.
        Assert.Equal(kept.Order(), Directory.GetFiles(dir.Path).Order());
    }
}
