using System.Numerics;
using Homeday.Content.Environments;
using Homeday.Content.Gameplay;
using Homeday.Content.Levels.Shared;
using Homeday.Engine.Scenes;

namespace Homeday.Content.Levels.Mode1;

/// <summary>Family day, level 6: drive, withdraw money and shop. Its task driver, parent, camera, controls and finish trigger; the spots that play its tasks come with its scenario.</summary>
public static class L06MarketDay
{
    public static LevelInfo Info { get; } = new(
        "Market day",
        "Drive to the market, take money from the cash machine and do the shopping.",
        Garden.Lawn + new Vector3(2f, 0, 4f),
        0f);

    public static SceneObject Build(LevelKit kit, SceneObject levelsParent) => LevelShellBuilder.Build(kit, levelsParent, Info, mode: 1);
}
