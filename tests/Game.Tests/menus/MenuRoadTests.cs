/*
 * Drives the menu scene by pointer clicks and key presses and checks what each step leaves behind:
 * the active screen, the stored keys, the analytics events, the click sounds and the loaded scene.
 * xUnit builds a new instance for each test, so each one gets its own MenuRun, opened past the
 * loading cover by the constructor and ended by Dispose. The handler is reached through a static,
 * and the shared collection keeps the classes in it from running side by side. Tests that start at
 * the mode screen go through ToModes, whose clicks and events they must allow for.
 */
using Homeday.Content.Levels;
using Homeday.Engine.Ui;
using Homeday.Game.state;

namespace Homeday.Game.Tests.menus;

/// <summary>The chain main menu → outfit → mode → level list → gameplay, through real clicks.</summary>
[Collection(GameWorldCollection.Name)]
public sealed class MenuRoadTests : IDisposable
{
    private readonly MenuRun run = new();

    /// <summary>
    /// Waits the cover out first, because the menu ignores keys while it shows.
    /// </summary>
    public MenuRoadTests() => run.OpenPastCover();

    private static Game.menus.Menus_Script_Handler Menu => MenuRun.Menu;

    /// <summary>
    /// One row per level card, as mode and zero-based index. The counts come from the catalogue, so
    /// an added level gets its row without a change here: three levels in mode one would give (1,
    /// 0), (1, 1) and (1, 2).
    /// </summary>
    public static TheoryData<int, int> EveryCard
    {
        get
        {
            var cards = new TheoryData<int, int>();
            for (var i = 0; i < LevelCatalog.Game.Mode1.Count; i++)
            {
                cards.Add(1, i);
            }

            for (var i = 0; i < LevelCatalog.Game.Mode2.Count; i++)
            {
                cards.Add(2, i);
            }

            return cards;
        }
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void TheDefaultOutfitPresetsModeOneAndBackFromTheModesKeepsIt()
    {
        run.Click("Play");
        Assert.True(Menu.Dress_selection.ActiveSelf);
        Assert.False(Menu.main_menu_screen.ActiveSelf);

        run.Click("Select_default");
        Assert.True(Menu.mode_selection.ActiveSelf);
        Assert.False(Menu.Dress_selection.ActiveSelf);
        // The fallback 0 differs from the expected 1, so a key that was never written fails the
        // check.
        Assert.Equal(1, run.World.Store.GetInt(SaveKeys.ModeNum, 0));

        run.Click("Back");
        Assert.True(Menu.main_menu_screen.ActiveSelf);
        Assert.False(Menu.mode_selection.ActiveSelf);
        Assert.Equal(1, run.World.Store.GetInt(SaveKeys.ModeNum, 0));
        // This is the complete list, so it also shows that Back sends no event.
        Assert.Equal(["Play_button_clicked", "Dress_button_clicked"], run.Analytics.Sent);
        // Play, Select_default and Back sound one click each.
        Assert.Equal(3, run.Clicks);
    }

    [Fact]
    public void EachModeButtonOpensItsListAndOverwritesTheMode()
    {
        ToModes();

        run.Click("Mode2");
        Assert.True(Menu.level_selection1.ActiveSelf);
        Assert.False(Menu.mode_selection.ActiveSelf);
        Assert.Equal(2, run.World.Store.GetInt(SaveKeys.ModeNum, 0));

        run.Click("Back");
        Assert.True(Menu.mode_selection.ActiveSelf);
        Assert.False(Menu.level_selection1.ActiveSelf);

        run.Click("Mode1");
        Assert.True(Menu.level_selection.ActiveSelf);
        Assert.Equal(1, run.World.Store.GetInt(SaveKeys.ModeNum, 0));
        // Skips the two events that ToModes sent for Play and the outfit.
        Assert.Equal(["mode_clicked2", "mode_clicked1"], run.Analytics.Sent.Skip(2));
    }

    [Fact]
    public void ModeButtonsPlayNoClick()
    {
        ToModes();
        // Counted after ToModes, whose own buttons do click, so that only the mode button is
        // measured.
        var clicks = run.Clicks;
        run.Click("Mode1");
        Assert.Equal(clicks, run.Clicks);
    }

    [Theory]
    [MemberData(nameof(EveryCard))]
    public void EveryCardStartsItsLevelAndWritesOnlyItsModesKey(int mode, int index)
    {
        // 99 marks both keys beforehand. The card must replace one mark with its index and leave
        // the other, so a write to the wrong mode's key shows.
        run.World.Store.SetInt(SaveKeys.SelectedLevel, 99);
        run.World.Store.SetInt(SaveKeys.SelectedLevel1, 99);
        ToModes();
        run.Click("Mode" + mode);

        // Button names count from one and stored indexes from zero: Level1 stores 0.
        run.Click("Level" + (index + 1));

        // The mode two prefixes have no separator before the index, so index 3 gives
        // "Level_Clicked_mode23".
        var (written, untouched, prefix, started) = mode == 1
            ? (SaveKeys.SelectedLevel, SaveKeys.SelectedLevel1, "Level_Clicked_", "Level_Started_")
            : (SaveKeys.SelectedLevel1, SaveKeys.SelectedLevel, "Level_Clicked_mode2", "Level_Started_mode2");
        Assert.Equal(index, run.World.Store.GetInt(written, -1));
        Assert.Equal(99, run.World.Store.GetInt(untouched, -1));
        // The order counts: the click event comes first, then the started event.
        Assert.Equal([prefix + index, started + index], run.Analytics.Sent[^2..]);
        Assert.Equal(SceneBuildIndex.Gameplay, run.World.Scenes.ActiveScene.BuildIndex);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void CardsShowTheirNumberFromOneAndTheirTitleAndAreAllEnabled(int mode)
    {
        ToModes();
        run.Click("Mode" + mode);
        var titles = LevelCatalog.Game.Levels(mode).Select(l => l.Title).ToList();
        var list = mode == 1 ? Menu.level_selection : Menu.level_selection1;

        // The name filter leaves out the list's other buttons. Cards are matched to titles by
        // position, so the hierarchy must keep the catalogue's order.
        var cards = list.GetComponentsInChildren<UiButton>().Where(b => b.Name.StartsWith("Level", StringComparison.Ordinal)).ToList();

        Assert.Equal(titles.Count, cards.Count);
        for (var i = 0; i < cards.Count; i++)
        {
            Assert.True(cards[i].Interactable);
            // Child 0 holds the number and child 1 the title; swapping them in the card breaks
            // this lookup.
            Assert.Equal((i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), cards[i].SceneObject.GetChild(0).GetComponent<UiText>()!.Text);
            Assert.Equal(titles[i], cards[i].SceneObject.GetChild(1).GetComponent<UiText>()!.Text);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void StartingALevelShowsTheLoadingCoverUntilTheLoadAtTheFramesEnd(int mode)
    {
        // Calls the handler directly, because after a click on a card the gameplay scene is
        // already active and the state in between can no longer be seen.
        if (mode == 1)
        {
            Menu.PlayLevel(3);
        }
        else
        {
            Menu.PlayLevel1(3);
        }

        Assert.True(Menu.loadingScreenObject.ActiveSelf);
        Assert.True(run.World.Scenes.IsLoadPending);
        // The click event is still the last one here; the started event has not been sent while
        // the load is pending.
        Assert.Equal(mode == 1 ? "Level_Clicked_3" : "Level_Clicked_mode23", run.Analytics.Sent[^1]);
    }

    [Fact]
    public void MenuFromTheModeOneListClosesItAndReturnsToTheMainMenu()
    {
        ToModes();
        run.Click("Mode1");
        // Home skips the mode screen, whereas Back from a list stops there.
        run.Click("Home");
        Assert.True(Menu.main_menu_screen.ActiveSelf);
        Assert.False(Menu.level_selection.ActiveSelf);
    }

    [Fact]
    public void TheTutorialButtonLoadsTheTutorialSceneAndTouchesNoKeys()
    {
        run.Click("Tutorial");
        Assert.Equal(SceneBuildIndex.TutorialGameplay, run.World.Scenes.ActiveScene.BuildIndex);
        // With -1 as the fallback, reading -1 means that the key holds no level or mode.
        Assert.Equal(-1, run.World.Store.GetInt(SaveKeys.ModeNum, -1));
        Assert.Equal(-1, run.World.Store.GetInt(SaveKeys.SelectedLevel, -1));
        Assert.Equal(-1, run.World.Store.GetInt(SaveKeys.SelectedLevel1, -1));
    }

    [Fact]
    public void EnterAndEscapeWorkTheOpenScreen()
    {
        run.Enter();
        Assert.True(Menu.Dress_selection.ActiveSelf);
        run.Escape();
        Assert.True(Menu.main_menu_screen.ActiveSelf);

        run.Enter();
        run.Click("Top1");
        run.Enter();
        Assert.True(Menu.mode_selection.ActiveSelf);
        Assert.False(Menu.Dress_selection.ActiveSelf);

        // Enter on the mode screen opens the mode one list, and each Escape then goes back one
        // screen.
        run.Enter();
        Assert.True(Menu.level_selection.ActiveSelf);
        run.Escape();
        Assert.True(Menu.mode_selection.ActiveSelf);
        run.Escape();
        Assert.True(Menu.main_menu_screen.ActiveSelf);

        run.Escape();
        // Shown throws when it finds nothing, so this also checks that Escape on the main menu
        // opened the dialog. The reference is kept to read its state after it closes.
        var exitDialog = run.Shown("ExitDialog");
        run.Escape();
        Assert.False(exitDialog.ActiveSelf);
        Assert.False(run.World.App.IsQuitRequested);

        // Enter gives the safe answer to the exit question: the game stays.
        run.Escape();
        run.Enter();
        Assert.False(exitDialog.ActiveSelf);
        Assert.False(run.World.App.IsQuitRequested);
    }

    [Fact]
    public void KeysDoNothingWhileTheLoadingCoverShows()
    {
        // Loads the menu again and runs only its first frame, so the cover that the constructor
        // waited out is back.
        run.Open();
        run.Enter();
        Assert.True(Menu.main_menu_screen.ActiveSelf);
        Assert.False(Menu.Dress_selection.ActiveSelf);
    }

    /// <summary>
    /// Leaves two click sounds, two analytics events and a stored mode of 1 behind.
    /// </summary>
    private void ToModes()
    {
        run.Click("Play");
        run.Click("Select_default");
    }
}
