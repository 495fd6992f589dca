using Homeday.Content.Building;
using Homeday.Content.Levels;
using Homeday.Engine.Scenes;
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
    /// <summary>Builds the cover; returns its moments, so the menu can act when it lifts.</summary>
    public CustomEventTriggers Build(SceneObject canvas)
    {
        var parts = LoadingCover.Build(ui, canvas, "loadingScreenObject", "Homeday", "Loading\u2026", Menus_Script_Handler.LoadingCoverSeconds, active: true);
        var cover = parts.Cover;
        menu.loadingScreenObject = cover;
        cover.AddComponent<ModeDoneLine>(m =>
        {
            m.lines = [.. new[] { 1, 2 }.Select(mode => LevelCatalog.ModeTitle(mode) + " complete!")];
            m.shown = parts.ModeDoneShown;
            m.text = parts.ModeDoneText;
        });
        UiKit.FocusScope(cover, null);
        return cover.AddComponent<CustomEventTriggers>();
    }
}
