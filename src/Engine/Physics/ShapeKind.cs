namespace Homeday.Engine.Physics;

/// <summary>The two world-space forms every collider reduces to.</summary>
internal enum ShapeKind
{
    /// <summary>A segment swept by a radius: a sphere when the segment has no length, else a capsule.</summary>
    Rounded,

    /// <summary>An oriented box.</summary>
    Box,
}
