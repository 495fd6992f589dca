using System.Numerics;
using Homeday.Engine.Scenes;

namespace Homeday.Engine.Physics;

/// <summary>
/// A walking capsule. Each physics step it moves by the movement axes (X right, Y forward, turned
/// by the reference's yaw when one is set) when UseInput is on, and code can move it with Move;
/// either way it slides along solid colliders instead of passing through them. It counts as a
/// moving, non-kinematic collider for trigger and contact callbacks.
/// </summary>
public sealed class CharacterMotor : CapsuleCollider
{
    private const float MovingSpeed = 0.05f;
    private Vector3 lastStepPosition;
    private Vector3 pendingFacing;

    /// <summary>World units per second at full input.</summary>
    public float Speed { get; set; } = 3.5f;

    public bool UseInput { get; set; } = true;

    /// <summary>A transform whose yaw turns the input, such as a following camera; null means world axes.</summary>
    public Transform? Reference { get; set; }

    public bool FaceMoveDirection { get; set; } = true;

    public float TurnDegreesPerSecond { get; set; } = 720f;

    /// <summary>Keeps the capsule at its height: a solid it could only leave upwards (a low bed) does not lift it, as with a car's wheels on the road.</summary>
    public bool StayOnGround { get; set; }

    /// <summary>How fast the capsule actually went over the last physics step, slides and stops included.</summary>
    public Vector3 Velocity { get; private set; }

    public bool IsMoving => Velocity.LengthSquared() > MovingSpeed * MovingSpeed;

    /// <summary>Moves now by the displacement, sliding along solids; returns how far it really went.</summary>
    public Vector3 Move(Vector3 displacement)
    {
        if (!World.Physics.Holds(this))
        {
            return Vector3.Zero;
        }

        pendingFacing += displacement;
        return World.Physics.Slide(this, displacement);
    }

    /// <summary>The input axes as a world direction (length up to 1).</summary>
    public Vector3 InputDirection()
    {
        var axes = World.Input.Move;
        var direction = new Vector3(axes.X, 0, axes.Y);
        if (Reference is null)
        {
            return direction;
        }

        var forward = Reference.Forward;
        if ((forward.X * forward.X) + (forward.Z * forward.Z) < 1e-8f)
        {
            return direction;
        }

        return Vector3.Transform(direction, Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(forward.X, forward.Z)));
    }

    internal void Step(float dt)
    {
        var desired = UseInput ? InputDirection() * Speed * dt : Vector3.Zero;
        World.Physics.Slide(this, desired);
        var facing = desired + pendingFacing;
        pendingFacing = Vector3.Zero;
        if (FaceMoveDirection)
        {
            TurnToward(facing, dt);
        }

        var position = Transform.Position;
        Velocity = dt > 0 ? (position - lastStepPosition) / dt : Vector3.Zero;
        lastStepPosition = position;
    }

    protected internal override void OnEnable()
    {
        lastStepPosition = Transform.Position;
        pendingFacing = Vector3.Zero;
        Velocity = Vector3.Zero;
        base.OnEnable();
    }

    private void TurnToward(Vector3 direction, float dt)
    {
        if ((direction.X * direction.X) + (direction.Z * direction.Z) < 1e-10f)
        {
            return;
        }

        var forward = Transform.Forward;
        var current = MathF.Atan2(forward.X, forward.Z);
        var target = MathF.Atan2(direction.X, direction.Z);
        var delta = MathF.IEEERemainder(target - current, 2 * MathF.PI);
        var maxTurn = TurnDegreesPerSecond * MathF.PI / 180f * dt;
        var turned = current + Math.Clamp(delta, -maxTurn, maxTurn);
        Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, turned);
    }
}
