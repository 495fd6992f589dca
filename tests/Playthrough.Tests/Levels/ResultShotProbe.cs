using System.Numerics;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;

namespace Homeday.Playthrough.Tests.Levels;

/// <summary>
/// Watches the view at the end of a level: once <see cref="watching"/> first holds, every frame
/// until the completion cover shows asks whether the active camera has the result object and
/// every named character in frame, all at once.
/// </summary>
internal sealed class ResultShotProbe : SceneComponent
{
    /// <summary>The 16:9 window the game is played in.</summary>
    private const float Aspect = 16f / 9f;

    public string[] names = [];

    public Func<bool> watching = () => false;

    public Func<bool> ended = () => false;

    private bool started;

    private bool over;

    public bool SeenAll { get; private set; }

    /// <summary>What the best frame missed, for the failure message.</summary>
    public string Missing { get; private set; } = "the whole end (the watch never started)";

    protected override void LateUpdate()
    {
        if (SeenAll || over)
        {
            return;
        }

        started |= watching();
        if (!started)
        {
            return;
        }

        over = ended();
        var camera = World.Rendering.ActiveCamera();
        var missing = names.Where(n => camera is null || World.Scenes.Find(n) is not { } o || !Sees(camera, Centre(o))).ToList();
        if (missing.Count == 0)
        {
            SeenAll = true;
            return;
        }

        if (missing.Count <= Missing.Split(", ").Length || Missing.StartsWith("the whole", StringComparison.Ordinal))
        {
            Missing = string.Join(", ", missing);
        }
    }

    /// <summary>The middle of what is drawn of an object: its shown shapes' centres, averaged.</summary>
    private static Vector3 Centre(SceneObject shown)
    {
        var shapes = shown.GetComponentsInChildren<MeshRenderer>();
        return shapes.Count == 0 ? shown.Transform.Position : shapes.Aggregate(Vector3.Zero, (sum, r) => sum + r.Transform.Position) / shapes.Count;
    }

    private static bool Sees(Camera camera, Vector3 point)
    {
        var eye = camera.Transform;
        var to = point - eye.Position;
        var depth = Vector3.Dot(to, eye.Forward);
        if (depth < camera.NearClip || depth > camera.FarClip)
        {
            return false;
        }

        var up = Vector3.Transform(Vector3.UnitY, eye.Rotation);
        var halfHeight = depth * MathF.Tan(camera.FieldOfView * MathF.PI / 360f);
        return MathF.Abs(Vector3.Dot(to, up)) <= halfHeight && MathF.Abs(Vector3.Dot(to, eye.Right)) <= halfHeight * Aspect;
    }
}
