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

/// <summary>
/// A mode's level list: one card per level in the order of the gameplay scene's list, four to a
/// row, each passing its index from 0 and showing its number from 1, its title, and this run's
/// best stars and time (empty outlines before a finish). The card after the level finished last
/// this run is marked as the next to play. Every card is enabled.
/// </summary>
public sealed class LevelListBuilder(UiKit ui, Menus_Script_Handler menu, LevelCatalog levels, RunProgress progress)
{
    private const int Columns = 4;
    private static readonly Vector2 CardSize = new(260, 150);
    private static readonly Vector2 CardSpacing = new(285, 170);

    /// <summary>The first row's height above the canvas centre.</summary>
    private const float FirstRowY = 145;
    private static readonly UiSprite CardShape = UiSprite.RoundedRectangle("level-card", 24);
    private static readonly UiSprite EarnedStar = UiSprite.Star("card-star");
    private static readonly UiSprite EmptyStar = UiSprite.StarOutline("card-star-off");
    private static readonly IReadOnlyList<Color> CardColors = [Palette.ButtonBlue, Palette.Coral, Palette.ButtonGreen, Palette.Lilac];

    /// <summary>The list of mode 1 (with a button home) or of mode 2.</summary>
    public void Build(SceneObject canvas, int mode)
    {
        var firstMode = mode == 1;
        var screen = MenuButtons.VeiledScreen(ui, canvas, firstMode ? "level_selection" : "level_selection1");
        var definitions = levels.Levels(mode);
        Action<int> play = firstMode ? menu.PlayLevel : menu.PlayLevel1;
        if (firstMode)
        {
            menu.level_selection = screen;
        }
        else
        {
            menu.level_selection1 = screen;
        }

        // Back to the main menu from both lists; the menu's operation closes only the mode-1 list,
        // so the mode-2 list's button also closes its own.
        var home = MenuButtons.Home(ui, screen, menu.backButton);
        if (!firstMode)
        {
            home.OnClick.AddListener(() => screen.SetActive(false));
        }

        var back = MenuButtons.Back(ui, screen, menu.backButton_levels);
        MenuButtons.Heading(ui, screen, LevelCatalog.ModeTitle(mode));
        var grid = ui.Block(screen, "Cards", GridArea(definitions.Count), MenuButtons.BelowHeading);
        var cards = new UiButton[definitions.Count];
        var next = progress.NextToPlay(mode, definitions.Count);
        for (var i = 0; i < definitions.Count; i++)
        {
            cards[i] = Card(grid, i, definitions[i].Title, play);
            Progress(cards[i], progress.Best(mode, i));
            if (i == next)
            {
                NextMark(cards[i]);
            }
        }

        // The first level starts focused, so Enter on a fresh list plays from the beginning.
        UiKit.FocusScope(screen, back, cards);
    }

    /// <summary>Where the cards lie on the reference canvas: rows of four from just under the heading.</summary>
    private static UiRectangle GridArea(int count)
    {
        var rows = (count + Columns - 1) / Columns;
        var size = new Vector2(((Columns - 1) * CardSpacing.X) + CardSize.X, ((rows - 1) * CardSpacing.Y) + CardSize.Y);
        var top = (UiCanvas.ReferenceHeight / 2f) - FirstRowY - (CardSize.Y / 2f);
        return new UiRectangle((UiCanvas.ReferenceWidth - size.X) / 2f, top, size.X, size.Y);
    }

    private UiButton Card(SceneObject grid, int index, string title, Action<int> play)
    {
        var column = index % Columns;
        var row = index / Columns;
        // From the grid's centre, the top row along its top edge.
        var topRow = (grid.GetComponent<UiRect>()!.SizeDelta.Y - CardSize.Y) / 2f;
        var at = new Vector2((column - ((Columns - 1) / 2f)) * CardSpacing.X, topRow - (row * CardSpacing.Y));
        var number = (index + 1).ToString(CultureInfo.InvariantCulture);
        var (card, caption) = ui.CaptionedButton(grid, "Level" + number, number, at, CardSize, () => play(index), CardColors[index % CardColors.Count], 48);
        card.GetComponent<UiImage>()!.Sprite = CardShape;
        var corner = caption.SceneObject.GetComponent<UiRect>()!;
        // The number in the card's top-left corner, its rectangle kept within the card.
        corner.AnchoredPosition = new Vector2(-80, 38);
        corner.SizeDelta = new Vector2(100, 74);
        ui.Label(card.SceneObject, "Title", title, new Vector2(0, -10), new Vector2(CardSize.X - 16, 36), 24, Palette.White, bold: true);
        return card;
    }

    /// <summary>Three small stars, filled as many as the run's best, and the best time beside them.</summary>
    private void Progress(UiButton card, (int Stars, double Seconds)? best)
    {
        var stars = ui.Element(card.SceneObject, "Stars", new Vector2(-40, -50), new Vector2(120, 34));
        for (var i = 0; i < StarRule.MaxStars; i++)
        {
            var earned = best is { } b && i < b.Stars;
            ui.Image(stars, "Star" + i, new Vector2((i - 1) * 36, 0), new Vector2(32, 32), earned ? Palette.Butter : Palette.White, earned ? EarnedStar : EmptyStar);
        }

        if (best is { } finished)
        {
            ui.Label(card.SceneObject, "BestTime", StarRule.Clock(finished.Seconds), new Vector2(80, -50), new Vector2(90, 34), 22, Palette.White, bold: true);
        }
    }

    /// <summary>A bright ribbon that gently pulses on the card to play next.</summary>
    private void NextMark(UiButton card)
    {
        var ribbon = ui.Panel(card.SceneObject, "NextToPlay", new Vector2(60, 58), new Vector2(130, 34), Palette.Butter);
        ui.Label(ribbon, "Text", "Next \u25B6", Vector2.Zero, new Vector2(124, 30), 20, Palette.DarkWood, bold: true);
        Breathing.Add(ribbon, 1.1f, 0.7f);
    }
}
