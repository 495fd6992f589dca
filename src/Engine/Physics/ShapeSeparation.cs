/*
 * Measures how far two world shapes are apart or how deeply they overlap, without keeping any
 * state. Between chooses by shape kind: two rounded shapes reduce to the closest points of their
 * segments, a rounded shape against a box to the segment point deepest in the box's frame, and two
 * boxes to a separating-axis test. Normals point from the second shape to the first, so moving the
 * first by Normal times -Distance undoes an overlap along that normal; PhysicsWorld's sliding
 * relies on this sign.
 */
using System.Numerics;

namespace Homeday.Engine.Physics;

/// <summary>Signed distance, normal and meeting point between two world shapes.</summary>
internal static class ShapeSeparation
{
    /// <summary>
    /// Mostly compared with squared lengths, where it stands for a length of about 0.001;
    /// RoundedRounded compares it with a plain length.
    /// </summary>
    private const float Epsilon = 1e-6f;

    // Golden-section steps along a segment: enough to place the closest point to a few
    // millionths of the segment's length.
    private const int SegmentSearchSteps = 32;
    /// <summary>
    /// Its square is one minus itself (about 0.382), which lets the search reuse one of its two
    /// probes after each step.
    /// </summary>
    private const float InverseGolden = 0.618034f;

    public static Separation Between(in WorldShape a, in WorldShape b)
    {
        if (a.Kind == ShapeKind.Rounded)
        {
            return b.Kind == ShapeKind.Rounded ? RoundedRounded(a, b) : RoundedBox(a, b);
        }

        if (b.Kind == ShapeKind.Rounded)
        {
            // RoundedBox takes the rounded shape first, so its normal points from b to a's
            // opposite side; negating it restores the second-to-first rule.
            var flipped = RoundedBox(b, a);
            return flipped with { Normal = -flipped.Normal };
        }

        return BoxBox(a, b);
    }

    /// <summary>Closest points between segments p1-q1 and p2-q2.</summary>
    private static void ClosestPointsOnSegments(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2, out Vector3 c1, out Vector3 c2)
    {
        var d1 = q1 - p1;
        var d2 = q2 - p2;
        var r = p1 - p2;
        var a = Vector3.Dot(d1, d1);
        var e = Vector3.Dot(d2, d2);
        var f = Vector3.Dot(d2, r);
        float s, t;
        // Segments shorter than the tolerance count as points, which keeps a zero squared length
        // out of the divisions below.
        if (a <= Epsilon && e <= Epsilon)
        {
            s = 0;
            t = 0;
        }
        else if (a <= Epsilon)
        {
            s = 0;
            t = Math.Clamp(f / e, 0, 1);
        }
        else
        {
            var c = Vector3.Dot(d1, r);
            if (e <= Epsilon)
            {
                t = 0;
                s = Math.Clamp(-c / a, 0, 1);
            }
            else
            {
                var b = Vector3.Dot(d1, d2);
                var denominator = (a * e) - (b * b);
                // The denominator vanishes for parallel segments, where s starts at 0 and t is
                // then fitted to it.
                s = denominator > Epsilon ? Math.Clamp(((b * f) - (c * e)) / denominator, 0, 1) : 0;
                t = ((b * s) + f) / e;
                // When t falls off the second segment it is clamped to that end, and s is solved
                // again for the end point. Segments (0,0,0)-(2,0,0) and (1,1,0)-(1,3,0) give s =
                // 0.5 and t = -0.5; t becomes 0, s stays 0.5, and the points are (1,0,0) and
                // (1,1,0).
                if (t < 0)
                {
                    t = 0;
                    s = Math.Clamp(-c / a, 0, 1);
                }
                else if (t > 1)
                {
                    t = 1;
                    s = Math.Clamp((b - c) / a, 0, 1);
                }
            }
        }

        c1 = p1 + (d1 * s);
        c2 = p2 + (d2 * t);
    }

    /// <summary>
    /// Projects the point onto the line and clamps to the ends; a segment too short to divide by
    /// yields a.
    /// </summary>
    public static Vector3 ClosestPointOnSegment(Vector3 a, Vector3 b, Vector3 point)
    {
        var ab = b - a;
        var lengthSquared = ab.LengthSquared();
        if (lengthSquared <= Epsilon)
        {
            return a;
        }

        var t = Math.Clamp(Vector3.Dot(point - a, ab) / lengthSquared, 0, 1);
        return a + (ab * t);
    }

