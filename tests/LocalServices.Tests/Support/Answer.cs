namespace Homeday.LocalServices.Tests.Support;

/// <summary>Catches one asynchronous answer with the thread it arrived on.</summary>
public sealed class Answer<T>
{
    private readonly TaskCompletionSource<T> arrived = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>The answer ran on a worker thread, not inside the call that asked for it.</summary>
    public bool CameFromWorker { get; private set; }

    public bool HasArrived => arrived.Task.IsCompleted;

    public void Set(T value)
    {
        CameFromWorker = CallerScope.OnWorker;
        arrived.TrySetResult(value);
    }

    public Task<T> Task => arrived.Task.WaitAsync(ServiceFixture.Patience);
}
