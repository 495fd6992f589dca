/*
 * Answers each sum through QuizPlayer until the quiz screen is gone, then checks the score line
 * and follows the fade to black through to the completion screen.
 */
using Homeday.Playthrough.Tests.Bot;

namespace Homeday.Playthrough.Tests.Levels.Scripts;

/// <summary>"Homework": six right answers, clicked as the sums come, complete the quiz.</summary>
[LevelScript(1, 9)]
internal sealed class M1L09Homework : ILevelScript
{
    public void Play(PlaythroughBot bot)
    {
        var quiz = QuizPlayer.Open(bot);
        var answers = 0;
        // Answer returns once the next question shows or the screen has gone, so this test sees a
        // settled state.
        while (PlaythroughBot.Shown(quiz.mQuizScreen))
        {
            QuizPlayer.Answer(bot, quiz, right: true);
            answers++;
        }

        Assert.Equal(6, answers);
        Assert.Equal("RIGHT ANSWERS 5/6", quiz.RightAnwerByUserText!.Text);
        Assert.True(PlaythroughBot.Shown(PlaythroughBot.Driver.fadeToBlack), "The screen fades to black as the quiz ends.");
        bot.RunUntil(() => PlaythroughBot.Shown(PlaythroughBot.Driver.complete_screen), 4, "the completion screen, 3 s after the last answer");
        bot.RunUntil(() => !PlaythroughBot.Shown(PlaythroughBot.Driver.fadeToBlack), 2, "the fade clears");
    }
}
