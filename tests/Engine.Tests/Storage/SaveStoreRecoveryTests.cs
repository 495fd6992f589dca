/*
 * Exercises how SaveStore starts and keeps saving when save.json, its backup, its temporary file
 * or its data directory is damaged or replaced by something odd. A test plants the bad state in a
 * fresh temporary directory, builds a store there, and judges it by its values, the entries left
 * on disk and the captured log. Building a second store on the same directory shows what really
 * reached the disk, as opposed to the first store's memory. Stores in one test share one log, so
 * an unchanged error count after reopening proves the reopening added no error.
 */
using System.Text;
using Homeday.Engine.Platform;
using Homeday.Engine.Storage;

namespace Homeday.Engine.Tests.Storage;

public sealed class SaveStoreRecoveryTests : IDisposable
{
    /// <summary>
    /// One value per section, so a recovery that dropped a section would show. The 0.5 is exact in
    /// binary, which lets the float be compared without a tolerance.
    /// </summary>
    private const string GoodFile = "{\"ints\":{\"coins\":250},\"floats\":{\"volume\":0.5},\"strings\":{\"name\":\"Sam\"}}";

    private readonly TempDirectory dir = new();
    private readonly GameLog log = new(null, toConsole: false, capture: true);

    /// <summary>
    /// Goes from text that is not JSON to valid JSON of the wrong shape. 99999999999 is above the
    /// int maximum of 2147483647, {"coins":250} lacks a section, and GoodFile plus "trailing" shows
    /// that a valid beginning is not enough. One bad value condemns the whole file.
    /// </summary>
    public static TheoryData<string> BadFiles => new()
    {
        string.Empty,
        "   ",
        "{",
        "not json at all",
        "[1, 2, 3]",
        "null",
        "42",
        "{\"ints\":{\"coins\":\"many\"}}",
        "{\"ints\":{\"coins\":1.5}}",
        "{\"ints\":{\"coins\":99999999999}}",
        "{\"ints\":[1,2]}",
        "{\"ints\":null}",
        "{\"strings\":{\"name\":null}}",
        "{\"strings\":{\"name\":7}}",
        "{\"coins\":250}",
        GoodFile + "trailing",
        "\0\u0001\u00ff binary \ufffd",
    };

    /// <summary>
    /// Recounts the whole log at each read and leaves warnings out, so a test can expect a warning
    /// and still demand zero errors.
    /// </summary>
    private int ErrorCount => log.Captured.Count(l => l.Level == LogLevel.Error);

    public void Dispose() => dir.Dispose();

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void BadFileIsMovedAsideWithOneErrorAndTheStoreStartsFromDefaults(string content)
    {
        File.WriteAllText(dir.File("save.json"), content, new UTF8Encoding(false));

        var store = new SaveStore(dir.Path, log);

        Assert.Equal(1, ErrorCount);
        Assert.False(store.HasKey("coins"));
        Assert.False(File.Exists(dir.File("save.json")));
        // With the check above this proves a move, not a copy. The store picks the suffix, hence
        // the wildcard, and Single also rejects a second copy.
        var aside = Assert.Single(Directory.GetFiles(dir.Path, "save.json.corrupt-*"));
        Assert.Equal(content, File.ReadAllText(aside));

        // There is no Save call here: SetInt alone must put the value on disk for the next store
        // to read it.
        store.SetInt("coins", 1);
        Assert.Equal(1, new SaveStore(dir.Path, log).GetInt("coins"));
        Assert.Equal(1, ErrorCount);
    }

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void BadFileWithAGoodBackupStartsFromTheBackupAndRestoresTheFile(string content)
    {
        File.WriteAllText(dir.File("save.json"), content);
        File.WriteAllText(dir.File("save.json.bak"), GoodFile);

        var store = new SaveStore(dir.Path, log);

        Assert.Equal(1, ErrorCount);
        // Single() throws unless the log holds exactly one entry, so this also rules out an extra
        // warning.
        Assert.Contains("backup", log.Captured.Single().Text, StringComparison.Ordinal);
        Assert.Equal(250, store.GetInt("coins"));
        Assert.Equal(0.5f, store.GetFloat("volume"));
        Assert.Equal("Sam", store.GetString("name"));
        Assert.Single(Directory.GetFiles(dir.Path, "save.json.corrupt-*"));

        // The recovered values are back in save.json, so the next launch is clean.
        Assert.Equal(250, new SaveStore(dir.Path, log).GetInt("coins"));
        Assert.Equal(1, ErrorCount);
    }

