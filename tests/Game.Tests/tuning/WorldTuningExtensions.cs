using Homeday.Engine;

namespace Homeday.Game.Tests.tuning;

internal static class WorldTuningExtensions
{
    /// <summary>Moves the quality level off the expected one, so a test sees the change being made.</summary>
    public static void SetQualityLevelAway(this GameWorld world, int level) => world.Quality.SetQualityLevel(level == 0 ? 5 : 0);
}
