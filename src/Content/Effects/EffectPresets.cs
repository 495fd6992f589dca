using System.Numerics;
using Homeday.Engine.Effects;
using Homeday.Engine.Rendering;

namespace Homeday.Content.Effects;

/// <summary>
/// The game's particle effects, each tuned once here so every level that shows the act looks the
/// same: water from the hose, steam from a pan or a warm bottle, bath bubbles, sparkles and
/// confetti when a level is done, fire and its smoke, dust behind the vacuum cleaner.
/// </summary>
public static class EffectPresets
{
    private static readonly Vector3 Gravity = new(0, -9.8f, 0);

    /// <summary>A jet along the emitter's forward axis that falls in an arc: the garden hose.</summary>
    public static ParticleSettings WaterSpray { get; } = new()
    {
        MaxParticles = 160, Rate = 90, MinLifetime = 0.8f, MaxLifetime = 1.1f, MinSpeed = 6, MaxSpeed = 7.5f, Spread = 5, AlongForward = true,
        Acceleration = Gravity, StartSize = 0.08f, EndSize = 0.22f,
        StartColor = Color.FromHex("#CFEFFFE6"), EndColor = Color.FromHex("#9FD8FF00"),
    };

    /// <summary>Slow rising wisps that widen and thin out: a hot pan, a warm bottle, a bath.</summary>
    public static ParticleSettings Steam { get; } = new()
    {
        MaxParticles = 40, Rate = 12, MinLifetime = 1.4f, MaxLifetime = 2.2f, MinSpeed = 0.25f, MaxSpeed = 0.45f, Spread = 18,
        StartRadius = 0.08f, Acceleration = new(0, 0.15f, 0), Drag = 0.3f, StartSize = 0.12f, EndSize = 0.5f,
        StartColor = Color.FromHex("#FFFFFFB0"), EndColor = Color.FromHex("#FFFFFF00"),
    };

    /// <summary>Round bubbles bobbing up off the bath water and popping.</summary>
    public static ParticleSettings BathBubbles { get; } = new()
    {
        MaxParticles = 50, Rate = 14, MinLifetime = 1.2f, MaxLifetime = 2.4f, MinSpeed = 0.1f, MaxSpeed = 0.3f, Spread = 40,
        StartRadius = 0.35f, Drag = 0.5f, StartSize = 0.06f, EndSize = 0.16f,
        StartColor = Color.FromHex("#F4FBFFE0"), EndColor = Color.FromHex("#D8F0FF30"),
    };

    /// <summary>A glittering puff of golden light: a task done, a level won.</summary>
    public static ParticleSettings Sparkles { get; } = new()
    {
        MaxParticles = 60, Rate = 0, BurstCount = 40, MinLifetime = 0.6f, MaxLifetime = 1.2f, MinSpeed = 1, MaxSpeed = 2.5f, Spread = 70,
        StartRadius = 0.2f, Acceleration = new(0, -1, 0), Drag = 1.5f, StartSize = 0.14f, EndSize = 0.02f,
        StartColor = Color.FromHex("#FFC848FF"), StartColorB = Color.FromHex("#FFF0B0FF"), EndColor = Color.FromHex("#FF902000"), Glow = true,
    };

    /// <summary>Bright flakes thrown up and fluttering down in every colour of the palette.</summary>
    public static ParticleSettings Confetti { get; } = new()
    {
        MaxParticles = 160, Rate = 0, BurstCount = 140, MinLifetime = 2.2f, MaxLifetime = 3.2f, MinSpeed = 3, MaxSpeed = 5.5f, Spread = 35,
        StartRadius = 0.3f, Acceleration = new(0, -3.5f, 0), Drag = 1.2f, StartSize = 0.15f, EndSize = 0.13f,
        // Each flake keeps most of its own colour and fades only near the end.
        StartColor = Color.FromHex("#FF6F5EFF"), StartColorB = Color.FromHex("#4EB6FFFF"), EndColor = Color.FromHex("#FFD04EA0"),
    };

    /// <summary>Licking flames: quick, rising, yellow at the root to red and gone at the tip.</summary>
    public static ParticleSettings Fire { get; } = new()
    {
        MaxParticles = 60, Rate = 40, MinLifetime = 0.45f, MaxLifetime = 0.8f, MinSpeed = 0.6f, MaxSpeed = 1.3f, Spread = 15,
        StartRadius = 0.3f, Acceleration = new(0, 1.5f, 0), StartSize = 0.4f, EndSize = 0.1f,
        // Added onto the scene, so a light share of each flame is enough; a full one burns white.
        StartColor = Color.FromHex("#FFA02498"), EndColor = Color.FromHex("#C0200800"), Glow = true,
    };

    /// <summary>Grey puffs rising above a fire and spreading.</summary>
    public static ParticleSettings Smoke { get; } = new()
    {
        MaxParticles = 50, Rate = 14, MinLifetime = 2, MaxLifetime = 3, MinSpeed = 0.5f, MaxSpeed = 0.9f, Spread = 15,
        StartRadius = 0.25f, Acceleration = new(0.15f, 0.2f, 0), Drag = 0.2f, StartSize = 0.35f, EndSize = 1.2f,
        StartColor = Color.FromHex("#6E6A66A0"), EndColor = Color.FromHex("#B8B4AE00"),
    };

    /// <summary>A low haze of dust kicked up at the vacuum cleaner's nozzle.</summary>
    public static ParticleSettings VacuumDust { get; } = new()
    {
        MaxParticles = 40, Rate = 18, MinLifetime = 0.5f, MaxLifetime = 0.9f, MinSpeed = 0.3f, MaxSpeed = 0.7f, Spread = 70,
        StartRadius = 0.15f, Acceleration = new(0, -0.4f, 0), Drag = 1.5f, StartSize = 0.08f, EndSize = 0.2f,
        StartColor = Color.FromHex("#C9B9A2C0"), EndColor = Color.FromHex("#E6DCCC00"),
    };
}
