using Homeday.Content.Levels.Shared;
using Homeday.Playthrough.Tests.Bot;

namespace Homeday.Playthrough.Tests.Levels.Scripts;

/// <summary>
/// "Birthday party", one grab rule throughout: the cake picked up and put down, then each gift
/// picked up and put down, each with its verb on a button; the Call button starts the party scene,
/// whose cheer plays before the task list asks for the completion.
/// </summary>
[LevelScript(1, 5)]
internal sealed class M1L05BirthdayParty : TaskListScript
{
    public override void Play(PlaythroughBot bot)
    {
        var tasks = PlaythroughBot.Tasks;
        bot.Act(bot.DueButtonSpot()!);
        bot.RunUntil(() => bot.World.Scenes.Find("CakeInArms") is not null, 2, "the cake is lifted off the counter");
        Assert.True(bot.Parent.GetComponent<Engine.Animation.AnimationController>()!.GetBool("Serve"));

        bot.Act(bot.DueButtonSpot()!);
        Assert.Equal(1, tasks.objective_count);
        bot.RunUntil(() => bot.World.Scenes.Find("Flames") is not null, 3, "the candles light on the table");

        foreach (var gift in new[] { "RedGift", "BlueGift", "YellowGift" })
        {
            // A gift on the floor is lifted with the grab button the parent offers within its reach.
            var pick = bot.DueButtonSpot()!;
            Assert.Equal(GrabButton.Name, pick.task_button!.Name);
            bot.Act(pick);
            bot.RunUntil(() => bot.World.Scenes.Find(gift + "InArms") is not null, 3, $"the gift {gift} is picked up");
            bot.Act(bot.DueButtonSpot()!);
            bot.RunUntil(() => bot.World.Scenes.Find(gift + "OnTable") is not null, 6, $"the gift {gift} is handed over");
        }

        Assert.Empty(bot.CompletionRequests);
        bot.Act(bot.DueButtonSpot()!);
        Assert.NotNull(bot.World.Scenes.Find("PartyCheer"));
        base.Play(bot);
    }
}
