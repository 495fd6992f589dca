using System.Numerics;
using Homeday.Engine.Rendering;

namespace Homeday.Desktop.Rendering;

/// <summary>A sphere round everything a renderer draws: every shape's mesh fits its size's box, centred on the object.</summary>
public static class RendererBounds
{
    public static (Vector3 Centre, float Radius) Sphere(MeshRenderer renderer)
    {
        var world = renderer.Transform.LocalToWorld;
        var scale = MathF.Max(new Vector3(world.M11, world.M12, world.M13).Length(), MathF.Max(new Vector3(world.M21, world.M22, world.M23).Length(), new Vector3(world.M31, world.M32, world.M33).Length()));
        return (world.Translation, 0.5f * Vector3.Abs(renderer.Size).Length() * scale);
    }
}
