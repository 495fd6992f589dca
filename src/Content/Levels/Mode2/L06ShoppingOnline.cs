using System.Numerics;
using Homeday.Content.Environments;
using Homeday.Content.Levels.Shared;

namespace Homeday.Content.Levels.Mode2;

/// <summary>Home and play, level 6: the online shop and the dresses. The spots that play its tasks come with its scenario.</summary>
public static class L06ShoppingOnline
{
    public static LevelDefinition Definition { get; } = new()
    {
        Title = "Shopping online",
        Objective = "Buy four things in the online shop, then try on some dresses.",
        Spawn = House.ParentsRoom + new Vector3(-1f, 0, -1f),
        Hints =
        [
            "Pick four things in the online shop.",
            "Try on the dresses in the shop.",
        ],
        Build = LevelShell.Build,
    };
}
