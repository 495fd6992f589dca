namespace Homeday.Engine.Platform;

/// <summary>
/// What the game asks of the machine it runs on: memory size, whether the network is there,
/// vibration (the window host shakes the camera) and the system's low-memory warning.
/// </summary>
public sealed class Device(int? memoryMb = null, bool? networkReachable = null)
{
    private bool? reachableOverride = networkReachable;
    private ReachabilityMonitor? monitor;

    /// <summary>System memory in megabytes, read once from the system unless given.</summary>
    public int MemoryMb { get; set; } = memoryMb ?? SystemProbe.TotalMemoryMb();

    /// <summary>The system's answer, kept fresh off the main thread, unless a value was given or set.</summary>
    public bool IsNetworkReachable
    {
        get => reachableOverride ?? (monitor ??= new ReachabilityMonitor(SystemProbe.AnyNetworkUp, ReachabilityMonitor.DefaultInterval)).IsReachable;
        set => reachableOverride = value;
    }

    /// <summary>How many times the game has vibrated the device.</summary>
    public int VibrationCount { get; private set; }

    public event Action? Vibrated;

    public event Action? LowMemoryWarning;

    public void Vibrate()
    {
        VibrationCount++;
        Vibrated?.Invoke();
    }

    /// <summary>Delivers the low-memory warning; the desktop host's debug key and tests raise it.</summary>
    public void RaiseLowMemory() => LowMemoryWarning?.Invoke();
}
