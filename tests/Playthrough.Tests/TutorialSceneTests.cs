/*
 * Plays the tutorial gameplay scene and checks which screens show as its four messages are
 * confirmed or skipped. Each test opens the scene, takes the widgets from GameRun.Driver, waits
 * for a screen with RunUntil and then clicks. Opened without a level, the scene goes on to the
 * free-roam objective after the loading screen; opened with mode 1, level 0, it shows the
 * objective first and holds the messages back until that is confirmed.
 */
using Homeday.Content.Gameplay;
using Homeday.Engine.Ui;
using Homeday.Game.level;
using Homeday.Game.state;

namespace Homeday.Playthrough.Tests;

[Collection(GameWorldCollection.Name)]
public sealed class TutorialSceneTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void TheFourTutorialMessagesRunAndEndInTheLoadingScreenThenFreeRoam()
    {
        run.Open(SceneBuildIndex.TutorialGameplay);
        var d = GameRun.Driver;
        var text = d.IntroductionDialog!.GetChild(1).GetChild(0).GetComponent<UiText>()!;

        for (var message = 0; message < 4; message++)
        {
            // The OK button shows once the text is fully typed, so the comparison has to wait for
            // it. One index then picks text, face and overlay: message 2 needs Messages[2] and
            // child 2 of both parents.
            run.RunUntil(() => GameRun.Shown(d.IntroductionDialogOkBtn), 15, $"message {message} is typed");
            Assert.Equal(TutorialIntro.Messages[message], text.Text);
            Assert.True(GameRun.Shown(d.charactersImages!.GetChild(message)));
            Assert.True(GameRun.Shown(d.tutorial!.GetChild(message)));
            Assert.False(GameRun.Shown(d.loadingScreenObject));
            run.Click(d.IntroductionDialogOkBtn);
            Assert.False(GameRun.Shown(d.IntroductionDialog));
        }

        Assert.Equal(4, Gameplay_Script_Handler.countOfIntroMsg);
        Assert.False(GameRun.Shown(d.tutorial));
        Assert.True(GameRun.Shown(d.loadingScreenObject));
        run.RunUntil(() => !GameRun.Shown(d.loadingScreenObject), 2.2, "the loading screen ends");
        Assert.True(GameRun.Shown(d.thirdPersonPlayer_Mother));
        run.RunUntil(() => GameRun.Shown(d.objective_dailoug), 0.5, "the free-roam objective opens");
    }

    [Fact]
    public void SkipEndsTheTutorialAtOnce()
    {
        run.Open(SceneBuildIndex.TutorialGameplay);
        var d = GameRun.Driver;
        run.RunUntil(() => GameRun.Shown(d.IntroductionDialog), 6, "the first message opens");

        run.Click(d.tutorial!.GetChild(4));

        // Skipped during the first message, so the count is 0, not the 4 a full run leaves.
        Assert.Equal(0, Gameplay_Script_Handler.countOfIntroMsg);
        Assert.False(GameRun.Shown(d.tutorial));
        Assert.False(GameRun.Shown(d.IntroductionDialog));
        Assert.False(GameRun.Shown(d.charactersImages), "the face goes with the overlay");
        Assert.True(GameRun.Shown(d.loadingScreenObject));
        // The first message had 6 to open, so a next one still pending would show by now; the span
        // also covers the 2.2 for loading and 0.5 for the objective in the full run.
        run.Host.RunFor(6);
        Assert.False(GameRun.Shown(d.IntroductionDialog));
        Assert.True(GameRun.Shown(d.objective_dailoug));
    }

    [Fact]
    public void InALevelTheTutorialWaitsForTheObjectiveToBeConfirmed_AndSkipOnTheLastMessageLeavesNoFaceBehind()
    {
        run.Open(SceneBuildIndex.TutorialGameplay, mode: 1, level: 0);
        var d = GameRun.Driver;
        run.RunUntil(() => GameRun.Shown(d.objective_dailoug), 10, "the objective dialog");
        // As long as the first message may take without a level, so one that did not wait would be
        // seen.
        run.Host.RunFor(6);
        Assert.False(GameRun.Shown(d.IntroductionDialog), "no tutorial message over the objective");
        Assert.False(GameRun.Shown(d.tutorial), "nor its overlay and skip button");

        run.Click(d.objective_dailoug!.GetChild(2));
        for (var message = 0; message < 3; message++)
        {
            run.RunUntil(() => GameRun.Shown(d.IntroductionDialogOkBtn), 15, $"message {message} is typed");
            Assert.False(GameRun.Shown(d.objective_dailoug));
            run.Click(d.IntroductionDialogOkBtn);
        }

        // Waits for the dialog and not for its OK button, so the skip can land while the fourth
        // message is still being typed.
        run.RunUntil(() => GameRun.Shown(d.IntroductionDialog), 6, "the fourth message opens");
        Assert.True(GameRun.Shown(d.charactersImages!.GetChild(3)));
        run.Click(d.tutorial!.GetChild(4));

        Assert.False(GameRun.Shown(d.charactersImages!.GetChild(3)));
        Assert.False(GameRun.Shown(d.IntroductionDialog));
        Assert.False(GameRun.Shown(d.objective_dailoug));
    }
}
