using System.Numerics;
using Homeday.Content.Building;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;

namespace Homeday.Content.Menus;

/// <summary>The coin balance as every menu screen shows it, top right: a coin and the amount on a light pill.</summary>
public static class CoinPill
{
    public static readonly Vector2 At = new(440, 315);
    public static readonly Vector2 IconOffset = new(-52, 0);

    /// <summary>Builds the pill; returns its amount text, whose parent is the pill.</summary>
    public static UiText Build(UiKit ui, SceneObject screen, string name, string amountName)
    {
        var pill = ui.Panel(screen, name, At, new Vector2(170, 62), Palette.PanelBack);
        // Keeps to the corner whatever the window shows of the canvas.
        UiKit.Pin(pill, Vector2.One);
        var amount = ui.Label(pill, amountName, "0", new Vector2(22, 0), new Vector2(96, 50), 32, Palette.Ink, UiTextAlignment.MiddleLeft, bold: true);
        ui.Image(pill, "CoinIcon", IconOffset, new Vector2(42, 42), Palette.Butter, CoinSymbol.Sprite);
        return amount;
    }
}
