using System.Numerics;
using Homeday.Content.Building;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;

namespace Homeday.Content.Markers;

/// <summary>
/// A trail of footprints along a path on the floor, left and right prints taking turns, so the
/// player can follow it from one spot to the next. The trail starts hidden; a spot shows it.
/// </summary>
public sealed class FootprintTrail(SceneKit kit)
{
    private const float Stride = 0.55f;
    private const float Gauge = 0.13f;
    private static readonly Vector3 PrintSize = new(0.13f, 0.01f, 0.24f);
    private readonly Material paint = new(Palette.Coral with { A = 0.85f }) { EmissionColor = Color.FromHex("#5A2018") };

    public SceneObject Build(string name, SceneObject parent, params Vector3[] path)
    {
        var trail = kit.Node(name, parent, active: false);
        var left = true;
        for (var i = 0; i + 1 < path.Length; i++)
        {
            var from = path[i] with { Y = 0 };
            var to = path[i + 1] with { Y = 0 };
            var leg = to - from;
            var length = leg.Length();
            if (length < 1e-3f)
            {
                continue;
            }

            var along = leg / length;
            var side = new Vector3(along.Z, 0, -along.X);
            var heading = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(along.X, along.Z));
            for (var d = Stride / 2; d < length; d += Stride)
            {
                var at = from + (along * d) + (side * (left ? -Gauge : Gauge)) + new Vector3(0, 0.045f, 0);
                var print = kit.Shape("Print", trail, MeshShape.Cylinder, PrintSize, at, paint);
                print.Transform.LocalRotation = heading;
                left = !left;
            }
        }

        return trail;
    }
}
