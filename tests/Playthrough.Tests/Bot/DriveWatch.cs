using System.Numerics;
using Homeday.Engine.Kits;
using Homeday.Game.level;

namespace Homeday.Playthrough.Tests.Bot;

/// <summary>
/// What must hold on every frame of a drive: no traffic car overlaps the van or another traffic
/// car, no collision turns the van more than 30° or lifts it off the road, and the chase camera
/// never sits inside a car. The boxes are the cars' bodies as drawn.
/// </summary>
internal static class DriveWatch
{
    private const float MostKnockDegrees = 30f;

    /// <summary>Half width, height and half length of the van's and a traffic car's bodies.</summary>
    private static readonly Vector3 VanHalf = new(0.95f, 2.1f, 2.1f);
    private static readonly Vector3 TrafficHalf = new(0.85f, 1.5f, 1.7f);

    /// <summary>Overlaps shallower than this count as touching.</summary>
    private const float Touch = 0.05f;

    public static void Check(PlaythroughBot bot)
    {
        var car = DrivingBot.Car;
        var traffic = bot.World.Scenes.FindObjectsOfType<TrafficSpacing>();
        for (var i = 0; i < traffic.Count; i++)
        {
            var a = traffic[i].Transform;
            if (Overlap(a.Position, a.Forward, TrafficHalf, car.Transform.Position, car.Transform.Forward, VanHalf))
            {
                throw new Xunit.Sdk.XunitException($"{a.SceneObject.Name} at {a.Position} overlaps the van at {car.Transform.Position}.");
            }

            for (var j = i + 1; j < traffic.Count; j++)
            {
                var b = traffic[j].Transform;
                if (Overlap(a.Position, a.Forward, TrafficHalf, b.Position, b.Forward, TrafficHalf))
                {
                    throw new Xunit.Sdk.XunitException($"{a.SceneObject.Name} at {a.Position} overlaps {b.SceneObject.Name} at {b.Position}.");
                }
            }
        }

        Assert.True(car.KnockDegrees <= MostKnockDegrees, $"a collision turned the van by {car.KnockDegrees}°");
        Assert.True(car.Transform.Up.Y > 0.999f && MathF.Abs(car.Transform.Position.Y) < 0.01f, $"the van is lifted or tipped: at {car.Transform.Position}, up {car.Transform.Up}");

        if (bot.World.Rendering.ActiveCamera() is { } camera && camera.GetComponent<ChaseCamera>() is not null)
        {
            var at = camera.Transform.Position;
            Assert.False(Inside(at, car.Transform.Position, car.Transform.Forward, VanHalf), $"the chase camera at {at} is inside the van at {car.Transform.Position}");
            foreach (var other in traffic)
            {
                Assert.False(Inside(at, other.Transform.Position, other.Transform.Forward, TrafficHalf), $"the chase camera at {at} is inside {other.SceneObject.Name}");
            }
        }
    }

    /// <summary>Two upright boxes on the road (centre at the wheels, half sizes X wide, Y high, Z long), separated along one of their four side axes or not.</summary>
    private static bool Overlap(Vector3 a, Vector3 aForward, Vector3 aHalf, Vector3 b, Vector3 bForward, Vector3 bHalf)
    {
        var af = Flat(aForward);
        var bf = Flat(bForward);
        Span<Vector2> axes = [af, new Vector2(af.Y, -af.X), bf, new Vector2(bf.Y, -bf.X)];
        var offset = new Vector2(b.X - a.X, b.Z - a.Z);
        foreach (var axis in axes)
        {
            var reach = Reach(axis, af, aHalf) + Reach(axis, bf, bHalf);
            if (MathF.Abs(Vector2.Dot(offset, axis)) >= reach - Touch)
            {
                return false;
            }
        }

        return true;
    }

    private static float Reach(Vector2 axis, Vector2 forward, Vector3 half) =>
        (MathF.Abs(Vector2.Dot(axis, forward)) * half.Z) + (MathF.Abs(Vector2.Dot(axis, new Vector2(forward.Y, -forward.X))) * half.X);

    private static bool Inside(Vector3 point, Vector3 box, Vector3 forward, Vector3 half)
    {
        var f = Flat(forward);
        var offset = new Vector2(point.X - box.X, point.Z - box.Z);
        return point.Y > box.Y && point.Y < box.Y + half.Y
            && MathF.Abs(Vector2.Dot(offset, f)) < half.Z
            && MathF.Abs(Vector2.Dot(offset, new Vector2(f.Y, -f.X))) < half.X;
    }

    private static Vector2 Flat(Vector3 v)
    {
        var flat = new Vector2(v.X, v.Z);
        return flat.LengthSquared() > 1e-8f ? Vector2.Normalize(flat) : Vector2.UnitY;
    }
}
