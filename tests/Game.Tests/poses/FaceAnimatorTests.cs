/*
 * Drives characters' animation controllers with cues and reads the result off the face parts:
 * mouth, eyes and brows. Each test builds its own CharacterStage, sets a flag, trigger or resting
 * look, runs the host for a while, then compares local scales with the FaceShape of the expected
 * look. The parts ease towards a look, so time must pass between a cue and its check. The blink
 * test samples two parents frame by frame instead.
 */
using Homeday.Content.Tests.Characters;
using Homeday.Engine.Scenes;
using Homeday.Game.poses;
using static Homeday.Content.Tests.Characters.CharacterStage;

namespace Homeday.Game.Tests.poses;

[Collection(GameWorldCollection.Name)]
public class FaceAnimatorTests
{
    /// <summary>A cue (a flag, or a trigger marked with "!") and the look it brings to the face.</summary>
    public static TheoryData<string, FaceExpression> Looks => new()
    {
        { PoseCatalog.Idle, FaceExpression.Neutral },
        { "happy", FaceExpression.Smile },
        { "clap", FaceExpression.Laugh },
        { "slide", FaceExpression.Surprise },
        { "holdingbaby", FaceExpression.Smile },
        { "!WakeUp", FaceExpression.Sleepy },
        { "!no", FaceExpression.Frown },
        { "!cheer", FaceExpression.Laugh },
    };

    [Theory]
    [MemberData(nameof(Looks))]
    public void EachCueEasesTheFaceIntoItsLook(string cue, FaceExpression look)
    {
        var stage = new CharacterStage();
        var parent = stage.Parent();
        var controller = Controller(parent);
        stage.Host.Step();
        // The "!" only tells the test which call to make and is cut off before the name is used:
        // "!WakeUp" becomes SetTrigger("WakeUp"), while "happy" becomes SetBool("happy", true).
        if (cue.StartsWith('!'))
        {
            controller.SetTrigger(cue[1..]);
        }
        else
        {
            controller.SetBool(cue, true);
        }

        stage.Host.RunFor(0.5);

        var face = parent.GetComponent<FaceAnimator>()!;
        Assert.Equal(look, face.Target);
        var expected = FaceShape.Of(look);
        var mouth = FacePart(parent, CharacterParts.Mouth).LocalScale;
        Assert.Equal(expected.MouthWidth, mouth.X, 0.05f);
        Assert.Equal(expected.MouthOpen, mouth.Y, 0.05f);
        // A blink changes the eye's height whatever the look is, so the eye is compared only when
        // none is under way; the mouth can be checked at any moment.
        if (!face.IsBlinking)
        {
            Assert.Equal(FaceShape.EyeScale(expected.EyeOpen).Y, FacePart(parent, CharacterParts.EyeL).LocalScale.Y, 0.05f);
        }
    }

    [Fact]
    public void EyesBlinkTogetherNowAndThenButNotInStepWithTheNeighbours()
    {
        var stage = new CharacterStage();
        var one = stage.Parent("One");
        var two = stage.Parent("Two", x: 2f);
        var shutOne = new List<int>();
        var shutTwo = new List<int>();
        for (var frame = 0; frame < 60 * 12; frame++)
        {
            stage.Host.Step();
            var left = FacePart(one, CharacterParts.EyeL).LocalScale.Y;
            Assert.Equal(left, FacePart(one, CharacterParts.EyeR).LocalScale.Y);
            if (left < 0.3f)
            {
                shutOne.Add(frame);
            }

            if (FacePart(two, CharacterParts.EyeL).LocalScale.Y < 0.3f)
            {
                shutTwo.Add(frame);
            }
        }

        Assert.True(shutOne.Count is > 0 and < 60, $"eyes shut on {shutOne.Count} of 720 frames");
        // A blink begins on a shut frame whose previous frame was not shut. Shut frames 100, 101,
        // 102, 300 and 301 would give two blinks, starting at 100 and 300.
        Assert.InRange(shutOne.Count(f => !shutOne.Contains(f - 1)), 2, 6);
        // The lists hold frame numbers, so two faces that blink equally often but at different
        // moments still differ.
        Assert.NotEqual(shutOne, shutTwo);
    }

    [Fact]
    public void ACryingBabyCriesAtRestAndLaughsWhenSheClaps()
    {
        var stage = new CharacterStage();
        var baby = stage.Factory.Baby("Baby", null, System.Numerics.Vector3.Zero);
        var face = baby.GetComponent<FaceAnimator>()!;
        // The resting look is what shows while no cue asks for another, so the baby cries here
        // without any flag set; the clap flag below then overrides it.
        face.Resting = FaceExpression.Crying;
        stage.Host.RunFor(0.5);
        Assert.Equal(FaceShape.Of(FaceExpression.Crying).MouthOpen, FacePart(baby, CharacterParts.Mouth).LocalScale.Y, 0.05f);
        Assert.True(FacePart(baby, CharacterParts.BrowL).LocalRotation.Z > 0.1f, "the brows rise in the middle");

        Controller(baby).SetBool("clap", true);
        stage.Host.RunFor(0.5);
        Assert.Equal(FaceExpression.Laugh, face.Target);
        Assert.Equal(FaceShape.Of(FaceExpression.Laugh).MouthOpen, FacePart(baby, CharacterParts.Mouth).LocalScale.Y, 0.05f);
    }

    private static Transform FacePart(SceneObject character, string name) =>
        Part(character, CharacterParts.Hips, CharacterParts.Body, CharacterParts.Head, name);
}
