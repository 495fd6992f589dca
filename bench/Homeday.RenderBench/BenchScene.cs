/*
 * Builds a repeatable world for the render benchmark: a roughly square grid of meshes, a camera
 * placed in proportion to the grid, and one light. Shape, height and material follow from the mesh
 * index alone, so a given count yields the same scene on each call.
 */
using System.Numerics;
using Homeday.Engine;
using Homeday.Engine.Rendering;

namespace Homeday.RenderBench;

/// <summary>A grid of mixed shapes and materials seen by one camera: the scene both loops draw.</summary>
public static class BenchScene
{
    private static readonly MeshShape[] ShapeCycle = [MeshShape.Box, MeshShape.RoundedBox, MeshShape.Sphere, MeshShape.Capsule, MeshShape.Cylinder, MeshShape.Cone];

    public static GameWorld Build(int meshCount)
    {
        var world = new GameWorld(new WorldOptions { LogToConsole = false, Seed = 1 });
        Material[] materials =
        [
            new(Color.FromHex("#F08A7A")),
            new(Color.FromHex("#8DB8E0")),
            new(Color.White, new ProceduralTexture(TexturePattern.Stripes, Color.FromHex("#D2A679"), Color.FromHex("#C69A6D"), 8)),
            new(Color.FromHex("#8CC58A")) { EmissionColor = new Color(0.1f, 0.1f, 0) },
        ];
        // Smallest square that holds the count: 300 meshes give 18 per row, 1,000 give 32.
        var side = (int)MathF.Ceiling(MathF.Sqrt(meshCount));
        for (var i = 0; i < meshCount; i++)
        {
            var obj = world.CreateObject("Mesh" + i);
            obj.Transform.LocalPosition = new Vector3((i % side) - (side / 2f), 0.5f, (i / side) * 1.0f);
            obj.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, i * 0.3f);
            obj.AddComponent<MeshRenderer>(r =>
            {
                // Six shapes against four materials repeat their pairing after 12 meshes; the
                // three heights (0.7, 0.9, 1.1) fit into the same cycle.
                r.Shape = ShapeCycle[i % ShapeCycle.Length];
                r.Size = new Vector3(0.7f, 0.7f + (i % 3 * 0.2f), 0.7f);
                r.Materials = [materials[i % materials.Length]];
            });
        }

        var camera = world.CreateObject("Camera");
        // Height, distance and target scale with the side, keeping the view alike for each count:
        // side 18 puts the camera at y 10.8, z -8.1.
        camera.Transform.Position = new Vector3(0, side * 0.6f, -side * 0.45f);
        camera.Transform.LookAt(new Vector3(0, 0, side * 0.45f));
        camera.AddComponent<Camera>(c => c.FarClip = 500);
        var sun = world.CreateObject("Sun");
        sun.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(0.3f, 0.95f, 0);
        sun.AddComponent<Light>();
        // One frame runs before the world is handed over; the benchmark does not advance it again,
        // so both loops draw a still scene.
        world.Frame(1 / 60.0);
        return world;
    }
}
