using Homeday.Content.Levels.Mode2;
using Homeday.Playthrough.Tests.Bot;

namespace Homeday.Playthrough.Tests.Levels.Scripts;

/// <summary>
/// "Park day": try the hedge by the ball's lane; get ready by the buttons: the swim bag found by
/// the car, the blanket spread where the baby sits, her armbands on, the bike taken from its rack
/// and ridden; then splash in the pool, climb the slide, and ride over to the swing. Each ride
/// counts one of the swimming task's and ticks its own row, the kids stay where they played, and
/// the level asks to complete 2 s after the last, seen from high over the whole park.
/// </summary>
[LevelScript(2, 7)]
internal sealed class M2L07ParkDay : ILevelScript
{
    public void Play(PlaythroughBot bot)
    {
        var ready = PlaythroughBot.Tasks.Tasks[0];
        var task = PlaythroughBot.Tasks.Tasks[1];
        var sprint = PlaythroughBot.Driver.gp_2!.Transform.Find("SprintButton")!.SceneObject;

        // The hedge at the end of the ball's lane keeps the parent out of the zone that sends the ball back.
        bot.WalkTo(L07ParkDay.BallReset + new System.Numerics.Vector3(2f, 0, 0.8f));
        var pushUntil = bot.World.Clock.RealTimeSinceStartup + 1.5;
        bot.WalkInto(L07ParkDay.BallReset, () => bot.World.Clock.RealTimeSinceStartup > pushUntil, 3, "pushing into the hedge");
        // Pressed against the hedge's east face, not sent back to the ball's start.
        Assert.InRange(bot.Parent.Transform.Position.X, L07ParkDay.BallReset.X + 1.1f, L07ParkDay.BallReset.X + 1.5f);

        // The rides wait until the parent is on the bike.
        Assert.Null(bot.World.Scenes.Find("Pool"));
        bot.PlayUntil(() => PlaythroughBot.Shown(bot.World.Scenes.Find("RiddenBike")), "ready and on the bike", 120);
        Assert.True(ready.isCompleted);
        Assert.True(PlaythroughBot.Shown(bot.World.Scenes.Find("PicnicBlanket")), "The blanket is spread.");
        Assert.True(PlaythroughBot.Shown(bot.World.Scenes.Find("ArmbandsOn")), "The baby wears her armbands.");
        Assert.Null(bot.World.Scenes.Find("SwimBagInHand"));
        Assert.Null(bot.World.Scenes.Find("ParkedBike"));
        bool Ticked(int row) => PlaythroughBot.Shown(task.objective[row]!.objectiveStatus!.SceneObject);
        bot.RunUntil(() => Ticked(0), 2, "the bike's row is ticked");

        Visit(bot, L07ParkDay.PoolSpot, "Pool");
        Assert.False(task.isCompleted);
        Assert.Null(bot.World.Scenes.Find("ParkEndShot"));
        Assert.Equal([true, true, false, false], new[] { Ticked(0), Ticked(1), Ticked(2), Ticked(3) });
        Assert.True(PlaythroughBot.Shown(bot.World.Scenes.Find("ParkBaby")), "The baby is back on her blanket.");

        // From the north: the family car stands south of the ladder.
        bot.WalkTo(L07ParkDay.SlideLadder + new System.Numerics.Vector3(1f, 0, 1.2f));
        Assert.False(sprint.ActiveSelf, "The slide area keeps the sprint button away.");
        Visit(bot, L07ParkDay.SlideLadder, "Slide", () => System.Numerics.Vector3.Distance(L07ParkDay.SlideFoot, bot.Parent.Transform.Position) < 0.3f);
        Assert.True(System.Numerics.Vector3.Distance(L07ParkDay.SlideFoot, bot.Parent.Transform.Position) < 0.3f, $"Down the slide, the parent stands at its foot, not at {bot.Parent.Transform.Position}.");
        Assert.False(task.isCompleted);
        Assert.Empty(bot.CompletionRequests);
        Assert.Equal([true, true, true, false], new[] { Ticked(0), Ticked(1), Ticked(2), Ticked(3) });
        Assert.NotNull(bot.World.Scenes.Find("CheeringGirl"));
        Assert.NotNull(bot.World.Scenes.Find("ParkBaby"));

        var ridden = bot.World.Scenes.Find("RiddenBike")!;
        Assert.True(PlaythroughBot.Shown(ridden), "Still on the bike after the pool and the slide.");
        Visit(bot, L07ParkDay.SwingSpot, "Swing");
        Assert.True(PlaythroughBot.Shown(bot.World.Scenes.Find("BikeBySwing")), "The bike is parked by the swing.");
        Assert.True(task.isCompleted);
        Assert.True(Ticked(0) && Ticked(1) && Ticked(2) && Ticked(3));
        Assert.True(PlaythroughBot.Shown(bot.World.Scenes.Find("ParkEndShot")), "The last ride draws the view back over the whole park.");
        Assert.NotNull(bot.World.Scenes.Find("SwingingBoy"));
        bot.RunUntil(() => bot.CompletionRequests.Count > 0, 3, "the level asks to complete");
        Assert.Equal([2f], bot.CompletionRequests);
    }

    /// <summary>Walks into a park spot (until it reacts, or until <paramref name="arrived"/>) and waits until its scene has played and the parent is back.</summary>
    private static void Visit(PlaythroughBot bot, System.Numerics.Vector3 spot, string name, Func<bool>? arrived = null)
    {
        var handler = bot.World.Scenes.Find(name)!;
        bot.WalkTo(spot, until: arrived ?? (() => !PlaythroughBot.Shown(handler.GetChild(0))));
        bot.RunUntil(() => !PlaythroughBot.Shown(handler.GetChild(0)), 2, $"the {name} spot reacts");
        bot.RunUntil(() => !PlaythroughBot.Shown(bot.Parent), 1, $"the {name} scene takes the parent in");
        bot.RunUntil(() => PlaythroughBot.Shown(bot.Parent), 6, $"the parent is back from the {name}");
    }
}
