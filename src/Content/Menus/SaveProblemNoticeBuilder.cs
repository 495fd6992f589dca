using System.Numerics;
using Homeday.Content.Building;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.state;

namespace Homeday.Content.Menus;

/// <summary>
/// What tells the player that progress is not being saved: a strip at the top of the window for
/// the whole run (over the menu and the levels, with an OK button that dismisses it), and a line
/// in the settings panel.
/// </summary>
public sealed class SaveProblemNoticeBuilder(UiKit ui)
{
    public const string ObjectName = "SaveProblem";

    /// <summary>Over the screens and their dialogs, below the low-memory notice and the no-connection alert.</summary>
    public const int SortOrder = 80;

    private static readonly Vector2 StripSize = new(700, 72);

    /// <summary>The run's notice under its own canvas, so it outlives every scene.</summary>
    public SaveProblemNotice Build()
    {
        var root = ui.World.CreateObject(ObjectName);
        var canvas = ui.Canvas("SaveProblemCanvas", SortOrder, root);
        var strip = ui.Panel(canvas, "SaveProblemStrip", new Vector2(0, (UiCanvas.ReferenceSize.Y / 2) - 6 - (StripSize.Y / 2)), StripSize, Palette.PanelBack);
        UiKit.Pin(strip, new Vector2(0.5f, 1));
        var text = ui.Label(strip, "Message", string.Empty, new Vector2(-50, 0), new Vector2(560, 64), 20, Palette.ButtonRed, UiTextAlignment.MiddleLeft, bold: true);
        var notice = root.AddComponent<SaveProblemNotice>(n =>
        {
            n.shown = strip;
            n.message = text;
            n.dismissable = true;
            n.persistsForTheRun = true;
        });
        ui.Button(strip, "DismissButton", "OK", new Vector2(290, 0), new Vector2(96, 52), notice.Dismiss, Palette.ButtonBlue, 26);
        strip.SetActive(false);
        return notice;
    }

    /// <summary>The settings panel's line, shown for as long as saving fails.</summary>
    public void BuildLine(SceneObject panel, Vector2 at, Vector2 size)
    {
        var holder = ui.Element(panel, "SaveProblem", at, size);
        var text = ui.Label(holder, "SaveProblemText", string.Empty, Vector2.Zero, size, 18, Palette.ButtonRed, bold: true);
        text.SceneObject.SetActive(false);
        holder.AddComponent<SaveProblemNotice>(n =>
        {
            n.shown = text.SceneObject;
            n.message = text;
        });
    }
}
