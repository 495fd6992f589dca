using System.Numerics;
using Homeday.Engine.Kits;

namespace Homeday.Playthrough.Tests.Bot;

/// <summary>
/// The bot at the wheel: it steers and works the throttle and brake through the same movement
/// axes a keyboard or pad writes, slowing for bends and for traffic ahead, and stops on a spot.
/// Every frame it drives is checked by <see cref="DriveWatch"/>.
/// </summary>
internal static class DrivingBot
{
    private const float PassDistance = 3f;
    private const float StopDistance = 0.6f;
    private const float SteerGain = 3f;
    private const float LookAhead = 11f;

    public static CarController Car => PlaythroughBot.Driver.playerCar!.GetComponent<CarController>()!;

    /// <summary>Waits out the fade at the car door until the car may be driven.</summary>
    public static void TakeTheWheel(this PlaythroughBot bot) =>
        bot.RunUntil(() => Car.CanDrive && PlaythroughBot.Shown(PlaythroughBot.Driver.vehicleControls), 5, "the car is handed over");

    /// <summary>Drives through the points in turn and comes to a stop on the last one.</summary>
    public static void DriveAlong(this PlaythroughBot bot, IReadOnlyList<Vector3> route, float cruise = 9f, double maxSeconds = 120)
    {
        var deadline = bot.World.Clock.RealTimeSinceStartup + maxSeconds;
        for (var i = 0; i < route.Count; i++)
        {
            var last = i == route.Count - 1;
            while (Flat(route[i] - Car.Transform.Position).Length() > (last ? StopDistance : PassDistance))
            {
                if (bot.World.Clock.RealTimeSinceStartup > deadline)
                {
                    bot.Drive(Vector2.Zero);
                    throw new Xunit.Sdk.XunitException($"The car is stuck at {Car.Transform.Position} (speed {Car.Speed}) on the way to {route[i]}.");
                }

                bot.Drive(Axes(bot, route[i], cruise, last));
                bot.DriveFrame();
            }
        }

        Stop(bot);
    }

    /// <summary>Brakes to a standstill, then lets go of the pedals.</summary>
    public static void Stop(this PlaythroughBot bot)
    {
        for (var frame = 0; frame < 600 && Car.Speed > 0.4f; frame++)
        {
            bot.Drive(new Vector2(0, -1));
            bot.DriveFrame();
        }

        bot.Drive(Vector2.Zero);
        bot.WaitInTheCar(() => Car.Speed == 0, 2, "the car stands still");
    }

    /// <summary>Runs frames, each checked, until the condition holds: waiting in the car with the traffic going by.</summary>
    public static void WaitInTheCar(this PlaythroughBot bot, Func<bool> condition, double maxSeconds, string what)
    {
        var frames = (int)Math.Ceiling(maxSeconds / bot.Host.FrameDelta);
        for (var i = 0; i < frames && !condition(); i++)
        {
            bot.DriveFrame();
        }

        if (!condition())
        {
            throw new Xunit.Sdk.XunitException($"Not within {maxSeconds} s: {what}.");
        }
    }

    /// <summary>One frame of driving, with the input as it stands, then the checks of every drive.</summary>
    public static void DriveFrame(this PlaythroughBot bot)
    {
        bot.Host.Step();
        DriveWatch.Check(bot);
    }

    /// <summary>The speed that keeps the van behind a car seen ahead through the windscreen.</summary>
    public static float KeepBehindTraffic(PlaythroughBot bot, float target)
    {
        var car = Car;
        var forward = Flat(car.Transform.Forward);
        if (forward.LengthSquared() < 1e-6f)
        {
            return target;
        }

        forward = Vector3.Normalize(forward);
        var pivot = car.Transform.Position + new Vector3(0, 0.8f, 0);
        if (bot.World.Physics.Raycast(pivot + (forward * 1.2f), forward, out var hit, LookAhead, hitTriggers: false) && hit.Collider.AttachedBody is not null)
        {
            return MathF.Min(target, MathF.Max(0, (hit.Distance - 4f) * 0.8f));
        }

        return target;
    }

    /// <summary>Steering toward the point; a speed that drops for bends, for the last point and for a car ahead.</summary>
    private static Vector2 Axes(PlaythroughBot bot, Vector3 point, float cruise, bool last)
    {
        var car = Car;
        var forward = Flat(car.Transform.Forward);
        var toPoint = Flat(point - car.Transform.Position);
        var error = MathF.IEEERemainder(MathF.Atan2(toPoint.X, toPoint.Z) - MathF.Atan2(forward.X, forward.Z), 2 * MathF.PI);
        var steer = Math.Clamp(error * SteerGain, -1f, 1f);
        var target = cruise * MathF.Max(0.3f, 1f - (MathF.Abs(error) / 1.2f));
        if (last)
        {
            target = MathF.Min(target, MathF.Max(1.2f, toPoint.Length() * 0.7f));
        }

        target = KeepBehindTraffic(bot, target);
        var throttle = Math.Clamp((target - car.Speed) * 0.6f, -1f, 1f);
        return new Vector2(steer, throttle);
    }

    private static Vector3 Flat(Vector3 v) => v with { Y = 0 };
}
