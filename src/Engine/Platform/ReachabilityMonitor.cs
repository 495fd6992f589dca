using System.Net.NetworkInformation;

namespace Homeday.Engine.Platform;

/// <summary>
/// Whether the network is there, answered from a value a pool thread refreshes every few seconds
/// and at once when the system reports an address change. Listing the interfaces costs a fraction
/// of a millisecond and allocates, so the frame only ever reads the last answer.
/// </summary>
public sealed class ReachabilityMonitor
{
    public static readonly TimeSpan DefaultInterval = TimeSpan.FromSeconds(3);

    private readonly Func<bool> probe;
    private volatile bool reachable;

    /// <summary>Asks once now (so the first frame has a real answer), then keeps asking off the main thread.</summary>
    public ReachabilityMonitor(Func<bool> probe, TimeSpan interval)
    {
        this.probe = probe;
        reachable = probe();
        // The timer and the system event hold the monitor only weakly: a world that is dropped
        // (every test makes one) must not stay alive, nor keep a timer running, for the rest of the process.
        WeakRefresher.Start(this, interval);
    }

    public bool IsReachable => reachable;

    /// <summary>Asks the system again; runs on a pool thread.</summary>
    internal void Refresh() => reachable = probe();

    private sealed class WeakRefresher
    {
        private readonly WeakReference<ReachabilityMonitor> target;
        private readonly Timer timer;

        private WeakRefresher(ReachabilityMonitor monitor, TimeSpan interval)
        {
            target = new WeakReference<ReachabilityMonitor>(monitor);
            timer = new Timer(_ => Tick(), null, interval, interval);
            NetworkChange.NetworkAddressChanged += OnAddressChanged;
        }

        public static void Start(ReachabilityMonitor monitor, TimeSpan interval) => _ = new WeakRefresher(monitor, interval);

        private void OnAddressChanged(object? sender, EventArgs e) => Tick();

        private void Tick()
        {
            if (target.TryGetTarget(out var monitor))
            {
                monitor.Refresh();
                return;
            }

            NetworkChange.NetworkAddressChanged -= OnAddressChanged;
            timer.Dispose();
        }
    }
}
