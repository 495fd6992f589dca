/*
 * Checks which scene each button leads to, which level number is stored and what state is left
 * behind. A test loads a mode and level through DriverScene, builds the dialogs with
 * EndFlowDialogs, brings one up and presses a button by name with Click. The host must step after
 * a click that loads a scene, before the active scene is read. A restarted or next level has a new
 * driver, which is read from gsh.
 */
using Homeday.Content.Building;
using Homeday.Content.Gameplay;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.level;
using Homeday.Game.state;

namespace Homeday.Game.Tests.level;

/// <summary>Next, restart, home and the rate-us buttons, clicked on the real end-flow dialogs.</summary>
[Collection(GameWorldCollection.Name)]
public sealed class EndFlowNavigationTests : IDisposable
{
    private const int Menu = SceneBuildIndex.Menu;
    private readonly DriverScene scene = new();

    /// <summary>
    /// The menu is registered with an empty builder, so it can be loaded and recognised by its
    /// index without any content.
    /// </summary>
    public EndFlowNavigationTests() => scene.World.Scenes.Register(Menu, "menu", _ => { });

    private Gameplay_Script_Handler D => scene.Driver;

    private Engine.Storage.SaveStore Store => scene.World.Store;

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// Mode 1 ends at level 11 and mode 2 at 10, so level 10 leads on to 11 in the first and to the
    /// menu in the second. After the last level the stored number stays and FromGame becomes 1. The
    /// largest int must also lead to the menu, though adding one to it would wrap to a negative
    /// number.
    /// </summary>
    [Theory]
    [InlineData(1, 4, 3, 5, 0)]
    [InlineData(1, 10, 3, 11, 0)]
    [InlineData(1, 11, Menu, 11, 1)]
    [InlineData(2, 0, 3, 1, 0)]
    [InlineData(2, 10, Menu, 10, 1)]
    [InlineData(1, int.MaxValue, Menu, int.MaxValue, 1)]
    [InlineData(2, int.MaxValue, Menu, int.MaxValue, 1)]
    public void NextStartsTheModesNextLevelOrOpensTheMenuAfterItsLast(int mode, int level, int scene3OrMenu, int storedAfter, int fromGame)
    {
        Complete(mode, level);

        Click(D.level_complete, "NextButton");
        scene.Host.Step();

        Assert.Equal(scene3OrMenu, scene.World.Scenes.ActiveScene.BuildIndex);
        Assert.Equal(storedAfter, Store.GetInt(mode == 1 ? SaveKeys.SelectedLevel : SaveKeys.SelectedLevel1));
        Assert.Equal(fromGame, Store.GetInt(SaveKeys.FromGame, 0));
        if (scene3OrMenu == 3)
        {
            var next = Gameplay_Script_Handler.gsh!;
            Assert.Equal(storedAfter, next.selectedLevel_Prefs);
            Assert.Same((mode == 1 ? next.totalLevels : next.totalLevels1)[storedAfter], next.ChosenLevel);
        }
    }

    [Fact]
    public void NextInAnyOtherModeDoesNothing()
    {
        scene.Load(0);
        var driver = D;

        // Mode 0 has no next level. The handler is called directly because no dialogs are built
        // here, and the same driver after two steps shows that no scene was loaded.
        driver.next_button_pressed();
        scene.Host.Step(2);

        Assert.Same(driver, Gameplay_Script_Handler.gsh);
        Assert.False(scene.World.Scenes.IsLoadPending);
        Assert.Equal(0, Store.GetInt(SaveKeys.FromGame, 0));
    }

    [Theory]
    [InlineData("RestartButton", 3)]
    [InlineData("HomeButton", Menu)]
    public void RestartAndHomeFromTheFailedDialogPutTheTimeScaleBackAndLoadTheirScene(string button, int expectedScene)
    {
        scene.Load(1, 6);
        new EndFlowDialogs(new UiKit(scene.World)).Build(D);
        D.level_fail_dailoug();
        // After 1.2 seconds the failure has slowed the clock to FailedTimeScale, which is what the
        // button has to undo.
        scene.Host.RunFor(1.2);
        Assert.Equal(Gameplay_Script_Handler.FailedTimeScale, scene.World.Clock.TimeScale);

        Click(D.level_fail, button);
        scene.Host.Step();

        Assert.Equal(1, scene.World.Clock.TimeScale);
        Assert.Equal(expectedScene, scene.World.Scenes.ActiveScene.BuildIndex);
        Assert.Equal(6, Store.GetInt(SaveKeys.SelectedLevel));
        // A restart must leave a driver whose end event is cleared. After going home no such
        // driver may be found.
        Assert.Equal(expectedScene == 3, Gameplay_Script_Handler.gsh is { level_complete_or_fail_event: false });
    }

    [Fact]
    public void RateUsOpensTheStorePageAndNotNowGoesBackToTheCompleteDialog()
    {
        Complete(1, 2);
        D.level_complete!.SetActive(false);
        D.rate_us_dialoug!.SetActive(true);

        Click(D.rate_us_dialoug, "RateButton");
        Assert.Equal([new LinkSettings().StorePage], scene.World.App.OpenedUrls);

        Click(D.rate_us_dialoug, "NotNowButton");
        Assert.False(DriverScene.Shown(D.rate_us_dialoug));
        Assert.True(DriverScene.Shown(D.level_complete));
    }

    private void Complete(int mode, int level)
    {
        scene.Load(mode, level, level);
        new EndFlowDialogs(new UiKit(scene.World)).Build(D);
        D.level_complete_dailoug(0);
        // Runs until the dialog is up, so that callers have a visible button to press.
        scene.Host.RunUntil(() => DriverScene.Shown(D.level_complete), 5);
    }

    /// <summary>
    /// Single throws when the name is missing or used twice under the dialog's first child, so a
    /// renamed or doubled button fails the test here.
    /// </summary>
    private void Click(SceneObject? dialog, string button) =>
        UiPointerDriver.Click(scene.Host, dialog!.GetChild(0).GetComponentsInChildren<UiButton>().Single(b => b.Name == button).GetComponent<UiRect>()!);
}
