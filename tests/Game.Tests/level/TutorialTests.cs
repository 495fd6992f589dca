/*
 * Drives the tutorial's messages in a loaded driver scene and checks what is shown at chosen
 * moments of simulated time. The constructor loads the scene and lets it run before each case; a
 * test then picks a message by writing the static countOfIntroMsg, calls TutorialStory and
 * advances the host. The OK and skip handlers are called directly on the driver. The counter is
 * static and so outlives a scene, which is why each test sets it before starting a message.
 */
using Homeday.Engine.Scenes;
using Homeday.Game.level;

namespace Homeday.Game.Tests.level;

[Collection(GameWorldCollection.Name)]
public sealed class TutorialTests : IDisposable
{
    private readonly DriverScene scene = new();

    public TutorialTests()
    {
        scene.Load();
        // Each test starts from the state the scene reaches after 2.1 simulated seconds, and its
        // own waits count from there.
        scene.Host.RunFor(2.1);
    }

    private Gameplay_Script_Handler D => scene.Driver;

    public void Dispose() => scene.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(3)]
    public void AMessageShowsItsPicturesAtOnceAndIsTypedAfterFourSeconds(int message)
    {
        Gameplay_Script_Handler.countOfIntroMsg = message;
        var text = DriverScene.Messages[message];
        // Switched on first, so that finding it hidden later proves that the typed dialog replaced
        // it.
        D.small_dailoug!.SetActive(true);

        D.TutorialStory();

        Assert.True(Child(D.charactersImages, message).ActiveSelf);
        Assert.True(Child(D.tutorial, message).ActiveSelf);
        Assert.False(DriverScene.Shown(D.IntroductionDialog));
        Assert.Contains("Variable Count :" + message, scene.World.Log.Captured.Select(l => l.Text));
        // Brackets the four-second delay: the dialog is still hidden at 3.95 s and shown at 4.05
        // s, with exactly one character typed by then.
        scene.Host.RunFor(3.95);
        Assert.False(DriverScene.Shown(D.IntroductionDialog));
        scene.Host.RunFor(0.1);
        Assert.True(DriverScene.Shown(D.IntroductionDialog));
        Assert.False(DriverScene.Shown(D.small_dailoug));
        Assert.Equal(text[..1], scene.IntroText.Text);

        // OK appears just after the last character.
        scene.Host.RunUntil(() => scene.IntroText.Text == text);
        Assert.False(D.IntroductionDialogOkBtn!.ActiveSelf);
        scene.Host.RunFor(0.12);
        Assert.True(D.IntroductionDialogOkBtn.ActiveSelf);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void OkOnTheFirstThreeMessagesOnlyClosesTheBox(int message)
    {
        Gameplay_Script_Handler.countOfIntroMsg = message;
        D.TutorialStory();
        // Six seconds lie past the four-second delay, so the dialog has opened before OK is
        // pressed.
        scene.Host.RunFor(6);

        D.OkBtnPressedOfTutorial();

        // OK moves the counter on, for example from 0 to 1, but the tutorial root stays shown and
        // no loading screen comes up.
        Assert.Equal(message + 1, Gameplay_Script_Handler.countOfIntroMsg);
        Assert.False(DriverScene.Shown(D.IntroductionDialog));
        Assert.False(Child(D.charactersImages, message).ActiveSelf);
        Assert.False(D.IntroductionDialogOkBtn!.ActiveSelf);
        Assert.True(DriverScene.Shown(D.tutorial));
        Assert.False(DriverScene.Shown(scene.Loading));
    }

    [Fact]
    public void OkOnTheFourthMessageEndsTheTutorialWithTheLoadingScreen()
    {
        Gameplay_Script_Handler.countOfIntroMsg = 3;
        D.TutorialStory();
        scene.Host.RunFor(6);
        // Hidden by hand, so that seeing her at the end must come from the ending sequence and not
        // from the scene's starting state.
        D.thirdPersonPlayer_Mother!.SetActive(false);

        D.OkBtnPressedOfTutorial();

        Assert.Equal(4, Gameplay_Script_Handler.countOfIntroMsg);
        Assert.False(DriverScene.Shown(D.tutorial));
        Assert.True(DriverScene.Shown(scene.Loading));
        scene.Host.RunFor(2.1);
        Assert.False(DriverScene.Shown(scene.Loading));
        Assert.True(DriverScene.Shown(D.thirdPersonPlayer_Mother));
    }

    /// <summary>
    /// The two times lie on either side of the four-second delay: at 1.0 the dialog has yet to
    /// open, at 5.0 it has opened.
    /// </summary>
    [Theory]
    [InlineData(1.0)]
    [InlineData(5.0)]
    public void SkipEndsTheTutorialAtOnceWithoutCountingAndNothingReopens(double skippedAfter)
    {
        Gameplay_Script_Handler.countOfIntroMsg = 1;
        D.TutorialStory();
        scene.Host.RunFor(skippedAfter);

        D.skipButton_Click();

        Assert.Equal(1, Gameplay_Script_Handler.countOfIntroMsg);
        Assert.False(DriverScene.Shown(D.IntroductionDialog));
        Assert.False(DriverScene.Shown(D.tutorial));
        Assert.True(DriverScene.Shown(scene.Loading));
        // Eight seconds outlast what the message still had pending: after a skip at 1.0 s the
        // dialog would have been due three seconds later.
        scene.Host.RunFor(8);
        Assert.False(D.IntroductionDialog!.ActiveSelf);
        Assert.False(DriverScene.Shown(D.IntroductionDialogOkBtn));
        Assert.False(DriverScene.Shown(scene.Loading));
    }

    [Fact]
    public void AFifthMessageShowsNoCharacterPicture()
    {
        // The added text takes index 4, which makes message 4 a valid one; without it the same
        // number would put the overlay away.
        D.TutorialText.Add("One more thing.");
        Gameplay_Script_Handler.countOfIntroMsg = 4;

        D.TutorialStory();
        scene.Host.RunFor(4.1);

        Assert.True(DriverScene.Shown(D.IntroductionDialog));
        Assert.True(Child(D.tutorial, 4).ActiveSelf);
        Assert.All(Children(D.charactersImages), p => Assert.False(p.ActiveSelf));
        D.OkBtnPressedOfTutorial();
        Assert.Equal(5, Gameplay_Script_Handler.countOfIntroMsg);
    }

    /// <summary>
    /// Four texts have the indices 0 to 3, so 4 is the first number past the end and 9 lies well
    /// beyond it.
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(9)]
    public void AMessageBeyondTheTextsPutsTheOverlayAwayInsteadOfFailing(int message)
    {
        Gameplay_Script_Handler.countOfIntroMsg = message;

        D.TutorialStory();
        scene.Host.RunFor(5);

        Assert.False(DriverScene.Shown(D.tutorial));
        Assert.False(DriverScene.Shown(D.IntroductionDialog));
        Assert.All(Children(D.charactersImages), p => Assert.False(p.ActiveSelf));
        Assert.DoesNotContain(scene.World.Log.Captured, l => l.Level == Engine.Platform.LogLevel.Error);
    }

    private static SceneObject Child(SceneObject? parent, int index) => parent!.GetChild(index);

    /// <summary>
    /// Yields direct children only, read by index as the sequence is walked; the parent must not be
    /// null.
    /// </summary>
    private static IEnumerable<SceneObject> Children(SceneObject? parent) =>
        Enumerable.Range(0, parent!.ChildCount).Select(parent.GetChild);
}
