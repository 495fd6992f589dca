using System.Numerics;
using Homeday.Content.Building;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;

namespace Homeday.Content.Props;

/// <summary>A dinner plate lying at its origin, white with a coloured rim; its top is <see cref="Top"/> above the origin.</summary>
public static class PlateProp
{
    public const float Top = 0.03f;

    public static SceneObject Build(SceneKit kit, string name, SceneObject parent, Vector3 at, bool active = true)
    {
        var plate = kit.Node(name, parent, at, active);
        kit.Shape("Rim", plate, MeshShape.Cylinder, new Vector3(0.46f, 0.025f, 0.46f), new Vector3(0, 0.0125f, 0), SceneKit.Paint(Palette.SoftBlue));
        kit.Shape("Face", plate, MeshShape.Cylinder, new Vector3(0.38f, 0.01f, 0.38f), new Vector3(0, 0.025f, 0), SceneKit.Paint(Palette.White));
        return plate;
    }
}
