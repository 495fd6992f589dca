/*
 * Follows the end of a level from the driver's complete and fail calls, through the timed screens,
 * to what is left behind: coins, sent events, vibration, log lines and time scale. Open prepares
 * each test and returns the level object, so that its hiding can be checked. The two outcomes
 * exclude each other: once one is recorded, a later call for the other must not add its event or
 * show its dialog. The video tests check the balance alone.
 */
using Homeday.Content.Building;
using Homeday.Content.Gameplay;
using Homeday.Engine.Platform;
using Homeday.Game.level;
using Homeday.Game.state;

namespace Homeday.Game.Tests.level;

/// <summary>Completion, failure and the doubling video on the driver scene with the real end-flow dialogs.</summary>
[Collection(GameWorldCollection.Name)]
public sealed class EndFlowResultTests : IDisposable
{
    private readonly DriverScene scene = new();

    private Gameplay_Script_Handler D => scene.Driver;

    private int Coins => scene.World.Store.GetInt(SaveKeys.TotalCoins, 0);

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// Mode 1 pays 100 coins, so 250 becomes 350, while mode 2 leaves 250 as it is. The mode 2
    /// event name ends in "mode2" followed by the index, so level 3 gives "mode23".
    /// </summary>
    [Theory]
    [InlineData(1, 4, 250, 350, "Level_Completed_4")]
    [InlineData(1, 0, 0, 100, "Level_Completed_0")]
    [InlineData(2, 3, 250, 250, "Level_Completed_mode23")]
    public void CompletionShowsTheScreenThenRecordsTheResultAndPaysOnlyInModeOne(int mode, int level, int balance, int expected, string completed)
    {
        var levelObject = Open(mode, level, balance);

        // The argument is the delay in seconds before the screen appears: still hidden at 1.95,
        // shown at 2.05.
        D.level_complete_dailoug(2);
        scene.Host.RunFor(1.95);
        Assert.False(DriverScene.Shown(D.complete_screen));
        scene.Host.RunFor(0.1);
        Assert.True(DriverScene.Shown(D.complete_screen));

        // Two seconds of real time on the completion screen, even with the world slowed.
        scene.World.Clock.TimeScale = 0.5;
        // On scaled time, 1.9 seconds at half speed and 0.15 at full speed would count as only
        // about 1.1. The screen closing below therefore shows that the wait ignores the time
        // scale.
        scene.Host.RunFor(1.9);
        Assert.True(DriverScene.Shown(D.complete_screen));
        Assert.Equal(balance, Coins);
        scene.World.Clock.TimeScale = 1;
        scene.Host.RunFor(0.15);
        Assert.False(DriverScene.Shown(D.complete_screen));
        // Log texts are compared as the driver writes them, spelling included, so rewording one
        // there means changing it here.
        Assert.True(scene.World.Log.Contains(" levle count increasing enter "));
        scene.Host.RunFor(0.05);

        Assert.True(DriverScene.Shown(D.level_complete));
        Assert.True(D.level_complete_or_fail_event);
        Assert.Equal(expected, Coins);
        Assert.Contains(completed, scene.Events.Sent);
        Assert.False(levelObject.ActiveSelf);
        Assert.Equal(1, scene.World.Device.VibrationCount);
        Assert.Equal(mode == 1, scene.World.Log.Contains("You are here" + level));
        Assert.True(scene.World.Log.Contains("out from if"));
        Assert.Equal(1, scene.World.Clock.TimeScale);
    }

    [Fact]
    public void ASecondCompletionShowsTheScreenAgainButPaysNothing()
    {
        Open(1, 5, 0);
        D.level_complete_dailoug(0);
        scene.Host.RunFor(2.2);
        // Setting this field asks the driver for a completion on its next step. The driver clears
        // it again, so one request gives one completion.
        D.level_complete_test = true;
        scene.Host.Step();
        Assert.False(D.level_complete_test);
        scene.Host.Step();
        Assert.True(DriverScene.Shown(D.complete_screen));
        scene.Host.RunFor(2.2);

        // The balance began at 0 and one payment is 100; a second payment would make it 200.
        Assert.Equal(100, Coins);
        Assert.Single(scene.Events.Sent, n => n.StartsWith("Level_Completed_", StringComparison.Ordinal));
        Assert.Equal(1, scene.World.Device.VibrationCount);
    }

