using System.Diagnostics;
using Homeday.Desktop.Input;
using Homeday.Content;
using Homeday.Desktop;
using Homeday.Desktop.Rendering;
using Homeday.Desktop.Text;
using Homeday.Desktop.Ui;
using Homeday.Engine;
using Homeday.Engine.Ui;
using Homeday.Game.state;
using Raylib_cs;

namespace Homeday.RenderBench;

/// <summary>
/// `frame`: the real game's frame as the window host runs it (the world's frame on the desktop
/// platform with its real network check, the 3D view, the UI) on the menu and on gameplay levels,
/// then the raw Raylib loop on the same meshes in the same window as the yardstick. With
/// `--presets` each level is measured at every quality level in turn (the window's multisampling
/// stays as it was opened); with `--shots DIR` every measured scene is also saved as a picture.
/// </summary>
public static class RealFrameBench
{
    private const int WarmupFrames = 600;
    private const int MeasuredFrames = 600;
    private const double FrameDelta = 1.0 / 60.0;

    /// <param name="levels">Mode and level pairs to measure after the menu.</param>
    public static void Run(int width, int height, IReadOnlyList<(int Mode, int Level)> levels, bool presets, string? shots)
    {
        var data = Directory.CreateTempSubdirectory("homeday-frame-bench-").FullName;
        // The real platform: reachability and memory come from the system, as in the window build.
        var world = new GameWorld(new WorldOptions { DataDirectory = data, Seed = 1, LogToConsole = false });
        HomedayGame.Install(world);
        world.Scenes.Load(SceneBuildIndex.Startup);
        Step(world, 3);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // As the window build opens it: no multisampling on a GPU that draws in software.
        if (!GameWindow.TryOpen(width, height, "Homeday frame benchmark", world.Quality.AntiAliasing > 1 ? ConfigFlags.Msaa4xHint : 0, out var reason, out var software))
        {
            Console.Error.WriteLine(GameWindow.NoWindowLine(reason));
            world.Dispose();
            return;
        }

        world.Quality.MultisamplingWithheld = software;
        Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        Raylib.SetTargetFPS(0);
        world.Quality.SetScreenSize(width, height);
        Measure(world, width, height, levels, presets, shots);
        Raylib.CloseWindow();
        world.Dispose();
    }

    private static void Measure(GameWorld world, int width, int height, IReadOnlyList<(int Mode, int Level)> levels, bool presets, string? shots)
    {
        // Disposed before the window closes: they free GPU resources.
        using var font = GameFont.Load(world.Log);
        using var renderer = new SceneRenderer();
        var ui = new UiRenderer(new TextDrawer(font), static () => InputBindings.Defaults);
        Console.WriteLine($"GPU: {Rlgl.GetVersion()}, {width}×{height}, quality {world.Quality.Level} ({world.Quality.Names[world.Quality.Level]}){(world.Quality.MultisamplingWithheld ? ", no multisampling: software GPU" : "")}, no vsync; {MeasuredFrames} frames after {WarmupFrames} warm-up");
        Console.WriteLine("scene | drawn/shown | median ms | p95 ms | p99 ms | fps | raw fps | ratio | bytes/frame | gen0 per 1000");

        // Past the menu's loading cover.
        RunFrames(world, renderer, ui, width, height, (int)(6 / FrameDelta));
        Report("menu", world, renderer, ui, width, height, shots);
        var chosen = world.Quality.Level;
        foreach (var (mode, level) in levels)
        {
            world.Store.SetInt(SaveKeys.ModeNum, mode);
            world.Store.SetInt(mode == 1 ? SaveKeys.SelectedLevel : SaveKeys.SelectedLevel1, level);
            world.Scenes.Load(SceneBuildIndex.Gameplay);
            // Past the loading screen and the objective's typing, into play.
            RunFrames(world, renderer, ui, width, height, (int)(10 / FrameDelta));
            foreach (var quality in presets ? Enumerable.Range(0, world.Quality.Names.Count) : [chosen])
            {
                world.Quality.SetQualityLevel(quality, false);
                Report($"mode {mode} level {level}, quality {quality}", world, renderer, ui, width, height, shots);
            }

            world.Quality.SetQualityLevel(chosen, false);
        }
    }

