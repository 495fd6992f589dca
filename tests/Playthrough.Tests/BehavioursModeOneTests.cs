/*
 * Plays the front door and three mode 1 levels in the real scene and checks how their scenery
 * reacts. Each test starts a run through BehavioursPlay, walks the player between spots, presses
 * buttons or the action key, and steps the host until the expected change shows. Effects are read
 * from object visibility, animator flags, GameConstants and the saved store. The steps within a
 * test depend on each other: the cake must be lifted before it can be set down, and the story
 * corner appears after the book is taken.
 */
using System.Numerics;
using Homeday.Content.Environments;
using Homeday.Content.Gameplay;
using Homeday.Content.Levels.Mode1;
using Homeday.Engine.Animation;
using Homeday.Engine.Input;
using Homeday.Engine.Physics;
using Homeday.Game.state;
using static Homeday.Content.Levels.Mode1.L05BirthdayParty;
using static Homeday.Content.Levels.Mode1.L11BedtimeStory;

namespace Homeday.Playthrough.Tests;

/// <summary>The house door and the family-day levels' scenery behaviours, played in the real scene.</summary>
[Collection(GameWorldCollection.Name)]
public sealed class BehavioursModeOneTests : IDisposable
{
    private static readonly int NapTime = BehavioursPlay.Index(L01NapTime.Definition);
    private static readonly int BirthdayParty = BehavioursPlay.Index(L05BirthdayParty.Definition);
    private static readonly int BedtimeStory = BehavioursPlay.Index(L11BedtimeStory.Definition);
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void TouchingTheFrontDoorOffersTheButtonWhichOpensItAndLetsThePlayerOut()
    {
        var d = BehavioursPlay.Start(run, mode: null);
        var door = d.Door[0];
        Assert.Equal(0, door.Parent!.Parent!.Transform.SiblingIndex);
        // The door belongs to the house at index 0, so a different number here makes it visible
        // that touching the door writes 0.
        GameConstants.HouseNo = 3;

        BehavioursPlay.WalkTo(run, new Vector3(-6.5f, 0, House.DoorZ));
        // The target lies beyond the closed door and cannot be reached, so the walk is cut off by
        // time. The player is held near x = -7.6.
        BehavioursPlay.WalkTo(run, new Vector3(-9.5f, 0, House.DoorZ), maxSeconds: 1.5);
        Assert.InRange(BehavioursPlay.Player.Transform.Position.X, -7.8f, -7.4f);
        Assert.Equal(0, GameConstants.HouseNo);
        Assert.True(GameRun.Shown(d.DoorOpenBtn));

        // Left alone, the offer withdraws; touching the door again brings it back.
        run.Host.RunFor(GameplayHud.DoorOfferSeconds + 0.1);
        Assert.False(GameRun.Shown(d.DoorOpenBtn));
        // Stepping back first ends the contact, so the next walk touches the door anew.
        BehavioursPlay.WalkTo(run, new Vector3(-6.5f, 0, House.DoorZ));
        BehavioursPlay.WalkTo(run, new Vector3(-9.5f, 0, House.DoorZ), maxSeconds: 1.5);
        Assert.True(GameRun.Shown(d.DoorOpenBtn));

        run.Click(d.DoorOpenBtn);
        Assert.False(GameRun.Shown(d.DoorOpenBtn));
        // A trigger collider reports contact without blocking, which is why the same walk now gets
        // past x = -9.
        Assert.True(door.GetComponent<BoxCollider>()!.IsTrigger);
        BehavioursPlay.WalkTo(run, new Vector3(-9.5f, 0, House.DoorZ), maxSeconds: 3);
        Assert.True(BehavioursPlay.Player.Transform.Position.X < -9f);
        // Passing through the opened door must not bring the offer back.
        Assert.False(GameRun.Shown(d.DoorOpenBtn));
    }

    [Fact]
    public void TheNapTimePartnersWalkFollowsTheSavedWalkFlag()
    {
        BehavioursPlay.Start(run, mode: 1, level: NapTime);
        var partner = BehavioursPlay.Child(BehavioursPlay.Scenery(GameRun.Driver.totalLevels[NapTime]), "NapPartner");
        var anim = partner.GetComponent<AnimationController>()!;
        Assert.True(anim.GetBool("idle"));
        Assert.False(anim.GetBool("walking"));

        // The partner's animation follows the value in the store, and one frame is enough for it
        // to pick up the change.
        run.World.Store.SetInt(SaveKeys.IsPressing, 1);
        run.Host.Step();
        Assert.True(anim.GetBool("walking"));
        Assert.False(anim.GetBool("idle"));
    }

