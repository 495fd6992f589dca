using System.Numerics;
using Homeday.Content.Environments;
using Homeday.Content.Gameplay;
using Homeday.Engine.Scenes;

namespace Homeday.Content.Levels.Mode1;

/// <summary>Family day, level 1: the little ones into the cot; the scene's opening cut scene plays first. For now the shell: the parent, camera, controls and finish trigger.</summary>
public static class L01NapTime
{
    public static LevelInfo Info { get; } = new(
        "Nap time",
        "Nap time! Pick up the little ones one by one and put them in the cot.",
        House.LivingRoom + new Vector3(0, 0, 1.5f),
        0f);

    public static SceneObject Build(LevelShellBuilder shells, SceneObject levelsParent) => shells.Build(levelsParent, Info);
}
