using Homeday.Content.Levels.Mode1;
using Homeday.Game.level;
using Homeday.Game.scenarios;
using Homeday.Game.state;
using Homeday.Playthrough.Tests.Bot;

namespace Homeday.Playthrough.Tests.Levels;

/// <summary>The levels played through their task lists, from the start of the game to the level's end, by the bot.</summary>
[Collection(GameWorldCollection.Name)]
public sealed class TaskLevelPlaythroughs : IDisposable
{
    private readonly PlaythroughBot bot = new();

    public void Dispose() => bot.Dispose();

    [Theory]
    [InlineData(1, 0, 5)]
    [InlineData(1, 1, 3)]
    [InlineData(1, 8, 5)]
    [InlineData(2, 4, 2)]
    public void TheBotPlaysTheLevelFromTheMenusToItsEnd(int mode, int level, int subTasks)
    {
        bot.StartGame();
        bot.ChooseLevel(mode, level);
        Assert.Equal(level, bot.World.Store.GetInt(mode == 1 ? SaveKeys.SelectedLevel : SaveKeys.SelectedLevel1, -1));
        bot.ConfirmObjective();
        var tasks = PlaythroughBot.Tasks;
        Assert.Equal(subTasks, tasks.Tasks.Sum(t => t.sub_tasks.Count));

        bot.PlayLevel();

        Assert.Equal([1f], bot.CompletionRequests);
        Assert.Equal(tasks.Tasks.Count, tasks.objective_count);
        Assert.All(tasks.task_triggers, t => Assert.False(t.ActiveSelf));

        // Whichever camera ended the level (the follow camera or a close-up) is still looking.
        bot.Host.Step();
        Assert.NotNull(bot.World.Rendering.ActiveCamera());

        // The level-complete dialog follows; mode 1 pays 100 coins, mode 2 nothing; Next moves on.
        var driver = Gameplay_Script_Handler.gsh!;
        bot.RunUntil(() => PlaythroughBot.Shown(driver.level_complete), 6, "the level-complete dialog");
        Assert.Equal(mode == 1 ? 100 : 0, bot.World.Store.GetInt(SaveKeys.TotalCoins));
        bot.Click(bot.World.Scenes.Find("NextButton"));
        bot.Host.Step();
        Assert.Equal(level + 1, bot.World.Store.GetInt(mode == 1 ? SaveKeys.SelectedLevel : SaveKeys.SelectedLevel1, -1));
        Assert.NotSame(driver, Gameplay_Script_Handler.gsh);
    }

    [Fact]
    public void AtASpotThatIsNotDueTheRowTurnsRedAndAPressCountsOnce()
    {
        bot.StartGame();
        bot.ChooseLevel(1, 0);
        bot.ConfirmObjective();
        var tasks = PlaythroughBot.Tasks;
        var row = tasks.Tasks[0].objective[0].Background!;

        // The stove is the second step: standing there first marks the current row and offers nothing.
        var stove = Spot("WarmMilk");
        Assert.False(PlaythroughBot.Shown(Ring(stove)));
        bot.WalkTo(L00GoodMorning.StoveSpot);
        bot.Host.Step(3);
        Assert.Equal(Task_Model.WrongSpotColor, row.Color);
        Assert.False(PlaythroughBot.Shown(stove.task_button));
        bot.WalkTo(L00GoodMorning.StoveSpot + new System.Numerics.Vector3(-2f, 0, 1.5f));
        bot.Host.Step(3);
        Assert.Equal(Engine.Rendering.Color.White, row.Color);

        // At the due spot the ring shows and the button appears; pressing twice (click, then the key) counts once.
        var bottle = Spot("FetchBottle");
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
