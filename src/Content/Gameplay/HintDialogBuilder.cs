using System.Numerics;
using Homeday.Content.Building;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;

namespace Homeday.Content.Gameplay;

/// <summary>
/// Builds the hint dialog that slides in from the right edge to announce the next task: the
/// dialog parked just off screen, and two empty markers beside it for its shown and parked places.
/// </summary>
public sealed class HintDialogBuilder(UiKit ui)
{
    public const int SortOrder = 6;
    private static readonly Vector2 Size = new(460, 130);
    private static readonly Vector2 Right = new(1, 1);
    private static readonly Vector2 ShownPosition = new(-(Size.X / 2) - 20, -190);
    private static readonly Vector2 ParkedPosition = new((Size.X / 2) + 20, -190);

    public HintDialog Build()
    {
        var canvas = ui.Canvas("HintDialog", SortOrder);
        canvas.GetComponent<UiCanvas>()!.MinimumArea = GameplayHud.LeastRoom;
        var shownAt = Marker(canvas, "TaskDialogueLocation", ShownPosition);
        var parkedAt = Marker(canvas, "DefaultLocation", ParkedPosition);

        var dialog = ui.Panel(canvas, "Task_dialogue", ParkedPosition, Size, Palette.PanelBack);
        UiKit.Anchor(dialog, Right);
        ui.Image(dialog, "Badge", new Vector2(-(Size.X / 2) + 48, 0), new Vector2(64, 64), Palette.Butter, UiSprite.Circle("hint-badge", "\u2605"));
        var text = ui.Label(dialog, "TaskText", string.Empty, new Vector2(36, 0), new Vector2(Size.X - 110, Size.Y - 20), 24, alignment: UiTextAlignment.MiddleLeft);
        return new HintDialog(dialog, text, shownAt, parkedAt);
    }

    private SceneObject Marker(SceneObject canvas, string name, Vector2 at)
    {
        var marker = ui.Element(canvas, name, at, Size);
        UiKit.Anchor(marker, Right);
        return marker;
    }
}
