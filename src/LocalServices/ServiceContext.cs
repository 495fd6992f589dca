using Homeday.Engine.Platform;
using Homeday.LocalServices.Support;

namespace Homeday.LocalServices;

/// <summary>What every local client shares: where its files live, the log, the clock and the delays.</summary>
public sealed class ServiceContext
{
    /// <param name="dataDirectoryWritable">False when the directory was found unwritable at start and said so: the files are read, writes stay quiet.</param>
    /// <param name="dataDirectoryInUse">True when another world holds the directory: the files are read and never written.</param>
    public ServiceContext(string? dataDirectory, GameLog log, LocalServicesOptions? options = null, bool dataDirectoryWritable = true, bool dataDirectoryInUse = false)
    {
        DataDirectory = dataDirectory;
        DataDirectoryWritable = dataDirectoryWritable;
        DataDirectoryInUse = dataDirectoryInUse;
        Log = log;
        Options = options ?? new LocalServicesOptions();
        Callbacks = new CallbackQueue(log, Options.Time);
    }

    /// <summary>Directory of the clients' files; null keeps everything in memory.</summary>
    public string? DataDirectory { get; }

    public bool DataDirectoryWritable { get; }

    public bool DataDirectoryInUse { get; }

    public GameLog Log { get; }

    public LocalServicesOptions Options { get; }

    public TimeProvider Time => Options.Time;

    /// <summary>Answers to the game, delivered in order on worker threads, never on the caller's thread.</summary>
    internal CallbackQueue Callbacks { get; }

    internal DataFile File(string name) => new(DataDirectory is null ? null : Path.Combine(DataDirectory, name), Log, DataDirectoryWritable, DataDirectoryInUse);
}
