using Homeday.Engine.Scenes;

namespace Homeday.Engine.Physics;

/// <summary>Colliders, bodies and motors joining and leaving, and which collider moves with what.</summary>
public sealed partial class PhysicsWorld
{
    internal void Register(Collider collider)
    {
        if (Holds(collider))
        {
            return;
        }

        // Everything here is reset: a copied collider arrives with its template's values.
        collider.Id = ++nextColliderId;
        collider.PairCount = 0;
        collider.MarkShapeStale();
        collider.Mover = collider is CharacterMotor ? collider : FindMover(collider);
        ListOf(collider).Add(collider);
        staticGridDirty |= collider.Mover is null;
        if (collider is CharacterMotor motor)
        {
            motors.Add(motor);
            AdoptSubtree(motor);
        }
    }

    internal void Unregister(Collider collider)
    {
        var list = ListOf(collider);
        if (!list.Holds(collider))
        {
            return;
        }

        pairs.Forget(collider);
        list.Remove(collider);
        staticGridDirty |= list == statics;
        if (collider is CharacterMotor motor)
        {
            motors.Remove(motor);
            ReleaseColliders(motor);
        }

        collider.Mover = null;
    }

    internal void AddMover(Body body)
    {
        if (bodies.Holds(body))
        {
            return;
        }

        bodies.Add(body);
        AdoptSubtree(body);
    }

    internal void RemoveMover(Body body)
    {
        if (bodies.Remove(body))
        {
            ReleaseColliders(body);
        }
    }

    private SlotList<Collider> ListOf(Collider collider) => collider.Mover is null ? statics : movers;

    /// <summary>The nearest body or motor taking part, from the collider's object up to the root.</summary>
    private SceneComponent? FindMover(Collider collider)
    {
        for (var obj = collider.SceneObject; obj is not null; obj = obj.Parent)
        {
            var components = obj.Components;
            for (var i = 0; i < components.Count; i++)
            {
                switch (components[i])
                {
                    case Body body when bodies.Holds(body):
                        return body;
                    case CharacterMotor motor when motor != collider && movers.Holds(motor):
                        return motor;
                }
            }
        }

        return null;
    }

    /// <summary>A new body or motor takes over the colliders below it.</summary>
    private void AdoptSubtree(SceneComponent mover)
    {
        colliderBuffer.Clear();
        mover.SceneObject.CollectInChildren(colliderBuffer);
        Reassign(colliderBuffer);
    }

    /// <summary>The colliders of a body or motor that left go to the next mover up, or become static.</summary>
    private void ReleaseColliders(SceneComponent mover)
    {
        colliderBuffer.Clear();
        for (var i = 0; i < movers.Count; i++)
        {
            if (movers[i].Mover == mover)
            {
                colliderBuffer.Add(movers[i]);
            }
        }

        Reassign(colliderBuffer);
    }

    private void Reassign(List<Collider> colliders)
    {
        for (var i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            if (collider is CharacterMotor || !Holds(collider))
            {
                continue;
            }

            var mover = FindMover(collider);
            if (mover == collider.Mover)
            {
                continue;
            }

            var from = ListOf(collider);
            from.Remove(collider);
            collider.Mover = mover;
            ListOf(collider).Add(collider);
            staticGridDirty = true;
        }

        colliders.Clear();
    }
}
