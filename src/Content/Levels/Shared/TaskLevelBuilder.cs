using Homeday.Content.Characters;
using Homeday.Content.Gameplay;
using Homeday.Engine.Animation;
using Homeday.Engine.Scenes;
using Homeday.Game.level;

namespace Homeday.Content.Levels.Shared;

/// <summary>
/// Builds a level object played through its task list: hidden, with its own parent, camera and
/// controls, a task driver with the level's tasks and hints, the scene's task panel and hint
/// dialog, and a canvas for its spots' action buttons.
/// </summary>
public static class TaskLevelBuilder
{
    private const int ButtonsSortOrder = 4;

    /// <summary>Adds the level as the next child of its mode's parent, so the child index is the level index.</summary>
    public static TaskLevel Build(LevelKit kit, SceneObject levelsParent, LevelInfo info, int mode)
    {
        var index = levelsParent.ChildCount;
        var level = kit.Scene.Node($"Level{index:00} {info.Title}", levelsParent);
        level.SetActive(false);
        var player = kit.Rig.Build(level, "Parent", info.Spawn, info.FacingDegrees, controlsShown: false);
        var tasks = level.AddComponent<level_model1>(t =>
        {
            t.character = player.Character;
            t.player_cam = player.Camera;
            t.controls = player.Controls;
            t.objective_text = info.Objective;
        });
        LevelTasks.Wire(tasks, mode, index);
        kit.Hint.Wire(tasks);
        if (tasks.Tasks.Count > 0)
        {
            // A level without a task list would otherwise open an empty panel.
            kit.Panel.Wire(tasks);
        }

        var buttons = kit.Ui.Canvas("SpotButtons", ButtonsSortOrder, level);
        var animator = player.Character.GetComponent<AnimationController>()!;
        return new TaskLevel(kit, level, tasks, player, animator, CharacterFactory.Hand(player.Character), buttons);
    }
}
