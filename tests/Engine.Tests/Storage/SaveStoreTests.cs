/*
 * Covers the normal behaviour of SaveStore: exact round trips, defaults, overwriting, deletion,
 * the backup and the file layout. Tests write through one store and read through another made by
 * Open, so a value that comes back has been through the file. Setters write at once, which is why
 * hardly any test calls Save. A shared captured log shows whether an operation that should be
 * quiet was.
 */
using Homeday.Engine.Hosting;
using Homeday.Engine.Platform;
using Homeday.Engine.Storage;

namespace Homeday.Engine.Tests.Storage;

public sealed class SaveStoreTests : IDisposable
{
    private readonly TempDirectory dir = new();
    private readonly GameLog log = new(null, toConsole: false, capture: true);

    /// <summary>
    /// Picked for values that text formats tend to damage: the int limits, negative zero, NaN, the
    /// infinities, the smallest float, and strings with escapes or with JSON inside. 16777217 has
    /// no exact float form and is already 16777216 before it is stored.
    /// </summary>
    public static TheoryData<object> Values => new()
    {
        0, 1, -1, int.MaxValue, int.MinValue,
        0f, -0f, 0.1f, 1f / 3f, -123.456f, float.Epsilon, float.MaxValue, float.MinValue,
        float.NaN, float.PositiveInfinity, float.NegativeInfinity, 16777217f,
        string.Empty, "plain", "ünïcødé ✓ 家", "quote \" back\\slash\nnew line\ttab", "{\"ints\":{\"x\":1}}",
    };

    public void Dispose() => dir.Dispose();