    [Theory]
    [InlineData(1, 4, "Level_Failed_4")]
    [InlineData(2, 7, "Level_Failed_mode27")]
    public void AFailureShowsItsDialogAtOnceSlowsTheWorldASecondLaterAndBlocksALaterCompletion(int mode, int level, string failed)
    {
        var levelObject = Open(mode, level, 40);

        // The failure is requested through the field rather than the method. One step must clear
        // the field, hide the level and show the dialog.
        D.level_fail_test = true;
        scene.Host.Step();
        Assert.False(D.level_fail_test);
        Assert.True(DriverScene.Shown(D.level_fail));
        Assert.False(levelObject.ActiveSelf);
        Assert.Contains(failed, scene.Events.Sent);
        // The checks at 0.95 and 1.05 seconds enclose the slow-down, which comes one second after
        // the failure.
        scene.Host.RunFor(0.95);
        Assert.Equal(1, scene.World.Clock.TimeScale);
        scene.Host.RunFor(0.1);
        Assert.Equal(Gameplay_Script_Handler.FailedTimeScale, scene.World.Clock.TimeScale);

        // The completion screen still shows for its two real seconds; nothing is recorded.
        D.level_complete_dailoug(0);
        scene.Host.Step(2);
        Assert.True(DriverScene.Shown(D.complete_screen));
        scene.Host.RunFor(2.1);
        // The log line marks the end of the completion run. Waiting for it keeps the checks for
        // missing results from passing merely because they came too early.
        scene.Host.RunUntil(() => scene.World.Log.Contains("out from if"), 30);
        Assert.False(DriverScene.Shown(D.level_complete));
        Assert.Equal(40, Coins);
        Assert.DoesNotContain(scene.Events.Sent, n => n.StartsWith("Level_Completed", StringComparison.Ordinal));
        Assert.Equal(1, scene.World.Device.VibrationCount);
    }

    [Fact]
    public void AFailureAfterTheCompletionIsIgnored()
    {
        Open(1, 4, 0);
        D.level_complete_dailoug(0);
        scene.Host.RunFor(2.2);

        D.level_fail_dailoug();
        // A failure that got through would slow the world after one second, so the run goes beyond
        // that before the scale is checked.
        scene.Host.RunFor(1.5);

        Assert.False(DriverScene.Shown(D.level_fail));
        Assert.True(DriverScene.Shown(D.level_complete));
        Assert.Equal(1, scene.World.Clock.TimeScale);
        Assert.DoesNotContain(scene.Events.Sent, n => n.StartsWith("Level_Failed", StringComparison.Ordinal));
    }

    /// <summary>
    /// int.MaxValue / 2 + 1 is 1073741824; doubled it would be 2147483648, one above the int range,
    /// so the balance stops at int.MaxValue. A quarter of the range, 536870911, doubles twice to
    /// 2147483644 and still fits.
    /// </summary>
    [Theory]
    [InlineData(350, 700, 1400)]
    [InlineData(0, 0, 0)]
    [InlineData((int.MaxValue / 2) + 1, int.MaxValue, int.MaxValue)]
    [InlineData(int.MaxValue / 4, (int.MaxValue / 4) * 2, (int.MaxValue / 4) * 4)]
    public void EveryGrantedVideoDoublesTheWholeBalanceUpToTheTopOfTheRange(int balance, int once, int twice)
    {
        Open(2, 0, balance);

        // The reward callback is called directly, so the arithmetic is tested without a video
        // having to be ready.
        D.onRewardGranted();
        Assert.Equal(once, Coins);
        D.onRewardGranted();
        Assert.Equal(twice, Coins);
    }

    [Fact]
    public void TheDoublingButtonWithoutAReadyVideoLogsAndLeavesTheBalance()
    {
        Open(1, 4, 120);

        D.Reward2x();
        // The extra steps give a late reward the chance to change the balance before it is
        // checked.
        scene.Host.Step(3);

        Assert.Equal(120, Coins);
        Assert.Contains(scene.World.Log.Captured, l => l.Level == LogLevel.Error && l.Text == "2xxxxxxxxxx");
    }

    /// <summary>
    /// Stores the balance before the load, so the scene starts with it, and stores the index for
    /// both modes. The returned object comes from the list of the chosen mode.
    /// </summary>
    private Engine.Scenes.SceneObject Open(int mode, int level, int balance)
    {
        scene.World.Store.SetInt(SaveKeys.TotalCoins, balance);
        scene.Load(mode, level, level);
        new EndFlowDialogs(new UiKit(scene.World)).Build(D);
        return (mode == 1 ? scene.Mode1 : scene.Mode2)[level];
    }
}
