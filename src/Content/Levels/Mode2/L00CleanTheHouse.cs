using Homeday.Content.Environments;
using Homeday.Content.Gameplay;
using Homeday.Content.Levels.Shared;
using Homeday.Engine.Scenes;

namespace Homeday.Content.Levels.Mode2;

/// <summary>Home and play, level 0: vacuum the house. Its task driver, parent, camera, controls and finish trigger; the spots that play its tasks come with its scenario.</summary>
public static class L00CleanTheHouse
{
    public static LevelInfo Info { get; } = new(
        "Clean the house",
        "The house is dusty. Switch on the vacuum cleaner and clean until the bar is full.",
        House.LivingRoom,
        0f);

    public static SceneObject Build(LevelKit kit, SceneObject levelsParent) => LevelShellBuilder.Build(kit, levelsParent, Info, mode: 2);
}
