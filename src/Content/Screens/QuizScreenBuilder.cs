using System.Numerics;
using Homeday.Content.Building;
using Homeday.Engine.Scenes;
using Homeday.Game.scenarios;

namespace Homeday.Content.Screens;

/// <summary>
/// The arithmetic quiz on its own canvas: a shaded screen with the notebook panel, the two counter
/// lines with the two-mistake rule under them, the question line and two big answer buttons, a
/// note that the level timer runs on, and the right and wrong alerts. The quiz
/// component sits on the canvas beside the screen, so hiding the screen at the end leaves its fade running.
/// The canvas starts hidden; showing it starts the quiz.
/// </summary>
public static class QuizScreenBuilder
{
    public const int SortOrder = 8;

    /// <summary>The level's rule, said again beside the counters it is counted on.</summary>
    public const string MistakeRule = "Two wrong answers and the lesson is over!";

    /// <summary>The level timer is not held for the sums.</summary>
    public const string ClockNote = "The level timer keeps running while you do the sums.";
    private static readonly Vector2 PanelSize = new(900, 540);
    private static readonly Vector2 AnswerSize = new(280, 130);
    private static readonly Vector2 NotebookAt = new(-180, 0);

    public static QuizScreenHandler Build(UiKit ui, SceneObject parent)
    {
        var canvas = ui.Canvas("QuizCanvas", SortOrder, parent);
        var screen = ui.Cover(canvas, "QuizScreen", Palette.Shade);
        // The notebook sits to the left so the child doing the sums stays in view on the right.
        var panel = ui.Panel(screen, "Notebook", NotebookAt, PanelSize, Palette.PanelBack);
        UiKit.FocusScope(screen, null);
        ui.Label(panel, "Title", "Homework: sums", new Vector2(0, 220), new Vector2(600, 60), 40, Palette.Coral, bold: true);
        var right = ui.Label(panel, "RightAnswers", "RIGHT ANSWERS 0/6", new Vector2(-220, 160), new Vector2(400, 44), 28, Palette.ButtonGreen, bold: true);
        var wrong = ui.Label(panel, "WrongAnswers", "WRONG ANSWERS 0/6", new Vector2(220, 160), new Vector2(400, 44), 28, Palette.ButtonRed, bold: true);
        ui.Label(panel, "MistakeRule", MistakeRule, new Vector2(0, 124), new Vector2(860, 28), 22, Palette.ButtonRed);
        ui.Label(panel, "ClockNote", ClockNote, new Vector2(0, -240), new Vector2(860, 32), 22, Palette.DarkWood);

        var question = ui.Element(panel, "QuestionPanel", new Vector2(0, -40), new Vector2(PanelSize.X, 360));
        ui.Panel(question, "Slate", new Vector2(0, 80), new Vector2(600, 130), Palette.Ink);
        var equation = ui.Label(question, "Equation", string.Empty, new Vector2(0, 80), new Vector2(580, 120), 72, Palette.White, bold: true);
        var (option1, caption1) = ui.CaptionedButton(question, "Option1", string.Empty, new Vector2(-170, -90), AnswerSize, null, Palette.ButtonBlue, 60);
        var (option2, caption2) = ui.CaptionedButton(question, "Option2", string.Empty, new Vector2(170, -90), AnswerSize, null, Palette.Lilac, 60);

        var alertRight = Alert(ui, panel, "AlertRight", "\u2713 Right!", Palette.ButtonGreen);
        var alertWrong = Alert(ui, panel, "AlertWrong", "\u2715 Not quite", Palette.ButtonRed);

        var quiz = canvas.AddComponent<QuizScreenHandler>(q =>
        {
            q.EquationText = equation;
            q.RightAnwerByUserText = right;
            q.WrongAnswerByUserText = wrong;
            q.Option1 = option1;
            q.Option2 = option2;
            q.AlertRight = alertRight;
            q.AlertWrong = alertWrong;
            q.QuestionPanel = question;
            q.mQuizScreen = screen;
        });
        option1.OnClick.AddListener(() => quiz.CheckAnswer(caption1));
        option2.OnClick.AddListener(() => quiz.CheckAnswer(caption2));
        canvas.SetActive(false);
        return quiz;
    }

    private static SceneObject Alert(UiKit ui, SceneObject panel, string name, string text, Engine.Rendering.Color color)
    {
        var alert = ui.Panel(panel, name, new Vector2(0, -40), new Vector2(560, 200), color);
        ui.Label(alert, "Text", text, Vector2.Zero, new Vector2(540, 180), 64, Palette.White, bold: true);
        alert.SetActive(false);
        return alert;
    }
}
