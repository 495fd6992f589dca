using System.Numerics;
using Homeday.Content.Building;
using Homeday.Content.Gameplay;
using Homeday.Engine.Rendering;
using Homeday.Engine.Ui;
using Homeday.Game.behaviours;
using Homeday.Game.scenarios;

namespace Homeday.Content.Levels.Shared;

/// <summary>
/// Builds the three-item choice dialog of a close-up (bath, massage, crying baby): a title, three
/// item buttons of which only the first offered is pressable (it glows; the others say "later"), the OK button that appears once an
/// item is chosen, and a short "try again" note. Pressing OK closes the dialog; the choice
/// component opens it again when the next item is due.
/// </summary>
public static class ChoiceDialogBuilder
{
    /// <summary>Above the fades a close-up may run, below the level driver's dialogs.</summary>
    public const int SortOrder = FadeCover.SortOrder + 1;
    private static readonly Vector2 PanelSize = new(720, 250);
    private static readonly Vector2 ItemSize = new(190, 110);

    /// <summary>
    /// Wires <paramref name="choice"/> to a new dialog under the level. <paramref name="ok"/> is the
    /// choice component's OK operation for this scene; <paramref name="firstOffered"/> the item button pressable first.
    /// </summary>
    public static void Build(TaskLevel level, object_selection choice, string title, string[] items, int firstOffered, Action ok, string tryAgain)
    {
        var ui = level.Kit.Ui;
        var canvas = ui.Canvas("ChoiceDialog", SortOrder, level.Level);
        var dialog = ui.Panel(canvas, "dilog", new Vector2(0, 40 + (PanelSize.Y / 2)), PanelSize, Palette.PanelBack);
        UiKit.Anchor(dialog, new Vector2(0.5f, 0));
        ui.Label(dialog, "Title", title, new Vector2(0, (PanelSize.Y / 2) - 36), new Vector2(PanelSize.X - 40, 50), 30, Palette.Coral, bold: true);

        var buttons = new List<UiButton?>();
        for (var i = 0; i < items.Length; i++)
        {
            var item = i + 1;
            var x = (i - 1) * (ItemSize.X + 30);
            var glow = ui.Panel(dialog, "Glow" + item, new Vector2(x, -5), ItemSize + new Vector2(16, 16), Palette.Butter);
            var button = ui.Button(dialog, "Item" + item, items[i], new Vector2(x, -5), ItemSize, () => choice.object_clicked(item), Palette.White, 26);
            OfferedOrGreyed(button);
            var later = ui.Label(button.SceneObject, "Later", "later", new Vector2(0, -38), new Vector2(ItemSize.X, 30), 20, Palette.Ink).SceneObject;
            button.SceneObject.AddComponent<ChoiceItemLook>(l =>
            {
                l.button = button;
                l.glow = glow;
                l.later = later;
            });
            button.Interactable = i == firstOffered;
            buttons.Add(button);
        }

        var okButton = ui.Button(dialog, "OkButton", "OK", new Vector2(0, -(PanelSize.Y / 2) + 10), new Vector2(200, 70), () =>
        {
            dialog.SetActive(false);
            ok();
        }, Palette.ButtonGreen, 32);
        okButton.SceneObject.SetActive(false);
        UiKit.FocusScope(dialog, null, okButton);

        var note = ui.Panel(canvas, "dilog_else", new Vector2(0, -110), new Vector2(560, 80), Palette.PanelBack);
        UiKit.Anchor(note, new Vector2(0.5f, 1));
        ui.Label(note, "Text", tryAgain, Vector2.Zero, new Vector2(540, 70), 28);
        note.AddComponent<Dialogedelay>();
        note.SetActive(false);

        dialog.SetActive(false);
        choice.objects_imgs = buttons;
        choice.dilog = dialog;
        choice.dilog_else = note;
        choice.ok_btn = okButton.SceneObject;
    }

    /// <summary>
    /// The dialog offers one item at a time: that button is drawn in the strong blue of a button to
    /// press, the ones it leaves closed plainly grey. The white image takes its colour from the tint
    /// of its state, so the look follows as the dialog opens the next item.
    /// </summary>
    private static void OfferedOrGreyed(UiButton button)
    {
        button.NormalColor = Palette.ButtonBlue;
        button.HighlightedColor = Palette.SoftBlue;
        button.PressedColor = Palette.ButtonBlue * new Color(0.8f, 0.8f, 0.8f);
        button.DisabledColor = Palette.ButtonGray with { A = 0.55f };
    }
}
