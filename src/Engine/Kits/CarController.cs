using System.Numerics;
using Homeday.Engine.Physics;
using Homeday.Engine.Scenes;

namespace Homeday.Engine.Kits;

/// <summary>
/// Arcade driving from the movement axes plus the on-screen pedals: Y is throttle (pushing against
/// the motion brakes), X steers, and steering needs motion (full rate from 1 m/s, reversed when
/// backing). Only while CanDrive is on does the input count; otherwise the car coasts to a stop.
/// The steering wheel follows the input over a fraction of a second each way, so a tap turns a
/// little and a released key stops turning at once; the faster the car, the slower it turns.
/// It moves its object each fixed step through a character motor when it has one (sliding along
/// kerbs, walls and other cars, losing the speed a hit takes away and turning along what it
/// glances off), else through its Body (velocity or kinematic target), else directly.
/// </summary>
public sealed class CarController : SceneComponent
{
    private const float FullSteeringSpeed = 1f;
    private const float Radians = MathF.PI / 180f;

    /// <summary>Share of the wanted motion a step may keep at most and still count as pushing against something.</summary>
    private const float BlockedShare = 0.9f;

    private readonly List<Collider> touching = [];
    private bool pushingAgainst;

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

    /// <summary>Turning rate at full lock up to <see cref="FullRateSpeed"/>.</summary>
    public float SteerDegreesPerSecond { get; set; } = 90f;

    /// <summary>Seconds the wheel takes from straight to full lock as a key goes down.</summary>
    public float SteerInSeconds { get; set; } = 0.2f;

    /// <summary>Seconds the wheel takes from full lock back to straight as the key comes up.</summary>
    public float SteerOutSeconds { get; set; } = 0.15f;

    /// <summary>Speed up to which the car turns at the full rate.</summary>
    public float FullRateSpeed { get; set; } = 5f;

    /// <summary>Speed above <see cref="FullRateSpeed"/> at which the turning rate has halved.</summary>
    public float SteerFalloffSpeed { get; set; } = 8f;

    /// <summary>Degrees a second a glancing hit turns the car towards the way it slides.</summary>
    public float AlignDegreesPerSecond { get; set; } = 120f;

    /// <summary>The most one stretch of scraping along something may turn the car: a knock, never a spin.</summary>
    public float MaxKnockDegrees { get; set; } = 20f;

    /// <summary>
    /// How far ahead of (and behind) its middle a long car's nose (and tail) reach beyond what its
    /// motor's shape covers, as the centre of a ball of <see cref="EndRadius"/>; 0 leaves the ends to the motor.
    /// </summary>
    public float EndReach { get; set; }

    public float EndRadius { get; set; } = 0.9f;

    /// <summary>Height of the end balls' centres above the car's origin.</summary>
    public float EndHeight { get; set; } = 0.95f;

    /// <summary>Signed speed along the car's forward axis.</summary>
    public float Speed { get; private set; }

    /// <summary>Where the steering wheel stands, -1 (full left) to 1 (full right).</summary>
    public float Steer { get; private set; }

    /// <summary>Degrees the current contact has turned the car so far; 0 once it runs free.</summary>
    public float KnockDegrees { get; private set; }

    /// <summary>Throttle (Y) and steering (X) held on the on-screen pedals, added to the movement axes.</summary>
    public Vector2 PedalAxes { get; set; }

    /// <summary>Throttle and steering this step: the movement axes and the pedals, each axis held to -1..1.</summary>
    public Vector2 DriverAxes => CanDrive ? Vector2.Clamp(Squared(World.Input.Move) + PedalAxes, -Vector2.One, Vector2.One) : Vector2.Zero;

    /// <summary>Switches driving off and stands the car where it is, as the driver gets out.</summary>
    public void Park()
    {
        CanDrive = false;
        Speed = 0;
        Steer = 0;
    }

    /// <summary>
    /// The movement axes hold a diagonal to length 1, as walking wants; at the wheel throttle and
    /// steering are separate, so a held-to-length diagonal is opened back out to the square
    /// (forward and right together are full throttle and full lock).
    /// </summary>
    private static Vector2 Squared(Vector2 axes)
    {
        var longest = MathF.Max(MathF.Abs(axes.X), MathF.Abs(axes.Y));
        var length = axes.Length();
        return length < 0.999f || longest < 1e-6f ? axes : Vector2.Clamp(axes * (length / longest), -Vector2.One, Vector2.One);
    }

    /// <summary>Full-lock turning rate at a speed: full up to the full-rate speed, then falling off.</summary>
    public float TurnRateAt(float speed)
    {
        var over = MathF.Max(0, MathF.Abs(speed) - FullRateSpeed);
        return SteerDegreesPerSecond / (1f + (over / MathF.Max(SteerFalloffSpeed, 1e-3f)));
    }

