using System.Numerics;
using Homeday.Content.Markers;
using Homeday.Engine.Rendering;
using Homeday.Playthrough.Tests.Bot;

namespace Homeday.Playthrough.Tests;

/// <summary>The glowing ring and the pick-up arrow of "Good morning" as the player meets them.</summary>
[Collection(GameWorldCollection.Name)]
public sealed class MarkerTruthTests : IDisposable
{
    private readonly PlaythroughBot bot = new();

    public void Dispose() => bot.Dispose();

    /// <summary>Metres from the ring's centre, towards the room, where the parent stops; whether the spot answers.</summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.45f, true)]
    [InlineData(1.0f, false)]
    [InlineData(1.4f, false)]
    public void TheSpotAnswersWhereItsRingShowsAndNotBeforeSheReachesIt(float off, bool answers)
    {
        Play();
        var spot = bot.DueButtonSpot()!;
        var towardsRoom = Vector3.Normalize((bot.Parent.Transform.Position - spot.Transform.Position) with { Y = 0 });
        bot.WalkTo(spot.Transform.Position + (towardsRoom * off));
        bot.Host.RunFor(0.3);

        Assert.True(answers == PlaythroughBot.Shown(spot.task_button), $"{off} m from the centre of a ring {SpotRing.Diameter} m across: the button {(answers ? "should" : "should not")} show.");
    }

    [Fact]
    public void TheArrowOverTheBottleGoesTheMomentSheTakesItAndTheRingLiesUnderHer()
    {
        Play();
        var spot = bot.DueButtonSpot()!;
        var bottle = bot.World.Scenes.Find("BottleOnCounter")!;
        var arrow = bottle.Transform.Find("PickArrow")!.SceneObject;
        Assert.True(arrow.ActiveInHierarchy);

        // Everything of the parent is a figure, drawn over the floor rings, which show through walls.
        Assert.All(bot.Parent.GetComponentsInChildren<MeshRenderer>(), r => Assert.True(r.Figure, r.Name));
        var ring = spot.SceneObject.Transform.Find("SpotRing")!.SceneObject.Transform.Find("Ring")!.SceneObject.GetComponent<MeshRenderer>()!;
        Assert.True(ring.Material!.DrawOnTop);
        Assert.False(ring.Figure);

        bot.WalkTo(spot.Transform.Position);
        bot.RunUntil(() => PlaythroughBot.Shown(spot.task_button), 1, "the Pick up button shows");
        bot.Click(spot.task_button);
        bot.Host.Step();

        Assert.False(arrow.ActiveInHierarchy, "The arrow goes as she takes the bottle.");
    }

    private void Play()
    {
        bot.StartGame();
        bot.ChooseLevel(mode: 1, level: 0);
        bot.ConfirmObjective();
    }
}
