using System.Numerics;
using Homeday.Engine.Rendering;
using Raylib_cs;

namespace Homeday.Desktop.Rendering;

/// <summary>
/// Round soft shadows on the ground under the objects that carry a <see cref="ContactShadow"/>:
/// one flat quad with a radial fall-off texture, drawn for each after the opaque surfaces, blended
/// and without writing depth so they lie on floors and rugs without fighting them.
/// </summary>
public sealed unsafe class ContactShadowDrawer : IDisposable
{
    /// <summary>Above the floor patches (lifted 0.02 m), so the shadow is never hidden under a rug.</summary>
    private const float Lift = 0.035f;

    /// <summary>Height above the ground where a shadow has shrunk and faded away.</summary>
    private const float FadeHeight = 2.5f;

    /// <summary>Opacity of a shadow under an object standing on the ground.</summary>
    private const float Darkness = 120;

    private readonly Mesh quad;
    private readonly Texture2D fallOff;
    private Raylib_cs.Material material;

    public ContactShadowDrawer()
    {
        quad = Raylib.GenMeshPlane(1, 1, 1, 1);
        fallOff = SoftDisc.Load(64, 0.15f);
        material = Raylib.LoadMaterialDefault();
        material.Maps[(int)MaterialMapIndex.Albedo].Texture = fallOff;
    }

    /// <summary>Shadows drawn in the last frame.</summary>
    public int DrawnLastFrame { get; private set; }

    /// <summary>Draws the shadows inside the camera's view; call inside the frame's 3D mode.</summary>
    public void Draw(RenderingState rendering, in ViewFrustum frustum)
    {
        DrawnLastFrame = 0;
        var casters = rendering.ContactShadowCasters;
        if (!rendering.ContactShadows || casters.Count == 0)
        {
            return;
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        for (var i = 0; i < casters.Count; i++)
        {
            var caster = casters[i];
            var position = caster.Transform.Position;
            // Lifted higher, the shadow shrinks to half and fades out.
            var lifted = Math.Clamp((position.Y - caster.Ground) / FadeHeight, 0, 1);
            var radius = caster.Radius * (1 - (lifted / 2));
            var ground = new Vector3(position.X, caster.Ground + Lift, position.Z);
            if (lifted >= 1 || !frustum.Intersects(ground, radius))
            {
                continue;
            }

            material.Maps[(int)MaterialMapIndex.Albedo].Color = new Raylib_cs.Color(0, 0, 0, (int)(Darkness * (1 - lifted)));
            var model = Matrix4x4.CreateScale(radius * 2, 1, radius * 2) * Matrix4x4.CreateTranslation(ground);
            Raylib.DrawMesh(quad, material, Matrix4x4.Transpose(model));
            DrawnLastFrame++;
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
    }

    public void Dispose()
    {
        Raylib.UnloadMesh(quad);
        Raylib.UnloadTexture(fallOff);
        Raylib.MemFree(material.Maps);
    }
}
