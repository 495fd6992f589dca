using System.Numerics;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;

namespace Homeday.Engine.Effects;

/// <summary>
/// Gives off particles from its object's position: steadily while <see cref="Emitting"/>, or a
/// burst at a time. Live particles sit at the front of a fixed pool (a dead one is swapped with the
/// last live one), so a frame moves and ages them without allocating. They move in scaled game
/// time; once born they fly on in world space even when the emitter moves. The host draws the
/// live ones of every shown emitter.
/// </summary>
public sealed class ParticleEmitter : SceneComponent, IRegistered
{
    private Particle[] pool = [];
    private float owed;
    private uint random = 0x9E3779B9;

    /// <summary>What is given off; set before the emitter is first shown (the pool is sized from it then).</summary>
    public ParticleSettings Settings { get; set; } = new();

    /// <summary>Whether particles are born at the settings' rate; live ones fly on to their end either way.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Seeds the emitter's own random draws, so the game's seeded dice are not drawn by effects.</summary>
    public uint Seed
    {
        get => random;
        set => random = value == 0 ? 1 : value;
    }

    /// <summary>Particles alive now, oldest first until some have died.</summary>
    public ReadOnlySpan<Particle> Live => pool.AsSpan(0, LiveCount);

    public int LiveCount { get; private set; }

    int IRegistered.RegistryIndex { get; set; } = -1;

    /// <summary>Starts emitting at the rate (a looping effect turned on).</summary>
    public void Play() => Emitting = true;

    /// <summary>Stops emitting; what is alive fades out as it would.</summary>
    public void Stop() => Emitting = false;

    /// <summary>Gives off the settings' burst count at once (as many as the pool has room for).</summary>
    public void Burst() => Burst(Settings.BurstCount);

    public void Burst(int count)
    {
        EnsurePool();
        for (var i = 0; i < count && LiveCount < pool.Length; i++)
        {
            Spawn();
        }
    }

    /// <summary>Joins the drawn emitters; a burst effect (one with a burst count) bursts each time it is shown.</summary>
    protected internal override void OnEnable()
    {
        EnsurePool();
        World.Rendering.ParticleEmitters.Add(this);
        if (Settings.BurstCount > 0)
        {
            Burst();
        }
    }

    protected internal override void OnDisable()
    {
        World.Rendering.ParticleEmitters.Remove(this);
        LiveCount = 0;
        owed = 0;
    }

    /// <summary>Ages and moves the live particles by the frame's step, retires the dead, and gives off what the rate owes.</summary>
    protected internal override void Update()
    {
        var step = World.Clock.DeltaTimeF;
        if (step <= 0)
        {
            return;
        }

        var settings = Settings;
        var keep = Math.Max(0, 1 - (settings.Drag * step));
        for (var i = 0; i < LiveCount;)
        {
            ref var particle = ref pool[i];
            particle.Age += step;
            if (particle.Age >= particle.Lifetime)
            {
                pool[i] = pool[--LiveCount];
                continue;
            }

            particle.Velocity = (particle.Velocity + (settings.Acceleration * step)) * keep;
            particle.Position += particle.Velocity * step;
            i++;
        }

        if (!Emitting || settings.Rate <= 0)
        {
            owed = 0;
            return;
        }

        owed += settings.Rate * step;
        while (owed >= 1)
        {
            owed--;
            if (LiveCount < pool.Length)
            {
                Spawn();
            }
        }
    }

    private void EnsurePool()
    {
        if (pool.Length != Settings.MaxParticles)
        {
            pool = new Particle[Math.Max(Settings.MaxParticles, 0)];
            LiveCount = 0;
        }
    }

    private void Spawn()
    {
        var settings = Settings;
        var rotation = Transform.Rotation;
        var axis = Vector3.Transform(settings.AlongForward ? Vector3.UnitZ : Vector3.UnitY, rotation);
        var direction = InCone(axis, settings.Spread * MathF.PI / 180f);
        ref var particle = ref pool[LiveCount++];
        particle.Position = Transform.Position + (InBall() * settings.StartRadius);
        particle.Velocity = direction * Between(settings.MinSpeed, settings.MaxSpeed);
        particle.Age = 0;
        particle.Lifetime = Between(settings.MinLifetime, settings.MaxLifetime);
        particle.Shade = Next();
    }

    /// <summary>A direction at most the half-angle away from the axis.</summary>
    private Vector3 InCone(Vector3 axis, float halfAngle)
    {
        var cosine = 1 - (Next() * (1 - MathF.Cos(halfAngle)));
        var sine = MathF.Sqrt(Math.Max(0, 1 - (cosine * cosine)));
        var turn = Next() * MathF.Tau;
        var side = Vector3.Normalize(Vector3.Cross(axis, MathF.Abs(axis.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        var other = Vector3.Cross(axis, side);
        return (axis * cosine) + (side * (sine * MathF.Cos(turn))) + (other * (sine * MathF.Sin(turn)));
    }

    private Vector3 InBall() => new Vector3(Next() - 0.5f, Next() - 0.5f, Next() - 0.5f) * 2;

    private float Between(float min, float max) => min + ((max - min) * Next());

    /// <summary>xorshift32: cheap, seedable and the emitter's own.</summary>
    private float Next()
    {
        random ^= random << 13;
        random ^= random >> 17;
        random ^= random << 5;
        return (random >> 8) / (float)(1 << 24);
    }
}
