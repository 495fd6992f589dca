using System.Diagnostics;
using Homeday.Desktop;
using Homeday.Desktop.Rendering;
using Raylib_cs;

namespace Homeday.RenderBench;

/// <summary>
/// `render`: draws the same scenes of 300 and 1,000 meshes through our SceneRenderer and through a
/// raw Raylib loop, without vsync or a frame cap, and prints frame rates, their ratio, p95 frame
/// time, the CPU time spent issuing the draws (before the swap) and managed bytes allocated per frame.
/// `frame` measures the real game's frame (see RealFrameBench), `open` the frames that open a level
/// (see LevelOpenBench), `startup` its launch (see StartupBench);
/// `hello` is the hello world the launch is compared with, `window` a bare Raylib window (the floor).
/// </summary>
public static class Program
{
    private const int Width = 1280;
    private const int Height = 720;
    private const int WarmupFrames = 60;
    private const int MeasuredFrames = 300;
    private const int Rounds = 3;

    public static int Main(string[] args)
    {
        switch (args)
        {
            case ["hello"]:
                Console.WriteLine("Hello, world");
                return 0;
            case ["window"]:
                return BareWindow.Run();
            case ["startup"]:
                StartupBench.Run();
                return 0;
            case ["frame", .. var rest]:
                var presets = rest.Contains("--presets");
                var shotsAt = Array.IndexOf(rest, "--shots");
                var shots = shotsAt >= 0 && shotsAt + 1 < rest.Length ? rest[shotsAt + 1] : null;
                var levels = rest.Where((a, i) => a.Contains(':') && (shotsAt < 0 || i != shotsAt + 1)).Select(ParseLevel).ToArray();
                RealFrameBench.Run(Width, Height, levels.Length == 0 ? [(1, 1)] : levels, presets, shots);
                return 0;
            case ["open", .. var opened]:
                var toOpen = opened.Where(a => a.Contains(':')).Select(ParseLevel).ToArray();
                LevelOpenBench.Run(Width, Height, toOpen.Length == 0 ? [(1, 1), (2, 9)] : toOpen, warmUp: !opened.Contains("--cold"));
                return 0;
            case ["render"] or ["render", "--msaa"]:
                break;
            default:
                Console.Error.WriteLine("Usage: Homeday.RenderBench render [--msaa] | frame [--presets] [--shots DIR] [MODE:LEVEL ...] | open [--cold] [MODE:LEVEL ...] | startup | hello | window");
                return 2;
        }

        var msaa = args.Length == 2;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (msaa)
        {
            Raylib.SetConfigFlags(ConfigFlags.Msaa4xHint);
        }

        if (!GameWindow.TryOpen(Width, Height, "Homeday render benchmark", out var reason))
        {
            Console.Error.WriteLine(GameWindow.NoWindowLine(reason));
            return 1;
        }

        Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        Raylib.SetTargetFPS(0);
        Console.WriteLine($"GPU: {Rlgl.GetVersion()}, {Width}×{Height}, {(msaa ? "4× MSAA" : "no MSAA")}, no vsync, best of {Rounds} rounds of {MeasuredFrames} frames after {WarmupFrames} warm-up");
        Console.WriteLine("meshes | ours fps | raw fps | ratio | ours p95 ms | raw p95 ms | ours submit ms | raw submit ms | ours bytes/frame");
        foreach (var count in (int[])[300, 1000])
        {
            var world = BenchScene.Build(count);
            using var renderer = new SceneRenderer();
            using var raw = new RawLoop(world, Width, Height);
            // Alternating rounds, best of each, so a slow spell of the machine does not land on one side only.
            FrameStats ours = default, baseline = default;
            for (var round = 0; round < Rounds; round++)
            {
                ours = Best(ours, Measure(() => renderer.Draw(world, Width, Height)));
                baseline = Best(baseline, Measure(() => raw.Draw(Width, Height)));
            }

            Console.WriteLine($"{count,6} | {ours.FramesPerSecond,8:F1} | {baseline.FramesPerSecond,7:F1} | {ours.FramesPerSecond / baseline.FramesPerSecond,5:F2} | {ours.P95Milliseconds,11:F2} | {baseline.P95Milliseconds,10:F2} | {ours.SubmitMilliseconds,14:F2} | {baseline.SubmitMilliseconds,13:F2} | {ours.AllocatedBytesPerFrame,16:F1}");
        }

        Raylib.CloseWindow();
        return 0;
    }

    /// <summary>
    /// Splits "1:10" into mode 1, level 10. The caller checks only for the colon, so parts that are
    /// not integers throw.
    /// </summary>
    private static (int Mode, int Level) ParseLevel(string text)
    {
        var parts = text.Split(':');
        return (int.Parse(parts[0], System.Globalization.CultureInfo.InvariantCulture), int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Keeps a run whole: p95, submit time and allocation come from the same round as the winning
    /// frame rate.
    /// </summary>
    private static FrameStats Best(FrameStats a, FrameStats b) => a.FramesPerSecond >= b.FramesPerSecond ? a : b;

    private static FrameStats Measure(Action draw)
    {
        for (var i = 0; i < WarmupFrames; i++)
        {
            Frame(draw);
        }

        // Allocated before the counter is read, so the array is not charged to the frames.
        var times = new double[MeasuredFrames];
        var submit = 0.0;
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        var last = clock.Elapsed.TotalSeconds;
        for (var i = 0; i < MeasuredFrames; i++)
        {
            Raylib.BeginDrawing();
            var before = clock.Elapsed.TotalSeconds;
            draw();
            // Flushes what Raylib has batched so that its cost falls inside the submit time;
            // otherwise EndDrawing would issue it after the clock was read.
            Rlgl.DrawRenderBatchActive();
            submit += clock.Elapsed.TotalSeconds - before;
            Raylib.EndDrawing();
            var now = clock.Elapsed.TotalSeconds;
            // Measured from the end of one frame to the end of the next, so the swap is included
            // and the times add up to the whole run.
            times[i] = now - last;
            last = now;
        }

        // The allocation difference is taken before From runs, so its sorting is not counted.
        return FrameStats.From(times, submit / MeasuredFrames, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    private static void Frame(Action draw)
    {
        Raylib.BeginDrawing();
        draw();
        Raylib.EndDrawing();
    }
}
