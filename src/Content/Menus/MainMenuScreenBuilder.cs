using System.Numerics;
using Homeday.Content.Building;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.menus;

namespace Homeday.Content.Menus;

/// <summary>
/// The main menu: title, coin balance, Play, the tutorial and cross-promotion buttons, the row of
/// links and settings, and the exit button with its confirmation overlay.
/// </summary>
public sealed class MainMenuScreenBuilder(UiKit ui, Menus_Script_Handler menu, MenuKeyboard keys)
{
    public void Build(SceneObject canvas)
    {
        var screen = ui.Group(canvas, "main_menu_screen");
        menu.main_menu_screen = screen;
        ui.Label(screen, "Title", "Homeday", new Vector2(-330, 260), new Vector2(560, 110), 88, Palette.Ink, bold: true);
        ui.Label(screen, "Tagline", "A day with the family", new Vector2(-330, 190), new Vector2(560, 40), 30, Palette.DarkWood);
        Coins(screen);

        var play = ui.Button(screen, "Play", "\u25B6  Play", new Vector2(330, 110), new Vector2(360, 120), menu.playButton, Palette.ButtonGreen, 52);
        ui.Button(screen, "Tutorial", "How to play", new Vector2(330, -15), new Vector2(300, 70), () => menu.Tutorial_show(0), Palette.ButtonBlue, 30);
        ui.Button(screen, "CrossPromotion", "\u2605 Our garden game", new Vector2(330, -105), new Vector2(300, 64), menu.brindle_cp, Palette.Lilac, 24);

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
            ui.Button(screen, row[i].Name, row[i].Caption, new Vector2(-380 + (i * 190), -300), new Vector2(176, 62), row[i].OnClick, Palette.ButtonBlue, 24);
        }

        var exitDialog = ui.Cover(screen, "ExitDialog", Palette.Shade, active: false);
        var exit = ui.Button(screen, "Exit", "\u2715", new Vector2(595, 315), new Vector2(66, 66), () => exitDialog.SetActive(true), Palette.ButtonRed, 30, round: true);
        keys.Screens.Add(new MenuKeyScreen(screen) { Submit = { play }, Cancel = exit });

        // The dialog is made first so the exit button can open it, then moved on top of the screen.
        exitDialog.Transform.SetAsLastSibling();
        ExitDialog(exitDialog);
    }

    private void Coins(SceneObject screen)
    {
        var pill = ui.Panel(screen, "Coins", new Vector2(440, 315), new Vector2(170, 62), Palette.PanelBack);
        ui.Image(pill, "CoinIcon", new Vector2(-52, 0), new Vector2(42, 42), Palette.Butter, UiSprite.Circle("coin", "\u2605"));
        menu.CoinsAmount = ui.Label(pill, "CoinsAmount", "0", new Vector2(22, 0), new Vector2(96, 50), 32, Palette.Ink, UiTextAlignment.MiddleLeft, bold: true);
    }

    private void ExitDialog(SceneObject dialog)
    {
        var panel = ui.Panel(dialog, "Panel", Vector2.Zero, new Vector2(560, 300), Palette.PanelBack);
        ui.Label(panel, "Question", "Leave Homeday?", new Vector2(0, 60), new Vector2(500, 60), 42, Palette.Ink, bold: true);
        var yes = ui.Button(panel, "Yes", "Yes", new Vector2(-130, -70), new Vector2(200, 80), menu.Yes_Exit, Palette.ButtonRed, 34);
        var no = ui.Button(panel, "No", "No", new Vector2(130, -70), new Vector2(200, 80), () => dialog.SetActive(false), Palette.ButtonGreen, 34);
        keys.Screens.Add(new MenuKeyScreen(dialog) { Submit = { yes }, Cancel = no });
    }
}
