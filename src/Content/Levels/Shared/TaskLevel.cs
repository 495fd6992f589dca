using Homeday.Content.Gameplay;
using Homeday.Engine.Animation;
using Homeday.Engine.Scenes;
using Homeday.Game.level;

namespace Homeday.Content.Levels.Shared;

/// <summary>
/// A level object in the making, as its definition's build step gets it: the definition, the task
/// driver, the walking parent (with the animation controller and the right hand that carried
/// things hang from) and the canvas its spots' action buttons live on.
/// </summary>
public sealed record TaskLevel(LevelKit Kit, LevelDefinition Definition, SceneObject Level, level_model1 Tasks, PlayerRigParts Player, AnimationController Animator, SceneObject Hand, SceneObject Buttons)
{
    /// <summary>The node a level's own scenery (props and behaviours not tied to a task) hangs from.</summary>
    public const string SceneryName = "Scenery";

    /// <summary>The trigger object of the step's task: task 0's is shown at the start, the task driver shows the next one as each task ends.</summary>
    public SceneObject TriggerOf(TaskStep step) => Trigger(TaskIndexOf(step));

    /// <summary>The step's sub-task number within its task: the spot that plays it is due when the task driver reaches it.</summary>
    public int StepNumber(TaskStep step) => IndexOf(Definition.Tasks[TaskIndexOf(step)].Steps, step);

    public SceneObject AddScenery() => Kit.Scene.Node(SceneryName, Level);

    /// <summary>Triggers are made in task order, so the task driver's list is indexed by task.</summary>
    private SceneObject Trigger(int task)
    {
        var triggers = Tasks.task_triggers;
        while (triggers.Count <= task)
        {
            var next = triggers.Count;
            triggers.Add(Kit.Scene.Node($"Task{next}", Level, active: next == 0));
        }

        return triggers[task];
    }

    private int TaskIndexOf(TaskStep step)
    {
        for (var task = 0; task < Definition.Tasks.Count; task++)
        {
            if (IndexOf(Definition.Tasks[task].Steps, step) >= 0)
            {
                return task;
            }
        }

        throw new InvalidOperationException($"The step '{step.Spot}' is not one of the level '{Definition.Title}'.");
    }

    private static int IndexOf(IReadOnlyList<TaskStep> steps, TaskStep step)
    {
        for (var i = 0; i < steps.Count; i++)
        {
            if (ReferenceEquals(steps[i], step))
            {
                return i;
            }
        }

        return -1;
    }
}