    [Fact]
    public void ADirectoryInTheFilesPlaceIsMovedAsideTheStoreStartsFromTheBackupAndSavesWorkAgain()
    {
        Directory.CreateDirectory(dir.File("save.json"));
        File.WriteAllText(dir.File("save.json.bak"), GoodFile);

        var store = new SaveStore(dir.Path, log);

        Assert.Equal(1, ErrorCount);
        Assert.Contains("directory", log.Captured.Single().Text, StringComparison.Ordinal);
        Assert.Equal(250, store.GetInt("coins"));
        Assert.Single(Directory.GetDirectories(dir.Path, "save.json.corrupt-*"));
        // The directory is out of the way by now, so a regular save.json can take the name again.
        store.SetInt("coins", 260);
        Assert.True(store.Save());
        Assert.Equal(260, new SaveStore(dir.Path, log).GetInt("coins"));
        Assert.Equal(1, ErrorCount);
    }

    /// <summary>
    /// Pairs each kind with a good and a broken save.json: two cases on Windows, where only the
    /// directory kind exists, and eight elsewhere.
    /// </summary>
    public static TheoryData<string, bool> OddBackups()
    {
        var cases = new TheoryData<string, bool>();
        foreach (var kind in OddEntry.Kinds)
        {
            cases.Add(kind, false);
            cases.Add(kind, true);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(OddBackups))]
    public void SomethingOtherThanAFileAtTheBackupIsMovedAsideAndEverySaveLands(string kind, bool saveCorrupt)
    {
        // A directory of its own keeps link targets away from the store's folder, so a write that
        // followed the link would show up here.
        using var outside = new TempDirectory();
        File.WriteAllText(dir.File("save.json"), saveCorrupt ? "{broken" : GoodFile);
        OddEntry.Make(kind, dir.File("save.json.bak"), outside.Path);

        var store = new SaveStore(dir.Path, log);
        // A broken save.json leaves nothing to recover, as the odd backup holds no values, so
        // coins reads as the default 0.
        Assert.Equal(saveCorrupt ? 0 : 250, store.GetInt("coins"));
        // Two writes are needed: the backup trails save.json by one, so 301 in the file goes with
        // 300 in the backup.
        store.SetInt("coins", 300);
        store.SetInt("coins", 301);

        // Nothing is pending here. The check for 300 below also requires that this call does not
        // push 301 into the backup.
        Assert.True(store.Save());
        Assert.Equal(301, new SaveStore(dir.Path, log).GetInt("coins"));
        // The second write kept the first as a real backup.
        Assert.True(File.Exists(dir.File("save.json.bak")) && new FileInfo(dir.File("save.json.bak")).LinkTarget is null);
        Assert.Contains("300", File.ReadAllText(dir.File("save.json.bak")), StringComparison.Ordinal);
        // Looks for entries of any type, because what was moved aside may be a directory, a link
        // or a FIFO.
        Assert.Single(Directory.GetFileSystemEntries(dir.Path, "save.json.bak.corrupt-*"));
        Assert.Single(log.Captured, l => l.Level == LogLevel.Warning && l.Text.Contains("save.json.bak' is not a regular file", StringComparison.Ordinal));
        // An odd backup earns only a warning; the one error comes from a broken save.json.
        Assert.Equal(saveCorrupt ? 1 : 0, ErrorCount);
        OddEntry.AssertOutsideUntouched(kind, outside.Path);
    }

