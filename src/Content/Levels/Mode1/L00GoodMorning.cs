using System.Numerics;
using Homeday.Content.Environments;
using Homeday.Content.Gameplay;
using Homeday.Engine.Scenes;

namespace Homeday.Content.Levels.Mode1;

/// <summary>Family day, level 0: milk for the baby and her pacifier. For now the shell: the parent, camera, controls and finish trigger.</summary>
public static class L00GoodMorning
{
    public static LevelInfo Info { get; } = new(
        "Good morning",
        "Good morning! Make warm milk for the baby and feed her, then wash her pacifier and give it to her.",
        House.Kitchen + new Vector3(-1.5f, 0, 0),
        0f);

    public static SceneObject Build(LevelShellBuilder shells, SceneObject levelsParent) => shells.Build(levelsParent, Info);
}
