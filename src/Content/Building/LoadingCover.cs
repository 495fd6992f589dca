using System.Numerics;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.behaviours;

namespace Homeday.Content.Building;

/// <summary>
/// The one loading screen of the game, in the menu and before a level: a full cover that catches
/// the pointer, the title at the font's own size (so it stays sharp), a line of text and a bar
/// that fills over the wait; above the title, hidden until a mode has been finished, a banner
/// that says so, between two stars, with the family cheering below.
/// </summary>
public static class LoadingCover
{
    private static readonly UiSprite Bar = UiSprite.RoundedRectangle("loading-bar", 18);
    private static readonly UiSprite BarFill = UiSprite.RoundedRectangle("loading-bar-fill", 13);
    private static readonly UiSprite Star = UiSprite.Star("mode-done-star");

    public static LoadingCoverParts Build(UiKit ui, SceneObject parent, string name, string title, string text, float seconds, bool active)
    {
        var cover = ui.Cover(parent, name, Palette.SoftBlue, active);
        ui.Label(cover, "Title", title, new Vector2(0, 90), new Vector2(1000, 90), 64, Palette.White, bold: true);
        ui.Label(cover, "Hint", text, new Vector2(0, 20), new Vector2(800, 50), 28, Palette.White);
        var back = ui.Image(cover, "BarBack", new Vector2(0, -60), new Vector2(560, 36), Palette.White with { A = 0.55f }, Bar);
        var fill = ui.Image(back.SceneObject, "BarFill", Vector2.Zero, new Vector2(548, 26), Palette.Butter, BarFill);
        fill.FillMethod = UiFillMethod.Horizontal;
        fill.FillAmount = 0;
        cover.AddComponent<ProgressFill>(p =>
        {
            p.Fill = fill;
            p.Duration = seconds;
        });

        var banner = ui.Panel(cover, "ModeDone", new Vector2(0, 200), new Vector2(640, 80), Palette.Coral);
        var done = ui.Label(banner, "Text", string.Empty, Vector2.Zero, new Vector2(540, 70), 42, Palette.White, bold: true);
        foreach (var side in new[] { -1f, 1f })
        {
            ui.Image(banner, "Star", new Vector2(side * 320, 0), new Vector2(70, 70), Palette.Butter, Star);
        }

        Breathing.Add(banner, 1.06f, 0.6f);
        banner.SetActive(false);
        var family = new CheeringFamily(ui).Build(cover, cheer: null);
        return new LoadingCoverParts(cover, done, [banner, family]);
    }
}
