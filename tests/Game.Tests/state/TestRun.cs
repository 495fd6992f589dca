using Homeday.Engine;
using Homeday.Engine.Audio;
using Homeday.Engine.Hosting;

namespace Homeday.Game.Tests.state;

/// <summary>A fresh data directory, and headless hosts started on it as new runs of the game, each ending the one before.</summary>
internal sealed class TestRun : IDisposable
{
    private HeadlessHost? current;

    public string DataDirectory { get; } = Directory.CreateTempSubdirectory("homeday-game-test-").FullName;

    public HeadlessHost Start(ISoundBackend? sound = null, int? memoryMb = null)
    {
        // The earlier run has ended, as a game that was closed: it lets go of the directory.
        current?.Dispose();
        var host = current = new HeadlessHost(new WorldOptions
        {
            DataDirectory = DataDirectory,
            CaptureLog = true,
            LogToConsole = false,
            Seed = 1,
            SoundBackend = sound,
            DeviceMemoryMb = memoryMb,
        });
        GameStatics.Reset(host.World);
        return host;
    }

    public void Dispose()
    {
        current?.Dispose();
        try
        {
            Directory.Delete(DataDirectory, recursive: true);
        }
        catch (IOException)
        {
            // Something still held open; the temp directory is cleaned by the system.
        }
    }
}
