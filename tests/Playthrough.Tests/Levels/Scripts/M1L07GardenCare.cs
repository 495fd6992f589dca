using Homeday.Content.Levels.Mode1;
using Homeday.Playthrough.Tests.Bot;

namespace Homeday.Playthrough.Tests.Levels.Scripts;

/// <summary>
/// "Garden care": the three seedlings planted hole by hole (each planting volume takes one visit),
/// then the hose aimed at the beds: planting's growing bar empties first, in 201 frames, while
/// watering has drained its slower bar to 0.196; the flowers have grown and the level completes.
/// </summary>
[LevelScript(1, 7)]
internal sealed class M1L07GardenCare : ILevelScript
{
    public void Play(PlaythroughBot bot)
    {
        var driver = PlaythroughBot.Driver;
        var basket = bot.World.Scenes.Find("Seedlings")!;
        Assert.True(PlaythroughBot.Shown(basket));

        for (var hole = 0; hole < L07GardenCare.Holes.Length; hole++)
        {
            var spot = bot.World.Scenes.Find("PlantingSpot" + hole);
            Assert.True(PlaythroughBot.Shown(spot), $"hole {hole} is due");
            bot.WalkTo(L07GardenCare.PlantingSpot(hole));
            bot.Host.Step(2);
            Assert.Equal(hole + 1, basket.ChildCount - CountShown(basket));
        }

        Assert.False(PlaythroughBot.Shown(basket));
        bot.WalkTo(L07GardenCare.HoseSpot, until: () => PlaythroughBot.Shown(bot.World.Scenes.Find("HoseButton")));
        bot.Click("HoseButton");
        Assert.True(PlaythroughBot.Shown(driver.hoseInHand_Person));
        Assert.True(PlaythroughBot.Shown(driver.fireSlider!.SceneObject));

        var frames = bot.FramesUntil(() => driver.fireSlider.Value == 0, 300);

        Assert.InRange(frames, bot.Input == BotInput.WithoutPointer ? 199 : 200, 203);
        Assert.Equal(0.196f, driver.taskslider!.Value, 0.01f);
        Assert.False(PlaythroughBot.Shown(driver.gp_3));
        bot.RunUntilCompletion(3, "the garden is done");
    }

    private static int CountShown(Engine.Scenes.SceneObject parent)
    {
        var shown = 0;
        for (var i = 0; i < parent.ChildCount; i++)
        {
            shown += parent.GetChild(i).ActiveSelf ? 1 : 0;
        }

        return shown;
    }
}
