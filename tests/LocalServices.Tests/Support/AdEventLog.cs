using System.Collections.Concurrent;
using Homeday.LocalServices.Ads;

namespace Homeday.LocalServices.Tests.Support;

/// <summary>Records a rewarded ad's events and its reward in arrival order, with the threads they came on.</summary>
public sealed class AdEventLog
{
    private readonly ConcurrentQueue<string> names = new();
    private readonly ConcurrentDictionary<string, TaskCompletionSource> seen = new();

    public AdEventLog(RewardedAd ad)
    {
        ad.OnAdFullScreenContentOpened += () => Record("opened");
        ad.OnAdImpressionRecorded += () => Record("impression");
        ad.OnAdPaid += value =>
        {
            Paid = value;
            Record("paid");
        };
        ad.OnAdClicked += () => Record("clicked");
        ad.OnAdFailedToShow += error =>
        {
            ShowError = error;
            Record("failed");
        };
        ad.OnAdFullScreenContentClosed += () => Record("closed");
    }

    public IReadOnlyList<string> Names => [.. names];

    /// <summary>Every event and the reward came on a worker thread, never inside a call to the client.</summary>
    public bool AllFromWorkers { get; private set; } = true;

    public AdValue? Paid { get; private set; }

    public AdError? ShowError { get; private set; }

    public Reward? Reward { get; private set; }

    /// <summary>The reward hook to pass to Show.</summary>
    public void OnReward(Reward reward)
    {
        Reward = reward;
        Record("reward");
    }

    public Task WaitFor(string name) => Signal(name).Task.WaitAsync(ServiceFixture.Patience);

    private void Record(string name)
    {
        AllFromWorkers &= CallerScope.OnWorker;
        names.Enqueue(name);
        Signal(name).TrySetResult();
    }

    private TaskCompletionSource Signal(string name) =>
        seen.GetOrAdd(name, _ => new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously));
}
