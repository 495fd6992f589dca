/*
 * Starts a game with a prepared remote-config.json and checks that its values replace the hub's
 * defaults once consent is given. It then logs a line and an event to show that both switches
 * really silence their output.
 */
using Homeday.Game.services;

namespace Homeday.Playthrough.Tests.Services;

/// <summary>Editing remote-config.json in the data directory and starting the game changes the services' switches.</summary>
[Collection(GameWorldCollection.Name)]
public sealed class RemoteValuesRunTests
{
    [Fact]
    public void TheRemoteFileTurnsLogsAndEventsOffAndMovesTheReviewLevel()
    {
        using var run = new GameRun(directory => File.WriteAllText(
            Path.Combine(directory, "remote-config.json"),
            """{ "SDKEnableLogs": false, "SDKEnableFirebaseLogs": false, "UserReviewLevelNo": 3 }""")).Start();
        var host = run.Host;
        var hub = CSUtility.Instance!;
        // Logging is still on here, which shows that the later false comes from the remote values
        // and not from the default.
        Assert.True(hub.EnableLogs);

        ServiceAnswers.Await(host, () => hub.Services!.AdNetwork.PendingConsentForm is not null, "the consent form");
        hub.Services!.AdNetwork.PendingConsentForm!.Answer(true);
        ServiceAnswers.Await(host, () => hub.UserReviewLevelNo == 3, "the remote values");

        Assert.False(hub.EnableLogs);
        Assert.False(hub.enableFirebaseLogs);
        hub.log("a developer line");
        Assert.False(host.World.Log.Contains("CustomUtilitiesSettings: a developer line"));
        CSFirebase.Instance.logSimpleEvent("Play_button_clicked");
        // The file must not exist at all, so no earlier event of this run may have been written
        // either.
        Assert.False(File.Exists(Path.Combine(run.DataDirectory, "analytics.jsonl")));
    }
}
