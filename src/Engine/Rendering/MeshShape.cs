namespace Homeday.Engine.Rendering;

/// <summary>The primitive shapes the toy-like scenes are built from; each fits a unit box before scaling by its renderer's size.</summary>
public enum MeshShape
{
    Box,
    RoundedBox,
    Sphere,
    Capsule,
    Cylinder,
    Cone,

    /// <summary>A flat square on the XZ plane facing +Y.</summary>
    Plane,

    /// <summary>A flat square on the XY plane facing -Z (towards a camera looking along +Z).</summary>
    Quad,

    /// <summary>A flat ring on the XZ plane, as the glowing spot marker on the floor.</summary>
    Ring,
}
