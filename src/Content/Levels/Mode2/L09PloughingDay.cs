using System.Numerics;
using Homeday.Content.Environments;
using Homeday.Content.Gameplay;
using Homeday.Content.Levels.Shared;
using Homeday.Engine.Scenes;

namespace Homeday.Content.Levels.Mode2;

/// <summary>Home and play, level 9: three-stage ploughing. Its task driver, parent, camera, controls and finish trigger; the spots that play its tasks come with its scenario.</summary>
public static class L09PloughingDay
{
    public static LevelInfo Info { get; } = new(
        "Ploughing day",
        "Plough the field in three stages, then walk to the finish.",
        Garden.Lawn + new Vector3(3f, 0, -2f),
        0f);

    public static SceneObject Build(LevelKit kit, SceneObject levelsParent) => LevelShellBuilder.Build(kit, levelsParent, Info, mode: 2);
}
