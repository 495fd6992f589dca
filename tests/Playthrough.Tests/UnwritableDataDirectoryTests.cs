/*
 * Runs the game headless on directories that refuse writes and checks the log line, the notice
 * strip and the settings text. A plain file standing where the directory should be makes the
 * writes fail, which works even for root, whom permission bits would not stop. The menu tests call
 * StartOn and then ReachTheMenu, which answers the consent form before waiting for the menu, and
 * from there they act by clicks. Notice returns null when no strip is found, so the tests can
 * assert both its text and its absence.
 */
using Homeday.Content;
using Homeday.Engine;
using Homeday.Engine.Hosting;
using Homeday.Engine.Platform;
using Homeday.Engine.Ui;
using Homeday.Game.services;
using Homeday.Game.state;

namespace Homeday.Playthrough.Tests;

/// <summary>A data directory the game cannot make or write: it plays on memory and says so in one line.</summary>
[Collection(GameWorldCollection.Name)]
public sealed class UnwritableDataDirectoryTests : IDisposable
{
    private readonly string scratch = Directory.CreateTempSubdirectory("homeday-unwritable-").FullName;

    /// <summary>
    /// "file" is itself a plain file, and "file/homeday" has one as its parent, so neither can
    /// become a directory.
    /// </summary>
    public static TheoryData<string> Directories => OperatingSystem.IsLinux()
        ? ["file", "file/homeday", "/proc"] // /proc exists and takes no new files, even from root
        : ["file", "file/homeday"];

    public void Dispose() => Directory.Delete(scratch, recursive: true);

