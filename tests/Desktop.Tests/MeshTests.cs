/*
 * Checks the geometry ShapeMeshes.Build makes for a MeshKey, and the keys themselves. The Keys
 * list feeds two tests, one on winding and normals and one on size and centring. The last test
 * checks that sizes of the same proportions share a key and that ScaleTo leads back to the wanted
 * size.
 */
using System.Numerics;
using Homeday.Desktop.Rendering;
using Homeday.Engine.Rendering;

namespace Homeday.Desktop.Tests;

public class MeshTests
{
    /// <summary>
    /// The rounded box and the capsule come twice, because their meshes depend on proportions; the
    /// second capsule is wider than high.
    /// </summary>
    public static TheoryData<MeshKey> Keys => new()
    {
        MeshKey.For(MeshShape.Box, Vector3.One),
        MeshKey.For(MeshShape.RoundedBox, new Vector3(2.6f, 0.5f, 1f)),
        MeshKey.For(MeshShape.RoundedBox, Vector3.One),
        MeshKey.For(MeshShape.Sphere, Vector3.One),
        MeshKey.For(MeshShape.Capsule, new Vector3(0.5f, 2f, 0.5f)),
        MeshKey.For(MeshShape.Capsule, new Vector3(1f, 0.4f, 1f)),
        MeshKey.For(MeshShape.Cylinder, Vector3.One),
        MeshKey.For(MeshShape.Cone, Vector3.One),
        MeshKey.For(MeshShape.Plane, Vector3.One),
        MeshKey.For(MeshShape.Quad, Vector3.One),
        MeshKey.For(MeshShape.Ring, Vector3.One),
    };

    /// <summary>
    /// Front faces: wound clockwise by the right-hand rule about the outward normal in engine space
    /// (what the mirrored GL view shows counter-clockwise). A flipped face would be culled and leave a hole.
    /// </summary>
    [Theory]
    [MemberData(nameof(Keys))]
    public void EveryTriangleIsWoundForTheMirroredViewAndFacesOutward(MeshKey key)
    {
        var mesh = ShapeMeshes.Build(key);
        var centre = Vector3.Zero;
        var checkedTriangles = 0;
        for (var t = 0; t < mesh.TriangleCount; t++)
        {
            var (a, b, c) = (mesh.Indices[t * 3], mesh.Indices[(t * 3) + 1], mesh.Indices[(t * 3) + 2]);
            // For a face looking along +Z with its corners clockwise, this product points along
            // -Z, so its dot product with the normal must be negative.
            var cross = Vector3.Cross(mesh.Positions[b] - mesh.Positions[a], mesh.Positions[c] - mesh.Positions[a]);
            if (cross.LengthSquared() < 1e-10f)
            {
                continue; // collapsed triangles at poles and apexes draw nothing either way
            }

            // The sum is not normalised, since only the sign of the dot products matters.
            var normal = mesh.Normals[a] + mesh.Normals[b] + mesh.Normals[c];
            Assert.True(Vector3.Dot(cross, normal) < 0, $"{key.Shape} triangle {t} is wound the wrong way.");
            // Flat shapes lie in a plane through the origin, so the direction from the centre to a
            // triangle is at right angles to its normal and cannot tell outward from inward.
            var flat = key.Shape is MeshShape.Plane or MeshShape.Quad or MeshShape.Ring;
            if (!flat)
            {
                var middle = (mesh.Positions[a] + mesh.Positions[b] + mesh.Positions[c]) / 3;
                Assert.True(Vector3.Dot(middle - centre, normal) > 0, $"{key.Shape} triangle {t} has an inward normal.");
            }

            checkedTriangles++;
        }

        // Keeps a mesh that is empty or all collapsed from passing without a single check.
        Assert.True(checkedTriangles > 0);
    }

    [Theory]
    [MemberData(nameof(Keys))]
    public void MeshesFillTheirKeyExtentsAroundTheOrigin(MeshKey key)
    {
        var mesh = ShapeMeshes.Build(key);
        // Starts from the opposite extremes, so the first vertex replaces both.
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var p in mesh.Positions)
        {
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }

        // The axis without thickness: Y for a plane or ring, Z for a quad. The value -1 matches no
        // axis, so solid shapes must fill all three extents.
        var flatAxis = key.Shape switch
        {
            MeshShape.Plane or MeshShape.Ring => 1,
            MeshShape.Quad => 2,
            _ => -1,
        };
        for (var axis = 0; axis < 3; axis++)
        {
            var expected = axis == flatAxis ? 0 : key.Extents[axis];
            Assert.Equal(expected, max[axis] - min[axis], 3);
            // Minimum and maximum cancel out only when the mesh is centred on this axis.
            Assert.Equal(0, max[axis] + min[axis], 3);
        }

        Assert.All(mesh.Normals, n => Assert.Equal(1, n.Length(), 3));
    }

    /// <summary>
    /// A rounded box is divided by its largest side, so 4 × 2 × 1 gives (1, 0.5, 0.25). A capsule
    /// is divided by its width, so 0.5 × 2 × 0.5 gives (1, 4, 1); when it is lower than wide the
    /// key falls back to (1, 1, 1).
    /// </summary>
    [Theory]
    [InlineData(MeshShape.Box, 1, 2, 3, 1, 1, 1)] // scales from one unit mesh
    [InlineData(MeshShape.RoundedBox, 4, 2, 1, 1, 0.5f, 0.25f)] // keyed by proportion
    [InlineData(MeshShape.RoundedBox, 2, 1, 0.5f, 1, 0.5f, 0.25f)] // same proportion, same mesh
    [InlineData(MeshShape.Capsule, 0.5f, 2, 0.5f, 1, 4, 1)]
    [InlineData(MeshShape.Capsule, 2, 1, 2, 1, 1, 1)] // squat: a squashed sphere
    [InlineData(MeshShape.Plane, 10, 0, 10, 1, 1, 1)]
    public void KeysShareMeshesAndScaleBackToTheSize(MeshShape shape, float x, float y, float z, float ex, float ey, float ez)
    {
        var size = new Vector3(x, y, z);
        var key = MeshKey.For(shape, size);
        Assert.Equal(new Vector3(ex, ey, ez), key.Extents);
        // Scale times extents must give the size exactly: for the 4 × 2 × 1 box, 4 on each axis. A
        // plane's zero height comes from a zero scale, as its extent is 1.
        Assert.Equal(size, key.ScaleTo(size) * key.Extents);
    }
}
