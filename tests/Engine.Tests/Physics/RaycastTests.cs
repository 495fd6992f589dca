/*
 * Checks ray and sphere queries against the physics world: hit distance, point and normal, the
 * choice of the nearest hit, and the filters that skip colliders. Tests place named boxes, spheres
 * and capsules in a PhysicsScene and mostly cast from the origin along +Z, then identify the hit
 * by its name. Most of them query without running a step, so the queries must work on freshly
 * placed colliders.
 */
using System.Numerics;
using Homeday.Engine.Physics;
using Homeday.Engine.Scenes;

namespace Homeday.Engine.Tests.Physics;

public sealed class RaycastTests
{
    private static readonly Vector3 Forward = Vector3.UnitZ;

    /// <summary>
    /// The box turned 45 degrees is met at its vertical edge, half a diagonal (0.707) before the
    /// centre, and the expected normal is that of the face towards +X and -Z. The off-axis sphere
    /// has its centre 0.6 to the side, so the half chord is sqrt(1 - 0.36) = 0.8 and the distance
    /// 4.2.
    /// </summary>
    public static TheoryData<string, Action<PhysicsScene>, float, Vector3> ShapeHits => new()
    {
        // What is placed ahead of a ray from the origin along +Z, the distance and normal expected.
        { "unit box at z 5", s => s.Box("hit", new Vector3(0, 0, 5), Vector3.One), 4.5f, -Vector3.UnitZ },
        { "box scaled twice", s => s.Box("hit", new Vector3(0, 0, 5), Vector3.One).Transform.LocalScale = new Vector3(2), 4f, -Vector3.UnitZ },
        { "box turned 45 degrees", s => s.Box("hit", new Vector3(0, 0, 5), Vector3.One).Transform.LocalEulerAngles = new Vector3(0, 45, 0), 5f - MathF.Sqrt(0.5f), Vector3.Normalize(new Vector3(1, 0, -1)) },
        { "sphere r 1 at z 5", s => s.Sphere("hit", new Vector3(0, 0, 5), 1), 4f, -Vector3.UnitZ },
        { "sphere off axis", s => s.Sphere("hit", new Vector3(0.6f, 0, 5), 1), 5f - 0.8f, Vector3.Normalize(new Vector3(-0.6f, 0, -0.8f)) },
        { "upright capsule, side", s => Capsule(s, new Vector3(0, 0.3f, 5), Vector3.Zero), 4.5f, -Vector3.UnitZ },
        { "upright capsule, bottom cap", s => Capsule(s, new Vector3(0, 0.7f, 5), Vector3.Zero), 5f - MathF.Sqrt(0.21f), Vector3.Normalize(new Vector3(0, -0.2f, -MathF.Sqrt(0.21f))) },
        { "lying capsule, cap", s => Capsule(s, new Vector3(0, 0, 5), new Vector3(90, 0, 0)), 4f, -Vector3.UnitZ },
    };

    [Theory]
    [MemberData(nameof(ShapeHits))]
    public void RayMeetsEachShapeAtItsSurface(string shape, Action<PhysicsScene> build, float distance, Vector3 normal)
    {
        var scene = new PhysicsScene();
        build(scene);

        // The direction is three units long on purpose: distance and point must still come out in
        // world units, not in multiples of the direction.
        Assert.True(scene.World.Physics.Raycast(Vector3.Zero, Forward * 3, out var hit), shape);
        Assert.Equal("hit", hit.Collider.Name);
        Assert.Equal(distance, hit.Distance, 3);
        Assert.True(Vector3.Distance(normal, hit.Normal) < 1e-3f, $"{shape}: normal {hit.Normal}");
        Assert.True(Vector3.Distance(Forward * distance, hit.Point) < 1e-3f, $"{shape}: point {hit.Point}");
    }

