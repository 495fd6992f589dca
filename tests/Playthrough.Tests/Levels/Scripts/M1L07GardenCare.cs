using Homeday.Content.Levels.Mode1;
using Homeday.Playthrough.Tests.Bot;

namespace Homeday.Playthrough.Tests.Levels.Scripts;

/// <summary>
/// "Garden care": the trowel taken from the shed, a hole dug in each of the three beds round the
/// tap, the three seedlings carried from the potting table each to its own bed, then the hose,
/// which sweeps over the beds with the note under the bar naming each: planting's growing bar empties first, in
/// 201 frames, while watering has drained its slower bar to 0.196; the flowers have grown and the
/// level completes.
/// </summary>
[LevelScript(1, 7)]
internal sealed class M1L07GardenCare : ILevelScript
{
    public void Play(PlaythroughBot bot)
    {
        var driver = PlaythroughBot.Driver;
        var take = bot.DueButtonSpot()!;
        Assert.Equal("TakeTrowel", take.Name);
        bot.Act(take);
        bot.Host.Step();
        Assert.True(PlaythroughBot.Shown(bot.World.Scenes.Find("TrowelTaken")));

        // A hole in each bed, round the tap.
        for (var hole = 0; hole < L07GardenCare.Beds.Length; hole++)
        {
            var dig = bot.DueButtonSpot()!;
            Assert.Equal("DigHole" + hole, dig.Name);
            Assert.Equal("Dig", ButtonCaption(dig));
            bot.Act(dig);
        }

        // Each seedling from the potting table to its own bed: "Pick up", then "Plant".
        for (var hole = 0; hole < L07GardenCare.Beds.Length; hole++)
        {
            Assert.Null(bot.World.Scenes.Find("WaterTrigger"));
            var pick = bot.DueButtonSpot()!;
            Assert.Equal("PickSeedling" + hole, pick.Name);
            bot.Act(pick);
            var plant = bot.DueButtonSpot()!;
            Assert.Equal("PlantSeedling" + hole, plant.Name);
            bot.Act(plant);
            bot.RunUntil(() => bot.World.Scenes.Find("PlantingSpot" + hole) is not null, 1, $"hole {hole} takes its seedling");
        }

        // All three planted seedlings stand in the patch, each with the flower that is to grow.
        bot.Host.Step(2);
        Assert.Equal(3, bot.World.Scenes.FindObjectsOfType<Game.scenarios.SliderProgress>().Count(p => p.Name == "Bloom"));

        bot.WalkTo(L07GardenCare.HoseSpot, until: () => PlaythroughBot.Shown(bot.World.Scenes.Find("HoseButton")));
        bot.Click("HoseButton");
        Assert.True(PlaythroughBot.Shown(driver.hoseInHand_Person));
        Assert.True(PlaythroughBot.Shown(driver.fireSlider!.SceneObject));

        // The note under the bar names each bed as the sweep passes over it, and the aim never leaves the beds.
        var label = bot.World.Scenes.Find("StepNote")!.GetComponentsInChildren<Engine.Ui.UiText>()[0];
        var named = new HashSet<string>();
        var frames = bot.FramesUntil(() =>
        {
            named.Add(label.Text);
            return driver.fireSlider.Value == 0;
        }, 300);

        Assert.InRange(frames, bot.Input == BotInput.WithoutPointer ? 199 : 200, 203);
        Assert.Equal(0.196f, driver.taskslider!.Value, 0.01f);
        Assert.Equal(["Watering the planter box", "Watering the round bed", "Watering the tub"], named.Order());
        Assert.False(PlaythroughBot.Shown(driver.gp_3));
        bot.RunUntilCompletion(3, "the garden is done");
    }

    private static string ButtonCaption(Game.scenarios.object_handler_kids_mode spot) =>
        spot.task_button!.GetComponentInChildren<Engine.Ui.UiText>(includeInactive: true)!.Text;
}
