using System.Globalization;
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Homeday.Content;
using Homeday.Engine;
using Homeday.Engine.Hosting;
using Homeday.Engine.Ui;
using Homeday.Game.level;
using Homeday.Game.state;

namespace Homeday.Bench;

/// <summary>
/// Headless frames of the real gameplay scene with a level in play (house, garden, town, every
/// level object, HUD, dialogs, player): what the game costs per frame without drawing. The
/// objective is confirmed as a player does and the parent walks round in a slow circle, so the
/// walking controls, the footsteps and the follow camera all run. "1:1", Nap time, shows the most
/// renderers; "1:10", the night drive, runs its traffic along the street; "2:0", Clean the house, is a chore.
/// </summary>
/// <remarks>
/// Each iteration starts the level afresh and measures a fixed number of frames, well inside the
/// level's timer: a level left running for the benchmark's millions of frames would fail at the
/// end of its time and sit slowed down, measuring nothing.
/// </remarks>
[MemoryDiagnoser]
[InvocationCount(FramesPerIteration)]
public class GameplayFrameBench
{
    private const int FramesPerIteration = 6000;
    private const float TurnPerFrame = 0.01f;

    // 12 s: past the task line's typing (one new string per letter, 0.08 s apart, for the first
    // seconds after the objective), into steady walking.
    private const int WarmUpFrames = 720;
    private HeadlessHost host = null!;
    private float heading;

    /// <summary>Mode and level index, as "mode:level".</summary>
    [Params("1:1", "1:10", "2:0")]
    public string Level { get; set; } = "1:1";

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost(new WorldOptions { LogToConsole = false, Seed = 1, NetworkReachable = true, DeviceMemoryMb = 8192 });
        HomedayGame.Install(host.World);
    }

    [IterationSetup]
    public void StartLevel()
    {
        var parts = Level.Split(':');
        var mode = int.Parse(parts[0], CultureInfo.InvariantCulture);
        host.World.Store.SetInt(SaveKeys.ModeNum, mode);
        host.World.Store.SetInt(mode == 1 ? SaveKeys.SelectedLevel : SaveKeys.SelectedLevel1, int.Parse(parts[1], CultureInfo.InvariantCulture));
        host.LoadScene(SceneBuildIndex.Gameplay);
        host.Step();

        // Past the loading screen and the opening scene, the objective confirmed, the controls back.
        var driver = Gameplay_Script_Handler.gsh!;
        if (!host.RunUntil(() => driver.objective_dailoug is { ActiveInHierarchy: true }, 30))
        {
            throw new InvalidOperationException($"Level {Level} shows no objective.");
        }

        UiPointerDriver.Click(host, driver.objective_dailoug!.GetChild(2).GetComponent<UiRect>()!);
        if (!host.RunUntil(() => driver.gp_2 is { ActiveInHierarchy: true }, 5))
        {
            throw new InvalidOperationException($"Level {Level} gives back no walking controls.");
        }

        if (driver.level_complete_or_fail_event)
        {
            throw new InvalidOperationException($"Level {Level} ended before it was measured.");
        }

        for (var i = 0; i < WarmUpFrames; i++)
        {
            Frame();
        }
    }

    [Benchmark]
    public void Frame()
    {
        heading += TurnPerFrame;
        host.World.Input.SetMove(new Vector2(MathF.Cos(heading), MathF.Sin(heading)) * 0.6f);
        host.Step();
    }
}
