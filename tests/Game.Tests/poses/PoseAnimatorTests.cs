/*
 * Runs characters through the pose catalogue and judges the movement from their joints. Most
 * checks compare an actor with a second character left at idle, or one frame with the frame
 * before, using JointSample.Difference; the walking, carrying and crouching tests read single
 * limbs instead. WatchState serves both the trigger and the flag tests: it waits for a state to
 * begin, then records the largest distance from idle while it lasts. Further tests cover
 * allocation, unknown states and objects that lack parts or a controller.
 */
using System.Numerics;
using Homeday.Content.Tests.Characters;
using Homeday.Engine.Animation;
using Homeday.Engine.Platform;
using Homeday.Engine.Scenes;
using Homeday.Game.poses;
using static Homeday.Content.Tests.Characters.CharacterStage;

namespace Homeday.Game.Tests.poses;

[Collection(GameWorldCollection.Name)]
public class PoseAnimatorTests
{
    /// <summary>Every trigger the levels fire on a character, and the ones our own scenes add.</summary>
    public static TheoryData<string> Triggers => new()
    {
        "PickUp", "PickUpBaby", "TablePickUp", "WakeUp", "Talking", "MilkMaking", "Cooking", "HandOver",
        "StepUp", "TrayIdle", "floorPick", "ChangingDiaper", "pick_shelf", "no", "wash", "cheer",
        "shampoo_anim", "giving", "punch",
    };

    /// <summary>Every flag the levels set on a character, and the ones our own scenes add.</summary>
    public static TheoryData<string> Flags => new()
    {
        "walking", "slide", "Serve", "holdingbaby", "holdingBaby", "babysitting", "pram", "basket", "happy",
        "cook", "clap", "soap_anim", "towel_anim", "oil_anim", "lotion_anim", "sitting", "driving",
        "vacuuming", "dishwashing", "spraying", "piano", "guitar", "reading", "swimming",
    };

    [Fact]
    public void WalkingSwingsTheLegsInTurnOverEachStep()
    {
        var stage = new CharacterStage();
        var parent = stage.Parent();
        var legL = Part(parent, CharacterParts.Hips, CharacterParts.LegL);
        var legR = Part(parent, CharacterParts.Hips, CharacterParts.LegR);
        var controller = Controller(parent);
        controller.SetBool(PoseCatalog.Walking, true);
        // Half a second lets the blend from idle into walking finish, so the samples below hold
        // only the walk itself.
        stage.Host.RunFor(0.5);

        var frontL = new List<float>();
        var frontR = new List<float>();
        for (var i = 0; i < 60; i++)
        {
            stage.Host.Step();
            frontL.Add(Hanging(legL).Z);
            frontR.Add(Hanging(legR).Z);
        }

        Assert.Equal(PoseCatalog.Walking, controller.CurrentState);
        Assert.True(frontL.Max() > 0.3f && frontL.Min() < -0.3f, $"left foot reached {frontL.Min():F2}..{frontL.Max():F2}");
        // Feet on opposite sides give a negative product: 0.3 and -0.3 make -0.09. Both in front
        // at 0.2 make 0.04 and fail. The small allowance lets the legs pass each other near zero,
        // where 0.03 times 0.03 is 0.0009.
        Assert.All(frontL.Zip(frontR), pair => Assert.True(pair.First * pair.Second <= 0.001f, "both feet on the same side"));
    }

    [Theory]
    [MemberData(nameof(Triggers))]
    public void EachTriggerPlaysAPoseUnlikeIdleAndOneOffsReturnToIdle(string trigger)
    {
        var stage = new CharacterStage();
        var actor = stage.Parent("Actor");
        // The still character gets no cue and serves as the idle reference at the same moment.
        // Standing 2 m aside does not count as a difference, because JointSample reads local
        // rotations and the hips' local position.
        var still = stage.Parent("Still", x: 2f);
        var controller = Controller(actor);
        stage.Host.Step();

        controller.SetTrigger(trigger);
        var most = WatchState(stage, actor, still, trigger);

        Assert.True(most > 15f, $"'{trigger}' moved at most {most:F1}° from idle");
        var clip = PoseCatalog.Find(trigger);
        // Some names in the list are fired as triggers but are not catalogued as one-offs. Those
        // must still be in their own state after WatchState's full ten seconds, whereas a one-off
        // must be back at idle, with its blend finished, within two seconds of leaving its state.
        if (clip.Cue == PoseCue.Trigger)
        {
            Assert.True(stage.Host.RunUntil(() => controller.IsInState(PoseCatalog.Idle) && !controller.IsInTransition, 2), $"'{trigger}' stayed in {controller.CurrentState}");
            Assert.True(JointSample.Difference(JointSample.Of(actor), JointSample.Of(still)) < 5f, "back at idle, the pose is idle's");
        }
        else
        {
            Assert.Equal(trigger, controller.CurrentState);
        }
    }

