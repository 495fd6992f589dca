/*
 * Builds one world in Setup, then times single frames of it through the host. The load has three
 * parts: props that turn on each update, bodies that cross rows of trigger volumes, and routines
 * that keep waiting and resuming. The private components at the end drive it, and Pacer turns the
 * bodies round so that the load repeats. The warm-up comes last in Setup because it needs the
 * whole scene.
 */
using System.Collections;
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Homeday.Engine;
using Homeday.Engine.Hosting;
using Homeday.Engine.Physics;
using Homeday.Engine.Scenes;
using Homeday.Engine.Timing;

namespace Homeday.Bench;

/// <summary>
/// Headless frames of a synthetic scene: 2,000 objects (some updating every frame), 500 trigger
/// volumes with 20 bodies moving through them, and 200 running routines. One operation = one frame.
/// </summary>
[MemoryDiagnoser]
public class FrameTickBench
{
    private HeadlessHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost(new WorldOptions { LogToConsole = false, Seed = 1 });
        var world = host.World;
        for (var i = 0; i < 2000; i++)
        {
            var obj = world.CreateObject($"prop{i}");
            // Fifty props to a row: prop 120 lands at x 20, z 2, the integer division choosing the
            // row.
            obj.Transform.LocalPosition = new Vector3(i % 50, 0, i / 50);
            if (i % 4 == 0)
            {
                obj.AddComponent<Spinner>();
            }
        }

        for (var i = 0; i < 500; i++)
        {
            var volume = world.CreateObject($"volume{i}");
            // 25 columns by 20 rows, 4 units apart: x runs from 0 to 96 and z from 0 to 76.
            volume.Transform.LocalPosition = new Vector3((i % 25) * 4, 0, (i / 25) * 4);
            volume.AddComponent<BoxCollider>(b =>
            {
                b.IsTrigger = true;
                b.Size = new Vector3(2, 2, 2);
            });
        }

        for (var i = 0; i < 20; i++)
        {
            var mover = world.CreateObject($"mover{i}");
            // One mover per row of volumes: mover 19 starts at z 76, the last row.
            mover.Transform.LocalPosition = new Vector3(0, 0, i * 4);
            mover.AddComponent<SphereCollider>(s => s.Radius = 0.5f);
            mover.AddComponent<Body>(b => b.Velocity = new Vector3(3, 0, 0));
            mover.AddComponent<Pacer>();
        }

        for (var i = 0; i < 200; i++)
        {
            world.CreateObject($"timer{i}").AddComponent<Ticker>();
        }

        // Warm up: first updates, pair records and grid cells all exist before measuring.
        host.Step(120);
    }

    [Benchmark]
    public void Frame() => host.Step();

    private sealed class Spinner : SceneComponent
    {
        protected internal override void Update() => Transform.Rotate(Vector3.UnitY, 1f);
    }

    /// <summary>Keeps a body going back and forth across the volumes, so the measured frames stay alike.</summary>
    private sealed class Pacer : SceneComponent
    {
        protected internal override void FixedUpdate()
        {
            var body = SceneObject.GetComponent<Body>()!;
            var x = Transform.Position.X;
            // The sign test stops a second flip: past 100 the reversed velocity is negative, so
            // the next step leaves it alone while the body returns.
            if ((x > 100 && body.Velocity.X > 0) || (x < 0 && body.Velocity.X < 0))
            {
                body.Velocity = -body.Velocity;
            }
        }
    }

    private sealed class Ticker : SceneComponent
    {
        /// <summary>
        /// Yielded again on each pass, so the loop creates no new wait object during measured
        /// frames.
        /// </summary>
        private readonly WaitForSeconds pause = new(0.05);

        protected internal override void Start() => StartRoutine(Tick());

        private IEnumerator Tick()
        {
            while (true)
            {
                yield return pause;
                yield return null;
            }
        }
    }
}
