using Homeday.Content.Levels.Mode2;
using Homeday.Playthrough.Tests.Bot;

namespace Homeday.Playthrough.Tests.Levels.Scripts;

/// <summary>
/// "Breakfast and dishes" (after the opening flight): the plates fetched, the table set and the
/// family called, each through its button; at the sink the scrub button is held until the first
/// fill (20 frames) ends the dishes; back at the table breakfast opens, whose three step buttons
/// are pressed in turn, each stage's food staying on the table; the last completes the level. The
/// dishes' second fill is never needed.
/// </summary>
[LevelScript(2, 1)]
internal sealed class M2L01BreakfastAndDishes : ILevelScript
{
    public void Play(PlaythroughBot bot)
    {
        var driver = PlaythroughBot.Driver;
        bot.PlayUntil(() => bot.World.Scenes.Find("SinkSpot") is not null, "ready for the dishes", 120);
        Assert.NotNull(bot.World.Scenes.Find("TableLaid"));
        Assert.NotNull(bot.World.Scenes.Find("Family"));
        bot.WalkTo(L01BreakfastAndDishes.SinkSpot, until: () => PlaythroughBot.Shown(bot.World.Scenes.Find("DishesHoldButton")));
        var hold = bot.World.Scenes.Find("DishesHoldButton")!;
        Assert.False(PlaythroughBot.Shown(driver.thirdPersonControl));
        Assert.True(PlaythroughBot.Shown(driver.taskslider!.SceneObject));
        Assert.Equal(0, driver.taskslider.Value);

        var frames = bot.Hold(hold, () => !PlaythroughBot.Shown(hold), 2, "the dishes are done");
        Assert.InRange(frames, 20, 22);
        Assert.Equal(0, driver.taskslider.Value);
        Assert.False(PlaythroughBot.Shown(driver.taskslider.SceneObject));
        Assert.False(PlaythroughBot.Shown(hold));

        // Breakfast opens only at the table.
        Assert.Null(bot.World.Scenes.Find("PourCerealButton"));
        bot.PlayUntil(() => bot.World.Scenes.Find("PourCerealButton") is not null, "at the table for breakfast", 60);
        Assert.Null(bot.World.Scenes.Find("Fillings"));

        string[] steps = ["PourCerealButton", "ToastBreadButton", "MakeSandwichButton"];
        string[] stages = ["PourCereal", "ToastBread", "MakeSandwich"];
        for (var i = 0; i < steps.Length; i++)
        {
            var step = steps[i];
            bot.RunUntil(() => bot.World.Scenes.Find(step) is not null, 4, $"the step '{step}' is offered");
            Assert.False(PlaythroughBot.Shown(driver.complete_screen));
            bot.Click(step);
            Assert.True(PlaythroughBot.Shown(bot.World.Scenes.Find(stages[i])), $"the stage '{stages[i]}' shows");
        }

        Assert.NotNull(bot.World.Scenes.Find("Fillings"));
        Assert.NotNull(bot.World.Scenes.Find("CerealServed"));
        Assert.NotNull(bot.World.Scenes.Find("ToastServed"));
        bot.RunUntilCompletion(4, "the sandwich completes the level");
    }
}