    protected internal override void FixedUpdate()
    {
        var dt = World.Clock.DeltaTimeF;
        var axes = DriverAxes;
        Steer = NextSteer(Steer, axes.X, dt);
        Speed = NextSpeed(Speed, axes.Y, dt);

        // Pushed against a post or a wall, the car still turns with the throttle, so it never hangs there.
        var motion = Math.Clamp(Speed / FullSteeringSpeed, -1f, 1f);
        if (pushingAgainst && axes.Y != 0)
        {
            motion = MathF.Sign(axes.Y);
        }

        var degrees = Steer * TurnRateAt(Speed) * motion * dt;
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * Radians);
        var rotation = Quaternion.Concatenate(Transform.Rotation, turn);
        var displacement = Vector3.Transform(Vector3.UnitZ, rotation) * Speed * dt;
        Apply(rotation, displacement, dt);
    }

    private float NextSteer(float steer, float wanted, float dt)
    {
        // Towards the centre (or across it) the wheel comes back at the release rate, outwards at the press rate.
        var outward = wanted != 0 && MathF.Sign(wanted) == MathF.Sign(steer) && MathF.Abs(wanted) > MathF.Abs(steer);
        var outwardFromCentre = steer == 0 && wanted != 0;
        var seconds = outward || outwardFromCentre ? SteerInSeconds : SteerOutSeconds;
        return seconds <= 0 ? wanted : MoveToward(steer, wanted, dt / seconds);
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

    private void AlignWithSlide(Vector3 moved, Vector3 wanted, float dt)
    {
        var slide = moved with { Y = 0 };
        if (slide.LengthSquared() < 1e-10f || slide.LengthSquared() > wanted.LengthSquared() * 0.998f)
        {
            KnockDegrees = 0;
            return;
        }

        // While the driver steers, the wheel has the say: the car turns off the wall when asked to.
        if (MathF.Abs(Steer) > 0.05f)
        {
            return;
        }

        // Backing along a wall, the car's tail leads: it turns so that its back follows the slide.
        var heading = Speed >= 0 ? slide : -slide;
        var forward = Transform.Forward;
        var error = MathF.IEEERemainder(MathF.Atan2(heading.X, heading.Z) - MathF.Atan2(forward.X, forward.Z), 2 * MathF.PI);
        var room = MathF.Max(0, MaxKnockDegrees - KnockDegrees) * Radians;
        var rate = MathF.Min(AlignDegreesPerSecond * Radians * dt, room);
        var step = Math.Clamp(error, -rate, rate);
        KnockDegrees += MathF.Abs(step) / Radians;
        Transform.Rotation = Quaternion.Concatenate(Transform.Rotation, Quaternion.CreateFromAxisAngle(Vector3.UnitY, step));
    }

    private bool EndBlocked(Vector3 end)
    {
        World.Physics.OverlapSphere(end + (Vector3.UnitY * EndHeight), EndRadius, touching, hitTriggers: false);
        foreach (var collider in touching)
        {
            if (!collider.Transform.IsChildOf(Transform))
            {
                return true;
            }
        }

        return false;
    }

    private static float MoveToward(float value, float target, float step) =>
        MathF.Abs(target - value) <= step ? target : value + (MathF.Sign(target - value) * step);

    private void Apply(Quaternion rotation, Vector3 displacement, float dt)
    {
        if (GetComponent<CharacterMotor>() is { IsActiveAndEnabled: true } motor)
        {
            Transform.Rotation = rotation;

            // The leading end would run into something the motor's shape does not reach: the car stops short of it.
            if (EndReach > 0 && Speed != 0 && EndBlocked(Transform.Position + displacement + (Vector3.Transform(Vector3.UnitZ, rotation) * (MathF.Sign(Speed) * EndReach))))
            {
                displacement = Vector3.Zero;
                Speed = 0;
                pushingAgainst = DriverAxes.Y != 0;
                return;
            }

            var moved = motor.Move(displacement);

            // A wall or a kerb head-on stops the car; a glancing one keeps what the slide kept
            // and turns the car along it, so it scrapes on instead of grinding to a halt.
            if (dt > 0 && displacement != Vector3.Zero)
            {
                var along = Vector3.Dot(moved, Vector3.Transform(Vector3.UnitZ, rotation)) / dt;
                Speed = Speed > 0 ? Math.Clamp(along, 0, Speed) : Math.Clamp(along, Speed, 0);
                pushingAgainst = moved.LengthSquared() < displacement.LengthSquared() * BlockedShare * BlockedShare;
                AlignWithSlide(moved, displacement, dt);
            }
            else if (dt > 0)
            {
                // Standing still against nothing in particular; pushing from a standstill on a post is caught next step.
                pushingAgainst = pushingAgainst && DriverAxes.Y != 0;
                KnockDegrees = 0;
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