    [Theory]
    [MemberData(nameof(Values))]
    public void ValueComesBackFromTheFileWithItsExactTypeAndBits(object value)
    {
        Write(Open(), "k", value);

        var reopened = Open();

        Assert.True(reopened.HasKey("k"));
        // Each getter answers only for its own type. With "plain" stored, GetInt gives 42,
        // GetFloat gives 4.2 and GetString gives the text.
        Assert.Equal(value is int i ? i : 42, reopened.GetInt("k", 42));
        // Bits are compared because -0f and 0f are equal as floats, and a lost sign would go
        // unnoticed.
        Assert.Equal(value is float f ? BitConverter.SingleToInt32Bits(f) : BitConverter.SingleToInt32Bits(4.2f), BitConverter.SingleToInt32Bits(reopened.GetFloat("k", 4.2f)));
        Assert.Equal(value as string ?? "fallback", reopened.GetString("k", "fallback"));
        Assert.DoesNotContain(log.Captured, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void MissingKeysAndAMissingFileGiveTheDefaults()
    {
        var store = Open();

        Assert.False(store.HasKey("absent"));
        Assert.Equal(0, store.GetInt("absent"));
        Assert.Equal(7, store.GetInt("absent", 7));
        Assert.Equal(0f, store.GetFloat("absent"));
        Assert.Equal(string.Empty, store.GetString("absent"));
        // A missing file is a normal first launch and must not be logged.
        Assert.Empty(log.Captured);
    }

    [Theory]
    [InlineData(1, 2.5f)]
    [InlineData(2.5f, "text")]
    [InlineData("text", 3)]
    [InlineData(3, 4)]
    public void OverwritingAKeyReplacesItsValueAndType(object first, object second)
    {
        var store = Open();
        Write(store, "k", first);
        Write(store, "k", second);

        // The same checks run on the live store and on a reopened one, so an old value of another
        // type can't linger in memory or in the file.
        foreach (var view in new[] { store, Open() })
        {
            // The value -9 appears in none of the cases, so getting it back means the key holds no
            // int.
            Assert.Equal(second is int i ? i : -9, view.GetInt("k", -9));
            Assert.Equal(second is float f ? f : -9f, view.GetFloat("k", -9f));
            Assert.Equal(second as string ?? "none", view.GetString("k", "none"));
        }
    }

    [Fact]
    public void DeleteKeyAndDeleteAllLastAcrossReopening()
    {
        var store = Open();
        store.SetInt("coins", 10);
        store.SetFloat("volume", 0.3f);
        store.SetString("name", "Sam");

        store.DeleteKey("coins");
        // Deleting a key that was never set must neither throw nor disturb the others.
        store.DeleteKey("never-set");
        var afterDelete = Open();
        Assert.False(afterDelete.HasKey("coins"));
        Assert.Equal(0.3f, afterDelete.GetFloat("volume"));
        Assert.Equal("Sam", afterDelete.GetString("name"));

        store.DeleteAll();
        var afterDeleteAll = Open();
        Assert.False(afterDeleteAll.HasKey("volume"));
        Assert.False(afterDeleteAll.HasKey("name"));
    }

    [Fact]
    public void EachWriteKeepsThePreviousFileAsTheBackup()
    {
        var store = Open();
        store.SetInt("level", 1);
        store.SetInt("level", 2);

        using var copy = new TempDirectory();
        // The backup is copied under the main name into a separate directory, so a store reads it
        // as its ordinary file.
        File.Copy(dir.File("save.json.bak"), copy.File("save.json"));
        // The first write stored 1 and the second replaced it with 2, so the backup is one step
        // behind and holds 1.
        Assert.Equal(1, new SaveStore(copy.Path, log).GetInt("level"));
        Assert.Empty(Directory.GetFiles(dir.Path, "*.tmp"));
    }

    [Fact]
    public void TheFileKeepsEachTypeInItsOwnSection()
    {
        var store = Open();
        store.SetInt("a", 1);
        store.SetFloat("b", 1f);
        store.SetString("c", "1");

        // Reads the raw JSON, bypassing SaveStore, so a change of section names or layout fails
        // here even if the store could still read its own files.
        using var json = System.Text.Json.JsonDocument.Parse(File.ReadAllText(dir.File("save.json")));
        Assert.Equal(1, json.RootElement.GetProperty("ints").GetProperty("a").GetInt32());
        Assert.Equal(1f, json.RootElement.GetProperty("floats").GetProperty("b").GetSingle());
        Assert.Equal("1", json.RootElement.GetProperty("strings").GetProperty("c").GetString());
    }

    [Fact]
    public void WithoutADirectoryTheStoreLivesInMemory()
    {
        var store = new SaveStore(null, log);
        store.SetInt("coins", 5);

        Assert.Equal(5, store.GetInt("coins"));
        Assert.Null(store.FilePath);
        // Save reports false because there is no file to write, but running without a directory is
        // a chosen mode and logs no error, unlike a directory that can't be written.
        Assert.False(store.Save());
        Assert.Empty(log.Captured);
    }

    [Fact]
    public void TheWorldsStoreSurvivesASceneLoad()
    {
        var host = new HeadlessHost(new WorldOptions { DataDirectory = dir.Path, LogToConsole = false, CaptureLog = true });
        var world = host.World;
        world.Scenes.Register(0, "first", _ => { });
        world.Scenes.Register(1, "second", _ => { });
        host.LoadScene(0);
        world.Store.SetInt("Selected_level", 4);
        world.Scenes.Load(1);
        host.Step(2);

        // Counts both loads: the first scene through LoadScene and the second through Load, which
        // Step completes.
        Assert.Equal(2, world.Scenes.LoadsCompleted);
        Assert.Equal(4, world.Store.GetInt("Selected_level"));
        Assert.Equal(4, Open().GetInt("Selected_level"));
    }

    /// <summary>
    /// Each call makes a new store that reads the directory afresh, which stands for the next
    /// launch of the game.
    /// </summary>
    private SaveStore Open() => new(dir.Path, log);

    /// <summary>
    /// Picks the setter from the boxed value's runtime type, so one theory can cover the three
    /// stored types. Any other type throws, so a bad test case can't pass without writing anything.
    /// </summary>
    private static void Write(SaveStore store, string key, object value)
    {
        switch (value)
        {
            case int i:
                store.SetInt(key, i);
                break;
            case float f:
                store.SetFloat(key, f);
                break;
            case string s:
                store.SetString(key, s);
                break;
            default:
                throw new ArgumentException($"Not a stored type: {value.GetType()}", nameof(value));
        }
    }
}
