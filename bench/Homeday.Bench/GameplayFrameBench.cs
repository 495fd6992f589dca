using System.Globalization;
using BenchmarkDotNet.Attributes;
using Homeday.Content;
using Homeday.Engine;
using Homeday.Engine.Hosting;
using Homeday.Game.state;

namespace Homeday.Bench;

/// <summary>
/// Headless frames of the real gameplay scene on a level in play (house, garden, town, every
/// level object, HUD, dialogs, player): what the game costs per frame without drawing. Level
/// "1:0" is a house level; "1:10", the night drive, is the heaviest: its traffic loops along the
/// street with every car's volume in the broad phase, and a walker paces the car park.
/// </summary>
[MemoryDiagnoser]
public class GameplayFrameBench
{
    private HeadlessHost host = null!;

    /// <summary>Mode and level index, as "mode:level".</summary>
    [Params("1:0", "1:10")]
    public string Level { get; set; } = "1:0";

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost(new WorldOptions { LogToConsole = false, Seed = 1, NetworkReachable = true, DeviceMemoryMb = 8192 });
        HomedayGame.Install(host.World);
        var parts = Level.Split(':');
        var mode = int.Parse(parts[0], CultureInfo.InvariantCulture);
        host.World.Store.SetInt("mode_num", mode);
        host.World.Store.SetInt(mode == 1 ? "Selected_level" : "Selected_level1", int.Parse(parts[1], CultureInfo.InvariantCulture));
        host.LoadScene(SceneBuildIndex.Gameplay);

        // Past the loading screen and the typing of the objective, into steady play.
        host.Step(600);
    }

    [Benchmark]
    public void Frame() => host.Step();
}
