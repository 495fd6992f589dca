/*
 * Answers a three-picture homework page through its handler and checks sprites, buttons, the level
 * driver's count and the end of the level. The constructor builds a canvas with a right and a
 * wrong button for each picture, all showing one blank sprite, and hands them to the handler in
 * parallel lists. Tests then call the handler as the buttons would: right answers raise the
 * driver's option, the third one shows the ok button, and only then does completing hide the
 * canvas, show the fade and finish two seconds later.
 */
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.scenarios;
using Options = Homeday.Game.scenarios.HomeWorkHandler.Options;

namespace Homeday.Game.Tests.scenarios;

[Collection(GameWorldCollection.Name)]
public sealed class PictureHomeworkTests : IDisposable
{
    /// <summary>
    /// One shared instance, so Assert.Same can tell an untouched picture from a changed one by
    /// identity.
    /// </summary>
    private static readonly UiSprite Blank = UiSprite.Rectangle("blank");
    private readonly ScenarioRig rig = new();
    private readonly HomeWorkHandler homework;
    private readonly SceneObject canvas;
    private readonly SceneObject ok;

    public PictureHomeworkTests()
    {
        rig.Driver.fadeToBlack = rig.Object("fade", active: false);
        canvas = rig.Object("study canvas");
        ok = rig.Object("ok", canvas, active: false);
        // The handler sits on the canvas that completing hides, yet the level must still end two
        // seconds afterwards, so that wait may not depend on the canvas staying active.
        homework = canvas.AddComponent<HomeWorkHandler>(h =>
        {
            h.mStudyCanvas = canvas;
            h.Ok_Button = ok;
            // One pass adds to all four lists, so an index means the same picture in each: cat 0,
            // dog 1, owl 2. Adding out of step would put a tick on another picture.
            foreach (var name in new[] { "cat", "dog", "owl" })
            {
                h.RightButtons.Add(Button(name + " right"));
                h.WrongButtons.Add(Button(name + " wrong"));
                h.RightTexture.Add(UiSprite.Rectangle(name + " tick"));
                h.WrongTextures.Add(UiSprite.Rectangle(name + " cross"));
            }
        });
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void AWrongAnswerChangesOnlyItsOwnPictureAndCountsNothing()
    {
        // The handler logs this option as 4 and it lands on index 1 of the wrong lists, whereas
        // Cat is logged as 0 and lands on index 0 of the right ones.
        homework.CompareAnswer(Options.Dog_Wrong);

        Assert.Equal("dog cross", Picture(homework.WrongButtons[1]));
        Assert.All(homework.RightButtons, b => Assert.Same(Blank, b.GetComponent<UiImage>()!.Sprite));
        Assert.Same(Blank, homework.WrongButtons[0].GetComponent<UiImage>()!.Sprite);
        Assert.Equal(0, rig.Driver.option);
        Assert.True(homework.RightButtons[1].Interactable);
        Assert.True(rig.World.Log.Contains("value =4"));
        Assert.True(rig.World.Log.Contains("wrong value =4"));
    }

    [Fact]
    public void ThreeRightAnswersShowTheCompleteButtonAndEachCountsOnce()
    {
        homework.CompareAnswer(Options.Cat);
        Assert.Equal("cat tick", Picture(homework.RightButtons[0]));
        Assert.False(homework.WrongButtons[0].Interactable);
        Assert.True(rig.World.Log.Contains("value =0"));

        // The pressed right button goes still (a button that is not interactable ignores clicks):
        // pressing it again cannot make up for a picture not yet answered.
        Assert.False(homework.RightButtons[0].Interactable);
        homework.CompareAnswer(Options.Owl);
        Assert.Equal(2, rig.Driver.option);
        Assert.False(ScenarioRig.Shown(ok));

        homework.CompareAnswer(Options.Dog);
        Assert.Equal(3, rig.Driver.option);
        Assert.True(ScenarioRig.Shown(ok));
    }

    [Fact]
    public void CompleteDoesNothingBeforeThreeAnswersAndThenEndsTheLevelAfterTwoSeconds()
    {
        homework.CompareAnswer(Options.Cat);
        homework.Complete_Pressed();
        // Waits longer than the two-second ending, so a press accepted too early would have shown
        // up by now.
        rig.Seconds(2.5);
        Assert.True(ScenarioRig.Shown(canvas));
        Assert.False(ScenarioRig.Shown(rig.Driver.fadeToBlack));
        Assert.False(rig.CompletionRequested);

        homework.CompareAnswer(Options.Dog);
        homework.CompareAnswer(Options.Owl);
        homework.Complete_Pressed();

        Assert.False(ScenarioRig.Shown(canvas));
        Assert.True(ScenarioRig.Shown(rig.Driver.fadeToBlack));
        // Checked at 1.9 and 2.1 seconds after the accepted press, either side of the ending.
        rig.Seconds(1.9);
        Assert.False(rig.CompletionRequested);
        rig.Seconds(0.2);
        Assert.True(rig.CompletionRequested);
    }

    private static string Picture(UiButton button) => button.GetComponent<UiImage>()!.Sprite!.Name;

    private UiButton Button(string name)
    {
        var button = rig.Object(name, canvas);
        button.AddComponent<UiImage>(i => i.Sprite = Blank);
        return button.AddComponent<UiButton>();
    }
}