    /// <summary>
    /// The near box's face is at z = 4.5, so a limit of 4.6 reaches it and 4.4 ends just short of
    /// it.
    /// </summary>
    [Theory]
    [InlineData(float.PositiveInfinity, "near")]
    [InlineData(4.6f, "near")]
    [InlineData(4.4f, null)]
    public void NearestHitWithinTheDistanceWins(float maxDistance, string? expected)
    {
        var scene = new PhysicsScene();
        // The far box is created first, so a query that returned the first collider it found would
        // give the wrong name.
        scene.Box("far", new Vector3(0, 0, 10), Vector3.One);
        scene.Box("near", new Vector3(0, 0, 5), Vector3.One);

        var found = scene.World.Physics.Raycast(Vector3.Zero, Forward, out var hit, maxDistance);
        Assert.Equal(expected is not null, found);
        // The hit is read only after a successful cast, since a miss has no collider to name.
        Assert.Equal(expected, found ? hit.Collider.Name : null);
    }

    /// <summary>
    /// Reasons for a ray to pass the near box. None is the control case, which shows that the near
    /// box is hit when nothing is changed.
    /// </summary>
    public enum Blocker
    {
        None,
        IgnoreRaycastLayer,
        MaskedOutLayer,
        InactiveObject,
        DisabledCollider,
        TriggerNotAsked,
        OriginInside,
    }

    [Theory]
    [InlineData(Blocker.None, "near")]
    [InlineData(Blocker.IgnoreRaycastLayer, "far")]
    [InlineData(Blocker.MaskedOutLayer, "far")]
    [InlineData(Blocker.InactiveObject, "far")]
    [InlineData(Blocker.DisabledCollider, "far")]
    [InlineData(Blocker.TriggerNotAsked, "far")]
    [InlineData(Blocker.OriginInside, "far")]
    public void SkippedCollidersLetTheRayThroughToTheNextOne(Blocker blocker, string expected)
    {
        var scene = new PhysicsScene();
        scene.Box("far", new Vector3(0, 0, 10), Vector3.One);
        var near = scene.Box("near", new Vector3(0, 0, 5), Vector3.One);
        var mask = Layers.DefaultRaycastMask;
        // Triggers are asked for by default here, so TriggerNotAsked is the one case in which this
        // filter plays a part.
        var hitTriggers = true;
        switch (blocker)
        {
            case Blocker.IgnoreRaycastLayer:
                near.SceneObject.Layer = Layers.IgnoreRaycast;
                break;
            case Blocker.MaskedOutLayer:
                near.SceneObject.Layer = 8;
                // All bits but that of layer 8 are set, so the far box stays visible to the ray.
                mask = ~Layers.Mask(8);
                break;
            case Blocker.InactiveObject:
                near.SceneObject.SetActive(false);
                break;
            case Blocker.DisabledCollider:
                near.Enabled = false;
                break;
            case Blocker.TriggerNotAsked:
                near.IsTrigger = true;
                hitTriggers = false;
                break;
            case Blocker.OriginInside:
                // The box now spans z from -5 to 15 and holds both the ray's origin and the far
                // box. A collider that contains the origin is not hit, so the ray goes on to the
                // far box's face at 9.5.
                near.Size = new Vector3(20);
                break;
        }

        Assert.True(scene.World.Physics.Raycast(Vector3.Zero, Forward, out var hit, layerMask: mask, hitTriggers: hitTriggers));
        Assert.Equal(expected, hit.Collider.Name);
    }

    [Fact]
    public void AnIgnoredLayerIsHitWhenTheMaskAsksForIt()
    {
        var scene = new PhysicsScene();
        scene.Box("ghost", new Vector3(0, 0, 5), Vector3.One).SceneObject.Layer = Layers.IgnoreRaycast;

        // The default mask leaves this layer out, whereas ~0 sets all bits and brings it in.
        Assert.False(scene.World.Physics.Raycast(Vector3.Zero, Forward, out _));
        Assert.True(scene.World.Physics.Raycast(Vector3.Zero, Forward, out var hit, layerMask: ~0));
        Assert.Equal("ghost", hit.Collider.Name);
    }

