using System.Numerics;
using Homeday.Content.Environments;
using Homeday.Content.Gameplay;
using Homeday.Content.Levels.Shared;
using Homeday.Engine.Scenes;

namespace Homeday.Content.Levels.Mode1;

/// <summary>Family day, level 7: water the plants and plant new ones. Its task driver, parent, camera, controls and finish trigger; the spots that play its tasks come with its scenario.</summary>
public static class L07GardenCare
{
    public static LevelInfo Info { get; } = new(
        "Garden care",
        "The flowers are thirsty. Water them with the hose, then plant new ones.",
        Garden.FlowerBed + new Vector3(-2f, 0, -3f),
        30f);

    public static SceneObject Build(LevelKit kit, SceneObject levelsParent) => LevelShellBuilder.Build(kit, levelsParent, Info, mode: 1);
}
