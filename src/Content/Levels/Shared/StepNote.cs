using System.Numerics;
using Homeday.Content.Building;
using Homeday.Content.Gameplay;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;

namespace Homeday.Content.Levels.Shared;

/// <summary>
/// For a level without a task list: one line near the top of the screen that keeps the step that
/// is due in words for as long as it is due, after its hint has slid away. It sits under the bars
/// and left of the hint dialog, clear of every control.
/// </summary>
public static class StepNote
{
    private const int SortOrder = 3;
    private static readonly Vector2 Place = new(-30, -212);
    private static readonly Vector2 Size = new(380, 46);
    private static readonly Vector2 LowPlace = new(-30, 70);

    /// <summary>The note, showing <paramref name="first"/>; <see cref="Say"/> changes it as the steps come due.</summary>
    public static UiText Build(LevelKit kit, SceneObject parent, string first)
    {
        var canvas = kit.Ui.Canvas("StepNote", SortOrder, parent);
        canvas.GetComponent<UiCanvas>()!.MinimumArea = GameplayHud.LeastRoom;
        var panel = kit.Ui.Panel(canvas, "Note", Place, Size, Palette.PanelBack);
        UiKit.Anchor(panel, new Vector2(0.5f, 1));
        return kit.Ui.Label(panel, "Text", first, Vector2.Zero, Size - new Vector2(16, 6), 22, Palette.Ink, bold: true);
    }

    /// <summary>
    /// Moves the note to the bottom of the screen, above the controls' row, for a step whose view
    /// has the thing to watch at the top, where the note would hide it.
    /// </summary>
    public static void Lower(UiText note)
    {
        var panel = note.SceneObject.Parent!;
        UiKit.Anchor(panel, new Vector2(0.5f, 0));
        panel.GetComponent<UiRect>()!.AnchoredPosition = LowPlace;
    }

    /// <summary>Shows the step that is now due, or takes the note away when <paramref name="step"/> is null.</summary>
    public static void Say(UiText note, string? step)
    {
        note.SceneObject.Parent!.SetActive(step is not null);
        note.Text = step ?? string.Empty;
    }
}
