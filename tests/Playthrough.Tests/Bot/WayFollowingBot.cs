using System.Globalization;
using System.Numerics;
using Homeday.Content.Levels.Shared;
using Homeday.Engine.Ui;

namespace Homeday.Playthrough.Tests.Bot;

/// <summary>
/// A driver who knows only what the screen shows: the way arrow over the van, the metres to the
/// next target and the checkpoint count. It taps the steering keys as a player does (0.1 to 0.3 s,
/// longer the further the arrow points off the van's nose), reacts a few frames late, eases off
/// for bends, traffic seen ahead and the end of the way, and stops on the bay once the last
/// checkpoint is passed.
/// </summary>
internal static class WayFollowingBot
{
    private const int ReactionFrames = 6;
    private const float Cruise = 8f;
    private const float AimToleranceDegrees = 3f;
    private const double ShortestTap = 0.1;
    private const double LongestTap = 0.3;
    private const int StuckFrames = 90;
    private const double BackOffSeconds = 0.8;

    /// <summary>Drives the way shown until the van stands in the last bay; returns the taps it made.</summary>
    public static int FollowTheWay(this PlaythroughBot bot, double maxSeconds)
    {
        var seen = new Queue<(float Error, int Metres, bool AllPassed)>();
        var deadline = bot.World.Clock.RealTimeSinceStartup + maxSeconds;
        int tapLeft = 0, rest = 0, taps = 0, stuck = 0;
        var tapSign = 0f;
        while (true)
        {
            if (bot.World.Clock.RealTimeSinceStartup > deadline)
            {
                bot.World.Input.SetMove(Vector2.Zero);
                throw new Xunit.Sdk.XunitException($"Following the arrow, the van is stuck at {DrivingBot.Car.Transform.Position} (speed {DrivingBot.Car.Speed}).");
            }

            seen.Enqueue(Read(bot));
            if (seen.Count <= ReactionFrames)
            {
                bot.DriveFrame();
                continue;
            }

            var (error, metres, allPassed) = seen.Dequeue();
            if (allPassed && metres <= 1)
            {
                bot.Stop();
                return taps;
            }

            // Nosed into a post or a kerb and not moving, the driver backs off a little, turning away, and tries again.
            stuck = DrivingBot.Car.Speed < 0.3f ? stuck + 1 : 0;
            if (stuck > StuckFrames)
            {
                BackOff(bot, -MathF.Sign(error));
                stuck = 0;
                seen.Clear();
                continue;
            }

            var steer = 0f;
            if (tapLeft > 0)
            {
                steer = tapSign;
                if (--tapLeft == 0)
                {
                    rest = ReactionFrames;
                }
            }
            else if (rest > 0)
            {
                rest--;
            }
            else if (MathF.Abs(error) > AimToleranceDegrees)
            {
                tapSign = MathF.Sign(error);
                var seconds = Math.Clamp(ShortestTap + (MathF.Abs(error) / 90f * (LongestTap - ShortestTap)), ShortestTap, LongestTap);
                tapLeft = (int)Math.Round(seconds / bot.Host.FrameDelta);
                steer = tapSign;
                taps++;
            }

            var target = Cruise * Math.Clamp(1f - (MathF.Abs(error) / 70f), 0.35f, 1f);
            if (allPassed)
            {
                target = MathF.Min(target, MathF.Max(1.2f, metres * 0.45f));
            }

            target = DrivingBot.KeepBehindTraffic(bot, target);
            var throttle = Math.Clamp((target - DrivingBot.Car.Speed) * 0.6f, -1f, 1f);
            bot.World.Input.SetMove(new Vector2(steer, throttle));
            bot.DriveFrame();
        }
    }

    /// <summary>Reverses for a moment with the wheel turned (negative: left), then stops.</summary>
    private static void BackOff(PlaythroughBot bot, float steer)
    {
        var frames = (int)Math.Round(BackOffSeconds / bot.Host.FrameDelta);
        for (var i = 0; i < frames; i++)
        {
            bot.World.Input.SetMove(new Vector2(steer, -1));
            bot.DriveFrame();
        }

        bot.Stop();
    }

    /// <summary>The screen as the driver reads it: how far the arrow points off the van's nose (degrees, right positive), the metres shown, and whether every checkpoint is passed.</summary>
    private static (float Error, int Metres, bool AllPassed) Read(PlaythroughBot bot)
    {
        var arrow = bot.World.Scenes.Find(WayShown.ArrowName) ?? throw new Xunit.Sdk.XunitException($"No way arrow over the van at {DrivingBot.Car.Transform.Position}.");
        var forward = DrivingBot.Car.Transform.Forward;
        var way = arrow.Transform.Forward;
        var error = MathF.IEEERemainder(MathF.Atan2(way.X, way.Z) - MathF.Atan2(forward.X, forward.Z), 2 * MathF.PI) * 180f / MathF.PI;
        var text = bot.World.Scenes.Find(WayShown.DistanceName)!.GetComponent<UiText>()!.Text;
        var metres = text.IndexOf(' ', StringComparison.Ordinal) is var space and > 0 ? int.Parse(text.AsSpan(0, space), CultureInfo.InvariantCulture) : int.MaxValue;
        var allPassed = true;
        if (bot.World.Scenes.Find(WayShown.CheckpointsName) is { } count && PlaythroughBot.Shown(count))
        {
            var parts = count.GetComponent<UiText>()!.Text.Split(' ')[1].Split('/');
            allPassed = parts[0] == parts[1];
        }

        return (error, metres, allPassed);
    }
}
