/*
 * Finds the distance along a ray to its entry into a box, sphere or capsule, with the surface
 * normal there. Cast picks the routine by shape kind: boxes are clipped axis by axis in their own
 * frame, while rounded shapes take the nearest hit among two end spheres and an open cylinder. The
 * direction must be of unit length, because the quadratics leave out its squared length and the
 * ray parameter is returned as a distance. On a miss the out values hold no hit, so callers test
 * the result first.
 */
using System.Numerics;

namespace Homeday.Engine.Physics;

/// <summary>Where a ray first enters a world shape. Rays that start inside a shape do not hit it.</summary>
internal static class ShapeRaycast
{
    private const float Epsilon = 1e-7f;

    /// <summary>Direction must be of unit length.</summary>
    public static bool Cast(in WorldShape shape, Vector3 origin, Vector3 direction, out float distance, out Vector3 normal) =>
        shape.Kind == ShapeKind.Box
            ? CastBox(shape, origin, direction, out distance, out normal)
            : CastRounded(shape, origin, direction, out distance, out normal);

    private static bool CastBox(in WorldShape box, Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        distance = 0;
        normal = Vector3.Zero;
        var o = box.ToBoxLocal(origin);
        // Projecting the direction onto the box axes turns it without changing its length, so
        // distances found in the box frame hold in the world.
        var d = new Vector3(Vector3.Dot(direction, box.AxisX), Vector3.Dot(direction, box.AxisY), Vector3.Dot(direction, box.AxisZ));
        var enter = float.NegativeInfinity;
        var leave = float.PositiveInfinity;
        var enterNormal = Vector3.Zero;
        for (var axis = 0; axis < 3; axis++)
        {
            var oa = o[axis];
            var da = d[axis];
            var h = box.HalfExtents[axis];
            // A ray parallel to this pair of faces can't be divided by da: it misses if it runs
            // outside them, otherwise this axis sets no limit.
            if (MathF.Abs(da) < Epsilon)
            {
                if (MathF.Abs(oa) > h)
                {
                    return false;
                }

                continue;
            }

            // Distances to the two faces. With h = 1, oa = -3 and da = 1 they are 2 and 4; a
            // negative da reverses their order, hence the swap.
            var t1 = (-h - oa) / da;
            var t2 = (h - oa) / da;
            if (t1 > t2)
            {
                (t1, t2) = (t2, t1);
            }

            // The ray is inside the box only once it has passed the entry face of each axis, so
            // the latest entry counts, and its normal faces against the ray.
            if (t1 > enter)
            {
                enter = t1;
                enterNormal = Vector3.Zero;
                enterNormal[axis] = da > 0 ? -1 : 1;
            }

            leave = MathF.Min(leave, t2);
            // Leaving one pair of faces before entering another means the ray passes the box by.
            if (enter > leave)
            {
                return false;
            }
        }

        // A negative entry means the origin is inside (or the box is behind the ray).
        if (enter < 0)
        {
            return false;
        }

        distance = enter;
        normal = box.FromBoxLocalDirection(enterNormal);
        return true;
    }

    private static bool CastRounded(in WorldShape shape, Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        distance = 0;
        normal = Vector3.Zero;
        var r = shape.Radius;
        var a = shape.SegmentA;
        var b = shape.SegmentB;
        // Rejects an origin inside the capsule here, since the part casts can't: an origin inside
        // one part may still lie ahead of another part's surface.
        if ((ShapeSeparation.ClosestPointOnSegment(a, b, origin) - origin).LengthSquared() < r * r)
        {
            return false;
        }

        // The smallest distance wins, which also drops hits on the half of an end sphere buried in
        // the capsule: the ray meets the outer surface sooner.
        var best = float.PositiveInfinity;
        if (CastSphere(a, r, origin, direction, out var t) && t < best)
        {
            best = t;
        }

        if (CastSphere(b, r, origin, direction, out t) && t < best)
        {
            best = t;
        }

        if (CastCylinder(a, b, r, origin, direction, out t) && t < best)
        {
            best = t;
        }

        if (float.IsPositiveInfinity(best))
        {
            return false;
        }

        var point = origin + (direction * best);
        var axisPoint = ShapeSeparation.ClosestPointOnSegment(a, b, point);
        distance = best;
        // The nearest axis point gives the right normal for side and caps alike.
        normal = Vector3.Normalize(point - axisPoint);
        return true;
    }

    /// <summary>
    /// Solves t² + 2bt + c = 0 for the nearer root. A centre 5 ahead with radius 1 gives b = -5, c
    /// = 24, h = 1 and t = 4. A miss or a negative root returns false.
    /// </summary>
    private static bool CastSphere(Vector3 center, float radius, Vector3 origin, Vector3 direction, out float t)
    {
        var oc = origin - center;
        var b = Vector3.Dot(oc, direction);
        var c = oc.LengthSquared() - (radius * radius);
        var h = (b * b) - c;
        t = h >= 0 ? -b - MathF.Sqrt(h) : -1;
        return t >= 0;
    }

    /// <summary>The open side of the cylinder between a and b.</summary>
    private static bool CastCylinder(Vector3 a, Vector3 b, float radius, Vector3 origin, Vector3 direction, out float t)
    {
        t = -1;
        var ba = b - a;
        var oa = origin - a;
        var baba = Vector3.Dot(ba, ba);
        if (baba < Epsilon)
        {
            return false;
        }

        var bard = Vector3.Dot(ba, direction);
        var baoa = Vector3.Dot(ba, oa);
        var rdoa = Vector3.Dot(direction, oa);
        var oaoa = Vector3.Dot(oa, oa);
        // Approaches zero as the ray becomes parallel to the axis; such a ray can enter only
        // through the end spheres.
        var qa = baba - (bard * bard);
        if (qa < Epsilon)
        {
            return false;
        }

        var qb = (baba * rdoa) - (baoa * bard);
        var qc = (baba * oaoa) - (baoa * baoa) - (radius * radius * baba);
        var h = (qb * qb) - (qa * qc);
        if (h < 0)
        {
            return false;
        }

        t = (-qb - MathF.Sqrt(h)) / qa;
        // Hit position along the axis, scaled by the axis length, so 0 is at a and baba at b. Hits
        // beyond either end belong to the spheres.
        var y = baoa + (t * bard);
        return t >= 0 && y > 0 && y < baba;
    }
}
