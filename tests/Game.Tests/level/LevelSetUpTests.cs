/*
 * Checks what the driver does as scene 3 starts: it reads the mode and level index from the store,
 * shows at most one level, sends a start event and runs a timed opening. Index 1 plays a cut scene
 * first; other indices go straight to the two-second loading screen, after which the player and
 * camera appear. The tests run the host to just before and just after each switch. Others cover
 * the finish trigger, the control groups and the static state that outlives a scene.
 */
using Homeday.Engine.Scenes;
using Homeday.Game.level;

namespace Homeday.Game.Tests.level;

/// <summary>
/// xUnit does not run classes of one collection in parallel. These tests need that, because gsh and
/// countOfIntroMsg are static and shared by every driver scene in the process.
/// </summary>
[Collection(GameWorldCollection.Name)]
public sealed class LevelSetUpTests : IDisposable
{
    private readonly DriverScene scene = new();

    public void Dispose() => scene.Dispose();

    /// <summary>Stored mode and indices (null = key missing) → shown level (mode, index) and start events.</summary>
    public static TheoryData<int?, int?, int?, int, int, string[]> SetUpCases => new()
    {
        { 1, 0, null, 1, 0, ["Level_Started_0"] },
        { 1, 5, 9, 1, 5, ["Level_Started_5"] },
        { 1, null, null, 1, 0, ["Level_Started_0"] },
        { 2, 4, 3, 2, 3, ["Level_Started_mode23"] },
        { 2, 2, null, 2, 0, ["Level_Started_mode20"] },
        { 2, null, 10, 2, 10, ["Level_Started_mode210"] },
        { 1, 12, null, 0, 0, ["Level_Started_12"] },
        { 2, null, 11, 0, 0, ["Level_Started_mode211"] },
        { 1, 400, null, 0, 0, ["Level_Started_400"] },
        { 1, -1, null, 0, 0, ["Level_Started_-1"] },
        { null, 3, 3, 0, 0, [] },
        { 0, 3, 3, 0, 0, [] },
        { 3, 3, 3, 0, 0, [] },
        { -7, 3, 3, 0, 0, [] },
    };

