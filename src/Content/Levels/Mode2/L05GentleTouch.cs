using Homeday.Content.Environments;
using Homeday.Content.Levels.Shared;

namespace Homeday.Content.Levels.Mode2;

/// <summary>Home and play, level 5: massage and hair stroking. The spots that play its tasks come with its scenario.</summary>
public static class L05GentleTouch
{
    public static LevelDefinition Definition { get; } = new()
    {
        Title = "Gentle touch",
        Objective = "Give the baby a gentle massage with oil and lotion, then stroke her hair.",
        Spawn = House.ParentsRoom,
        Hints =
        [
            "Give the baby a gentle massage with oil, lotion and a towel.",
            "Now stroke her hair softly.",
        ],
        Build = LevelShell.Build,
    };
}
