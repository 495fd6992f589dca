using System.Numerics;
using Homeday.Content.Environments;
using Homeday.Content.Levels.Shared;

namespace Homeday.Content.Levels.Mode1;

/// <summary>Family day, level 7: water the plants and plant new ones. The spots that play its tasks come with its scenario.</summary>
public static class L07GardenCare
{
    public static LevelDefinition Definition { get; } = new()
    {
        Title = "Garden care",
        Objective = "The flowers are thirsty. Water them with the hose, then plant new ones.",
        Spawn = Garden.FlowerBed + new Vector3(-2f, 0, -3f),
        FacingDegrees = 30f,
        Hints =
        [
            "Take the hose and water the thirsty plants.",
            "Now plant the new seedlings in the garden.",
        ],
        TimeLimit = LevelDefinition.RelaxedTimeLimit,
        Build = LevelShell.Build,
    };
}
