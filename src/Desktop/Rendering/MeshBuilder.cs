using System.Numerics;

namespace Homeday.Desktop.Rendering;

/// <summary>
/// Collects vertices and triangles while a shape is generated. Triangles are given counter-clockwise
/// as seen from outside in engine space (+X right, +Y up); with the left-handed axes that is
/// clockwise by the right-hand rule, which is what MeshData promises.
/// </summary>
internal sealed class MeshBuilder
{
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> texCoords = [];
    private readonly List<ushort> indices = [];

    public int VertexCount => positions.Count;

    public int AddVertex(Vector3 position, Vector3 normal, Vector2 texCoord)
    {
        if (positions.Count >= ushort.MaxValue)
        {
            throw new InvalidOperationException("Mesh too large for 16-bit indices.");
        }

        positions.Add(position);
        normals.Add(normal);
        texCoords.Add(texCoord);
        return positions.Count - 1;
    }

    /// <summary>Adds a triangle counter-clockwise as seen from outside.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        indices.Add((ushort)a);
        indices.Add((ushort)b);
        indices.Add((ushort)c);
    }

    /// <summary>Adds the quad a-b-c-d, counter-clockwise as seen from outside.</summary>
    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>
    /// A grid of (columns+1)×(rows+1) vertices from a point function over (column, row); columns must
    /// run to the right and rows upwards as seen from outside. Texture u follows columns, v rows (top row at v 0).
    /// </summary>
    public void AddGrid(int columns, int rows, Func<int, int, (Vector3 Position, Vector3 Normal)> point)
    {
        var start = VertexCount;
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var (position, normal) = point(column, row);
                AddVertex(position, normal, new Vector2(column / (float)columns, 1 - (row / (float)rows)));
            }
        }

        var stride = columns + 1;
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var i = start + (row * stride) + column;
                AddQuad(i, i + 1, i + stride + 1, i + stride);
            }
        }
    }

    public MeshData Build() => new([.. positions], [.. normals], [.. texCoords], [.. indices]);
}
