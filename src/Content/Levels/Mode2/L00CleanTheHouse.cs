using Homeday.Content.Environments;
using Homeday.Content.Levels.Shared;

namespace Homeday.Content.Levels.Mode2;

/// <summary>Home and play, level 0: vacuum the house. The spots that play its tasks come with its scenario.</summary>
public static class L00CleanTheHouse
{
    public static LevelDefinition Definition { get; } = new()
    {
        Title = "Clean the house",
        Objective = "The house is dusty. Switch on the vacuum cleaner and clean until the bar is full.",
        Spawn = House.LivingRoom,
        Hints =
        [
            "Switch on the vacuum and clean the living room.",
        ],
        Build = LevelShell.Build,
    };
}
