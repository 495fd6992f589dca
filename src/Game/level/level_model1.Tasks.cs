using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;

namespace Homeday.Game.level;

/// <summary>
/// The task list: the panel of the current task, its ticks and tints, advancing from task to task
/// (the sequential model that scenario scripts drive through <c>present_task</c>) and the counting
/// model, and asking the level driver to complete the level when the tasks are done.
/// </summary>
public sealed partial class level_model1
{
    private const float SequentialCompleteDelay = 1f;
    private const float CountedCompleteDelay = 2f;

    /// <summary>The task panel that holds the list view.</summary>
    public SceneObject? tasks_panel;

    /// <summary>Heading of the task panel: the current task's kind.</summary>
    public UiText? main_heading;

    /// <summary>The level's tasks, in order.</summary>
    public List<Task_Model> Tasks = [];

    /// <summary>Index of the current task in <see cref="Tasks"/>.</summary>
    public int objective_count;

    /// <summary>Index of the current sub-task within the current task; scenario scripts advance it.</summary>
    public int present_task;

    /// <summary>One trigger object per task; only the current task's is shown.</summary>
    public List<SceneObject> task_triggers = [];

    /// <summary>Switch the hint objects all together (true) or one per task (false).</summary>
    public bool think_all;

    /// <summary>Per-task hint image, used when <see cref="think_all"/> is false.</summary>
    public List<SceneObject> thinking_image = [];

    /// <summary>Per-task hint object; with <see cref="think_all"/> all of them are hidden when a task ends.</summary>
    public List<SceneObject> object_to_think = [];

    /// <summary>With <see cref="think_all"/>, all of them are shown when the next task starts.</summary>
    public List<SceneObject> object_to_think1 = [];

    /// <summary>Build the task panel as soon as the level starts.</summary>
    public bool kids_mode;

    /// <summary>Raised after each sub-task report, once the current task and sub-task are settled: the due spot may have changed.</summary>
    public SceneEvent ProgressChanged { get; } = new();

    /// <summary>The task at <see cref="objective_count"/>; none once the last task is done.</summary>
    private Task_Model? CurrentTask => objective_count >= 0 && objective_count < Tasks.Count ? Tasks[objective_count] : null;

    /// <summary>Shows (true) or hides (false) the tick of the current sub-task's row.</summary>
    public void set_tick(bool done) => CurrentTask?.SetUI(done);

    /// <summary>Tints the current sub-task's row: the player stands at a spot that is not due.</summary>
    public void false_task() => CurrentTask?.Set_red_color();

    /// <summary>Turns the current sub-task's row back to white.</summary>
    public void set_white() => CurrentTask?.set_white_color();

    /// <summary>
    /// After a scenario script has counted a sub-task: once the current task has none left, moves
    /// on to the next task, or asks for the level's completion after the last.
    /// </summary>
    public void check_status()
    {
        MoveOnWhenTaskDone();
        ProgressChanged.Invoke();
    }

    private void MoveOnWhenTaskDone()
    {
        if (CurrentTask is not { } task || present_task != task.sub_tasks.Count)
        {
            return;
        }

        present_task = 0;
        SetEntry(task_triggers, objective_count, false);
        SetHints(false);
        tasks_panel?.SetActive(false);

        objective_count++;
        if (objective_count == Tasks.Count)
        {
            RequestLevelComplete(SequentialCompleteDelay);
            return;
        }

        SetEntry(task_triggers, objective_count, true);
        SetHints(true);
        tasks_panel?.SetActive(true);
        ShowTaskObjectives();
    }

    /// <summary>Counting model: one execution of the first task of the type, if the level has one.</summary>
    public void ExecuteTask(Task_Type type) => Tasks.Find(t => t.taskType == type)?.OnExecute();

    /// <summary>Counting model: asks for the level's completion once every task is completed.</summary>
    public void CheckLevelComplete()
    {
        if (Tasks.TrueForAll(t => t.isCompleted))
        {
            RequestLevelComplete(CountedCompleteDelay);
        }
    }

    /// <summary>Builds the panel for the current task: its heading, its lines and, through the list view, its rows.</summary>
    public void ShowTaskObjectives()
    {
        if (CurrentTask is not { } task)
        {
            return;
        }

        main_heading?.Text = TaskHeading.Of(task.taskType);
        task.objectiveText = [.. task.sub_tasks];
        EventManager.DoFireObjectiveInitializedEvent([.. Tasks]);
    }

    internal void RequestLevelComplete(float delay) => Gameplay_Script_Handler.gsh?.level_complete_dailoug(delay);

    /// <summary>The hint objects of the current task: all of one list with <see cref="think_all"/>, else the task's own entries.</summary>
    private void SetHints(bool shown)
    {
        if (think_all)
        {
            foreach (var hint in shown ? object_to_think1 : object_to_think)
            {
                hint.SetActive(shown);
            }

            return;
        }

        SetEntry(thinking_image, objective_count, shown);
        SetEntry(object_to_think, objective_count, shown);
    }

    /// <summary>A level without hint objects (or triggers) for a task leaves those lists short.</summary>
    private static void SetEntry(List<SceneObject> objects, int index, bool shown)
    {
        if (index < objects.Count)
        {
            objects[index].SetActive(shown);
        }
    }
}
