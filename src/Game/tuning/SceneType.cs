namespace Homeday.Game.tuning;

/// <summary>Which kind of scene a <see cref="QualitySettingsAdjusterScript"/> sits in.</summary>
public enum SceneType
{
    Mainmenu = 0,
    Gameplay = 1,
}
