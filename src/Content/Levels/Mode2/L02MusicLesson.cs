using System.Numerics;
using Homeday.Content.Environments;
using Homeday.Content.Levels.Shared;

namespace Homeday.Content.Levels.Mode2;

/// <summary>Home and play, level 2: play the piano. The spots that play its tasks come with its scenario.</summary>
public static class L02MusicLesson
{
    public static LevelDefinition Definition { get; } = new()
    {
        Title = "Music lesson",
        Objective = "Walk to the piano and play a little tune for the kids.",
        Spawn = House.LivingRoom + new Vector3(1f, 0, 0),
        Hints =
        [
            "Walk to the piano.",
            "Play a little tune.",
            "Lovely music! Walk to the glowing ring.",
        ],
        Build = LevelShell.Build,
    };
}
