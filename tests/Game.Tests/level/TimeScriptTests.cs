/*
 * Checks the level countdown of TimeScript: where its limit comes from, what it writes to the
 * text, and when the warning appears. The constructor builds a hidden display with a text and a
 * warning under it, Timer adds the script with its settings, and SetActive(true) starts the count.
 * Tests then advance the headless host and compare TimerVal, which is the count itself, with the
 * text, which can differ from it. Run times often go slightly past a whole second so that the last
 * tick has happened.
 */
using Homeday.Engine.Hosting;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.level;
using Homeday.Game.state;

namespace Homeday.Game.Tests.level;

[Collection(GameWorldCollection.Name)]
public sealed class TimeScriptTests
{
    private readonly HeadlessHost host = new();
    private readonly SceneObject display;
    private readonly SceneObject warning;
    private readonly UiText text;
    private readonly List<string> failures = [];

    public TimeScriptTests()
    {
        // Static game state outlives a test, so it is reset against this test's own world before
        // anything is built.
        GameStatics.Reset(host.World);
        display = host.World.CreateObject("Timer");
        // Hidden before the script is added, so that the count starts at the test's own
        // SetActive(true) and not while the fields are being set.
        display.SetActive(false);
        text = host.World.CreateObject("Text", display).AddComponent<UiText>();
        warning = host.World.CreateObject("HurryUp", display);
        warning.SetActive(false);
    }

    private TimeScript Timer(bool mm_ss, bool stop = false, params float[] times) =>
        display.AddComponent<TimeScript>(t =>
        {
            t.times = [.. times];
            t.TimerText = text;
            t.mm_ss = mm_ss;
            t.Stop = stop;
            t.TimeupIndicator = warning;
        });

    /// <summary>
    /// The opening text is in minutes and seconds in both modes. With mm_ss false the format
    /// changes to bare seconds from the first tick on: 95 shows as 01:35, then 94.
    /// </summary>
    public static TheoryData<bool, string[]> Displays => new()
    {
        { true, ["01:35", "01:34", "01:33"] },
        { false, ["01:35", "94", "93"] },
    };

    [Theory]
    [MemberData(nameof(Displays))]
    public void CountsDownOncePerGameSecond(bool mm_ss, string[] shown)
    {
        Timer(mm_ss, false, 95);
        display.SetActive(true);
        var seen = new List<string> { text.Text };
        for (var i = 0; i < 2; i++)
        {
            host.RunFor(1.0);
            seen.Add(text.Text);
        }

        Assert.Equal(shown, seen);
    }

    [Fact]
    public void BelowThirtySecondsTheTextTurnsRedAndTheWarningShows()
    {
        Timer(true, false, 31);
        display.SetActive(true);
        // One tick brings 31 to 30, which is not yet below the limit. The next one gives 29 and
        // sets off the colour and the warning.
        host.RunFor(1.02);
        Assert.False(warning.ActiveSelf);

        host.RunFor(1.0);

        Assert.Equal("00:29", text.Text);
        Assert.Equal(new Color(1, 0, 0, 1), text.Color);
        Assert.True(warning.ActiveSelf);
    }

    [Fact]
    public void StopFreezesTheDisplayAndTheClockButALowValueStillWarns()
    {
        var timer = Timer(true, true, 20);
        text.Text = "untouched";
        display.SetActive(true);
        host.RunFor(3.1);

        Assert.Equal("untouched", text.Text);
        // Three seconds have gone by without a tick, yet the warning is up because 20 is already
        // under thirty.
        Assert.Equal(20, timer.TimerVal);
        Assert.True(warning.ActiveSelf);
    }

    /// <summary>
    /// The saved level is used directly as an index into 95, 60, 10. So 2 gives 10, 7 is past the
    /// end and also gives 10, and -3 falls back to the first entry, 95.
    /// </summary>
    [Theory]
    [InlineData(0, 95)]
    [InlineData(2, 10)]
    [InlineData(7, 10)]
    [InlineData(-3, 95)]
    public void TheLimitComesFromTheModeOneLevelKeyAndAnIndexPastTheTableTakesTheNearestEntry(int savedLevel, float limit)
    {
        host.World.Store.SetInt(SaveKeys.SelectedLevel, savedLevel);
        var timer = Timer(true, false, 95, 60, 10);

        display.SetActive(true);

        Assert.Equal(limit, timer.TimerVal);
    }

    [Fact]
    public void HidingStopsTheCountAndShowingStartsOverFromTheTable()
    {
        var timer = Timer(true, false, 95);
        display.SetActive(true);
        host.RunFor(3.05);
        display.SetActive(false);
        host.RunFor(2);
        // Three ticks take 95 to 92, and the two hidden seconds take nothing off.
        Assert.Equal(92, timer.TimerVal);

        display.SetActive(true);

        Assert.Equal(95, timer.TimerVal);
        Assert.Equal("01:35", text.Text);
    }

    [Theory]
    [InlineData(true, "00:00")]
    [InlineData(false, "0")]
    public void TheCountGoesOnBelowZeroButTheDisplayStopsAtZero(bool mm_ss, string shown)
    {
        var timer = Timer(mm_ss, false, 2);
        display.SetActive(true);
        host.RunFor(4.05);

        // Four ticks from 2 reach -2. The text is held at zero in either format, while the value
        // is not.
        Assert.Equal(-2, timer.TimerVal);
        Assert.Equal(shown, text.Text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnceTheLevelHasEndedTheDisplayHoldsWhileTheCountGoesOn(bool byTheCompletionScreen)
    {
        // The completion screen is hidden before the timer starts, so that the level counts as
        // running until the test ends it in one of two ways: the shown screen or the driver's
        // flag.
        var driver = host.World.CreateObject("Driver").AddComponent<Gameplay_Script_Handler>(d => d.complete_screen = host.World.CreateObject("CompleteScreen"));
        driver.complete_screen!.SetActive(false);
        var timer = Timer(true, false, 95);
        display.SetActive(true);
        host.RunFor(2.05);
        Assert.Equal("01:33", text.Text);

        if (byTheCompletionScreen)
        {
            driver.complete_screen.SetActive(true);
        }
        else
        {
            driver.level_complete_or_fail_event = true;
        }

        host.RunFor(3);

        Assert.Equal("01:33", text.Text);
        // Five ticks in all, 95 to 90, though the text stayed at the 93 it showed when the level
        // ended.
        Assert.Equal(90, timer.TimerVal);
    }
}
