using System.Numerics;
using Homeday.Content.Environments;
using Homeday.Content.Gameplay;
using Homeday.Content.Levels.Mode1;
using Homeday.Engine.Animation;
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
        GameConstants.HouseNo = 3;

        BehavioursPlay.WalkTo(run, new Vector3(-6.5f, 0, House.DoorZ));
        BehavioursPlay.WalkTo(run, new Vector3(-9.5f, 0, House.DoorZ), maxSeconds: 1.5);
        Assert.InRange(BehavioursPlay.Player.Transform.Position.X, -7.8f, -7.4f);
        Assert.Equal(0, GameConstants.HouseNo);
        Assert.True(GameRun.Shown(d.DoorOpenBtn));

        // Left alone, the offer withdraws; touching the door again brings it back.
        run.Host.RunFor(GameplayHud.DoorOfferSeconds + 0.1);
        Assert.False(GameRun.Shown(d.DoorOpenBtn));
        BehavioursPlay.WalkTo(run, new Vector3(-6.5f, 0, House.DoorZ));
        BehavioursPlay.WalkTo(run, new Vector3(-9.5f, 0, House.DoorZ), maxSeconds: 1.5);
        Assert.True(GameRun.Shown(d.DoorOpenBtn));

        run.Click(d.DoorOpenBtn);
        Assert.False(GameRun.Shown(d.DoorOpenBtn));
        Assert.True(door.GetComponent<BoxCollider>()!.IsTrigger);
        BehavioursPlay.WalkTo(run, new Vector3(-9.5f, 0, House.DoorZ), maxSeconds: 3);
        Assert.True(BehavioursPlay.Player.Transform.Position.X < -9f);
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

        run.World.Store.SetInt(SaveKeys.IsPressing, 1);
        run.Host.Step();
        Assert.True(anim.GetBool("walking"));
        Assert.False(anim.GetBool("idle"));
    }

    [Fact]
    public void TheBirthdayTableFollowsItsTimetableAndTheSparklesBurstOnceForFourSeconds()
    {
        run.Open(SceneBuildIndex.Gameplay, mode: 1, level: BirthdayParty);
        var scenery = BehavioursPlay.Scenery(GameRun.Driver.totalLevels[BirthdayParty]);
        var table = BehavioursPlay.Child(scenery, "CakeTable");
        var (cover, candles, balloons) = (BehavioursPlay.Child(table, "CakeCover"), BehavioursPlay.Child(table, "Candles"), BehavioursPlay.Child(table, "Balloons"));
        run.RunUntil(() => GameRun.Shown(table), 4, "the level appears");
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

        BehavioursPlay.Play(run);
        var sparkles = BehavioursPlay.Child(scenery, "Sparkles");
        Assert.False(sparkles.ActiveSelf);
        BehavioursPlay.WalkTo(run, new Vector3(0, 0, -3f));
        BehavioursPlay.WalkTo(run, PartySparkleSpot, until: () => sparkles.ActiveSelf);
        Assert.True(sparkles.ActiveSelf);
        run.Host.RunFor(3.8);
        Assert.True(sparkles.ActiveSelf);
        run.Host.RunFor(0.3);
        Assert.False(sparkles.ActiveSelf);
    }

    [Fact]
    public void TheStoryCornerOpensTheBookShowsTheHintAndStopsThePartnerOnEveryVisit()
    {
        BehavioursPlay.Start(run, mode: 1, level: BedtimeStory);
        var scenery = BehavioursPlay.Scenery(GameRun.Driver.totalLevels[BedtimeStory]);
        var (closed, open, hint) = (BehavioursPlay.Child(scenery, "StoryBookClosed"), BehavioursPlay.Child(scenery, "StoryBookOpen"), BehavioursPlay.Child(scenery, "StoryHint"));
        var partner = BehavioursPlay.Child(scenery, "StoryPartner").GetComponent<AnimationController>()!;
        var outside = BehavioursPlay.Player.Transform.Position;

        for (var visit = 0; visit < 2; visit++)
        {
            run.World.Store.SetInt(SaveKeys.IsPressing, 1);
            partner.SetBool("walking", true);
            BehavioursPlay.WalkTo(run, StoryCorner);
            Assert.False(closed.ActiveSelf);
            Assert.True(open.ActiveSelf);
            Assert.True(hint.ActiveSelf);
            Assert.Equal(0, run.World.Store.GetInt(SaveKeys.IsPressing, -1));
            Assert.False(partner.GetBool("walking"));
            run.Host.RunFor(StoryHintSeconds + 0.1);
            Assert.False(hint.ActiveSelf);
            BehavioursPlay.WalkTo(run, outside);
        }
    }
}
