using System.Globalization;
using System.Text.RegularExpressions;
using Homeday.Engine.Ui;
using Homeday.Game.scenarios;
using Homeday.Playthrough.Tests.Bot;

namespace Homeday.Playthrough.Tests.Levels;

/// <summary>Plays the homework quiz as a player does: reads the sum on the screen, works it out and clicks an answer.</summary>
internal static partial class QuizPlayer
{
    /// <summary>Takes the exercise book out of the schoolbag, puts it on the desk at the girl's side and waits for the first question.</summary>
    public static QuizScreenHandler Open(PlaythroughBot bot)
    {
        while (bot.DueButtonSpot() is { } step)
        {
            bot.Act(step);
        }

        Assert.True(PlaythroughBot.Shown(bot.World.Scenes.Find("ExerciseBookOpen")));
        bot.RunUntil(() => bot.World.Scenes.FindObjectsOfType<QuizScreenHandler>().Count == 1, 3, "the quiz opens");
        return bot.World.Scenes.FindObjectsOfType<QuizScreenHandler>()[0];
    }

    /// <summary>Clicks the right answer, or one that is not right; then waits for the next question or the end of the quiz.</summary>
    public static void Answer(PlaythroughBot bot, QuizScreenHandler quiz, bool right)
    {
        var answer = Solve(quiz.EquationText!.Text).ToString(CultureInfo.InvariantCulture);
        var first = Label(quiz.Option1!) == answer;
        var second = Label(quiz.Option2!) == answer;
        var button = right ? (first ? quiz.Option1! : quiz.Option2!) : (first ? quiz.Option2! : quiz.Option1!);
        Assert.True(right || !(first && second), "Both buttons carry the answer; there is no wrong one to press.");
        bot.Click(button.SceneObject);
        bot.RunUntil(() => PlaythroughBot.Shown(quiz.QuestionPanel) || !PlaythroughBot.Shown(quiz.mQuizScreen), 2, "the next question or the end of the quiz");
    }

    /// <summary>The answer to a question line as shown, " 12 x 3 = ?".</summary>
    public static int Solve(string line)
    {
        var match = Question().Match(line);
        Assert.True(match.Success, $"'{line}' is not a question line.");
        var a = int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture);
        var b = int.Parse(match.Groups[3].Value, CultureInfo.InvariantCulture);
        return match.Groups[2].Value switch
        {
            "+" => a + b,
            "-" => a - b,
            _ => a * b,
        };
    }

    private static string Label(UiButton button) => button.SceneObject.GetChild(0).GetComponent<UiText>()!.Text;

    [GeneratedRegex(@"^ (\d+) ([+\-x]) (\d+) = \?$")]
    private static partial Regex Question();
}