    /// <summary>
    /// A missing index counts as 0, so mode 1 without one starts level 0. Mode 1 takes indices 0 to
    /// 11 and mode 2 takes 0 to 10; outside that (12, 400, -1) no level is shown, yet the start
    /// event is still sent. A missing mode, or one other than 1 and 2, sends nothing. A shownMode
    /// of 0 means that no level is expected.
    /// </summary>
    [Theory]
    [MemberData(nameof(SetUpCases))]
    public void SetUpShowsTheStoredLevelOfTheStoredModeOnly(int? mode, int? level, int? level1, int shownMode, int shownIndex, string[] events)
    {
        // The world is slowed beforehand, so the scale of 1 checked below must come from the
        // set-up.
        scene.World.Clock.TimeScale = 0.5;
        scene.Load(mode, level, level1);

        Assert.Same(scene.Driver, Gameplay_Script_Handler.gsh);
        Assert.True(DriverScene.Shown(scene.Content));
        Assert.Equal(1, scene.World.Clock.TimeScale);
        Assert.Equal(events, scene.Events.Sent);
        Assert.Equal(scene.Mode1, scene.Driver.totalLevels);
        Assert.Equal(scene.Mode2, scene.Driver.totalLevels1);
        var expected = shownMode switch
        {
            1 => scene.Mode1[shownIndex],
            2 => scene.Mode2[shownIndex],
            _ => null,
        };
        // SingleOrDefault throws when two levels are shown and gives null when none is, so this
        // also proves that no second level of either mode is visible.
        Assert.Equal(expected, scene.Mode1.Concat(scene.Mode2).SingleOrDefault(DriverScene.Shown));
        Assert.Equal(expected, scene.Driver.ChosenLevel);

        // Whatever was chosen, the loading screen runs and the player comes.
        Assert.True(DriverScene.Shown(scene.Loading));
        scene.Host.RunFor(2.1);
        Assert.False(DriverScene.Shown(scene.Loading));
        Assert.True(DriverScene.Shown(scene.Player));
        Assert.True(DriverScene.Shown(scene.PlayerCam));
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 6)]
    public void OutsideLevelOneTheLevelIsShownAtOnceAndThePlayerAfterTwoSeconds(int mode, int index)
    {
        // The index is stored for both modes, while the driver reads only the key of the stored
        // mode.
        scene.Load(mode, index, index);
        var level = (mode == 1 ? scene.Mode1 : scene.Mode2)[index];

        Assert.True(DriverScene.Shown(level));
        Assert.False(DriverScene.Shown(scene.CutScene));
        Assert.True(DriverScene.Shown(scene.Loading));
        scene.Host.Step();
        Assert.False(DriverScene.Shown(scene.PlayerCam));
        scene.Host.RunFor(1.9);
        Assert.True(DriverScene.Shown(scene.Loading));
        Assert.False(DriverScene.Shown(scene.Player));
        scene.Host.RunFor(0.15);
        Assert.False(DriverScene.Shown(scene.Loading));
        Assert.True(DriverScene.Shown(scene.Player));
        Assert.True(DriverScene.Shown(scene.PlayerCam));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void LevelOneRunsTheOpeningCutSceneThenTheLevelThenTheLoadingScreen(int mode)
    {
        // The cut scene ends at 6 seconds and the loading screen at 8. The checks stand at 5.9,
        // 6.05, 7.95 and 8.1, on either side of both switches.
        scene.Load(mode, 1, 1);
        var level = (mode == 1 ? scene.Mode1 : scene.Mode2)[1];

        Assert.True(DriverScene.Shown(scene.CutScene));
        Assert.False(DriverScene.Shown(level));
        Assert.False(DriverScene.Shown(scene.Loading));
        scene.Host.RunFor(5.9);
        Assert.True(DriverScene.Shown(scene.CutScene));
        Assert.False(DriverScene.Shown(level));
        scene.Host.RunFor(0.15);
        Assert.False(DriverScene.Shown(scene.CutScene));
        Assert.True(DriverScene.Shown(level));
        Assert.True(DriverScene.Shown(scene.Loading));
        scene.Host.RunFor(1.9);
        Assert.False(DriverScene.Shown(scene.Player));
        scene.Host.RunFor(0.15);
        Assert.False(DriverScene.Shown(scene.Loading));
        Assert.True(DriverScene.Shown(scene.Player));
    }

    [Fact]
    public void TheFinishTriggerOfTheModeOneLevelIsItsLastChild()
    {
        scene.Load(1, 4);
        // The trigger is known by its place as the last child, here index 1, so the order of a
        // level's children matters.
        var finish = scene.Mode1[4].GetChild(1);

        scene.Driver.enableLevelCompleteTrigger();

        Assert.True(DriverScene.Shown(finish));
        // Enabling the trigger must leave the other child shown.
        Assert.True(DriverScene.Shown(scene.Mode1[4].GetChild(0)));
    }

    [Fact]
    public void ControlSwitchesAndButtonGroups()
    {
        scene.Load();
        var d = scene.Driver;

        // The two control sets exclude each other: loading one shows its object and hides the
        // other's.
        d.loadCarControls();
        Assert.Equal((true, false), (DriverScene.Shown(scene.Vehicle), DriverScene.Shown(scene.Controls)));
        d.loadThirdPersonControls();
        Assert.Equal((false, true), (DriverScene.Shown(scene.Vehicle), DriverScene.Shown(scene.Controls)));

        d.show_all_game_play_buttons();
        Assert.All(scene.Groups, g => Assert.True(g.ActiveSelf));
        d.hideAllControls();
        // hideAllControls hides only the third group, unlike hide_all_game_play_buttons, which
        // hides all of them.
        Assert.Equal([true, true, false], scene.Groups.Select(g => g.ActiveSelf));
        d.showAllControls();
        d.hide_all_game_play_buttons();
        Assert.All(scene.Groups, g => Assert.False(g.ActiveSelf));

        // A value written through options_count must be readable through option.
        d.options_count = 2;
        Assert.Equal(2, d.option);
    }

    [Fact]
    public void ANewRunStartsWithoutADriverAndAtTheFirstTutorialMessage()
    {
        scene.Load();
        // The load has set gsh and this line makes the counter non-zero, so the null and 0 below
        // can only come from Reset. Without it, static values would carry over into the next run.
        Gameplay_Script_Handler.countOfIntroMsg = 3;

        GameStatics.Reset(scene.World);

        Assert.Null(Gameplay_Script_Handler.gsh);
        Assert.Equal(0, Gameplay_Script_Handler.countOfIntroMsg);
    }

    [Fact]
    public void AReloadedSceneBringsItsOwnDriver()
    {
        scene.Load(2, level1: 0);
        var first = scene.Driver;

        // The store is left alone, so the new driver has to choose the same level again by itself.
        // The load takes effect in the following step.
        scene.World.Scenes.Load(3);
        scene.Host.Step();

        Assert.NotSame(first, Gameplay_Script_Handler.gsh);
        Assert.Same(scene.Driver, Gameplay_Script_Handler.gsh);
        // Single fails on none as well as on two, so the reload must activate exactly one level of
        // mode 2.
        Assert.Single(scene.Driver.totalLevels1, (SceneObject l) => l.ActiveInHierarchy);
    }
}
