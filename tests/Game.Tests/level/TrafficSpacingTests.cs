/*
 * Checks that TrafficSpacing holds a PathMover when something blocks its lane ahead and releases
 * it once the way is clear. Car builds a driver on the Z axis under a shared traffic parent. One
 * test puts a player car at various places and angles around it, the other makes one traffic car
 * queue behind another. Results are read from Held and from the distance actually driven.
 */
using System.Numerics;
using Homeday.Engine.Hosting;
using Homeday.Engine.Kits;
using Homeday.Engine.Scenes;
using Homeday.Game.level;

namespace Homeday.Game.Tests.level;

/// <summary>Traffic that shares the road: a car waits behind whatever stands in its lane and goes on when the way is clear.</summary>
public sealed class TrafficSpacingTests
{
    private readonly HeadlessHost host = new();
    private readonly SceneObject traffic;

    public TrafficSpacingTests() => traffic = host.World.CreateObject("traffic");

    /// <summary>A traffic car driving up the Z axis at 4.5 m/s from the point.</summary>
    private PathMover Car(string name, float z)
    {
        var car = host.World.CreateObject(name);
        car.Transform.SetParent(traffic.Transform);
        car.Transform.Position = new Vector3(0, 0, z);
        var end = host.World.CreateObject(name + " end");
        end.Transform.Position = new Vector3(0, 0, 500);
        var mover = car.AddComponent<PathMover>(m =>
        {
            m.Waypoints = [end.Transform];
            m.Speed = 4.5f;
        });
        car.AddComponent<TrafficSpacing>();
        return mover;
    }

    /// <summary>
    /// Side is the offset across the lane and yaw the van's turn. At 2.6 m aside a van turned by 90
    /// degrees still reaches into the lane, while one at 4.5 m standing lengthwise does not.
    /// </summary>
    [Theory]
    [InlineData("in the lane ahead", 0f, 5f, 0f, true)]
    [InlineData("across the lane ahead", 0f, 5f, 90f, true)]
    [InlineData("across the lane ahead, its nose in the lane", 2.6f, 5f, 90f, true)]
    [InlineData("in the lane beside", 4.5f, 4f, 0f, false)]
    [InlineData("in the lane beside, coming the other way", -4.5f, 4f, 180f, false)]
    [InlineData("behind", 0f, -5f, 0f, false)]
    [InlineData("far ahead", 0f, 40f, 0f, false)]
    public void ATrafficCarWaitsOnlyForAPlayerCarInItsOwnLaneAhead(string where, float side, float ahead, float yaw, bool waits)
    {
        var van = host.World.CreateObject("van");
        van.Transform.Position = new Vector3(side, 0, ahead);
        van.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathF.PI / 180f);
        van.AddComponent<CarController>();
        var car = Car("car", 0);

        host.RunFor(0.5);

        Assert.True(waits == car.Held, where);
        // A free car covers 4.5 × 0.5 = 2.25 m in this time, so 1.2 m separates waiting from
        // driving.
        Assert.Equal(waits, car.Transform.Position.Z < 1.2f);
    }

    [Fact]
    public void ACarWaitsBehindAStoppedCarWithoutTouchingItAndGoesOnWhenItDoes()
    {
        var front = Car("front", 12);
        var back = Car("back", 0);
        front.Pause();

        // Unhindered, the back car would drive 22.5 m in this time and run through the one
        // standing at 12.
        host.RunFor(5);
        // The 3.4 m taken off the distance between the two positions leaves the free space, so the
        // back car must have stopped at a Z between 6.6 and 7.6.
        var gap = front.Transform.Position.Z - back.Transform.Position.Z - 3.4f;
        Assert.True(back.Held);
        Assert.InRange(gap, 1f, 2f);

        var waited = back.Transform.Position.Z;
        front.Resume();
        host.RunFor(2);
        Assert.False(back.Held);
        // Two seconds at 4.5 m/s make 9 m. The lower bound leaves the back car about a tenth of a
        // second to get going.
        Assert.InRange(back.Transform.Position.Z - waited, 8.5f, 9.1f);
        Assert.True(front.Transform.Position.Z - back.Transform.Position.Z > 3.4f);
    }
}
