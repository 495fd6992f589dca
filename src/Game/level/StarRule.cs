using System.Globalization;

namespace Homeday.Game.level;

/// <summary>
/// How a finish earns its stars: three for a finish within par with no mistake, two for one that
/// is either up to twice par or has one mistake, one otherwise. Also the line that tells the player
/// what would earn the next star.
/// </summary>
public static class StarRule
{
    public const int MaxStars = 3;

    /// <summary>The stars of a finish after <paramref name="seconds"/> of play with <paramref name="mistakes"/> mistakes.</summary>
    public static int Stars(double seconds, double parSeconds, int mistakes)
    {
        var withinPar = seconds <= parSeconds;
        if (withinPar && mistakes == 0)
        {
            return 3;
        }

        return seconds <= 2 * parSeconds && mistakes <= 1 ? 2 : 1;
    }

    /// <summary>What would earn one more star, or praise where all three are earned.</summary>
    public static string NextStarLine(double seconds, double parSeconds, int mistakes)
    {
        switch (Stars(seconds, parSeconds, mistakes))
        {
            case MaxStars:
                return "Three stars: perfect!";
            case 2:
                return seconds > parSeconds
                    ? $"Finish within {Clock(parSeconds)} for three stars"
                    : "Finish with no mistakes for three stars";
            default:
                return mistakes > 1
                    ? "Make at most one mistake for two stars"
                    : $"Finish within {Clock(2 * parSeconds)} for two stars";
        }
    }

    /// <summary>Minutes and seconds, as the level cards and the complete dialog show times ("1:30").</summary>
    public static string Clock(double seconds)
    {
        var whole = (int)Math.Clamp(Math.Floor(seconds), 0, int.MaxValue / 2);
        return string.Create(CultureInfo.InvariantCulture, $"{whole / 60}:{whole % 60:00}");
    }
}
