using Homeday.Content.Environments;
using Homeday.Content.Levels.Shared;

namespace Homeday.Content.Levels.Mode1;

/// <summary>Family day, level 9: the arithmetic quiz. The spots that play its tasks come with its scenario.</summary>
public static class L09Homework
{
    public static LevelDefinition Definition { get; } = new()
    {
        Title = "Homework",
        Objective = "Help the kids with their sums. Two wrong answers and the lesson is over!",
        Spawn = House.KidsRoom,
        Hints =
        [
            "Sit with the kids and help with their sums.",
        ],
        TimeLimit = LevelDefinition.RelaxedTimeLimit,
        Build = LevelShell.Build,
    };
}
