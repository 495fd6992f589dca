/*
 * Checks the CarController's speed, steering and ways of moving on open ground, without a
 * CharacterMotor. Car sets round rates, so each expected value can be worked out by hand from
 * input held for a known time. Most tests move the bare transform; the last two fit a Body first,
 * to show that a kinematic one is carried along and a dynamic one is driven by velocity. Input
 * stays as set until the next SetMove, so the order of SetMove and RunFor makes up each scenario.
 */
using System.Numerics;
using Homeday.Engine.Hosting;
using Homeday.Engine.Kits;
using Homeday.Engine.Physics;

namespace Homeday.Engine.Tests.Kits;

public sealed class CarControllerTests
{
    private readonly HeadlessHost host = new(frameDelta: 0.02);

    /// <summary>
    /// The fit callback runs before the controller is added, so a Body or collider is already on
    /// the object by then.
    /// </summary>
    private CarController Car(bool canDrive, Action<Homeday.Engine.Scenes.SceneObject>? fit = null)
    {
        var car = host.World.CreateObject("car");
        fit?.Invoke(car);
        return car.AddComponent<CarController>(c =>
        {
            c.CanDrive = canDrive;
            c.MaxSpeed = 10;
            c.MaxReverseSpeed = 3;
            c.Acceleration = 5;
            c.Braking = 10;
            c.CoastDeceleration = 2;
            c.SteerDegreesPerSecond = 90;
        });
    }

    [Fact]
    public void WithoutTheDriveSwitchTheInputDoesNothing()
    {
        var car = Car(canDrive: false);
        host.World.Input.SetMove(new Vector2(1, 1));
        host.RunFor(2);

        Assert.Equal(0f, car.Speed);
        Assert.Equal(Vector3.Zero, car.Transform.Position);
        Assert.Equal(Vector3.UnitZ, car.Transform.Forward);
    }

    [Theory]
    [InlineData(1.0, 5f, 2.5f)]
    [InlineData(2.0, 10f, 10f)]
    [InlineData(4.0, 10f, 30f)]
    public void ThrottleAcceleratesUpToTheTopSpeed(double seconds, float speed, float distance)
    {
        var car = Car(canDrive: true);
        host.World.Input.SetMove(new Vector2(0, 1));
        host.RunFor(seconds);

        Assert.Equal(speed, car.Speed, 3);
        // Distance is half of 5 times t squared until 10 m/s at 2 s, then 10 a second: 10 + 2 × 10
        // = 30 at 4 s. The margin covers frame stepping, which adds about 0.1 over the first 2 s.
        Assert.InRange(car.Transform.Position.Z, distance - 0.15f, distance + 0.15f);
    }

    [Fact]
    public void SwitchedOffWhileMovingTheCarCoastsToAStopAndStays()
    {
        var car = Car(canDrive: true);
        host.World.Input.SetMove(new Vector2(0, 1));
        host.RunFor(2);
        car.CanDrive = false;
        host.RunFor(1);
        // Coasting takes off 2 a second, so 10 falls to 8, although the throttle is still held.
        // The remaining 8 needs 4 s, within the 5 s that follow.
        Assert.Equal(8f, car.Speed, 3);

        host.RunFor(5);
        Assert.Equal(0f, car.Speed);
        var stopped = car.Transform.Position;
        host.RunFor(1);
        Assert.Equal(stopped, car.Transform.Position);
    }

    [Fact]
    public void PullingBackBrakesFirstThenReverses()
    {
        var car = Car(canDrive: true);
        host.World.Input.SetMove(new Vector2(0, 1));
        host.RunFor(2);
        host.World.Input.SetMove(new Vector2(0, -1));
        host.RunFor(0.5);
        // Braking at 10 a second for half a second takes 10 down to 5; another half second reaches
        // zero, and reverse then builds up to its limit of 3.
        Assert.Equal(5f, car.Speed, 3);

        host.RunFor(2);
        Assert.Equal(-3f, car.Speed, 3);
    }

    [Fact]
    public void SteeringTurnsOnlyWhileMovingAndBackwardsWhenReversing()
    {
        var car = Car(canDrive: true);
        host.World.Input.SetMove(new Vector2(1, 0));
        host.RunFor(1);
        // A second of full lock at a standstill must leave the heading untouched.
        Assert.Equal(Vector3.UnitZ, car.Transform.Forward);

        host.World.Input.SetMove(new Vector2(0, 1));
        host.RunFor(1);
        // Forward and right together are full throttle and full lock, the wheel taking 0.2 s to turn
        // in and the rate falling off above 5 m/s as the car speeds from 5 to 10 m/s.
        host.World.Input.SetMove(new Vector2(1, 1));
        host.RunFor(1);
        var forwards = Yaw(car);
        Assert.InRange(forwards, 60f, 70f);

        host.World.Input.SetMove(new Vector2(0, -1));
        // One second brakes from 10 to zero and the rest reverses with the wheel straight, which
        // gives a steady heading to measure from.
        host.RunFor(4);
        // Backing, full lock right swings the nose the other way.
        var backing = Yaw(car);
        host.World.Input.SetMove(new Vector2(1, -1));
        host.RunFor(1);
        // At 3 m/s the full 90 degrees a second applies, less about 9 lost while the wheel turns
        // in, so about 81.
        Assert.InRange(Yaw(car) - backing, -85f, -75f);
    }

    [Fact]
    public void AKinematicBodyCarriesTheCarAndItCountsAsMovingForTriggers()
    {
        var car = Car(canDrive: true, fit: obj =>
        {
            obj.AddComponent<Body>(b => b.IsKinematic = true);
            obj.AddComponent<BoxCollider>(b => b.Size = new Vector3(2, 1, 4));
        });
        var gate = host.World.CreateObject("gate");
        gate.Transform.Position = new Vector3(0, 0, 10);
        var entered = 0;
        gate.AddComponent<BoxCollider>(b => b.IsTrigger = true);
        gate.AddComponent<Homeday.Engine.Tests.Physics.CallbackRecorder>(r => r.OnEnter = () => entered++);
        host.World.Input.SetMove(new Vector2(0, 1));
        host.RunFor(3);

        // Three seconds carry the car about 20 units, right through the gate at 10, and the
        // trigger must report one entry, not one for each frame inside.
        Assert.True(car.Transform.Position.Z > 15);
        Assert.Equal(1, entered);
    }

    [Fact]
    public void ADynamicBodyIsDrivenThroughItsVelocity()
    {
        Body? body = null;
        var car = Car(canDrive: true, fit: obj => body = obj.AddComponent<Body>());
        host.World.Input.SetMove(new Vector2(0, 1));
        host.RunFor(1);

        // The speed is read from the Body, and the position must follow from it: about 2.5 after
        // one second.
        Assert.Equal(5f, body!.Velocity.Z, 3);
        Assert.InRange(car.Transform.Position.Z, 2.3f, 2.7f);
    }

    /// <summary>
    /// Zero along +Z and positive towards +X. The result wraps at 180 degrees, so differences hold
    /// only for turns that stay clear of it.
    /// </summary>
    private static float Yaw(CarController car) =>
        MathF.Atan2(car.Transform.Forward.X, car.Transform.Forward.Z) * 180f / MathF.PI;
}
