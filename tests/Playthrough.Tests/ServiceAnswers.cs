using System.Diagnostics;
using Homeday.Engine.Hosting;

namespace Homeday.Playthrough.Tests;

/// <summary>
/// The local service stand-ins answer on worker threads after real delays, which headless frames
/// do not wait for: this steps frames while the wall clock runs until the answer is in.
/// </summary>
internal static class ServiceAnswers
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    public static void Await(HeadlessHost host, Func<bool> condition, string what)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(clock.Elapsed < Patience, "Timed out waiting for " + what);
            Thread.Sleep(2);
            host.Step();
        }
    }
}
