using System.Numerics;
using Homeday.Content.Environments;
using Homeday.Content.Levels.Shared;

namespace Homeday.Content.Levels.Mode2;

/// <summary>Home and play, level 1: breakfast and the dishes; the scene's opening cut scene plays first. The spots that play its tasks come with its scenario.</summary>
public static class L01BreakfastAndDishes
{
    public static LevelDefinition Definition { get; } = new()
    {
        Title = "Breakfast and dishes",
        Objective = "Serve breakfast to the family, then wash all the dishes.",
        Spawn = House.Kitchen + new Vector3(-1.5f, 0, 0),
        FacingDegrees = 90f,
        Hints =
        [
            "Make breakfast for the family.",
            "Now wash the dishes at the sink.",
        ],
        Build = LevelShell.Build,
    };
}
