using System.Numerics;

namespace Homeday.Engine.Physics;

/// <summary>A collider's shape placed in the world, with its bounds, ready for overlap and ray tests.</summary>
internal struct WorldShape
{
    public ShapeKind Kind;

    /// <summary>Box centre, or the middle of a rounded shape's segment.</summary>
    public Vector3 Center;

    /// <summary>Unit axes of a box.</summary>
    public Vector3 AxisX;
    public Vector3 AxisY;
    public Vector3 AxisZ;

    /// <summary>Half the box's size along its axes.</summary>
    public Vector3 HalfExtents;

    /// <summary>Ends of a rounded shape's segment.</summary>
    public Vector3 SegmentA;
    public Vector3 SegmentB;

    public float Radius;

    public Bounds Bounds;

    public static WorldShape Rounded(Vector3 a, Vector3 b, float radius)
    {
        var r = new Vector3(radius);
        return new WorldShape
        {
            Kind = ShapeKind.Rounded,
            Center = (a + b) * 0.5f,
            SegmentA = a,
            SegmentB = b,
            Radius = radius,
            Bounds = new Bounds(Vector3.Min(a, b) - r, Vector3.Max(a, b) + r),
        };
    }

    public static WorldShape Box(Vector3 center, Vector3 axisX, Vector3 axisY, Vector3 axisZ, Vector3 halfExtents)
    {
        var reach = (Vector3.Abs(axisX) * halfExtents.X) + (Vector3.Abs(axisY) * halfExtents.Y) + (Vector3.Abs(axisZ) * halfExtents.Z);
        return new WorldShape
        {
            Kind = ShapeKind.Box,
            Center = center,
            AxisX = axisX,
            AxisY = axisY,
            AxisZ = axisZ,
            HalfExtents = halfExtents,
            Bounds = new Bounds(center - reach, center + reach),
        };
    }

    public void Translate(Vector3 offset)
    {
        Center += offset;
        SegmentA += offset;
        SegmentB += offset;
        Bounds = Bounds.Translated(offset);
    }

    /// <summary>A world point in the box's frame (origin at its centre).</summary>
    public readonly Vector3 ToBoxLocal(Vector3 point)
    {
        var d = point - Center;
        return new Vector3(Vector3.Dot(d, AxisX), Vector3.Dot(d, AxisY), Vector3.Dot(d, AxisZ));
    }

    public readonly Vector3 FromBoxLocalDirection(Vector3 local) => (AxisX * local.X) + (AxisY * local.Y) + (AxisZ * local.Z);

    public readonly Vector3 FromBoxLocal(Vector3 local) => Center + FromBoxLocalDirection(local);
}
