/*
 * Places pairs of shapes slightly inside or outside their touching distance and checks whether a
 * trigger enter is reported, and separately checks how a box's bounds are derived from its
 * transform. Make builds each shape from a Shape value, the test turns one into a trigger and
 * gives the other a kinematic body, and a single step delivers the answer through the journal.
 */
using System.Numerics;
using Homeday.Engine.Physics;

namespace Homeday.Engine.Tests.Physics;

/// <summary>
/// Narrow-phase answers through the public path: a static trigger of one shape and a kinematic
/// solid of another, placed so that their bounds overlap and only the true shapes decide.
/// </summary>
public sealed class ShapeOverlapTests
{
    /// <summary>
    /// The unturned shapes reach 0.5 from their centre along x. The box turned 45 degrees reaches
    /// 0.707, the scaled sphere 1, and the lying capsule 1, as its long axis lies along x.
    /// </summary>
    public enum Shape
    {
        UnitBox,
        BoxTurned45,
        Sphere05,
        Sphere01,
        UprightCapsule,
        LyingCapsule,
        SphereScaledTwice,
    }

    /// <summary>
    /// Rows bracket the sum of both reaches: turned box and small sphere meet at 0.707 + 0.1 =
    /// 0.807, so 0.75 overlaps and 0.85 does not. For a sphere off a box edge the diagonal counts:
    /// an offset of 0.8 leaves 0.3 * 1.414 = 0.42, under the radius 0.5, while 0.9 leaves 0.57. In
    /// the last row the bounds overlap, but along the diagonal the centres are 1.56 apart and the
    /// boxes reach just 0.707 + 0.5.
    /// </summary>
    [Theory]
    [InlineData(Shape.Sphere05, Shape.Sphere05, 0.99f, 0, 0, true)]
    [InlineData(Shape.Sphere05, Shape.Sphere05, 1.01f, 0, 0, false)]
    [InlineData(Shape.SphereScaledTwice, Shape.Sphere05, 1.45f, 0, 0, true)]
    [InlineData(Shape.UnitBox, Shape.Sphere05, 0.99f, 0, 0, true)]
    [InlineData(Shape.UnitBox, Shape.Sphere05, 1.01f, 0, 0, false)]
    [InlineData(Shape.UnitBox, Shape.Sphere05, 0.8f, 0.8f, 0, true)]
    [InlineData(Shape.UnitBox, Shape.Sphere05, 0.9f, 0.9f, 0, false)]
    [InlineData(Shape.BoxTurned45, Shape.Sphere01, 0.75f, 0, 0, true)]
    [InlineData(Shape.BoxTurned45, Shape.Sphere01, 0.85f, 0, 0, false)]
    [InlineData(Shape.UprightCapsule, Shape.Sphere05, 0, 1.4f, 0, true)]
    [InlineData(Shape.UprightCapsule, Shape.Sphere05, 0, 1.6f, 0, false)]
    [InlineData(Shape.UprightCapsule, Shape.UprightCapsule, 0.99f, 0.5f, 0, true)]
    [InlineData(Shape.UprightCapsule, Shape.UprightCapsule, 1.01f, 0.5f, 0, false)]
    [InlineData(Shape.LyingCapsule, Shape.UnitBox, 1.45f, 0, 0, true)]
    [InlineData(Shape.LyingCapsule, Shape.UnitBox, 1.55f, 0, 0, false)]
    [InlineData(Shape.UprightCapsule, Shape.UnitBox, 0.95f, 1f, 0, true)]
    [InlineData(Shape.UprightCapsule, Shape.UnitBox, 1.05f, 1f, 0, false)]
    [InlineData(Shape.UnitBox, Shape.BoxTurned45, 1.2f, 0, 0, true)]
    [InlineData(Shape.BoxTurned45, Shape.BoxTurned45, 1.40f, 0, 0, true)]
    [InlineData(Shape.BoxTurned45, Shape.BoxTurned45, 1.43f, 0, 0, false)]
    [InlineData(Shape.UnitBox, Shape.BoxTurned45, 1.1f, 0, 1.1f, false)]
    public void ShapesReportAnOverlapExactlyWhenTheyMeet(Shape volume, Shape mover, float x, float y, float z, bool overlaps)
    {
        var scene = new PhysicsScene();
        Make(scene, "volume", volume, Vector3.Zero).IsTrigger = true;
        var moving = Make(scene, "mover", mover, new Vector3(x, y, z));
        // Without a body both colliders would be static, and such a pair reports nothing even when
        // it overlaps.
        moving.SceneObject.AddComponent<Body>(b => b.IsKinematic = true);

        // The first step suffices, because shapes that already overlap when they are created count
        // as entering.
        Assert.Equal(overlaps, scene.Step().Contains("volume:enter:mover"));
    }

    [Fact]
    public void BoundsFollowPositionTurnAndScale()
    {
        var scene = new PhysicsScene();
        var box = scene.Box("box", new Vector3(1, 2, 3), new Vector3(2, 1, 1));
        // The centre offset lies along the turning axis and the y scale is 1, so it simply adds 1
        // to the height: (1, 2, 3) becomes (1, 3, 3).
        box.Center = new Vector3(0, 1, 0);
        box.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
        box.Transform.LocalScale = new Vector3(2, 1, 1);

        // The size is scaled first, from (2, 1, 1) to (4, 1, 1), and the 90 degree turn then lays
        // the long side along z, giving (1, 1, 4). No step runs before the read, so the bounds
        // must follow the transform by themselves.
        var bounds = box.Bounds;
        Assert.True(Vector3.Distance(new Vector3(1, 3, 3), bounds.Center) < 1e-4f, $"{bounds.Center}");
        Assert.True(Vector3.Distance(new Vector3(1, 1, 4), bounds.Size) < 1e-4f, $"{bounds.Size}");
    }

    private static Collider Make(PhysicsScene scene, string name, Shape shape, Vector3 position)
    {
        var obj = scene.Object(name, position);
        switch (shape)
        {
            case Shape.UnitBox:
                return obj.AddComponent<BoxCollider>();
            case Shape.BoxTurned45:
                obj.Transform.LocalEulerAngles = new Vector3(0, 45, 0);
                return obj.AddComponent<BoxCollider>();
            case Shape.Sphere05:
                return obj.AddComponent<SphereCollider>();
            case Shape.Sphere01:
                return obj.AddComponent<SphereCollider>(c => c.Radius = 0.1f);
            case Shape.SphereScaledTwice:
                obj.Transform.LocalScale = new Vector3(2);
                return obj.AddComponent<SphereCollider>();
            case Shape.UprightCapsule:
                return obj.AddComponent<CapsuleCollider>();
            default:
                // Turning about z lays the capsule's upright axis along x, the direction in which
                // the rows move the other shape.
                obj.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
                return obj.AddComponent<CapsuleCollider>();
        }
    }
}
