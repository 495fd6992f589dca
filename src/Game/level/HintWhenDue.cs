using Homeday.Engine.Scenes;

namespace Homeday.Game.level;

/// <summary>
/// Slides in a hint once: on the first frame its object is shown, once the player has had the
/// movement controls (after the objective is confirmed; a ride or a close-up that puts them away
/// later does not hold the hint back) and, for a step's hint, when that step is the one the task
/// driver expects. With its own text set, the dialog shows that text (<see cref="CarriedHint"/>).
/// </summary>
public sealed class HintWhenDue : SceneComponent
{
    /// <summary>The task driver whose hint dialog shows the hint; the registered one when not set.</summary>
    public level_model1? tasks;

    /// <summary>The task whose step the hint announces; below 0 for a hint that is due as soon as its object shows.</summary>
    public int task = -1;

    /// <summary>The step within <see cref="task"/>.</summary>
    public int step;

    /// <summary>The hint's own text; without one the dialog's next text shows.</summary>
    public string? hint;

    private bool playing;

    protected override void Update()
    {
        playing |= Gameplay_Script_Handler.gsh?.gp_2 is { ActiveInHierarchy: true };
        var driver = tasks ?? level_model1.instance_level_model;
        if (!playing || driver is null || !IsDue(driver))
        {
            return;
        }

        if (hint is null)
        {
            driver.ShowTask();
        }
        else
        {
            CarriedHint.Show(driver, hint);
        }

        Enabled = false;
    }

    /// <summary>
    /// A step is due when the task driver has reached it: through its reports (the sequential
    /// model) or, for a task counted in any order, once as many steps have been counted.
    /// </summary>
    private bool IsDue(level_model1 driver) =>
        task < 0 || (driver.objective_count == task && Math.Max(driver.present_task, driver.Tasks[task].Executions) == step);
}