    /// <summary>Signed distance from a point in a box's frame to the box, and the outward normal there.</summary>
    private static float BoxSignedDistance(Vector3 local, Vector3 halfExtents, out Vector3 localNormal)
    {
        // Gap to the nearer face on each axis, positive beyond it. For half extents of 1, the
        // point (4,5,0) gives (3,4,-1), hence distance 5 and normal (0.6,0.8,0); (0.5,0,0) gives
        // distance -0.5 and normal +X.
        var q = Vector3.Abs(local) - halfExtents;
        // Zero counts as positive, so a point at the box's centre still gets a usable normal.
        var sign = new Vector3(local.X < 0 ? -1 : 1, local.Y < 0 ? -1 : 1, local.Z < 0 ? -1 : 1);
        if (q.X > 0 || q.Y > 0 || q.Z > 0)
        {
            var outside = Vector3.Max(q, Vector3.Zero);
            var length = outside.Length();
            localNormal = sign * outside / length;
            return length;
        }

        // Inside: the nearest face is the one with the largest (least negative) gap.
        if (q.X >= q.Y && q.X >= q.Z)
        {
            localNormal = new Vector3(sign.X, 0, 0);
            return q.X;
        }

        if (q.Y >= q.Z)
        {
            localNormal = new Vector3(0, sign.Y, 0);
            return q.Y;
        }

        localNormal = new Vector3(0, 0, sign.Z);
        return q.Z;
    }

    private static Separation RoundedRounded(in WorldShape a, in WorldShape b)
    {
        ClosestPointsOnSegments(a.SegmentA, a.SegmentB, b.SegmentA, b.SegmentB, out var pa, out var pb);
        var delta = pa - pb;
        var length = delta.Length();
        Vector3 normal;
        if (length > Epsilon)
        {
            normal = delta / length;
        }
        else
        {
            // Axes cross or centres coincide: push apart sideways from the centres, else upward.
            var centres = a.Center - b.Center;
            centres.Y = 0;
            normal = centres.LengthSquared() > Epsilon ? Vector3.Normalize(centres) : Vector3.UnitY;
        }

        // Two spheres of radius 1 with centres 1.5 apart give -0.5. The point lies on b's surface,
        // along the normal.
        return new Separation(length - a.Radius - b.Radius, normal, pb + (normal * b.Radius));
    }

    private static Separation RoundedBox(in WorldShape rounded, in WorldShape box)
    {
        var la = box.ToBoxLocal(rounded.SegmentA);
        var lb = box.ToBoxLocal(rounded.SegmentB);
        // A sphere has only one point to test, so the search is skipped.
        var local = (la - lb).LengthSquared() <= Epsilon ? la : DeepestPointOnSegment(la, lb, box.HalfExtents);
        var distance = BoxSignedDistance(local, box.HalfExtents, out var localNormal);
        var normal = box.FromBoxLocalDirection(localNormal);
        // Stepping back by the signed distance lands on the box surface from either side, as a
        // negative distance moves an inside point outward.
        var surface = box.FromBoxLocal(local - (localNormal * distance));
        return new Separation(distance - rounded.Radius, normal, surface);
    }

    /// <summary>
    /// The point of segment a-b (box frame) with the least signed distance to the box. That distance
    /// is convex along the segment, so a golden-section search finds it.
    /// </summary>
    private static Vector3 DeepestPointOnSegment(Vector3 a, Vector3 b, Vector3 halfExtents)
    {
        float lo = 0, hi = 1;
        var m1 = hi - (InverseGolden * (hi - lo));
        var m2 = lo + (InverseGolden * (hi - lo));
        var f1 = BoxSignedDistance(Vector3.Lerp(a, b, m1), halfExtents, out _);
        var f2 = BoxSignedDistance(Vector3.Lerp(a, b, m2), halfExtents, out _);
        for (var i = 0; i < SegmentSearchSteps; i++)
        {
            // With a convex distance, the lower probe shows which end part can't hold the minimum.
            // That part is cut off, the surviving probe changes role, and just one new distance is
            // computed.
            if (f1 < f2)
            {
                hi = m2;
                m2 = m1;
                f2 = f1;
                m1 = hi - (InverseGolden * (hi - lo));
                f1 = BoxSignedDistance(Vector3.Lerp(a, b, m1), halfExtents, out _);
            }
            else
            {
                lo = m1;
                m1 = m2;
                f1 = f2;
                m2 = lo + (InverseGolden * (hi - lo));
                f2 = BoxSignedDistance(Vector3.Lerp(a, b, m2), halfExtents, out _);
            }
        }

        // The ends are checked too: the search brackets them only to within its tolerance.
        var best = Vector3.Lerp(a, b, (lo + hi) * 0.5f);
        var bestDistance = BoxSignedDistance(best, halfExtents, out _);
        var atA = BoxSignedDistance(a, halfExtents, out _);
        if (atA < bestDistance)
        {
            best = a;
            bestDistance = atA;
        }

        // A strict comparison keeps the point already chosen when the end at b is no deeper.
        return BoxSignedDistance(b, halfExtents, out _) < bestDistance ? b : best;
    }

