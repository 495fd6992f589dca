using Homeday.Content.Environments;
using Homeday.Content.Gameplay;
using Homeday.Engine.Scenes;

namespace Homeday.Content.Levels.Mode2;

/// <summary>Home and play, level 4: find the baby's toys. For now the shell: the parent, camera, controls and finish trigger.</summary>
public static class L04CryingBaby
{
    public static LevelInfo Info { get; } = new(
        "Crying baby",
        "The baby is crying. Find her favourite toys around the house.",
        House.KidsRoom,
        0f);

    public static SceneObject Build(LevelShellBuilder shells, SceneObject levelsParent) => shells.Build(levelsParent, Info);
}
