/*
 * Runs built characters in a headless world and reads their faces, either from the transforms of
 * the face parts or from FaceAnimator.Showing. Each test makes its own CharacterStage, sets a mood
 * or the controller's flags and triggers, and then steps the host, because the face follows its
 * inputs only when a frame runs.
 */
using Homeday.Engine.Scenes;
using Homeday.Game.poses;
using static Homeday.Content.Tests.Characters.CharacterStage;

namespace Homeday.Content.Tests.Characters;

/// <summary>
/// The stage resets the static GameStatics, so these tests share a collection: xUnit runs the
/// classes of one collection one after another.
/// </summary>
[Collection(GameWorldCollection.Name)]
public class FaceAnimatorTests
{
    private static Transform Face(SceneObject character, string part) => Part(character, CharacterParts.Hips, CharacterParts.Body, CharacterParts.Head, part);

    [Fact]
    public void TheEyesBlinkEveryFewSecondsAndOpenAgain()
    {
        var stage = new CharacterStage();
        var eye = Face(stage.Parent(), CharacterParts.EyeL);
        var shut = 0;
        var open = 0;
        for (var frame = 0; frame < 60 * 10; frame++)
        {
            stage.Host.Step();
            // The eye counts as shut below a fifth of full height, so the half-closed frames of a
            // blink count as open.
            if (eye.LocalScale.Y < 0.2f)
            {
                shut++;
            }
            else
            {
                open++;
            }
        }

        // Ten seconds hold two to four blinks of about eight frames each; the eyes are open the rest.
        Assert.InRange(shut, 8, 40);
        Assert.True(open > 500);
    }

    [Theory]
    // the character's own mood, the flag or trigger its animation gets, what the face shows
    [InlineData(FaceMood.Smile, null, null, FaceMood.Smile)]
    [InlineData(FaceMood.Cry, null, null, FaceMood.Cry)]
    [InlineData(FaceMood.Cry, "clap", null, FaceMood.Laugh)]
    [InlineData(FaceMood.Sleepy, "happy", null, FaceMood.Laugh)]
    [InlineData(FaceMood.Smile, null, "cheer", FaceMood.Laugh)]
    [InlineData(FaceMood.Smile, null, "no", FaceMood.Frown)]
    [InlineData(FaceMood.Cry, null, "giving", FaceMood.Smile)]
    public void TheAnimationsFlagsAndTriggersSwitchTheMood(FaceMood own, string? flag, string? trigger, FaceMood shown)
    {
        var stage = new CharacterStage();
        var baby = stage.Factory.Baby("Baby", null, default);
        var face = baby.GetComponent<FaceAnimator>()!;
        face.mood = own;
        var controller = Controller(baby);
        if (flag is not null)
        {
            controller.SetBool(flag, true);
        }

        if (trigger is not null)
        {
            controller.SetTrigger(trigger);
        }

        // The mood is read after two frames, so one raised by a trigger must still show in the
        // second.
        stage.Host.Step();
        stage.Host.Step();
        Assert.Equal(shown, face.Showing);
    }

    [Fact]
    public void ALaughOpensTheMouthWiderThanASmileAndACryLiftsTheBrowsInnerEnds()
    {
        var stage = new CharacterStage();
        var baby = stage.Factory.Baby("Baby", null, default);
        var face = baby.GetComponent<FaceAnimator>()!;
        var mouth = Face(baby, CharacterParts.Mouth);
        stage.Host.Step();
        var smile = mouth.LocalScale.Y;

        Controller(baby).SetBool("clap", true);
        stage.Host.Step();
        Assert.True(mouth.LocalScale.Y > smile * 2);

        // The flag has to go first, since clapping shows a laugh even over a crying mood.
        Controller(baby).SetBool("clap", false);
        face.mood = FaceMood.Cry;
        stage.Host.Step();
        var browL = Face(baby, CharacterParts.BrowL).LocalRotation;
        var browR = Face(baby, CharacterParts.BrowR).LocalRotation;
        // For a turn about Z alone, a quaternion Z of 0.1 is about 11.5 degrees; the opposite
        // signs make the brows mirror each other.
        Assert.True(browL.Z > 0.1f && browR.Z < -0.1f, "the brows tilt up towards the middle");
    }
}
