using System.Numerics;
using Homeday.Engine.Scenes;

namespace Homeday.Engine.Physics;

/// <summary>
/// Makes the colliders on its object and below it move. A non-kinematic body travels by its
/// velocity each fixed step (and falls when it uses gravity); a kinematic one moves only by code,
/// through MovePosition/MoveRotation targets applied at the next physics step.
/// </summary>
public sealed class Body : SceneComponent, ISlotted
{
    private Vector3? targetPosition;
    private Quaternion? targetRotation;

    public bool IsKinematic { get; set; }

    /// <summary>World units per second; ignored while kinematic.</summary>
    public Vector3 Velocity { get; set; }

    public bool UseGravity { get; set; }

    int ISlotted.Slot { get; set; } = -1;

    /// <summary>Puts the object at this world position at the next physics step.</summary>
    public void MovePosition(Vector3 position) => targetPosition = position;

    /// <summary>Turns the object to this world rotation at the next physics step.</summary>
    public void MoveRotation(Quaternion rotation) => targetRotation = rotation;

    internal void Advance(float dt, Vector3 gravity)
    {
        if (targetRotation is { } rotation)
        {
            Transform.Rotation = rotation;
            targetRotation = null;
        }

        if (targetPosition is { } position)
        {
            Transform.Position = position;
            targetPosition = null;
        }
        else if (!IsKinematic)
        {
            if (UseGravity)
            {
                Velocity += gravity * dt;
            }

            if (Velocity != Vector3.Zero)
            {
                Transform.Position += Velocity * dt;
            }
        }
    }

    protected internal override void OnEnable() => World.Physics.AddMover(this);

    protected internal override void OnDisable()
    {
        targetPosition = null;
        targetRotation = null;
        World.Physics.RemoveMover(this);
    }
}
