using System.Numerics;
using Homeday.Content.Environments;
using Homeday.Content.Levels.Shared;

namespace Homeday.Content.Levels.Mode2;

/// <summary>Home and play, level 8: uniforms and picture homework. The spots that play its tasks come with its scenario.</summary>
public static class L08SchoolDay
{
    public static LevelDefinition Definition { get; } = new()
    {
        Title = "School day",
        Objective = "Get the kids into their school uniforms and finish the picture homework.",
        Spawn = House.KidsRoom + new Vector3(1f, 0, 0),
        Hints =
        [
            "Put on the school uniform.",
            "Help with the picture homework.",
        ],
        Build = LevelShell.Build,
    };
}
