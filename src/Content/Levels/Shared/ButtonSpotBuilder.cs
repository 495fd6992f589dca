using System.Numerics;
using Homeday.Content.Markers;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.scenarios;

namespace Homeday.Content.Levels.Shared;

/// <summary>
/// Builds a task spot with an action button: a round trigger volume that matches the glowing ring
/// that shows while the spot is due, and its own action button, which presses the spot.
/// </summary>
public static class ButtonSpotBuilder
{
    /// <summary>The walk-in box of the spots other builders place by hand: a little wider than the ring on the floor.</summary>
    public static readonly Vector3 VolumeSize = new(1.3f, 2f, 1.3f);

    /// <summary>
    /// The spot that plays <paramref name="step"/>, at a floor point under its task's trigger and
    /// due at the step's number; the parent starts the action facing <paramref name="faceTowards"/>.
    /// A spot shares <paramref name="button"/> (a grab button several spots offer) instead of making its own.
    /// </summary>
    public static object_handler_kids_mode Build(TaskLevel level, TaskStep step, Vector3 at, Vector3 faceTowards, string caption, Action<object_handler_kids_mode> configure, UiButton? button = null) =>
        Build(level, level.TriggerOf(step), step.Spot, level.StepNumber(step), at, faceTowards, caption, configure, button);

    /// <summary>
    /// A spot of a level without a task list (one that a scenario ends by itself): due at
    /// <paramref name="number"/>, the count of such spots played before it.
    /// </summary>
    public static object_handler_kids_mode Build(TaskLevel level, SceneObject parent, string name, int number, Vector3 at, Vector3 faceTowards, string caption, Action<object_handler_kids_mode> configure, UiButton? button = null)
    {
        var kit = level.Kit;
        var spot = kit.Scene.Node(name, parent, at);
        SpotRing.Catch(spot);

        // Where the parent stands for the action: the spot's centre, facing the thing to act on.
        var stand = kit.Scene.Node("Stand", spot);
        var look = faceTowards - at;
        stand.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(look.X, look.Z));

        var ring = kit.Rings.Build(spot, active: false);
        var handler = spot.AddComponent<object_handler_kids_mode>(h =>
        {
            h.task_num = number;
            h.player = level.Animator;
            h.pos_rot = stand.Transform;
            configure(h);
        });
        spot.AddComponent<DueSpotMarker>(m =>
        {
            m.spot = handler;
            m.marker = ring;
            m.tasks = level.Tasks;
        });
        handler.task_button = (button ?? kit.Buttons.Build(level.Buttons, name + "Button", caption, handler.task_perform_onButton)).SceneObject;
        return handler;
    }

    /// <summary>The spot's action: the parent's trigger and the three stage lengths, in seconds.</summary>
    public static void Stage(object_handler_kids_mode spot, string trigger, float wait1, float wait2, float wait3)
    {
        spot.animation_name = trigger;
        spot.isTriggerAnim = true;
        spot.wait1 = wait1;
        spot.wait2 = wait2;
        spot.wait3 = wait3;
    }
}
