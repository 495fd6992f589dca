/*
 * Checks that one world at a time writes to a data directory, and what a world does when it may
 * not or cannot. The right to write is a lock on a file in the directory, taken when a world
 * starts and let go when it is disposed. A world without it still runs, and its log says why.
 * Start can be called several times on the one directory to set worlds against each other, and the
 * files are then read back to see whose values arrived.
 */
using Homeday.Engine.Hosting;
using Homeday.Engine.Platform;
using Homeday.Engine.Storage;

namespace Homeday.Engine.Tests.Storage;

public sealed class DataDirectoryTests : IDisposable
{
    private readonly TempDirectory dir = new();

    public void Dispose() => dir.Dispose();

    [Fact]
    public void TheLockIsHeldByOneTakerAtATimeAndFreedWhenLetGo()
    {
        using (var first = DataDirectoryLock.TryTake(dir.Path, out var firstHeld, out _))
        {
            Assert.NotNull(first);
            Assert.False(firstHeld);
            Assert.Null(DataDirectoryLock.TryTake(dir.Path, out var secondHeld, out _));
            Assert.True(secondHeld);
        }

        using var again = DataDirectoryLock.TryTake(dir.Path, out var againHeld, out _);
        Assert.NotNull(again);
        Assert.False(againHeld);
    }

    [Fact]
    public void ADirectoryThatCannotBeMadeIsNotMistakenForAnotherCopy()
    {
        File.WriteAllText(dir.File("file"), "x");

        // A null result has two meanings, and held tells them apart: true when another holds the
        // lock, false when, as here, a plain file stands where the directory should be.
        Assert.Null(DataDirectoryLock.TryTake(dir.File("file"), out var held, out _));
        Assert.False(held);
    }

    [Theory]
    [MemberData(nameof(OddEntry.Kinds), MemberType = typeof(OddEntry))]
    public void SomethingOtherThanALockFileIsMovedAsideWithOneLineAndOnlyOneWorldWrites(string kind)
    {
        using var outside = new TempDirectory();
        OddEntry.Make(kind, dir.File(DataDirectoryLock.FileName), outside.Path);

        using var first = Start();
        // Order matters: the first world moves the odd entry aside and takes the lock, so the
        // second finds a proper lock file already held.
        using var second = Start();
        first.World.Store.SetInt("coins", 98000);
        second.World.Store.SetInt("coins", 1);

        Assert.True(first.World.DataDirectoryWritable);
        Assert.True(second.World.DataDirectoryInUse);
        Assert.False(second.World.DataDirectoryWritable);
        var moved = Assert.Single(first.World.Log.Captured, l => l.Level != LogLevel.Info);
        Assert.Equal(LogLevel.Warning, moved.Level);
        Assert.Contains($"'{dir.File(DataDirectoryLock.FileName)}' is not a regular file; moved to", moved.Text, StringComparison.Ordinal);
        Assert.Single(Directory.GetFileSystemEntries(dir.Path, DataDirectoryLock.FileName + ".moved-*"));
        // A fresh store reads what is on disk while both worlds are open; the 1 from the second
        // world must not be there.
        Assert.Equal(98000, new SaveStore(dir.Path, new GameLog(null, false, false)).GetInt("coins"));
        OddEntry.AssertOutsideUntouched(kind, outside.Path);
    }

    [Fact]
    public void ASecondWorldOnAHeldDirectoryWritesNothingAndTheNextRunTakesOverWhenTheFirstIsDisposed()
    {
        // No using here, as the test disposes this world midway to free the lock.
        var first = Start();
        first.World.Store.SetInt("coins", 98000);
        first.World.Log.Info("first run");
        using (var second = Start())
        {
            second.World.Store.SetInt("coins", 1);
            second.World.Log.Info("second run");

            // Another means another holder, not another process: the first world runs in this one.
            Assert.True(DataDirectoryLock.IsHeldByAnother(dir.Path));
            var error = Assert.Single(second.World.Log.Captured, l => l.Level == LogLevel.Error);
            Assert.Contains("in use by another running copy", error.Text, StringComparison.Ordinal);
        }

        first.Dispose();
        Assert.False(DataDirectoryLock.IsHeldByAnother(dir.Path));
        using var third = Start();

        Assert.True(third.World.DataDirectoryWritable);
        Assert.Equal(98000, third.World.Store.GetInt("coins"));
        var log = File.ReadAllText(dir.File(GameLog.FileName));
        Assert.Contains("first run", log, StringComparison.Ordinal);
        Assert.DoesNotContain("second run", log, StringComparison.Ordinal);
    }

