using System.Numerics;
using Homeday.Content.Building;
using Homeday.Content.Levels;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.behaviours;
using Homeday.Game.menus;

namespace Homeday.Content.Menus;

/// <summary>
/// The full-screen loading cover, on top of every screen: it catches the pointer and the keys while
/// it shows, and its bar fills over the menu's opening wait. Opened after the last level of a mode,
/// it says that the mode is complete.
/// </summary>
public sealed class LoadingCoverBuilder(UiKit ui, Menus_Script_Handler menu)
{
    private static readonly UiSprite Star = UiSprite.Star("mode-done-star");

    /// <summary>Builds the cover; returns its moments, so the menu can act when it lifts.</summary>
    public CustomEventTriggers Build(SceneObject canvas)
    {
        var cover = LoadingCover.Build(ui, canvas, "loadingScreenObject", "Homeday", "Loading\u2026", Menus_Script_Handler.LoadingCoverSeconds, active: true);
        menu.loadingScreenObject = cover;
        ModeDone(cover);
        UiKit.FocusScope(cover, null);
        return cover.AddComponent<CustomEventTriggers>();
    }

    /// <summary>Above the title, between two stars: the mode that has just been finished, when the menu opens after it.</summary>
    private void ModeDone(SceneObject cover)
    {
        var line = ui.Element(cover, "ModeDone", new Vector2(0, 190), new Vector2(900, 70));
        var text = ui.Label(line, "Text", string.Empty, Vector2.Zero, new Vector2(700, 64), 44, Palette.Butter, bold: true);
        foreach (var side in new[] { -1f, 1f })
        {
            ui.Image(line, "Star", new Vector2(side * 390, 0), new Vector2(54, 54), Palette.Butter, Star);
        }

        Breathing.Add(line, 1.06f, 0.6f);
        cover.AddComponent<ModeDoneLine>(m =>
        {
            m.lines = [.. new[] { 1, 2 }.Select(mode => LevelCatalog.ModeTitle(mode) + " complete!")];
            m.shown = line;
            m.text = text;
        });
    }
}
