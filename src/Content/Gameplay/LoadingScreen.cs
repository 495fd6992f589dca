using System.Numerics;
using Homeday.Content.Building;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.level;

namespace Homeday.Content.Gameplay;

/// <summary>The loading cover the driver shows for 2 s before the player appears, with a bar that fills meanwhile.</summary>
public sealed class LoadingScreen(UiKit ui)
{
    public const float FillSeconds = 2f;

    public SceneObject Build(string title)
    {
        var canvas = ui.Canvas("Loading", sortOrder: 30);
        var cover = ui.Cover(canvas, "LoadingScreen", Palette.SoftBlue, active: false);
        ui.Label(cover, "Title", title, new Vector2(0, 90), new Vector2(1000, 90), 56, Palette.White, bold: true);
        ui.Label(cover, "Hint", "Getting the house ready\u2026", new Vector2(0, 20), new Vector2(800, 50), 28, Palette.White);
        var back = ui.Image(cover, "BarBack", new Vector2(0, -60), new Vector2(560, 36), Palette.White with { A = 0.55f }, UiSprite.RoundedRectangle("bar", 18));
        var fill = ui.Image(back.SceneObject, "BarFill", Vector2.Zero, new Vector2(548, 26), Palette.Butter, UiSprite.RoundedRectangle("bar-fill", 13));
        fill.FillMethod = UiFillMethod.Horizontal;
        fill.FillAmount = 0;
        cover.AddComponent<FillOverTime>(f =>
        {
            f.fill = fill;
            f.duration = FillSeconds;
        });
        return cover;
    }
}
