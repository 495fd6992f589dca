/*
 * Checks a file that is appended to up to a size limit, then kept under the name with .1 while a
 * new one is started. Tests work in a temporary directory that is disposed after each case. The
 * AppendFile is disposed before the files are read, so the asserts see its finished output.
 */
using Homeday.Engine.Storage;

namespace Homeday.Engine.Tests.Storage;

public sealed class AppendFileTests : IDisposable
{
    private readonly TempDirectory dir = new();

    public void Dispose() => dir.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFullFileBecomesThePreviousOneAndOnlyOnePreviousIsKept(bool previousPlaceTaken)
    {
        if (previousPlaceTaken)
        {
            // A directory where the previous file goes: the file starts over instead of growing on.
            Directory.CreateDirectory(dir.File("events.1"));
        }

        using (var file = new AppendFile(dir.File("events"), rotateAt: 100))
        {
            for (var i = 0; i < 25; i++)
            {
                file.Append($"line {i:00}\n");
            }
        }

        var current = File.ReadAllText(dir.File("events"));
        Assert.InRange(current.Length, 1, 100);
        Assert.EndsWith("line 24\n", current, StringComparison.Ordinal);
        // The current file and whatever holds the .1 name, a file or the directory made above; no
        // third entry is left behind.
        Assert.Equal(2, Directory.GetFileSystemEntries(dir.Path).Length);
        if (!previousPlaceTaken)
        {
            var previous = File.ReadAllText(dir.File("events.1"));
            Assert.Equal(96, previous.Length); // 12 lines of 8 bytes: a 13th would pass 100
            // Together the two hold the latest lines without a gap: the previous ends where the current begins.
            var kept = (previous.Length + current.Length) / 8;
            Assert.Equal(string.Concat(Enumerable.Range(25 - kept, kept).Select(i => $"line {i:00}\n")), previous + current);
        }
    }

    [Fact]
    public void ALaterRunAppendsAndCountsWhatIsAlreadyThere()
    {
        File.WriteAllText(dir.File("events"), new string('a', 90));

        using (var file = new AppendFile(dir.File("events"), rotateAt: 100))
        {
            // 90 + 10 reaches the limit exactly and still fits; the x would make 101 and goes to a
            // new file.
            file.Append("0123456789");
            file.Append("x");
        }

        Assert.Equal(new string('a', 90) + "0123456789", File.ReadAllText(dir.File("events.1")));
        Assert.Equal("x", File.ReadAllText(dir.File("events")));
    }

    [Theory]
    [MemberData(nameof(OddEntry.Kinds), MemberType = typeof(OddEntry))]
    public void WhatIsNotARegularFileIsMovedAsideOnceAndANewFileWritten(string kind)
    {
        using var outside = new TempDirectory();
        OddEntry.Make(kind, dir.File("events"), outside.Path);

        using (var file = new AppendFile(dir.File("events")))
        {
            file.Append("one\n");
            Assert.Contains("'" + dir.File("events") + "' is not a regular file; moved to", file.TakeNote(), StringComparison.Ordinal);
            file.Append("two\n");
            // The first call took the note and the second append moved nothing, so none is left.
            Assert.Null(file.TakeNote());
        }

        Assert.Null(new FileInfo(dir.File("events")).LinkTarget);
        Assert.Equal("one\ntwo\n", File.ReadAllText(dir.File("events")));
        Assert.Single(Directory.GetFileSystemEntries(dir.Path, "events.moved-*"));
        OddEntry.AssertOutsideUntouched(kind, outside.Path);
    }
}
