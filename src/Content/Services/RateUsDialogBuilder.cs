/*
 * Builds a five-star rating prompt as one canvas holding two complete layouts, wide and tall.
 * Build creates the canvas, has Version make each layout, and hands both to the orientation
 * component. Each layout gets its own manager, which Version wires to its stars, its button and
 * the shared canvas. Canvas and layouts all start inactive, so activating the canvas alone leaves
 * both layouts hidden until one is activated too.
 */
using System.Numerics;
using Homeday.Content.Building;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.services;

namespace Homeday.Content.Services;

/// <summary>
/// The game's rating dialog: an inactive canvas that picks its landscape or portrait version when
/// shown. Each version has five star buttons, the filled stars over them and the Not Now / Submit button.
/// </summary>
public sealed class RateUsDialogBuilder(UiKit ui)
{
    public const string DialogName = "RateUsDialog";

    public const string NotNowName = "NotNowBtn";
    public const int SortOrder = 50;

    private static readonly UiSprite EmptyStar = UiSprite.Circle("star-empty", "\u2606");
    private static readonly UiSprite FilledStar = UiSprite.Circle("star-filled", "\u2605");

    /// <summary>Builds the dialog under <paramref name="parent"/>, inactive; returns the object the hub shows.</summary>
    public SceneObject Build(SceneObject parent)
    {
        var dialog = ui.Canvas(DialogName, SortOrder, parent);
        var orientation = dialog.AddComponent<RateUsOrientationManager>();
        orientation.LandscapeDialog = Version(dialog, "LandscapeDialog", new Vector2(820, 460), 110);
        orientation.PortraitDialog = Version(dialog, "PortraitDialog", new Vector2(560, 620), 86);
        dialog.SetActive(false);
        return dialog;
    }

    /// <summary>
    /// Vertical positions are offsets from the panel's centre, so title and button keep their
    /// distance from the edges at either height: 460 gives top 230 and a button at -160, 620 gives
    /// 310 and -240.
    /// </summary>
    private SceneObject Version(SceneObject dialog, string name, Vector2 panelSize, float starSize)
    {
        var version = ui.Cover(dialog, name, Palette.Shade, active: false);
        var panel = ui.Panel(version, "Panel", Vector2.Zero, panelSize, Palette.PanelBack);
        var top = panelSize.Y / 2;
        ui.Label(panel, "Title", "Enjoying Homeday?", new Vector2(0, top - 60), new Vector2(panelSize.X - 60, 60), 44, Palette.Ink, bold: true);
        ui.Label(panel, "Message", "Tap the stars to tell us how you like it.", new Vector2(0, top - 120), new Vector2(panelSize.X - 60, 50), 26, Palette.DarkWood);

        var manager = version.AddComponent<RateUSManager>(m => m.parentObj = dialog);
        var gap = starSize + 14;
        for (var star = 1; star <= 5; star++)
        {
            // Star 3 sits at the centre. With size 110 the gap is 124, so the centres run from
            // -248 to 248 and the row is 606 wide, inside the 820 panel.
            var at = new Vector2((star - 3) * gap, 10);
            var button = ui.Element(panel, "Star" + star, at, new Vector2(starSize, starSize));
            button.AddComponent<UiImage>(i =>
            {
                i.Color = Palette.Butter;
                i.Sprite = EmptyStar;
            });
            button.AddComponent<UiButton>();
            // A for loop shares one variable among its lambdas, so each star captures its own
            // copy.
            var index = star;
            button.AddComponent<EmptyStarModel>(s =>
            {
                s.manager = manager;
                s.currentIndex = index;
            });
            var filled = ui.Image(button, "Filled", Vector2.Zero, new Vector2(starSize, starSize), Palette.Butter, FilledStar).SceneObject;
            filled.SetActive(false);
            // Added in star order, matching currentIndex, which counts from 1.
            manager.filledStars.Add(filled);
        }

        var (notNow, notNowCaption) = ui.CaptionedButton(panel, NotNowName, RateUSManager.NotNowCaption, new Vector2(0, -top + 70), new Vector2(260, 70), null, Palette.ButtonGreen, 30);
        manager.NotNowBtn = notNow;
        UiKit.FocusScope(version, notNow, notNow);
        manager.NotNowButtonTxt = notNowCaption;
        return version;
    }
}
