namespace Homeday.Engine.Platform;

/// <summary>Placeholder: device memory, reachability, vibration, low-memory warnings.</summary>
public sealed class Device(int? memoryMb, bool? reachable)
{
    public int MemoryMb { get; set; } = memoryMb ?? 4096;

    public bool NetworkReachable { get; set; } = reachable ?? true;
}
