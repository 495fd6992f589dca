/*
 * Runs tweens on a scene object's transform, and on plain captured variables, in a headless host
 * with frames of 0.25 s. Tests read the result at half or full duration, mostly with a linear ease
 * so the expected value is simple arithmetic. Each test gets its own host and mover, and vectors
 * and rotations are mostly compared through two tolerant helpers at the end of the class.
 */
using System.Numerics;
using Homeday.Engine.Hosting;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Engine.Tweens;

namespace Homeday.Engine.Tests.Tweens;

/// <summary>The typed helpers, the value types and how a target's destruction ends its tweens.</summary>
public class TransformTweenTests
{
    private readonly HeadlessHost host = new(frameDelta: 0.25);
    private readonly SceneObject mover;

    public TransformTweenTests() => mover = host.World.CreateObject("mover");

    private TweenRunner Tweens => host.World.Tweens;

    /// <summary>Yaw at the halfway point of a 1 s linear turn from yaw 0, by mode.</summary>
    public static TheoryData<RotateMode, float, float> RotateCases => new()
    {
        { RotateMode.Fast, 270, 315 },          // shortest way is back through −45
        { RotateMode.FastBeyond360, 270, 135 }, // the long way, as numbers
        { RotateMode.FastBeyond360, 540, 270 },
        { RotateMode.LocalAxisAdd, 180, 90 },
    };

    [Fact]
    public void MoveToReachesTheWorldPositionUnderAMovedParent()
    {
        // With keepWorld false, mover keeps its zero local position and so starts at world (5, 0,
        // 0). Halfway to (1, 2, 3) is (3, 1, 1.5), and the final local x is 1 − 5 = −4.
        var parent = host.World.CreateObject("parent");
        parent.Transform.Position = new Vector3(5, 0, 0);
        mover.Transform.SetParent(parent.Transform, keepWorld: false);
        Tweens.MoveTo(mover.Transform, new Vector3(1, 2, 3), 1).SetEase(Ease.Linear);
        host.RunFor(0.5);

        AssertNear(new Vector3(3, 1, 1.5f), mover.Transform.Position);

        host.RunFor(0.5);

        AssertNear(new Vector3(1, 2, 3), mover.Transform.Position);
        AssertNear(new Vector3(-4, 2, 3), mover.Transform.LocalPosition);
    }

    [Fact]
    public void MoveLocalAndScaleToWorkOnLocalValues()
    {
        Tweens.MoveLocal(mover.Transform, new Vector3(0, 4, 0), 1).SetEase(Ease.Linear);
        // Both tweens run side by side on one transform. Scale starts at 1, so halfway to 3 is 2.
        Tweens.ScaleTo(mover.Transform, new Vector3(3, 3, 3), 1).SetEase(Ease.Linear);
        host.RunFor(0.5);

        AssertNear(new Vector3(0, 2, 0), mover.Transform.LocalPosition);
        AssertNear(new Vector3(2, 2, 2), mover.Transform.LocalScale);
    }

    [Theory]
    [MemberData(nameof(RotateCases))]
    public void RotateModes(RotateMode mode, float targetYaw, float halfwayYaw)
    {
        var tween = Tweens.RotateLocal(mover.Transform, new Vector3(0, targetYaw, 0), 1, mode).SetEase(Ease.Linear);
        host.RunFor(0.5);

        // Angles read back as positive degrees: Fast towards 270 turns by −90, so halfway is −45,
        // read as 315.
        Assert.Equal(halfwayYaw, mover.Transform.LocalEulerAngles.Y, 2);

        host.RunFor(0.5);

        Assert.True(tween.IsComplete);
        // A target of 540 is the same orientation as 180, so the end is compared as a rotation,
        // not as angles.
        AssertSameRotation(EulerAngles.ToQuaternion(new Vector3(0, targetYaw, 0)), mover.Transform.LocalRotation);
    }

