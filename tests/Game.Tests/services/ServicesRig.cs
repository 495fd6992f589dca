using System.Collections.Concurrent;
using System.Diagnostics;
using Homeday.Content.Building;
using Homeday.Content.Services;
using Homeday.Engine;
using Homeday.Engine.Hosting;
using Homeday.Engine.Platform;
using Homeday.Game.services;
using Homeday.Game.Tests.state;
using Homeday.LocalServices;
using Homeday.LocalServices.Tests.Support;

namespace Homeday.Game.Tests.services;

/// <summary>
/// A run with the services hub as the start-up scene places it (rewarded video beside it, the review
/// manager and the rating dialog under it) on a fresh data directory, with a wall clock the test
/// sets and stand-ins that answer at once on worker threads. Frames are pumped in real time until
/// those answers have been handed over.
/// </summary>
internal sealed class ServicesRig : IDisposable
{
    public const string Prefix = "CustomUtilitiesSettings: ";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    private readonly TestRun run = new();
    private ConcurrentQueue<LogLine> log = new();

    public ServicesRig(DateTimeOffset? now = null)
    {
        Time = new ManualTime(now ?? new DateTimeOffset(2025, 3, 14, 9, 0, 0, TimeSpan.Zero));
        Host = Start();
    }

    public ManualTime Time { get; }

    public HeadlessHost Host { get; private set; }

    public GameWorld World => Host.World;

    public CSUtility Hub { get; private set; } = null!;

    public CSRewardedVideo Video { get; private set; } = null!;

    public CSGooglePlayReviewManager Review { get; private set; } = null!;

    public LocalServicesHub Services => Hub.Services!;

    public LocalServicesOptions Options => new()
    {
        Time = Time,
        InitializeDelay = TimeSpan.Zero,
        AdLoadDelay = TimeSpan.Zero,
        ResponseDelay = TimeSpan.Zero,
    };

    /// <summary>Makes the hub (its first update is the next frame); <paramref name="configure"/> runs before it is created.</summary>
    public CSUtility Build(Action<CSUtility>? configure = null, bool inAppReview = true, LocalServicesOptions? options = null)
    {
        var root = World.CreateObject("CSUtility");
        Hub = root.AddComponent<CSUtility>(h =>
        {
            h.EnableLogs = true;
            h.GetValuesFromFirebase = true;
            h.RewardedVideo_Id = ServicesSettings.DefaultRewardedVideoId;
            h.UserReviewLevelNo = 5;
            h.ServiceOptions = options ?? Options;
            configure?.Invoke(h);
        });
        Video = root.AddComponent<CSRewardedVideo>();
        Review = World.CreateObject("CSGooglePlayReviewManager", root).AddComponent<CSGooglePlayReviewManager>(r => r.EnableInAppReview = inAppReview);
        Hub.RateUsDialog = new RateUsDialogBuilder(new UiKit(World)).Build(root);
        return Hub;
    }

    /// <summary>A new run of the game on the same data directory and clock.</summary>
    public void NextRun() => Host = Start();

    /// <summary>Writes a file of the stand-ins into the data directory.</summary>
    public void WriteFile(string name, string content) => File.WriteAllText(Path.Combine(run.DataDirectory, name), content);

    public string DataFile(string name) => Path.Combine(run.DataDirectory, name);

    /// <summary>Steps frames, giving worker threads real time, until the condition holds.</summary>
    public void Pump(Func<bool> condition, string what)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(clock.Elapsed < Patience, "Timed out waiting for " + what + "\n" + string.Join("\n", Log.Select(l => l.Text)));
            Thread.Sleep(1);
            Host.Step();
        }
    }

    /// <summary>Pumps until the developer log has printed the line.</summary>
    public void PumpUntilLogged(string line) => Pump(() => Lines().Contains(line), "\"" + line + "\"");

    /// <summary>Gives worker threads time to answer without stepping, so the next frame hands everything over.</summary>
    public static void Settle() => Thread.Sleep(30);

    /// <summary>
    /// Every line of this run's log so far. The stand-ins write some lines on worker threads, so the
    /// lines are gathered as they are written rather than read from the log's own list.
    /// </summary>
    public IReadOnlyList<LogLine> Log => [.. log];

    /// <summary>The developer log's lines, without the prefix.</summary>
    public string[] Lines() =>
        [.. Log.Select(l => l.Text).Where(t => t.StartsWith(Prefix, StringComparison.Ordinal)).Select(t => t[Prefix.Length..])];

    public int Count(string line) => Lines().Count(l => l == line);

    public string[] Sent() => [.. Services.Analytics.SentEvents.Select(e => e.Name)];

    /// <summary>Analytics ready and the remote values copied (or not fetched), so later steps see a settled hub.</summary>
    public void StartAnalytics()
    {
        Hub.StartFirebaseInitialization = true;
        Pump(() => CSFirebase.Instance.canUseFirebase(), "analytics to be ready");
    }

    public void Dispose() => run.Dispose();

    private HeadlessHost Start()
    {
        var host = run.Start();
        var lines = new ConcurrentQueue<LogLine>();
        host.World.Log.LineWritten += lines.Enqueue;
        log = lines;
        return host;
    }
}
