using System.Numerics;
using Homeday.Content.Environments;
using Homeday.Content.Gameplay;
using Homeday.Content.Levels.Shared;
using Homeday.Engine.Scenes;

namespace Homeday.Content.Levels.Mode1;

/// <summary>Family day, level 2: put out the garden fire with the hose, against the clock. Its task driver, parent, camera, controls and finish trigger; the spots that play its tasks come with its scenario.</summary>
public static class L02FireInTheGarden
{
    public static LevelInfo Info { get; } = new(
        "Fire in the garden",
        "There is a fire in the garden! Put on your fire-fighter clothes and spray it out with the hose.",
        Garden.Lawn + new Vector3(-2f, 0, 3f),
        -30f);

    public static SceneObject Build(LevelKit kit, SceneObject levelsParent) => LevelShellBuilder.Build(kit, levelsParent, Info, mode: 1);
}
