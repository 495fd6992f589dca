/*
 * Checks how a Body moves: by targets applied in the physics step, by velocity and gravity, and
 * together with colliders on child objects. Each test builds its own PhysicsScene, steps it and
 * reads transforms or the journal of contact lines it returns.
 */
using System.Numerics;
using Homeday.Engine.Physics;

namespace Homeday.Engine.Tests.Physics;

public sealed class BodyTests
{
    [Fact]
    public void MovePositionAndMoveRotationWaitForThePhysicsStep()
    {
        var scene = new PhysicsScene();
        var body = scene.MovingSphere("lift", Vector3.Zero, 0.5f);
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        body.MovePosition(new Vector3(0, 3, 0));
        body.MoveRotation(turn);
        Assert.Equal(Vector3.Zero, body.Transform.Position);

        // A step with game time stopped must neither apply the targets nor lose them; the next
        // running step still uses both.
        scene.World.Clock.TimeScale = 0;
        scene.Step();
        Assert.Equal(Vector3.Zero, body.Transform.Position);

        scene.World.Clock.TimeScale = 1;
        scene.Step();
        Assert.Equal(new Vector3(0, 3, 0), body.Transform.Position);
        Assert.True(Quaternion.Dot(turn, body.Transform.Rotation) > 0.9999f);

        // A target is used once.
        body.Transform.Position = Vector3.Zero;
        scene.Step();
        Assert.Equal(Vector3.Zero, body.Transform.Position);
    }

    [Theory]
    [InlineData(false, false, 2f, 0f)]
    [InlineData(false, true, 2f, -0.9 * 9.81f * 1.02f)]
    [InlineData(true, false, 0f, 0f)]
    [InlineData(true, true, 0f, 0f)]
    public void VelocityAndGravityMoveOnlyNonKinematicBodies(bool kinematic, bool gravity, float x, float y)
    {
        var scene = new PhysicsScene();
        var body = scene.MovingSphere("ball", Vector3.Zero, 0.5f, kinematic);
        body.Velocity = new Vector3(2, 0, 0);
        body.UseGravity = gravity;
        scene.Host.RunFor(1);

        // Fifty steps of v += g dt, x += v dt fall g dt² (1 + … + 50) = 0.5 g · 1.02.
        var expectedY = gravity && !kinematic ? -0.5f * 9.81f * 1.02f : y;
        Assert.Equal(x, body.Transform.Position.X, 3);
        Assert.Equal(expectedY, body.Transform.Position.Y, 3);
    }

    [Fact]
    public void CollidersOnChildrenMoveWithTheBodyAndTellItsObject()
    {
        var scene = new PhysicsScene();
        var cart = scene.Object("cart", new Vector3(-5, 0, 0));
        var body = cart.AddComponent<Body>(b => b.Velocity = new Vector3(5, 0, 0));
        var wheel = scene.Sphere("wheel", new Vector3(-5, 0, 0), 0.5f, parent: cart);
        scene.Box("gate", Vector3.Zero, Vector3.One, trigger: true);

        // The wheel has no Body of its own and must find the one on its parent.
        Assert.Same(body, wheel.AttachedBody);
        // Fifty steps of 0.02 s at speed 5 carry the cart 5 units, from −5 onto the gate at the
        // origin.
        var journal = scene.Steps(50);
        // Journal lines read receiver:event:other. The collider's object and the body's object are
        // both told of the gate, while the gate is told of the wheel, the collider that touched
        // it.
        Assert.Contains("wheel:enter:gate", journal);
        Assert.Contains("cart:enter:gate", journal);
        Assert.Contains("gate:enter:wheel", journal);
    }
}
