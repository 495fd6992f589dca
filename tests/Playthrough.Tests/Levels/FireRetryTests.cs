using System.Numerics;
using Homeday.Content.Levels.Mode1;
using Homeday.Game.level;
using Homeday.Playthrough.Tests.Bot;

namespace Homeday.Playthrough.Tests.Levels;

/// <summary>
/// The fire lost on time and tried again, this time walking up to the hose from the side: the jet
/// reaches the fire from wherever the parent stopped in the hose's ring, and the finish ring says what it is for.
/// </summary>
[Collection(GameWorldCollection.Name)]
public sealed class FireRetryTests : IDisposable
{
    private readonly PlaythroughBot bot = new();

    public void Dispose() => bot.Dispose();

    [Theory]
    [InlineData(1.5f, -1.5f)]
    [InlineData(2f, -0.5f)]
    [InlineData(-2f, -0.5f)]
    public void TheFireIsPutOutOnTheSecondTryFromEitherSide(float fromX, float fromZ)
    {
        bot.StartGame();
        bot.ChooseLevel(1, 2);
        bot.ConfirmObjective();
        var failed = PlaythroughBot.Driver;
        bot.RunUntil(() => PlaythroughBot.Shown(failed.level_fail), L02FireInTheGarden.Definition.TimeLimit!.Value + 5, "the fire level fails on time");
        bot.Host.RunFor(1.5);
        bot.Click(failed.level_fail!.Transform.Find("Panel")!.Find("RestartButton")!.SceneObject);
        bot.RunUntil(() => Gameplay_Script_Handler.gsh is { } d && d != failed, 2, "Try again opens the level afresh");
        bot.ConfirmObjective();
        var driver = PlaythroughBot.Driver;

        bot.Click("FireFighterClothesButton");

        // The tap turned on and the hose rolled out, as before the first try.
        while (bot.DueButtonSpot() is { } step)
        {
            bot.Act(step);
        }

        bot.WalkTo(L02FireInTheGarden.HoseSpot + new Vector3(fromX, 0, fromZ));
        bot.WalkAlong([L02FireInTheGarden.HoseSpot], until: () => PlaythroughBot.Shown(bot.World.Scenes.Find("HoseButton")));
        bot.Click("HoseButton");
        var frames = bot.FramesUntil(() => driver.fireSlider!.Value == 0, 1100);
        Assert.InRange(frames, 1000, 1003);

        var word = bot.World.Scenes.Find("ToTheRing")!.Transform.Find("Bubble")!.SceneObject;
        bot.RunUntil(() => PlaythroughBot.Shown(bot.World.Scenes.Find("FinishTrigger")), 1, "the finish ring shows");
        Assert.True(PlaythroughBot.Shown(word));
        bot.WalkTo(L02FireInTheGarden.FinishSpot);
        bot.RunUntilCompletion(6, "the finish ring completes the level");
        bot.RunUntil(() => PlaythroughBot.Shown(driver.level_complete), 4, "the level-complete dialog");
        Assert.False(PlaythroughBot.Shown(word));
    }
}
