using System.Numerics;
using Homeday.Content.Building;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;

namespace Homeday.Content.Props;

/// <summary>A frying pan sitting at its origin with its handle along +X; what lies in it sits <see cref="Base"/> above the origin.</summary>
public static class FryingPanProp
{
    public const float Base = 0.062f;

    public static SceneObject Build(SceneKit kit, string name, SceneObject parent, Vector3 at, bool active = true)
    {
        var pan = kit.Node(name, parent, at, active);
        var iron = SceneKit.Paint(Palette.Ink);
        kit.Shape("Body", pan, MeshShape.Cylinder, new Vector3(0.44f, 0.06f, 0.44f), new Vector3(0, 0.03f, 0), iron);
        kit.Shape("Inside", pan, MeshShape.Cylinder, new Vector3(0.38f, 0.004f, 0.38f), new Vector3(0, 0.061f, 0), SceneKit.Paint(Color.FromHex("#57505F")));
        kit.Shape("Handle", pan, MeshShape.Capsule, new Vector3(0.32f, 0.04f, 0.05f), new Vector3(0.36f, 0.06f, 0), SceneKit.Paint(Palette.DarkWood));
        return pan;
    }
}
