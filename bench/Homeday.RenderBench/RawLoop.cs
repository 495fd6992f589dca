/*
 * Copies what the world shows into parallel arrays once, then draws straight from them. The
 * constructor resolves meshes, textures, matrices and the camera, so it needs an open window;
 * after that, Draw reads nothing from the world, and later changes there do not appear. One native
 * material is reused for all draws, its map and surface values rewritten before each mesh.
 */
using System.Numerics;
using Homeday.Desktop.Rendering;
using Homeday.Engine;
using Raylib_cs;

namespace Homeday.RenderBench;

/// <summary>
/// The baseline: the same meshes, shader and camera, drawn from flat arrays prepared beforehand
/// with nothing between the loop and DrawMesh: what Raylib can do for this scene.
/// </summary>
public sealed unsafe class RawLoop : IDisposable
{
    private readonly MeshCache meshes = new();
    private readonly TextureCache textures = new();
    private readonly LitShader shader = new();
    /// <summary>
    /// This array and the next four share one index: entry i of each describes the same draw.
    /// </summary>
    private readonly Mesh[] meshPerDraw;
    private readonly Matrix4x4[] transforms;
    private readonly Raylib_cs.Color[] colors;
    private readonly Texture2D[] texturesPerDraw;
    private readonly Vector3[] emissions;
    private readonly CameraMatrices camera;
    private readonly Vector3 cameraPosition;
    private Raylib_cs.Material material;

    public RawLoop(GameWorld world, int width, int height)
    {
        // Renderers without a material draw nothing in the game either.
        var renderers = world.Rendering.Renderers.Where(r => r.Material is not null).ToArray();
        meshPerDraw = new Mesh[renderers.Length];
        transforms = new Matrix4x4[renderers.Length];
        colors = new Raylib_cs.Color[renderers.Length];
        texturesPerDraw = new Texture2D[renderers.Length];
        emissions = new Vector3[renderers.Length];
        for (var i = 0; i < renderers.Length; i++)
        {
            var r = renderers[i];
            var key = MeshKey.For(r.Shape, r.Size);
            meshPerDraw[i] = meshes.Get(key);
            // Scale comes first because System.Numerics multiplies row vectors from the left; the
            // transpose gives Raylib the layout it expects.
            transforms[i] = Matrix4x4.Transpose(Matrix4x4.CreateScale(key.ScaleTo(r.Size)) * r.Transform.LocalToWorld);
            colors[i] = RaylibColor.From(r.Material!.Color);
            texturesPerDraw[i] = textures.Get(r.Material.MainTexture);
            var e = r.Material.EmissionColor;
            emissions[i] = new Vector3(e.R, e.G, e.B);
        }

        var cam = world.Rendering.ActiveCamera()!;
        cameraPosition = cam.Transform.Position;
        // The aspect ratio is fixed here, so an instance suits one window size.
        camera = CameraMatrices.Create(cameraPosition, cam.Transform.Rotation, cam.FieldOfView, width / (float)height, cam.NearClip, cam.FarClip);
        material = Raylib.LoadMaterialDefault();
        material.Shader = shader.Shader;
    }

    public void Draw(int width, int height)
    {
        Raylib.ClearBackground(Raylib_cs.Color.SkyBlue);
        // This camera is only a placeholder: BeginMode3D loads its own matrices, and the next two
        // calls replace them, so they must come after it.
        Raylib.BeginMode3D(new Camera3D(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY, 60, CameraProjection.Perspective));
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(camera.Projection));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(camera.View));
        shader.SetFrame(Vector3.Normalize(new Vector3(0.3f, -0.8f, 0.5f)), Vector3.One, new Vector3(0.5f), cameraPosition, Vector3.One, new Vector2(100, 400));
        for (var i = 0; i < meshPerDraw.Length; i++)
        {
            // Maps points to native memory, so these writes reach the material that DrawMesh
            // receives.
            material.Maps[0].Texture = texturesPerDraw[i];
            material.Maps[0].Color = colors[i];
            shader.SetSurface(emissions[i], new Vector4(0, 0, 1, 1));
            Raylib.DrawMesh(meshPerDraw[i], material, transforms[i]);
        }

        Raylib.EndMode3D();
    }

    public void Dispose()
    {
        meshes.Dispose();
        textures.Dispose();
        shader.Dispose();
        // Frees only the map array that LoadMaterialDefault allocated. UnloadMaterial would also
        // unload the shader and textures, which the lines above have already released.
        Raylib.MemFree(material.Maps);
    }
}
