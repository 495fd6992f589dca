using System.Numerics;
using Homeday.Content.Building;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.behaviours;
using Homeday.Game.menus;

namespace Homeday.Content.Menus;

/// <summary>
/// The full-screen loading cover, on top of every screen: it catches the pointer and the keys while
/// it shows, and its bar fills over the menu's opening wait.
/// </summary>
public sealed class LoadingCoverBuilder(UiKit ui, Menus_Script_Handler menu, DialogKeys keys)
{
    private static readonly UiSprite Bar = UiSprite.RoundedRectangle("loading-bar", 14);

    /// <summary>Builds the cover; returns its moments, so the menu can act when it lifts.</summary>
    public CustomEventTriggers Build(SceneObject canvas)
    {
        var cover = ui.Cover(canvas, "loadingScreenObject", Palette.SoftBlue);
        menu.loadingScreenObject = cover;
        ui.Label(cover, "Title", "Homeday", new Vector2(0, 90), new Vector2(800, 130), 110, Palette.White, bold: true);
        ui.Label(cover, "Loading", "Loading\u2026", new Vector2(0, -70), new Vector2(400, 50), 34, Palette.White);
        ui.Image(cover, "BarBack", new Vector2(0, -130), new Vector2(620, 30), Palette.Cream, Bar);
        var fill = ui.Image(cover, "BarFill", new Vector2(0, -130), new Vector2(620, 30), Palette.ButtonGreen, Bar);
        fill.FillMethod = UiFillMethod.Horizontal;
        fill.FillAmount = 0;
        cover.AddComponent<ProgressFill>(p =>
        {
            p.Fill = fill;
            p.Duration = Menus_Script_Handler.LoadingCoverSeconds;
        });
        keys.Screens.Add(new DialogKeyScreen(cover));
        return cover.AddComponent<CustomEventTriggers>();
    }
}
