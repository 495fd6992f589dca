using Homeday.Content.Building;
using Homeday.Content.Gameplay;
using Homeday.Engine;
using Homeday.Engine.Hosting;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.level;
using Homeday.Game.state;
using Homeday.Game.Tests.state;

namespace Homeday.Game.Tests.level;

/// <summary>
/// A gameplay scene reduced to what the task list touches: the real level driver with its dialogs,
/// the real task panel and hint dialog, and one mode-1 level (index 0, so no opening cut scene) whose
/// task driver has its own character, camera, controls, one trigger and one hint image per task.
/// The level starts when the scene opens; each test shapes the task driver before that.
/// </summary>
internal sealed class TaskListScene : IDisposable
{
    private readonly TestRun run = new();

    private TaskListScene(Action<TaskListScene> configure, params int[] subTasks)
    {
        Host = run.Start();
        World.Store.SetInt(SaveKeys.ModeNum, 1);
        World.Store.SetInt(SaveKeys.SelectedLevel, 0);
        World.Scenes.Register(3, "task-list-test", _ => Build(configure, subTasks));
        Host.LoadScene(3);
    }

    public HeadlessHost Host { get; }

    public GameWorld World => Host.World;

    public Gameplay_Script_Handler Driver { get; private set; } = null!;

    public level_model1 Level { get; private set; } = null!;

    public TaskPanel Panel { get; private set; } = null!;

    public HintDialog Hint { get; private set; } = null!;

    public SceneObject Character { get; private set; } = null!;

    public SceneObject Camera { get; private set; } = null!;

    public SceneObject Controls { get; private set; } = null!;

    /// <summary>Completion requests of the task driver: the delay and the game time they came at.</summary>
    public List<(float Delay, double At)> Completions { get; } = [];

    public UiRect Content => Panel.List.content!;

    public UiRect HintRect => Hint.Dialog.GetComponent<UiRect>()!;

    public Task_Model Current => Level.Tasks[Level.objective_count];

    /// <summary>Starts a level whose tasks have the given numbers of sub-tasks, each typed by its index.</summary>
    public static TaskListScene Start(params int[] subTasks) => new(_ => { }, subTasks);

    public static TaskListScene Start(Action<TaskListScene> configure, params int[] subTasks) => new(configure, subTasks);

    /// <summary>Runs the level until its task panel is first built (2 s after the start, no cut scene).</summary>
    public TaskListScene UntilPanel()
    {
        Host.RunFor(2.1);
        return this;
    }

    /// <summary>What a pick-and-place handler does when its action has played.</summary>
    public void CompleteSubTask()
    {
        Level.set_tick(true);
        Level.present_task++;
        Level.check_status();
    }

    public Objective Row(int index) => Current.objective[index];

    public bool Ticked(int index) => Row(index).objectiveStatus!.SceneObject.ActiveSelf;

    public void Dispose() => run.Dispose();

    private void Build(Action<TaskListScene> configure, int[] subTasks)
    {
        var ui = new UiKit(World);
        var driverObject = World.CreateObject("Driver");
        Driver = driverObject.AddComponent<Gameplay_Script_Handler>();
        new GameplayDialogs(ui).Build(Driver);
        Panel = new TaskPanelBuilder(ui).Build();
        Hint = new HintDialogBuilder(ui).Build();

        var parent = World.CreateObject("totalLevels_Parent");
        Driver.totalLevels_Parent = parent;
        var level = World.CreateObject("Level00", parent);
        level.SetActive(false);
        Character = Hidden("Character", level);
        Camera = Hidden("Camera", level);
        Controls = Hidden("Controls", level);

        Level = level.AddComponent<level_model1>(l =>
        {
            l.character = Character;
            l.player_cam = Camera;
            l.controls = Controls;
            l.objective_text = "Look after the baby.";
            for (var i = 0; i < subTasks.Length; i++)
            {
                l.Tasks.Add(new Task_Model
                {
                    taskType = (Task_Type)i,
                    sub_tasks = [.. Enumerable.Range(0, subTasks[i]).Select(s => $"Task {i} step {s}")],
                });
                l.task_triggers.Add(Hidden($"Trigger{i}", level, shown: i == 0));
                l.thinking_image.Add(Hidden($"Thinking{i}", level, shown: i == 0));
            }

            l.taskObjectivetexts = ["First hint", "Second hint", "Third hint"];
        });
        Panel.Wire(Level);
        Hint.Wire(Level);
        Driver.CompletionAsked.AddListener(d => Completions.Add((d, World.Clock.Time)));
        configure(this);
    }

    private SceneObject Hidden(string name, SceneObject parent, bool shown = false)
    {
        var obj = World.CreateObject(name, parent);
        obj.SetActive(shown);
        return obj;
    }
}
