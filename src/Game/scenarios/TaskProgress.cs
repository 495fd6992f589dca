using Homeday.Game.level;

namespace Homeday.Game.scenarios;

/// <summary>
/// What a task spot tells the level's task driver once its action has played. Scenes bind
/// <see cref="Step"/> to the moment a step without a button spot of its own is done.
/// </summary>
public static class TaskProgress
{
    /// <summary>Shows the tick of the current sub-task's row.</summary>
    public static void Tick() => level_model1.instance_level_model?.set_tick(true);

    /// <summary>Moves on to the next sub-task and lets the driver decide whether the task is over.</summary>
    public static void Advance()
    {
        var tasks = level_model1.instance_level_model;
        if (tasks is null)
        {
            return;
        }

        tasks.present_task++;
        tasks.check_status();
    }

    /// <summary>Ticks the current sub-task's row and moves on.</summary>
    public static void Step()
    {
        Tick();
        Advance();
    }
}
