/*
 * Opens the settings through a launched game, goes through the pages by their tabs and measures
 * what each one draws. On every page the drawn parts must lie inside the panel, the panel inside
 * the visible part of the canvas, and no two controls may overlap. The visible area is set before
 * the panel opens, and the checks wait until its opening animation is over. Drawn picks the parts
 * to measure, and Inside compares rectangles with a little slack.
 */
using Homeday.Engine.Ui;
using Homeday.Game.menus;

namespace Homeday.Desktop.Tests;

/// <summary>Every page of the settings panel, with the desktop's rows, in windows of the usual shapes.</summary>
[Collection(GameWorldCollection.Name)]
public sealed class SettingsLayoutTests : IDisposable
{
    private readonly string directory = Directory.CreateTempSubdirectory("homeday-settings-layout-").FullName;

    /// <summary>
    /// xunit builds a new instance for each row of the theory, so every window shape starts with
    /// its own empty directory and removes it here.
    /// </summary>
    public void Dispose() => Directory.Delete(directory, recursive: true);

    [Theory]
    [InlineData(1024, 768)] // 4:3
    [InlineData(1280, 720)] // 16:9
    [InlineData(2560, 1080)] // 21:9
    public void EveryPageLiesInsideThePanelAndTheWindowWithNoControlOverAnother(int width, int height)
    {
        var game = new DesktopLaunch(directory);
        var visible = UiLetterbox.Fit(width, height).VisibleArea(width, height);
        game.Host.World.Ui.SetVisibleArea(visible);
        // As on a GPU that draws in software, so the Game page carries its line about multisampling too.
        game.Host.World.Quality.MultisamplingWithheld = true;
        game.Click("Settings");
        game.Host.RunFor(1); // the panel's pop-in
        var dialog = Menus_Script_Handler.msh!.settings_Dialoug;
        var panel = dialog.GetChild(0).GetComponent<UiRect>()!.CanvasRect;
        var pages = dialog.GetComponentsInChildren<SettingsPages>()[0];
        // Fixes the order of the pages, which the loop relies on when it takes index 0 for Game.
        // Dropping the prefix turns PageGame into Game, and the tab is then TabGame.
        Assert.Equal(["Game", "Display", "Readability", "Controls", "About"], pages.pages.Select(p => p.Name["Page".Length..]));

        for (var page = 0; page < pages.pages.Count; page++)
        {
            game.Click("Tab" + pages.pages[page].Name["Page".Length..]);
            // The dialog object itself is left out, since only what lies within it is held to the
            // panel's bounds.
            var shown = dialog.GetComponentsInChildren<UiRect>().Where(r => r.SceneObject != dialog && Drawn(r)).ToList();
            var controls = shown.Where(r => r.GetComponent<UiSelectable>() is not null).Select(r => (r.Name, Rect: r.CanvasRect)).ToList();
            Assert.NotEmpty(controls);
            foreach (var rect in shown.Where(r => r.SceneObject != dialog.GetChild(0)))
            {
                Assert.True(Inside(rect.CanvasRect, panel), $"{pages.pages[page].Name}: {rect.Name} {rect.CanvasRect} lies outside the panel {panel}");
            }

            Assert.True(Inside(panel, visible), $"the panel {panel} lies outside the window {visible}");
            // The note must show on the first page and be absent from the others.
            Assert.Equal(page == 0, shown.Any(r => r.Name == "MultisamplingNote"));
            foreach (var note in shown.Where(r => r.Name == "MultisamplingNote"))
            {
                Assert.All(controls, c => Assert.True(note.CanvasRect.Intersect(c.Rect) is var o && o.Width * o.Height == 0, $"the multisampling line overlaps {c.Name}"));
            }

            for (var i = 0; i < controls.Count; i++)
            {
                // Starting at i + 1 takes each pair once and never compares a control with itself:
                // three controls give 0-1, 0-2 and 1-2. Touching edges share no area and pass.
                for (var j = i + 1; j < controls.Count; j++)
                {
                    var overlap = controls[i].Rect.Intersect(controls[j].Rect);
                    Assert.True(overlap.Width * overlap.Height == 0, $"{pages.pages[page].Name}: {controls[i].Name} overlaps {controls[j].Name}");
                }
            }
        }
    }

    /// <summary>Something the renderer draws: a text or an image (a group or a holder draws nothing).</summary>
    private static bool Drawn(UiRect rect) => rect.GetComponent<UiText>() is { Text.Length: > 0 } || rect.GetComponent<UiImage>() is not null;

    /// <summary>
    /// Half a unit of slack on each side absorbs rounding: with an outer left edge of 100, an inner
    /// one of 99.5 still passes.
    /// </summary>
    private static bool Inside(UiRectangle inner, UiRectangle outer) =>
        inner.Left >= outer.Left - 0.5f && inner.Right <= outer.Right + 0.5f && inner.Top >= outer.Top - 0.5f && inner.Bottom <= outer.Bottom + 0.5f;
}
