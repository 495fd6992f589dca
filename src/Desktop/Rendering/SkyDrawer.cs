using System.Numerics;
using Homeday.Engine.Rendering;
using Raylib_cs;
using EngineCamera = Homeday.Engine.Rendering.Camera;

namespace Homeday.Desktop.Rendering;

/// <summary>
/// The background: the sky's gradient, then its clouds, each a cluster of soft puffs at a fixed
/// bearing and height in the sky, so they stay put as the camera turns and slide past as it pans.
/// </summary>
public sealed class SkyDrawer : IDisposable
{
    private const float GoldenAngle = 2.39996f;

    /// <summary>Offsets of a cloud's puffs across and up, and their sizes, in cloud widths.</summary>
    private static readonly Vector3[] Puffs = [new(-0.32f, 0, 0.55f), new(0, 0.12f, 0.75f), new(0.3f, 0.02f, 0.6f), new(0.12f, -0.08f, 0.5f)];

    private readonly Texture2D puff = SoftDisc.Load(64, 0.45f);

    public void Draw(RenderingState rendering, EngineCamera? camera, in CameraMatrices? matrices, int width, int height)
    {
        if (camera?.ClearColor is { } clear)
        {
            Raylib.ClearBackground(RaylibColor.From(clear));
            return;
        }

        var sky = rendering.Sky;
        Raylib.ClearBackground(RaylibColor.From(sky.Horizon));
        Raylib.DrawRectangleGradientV(0, 0, width, height, RaylibColor.From(sky.Top), RaylibColor.From(sky.Horizon));
        if (camera is null || matrices is not { } view || sky.Clouds <= 0)
        {
            return;
        }

        // A cloud's width on screen: its angle over the view's.
        var cloudPixels = height * (0.22f / (camera.FieldOfView * MathF.PI / 180f));
        var tint = RaylibColor.From(sky.CloudColor);
        var eye = camera.Transform.Position;
        for (var i = 0; i < sky.Clouds; i++)
        {
            var bearing = i * GoldenAngle;
            var elevation = 0.1f + (0.22f * (i * 0.618f % 1));
            var direction = new Vector3(MathF.Sin(bearing) * MathF.Cos(elevation), MathF.Sin(elevation), MathF.Cos(bearing) * MathF.Cos(elevation));
            var clip = Vector4.Transform(new Vector4(eye + (direction * 500), 1), view.ViewProjection);
            if (clip.W <= 0)
            {
                continue;
            }

            var centre = new Vector2(((clip.X / clip.W) + 1) / 2 * width, (1 - (clip.Y / clip.W)) / 2 * height);
            var size = cloudPixels * (0.8f + (0.5f * (i * 0.37f % 1)));
            foreach (var p in Puffs)
            {
                var side = size * p.Z;
                var at = centre + (new Vector2(p.X, -p.Y) * size);
                Raylib.DrawTexturePro(puff, new Rectangle(0, 0, puff.Width, puff.Height), new Rectangle(at.X - (side / 2), at.Y - (side * 0.3f), side, side * 0.6f), Vector2.Zero, 0, tint);
            }
        }
    }

    public void Dispose() => Raylib.UnloadTexture(puff);
}
