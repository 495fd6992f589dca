using System.Numerics;
using Homeday.Content.Building;
using Homeday.Content.Levels;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.behaviours;
using Homeday.Game.menus;

namespace Homeday.Content.Menus;

/// <summary>
/// Two small notes on the main menu: a hint that points at Play when the player lingers, and a
/// ribbon about the newest level that shows for the first seconds of the menu and then goes, until
/// the player has played that level.
/// </summary>
public sealed class MenuTipsBuilder(UiKit ui, LevelCatalog levels)
{
    /// <summary>Seconds on the main menu before the hint appears.</summary>
    public const float HintDelay = 3f;

    /// <summary>Seconds the hint stays each time it appears.</summary>
    public const float HintSeconds = 6f;

    /// <summary>
    /// Builds both notes in the screen's block, beside and under the Play column (placed from the
    /// block's centre), and the hint's timer on the screen; the ribbon's timer sits on the always-active menu driver, so
    /// leaving the main menu early cannot leave the ribbon up for good. Returns the hint's timer:
    /// the caller starts it whenever the player arrives on the main menu.
    /// </summary>
    public DelayEventTrigger Build(SceneObject screen, SceneObject content, SceneObject driver)
    {
        var at = content.GetComponent<UiRect>()!.AnchoredPosition;
        var hint = ui.Panel(content, "PlayHint", new Vector2(0, 110) - at, new Vector2(260, 70), Palette.Butter);
        ui.Label(hint, "Text", "Your day starts here \u25B6", Vector2.Zero, new Vector2(250, 60), 24, Palette.Ink, bold: true);
        hint.AddComponent<disable_an_object>(d => d.wait = HintSeconds);
        PanelTweens.PopIn(hint, 0.5f);
        hint.SetActive(false);
        var timer = screen.AddComponent<DelayEventTrigger>();
        timer.DelayEvent.AddListener(() => hint.SetActive(true));

        var ribbon = ui.Panel(content, "NewsRibbon", new Vector2(330, -195) - at, new Vector2(470, 56), Palette.Mint);
        // The newest level is the last of the last mode.
        var news = $"New level: {levels.Mode2[^1].Title} in {LevelCatalog.ModeTitle(2)}!";
        ui.Label(ribbon, "Text", news, Vector2.Zero, new Vector2(450, 50), 21, Palette.Ink, bold: true);
        ribbon.AddComponent<NewLevelRibbon>(r => r.levelIndex = levels.Mode2.Count - 1);
        driver.AddComponent<Paneloff>(p => p.Panel = ribbon);
        return timer;
    }
}