    [Fact]
    public void TheSparklesBurstOnceForFourSecondsAndTheBirthdayTableFollowsItsTimetableOnceTheCakeIsDown()
    {
        BehavioursPlay.Start(run, mode: 1, level: BirthdayParty);
        var level = GameRun.Driver.totalLevels[BirthdayParty];
        var table = BehavioursPlay.Child(level, "CakeTable");
        var (cover, candles, balloons) = (BehavioursPlay.Child(table, "CakeCover"), BehavioursPlay.Child(BehavioursPlay.Child(table, "Cake"), "Flames"), BehavioursPlay.Child(table, "Balloons"));
        Assert.False(table.ActiveSelf);

        // Through the kitchen door the sparkles burst once.
        var sparkles = BehavioursPlay.Child(BehavioursPlay.Scenery(level), "Sparkles");
        Assert.False(sparkles.ActiveSelf);
        BehavioursPlay.WalkTo(run, new Vector3(0, 0, -3f));
        // The walk ends as soon as the sparkles show, so the burst is timed from close to its
        // start: still on after 3.8 s, gone by 4.1 s.
        BehavioursPlay.WalkTo(run, PartySparkleSpot, until: () => sparkles.ActiveSelf);
        Assert.True(sparkles.ActiveSelf);
        run.Host.RunFor(3.8);
        Assert.True(sparkles.ActiveSelf);
        run.Host.RunFor(0.3);
        Assert.False(sparkles.ActiveSelf);

        // The cake is picked up off the counter and put down at the table, each with the action key.
        BehavioursPlay.WalkTo(run, CakeSpot);
        run.RunUntil(() => run.World.Scenes.Find("PickUpCakeButton") is not null, 1, "the Pick up button");
        // Holding the button for a single frame and then releasing it makes one press, and leaves
        // it free to be pressed again at the table.
        run.World.Input.SetButton(InputButtons.Action, true);
        run.Host.Step();
        run.World.Input.SetButton(InputButtons.Action, false);
        run.RunUntil(() => run.World.Scenes.Find("CakeInArms") is not null, 4, "the cake is lifted");
        // The cake is in the arms before the pick-up spot has finished, so the walk to the table
        // waits for the spot to go.
        run.RunUntil(() => run.World.Scenes.Find(PickUpCake.Spot) is null, 3, "the pick-up spot has played");
        BehavioursPlay.WalkTo(run, TableSpot);
        run.World.Input.SetButton(InputButtons.Action, true);
        run.Host.Step();
        run.World.Input.SetButton(InputButtons.Action, false);
        run.RunUntil(() => GameRun.Shown(table), 3, "the cake is on the table");
        // The table appears with the cake still covered. The waits below add up to 1.1, 1.6 and
        // 3.1 s: the cover is gone by the first, the candles are lit by the second and the
        // balloons are out by the third.
        Assert.True(cover.ActiveSelf);
        Assert.False(candles.ActiveSelf || balloons.ActiveSelf);
        run.Host.RunFor(1.1);
        Assert.False(cover.ActiveSelf);
        Assert.False(candles.ActiveSelf);
        run.Host.RunFor(0.5);
        Assert.True(candles.ActiveSelf);
        Assert.False(balloons.ActiveSelf);
        run.Host.RunFor(1.5);
        Assert.True(balloons.ActiveSelf);

    }

    [Fact]
    public void TheStoryCornerOpensTheCarriedBookShowsTheHintAndStopsThePartnerOnEveryVisit()
    {
        BehavioursPlay.Start(run, mode: 1, level: BedtimeStory);
        var level = GameRun.Driver.totalLevels[BedtimeStory];
        var partner = BehavioursPlay.Child(BehavioursPlay.Scenery(level), "StoryPartner").GetComponent<AnimationController>()!;

        // In the night shirt and with the storybook from the shelf in hand, the corner wakes.
        BehavioursPlay.WalkTo(run, ChangingSpot);
        run.Click("Shirt1");
        run.RunUntil(() => run.World.Scenes.Find("ClothChanging2d") is null, 3, "the shirt is on");
        foreach (var point in WardrobeToShelf)
        {
            BehavioursPlay.WalkTo(run, point);
        }

        run.World.Input.SetButton(InputButtons.Action, true);
        run.Host.Step();
        run.World.Input.SetButton(InputButtons.Action, false);
        run.RunUntil(() => run.World.Scenes.Find("StoryCorner") is not null, 3, "the book is taken and the corner wakes");
        var corner = run.World.Scenes.Find("StoryCorner")!;
        var (carried, open, hint) = (run.World.Scenes.Find("StorybookInHand")!, BehavioursPlay.Child(level, "StorybookOpen"), BehavioursPlay.Child(corner, "StoryHint"));
        // This position, taken before the first visit, is where the player returns to, so that the
        // second pass enters the corner afresh.
        var outside = BehavioursPlay.Player.Transform.Position;

        for (var visit = 0; visit < 2; visit++)
        {
            // Both values are set again on each pass; otherwise the second visit would find the
            // partner already stopped and prove nothing.
            run.World.Store.SetInt(SaveKeys.IsPressing, 1);
            partner.SetBool("walking", true);
            BehavioursPlay.WalkTo(run, StoryCorner);
            Assert.False(carried.ActiveSelf);
            Assert.True(open.ActiveSelf);
            Assert.True(hint.ActiveSelf);
            // The fallback of -1 tells a stored 0 from a missing key.
            Assert.Equal(0, run.World.Store.GetInt(SaveKeys.IsPressing, -1));
            Assert.False(partner.GetBool("walking"));
            // The hint goes away by time while the player is still in the corner, and the next
            // pass expects it again.
            run.Host.RunFor(StoryHintSeconds + 0.1);
            Assert.False(hint.ActiveSelf);
            BehavioursPlay.WalkTo(run, outside);
        }
    }
}
