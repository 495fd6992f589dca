using System.Diagnostics;
using Homeday.Content;
using Homeday.Desktop.Input;
using Homeday.Desktop.Rendering;
using Homeday.Desktop.Text;
using Homeday.Desktop.Ui;
using Homeday.Engine;
using Homeday.Game.level;
using Homeday.Game.state;
using Raylib_cs;

namespace Homeday.RenderBench;

/// <summary>
/// `open`: what opening a level costs the window, as a player meets it. From the menu, each level
/// is opened as its card does, and the frames are timed until its objective dialog shows; the
/// longest frame is split into the world's part (building the scene, its first updates) and the
/// drawing part (uploading meshes and textures, the first shadow map). Each level is opened twice
/// in the same process, with the menu in between: a first load and a second one. The median frame
/// of the same stretch shows what the machine's load alone makes of a frame.
/// </summary>
public static class LevelOpenBench
{
    private const double FrameDelta = 1.0 / 60.0;

    /// <param name="warmUp">Whether the game's code is compiled on a background thread while the menu is up, as the window build does.</param>
    public static void Run(int width, int height, IReadOnlyList<(int Mode, int Level)> levels, bool warmUp)
    {
        var data = Directory.CreateTempSubdirectory("homeday-open-bench-").FullName;
        var world = new GameWorld(new WorldOptions { DataDirectory = data, Seed = 1, LogToConsole = false });
        HomedayGame.Install(world);
        world.Scenes.Load(SceneBuildIndex.Startup);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // As the window build opens it: no multisampling on a GPU that draws in software.
        Desktop.GameWindow.TryOpen(width, height, "Homeday level-opening benchmark", world.Quality.AntiAliasing > 1 ? ConfigFlags.Msaa4xHint : 0, out _, out var software);
        world.Quality.MultisamplingWithheld = software;
        Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        Raylib.SetTargetFPS(0);
        world.Quality.SetScreenSize(width, height);
        using (var font = GameFont.Load(world.Log))
        using (var renderer = new SceneRenderer())
        {
            var ui = new UiRenderer(new TextDrawer(font), static () => InputBindings.Defaults);
            Console.WriteLine($"GPU: {Rlgl.GetVersion()}, {width}×{height}, quality {world.Quality.Level}{(software ? " (no multisampling: software GPU)" : "")}, code warm-up {(warmUp ? "on" : "off")}; longest frame from the card's click to the objective dialog");
            Console.WriteLine("level | load | longest ms | at frame | world ms | draw ms | median ms | frames");
            if (warmUp)
            {
                Desktop.CodeWarmUp.Start(typeof(HomedayGame).Assembly, typeof(Gameplay_Script_Handler).Assembly);
            }

            Frames(world, renderer, ui, width, height, (int)(6 / FrameDelta));
            foreach (var (mode, level) in levels)
            {
                foreach (var load in (string[])["first", "second"])
                {
                    var (longest, at, worldPart, drawPart, median, frames) = Open(world, renderer, ui, width, height, mode, level);
                    Console.WriteLine($"{mode}:{level} | {load} | {longest:F1} | {at} | {worldPart:F1} | {drawPart:F1} | {median:F1} | {frames}");
                    world.Scenes.Load(SceneBuildIndex.Menu);
                    Frames(world, renderer, ui, width, height, (int)(6 / FrameDelta));
                }
            }
        }

        Raylib.CloseWindow();
    }

    private static (double Longest, int At, double World, double Draw, double Median, int Frames) Open(GameWorld world, SceneRenderer renderer, UiRenderer ui, int width, int height, int mode, int level)
    {
        world.Store.SetInt(SaveKeys.ModeNum, mode);
        world.Store.SetInt(mode == 1 ? SaveKeys.SelectedLevel : SaveKeys.SelectedLevel1, level);
        world.Scenes.Load(SceneBuildIndex.Gameplay);
        var clock = Stopwatch.StartNew();
        (double Longest, int At, double World, double Draw) worst = default;
        var frames = 0;
        var times = new List<double>();
        while (frames < 3000 && Gameplay_Script_Handler.gsh?.objective_dailoug is not { ActiveInHierarchy: true })
        {
            var start = clock.Elapsed.TotalMilliseconds;
            world.Frame(FrameDelta);
            var updated = clock.Elapsed.TotalMilliseconds;
            RealFrameBench.Draw(world, renderer, ui, width, height);
            var end = clock.Elapsed.TotalMilliseconds;
            if (end - start > worst.Longest)
            {
                worst = (end - start, frames, updated - start, end - updated);
            }

            times.Add(end - start);
            frames++;
        }

        times.Sort();
        return (worst.Longest, worst.At, worst.World, worst.Draw, times.Count == 0 ? 0 : times[times.Count / 2], frames);
    }

    private static void Frames(GameWorld world, SceneRenderer renderer, UiRenderer ui, int width, int height, int count)
    {
        for (var i = 0; i < count; i++)
        {
            RealFrameBench.Frame(world, renderer, ui, width, height);
        }
    }
}
