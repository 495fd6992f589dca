using System.Numerics;
using Homeday.Content.Building;
using Homeday.Content.Levels;
using Homeday.Engine.Physics;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Game.level;

namespace Homeday.Content.Gameplay;

/// <summary>
/// Builds the level objects of one mode as the level driver expects them: hidden, with their own
/// character, camera and controls, a task driver with the level's tasks and hints, one trigger
/// object per task (only the first shown), and the finish trigger as the last child. Every level
/// shares the scene's hint dialog; levels with tasks share its task panel (one level is shown at a time).
/// </summary>
public sealed class LevelShellBuilder(SceneKit kit, PlayerRig rig, int mode, TaskPanel panel, HintDialog hint)
{
    public const string FinishTriggerName = "FinishTrigger";
    private static readonly Vector3 FinishOffset = new(0, 0, 3f);
    private readonly Material ring = new(Palette.Butter) { EmissionColor = Color.FromHex("#FFC830") };

    /// <summary>Adds the level as the next child of its mode's parent, so the child index is the level index.</summary>
    public SceneObject Build(SceneObject levelsParent, LevelInfo info)
    {
        var index = levelsParent.ChildCount;
        var level = kit.Node($"Level{index:00} {info.Title}", levelsParent);
        level.SetActive(false);
        var player = rig.Build(level, "Parent", info.Spawn, info.FacingDegrees, controlsShown: false);
        var tasks = level.AddComponent<level_model1>(t =>
        {
            t.character = player.Character;
            t.player_cam = player.Camera;
            t.controls = player.Controls;
            t.objective_text = info.Objective;
        });
        LevelTasks.Wire(tasks, mode, index);
        hint.Wire(tasks);
        if (tasks.Tasks.Count > 0)
        {
            panel.Wire(tasks);
        }

        // Trigger objects the task spots hang from; the task driver shows each in turn.
        for (var task = 0; task < tasks.Tasks.Count; task++)
        {
            tasks.task_triggers.Add(kit.Node($"Task{task}", level, active: task == 0));
        }

        var finish = kit.Node(FinishTriggerName, level, info.Spawn + FinishOffset, active: false);
        finish.AddComponent<BoxCollider>(c =>
        {
            c.IsTrigger = true;
            c.Size = new Vector3(1.6f, 2f, 1.6f);
            c.Center = new Vector3(0, 1f, 0);
        });
        kit.Shape("Ring", finish, MeshShape.Ring, new Vector3(1.6f, 1, 1.6f), new Vector3(0, 0.03f, 0), ring);
        return level;
    }
}
