using Homeday.Content;
using Homeday.Engine;
using Homeday.Engine.Hosting;
using Homeday.Engine.Platform;
using Homeday.Game.services;
using Homeday.Game.state;

namespace Homeday.Playthrough.Tests;

/// <summary>A data directory the game cannot make or write: it plays on memory and says so in one line.</summary>
[Collection(GameWorldCollection.Name)]
public sealed class UnwritableDataDirectoryTests : IDisposable
{
    private readonly string scratch = Directory.CreateTempSubdirectory("homeday-unwritable-").FullName;

    public static TheoryData<string> Directories => OperatingSystem.IsLinux()
        ? ["file", "file/homeday", "/proc"] // /proc exists and takes no new files, even from root
        : ["file", "file/homeday"];

    public void Dispose() => Directory.Delete(scratch, recursive: true);

    [Theory]
    [MemberData(nameof(Directories))]
    public void TheGameReachesTheMenuPlaysALevelAndLogsOneErrorLineNamingTheDirectory(string name)
    {
        File.WriteAllText(Path.Combine(scratch, "file"), "x");
        var directory = Path.IsPathRooted(name) ? name : Path.Combine(scratch, name);
        var host = new HeadlessHost(new WorldOptions { DataDirectory = directory, CaptureLog = true, LogToConsole = false, Seed = 1, NetworkReachable = true, DeviceMemoryMb = 4096 });
        HomedayGame.Install(host.World);
        host.LoadScene(SceneBuildIndex.Startup);
        host.Step();

        var services = CSUtility.Instance!.Services!;
        ServiceAnswers.Await(host, () => services.AdNetwork.PendingConsentForm is not null, "the consent form");
        services.AdNetwork.PendingConsentForm!.Answer(true);
        ServiceAnswers.Await(host, CSFirebase.Instance.canUseFirebase, "analytics");
        host.World.Store.SetInt(SaveKeys.ModeNum, 1);
        host.LoadScene(SceneBuildIndex.Gameplay);
        host.RunFor(3);

        Assert.Equal(SceneBuildIndex.Gameplay, host.World.Scenes.ActiveScene.BuildIndex);
        var error = Assert.Single(host.World.Log.Captured, l => l.Level == LogLevel.Error);
        Assert.Contains($"'{directory}'", error.Text, StringComparison.Ordinal);
        Assert.Contains("kept in memory and saved as soon as the directory takes writes again", error.Text, StringComparison.Ordinal);
    }
}