    [Fact]
    public void LocalAxisAddTurnsFromTheRotationAtTheStart()
    {
        mover.Transform.LocalEulerAngles = new Vector3(0, 30, 0);
        // Two incremental passes add 90 each to the starting 30, giving 210. The ease does not
        // matter, since only the end is read.
        Tweens.RotateTo(mover.Transform, new Vector3(0, 90, 0), 1, RotateMode.LocalAxisAdd).SetLoops(2, LoopType.Incremental);
        host.RunFor(2);

        Assert.Equal(210, mover.Transform.LocalEulerAngles.Y, 2);
    }

    [Fact]
    public void RotateToSetsTheWorldRotation()
    {
        var parent = host.World.CreateObject("parent");
        // With the parent turned by 90, a tween that wrote the target into the local rotation
        // would end at world yaw 135 instead of 45.
        parent.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
        mover.Transform.SetParent(parent.Transform, keepWorld: false);
        var target = EulerAngles.ToQuaternion(new Vector3(0, 45, 0));
        Tweens.RotateTo(mover.Transform, target, 1);
        host.RunFor(1);

        AssertSameRotation(target, mover.Transform.Rotation);
    }

    [Fact]
    public void EveryValueTypeInterpolatesAndOvershootIsNotClamped()
    {
        var v2 = Vector2.Zero;
        var q = Quaternion.Identity;
        var color = Color.Black;
        // A null target ties the tween to no object; it works through its getter and setter alone.
        Tweens.To(null, () => v2, v => v2 = v, new Vector2(2, 4), 1).SetEase(Ease.Linear);
        Tweens.To(null, () => q, v => q = v, EulerAngles.ToQuaternion(new Vector3(0, 90, 0)), 1).SetEase(Ease.Linear);
        Tweens.To(null, () => color, v => color = v, Color.White, 1).SetEase(Ease.OutBack);
        host.RunFor(0.5);

        Assert.Equal(new Vector2(1, 2), v2);
        AssertSameRotation(EulerAngles.ToQuaternion(new Vector3(0, 45, 0)), q);
        // OutBack is about 1.0877 at the midpoint, so red passes 1. Alpha has no distance to
        // cover, so the same overshoot leaves it at 1.
        Assert.True(color.R > 1, $"OutBack overshoots past white at the midpoint, got {color.R}");
        Assert.Equal(1, color.A);
    }

    [Fact]
    public void DestroyedObjectKillsItsTweensQuietly()
    {
        var completed = false;
        var tween = Tweens.MoveLocal(mover.Transform, new Vector3(10, 0, 0), 1).SetEase(Ease.Linear).OnComplete(() => completed = true);
        host.RunFor(0.5);
        mover.Destroy();
        host.RunFor(1);

        Assert.False(tween.IsPlaying);
        Assert.False(completed);
        // Half of the 10 units was covered before Destroy, and the transform keeps that value and
        // stays readable afterwards.
        Assert.Equal(5, mover.Transform.LocalPosition.X, 4);
        Assert.Empty(host.World.Log.Captured);
    }

    [Fact]
    public void DestroyedComponentTargetKillsItsTweensQuietly()
    {
        var component = mover.AddComponent<Support.RoutineHost>();
        var value = 0f;
        var tween = Tweens.To(component, () => value, v => value = v, 10f, 1);
        host.Step();
        // The value after one frame is the reference: destroying just the component, while its
        // object lives on, must stop any further change.
        var reached = value;
        component.DestroySelf();
        host.RunFor(1);

        Assert.False(tween.IsPlaying);
        Assert.Equal(reached, value);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    /// <summary>
    /// A quaternion and its negation describe the same rotation, so the absolute dot product is
    /// tested; close to 1 means equal.
    /// </summary>
    private static void AssertSameRotation(Quaternion expected, Quaternion actual) =>
        Assert.True(MathF.Abs(Quaternion.Dot(expected, actual)) > 0.99999f, $"expected {expected}, got {actual}");
}
