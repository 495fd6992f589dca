using Homeday.Content.Levels.Mode1;
using Homeday.Game.scenarios;
using Homeday.Playthrough.Tests.Bot;

namespace Homeday.Playthrough.Tests.Levels.Scripts;

/// <summary>
/// "Birthday party": walk up to the cake (it is lifted on entry), put it down at the table with the
/// button, then fetch the three gifts one by one (each lifted on entry, handed over at the table);
/// the last one starts the party scene, whose cheer ends the task list.
/// </summary>
[LevelScript(1, 5)]
internal sealed class M1L05BirthdayParty : ILevelScript
{
    public void Play(PlaythroughBot bot)
    {
        var tasks = PlaythroughBot.Tasks;
        bot.WalkTo(L05BirthdayParty.CakeSpot);
        bot.RunUntil(() => bot.World.Scenes.Find("CakeInArms") is not null, 2, "the cake is lifted off the counter");
        Assert.True(bot.Parent.GetComponent<Engine.Animation.AnimationController>()!.GetBool("Serve"));
        Assert.Equal(1, tasks.present_task);

        bot.Act(bot.World.Scenes.FindObjectsOfType<object_handler_kids_mode>().Single(s => s.Name == L05BirthdayParty.CakeOnTable.Spot));
        Assert.Equal(1, tasks.objective_count);
        bot.RunUntil(() => bot.World.Scenes.Find("Flames") is not null, 3, "the candles light on the table");

        var gifts = new[] { L05BirthdayParty.RedGift, L05BirthdayParty.BlueGift, L05BirthdayParty.YellowGift };
        for (var i = 0; i < gifts.Length; i++)
        {
            var gift = gifts[i].Spot;
            bot.RunUntil(() => bot.World.Scenes.Find(gift + "PickUp") is not null, 6, $"the way to the gift {gift} shows");
            bot.WalkTo(L05BirthdayParty.GiftSpots[i]);
            bot.RunUntil(() => bot.World.Scenes.Find(gift + "InArms") is not null, 3, $"the gift {gift} is picked up");
            bot.WalkTo(L05BirthdayParty.TableSpot);
            bot.RunUntil(() => bot.World.Scenes.Find(gift + "OnTable") is not null, 5, $"the gift {gift} is handed over");
        }

        bot.RunUntil(() => bot.World.Scenes.Find("PartyCheer") is not null, 5, "the party scene cheers");
        bot.RunUntil(() => bot.CompletionRequests.Count > 0, 2, "the task list asks for the completion");
        Assert.Equal([1f], bot.CompletionRequests);
        Assert.Equal(tasks.Tasks.Count, tasks.objective_count);
    }
}