    [Theory]
    [MemberData(nameof(Flags))]
    public void EachFlagHoldsAPoseUnlikeIdleUntilItGoesOff(string flag)
    {
        var stage = new CharacterStage();
        var actor = stage.Parent("Actor");
        var still = stage.Parent("Still", x: 2f);
        var controller = Controller(actor);
        stage.Host.Step();

        controller.SetBool(flag, true);
        // A flag's pose does not end by itself, so the watch is limited to the clip's length plus
        // half a second. A clip of 1 second is watched for 90 frames, enough to see all of it and
        // the blend into it.
        var most = WatchState(stage, actor, still, flag, PoseCatalog.Find(flag).Length + 0.5);
        Assert.True(most > 15f, $"'{flag}' moved at most {most:F1}° from idle");
        Assert.Equal(flag, controller.CurrentState);

        controller.SetBool(flag, false);
        // Being in idle is not enough, as the controller can already be there while the old pose
        // is still fading out; the transition must be over too.
        Assert.True(stage.Host.RunUntil(() => controller.IsInState(PoseCatalog.Idle) && !controller.IsInTransition, 1), $"still in {controller.CurrentState}");
    }

    [Fact]
    public void FlagsAndTriggersBlendInsteadOfSnapping()
    {
        var stage = new CharacterStage();
        var parent = stage.Parent();
        var controller = Controller(parent);
        stage.Host.Step();
        var last = JointSample.Of(parent);
        var biggestStep = 0f;
        // Both last and biggestStep live outside this function and carry over from call to call.
        // The first frame after a cue is thus compared with the last frame before it, which is
        // where a snap would show.
        void Watch(double seconds)
        {
            for (var frames = (int)(seconds * 60); frames > 0; frames--)
            {
                stage.Host.Step();
                var now = JointSample.Of(parent);
                biggestStep = MathF.Max(biggestStep, JointSample.Difference(last, now));
                last = now;
            }
        }

        controller.SetBool("Serve", true);
        Watch(1);
        controller.SetTrigger("HandOver");
        Watch(2);
        controller.SetBool("Serve", false);
        Watch(1);

        // At 60 frames a second, 20 degrees a frame is a fast but continuous movement. By
        // JointSample's measure, hips that move 0.2 m in one frame reach the same limit.
        Assert.True(biggestStep < 20f, $"a joint jumped {biggestStep:F1}° in one frame");
    }

    [Fact]
    public void CarryingKeepsItsArmsWhileTheLegsWalk()
    {
        var stage = new CharacterStage();
        var parent = stage.Parent();
        var controller = Controller(parent);
        var legL = Part(parent, CharacterParts.Hips, CharacterParts.LegL);
        var armR = Part(parent, CharacterParts.Hips, CharacterParts.Body, CharacterParts.ArmR);
        // Both flags stay on together. The carrying pose has to win as the controller's state,
        // while walking still drives the legs.
        controller.SetBool("holdingbaby", true);
        controller.SetBool(PoseCatalog.Walking, true);
        stage.Host.RunFor(0.5);

        var states = new HashSet<string?>();
        var feet = new List<float>();
        for (var i = 0; i < 60; i++)
        {
            stage.Host.Step();
            states.Add(controller.CurrentState);
            feet.Add(Hanging(legL).Z);
            Assert.True(Hanging(armR).Z > 0.3f, "the arms stay round the baby in front");
        }

        // The set gathers the state of each of the 60 frames, so a single entry shows that the
        // controller did not switch to walking even for one frame.
        Assert.Equal(["holdingbaby"], states);
        Assert.True(feet.Max() - feet.Min() > 0.5f, "the legs keep walking");
    }

    [Fact]
    public void FloorPickCrouchesWithTheFeetWhereTheyStood()
    {
        var stage = new CharacterStage();
        var parent = stage.Parent();
        var hips = Part(parent, CharacterParts.Hips);
        var leg = Part(parent, CharacterParts.Hips, CharacterParts.LegL);

        // The legs reach from the hips down to the floor: the sole is the leg's far end.
        var sole = new Vector3(0, -hips.LocalPosition.Y, 0);
        // The world position of the sole before the crouch is the fixed point that the drift is
        // measured from. The hips sink during the pose, so the leg has to turn or shorten to keep
        // this point in place.
        var standing = leg.TransformPoint(sole);
        var standingHips = hips.Position.Y;
        var controller = Controller(parent);
        controller.SetTrigger("floorPick");

        var drift = 0f;
        var lowest = standingHips;
        // The condition also does the measuring: each time it is evaluated it updates the drift
        // and the lowest hips height before deciding whether to stop.
        stage.Host.RunUntil(() =>
        {
            drift = MathF.Max(drift, (leg.TransformPoint(sole) - standing).Length());
            lowest = MathF.Min(lowest, hips.Position.Y);
            // The controller starts out in idle, so idle alone could end the run before the crouch
            // begins. Asking for floorPick as the previous state makes the run last until the pose
            // has been played and blended out.
            return controller.IsInState(PoseCatalog.Idle) && controller.PreviousState == "floorPick" && !controller.IsInTransition;
        }, 3);

        // This also guards the drift check below: if the pose never played, the feet would not
        // move either, but the hips would stay at full height and fail here.
        Assert.True(lowest < standingHips * 0.7f, $"the hips went down only to {lowest:F2} from {standingHips:F2}");
        Assert.True(drift < 0.01f, $"the foot moved {drift:F3} m");
    }

