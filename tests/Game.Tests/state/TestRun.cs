using Homeday.Engine;
using Homeday.Engine.Audio;
using Homeday.Engine.Hosting;

namespace Homeday.Game.Tests.state;

/// <summary>A fresh data directory, and headless hosts started on it as new runs of the game.</summary>
internal sealed class TestRun : IDisposable
{
    public string DataDirectory { get; } = Directory.CreateTempSubdirectory("homeday-game-test-").FullName;

    public HeadlessHost Start(ISoundBackend? sound = null, int? memoryMb = null)
    {
        var host = new HeadlessHost(new WorldOptions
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
        try
        {
            Directory.Delete(DataDirectory, recursive: true);
        }
        catch (IOException)
        {
            // A log file still held open by a world; the temp directory is cleaned by the system.
        }
    }
}
