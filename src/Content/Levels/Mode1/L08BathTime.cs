using System.Numerics;
using Homeday.Content.Environments;
using Homeday.Content.Gameplay;
using Homeday.Engine.Scenes;

namespace Homeday.Content.Levels.Mode1;

/// <summary>Family day, level 8: bathe the kids and dress them for the night. For now the shell: the parent, camera, controls and finish trigger.</summary>
public static class L08BathTime
{
    public static LevelInfo Info { get; } = new(
        "Bath time",
        "Bath time! Soap, shampoo and a warm towel, then put the kids into their night clothes.",
        House.Bathroom + new Vector3(0, 0, -1f),
        0f);

    public static SceneObject Build(LevelShellBuilder shells, SceneObject levelsParent) => shells.Build(levelsParent, Info);
}
