using System.Numerics;
using Homeday.Content.Building;
using Homeday.Content.Levels;
using Homeday.Engine.Scenes;
using Homeday.Engine.Tweens;
using Homeday.Engine.Ui;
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
    /// <summary>Where the title, the family's buttons and the Play column lie on the reference canvas.</summary>
    private static readonly UiRectangle ContentArea = new(30, 40, 1190, 545);

    /// <summary>Clear of the coin counter and the exit button above, and of the row of links below.</summary>
    private static readonly UiInsets ContentMargin = new(30, 40, 30, 95);

    private static readonly UiRectangle LinkRowArea = new(172, 629, 936, 62);

    /// <summary>Builds the screen; returns its coin counter, which stays hidden until the caller shows it.</summary>
    public coins_handler Build(SceneObject canvas, SceneObject familyScreen, SceneObject garageScreen)
    {
        var screen = ui.Group(canvas, "main_menu_screen");
        menu.main_menu_screen = screen;
        // Everything but the corners and the bottom row is laid out as one block, kept clear of them
        // when the window shows less of the canvas.
        var content = ui.Block(screen, "Content", ContentArea, ContentMargin);
        var at = content.GetComponent<UiRect>()!.AnchoredPosition;
        Header(content, at);
        var coins = new CoinCounterBuilder(ui).Build(screen, content, menu);
        var hint = new MenuTipsBuilder(ui, levels).Build(screen, content, menu.SceneObject);
        // The counter shows whenever the player arrives on the main menu: that is when to time the hint.
        coins.SceneObject.AddComponent<CustomEventTriggers>(t => t.OnEnableEvent.AddListener(() => hint.TriggerDelayEvent(MenuTipsBuilder.HintDelay)));

        var play = ui.Button(content, "Play", "\u25B6  Play", new Vector2(330, 110) - at, new Vector2(360, 120), menu.playButton, Palette.ButtonGreen, 52);
        ui.Button(content, "Tutorial", "How to play", new Vector2(330, -15) - at, new Vector2(300, 70), () => menu.Tutorial_show(0), Palette.ButtonBlue, 30);
        CrossPromotion(content, at);

        // Beside the family on the stage, clear of their faces and of the Play column.
        ui.Button(content, "Family", "\u2665 Family", new Vector2(30, 30) - at, new Vector2(210, 66), () => Open(screen, familyScreen), Palette.Coral, 30);
        ui.Button(content, "Garage", "Garage", new Vector2(30, -50) - at, new Vector2(210, 66), () => Open(screen, garageScreen), Palette.ButtonBlue, 30);

        (string Name, string Caption, Action OnClick)[] row =
        [
            ("Settings", "Settings", () => menu.settingsDialoug(true)),
            ("Rate", "\u2605 Rate us", menu.rateUSButton),
            ("MoreGames", "More games", menu.moreAppsButton),
            ("Social", "\u2665 Follow us", menu.facebook_button),
            ("Privacy", "Privacy", menu.privacyButton_Click),
        ];
        var links = ui.Block(screen, "Links", LinkRowArea, UiInsets.All(10));
        UiKit.Pin(links, new Vector2(0.5f, 0));
        for (var i = 0; i < row.Length; i++)
        {
            ui.Button(links, row[i].Name, row[i].Caption, new Vector2(-380 + (i * 190), 0), new Vector2(176, 62), row[i].OnClick, Palette.ButtonBlue, 24);
        }

        // Kept to the top edge (its children placed first, from its centre), so in a taller window the
        // title stands clear above the menu's family; it shrinks towards that edge too.
        UiKit.Pin(content, new Vector2(0.5f, 1));
        var block = content.GetComponent<UiRect>()!;
        block.Pivot = new Vector2(0.5f, 1);
        block.AnchoredPosition += new Vector2(0, block.SizeDelta.Y / 2);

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
    /// Title and tagline drop in from above each time the main menu shows, at the top of the
    /// screen's block.
    /// </summary>
    private void Header(SceneObject content, Vector2 at)
    {
        // From the block's top edge, which lies ContentArea.Top below the canvas's.
        var below = ContentArea.Top;
        var header = ui.Element(content, "Header", new Vector2(-330 - at.X, -135 + below), new Vector2(560, 180));
        UiKit.Anchor(header, new Vector2(0.5f, 1));
        ui.Label(header, "Title", "Homeday", new Vector2(0, 35), new Vector2(560, 110), 88, Palette.Ink, bold: true);
        ui.Label(header, "Tagline", "A day with the family", new Vector2(0, -35), new Vector2(560, 40), 30, Palette.DarkWood);
        header.AddComponent<TweenManager>(t =>
        {
            t.startY = 100 + below;
            t.endY = -135 + below;
            t.duration = 0.6f;
            t.ease = Ease.OutBack;
        });
    }

    /// <summary>The sibling game's button, pulsing so it catches the eye.</summary>
    private void CrossPromotion(SceneObject content, Vector2 at)
    {
        var button = ui.Button(content, "CrossPromotion", "\u2605 Our garden game", new Vector2(330, -105) - at, new Vector2(300, 64), null, Palette.Lilac, 24);
        var promotion = button.SceneObject.AddComponent<crossPromotion>(p => p.link = links.SiblingGame);
        button.OnClick.AddListener(promotion.OnBTnClick);
        button.SceneObject.AddComponent<InstallButtonAnimation>();
    }

    private void ExitDialog(SceneObject dialog)
    {
        var panel = ui.Panel(dialog, "Panel", Vector2.Zero, new Vector2(560, 300), Palette.PanelBack);
        UiKit.KeepInside(panel, UiInsets.All(10));
        PanelTweens.PopIn(panel);
        ui.Label(panel, "Question", "Leave Homeday?", new Vector2(0, 60), new Vector2(500, 60), 42, Palette.Ink, bold: true);
        ui.Button(panel, "Yes", "Yes", new Vector2(-130, -70), new Vector2(200, 80), menu.Yes_Exit, Palette.ButtonRed, 34);
        var no = ui.Button(panel, "No", "No", new Vector2(130, -70), new Vector2(200, 80), () => dialog.SetActive(false), Palette.ButtonGreen, 34);
        // Enter gives the safe answer to a question that ends the game: it stays.
        UiKit.FocusScope(dialog, no, no);
    }
}
