using System.Numerics;
using Homeday.Content.Building;
using Homeday.Content.Levels.Shared;
using Homeday.Engine.Physics;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;

namespace Homeday.Content.Gameplay;

/// <summary>
/// Builds a level whose scenario spots are still to come: the task level (its parent, camera,
/// controls and task driver with the level's tasks and hints), one empty trigger object per task
/// (only the first shown) and the finish trigger as the last child.
/// </summary>
public static class LevelShellBuilder
{
    public const string FinishTriggerName = "FinishTrigger";
    private static readonly Vector3 FinishOffset = new(0, 0, 3f);
    private static readonly Material Ring = new(Palette.Butter) { EmissionColor = Color.FromHex("#FFC830") };

    /// <summary>Adds the level as the next child of its mode's parent, so the child index is the level index.</summary>
    public static SceneObject Build(LevelKit kit, SceneObject levelsParent, LevelInfo info, int mode)
    {
        var level = TaskLevelBuilder.Build(kit, levelsParent, info, mode);
        for (var task = 0; task < level.Tasks.Tasks.Count; task++)
        {
            level.TaskTrigger(task);
        }

        var finish = kit.Scene.Node(FinishTriggerName, level.Level, info.Spawn + FinishOffset, active: false);
        finish.AddComponent<BoxCollider>(c =>
        {
            c.IsTrigger = true;
            c.Size = new Vector3(1.6f, 2f, 1.6f);
            c.Center = new Vector3(0, 1f, 0);
        });
        kit.Scene.Shape("Ring", finish, MeshShape.Ring, new Vector3(1.6f, 1, 1.6f), new Vector3(0, 0.03f, 0), Ring);
        return level.Level;
    }
}
