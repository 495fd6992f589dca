using Homeday.Content.Levels.Mode1;
using Homeday.Game.scenarios;
using Homeday.Playthrough.Tests.Bot;

namespace Homeday.Playthrough.Tests.Levels.Scripts;

/// <summary>
/// "Cooking for kids": take the plates from the cupboard and lay them at the table, open the fridge,
/// where the parent takes the steak; walk on
/// to the stove, which opens the steak scene; press Cook; the scene serves the kids and completes the level.
/// </summary>
[LevelScript(1, 4)]
internal sealed class M1L04CookingForKids : ILevelScript
{
    public void Play(PlaythroughBot bot)
    {
        var tasks = PlaythroughBot.Tasks;

        // The plates from the cupboard to the table, then the fridge opened: three button spots.
        for (var step = 0; step < 3; step++)
        {
            bot.Act(bot.DueButtonSpot()!);
        }

        Assert.True(PlaythroughBot.Shown(bot.World.Scenes.Find("PlatesOnTable")));
        bot.RunUntil(() => bot.World.Scenes.Find(L04CookingForKids.CookSteak.Spot) is not null, 7, "the fridge scene leads on to the stove");
        Assert.True(PlaythroughBot.Shown(bot.World.Scenes.Find("SteakInHand")));
        Assert.Equal((1, 0), (tasks.objective_count, tasks.present_task));

        bot.WalkTo(L04CookingForKids.StoveSpot);
        bot.RunUntil(() => bot.World.Scenes.Find("CookButton") is not null, 6, "the steak browns and the cook button appears");
        var steak = bot.World.Scenes.FindObjectOfType<steak_cutscene>()!;
        Assert.True(PlaythroughBot.Shown(steak.steak));
        Assert.True(steak.meat2!.ActiveSelf);
        Assert.False(PlaythroughBot.Shown(PlaythroughBot.Driver.gp_2));

        bot.Click(bot.World.Scenes.Find("CookButton"));
        Assert.True(bot.Parent.GetComponent<Engine.Animation.AnimationController>()!.GetBool("cook"));
        bot.RunUntil(() => PlaythroughBot.Shown(steak.plate_steak), 4, "the steak is served at the table");
        Assert.Equal(1, tasks.present_task);
        Assert.All(tasks.Tasks[1].objective, row => Assert.True(PlaythroughBot.Shown(row.objectiveStatus!.SceneObject)));
        bot.RunUntil(() => PlaythroughBot.Shown(PlaythroughBot.Driver.complete_screen), 4, "the steak scene completes the level");
        Assert.Equal([0f], bot.CompletionRequests);
    }
}