    /// <summary>Separating-axis test over the 15 axes of two boxes.</summary>
    private static Separation BoxBox(in WorldShape a, in WorldShape b)
    {
        var between = a.Center - b.Center;
        // Two results are tracked: the widest gap among separating axes and the shallowest overlap
        // among the others. A single separating axis proves the boxes apart, so any gap takes
        // precedence at the end.
        var gap = float.NegativeInfinity;
        var gapNormal = Vector3.UnitY;
        var overlap = float.PositiveInfinity;
        var overlapNormal = Vector3.UnitY;
        for (var i = 0; i < 15; i++)
        {
            var axis = SatAxis(a, b, i);
            var lengthSquared = axis.LengthSquared();
            // Parallel edges have a cross product near zero, which can't be normalized and gives
            // no direction to test.
            if (lengthSquared < Epsilon)
            {
                continue;
            }

            axis /= MathF.Sqrt(lengthSquared);
            var along = Vector3.Dot(between, axis);
            // Projected half widths less the centre distance. Cubes with half extents of 1 and
            // centres 1.5 apart along X overlap by 0.5 there; at 3 apart the depth is -1, a gap of
            // 1.
            var depth = Reach(a, axis) + Reach(b, axis) - MathF.Abs(along);
            // Turned to point from b's centre toward a's, as the normal must.
            var oriented = along < 0 ? -axis : axis;
            if (depth < 0)
            {
                if (-depth > gap)
                {
                    gap = -depth;
                    gapNormal = oriented;
                }
            }
            else if (depth < overlap)
            {
                // The least overlap is the shortest push that separates the boxes. Ties keep the
                // earlier axis, so face axes win over edge pairs.
                overlap = depth;
                overlapNormal = oriented;
            }
        }

        var separated = gap > float.NegativeInfinity;
        var local = b.ToBoxLocal(a.Center);
        // The point of b nearest to a's centre, or that centre itself when it lies inside b.
        var point = b.FromBoxLocal(Vector3.Clamp(local, -b.HalfExtents, b.HalfExtents));
        return separated
            ? new Separation(gap, gapNormal, point)
            : new Separation(-overlap, overlapNormal, point);
    }

    /// <summary>
    /// Indices 0 to 5 are face normals, 6 to 14 pair each edge direction of a with each of b: index
    /// 11 gives 5 / 3 = 1 and 5 % 3 = 2, so a.AxisY crossed with b.AxisZ.
    /// </summary>
    private static Vector3 SatAxis(in WorldShape a, in WorldShape b, int index) => index switch
    {
        0 => a.AxisX,
        1 => a.AxisY,
        2 => a.AxisZ,
        3 => b.AxisX,
        4 => b.AxisY,
        5 => b.AxisZ,
        _ => Vector3.Cross(AxisOf(a, (index - 6) / 3), AxisOf(b, (index - 6) % 3)),
    };

    private static Vector3 AxisOf(in WorldShape box, int index) => index switch
    {
        0 => box.AxisX,
        1 => box.AxisY,
        _ => box.AxisZ,
    };

    /// <summary>
    /// Half the width of the box's shadow on the axis, which must be of unit length. A cube with
    /// half extents of 1, turned 45 degrees about Y, reaches about 1.414 along world X.
    /// </summary>
    private static float Reach(in WorldShape box, Vector3 axis) =>
        (box.HalfExtents.X * MathF.Abs(Vector3.Dot(box.AxisX, axis)))
        + (box.HalfExtents.Y * MathF.Abs(Vector3.Dot(box.AxisY, axis)))
        + (box.HalfExtents.Z * MathF.Abs(Vector3.Dot(box.AxisZ, axis)));
}
