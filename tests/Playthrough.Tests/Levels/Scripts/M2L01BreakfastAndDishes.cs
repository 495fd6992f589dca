using Homeday.Content.Levels.Mode2;
using Homeday.Playthrough.Tests.Bot;

namespace Homeday.Playthrough.Tests.Levels.Scripts;

/// <summary>
/// "Breakfast and dishes" (after the opening flight): at the sink the scrub button is held until
/// the first fill (20 frames) ends the dishes and opens breakfast, whose three step buttons are
/// pressed in turn; the last completes the level. The dishes' second fill is never needed.
/// </summary>
[LevelScript(2, 1)]
internal sealed class M2L01BreakfastAndDishes : ILevelScript
{
    public void Play(PlaythroughBot bot)
    {
        var driver = PlaythroughBot.Driver;
        bot.WalkTo(L01BreakfastAndDishes.SinkSpot, until: () => PlaythroughBot.Shown(bot.World.Scenes.Find("DishesHoldButton")));
        var hold = bot.World.Scenes.Find("DishesHoldButton")!;
        Assert.False(PlaythroughBot.Shown(driver.thirdPersonControl));
        Assert.True(PlaythroughBot.Shown(driver.taskslider!.SceneObject));
        Assert.Equal(0, driver.taskslider.Value);

        var frames = bot.Hold(hold, () => bot.World.Scenes.Find("PourCerealButton") is not null, 2, "the dishes are done and breakfast begins");
        Assert.InRange(frames, 20, 22);
        Assert.Equal(0, driver.taskslider.Value);
        Assert.False(PlaythroughBot.Shown(driver.taskslider.SceneObject));
        Assert.False(PlaythroughBot.Shown(hold));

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

        bot.RunUntilCompletion(4, "the sandwich completes the level");
    }
}
