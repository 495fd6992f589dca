using Homeday.Content;
using Homeday.Engine;
using Homeday.Engine.Hosting;
using Homeday.Game.services;

namespace Homeday.Playthrough.Tests.Services;

/// <summary>Editing remote-config.json in the data directory and starting the game changes the services' switches.</summary>
[Collection(GameWorldCollection.Name)]
public sealed class RemoteValuesRunTests : IDisposable
{
    private readonly string dataDirectory = Directory.CreateTempSubdirectory("homeday-remote-").FullName;

    public void Dispose()
    {
        try
        {
            Directory.Delete(dataDirectory, recursive: true);
        }
        catch (IOException)
        {
            // game.log may still be open; the system cleans its temp directory.
        }
    }

    [Fact]
    public void TheRemoteFileTurnsLogsAndEventsOffAndMovesTheReviewLevel()
    {
        File.WriteAllText(
            Path.Combine(dataDirectory, "remote-config.json"),
            """{ "SDKEnableLogs": false, "SDKEnableFirebaseLogs": false, "UserReviewLevelNo": 3 }""");
        var host = new HeadlessHost(new WorldOptions { DataDirectory = dataDirectory, CaptureLog = true, LogToConsole = false, Seed = 1, NetworkReachable = true });
        HomedayGame.Install(host.World);
        host.LoadScene(HomedayGame.StartupScene);
        host.Step();
        var hub = CSUtility.Instance!;
        Assert.True(hub.EnableLogs);

        ServiceAnswers.Await(host, () => hub.Services!.AdNetwork.PendingConsentForm is not null, "the consent form");
        hub.Services!.AdNetwork.PendingConsentForm!.Answer(true);
        ServiceAnswers.Await(host, () => hub.UserReviewLevelNo == 3, "the remote values");

        Assert.False(hub.EnableLogs);
        Assert.False(hub.enableFirebaseLogs);
        hub.log("a developer line");
        Assert.False(host.World.Log.Contains("CustomUtilitiesSettings: a developer line"));
        CSFirebase.Instance.logSimpleEvent("Play_button_clicked");
        Assert.False(File.Exists(Path.Combine(dataDirectory, "analytics.jsonl")));
    }
}
