using Homeday.Engine;
using Homeday.Engine.Hosting;

namespace Homeday.LocalServices.Tests.Support;

/// <summary>
/// A headless world on a fresh data directory with a hub whose answers come at once (on worker
/// threads) and whose wall clock the test controls. More hubs can be opened on the same directory.
/// </summary>
public sealed class ServiceFixture : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    /// <summary>The run that is playing now: the first, or the latest <see cref="NextRun"/>.</summary>
    private HeadlessHost current;

    public ServiceFixture(bool inMemory = false)
    {
        DataDirectory = Path.Combine(Path.GetTempPath(), "homeday-services-" + Guid.NewGuid().ToString("N"));
        Host = current = NewHost(inMemory ? null : DataDirectory);
        Hub = new LocalServicesHub(Host.World, Options());
    }

    public string DataDirectory { get; }

    public ManualTime Time { get; } = new();

    public HeadlessHost Host { get; }

    public LocalServicesHub Hub { get; }

    public LocalServicesOptions Options(TimeSpan? initializeDelay = null, TimeSpan? adLoadDelay = null) => new()
    {
        Time = Time,
        InitializeDelay = initializeDelay ?? TimeSpan.Zero,
        AdLoadDelay = adLoadDelay ?? TimeSpan.Zero,
        ResponseDelay = TimeSpan.Zero,
    };

    /// <summary>Another hub on this world with other options.</summary>
    public LocalServicesHub HubWith(LocalServicesOptions options) => new(Host.World, options);

    /// <summary>Another run on the same data directory and clock; the run before it has ended (let go of the directory).</summary>
    public LocalServicesHub NextRun()
    {
        current.Dispose();
        current = NewHost(DataDirectory);
        return new(current.World, Options());
    }

    public void WriteFile(string name, string content)
    {
        Directory.CreateDirectory(DataDirectory);
        File.WriteAllText(Path.Combine(DataDirectory, name), content);
    }

    public string ReadFile(string name) => File.ReadAllText(Path.Combine(DataDirectory, name));

    public void Dispose()
    {
        current.Dispose();
        if (Directory.Exists(DataDirectory))
        {
            Directory.Delete(DataDirectory, recursive: true);
        }
    }

    private static HeadlessHost NewHost(string? dataDirectory) =>
        new(new WorldOptions { DataDirectory = dataDirectory, LogToConsole = false, CaptureLog = true, Seed = 1 });
}
