/*
 * Places a sphere in the world as a rounded shape whose segment starts and ends at the transformed
 * centre, and marks the built shape stale when the radius is set.
 */
using System.Numerics;

namespace Homeday.Engine.Physics;

/// <summary>A sphere around the collider's centre; its radius grows with the object's largest scale.</summary>
public sealed class SphereCollider : Collider
{
    private float radius = 0.5f;

    public float Radius
    {
        get => radius;
        set
        {
            radius = value;
            MarkShapeStale();
        }
    }

    internal override void BuildShape(in Matrix4x4 localToWorld, out WorldShape shape)
    {
        var m = localToWorld;
        Axis(m.M11, m.M12, m.M13, Vector3.UnitX, out var sx);
        Axis(m.M21, m.M22, m.M23, Vector3.UnitY, out var sy);
        Axis(m.M31, m.M32, m.M33, Vector3.UnitZ, out var sz);
        var center = Vector3.Transform(Center, m);
        // With radius -0.5 and sx, sy, sz of 1, 3, 2 the world radius is 0.5 * 3 = 1.5.
        shape = WorldShape.Rounded(center, center, MathF.Abs(radius) * MathF.Max(sx, MathF.Max(sy, sz)));
    }
}
