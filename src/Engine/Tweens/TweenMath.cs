/*
 * Lerp produces the value for each Tween<T>.Set, while Difference and Apply let ShiftByOnePass
 * move both ends on for incremental loops. TweenRunner.To casts its one shared instance to
 * ITweenMath<T> and throws when T has no implementation here, so a new value type needs its
 * interface added. No state is held between calls.
 */
using System.Numerics;
using Homeday.Engine.Rendering;

namespace Homeday.Engine.Tweens;

/// <summary>Tween arithmetic for every supported value type; a runner asks it for the interface of the type it needs.</summary>
internal sealed class TweenMath :
    ITweenMath<float>,
    ITweenMath<Vector2>,
    ITweenMath<Vector3>,
    ITweenMath<Quaternion>,
    ITweenMath<Color>
{
    /// <summary>
    /// An eased t of 1.1 takes 10 to 20 on to 21.
    /// </summary>
    public float Lerp(float from, float to, float t) => from + ((to - from) * t);

    public float Difference(float from, float to) => to - from;

    public float Apply(float value, float change) => value + change;

    public Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + ((to - from) * t);

    public Vector2 Difference(Vector2 from, Vector2 to) => to - from;

    public Vector2 Apply(Vector2 value, Vector2 change) => value + change;

    public Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + ((to - from) * t);

    public Vector3 Difference(Vector3 from, Vector3 to) => to - from;

    public Vector3 Apply(Vector3 value, Vector3 change) => value + change;

    public Quaternion Lerp(Quaternion from, Quaternion to, float t) => Quaternion.Slerp(from, to, t);

    /// <summary>
    /// Concatenate applies its first argument first: undo from, then turn to to, so Apply(from,
    /// change) gives to again.
    /// </summary>
    public Quaternion Difference(Quaternion from, Quaternion to) => Quaternion.Concatenate(Quaternion.Inverse(from), to);

    /// <summary>
    /// Normalizing keeps rounding errors from building up over many incremental passes.
    /// </summary>
    public Quaternion Apply(Quaternion value, Quaternion change) => Quaternion.Normalize(Quaternion.Concatenate(value, change));

    // Color.Lerp clamps, which would flatten overshooting eases.
    public Color Lerp(Color from, Color to, float t) => ToColor(Vector4.Lerp(from.ToVector4(), to.ToVector4(), t));

    public Color Difference(Color from, Color to) => ToColor(to.ToVector4() - from.ToVector4());

    public Color Apply(Color value, Color change) => ToColor(value.ToVector4() + change.ToVector4());

    private static Color ToColor(Vector4 v) => new(v.X, v.Y, v.Z, v.W);
}
