/*
 * Plays the first level of mode 1 from its confirmed objective and measures two things: how far
 * the parent moves for a key held a given time, and how the spot's ring scales as she arrives and
 * leaves. The constructor brings each test to the same starting point. Movement is fed straight
 * into the input state, or through the bot's WalkTo, and the host runs the time between.
 */
using System.Numerics;
using Homeday.Content.Levels.Mode1;
using Homeday.Engine.Scenes;
using Homeday.Playthrough.Tests.Bot;

namespace Homeday.Playthrough.Tests;

/// <summary>Getting to the marked spot in Good morning: short taps make short steps, and arriving pops the ring.</summary>
[Collection(GameWorldCollection.Name)]
public sealed class FindingTheSpotTests : IDisposable
{
    private readonly PlaythroughBot bot = new();

    public FindingTheSpotTests()
    {
        bot.StartGame();
        bot.ChooseLevel(mode: 1, level: 0);
        bot.ConfirmObjective();
    }

    public void Dispose() => bot.Dispose();

    /// <summary>
    /// Bounds in world units: 0.1 s may move her up to 0.15, or not at all; 0.2 s must move her at
    /// least 0.05; a full second must cover 2 to 3.
    /// </summary>
    [Theory]
    [InlineData(0.1, 0.0, 0.15)]
    [InlineData(0.2, 0.05, 0.35)]
    [InlineData(1.0, 2.0, 3.0)]
    public void AKeyHeldForAMomentMovesTheParentAShortStepAndHeldLongerSheWalks(double held, float atLeast, float atMost)
    {
        var start = bot.Parent.Transform.Position;
        bot.World.Input.SetMove(new Vector2(0, 1));
        bot.Host.RunFor(held);
        bot.World.Input.SetMove(Vector2.Zero);
        // Runs on after the release, so any distance she still glides counts towards the step.
        bot.Host.RunFor(0.3);

        var moved = Vector3.Distance(start, bot.Parent.Transform.Position);
        Assert.InRange(moved, atLeast, atMost);
    }

    [Fact]
    public void ArrivingAtTheDueSpotPopsItsRingWhichGathersInUntilSheWalksOut()
    {
        var spot = bot.World.Scenes.Find(L00GoodMorning.FetchBottle.Spot)!;
        var ring = spot.Transform.Find("SpotRing")!;
        Assert.True(ring.SceneObject.ActiveInHierarchy);
        // The swell is over before the assertions run, so a component on the ring itself has to
        // record the peak while she walks.
        var watch = ring.SceneObject.AddComponent<WidestScale>();

        bot.WalkTo(spot.Transform.Position);
        bot.Host.RunFor(0.6);

        Assert.True(watch.Widest > 1.2f, $"the ring swells when she arrives (widest {watch.Widest:0.00})");
        Assert.True(ring.LocalScale.X < 0.05f, "then it gathers in under her feet");

        // Walking back to the spawn point takes her off the spot, after which the ring must be
        // back at exactly full size.
        bot.WalkTo(L00GoodMorning.Definition.Spawn);
        bot.Host.RunFor(0.3);
        Assert.Equal(Vector3.One, ring.LocalScale);
    }

    /// <summary>Remembers the widest the ring has been, frame by frame.</summary>
    private sealed class WidestScale : SceneComponent
    {
        /// <summary>
        /// Starts at 1, the ring's resting scale, so a value above 1.2 can only come from a real
        /// swell.
        /// </summary>
        public float Widest { get; private set; } = 1f;

        protected override void LateUpdate() => Widest = MathF.Max(Widest, Transform.LocalScale.X);
    }
}
