namespace Homeday.LocalServices.Tests.Support;

/// <summary>
/// Marks the thread that calls a client, so an answer can tell whether it ran inside that call
/// (on the caller's stack, as the main loop would see it) or later on a worker thread.
/// </summary>
public static class CallerScope
{
    [ThreadStatic]
    private static bool inside;

    /// <summary>True when the current code runs on a pool thread outside any marked call.</summary>
    public static bool OnWorker => !inside && Thread.CurrentThread.IsThreadPoolThread;

    public static void Run(Action call)
    {
        inside = true;
        try
        {
            call();
        }
        finally
        {
            inside = false;
        }
    }
}
