/*
 * Plays the homework level's quiz through the bot, once to read what it tells the player and once
 * to lose it. Both tests reach the quiz by the same route, and QuizPlayer opens and answers it.
 * The losing test then looks at the driver, which shows the failure.
 */
using Homeday.Content.Levels.Mode1;
using Homeday.Content.Screens;
using Homeday.Engine.Ui;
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
    public void TheQuizSaysItsRuleBesideTheCountersAndThatTheTimerRunsOn()
    {
        bot.StartGame();
        bot.ChooseLevel(1, 9);
        bot.ConfirmObjective();
        var quiz = QuizPlayer.Open(bot);
        // Keeps only active texts, so a rule that exists but is hidden does not count.
        var shown = quiz.mQuizScreen!.GetComponentsInChildren<UiText>().Where(t => t.IsActiveAndEnabled).Select(t => t.Text).ToList();
        Assert.Contains(QuizScreenBuilder.MistakeRule, shown);
        Assert.Contains(QuizScreenBuilder.ClockNote, shown);
        Assert.Equal(("RIGHT ANSWERS 0/6", "WRONG ANSWERS 0/6"), (quiz.RightAnwerByUserText!.Text, quiz.WrongAnswerByUserText!.Text));

        var timer = PlaythroughBot.Driver.timer!.GetComponent<TimeScript>()!;
        var before = timer.TimerVal;
        bot.Host.RunFor(3);
        // About three seconds must pass on the timer while the quiz is open; the range leaves one
        // second either way.
        Assert.InRange(before - timer.TimerVal, 2, 4);
        Assert.True(L09Homework.Definition.TimeLimit > Content.Levels.Shared.LevelDefinition.RelaxedTimeLimit);
    }

    [Fact]
    public void TwoWrongAnswersFailTheHomeworkWhateverCameBefore()
    {
        bot.StartGame();
        bot.ChooseLevel(1, 9);
        bot.ConfirmObjective();
        var quiz = QuizPlayer.Open(bot);

        // The right answer comes first to show that it does not offset the wrong ones.
        QuizPlayer.Answer(bot, quiz, right: true);
        QuizPlayer.Answer(bot, quiz, right: false);
        Assert.Equal("WRONG ANSWERS 1/6", quiz.WrongAnswerByUserText!.Text);
        QuizPlayer.Answer(bot, quiz, right: false);

        var driver = Gameplay_Script_Handler.gsh!;
        Assert.False(PlaythroughBot.Shown(quiz.mQuizScreen));
        Assert.True(PlaythroughBot.Shown(driver.level_fail));
        // Runs 120 more frames so that a late completion screen or fade would be caught by the
        // checks below.
        bot.Host.Step(120);
        Assert.False(PlaythroughBot.Shown(driver.complete_screen));
        Assert.Equal(Gameplay_Script_Handler.FailedTimeScale, bot.World.Clock.TimeScale);
        Assert.False(PlaythroughBot.Shown(driver.fadeToBlack), "No black cover over the level-failed dialog.");
    }
}
