using System.Numerics;
using Homeday.Engine.Physics;
using Homeday.Engine.Scenes;

namespace Homeday.Engine.Kits;

/// <summary>
/// Arcade driving from the movement axes plus the on-screen pedals: Y is throttle (pushing against
/// the motion brakes), X steers, and steering needs motion (full rate from 1 m/s, reversed when
/// backing). Only while CanDrive is on does the input count; otherwise the car coasts to a stop.
/// It moves its object each fixed step through a character motor when it has one (sliding along
/// kerbs, walls and other cars, losing the speed a hit takes away and turning along what it
/// glances off), else through its Body
/// (velocity or kinematic target), else directly.
/// </summary>
public sealed class CarController : SceneComponent
{
    private const float FullSteeringSpeed = 1f;

    public bool CanDrive { get; set; }

    /// <summary>Top forward speed in world units per second.</summary>
    public float MaxSpeed { get; set; } = 12f;

    public float MaxReverseSpeed { get; set; } = 4f;

    /// <summary>Speed gained per second at full throttle.</summary>
    public float Acceleration { get; set; } = 6f;

    /// <summary>Speed lost per second when the throttle pushes against the motion.</summary>
    public float Braking { get; set; } = 12f;

    /// <summary>Speed lost per second with no throttle (or no driver).</summary>
    public float CoastDeceleration { get; set; } = 3f;

    public float SteerDegreesPerSecond { get; set; } = 90f;

    /// <summary>Signed speed along the car's forward axis.</summary>
    public float Speed { get; private set; }

    /// <summary>Throttle (Y) and steering (X) held on the on-screen pedals, added to the movement axes.</summary>
    public Vector2 PedalAxes { get; set; }

    /// <summary>Throttle and steering this step: the movement axes and the pedals, each axis held to -1..1.</summary>
    public Vector2 DriverAxes => CanDrive ? Vector2.Clamp(World.Input.Move + PedalAxes, -Vector2.One, Vector2.One) : Vector2.Zero;

    /// <summary>Switches driving off and stands the car where it is, as the driver gets out.</summary>
    public void Park()
    {
        CanDrive = false;
        Speed = 0;
    }

    protected internal override void FixedUpdate()
    {
        var dt = World.Clock.DeltaTimeF;
        var axes = DriverAxes;
        Speed = NextSpeed(Speed, axes.Y, dt);
        var steering = Math.Clamp(Speed / FullSteeringSpeed, -1f, 1f);
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, axes.X * SteerDegreesPerSecond * steering * dt * MathF.PI / 180f);
        var rotation = Quaternion.Concatenate(Transform.Rotation, turn);
        var displacement = Vector3.Transform(Vector3.UnitZ, rotation) * Speed * dt;
        Apply(rotation, displacement, dt);
    }

    private float NextSpeed(float speed, float throttle, float dt)
    {
        if (throttle == 0)
        {
            return MoveToward(speed, 0, CoastDeceleration * dt);
        }

        if ((throttle > 0 && speed < 0) || (throttle < 0 && speed > 0))
        {
            return MoveToward(speed, 0, Braking * MathF.Abs(throttle) * dt);
        }

        return Math.Clamp(speed + (throttle * Acceleration * dt), -MaxReverseSpeed, MaxSpeed);
    }

    /// <summary>Degrees a second a glancing hit turns the car towards the way it slides.</summary>
    public float AlignDegreesPerSecond { get; set; } = 120f;

    private void AlignWithSlide(Vector3 moved, Vector3 wanted, float dt)
    {
        var slide = moved with { Y = 0 };
        if (slide.LengthSquared() < 1e-10f || slide.LengthSquared() > wanted.LengthSquared() * 0.998f)
        {
            return;
        }

        // Backing along a wall, the car's tail leads: it turns so that its back follows the slide.
        var heading = Speed >= 0 ? slide : -slide;
        var forward = Transform.Forward;
        var error = MathF.IEEERemainder(MathF.Atan2(heading.X, heading.Z) - MathF.Atan2(forward.X, forward.Z), 2 * MathF.PI);
        var step = Math.Clamp(error, -AlignDegreesPerSecond * MathF.PI / 180f * dt, AlignDegreesPerSecond * MathF.PI / 180f * dt);
        Transform.Rotation = Quaternion.Concatenate(Transform.Rotation, Quaternion.CreateFromAxisAngle(Vector3.UnitY, step));
    }

    private static float MoveToward(float value, float target, float step) =>
        MathF.Abs(target - value) <= step ? target : value + (MathF.Sign(target - value) * step);

    private void Apply(Quaternion rotation, Vector3 displacement, float dt)
    {
        if (GetComponent<CharacterMotor>() is { IsActiveAndEnabled: true } motor)
        {
            Transform.Rotation = rotation;
            var moved = motor.Move(displacement);

            // A wall or a kerb head-on stops the car; a glancing one keeps what the slide kept
            // and turns the car along it, so it scrapes on instead of grinding to a halt.
            if (dt > 0 && displacement != Vector3.Zero)
            {
                var along = Vector3.Dot(moved, Vector3.Transform(Vector3.UnitZ, rotation)) / dt;
                Speed = Speed > 0 ? Math.Clamp(along, 0, Speed) : Math.Clamp(along, Speed, 0);
                AlignWithSlide(moved, displacement, dt);
            }

            return;
        }

        var body = GetComponent<Body>();
        if (body is null || !body.IsActiveAndEnabled)
        {
            Transform.Rotation = rotation;
            Transform.Position += displacement;
            return;
        }

        body.MoveRotation(rotation);
        if (body.IsKinematic)
        {
            body.MovePosition(Transform.Position + displacement);
        }
        else if (dt > 0)
        {
            body.Velocity = new Vector3(displacement.X / dt, body.Velocity.Y, displacement.Z / dt);
        }
    }
}
