using Homeday.Engine.Audio;
using Homeday.Engine.Platform;

namespace Homeday.Engine;

/// <summary>What a host decides about the world it runs: where data lives, the seed, the outside hooks.</summary>
public sealed class WorldOptions
{
    /// <summary>Directory of save.json, game.log and the services' files; null keeps everything in memory.</summary>
    public string? DataDirectory { get; init; }

    public int Seed { get; init; } = Environment.TickCount;

    public bool LogToConsole { get; init; } = true;

    /// <summary>The log's first line (a host's name and version), or none.</summary>
    public string? Banner { get; init; }

    /// <summary>Keep every log line in memory (tests read them back).</summary>
    public bool CaptureLog { get; init; }

    /// <summary>Also write the engine's and the host's own debug lines, which are left out otherwise.</summary>
    public bool VerboseLog { get; init; }

    public ISoundBackend? SoundBackend { get; init; }

    /// <summary>Makes the sound backend once the world's log exists (a device backend logs whether it opened).</summary>
    public Func<GameLog, ISoundBackend>? SoundBackendFactory { get; init; }

    /// <summary>Makes what hands an allowed web address to the system, once the world's log exists; null logs instead of opening.</summary>
    public Func<GameLog, IUrlOpener>? UrlOpenerFactory { get; init; }

    /// <summary>Device memory in MB; null reads it from the system.</summary>
    public int? DeviceMemoryMb { get; init; }

    /// <summary>Whether the network is reachable; null asks the system.</summary>
    public bool? NetworkReachable { get; init; }
}