    private static void Report(string scene, GameWorld world, SceneRenderer renderer, UiRenderer ui, int width, int height, string? shots)
    {
        RunFrames(world, renderer, ui, width, height, WarmupFrames);
        var times = new double[MeasuredFrames];
        var gen0 = GC.CollectionCount(0);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < MeasuredFrames; i++)
        {
            var start = clock.Elapsed.TotalSeconds;
            Frame(world, renderer, ui, width, height);
            times[i] = clock.Elapsed.TotalSeconds - start;
        }

        var bytes = (double)(GC.GetAllocatedBytesForCurrentThread() - allocated) / MeasuredFrames;
        var collections = (GC.CollectionCount(0) - gen0) * 1000.0 / MeasuredFrames;
        var sorted = times.Order().ToArray();
        var fps = MeasuredFrames / times.Sum();
        if (shots is not null)
        {
            Directory.CreateDirectory(shots);
            world.Frame(FrameDelta);
            renderer.DrawShadows(world);
            Raylib.BeginDrawing();
            renderer.Draw(world, width, height);
            ui.Draw(world, UiLetterbox.Fit(width, height));
            Rlgl.DrawRenderBatchActive();
            var image = Raylib.LoadImageFromScreen();
            Raylib.ExportImage(image, Path.Combine(shots, scene.Replace(' ', '-').Replace(",", "") + ".png"));
            Raylib.UnloadImage(image);
            Raylib.EndDrawing();
        }

        var rawFps = RawFramesPerSecond(world, width, height);
        Console.WriteLine($"{scene} | {renderer.DrawnLastFrame}/{renderer.ShownLastFrame} | {Percentile(sorted, 0.5):F2} | {Percentile(sorted, 0.95):F2} | {Percentile(sorted, 0.99):F2} | {fps:F1} | {rawFps:F1} | {fps / rawFps:F2} | {bytes:F1} | {collections:F1}");
    }

    /// <summary>Raylib alone drawing every shown mesh of the scene as it stands, from flat arrays.</summary>
    private static double RawFramesPerSecond(GameWorld world, int width, int height)
    {
        using var raw = new RawLoop(world, width, height);
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < MeasuredFrames / 4; i++)
        {
            Raylib.BeginDrawing();
            raw.Draw(width, height);
            Raylib.EndDrawing();
        }

        return MeasuredFrames / 4 / clock.Elapsed.TotalSeconds;
    }

    private static void RunFrames(GameWorld world, SceneRenderer renderer, UiRenderer ui, int width, int height, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Frame(world, renderer, ui, width, height);
        }
    }

    /// <summary>What the window host does each frame, without the service overlays and the host keys.</summary>
    internal static void Frame(GameWorld world, SceneRenderer renderer, UiRenderer ui, int width, int height)
    {
        world.Frame(FrameDelta);
        Draw(world, renderer, ui, width, height);
    }

    /// <summary>The drawing half of a frame: the shadow map, the 3D view and the UI, then the swap.</summary>
    internal static void Draw(GameWorld world, SceneRenderer renderer, UiRenderer ui, int width, int height)
    {
        renderer.DrawShadows(world);
        Raylib.BeginDrawing();
        renderer.Draw(world, width, height);
        ui.Draw(world, UiLetterbox.Fit(width, height));
        Raylib.EndDrawing();
    }

    private static void Step(GameWorld world, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            world.Frame(0);
        }
    }

    private static double Percentile(double[] sorted, double p) => sorted[Math.Min(sorted.Length - 1, (int)Math.Ceiling(sorted.Length * p) - 1)] * 1000;
}
