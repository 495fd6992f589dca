/*
 * Plays the tutorial scene through its four typed messages, by OK or by the skip button, and
 * checks what shows at each step up to the free-roam objective. Each test opens the scene first
 * and only then takes GameRun.Driver, whose objects it inspects. Children of the tutorial overlay
 * are addressed by position: 0 to 3 belong to the messages and 4 is skip, so reordering them
 * breaks these tests. A last test measures the key labels against the controls they point at.
 */
using Homeday.Content.Gameplay;
using Homeday.Engine.Ui;
using Homeday.Game.level;
using Homeday.Game.state;

namespace Homeday.Playthrough.Tests;

/// <summary>
/// The shared collection keeps these tests from running in parallel with others in it, which
/// matters because the driver and the message counter are static.
/// </summary>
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
            // OK appears once the message is fully typed; comparing the text any earlier would
            // meet only part of it.
            run.RunUntil(() => GameRun.Shown(d.IntroductionDialogOkBtn), 15, $"message {message} is typed");
            Assert.Equal(TutorialIntro.Messages[message], text.Text);
            Assert.True(GameRun.Shown(d.charactersImages!.GetChild(message)));
            Assert.True(GameRun.Shown(d.tutorial!.GetChild(message)));
            // Checked before the click, so it holds for the last message too: only its OK may
            // bring the loading screen.
            Assert.False(GameRun.Shown(d.loadingScreenObject));
            run.Click(d.IntroductionDialogOkBtn);
            Assert.False(GameRun.Shown(d.IntroductionDialog));
        }

        // One for each OK pressed; the skip test expects 0 here because it presses none.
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
        // Waits for the dialog and not for its OK button, so skip is pressed without requiring the
        // typing to have finished.
        run.RunUntil(() => GameRun.Shown(d.IntroductionDialog), 6, "the first message opens");

        run.Click(d.tutorial!.GetChild(4));

        Assert.Equal(0, Gameplay_Script_Handler.countOfIntroMsg);
        Assert.False(GameRun.Shown(d.tutorial));
        Assert.False(GameRun.Shown(d.IntroductionDialog));
        Assert.False(GameRun.Shown(d.charactersImages), "the face goes with the overlay");
        Assert.True(GameRun.Shown(d.loadingScreenObject));
        // As long as the first message was given to open, so a message still scheduled after the
        // skip would have time to appear.
        run.Host.RunFor(6);
        Assert.False(GameRun.Shown(d.IntroductionDialog));
        Assert.True(GameRun.Shown(d.objective_dailoug));
    }

    [Fact]
    public void WithASavedLevelTheTutorialStillPlaysInFreeRoamAndSkipOnTheLastMessageLeavesNoFaceBehind()
    {
        // Mode 2 and level 10 stand for a choice saved earlier; the tutorial must neither load
        // that level nor overwrite the choice, which the last assertion reads back.
        run.Open(SceneBuildIndex.TutorialGameplay, mode: 2, level: 10);
        var d = GameRun.Driver;
        run.Host.Step();
        Assert.Null(d.ChosenLevel);
        Assert.Empty(d.totalLevels1);

        // Three OKs, not four, leave the last message for skip to end.
        for (var message = 0; message < 3; message++)
        {
            run.RunUntil(() => GameRun.Shown(d.IntroductionDialogOkBtn), 15, $"message {message} is typed");
            // The objective has to wait for the tutorial and may not open between messages.
            Assert.False(GameRun.Shown(d.objective_dailoug));
            run.Click(d.IntroductionDialogOkBtn);
        }

        run.RunUntil(() => GameRun.Shown(d.IntroductionDialog), 6, "the fourth message opens");
        Assert.True(GameRun.Shown(d.charactersImages!.GetChild(3)));
        run.Click(d.tutorial!.GetChild(4));

        Assert.False(GameRun.Shown(d.charactersImages!.GetChild(3)));
        Assert.False(GameRun.Shown(d.IntroductionDialog));
        run.RunUntil(() => GameRun.Shown(d.objective_dailoug), 3, "the free-roam objective opens");
        Assert.Equal((2, 10), (run.World.Store.GetInt(SaveKeys.ModeNum), run.World.Store.GetInt(SaveKeys.SelectedLevel1)));
    }

    [Theory]
    [InlineData(0, "Joystick", "above")]
    [InlineData(1, "ActionButton", "left")]
    [InlineData(2, "PauseButton", "right")]
    public void EachKeyLabelSitsBesideTheControlItNamesClearOfTheMessageBox(int pointer, string control, string side)
    {
        run.Open(SceneBuildIndex.TutorialGameplay);
        var d = GameRun.Driver;
        run.Host.Step();
        var label = d.tutorial!.GetChild(pointer).GetComponent<UiRect>()!;
        // The control may sit in any of the three groups, so they are searched in turn and the
        // first match is used; finding none throws.
        var target = new[] { d.gp_1!, d.gp_2!, d.gp_3! }.Select(g => g.Transform.Find(control)).First(t => t is not null)!.SceneObject;
        var l = label.CanvasRect;
        var c = target.GetComponent<UiRect>()!.CanvasRect;

        // Clear of the control, and next to it: within a few units of its edge, on its line.
        var gap = side switch
        {
            "above" => c.Top - l.Bottom,
            "left" => c.Left - l.Right,
            _ => l.Left - c.Right,
        };
        // Y grows downwards, so a label ending at 100 above a control starting at 110 has a gap of
        // 10. An overlap gives a negative gap and fails as well.
        Assert.InRange(gap, 4, 30);
        // Centres are compared across the direction of the gap: X for a label above, Y for one at
        // the side.
        Assert.InRange(side == "above" ? MathF.Abs(l.Center.X - c.Center.X) : MathF.Abs(l.Center.Y - c.Center.Y), 0, 1);

        // And not under the message box, which is drawn over the labels.
        var box = d.IntroductionDialog!.GetComponent<UiRect>()!.CanvasRect;
        // Two rectangles are apart as soon as one lies wholly beyond one side of the other, so a
        // single true condition is enough; touching edges pass.
        Assert.True(l.Right <= box.Left || l.Left >= box.Right || l.Bottom <= box.Top || l.Top >= box.Bottom, $"label {pointer} lies under the message box");
    }
}
