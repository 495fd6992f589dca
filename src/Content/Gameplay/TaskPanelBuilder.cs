using System.Numerics;
using Homeday.Content.Building;
using Homeday.Engine.Audio;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.level;

namespace Homeday.Content.Gameplay;

/// <summary>
/// Builds the task panel at the top left, under the pause button: a heading for the current
/// task's kind and a scrolling list whose rows the list view copies from a row template (a white
/// background, the sub-task's line and a tick that chimes as it shows). The rows' holder is drawn
/// smaller, so the panel stays compact while the rows keep their list's spacing; its layout fits it
/// to the rows and moves it out of the way. The panel starts hidden; the task driver shows it.
/// </summary>
public sealed class TaskPanelBuilder(UiKit ui, SoundClip? tickSound = null)
{
    public const int SortOrder = 5;
    private const float RowScale = 0.6f;
    private static readonly Vector2 PanelSize = new(300, 250);

    // In the holder's own units, before its scale: 280 × 53 as drawn.
    private static readonly Vector2 RowSize = new(280 / RowScale, 88);
    private static readonly UiSprite RowShape = UiSprite.RoundedRectangle("task-row", 14);
    private static readonly UiSprite TickShape = UiSprite.Circle("task-tick", "\u2713");

    public TaskPanel Build()
    {
        var canvas = ui.Canvas("TaskPanel", SortOrder);
        canvas.GetComponent<UiCanvas>()!.MinimumArea = GameplayHud.LeastRoom;
        var panel = ui.Panel(canvas, "tasks_panel", new Vector2(20 + (PanelSize.X / 2), -130 - (PanelSize.Y / 2)), PanelSize, Palette.PanelBack);
        UiKit.Anchor(panel, new Vector2(0, 1));
        var heading = ui.Label(panel, "main_heading", string.Empty, Vector2.Zero, new Vector2(PanelSize.X - 24, 44), 24, Palette.Coral, bold: true);
        var headingRect = heading.SceneObject.GetComponent<UiRect>()!;
        headingRect.AnchorMin = headingRect.AnchorMax = new Vector2(0.5f, 1);
        headingRect.AnchoredPosition = new Vector2(0, -27);

        var viewport = ui.Element(panel, "Viewport", new Vector2(0, -30), new Vector2(PanelSize.X - 20, PanelSize.Y - 80));
        viewport.AddComponent<UiMask>();
        var content = TopStretched(viewport, "Content", 0);
        var spawnPoint = ui.Element(content.SceneObject, "SpawnPoint", Vector2.Zero, Vector2.Zero);
        TopCentred(spawnPoint.GetComponent<UiRect>()!);
        spawnPoint.Transform.LocalScale = new Vector3(RowScale, RowScale, 1);
        viewport.AddComponent<UiScroll>(s => s.Content = content);

        var templates = ui.Group(panel, "RowTemplates", active: false);
        var list = panel.AddComponent<ListCreator>(l =>
        {
            l.SpawnPoint = spawnPoint;
            l.item = BuildRow(templates);
            l.content = content;
        });
        panel.AddComponent<TaskPanelLayout>(l =>
        {
            l.list = list;
            l.viewport = viewport.GetComponent<UiRect>();
            l.rowScale = RowScale;
            l.width = PanelSize.X;
        });
        panel.SetActive(false);
        return new TaskPanel(panel, heading, list);
    }

    /// <summary>The row template: copies of it go live under the spawn point; the template itself stays in a hidden holder.</summary>
    private SceneObject BuildRow(SceneObject holder)
    {
        var row = ui.Panel(holder, "ObjectiveRow", Vector2.Zero, RowSize, Palette.White);
        TopCentred(row.GetComponent<UiRect>()!);
        var text = ui.Label(row, "objectiveText", string.Empty, new Vector2(-36, 0), new Vector2(RowSize.X - 110, RowSize.Y - 8), 34, alignment: UiTextAlignment.MiddleLeft);
        var tick = ui.Image(row, "objectiveStatus", new Vector2((RowSize.X / 2) - 44, 0), new Vector2(62, 62), Palette.ButtonGreen, TickShape);
        tick.SceneObject.SetActive(false);

        var chime = row.AddComponent<SoundSource>(s => s.Clip = tickSound);
        row.AddComponent<Objective>(o =>
        {
            o.objectiveText = text;
            o.objectiveStatus = tick;
            o.chime = tickSound is null ? null : chime;
        });
        return row;
    }

    /// <summary>A rectangle along its parent's top edge, as wide as the parent, growing downwards.</summary>
    private UiRect TopStretched(SceneObject parent, string name, float height)
    {
        var rect = ui.Element(parent, name, Vector2.Zero, new Vector2(0, height)).GetComponent<UiRect>()!;
        rect.AnchorMin = new Vector2(0, 1);
        rect.AnchorMax = Vector2.One;
        rect.Pivot = new Vector2(0.5f, 1);
        return rect;
    }

    /// <summary>Hangs a rectangle from its top edge at its parent's top centre.</summary>
    private static void TopCentred(UiRect rect)
    {
        rect.AnchorMin = new Vector2(0.5f, 1);
        rect.AnchorMax = new Vector2(0.5f, 1);
        rect.Pivot = new Vector2(0.5f, 1);
    }
}
