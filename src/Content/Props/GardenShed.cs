using System.Numerics;
using Homeday.Content.Building;
using Homeday.Engine.Physics;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;

namespace Homeday.Content.Props;

/// <summary>
/// A small wooden garden shed with a pitched roof, its open door facing local −Z and a tool
/// board beside the door where the hand tools hang. The walls are solid.
/// </summary>
public static class GardenShed
{
    private const float Width = 2.0f;
    private const float Depth = 1.8f;
    private const float WallHeight = 2.0f;

    /// <summary>Where a tool hangs on the board by the door, from the shed's origin (local).</summary>
    public static Vector3 ToolHook => new(0.6f, 1.05f, -(Depth / 2) - 0.06f);

    public static SceneObject Build(SceneKit kit, string name, SceneObject parent, Vector3 at, float yawDegrees)
    {
        var shed = kit.Node(name, parent, at);
        shed.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yawDegrees * MathF.PI / 180f);
        var planks = new Material(Color.White, new ProceduralTexture(TexturePattern.Planks, Palette.SoftBlue, Color.FromHex("#8FB3D0"), 6, 64)) { TextureScale = new(2, 2) };
        kit.Shape("Walls", shed, MeshShape.Box, new Vector3(Width, WallHeight, Depth), new Vector3(0, WallHeight / 2, 0), planks);
        var roof = SceneKit.Paint(Palette.ButtonRed);
        foreach (var side in new[] { -1f, 1f })
        {
            kit.Shape("Roof", shed, MeshShape.Box, new Vector3(0.06f, 1.3f, Depth + 0.3f), new Vector3(0.5f * side, WallHeight + 0.35f, 0), roof)
                .Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, side * 0.9f);
        }

        kit.Shape("Door", shed, MeshShape.Box, new Vector3(0.8f, 1.7f, 0.04f), new Vector3(-0.35f, 0.85f, -(Depth / 2) - 0.02f), SceneKit.Paint(Palette.Ink));
        kit.Shape("ToolBoard", shed, MeshShape.Box, new Vector3(0.5f, 0.6f, 0.03f), ToolHook + new Vector3(0, -0.05f, 0.03f), SceneKit.Paint(Palette.Wood));
        shed.AddComponent<BoxCollider>(c =>
        {
            c.Size = new Vector3(Width, WallHeight, Depth);
            c.Center = new Vector3(0, WallHeight / 2, 0);
        });
        return shed;
    }
}
