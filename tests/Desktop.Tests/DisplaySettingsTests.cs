/*
 * Checks how DisplaySettings.From turns the world's quality settings and the player's window mode
 * into the values the window applies. Each test takes the Quality of a fresh headless world, sets
 * the fields it is about, and compares the result. The tests share no state, so their order does
 * not matter.
 */
using Homeday.Desktop.Preferences;
using Homeday.Engine.Hosting;

namespace Homeday.Desktop.Tests;

public class DisplaySettingsTests
{
    [Fact]
    public void QualitySettingsBecomeWhatTheWindowApplies()
    {
        var quality = new HeadlessHost().World.Quality;
        quality.SetScreenSize(1280, 720);
        quality.AntiAliasing = 4;
        quality.VSyncCount = 0;
        quality.TargetFrameRate = 30;
        quality.RenderScale = 0.5f;
        // Half of 1280 x 720 gives the 640 x 360 render size, 4 samples become true and a
        // VSyncCount of 0 becomes false. IsScaled holds because the render size differs from the
        // window's.
        var settings = DisplaySettings.From(quality, WindowMode.Borderless);
        Assert.Equal(new DisplaySettings(true, false, 30, 640, 360, WindowMode.Borderless), settings);
        Assert.True(settings.IsScaled(1280, 720));
    }

    [Theory]
    [InlineData(WindowMode.Windowed, false)]
    [InlineData(WindowMode.Windowed, true)]
    [InlineData(WindowMode.Borderless, false)]
    [InlineData(WindowMode.Exclusive, true)]
    public void TheWindowModeIsThePlayersWhateverTheGameAsksFor(WindowMode playerChose, bool gameAsksForFullScreen)
    {
        var quality = new HeadlessHost().World.Quality;
        quality.SetScreenSize(800, 600);
        quality.FullScreen = gameAsksForFullScreen;
        quality.SetRenderResolution(640, 480);

        var settings = DisplaySettings.From(quality, playerChose);

        // The game's FullScreen request must not reach Mode, while its render resolution is still
        // taken.
        Assert.Equal(playerChose, settings.Mode);
        Assert.Equal((640, 480), (settings.RenderWidth, settings.RenderHeight));
    }

    [Fact]
    public void HostDefaultsFillWhatTheGameLeavesOpen()
    {
        var quality = new HeadlessHost().World.Quality;
        quality.AntiAliasing = 0;
        quality.TargetFrameRate = -1;
        var settings = DisplaySettings.From(quality, WindowMode.Windowed);
        Assert.False(settings.AntiAliasing);
        Assert.Equal(DisplaySettings.DefaultFrameRate, settings.TargetFrameRate);
        Assert.False(settings.IsScaled(quality.ScreenWidth, quality.ScreenHeight));
    }

    [Theory]
    [InlineData(30, 30)]
    [InlineData(0, 0)]
    [InlineData(null, 60)]
    public void TheMenusCapReplacesTheGamesWhereItApplies(int? menuCap, int expected)
    {
        // A null cap leaves the game's 60 in force. Zero is a cap of its own and replaces the 60,
        // so it must not be treated as missing.
        var quality = new HeadlessHost().World.Quality;
        quality.TargetFrameRate = 60;
        Assert.Equal(expected, DisplaySettings.From(quality, WindowMode.Windowed, menuCap).TargetFrameRate);
    }
}
