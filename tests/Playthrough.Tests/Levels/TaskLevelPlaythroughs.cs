using Homeday.Content.Levels.Mode1;
using Homeday.Game.level;
using Homeday.Game.scenarios;
using Homeday.Playthrough.Tests.Bot;

namespace Homeday.Playthrough.Tests.Levels;

/// <summary>How a task level answers the player at its spots, played by the bot from the start of the game.</summary>
[Collection(GameWorldCollection.Name)]
public sealed class TaskLevelPlaythroughs : IDisposable
{
    private readonly PlaythroughBot bot = new();

    public void Dispose() => bot.Dispose();

    [Fact]
    public void AtASpotThatIsNotDueTheRowTurnsRedWithALightLineAndAPressCountsOnce()
    {
        bot.StartGame();
        bot.ChooseLevel(1, 0);
        bot.ConfirmObjective();
        var tasks = PlaythroughBot.Tasks;
        var row = tasks.Tasks[0].objective[0].Background!;
        var line = tasks.Tasks[0].objective[0].objectiveText!;
        var lineColour = line.Color;

        // The stove is the second step: standing there first marks the current row and offers nothing.
        var stove = Spot(L00GoodMorning.WarmMilk.Spot);
        Assert.False(PlaythroughBot.Shown(Ring(stove)));
        bot.WalkTo(L00GoodMorning.StoveSpot);
        bot.Host.Step(3);
        Assert.Equal(Task_Model.WrongSpotColor, row.Color);
        Assert.Equal(Engine.Rendering.Color.White, line.Color);
        Assert.False(PlaythroughBot.Shown(stove.task_button));
        bot.WalkTo(L00GoodMorning.StoveSpot + new System.Numerics.Vector3(-2f, 0, 1.5f));
        bot.Host.Step(3);
        Assert.Equal(Engine.Rendering.Color.White, row.Color);
        Assert.Equal(lineColour, line.Color);

        // At the due spot the ring shows and the button appears; pressing twice (click, then the key) counts once.
        var bottle = Spot(L00GoodMorning.FetchBottle.Spot);
        Assert.True(PlaythroughBot.Shown(Ring(bottle)));
        bot.WalkTo(L00GoodMorning.BottleSpot);
        bot.RunUntil(() => PlaythroughBot.Shown(bottle.task_button), 1, "the bottle's button appears");
        bot.Click(bottle.task_button);
        Assert.False(PlaythroughBot.Shown(bottle.task_button));
        bot.PressActionKey();
        Assert.True(PlaythroughBot.Shown(tasks.Tasks[0].objective[0].objectiveStatus!.SceneObject));
        bot.RunUntil(() => !PlaythroughBot.Shown(bottle.SceneObject), 5, "the bottle spot finishes");
        bot.Host.Step();
        Assert.Equal(1, tasks.present_task);
        Assert.True(PlaythroughBot.Shown(bot.World.Scenes.Find("BottleInHand")));
        Assert.Null(bot.World.Scenes.Find("BottleOnCounter"));
        Assert.True(PlaythroughBot.Shown(Ring(stove)));

        // The next spot's button is pressed with the action key alone.
        bot.WalkTo(L00GoodMorning.StoveSpot);
        bot.RunUntil(() => PlaythroughBot.Shown(stove.task_button), 1, "the stove's button appears");
        bot.PressActionKey();
        bot.RunUntil(() => !PlaythroughBot.Shown(stove.SceneObject), 6, "the stove spot finishes");
        Assert.Equal(2, tasks.present_task);
    }

    private object_handler_kids_mode Spot(string name) =>
        bot.World.Scenes.FindObjectsOfType<object_handler_kids_mode>().Single(s => s.Name == name);

    private static Engine.Scenes.SceneObject Ring(object_handler_kids_mode spot) => spot.GetComponent<DueSpotMarker>()!.marker!;
}
