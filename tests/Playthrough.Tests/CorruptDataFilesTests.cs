/*
 * Spoils one file of the data directory before the game is built, then runs the game through
 * start-up and consent to show that it carries on and logs the file's name. GameRun calls the
 * spoiling delegate before it creates the host, so the bad file is in place for the first read.
 * The two theories share one helper and differ only in how the file is spoiled; the last test
 * changes scenes to count the log lines.
 */
using Homeday.Engine.Platform;
using Homeday.Game.services;
using Homeday.Game.state;

namespace Homeday.Playthrough.Tests;

/// <summary>Garbage in any file of the data directory: the game still starts, on defaults, and says so in the log.</summary>
[Collection(GameWorldCollection.Name)]
public sealed class CorruptDataFilesTests
{
    public static TheoryData<string> Files =>
    [
        "save.json",
        "settings.json",
        "consent.json",
        "ads.json",
        "remote-config.json",
        "remote-config.state.json",
        "notifications.json",
    ];

    [Theory]
    [MemberData(nameof(Files))]
    public void TheGameReachesTheMenuAndTheConsentFormWithALogLine(string file) =>
        ReachesTheMenuWithALogLineNaming(file, directory => File.WriteAllText(Path.Combine(directory, file), "{ this is not json \u0000"));

    /// <summary>
    /// Here the path exists but cannot be opened as a file, so it is the read that fails and not
    /// the parsing.
    /// </summary>
    [Theory]
    [MemberData(nameof(Files))]
    public void ADirectoryInTheFilesPlaceGetsALogLineToo(string file) =>
        ReachesTheMenuWithALogLineNaming(file, directory => Directory.CreateDirectory(Path.Combine(directory, file)));

    [Fact]
    public void ABadSettingsFileIsReportedOncePerStartNotOncePerScene()
    {
        using var run = new GameRun(directory => File.WriteAllText(Path.Combine(directory, "settings.json"), "{ broken"));
        run.Start();
        // Two more scene loads in the same run; a report made again by either of them would give a
        // second line and fail Assert.Single.
        run.Open(SceneBuildIndex.Gameplay, mode: 1, level: 0);
        run.Host.Step(5);
        run.Open(SceneBuildIndex.Menu);
        run.Host.Step(5);

        Assert.Single(run.World.Log.Captured, l => l.Text.Contains("settings.json", StringComparison.Ordinal));
    }

    private static void ReachesTheMenuWithALogLineNaming(string file, Action<string> spoil)
    {
        using var run = new GameRun(spoil);
        run.Start();

        Assert.Equal(SceneBuildIndex.Menu, run.World.Scenes.ActiveScene.BuildIndex);
        var services = CSUtility.Instance!.Services!;
        // The form has to be pending before it can be answered, and analytics is awaited only
        // after the answer.
        ServiceAnswers.Await(run.Host, () => services.AdNetwork.PendingConsentForm is not null, "the consent form");
        services.AdNetwork.PendingConsentForm!.Answer(true);
        ServiceAnswers.Await(run.Host, CSFirebase.Instance.canUseFirebase, "analytics");
        // Awaited and not asserted at once, so a file that is read late still has time to be
        // reported.
        ServiceAnswers.Await(run.Host, () => run.World.Log.Captured.Any(l => l.Text.Contains(file, StringComparison.Ordinal)), "a log line naming " + file);

        // Only error-level lines that mention an exception fail here; a warning about the bad file
        // is allowed.
        Assert.DoesNotContain(run.World.Log.Captured, l => l.Level == LogLevel.Error && l.Text.Contains("Exception", StringComparison.Ordinal));
    }
}
