using System.Globalization;

namespace Homeday.Game.state;

/// <summary>
/// Every key of the saved store, spelled once. The strings are what the save file holds, so they
/// never change; readers pass the default of the key's row (0 or empty unless noted here).
/// </summary>
public static class SaveKeys
{
    /// <summary>int: the chosen play mode, 1 or 2.</summary>
    public const string ModeNum = "mode_num";

    /// <summary>int: level index chosen in mode 1 (the vehicle screen reads it with default 1).</summary>
    public const string SelectedLevel = "Selected_level";

    /// <summary>int: level index chosen in mode 2.</summary>
    public const string SelectedLevel1 = "Selected_level1";

    /// <summary>int: 1 = the last level of a mode was finished; the menu opens on the outfit screen.</summary>
    public const string FromGame = "fromGame";

    /// <summary>int: the coin balance.</summary>
    public const string TotalCoins = "total_coins";

    /// <summary>float: overall volume, default <see cref="VolumeDefault"/>.</summary>
    public const string SavedVolume = "savedVolume";

    /// <summary>float: music volume, default <see cref="VolumeDefault"/>.</summary>
    public const string SavedMusicVolume = "savedMusicVolume";

    /// <summary>int: 1 = the player submitted a rating in the game's rating dialog.</summary>
    public const string UserHasReviewed = "userhasreviewed";

    /// <summary>string: local date of the first run, "yyyy-MM-dd"; empty when missing.</summary>
    public const string FirstLaunchDate = "FirstLaunchDate";

    /// <summary>int: walk flag, 1 = walking.</summary>
    public const string IsPressing = "ispressing";

    /// <summary>Both volumes start here on a first run.</summary>
    public const float VolumeDefault = 1f;

    /// <summary>int: 1 = the colour picker of vehicle <paramref name="vehicle"/> has been opened once.</summary>
    public static string CarColor(int vehicle) => "Car" + vehicle.ToString(CultureInfo.InvariantCulture) + " Color";
}
