/*
 * Checks the queue that brings work back to the main loop: continuations of finished tasks and
 * posted actions wait until the queue is run, either by the hub's Update or directly by
 * RunPending. The actions add to a plain list, which shows when and in which order they ran. A
 * throwing action must end up in the log and not stop those behind it.
 */
using Homeday.LocalServices.Tests.Support;

namespace Homeday.LocalServices.Tests;

public sealed class MainLoopQueueTests : IDisposable
{
    private readonly ServiceFixture services = new();

    public void Dispose() => services.Dispose();

    [Fact]
    public async Task ContinuationsRunOnlyInTheHubsPerFrameStep()
    {
        var hub = services.Hub;
        var ran = new List<string>();
        var fetched = hub.RemoteConfig.FetchAsync(TimeSpan.FromHours(12));
        var checkedDependencies = hub.Analytics.CheckAndFixDependenciesAsync();
        // Both tasks are complete before the continuations are attached, so a queue that ran them
        // on the spot would be caught by the empty check below.
        await Task.WhenAll(fetched, checkedDependencies).WaitAsync(ServiceFixture.Patience);

        hub.MainLoop.ContinueOnMainLoop(fetched, task => ran.Add("fetch " + task.Status));
        hub.MainLoop.ContinueOnMainLoop(checkedDependencies, task => ran.Add("dependencies " + task.Result));
        // Without an Update nothing may run; the short wait gives a stray pool thread the chance
        // to show itself.
        await Task.Delay(20);
        Assert.Empty(ran);

        var deadline = DateTime.UtcNow + ServiceFixture.Patience;
        // The loop updates until both have run, because one Update may come before both
        // continuations are queued.
        while (ran.Count < 2 && DateTime.UtcNow < deadline)
        {
            hub.Update();
            await Task.Delay(1);
        }

        // The list is sorted first, since the order of the two continuations is not part of the
        // rule.
        Assert.Equal(["dependencies Available", "fetch RanToCompletion"], ran.Order());
    }

    [Fact]
    public void PostedWorkRunsInOrderAndAFailureIsLoggedWithoutStoppingTheRest()
    {
        var queue = services.Hub.MainLoop;
        var ran = new List<string>();
        queue.Post(() => ran.Add("a"));
        queue.Post(() => throw new InvalidOperationException("boom"));
        queue.Post(() => ran.Add("b"));

        queue.RunPending();

        Assert.Equal(["a", "b"], ran);
        Assert.True(services.Host.World.Log.Contains("boom"));
    }
}
