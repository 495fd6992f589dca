/*
 * Sets up the 3D background that the menu screens are drawn over. Build first sets the world's
 * light and fog through Lighting, then places the camera, the room's simple shapes and the two
 * characters. Everything is created through the shared kit, so it lands in that kit's world. The
 * two models are returned in a MenuStage, so that the caller can work on them afterwards.
 */
using System.Numerics;
using Homeday.Content.Assets;
using Homeday.Content.Building;
using Homeday.Content.Characters;
using Homeday.Engine.Rendering;

namespace Homeday.Content.Menus;

/// <summary>
/// The menu's 3D stage: a warm room corner lit by one soft sun, with the parent (wearing the preview
/// materials the outfit screen changes) and the baby standing on a rug on the left, where the
/// screens leave room for them.
/// </summary>
public sealed class MenuStageBuilder(SceneKit kit, GameAssets assets)
{
    /// <summary>
    /// A yaw of 0.92π, about 166 degrees: just short of a half turn, so the models stand slightly
    /// angled to the camera on the negative Z side.
    /// </summary>
    private static readonly Quaternion FacingCamera = Quaternion.CreateFromYawPitchRoll(MathF.PI * 0.92f, 0, 0);

    public MenuStage Build()
    {
        Lighting();
        var camera = kit.Node("MenuCamera", at: new Vector3(0, 1.35f, -4.6f));
        // Aims 0.3 lower than the camera stands, a downward tilt of roughly 4 degrees.
        camera.Transform.LookAt(new Vector3(0, 1.05f, 0));
        camera.AddComponent<Camera>(c => c.FieldOfView = 40);

        var room = kit.Node("Stage");
        // Positions are centres, so a shape rests on the floor at half its height; this box, 0.2
        // thick at y -0.1, puts the floor's surface at y 0.
        kit.Shape("Floor", room, MeshShape.Box, new Vector3(14, 0.2f, 10), new Vector3(0, -0.1f, 2), SceneKit.Paint(Palette.Wood));
        kit.Shape("BackWall", room, MeshShape.Box, new Vector3(14, 5, 0.2f), new Vector3(0, 2.5f, 3.2f), SceneKit.Paint(Palette.Cream));
        kit.Shape("Rug", room, MeshShape.Cylinder, new Vector3(2.4f, 0.02f, 2.4f), new Vector3(-1.1f, 0.01f, 0.2f), SceneKit.Paint(Palette.Coral));
        kit.Shape("PlantPot", room, MeshShape.Cylinder, new Vector3(0.4f, 0.45f, 0.4f), new Vector3(-2.6f, 0.225f, 1.6f), SceneKit.Paint(Palette.DarkWood));
        // Its underside is at 0.85 - 0.45 = 0.4, just below the pot's rim at 0.45, so no gap
        // shows.
        kit.Shape("Plant", room, MeshShape.Sphere, new Vector3(0.8f, 0.9f, 0.8f), new Vector3(-2.6f, 0.85f, 1.6f), SceneKit.Paint(Palette.Grass));
        kit.Shape("ToyBlock", room, MeshShape.RoundedBox, new Vector3(0.3f, 0.3f, 0.3f), new Vector3(-0.2f, 0.15f, -0.3f), SceneKit.Paint(Palette.Butter));

        var characters = new CharacterFactory(kit, assets);
        var parent = characters.Parent("character", room, new Vector3(-1.3f, 0, 0.3f), assets.Dummy_Top, assets.Dummy_bottom);
        parent.Transform.LocalRotation = FacingCamera;
        var baby = characters.Baby("babyModel", room, new Vector3(-0.6f, 0, -0.1f));
        baby.Transform.LocalRotation = FacingCamera;
        return new MenuStage(parent, baby);
    }

    private void Lighting()
    {
        // These settings belong to the whole world, not to the stage's nodes.
        var rendering = kit.World.Rendering;
        rendering.AmbientColor = Color.FromHex("#8C8078");
        rendering.FogColor = Palette.Cream;
        var sun = kit.Node("Sun");
        sun.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(0.5f, 0.9f, 0);
        sun.AddComponent<Light>(l =>
        {
            l.Color = Color.FromHex("#FFF1DC");
            l.Intensity = 0.85f;
        });
    }
}
