/*
 * Plays one whole path through the menus with the bot: a level is chosen and started, left through
 * the pause dialog, and the tutorial is then opened from the menu. Each step waits on a condition
 * with a time limit in seconds, because the next click needs its target on screen. The checks then
 * tell free roam from a level by the driver's empty level state and hidden timer.
 */
using Homeday.Engine.Ui;
using Homeday.Game.level;
using Homeday.Game.state;
using Homeday.Playthrough.Tests.Bot;

namespace Homeday.Playthrough.Tests;

/// <summary>"How to play" pressed after a level was played: the tutorial runs in free roam round the house, not in that level.</summary>
[Collection(GameWorldCollection.Name)]
public sealed class HowToPlayTests : IDisposable
{
    private readonly PlaythroughBot bot = new();

    public void Dispose() => bot.Dispose();

    [Fact]
    public void TheTutorialRunsInFreeRoamWhateverLevelWasSaved()
    {
        bot.StartGame();
        bot.ChooseLevel(2, 10);
        bot.ConfirmObjective();
        bot.Click("PauseButton");
        bot.RunUntil(() => bot.World.Scenes.Find("HomeButton") is not null, 3, "the pause dialog");
        bot.Click("HomeButton");
        // Finding the button is not enough: while the cover takes the hit, a click would not reach
        // it.
        bot.RunUntil(() => bot.World.Scenes.Find("Tutorial") is { } button && IsClickable(button.GetComponent<UiRect>()!), 10, "the menu's cover lifts");

        bot.Click("Tutorial");
        // Waits for the scene and its handler, since the driver is read straight after.
        bot.RunUntil(() => bot.World.Scenes.ActiveScene.BuildIndex == SceneBuildIndex.TutorialGameplay && Gameplay_Script_Handler.gsh is not null, 2, "How to play opens scene 2");
        var driver = PlaythroughBot.Driver;
        bot.Host.Step();
        Assert.Null(driver.ChosenLevel);
        Assert.Empty(driver.totalLevels1);

        for (var message = 0; message < 4; message++)
        {
            bot.RunUntil(() => PlaythroughBot.Shown(driver.IntroductionDialogOkBtn), 15, $"message {message} is typed");
            // Checked at each of the four messages, so a timer appearing midway also fails.
            Assert.False(PlaythroughBot.Shown(driver.timer));
            bot.Click(driver.IntroductionDialogOkBtn);
        }

        bot.RunUntil(() => PlaythroughBot.Shown(driver.objective_dailoug), 4, "the free-roam objective");
        bot.Click(driver.objective_dailoug!.GetChild(2));
        bot.RunUntil(() => PlaythroughBot.Shown(driver.gp_2), 3, "the controls come back");
        Assert.False(PlaythroughBot.Shown(driver.timer));
        // The saved choice from the start is still mode 2, level 10, so the tutorial ignored it
        // without overwriting it.
        Assert.Equal((2, 10), (bot.World.Store.GetInt(SaveKeys.ModeNum), bot.World.Store.GetInt(SaveKeys.SelectedLevel1)));
    }

    /// <summary>
    /// Hit-tests the button's centre; a hit on the button's own child counts too.
    /// </summary>
    private bool IsClickable(UiRect rect) => bot.World.Ui.HitTest(rect.CanvasRect.Center) is { } hit && hit.Transform.IsChildOf(rect.Transform);
}
