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

        Assert.Null(DataDirectoryLock.TryTake(dir.File("file"), out var held, out _));
        Assert.False(held);
    }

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

        world.Store.SetInt("coins", 7);
        world.Store.SetString("name", "Sam");
        host.Step(3);

        Assert.False(world.DataDirectoryWritable);
        Assert.Equal(7, world.Store.GetInt("coins"));
        var error = Assert.Single(world.Log.Captured, l => l.Level != LogLevel.Info);
        Assert.Equal(LogLevel.Error, error.Level);
        Assert.Contains($"'{directory}'", error.Text, StringComparison.Ordinal);
    }
}
