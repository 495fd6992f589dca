/*
 * Checks how transforms combine a parent's placement with a child's, and how reparenting, turning
 * and looking change it. Objects are placed mainly through the local properties and read back in
 * world space, without running a frame. Positions and directions are compared through Near.
 */
using System.Numerics;
using Homeday.Engine.Hosting;

namespace Homeday.Engine.Tests.Scenes;

public class TransformTests
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// Rotation in single precision leaves small rounding errors, so points within 0.0001 of each
    /// other count as equal.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void WorldPlacementComposesParentTranslationRotationAndScale()
    {
        var parent = host.World.CreateObject("p");
        parent.Transform.LocalPosition = new Vector3(10, 0, 0);
        parent.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 2);
        var child = host.World.CreateObject("c", parent);
        // Worked from the child outwards: (0, 0, 1) is scaled to (0, 0, 2), turned to (2, 0, 0),
        // then moved by the parent to (12, 0, 0).
        child.Transform.LocalPosition = new Vector3(0, 0, 1);

        // Yaw 90 turns forward (+Z) to the right (+X).
        Near(new Vector3(12, 0, 0), child.Transform.Position);
        Near(Vector3.UnitX, child.Transform.Forward);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ReparentingKeepsWorldOrLocalPlacement(bool keepWorld)
    {
        var a = host.World.CreateObject("a");
        a.Transform.LocalPosition = new Vector3(5, 0, 0);
        var obj = host.World.CreateObject("o");
        obj.Transform.LocalPosition = new Vector3(1, 1, 1);

        obj.Transform.SetParent(a.Transform, keepWorld);

        // Keeping the world place leaves (1, 1, 1); keeping the local one adds the parent's
        // offset, 5 + 1 = 6.
        Near(keepWorld ? new Vector3(1, 1, 1) : new Vector3(6, 1, 1), obj.Transform.Position);
        Assert.Equal(0, obj.Transform.SiblingIndex);
        Assert.DoesNotContain(obj, host.World.Scenes.ActiveScene.Roots);
    }

    [Fact]
    public void MovingAParentMovesCachedChildWorldPositions()
    {
        var parent = host.World.CreateObject("p");
        var child = host.World.CreateObject("c", parent);
        child.Transform.LocalPosition = Vector3.UnitY;
        // The read fills the cached world position, so a parent move that failed to reach the
        // child would give the old (0, 1, 0) below.
        _ = child.Transform.Position;

        parent.Transform.Position = new Vector3(0, 0, 4);

        Near(new Vector3(0, 1, 4), child.Transform.Position);
    }

    [Fact]
    public void LookAtPointsForwardAtTheTargetAndRotateTurnsAboutAnAxis()
    {
        var obj = host.World.CreateObject("o");
        obj.Transform.LookAt(new Vector3(0, 0, -5));
        Near(-Vector3.UnitZ, obj.Transform.Forward);

        obj.Transform.Rotate(Vector3.UnitY, 90);
        Near(-Vector3.UnitX, obj.Transform.Forward);
    }

    [Fact]
    public void ParentingUnderOwnDescendantIsRefused()
    {
        var a = host.World.CreateObject("a");
        var b = host.World.CreateObject("b", a);

        // b is already below a, so the call would close a loop in the tree.
        Assert.Throws<InvalidOperationException>(() => a.Transform.SetParent(b.Transform));
    }

    [Fact]
    public void ReparentingIntoAnInactiveParentDeactivates()
    {
        var hidden = host.World.CreateObject("hidden");
        hidden.SetActive(false);
        var obj = host.World.CreateObject("o");

        obj.Transform.SetParent(hidden.Transform);

        Assert.False(obj.ActiveInHierarchy);
        Assert.True(obj.ActiveSelf);
    }
}
