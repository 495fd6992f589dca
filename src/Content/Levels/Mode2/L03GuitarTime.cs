using System.Numerics;
using Homeday.Content.Environments;
using Homeday.Content.Levels.Shared;

namespace Homeday.Content.Levels.Mode2;

/// <summary>Home and play, level 3: play the guitar. The spots that play its tasks come with its scenario.</summary>
public static class L03GuitarTime
{
    public static LevelDefinition Definition { get; } = new()
    {
        Title = "Guitar time",
        Objective = "Take the guitar and play a song for the baby.",
        Spawn = House.LivingRoom + new Vector3(-1f, 0, 1f),
        Hints =
        [
            "Pick up the guitar and play a song.",
        ],
        Build = LevelShell.Build,
    };
}
