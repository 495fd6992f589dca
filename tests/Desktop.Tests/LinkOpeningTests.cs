/*
 * Starts the game in a headless world with the desktop build's own URL opener, clicks each link
 * button of the menu and reads what a fake xdg-open script wrote down. The script must be on PATH
 * before the first click, and since PATH belongs to the whole process, Dispose puts the old value
 * back.
 */
using System.Diagnostics;
using Homeday.Content;
using Homeday.Content.Building;
using Homeday.Engine;
using Homeday.Engine.Hosting;
using Homeday.Engine.Ui;
using Homeday.Game.state;

namespace Homeday.Desktop.Tests;

/// <summary>The window build's links reach the system's opener: here a fake one on PATH that records its arguments.</summary>
[Collection(GameWorldCollection.Name)]
public sealed class LinkOpeningTests : IDisposable
{
    private readonly string scratch = Directory.CreateTempSubdirectory("homeday-links-").FullName;
    /// <summary>
    /// Read when the test object is created, before the test changes it.
    /// </summary>
    private readonly string? path = Environment.GetEnvironmentVariable("PATH");

    public void Dispose()
    {
        Environment.SetEnvironmentVariable("PATH", path);
        Directory.Delete(scratch, recursive: true);
    }

    [Fact]
    public void EachLinkButtonOfTheMenuCallsTheOpenerOnceWithTheAddressAsItsOnlyArgument()
    {
        // On other systems the test returns early and counts as passed.
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        var calls = Path.Combine(scratch, "calls.txt");
        var bin = Directory.CreateDirectory(Path.Combine(scratch, "bin")).FullName;
        var opener = Path.Combine(bin, "xdg-open");
        // Each call appends its argument count and first argument. An address split in two would
        // read "2 ...", and a second call would add a line.
        File.WriteAllText(opener, $"#!/bin/sh\nprintf '%s %s\\n' \"$#\" \"$1\" >> '{calls}'\n");
        File.SetUnixFileMode(opener, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        // Put in front of the old PATH, so the fake is found before a real xdg-open while sh and
        // the rest still resolve.
        Environment.SetEnvironmentVariable("PATH", bin + Path.PathSeparator + path);

        var data = Path.Combine(scratch, "data");
        // Only the opener factory is taken from the desktop options; the host gets its own quiet,
        // seeded ones.
        var desktop = DesktopWorldOptions.For(CommandLine.Parse([], out _)!, data);
        var host = new HeadlessHost(new WorldOptions
        {
            DataDirectory = data,
            CaptureLog = true,
            LogToConsole = false,
            Seed = 1,
            UrlOpenerFactory = desktop.UrlOpenerFactory,
        });
        HomedayGame.Install(host.World);
        host.LoadScene(SceneBuildIndex.Startup);
        Assert.True(host.RunUntil(() => host.World.Scenes.ActiveScene.BuildIndex == SceneBuildIndex.Menu, 15));
        host.RunFor(5.2); // the menu's loading cover

        var links = new LinkSettings();
        var expected = new List<string>();
        foreach (var (button, address) in new[]
        {
            ("Privacy", links.PrivacyPolicy),
            ("Rate", links.StorePage),
            ("MoreGames", links.DeveloperPage),
            ("Social", links.SocialPage),
            ("CrossPromotion", links.SiblingGame),
        })
        {
            UiPointerDriver.Click(host, host.World.Scenes.Find(button)!.GetComponent<UiRect>()!);
            expected.Add($"1 {address}");
            // Compares the whole list after each click, so a repeated call or one for the wrong
            // button shows up at once.
            Assert.Equal(expected, AwaitLines(calls, expected.Count));
        }
    }

    /// <summary>The opener runs as its own process; waits for its lines, then a moment longer for any extra one.</summary>
    private static List<string> AwaitLines(string file, int count)
    {
        // Gives up after ten seconds and returns what is there, leaving the caller's comparison to
        // fail.
        var clock = Stopwatch.StartNew();
        while (Lines(file).Count < count && clock.Elapsed < TimeSpan.FromSeconds(10))
        {
            Thread.Sleep(10);
        }

        Thread.Sleep(100);
        return Lines(file);
    }

    /// <summary>
    /// The file does not exist until the first call, which reads as no lines.
    /// </summary>
    private static List<string> Lines(string file) => File.Exists(file) ? [.. File.ReadAllLines(file)] : [];
}
