using Homeday.Engine.Scenes;

namespace Homeday.Content.Levels.Shared;

/// <summary>
/// The build step of a level whose scenario spots are still to come: one empty trigger object per
/// task (only the first shown), the level's own scenery, and the finish trigger as the last child.
/// </summary>
public static class LevelShell
{
    public static void Build(TaskLevel level) => Build(level, scenery: null);

    /// <summary><paramref name="scenery"/> places the level's props and behaviours under its scenery node.</summary>
    public static void Build(TaskLevel level, Action<TaskLevel, SceneObject>? scenery)
    {
        level.AddAllTriggers();
        scenery?.Invoke(level, level.AddScenery());
        FinishTriggerBuilder.Build(level);
    }
}
