using Homeday.Engine.Platform;

namespace Homeday.Engine.Tests.Platform;

public sealed class AppShellTests
{
    private readonly GameLog log = new(null, toConsole: false, capture: true);
    private readonly RecordingOpener opener = new();

    public static TheoryData<string, string> Allowed => new()
    {
        { "https://example.com", "https://example.com/" },
        { "http://example.com/privacy", "http://example.com/privacy" },
        { "HTTPS://Example.COM/Path?q=1&r=2#top", "https://example.com/Path?q=1&r=2#top" },
        { "https://example.com/store?id=com.family.day&hl=en", "https://example.com/store?id=com.family.day&hl=en" },
        { "https://example.com/%22quoted%22%20space", "https://example.com/%22quoted%22%20space" },
        // Characters a shell would act on are ordinary URI characters; with no shell they are inert.
        { "https://example.com/a;reboot", "https://example.com/a;reboot" },
        { "https://example.com/$(id)", "https://example.com/$(id)" },
        { "https://example.com/it's", "https://example.com/it's" },
        { "https://example.com/a&b", "https://example.com/a&b" },
        { LongAddress(2000), LongAddress(2000) },
    };

    public static TheoryData<string?> Refused => new()
    {
        null,
        string.Empty,
        " ",
        "https://example.com/a b",
        " https://example.com",
        "https://example.com ",
        "https://example.com/\nrm -rf ~",
        "https://example.com/\r\nX-Injected: 1",
        "https://example.com/\ttab",
        "https://example.com/\0",
        "https://example.com/\"; rm -rf ~; \"",
        "https://example.com/`id`",
        "https://example.com/a|b",
        "https://example.com/<script>",
        "https://example.com\\..\\x",
        "-https://example.com",
        "--help",
        "-a",
        "file:///etc/passwd",
        "/etc/passwd",
        "javascript:alert(1)",
        "JavaScript:alert(1)",
        "data:text/html,<b>hi</b>",
        "mailto:someone@example.com",
        "ftp://example.com/file",
        "market://details?id=x",
        "example.com",
        "//example.com/path",
        "relative/path",
        "https://",
        "https:///path",
        "http:example.com",
        "https://example.com@evil.example/",
        "https://user:secret@example.com/",
        LongAddress(2001),
    };

    [Theory]
    [MemberData(nameof(Allowed))]
    public void AllowedAddressReachesTheOpenerAsOneArgument(string url, string expected)
    {
        var shell = new AppShell(log, opener);

        Assert.True(shell.OpenUrl(url));

        Assert.Equal([expected], opener.Calls);
        Assert.Equal([expected], shell.OpenedUrls);
        Assert.DoesNotContain(log.Captured, l => l.Level != LogLevel.Info);
    }

    [Theory]
    [MemberData(nameof(Refused))]
    public void HostileOrNonWebAddressIsRefusedWithOneLogLine(string? url)
    {
        var shell = new AppShell(log, opener);

        Assert.False(shell.OpenUrl(url!));

        Assert.Empty(opener.Calls);
        Assert.Empty(shell.OpenedUrls);
        var line = Assert.Single(log.Captured);
        Assert.Equal(LogLevel.Warning, line.Level);
        Assert.DoesNotContain('\n', line.Text);
        Assert.DoesNotContain('\r', line.Text);
        Assert.True(line.Text.Length < 400, "an absurd address is cut short in the log");
    }

    [Fact]
    public void WithoutAnOpenerAllowedAddressesAreOnlyRecorded()
    {
        var shell = new AppShell(log, null);

        Assert.True(shell.OpenUrl("https://example.com/privacy"));
        Assert.Equal(["https://example.com/privacy"], shell.OpenedUrls);
    }

    [Theory]
    [InlineData("https://example.com/a;b")]
    [InlineData("https://example.com/$(id)")]
    public void SystemOpenerStartsTheProgramDirectlyWithTheAddressAsItsOnlyArgument(string url)
    {
        var start = SystemUrlOpener.StartInfo(url);

        Assert.False(start.UseShellExecute);
        Assert.Contains(start.FileName, new[] { "xdg-open", "open", "explorer" });
        Assert.Equal([url], start.ArgumentList);
        Assert.Empty(start.Arguments);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void AnAddressTheSystemCouldNotOpenIsHandedToTheGameOnce(bool fails, bool fromWorker)
    {
        var shell = new AppShell(log, new RecordingOpener { Fails = fails, FromWorker = fromWorker });

        Assert.True(shell.OpenUrl("https://example.com/privacy"));
        Assert.True(shell.OpenUrl("https://example.com/store"));

        var taken = new List<string>();
        while (shell.TryTakeUnopenedUrl(out var url))
        {
            taken.Add(url);
        }

        Assert.Equal(fails ? ["https://example.com/privacy", "https://example.com/store"] : [], taken);
    }

    [Fact]
    public void QuitIsRecordedAndAnnouncedOnce()
    {
        var shell = new AppShell(log, null);
        var announced = 0;
        shell.QuitRequested += () => announced++;

        Assert.False(shell.IsQuitRequested);
        shell.Quit();

        Assert.True(shell.IsQuitRequested);
        Assert.Equal(1, announced);
    }

    private static string LongAddress(int length) => "https://example.com/" + new string('a', length - "https://example.com/".Length);

    private sealed class RecordingOpener : IUrlOpener
    {
        public List<string> Calls { get; } = [];

        public bool Fails { get; init; }

        public bool FromWorker { get; init; }

        public void Open(string url, Action<string> couldNotOpen)
        {
            Calls.Add(url);
            if (Fails && FromWorker)
            {
                Task.Run(() => couldNotOpen(url)).Wait();
            }
            else if (Fails)
            {
                couldNotOpen(url);
            }
        }
    }
}
