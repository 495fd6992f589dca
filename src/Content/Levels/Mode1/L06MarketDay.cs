using System.Numerics;
using Homeday.Content.Environments;
using Homeday.Content.Levels.Shared;

namespace Homeday.Content.Levels.Mode1;

/// <summary>Family day, level 6: drive, withdraw money and shop. The spots that play its tasks come with its scenario.</summary>
public static class L06MarketDay
{
    public static LevelDefinition Definition { get; } = new()
    {
        Title = "Market day",
        Objective = "Drive to the market, take money from the cash machine and do the shopping.",
        Spawn = Garden.Lawn + new Vector3(2f, 0, 4f),
        Hints =
        [
            "Drive to the market.",
            "Take some cash from the cash machine; the code is on the note.",
            "Look into the eye scanner to open the door.",
            "Fill your basket in every section of the shop.",
            "Shopping done! Walk to the glowing ring.",
        ],
        TimeLimit = LevelDefinition.RelaxedTimeLimit,
        Build = LevelShell.Build,
    };
}
