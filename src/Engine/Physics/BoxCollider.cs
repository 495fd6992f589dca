/*
 * Setting the size only marks the cached shape stale; the base class's RefreshShape later calls
 * BuildShape to make the oriented world box.
 */
using System.Numerics;

namespace Homeday.Engine.Physics;

/// <summary>A box of the given size around the collider's centre, turned and scaled with its object.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 size = Vector3.One;

    public Vector3 Size
    {
        get => size;
        set
        {
            size = value;
            MarkShapeStale();
        }
    }

    internal override void BuildShape(in Matrix4x4 localToWorld, out WorldShape shape)
    {
        var m = localToWorld;
        // A row scaled to nearly zero has no direction, so the world axis stands in.
        var x = Axis(m.M11, m.M12, m.M13, Vector3.UnitX, out var sx);
        var y = Axis(m.M21, m.M22, m.M23, Vector3.UnitY, out var sy);
        var z = Axis(m.M31, m.M32, m.M33, Vector3.UnitZ, out var sz);
        // Size (2, -1, 4) at scale (1, 2, 1) gives half extents (1, 1, 2).
        var half = Vector3.Abs(size) * 0.5f * new Vector3(sx, sy, sz);
        shape = WorldShape.Box(Vector3.Transform(Center, m), x, y, z, half);
    }
}
