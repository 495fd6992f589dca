/*
 * Starts the real game for each test and drives it by menu button names, then checks the scene,
 * the saved values and the gameplay driver that result. Each test first calls ReachTheMenu,
 * because the menu buttons are of use only after the consent form is answered and the loading
 * cover is gone. From there one test follows an outfit and a level card into gameplay, others
 * follow the opening cutscene, the tutorial and the settings. Waits on the services run against
 * the wall clock, the others step the headless host.
 */
using Homeday.Content.Assets;
using Homeday.Engine;
using Homeday.Engine.Hosting;
using Homeday.Engine.Ui;
using Homeday.Game.level;
using Homeday.Game.services;
using Homeday.Game.state;

namespace Homeday.Playthrough.Tests;

/// <summary>
/// The road of a level as a player takes it: the game starts at scene 0 in a fresh data
/// directory, the consent form is answered, and the real menu buttons lead to a level.
/// </summary>
[Collection(GameWorldCollection.Name)]
public sealed class MenuRoadTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case starts its own
    /// game and Dispose ends it.
    /// </summary>
    private readonly GameRun run = new GameRun().Start();

    private HeadlessHost Host => run.Host;

    private GameWorld World => run.World;

    private GameAssets Assets => run.Assets;

    public void Dispose() => run.Dispose();

    [Fact]
    public void OutfitThenModeTwoThenCardFourLandsOnThatLevelWearingTheOutfit()
    {
        ReachTheMenu();
        Click("Play");
        Click("Top2");
        Click("Bottom3");
        Click("Select");
        Assert.NotNull(World.Scenes.Find("Mode2"));
        Click("Mode2");
        Click("Level4");
        Host.Step();

        Assert.Equal(SceneBuildIndex.Gameplay, World.Scenes.ActiveScene.BuildIndex);
        Assert.Equal(2, World.Store.GetInt(SaveKeys.ModeNum));
        // The mode is saved as its number but the level as a zero-based index, so card 4 is stored
        // as 3. Mode 2 has its own key and its own list, totalLevels1.
        Assert.Equal(3, World.Store.GetInt(SaveKeys.SelectedLevel1));
        var driver = Gameplay_Script_Handler.gsh!;
        // Both modes' lists are joined, so a level of the other mode left active would fail here
        // as well.
        Assert.Equal([driver.totalLevels1[3]], driver.totalLevels.Concat(driver.totalLevels1).Where(l => l.ActiveInHierarchy));
        // The whole log is compared in order, so an extra or repeated event fails. The level
        // events end in the mode followed by the level index: mode 2 and index 3 give "mode23".
        Assert.Equal(
            ["Play_button_clicked", "mode_clicked2", "Level_Clicked_mode23", "Level_Started_mode23"],
            File.ReadAllLines(Path.Combine(run.DataDirectory, "analytics.jsonl")).Select(EventName));
        // Button names count from 1 and the arrays from 0: Top2 is Tops[1] and Bottom3 is
        // Bottoms[2].
        Assert.Same(Assets.Tops[1], Assets.Top_GP.MainTexture);
        Assert.Same(Assets.Bottoms[2], Assets.Bottom_GP.MainTexture);

        // The objective types itself out; OK gives the three button groups back 2 s later.
        Assert.True(Host.RunUntil(() => driver.objective_dailoug!.ActiveInHierarchy, 10), "no objective dialog");
        var text = driver.objective_dailoug!.GetChild(1).GetChild(0).GetComponent<UiText>()!;
        Host.RunFor(0.8);
        // About 10 characters in 0.8 s is 0.08 s for each; the range leaves one character either
        // way.
        Assert.InRange(text.Text.Length, 9, 11);
        UiPointerDriver.Click(Host, driver.objective_dailoug.GetChild(2).GetComponent<UiRect>()!);
        // The two waits straddle the 2 s mark: still hidden at 1.9 s, back at 2.1 s.
        Host.RunFor(1.9);
        Assert.False(driver.gp_1!.ActiveSelf);
        Host.RunFor(0.2);
        Assert.True(driver.gp_1.ActiveSelf && driver.gp_2!.ActiveSelf && driver.gp_3!.ActiveSelf);
    }

    [Fact]
    public void LevelTwoCardOfModeOneFliesOverTheHouseBeforeTheLevelAppears()
    {
        ReachTheMenu();
        Click("Play");
        Click("Select_default");
        Click("Mode1");
        Click("Level2");
        Host.Step();

        var driver = Gameplay_Script_Handler.gsh!;
        var level = driver.totalLevels[1];
        Assert.Equal(1, driver.selectedLevel_Prefs);
        Assert.True(driver.StartCutScene!.ActiveInHierarchy);
        Assert.False(level.ActiveInHierarchy);
        // Checks 0.2 s before the delay ends, then 0.2 s after it, so a level that appears too
        // early fails as surely as one that comes late.
        Host.RunFor(driver.StartCutSceneDelay - 0.2);
        Assert.False(level.ActiveInHierarchy);
        Host.RunFor(0.4);
        Assert.True(level.ActiveInHierarchy);
        Assert.False(driver.StartCutScene.ActiveInHierarchy);
    }

    [Fact]
    public void TheTutorialButtonOpensSceneTwoWhoseFourMessagesEndInTheLoadingScreen()
    {
        ReachTheMenu();
        Click("Tutorial");
        Host.Step();

        Assert.Equal(SceneBuildIndex.TutorialGameplay, World.Scenes.ActiveScene.BuildIndex);
        var driver = Gameplay_Script_Handler.gsh!;
        for (var message = 0; message < 4; message++)
        {
            // The OK button becoming active is the sign that a message has finished typing, so
            // each pass waits for it before clicking.
            Assert.True(Host.RunUntil(() => driver.IntroductionDialogOkBtn!.ActiveInHierarchy, 20), $"message {message} never finished typing");
            UiPointerDriver.Click(Host, driver.IntroductionDialogOkBtn!.GetComponent<UiRect>()!);
        }

        Assert.Equal(4, Gameplay_Script_Handler.countOfIntroMsg);
        Assert.True(driver.loadingScreenObject!.ActiveInHierarchy);
        Assert.False(driver.tutorial!.ActiveInHierarchy);
    }

    [Fact]
    public void TheSettingsMarkTheLevelInForceAndALevelKeepsThePlayersChoice()
    {
        ReachTheMenu();
        Click("Settings");
        // The start-up picked the level for this machine's memory; its button is the marked one.
        Assert.Equal([3], MarkedQualityButtons());

        Click("Quality1");
        Assert.Equal([1], MarkedQualityButtons());
        Click("Close");
        Click("Play");
        Click("Select_default");
        Click("Mode1");
        Click("Level1");
        Host.Step(2);

        Assert.Equal(SceneBuildIndex.Gameplay, World.Scenes.ActiveScene.BuildIndex);
        // The start-up had picked 3, so a 1 here shows that loading the gameplay scene did not put
        // the automatic choice back.
        Assert.Equal(1, World.Quality.Level);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSettingsSayWhenTheWindowWentWithoutMultisampling(bool withheld)
    {
        // What the window reports once it knows its GPU draws in software.
        World.Quality.MultisamplingWithheld = withheld;
        ReachTheMenu();
        Click("Settings");

        var note = World.Scenes.Find("MultisamplingNote");
        Assert.Equal(withheld, GameRun.Shown(note));
        if (withheld)
        {
            Assert.Equal("Multisampling is off: this computer's GPU draws in software", note!.GetComponent<Homeday.Engine.Ui.UiText>()!.Text);
        }
    }

    /// <summary>
    /// Gives the index of each quality button painted in the marking green. The tests compare the
    /// whole array, so [3] means that Quality3 is marked and no other is.
    /// </summary>
    private int[] MarkedQualityButtons() =>
        [.. Enumerable.Range(0, World.Quality.Names.Count).Where(q => World.Scenes.Find("Quality" + q)!.GetComponent<UiImage>()!.Color == Homeday.Content.Building.Palette.ButtonGreen)];

    /// <summary>Answers the first run's consent form and waits out the menu's loading cover.</summary>
    private void ReachTheMenu()
    {
        var services = CSUtility.Instance!.Services!;
        // The order matters: the form must be pending before it can be answered, and analytics is
        // awaited after the answer. Both come from worker threads in real time, so they go through
        // ServiceAnswers.Await and not through RunFor.
        ServiceAnswers.Await(Host, () => services.AdNetwork.PendingConsentForm is not null, "the consent form");
        services.AdNetwork.PendingConsentForm!.Answer(true);
        ServiceAnswers.Await(Host, CSFirebase.Instance.canUseFirebase, "analytics");
        Assert.Equal(SceneBuildIndex.Menu, World.Scenes.ActiveScene.BuildIndex);
        Host.RunFor(5.2);
        Assert.False(World.Scenes.FindObjectOfType<Homeday.Game.menus.Menus_Script_Handler>()!.loadingScreenObject.ActiveInHierarchy);
    }

    /// <summary>
    /// The log holds one JSON object per line; a line without a "name" property throws and fails
    /// the test.
    /// </summary>
    private static string EventName(string line) => System.Text.Json.JsonDocument.Parse(line).RootElement.GetProperty("name").GetString()!;

    private void Click(string button) => run.Click(button);
}
