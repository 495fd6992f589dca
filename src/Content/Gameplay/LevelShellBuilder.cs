using System.Numerics;
using Homeday.Content.Building;
using Homeday.Engine.Physics;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Game.level;

namespace Homeday.Content.Gameplay;

/// <summary>
/// Builds a level object as the level driver expects it: hidden, with its own character, camera and
/// controls, and its finish trigger as the last child. Until a level's tasks are built its
/// <see cref="LevelShell"/> stands in for the task driver and opens the objective dialog.
/// </summary>
public sealed class LevelShellBuilder(SceneKit kit, PlayerRig rig)
{
    public const string FinishTriggerName = "FinishTrigger";
    private static readonly Vector3 FinishOffset = new(0, 0, 3f);
    private readonly Material ring = new(Palette.Butter) { EmissionColor = Color.FromHex("#FFC830") };

    /// <summary>Adds the level as the next child of its mode's parent, so the child index is the level index.</summary>
    public SceneObject Build(SceneObject levelsParent, LevelInfo info)
    {
        var level = kit.Node($"Level{levelsParent.ChildCount:00} {info.Title}", levelsParent);
        level.SetActive(false);
        var player = rig.Build(level, "Parent", info.Spawn, info.FacingDegrees, controlsShown: false);
        level.AddComponent<LevelShell>(s =>
        {
            s.character = player.Character;
            s.player_cam = player.Camera;
            s.controls = player.Controls;
            s.objective_text = info.Objective;
        });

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
