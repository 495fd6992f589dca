using System.Numerics;
using Homeday.Content.Building;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;

namespace Homeday.Content.Props;

/// <summary>A beach ball about 0.25 m across, resting on the origin: a ball with a red and a blue band and a white cap.</summary>
public static class BallProp
{
    public static SceneObject Build(SceneKit scene, string name, SceneObject parent, Vector3 at, float scale = 1f, bool active = true)
    {
        var ball = scene.Node(name, parent, at, active);
        ball.Transform.LocalScale = new Vector3(scale);
        var centre = new Vector3(0, 0.125f, 0);
        scene.Shape("Ball", ball, MeshShape.Sphere, new Vector3(0.25f), centre, SceneKit.Paint(Palette.Butter));
        scene.Shape("RedBand", ball, MeshShape.Cylinder, new Vector3(0.256f, 0.05f, 0.256f), centre + new Vector3(0, 0.04f, 0), SceneKit.Paint(Palette.ButtonRed));
        scene.Shape("BlueBand", ball, MeshShape.Cylinder, new Vector3(0.256f, 0.05f, 0.256f), centre - new Vector3(0, 0.04f, 0), SceneKit.Paint(Palette.ButtonBlue));
        scene.Shape("Cap", ball, MeshShape.Sphere, new Vector3(0.08f, 0.03f, 0.08f), centre + new Vector3(0, 0.12f, 0), SceneKit.Paint(Palette.White));
        return ball;
    }
}
