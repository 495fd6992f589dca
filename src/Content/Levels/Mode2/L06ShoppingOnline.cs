using System.Numerics;
using Homeday.Content.Environments;
using Homeday.Content.Gameplay;
using Homeday.Content.Levels.Shared;
using Homeday.Engine.Scenes;

namespace Homeday.Content.Levels.Mode2;

/// <summary>Home and play, level 6: the online shop and the dresses. Its task driver, parent, camera, controls and finish trigger; the spots that play its tasks come with its scenario.</summary>
public static class L06ShoppingOnline
{
    public static LevelInfo Info { get; } = new(
        "Shopping online",
        "Buy four things in the online shop, then try on some dresses.",
        House.ParentsRoom + new Vector3(-1f, 0, -1f),
        0f);

    public static SceneObject Build(LevelKit kit, SceneObject levelsParent) => LevelShellBuilder.Build(kit, levelsParent, Info, mode: 2);
}
