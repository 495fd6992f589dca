using System.Runtime.CompilerServices;
using Homeday.Engine.Platform;

namespace Homeday.Engine.Tests.Platform;

public sealed class ReachabilityMonitorTests
{
    [Fact]
    public void ReadsCostNoProbeAndTheAnswerFollowsTheSystemOffTheMainThread()
    {
        var up = false;
        var probes = 0;
        var monitor = new ReachabilityMonitor(() => { Interlocked.Increment(ref probes); return Volatile.Read(ref up); }, TimeSpan.FromMilliseconds(10));
        var asked = Volatile.Read(ref probes);

        for (var i = 0; i < 1000 && Volatile.Read(ref probes) == asked; i++)
        {
            Assert.False(monitor.IsReachable);
        }

        Volatile.Write(ref up, true);
        Assert.True(SpinWait.SpinUntil(() => monitor.IsReachable, TimeSpan.FromSeconds(10)), "the refreshed answer never arrived");
    }

    [Fact]
    public void TheFirstAnswerIsTheSystemsNotAGuess()
    {
        Assert.True(new ReachabilityMonitor(() => true, TimeSpan.FromHours(1)).IsReachable);
        Assert.False(new ReachabilityMonitor(() => false, TimeSpan.FromHours(1)).IsReachable);
    }

    [Fact]
    public void ADroppedMonitorIsNotKeptAliveByItsRefreshing()
    {
        var dropped = MakeAndDrop();

        for (var i = 0; i < 5 && IsAlive(dropped); i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }

        Assert.False(IsAlive(dropped));
    }

    // A separate frame, so no hidden local of the test keeps the target reachable.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static bool IsAlive(WeakReference<ReachabilityMonitor> reference) => reference.TryGetTarget(out _);

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<ReachabilityMonitor> MakeAndDrop() =>
        new(new ReachabilityMonitor(() => true, TimeSpan.FromMilliseconds(5)));
}
