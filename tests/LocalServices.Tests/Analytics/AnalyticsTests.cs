using System.Text.Json.Nodes;
using Homeday.Engine.Platform;
using Homeday.Engine.Storage;
using Homeday.LocalServices.Analytics;
using Homeday.LocalServices.Tests.Support;

namespace Homeday.LocalServices.Tests.Analytics;

public sealed class AnalyticsTests : IDisposable
{
    private readonly ServiceFixture services = new();

    public void Dispose() => services.Dispose();

    [Fact]
    public void EventsAreAppendedAsJsonLinesInOrder()
    {
        var analytics = services.Hub.Analytics;

        analytics.LogEvent("Level_Start0");
        services.Time.Advance(TimeSpan.FromSeconds(3));
        analytics.LogEvent("Menu", "screen", "outfits \"new\"");
        analytics.LogEvent("No Internet");

        // Parsing each line on its own shows that the quotes inside the value were escaped and
        // that no event spills over a line.
        var lines = services.ReadFile("analytics.jsonl").Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => JsonNode.Parse(line)!.AsObject()).ToList();
        Assert.Equal(["Level_Start0", "Menu", "No Internet"], lines.Select(l => (string)l["name"]!));
        Assert.Equal("2025-03-14T09:00:00.0000000+00:00", (string)lines[0]["time"]!);
        Assert.Equal("2025-03-14T09:00:03.0000000+00:00", (string)lines[1]["time"]!);
        // An event without a parameter leaves the key out instead of writing a null.
        Assert.False(lines[0].ContainsKey("paramName"));
        Assert.Equal("screen", (string)lines[1]["paramName"]!);
        Assert.Equal("outfits \"new\"", (string)lines[1]["paramValue"]!);
        // The clock has moved three seconds since the first event, so its time is worked out
        // backwards from now.
        Assert.Equal(
            [new AnalyticsEvent(services.Time.GetUtcNow().AddSeconds(-3), "Level_Start0"), new(services.Time.GetUtcNow(), "Menu", "screen", "outfits \"new\""), new(services.Time.GetUtcNow(), "No Internet")],
            analytics.SentEvents);
    }

    [Fact]
    public void ALaterRunAppendsToTheSameFile()
    {
        services.Hub.Analytics.LogEvent("first");
        // NextRun disposes the first host before it opens another on the same directory, so the
        // second event comes from a new run that finds an existing file.
        services.NextRun().Analytics.LogEvent("second");

        Assert.Equal(2, services.ReadFile("analytics.jsonl").Split('\n', StringSplitOptions.RemoveEmptyEntries).Length);
    }

    [Fact]
    public void AfterAFailedWriteTheFileResumesWithEveryEventInOrderAndOneErrorLine()
    {
        var analytics = services.Hub.Analytics;
        var away = services.DataDirectory + ".away";
        // A plain file now takes the directory's path, so the path of analytics.jsonl cannot be
        // opened beneath it.
        Directory.Move(services.DataDirectory, away);
        File.WriteAllText(services.DataDirectory, "x"); // as a full or read-only disk would, every append fails

        analytics.LogEvent("one");
        analytics.LogEvent("two");
        // The plain file has to go first, or the directory could not be moved back to its path.
        File.Delete(services.DataDirectory);
        Directory.Move(away, services.DataDirectory);
        analytics.LogEvent("three");

        // The two events that failed are held and written ahead of the third once an append
        // succeeds.
        Assert.Equal(["one", "two", "three"], services.ReadFile("analytics.jsonl").Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => (string)JsonNode.Parse(l)!["name"]!));
        var log = services.Host.World.Log.Captured;
        // Two appends failed, yet a single error line is expected: the failure is reported once,
        // and the recovery once.
        Assert.Single(log, l => l.Level == LogLevel.Error && l.Text.StartsWith("analytics.jsonl", StringComparison.Ordinal));
        Assert.Single(log, l => l.Level == LogLevel.Info && l.Text == "analytics.jsonl is written again.");
    }

    [Fact]
    public void ASymlinkedEventFileIsNotFollowedAndTheEventsGoToANewFileInTheDirectory()
    {
        // Creating a symbolic link on Windows can need extra rights, so there the test passes
        // without checking anything.
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        var outside = Path.Combine(Path.GetTempPath(), "homeday-outside-" + Guid.NewGuid().ToString("N"));
        File.WriteAllText(outside, "outside\n");
        try
        {
            // The link must exist before the first event, so that the writer meets it when it
            // opens the file.
            File.CreateSymbolicLink(Path.Combine(services.DataDirectory, "analytics.jsonl"), outside);

            services.Hub.Analytics.LogEvent("Level_Start0");

            Assert.Equal("outside\n", File.ReadAllText(outside));
            // Parse accepts a single JSON value, so this also shows that the new file holds one
            // event and none of the outside text.
            Assert.Equal("Level_Start0", (string)JsonNode.Parse(services.ReadFile("analytics.jsonl"))!["name"]!);
            Assert.Single(services.Host.World.Log.Captured, l => l.Level == LogLevel.Warning && l.Text.Contains("analytics.jsonl' is not a regular file; moved to", StringComparison.Ordinal));
        }
        finally
        {
            // This file lies outside the data directory, so the fixture's own clean-up would not
            // remove it.
            File.Delete(outside);
        }
    }

    [Fact]
    public void TheEventFileStartsANewFileAtItsSizeKeepingTheOneBefore()
    {
        var name = new string('n', 300);
        for (var i = 0; i < 4000; i++)
        {
            services.Hub.Analytics.LogEvent(name);
        }

        var current = new FileInfo(Path.Combine(services.DataDirectory, "analytics.jsonl"));
        var previous = new FileInfo(current.FullName + ".1");
        Assert.InRange(current.Length, 1, AppendFile.DefaultRotateAt);
        // A line is somewhat over 300 bytes and under 400, so a file that is closed when the next
        // line no longer fits ends less than 400 bytes below the limit.
        Assert.InRange(previous.Length, AppendFile.DefaultRotateAt - 400, AppendFile.DefaultRotateAt);
        // One rotation in 1.5 MB of events, so the two files hold every one.
        Assert.Equal(4000, File.ReadAllLines(current.FullName).Length + File.ReadAllLines(previous.FullName).Length);
    }

    [Fact]
    public void WithoutADataDirectoryEventsStayInMemory()
    {
        using var memory = new ServiceFixture(inMemory: true);

        memory.Hub.Analytics.LogEvent("Level_Start0");

        Assert.Single(memory.Hub.Analytics.SentEvents);
        // The fixture still makes up a path in this mode but gives the host none, so the directory
        // must not appear.
        Assert.False(Directory.Exists(memory.DataDirectory));
    }

    [Theory]
    [InlineData(DependencyStatus.Available)]
    [InlineData(DependencyStatus.UnavailableMissing)]
    public async Task DependencyCheckAnswersTheConfiguredStatus(DependencyStatus configured)
    {
        var options = new LocalServicesOptions { ResponseDelay = TimeSpan.Zero, AnalyticsDependencies = configured };
        var analytics = services.HubWith(options).Analytics;

        // The time limit turns an answer that never comes into a failure instead of a hung test.
        var status = await analytics.CheckAndFixDependenciesAsync().WaitAsync(ServiceFixture.Patience);

        Assert.Equal(configured, status);
    }
}
