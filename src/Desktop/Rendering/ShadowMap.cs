using System.Numerics;
using Homeday.Engine.Rendering;
using Raylib_cs;

namespace Homeday.Desktop.Rendering;

/// <summary>
/// The main light's depth from above, drawn before the frame: an orthographic view along the light
/// round the part of the scene in front of the camera, its centre snapped to whole texels so the
/// shadows' edges stay still while the camera moves. Casters outside the light's view are skipped.
/// </summary>
public sealed unsafe class ShadowMap : IDisposable
{
    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 mvp;
        void main() { gl_Position = mvp * vec4(vertexPosition, 1.0); }
        """;

    private const string FragmentSource = """
        #version 330
        out vec4 finalColor;
        void main() { finalColor = vec4(1.0); }
        """;

    private readonly Shader depthShader;
    private Raylib_cs.Material depthMaterial;
    private RenderTexture2D target;
    private int size;
    private int refusedSize;

    public ShadowMap()
    {
        depthShader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
        depthMaterial = Raylib.LoadMaterialDefault();
        depthMaterial.Shader = depthShader;
    }

    /// <summary>Texel side in the map's 0..1 coordinates; 0 while there is no map.</summary>
    public float Texel => size > 0 ? 1f / size : 0f;

    public uint DepthTexture => target.Depth.Id;

    /// <summary>From world space to the light's clip space (row-vector form), for the lit shader's lookup.</summary>
    public Matrix4x4 LightViewProjection { get; private set; }

    /// <summary>Casters drawn into the map in the last frame.</summary>
    public int DrawnLastFrame { get; private set; }

    /// <summary>Draws the casters' depth, or frees the map when the wanted size is 0.</summary>
    public void Render(RenderingState rendering, MeshCache meshes, Vector3 cameraPosition, Vector3 cameraForward)
    {
        DrawnLastFrame = 0;
        Resize(rendering.ShadowMapSize);
        var light = rendering.MainLight();
        if (size == 0 || light is null)
        {
            return;
        }

        var radius = rendering.ShadowDistance / 2;
        var direction = Vector3.Normalize(light.Direction);
        var matrices = CameraMatrices.Orthographic(Snap(cameraPosition + (cameraForward * radius), direction, radius), direction, radius, radius * 8);
        LightViewProjection = matrices.ViewProjection;
        var frustum = new ViewFrustum(matrices.ViewProjection);

        Rlgl.DrawRenderBatchActive();
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(Raylib_cs.Color.White);
        Raylib.BeginMode3D(new Camera3D(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY, 60, CameraProjection.Perspective));
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(matrices.Projection));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(matrices.View));
        var renderers = rendering.Renderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (!renderer.CastShadows || renderer.Material is not { Transparent: false })
            {
                continue;
            }

            var (centre, bound) = RendererBounds.Sphere(renderer);
            if (!frustum.Intersects(centre, bound))
            {
                continue;
            }

            var key = MeshKey.For(renderer.Shape, renderer.Size);
            Raylib.DrawMesh(meshes.Get(key), depthMaterial, Matrix4x4.Transpose(Matrix4x4.CreateScale(key.ScaleTo(renderer.Size)) * renderer.Transform.LocalToWorld));
            DrawnLastFrame++;
        }

        Raylib.EndMode3D();
        Raylib.EndTextureMode();
    }

    public void Dispose()
    {
        Resize(0);
        Raylib.UnloadShader(depthShader);
        Raylib.MemFree(depthMaterial.Maps);
    }

    /// <summary>Moves the focus to the nearest whole texel across the light's view, so the map does not crawl.</summary>
    private Vector3 Snap(Vector3 focus, Vector3 direction, float radius)
    {
        var rotation = Homeday.Engine.Scenes.Transform.LookRotation(direction, Vector3.UnitY);
        var inLight = Vector3.Transform(focus, Quaternion.Inverse(rotation));
        var texel = 2 * radius / size;
        inLight = new Vector3(MathF.Round(inLight.X / texel) * texel, MathF.Round(inLight.Y / texel) * texel, inLight.Z);
        return Vector3.Transform(inLight, rotation);
    }

    private void Resize(int wanted)
    {
        // A size the GPU refused once is not asked for again every frame.
        if (wanted == size || wanted == refusedSize)
        {
            return;
        }

        if (size > 0)
        {
            Rlgl.UnloadTexture(target.Depth.Id);
            Rlgl.UnloadFramebuffer(target.Id);
            target = default;
        }

        size = wanted;
        if (size == 0)
        {
            return;
        }

        // A framebuffer with only a depth texture, which the lit shader then samples.
        target.Id = Rlgl.LoadFramebuffer();
        target.Texture.Width = size;
        target.Texture.Height = size;
        Rlgl.EnableFramebuffer(target.Id);
        target.Depth.Id = Rlgl.LoadTextureDepth(size, size, false);
        target.Depth.Width = size;
        target.Depth.Height = size;
        target.Depth.Format = (PixelFormat)19;
        target.Depth.Mipmaps = 1;
        Rlgl.FramebufferAttach(target.Id, target.Depth.Id, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        if (!Rlgl.FramebufferComplete(target.Id))
        {
            Rlgl.DisableFramebuffer();
            Rlgl.UnloadTexture(target.Depth.Id);
            Rlgl.UnloadFramebuffer(target.Id);
            target = default;
            refusedSize = size;
            size = 0;
            return;
        }

        Rlgl.DisableFramebuffer();
    }
}
