/*
 * Drives a car that has both a CharacterMotor and a CarController into box colliders and checks
 * where it ends up. Each test builds the car at the origin facing +Z, places a Block, holds the
 * move input and runs the host for a fixed time. The expected positions follow from the block's
 * near face less the motor's radius of 1, so a change to the sizes in Car or Block shifts the
 * ranges throughout.
 */
using System.Numerics;
using Homeday.Engine.Hosting;
using Homeday.Engine.Kits;
using Homeday.Engine.Physics;
using Homeday.Engine.Scenes;

namespace Homeday.Engine.Tests.Kits;

/// <summary>A car on a character motor: walls, kerbs and other cars stop or turn it; it never goes through them.</summary>
public sealed class CarCollisionTests
{
    private readonly HeadlessHost host = new(frameDelta: 0.02);

    private CarController Car()
    {
        var car = host.World.CreateObject("car");
        // The motor's own input and turning are switched off, so that the controller alone decides
        // where the car goes and faces. A centre at half the height puts the motor's bottom at y =
        // 0.
        car.AddComponent<CharacterMotor>(m =>
        {
            m.UseInput = false;
            m.FaceMoveDirection = false;
            m.StayOnGround = true;
            m.Radius = 1f;
            m.Height = 2.5f;
            m.Center = new Vector3(0, 1.25f, 0);
        });
        return car.AddComponent<CarController>(c =>
        {
            c.CanDrive = true;
            c.MaxSpeed = 10;
            c.Acceleration = 10;
        });
    }

    /// <summary>
    /// The position is the centre of the box, so callers pass half the height as y to stand it on
    /// the ground. A moving block also gets a kinematic Body.
    /// </summary>
    private SceneObject Block(string name, Vector3 at, Vector3 size, bool moving = false)
    {
        var block = host.World.CreateObject(name);
        block.Transform.Position = at;
        block.AddComponent<BoxCollider>(b => b.Size = size);
        if (moving)
        {
            block.AddComponent<Body>(b => b.IsKinematic = true);
        }

        return block;
    }

    [Theory]
    [InlineData("wall", 2f, false)]
    [InlineData("kerb (its solid stands higher than it shows)", 1.5f, false)]
    [InlineData("traffic car", 1.4f, true)]
    public void DrivingHeadOnIntoASolidStopsTheCarInFrontOfIt(string what, float height, bool moving)
    {
        var car = Car();
        Block(what, new Vector3(0, height / 2, 12), new Vector3(8, height, 1), moving);
        host.World.Input.SetMove(new Vector2(0, 1));

        host.RunFor(4);

        // The near face is at 12 - 0.5 = 11.5, and the radius of 1 stops the centre at about 10.5.
        Assert.InRange(car.Transform.Position.Z, 10.3f, 10.55f);
        Assert.InRange(car.Speed, 0, 0.5f);
    }

    [Fact]
    public void ALowSolidIsNoRampTheCarKeepsItsWheelsOnTheGroundAndStops()
    {
        var car = Car();
        Block("flower bed", new Vector3(0, 0.125f, 6), new Vector3(4, 0.25f, 1.4f));
        host.World.Input.SetMove(new Vector2(0, 1));

        host.RunFor(2.5);

        // The block is only 0.25 high, low enough to climb, so the height must be exactly 0. Its
        // near face is at 6 - 0.7 = 5.3, which the car's centre may not pass.
        Assert.Equal(0f, car.Transform.Position.Y);
        Assert.InRange(car.Transform.Position.Z, 3.5f, 5.3f);
    }

    [Fact]
    public void AGlancingWallTurnsTheCarAlongItAndItScrapesOnUpToSpeed()
    {
        var car = Car();
        Block("wall", new Vector3(3, 1, 0), new Vector3(1, 2, 100));
        car.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.3f);
        host.World.Input.SetMove(new Vector2(0, 1));

        host.RunFor(3);

