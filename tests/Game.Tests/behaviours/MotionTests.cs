/*
 * Checks behaviours that move or animate things over time: a glide to a target, a steady spin, a
 * straight drift and a door whose animation runs for a while after the player arrives. Tests run
 * whole frames through the rig and compare the result with the distance, angle or state expected
 * at that moment. Some set the time scale to 0 to show that motion follows game time. Glide
 * prepares the glider and its target; Near compares positions within a tolerance.
 */
using System.Numerics;
using Homeday.Engine.Animation;
using Homeday.Engine.Scenes;
using Homeday.Game.behaviours;

namespace Homeday.Game.Tests.behaviours;

[Collection(GameWorldCollection.Name)]
public sealed class MotionTests : IDisposable
{
    private readonly BehaviourRig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(2f, 0.5)]
    [InlineData(0.5f, 2.0)]
    public void TheGlideTakesOneOverSpeedSecondsAndEndsExactlyOnTheTarget(float speed, double seconds)
    {
        var (glider, target) = Glide(speed);
        var started = 0;
        glider.OnLerpEvent.AddListener(() => started++);

        glider.LerpToTransform(target);
        rig.Seconds(seconds / 2);
        // Half the time should cover half of the 10 units; the margin of 0.5 leaves room for whole
        // frames.
        Assert.InRange(glider.Transform.Position.X, 4.5f, 5.5f);
        // One extra frame makes up for rounding in the summed steps. The glide stops on the target
        // instead of passing it, so the position can be compared without a tolerance.
        rig.Seconds((seconds / 2) + (1.0 / 60));

        Assert.Equal(target.Transform.Position, glider.Transform.Position);
        Assert.Equal(1f, Quaternion.Dot(target.Transform.LocalRotation, glider.Transform.LocalRotation), 4);
        Assert.Equal(1, started);
    }

    [Fact]
    public void ASecondGlideRestartsFromTheCurrentPlaceTowardsTheNewTarget()
    {
        var (glider, target) = Glide(1f);
        var second = rig.Object("second");
        second.Transform.Position = new Vector3(0, 0, 10);

        glider.LerpToTransform(target);
        rig.Seconds(0.5);
        var halfway = glider.Transform.Position;
        glider.LerpToTransform(second);
        // The new start is taken during the call itself, before another frame runs.
        Assert.Equal(halfway, glider.startPos);
        rig.Seconds(1.1);

        Assert.Equal(second.Transform.Position, glider.Transform.Position);
    }

    [Fact]
    public void APauseHoldsTheGlide()
    {
        var (glider, target) = Glide(2f);
        glider.LerpToTransform(target);
        rig.World.Clock.TimeScale = 0;
        rig.Seconds(2);
        // 120 frames pass without progress; afterwards 0.6 seconds is enough for a glide that
        // takes 0.5 at speed 2.
        Assert.Equal(0f, glider.fraction);

        rig.World.Clock.TimeScale = 1;
        rig.Seconds(0.6);
        Assert.Equal(target.Transform.Position, glider.Transform.Position);
    }

    [Fact]
    public void ContinousRotationSpins310DegreesASecondAboutItsOwnUpAxis()
    {
        var wheel = rig.Object("wheel");
        // Tipping the wheel separates its own up axis from the world's; a spin about world Y would
        // swing that axis and fail the first check.
        wheel.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);
        wheel.AddComponent<continous_rotation>();
        var axisBefore = wheel.Transform.Up;

        rig.Seconds(0.5);

        Assert.Equal(axisBefore, wheel.Transform.Up, new Near(1e-4f));
        // Half a second at 310 degrees a second is 155. Concatenate applies its first rotation
        // first, so the spin happens in the wheel's own frame and the tilt follows.
        var expected = Quaternion.Concatenate(
            Quaternion.CreateFromAxisAngle(Vector3.UnitY, 155f * MathF.PI / 180f),
            Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2));
        Assert.Equal(1f, MathF.Abs(Quaternion.Dot(expected, wheel.Transform.LocalRotation)), 3);
    }

    [Fact]
    public void MoveForwardTravelsFourUnitsASecondAlongNegativeXInGameTime()
    {
        var cloud = rig.Object("cloud");
        cloud.Transform.Position = new Vector3(0, 3, 1);
        cloud.AddComponent<move_forward>();

        rig.Seconds(1);
        // The second run is frozen, so only the first second's 4 units count.
        rig.World.Clock.TimeScale = 0;
        rig.Seconds(1);

        Assert.Equal(new Vector3(-4, 3, 1), cloud.Transform.Position, new Near(0.01f));
    }

    [Fact]
    public void TheDoorsControllerRunsForFourSecondsAfterThePlayerWalksUp()
    {
        var door = rig.Volume<AutomaticDoorOpen>();
        // Starts disabled, so an enabled controller later can only come from the door being
        // triggered.
        var controller = door.SceneObject.AddComponent<AnimationController>(c => c.Enabled = false);
        var player = rig.Walker();

        rig.Move(player, Vector3.Zero);
        Assert.True(controller.Enabled);
        Assert.True(rig.World.Log.Contains("boy triggered"));

        // Move has already used 3 frames, so the checks come at most 3.85 and 4.15 seconds after
        // the entry, around the 4 second limit.
        rig.Seconds(3.8);
        Assert.True(controller.Enabled);
        rig.Seconds(0.3);
        Assert.False(controller.Enabled);
    }

    [Fact]
    public void OnlyThePlayerOpensTheDoor()
    {
        var door = rig.Volume<AutomaticDoorOpen>();
        var controller = door.SceneObject.AddComponent<AnimationController>(c => c.Enabled = false);

        rig.Move(rig.Walker(tag: "Car"), Vector3.Zero);

        Assert.False(controller.Enabled);
    }

    private (LerpThisTransform Glider, SceneObject Target) Glide(float speed)
    {
        var glider = rig.Object("hero").AddComponent<LerpThisTransform>(l => l.speed = speed);
        var target = rig.Object("spot");
        target.Transform.Position = new Vector3(10, 0, 0);
        target.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        // One frame lets the glider start up before a test calls it.
        rig.Host.Step();
        return (glider, target);
    }

    private sealed class Near(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Equal hashes for all vectors keep the contract with a tolerant Equals, which then
        /// decides alone.
        /// </summary>
        public int GetHashCode(Vector3 obj) => 0;
    }
}
