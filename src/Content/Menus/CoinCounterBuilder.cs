using System.Numerics;
using Homeday.Content.Building;
using Homeday.Engine.Scenes;
using Homeday.Engine.Tweens;
using Homeday.Engine.Ui;
using Homeday.Game.behaviours;
using Homeday.Game.menus;
using Homeday.Game.state;

namespace Homeday.Content.Menus;

/// <summary>
/// The main menu's coin balance, top right, with its three rewards below it: a free gift, and two
/// sponsored videos worth 100 and 50 coins. The balance text is the menu driver's coin text and the
/// counter's first child. The counter stays hidden under the loading cover and is shown when the
/// cover lifts, so the count-up plays where the player sees it. The gift's coins fly from the gift
/// button into the counter while its count-up waits for them.
/// </summary>
public sealed class CoinCounterBuilder(UiKit ui)
{
    public const string CounterName = "Coins";

    /// <summary>How long the gift's coins take to reach the counter; the count-up waits the same.</summary>
    public const float FlightSeconds = 0.5f;

    private static readonly Vector2 GiftAt = new(160, 228);
    private static readonly Vector2 RewardSize = new(160, 52);

    /// <param name="screen">Where the counter goes, pinned to the top right.</param>
    /// <param name="rewards">The block the reward buttons are laid out in, from its centre.</param>
    public coins_handler Build(SceneObject screen, SceneObject rewards, Menus_Script_Handler menu)
    {
        var at = rewards.GetComponent<UiRect>()!.AnchoredPosition;
        menu.CoinsAmount = CoinPill.Build(ui, screen, CounterName, "CoinsAmount");
        var counter = menu.CoinsAmount.SceneObject.Parent!;
        var coins = counter.AddComponent<coins_handler>();
        counter.SetActive(false);

        ui.Button(rewards, "Gift", "Gift \u2605100", GiftAt - at, RewardSize, coins.Coins_anim, Palette.Coral, 22);
        ui.Button(rewards, "VideoCoins", "\u25B6 Video +100", GiftAt - at + new Vector2(170, 0), RewardSize, coins.Watch_video_to_get_coins, Palette.ButtonBlue, 22);
        ui.Button(rewards, "Video2xCoins", "\u25B6 Video +50", GiftAt - at + new Vector2(340, 0), RewardSize, coins.Watch_video_to_get_2xcoins, Palette.ButtonBlue, 22);
        coins.coins_Anim = GiftCoins(screen);
        return coins;
    }

    /// <summary>A handful of coins that fly from the gift button into the counter's icon, shrinking and fading, then hide.</summary>
    private SceneObject GiftCoins(SceneObject screen)
    {
        var flight = ui.Element(screen, "coins_Anim", GiftAt, new Vector2(120, 80), active: false);
        ui.Image(flight, "Coin1", new Vector2(-30, 8), new Vector2(44, 44), Palette.Butter, CoinSymbol.Sprite);
        ui.Image(flight, "Coin2", new Vector2(0, -10), new Vector2(44, 44), Palette.Butter, CoinSymbol.Sprite);
        ui.Image(flight, "Coin3", new Vector2(30, 8), new Vector2(44, 44), Palette.Butter, CoinSymbol.Sprite);
        ui.Label(flight, "Amount", "+100", new Vector2(0, 36), new Vector2(120, 34), 28, Palette.DarkWood, bold: true);
        var target = CoinPill.At + CoinPill.IconOffset;
        flight.AddComponent<TweenManager>(t =>
        {
            t.isX = true;
            t.startX = GiftAt.X;
            t.endX = target.X;
            t.startY = GiftAt.Y;
            t.endY = target.Y;
            t.isScale = true;
            t.startScale = 1.3f;
            t.endScale = 0.5f;
            t.isFade = true;
            t.endFadeVal = 0.4f;
            t.duration = FlightSeconds;
            t.ease = Ease.InQuad;
        });
        flight.AddComponent<disable_an_object>(d => d.wait = FlightSeconds + 0.05f);
        return flight;
    }
}
