/*
 * Checks when solid colliders report a contact, and what the Contact tells either side. The tests
 * place two objects in a PhysicsScene, run steps and compare the journal or the recorded contacts.
 * Make turns a Side value into a collider, so one theory can cover many pairings.
 */
using System.Numerics;
using Homeday.Engine.Physics;

namespace Homeday.Engine.Tests.Physics;

public sealed class ContactTests
{
    public enum Side
    {
        Static,
        Kinematic,
        Dynamic,
        Motor,
    }

    /// <summary>
    /// A contact needs a dynamic body or a motor on one side. Kinematic bodies are moved by code,
    /// so a kinematic one against a static or another kinematic collider reports nothing.
    /// </summary>
    [Theory]
    [InlineData(Side.Dynamic, Side.Static, true)]
    [InlineData(Side.Motor, Side.Static, true)]
    [InlineData(Side.Dynamic, Side.Kinematic, true)]
    [InlineData(Side.Motor, Side.Kinematic, true)]
    [InlineData(Side.Kinematic, Side.Static, false)]
    [InlineData(Side.Kinematic, Side.Kinematic, false)]
    public void ContactEnterComesOnceOnTheFirstStepOfATouchWhenOneSideMovesByItself(Side moving, Side other, bool reports)
    {
        var scene = new PhysicsScene();
        var a = Make(scene, "a", moving, new Vector3(-3, 0, 0));
        Make(scene, "b", other, Vector3.Zero);
        Assert.Empty(scene.Step());

        // Touching: a's sphere (r 0.5) against b's unit box face at x = -0.5.
        a.Transform.Position = new Vector3(-1, 0, 0);
        var expected = reports ? new[] { "a:contact:b", "b:contact:a" } : [];
        Assert.Equal(expected, scene.Step().Order());
        // A touch that lasts is not repeated.
        Assert.Empty(scene.Steps(5));

        // CallbackRecorder writes no entry for the end of a contact, so parting leaves the journal
        // empty. The next touch must then count as new and report again.
        a.Transform.Position = new Vector3(-3, 0, 0);
        Assert.Empty(scene.Step());
        a.Transform.Position = new Vector3(-1, 0, 0);
        Assert.Equal(expected, scene.Step().Order());
    }

    [Fact]
    public void EachSideIsToldTheOtherAndANormalPointingAwayFromIt()
    {
        var scene = new PhysicsScene();
        // The ball's lowest point is at 0.49 and the floor's top at 0.5, an overlap of 0.01.
        var ball = scene.MovingSphere("ball", new Vector3(0, 0.99f, 0), 0.5f, kinematic: false);
        var floor = scene.Box("floor", Vector3.Zero, new Vector3(10, 1, 10));
        scene.Step();

        var ballSide = Assert.Single(ball.GetComponent<CallbackRecorder>()!.Contacts);
        var floorSide = Assert.Single(floor.GetComponent<CallbackRecorder>()!.Contacts);
        Assert.Same(floor, ballSide.Other);
        Assert.Same(ball.GetComponent<Collider>(), floorSide.Other);
        // The normal points from the other collider towards the receiver, so the ball gets +Y and
        // the floor -Y for the same touch.
        Assert.True(Vector3.Distance(Vector3.UnitY, ballSide.Normal) < 1e-3f, $"{ballSide.Normal}");
        Assert.True(Vector3.Distance(-Vector3.UnitY, floorSide.Normal) < 1e-3f, $"{floorSide.Normal}");
        Assert.InRange(ballSide.Point.Y, 0.49f, 0.51f);
    }

    [Fact]
    public void SolidAgainstTriggerIsATriggerPairNotAContact()
    {
        var scene = new PhysicsScene();
        scene.MovingSphere("ball", Vector3.Zero, 0.5f, kinematic: false);
        scene.Box("zone", Vector3.Zero, Vector3.One, trigger: true);
        // The journal is compared whole, so an extra contact entry would fail the test too.
        Assert.Equal(["ball:enter:zone", "zone:enter:ball"], scene.Step().Order());
    }

    private static Collider Make(PhysicsScene scene, string name, Side side, Vector3 position)
    {
        switch (side)
        {
            case Side.Static:
                return scene.Box(name, position, Vector3.One);
            case Side.Motor:
                // Height 1 with radius 0.5 leaves no straight part, so this capsule is a sphere
                // like the other movers and touches at the same distance.
                return scene.Motor(name, position, 0.5f, 1f);
            default:
                var body = scene.MovingSphere(name, position, 0.5f, kinematic: side == Side.Kinematic);
                // The name decides the shape: "a" keeps its sphere, while "b" swaps it for a box
                // with its face at x = -0.5.
                if (name == "b")
                {
                    // The other side is a box, as in the static case.
                    body.GetComponent<Collider>()!.Enabled = false;
                    body.SceneObject.AddComponent<BoxCollider>();
                }

                return body.GetComponent<Collider>()!;
        }
    }
}
