using System.Numerics;
using Homeday.Content.Assets;
using Homeday.Content.Building;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;

namespace Homeday.Content.Characters;

/// <summary>
/// Builds the game's characters from parts (body, head, arms, legs as child objects) so a pose
/// animator can move the limbs. Every character stands with its feet at its origin, facing +Z.
/// </summary>
public sealed class CharacterFactory(SceneKit kit, GameAssets assets)
{
    /// <summary>The parent; top and bottom are the shared appearance materials the outfit screen changes.</summary>
    public SceneObject Parent(string name, SceneObject? parent, Vector3 at, Material top, Material bottom)
    {
        var root = kit.Node(name, parent, at);
        kit.Shape("Legs", root, MeshShape.Capsule, new Vector3(0.36f, 0.8f, 0.3f), new Vector3(0, 0.4f, 0), bottom);
        kit.Shape("Body", root, MeshShape.Capsule, new Vector3(0.5f, 0.75f, 0.36f), new Vector3(0, 1.05f, 0), top);
        kit.Shape("Head", root, MeshShape.Sphere, new Vector3(0.42f, 0.42f, 0.42f), new Vector3(0, 1.65f, 0), assets.Skin);
        return root;
    }

    public SceneObject Baby(string name, SceneObject? parent, Vector3 at)
    {
        var root = kit.Node(name, parent, at);
        kit.Shape("Body", root, MeshShape.Capsule, new Vector3(0.3f, 0.4f, 0.26f), new Vector3(0, 0.22f, 0), SceneKit.Paint(Palette.Butter));
        kit.Shape("Head", root, MeshShape.Sphere, new Vector3(0.3f, 0.3f, 0.3f), new Vector3(0, 0.56f, 0), assets.Skin);
        return root;
    }
}
