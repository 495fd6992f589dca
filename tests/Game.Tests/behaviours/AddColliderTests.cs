/*
 * Checks how AddCollider fits boxes to the drawn parts under a model root. Part builds a child
 * with a mesh of a given shape and size, and Equip attaches the component and runs the one frame
 * it needs to do its work. One test covers which objects receive a box and how large it is, the
 * other that fitting leaves a part where it was.
 */
using System.Numerics;
using Homeday.Engine.Physics;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Game.behaviours;

namespace Homeday.Game.Tests.behaviours;

[Collection(GameWorldCollection.Name)]
public sealed class AddColliderTests : IDisposable
{
    private readonly BehaviourRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void EquipsDrawnPartsWithoutCollidersIncludingThoseUnderASwitchedOffParent()
    {
        var barn = rig.Object("barn");
        barn.Transform.LocalScale = new Vector3(2f);
        var wall = Part("wall", barn, MeshShape.Box, new Vector3(4, 3, 0.2f));
        var walled = Part("walled", barn, MeshShape.Box, Vector3.One);
        var existing = walled.AddComponent<SphereCollider>();
        var empty = rig.Object("empty", barn);
        var off = Part("off", barn, MeshShape.Box, Vector3.One);
        off.SetActive(false);
        var loft = rig.Object("loft", barn, active: false);
        var hay = Part("hay", loft, MeshShape.Cylinder, new Vector3(1, 2, 1));
        var floor = Part("floor", barn, MeshShape.Plane, new Vector3(10, 1, 10));

        Equip(barn);

        // The total counts the barn and its seven descendants, drawn or not. Boxes go to wall, hay
        // and floor: walled already has a collider, empty and loft draw nothing, and off is itself
        // switched off, whereas hay is only hidden through its parent.
        Assert.True(rig.World.Log.Contains("Total gameObjects8"));
        Assert.Equal(3, rig.World.Log.Captured.Count(l => l.Text == "Boxcollider Applied"));
        Assert.Equal(new Vector3(4, 3, 0.2f), wall.GetComponent<BoxCollider>()!.Size);
        Assert.Equal(new Vector3(1, 2, 1), hay.GetComponent<BoxCollider>()!.Size);
        // A plane is flat, so the 1 given as its height becomes 0 in the box.
        Assert.Equal(new Vector3(10, 0, 10), floor.GetComponent<BoxCollider>()!.Size);
        Assert.Same(existing, Assert.Single(walled.GetComponents<Collider>()));
        Assert.Null(empty.GetComponent<Collider>());
        Assert.Null(off.GetComponent<Collider>());
        Assert.Null(loft.GetComponent<Collider>());
    }

    [Fact]
    public void EachPartKeepsItsPlacementAndTheFittedBoxCoversItsMeshInTheWorld()
    {
        var barn = rig.Object("barn");
        barn.Transform.Position = new Vector3(5, 0, -3);
        barn.Transform.LocalScale = new Vector3(2f);
        var roof = Part("roof", barn, MeshShape.Box, new Vector3(4, 1, 2));
        roof.Transform.LocalPosition = new Vector3(0, 3, 0);
        roof.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        roof.Transform.LocalScale = new Vector3(1, 0.5f, 1);
        var before = (roof.Transform.Position, roof.Transform.Rotation, roof.Transform.LocalScale);

        var equipper = Equip(barn);

        Assert.Equal(before.Position, roof.Transform.Position, new Near(1e-4f));
        // A quaternion and its negative describe the same rotation, hence the absolute value of
        // the dot product.
        Assert.Equal(1f, MathF.Abs(Quaternion.Dot(before.Rotation, roof.Transform.Rotation)), 5);
        Assert.Equal(before.LocalScale, roof.Transform.LocalScale);
        // The component's temporary fields hold the world position and the local scale of the
        // part, the only one here.
        Assert.Equal(before.Position, equipper.TempPosition, new Near(1e-4f));
        Assert.Equal(before.LocalScale, equipper.TempScale);

        // Turned a quarter about y and scaled by 2 × (1, 0.5, 1): 4 × 1 × 2 becomes 4 × 1 × 8 in the world.
        var bounds = roof.GetComponent<BoxCollider>()!.Bounds;
        Assert.Equal(new Vector3(4, 1, 8), bounds.Size, new Near(1e-3f));
        // The barn's scale doubles the roof's local height of 3, so the centre is (5, 0, -3) + (0,
        // 6, 0).
        Assert.Equal(new Vector3(5, 6, -3), bounds.Center, new Near(1e-3f));
    }

    private AddCollider Equip(SceneObject model)
    {
        // The model root is set in the initialiser, so it is in place before the first frame runs.
        var equipper = rig.Object("equipper").AddComponent<AddCollider>(a => a.ModelRoot = model);
        rig.Host.Step();
        return equipper;
    }

    private SceneObject Part(string name, SceneObject parent, MeshShape shape, Vector3 size)
    {
        var part = rig.Object(name, parent);
        part.AddComponent<MeshRenderer>(r =>
        {
            r.Shape = shape;
            r.Size = size;
        });
        return part;
    }

    private sealed class Near(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Closeness within a tolerance is not transitive, so no hash of the coordinates could
        /// agree with Equals; a constant leaves the decision to Equals.
        /// </summary>
        public int GetHashCode(Vector3 obj) => 0;
    }
}
