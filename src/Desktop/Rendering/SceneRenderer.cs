using System.Numerics;
using Homeday.Engine;
using Homeday.Engine.Rendering;
using Raylib_cs;
using EngineColor = Homeday.Engine.Rendering.Color;
using EngineMaterial = Homeday.Engine.Rendering.Material;

namespace Homeday.Desktop.Rendering;

/// <summary>
/// Draws the active camera's view: the sky gradient, then every shown mesh renderer inside the view
/// and within the draw distance with the lit shader: the opaque world first (a faded one only up to
/// its skirting), then the contact shadows, the markers drawn over the world without the depth test
/// (so a ring is found through a wall), the figures over them with it (so one standing in front of
/// a ring hides it), the transparent ones and the faded parts back to front, and the particles.
/// Meshes and textures come from caches; the per-frame path keeps its scratch arrays and allocates
/// nothing once they have grown.
/// </summary>
public sealed unsafe class SceneRenderer : IDisposable
{
    /// <summary>Main-thread time a frame may spend making meshes and textures ahead of their first draw.</summary>
    private static readonly TimeSpan UploadBudget = TimeSpan.FromMilliseconds(4);

    private readonly MeshCache meshes = new();
    private readonly TextureCache textures = new();
    private readonly LitShader shader = new();
    private readonly ShadowMap shadows = new();
    private readonly ContactShadowDrawer contactShadows = new();
    private readonly ParticleDrawer particles = new();
    private readonly SkyDrawer sky = new();
    private readonly SceneUploads uploads = new();
    private Raylib_cs.Material material;
    private MeshRenderer[] transparent = new MeshRenderer[16];
    private float[] transparentKeys = new float[16];
    private MeshRenderer[] onTop = new MeshRenderer[8];
    private MeshRenderer[] figures = new MeshRenderer[64];

    public SceneRenderer()
    {
        material = Raylib.LoadMaterialDefault();
        material.Shader = shader.Shader;
    }

    public bool ShaderIsValid => shader.IsValid;

    /// <summary>The camera whose view was drawn last, null when there was none.</summary>
    public CameraMatrices? LastMatrices { get; private set; }

    /// <summary>Renderers drawn in the last frame, after culling.</summary>
    public int DrawnLastFrame { get; private set; }

    /// <summary>Shown renderers in the last frame, before culling.</summary>
    public int ShownLastFrame { get; private set; }

    /// <summary>Meshes the last frame sent to the GPU: the view's surfaces, the shadow map's casters and the contact shadows.</summary>
    public int DrawCallsLastFrame => DrawnLastFrame + shadows.DrawnLastFrame + contactShadows.DrawnLastFrame + (particles.DrawnLastFrame > 0 ? 2 : 0);

    /// <summary>Particles drawn in the last frame.</summary>
    public int ParticlesLastFrame => particles.DrawnLastFrame;

    /// <summary>Casters drawn into the shadow map in the last frame.</summary>
    public int ShadowCastersLastFrame => shadows.DrawnLastFrame;

    /// <summary>Draws the main light's shadow map for the active camera; call before the frame's own drawing starts.</summary>
    public void DrawShadows(GameWorld world)
    {
        var camera = world.Rendering.ActiveCamera();
        if (camera is null)
        {
            return;
        }

        var rotation = camera.Transform.Rotation;
        shadows.Render(world.Rendering, meshes, camera.Transform.Position, Vector3.Transform(Vector3.UnitZ, rotation));
    }

