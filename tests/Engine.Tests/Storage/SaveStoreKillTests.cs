/*
 * Each round starts the writer on the same directory, waits for its first commit, kills it after a
 * random delay, then opens the store and checks the keys reported in this and earlier rounds.
 * RunAndKill collects the reports from the child's output, and the list grows across rounds, so a
 * later round that damaged older data would fail too.
 */
using System.Diagnostics;
using System.Reflection;
using System.Text.RegularExpressions;
using Homeday.Engine.Platform;
using Homeday.Engine.Storage;

namespace Homeday.Engine.Tests.Storage;

/// <summary>
/// Runs tests/SaveStoreWriter as a child process and kills it at random moments: whatever it had
/// reported as committed must be in the file afterwards, and the file must always be readable.
/// </summary>
public sealed partial class SaveStoreKillTests : IDisposable
{
    private const int Rounds = 20;

    private readonly TempDirectory dir = new();

    public void Dispose() => dir.Dispose();

    [Fact]
    public void KillingTheWriterAtAnyMomentLosesNoCommittedKeyAndNeverTearsTheFile()
    {
        // The fixed seed repeats the same delays from run to run, though the exact point of each
        // kill still varies.
        var random = new Random(20240611);
        var committed = new List<int>();
        for (var round = 0; round < Rounds; round++)
        {
            var reported = RunAndKill(TimeSpan.FromMilliseconds(random.Next(0, 120)));
            committed.AddRange(reported);

            var log = new GameLog(null, toConsole: false, capture: true);
            var store = new SaveStore(dir.Path, log);

            // Opening after a kill must be silent: a recovery from the backup would log and fail
            // here.
            Assert.Empty(log.Captured);
            foreach (var n in committed)
            {
                Assert.Equal(n, store.GetInt($"i{n}", -1));
                Assert.Equal(n / 7f, store.GetFloat($"f{n}", -1f));
                Assert.Equal($"value {n}", store.GetString($"s{n}"));
            }

            if (committed.Count > 0)
            {
                // The stored count has to be past the last reported number, so after a report of
                // 12 it must be at least 13.
                Assert.True(store.GetInt("count") > committed[^1], $"round {round}: count {store.GetInt("count")} behind {committed[^1]}");
            }
        }

        // RunAndKill fails a round without a commit, so 20 rounds give at least 20 numbers.
        Assert.True(committed.Count >= Rounds, $"the writer committed only {committed.Count} rounds");
        Assert.Empty(Directory.GetFiles(dir.Path, "*.corrupt-*"));
    }

    private List<int> RunAndKill(TimeSpan afterFirstCommit)
    {
        var writer = WriterPath();
        Assert.True(File.Exists(writer), $"writer not built at {writer}");
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.ArgumentList.Add(writer);
        start.ArgumentList.Add(dir.Path);

        var reported = new List<int>();
        var errors = new List<string>();
        // Declared before the process, so it is disposed after it; the output handler calls Set on
        // it.
        using var firstCommit = new ManualResetEventSlim();
        using var process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, e) =>
        {
            // A line cut short by the kill lacks its closing "ok" and is not counted.
            if (e.Data is not null && CommittedLine().Match(e.Data) is { Success: true } match)
            {
                // Output arrives on other threads, so the list is guarded while the process runs.
                lock (reported)
                {
                    reported.Add(int.Parse(match.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture));
                }

                firstCommit.Set();
            }
        };
        process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data is not null)
            {
                lock (errors)
                {
                    errors.Add(e.Data);
                }
            }
        };

        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        var started = firstCommit.Wait(TimeSpan.FromSeconds(60));
        // The delay counts from the first commit, not from launch, so slow startup doesn't use it
        // up.
        Thread.Sleep(afterFirstCommit);
        process.Kill(entireProcessTree: true);
        // Without a timeout this also waits for the redirected output to be read to its end, so
        // the list is complete and can be read without the lock.
        process.WaitForExit();

        Assert.True(started, $"the writer never committed: {string.Join('\n', errors)}");
        Assert.Empty(errors);
        return reported;
    }

    /// <summary>
    /// The path is read from metadata on the test assembly; Single throws if the entry is missing
    /// or appears twice.
    /// </summary>
    private static string WriterPath() =>
        typeof(SaveStoreKillTests).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(a => a.Key == "SaveStoreWriterPath").Value!;

    [GeneratedRegex(@"^committed (\d+) ok$")]
    private static partial Regex CommittedLine();
}
