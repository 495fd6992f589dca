using System.Numerics;
using Homeday.Content.Building;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;

namespace Homeday.Content.Props;

/// <summary>A frying pan sitting at its origin with its handle along +X; its base is <see cref="Base"/> above the origin.</summary>
public static class FryingPanProp
{
    public const float Base = 0.02f;

    public static SceneObject Build(SceneKit kit, string name, SceneObject parent, Vector3 at, bool active = true)
    {
        var pan = kit.Node(name, parent, at, active);
        var iron = SceneKit.Paint(Palette.Ink);
        kit.Shape("Wall", pan, MeshShape.Cylinder, new Vector3(0.44f, 0.07f, 0.44f), new Vector3(0, 0.035f, 0), iron);
        kit.Shape("Inside", pan, MeshShape.Cylinder, new Vector3(0.4f, 0.01f, 0.4f), new Vector3(0, Base, 0), SceneKit.Paint(Color.FromHex("#57505F")));
        kit.Shape("Handle", pan, MeshShape.Capsule, new Vector3(0.32f, 0.04f, 0.05f), new Vector3(0.36f, 0.06f, 0), SceneKit.Paint(Palette.DarkWood));
        return pan;
    }
}
