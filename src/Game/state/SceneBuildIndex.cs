namespace Homeday.Game.state;

/// <summary>The game's scenes by build index, declared once for every loader and every builder.</summary>
public static class SceneBuildIndex
{
    /// <summary>Picks the graphics quality and goes on to the main menu.</summary>
    public const int Startup = 0;

    public const int Menu = 1;

    /// <summary>The gameplay scene with the tutorial introduction, opened from the menu's tutorial button and the vehicle screen.</summary>
    public const int TutorialGameplay = 2;

    /// <summary>The gameplay scene opened from the level lists.</summary>
    public const int Gameplay = 3;
}
