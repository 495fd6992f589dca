using System.Globalization;
using System.Numerics;
using Homeday.Engine;
using Homeday.Engine.Animation;
using Homeday.Engine.Audio;
using Homeday.Engine.Hosting;
using Homeday.Engine.Physics;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.level;
using Homeday.Game.Tests.behaviours;

namespace Homeday.Game.Tests.scenarios;

/// <summary>
/// A fresh run with the two drivers the scenario spots talk to: a level driver with its three
/// button groups and progress ring, and a task driver whose single task has panel rows (tick and
/// tinted background) and numbered hint texts. Walkers are moved into trigger volumes over fixed steps.
/// </summary>
internal sealed class ScenarioRig : IDisposable
{
    private readonly BehaviourRig stage;

    public ScenarioRig(int subTasks = 3, int tasks = 1, ISoundBackend? sound = null)
    {
        stage = new BehaviourRig(sound);
        var driverObject = stage.Object("Driver", active: false);
        Driver = driverObject.AddComponent<Gameplay_Script_Handler>();
        Groups = [Object("gp_1"), Object("gp_2"), Object("gp_3")];
        Driver.gp_1 = Groups[0];
        Driver.gp_2 = Groups[1];
        Driver.gp_3 = Groups[2];
        Driver.imageParent = Object("ring", active: false).AddComponent<UiImage>();
        Driver.imageFiller = Object("fill", active: false).AddComponent<UiImage>(i =>
        {
            i.FillMethod = UiFillMethod.Radial360;
            i.FillAmount = 0;
        });
        Driver.complete_screen = Object("complete screen", active: false);
        Driver.secObjective = ["Find the wireless phone."];
        Driver.secObjective_dailoug = Object("secondary", active: false);
        Object("secondary text", Driver.secObjective_dailoug).AddComponent<UiText>();
        driverObject.SetActive(true);

        var levelObject = stage.Object("Level", active: false);
        TaskDriver = levelObject.AddComponent<level_model1>();
        TaskDriver.TaskText = Object("hint text").AddComponent<UiText>();
        TaskDriver.taskObjectivetexts = [.. Enumerable.Range(0, 10).Select(i => "hint " + i)];
        for (var t = 0; t < tasks; t++)
        {
            TaskDriver.Tasks.Add(NewTask(subTasks, t));
        }

        levelObject.SetActive(true);
        Host.Step(1);
    }

    public HeadlessHost Host => stage.Host;

    public GameWorld World => stage.World;

    public Gameplay_Script_Handler Driver { get; }

    public level_model1 TaskDriver { get; }

    public SceneObject[] Groups { get; }

    public Task_Model CurrentTask => TaskDriver.Tasks[TaskDriver.objective_count];

    /// <summary>How many hints the task driver has shown: its hint dialog shows "hint n-1" after n.</summary>
    public int HintsShown => TaskDriver.TaskText!.Text is { Length: > 0 } text ? int.Parse(text["hint ".Length..], CultureInfo.InvariantCulture) + 1 : 0;

    /// <summary>The level driver has been asked to complete the level: the request flag, or the completion screen it leads to.</summary>
    public bool CompletionRequested => Driver.level_complete_test || Shown(Driver.complete_screen);

    public static bool Shown(SceneObject? obj) => obj is { ActiveInHierarchy: true };

    public static bool Ticked(Objective row) => Shown(row.objectiveStatus!.SceneObject);

    public static Vector3 Inside => Vector3.Zero;

    public static Vector3 Away => BehaviourRig.Away;

    public SceneObject Object(string name, SceneObject? parent = null, bool active = true) => stage.Object(name, parent, active);

    /// <summary>A trigger volume at the origin carrying the component under test.</summary>
    public T Volume<T>(Action<T>? init = null)
        where T : SceneComponent, new() => stage.Volume(init);

    /// <summary>A kinematic body, tagged "Player" unless told otherwise, standing away from the volume.</summary>
    public SceneObject Walker(string tag = Tags.Player) => stage.Walker(tag);

    /// <summary>A walking character (character motor and animation controller) away from the volumes.</summary>
    public SceneObject Character()
    {
        var character = Object("character");
        character.Tag = Tags.Player;
        character.Transform.Position = Away;
        character.AddComponent<CharacterMotor>(m => m.UseInput = false);
        character.AddComponent<AnimationController>();
        return character;
    }

    public AnimationController Animator(string name) => Object(name).AddComponent<AnimationController>();

    public void Enter(SceneObject walker) => stage.Move(walker, Inside);

    public void Leave(SceneObject walker) => stage.Move(walker, Away);

    public void Seconds(double seconds) => stage.Seconds(seconds);

    public void Dispose() => stage.Dispose();

    private Task_Model NewTask(int subTasks, int index)
    {
        var task = new Task_Model { sub_tasks = [.. Enumerable.Range(0, subTasks).Select(i => $"task {index} step {i}")] };
        for (var i = 0; i < subTasks; i++)
        {
            var row = Object($"row {index}.{i}");
            row.AddComponent<UiImage>();
            var tick = Object("tick", row, active: false).AddComponent<UiImage>();
            task.objective.Add(row.AddComponent<Objective>(o => o.objectiveStatus = tick));
        }

        return task;
    }
}
