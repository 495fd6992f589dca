namespace Homeday.Engine.Tweens;

/// <summary>The arithmetic a tween needs for one value type.</summary>
internal interface ITweenMath<T>
{
    /// <summary>Unclamped, so overshooting eases overshoot the value too.</summary>
    T Lerp(T from, T to, float t);

    /// <summary>The change that takes <paramref name="from"/> to <paramref name="to"/>.</summary>
    T Difference(T from, T to);

    T Apply(T value, T change);
}
