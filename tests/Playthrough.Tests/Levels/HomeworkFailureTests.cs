/*
 * Fails the mode 1 homework level through its quiz: one right answer, then two wrong ones, after
 * which the quiz must close and the level-failed dialog show. The game must be started, the level
 * chosen and the objective confirmed before the quiz is opened.
 */
using Homeday.Game.level;
using Homeday.Playthrough.Tests.Bot;

namespace Homeday.Playthrough.Tests.Levels;

/// <summary>The homework level played badly: two wrong answers fail it.</summary>
[Collection(GameWorldCollection.Name)]
public sealed class HomeworkFailureTests : IDisposable
{
    private readonly PlaythroughBot bot = new();

    public void Dispose() => bot.Dispose();

    [Fact]
    public void Two_wrong_answers_fail_the_homework_whatever_came_before()
    {
        bot.StartGame();
        bot.ChooseLevel(1, 9);
        bot.ConfirmObjective();
        var quiz = QuizPlayer.Open(bot);

        QuizPlayer.Answer(bot, quiz, right: true);
        QuizPlayer.Answer(bot, quiz, right: false);
        // One right and one wrong answer give 1/6, so the right one is not counted.
        Assert.Equal("WRONG ANSWERS 1/6", quiz.WrongAnswerByUserText!.Text);
        QuizPlayer.Answer(bot, quiz, right: false);

        var driver = Gameplay_Script_Handler.gsh!;
        Assert.False(PlaythroughBot.Shown(quiz.mQuizScreen));
        Assert.True(PlaythroughBot.Shown(driver.level_fail));
        // Runs on for 120 steps so that a completion screen or fade arriving late would be caught.
        bot.Host.Step(120);
        Assert.False(PlaythroughBot.Shown(driver.complete_screen));
        Assert.Equal(Gameplay_Script_Handler.FailedTimeScale, bot.World.Clock.TimeScale);
        Assert.False(PlaythroughBot.Shown(driver.fadeToBlack), "No black cover over the level-failed dialog.");
    }
}
