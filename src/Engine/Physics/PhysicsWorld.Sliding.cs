using System.Numerics;

namespace Homeday.Engine.Physics;

/// <summary>Moving a character motor's capsule so that it slides along solid colliders.</summary>
public sealed partial class PhysicsWorld
{
    private const int PushIterations = 4;
    private const int MaxSubsteps = 32;
    private readonly List<Collider> solids = [];

    /// <summary>
    /// Moves the motor by the displacement in pieces of at most half its radius, after each piece
    /// pushing the capsule out of every solid it went into along the shortest way out. What is left
    /// of the motion runs along the surface: the capsule slides. Returns the displacement achieved.
    /// </summary>
    internal Vector3 Slide(CharacterMotor motor, Vector3 displacement)
    {
        EnsureStaticGrid();
        motor.RefreshShape();
        var shape = motor.Shape;
        var start = shape.Center;
        var pieceLength = MathF.Max(shape.Radius * 0.5f, 1e-3f);
        var pieces = (int)Math.Clamp(MathF.Ceiling(displacement.Length() / pieceLength), 1, MaxSubsteps);
        var piece = displacement / pieces;
        for (var i = 0; i < pieces; i++)
        {
            shape.Translate(piece);
            PushOut(motor, ref shape);
        }

        var moved = shape.Center - start;
        if (motor.StayOnGround)
        {
            moved.Y = 0;
        }

        if (moved != Vector3.Zero)
        {
            motor.Transform.Position += moved;
            motor.RefreshShape();
        }

        return moved;
    }

    private void PushOut(CharacterMotor motor, ref WorldShape shape)
    {
        CollectSolids(motor, shape.Bounds.Expanded(shape.Radius));
        for (var iteration = 0; iteration < PushIterations; iteration++)
        {
            var pushed = false;
            for (var i = 0; i < solids.Count; i++)
            {
                var separation = ShapeSeparation.Between(shape, solids[i].Shape);
                if (separation.Distance < 0)
                {
                    shape.Translate(separation.Normal * -separation.Distance);
                    pushed = true;
                }
            }

            if (!pushed)
            {
                break;
            }
        }
    }

    /// <summary>Solid colliders near the bounds that the motor does not carry itself.</summary>
    private void CollectSolids(CharacterMotor motor, in Bounds near)
    {
        solids.Clear();
        candidates.Clear();
        staticGrid.Query(near, candidates);
        for (var i = 0; i < candidates.Count; i++)
        {
            var collider = statics[candidates[i]];
            if (!collider.IsTrigger && near.Intersects(collider.Shape.Bounds))
            {
                solids.Add(collider);
            }
        }

        for (var i = 0; i < movers.Count; i++)
        {
            var collider = movers[i];
            if (!collider.IsTrigger && collider.Mover != motor && near.Intersects(collider.Shape.Bounds))
            {
                solids.Add(collider);
            }
        }
    }
}
