/*
 * Evaluate picks a stateless formula by Ease, with OutBounce in a piecewise helper. Tween.SetAt
 * calls it, passing 1 - progress on a yoyo's odd passes. Inputs are not clamped except by
 * OutElastic, so callers keep t within 0..1.
 */
namespace Homeday.Engine.Tweens;

/// <summary>
/// Maps linear progress 0..1 to eased progress. Every curve starts at 0 and ends at 1; the back
/// and elastic curves overshoot in between.
/// </summary>
public static class Easing
{
    /// <summary>
    /// Sets how far the back curves overshoot: InBack dips to about -0.1 near t = 0.42.
    /// </summary>
    private const double BackOvershoot = 1.70158;
    /// <summary>
    /// Radians per tenth of progress, so one full swing takes 0.3 of t.
    /// </summary>
    private const double ElasticPeriod = 2 * Math.PI / 3;

    public static double Evaluate(Ease ease, double t) => ease switch
    {
        Ease.Linear => t,
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - ((1 - t) * (1 - t)),
        Ease.InOutQuad => t < 0.5 ? 2 * t * t : 1 - (Math.Pow((-2 * t) + 2, 2) / 2),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Math.Pow(1 - t, 3),
        Ease.InOutCubic => t < 0.5 ? 4 * t * t * t : 1 - (Math.Pow((-2 * t) + 2, 3) / 2),
        Ease.InSine => 1 - Math.Cos(t * Math.PI / 2),
        Ease.OutSine => Math.Sin(t * Math.PI / 2),
        Ease.InOutSine => -(Math.Cos(Math.PI * t) - 1) / 2,
        Ease.InBack => ((BackOvershoot + 1) * t * t * t) - (BackOvershoot * t * t),
        Ease.OutBack => 1 + ((BackOvershoot + 1) * Math.Pow(t - 1, 3)) + (BackOvershoot * Math.Pow(t - 1, 2)),
        Ease.OutBounce => OutBounce(t),
        Ease.OutElastic => t <= 0 ? 0 : t >= 1 ? 1 : (Math.Pow(2, -10 * t) * Math.Sin(((t * 10) - 0.75) * ElasticPeriod)) + 1,
        _ => throw new ArgumentOutOfRangeException(nameof(ease), ease, null),
    };

    /// <summary>
    /// Four parabolas that meet at 1; the last gives 0.015625 + 0.984375 = 1 at t = 1.
    /// </summary>
    private static double OutBounce(double t)
    {
        const double n = 7.5625;
        const double d = 2.75;
        if (t < 1 / d)
        {
            return n * t * t;
        }

        if (t < 2 / d)
        {
            t -= 1.5 / d;
            return (n * t * t) + 0.75;
        }

        if (t < 2.5 / d)
        {
            t -= 2.25 / d;
            return (n * t * t) + 0.9375;
        }

        t -= 2.625 / d;
        return (n * t * t) + 0.984375;
    }
}
