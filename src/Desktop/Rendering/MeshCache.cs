using System.Numerics;
using Raylib_cs;

namespace Homeday.Desktop.Rendering;

/// <summary>Meshes uploaded to the GPU once per key and kept for the whole run.</summary>
public sealed class MeshCache : IDisposable
{
    private readonly Dictionary<MeshKey, Mesh> meshes = [];

    public int Count => meshes.Count;

    public Mesh Get(MeshKey key)
    {
        if (!meshes.TryGetValue(key, out var mesh))
        {
            mesh = Upload(ShapeMeshes.Build(key));
            meshes[key] = mesh;
        }

        return mesh;
    }

    public void Dispose()
    {
        foreach (var mesh in meshes.Values)
        {
            Raylib.UnloadMesh(mesh);
        }

        meshes.Clear();
    }

    /// <summary>Copies the data into Raylib-owned memory (freed with the mesh) and uploads it.</summary>
    public static Mesh Upload(MeshData data)
    {
        var mesh = new Mesh(data.Positions.Length, data.TriangleCount);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocTexCoords();
        mesh.AllocIndices();
        data.Positions.AsSpan().CopyTo(mesh.VerticesAs<Vector3>());
        data.Normals.AsSpan().CopyTo(mesh.NormalsAs<Vector3>());
        data.TexCoords.AsSpan().CopyTo(mesh.TexCoordsAs<Vector2>());
        data.Indices.AsSpan().CopyTo(mesh.IndicesAs<ushort>());
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }
}
