/*
 * Checks where the UI focus starts on a menu or dialog, where key taps move it, and what a key
 * press then does. Each test starts the game through its own bot, brings up one screen, taps
 * buttons and compares the focused control by name or by reference. Taps act on whatever has the
 * focus at that moment, so the tests wait for the expected first control, or step a frame, before
 * they start navigating. Pressing Submit at the end ties the focus to an outcome: a level opened,
 * a dialog closed or a scene changed.
 */
using Homeday.Engine.Input;
using Homeday.Game.level;
using Homeday.Game.menus;
using Homeday.Game.scenarios;
using Homeday.Game.state;
using Homeday.Playthrough.Tests.Bot;

namespace Homeday.Playthrough.Tests;

/// <summary>The keys on the real menus and dialogs: where the focus starts, where the arrows and Tab take it, what Enter presses.</summary>
[Collection(GameWorldCollection.Name)]
public sealed class DialogFocusTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each theory case, so every case has its own bot
    /// and Dispose ends it.
    /// </summary>
    private readonly PlaythroughBot bot = new(input: BotInput.WithoutPointer);

    public void Dispose() => bot.Dispose();

    /// <summary>
    /// Null when nothing has the focus, which makes a name comparison fail instead of throwing.
    /// </summary>
    private string? Focused => bot.World.Ui.FocusedControl?.Name;

    [Theory]
    [InlineData("", "Play")]
    [InlineData(InputButtons.NavigateNext, "Tutorial")]
    [InlineData(InputButtons.NavigateNext + " " + InputButtons.NavigatePrevious, "Play")]
    public void TheMainMenuStartsOnPlayAndTabMovesOn(string inputs, string focused)
    {
        bot.StartGame();
        bot.Host.Step();
        // Button names are separated by spaces. The empty string yields no taps, so that case
        // checks the starting focus alone, while next followed by previous must come back to Play.
        foreach (var input in inputs.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            bot.Tap(input);
        }

        Assert.Equal(focused, Focused);
    }

    [Theory]
    [InlineData(0, "Level1")]
    [InlineData(1, "Level2")]
    [InlineData(4, "Level8")] // three to the right, then one row down
    public void ALevelOpensFromTheListByTheArrowsAndEnter(int rights, string card)
    {
        bot.StartGame();
        bot.Tap(InputButtons.Submit);
        bot.Click(bot.World.Scenes.Find("Select_default"));
        bot.Tap(InputButtons.Submit);
        // The arrows move from the current focus, so counting taps only makes sense once the first
        // card has it.
        bot.RunUntil(() => Focused == "Level1", 2, "the first card of the list has the focus");
        for (var i = 0; i < rights; i++)
        {
            // For 4 taps, i = 0, 1 and 2 go right from Level1 to Level4, and i = 3 goes down one
            // row to Level8, which holds only while a row has four cards.
            bot.Tap(i < 3 ? InputButtons.NavigateRight : InputButtons.NavigateDown);
        }

        Assert.Equal(card, Focused);
        bot.Tap(InputButtons.Submit);
        bot.RunUntil(() => Gameplay_Script_Handler.gsh is not null, 3, "the level opens");
        // The saved index is zero-based: "Level8" without its first five characters is 8, so 7 is
        // expected. The default of -1 keeps a missing key from passing as Level1's index 0.
        Assert.Equal(int.Parse(card[5..]) - 1, bot.World.Store.GetInt(SaveKeys.SelectedLevel, -1));
    }

    [Theory]
    [InlineData(0, "ResumeButton")]
    [InlineData(1, "RestartButton")]
    [InlineData(2, "HomeButton")]
    [InlineData(3, "HomeButton")] // the last button: further down the focus stays
    public void ThePauseDialogStartsOnResumeAndTheArrowsReachRestartAndHome(int downs, string focused)
    {
        bot.StartGame();
        bot.ChooseLevel(1, 0);
        bot.ConfirmObjective();
        bot.Tap(InputButtons.Cancel);
        Assert.True(PlaythroughBot.Shown(PlaythroughBot.Driver.pause_dailoug));
        for (var i = 0; i < downs; i++)
        {
            bot.Tap(InputButtons.NavigateDown);
        }

        Assert.Equal(focused, Focused);
        // Restart replaces the static driver, so the old one is kept here to look at its dialog
        // and to compare it with the new one.
        var before = PlaythroughBot.Driver;
        bot.Tap(InputButtons.Submit);
        bot.Host.RunFor(0.5);
        switch (focused)
        {
            case "ResumeButton":
                Assert.False(PlaythroughBot.Shown(before.pause_dailoug));
                break;
            case "RestartButton":
                // A restart ends in the same scene it began in, so the build index alone could not
                // show it; a different driver instance does.
                Assert.NotSame(before, Gameplay_Script_Handler.gsh);
                Assert.Equal(SceneBuildIndex.Gameplay, bot.World.Scenes.ActiveScene.BuildIndex);
                break;
            default:
                Assert.Equal(SceneBuildIndex.Menu, bot.World.Scenes.ActiveScene.BuildIndex);
                break;
        }
    }

    [Fact]
    public void TheSettingsSlidersMoveByTheArrowsOnceFocused()
    {
        bot.StartGame();
        bot.Click(bot.World.Scenes.Find("Settings"));
        var menu = bot.World.Scenes.FindObjectOfType<Menus_Script_Handler>()!;
        bot.RunUntil(() => Focused == "Close", 2, "the settings open on Done");
        var sound = menu.volumeSilder_ref!;
        // The limit of 12 taps makes an unreachable slider fail at the assertion below instead of
        // looping forever.
        for (var i = 0; i < 12 && bot.World.Ui.FocusedControl != sound; i++)
        {
            bot.Tap(InputButtons.NavigateNext);
        }

        Assert.Same(sound, bot.World.Ui.FocusedControl);
        var before = sound.Value;
        bot.Tap(InputButtons.NavigateLeft);
        // One tap to the left takes 0.1 off the value, compared to three decimals because float
        // subtraction is inexact. Left must leave the focus where it is, whereas Down moves it to
        // the music slider.
        Assert.Equal(before - 0.1f, sound.Value, 3);
        Assert.Same(sound, bot.World.Ui.FocusedControl);
        bot.Tap(InputButtons.NavigateDown);
        Assert.Same(menu.musicSilder_ref, bot.World.Ui.FocusedControl);
        bot.Tap(InputButtons.Cancel);
        Assert.False(PlaythroughBot.Shown(menu.settings_Dialoug));
    }

    [Fact]
    public void TheChoiceDialogSkipsTheGreyedItemsAndEnterPicksAndConfirms()
    {
        bot.StartGame();
        bot.ChooseLevel(2, 4);
        bot.ConfirmObjective();
        bot.PlayUntil(() => bot.ChoiceOffered() is not null, "offering a choice", 30);
        // The scene can hold several selection objects, so the one whose dialog is shown is taken.
        var choice = bot.World.Scenes.FindObjectsOfType<object_selection>().Find(c => PlaythroughBot.Shown(c.dilog))!;
        var offered = bot.ChoiceOffered()!;
        bot.Host.Step();

        // Round the whole dialog, Tab lands on the one offered item only.
        for (var i = 0; i < 3; i++)
        {
            // Checking before tapping covers the opening focus and the focus after one and two
            // Tabs. The third Tab is covered by the Submit below, which has to pick the offered
            // item.
            Assert.Equal(offered.Name, Focused);
            bot.Tap(InputButtons.NavigateNext);
        }

        bot.Tap(InputButtons.Submit);
        bot.RunUntil(() => PlaythroughBot.Shown(choice.ok_btn), 1, "the OK button appears");
        bot.Host.Step();
        Assert.Equal("OkButton", Focused);
        bot.Tap(InputButtons.Action);
        bot.RunUntil(() => !PlaythroughBot.Shown(choice.dilog), 1, "the dialog closes");
        // A closed dialog must also give up its focus scope, not just disappear.
        Assert.Null(bot.World.Ui.FocusScope);
    }
}
