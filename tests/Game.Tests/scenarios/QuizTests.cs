/*
 * Plays the built quiz screen through the quiz rig, checking both the sums it makes and the way a
 * run of answers ends. Questions are random, so the tests read the shown line, solve it and
 * compare with the button labels, or keep drawing until the case they need turns up. Answering
 * hides the panel behind an alert for a second, and only then do the counters and the question
 * change, so tests must let that second pass between answers.
 */
using System.Globalization;
namespace Homeday.Game.Tests.scenarios;

[Collection(GameWorldCollection.Name)]
public sealed class QuizTests : IDisposable
{
    private readonly QuizRig quiz = new();

    public void Dispose() => quiz.Dispose();

    [Fact]
    public void GeneratedQuestionsKeepToTheirRangesAndOneButtonCarriesTheAnswer()
    {
        var symbols = new HashSet<string>();
        // Enough draws for all three operators to turn up, which the last assertion relies on.
        for (var i = 0; i < 600; i++)
        {
            quiz.Quiz.GenerateNewEquation();
            var (a, op, b) = QuizRig.Read(quiz.Equation.Text);
            symbols.Add(op);
            Assert.InRange(a, 1, 19);
            // The second operand never exceeds the first, which keeps differences at 0 or more;
            // the largest result is 19 x 19 = 361.
            Assert.InRange(b, 1, a);
            var answer = QuizRig.Solve(quiz.Equation.Text);
            Assert.InRange(answer, 0, 361);
            var labels = new[] { QuizRig.Label(quiz.Option1).Text, QuizRig.Label(quiz.Option2).Text }.Select(t => int.Parse(t, CultureInfo.InvariantCulture)).ToArray();
            Assert.Contains(answer, labels);
            var other = labels[0] == answer ? labels[1] : labels[0];
            // The wrong value may coincide with the answer, in which case both labels are equal
            // and the range is not checked.
            Assert.True(other == answer || other is >= 1 and <= 49, $"The wrong value {other} is outside 1 to 49.");
        }

        Assert.Equal(["+", "-", "x"], symbols.Order(StringComparer.Ordinal));
    }

    [Theory]
    [InlineData("-", 0)]
    [InlineData("+", 2)]
    [InlineData("x", 1)]
    public void EqualOperandsGiveTheAnswerOfTheirOperator(string symbol, int factor)
    {
        // Minus of equal operands is 0, plus doubles, times squares (factor 1: a × a).
        for (var i = 0; i < 5000; i++)
        {
            quiz.Quiz.GenerateNewEquation();
            var (a, op, b) = QuizRig.Read(quiz.Equation.Text);
            if (op == symbol && a == b)
            {
                // For two sixes this expects 0 x 6 = 0 for minus, 2 x 6 = 12 for plus and 6 x 6 =
                // 36 for times.
                var expected = (factor == 1 ? a * a : factor * a).ToString(CultureInfo.InvariantCulture);
                Assert.Contains(expected, new[] { QuizRig.Label(quiz.Option1).Text, QuizRig.Label(quiz.Option2).Text });
                return;
            }
        }

        Assert.Fail($"No question {symbol} with equal operands in 5000.");
    }

    [Fact]
    public void WhenTheWrongValueEqualsTheAnswerBothButtonsCountAsRight()
    {
        // The labels match only when the wrong value happens to equal the answer, so new questions
        // are drawn until that occurs.
        while (QuizRig.Label(quiz.Option1).Text != QuizRig.Label(quiz.Option2).Text)
        {
            quiz.Quiz.GenerateNewEquation();
        }

        // Many questions have been asked, so a right answer ends the quiz; a wrong one would only count.
        quiz.Option2.OnClick.Invoke();
        quiz.Rig.Seconds(3.1);

        Assert.False(ScenarioRig.Shown(quiz.Screen));
        Assert.False(quiz.Failed);
        Assert.True(quiz.Rig.CompletionRequested);
    }

