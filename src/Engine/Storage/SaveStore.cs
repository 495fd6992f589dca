using Homeday.Engine.Platform;

namespace Homeday.Engine.Storage;

/// <summary>Placeholder: the persistent key-value store.</summary>
public sealed class SaveStore
{
    public SaveStore(string? dataDirectory, GameLog log)
    {
        _ = dataDirectory;
        _ = log;
    }
}
