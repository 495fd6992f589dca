using System.Numerics;
using Homeday.Engine.Hosting;
using Homeday.Engine.Kits;
using Homeday.Engine.Physics;

namespace Homeday.Engine.Tests.Kits;

public sealed class ChaseCameraTests
{
    private readonly HeadlessHost host = new(frameDelta: 0.02);

    [Fact]
    public void TheCameraSitsBehindAndAboveTheCarLookingAtIt()
    {
        var (car, camera) = Rig();
        car.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        host.RunFor(3);

        Assert.Equal(new Vector3(-7, 3, 0), camera.Transform.Position, new Vector3Comparer(0.05f));
        Assert.True(Vector3.Dot(camera.Transform.Forward, Vector3.UnitX) > 0.9f);
    }

    [Fact]
    public void ABuildingBehindTheCarBringsTheCameraInFrontOfItAtOnce()
    {
        var (car, camera) = Rig();
        host.RunFor(1);
        var wall = host.World.CreateObject("building");
        wall.Transform.Position = new Vector3(0, 2, -4);
        wall.AddComponent<BoxCollider>(b => b.Size = new Vector3(10, 4, 1));

        host.Step();

        Assert.True(camera.Transform.Position.Z > -3.5f, $"camera at {camera.Transform.Position}");
        Assert.False(host.World.Physics.Raycast(car.Transform.Position + new Vector3(0, 1.2f, 0), camera.Transform.Position - car.Transform.Position - new Vector3(0, 1.2f, 0), out _, (camera.Transform.Position - car.Transform.Position - new Vector3(0, 1.2f, 0)).Length(), hitTriggers: false));

        wall.Destroy();
        host.RunFor(3);
        Assert.Equal(-7f, camera.Transform.Position.Z, 1);
    }

    [Fact]
    public void TriggerVolumesDoNotPullTheCameraIn()
    {
        var (_, camera) = Rig();
        var gate = host.World.CreateObject("checkpoint");
        gate.Transform.Position = new Vector3(0, 2, -4);
        gate.AddComponent<BoxCollider>(b =>
        {
            b.IsTrigger = true;
            b.Size = new Vector3(10, 4, 1);
        });

        host.RunFor(1);

        Assert.Equal(-7f, camera.Transform.Position.Z, 1);
    }

    [Fact]
    public void AWallRightBehindTheCarLiftsTheCameraOverTheRoofNotIntoTheCar()
    {
        var (car, camera) = Rig();
        host.RunFor(1);
        var wall = host.World.CreateObject("wall");
        wall.Transform.Position = new Vector3(0, 2, -2.5f);
        wall.AddComponent<BoxCollider>(b => b.Size = new Vector3(10, 4, 1));

        host.Step();

        var at = camera.Transform.Position;
        Assert.True(at.Y >= camera.RoofHeight + 0.9f && MathF.Abs(at.Z) < 1f, $"camera at {at}");
        Assert.True(camera.Transform.Forward.Y < -0.5f, "the camera looks down at the car");
    }

    [Fact]
    public void SweptIntoACarAsItEasesRoundTheCameraJumpsClearAtOnce()
    {
        var (car, camera) = Rig();
        host.RunFor(3);
        car.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        var traffic = host.World.CreateObject("traffic car");
        traffic.Transform.Position = camera.Transform.Position;
        traffic.AddComponent<BoxCollider>(b => b.Size = new Vector3(3, 3, 3));

        host.Step();

        Assert.False(camera.InsideSolid(camera.Transform.Position));
        Assert.Equal(new Vector3(-7, 3, 0), camera.Transform.Position, new Vector3Comparer(0.05f));
    }

    private (Homeday.Engine.Scenes.SceneObject Car, ChaseCamera Camera) Rig()
    {
        var car = host.World.CreateObject("car");
        var camera = host.World.CreateObject("camera").AddComponent<ChaseCamera>(c =>
        {
            c.Target = car.Transform;
            c.Distance = 7;
            c.Height = 3;
        });
        return (car, camera);
    }

    /// <summary>
    /// Lets Assert.Equal accept two points no further apart than the tolerance.
    /// </summary>
    private sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Points within tolerance count as equal and equal values must share a hash code, so a
        /// constant is the simple choice that keeps this rule.
        /// </summary>
        public int GetHashCode(Vector3 obj) => 0;
    }
}
