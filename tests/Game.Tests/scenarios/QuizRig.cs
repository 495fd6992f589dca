using System.Globalization;
using System.Text.RegularExpressions;
using Homeday.Content.Building;
using Homeday.Content.Screens;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.scenarios;

namespace Homeday.Game.Tests.scenarios;

/// <summary>
/// The quiz screen as the game builds it, on a scenario rig whose level driver has a failed
/// dialog. The quiz component sits on the screen's canvas, beside the screen, so hiding the screen
/// does not stop its fade. Answers are given as a player would: by reading the sum.
/// </summary>
internal sealed partial class QuizRig : IDisposable
{
    public QuizRig()
    {
        Rig.Driver.level_fail = Rig.Object("level failed", active: false);
        Quiz = QuizScreenBuilder.Build(new UiKit(Rig.World), Rig.Object("level"));
        Quiz.SceneObject.SetActive(true);
        Rig.Host.Step();
    }

    public ScenarioRig Rig { get; } = new();

    public QuizScreenHandler Quiz { get; }

    public SceneObject Screen => Quiz.mQuizScreen!;

    public SceneObject Panel => Quiz.QuestionPanel!;

    public UiText Equation => Quiz.EquationText!;

    public UiText Right => Quiz.RightAnwerByUserText!;

    public UiText Wrong => Quiz.WrongAnswerByUserText!;

    public SceneObject AlertRight => Quiz.AlertRight!;

    public SceneObject AlertWrong => Quiz.AlertWrong!;

    public UiButton Option1 => Quiz.Option1!;

    public UiButton Option2 => Quiz.Option2!;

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
}
