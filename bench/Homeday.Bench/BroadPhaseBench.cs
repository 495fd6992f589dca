using System.Numerics;
using BenchmarkDotNet.Attributes;
using Homeday.Engine;
using Homeday.Engine.Physics;

namespace Homeday.Bench;

/// <summary>
/// One physics step with a growing number of static trigger volumes and a fixed set of movers
/// (kinematic bodies and character motors) crossing them. The volumes are spread over an area that
/// grows with their number, so each mover meets about as many per step at every size: the mean
/// should roughly double per doubling (linear), and a step should allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class BroadPhaseBench
{
    private const int BodyCount = 90;
    private const int MotorCount = 10;
    private const double Step = 0.02;
    private readonly Body[] bodies = new Body[BodyCount];
    private readonly Vector3[] origins = new Vector3[BodyCount];
    private GameWorld world = null!;
    private float extent;
    private int tick;

    [Params(250, 500, 1000, 2000)]
    public int Triggers { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        world = new GameWorld(new WorldOptions { LogToConsole = false, Seed = 1 });
        var random = new Random(1);

        // About one volume per 16 square units.
        extent = MathF.Sqrt(Triggers * 16f) / 2f;
        for (var i = 0; i < Triggers; i++)
        {
            var volume = world.CreateObject($"volume{i}");
            volume.Transform.Position = RandomPoint(random);
            volume.AddComponent<BoxCollider>(c =>
            {
                c.IsTrigger = true;
                c.Size = new Vector3(1 + random.NextSingle(), 2, 1 + random.NextSingle());
            });
        }

        for (var i = 0; i < BodyCount; i++)
        {
            var mover = world.CreateObject($"body{i}");
            origins[i] = RandomPoint(random);
            mover.Transform.Position = origins[i];
            mover.AddComponent<SphereCollider>(c => c.Radius = 0.5f);
            bodies[i] = mover.AddComponent<Body>(b => b.IsKinematic = true);
        }

        for (var i = 0; i < MotorCount; i++)
        {
            var walker = world.CreateObject($"motor{i}");
            walker.Transform.Position = RandomPoint(random);
            walker.AddComponent<CharacterMotor>(m => m.Speed = 3);
        }

        world.Input.SetMove(new Vector2(0.6f, 0.8f));

        // Warm up: the grids and the pair records grow to their working size here.
        for (var i = 0; i < 200; i++)
        {
            StepOnce();
        }
    }

    [Benchmark]
    public void PhysicsStep() => StepOnce();

    private void StepOnce()
    {
        // Bodies circle their origins; the motors walk with the input (and wrap back).
        var angle = tick++ * 0.05f;
        for (var i = 0; i < BodyCount; i++)
        {
            var phase = angle + i;
            bodies[i].MovePosition(origins[i] + new Vector3(MathF.Cos(phase) * 4, 0, MathF.Sin(phase) * 4));
        }

        if (tick % 1000 == 0)
        {
            world.Input.SetMove(-world.Input.Move);
        }

        world.Physics.Step(Step);
    }

    private Vector3 RandomPoint(Random random) =>
        new((random.NextSingle() * 2 - 1) * extent, 0, (random.NextSingle() * 2 - 1) * extent);
}
