using System.Collections.Concurrent;
using Homeday.Engine.Platform;

namespace Homeday.LocalServices;

/// <summary>
/// Hands work from worker threads to the game's main loop: whatever is posted runs, in order, the
/// next time the per-frame owner calls <see cref="RunPending"/>.
/// </summary>
public sealed class MainLoopQueue(GameLog log)
{
    private readonly ConcurrentQueue<Action> pending = new();

    public void Post(Action work) => pending.Enqueue(work);

    /// <summary>Runs the continuation on the main loop once the task has ended, whatever its outcome.</summary>
    public void ContinueOnMainLoop(Task task, Action<Task> continuation) =>
        task.ContinueWith(t => Post(() => continuation(t)), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);

    public void ContinueOnMainLoop<T>(Task<T> task, Action<Task<T>> continuation) =>
        task.ContinueWith(t => Post(() => continuation(t)), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);

    /// <summary>Runs everything posted so far; work posted meanwhile waits for the next call.</summary>
    public void RunPending()
    {
        for (var count = pending.Count; count > 0 && pending.TryDequeue(out var work); count--)
        {
            try
            {
                work();
            }
            catch (Exception e)
            {
                log.Exception("Main-loop work of a service failed", e);
            }
        }
    }
}
