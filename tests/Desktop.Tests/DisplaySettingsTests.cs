/*
 * Turns the quality settings a game writes into the values the window applies. Each test takes the
 * Quality of a new headless world, changes it and converts it with DisplaySettings.From; the
 * full-screen choice is passed in separately.
 */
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
        var settings = DisplaySettings.From(quality, fullScreen: true);
        // Half of 1280x720 gives 640x360, four samples become a plain true, and a VSyncCount of 0
        // becomes false.
        Assert.Equal(new DisplaySettings(true, false, 30, 640, 360, true), settings);
        Assert.True(settings.IsScaled(1280, 720));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void TheWindowModeIsThePlayersWhateverTheGameAsksFor(bool playerChoseFullScreen, bool gameAsksForFullScreen)
    {
        // All four combinations are tried, so the result must follow the player both when the game
        // agrees and when it does not.
        var quality = new HeadlessHost().World.Quality;
        quality.SetScreenSize(800, 600);
        quality.FullScreen = gameAsksForFullScreen;
        quality.SetRenderResolution(640, 480);

        var settings = DisplaySettings.From(quality, playerChoseFullScreen);

        Assert.Equal(playerChoseFullScreen, settings.FullScreen);
        Assert.Equal((640, 480), (settings.RenderWidth, settings.RenderHeight));
    }

    [Fact]
    public void HostDefaultsFillWhatTheGameLeavesOpen()
    {
        var quality = new HeadlessHost().World.Quality;
        quality.AntiAliasing = 0;
        // A target of -1 sets no rate, so the host's default is used.
        quality.TargetFrameRate = -1;
        var settings = DisplaySettings.From(quality, fullScreen: false);
        Assert.False(settings.AntiAliasing);
        Assert.Equal(DisplaySettings.DefaultFrameRate, settings.TargetFrameRate);
        Assert.False(settings.IsScaled(quality.ScreenWidth, quality.ScreenHeight));
    }
}
