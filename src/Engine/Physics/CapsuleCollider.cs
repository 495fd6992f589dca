using System.Numerics;

namespace Homeday.Engine.Physics;

/// <summary>
/// A capsule standing along the object's up axis: Height is the whole length, caps included.
/// The radius grows with the larger horizontal scale, the height with the vertical one.
/// </summary>
public class CapsuleCollider : Collider
{
    private float radius = 0.5f;
    private float height = 2f;

    public float Radius
    {
        get => radius;
        set
        {
            radius = value;
            MarkShapeStale();
        }
    }

    public float Height
    {
        get => height;
        set
        {
            height = value;
            MarkShapeStale();
        }
    }

    internal override void BuildShape(in Matrix4x4 localToWorld, out WorldShape shape)
    {
        var m = localToWorld;
        Axis(m.M11, m.M12, m.M13, Vector3.UnitX, out var sx);
        var up = Axis(m.M21, m.M22, m.M23, Vector3.UnitY, out var sy);
        Axis(m.M31, m.M32, m.M33, Vector3.UnitZ, out var sz);
        var r = MathF.Abs(radius) * MathF.Max(sx, sz);
        var half = MathF.Max(0, (MathF.Abs(height) * sy * 0.5f) - r);
        var center = Vector3.Transform(Center, m);
        shape = WorldShape.Rounded(center - (up * half), center + (up * half), r);
    }
}
