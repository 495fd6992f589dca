/*
 * Pins Easing.Evaluate to known numbers at both ends of each curve, at the midpoint and at chosen
 * points between.
 */
using Homeday.Engine.Tweens;

namespace Homeday.Engine.Tests.Tweens;

public class EasingTests
{
    /// <summary>
    /// Built from the enum, so a newly added Ease gets the endpoint test without an edit here.
    /// </summary>
    public static TheoryData<Ease> AllEases => [.. Enum.GetValues<Ease>()];

    [Theory]
    [MemberData(nameof(AllEases))]
    public void EveryCurveStartsAtZeroAndEndsAtOne(Ease ease)
    {
        Assert.Equal(0, Easing.Evaluate(ease, 0), 9);
        Assert.Equal(1, Easing.Evaluate(ease, 1), 9);
    }

    /// <summary>
    /// InQuad is 0.5² = 0.25 and OutQuad its mirror, 0.75. Values below 0 or above 1 are expected,
    /// so results must not be clamped.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5)]
    [InlineData(Ease.InQuad, 0.25)]
    [InlineData(Ease.OutQuad, 0.75)]
    [InlineData(Ease.InOutQuad, 0.5)]
    [InlineData(Ease.InCubic, 0.125)]
    [InlineData(Ease.OutCubic, 0.875)]
    [InlineData(Ease.InOutCubic, 0.5)]
    [InlineData(Ease.InSine, 0.2928932)]
    [InlineData(Ease.OutSine, 0.7071068)]
    [InlineData(Ease.InOutSine, 0.5)]
    [InlineData(Ease.InBack, -0.0876975)]
    [InlineData(Ease.OutBack, 1.0876975)]
    [InlineData(Ease.OutBounce, 0.765625)]
    [InlineData(Ease.OutElastic, 1.015625)]
    public void Midpoint(Ease ease, double expected) => Assert.Equal(expected, Easing.Evaluate(ease, 0.5), 6);

    /// <summary>
    /// The InOut curves share 0.5 at the midpoint; here they differ, as InOutQuad at 0.75 is 1 − 2
    /// × 0.25² = 0.875.
    /// </summary>
    [Theory]
    [InlineData(Ease.InQuad, 0.25, 0.0625)]
    [InlineData(Ease.OutQuad, 0.25, 0.4375)]
    [InlineData(Ease.InOutQuad, 0.75, 0.875)]
    [InlineData(Ease.InOutCubic, 0.25, 0.0625)]
    [InlineData(Ease.OutBounce, 0.9, 0.988125)]
    public void OffMidpoint(Ease ease, double t, double expected) => Assert.Equal(expected, Easing.Evaluate(ease, t), 6);
}
