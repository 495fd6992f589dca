/*
 * Plays a whole level with its script, then reads the dialog that ends it and clicks its buttons.
 * Finish brings the game to the shown dialog and hands it over, and Text reads a named element
 * below it. The tests then compare the texts, the stored values and the scene that follows.
 */
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.level;
using Homeday.Game.state;
using Homeday.Playthrough.Tests.Bot;
using Homeday.Playthrough.Tests.Levels.Scripts;

namespace Homeday.Playthrough.Tests;

/// <summary>What the level-complete dialog tells and offers: the free play of the second mode, the doubling offer, Replay and Menu.</summary>
[Collection(GameWorldCollection.Name)]
public sealed class CompleteDialogPlaythroughTests : IDisposable
{
    private readonly PlaythroughBot bot = new();

    public void Dispose() => bot.Dispose();

    [Fact]
    public void HomeAndPlaySaysItPaysNoCoinsAndOffersToDoubleTheBalance()
    {
        bot.StartGame();
        // Set before the level is played, so the unchanged balance at the end shows that neither
        // finishing nor the offer's mere display altered it.
        bot.World.Store.SetInt(SaveKeys.TotalCoins, 1200);
        var dialog = Finish(2, 2, new M2L02MusicLesson());

        Assert.Equal("Free play: no coins in this mode", Text(dialog, "Earned"));
        Assert.Equal("\u25B6 Double your 1,200 coins", Text(dialog, "DoubleCoinsButton"));
        Assert.Equal(1200, bot.World.Store.GetInt(SaveKeys.TotalCoins));
    }

    [Theory]
    [InlineData("ReplayButton", SceneBuildIndex.Gameplay)]
    [InlineData("MenuButton", SceneBuildIndex.Menu)]
    public void ReplayStartsTheLevelAgainAndMenuGoesHome(string button, int scene)
    {
        bot.StartGame();
        var dialog = Finish(1, 7, new M1L07GardenCare());
        Assert.Equal("+100", Text(dialog, "Earned"));
        // Kept from before the click, so that a restarted level can be told from the finished one
        // still standing.
        var finished = PlaythroughBot.Driver;

        bot.Click(dialog.GetComponentsInChildren<UiButton>().Single(b => b.SceneObject.Name == button).SceneObject);
        // The scene is checked one frame after the click, which gives the change of scene time to
        // happen.
        bot.Host.Step();
        Assert.Equal(scene, bot.World.Scenes.ActiveScene.BuildIndex);
        Assert.Equal(1, bot.World.Clock.TimeScale);
        // Holds for both buttons: going to the menu keeps the selected level as well.
        Assert.Equal(7, bot.World.Store.GetInt(SaveKeys.SelectedLevel));
        if (scene == SceneBuildIndex.Gameplay)
        {
            Assert.NotSame(finished, Gameplay_Script_Handler.gsh);
            Assert.Equal(7, PlaythroughBot.Driver.selectedLevel_Prefs);
            bot.RunUntil(() => PlaythroughBot.Shown(PlaythroughBot.Driver.objective_dailoug), 20, "the same level's objective again");
        }
    }

    /// <summary>
    /// Picks the level, confirms its objective and plays the script to its end, in that order; the
    /// dialog then has 10 seconds to appear. The level must be one the script was written for.
    /// </summary>
    private SceneObject Finish(int mode, int level, Levels.ILevelScript script)
    {
        bot.ChooseLevel(mode, level);
        bot.ConfirmObjective();
        script.Play(bot);
        var dialog = PlaythroughBot.Driver.level_complete!;
        bot.RunUntil(() => PlaythroughBot.Shown(dialog), 10, "the level-complete dialog");
        return dialog;
    }

    /// <summary>
    /// The name must occur exactly once below the given object, or Single throws. The text may sit
    /// on a child, so a button is read by its caption just like a plain label.
    /// </summary>
    private static string Text(SceneObject under, string name)
    {
        var named = under.GetComponentsInChildren<UiRect>().Single(r => r.SceneObject.Name == name).SceneObject;
        return named.GetComponentInChildren<UiText>()!.Text;
    }
}
