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

    /// <summary>
    /// Declares a stage of a chained level: its node, hidden until the stage before shows it, made
    /// before it is filled so a level file can name each stage's successor while it declares the
    /// stages in the order the player meets them. A stage with a hint slides the hint in on the
    /// first frame it shows while the player has the controls.
    /// </summary>
    public SceneObject Stage(string name, SceneObject parent, string? hint = null)
    {
        var stage = Kit.Scene.Node(name, parent, active: false);
        if (hint is not null)
        {
            HintWhenShown(stage, hint);
        }

        return stage;
    }

    /// <summary>Declares a hint that slides in on the first frame <paramref name="shown"/> shows while the player has the controls.</summary>
    public void HintWhenShown(SceneObject shown, string hint)
    {
        Tasks.taskObjectivetexts.Add(hint);
        shown.AddComponent<HintWhenDue>(h =>
        {
            h.tasks = Tasks;
            h.hint = hint;
        });
    }

    /// <summary>
    /// Declares a hint that a scene event of the level shows (the end of a talk, a press, a scene's
    /// last shot) and hands back the call that shows it: that call shows this text.
    /// </summary>
    public Action Hint(string text)
    {
        Tasks.taskObjectivetexts.Add(text);
        return () => CarriedHint.Show(Tasks, text);
    }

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
