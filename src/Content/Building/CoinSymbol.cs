using Homeday.Engine.Ui;

namespace Homeday.Content.Building;

/// <summary>The one coin the game draws wherever coins are shown: the menus' pill, the rewards, the level-complete dialog.</summary>
public static class CoinSymbol
{
    public static readonly UiSprite Sprite = UiSprite.Circle("coin", "\u2605");
}
