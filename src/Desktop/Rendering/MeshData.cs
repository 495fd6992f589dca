using System.Numerics;

namespace Homeday.Desktop.Rendering;

/// <summary>
/// A mesh on the CPU, ready to upload: positions, normals and texture coordinates per vertex, and
/// triangles as index triples. Triangles are wound clockwise about their outward normal in engine
/// space; the left-handed view mirrors that into the counter-clockwise front faces OpenGL expects.
/// </summary>
public sealed class MeshData(Vector3[] positions, Vector3[] normals, Vector2[] texCoords, ushort[] indices)
{
    public Vector3[] Positions { get; } = positions;

    public Vector3[] Normals { get; } = normals;

    public Vector2[] TexCoords { get; } = texCoords;

    public ushort[] Indices { get; } = indices;

    public int TriangleCount => Indices.Length / 3;
}