    public void Draw(GameWorld world, int width, int height)
    {
        var rendering = world.Rendering;
        var camera = rendering.ActiveCamera();
        DrawnLastFrame = 0;
        ShownLastFrame = 0;
        if (camera is null || width <= 0 || height <= 0)
        {
            sky.Draw(rendering, camera, null, width, height);
            LastMatrices = null;
            MakeAhead(world);
            return;
        }

        textures.Filtering = rendering.TextureFiltering;

        var rotation = camera.Transform.Rotation;
        var position = camera.Transform.Position + Vector3.Transform(camera.ShakeOffset, rotation);
        var matrices = CameraMatrices.Create(position, rotation, camera.FieldOfView, width / (float)height, camera.NearClip, camera.FarClip);
        LastMatrices = matrices;
        sky.Draw(rendering, camera, matrices, width, height);

        Raylib.BeginMode3D(new Camera3D(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY, 60, CameraProjection.Perspective));
        // BeginMode3D saved the 2D matrices; ours replace its camera until EndMode3D restores them.
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(matrices.Projection));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(matrices.View));
        SetFrameUniforms(rendering, position);
        shader.SetShadows(shadows.DepthTexture, shadows.LightViewProjection, rendering.ShadowMapSize > 0 ? shadows.Texel : 0);

        var frustum = new ViewFrustum(matrices.ViewProjection);
        var drawDistance = rendering.DrawDistance;
        var transparentCount = 0;
        var onTopCount = 0;
        var figureCount = 0;
        var renderers = rendering.Renderers;
        ShownLastFrame = renderers.Count;
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            var surface = renderer.Material;
            if (surface is null)
            {
                continue;
            }

            var (centre, radius) = RendererBounds.Sphere(renderer);
            if (!frustum.Intersects(centre, radius) || Vector3.Distance(centre, position) - radius > drawDistance)
            {
                continue;
            }

            if (surface.DrawOnTop)
            {
                Add(ref onTop, renderer, ref onTopCount);
                continue;
            }

            if (surface.Transparent || renderer.Fade < 1f)
            {
                if (!surface.Transparent && Splits(renderer))
                {
                    DrawRenderer(renderer, surface, WallPart.Skirting, rendering.SkirtingHeight);
                }

                AddTransparent(renderer, Vector3.DistanceSquared(renderer.Transform.Position, position), ref transparentCount);
                continue;
            }

            if (renderer.Figure)
            {
                Add(ref figures, renderer, ref figureCount);
                continue;
            }

            DrawRenderer(renderer, surface);
        }

        contactShadows.Draw(rendering, frustum);

        if (onTopCount > 0)
        {
            Rlgl.DrawRenderBatchActive();
            Rlgl.DisableDepthTest();
            for (var i = 0; i < onTopCount; i++)
            {
                DrawRenderer(onTop[i], onTop[i].Material!);
                onTop[i] = null!;
            }

            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableDepthTest();
        }

        for (var i = 0; i < figureCount; i++)
        {
            DrawRenderer(figures[i], figures[i].Material!);
            figures[i] = null!;
        }

        // Farthest first, so nearer glass blends over what is behind it.
        Array.Sort(transparentKeys, transparent, 0, transparentCount);
        for (var i = 0; i < transparentCount; i++)
        {
            var renderer = transparent[i];
            var surface = renderer.Material!;
            if (renderer.Fade >= 1f)
            {
                DrawRenderer(renderer, surface);
            }
            else if (renderer.Fade > 0.01f)
            {
                DrawRenderer(renderer, surface, !surface.Transparent && Splits(renderer) ? WallPart.AboveSkirting : WallPart.Whole, rendering.SkirtingHeight);
            }

            transparent[i] = null!;
        }

        particles.Draw(rendering, rotation, frustum, drawDistance, position);

        Raylib.EndMode3D();
        MakeAhead(world);
    }

    public void Dispose()
    {
        shadows.Dispose();
        contactShadows.Dispose();
        particles.Dispose();
        sky.Dispose();
        meshes.Dispose();
        textures.Dispose();
        shader.Dispose();
        Raylib.MemFree(material.Maps);
    }

    /// <summary>After the frame's own drawing, a few of the scene's meshes and textures not drawn yet.</summary>
    private void MakeAhead(GameWorld world)
    {
        uploads.Follow(world.Scenes);
        uploads.Make(meshes, textures, UploadBudget);
    }

    private void SetFrameUniforms(RenderingState rendering, Vector3 viewPosition)
    {
        var light = rendering.MainLight();
        var lightDirection = light is null ? -Vector3.UnitY : Vector3.Normalize(light.Direction);
        var lightColor = light is null ? Vector3.Zero : Rgb(light.Color) * light.Intensity;
        var fogRange = rendering.FogEnabled ? new Vector2(rendering.FogStart, rendering.FogEnd) : new Vector2(float.MaxValue / 2, float.MaxValue);
        shader.SetFrame(lightDirection, lightColor, Rgb(rendering.AmbientColor), viewPosition, Rgb(rendering.FogColor), fogRange);
    }

    // Box walls keep a solid foot when faded; other shapes (trees, round furniture) fade whole.
    private static bool Splits(MeshRenderer renderer) => renderer.Shape is MeshShape.Box or MeshShape.RoundedBox;

    private void DrawRenderer(MeshRenderer renderer, EngineMaterial surface, WallPart part = WallPart.Whole, float skirting = 0f)
    {
        var size = renderer.Size;
        var lift = 0f;
        if (part != WallPart.Whole)
        {
            // The skirting in the box's own units, so a scaled wall keeps a foot of the same height.
            var scaleY = new Vector3(renderer.Transform.LocalToWorld.M21, renderer.Transform.LocalToWorld.M22, renderer.Transform.LocalToWorld.M23).Length();
            var height = MathF.Abs(size.Y);
            var foot = scaleY > 0 ? MathF.Min(skirting / scaleY, height) : height;
            var partHeight = part == WallPart.Skirting ? foot : height - foot;
            if (partHeight <= 1e-4f)
            {
                return;
            }

            lift = part == WallPart.Skirting ? (foot - height) / 2 : foot / 2;
            size = size with { Y = partHeight };
        }

        DrawnLastFrame++;
        var key = MeshKey.For(renderer.Shape, size);
        var mesh = meshes.Get(key);
        var color = surface.Color;
        if (renderer.Fade < 1f && part != WallPart.Skirting)
        {
            color = color with { A = color.A * renderer.Fade };
        }

        material.Maps[(int)MaterialMapIndex.Albedo].Texture = textures.Get(surface.MainTexture);
        material.Maps[(int)MaterialMapIndex.Albedo].Color = RaylibColor.From(color);
        shader.SetSurface(Rgb(surface.EmissionColor), new Vector4(surface.TextureOffset, surface.TextureScale.X, surface.TextureScale.Y));
        var model = Matrix4x4.CreateScale(key.ScaleTo(size)) * Matrix4x4.CreateTranslation(0, lift, 0) * renderer.Transform.LocalToWorld;
        Raylib.DrawMesh(mesh, material, Matrix4x4.Transpose(model));
    }

    private void AddTransparent(MeshRenderer renderer, float distanceSquared, ref int count)
    {
        if (count == transparent.Length)
        {
            Array.Resize(ref transparent, count * 2);
            Array.Resize(ref transparentKeys, count * 2);
        }

        transparent[count] = renderer;
        transparentKeys[count] = -distanceSquared;
        count++;
    }

    private static void Add(ref MeshRenderer[] list, MeshRenderer renderer, ref int count)
    {
        if (count == list.Length)
        {
            Array.Resize(ref list, count * 2);
        }

        list[count++] = renderer;
    }

    private static Vector3 Rgb(EngineColor color) => new(color.R, color.G, color.B);
}
