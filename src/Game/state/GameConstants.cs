namespace Homeday.Game.state;

/// <summary>Game-wide values kept in memory only: they survive scene loads but not the run.</summary>
public static class GameConstants
{
    /// <summary>Sibling position of the house whose door the player touched last.</summary>
    public static int HouseNo;

    internal static void ResetStatics() => HouseNo = 0;
}
