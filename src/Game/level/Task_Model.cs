using Homeday.Engine.Rendering;

namespace Homeday.Game.level;

/// <summary>
/// One task of a level with its sub-task lines, configured per level, and the panel rows that show
/// it. Row operations act on the row of the registered task driver's <c>present_task</c>.
/// </summary>
public sealed class Task_Model
{
    /// <summary>Background of a row while the player stands at a spot that is not due: dark red.</summary>
    public static readonly Color WrongSpotColor = new(138f / 255f, 0f, 0f, 1f);

    public Task_Type taskType;

    /// <summary>Set once every sub-task has been executed (counting model).</summary>
    public bool isCompleted;

    /// <summary>The sub-task lines in order; their number is the number of sub-tasks.</summary>
    public List<string> sub_tasks = [];

    /// <summary>Copy of <see cref="sub_tasks"/> made each time the panel is built: the texts of its rows.</summary>
    public List<string> objectiveText = [];

    /// <summary>This task's panel rows, one per sub-task, filled by the list view.</summary>
    public List<Objective> objective = [];

    private int currentTask;

    /// <summary>Executions counted so far (counting model), for what follows each one.</summary>
    public int Executions => currentTask;

    /// <summary>
    /// Counts one execution; once the count reaches the number of sub-tasks the task is completed
    /// and the level may be done. Then shows or hides the current row's tick by completion.
    /// </summary>
    public void OnExecute()
    {
        if (isCompleted)
        {
            return;
        }

        currentTask++;
        if (currentTask >= sub_tasks.Count)
        {
            isCompleted = true;
            level_model1.instance_level_model?.CheckLevelComplete();
        }

        SetUI(isCompleted);
    }

    /// <summary>Shows (true) or hides (false) the tick of the current row; a tick that appears chimes.</summary>
    public void SetUI(bool done)
    {
        if (CurrentRow() is not { objectiveStatus: { } tick } row)
        {
            return;
        }

        if (done && !tick.SceneObject.ActiveSelf)
        {
            row.chime?.Play();
        }

        tick.SceneObject.SetActive(done);
    }

    public void Set_red_color() => Tint(WrongSpotColor);

    public void set_white_color() => Tint(Color.White);

    private void Tint(Color color) => CurrentRow()?.Tint(color);

    /// <summary>The row of the current sub-task; none while the panel has not built this task's rows.</summary>
    private Objective? CurrentRow()
    {
        var row = level_model1.instance_level_model?.present_task ?? -1;
        return row >= 0 && row < objective.Count ? objective[row] : null;
    }
}
