using System.Collections;
using System.Globalization;
using Homeday.Engine.Scenes;
using Homeday.Engine.Timing;
using Homeday.Engine.Ui;
using Homeday.Game.level;

namespace Homeday.Game.scenarios;

/// <summary>
/// The arithmetic quiz: generated sums with two answer buttons. A right answer from the sixth
/// question on completes the level, a second wrong answer fails it; either way the screen goes.
/// </summary>
public sealed class QuizScreenHandler : SceneComponent
{
    /// <summary>Questions a full quiz asks; the counter lines count out of it.</summary>
    public const int QuizLength = 6;

    private const int WrongAnswersToFail = 2;
    private const double FeedbackSeconds = 1;
    private const float CompleteDelay = 3f;

    public enum Operators
    {
        Plus = 0,
        Minus = 1,
        Multiply = 2,
    }

    /// <summary>The question line.</summary>
    public UiText? EquationText;

    /// <summary>The right-answer counter line.</summary>
    public UiText? RightAnwerByUserText;

    /// <summary>The wrong-answer counter line.</summary>
    public UiText? WrongAnswerByUserText;

    /// <summary>Answer button whose child 0 is its label; a press checks that label.</summary>
    public UiButton? Option1;

    public UiButton? Option2;

    /// <summary>Shown for a second after a right answer.</summary>
    public SceneObject? AlertRight;

    /// <summary>Shown for a second after a wrong answer.</summary>
    public SceneObject? AlertWrong;

    /// <summary>The panel holding the question and the buttons; hidden while the feedback shows.</summary>
    public SceneObject? QuestionPanel;

    /// <summary>The whole quiz screen, hidden when the quiz ends.</summary>
    public SceneObject? mQuizScreen;

    private int mOperand1;
    private int mOperand2;
    private int mOperator;
    private int mAnswer;
    private int RightAnswerCount;
    private int WrongAnswerCount;

    // Questions generated so far, the current one included.
    private int TotalQuestions;

    public static string Symbol(Operators op) => op switch
    {
        Operators.Plus => "+",
        Operators.Minus => "-",
        _ => "x",
    };

    public static int Solve(int operand1, Operators op, int operand2) => op switch
    {
        Operators.Plus => operand1 + operand2,
        Operators.Minus => operand1 - operand2,
        _ => operand1 * operand2,
    };

    public void GenerateNewEquation()
    {
        var dice = World.Dice;
        mOperand1 = dice.Range(1, 20);
        do
        {
            mOperand2 = dice.Range(1, 20);
        }
        while (mOperand2 > mOperand1);

        mOperator = dice.Range(1, 100) % 3;
        var op = (Operators)mOperator;
        EquationText?.Text = string.Create(CultureInfo.InvariantCulture, $" {mOperand1} {Symbol(op)} {mOperand2} = ?");
        mAnswer = Solve(mOperand1, op, mOperand2);

        // An odd draw puts the right answer on the first button; the other gets a guess that may even be right.
        var rightOnFirst = dice.Range(1, 100) % 2 == 1;
        var wrong = dice.Range(1, 50);
        SetLabel(Option1, rightOnFirst ? mAnswer : wrong);
        SetLabel(Option2, rightOnFirst ? wrong : mAnswer);
        TotalQuestions++;
    }

    /// <summary>Checks the pressed button's label against the answer.</summary>
    public void CheckAnswer(UiText label)
    {
        if (label.Text == Decimal(mAnswer))
        {
            RightAnswerCount++;
            if (TotalQuestions < QuizLength)
            {
                StartRoutine(ChangeQuestion(1));
                return;
            }

            var driver = Gameplay_Script_Handler.gsh;
            EndQuiz(driver);
            driver?.level_complete_dailoug(CompleteDelay);
            return;
        }

        WrongAnswerCount++;
        Gameplay_Script_Handler.gsh?.GetComponent<LevelScore>()?.CountMistake();
        if (WrongAnswerCount == WrongAnswersToFail)
        {
            var driver = Gameplay_Script_Handler.gsh;
            EndQuiz(driver);
            driver?.level_fail_dailoug();
            return;
        }

        StartRoutine(ChangeQuestion(0));
    }

    public IEnumerator ChangeQuestion(int right)
    {
        var alert = right == 1 ? AlertRight : AlertWrong;
        QuestionPanel?.SetActive(false);
        alert?.SetActive(true);
        if (right != 1)
        {
            World.Device.Vibrate();
        }

        yield return new WaitForSeconds(FeedbackSeconds);
        alert?.SetActive(false);
        if (right == 1)
        {
            GenerateNewEquation();
            UpdateAnswerByUserText();
        }
        else
        {
            UpdateAnswerByUserText();
            GenerateNewEquation();
        }

        QuestionPanel?.SetActive(true);
    }

    public void UpdateAnswerByUserText()
    {
        RightAnwerByUserText?.Text = string.Create(CultureInfo.InvariantCulture, $"RIGHT ANSWERS {RightAnswerCount}/6");
        WrongAnswerByUserText?.Text = string.Create(CultureInfo.InvariantCulture, $"WRONG ANSWERS {WrongAnswerCount}/6");
    }

    protected override void Start()
    {
        RightAnswerCount = 0;
        WrongAnswerCount = 0;
        TotalQuestions = 0;
        GenerateNewEquation();
    }

    private void EndQuiz(Gameplay_Script_Handler? driver)
    {
        if (driver is not null)
        {
            StartRoutine(driver.initFadeToBlack(1));
        }

        mQuizScreen?.SetActive(false);
    }

    private static void SetLabel(UiButton? button, int value)
    {
        if (button is not null)
        {
            button.SceneObject.GetChild(0).GetComponent<UiText>()!.Text = Decimal(value);
        }
    }

    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);
}
