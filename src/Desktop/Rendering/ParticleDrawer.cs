using System.Numerics;
using Homeday.Engine.Effects;
using Homeday.Engine.Rendering;
using Raylib_cs;

namespace Homeday.Desktop.Rendering;

/// <summary>
/// The live particles of every shown emitter as soft round quads facing the camera, all in
/// Raylib's one vertex batch with one texture: first the shaded ones blended over the scene, then
/// the glowing ones (fire, sparkles) added onto it. Depth is tested but not written, so particles
/// hide behind walls without cutting holes in each other.
/// </summary>
public sealed class ParticleDrawer : IDisposable
{
    private readonly Texture2D disc = SoftDisc.Load(32, 0.35f);

    /// <summary>Particles drawn in the last frame.</summary>
    public int DrawnLastFrame { get; private set; }

    /// <summary>Draws inside the frame's 3D mode, after the opaque surfaces.</summary>
    public void Draw(RenderingState rendering, Quaternion cameraRotation, in ViewFrustum frustum, float drawDistance, Vector3 cameraPosition)
    {
        DrawnLastFrame = 0;
        var emitters = rendering.ParticleEmitters;
        if (emitters.Count == 0)
        {
            return;
        }

        var right = Vector3.Transform(Vector3.UnitX, cameraRotation);
        var up = Vector3.Transform(Vector3.UnitY, cameraRotation);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        foreach (var glowing in (ReadOnlySpan<bool>)[false, true])
        {
            Rlgl.SetBlendMode(glowing ? BlendMode.Additive : BlendMode.Alpha);
            Rlgl.SetTexture(disc.Id);
            Rlgl.Begin(DrawMode.Quads);
            for (var i = 0; i < emitters.Count; i++)
            {
                var emitter = emitters[i];
                if (emitter.Settings.Glow == glowing && Visible(emitter, frustum, drawDistance, cameraPosition))
                {
                    DrawEmitter(emitter, right, up);
                }
            }

            Rlgl.End();
            Rlgl.SetTexture(0);
            Rlgl.DrawRenderBatchActive();
        }

        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
    }

    public void Dispose() => Raylib.UnloadTexture(disc);

    /// <summary>Whether the emitter's reach (its particles' farthest flight) is in view and in range.</summary>
    private static bool Visible(ParticleEmitter emitter, in ViewFrustum frustum, float drawDistance, Vector3 cameraPosition)
    {
        if (emitter.LiveCount == 0)
        {
            return false;
        }

        var settings = emitter.Settings;
        var reach = (settings.MaxSpeed * settings.MaxLifetime) + settings.StartRadius + Math.Max(settings.StartSize, settings.EndSize)
            + (settings.Acceleration.Length() * settings.MaxLifetime * settings.MaxLifetime / 2);
        var centre = emitter.Transform.Position;
        return frustum.Intersects(centre, reach) && Vector3.Distance(centre, cameraPosition) - reach <= drawDistance;
    }

    private void DrawEmitter(ParticleEmitter emitter, Vector3 right, Vector3 up)
    {
        var settings = emitter.Settings;
        foreach (ref readonly var particle in emitter.Live)
        {
            var half = settings.SizeOf(particle) / 2;
            var color = settings.ColorOf(particle);
            var across = right * half;
            var along = up * half;
            var p = particle.Position;
            Rlgl.CheckRenderBatchLimit(4);
            Rlgl.Color4ub(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));
            Rlgl.TexCoord2f(0, 0);
            Vertex(p - across + along);
            Rlgl.TexCoord2f(0, 1);
            Vertex(p - across - along);
            Rlgl.TexCoord2f(1, 1);
            Vertex(p + across - along);
            Rlgl.TexCoord2f(1, 0);
            Vertex(p + across + along);
            DrawnLastFrame++;
        }
    }

    private static void Vertex(Vector3 at) => Rlgl.Vertex3f(at.X, at.Y, at.Z);

    private static byte Byte(float channel) => (byte)Math.Clamp((int)(channel * 255), 0, 255);
}
