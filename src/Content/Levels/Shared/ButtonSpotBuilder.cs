using System.Numerics;
using Homeday.Engine.Physics;
using Homeday.Engine.Scenes;
using Homeday.Game.scenarios;

namespace Homeday.Content.Levels.Shared;

/// <summary>
/// Builds a task spot with an action button: a trigger volume on the floor, the glowing ring that
/// shows while the spot is due, and its own action button, which presses the spot.
/// </summary>
public static class ButtonSpotBuilder
{
    private static readonly Vector3 VolumeSize = new(1.3f, 2f, 1.3f);

    /// <summary>A spot at a floor point, due at the given sub-task of its task; the parent starts the action facing <paramref name="faceTowards"/>.</summary>
    public static object_handler_kids_mode Build(TaskLevel level, SceneObject taskTrigger, string name, int taskNum, Vector3 at, Vector3 faceTowards, string caption, Action<object_handler_kids_mode> configure)
    {
        var kit = level.Kit;
        var spot = kit.Scene.Node(name, taskTrigger, at);
        spot.AddComponent<BoxCollider>(c =>
        {
            c.IsTrigger = true;
            c.Size = VolumeSize;
            c.Center = new Vector3(0, VolumeSize.Y / 2, 0);
        });

        // Where the parent stands for the action: the spot's centre, facing the thing to act on.
        var stand = kit.Scene.Node("Stand", spot);
        var look = faceTowards - at;
        stand.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(look.X, look.Z));

        var ring = kit.Rings.Build(spot, active: false);
        var handler = spot.AddComponent<object_handler_kids_mode>(h =>
        {
            h.task_num = taskNum;
            h.player = level.Animator;
            h.pos_rot = stand.Transform;
            configure(h);
        });
        spot.AddComponent<DueSpotMarker>(m =>
        {
            m.spot = handler;
            m.marker = ring;
        });
        handler.task_button = kit.Buttons.Build(level.Buttons, name + "Button", caption, handler.task_perform_onButton).SceneObject;
        return handler;
    }
}