    [Fact]
    public void ALockHeldByAnotherProcessRefusesTheDirectory()
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        // flock(1) holds the lock file in a process of its own for as long as it sleeps.
        using var holder = System.Diagnostics.Process.Start("flock", ["--exclusive", dir.File(DataDirectoryLock.FileName), "sleep", "30"]);
        try
        {
            // The process needs time to start and take the lock, so the test polls for up to 10 s,
            // well within the 30 s sleep.
            Assert.True(SpinWait.SpinUntil(() => DataDirectoryLock.IsHeldByAnother(dir.Path), TimeSpan.FromSeconds(10)));
            using var world = Start();
            Assert.True(world.World.DataDirectoryInUse);
        }
        finally
        {
            holder.Kill();
        }
    }

    [Theory]
    [MemberData(nameof(OddEntry.Kinds), MemberType = typeof(OddEntry))]
    public void TheLogIsNotWrittenThroughWhatIsAtItsName(string kind)
    {
        using var outside = new TempDirectory();
        OddEntry.Make(kind, dir.File(GameLog.FileName), outside.Path);

        using (var host = Start())
        {
            host.World.Log.Info("a line of this run");
            Assert.Single(host.World.Log.Captured, l => l.Level == LogLevel.Warning && l.Text.Contains("game.log' is not a regular file", StringComparison.Ordinal));
        }

        // LinkTarget is null for anything but a link, so the log's name now belongs to a file of
        // its own.
        Assert.Null(new FileInfo(dir.File(GameLog.FileName)).LinkTarget);
        Assert.Contains("a line of this run", File.ReadAllText(dir.File(GameLog.FileName)), StringComparison.Ordinal);
        OddEntry.AssertOutsideUntouched(kind, outside.Path);
    }

    [Fact]
    public void TheLogStartsANewFileAtItsSizeKeepingTheOneBeforeAndEveryLine()
    {
        var line = new string('x', 200);
        using (var host = Start())
        {
            for (var i = 0; i < 8000; i++)
            {
                host.World.Log.Info($"{i} {line}");
            }
        }

        var current = new FileInfo(dir.File(GameLog.FileName));
        var previous = new FileInfo(dir.File(GameLog.FileName + ".1"));
        Assert.InRange(current.Length, 1, AppendFile.DefaultRotateAt);
        // A new file begins when the next line would not fit, so the old one falls short of the
        // limit by less than one line; 300 bytes is more than a line of 200 x's takes with its
        // number and prefix.
        Assert.InRange(previous.Length, AppendFile.DefaultRotateAt - 300, AppendFile.DefaultRotateAt);
        Assert.Equal(2, Directory.GetFiles(dir.Path, "game.log*").Length);
        var last = File.ReadAllLines(current.FullName)[^1];
        Assert.EndsWith($"7999 {line}", last, StringComparison.Ordinal);
        var first = File.ReadAllLines(current.FullName)[0];
        // The logger puts one word before the message, so the number is the second part of the
        // line.
        var firstNumber = int.Parse(first.Split(' ')[1], System.Globalization.CultureInfo.InvariantCulture);
        // The previous file ends with the line just before the current file's first.
        Assert.EndsWith($"{firstNumber - 1} {line}", File.ReadAllLines(previous.FullName)[^1], StringComparison.Ordinal);
    }

    /// <summary>
    /// The test writes file as a plain file, so it can neither be a directory nor contain one.
    /// </summary>
    public static TheoryData<string> Unwritable => OperatingSystem.IsLinux()
        ? ["file", "file/homeday", "/proc"] // /proc exists and takes no new files, even from root
        : ["file", "file/homeday"];

    [Theory]
    [MemberData(nameof(Unwritable))]
    public void AWorldOnADirectoryItCannotWriteSaysSoOnceAndKeepsValuesInMemory(string name)
    {
        File.WriteAllText(dir.File("file"), "x");
        var directory = Path.IsPathRooted(name) ? name : dir.File(name);
        var host = new HeadlessHost(new WorldOptions { DataDirectory = directory, CaptureLog = true, LogToConsole = false });
        var world = host.World;

        // Two writes and three frames give the failure several chances to be reported; one error
        // line is expected.
        world.Store.SetInt("coins", 7);
        world.Store.SetString("name", "Sam");
        host.Step(3);

        Assert.False(world.DataDirectoryWritable);
        Assert.Equal(7, world.Store.GetInt("coins"));
        var error = Assert.Single(world.Log.Captured, l => l.Level != LogLevel.Info);
        Assert.Equal(LogLevel.Error, error.Level);
        Assert.Contains($"'{directory}'", error.Text, StringComparison.Ordinal);
    }

    /// <summary>
    /// The asserts read the captured lines, so CaptureLog has to stay on.
    /// </summary>
    private HeadlessHost Start() => new(new WorldOptions { DataDirectory = dir.Path, CaptureLog = true, LogToConsole = false });
}
