/*
 * Checks what happens when something enters the trigger volumes of traffic cars and checkpoints.
 * TrafficCar and Checkpoint build the objects with trigger colliders, and the rig supplies
 * walkers, moves them in and out, and runs the frames in which the contact is noticed. The tag
 * decides the outcome for the traffic car and for checkPointIActive, while CheckPointIsActive and
 * OnCheckPoints react to either tag. Hidden objects are used where fields must be set before a
 * component wakes.
 */
using System.Numerics;
using Homeday.Engine.Kits;
using Homeday.Engine.Physics;
using Homeday.Engine.Scenes;
using Homeday.Game.level;
using Homeday.Game.Tests.scenarios;

namespace Homeday.Game.Tests.level;

[Collection(GameWorldCollection.Name)]
public sealed class TrafficAndCheckpointTests : IDisposable
{
    private readonly ScenarioRig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData("Player", true)]
    [InlineData("Untagged", false)]
    public void ATrafficCarWaitsWithItsWheelsStillWhileThePlayerIsInFrontThenGoesOn(string tag, bool stops)
    {
        var traffic = TrafficCar();
        var mover = traffic.GetComponent<PathMover>()!;
        // Children 4 to 7 are the ones the script stops. Child 0 turns as well, but has to keep
        // turning, which is checked separately below.
        var wheels = Enumerable.Range(4, 4).Select(i => traffic.SceneObject.GetChild(i).GetComponent<ConstantRotation>()!).ToList();
        rig.Seconds(0.5);
        var walker = rig.Walker(tag);

        // The walker is put right at the car's position so that it is inside the volume, and the
        // three steps let the contact take effect before the held position is read.
        walker.Transform.Position = traffic.Transform.Position;
        rig.Host.Step(3);
        var held = traffic.Transform.Position;
        rig.Seconds(1);

        Assert.Equal(stops, mover.IsPaused);
        Assert.Equal(stops, held == traffic.Transform.Position);
        Assert.All(wheels, w => Assert.Equal(!stops, w.IsOn));
        Assert.True(traffic.SceneObject.GetChild(0).GetComponent<ConstantRotation>()!.IsOn);

        rig.Leave(walker);
        rig.Seconds(1);
        Assert.False(mover.IsPaused);
        Assert.All(wheels, w => Assert.True(w.IsOn));
        // One second at 2 m/s is about 2 m from where the car was held. An untagged walker never
        // stopped it, so it has also driven during the earlier second, about 4 m in all, hence the
        // 2 added to the upper bound.
        Assert.InRange(traffic.Transform.Position.Z, held.Z + 1.5f, held.Z + 2.5f + (stops ? 0 : 2));
    }

    [Theory]
    [InlineData("Player")]
    [InlineData("Untagged")]
    public void ACountingCheckpointCountsAnythingThatPassesAndGoes(string tag)
    {
        // The manager stays hidden until its list is filled, since showing it is what hands itself
        // to the checkpoints and shows the first of them.
        var manager = rig.Object("checkpoints", active: false).AddComponent<checkPointManger>();
        var first = Checkpoint<CheckPointIsActive>(manager.SceneObject);
        // Ten metres on, well outside the first volume, so one passer cannot count at both.
        var second = Checkpoint<CheckPointIsActive>(manager.SceneObject, new Vector3(0, 0, 10));
        manager.checkpoints = [first.SceneObject, second.SceneObject];
        manager.SceneObject.SetActive(true);
        Assert.Same(manager, first.man);

        var passer = rig.Walker(tag);
        rig.Enter(passer);

        Assert.Equal(1, manager.currentCheckpoint);
        // Passing hides the checkpoint just counted and shows the next one in the list, for an
        // untagged passer too.
        Assert.False(ScenarioRig.Shown(first.SceneObject));
        Assert.True(ScenarioRig.Shown(second.SceneObject));
        Assert.True(rig.World.Log.Contains("Function called from the script Check Point Manager"));
    }

    /// <summary>
    /// The gate remains for an untagged walker, whereas the set is shown in both cases.
    /// </summary>
    [Theory]
    [InlineData("Player", false, true)]
    [InlineData("Untagged", true, true)]
    public void APlayerCheckpointGoesOnlyForThePlayerAndAShowCheckpointShowsItsSetForAnything(string tag, bool stays, bool setShown)
    {
        var gate = Checkpoint<checkPointIActive>(null);
        var set = rig.Object("next set", active: false);
        // Half a metre from the gate, so the two volumes, 2 m on a side, overlap and a single
        // walker entering can touch both.
        var opener = Checkpoint<OnCheckPoints>(null, new Vector3(0, 0, 0.5f));
        opener.checkPonts = set;

        rig.Enter(rig.Walker(tag));

        Assert.Equal(stays, ScenarioRig.Shown(gate.SceneObject));
        Assert.Equal(setShown, ScenarioRig.Shown(set));
    }

    /// <summary>
    /// The collider is added before the checkpoint component, and as a trigger it reports a walker
    /// without blocking it. Without a position the checkpoint stands at its parent's origin.
    /// </summary>
    private T Checkpoint<T>(SceneObject? parent, Vector3 at = default)
        where T : SceneComponent, new()
    {
        var gate = rig.Object(typeof(T).Name, parent);
        gate.Transform.Position = at;
        gate.AddComponent<BoxCollider>(b =>
        {
            b.IsTrigger = true;
            b.Size = new Vector3(2, 2, 2);
        });
        return gate.AddComponent<T>();
    }

    /// <summary>A car driving up the Z axis at 2 m/s, its wheels (children 4 to 7) turning, with a volume around it.</summary>
    private TrafficScript TrafficCar()
    {
        // Hidden until the collider, mover and script are all in place, so that they wake
        // together. The parts are created in order because the script and the test find the wheels
        // by child index.
        var car = rig.Object("traffic car", active: false);
        car.Transform.Position = new Vector3(0, 0, -5);
        for (var i = 0; i < 8; i++)
        {
            rig.Object("part " + i, car).AddComponent<ConstantRotation>();
        }

        var end = rig.Object("end");
        // Far enough away that the car cannot arrive during a test: from -5 it would need over 50
        // s at 2 m/s.
        end.Transform.Position = new Vector3(0, 0, 100);
        car.AddComponent<Body>(b => b.IsKinematic = true);
        car.AddComponent<BoxCollider>(b =>
        {
            b.IsTrigger = true;
            b.Size = new Vector3(2, 2, 4);
        });
        car.AddComponent<PathMover>(m =>
        {
            m.Waypoints = [end.Transform];
            m.Speed = 2;
        });
        var traffic = car.AddComponent<TrafficScript>();
        car.SetActive(true);
        return traffic;
    }
}
