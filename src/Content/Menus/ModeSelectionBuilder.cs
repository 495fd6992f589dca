/*
 * Builds the screen on which the player picks one of two modes. Build creates the veiled screen
 * hidden, hands it to the menu handler, and adds the back button, the heading and two cards made
 * by ModeCard. A card's click passes its mode number to the handler, which decides what follows.
 * ProgressLine reads the run's progress while the card is being built, so the text stays as it was
 * at that moment.
 */
using System.Globalization;
using System.Numerics;
using Homeday.Content.Building;
using Homeday.Content.Levels;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.level;
using Homeday.Game.menus;
using Homeday.Game.state;

namespace Homeday.Content.Menus;

/// <summary>The mode selection: one big card per mode, and back to the main menu.</summary>
public sealed class ModeSelectionBuilder(UiKit ui, Menus_Script_Handler menu, LevelCatalog levels, RunProgress progress)
{
    private static readonly UiSprite CardShape = UiSprite.RoundedRectangle("mode-card", 36);

    public void Build(SceneObject canvas)
    {
        var screen = MenuButtons.VeiledScreen(ui, canvas, "mode_selection");
        menu.mode_selection = screen;
        var back = MenuButtons.Back(ui, screen, menu.back_button_mode);
        MenuButtons.Heading(ui, screen, "How do you want to play?");
        // The two cards side by side a little under the middle, as one block.
        var cards = ui.Block(screen, "Cards", new UiRectangle(170, 220, 940, 320), MenuButtons.BelowHeading);
        // Each card is 440 wide and centred 250 from the middle, so the pair fills the block's 940
        // exactly, with a gap of 60 between them.
        var first = ModeCard(cards, 1, LevelCatalog.ModeTitle(1), levels.Mode1.Count, new Vector2(-250, 0), Palette.ButtonBlue);
        var second = ModeCard(cards, 2, LevelCatalog.ModeTitle(2), levels.Mode2.Count, new Vector2(250, 0), Palette.Coral);
        PanelTweens.PopIn(first.SceneObject, 0.6f);
        PanelTweens.PopIn(second.SceneObject, 0.6f, delay: 0.08f);
        // The mode 1 card takes the starting focus, so Enter picks it.
        UiKit.FocusScope(screen, back, first);
    }

    /// <summary>
    /// Here and in ProgressLine, levels is the mode's level count and hides the catalog of the same
    /// name.
    /// </summary>
    private UiButton ModeCard(SceneObject screen, int mode, string title, int levels, Vector2 at, Color color)
    {
        var (card, caption) = ui.CaptionedButton(screen, "Mode" + mode, title, at, new Vector2(440, 320), () => menu.mode_selection_button(mode), color, 46);
        card.GetComponent<UiImage>()!.Sprite = CardShape;
        // Raised above the card's centre to leave room for the progress line at -60.
        caption.GetComponent<UiRect>()!.AnchoredPosition = new Vector2(0, 30);
        ui.Label(card.SceneObject, "Levels", ProgressLine(mode, levels), new Vector2(0, -60), new Vector2(400, 40), 28, Palette.White);
        return card;
    }

    /// <summary>"12 levels" before a first finish this run; "7 of 12 finished ★ 18/36" after.</summary>
    private string ProgressLine(int mode, int levels)
    {
        // With nothing finished, the stars are left out too; otherwise their maximum counts every
        // level of the mode, finished or not.
        var finished = progress.FinishedCount(mode);
        return finished == 0
            ? string.Create(CultureInfo.InvariantCulture, $"{levels} levels")
            : string.Create(CultureInfo.InvariantCulture, $"{finished} of {levels} finished \u2605 {progress.StarTotal(mode)}/{levels * StarRule.MaxStars}");
    }
}
