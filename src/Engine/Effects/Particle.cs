using System.Numerics;

namespace Homeday.Engine.Effects;

/// <summary>One live particle of an emitter, in world space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>Seconds lived so far.</summary>
    public float Age;

    /// <summary>Seconds this particle lives in all.</summary>
    public float Lifetime;

    /// <summary>A 0..1 draw made at birth: where between the two start colours this one starts.</summary>
    public float Shade;

    /// <summary>0 at birth, 1 at death: what the size and colour are blended by.</summary>
    public readonly float Progress => Lifetime > 0 ? Math.Min(Age / Lifetime, 1) : 1;
}
