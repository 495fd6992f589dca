using Homeday.Content.Levels.Mode2;
using Homeday.Playthrough.Tests.Bot;

namespace Homeday.Playthrough.Tests.Levels.Scripts;

/// <summary>
/// "Park day": try the hedge by the ball's lane, get on the bike with its Ride button, splash in
/// the pool, climb the slide, then ride over to the swing; each counts one of the swimming task's
/// three and ticks its own row, the kids stay where they played, and the level asks to complete
/// 2 s after the last.
/// </summary>
[LevelScript(2, 7)]
internal sealed class M2L07ParkDay : ILevelScript
{
    public void Play(PlaythroughBot bot)
    {
        var task = PlaythroughBot.Tasks.Tasks[0];
        var sprint = PlaythroughBot.Driver.gp_2!.Transform.Find("SprintButton")!.SceneObject;

        // The hedge at the end of the ball's lane keeps the parent out of the zone that sends the ball back.
        bot.WalkTo(L07ParkDay.BallReset + new System.Numerics.Vector3(2f, 0, 0.8f));
        var pushUntil = bot.World.Clock.RealTimeSinceStartup + 1.5;
        bot.WalkInto(L07ParkDay.BallReset, () => bot.World.Clock.RealTimeSinceStartup > pushUntil, 3, "pushing into the hedge");
        // Pressed against the hedge's east face, not sent back to the ball's start.
        Assert.InRange(bot.Parent.Transform.Position.X, L07ParkDay.BallReset.X + 1.1f, L07ParkDay.BallReset.X + 1.5f);

        bot.WalkTo(L07ParkDay.BikeStand);
        bot.RunUntil(() => bot.World.Scenes.Find("RideBikeButton") is not null, 2, "the bike is offered");
        Assert.Null(bot.World.Scenes.Find("RiddenBike"));
        bot.Click("RideBikeButton");
        Assert.True(PlaythroughBot.Shown(bot.World.Scenes.Find("RiddenBike")), "The parent gets on the bike.");

        Visit(bot, L07ParkDay.PoolSpot, "Pool");
        Assert.False(task.isCompleted);
        bool Ticked(int row) => PlaythroughBot.Shown(task.objective[row]!.objectiveStatus!.SceneObject);
        Assert.Equal([true, false, false], new[] { Ticked(0), Ticked(1), Ticked(2) });
        Assert.NotNull(bot.World.Scenes.Find("BabyOnTowel"));

        bot.WalkTo(L07ParkDay.SlideLadder + new System.Numerics.Vector3(1f, 0, -1.5f));
        Assert.False(sprint.ActiveSelf, "The slide area keeps the sprint button away.");
        Visit(bot, L07ParkDay.SlideLadder, "Slide", () => System.Numerics.Vector3.Distance(L07ParkDay.SlideFoot, bot.Parent.Transform.Position) < 0.3f);
        Assert.True(System.Numerics.Vector3.Distance(L07ParkDay.SlideFoot, bot.Parent.Transform.Position) < 0.3f, $"Down the slide, the parent stands at its foot, not at {bot.Parent.Transform.Position}.");
        Assert.False(task.isCompleted);
        Assert.Empty(bot.CompletionRequests);
        Assert.Equal([true, true, false], new[] { Ticked(0), Ticked(1), Ticked(2) });
        Assert.NotNull(bot.World.Scenes.Find("CheeringGirl"));
        Assert.NotNull(bot.World.Scenes.Find("BabyOnTowel"));

        var ridden = bot.World.Scenes.Find("RiddenBike")!;
        Assert.True(PlaythroughBot.Shown(ridden), "Still on the bike after the pool and the slide.");
        Visit(bot, L07ParkDay.SwingSpot, "Swing");
        Assert.True(PlaythroughBot.Shown(bot.World.Scenes.Find("BikeBySwing")), "The bike is parked by the swing.");
        Assert.True(task.isCompleted);
        Assert.True(Ticked(0) && Ticked(1) && Ticked(2));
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
