using System.Numerics;

namespace Homeday.Engine.Rendering;

/// <summary>
/// Whether a straight line of sight passes through what a renderer draws: its shape's box (every
/// shape fits its size's box, centred on its object) under the object's transform. Colliders do not
/// answer this, since much that is drawn (trims, furniture, leaves) has none.
/// </summary>
public static class RendererRay
{
    /// <summary>
    /// Whether the sphere round the renderer's box comes within <paramref name="reach"/> metres of the
    /// segment: one cheap test that rules a renderer out of every line of sight near that segment.
    /// </summary>
    public static bool Near(MeshRenderer renderer, Vector3 from, Vector3 to, float reach)
    {
        var world = renderer.Transform.LocalToWorld;
        var radius = BoundingRadius(renderer, world) + reach;
        return DistanceSquaredToSegment(world.Translation, from, to) <= radius * radius;
    }

    /// <summary>True when the segment from <paramref name="from"/> to <paramref name="to"/> meets the renderer's box grown by <paramref name="margin"/> metres.</summary>
    public static bool Crosses(MeshRenderer renderer, Vector3 from, Vector3 to, float margin = 0f)
    {
        var world = renderer.Transform.LocalToWorld;
        var scale = new Vector3(
            new Vector3(world.M11, world.M12, world.M13).Length(),
            new Vector3(world.M21, world.M22, world.M23).Length(),
            new Vector3(world.M31, world.M32, world.M33).Length());
        var half = HalfExtent(renderer);

        // A cheap sphere round the box rules out nearly everything before the exact test.
        var radius = BoundingRadius(renderer, world) + margin;
        if (DistanceSquaredToSegment(world.Translation, from, to) > radius * radius)
        {
            return false;
        }

        if (!Matrix4x4.Invert(world, out var toLocal) || scale.X <= 0 || scale.Y <= 0 || scale.Z <= 0)
        {
            return false;
        }

        var grown = half + new Vector3(margin / scale.X, margin / scale.Y, margin / scale.Z);
        var a = Vector3.Transform(from, toLocal);
        var b = Vector3.Transform(to, toLocal);
        return SegmentMeetsBox(a, b - a, grown);
    }

    private static float BoundingRadius(MeshRenderer renderer, Matrix4x4 world)
    {
        var scale = new Vector3(
            new Vector3(world.M11, world.M12, world.M13).Length(),
            new Vector3(world.M21, world.M22, world.M23).Length(),
            new Vector3(world.M31, world.M32, world.M33).Length());
        return (HalfExtent(renderer) * scale).Length();
    }

    /// <summary>
    /// Half the box the shape fills: a flat shape (a floor, a rug, a ring, a picture) has no depth
    /// across its face whatever its size says there, so a line of sight passing just above a floor
    /// does not meet it.
    /// </summary>
    private static Vector3 HalfExtent(MeshRenderer renderer)
    {
        var half = Vector3.Abs(renderer.Size) * 0.5f;
        return renderer.Shape switch
        {
            MeshShape.Plane or MeshShape.Ring => half with { Y = 0 },
            MeshShape.Quad => half with { Z = 0 },
            _ => half,
        };
    }

    private static bool SegmentMeetsBox(Vector3 start, Vector3 delta, Vector3 half)
    {
        float enter = 0f, leave = 1f;
        for (var axis = 0; axis < 3; axis++)
        {
            var s = start[axis];
            var d = delta[axis];
            var h = half[axis];
            if (MathF.Abs(d) < 1e-9f)
            {
                if (s < -h || s > h)
                {
                    return false;
                }

                continue;
            }

            var t1 = (-h - s) / d;
            var t2 = (h - s) / d;
            if (t1 > t2)
            {
                (t1, t2) = (t2, t1);
            }

            enter = MathF.Max(enter, t1);
            leave = MathF.Min(leave, t2);
            if (enter > leave)
            {
                return false;
            }
        }

        return true;
    }

    private static float DistanceSquaredToSegment(Vector3 point, Vector3 from, Vector3 to)
    {
        var d = to - from;
        var length = d.LengthSquared();
        var t = length > 0 ? Math.Clamp(Vector3.Dot(point - from, d) / length, 0f, 1f) : 0f;
        return Vector3.DistanceSquared(point, from + (d * t));
    }
}