    [Theory]
    [MemberData(nameof(Directories))]
    public void TheGameReachesTheMenuPlaysALevelAndLogsOneErrorLineNamingTheDirectory(string name)
    {
        File.WriteAllText(Path.Combine(scratch, "file"), "x");
        // Relative names land in the scratch directory, while "/proc" is used as it stands.
        var directory = Path.IsPathRooted(name) ? name : Path.Combine(scratch, name);
        var host = new HeadlessHost(new WorldOptions { DataDirectory = directory, CaptureLog = true, LogToConsole = false, Seed = 1, NetworkReachable = true, DeviceMemoryMb = 4096 });
        HomedayGame.Install(host.World);
        host.LoadScene(SceneBuildIndex.Startup);
        // The startup scene needs a frame before the services read below are there.
        host.Step();

        var services = CSUtility.Instance!.Services!;
        // Consent is answered before analytics is awaited, the same order ReachTheMenu uses.
        ServiceAnswers.Await(host, () => services.AdNetwork.PendingConsentForm is not null, "the consent form");
        services.AdNetwork.PendingConsentForm!.Answer(true);
        ServiceAnswers.Await(host, CSFirebase.Instance.canUseFirebase, "analytics");
        // Selects the mode for the level and also gives the store a value that it cannot write to
        // disk.
        host.World.Store.SetInt(SaveKeys.ModeNum, 1);
        host.LoadScene(SceneBuildIndex.Gameplay);
        // Leaves time for further failed saves, so the Single below shows that the error is logged
        // once and not for each attempt.
        host.RunFor(3);

        Assert.Equal(SceneBuildIndex.Gameplay, host.World.Scenes.ActiveScene.BuildIndex);
        var error = Assert.Single(host.World.Log.Captured, l => l.Level == LogLevel.Error);
        Assert.Contains($"'{directory}'", error.Text, StringComparison.Ordinal);
        Assert.Contains("kept in memory and saved as soon as the directory takes writes again", error.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void TheMenuShowsTheNoticeUntilItIsDismissedAndTheSettingsSayItToo()
    {
        var directory = Path.Combine(scratch, "file");
        File.WriteAllText(directory, "x");
        using var host = StartOn(directory);
        ReachTheMenu(host);
        // One text for both places: the strip on the menu and the line in the settings.
        var expected = $"Progress cannot be saved: {directory} is not writable";

        Assert.Equal(expected, Notice(host));
        Click(host, "DismissButton");
        Assert.Null(Notice(host));

        Click(host, "Settings");
        // The settings still report the problem after the strip was dismissed; a missing text
        // gives null and fails the comparison.
        Assert.Equal(expected, host.World.Scenes.Find("SaveProblemText")?.GetComponent<UiText>()!.Text);
        Click(host, "Close");

        // Dismissed for the run: a level does not bring it back while nothing changes.
        Click(host, "Play");
        Click(host, "Select_default");
        Click(host, "Mode1");
        Click(host, "Level1");
        host.Step(2);
        Assert.Equal(SceneBuildIndex.Gameplay, host.World.Scenes.ActiveScene.BuildIndex);
        Assert.Null(Notice(host));
    }

    [Fact]
    public void SavesThatStartFailingInPlayBringTheNoticeAndItGoesOnceTheyLandAgain()
    {
        // Not created here: the game has to make it by the time the menu is up, or the move below
        // throws.
        var directory = Path.Combine(scratch, "data");
        using var host = StartOn(directory);
        ReachTheMenu(host);
        Assert.Null(Notice(host));

        // As a full disk would: every write into the directory fails.
        Directory.Move(directory, directory + ".away");
        // The file occupies the name; without it the game could create the directory anew and its
        // saves would succeed.
        File.WriteAllText(directory, "x");
        Click(host, "Play");
        Click(host, "Select_default");
        Click(host, "Mode1");
        // No save is forced by the test: the clicks up to this point must have led the game to try
        // one and notice the failure.
        Assert.Equal($"Progress cannot be saved: {directory} is not writable", Notice(host));

        // The file must go first, since the directory cannot move back while its name is taken.
        File.Delete(directory);
        Directory.Move(directory + ".away", directory);
        // Choosing the level gives the game something to save now that the directory is back.
        Click(host, "Level1");
        host.Step(2);

        Assert.Null(Notice(host));
        Assert.Equal(SceneBuildIndex.Gameplay, host.World.Scenes.ActiveScene.BuildIndex);
        // Reads the file itself, so the vanished notice is backed by a level choice that really
        // reached the disk.
        Assert.Contains("\"Selected_level\"", File.ReadAllText(Path.Combine(directory, "save.json")), StringComparison.Ordinal);
    }

    private static HeadlessHost StartOn(string directory)
    {
        var host = new HeadlessHost(new WorldOptions { DataDirectory = directory, CaptureLog = true, LogToConsole = false, Seed = 1, NetworkReachable = true, DeviceMemoryMb = 4096 });
        HomedayGame.Install(host.World);
        host.LoadScene(SceneBuildIndex.Startup);
        host.Step();
        return host;
    }

    /// <summary>
    /// Needs a host from StartOn, already stepped once. The final wait covers the startup scene's
    /// way to the menu, and the assertion stops a test that never got there.
    /// </summary>
    private static void ReachTheMenu(HeadlessHost host)
    {
        var services = CSUtility.Instance!.Services!;
        ServiceAnswers.Await(host, () => services.AdNetwork.PendingConsentForm is not null, "the consent form");
        services.AdNetwork.PendingConsentForm!.Answer(true);
        ServiceAnswers.Await(host, CSFirebase.Instance.canUseFirebase, "analytics");
        host.RunFor(5.2);
        Assert.Equal(SceneBuildIndex.Menu, host.World.Scenes.ActiveScene.BuildIndex);
    }

    /// <summary>The shown notice's text; null while none shows.</summary>
    private static string? Notice(HeadlessHost host) =>
        host.World.Scenes.Find("SaveProblemStrip")?.GetComponentsInChildren<UiText>().First(t => t.SceneObject.Name == "Message").Text;

    /// <summary>
    /// A button that is not found fails with its name instead of a bare null reference.
    /// </summary>
    private static void Click(HeadlessHost host, string button) =>
        UiPointerDriver.Click(host, (host.World.Scenes.Find(button) ?? throw new Xunit.Sdk.XunitException($"No shown button '{button}'.")).GetComponent<UiRect>()!);
}
