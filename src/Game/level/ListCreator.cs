using System.Numerics;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;

namespace Homeday.Game.level;

/// <summary>
/// The task panel's list view: while shown it listens for the task driver's task list and builds
/// one row per sub-task of the current task, 100 units apart from the top down.
/// </summary>
public sealed class ListCreator : SceneComponent
{
    /// <summary>Distance between rows, and the content height each row adds.</summary>
    public const float RowSpacing = 100f;

    /// <summary>Parent of the rows.</summary>
    public SceneObject? SpawnPoint;

    /// <summary>The row template; it carries an <see cref="Objective"/>.</summary>
    public SceneObject? item;

    /// <summary>The scrolling content rectangle, sized to the rows.</summary>
    public UiRect? content;

    /// <summary>The number of rows of the last showing.</summary>
    public int numberOfItems = 3;

    /// <summary>The rows of the last showing.</summary>
    public SceneObject[] clones = [];

    /// <summary>Builds the rows of the registered task driver's current task.</summary>
    public void ShowObjectives(List<Task_Model> objectives)
    {
        var driver = level_model1.instance_level_model;
        if (driver is null || SpawnPoint is null || item is null)
        {
            return;
        }

        var task = objectives[driver.objective_count];
        numberOfItems = task.sub_tasks.Count;
        task.objective = new List<Objective>(numberOfItems);
        content?.SizeDelta = new Vector2(0, numberOfItems * RowSpacing);

        clones = new SceneObject[numberOfItems];
        var spawn = SpawnPoint.GetComponent<UiRect>()?.AnchoredPosition3D ?? Vector3.Zero;
        var rotation = SpawnPoint.Transform.Rotation;
        for (var i = 0; i < numberOfItems; i++)
        {
            var row = World.Instantiate(item, SpawnPoint);
            row.Transform.LocalRotation = rotation;
            row.GetComponent<UiRect>()?.AnchoredPosition3D = new Vector3(spawn.X, -RowSpacing * i, spawn.Z);
            clones[i] = row;

            var objective = row.GetComponent<Objective>()!;
            objective.objectiveText?.Text = task.objectiveText[i];
            task.objective.Add(objective);
        }
    }

    protected override void OnEnable() => EventManager.onObjectiveInitialized += ShowObjectives;

    protected override void OnDisable()
    {
        EventManager.onObjectiveInitialized -= ShowObjectives;
        foreach (var row in clones)
        {
            World.Destroy(row);
        }
    }
}
