using System.Numerics;
using Homeday.Engine.Rendering;

namespace Homeday.Desktop.Rendering;

/// <summary>
/// Which uploaded mesh a renderer uses. Most shapes scale from one unit mesh; rounded boxes and
/// capsules keep round edges only at their own proportions, so those are keyed by proportion
/// (quantised, so similar sizes share a mesh). A capsule shorter than it is wide is a squashed sphere.
/// </summary>
public readonly record struct MeshKey(MeshShape Shape, Vector3 Extents)
{
    private const float Step = 1f / 32f;

    public static MeshKey For(MeshShape shape, Vector3 size)
    {
        var abs = Vector3.Abs(size);
        var longest = MathF.Max(abs.X, MathF.Max(abs.Y, abs.Z));
        if (longest <= 0)
        {
            return new MeshKey(shape, Vector3.One);
        }

        return shape switch
        {
            MeshShape.RoundedBox => new MeshKey(shape, new Vector3(Quantise(abs.X / longest), Quantise(abs.Y / longest), Quantise(abs.Z / longest))),
            MeshShape.Capsule => new MeshKey(shape, new Vector3(1, MathF.Max(Quantise(abs.Y / MathF.Max(MathF.Max(abs.X, abs.Z), Step)), 1), 1)),
            _ => new MeshKey(shape, Vector3.One),
        };
    }

    /// <summary>The scale that stretches this key's mesh to the given size.</summary>
    public Vector3 ScaleTo(Vector3 size) => size / Extents;

    private static float Quantise(float value) => MathF.Max(MathF.Round(value / Step) * Step, Step);
}
