/*
 * Checks that the local ad network starts up asynchronously and keeps the request configuration it
 * is given. Answers arrive through a callback, which an Answer object captures so the test can
 * await it and ask where it came from.
 */
using System.Diagnostics;
using Homeday.LocalServices.Ads;
using Homeday.LocalServices.Tests.Support;

namespace Homeday.LocalServices.Tests.Ads;

public sealed class AdNetworkStartTests : IDisposable
{
    private readonly ServiceFixture services = new();

    public void Dispose() => services.Dispose();

    [Fact]
    public async Task InitializationReportsOffTheMainLoopAfterTheDelay()
    {
        var delay = TimeSpan.FromMilliseconds(60);
        var network = services.HubWith(services.Options(initializeDelay: delay)).AdNetwork;
        var answer = new Answer<InitializationStatus>();
        var clock = Stopwatch.StartNew();

        CallerScope.Run(() => network.Initialize(answer.Set));

        // Checked straight after the call: the delay is still running, so the network must be
        // neither ready nor have answered.
        Assert.False(network.IsInitialized);
        Assert.False(answer.HasArrived);
        var status = await answer.Task;
        // The 5 milliseconds of slack allow for timers that fire slightly early by the stopwatch's
        // measure.
        Assert.True(clock.Elapsed >= delay - TimeSpan.FromMilliseconds(5), $"answered after {clock.Elapsed}");
        Assert.True(status.IsReady);
        Assert.True(network.IsInitialized);
        Assert.True(answer.CameFromWorker);
    }

    [Fact]
    public void RequestConfigurationIsKeptAndLogged()
    {
        var network = services.Hub.AdNetwork;
        var configuration = new RequestConfiguration(true, true, MaxAdContentRating.G);

        network.SetRequestConfiguration(configuration);

        Assert.Equal(configuration, network.RequestConfiguration);
        // The log must carry the three settings in readable form, so this wording is part of the
        // behaviour under test.
        Assert.True(services.Host.World.Log.Contains(
            "child-directed treatment true, under age of consent true, max ad content rating G"));
    }
}
