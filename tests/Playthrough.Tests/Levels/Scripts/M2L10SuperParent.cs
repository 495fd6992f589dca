using System.Numerics;
using Homeday.Content.Levels.Mode2;
using Homeday.Game.level;
using Homeday.Game.scenarios;
using Homeday.Playthrough.Tests.Bot;

namespace Homeday.Playthrough.Tests.Levels.Scripts;

/// <summary>
/// "Super parent": the cape fetched and the kids called out, each through its button; into the power ring, press Transform, and once the hero has taken over walk up
/// to each toy robot and knock it down (punch and kick in turn; standing, they are solid); then walk
/// back to the ring, clear of the toppled robots.
/// </summary>
[LevelScript(2, 10)]
internal sealed class M2L10SuperParent : ILevelScript
{
    public void Play(PlaythroughBot bot)
    {
        var plain = bot.Parent;
        var handler = bot.World.Scenes.FindObjectsOfType<LevelHandler>().Single();
        Assert.Equal(L10SuperParent.Robots, handler.RemainingTargets);
        // The cape from the toy chest, then the kids called out to watch: only then the power ring shows.
        bot.PlayUntil(() => bot.World.Scenes.Find("PowerRing") is not null, "the cape fetched and the kids called", 60);
        Assert.NotNull(bot.World.Scenes.Find("WatchingKids"));
        bot.WalkTo(L10SuperParent.PowerSpot);
        var transform = bot.World.Scenes.Find("TransformButton");
        bot.RunUntil(() => PlaythroughBot.Shown(transform), 2, "the power ring offers the transformation");
        bot.Click(transform);

        bot.RunUntil(() => PlaythroughBot.Shown(bot.World.Scenes.Find("PunchButton")), 5, "the hero's fight buttons");
        var punch = bot.World.Scenes.Find("PunchButton")!;
        Assert.NotSame(plain, bot.Parent);
        Assert.NotNull(bot.Parent.GetComponent<PlayerTakeOver>());
        Assert.True(PlaythroughBot.Shown(PlaythroughBot.Driver.gp_2), "The controls are back after the transformation.");

        var kick = bot.World.Scenes.Find("KickButton")!;
        var robots = bot.World.Scenes.FindObjectsOfType<KnockDownTarget>();
        for (var i = 0; i < robots.Count; i++)
        {
            var robot = robots[i];
            bot.WalkTo(robot.Transform.Position + new Vector3(0, 0, -1.1f));
            bot.Click(i % 2 == 0 ? punch : kick);
            Assert.True(robot.KnockedDown, $"Robot {i} is knocked down.");
            Assert.Null(robot.Transform.Find("Solid")?.SceneObject is { ActiveInHierarchy: true } s ? s : null);
            Assert.Equal(robots.Count - 1 - i, handler.RemainingTargets);
        }

        bot.WalkTo(L10SuperParent.FinishSpot);
        bot.RunUntil(() => PlaythroughBot.Shown(PlaythroughBot.Driver.complete_screen), 7, "the ring ends the level");
    }
}
