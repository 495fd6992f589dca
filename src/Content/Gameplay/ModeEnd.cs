using Homeday.Game.level;
using Homeday.Game.state;

namespace Homeday.Content.Gameplay;

/// <summary>Whether the level in play is the last of its mode: finishing it finishes the mode.</summary>
public static class ModeEnd
{
    public static bool IsLastLevel(Gameplay_Script_Handler driver)
    {
        var mode = driver.World.Store.GetInt(SaveKeys.ModeNum);
        var levels = mode == 1 ? driver.totalLevels : driver.totalLevels1;
        return mode is 1 or 2 && driver.selectedLevel_Prefs == levels.Count - 1;
    }
}