    [Fact]
    public void RaysSeeCollidersWhereTheyStandNowEvenBetweenSteps()
    {
        var scene = new PhysicsScene();
        var body = scene.MovingSphere("ball", new Vector3(0, 0, 5), 0.5f);
        scene.Step();
        // The transform is moved after the step and no further step runs. A query on the positions
        // of the last step would answer 4.5 instead of 7.5.
        body.Transform.Position = new Vector3(0, 0, 8);

        Assert.True(scene.World.Physics.Raycast(Vector3.Zero, Forward, out var hit));
        Assert.Equal(7.5f, hit.Distance, 3);
    }

    [Fact]
    public void RaysMissBehindAndBesideAndWithAZeroDirection()
    {
        var scene = new PhysicsScene();
        scene.Box("box", new Vector3(0, 0, 5), Vector3.One);

        Assert.False(scene.World.Physics.Raycast(Vector3.Zero, -Forward, out _));
        // The box reaches x = 0.5, so a parallel ray at 0.6 passes 0.1 beside it.
        Assert.False(scene.World.Physics.Raycast(new Vector3(0.6f, 0, 0), Forward, out _));
        // A zero direction is answered with a miss and not with an exception.
        Assert.False(scene.World.Physics.Raycast(Vector3.Zero, Vector3.Zero, out _));
    }

    [Fact]
    public void OverlapSphereListsTheCollidersItTouches()
    {
        var scene = new PhysicsScene();
        // The box's face and the trigger's surface both lie 0.9 from the origin, inside the radius
        // of 1. The box "apart" begins at 2.5.
        scene.Box("touching", new Vector3(1.4f, 0, 0), Vector3.One);
        scene.Sphere("trigger", new Vector3(0, 1.4f, 0), 0.5f, trigger: true);
        scene.Box("apart", new Vector3(3, 0, 0), Vector3.One);
        // The nearest edge is at (0.8, 0.8), 1.13 from the origin. A radius of 1 misses it
        // although the bounding boxes overlap; the radius 1.2 used below reaches it.
        var corner = scene.Box("corner", new Vector3(1.3f, 1.3f, 0), Vector3.One);
        corner.SceneObject.Layer = 9;
        // The list starts with a stale entry to show that the query empties it before adding
        // results.
        var results = new List<Collider> { corner };

        Assert.Equal(2, scene.World.Physics.OverlapSphere(Vector3.Zero, 1f, results));
        Assert.Equal(["touching", "trigger"], results.Select(c => c.Name).Order());

        scene.World.Physics.OverlapSphere(Vector3.Zero, 1f, results, hitTriggers: false);
        Assert.Equal(["touching"], results.Select(c => c.Name));

        // The mask keeps just layer 9, so the two colliders found before drop out although they
        // are still in reach.
        scene.World.Physics.OverlapSphere(Vector3.Zero, 1.2f, results, layerMask: Layers.Mask(9));
        Assert.Equal(["corner"], results.Select(c => c.Name));
    }

    /// <summary>
    /// The axis segment reaches 0.5 either side of the centre. With the centre at y = 0.3 it covers
    /// the ray's height, so the side is hit. At 0.7 it ends at 0.2, so the lower cap is hit with a
    /// half chord of sqrt(0.25 - 0.04) = sqrt(0.21). Turned 90 degrees about X, the capsule points
    /// its cap at the ray, one unit before the centre.
    /// </summary>
    private static void Capsule(PhysicsScene scene, Vector3 position, Vector3 euler)
    {
        var obj = scene.Object("hit", position);
        obj.Transform.LocalEulerAngles = euler;
        obj.AddComponent<CapsuleCollider>(c =>
        {
            c.Radius = 0.5f;
            c.Height = 2;
        });
    }
}
