using Homeday.Content.Environments;
using Homeday.Content.Levels.Shared;
using Homeday.Game.level;

namespace Homeday.Content.Levels.Mode1;

/// <summary>Family day, level 4: cook for the kids. The spots that play its tasks come with its scenario.</summary>
public static class L04CookingForKids
{
    public static readonly TaskStep FollowFootprints = new("FollowTheFootprints", "Follow the footprints to the kitchen");
    public static readonly TaskStep CookSteak = new("CookSteak", "Cook a steak at the stove");
    public static readonly TaskStep ServeDinner = new("ServeDinner", "Serve dinner to the kids");

    public static LevelDefinition Definition { get; } = new()
    {
        Title = "Cooking for kids",
        Objective = "The kids are hungry. Cook them a tasty steak in the kitchen.",
        Spawn = House.Kitchen,
        FacingDegrees = 90f,
        Tasks =
        [
            new(Task_Type.cooking_for_kids, FollowFootprints, CookSteak, ServeDinner),
        ],
        Hints =
        [
            "The kids are hungry. Follow the footprints to the kitchen.",
            "Cook a tasty steak at the stove.",
            "Serve dinner while it is hot.",
        ],
        TimeLimit = LevelDefinition.RelaxedTimeLimit,
        Build = LevelShell.Build,
    };
}