    [Fact]
    public void PosingMakesNoGarbage()
    {
        var stage = new CharacterStage();
        var parent = stage.Parent();
        var baby = stage.Factory.Baby("Baby", null, new(1, 0, 0));
        var child = stage.Factory.Child("Girl", null, new(2, 0, 0), 0);
        Controller(parent).SetBool("holdingbaby", true);
        Controller(parent).SetBool(PoseCatalog.Walking, true);
        Controller(baby).SetBool("happy", true);
        var girl = Controller(child);
        girl.SetTrigger("cheer");
        // Three seconds of warm-up let one-time allocations, such as first-use setup, happen
        // before the count starts. They also carry the girl through her cheer.
        stage.Host.RunFor(3);

        // The counter covers the current thread only, so it measures what the steps allocate on
        // the test's own thread.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 240; i++)
        {
            if (i % 60 == 0)
            {
                // The triggers fall on frames 0, 60, 120 and 180, alternating "no" and "giving",
                // so that starting and blending poses is measured as well as holding them. The
                // names are literals and add no allocation of their own.
                girl.SetTrigger(i % 120 == 0 ? "no" : "giving");
            }

            stage.Host.Step();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void AStateOutsideTheCatalogueShowsIdle()
    {
        var stage = new CharacterStage();
        var odd = stage.Parent("Odd");
        var still = stage.Parent("Still", x: 2f);
        // The new asset has "moonwalk" as its only state, so the controller must be in it although
        // the catalogue has no such pose. The character should then look like the idle one,
        // without a warning in the log.
        Controller(odd).Asset = new AnimationControllerAsset("Odd").AddState("moonwalk", 1, loop: true);

        stage.Host.RunFor(1);

        Assert.Equal("moonwalk", Controller(odd).CurrentState);
        Assert.True(JointSample.Difference(JointSample.Of(odd), JointSample.Of(still)) < 5f);
        Assert.DoesNotContain(stage.Host.World.Log.Captured, line => line.Level >= LogLevel.Warning);
    }

    [Fact]
    public void ObjectsWithoutPartsOrControllerAreLeftAlone()
    {
        var stage = new CharacterStage();
        var bare = stage.Host.World.CreateObject("Bare");
        bare.AddComponent<AnimationController>(c => c.Asset = stage.Factory.Animations);
        bare.AddComponent<PoseAnimator>();
        // The two objects lack different things: "Bare" has a controller but no body parts, and
        // "Lonely" has neither. Both must get through a second of steps without an exception or a
        // warning.
        stage.Host.World.CreateObject("Lonely").AddComponent<PoseAnimator>();
        Controller(bare).SetTrigger("cheer");

        stage.Host.RunFor(1);

        Assert.DoesNotContain(stage.Host.World.Log.Captured, line => line.Level >= LogLevel.Warning);
    }

    /// <summary>Steps while the character is in the state (at most <paramref name="seconds"/>); the largest pose difference from the still one.</summary>
    private static float WatchState(CharacterStage stage, SceneObject actor, SceneObject still, string state, double seconds = 10)
    {
        var controller = Controller(actor);
        // A cue takes effect only as the host steps, so the state is awaited for up to a second.
        // Without this, the loop below could end at once and return 0, which would look like a
        // pose that does not move.
        Assert.True(stage.Host.RunUntil(() => controller.IsInState(state), 1), $"never entered '{state}', in {controller.CurrentState}");
        var most = 0f;
        // The loop stops at the time limit or when the state ends, whichever comes first, so a
        // short one-off does not cost the full ten seconds. Each frame is measured before the
        // step, which includes the frame the state was entered on.
        for (var frames = (int)(seconds * 60); frames > 0 && controller.IsInState(state); frames--)
        {
            most = MathF.Max(most, JointSample.Difference(JointSample.Of(actor), JointSample.Of(still)));
            stage.Host.Step();
        }

        return most;
    }
}
