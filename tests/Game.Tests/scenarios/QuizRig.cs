using System.Globalization;
using System.Text.RegularExpressions;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.scenarios;

namespace Homeday.Game.Tests.scenarios;

/// <summary>
/// The quiz screen on a scenario rig: question panel with the line and two labelled buttons bound
/// to the check, the counter lines and the two alerts. The component sits beside the screen, so
/// hiding the screen does not stop its fade. Answers are given as a player would: by reading the sum.
/// </summary>
internal sealed partial class QuizRig : IDisposable
{
    public QuizRig()
    {
        Rig.Driver.level_fail = Rig.Object("level failed", active: false);
        Screen = Rig.Object("quiz screen");
        Panel = Rig.Object("question panel", Screen);
        Equation = Rig.Object("equation", Panel).AddComponent<UiText>();
        Right = Rig.Object("right counter", Screen).AddComponent<UiText>(t => t.Text = "RIGHT ANSWERS 0/6");
        Wrong = Rig.Object("wrong counter", Screen).AddComponent<UiText>(t => t.Text = "WRONG ANSWERS 0/6");
        AlertRight = Rig.Object("alert right", Screen, active: false);
        AlertWrong = Rig.Object("alert wrong", Screen, active: false);
        Option1 = Option("option 1");
        Option2 = Option("option 2");
        Quiz = Rig.Object("quiz").AddComponent<QuizScreenHandler>(q =>
        {
            q.EquationText = Equation;
            q.RightAnwerByUserText = Right;
            q.WrongAnswerByUserText = Wrong;
            q.Option1 = Option1;
            q.Option2 = Option2;
            q.AlertRight = AlertRight;
            q.AlertWrong = AlertWrong;
            q.QuestionPanel = Panel;
            q.mQuizScreen = Screen;
        });
        Option1.OnClick.AddListener(() => Quiz.CheckAnswer(Label(Option1)));
        Option2.OnClick.AddListener(() => Quiz.CheckAnswer(Label(Option2)));
        Rig.Host.Step();
    }

    public ScenarioRig Rig { get; } = new();

    public QuizScreenHandler Quiz { get; }

    public SceneObject Screen { get; }

    public SceneObject Panel { get; }

    public UiText Equation { get; }

    public UiText Right { get; }

    public UiText Wrong { get; }

    public SceneObject AlertRight { get; }

    public SceneObject AlertWrong { get; }

    public UiButton Option1 { get; }

    public UiButton Option2 { get; }

    public bool Failed => ScenarioRig.Shown(Rig.Driver.level_fail);

    public static UiText Label(UiButton button) => button.SceneObject.GetChild(0).GetComponent<UiText>()!;

    /// <summary>The sum's operands and symbol, read from the question line as shown.</summary>
    public static (int A, string Op, int B) Read(string line)
    {
        var match = QuestionLine().Match(line);
        Assert.True(match.Success, $"'{line}' is not a question line.");
        return (int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture), match.Groups[2].Value, int.Parse(match.Groups[3].Value, CultureInfo.InvariantCulture));
    }

    /// <summary>The answer to the question line, worked out from what it shows.</summary>
    public static int Solve(string line) => Read(line) switch
    {
        (var a, "+", var b) => a + b,
        (var a, "-", var b) => a - b,
        (var a, _, var b) => a * b,
    };

    /// <summary>Presses the button with the right answer (true) or the other one; the feedback runs out before the next press.</summary>
    public void Answer(bool right)
    {
        var answer = Solve(Equation.Text).ToString(CultureInfo.InvariantCulture);
        var firstIsRight = Label(Option1).Text == answer;
        var secondIsRight = Label(Option2).Text == answer;
        Assert.False(!right && firstIsRight && secondIsRight, "Both buttons carry the answer: this seed cannot answer wrong here.");
        (firstIsRight == right ? Option1 : Option2).OnClick.Invoke();
    }

    public void Dispose() => Rig.Dispose();

    [GeneratedRegex(@"^ (\d+) ([+\-x]) (\d+) = \?$")]
    private static partial Regex QuestionLine();

    private UiButton Option(string name)
    {
        var button = Rig.Object(name, Panel).AddComponent<UiButton>();
        Rig.Object("label", button.SceneObject).AddComponent<UiText>();
        return button;
    }
}
