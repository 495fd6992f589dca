using BenchmarkDotNet.Attributes;
using Homeday.Content;
using Homeday.Engine;
using Homeday.Engine.Hosting;
using Homeday.Game.state;

namespace Homeday.Bench;

/// <summary>
/// Headless frames of the real gameplay scene on a level in play (house, garden, every level
/// object, HUD, dialogs, player): what the game costs per frame without drawing.
/// </summary>
[MemoryDiagnoser]
public class GameplayFrameBench
{
    private HeadlessHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost(new WorldOptions { LogToConsole = false, Seed = 1, NetworkReachable = true, DeviceMemoryMb = 8192 });
        HomedayGame.Install(host.World);
        host.World.Store.SetInt("mode_num", 1);
        host.World.Store.SetInt("Selected_level", 0);
        host.LoadScene(SceneBuildIndex.Gameplay);

        // Past the loading screen and the typing of the objective, into steady play.
        host.Step(600);
    }

    [Benchmark]
    public void Frame() => host.Step();
}
