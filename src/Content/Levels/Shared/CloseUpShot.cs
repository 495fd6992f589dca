using System.Numerics;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;

namespace Homeday.Content.Levels.Shared;

/// <summary>A cut scene's camera: shown, it takes over the view from the follow camera and frames the action up close.</summary>
public static class CloseUpShot
{
    public static SceneObject Build(LevelKit kit, SceneObject parent, string name, Vector3 from, Vector3 lookAt)
    {
        var shot = kit.Scene.Node(name, parent, active: false);
        var camera = kit.Scene.Node("Camera", shot, from);
        camera.AddComponent<Camera>(c =>
        {
            c.FieldOfView = 45;
            c.Depth = 2;
        });
        camera.Transform.LookAt(lookAt);
        return shot;
    }
}
