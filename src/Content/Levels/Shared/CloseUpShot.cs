using System.Numerics;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Game.level;

namespace Homeday.Content.Levels.Shared;

/// <summary>
/// A cut scene's camera: shown, it takes over the view from the follow camera and frames the action
/// up close, seen from its own side: it aims between the parent and what she acts on and draws back
/// until both fit the middle of the picture.
/// </summary>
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
        camera.AddComponent<CloseUpFraming>(f => f.subject = lookAt);
        return shot;
    }
}
