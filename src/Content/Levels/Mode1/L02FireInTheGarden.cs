using System.Numerics;
using Homeday.Content.Environments;
using Homeday.Content.Levels.Shared;

namespace Homeday.Content.Levels.Mode1;

/// <summary>Family day, level 2: put out the garden fire with the hose, against the clock. The spots that play its tasks come with its scenario.</summary>
public static class L02FireInTheGarden
{
    public static LevelDefinition Definition { get; } = new()
    {
        Title = "Fire in the garden",
        Objective = "There is a fire in the garden! Put on your fire-fighter clothes and spray it out with the hose.",
        Spawn = Garden.Lawn + new Vector3(-2f, 0, 3f),
        FacingDegrees = -30f,
        Hints =
        [
            "Fire in the garden! Put on your fire suit.",
            "Grab the hose and spray the flames.",
            "The fire is out! Walk to the glowing ring.",
        ],
        TimeLimit = 90,
        Build = LevelShell.Build,
    };
}
