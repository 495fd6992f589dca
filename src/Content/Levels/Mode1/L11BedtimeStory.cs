using System.Numerics;
using Homeday.Content.Environments;
using Homeday.Content.Gameplay;
using Homeday.Content.Levels.Shared;
using Homeday.Engine.Scenes;

namespace Homeday.Content.Levels.Mode1;

/// <summary>Family day, level 11: pyjamas and a story. Its task driver, parent, camera, controls and finish trigger; the spots that play its tasks come with its scenario.</summary>
public static class L11BedtimeStory
{
    public static LevelInfo Info { get; } = new(
        "Bedtime story",
        "Change the kids into their pyjamas and read them a bedtime story.",
        House.KidsRoom + new Vector3(1f, 0, -1f),
        0f);

    public static SceneObject Build(LevelKit kit, SceneObject levelsParent) => LevelShellBuilder.Build(kit, levelsParent, Info, mode: 1);
}
