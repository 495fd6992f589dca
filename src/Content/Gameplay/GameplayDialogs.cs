using System.Numerics;
using Homeday.Content.Building;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.level;

namespace Homeday.Content.Gameplay;

/// <summary>The level's objective dialog (typed text, OK) and the secondary objective dialog a task can open.</summary>
public sealed class GameplayDialogs(UiKit ui)
{
    /// <summary>Above every fade and cover, so the player can always read and answer a dialog.</summary>
    public const int SortOrder = FadeCover.SortOrder + 2;

    /// <summary>Texts the secondary dialog can show, by index.</summary>
    public static IReadOnlyList<string> SecondaryObjectives { get; } =
    [
        "Well done! Now find the next thing on your list.",
        "Pick up the phone and take it with you.",
        "Almost there: one more thing to do.",
    ];

    public ObjectiveDialogs Build(Gameplay_Script_Handler driver)
    {
        var canvas = ui.Canvas("Dialogs", SortOrder);
        var objective = BuildObjective(canvas, driver);
        var secondary = BuildSecondary(canvas, driver);
        driver.objective_dailoug = objective.Screen;
        driver.secObjective_dailoug = secondary.Screen;
        driver.secObjective = [.. SecondaryObjectives];
        return new ObjectiveDialogs(objective, secondary);
    }

    /// <summary>Child 1's child 0 holds the typed text, as the driver reads it.</summary>
    private DialogButtons BuildObjective(SceneObject canvas, Gameplay_Script_Handler driver)
    {
        var dialog = ui.Panel(canvas, "ObjectiveDialog", new Vector2(0, 20), new Vector2(760, 340), Palette.PanelBack);
        ui.Label(dialog, "Title", "\u2605 Objective \u2605", new Vector2(0, 125), new Vector2(700, 60), 38, Palette.Coral, bold: true);
        var body = ui.Element(dialog, "Body", new Vector2(0, 15), new Vector2(680, 150));
        ui.Label(body, "Text", string.Empty, Vector2.Zero, new Vector2(680, 150), 30, alignment: UiTextAlignment.TopLeft);
        var ok = ui.Button(dialog, "OkButton", "OK", new Vector2(0, -120), new Vector2(220, 74), driver.Ok_dailoug_pressed, Palette.ButtonGreen, 34);
        Focused(ok);
        dialog.SetActive(false);
        return new DialogButtons(dialog, ok);
    }

    /// <summary>
    /// The objective's OK is there from the first letter and has the focus (it is the dialog's
    /// default): it breathes gently, and Space, E or the pad's A press it as Enter does, so the
    /// typing never has to be waited out.
    /// </summary>
    private static void Focused(UiButton ok) => Breathing.Add(ok.SceneObject, 1.06f, 0.7f);

    /// <summary>Child 0 holds the text.</summary>
    private DialogButtons BuildSecondary(SceneObject canvas, Gameplay_Script_Handler driver)
    {
        var dialog = ui.Panel(canvas, "SecondaryObjectiveDialog", new Vector2(0, 40), new Vector2(640, 240), Palette.PanelBack);
        ui.Label(dialog, "Text", string.Empty, new Vector2(0, 35), new Vector2(580, 120), 30);
        var ok = ui.Button(dialog, "OkButton", "OK", new Vector2(0, -75), new Vector2(200, 70), driver.Ok_dailoug_pressedSec, Palette.ButtonGreen, 32);
        dialog.SetActive(false);
        return new DialogButtons(dialog, ok);
    }
}