        // The wall's face is at 2.5, less the radius gives 1.5. A forward Z above 0.999 means the
        // car, which began about 17 degrees off, is now within about 2.6 degrees of the wall's
        // direction.
        Assert.InRange(car.Transform.Position.X, 1.3f, 1.55f);
        Assert.True(car.Transform.Forward.Z > 0.999f, $"facing {car.Transform.Forward}");
        Assert.True(car.Speed > 8);
    }

    [Fact]
    public void TheOnScreenPedalsDriveLikeTheAxesAndAddToThemUpToFull()
    {
        var car = Car();
        car.PedalAxes = new Vector2(0, 1);
        host.World.Input.SetMove(new Vector2(0, 1));
        // Keys and pedals both give 1, and the sum is held at 1 instead of 2.
        Assert.Equal(new Vector2(0, 1), car.DriverAxes);

        host.RunFor(1);
        Assert.Equal(10f, car.Speed, 2);

        car.CanDrive = false;
        // The axes read zero once driving is off, though both inputs are still held.
        Assert.Equal(Vector2.Zero, car.DriverAxes);
    }

    [Fact]
    public void ParkingStandsTheCarAtOnceAndTakesTheDriverOut()
    {
        var car = Car();
        host.World.Input.SetMove(new Vector2(0, 1));
        host.RunFor(1);

        car.Park();
        // Taken straight after Park with the throttle still held, so any coasting or renewed
        // driving in the next second would show as a difference.
        var at = car.Transform.Position;
        host.RunFor(1);

        Assert.False(car.CanDrive);
        Assert.Equal(at, car.Transform.Position);
    }

    [Fact]
    public void StoppedHeadOnAtAPostTheCarSteersOffItAndDrivesRoundIt()
    {
        var car = Car();
        Block("lamp post", new Vector3(0, 2, 6), new Vector3(0.3f, 4, 0.3f));
        host.World.Input.SetMove(new Vector2(0, 1));
        host.RunFor(2);
        // The post's face is at 5.85, so contact comes at about 4.85.
        Assert.InRange(car.Transform.Position.Z, 4.4f, 4.9f);

        host.World.Input.SetMove(new Vector2(1, 1));
        host.RunFor(1.5);

        // Either result shows the car got free: well to the side, or past the post.
        Assert.True(car.Transform.Position.X > 2f || car.Transform.Position.Z > 7f, $"the car hangs on the post at {car.Transform.Position}");
    }

    [Fact]
    public void ASteepHitOnAWallKnocksTheCarRoundALittleNeverASpin()
    {
        var car = Car();
        Block("wall", new Vector3(0, 1, 8), new Vector3(40, 2, 1));
        car.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 50f * MathF.PI / 180f);
        host.World.Input.SetMove(new Vector2(0, 1));
        var most = 0f;
        // Stepped frame by frame, 150 times 0.02 s, because the knock's peak would be missed by
        // reading it only at the end.
        for (var i = 0; i < 150; i++)
        {
            host.Step();
            most = MathF.Max(most, car.KnockDegrees);
        }

        var yaw = MathF.Atan2(car.Transform.Forward.X, car.Transform.Forward.Z) * 180f / MathF.PI;
        Assert.InRange(most, 1f, car.MaxKnockDegrees);
        // The car starts at 50 degrees and the wall runs along 90, so the knock may only turn it
        // towards the wall's direction, by no more than the limit.
        Assert.InRange(yaw, 50f, 50f + car.MaxKnockDegrees + 0.01f);
    }

    [Theory]
    [InlineData(0f, 1.6f, 1.9f)]
    [InlineData(1.2f, 0.6f, 0.85f)]
    public void ALongCarStopsWithItsNoseShortOfAPostNotThroughIt(float endReach, float stopFrom, float stopTo)
    {
        var car = Car();
        car.EndReach = endReach;
        Block("bollard", new Vector3(0, 0.5f, 3), new Vector3(0.3f, 1, 0.3f));
        host.World.Input.SetMove(new Vector2(0, 1));

        host.RunFor(2);

        // The post's face is at 2.85. Less the radius that leaves 1.85; a reach of 1.2 takes it on
        // to 0.65.
        Assert.InRange(car.Transform.Position.Z, stopFrom, stopTo);
        Assert.InRange(car.Speed, 0, 0.5f);
    }
}
