using System.Numerics;
using Homeday.Engine.Rendering;

namespace Homeday.Engine.Effects;

/// <summary>
/// What an emitter gives off: how many particles per second (and in one burst), how long they
/// live, where they start and how they fly (a cone round the emitter's up or forward axis,
/// gravity or lift, drag), and how they look from birth to death (size and colour, blended).
/// </summary>
public sealed record ParticleSettings
{
    /// <summary>The most particles alive at once; the pool is this big and never grows.</summary>
    public int MaxParticles { get; init; } = 64;

    /// <summary>Particles born per second while emitting; 0 for an emitter that only bursts.</summary>
    public float Rate { get; init; } = 20;

    /// <summary>Particles born at once by <see cref="ParticleEmitter.Burst()"/>.</summary>
    public int BurstCount { get; init; }

    public float MinLifetime { get; init; } = 1;

    public float MaxLifetime { get; init; } = 1.5f;

    public float MinSpeed { get; init; } = 0.5f;

    public float MaxSpeed { get; init; } = 1;

    /// <summary>Half-angle in degrees of the cone the particles leave in, round the emitter's axis.</summary>
    public float Spread { get; init; } = 20;

    /// <summary>True to aim the cone along the emitter's forward axis (a hose); false for its up axis.</summary>
    public bool AlongForward { get; init; }

    /// <summary>Radius of the sphere round the emitter the particles are born in.</summary>
    public float StartRadius { get; init; }

    /// <summary>Acceleration in world space: gravity pulls water down, lift carries smoke up.</summary>
    public Vector3 Acceleration { get; init; }

    /// <summary>Share of speed lost per second to the air.</summary>
    public float Drag { get; init; }

    public float StartSize { get; init; } = 0.1f;

    public float EndSize { get; init; } = 0.1f;

    public Color StartColor { get; init; } = Color.White;

    public Color EndColor { get; init; } = Color.White with { A = 0 };

    /// <summary>A second start colour: each particle starts somewhere between the two (confetti's many colours).</summary>
    public Color? StartColorB { get; init; }

    /// <summary>Brightened by the light's colour instead of shaded: fire and sparkles glow.</summary>
    public bool Glow { get; init; }

    /// <summary>The particle's size now, from the start size at birth to the end size at death.</summary>
    public float SizeOf(in Particle particle) => StartSize + ((EndSize - StartSize) * particle.Progress);

    /// <summary>The particle's colour now: its start colour (between the two, by its shade) blended to the end colour over its life.</summary>
    public Color ColorOf(in Particle particle)
    {
        var start = StartColorB is { } other ? Color.Lerp(StartColor, other, particle.Shade) : StartColor;
        return Color.Lerp(start, EndColor, particle.Progress);
    }
}
