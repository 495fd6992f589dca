using BenchmarkDotNet.Attributes;
using Homeday.Content;
using Homeday.Content.Levels;
using Homeday.Engine;
using Homeday.Engine.Hosting;
using Homeday.Game.state;

namespace Homeday.Bench;

/// <summary>
/// Loading the gameplay scene, which builds the house, the garden, the HUD and every level of both
/// modes: with all 23 levels, and with fewer, to show the cost grows in step with the level count.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(1)]
public class GameplaySceneLoadBench
{
    private HeadlessHost host = null!;

    [Params(1, 6, 12, 23)]
    public int Levels { get; set; }

    [IterationSetup]
    public void Setup()
    {
        var game = LevelCatalog.Game;
        var catalog = new LevelCatalog([.. game.Mode1.Take(Math.Min(Levels, game.Mode1.Count))], [.. game.Mode2.Take(Math.Max(0, Levels - game.Mode1.Count))]);
        host = new HeadlessHost(new WorldOptions { LogToConsole = false, Seed = 1, NetworkReachable = true, DeviceMemoryMb = 8192 });
        HomedayGame.Install(host.World, catalog);
        host.World.Store.SetInt(SaveKeys.ModeNum, 1);
        host.World.Store.SetInt(SaveKeys.SelectedLevel, 0);
    }

    [Benchmark]
    public void LoadGameplayScene() => host.LoadScene(SceneBuildIndex.Gameplay);
}
