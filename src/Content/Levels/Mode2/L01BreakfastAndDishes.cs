using System.Numerics;
using Homeday.Content.Environments;
using Homeday.Content.Gameplay;
using Homeday.Content.Levels.Shared;
using Homeday.Engine.Scenes;

namespace Homeday.Content.Levels.Mode2;

/// <summary>Home and play, level 1: breakfast and the dishes; the scene's opening cut scene plays first. Its task driver, parent, camera, controls and finish trigger; the spots that play its tasks come with its scenario.</summary>
public static class L01BreakfastAndDishes
{
    public static LevelInfo Info { get; } = new(
        "Breakfast and dishes",
        "Serve breakfast to the family, then wash all the dishes.",
        House.Kitchen + new Vector3(-1.5f, 0, 0),
        90f);

    public static SceneObject Build(LevelKit kit, SceneObject levelsParent) => LevelShellBuilder.Build(kit, levelsParent, Info, mode: 2);
}