    /// <summary>
    /// A second wrong answer fails the quiz at once, while a right answer from the sixth question
    /// on completes it. In RRRRRWR the sixth answer is wrong, so the quiz stays open and the
    /// seventh ends it. The ending answer never reaches the counters: six right answers still read
    /// 5/6.
    /// </summary>
    [Theory]
    [InlineData("RRRRR", "open", "RIGHT ANSWERS 5/6", "WRONG ANSWERS 0/6", 0)]
    [InlineData("RRRRRR", "complete", "RIGHT ANSWERS 5/6", "WRONG ANSWERS 0/6", 0)]
    [InlineData("RWRRRR", "complete", "RIGHT ANSWERS 4/6", "WRONG ANSWERS 1/6", 1)]
    [InlineData("RRRRRWR", "complete", "RIGHT ANSWERS 5/6", "WRONG ANSWERS 1/6", 1)]
    [InlineData("WW", "fail", "RIGHT ANSWERS 0/6", "WRONG ANSWERS 1/6", 2)]
    [InlineData("RRWRRW", "fail", "RIGHT ANSWERS 4/6", "WRONG ANSWERS 1/6", 2)]
    public void ARunOfAnswersEndsAsTheRulesSay(string answers, string outcome, string rightLine, string wrongLine, int vibrations)
    {
        // The counter lines show the counts after each answer that does not end the quiz; the failing answer vibrates too.
        for (var i = 0; i < answers.Length; i++)
        {
            Assert.True(ScenarioRig.Shown(quiz.Panel), $"The question panel is shown before answer {i + 1}.");
            quiz.Answer(answers[i] == 'R');
            quiz.Rig.Host.Step();
            // Waiting out the alert brings back the panel and updates the counters. It is skipped
            // after an ending answer, so that the wait for completion is measured from there.
            if (i < answers.Length - 1 || outcome == "open")
            {
                quiz.Rig.Seconds(1.1);
            }
        }

        Assert.Equal(rightLine, quiz.Right.Text);
        Assert.Equal(wrongLine, quiz.Wrong.Text);
        Assert.Equal(vibrations, quiz.Rig.World.Device.VibrationCount);
        Assert.Equal(outcome == "open", ScenarioRig.Shown(quiz.Screen));
        Assert.Equal(outcome == "fail", quiz.Failed);
        // Completion is requested between 2.8 and 3.1 seconds after the last answer; failed and
        // open runs must request none.
        quiz.Rig.Seconds(2.8);
        Assert.False(quiz.Rig.CompletionRequested);
        quiz.Rig.Seconds(0.3);
        Assert.Equal(outcome == "complete", quiz.Rig.CompletionRequested);
    }

    [Fact]
    public void EachAnswerShowsItsAlertForASecondThenANewQuestion()
    {
        var first = quiz.Equation.Text;
        quiz.Answer(right: true);

        Assert.False(ScenarioRig.Shown(quiz.Panel));
        Assert.True(ScenarioRig.Shown(quiz.AlertRight));
        quiz.Rig.Seconds(0.9);
        Assert.True(ScenarioRig.Shown(quiz.AlertRight));
        // The counter still shows the old value while the alert is up.
        Assert.Equal("RIGHT ANSWERS 0/6", quiz.Right.Text);
        quiz.Rig.Seconds(0.2);
        Assert.False(ScenarioRig.Shown(quiz.AlertRight));
        Assert.True(ScenarioRig.Shown(quiz.Panel));
        Assert.Equal("RIGHT ANSWERS 1/6", quiz.Right.Text);
        Assert.NotEqual(first, quiz.Equation.Text);

        quiz.Answer(right: false);
        Assert.True(ScenarioRig.Shown(quiz.AlertWrong));
        Assert.Equal(1, quiz.Rig.World.Device.VibrationCount);
        quiz.Rig.Seconds(1.1);
        Assert.False(ScenarioRig.Shown(quiz.AlertWrong));
        Assert.Equal("WRONG ANSWERS 1/6", quiz.Wrong.Text);
    }
}
