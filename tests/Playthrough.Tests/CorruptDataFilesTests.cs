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
    public void TheGameReachesTheMenuAndTheConsentFormWithALogLine(string file)
    {
        using var run = new GameRun(directory => File.WriteAllText(Path.Combine(directory, file), "{ this is not json \u0000"));
        run.Start();

        Assert.Equal(SceneBuildIndex.Menu, run.World.Scenes.ActiveScene.BuildIndex);
        var services = CSUtility.Instance!.Services!;
        ServiceAnswers.Await(run.Host, () => services.AdNetwork.PendingConsentForm is not null, "the consent form");
        services.AdNetwork.PendingConsentForm!.Answer(true);
        ServiceAnswers.Await(run.Host, CSFirebase.Instance.canUseFirebase, "analytics");
        ServiceAnswers.Await(run.Host, () => run.World.Log.Captured.Any(l => l.Text.Contains(file, StringComparison.Ordinal)), "a log line naming " + file);

        Assert.DoesNotContain(run.World.Log.Captured, l => l.Level == LogLevel.Error && l.Text.Contains("Exception", StringComparison.Ordinal));
    }
}