    [Fact]
    public void ADirectoryThatComesIntoTheBackupsPlaceDuringPlayIsMovedAsideAndTheWriteLands()
    {
        File.WriteAllText(dir.File("save.json"), GoodFile);
        var store = new SaveStore(dir.Path, log);
        // Made after the store has opened, so no check at startup can catch it; the write itself
        // has to clear the name.
        Directory.CreateDirectory(dir.File("save.json.bak"));

        store.SetInt("coins", 400);

        Assert.Equal(400, new SaveStore(dir.Path, log).GetInt("coins"));
        Assert.Single(Directory.GetDirectories(dir.Path, "save.json.bak.corrupt-*"));
        Assert.Equal(0, ErrorCount);
    }

    [Fact]
    public void BadFileWithABadBackupStartsFromDefaultsWithOneError()
    {
        File.WriteAllText(dir.File("save.json"), "{broken");
        File.WriteAllText(dir.File("save.json.bak"), "also broken");

        var store = new SaveStore(dir.Path, log);

        // Two unreadable files still give one error, not one per file.
        Assert.Equal(1, ErrorCount);
        Assert.False(store.HasKey("coins"));
    }

    [Fact]
    public void PartialFileWithSectionsLeftOutIsReadAsIs()
    {
        File.WriteAllText(dir.File("save.json"), "{\"ints\":{\"coins\":3}}");

        var store = new SaveStore(dir.Path, log);

        Assert.Equal(3, store.GetInt("coins"));
        // A section left out is normal and logs nothing, unlike a section that is present but
        // null, which counts as a bad file.
        Assert.Empty(log.Captured);
    }

    [Fact]
    public void DataDirectoryThatCannotBeCreatedKeepsTheGameOnMemoryWithOneError()
    {
        // A regular file where a parent directory should be: blocks writes even for root.
        File.WriteAllText(dir.File("not-a-directory"), "x");
        var store = new SaveStore(Path.Combine(dir.Path, "not-a-directory", "homeday"), log);

        // These 150 setter calls and the Save below all fail to reach the disk, yet the log must
        // hold a single error while memory keeps the latest values.
        for (var i = 0; i < 50; i++)
        {
            store.SetInt($"k{i}", i);
            store.SetFloat("f", i);
            store.SetString("s", $"v{i}");
        }

        Assert.Equal(49, store.GetInt("k49"));
        Assert.Equal("v49", store.GetString("s"));
        Assert.False(store.Save());
        Assert.Equal(1, ErrorCount);
    }

    [Fact]
    public void WritesThatFailLogOnceAndSaveCatchesUpWhenWritingWorksAgain()
    {
        File.WriteAllText(dir.File("save.json"), GoodFile);
        var store = new SaveStore(dir.Path, log);
        // A directory in the temporary file's place makes every write fail, as a full or read-only disk would.
        Directory.CreateDirectory(store.TempPath!);

        store.SetInt("coins", 300);
        store.SetInt("coins", 301);
        store.DeleteKey("name");

        Assert.Equal(1, ErrorCount);
        Assert.Equal(301, store.GetInt("coins"));
        // A failed write must leave the old save.json whole, so a reopened store still sees 250.
        Assert.Equal(250, new SaveStore(dir.Path, log).GetInt("coins"));

        // Delete without the recursive flag throws on a directory with content, so the failed
        // writes must not have left anything inside.
        Directory.Delete(store.TempPath!);
        // Carries over what the failed writes missed, the deleted key as well as the last value.
        Assert.True(store.Save());
        var reopened = new SaveStore(dir.Path, log);
        Assert.Equal(301, reopened.GetInt("coins"));
        Assert.False(reopened.HasKey("name"));
        Assert.Equal(1, ErrorCount);
    }

    [Fact]
    public void SameValueAfterAFailureIsStillWrittenBySave()
    {
        var store = new SaveStore(dir.Path, log);
        Directory.CreateDirectory(store.TempPath!);
        store.SetInt("coins", 5);
        Directory.Delete(store.TempPath!);

        // Memory already holds 5, so a store that skipped unchanged values without remembering the
        // failed write would leave the disk empty.
        store.SetInt("coins", 5);

        Assert.Equal(5, new SaveStore(dir.Path, log).GetInt("coins"));
    }
}
