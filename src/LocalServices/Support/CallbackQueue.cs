using Homeday.Engine.Platform;

namespace Homeday.LocalServices.Support;

/// <summary>
/// Runs answers on worker threads one after another in the order they were posted, as an outside
/// client calling back from its own thread would. A failing game callback is logged, not lost.
/// </summary>
internal sealed class CallbackQueue(GameLog log, TimeProvider time)
{
    private readonly Lock gate = new();
    private Task tail = Task.CompletedTask;

    public void Post(Action answer)
    {
        lock (gate)
        {
            tail = tail.ContinueWith(_ => Run(answer), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
        }
    }

    /// <summary>Posts the answer once the real-time delay has passed.</summary>
    public void PostAfter(TimeSpan delay, Action answer) =>
        Task.Delay(delay, time).ContinueWith(_ => Post(answer), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);

    /// <summary>A task that ends on a worker thread after the delay with the work's result, or faulted with its exception.</summary>
    public Task<T> Reply<T>(TimeSpan delay, Func<T> work)
    {
        var answer = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        PostAfter(delay, () =>
        {
            try
            {
                answer.SetResult(work());
            }
            catch (Exception e)
            {
                answer.SetException(e);
            }
        });
        return answer.Task;
    }

    private void Run(Action answer)
    {
        try
        {
            answer();
        }
        catch (Exception e)
        {
            log.Exception("A service callback failed", e);
        }
    }
}
