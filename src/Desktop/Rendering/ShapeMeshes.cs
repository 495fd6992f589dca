using System.Numerics;
using Homeday.Engine.Rendering;

namespace Homeday.Desktop.Rendering;

/// <summary>
/// Generates the mesh of a key, centred on the origin and filling its extents. Round surfaces run
/// their columns around the Y axis so that, seen from outside, columns go to the right.
/// </summary>
public static class ShapeMeshes
{
    private const int Around = 32;
    private const int RingInnerPercent = 76;

    public static MeshData Build(MeshKey key)
    {
        var builder = new MeshBuilder();
        switch (key.Shape)
        {
            case MeshShape.Box:
                AddBox(builder);
                break;
            case MeshShape.RoundedBox:
                AddRoundedBox(builder, key.Extents / 2);
                break;
            case MeshShape.Sphere:
                AddCapsule(builder, 0, 8);
                break;
            case MeshShape.Capsule:
                AddCapsule(builder, MathF.Max(key.Extents.Y - 1, 0) / 2, 8);
                break;
            case MeshShape.Cylinder:
                AddCylinder(builder, 0.5f);
                break;
            case MeshShape.Cone:
                AddCylinder(builder, 0f);
                break;
            case MeshShape.Plane:
                builder.AddGrid(1, 1, (c, r) => (new Vector3(c - 0.5f, 0, r - 0.5f), Vector3.UnitY));
                break;
            case MeshShape.Quad:
                builder.AddGrid(1, 1, (c, r) => (new Vector3(c - 0.5f, r - 0.5f, 0), -Vector3.UnitZ));
                break;
            case MeshShape.Ring:
                // Rows run from the outer edge inwards, which is "up" for columns going anticlockwise seen from above.
                builder.AddGrid(Around * 2, 1, (c, r) => (AroundY(c, Around * 2) * (r == 0 ? 0.5f : 0.5f * RingInnerPercent / 100f), Vector3.UnitY));
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(key), key.Shape, "No mesh for this shape.");
        }

        return builder.Build();
    }

    /// <summary>Unit direction in the XZ plane; column 0 faces -Z and columns advance towards +X.</summary>
    private static Vector3 AroundY(int column, int columns)
    {
        var angle = MathF.Tau * column / columns;
        return new Vector3(MathF.Sin(angle), 0, -MathF.Cos(angle));
    }

    /// <summary>For a face with this outward normal: the directions that look right and up from outside.</summary>
    private static (Vector3 Right, Vector3 Up) FaceAxes(Vector3 normal)
    {
        var up = MathF.Abs(normal.Y) > 0.5f ? Vector3.UnitZ : Vector3.UnitY;
        return (Vector3.Cross(normal, up), up);
    }

    private static readonly Vector3[] FaceNormals =
    [
        Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ,
    ];

    private static void AddBox(MeshBuilder builder)
    {
        foreach (var normal in FaceNormals)
        {
            var (right, up) = FaceAxes(normal);
            builder.AddGrid(1, 1, (c, r) => ((normal * 0.5f) + (right * (c - 0.5f)) + (up * (r - 0.5f)), normal));
        }
    }

    /// <summary>
    /// A box whose edges are quarter circles: each face is a grid, pushed out from the inner box by
    /// the rounding radius. Grid lines sit at equal angles around the edges and nowhere on the flat part.
    /// </summary>
    private static void AddRoundedBox(MeshBuilder builder, Vector3 half)
    {
        const int edgeSteps = 4;
        var radius = MathF.Min(MathF.Min(half.X, MathF.Min(half.Y, half.Z)) * 0.7f, 0.1f);
        var inner = half - new Vector3(radius);
        foreach (var normal in FaceNormals)
        {
            var (right, up) = FaceAxes(normal);
            var across = Vector3.Dot(Vector3.Abs(right), half);
            var along = Vector3.Dot(Vector3.Abs(up), half);
            var depth = Vector3.Dot(Vector3.Abs(normal), half);
            builder.AddGrid((edgeSteps * 2) + 1, (edgeSteps * 2) + 1, (c, r) =>
            {
                var onBox = (normal * depth) + (right * EdgeCoordinate(c, edgeSteps, across, radius)) + (up * EdgeCoordinate(r, edgeSteps, along, radius));
                var core = Vector3.Clamp(onBox, -inner, inner);
                var direction = Vector3.Normalize(onBox - core);
                return (core + (direction * radius), direction);
            });
        }
    }

    /// <summary>Grid line i of 2·steps+2 along a face of this half-width, placed at equal angles over the rounded part.</summary>
    private static float EdgeCoordinate(int index, int steps, float halfWidth, float radius)
    {
        var fromEdge = index <= steps ? index : (2 * steps) + 1 - index;
        var offset = radius * MathF.Tan(MathF.PI / 4 * (steps - fromEdge) / steps);
        var position = halfWidth - radius + offset;
        return index <= steps ? -position : position;
    }

    /// <summary>Two hemispheres of radius 0.5 with a straight part of twice the given half-length between them (zero: a sphere).</summary>
    private static void AddCapsule(MeshBuilder builder, float halfLength, int rowsPerHalf)
    {
        var rows = (rowsPerHalf * 2) + 1;
        builder.AddGrid(Around, rows, (c, r) =>
        {
            var lower = r <= rowsPerHalf;
            var step = lower ? r : r - 1;
            var latitude = (MathF.PI * step / (rowsPerHalf * 2)) - (MathF.PI / 2);
            var normal = (AroundY(c, Around) * MathF.Cos(latitude)) + (Vector3.UnitY * MathF.Sin(latitude));
            var centre = Vector3.UnitY * (lower ? -halfLength : halfLength);
            return (centre + (normal * 0.5f), normal);
        });
    }

    /// <summary>A cylinder (top radius 0.5) or cone (top radius 0) of height 1 with its caps.</summary>
    private static void AddCylinder(MeshBuilder builder, float topRadius)
    {
        var slope = 0.5f - topRadius;
        builder.AddGrid(Around, 1, (c, r) =>
        {
            var direction = AroundY(c, Around);
            var radius = r == 0 ? 0.5f : topRadius;
            var normal = Vector3.Normalize(direction + (Vector3.UnitY * slope));
            return ((direction * radius) + (Vector3.UnitY * (r - 0.5f)), normal);
        });
        AddCap(builder, -0.5f, 0.5f, -Vector3.UnitY);
        if (topRadius > 0)
        {
            AddCap(builder, 0.5f, topRadius, Vector3.UnitY);
        }
    }

    private static void AddCap(MeshBuilder builder, float y, float radius, Vector3 normal)
    {
        var centre = builder.AddVertex(new Vector3(0, y, 0), normal, new Vector2(0.5f, 0.5f));
        var first = builder.VertexCount;
        for (var c = 0; c <= Around; c++)
        {
            var direction = AroundY(c, Around);
            builder.AddVertex((direction * radius) + new Vector3(0, y, 0), normal, new Vector2(0.5f + (direction.X / 2), 0.5f - (direction.Z / 2)));
        }

        for (var c = 0; c < Around; c++)
        {
            // Columns go anticlockwise seen from above, so the bottom cap takes them the other way round.
            if (normal.Y > 0)
            {
                builder.AddTriangle(centre, first + c, first + c + 1);
            }
            else
            {
                builder.AddTriangle(centre, first + c + 1, first + c);
            }
        }
    }
}
