using System.Numerics;
using Homeday.Content.Environments;
using Homeday.Content.Gameplay;
using Homeday.Content.Levels.Shared;
using Homeday.Engine.Scenes;

namespace Homeday.Content.Levels.Mode1;

/// <summary>Family day, level 3: drive to the hospital, park and see the doctor. Its task driver, parent, camera, controls and finish trigger; the spots that play its tasks come with its scenario.</summary>
public static class L03ToTheHospital
{
    public static LevelInfo Info { get; } = new(
        "To the hospital",
        "The baby has a fever. Drive to the hospital, park at the entrance and see the doctor.",
        Garden.Lawn + new Vector3(2f, 0, 4f),
        0f);

    public static SceneObject Build(LevelKit kit, SceneObject levelsParent) => LevelShellBuilder.Build(kit, levelsParent, Info, mode: 1);
}
