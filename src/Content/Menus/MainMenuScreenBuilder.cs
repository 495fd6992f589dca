using System.Numerics;
using Homeday.Content.Building;
using Homeday.Content.Levels;
using Homeday.Engine.Scenes;
using Homeday.Engine.Tweens;
using Homeday.Game.behaviours;
using Homeday.Game.menus;
using Homeday.Game.services;
using Homeday.Game.state;

namespace Homeday.Content.Menus;

/// <summary>
/// The main menu: title, coin counter with its rewards, Play, the tutorial and the pulsing
/// cross-promotion button, the family and garage screens' buttons, the row of links and settings,
/// the exit button with its confirmation overlay, and the menu's tips.
/// </summary>
public sealed class MainMenuScreenBuilder(UiKit ui, Menus_Script_Handler menu, LinkSettings links, LevelCatalog levels)
{
    /// <summary>Builds the screen; returns its coin counter, which stays hidden until the caller shows it.</summary>
    public coins_handler Build(SceneObject canvas, SceneObject familyScreen, SceneObject garageScreen)
    {
        var screen = ui.Group(canvas, "main_menu_screen");
        menu.main_menu_screen = screen;
        Header(screen);
        var coins = new CoinCounterBuilder(ui).Build(screen, menu);
        var hint = new MenuTipsBuilder(ui, levels).Build(screen, menu.SceneObject);
        // The counter shows whenever the player arrives on the main menu: that is when to time the hint.
        coins.SceneObject.AddComponent<CustomEventTriggers>(t => t.OnEnableEvent.AddListener(() => hint.TriggerDelayEvent(MenuTipsBuilder.HintDelay)));

        var play = ui.Button(screen, "Play", "\u25B6  Play", new Vector2(330, 110), new Vector2(360, 120), menu.playButton, Palette.ButtonGreen, 52);
        ui.Button(screen, "Tutorial", "How to play", new Vector2(330, -15), new Vector2(300, 70), () => menu.Tutorial_show(0), Palette.ButtonBlue, 30);
        CrossPromotion(screen);

        // Beside the family on the stage, clear of their faces and of the Play column.
        ui.Button(screen, "Family", "\u2665 Family", new Vector2(30, 30), new Vector2(210, 66), () => Open(screen, familyScreen), Palette.Coral, 30);
        ui.Button(screen, "Garage", "Garage", new Vector2(30, -50), new Vector2(210, 66), () => Open(screen, garageScreen), Palette.ButtonBlue, 30);

        (string Name, string Caption, Action OnClick)[] row =
        [
            ("Settings", "Settings", () => menu.settingsDialoug(true)),
            ("Rate", "\u2605 Rate us", menu.rateUSButton),
            ("MoreGames", "More games", menu.moreAppsButton),
            ("Social", "\u2665 Follow us", menu.facebook_button),
            ("Privacy", "Privacy", menu.privacyButton_Click),
        ];
        for (var i = 0; i < row.Length; i++)
        {
            var link = ui.Button(screen, row[i].Name, row[i].Caption, new Vector2(-380 + (i * 190), -300), new Vector2(176, 62), row[i].OnClick, Palette.ButtonBlue, 24);
            UiKit.Pin(link.SceneObject, new Vector2(0.5f, 0));
        }

        var exitDialog = ui.Cover(screen, "ExitDialog", Palette.Shade, active: false);
        var exit = ui.Button(screen, "Exit", "\u2715", new Vector2(595, 315), new Vector2(66, 66), () => exitDialog.SetActive(true), Palette.ButtonRed, 30, round: true);
        UiKit.Pin(exit.SceneObject, Vector2.One);
        UiKit.FocusScope(screen, exit, play);

        // The dialog is made first so the exit button can open it, then moved on top of the screen.
        exitDialog.Transform.SetAsLastSibling();
        ExitDialog(exitDialog);
        return coins;
    }

    private static void Open(SceneObject mainMenu, SceneObject other)
    {
        SoundManager_Script.ClickIfPresent();
        mainMenu.SetActive(false);
        other.SetActive(true);
    }

    /// <summary>
    /// Title and tagline drop in from above each time the main menu shows. They keep to the top
    /// edge, so in a taller window the menu's character stands clear below them.
    /// </summary>
    private void Header(SceneObject screen)
    {
        var header = ui.Element(screen, "Header", new Vector2(-330, 225), new Vector2(560, 180));
        UiKit.Pin(header, new Vector2(0.5f, 1));
        ui.Label(header, "Title", "Homeday", new Vector2(0, 35), new Vector2(560, 110), 88, Palette.Ink, bold: true);
        ui.Label(header, "Tagline", "A day with the family", new Vector2(0, -35), new Vector2(560, 40), 30, Palette.DarkWood);
        header.AddComponent<TweenManager>(t =>
        {
            t.startY = 100;
            t.endY = -135;
            t.duration = 0.6f;
            t.ease = Ease.OutBack;
        });
    }

    /// <summary>The sibling game's button, pulsing so it catches the eye.</summary>
    private void CrossPromotion(SceneObject screen)
    {
        var button = ui.Button(screen, "CrossPromotion", "\u2605 Our garden game", new Vector2(330, -105), new Vector2(300, 64), null, Palette.Lilac, 24);
        var promotion = button.SceneObject.AddComponent<crossPromotion>(p => p.link = links.SiblingGame);
        button.OnClick.AddListener(promotion.OnBTnClick);
        button.SceneObject.AddComponent<InstallButtonAnimation>();
    }

    private void ExitDialog(SceneObject dialog)
    {
        var panel = ui.Panel(dialog, "Panel", Vector2.Zero, new Vector2(560, 300), Palette.PanelBack);
        PanelTweens.PopIn(panel);
        ui.Label(panel, "Question", "Leave Homeday?", new Vector2(0, 60), new Vector2(500, 60), 42, Palette.Ink, bold: true);
        ui.Button(panel, "Yes", "Yes", new Vector2(-130, -70), new Vector2(200, 80), menu.Yes_Exit, Palette.ButtonRed, 34);
        var no = ui.Button(panel, "No", "No", new Vector2(130, -70), new Vector2(200, 80), () => dialog.SetActive(false), Palette.ButtonGreen, 34);
        // Enter gives the safe answer to a question that ends the game: it stays.
        UiKit.FocusScope(dialog, no, no);
    }
}
