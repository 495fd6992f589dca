using System.Numerics;
using Homeday.Engine.Scenes;

namespace Homeday.Engine.Physics;

/// <summary>
/// Base of box, sphere and capsule colliders. A collider takes part in physics while it is
/// enabled on an active object: it joins the world on enable and leaves on disable or destroy,
/// without exit events. Colliders under a <see cref="Body"/> or <see cref="CharacterMotor"/>
/// move with it; all others are static.
/// </summary>
public abstract class Collider : SceneComponent, ISlotted
{
    /// <summary>The shape as of the last refresh.</summary>
    internal WorldShape Shape;

    private Vector3 center;
    private Matrix4x4 shapeMatrix;
    private bool shapeStale = true;

    /// <summary>A trigger reports overlaps and never blocks a character motor.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>Offset of the shape from the object's origin, in local space.</summary>
    public Vector3 Center
    {
        get => center;
        set
        {
            center = value;
            MarkShapeStale();
        }
    }

    public int Layer => SceneObject.Layer;

    /// <summary>World-space bounds of the shape as the object stands now.</summary>
    public Bounds Bounds
    {
        get
        {
            BuildShape(Transform.LocalToWorld, out var shape);
            return shape.Bounds;
        }
    }

    /// <summary>The body this collider moves with, if any.</summary>
    public Body? AttachedBody => Mover as Body;

    int ISlotted.Slot { get; set; } = -1;

    /// <summary>Unique among the colliders in the world at the time; reissued on every registration.</summary>
    internal int Id { get; set; }

    /// <summary>The body or motor this collider moves with; null for a static collider.</summary>
    internal SceneComponent? Mover { get; set; }

    /// <summary>Moved by velocity or by a character motor, as opposed to static or kinematic.</summary>
    internal bool MovesDynamically => Mover is CharacterMotor || Mover is Body { IsKinematic: false };

    internal int PairCount { get; set; }

    /// <summary>Recomputes the cached shape if the object moved or a dimension changed; true if it did.</summary>
    internal bool RefreshShape()
    {
        var matrix = Transform.LocalToWorld;
        if (!shapeStale && matrix == shapeMatrix)
        {
            return false;
        }

        shapeMatrix = matrix;
        shapeStale = false;
        BuildShape(matrix, out Shape);
        return true;
    }

    internal void MarkShapeStale() => shapeStale = true;

    internal abstract void BuildShape(in Matrix4x4 localToWorld, out WorldShape shape);

    protected internal override void OnEnable() => World.Physics.Register(this);

    protected internal override void OnDisable() => World.Physics.Unregister(this);

    protected internal override void OnDestroy() => World.Physics.Unregister(this);

    /// <summary>A row of the world matrix as a unit axis, with its length (the scale along it).</summary>
    private protected static Vector3 Axis(float x, float y, float z, Vector3 fallback, out float length)
    {
        var row = new Vector3(x, y, z);
        length = row.Length();
        return length > 1e-9f ? row / length : fallback;
    }
}
