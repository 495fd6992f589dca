/*
 * Checks that ConstantRotation turns its object by rate × time scale × seconds, and not at all
 * when switched off. Each case runs a fresh headless world and compares the forward axis with that
 * of the expected rotation.
 */
using System.Numerics;
using Homeday.Engine.Hosting;
using Homeday.Engine.Kits;

namespace Homeday.Engine.Tests.Kits;

public sealed class ConstantRotationTests
{
    /// <summary>
    /// For example, 90 degrees per second at half time scale for 1 s gives 45, and −60 for 0.5 s
    /// gives −30.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0f, 90f, true, 1.0, 1.0, 90f)]
    [InlineData(0f, 1f, 0f, 90f, true, 0.5, 1.0, 45f)]
    [InlineData(0f, 1f, 0f, 90f, true, 0.0, 1.0, 0f)]
    [InlineData(0f, 1f, 0f, -60f, true, 1.0, 0.5, -30f)]
    [InlineData(0f, 1f, 0f, 90f, false, 1.0, 1.0, 0f)]
    [InlineData(1f, 0f, 0f, 45f, true, 1.0, 1.0, 45f)]
    public void TurnsAtItsRateOfGameTimeWhileOn(float ax, float ay, float az, float rate, bool on, double timeScale, double seconds, float expectedDegrees)
    {
        var host = new HeadlessHost(frameDelta: 0.02);
        var spinner = host.World.CreateObject("coin").AddComponent<ConstantRotation>(r =>
        {
            r.Axis = new Vector3(ax, ay, az);
            r.DegreesPerSecond = rate;
            r.IsOn = on;
        });
        host.World.Clock.TimeScale = timeScale;
        host.RunFor(seconds);

        var expected = Quaternion.CreateFromAxisAngle(Vector3.Normalize(new Vector3(ax, ay, az)), expectedDegrees * MathF.PI / 180f);
        // Only the forward axis is compared, so the axes under test must move it: a turn about Z
        // would leave it in place and pass at any angle.
        var forward = Vector3.Transform(Vector3.UnitZ, expected);
        Assert.True(Vector3.Distance(forward, spinner.Transform.Forward) < 1e-3f, $"{spinner.Transform.Forward} vs {forward}");
    }
}
