using Homeday.Engine.Scenes;
using Homeday.Game.behaviours;
using Homeday.Game.scenarios;

namespace Homeday.Content.Levels.Shared;

/// <summary>
/// Reports a step to the task driver when an object of a scene is shown, for the steps that a
/// scene plays without a button spot of its own (a pick-up on entry, a hand-over, a cut scene's last shot).
/// </summary>
public static class StepReport
{
    /// <summary>The object must start hidden: each showing reports one step.</summary>
    public static void WhenShown(SceneObject shown) =>
        shown.AddComponent<CustomEventTriggers>(c => c.OnEnableEvent.AddListener(TaskProgress.Step));

    /// <summary>Reports one step each time the object is hidden.</summary>
    public static void WhenHidden(SceneObject hidden) =>
        hidden.AddComponent<CustomEventTriggers>(c => c.OnDisableEvent.AddListener(TaskProgress.Step));
}
