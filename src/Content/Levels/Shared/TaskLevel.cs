using Homeday.Content.Gameplay;
using Homeday.Engine.Animation;
using Homeday.Engine.Scenes;
using Homeday.Game.level;

namespace Homeday.Content.Levels.Shared;

/// <summary>
/// A level object in the making: its task driver, its walking parent (with the animation
/// controller and the right hand that carried things hang from) and the canvas its spots' action
/// buttons live on.
/// </summary>
public sealed record TaskLevel(LevelKit Kit, SceneObject Level, level_model1 Tasks, PlayerRigParts Player, AnimationController Animator, SceneObject Hand, SceneObject Buttons)
{
    /// <summary>The trigger object of each task: task 0's is shown at the start, the task driver shows the next one as each task ends.</summary>
    public SceneObject TaskTrigger(int task)
    {
        var trigger = Kit.Scene.Node($"Task{task}", Level, active: task == 0);
        Tasks.task_triggers.Add(trigger);
        return trigger;
    }
}
