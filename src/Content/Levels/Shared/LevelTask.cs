using Homeday.Game.level;

namespace Homeday.Content.Levels.Shared;

/// <summary>One task of a level: its kind and its steps in the order the player plays them.</summary>
public sealed class LevelTask(Task_Type type, params TaskStep[] steps)
{
    public Task_Type Type { get; } = type;

    public IReadOnlyList<TaskStep> Steps { get; } = steps;

    /// <summary>A fresh task for the level's task driver, which counts its progress in it.</summary>
    public Task_Model NewModel() => new() { taskType = Type, sub_tasks = [.. Steps.Select(s => s.Line)] };
}
