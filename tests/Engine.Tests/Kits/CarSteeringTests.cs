/*
 * Measures how far the car's heading turns for a given steering input, length of press and speed.
 * CarAt brings a car to a steady speed with the throttle held; each test then adds steering, keeps
 * the throttle on so the speed doesn't change, and compares Yaw with the expected angle.
 */
using System.Numerics;
using Homeday.Engine.Hosting;
using Homeday.Engine.Kits;

namespace Homeday.Engine.Tests.Kits;

/// <summary>The steering wheel a player feels: taps turn a little, holds turn more, fast cars turn slower, a released key stops the turn.</summary>
public sealed class CarSteeringTests
{
    private readonly HeadlessHost host = new(frameDelta: 0.02);

    /// <summary>A car held at a steady speed: throttle on, the top speed set to it.</summary>
    private CarController CarAt(float speed)
    {
        var car = host.World.CreateObject("car").AddComponent<CarController>(c =>
        {
            c.CanDrive = true;
            c.MaxSpeed = speed;
            c.Acceleration = 50;
            c.SteerDegreesPerSecond = 90;
        });
        host.World.Input.SetMove(new Vector2(0, 1));
        // At 50 a second even 13 m/s is reached in 0.26 s, so the speed is steady well before this
        // ends.
        host.RunFor(1);
        return car;
    }

    /// <summary>
    /// Going from a 0.2 s to a 0.3 s press adds 0.1 s at full lock, which shows the turning rate: 9
    /// degrees at 3 m/s is 90 a second, 4.5 at 13 m/s is 45 a second.
    /// </summary>
    [Theory]
    [InlineData(0.1, 3f, 3.9f)]
    [InlineData(0.1, 8f, 2.9f)]
    [InlineData(0.1, 13f, 2f)]
    [InlineData(0.2, 3f, 15.7f)]
    [InlineData(0.2, 8f, 11.5f)]
    [InlineData(0.2, 13f, 7.9f)]
    [InlineData(0.3, 3f, 24.7f)]
    [InlineData(0.3, 8f, 18f)]
    [InlineData(0.3, 13f, 12.4f)]
    public void ATapTurnsByItsLengthAndLessTheFasterTheCarAndNothingAfterRelease(double tap, float speed, float degrees)
    {
        var car = CarAt(speed);
        var before = Yaw(car);

        host.World.Input.SetMove(new Vector2(1, 1));
        host.RunFor(tap);
        host.World.Input.SetMove(new Vector2(0, 1));
        host.RunFor(0.3);
        // Taken after the release, so it includes the turning done while the wheel runs back to
        // straight.
        var turned = Yaw(car) - before;
        Assert.InRange(turned, degrees * 0.85f, degrees * 1.15f);

        // 0.3 s after the key is up the wheel is straight: not a hundredth of a degree more.
        Assert.Equal(0f, car.Steer);
        host.RunFor(1);
        Assert.InRange(Yaw(car) - before - turned, -0.01f, 0.01f);
    }

    [Fact]
    public void AFullSpeedHoldSweepsAWideCurveNotASpin()
    {
        var slow = CarAt(4f);
        host.World.Input.SetMove(new Vector2(1, 1));
        host.RunFor(1);
        var slowTurn = Yaw(slow);

        // A second instance has its own host and world, so the two cars can't meet or share input.
        // Its world is stepped directly, 50 frames of 0.02 s, to match the slow car's one second.
        var fast = new CarSteeringTests().CarAt(13f);
        fast.World.Input.SetMove(new Vector2(1, 1));
        fast.World.Frame(0);
        for (var i = 0; i < 50; i++)
        {
            fast.World.Frame(0.02);
        }

        Assert.InRange(slowTurn, 75f, 90f);
        // About 45 degrees a second at this speed, less the part lost while the wheel turns in,
        // gives roughly 40.
        Assert.InRange(Yaw(fast), 35f, 45f);
    }

    [Fact]
    public void AHalfDeflectedStickSteersHalfAsHard()
    {
        var car = CarAt(4f);
        host.World.Input.SetMove(new Vector2(0.5f, 1));
        host.RunFor(1);

        Assert.Equal(0.5f, car.Steer, 3);
        Assert.InRange(Yaw(car), 38f, 45f);
    }

    [Theory]
    [InlineData("keys")]
    [InlineData("on-screen arrow")]
    public void TheOnScreenArrowsSteerWithTheSameFeelAsTheKeys(string source)
    {
        var car = CarAt(8f);
        var before = Yaw(car);

        if (source == "keys")
        {
            host.World.Input.SetMove(new Vector2(1, 1));
        }
        else
        {
            // Only steering comes from the arrow; the throttle still comes from the held move
            // input, and the two add up to the same (1, 1) as the keys.
            car.PedalAxes = new Vector2(1, 0);
        }

        host.RunFor(0.1);
        Assert.InRange(car.Steer, 0.45f, 0.55f);
        // Both sources are cleared whichever was used, so one release serves both cases.
        host.World.Input.SetMove(new Vector2(0, 1));
        car.PedalAxes = Vector2.Zero;
        host.RunFor(0.3);

        Assert.Equal(0f, car.Steer);
        // 2.9 is the angle the tap table expects for 0.1 s at 8 m/s, with the same 15 % margin.
        Assert.InRange(Yaw(car) - before, 2.9f * 0.85f, 2.9f * 1.15f);
    }

    private static float Yaw(CarController car) =>
        MathF.Atan2(car.Transform.Forward.X, car.Transform.Forward.Z) * 180f / MathF.PI;
}
